using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// What the simulated player can do. Every purchase checks the gold itself and answers whether it happened; one
/// that cannot happen yet (a control still catching up, a floor not in view) answers false and is asked again at
/// the next decision.
/// </summary>
public interface IPlayerHands
{
    /// <summary>A playing floor's upgrades become reachable, as looking at its stage menu opens them.</summary>
    void Prepare(Stage stage);

    bool BuySeat(Stage stage);
    bool BuySpeed(Stage stage);

    /// <summary>Levels up, or unlocks, the dish the chef's panel offers next.</summary>
    bool BuyDish(ChefContainer chef);

    bool Hire(ChefContainer chef);
    bool RaiseMedal(ChefContainer chef);

    /// <summary>The level bar is full and its level-up button waits for a tap.</summary>
    bool LevelUpReady { get; }
    void LevelUp();
}

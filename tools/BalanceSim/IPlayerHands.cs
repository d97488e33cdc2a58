using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// What the simulated player can do, each through the same steps the game's own controls take. Every purchase
/// checks the gold itself and answers whether it happened.
/// </summary>
public interface IPlayerHands
{
    /// <summary>Once per decision, before any other call: lets the hands catch up with what the floor earned.</summary>
    void Observe();

    /// <summary>A playing floor's upgrades become reachable, as its stage menu opens them.</summary>
    void Prepare(Stage stage);

    bool BuySeat(Stage stage);
    bool BuySpeed(Stage stage);

    /// <summary>Levels up, or unlocks, the dish the chef's panel offers next.</summary>
    bool BuyDish(ChefContainer chef);

    bool Hire(ChefContainer chef);
    bool RaiseMedal(ChefContainer chef);

    /// <summary>The level bar is full and waits for its tap.</summary>
    bool LevelUpReady { get; }
    void LevelUp();
}

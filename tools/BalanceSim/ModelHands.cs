using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// The player's hands on the models: the same purchase operations the upgrade controls call, without the
/// controls (no floor has to be in view, no panel open). A cross-check on <see cref="ButtonHands"/>.
/// </summary>
public sealed class ModelHands : LevelBarHand, IPlayerHands
{
    public const int MEDAL_CASH = ChefMedal.LVUP_CASH;

    public void Prepare(Stage stage)
    {
        if (stage.seatModel.IsLocked()) stage.seatModel.Unlock();
        if (stage.speedModel.IsLocked()) stage.speedModel.Unlock();
    }

    public bool BuySeat(Stage stage) => stage.seatModel.TryBuy() == PurchaseResult.Bought;

    public bool BuySpeed(Stage stage) => stage.speedModel.TryBuy() == PurchaseResult.Bought;

    public bool BuyDish(ChefContainer chef)
    {
        var food = chef.chef.chefModel.upgradeTargetFood;
        return (food.IsReadyToUnlock() ? food.TryUnlock() : food.TryBuy()) == PurchaseResult.Bought;
    }

    public bool Hire(ChefContainer chef) => chef.TryHire() == PurchaseResult.Bought;

    /// <summary>Only while the chef panel would offer it: every dish complete.</summary>
    public bool RaiseMedal(ChefContainer chef)
    {
        var model = chef.chef.chefModel;
        return model.CanUpgradeMedal() && model.TryBuyMedal() == PurchaseResult.Bought;
    }
}

using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// The player's hands on the models: each upgrade model's own operations, with the gold paid and the floor told
/// exactly as the upgrade controls do it, without the controls (no floor has to be in view, no panel open).
/// A cross-check on <see cref="ButtonHands"/>.
/// </summary>
public sealed class ModelHands : LevelBarHand, IPlayerHands
{
    public const int MEDAL_CASH = ChefMedal.LVUP_CASH;

    public void Prepare(Stage stage)
    {
        if (stage.seatModel.IsLocked()) stage.seatModel.Unlock();
        if (stage.speedModel.IsLocked()) stage.speedModel.Unlock();
    }

    public bool BuySeat(Stage stage)
    {
        var model = stage.seatModel;
        if (!model.canUpgrade) return false;
        Pay(model.GetCost());
        model.LevellUp();
        stage.seats.AddSeat();
        return true;
    }

    public bool BuySpeed(Stage stage)
    {
        var model = stage.speedModel;
        if (!model.canUpgrade) return false;
        Pay(model.GetCost());
        model.LevellUp();
        stage.conveyor.ChangeSpeed();
        return true;
    }

    public bool BuyDish(ChefContainer chef)
    {
        var model = chef.chef.chefModel;
        var food = model.upgradeTargetFood;
        if (food.IsReadyToUnlock())
        {
            // The unlock button compares with the whole-number part of the price and then takes all of it.
            if (Data.gold < (long)food.info.unlockCost) return false;
            Pay(food.info.unlockCost);
            food.Unlock();
            return true;
        }
        if (!food.canUpgrade) return false;
        Pay(food.GetCost());
        food.LevellUp();
        // A finished dish opens the next one for its unlock price.
        if (food.IsMaxLv() && food.idx + 1 < ChefModel.FOOD_TOTAL)
        {
            var next = model.foods[food.idx + 1];
            if (next.IsLocked()) next.ReadyToUnlock();
        }
        return true;
    }

    public bool Hire(ChefContainer chef)
    {
        var model = chef.chef.chefModel;
        if (!model.IsState(ChefModel.ChefState.ReadyToUnlock) || Data.gold < model.chefInfo.unlockCost) return false;
        Pay(model.chefInfo.unlockCost);
        chef.Unlock();
        return true;
    }

    public bool RaiseMedal(ChefContainer chef)
    {
        var model = chef.chef.chefModel;
        if (!model.CanUpgradeMedal() || Data.cash < MEDAL_CASH) return false;
        Data.cash -= MEDAL_CASH;
        model.chefLv += 1;
        model.Reset();
        return true;
    }

    private static void Pay(float cost) => Data.gold -= cost;
}

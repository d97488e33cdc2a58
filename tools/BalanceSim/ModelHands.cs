using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// The player's hands while the game has no upgrade buttons or level bar: the models' own operations, with the
/// gold paid and the floor told exactly as those controls do it. Experience is what the floor earned, found from
/// the gold it gained plus what was spent since the last look.
/// </summary>
public sealed class ModelHands : IPlayerHands
{
    public const int MEDAL_CASH = 5;

    private double _lastGold = double.NaN;
    private double _spent;

    private static GameData Data => GameManager.instance.GameData;

    public void Observe()
    {
        var data = Data;
        if (double.IsNaN(_lastGold)) _lastGold = data.gold;
        var income = data.gold - _lastGold + _spent;
        _spent = 0;
        _lastGold = data.gold;
        if (income <= 0) return;
        data.exp += income;
        data.exp_total += income;
    }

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

    public bool LevelUpReady => Data.exp >= ExpMax(Data.lvIdx);

    public void LevelUp()
    {
        var data = Data;
        data.lvIdx += 1;
        data.exp = 0;
        StageManager.instance.ChkUnlock();
        StarterManager.instance.ChkStart();
    }

    /// <summary>Experience the level at <paramref name="lvIdx"/> needs, in single precision as the bar computes it.</summary>
    public static float ExpMax(int lvIdx) => MathF.Pow(lvIdx, Balance.Player.POWER) + Balance.Player.INIT;

    private void Pay(float cost)
    {
        Data.gold -= cost;
        _spent += cost;
    }
}

using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The run-time view of one chef: its four dish models, its hire state and medal level (both in the stage's
/// record), and which dish it cooks. Scene behaviour (cooking timer, taps, the medal control) lives elsewhere.
/// </summary>
public sealed class ChefModel
{
    public const int CHEF_TOTAL = 3;
    public const int FOOD_TOTAL = 4;
    /// <summary>Highest medal level.</summary>
    public const int MEDAL_MAX = StageData.MEDAL_MAX;

    /// <summary>Seconds between dishes, by medal level.</summary>
    public static ReadOnlySpan<float> DURATIONS => new[] { 3f, 2f, 1f };
    /// <summary>Price multiplier of the dish put on the belt, by medal level.</summary>
    public static ReadOnlySpan<float> POWER_UPS => new[] { 1f, 2f, 3f };

    public enum ChefState
    {
        Locked = 0,
        ReadyToUnlock = 1,
        Active = 2,
    }

    public readonly ChefInfo chefInfo;
    public readonly IStage stage;
    public readonly StageData data;
    public readonly int chefIdx;
    public readonly FoodModel[] foods = new FoodModel[FOOD_TOTAL];
    public ChefState state;
    /// <summary>The dish being cooked: the highest open one.</summary>
    public FoodModel currentFood = null!;
    /// <summary>The dish the upgrade panel offers: the highest one that is open or ready to unlock.</summary>
    public FoodModel upgradeTargetFood = null!;
    /// <summary>The medal control, found once by its object name and kept; none until the panels exist.</summary>
    public Node? medalUI;

    public const string MEDAL_UI_NAME = "ChefMedal";

    public ChefModel(ChefInfo chefInfo, IStage stage, int chefIdx)
    {
        if (chefIdx is < 0 or >= CHEF_TOTAL) throw new ArgumentOutOfRangeException(nameof(chefIdx), chefIdx, "A stage has chefs 0 to 2.");
        if (chefInfo.foodInfos.Length != FOOD_TOTAL)
            throw new ArgumentException($"Chef '{chefInfo.name}' has {chefInfo.foodInfos.Length} dishes, not {FOOD_TOTAL}.", nameof(chefInfo));
        this.chefInfo = chefInfo;
        this.stage = stage;
        this.chefIdx = chefIdx;
        data = stage.GetData();
        LoadFoods();
        SetCurrentFood();
        ChkState();
    }

    /// <summary>Medal level 0-2. A stored value out of range (a damaged record) reads as the nearest one.</summary>
    public int chefLv
    {
        get => Math.Clamp(data.chefLv[chefIdx], 0, MEDAL_MAX);
        set => data.chefLv[chefIdx] = value;
    }

    /// <summary>Hired.</summary>
    public bool isUnlocked
    {
        get => data.chefUnlocked[chefIdx];
        set => data.chefUnlocked[chefIdx] = value;
    }

    public void ChkState()
    {
        if (chefInfo.unlockCost == 0)
            state = ChefState.Active;
        else if ((long)GameManager.instance.GameData.lvIdx + 1 >= chefInfo.unlockLv)
            state = isUnlocked ? ChefState.Active : ChefState.ReadyToUnlock;
        else
            state = ChefState.Locked;
    }

    /// <summary>Builds the four dish models from the record; the first dish is always open.</summary>
    public void LoadFoods()
    {
        for (var d = 0; d < FOOD_TOTAL; d++)
            foods[d] = new FoodModel(this, stage, chefIdx, d, chefInfo.foodInfos[d], OnUngrade, data.foodData[chefIdx * FOOD_TOTAL + d]);
        foods[0].Unlock();
    }

    public void SetCurrentFood()
    {
        FoodModel? target = null, current = null;
        for (var d = FOOD_TOTAL - 1; d >= 0 && current == null; d--)
        {
            var food = foods[d];
            if (food.IsLocked()) continue;
            target ??= food;
            if (!food.IsReadyToUnlock()) current = food;
        }
        // Dish 0 is opened whenever the dishes are built, so the walk always meets an open dish.
        upgradeTargetFood = target ?? foods[0];
        currentFood = current ?? foods[0];
    }

    /// <summary>After a medal rise: the chef's four dishes start again from dish 0 at level 0.</summary>
    public void Reset()
    {
        for (var d = 0; d < FOOD_TOTAL; d++) data.foodData[chefIdx * FOOD_TOTAL + d] = new UpgradeData();
        LoadFoods();
        SetCurrentFood();
    }

    /// <summary>The callback of every dish model.</summary>
    public void OnUngrade() => SetCurrentFood();

    public float GetPrice() => currentFood.GetPrice();
    /// <summary>Portions on the plate: 1-4 by the current dish's level (a damaged level reads as the nearest).</summary>
    public int GetFoodCnt() => Math.Clamp(currentFood.lvIdx, 0, FoodInfo.MAX_LV) + 1;
    public string GetDishSpr() => ((FoodInfo)currentFood.info).dishSpr;
    public string GetFoodSpr() => ((FoodInfo)currentFood.info).foodSpr;

    public bool IsState(ChefState s) => state == s;
    public int GetIdx() => chefIdx;

    public bool IsFullUpgrade()
    {
        foreach (var f in foods)
            if (!f.IsMaxLv()) return false;
        return true;
    }

    /// <summary>Hires a chef that is ready to be hired, for its price in gold.</summary>
    public PurchaseResult TryHire()
    {
        if (!IsState(ChefState.ReadyToUnlock)) return PurchaseResult.NotOffered;
        if (!Wallet.TrySpendGold(chefInfo.unlockCost)) return PurchaseResult.ShortOfMoney;
        isUnlocked = true;
        return PurchaseResult.Bought;
    }

    /// <summary>Whether a medal is left to raise: past the last one the record would hold a level no table has.</summary>
    public bool HasMedalLeft() => chefLv < MEDAL_MAX;

    /// <summary>The next medal for its price in cash.</summary>
    public PurchaseResult TryBuyMedal()
    {
        if (!HasMedalLeft()) return PurchaseResult.NotOffered;
        if (!Wallet.TrySpendCash(ChefMedal.LVUP_CASH)) return PurchaseResult.ShortOfMoney;
        RaiseMedal();
        return PurchaseResult.Bought;
    }

    /// <summary>The next medal granted by an advert watched to the end; it may land after the last one was raised.</summary>
    public PurchaseResult TryGrantMedal()
    {
        if (!HasMedalLeft()) return PurchaseResult.NotOffered;
        RaiseMedal();
        return PurchaseResult.Bought;
    }

    private void RaiseMedal()
    {
        chefLv += 1;
        Reset();
    }

    public bool CanUpgradeMedal() => IsState(ChefState.Active) && IsFullUpgrade() && HasMedalLeft();

    /// <summary>
    /// Something the player can buy now: the dish on offer is affordable, or the medal is due and there is the cash
    /// for it. A medal due without the cash is not an upgrade waiting, or the chef's alert would bob for ever.
    /// </summary>
    public bool CanUpgrade() => IsState(ChefState.Active) && (upgradeTargetFood.canUpgrade || (CanUpgradeMedal() && Wallet.CanPayCash(ChefMedal.LVUP_CASH)));

    public bool IsAllCompleteUpgrade() => IsState(ChefState.Active) && IsFullUpgrade() && chefLv > 1;

    public float GetChefDutaion() => DURATIONS[chefLv];
    /// <summary>1, 1.5, 3: how much faster than at medal level 0.</summary>
    public float GetChefSpeedMutiflyRate() => DURATIONS[0] / DURATIONS[chefLv];
    public float GetChefAnimatorSpeed() => chefLv + 1;
    public float GetChefPowerUpRate() => POWER_UPS[chefLv];

    public Node? GetMedalUI()
    {
        if (medalUI != null) return medalUI;
        var rt = Runtime.CurrentOrNull;
        medalUI = rt?.Canvas.Find(MEDAL_UI_NAME) ?? rt?.WorldRoot.Find(MEDAL_UI_NAME);
        return medalUI;
    }
}

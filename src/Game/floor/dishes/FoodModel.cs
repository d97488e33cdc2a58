namespace com.quintel.mewtap;

/// <summary>One dish of a chef. Its absolute level places it on the stage's cost and price curves.</summary>
public sealed class FoodModel : UpgradeModel
{
    public readonly ChefModel chefModel;
    public readonly int stageIdx;
    /// <summary>0-2, the chef's place in its stage.</summary>
    public readonly int chefIdx;
    /// <summary>0-3, the dish's place in its chef's menu.</summary>
    public readonly int idx;
    public readonly int startLv;
    public readonly float costRate;
    public readonly float costMultifly;
    public float cost_base;
    public float cost_power;
    public float cost_m;

    public FoodModel(ChefModel chefModel, IStage stage, int chefIdx, int idx, FoodInfo info, Action? callback, UpgradeData data)
        : base(info, callback, data)
    {
        this.chefModel = chefModel;
        stageIdx = stage.stage_idx;
        var stageInfo = stage.GetInfo();
        startLv = stageInfo.stageStartLv_food;
        costRate = stageInfo.food_costRate == 0 ? 1f : stageInfo.food_costRate;
        costMultifly = stageInfo.food_Multifly == 0 ? 1f : stageInfo.food_Multifly;
        this.chefIdx = chefIdx;
        this.idx = idx;
        ResetInfo();
    }

    /// <summary>The chef's medal level, as the curves use it.</summary>
    public int chefLv => chefModel.chefLv;

    /// <summary>
    /// Takes the curve constants of the balance table. The dish's own price constants are overwritten as
    /// well, so whatever reads the asset sees the curve in use; its price type and step stay as authored.
    /// </summary>
    public void ResetInfo()
    {
        info.lvIdx_max = FoodInfo.MAX_LV;
        if (info.streetBA)
        {
            var medal = chefLv;
            cost_base = Balance.Food_street.COST_INIT[medal];
            cost_power = Balance.Food_street.COST_POWER[medal];
            cost_m = Balance.Food_street.COST_M[medal];
            info.price_init = Balance.Food_street.PRICE_INIT;
            info.price_increaseRate = Balance.Food_street.PRICE_POWER;
        }
        else
        {
            cost_base = Balance.Food.COST_INIT;
            cost_power = Balance.Food.COST_POWER;
            cost_m = 1f;
            info.price_init = Balance.Food.PRICE_INIT;
            info.price_increaseRate = Balance.Food.PRICE_POWER;
        }
    }

    /// <summary>The dish's absolute level; dishes step by 4 because each has four levels.</summary>
    public int foodLv
    {
        get
        {
            if (startLv != 0)
                return startLv + chefIdx * Balance.Food.ADD + chefLv * 16 + idx * 4 + lvIdx;
            if (info.streetBA)
                return chefIdx * Balance.Food_street.NEXT_CHEF + chefLv * Balance.Food_street.RESET_ADD + idx * 4 + lvIdx;
            return chefIdx * Balance.Food.ADD + stageIdx * Balance.Food.STAGE_ADD + chefLv * 16 + idx * 4 + lvIdx;
        }
    }

    public override float CostAhead(int levels) => CostAt(foodLv + levels);

    /// <summary>A finished dish readies the chef's next one for its unlock price.</summary>
    protected override void OnBought()
    {
        base.OnBought();
        if (!IsMaxLv() || idx + 1 >= ChefModel.FOOD_TOTAL) return;
        var next = chefModel.foods[idx + 1];
        if (next.IsLocked()) next.ReadyToUnlock();
    }

    /// <summary>The cost curve of this dish read at any absolute level.</summary>
    public float CostAt(int level) => costMultifly * (costRate * (cost_base + cost_m * Pow(level, cost_power)));

    /// <summary>The price of one portion; the dish on the belt multiplies it by the chef's power-up.</summary>
    public override float GetPrice() => info.priceType == PriceType.LINEAR
        ? info.price_init + info.price_step * lvIdx
        : info.price_init + Pow(foodLv, info.price_increaseRate);
}

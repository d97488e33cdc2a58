namespace com.quintel.mewtap;

/// <summary>
/// What the seat and speed upgrades of a stage share: a cost curve read at an absolute level that
/// starts from the stage's start level (or steps by a fixed amount per stage), with street constants.
/// </summary>
public abstract class StageUpgradeModel : UpgradeModel
{
    public readonly int stageIdx;
    public readonly int stageStartLv;
    public float cost_base;
    public float cost_power;
    public float cost_m;

    private readonly int _stageAdd;

    protected StageUpgradeModel(IStage stage, int stageStartLv, int stageAdd, UpgradeInfo info, Action? callback, UpgradeData data)
        : base(info, callback, data)
    {
        stageIdx = stage.stage_idx;
        this.stageStartLv = stageStartLv;
        _stageAdd = stageAdd;
        ResetInfo();
    }

    /// <summary>Base, power and multiplier of the bar's curve and of the street stall's.</summary>
    protected abstract (float Base, float Power, float M) NormalCurve { get; }
    protected abstract (float Base, float Power, float M) StreetCurve { get; }

    public void ResetInfo() => (cost_base, cost_power, cost_m) = info.streetBA ? StreetCurve : NormalCurve;

    /// <summary>The absolute level the cost curve is read at.</summary>
    public int foodLv =>
        info.streetBA ? lvIdx
        : stageStartLv != 0 ? stageStartLv + lvIdx
        : lvIdx + stageIdx * _stageAdd;

    public override float CostAhead(int levels) => cost_base + cost_m * Pow(foodLv + levels, cost_power);
}

/*
 * Prices a stage's belt speed upgrade: foodLv shifts lvIdx by where the stage starts, and GetCost
 * puts it through the curve ResetInfo loaded.
 */
namespace com.quintel.mewtap;

/// <summary>The belt speed upgrade of a stage.</summary>
public sealed class SpeedModel : UpgradeModel
{
    public readonly int stageIdx;
    public readonly int stageStartLv;
    public float cost_base;
    public float cost_power;
    public float cost_m;

    public SpeedModel(IStage stage, UpgradeInfo info, Action? callback, UpgradeData data) : base(info, callback, data)
    {
        stageIdx = stage.stage_idx;
        stageStartLv = stage.GetInfo().stageStartLv_speed;
        ResetInfo();
    }

    /// <summary>
    /// The cost fields are copies, so a change of streetBA reaches them only through another call,
    /// while foodLv reads the flag each time.
    /// </summary>
    public void ResetInfo()
    {
        if (info.streetBA)
        {
            cost_base = Balance.Conv_speed_street.INIT;
            cost_power = Balance.Conv_speed_street.POWER;
            cost_m = Balance.Conv_speed_street.M;
        }
        else
        {
            cost_base = Balance.Conv_speed.INIT;
            cost_power = Balance.Conv_speed.POWER;
            cost_m = 1f;
        }
    }

    /// <summary>The absolute level the cost curve is read at.</summary>
    public int foodLv =>
        info.streetBA ? lvIdx
        : stageStartLv != 0 ? stageStartLv + lvIdx
        : lvIdx + stageIdx * Balance.Conv_speed.STAGE_ADD;

    /// <summary>
    /// With base 10, multiplier 2, power 2 and foodLv 3, the cost is 10 + 2 * 9 = 28.
    /// </summary>
    public override float GetCost() => cost_base + cost_m * Pow(foodLv, cost_power);
}

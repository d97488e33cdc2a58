/*
 * Prices a stage's seat upgrade on a power curve: ResetInfo copies the curve's numbers from
 * Balance, for a street or an ordinary stage, and GetCost reads the curve at foodLv.
 */
namespace com.quintel.mewtap;

/// <summary>The seat upgrade of a stage: each level is one more seat.</summary>
public sealed class SeatModel : UpgradeModel
{
    public readonly int stageIdx;
    /// <summary>
    /// Zero counts as unset: foodLv then adds stageIdx times STAGE_ADD instead. With 40 here and
    /// lvIdx 3 it gives 43, unless streetBA is set, which uses lvIdx alone.
    /// </summary>
    public readonly int stageStartLv;
    public float cost_base;
    public float cost_power;
    public float cost_m;

    public SeatModel(IStage stage, UpgradeInfo info, Action? callback, UpgradeData data) : base(info, callback, data)
    {
        stageIdx = stage.stage_idx;
        stageStartLv = stage.GetInfo().stageStartLv_seat;
        ResetInfo();
    }

    public void ResetInfo()
    {
        if (info.streetBA)
        {
            cost_base = Balance.Conv_seat_street.INIT;
            cost_power = Balance.Conv_seat_street.POWER;
            cost_m = Balance.Conv_seat_street.M;
        }
        else
        {
            cost_base = Balance.Conv_seat.INIT;
            cost_power = Balance.Conv_seat.POWER;
            cost_m = 1f;
        }
    }

    /// <summary>The absolute level the cost curve is read at.</summary>
    public int foodLv =>
        info.streetBA ? lvIdx
        : stageStartLv != 0 ? stageStartLv + lvIdx
        : lvIdx + stageIdx * Balance.Conv_seat.STAGE_ADD;

    public override float GetCost() => cost_base + cost_m * Pow(foodLv, cost_power);
}

namespace com.quintel.mewtap;

/// <summary>The seat upgrade of a stage: each level is one more seat.</summary>
public sealed class SeatModel : StageUpgradeModel
{
    public SeatModel(IStage stage, UpgradeInfo info, Action? callback, UpgradeData data)
        : base(stage, stage.GetInfo().stageStartLv_seat, Balance.Conv_seat.STAGE_ADD, info, callback, data) { }

    protected override (float Base, float Power, float M) NormalCurve => (Balance.Conv_seat.INIT, Balance.Conv_seat.POWER, 1f);
    protected override (float Base, float Power, float M) StreetCurve => (Balance.Conv_seat_street.INIT, Balance.Conv_seat_street.POWER, Balance.Conv_seat_street.M);
}

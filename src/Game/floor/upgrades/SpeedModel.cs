/*
 * Gives StageUpgradeModel the belt speed's start level, step per stage and two curves; the base
 * class computes the costs.
 */
namespace com.quintel.mewtap;

/// <summary>The belt speed upgrade of a stage.</summary>
public sealed class SpeedModel : StageUpgradeModel
{
    public SpeedModel(IStage stage, UpgradeInfo info, Action? callback, UpgradeData data)
        : base(stage, stage.GetInfo().stageStartLv_speed, Balance.Conv_speed.STAGE_ADD, info, callback, data) { }

    /// <summary>
    /// At absolute level 1 the cost is 20 + 1 * 1^4.2 = 21.
    /// </summary>
    protected override (float Base, float Power, float M) NormalCurve => (Balance.Conv_speed.INIT, Balance.Conv_speed.POWER, 1f);
    protected override (float Base, float Power, float M) StreetCurve => (Balance.Conv_speed_street.INIT, Balance.Conv_speed_street.POWER, Balance.Conv_speed_street.M);
}

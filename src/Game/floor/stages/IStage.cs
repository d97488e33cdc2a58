namespace com.quintel.mewtap;

/// <summary>What the upgrade and chef models need of a stage: its index, its authored description and its record.</summary>
public interface IStage
{
    int stage_idx { get; }
    StageInfo GetInfo();
    /// <summary>The stage's entry of <c>GameData.stageDatas</c>, growing the array first when it is too short.</summary>
    StageData GetData();
}

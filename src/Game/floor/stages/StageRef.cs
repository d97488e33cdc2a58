namespace com.quintel.mewtap;

/// <summary>A stage without its scene objects: enough to build its models (tools, estimates, tests).</summary>
public sealed class StageRef : IStage
{
    private readonly StageInfo _info;

    public StageRef(int stageIdx, StageInfo info)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stageIdx);
        stage_idx = stageIdx;
        _info = info;
    }

    public int stage_idx { get; }

    public StageInfo GetInfo() => _info;

    public StageData GetData() => StageDataAccess.GetData(GameManager.instance.GameData, stage_idx);
}

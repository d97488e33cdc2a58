using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Watches the milestones once a second and keeps the reached ones' ids in the record. What a loaded record
/// already meets is kept at start without a toast; each one reached in play shows the toast once. They pay nothing.
/// </summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public const float CHECK_SECONDS = 1f;

    public AchievementInfo[] infos = [];
    public AchievementToast? toast;

    private double _checkedAt = double.NegativeInfinity;
    private bool _started;
    private int _stampsPerCard = 1;
    private IReadOnlyList<CatInfo> _cats = [];

    public AchievementManager() : base("AchievementManager") { }

    private static GameData Data => GameManager.instance.GameData;

    protected override void Awake()
    {
        base.Awake();
        infos = AchievementInfoLoader.Install(Runtime!);
        _cats = AuthoredData.Install(Runtime!).catInfos;
        _stampsPerCard = StampCardInfoLoader.Install(Runtime!)[(int)StampCardIndex.VISIT].maxCnt;
    }

    protected override void Start()
    {
        base.Start();
        Check(announce: false);
        _started = true;
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;

    protected override void Update(float dt)
    {
        if (_started && Runtime!.UnscaledTime - _checkedAt >= CHECK_SECONDS) Check(announce: true);
    }

    public bool IsReached(AchievementInfo info) => Data.achievements.Contains(info.id);

    public int ReachedCount => infos.Count(IsReached);

    public double Value(AchievementInfo info) => AchievementStats.Value(info.stat, Data, _cats, _stampsPerCard, GameManager.instance.LifetimePlaySeconds);

    /// <summary>Keeps every newly met milestone; with <paramref name="announce"/>, each gets its toast.</summary>
    public void Check(bool announce)
    {
        _checkedAt = Runtime!.UnscaledTime;
        foreach (var info in infos)
        {
            if (IsReached(info) || Value(info) < info.threshold) continue;
            Data.achievements.Add(info.id);
            Runtime.Log.Info($"Achievement reached: {info.id}");
            if (announce) toast?.Enqueue(info);
        }
    }
}

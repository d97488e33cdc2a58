using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// What this run of the game counts beside the record, for the statistics page: gold earned, fevers, boosters
/// used. It lives in the runtime's singletons, not in the scene, so a scene restart (a cloud load or an import)
/// keeps the run's counts.
/// </summary>
public sealed class RunStats
{
    public double goldEarned;
    public double expEarned;
    public int fevers;
    public int boostersUsed;
    public int parties;
    public int catsMet;
    public int visitorsPlayed;
    public int scenariosSeen;

    private RunStats() { }

    /// <summary>The run's counter, made and hooked to the fever event the first time.</summary>
    public static RunStats Install(Runtime runtime)
    {
        if (runtime.Singletons.TryGet<RunStats>() is { } stats) return stats;
        stats = new RunStats();
        runtime.Singletons.Set(stats);
        runtime.Events.Subscribe<GameEvent>(e => { if (e.Name == FeverManager.EVENT_ON) stats.fevers++; });
        return stats;
    }

    public static RunStats? Current => Runtime.CurrentOrNull?.Singletons.TryGet<RunStats>();

    // Each counts once in this run and once in the record's lifetime totals.
    public static void CountParty() => Count(r => r.parties++, l => l.parties++);
    public static void CountCatMet() => Count(r => r.catsMet++, l => l.catsMet++);
    public static void CountVisitorPlayed() => Count(r => r.visitorsPlayed++, l => l.visitorsPlayed++);
    public static void CountScenarioSeen() => Count(r => r.scenariosSeen++, l => l.scenariosSeen++);

    private static void Count(Action<RunStats> run, Action<LifetimeData> lifetime)
    {
        if (Current is { } r) run(r);
        if (GameManager.instanceOrNull?.GameData is { } data) lifetime(data.lifetime);
    }
}

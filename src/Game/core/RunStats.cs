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

    /// <summary>The run's counter, made the first time.</summary>
    public static RunStats Install(Runtime runtime)
    {
        if (runtime.Singletons.TryGet<RunStats>() is { } stats) return stats;
        stats = new RunStats();
        runtime.Singletons.Set(stats);
        return stats;
    }

    public static RunStats? Current => Runtime.CurrentOrNull?.Singletons.TryGet<RunStats>();

    /// <summary>A show begun (not each speed-up within it): the record has long kept these as <c>fever_total</c>.</summary>
    public static void CountFever()
    {
        if (Current is { } r) r.fevers++;
        if (GameManager.instanceOrNull?.GameData is { } data) data.fever_total++;
    }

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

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
    public int fevers;
    public int boostersUsed;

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
}

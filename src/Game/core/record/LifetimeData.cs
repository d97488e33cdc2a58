namespace com.quintel.mewtap;

/// <summary>
/// What every session together has counted, beside the record's own totals (<c>exp_total</c>, <c>fever_total</c>).
/// Stored under its own key, so an older reader keeps it as an unknown key and writes it back.
/// </summary>
public sealed class LifetimeData
{
    public double playSeconds = 0;
    public double goldEarned = 0;
    public int parties = 0;
    /// <summary>Guests greeted at parties, a known cat as often as it comes.</summary>
    public int catsMet = 0;
    public int visitorsPlayed = 0;
    public int scenariosSeen = 0;
}

using Engine.Platform;

namespace Engine.Replay;

/// <summary>
/// The wall clock of a recorded session: read from the real clock only at the points the recorder names (before
/// each step, a notice or the host's own work) and held between them, so a step sees one time and a replay can
/// hand back the very same readings.
/// </summary>
internal sealed class SessionClock : IClock
{
    private readonly IClock _inner;

    public SessionClock(IClock inner, DateTime start)
    {
        _inner = inner;
        Now = start;
    }

    public DateTime Now { get; private set; }
    public TimeZoneInfo Zone => _inner.Zone;

    /// <summary>Reads the real clock; the change in ticks since the last reading, 0 when it has not moved.</summary>
    public long Sample()
    {
        var now = _inner.Now;
        var delta = now.Ticks - Now.Ticks;
        if (delta != 0) Now = new DateTime(now.Ticks, Now.Kind);
        return delta;
    }
}

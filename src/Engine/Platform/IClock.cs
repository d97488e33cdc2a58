namespace Engine.Platform;

/// <summary>Wall-clock time (local), for boosters, days and the piggy bank. Game time is the runtime's.</summary>
public interface IClock
{
    DateTime Now { get; }
    /// <summary>The local zone the clock's times are in.</summary>
    TimeZoneInfo Zone { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>A clock for tests and tools: starts at a fixed local time and moves only when told.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start, TimeZoneInfo? zone = null)
    {
        Now = DateTime.SpecifyKind(start, DateTimeKind.Local);
        Zone = zone ?? TimeZoneInfo.Local;
    }

    public DateTime Now { get; set; }
    public TimeZoneInfo Zone { get; }

    public void Advance(TimeSpan span) => Now += span;
}

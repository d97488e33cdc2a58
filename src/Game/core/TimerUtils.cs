using System.Globalization;
using Engine.Platform;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Points in time and their stored text: the decimal text of the 64-bit date value (the same bits as
/// <see cref="DateTime.ToBinary"/>), with the local kind converted through the clock's zone, not the machine's.
/// </summary>
public static class TimerUtils
{
    private const ulong LocalFlag = 0x8000000000000000UL;
    private const long TicksMask = 0x3FFFFFFFFFFFFFFFL;
    // The 62-bit tick field wraps here; a local value just below it stands for a small negative UTC tick count.
    private const long TicksCeiling = 0x4000000000000000L;

    private static IClock Clock => Runtime.Current.Platform.Clock;

    public static DateTime GetNow() => DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local);

    public static string GetTimestamp() => GetTimestamp(GetNow());

    public static string GetTimestamp(DateTime time) =>
        ToBinary(time, Clock.Zone).ToString(CultureInfo.InvariantCulture);

    /// <summary>The time a timestamp text stands for; "" reads as "0". Throws on text that is not one.</summary>
    public static DateTime GetDateTime(string text)
    {
        if (string.IsNullOrEmpty(text)) text = "0";
        var data = long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return FromBinary(data, Clock.Zone);
    }

    /// <summary>Like <see cref="GetDateTime"/>, but a damaged text is logged and read as "never" (1 January of year 1).</summary>
    public static bool TryGetDateTime(string? text, out DateTime time)
    {
        try
        {
            time = GetDateTime(text ?? "");
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            Runtime.CurrentOrNull?.Log.Error($"Damaged timestamp '{text}' read as never: {e.Message}");
            time = DateTime.MinValue;
            return false;
        }
    }

    /// <summary>The time of a stored timestamp, or "never" when the text is damaged.</summary>
    public static DateTime GetDateTimeOrNever(string? text)
    {
        TryGetDateTime(text, out var time);
        return time;
    }

    /// <summary>Now plus a duration; a duration past the calendar's ends stops at its ends.</summary>
    public static DateTime AddTime(double seconds)
    {
        var now = GetNow();
        if (double.IsNaN(seconds)) return now;
        var maxAhead = (DateTime.MaxValue - now).TotalSeconds;
        var maxBack = (now - DateTime.MinValue).TotalSeconds;
        if (seconds >= maxAhead) return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Local);
        if (seconds <= -maxBack) return DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Local);
        return now.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));
    }

    public static TimeSpan GetTimeSpanTo(DateTime time) => time - GetNow();

    public static TimeSpan GetTimeSpanFrom(DateTime time) => GetNow() - time;

    /// <summary>
    /// True once a later calendar day than the stored time's has begun (local dates, so a 23- or 25-hour day at
    /// a clock change is still one day). A clock moved back never starts a new day, whatever the day of the
    /// month reads. A damaged text counts as "never", so the day has passed.
    /// </summary>
    public static bool HasPassedDay(string text) => GetNow().Date > GetDateTimeOrNever(text).Date;

    // ---------- the 64-bit encoding ----------

    internal static long ToBinary(DateTime time, TimeZoneInfo zone)
    {
        if (time.Kind != DateTimeKind.Local) return time.ToBinary();
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        var ticks = time.Ticks - offset.Ticks;
        if (ticks < 0) ticks += TicksCeiling;
        return (long)((ulong)ticks | LocalFlag);
    }

    internal static DateTime FromBinary(long data, TimeZoneInfo zone)
    {
        if (((ulong)data & LocalFlag) == 0) return DateTime.FromBinary(data);
        var ticks = data & TicksMask;
        if (ticks > TicksCeiling - TimeSpan.TicksPerDay) ticks -= TicksCeiling;
        TimeSpan offset;
        if (ticks < DateTime.MinValue.Ticks)
            offset = zone.GetUtcOffset(DateTime.MinValue);
        else if (ticks > DateTime.MaxValue.Ticks)
            offset = zone.GetUtcOffset(DateTime.MaxValue);
        else
            offset = zone.GetUtcOffset(new DateTime(ticks, DateTimeKind.Utc));
        ticks += offset.Ticks;
        if (ticks < 0) ticks += TimeSpan.TicksPerDay;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            throw new ArgumentException($"Date value {data} is out of range.");
        return new DateTime(ticks, DateTimeKind.Local);
    }
}

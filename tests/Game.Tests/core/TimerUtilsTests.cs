/*
 * Pins how TimerUtils writes a moment as text, reads it back and compares it with the clock. Use
 * installs a runtime whose clock stands at a chosen time and zone, and the static TimerUtils calls
 * that follow work from that clock, so a test calls Use first and again whenever the time or zone
 * changes. The tests cover the change of calendar day, the round trip in several zones, the stored
 * number itself, damaged text and durations at the ends of the calendar.
 */
using System.Globalization;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.core;

public class TimerUtilsTests
{
    /// <summary>
    /// Made by hand with a fixed offset, so the results do not depend on the zone data or settings
    /// of the machine.
    /// </summary>
    private static readonly TimeZoneInfo Plus9 = TimeZoneInfo.CreateCustomTimeZone("UTC+9", TimeSpan.FromHours(9), "UTC+9", "UTC+9");
    private static readonly TimeZoneInfo Minus5 = TimeZoneInfo.CreateCustomTimeZone("UTC-5", TimeSpan.FromHours(-5), "UTC-5", "UTC-5");

    /// <summary>
    /// The runtime is not kept by the caller: creating it is enough for TimerUtils to find its
    /// clock. The log is returned so that a test can read the errors written during its calls.
    /// </summary>
    private static MemoryLog Use(DateTime now, TimeZoneInfo? zone = null)
    {
        var p = PlatformServices.Headless();
        _ = new Runtime(new PlatformServices
        {
            Clock = new ManualClock(now, zone), Random = p.Random, Log = p.Log, Application = p.Application,
            KeyValues = p.KeyValues, Audio = p.Audio, Format = p.Format, Sprites = p.Sprites, TextMeasurer = p.TextMeasurer,
        });
        return (MemoryLog)p.Log;
    }

    private static DateTime Local(int y, int mo, int d, int h, int mi) => new(y, mo, d, h, mi, 0, DateTimeKind.Local);

    // Central European rules: summer time from the last Sunday of March 02:00 to the last Sunday of October 03:00.
    private static readonly TimeZoneInfo Berlinish = TimeZoneInfo.CreateCustomTimeZone("CET/CEST", TimeSpan.FromHours(1), "CET/CEST", "CET", "CEST",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
    ]);

    /// <summary>
    /// The calendar date decides, not the time elapsed: 23:50 to 00:05 is 15 minutes and counts as
    /// a new day, while 08:00 to 23:00 is 15 hours and does not.
    /// </summary>
    [Theory]
    // then, now (local wall times), zone, whether a new day has begun
    [InlineData("2026-05-10 23:50", "2026-05-11 00:05", "+9", true)]
    [InlineData("2026-05-10 08:00", "2026-05-10 23:00", "+9", false)]
    [InlineData("2026-05-10 08:00", "2026-05-11 09:00", "+9", true)]
    [InlineData("2026-05-10 12:00", "2026-05-10 12:00", "+9", false)]
    // Forward across a month's end and a year's end.
    [InlineData("2026-05-31 23:59", "2026-06-01 00:00", "+9", true)]
    [InlineData("2026-01-31 10:00", "2026-02-01 09:00", "+9", true)]
    [InlineData("2026-12-31 23:59", "2027-01-01 00:00", "+9", true)]
    [InlineData("2026-12-31 08:00", "2027-01-01 07:00", "-5", true)]
    [InlineData("2026-12-31 08:00", "2027-01-02 07:00", "+9", true)]
    // The clock moved back: never a new day, though the day of the month may read the stored day + 1.
    [InlineData("2026-05-10 12:00", "2026-04-11 12:00", "+9", false)]
    [InlineData("2026-05-10 12:00", "2025-05-11 12:00", "+9", false)]
    [InlineData("2026-05-31 12:00", "2026-05-01 12:00", "+9", false)]
    [InlineData("2027-01-01 00:30", "2026-12-02 00:30", "-5", false)]
    [InlineData("2026-05-10 12:00", "2026-05-10 09:00", "+9", false)]
    [InlineData("2026-05-10 12:00", "2026-05-09 23:59", "+9", false)]
    // A clock change: the short spring day and the long autumn day are each one day.
    [InlineData("2026-03-29 01:30", "2026-03-29 03:30", "DST", false)]
    [InlineData("2026-03-28 23:30", "2026-03-29 03:01", "DST", true)]
    [InlineData("2026-10-25 00:10", "2026-10-25 23:50", "DST", false)]
    [InlineData("2026-10-25 02:30", "2026-10-25 02:10", "DST", false)]
    [InlineData("2026-10-24 23:30", "2026-10-25 00:10", "DST", true)]
    [InlineData("2026-10-25 23:50", "2026-10-26 00:00", "DST", true)]
    public void HasPassedDay_once_a_later_calendar_day_has_begun(string then, string now, string zone, bool expected)
    {
        static DateTime P(string s) => DateTime.SpecifyKind(DateTime.ParseExact(s, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), DateTimeKind.Local);
        // The clock must be set before GetTimestamp runs below, because the stored text depends on
        // the clock's zone. A zone name other than "+9" or "-5" selects the summer-time zone.
        Use(P(now), zone switch { "+9" => Plus9, "-5" => Minus5, _ => Berlinish });
        Assert.Equal(expected, TimerUtils.HasPassedDay(TimerUtils.GetTimestamp(P(then))));
    }

    [Fact]
    public void Empty_text_is_never()
    {
        Use(Local(2026, 5, 10, 12, 0));
        Assert.Equal(TimerUtils.GetDateTime("0"), TimerUtils.GetDateTime(""));
        Assert.Equal(new DateTime(1, 1, 1), TimerUtils.GetDateTime(""));
        // Checked apart from the value, because DateTime equality ignores the kind.
        Assert.Equal(DateTimeKind.Unspecified, TimerUtils.GetDateTime("").Kind);
        Assert.True(TimerUtils.HasPassedDay(""));
        // From the first day of year 1 to 10 May 2026 is about 739,745 days, well over the bound.
        Assert.True(TimerUtils.GetTimeSpanFrom(TimerUtils.GetDateTime("")).TotalDays > 700_000);
    }

    /// <summary>
    /// The extra ticks, of 100 ns each, catch rounding: 9999999 is one tick short of a second, so a
    /// format that kept only whole seconds or milliseconds would lose it.
    /// </summary>
    public static TheoryData<string, long> Moments => new()
    {
        { "local", 0 }, { "UTC+9", 0 }, { "UTC-5", 0 },
        { "local", 1 }, { "UTC+9", 1234567 }, { "UTC-5", 9999999 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_timestamp_read_back_in_the_same_zone_is_the_same_local_time_to_the_tick(string zoneName, long extraTicks)
    {
        var zone = zoneName switch { "UTC+9" => Plus9, "UTC-5" => Minus5, _ => TimeZoneInfo.Local };
        // The last moment lies at the start of the calendar: 03:00 on the first day of year 1 at
        // UTC+9 is 18:00 of the day before in UTC, earlier than DateTime can hold. The round trip
        // must survive that too.
        foreach (var t in new[] { Local(2026, 5, 10, 12, 0), Local(2026, 1, 1, 0, 0), Local(2026, 12, 31, 23, 59), Local(1, 1, 1, 3, 0) })
        {
            var time = t.AddTicks(extraTicks);
            Use(time, zone);
            var back = TimerUtils.GetDateTime(TimerUtils.GetTimestamp(time));
            Assert.Equal(time.Ticks, back.Ticks);
            Assert.Equal(DateTimeKind.Local, back.Kind);
            // Without an argument GetTimestamp takes the clock's present time, which Use has set
            // to this same moment.
            Assert.Equal(time, TimerUtils.GetDateTime(TimerUtils.GetTimestamp()));
        }
    }

    [Fact]
    public void In_the_machine_zone_the_text_is_the_platform_date_value()
    {
        // ToBinary converts local times with the machine's zone, so its number can be compared
        // with the stored text only while the clock uses that zone as well.
        var zone = TimeZoneInfo.Local;
        foreach (var t in new[] { Local(2026, 5, 10, 12, 0), Local(2026, 1, 15, 7, 30), Local(2026, 8, 1, 18, 45).AddTicks(123) })
        {
            Use(t, zone);
            Assert.Equal(t.ToBinary().ToString(CultureInfo.InvariantCulture), TimerUtils.GetTimestamp(t));
            Assert.Equal(DateTime.FromBinary(t.ToBinary()), TimerUtils.GetDateTime(TimerUtils.GetTimestamp(t)));
        }
        var utc = new DateTime(2026, 5, 10, 3, 0, 0, DateTimeKind.Utc);
        Assert.Equal(utc.ToBinary().ToString(CultureInfo.InvariantCulture), TimerUtils.GetTimestamp(utc));
    }

    [Fact]
    public void Noon_at_UTC_plus_9_is_stored_as_three_oclock_UTC_with_the_top_bit_set()
    {
        Use(Local(2026, 5, 10, 12, 0), Plus9);
        var text = TimerUtils.GetTimestamp(Local(2026, 5, 10, 12, 0));
        var utcTicks = new DateTime(2026, 5, 10, 3, 0, 0).Ticks;
        Assert.StartsWith("-", text);
        // The nine hours are taken off first, 12:00 becoming 03:00 UTC. Adding long.MinValue to
        // the positive tick count then sets the top bit, which marks a local time and makes the
        // number negative.
        Assert.Equal((utcTicks + long.MinValue).ToString(CultureInfo.InvariantCulture), text);
        Assert.Equal(Local(2026, 5, 10, 12, 0), TimerUtils.GetDateTime(text));
    }

    /// <summary>
    /// The rows fail at different points: the first three are not plain integers, the fourth is too
    /// large for a long, and the last fits a long but lies above DateTime.MaxValue.Ticks (about
    /// 3.16e18), so it fails only when turned into a date.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("12.5")]
    [InlineData(" 12")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void A_damaged_timestamp_fails_GetDateTime_but_reads_as_never_through_the_safe_reader(string text)
    {
        var log = Use(Local(2026, 5, 10, 12, 0));
        // The strict reader throws, while the other readers turn the same text into
        // DateTime.MinValue. That lies far before today, so HasPassedDay answers true.
        Assert.ThrowsAny<Exception>(() => TimerUtils.GetDateTime(text));
        Assert.False(TimerUtils.TryGetDateTime(text, out var t));
        Assert.Equal(DateTime.MinValue, t);
        Assert.Equal(DateTime.MinValue, TimerUtils.GetDateTimeOrNever(text));
        Assert.True(TimerUtils.HasPassedDay(text));
        Assert.Contains(log.Errors, l => l.Contains("Damaged timestamp", StringComparison.Ordinal));
    }

    [Fact]
    public void Durations_are_measured_from_the_clock_and_stop_at_the_calendar_ends()
    {
        var now = Local(2026, 5, 10, 12, 0);
        Use(now);
        Assert.Equal(now.AddSeconds(90.5), TimerUtils.AddTime(90.5));
        Assert.Equal(90.5, TimerUtils.GetTimeSpanTo(TimerUtils.AddTime(90.5)).TotalSeconds, 6);
        // The span runs from the given time to now, so a time 30 seconds ahead gives -30.
        Assert.Equal(-30, TimerUtils.GetTimeSpanFrom(TimerUtils.AddTime(30)).TotalSeconds, 6);
        // Seconds beyond the calendar stop at its first or last tick instead of throwing, and NaN
        // adds nothing.
        Assert.Equal(DateTime.MaxValue.Ticks, TimerUtils.AddTime(double.MaxValue).Ticks);
        Assert.Equal(DateTime.MinValue.Ticks, TimerUtils.AddTime(double.NegativeInfinity).Ticks);
        Assert.Equal(now, TimerUtils.AddTime(double.NaN));
        // A stored time at the very end of the calendar is still ahead of the clock, so no day has
        // passed. Adding a day to it would overflow.
        Assert.False(TimerUtils.HasPassedDay(TimerUtils.GetTimestamp(DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Local))));
    }
}

/*
 * Sends events through FileAnalyticsSender into a fresh temporary folder, then reads
 * analytics.jsonl back and parses its lines as JSON. A manual clock makes the written times
 * predictable. The last test gives the sender a path it cannot use as a folder and looks at the
 * log instead of the file.
 */
using System.Text.Json;
using Desktop.Services;
using Engine.Platform;

namespace Desktop.Tests.Services;

public class FileAnalyticsSenderTests
{
    [Fact]
    public void Each_event_is_appended_as_one_valid_json_line()
    {
        // Only the path is made here, not the folder, so the sender has to create it before its
        // first write.
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        var clock = new ManualClock(new DateTime(2026, 5, 10, 21, 30, 0), TimeZoneInfo.Utc);
        var sender = new FileAnalyticsSender(dir, clock);

        sender.Send("QUIT_GAME", new Dictionary<string, object> { ["PlayTime"] = 12.5f });
        clock.Advance(TimeSpan.FromMinutes(1));
        // The quote and the line break must be escaped inside the string. A raw line break would
        // make three lines of the file, and the count below would fail.
        sender.Send("EVENT", new Dictionary<string, object> { ["EventName"] = "say \"hi\"\n" });

        var lines = File.ReadAllLines(Path.Combine(dir, "analytics.jsonl"));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("QUIT_GAME", first.RootElement.GetProperty("event").GetString());
        // 12.5 has an exact binary form, so the float survives the trip through JSON text and
        // compares equal as a double.
        Assert.Equal(12.5, first.RootElement.GetProperty("values").GetProperty("PlayTime").GetDouble());
        Assert.Equal(new DateTimeOffset(2026, 5, 10, 21, 30, 0, TimeSpan.Zero), first.RootElement.GetProperty("time").GetDateTimeOffset());
        Assert.Equal("EVENT", second.RootElement.GetProperty("event").GetString());
        Assert.Equal("say \"hi\"\n", second.RootElement.GetProperty("values").GetProperty("EventName").GetString());
        Assert.Equal(new DateTimeOffset(2026, 5, 10, 21, 31, 0, TimeSpan.Zero), second.RootElement.GetProperty("time").GetDateTimeOffset());
    }

    // Each kind of value an event may carry is written as JSON of its own kind; none throws or is dropped.
    public static TheoryData<object?, string> Values => new()
    {
        { 12.5f, "12.5" },
        { float.NaN, "\"NaN\"" },
        { 3, "3" },
        { 9_000_000_000L, "9000000000" },
        { true, "true" },
        { "a \"b\"", "\"a \\u0022b\\u0022\"" },
        { null, "null" },
        { TimeSpan.FromMinutes(1), "\"00:01:00\"" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Each_kind_of_value_is_written_as_json(object? value, string expected)
    {
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        var sender = new FileAnalyticsSender(dir, new ManualClock(new DateTime(2026, 5, 10), TimeZoneInfo.Utc));

        // The null row is a case of its own: the "!" only quiets the compiler, and null really
        // reaches the sender.
        sender.Send("EVENT", new Dictionary<string, object> { ["V"] = value! });

        using var line = JsonDocument.Parse(File.ReadAllLines(Path.Combine(dir, "analytics.jsonl")).Single());
        Assert.Equal(expected, line.RootElement.GetProperty("values").GetProperty("V").GetRawText());
    }

    [Fact]
    public void An_unwritable_folder_is_logged_not_thrown()
    {
        var blocker = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        // Only the parent folder is created. The path itself then becomes a file, so no folder can
        // be made there.
        Directory.CreateDirectory(Path.GetDirectoryName(blocker)!);
        File.WriteAllText(blocker, "a file where the folder should be");
        var log = new MemoryLog();

        // An exception escaping Send would fail the test here, before the log is looked at.
        new FileAnalyticsSender(blocker, log: log).Send("EVENT", new Dictionary<string, object> { ["EventName"] = "x" });

        Assert.Single(log.Errors);
    }
}

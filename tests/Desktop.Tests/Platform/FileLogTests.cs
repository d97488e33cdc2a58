/*
 * Tests the log through what ends up on disk and on the terminal. Each test writes to a log in a
 * fresh temporary folder and checks what is read back; a StringWriter or a writer that fails takes
 * the terminal's place where the echo matters. Except in the first test, the log is disposed
 * before its file is read, which is why the writes sit in using blocks of their own.
 */
using Desktop.Platform;

namespace Desktop.Tests.Platform;

public sealed class FileLogTests
{
    [Fact]
    public void Every_line_reaches_the_file_at_once_with_its_level()
    {
        using var dir = new TempDirectory();
        using var log = new FileLog(dir.Path, echoToConsole: false);
        log.Info("plain line");
        log.Error("bad line");
        // Read while the log is still open: each line is flushed as it is written.
        using var reader = new StreamReader(new FileStream(log.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("INFO plain line", lines[0]);
        Assert.EndsWith("ERROR bad line", lines[1]);
    }

    public static TheoryData<string, string, bool> Levels => new()
    {
        // Start-up chatter stays out of the player's terminal.
        { "info", "Init : Add tutorial Data...", false },
        { "info", "GameData Saved.", false },
        { "error", "GameData could not be written to data.json", true },
        { "error", "The connection to the display was lost; the game saves and closes", true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_line_reaches_the_file_and_only_errors_reach_the_terminal(string level, string line, bool echoed)
    {
        using var dir = new TempDirectory();
        var terminal = new StringWriter();
        using (var log = new FileLog(dir.Path, echoTo: terminal))
        {
            if (level == "error") log.Error(line);
            else log.Info(line);
        }
        Assert.EndsWith($"{level.ToUpperInvariant()} {line}", Assert.Single(File.ReadAllLines(dir.File("log.txt"))));
        // The terminal gets the bare message with no level in front, while the line in the file
        // carries INFO or ERROR.
        Assert.Equal(echoed ? line + Environment.NewLine : "", terminal.ToString());
    }

    [Fact]
    public void Rotates_at_the_size_limit_and_keeps_three_old_files()
    {
        using var dir = new TempDirectory();
        // Each line has at least 69 characters, so 200 of them come to more than 13,800 bytes and
        // pass the 1000-byte limit far more than three times; without that, the absence of
        // log.4.txt would prove nothing.
        using (var log = new FileLog(dir.Path, rotateBytes: 1000, echoToConsole: false))
            for (var i = 0; i < 200; i++) log.Info($"line {i:D3} " + new string('x', 60));

        var current = File.ReadAllText(dir.File("log.txt"));
        Assert.Contains("line 199", current);
        Assert.True(new FileInfo(dir.File("log.txt")).Length <= 1000);
        Assert.True(File.Exists(dir.File("log.1.txt")));
        Assert.True(File.Exists(dir.File("log.3.txt")));
        Assert.False(File.Exists(dir.File("log.4.txt")));
        // Newest old file follows on directly from the current one.
        var previous = File.ReadAllLines(dir.File("log.1.txt"));
        var firstCurrent = int.Parse(current.Split('\n')[0].Split("line ")[1][..3]);
        Assert.Contains($"line {firstCurrent - 1:D3}", previous[^1]);
    }

    [Fact]
    public void An_existing_log_is_appended_to()
    {
        using var dir = new TempDirectory();
        using (var log = new FileLog(dir.Path, echoToConsole: false)) log.Info("first run");
        using (var log = new FileLog(dir.Path, echoToConsole: false)) log.Info("second run");
        var text = File.ReadAllText(dir.File("log.txt"));
        Assert.Contains("first run", text);
        Assert.Contains("second run", text);
    }

    [Fact]
    public void A_terminal_that_hung_up_stops_the_echo_but_not_the_game_or_the_file()
    {
        using var dir = new TempDirectory();
        var gone = new HungUpTerminal();
        using (var log = new FileLog(dir.Path, echoTo: gone))
        {
            log.Info("OnApplicationQuit");
            log.Error("a line after the hang-up");
            log.Error("GameData could not be written to data.json");
            log.Info("GameData Saved.");
        }
        // Info lines are not echoed, the first Error makes the one failing write, and the second
        // Error no longer tries.
        Assert.Equal(1, gone.Writes);
        var lines = File.ReadAllLines(dir.File("log.txt"));
        Assert.Equal(4, lines.Length);
        Assert.EndsWith("INFO GameData Saved.", lines[^1]);
    }

    /// <summary>Writes to a terminal that is gone fail with EIO.</summary>
    private sealed class HungUpTerminal : TextWriter
    {
        public int Writes { get; private set; }
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        public override void WriteLine(string? value)
        {
            // Counted before the throw, so a failed attempt still shows.
            Writes++;
            throw new IOException("Input/output error");
        }
    }
}

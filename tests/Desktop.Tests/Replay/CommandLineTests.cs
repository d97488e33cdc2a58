/*
 * Checks how arguments are parsed, when a session is recorded, and how replaying a file that is no
 * session ends. The parsing theory runs each table row through CommandLine.Parse and expects
 * either options or a message. The other tests call SessionRecording.Wanted and ReplayCommand.Run
 * directly, with an in-memory store and string writers in place of stored settings and the
 * console.
 */
using Desktop;
using Desktop.Replay;
using Engine.Platform;

namespace Desktop.Tests.Replay;

public class CommandLineTests
{
    /// <summary>
    /// Each row holds the arguments, the expected record flag and replay path, and a fragment of
    /// the expected problem, null when parsing must succeed. With "--replay" then "--record", the
    /// second is not taken as the path, so the missing-file message is expected.
    /// </summary>
    public static TheoryData<string[], bool, string?, string?> Cases => new()
    {
        { [], false, null, null },
        { ["--record"], true, null, null },
        { ["--replay", "a.mtreplay"], false, "a.mtreplay", null },
        { ["--replay"], false, null, "needs the session file" },
        { ["--replay", "--record"], false, null, "needs the session file" },
        { ["--record", "--replay", "a"], false, null, "do not go together" },
        { ["--fullscreen"], false, null, "unknown option --fullscreen" },
        { ["game.mtreplay"], false, null, "unknown option game.mtreplay" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_games_options_start_it(string[] args, bool record, string? replay, string? problem)
    {
        var parsed = CommandLine.Parse(args, out var said);
        if (problem != null)
        {
            Assert.Null(parsed);
            Assert.Contains(problem, said);
            return;
        }
        // Compared with a newly built object, so this relies on CommandLine having value equality.
        Assert.Equal(new CommandLine(record, replay), parsed);
    }

    [Theory]
    [InlineData(false, null, false)]
    [InlineData(false, "false", false)]
    [InlineData(false, "true", true)]
    [InlineData(true, null, true)]
    public void Recording_is_off_unless_the_flag_or_the_setting_asks(bool flag, string? setting, bool on)
    {
        var settings = new MemoryKeyValueStore();
        // A null row leaves the key unset, which tests the default rather than a stored value.
        if (setting != null) settings.SetString(SessionRecording.Setting, setting);
        Assert.Equal(on, SessionRecording.Wanted(flag, settings));
    }

    [Fact]
    public void A_replay_of_a_file_that_is_no_session_exits_with_64_and_says_why()
    {
        var path = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N") + ".mtreplay");
        File.WriteAllText(path, "not a session");
        try
        {
            var errors = new StringWriter();
            Assert.Equal(CommandLine.BadValue, ReplayCommand.Run(path, new StringWriter(), errors));
            Assert.Contains("not a recorded session", errors.ToString());
        }
        finally { File.Delete(path); }
    }
}

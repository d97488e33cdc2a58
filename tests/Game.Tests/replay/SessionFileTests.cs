/*
 * Checks session recordings at their edges: damaged bytes, paths that hold no file, and a game run
 * without a recorder. Session makes a real recording by running the game over a wrapped platform,
 * and the Damage rows alter its bytes before GameReplay.Read has to refuse them. The undamaged
 * bytes are also replayed, to show that an idle minute stays small and ends in the recorded state.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Replay;
using Game.Tests.core;

namespace Game.Tests.replay;

public class SessionFileTests
{
    /// <summary>A short real session: a fresh record, a minute idle with the pointer still, a tap, then quit.</summary>
    private static (byte[] File, SessionRecorder Recorder) Session()
    {
        // The wrap callback sets this while SpineGame is being constructed, so it is ready for
        // Attach right after. Attach comes before Start, so the recorder is already listening when
        // the game starts.
        SessionRecorder? recorder = null;
        using var game = new SpineGame(withMessages: false, wrap: p => (recorder = GameReplay.Record(p)).Platform);
        recorder!.Attach(game.Runtime);
        game.Start();
        var idle = new InputSnapshot { PointerPosition = new(100, 100), PointerInside = true, Focused = true };
        for (var i = 0; i < 3600; i++) { game.Runtime.Input.Feed(idle); game.Runtime.Step(Runtime.StepSeconds); }
        game.Runtime.NotifyQuit();
        // The end record is taken after NotifyQuit, so it includes what quitting changes, and
        // before the using disposes the game.
        return (recorder.ToBytes(GameReplay.EndRecord(game.Runtime)), recorder);
    }

    /// <summary>
    /// Each row holds a label, the damage and a phrase the message has to contain. A flip of the
    /// fifth byte has to be reported as a format mismatch, a flip in the middle as damage, so the
    /// two are told apart.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damage => new()
    {
        { "cut in half", f => f[..(f.Length / 2)], "cut short" },
        { "last byte gone", f => f[..^1], "cut short" },
        { "a byte flipped inside", f => Flip(f, f.Length / 2), "damaged" },
        { "not a session", _ => "{\"gameData\":{}}"u8.ToArray(), "not a recorded session" },
        { "empty", _ => Array.Empty<byte>(), "not a recorded session" },
        { "a later format", f => Flip(f, 4), "format" },
        { "bytes after the end", f => [.. f, 0], "after its end" },
    };

    /// <summary>
    /// Works on a copy and leaves the caller's array alone. XOR with a non-zero value changes the
    /// byte whatever it held: 0x00 becomes 0x5A and 0x5A becomes 0x00.
    /// </summary>
    private static byte[] Flip(byte[] f, int at)
    {
        var copy = f.ToArray();
        copy[at] ^= 0x5A;
        return copy;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_session_file_is_refused_with_a_message_saying_why(string what, Func<byte[], byte[]> damage, string said)
    {
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var path = Path.Combine(dir, "s" + GameReplay.EXTENSION);
            File.WriteAllBytes(path, damage(Session().File));
            var e = Assert.Throws<SessionFileException>(() => GameReplay.Read(path));
            Assert.Contains(said, e.Message);
            Assert.Contains(path, e.Message);
            // The label only names the row in the test results; the discard marks the parameter as
            // used.
            _ = what;
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void A_missing_file_or_a_folder_is_refused()
    {
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            Assert.Contains("does not exist", Assert.Throws<SessionFileException>(() => GameReplay.Read(Path.Combine(dir, "none"))).Message);
            // A folder exists, so it needs a different message from a path where there is nothing.
            Assert.Contains("not a file", Assert.Throws<SessionFileException>(() => GameReplay.Read(dir)).Message);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void A_still_minute_costs_a_handful_of_event_bytes_and_replays_to_the_same_record()
    {
        var (file, recorder) = Session();
        // A minute of snapshots that repeat the one before is one run of steps, not 3600 entries.
        Assert.InRange(recorder.EventBytes, 1, 64);
        var replay = SessionReplay.FromBytes(file);
        // 3600 steps come from the loop in Session and one is taken outside it.
        Assert.Equal(3601, replay.TotalSteps);
        Assert.Equal(replay.EndRecord, GameReplay.PlayHeadless(replay, rt => SpineGame.AfterBuild(rt, greets: false, tutorials: false)));
    }

    [Fact]
    public void A_runtime_without_a_recorder_has_no_tap_and_its_folder_gets_no_session()
    {
        using var game = new SpineGame(withMessages: false);
        game.Start();
        game.Runtime.RunFor(5);
        game.Runtime.NotifyQuit();
        Assert.Null(game.Runtime.Tap);
        // Searches the subfolders too, so a session written anywhere below the game's folder would
        // fail this.
        Assert.Empty(Directory.EnumerateFiles(game.Dir, "*" + GameReplay.EXTENSION, SearchOption.AllDirectories));
    }
}

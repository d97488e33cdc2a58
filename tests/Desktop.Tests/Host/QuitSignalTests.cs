using Desktop.Platform;
using Desktop.Tests.Platform;

namespace Desktop.Tests.Host;

/// <summary>Asked to stop by the session, the game saves and cleans up as it does when its window closes.</summary>
public sealed class QuitSignalTests
{
    [DisplayTheory]
    [InlineData(GameProcess.SigTerm)]
    [InlineData(GameProcess.SigHup)]
    [InlineData(GameProcess.SigInt)]
    public void A_stop_signal_saves_the_game_removes_its_scratch_folder_and_exits_cleanly(int signal)
    {
        using var home = new TempDirectory();
        var data = GameProcess.DataOf(home.Path);
        var temp = GameProcess.TempOf(home.Path);
        // Left behind by a game that was killed: a lock file with someone's id and an empty scratch folder.
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, DataFolderLock.FileName), "999999 and some junk");
        var stale = Path.Combine(temp, $"mewtap-{DeadPid()}");
        Directory.CreateDirectory(stale);

        using var game = GameProcess.Start(home.Path, Environment.GetEnvironmentVariable("DISPLAY"));
        game.WaitUntilPlaying();
        Assert.False(Directory.Exists(stale));
        var scratch = Path.Combine(temp, $"mewtap-{game.Id}");
        Assert.True(Directory.Exists(scratch));

        var asked = DateTime.UtcNow;
        game.Signal(signal);
        Assert.Equal(ExitCode.Closed, game.WaitForExit());
        Assert.Contains("OnApplicationQuit", game.Log);
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(data, "data.json")) >= asked.AddSeconds(-1), game.Log);
        // The terminal hears of errors only, and a clean start and stop has none.
        Assert.Equal("", game.Output);
        Assert.Equal("", game.Errors);
        Assert.EndsWith("MewTap closed", File.ReadAllText(Path.Combine(data, "log.txt")).TrimEnd());
        Assert.False(Directory.Exists(scratch));
        Assert.Equal($"{game.Id}\n", File.ReadAllText(Path.Combine(data, DataFolderLock.FileName)));
    }

    /// <summary>The id of a process that has just ended (ids are reused only after the whole range went round).</summary>
    internal static int DeadPid()
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("true") { UseShellExecute = false })!;
        process.WaitForExit();
        return process.Id;
    }
}

using System.Diagnostics;

namespace Desktop.Tests.Platform;

/// <summary>Xlib ends the process when the X server goes away; the game used to lose everything since the last save.</summary>
public sealed class DisplayLossTests
{
    [CommandFact("Xvfb")]
    public void When_the_display_goes_away_the_game_saves_and_cleans_up_before_Xlib_ends_it()
    {
        using var home = new TempDirectory();
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The server picks a free display number and prints it.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "640x1000x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        using var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        try
        {
            var display = ":" + server.StandardOutput.ReadLine();
            using var game = GameProcess.Start(home.Path, display);
            game.WaitUntilPlaying();
            var scratch = Path.Combine(GameProcess.TempOf(home.Path), $"mewtap-{game.Id}");
            Assert.True(Directory.Exists(scratch));

            var lost = DateTime.UtcNow;
            server.Kill();
            server.WaitForExit();
            // Xlib's own exit code, not a signal.
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains("The connection to the display was lost", game.Errors);
            var data = GameProcess.DataOf(home.Path);
            Assert.True(File.GetLastWriteTimeUtc(Path.Combine(data, "data.json")) >= lost.AddSeconds(-1), game.Output);
            Assert.EndsWith("MewTap closed", File.ReadAllText(Path.Combine(data, "log.txt")).TrimEnd());
            Assert.False(Directory.Exists(scratch));
        }
        finally
        {
            if (!server.HasExited) server.Kill();
        }
    }
}

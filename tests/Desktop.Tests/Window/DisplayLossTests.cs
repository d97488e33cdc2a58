using Desktop.Tests.Host;
using Desktop.Tests.Platform;

namespace Desktop.Tests.Window;

/// <summary>Losing the display or the terminal used to end the game without its save on the way out.</summary>
public sealed class DisplayLossTests
{
    [CommandFact("Xvfb")]
    public void When_the_display_goes_away_the_game_saves_and_cleans_up_before_Xlib_ends_it()
    {
        using var home = new TempDirectory();
        using var display = new PrivateDisplay();
        using var game = GameProcess.Start(home.Path, display.Name);
        game.WaitUntilPlaying();
        var scratch = Path.Combine(GameProcess.TempOf(home.Path), $"mewtap-{game.Id}");
        Assert.True(Directory.Exists(scratch));

        var lost = DateTime.UtcNow;
        display.Stop();
        // Xlib's own exit code, not a signal.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("The connection to the display was lost", game.Errors);
        AssertSavedAndClosed(home.Path, lost, game.Log);
        Assert.False(Directory.Exists(scratch));
    }

    [CommandFact("Xvfb", "script")]
    public void When_its_terminal_is_closed_the_game_saves_although_it_can_no_longer_print()
    {
        using var home = new TempDirectory();
        using var display = new PrivateDisplay();
        using var terminal = GameProcess.Start(home.Path, display.Name, inTerminal: true);
        terminal.WaitUntilPlaying();
        var temp = GameProcess.TempOf(home.Path);
        var scratch = Assert.Single(Directory.GetDirectories(temp, "mewtap-*"));
        var pid = int.Parse(Path.GetFileName(scratch)["mewtap-".Length..], System.Globalization.CultureInfo.InvariantCulture);

        var hungUp = DateTime.UtcNow;
        terminal.Signal(GameProcess.SigKill);
        terminal.WaitForExit();
        try
        {
            // The game is the terminal's child, not ours to wait on: its scratch folder goes, then it logs its
            // last line and ends.
            Assert.True(terminal.WaitFor(() => !Directory.Exists(scratch) && !RaylibScratchDirectory.IsRunningGame(pid), pastExit: true),
                "the game never closed");
            AssertSavedAndClosed(home.Path, hungUp, terminal.Log);
        }
        finally
        {
            // No longer anyone's child: not left running when the test fails.
            if (Directory.Exists(scratch) && RaylibScratchDirectory.IsRunningGame(pid))
            {
                using var game = System.Diagnostics.Process.GetProcessById(pid);
                game.Kill();
            }
        }
    }

    private static void AssertSavedAndClosed(string home, DateTime since, string output)
    {
        var data = GameProcess.DataOf(home);
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(data, "data.json")) >= since.AddSeconds(-1), output);
        Assert.EndsWith("MewTap closed", File.ReadAllText(Path.Combine(data, "log.txt")).TrimEnd());
    }
}

using Desktop.Tests.Host;
using Desktop.Tests.Platform;

namespace Desktop.Tests.Window;

/// <summary>raylib used to end in SIGSEGV without a display; the game must stop with a message and its own code.</summary>
public sealed class NoDisplayTests
{
    [Theory]
    [InlineData(false, "DISPLAY is not set")]
    [InlineData(true, "refused the connection or has no X server")]
    public void Without_a_display_that_answers_the_game_says_so_and_exits_with_its_code(bool named, string message)
    {
        using var home = new TempDirectory();
        var display = named ? UnusedDisplay() : null;
        using var game = GameProcess.Start(home.Path, display);
        Assert.Equal(ExitCode.NoDisplay, game.WaitForExit());
        Assert.True(game.ErrorsContain(message), game.Errors);
        if (named) Assert.Contains($"\"{display}\"", game.Errors);
        // Stopped before the save, the log and the scratch folder.
        Assert.Equal([Desktop.Platform.DataFolderLock.FileName], Directory.GetFileSystemEntries(GameProcess.DataOf(home.Path)).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFileSystemEntries(GameProcess.TempOf(home.Path)));
    }

    /// <summary>A display number no X server on this machine listens on.</summary>
    private static string UnusedDisplay()
    {
        for (var n = 97; n < 400; n++)
            if (!File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock")) return $":{n}";
        throw new InvalidOperationException("every display number is taken");
    }
}

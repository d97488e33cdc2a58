using Desktop.Platform;
using Desktop.Tests.Platform;
using Engine.Core;
using Engine.Platform;

namespace Desktop.Tests.Host;

/// <summary>However many ends arrive, the game hears it is quitting once, and a failing step is an error, not a stop.</summary>
public sealed class ShutdownTests
{
    private sealed class QuitCounter : Node
    {
        public int Notices;
        public bool Throws;

        protected override void OnApplicationQuit()
        {
            Notices++;
            if (Throws) throw new IOException("disk gone");
        }
    }

    public static TheoryData<string, bool, bool, string?> Ends => new()
    {
        // ends in order, whether the game's quit save throws, whether the way out was clean, the error it logs
        { "closed", false, true, null },
        { "closed, then the display lost while closing", false, true, null },
        { "display lost", false, true, null },
        { "closed", true, false, "Quit notice failed: disk gone" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_game_hears_of_its_quit_once_and_a_failed_step_is_reported(string ends, bool throws, bool clean, string? error)
    {
        using var dir = new TempDirectory();
        var log = new FileLog(dir.Path, echoToConsole: false);
        log.Info("MewTap starting");
        var runtime = new Runtime(PlatformServices.Headless(1));
        var game = runtime.WorldRoot.AddChild(new QuitCounter { Throws = throws });
        var shutdown = new Shutdown(log) { Runtime = runtime };

        var results = ends.Split(", then ").Select(end => shutdown.Close(displayLost: end.StartsWith("display lost", StringComparison.Ordinal))).ToList();

        Assert.Equal(1, game.Notices);
        Assert.All(results, r => Assert.Equal(clean, r));
        var errors = File.ReadAllLines(log.FilePath).Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf(" ERROR ", StringComparison.Ordinal) + 7)..]);
        Assert.Equal(error == null ? Array.Empty<string>() : new[] { error }, errors);
    }
}

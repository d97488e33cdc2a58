/*
 * Checks which frame rate FramePacer asks the host for, given the player's stored choice and the
 * monitor's rate. The pacer gets two callbacks, one that reads the display rate and one that takes
 * the request; the tests pass a variable and a list, so each request is recorded in order. The
 * runtimes are headless and differ only in their key-value store.
 */
using com.quintel.mewtap;
using Desktop;
using Desktop.Platform;
using Engine.Core;
using Engine.Platform;

namespace Desktop.Tests.Host;

public class FramePacerTests
{
    // The choice as the options store it, the display's rate as the monitor gives it (0: unknown), what the host asks for.
    [Theory]
    [InlineData(FrameRate.Thirty, 144, 30)]
    [InlineData(FrameRate.Sixty, 144, 60)]
    [InlineData(FrameRate.Display, 144, 144)]
    [InlineData(FrameRate.Display, 75, 75)]
    [InlineData(FrameRate.Display, 0, 60)]
    public void The_host_paces_to_the_choice_kept_in_the_settings_file_of_the_last_run(FrameRate rate, int displayHz, int expected)
    {
        var folder = Directory.CreateTempSubdirectory("mewtap-pacer");
        try
        {
            var path = Path.Combine(folder.FullName, DesktopServices.SettingsFileName);
            FrameRateSetting.Set(Game(new FileKeyValueStore(path, new MemoryLog())), rate);

            // A second store on the same path stands for the next run: the choice can reach it
            // only through the file.
            var second = Game(new FileKeyValueStore(path, new MemoryLog()));
            var asked = new List<int>();
            var pacer = new FramePacer(second, () => displayHz, asked.Add);
            // Creating the pacer already asks once, with no call to Refresh.
            Assert.Equal([expected], asked);
            Assert.Equal(expected, pacer.Target);
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void A_new_choice_applies_at_once_and_the_display_rate_follows_the_monitor()
    {
        var runtime = Game(new MemoryKeyValueStore());
        var hz = 144;
        var asked = new List<int>();
        var pacer = new FramePacer(runtime, () => hz, asked.Add);
        FrameRateSetting.Set(runtime, FrameRate.Thirty);
        pacer.Refresh();
        FrameRateSetting.Set(runtime, FrameRate.Display);
        hz = 60;
        // Moved to a 60 Hz monitor: seen at the next refresh; the same rate again is not asked twice.
        pacer.Refresh();
        pacer.Refresh();
        FrameRateSetting.Set(runtime, FrameRate.Sixty);
        // 60 is the rate with nothing stored, 30 the first choice, and 144 the display choice,
        // applied before the monitor changed. The last 60 comes from the refresh after the change;
        // choosing Sixty then asks nothing, as the target is already 60.
        Assert.Equal([60, 30, 144, 60], asked);
        Assert.Equal(60, pacer.Target);
    }

    private static Runtime Game(IKeyValueStore settings)
    {
        var p = PlatformServices.Headless(1);
        return new Runtime(new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = settings,
            Audio = p.Audio, Format = p.Format, Sprites = p.Sprites, TextMeasurer = p.TextMeasurer, Assets = p.Assets,
        });
    }
}

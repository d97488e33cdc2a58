using Desktop.Window;
using Engine.Platform;

namespace Desktop.Tests.Window;

public sealed class WindowPlacementTests
{
    private static readonly MonitorArea[] TwoMonitors = { new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024) };

    [Fact]
    public void A_placement_comes_back_from_the_store()
    {
        var store = new MemoryKeyValueStore();
        new WindowPlacement(1950, 40, 600, 900, true).Write(store);
        Assert.Equal(new WindowPlacement(1950, 40, 600, 900, true), WindowPlacement.Read(store, new WindowPlacement(null, null, 540, 960, false)));
    }

    [Fact]
    public void Missing_or_unreadable_values_take_the_defaults()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(WindowPlacement.WidthKey, "wide");
        store.SetString(WindowPlacement.XKey, "left");
        Assert.Equal(new WindowPlacement(null, null, 540, 960, false), WindowPlacement.Read(store, new WindowPlacement(null, null, 540, 960, false)));

        store.SetInt(WindowPlacement.WidthKey, 1_000_000);
        store.SetInt(WindowPlacement.HeightKey, -5);
        var read = WindowPlacement.Read(store, new WindowPlacement(null, null, 540, 960, false));
        Assert.Equal((WindowPlacement.MaxSide, 1), (read.Width, read.Height));
    }

    // saved x, y, width, height -> fitted x, y, width, height
    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)]          // fits: unchanged
    [InlineData(2000, 10, 540, 960, 2000, 10, 540, 960)]        // on the second monitor
    [InlineData(2400, 300, 540, 960, 2400, 64, 540, 960)]       // hangs off the bottom of the second: moved up
    [InlineData(100, 50, 5000, 4000, 0, 0, 1920, 1080)]         // larger than its monitor: shrunk to it
    [InlineData(-3000, -3000, 540, 960, 0, 0, 540, 960)]        // on no monitor: the first one
    [InlineData(100, 50, 20, 10, 100, 50, 180, 320)]            // below the least size
    public void The_window_is_fitted_to_the_monitor_it_lands_on(int x, int y, int w, int h, int fx, int fy, int fw, int fh)
    {
        var fitted = new WindowPlacement(x, y, w, h, false).FitTo(TwoMonitors, 180, 320);
        Assert.Equal(new WindowPlacement(fx, fy, fw, fh, false), fitted);
    }
}

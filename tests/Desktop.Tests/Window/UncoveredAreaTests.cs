/*
 * Tests whether the windows in front hide a window completely, counting just the part that lies on
 * the screen. IsCovered answers in one call, while an UncoveredArea instance is started with a
 * window and then cut by one rectangle at a time until it may be empty.
 */
using Desktop.Rendering;
using Desktop.Window;

namespace Desktop.Tests.Window;

public sealed class UncoveredAreaTests
{
    private static readonly ClipRect Screen = new(0, 0, 1280, 1400);
    private static readonly ClipRect Game = new(100, 100, 540, 960);

    /// <summary>
    /// Rectangles are x, y, width, height, so Game spans x 100 to 640 and y 100 to 1060, with the
    /// far edges outside. In the gap case the left half ends at 100 + 270 = 370 and the right
    /// starts at 371, leaving column 370 open. The window at x -200 shows 340 of its 540 pixels,
    /// and 500 rows from y 900 to the screen's end at 1400. With nothing on the screen, an empty
    /// list already counts as covered.
    /// </summary>
    public static TheoryData<string, ClipRect, ClipRect[], bool> Cases => new()
    {
        { "nothing in front", Game, [], false },
        { "one window over all of it", Game, [new(0, 0, 1280, 1400)], true },
        { "one window of exactly its size", Game, [Game], true },
        { "two windows, one half each", Game, [new(100, 100, 270, 960), new(370, 100, 270, 960)], true },
        { "two halves overlapping, out of order", Game, [new(300, 50, 400, 1100), new(90, 90, 250, 1000)], true },
        { "a gap of one pixel between the halves", Game, [new(100, 100, 270, 960), new(371, 100, 269, 960)], false },
        { "one pixel row left at the bottom", Game, [new(100, 100, 540, 959)], false },
        { "a window off to the side", Game, [new(700, 100, 400, 960)], false },
        { "the part off the screen needs no cover", new(-200, 900, 540, 960), [new(0, 900, 340, 500)], true },
        { "nothing of it on the screen", new(1300, 0, 540, 960), [], true },
        { "a window's border lies on the edge, not over it", Game, [new(640, 100, 10, 960), new(0, 0, 100, 1400)], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_windows_in_front_cover_it_or_leave_some_of_it(string name, ClipRect window, ClipRect[] above, bool covered)
    {
        Assert.True(covered == UncoveredArea.IsCovered(window, Screen, above), name);
    }

    [Fact]
    public void Many_small_windows_tiling_it_together_cover_it()
    {
        var tiles = new List<ClipRect>();
        for (var row = 0; row < 10; row++)
        for (var column = 0; column < 10; column++)
            tiles.Add(new ClipRect(Game.X + column * 54, Game.Y + row * 96, 54, 96));
        Assert.True(UncoveredArea.IsCovered(Game, Screen, tiles));
        // Ten tiles of 54 by 96 fill 540 by 960 exactly. Index 57 is row 5, column 7, so an inner
        // hole opens at (478, 580).
        tiles.RemoveAt(57);
        Assert.False(UncoveredArea.IsCovered(Game, Screen, tiles));
    }

    [Fact]
    public void A_reused_area_starts_over()
    {
        var area = new UncoveredArea();
        area.Start(Game, Screen);
        area.Cut(Screen);
        Assert.True(area.IsEmpty);
        area.Start(Game, Screen);
        // This cut misses Game entirely. If Start kept the emptied state from before, IsEmpty
        // would still be true.
        area.Cut(new ClipRect(0, 0, 10, 10));
        Assert.False(area.IsEmpty);
    }
}

/*
 * Checks three small helpers without running a game: seeded random draws, conversion between
 * screen and world coordinates, and number formatting. The random and camera tests work on objects
 * they create themselves, while the formatting test changes the current culture and has to put it
 * back.
 */
using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Core;

public class RandomAndCameraTests
{
    [Fact]
    public void Integer_draws_exclude_the_top_and_real_draws_stay_inside_both_ends()
    {
        var r = new SeededRandom(7);
        var ints = Enumerable.Range(0, 2000).Select(_ => r.Range(3, 6)).ToHashSet();
        Assert.Equal(new HashSet<int> { 3, 4, 5 }, ints);
        // An empty range gives back its lower bound, even though the upper bound is otherwise
        // excluded.
        Assert.Equal(4, r.Range(4, 4));
        Assert.All(Enumerable.Range(0, 2000).Select(_ => r.Range(-1f, 1f)), f => Assert.InRange(f, -1f, 1f));
    }

    [Fact]
    public void Same_seed_same_draws()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 100)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 100)));
    }

    [Theory]
    [InlineData(360, 640, 0, 17)]
    [InlineData(0, 0, -2.8125, 22)]
    [InlineData(720, 1280, 2.8125, 12)]
    public void Screen_and_world_convert_both_ways(float sx, float sy, float wx, float wy)
    {
        // ViewSize is half the visible height, so 10 units span 1280 pixels, or 128 pixels a unit.
        // Screen x = 0 lies 360 / 128 = 2.8125 left of centre, and screen y = 0 is the top, 17 + 5
        // = 22.
        var cam = new Camera2D { Position = new Vector2(0, 17), ViewSize = 5 };
        var w = cam.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, w.X, 3);
        Assert.Equal(wy, w.Y, 3);
        var back = cam.WorldToScreen(w);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void Grouped_numbers_use_commas_whatever_the_culture()
    {
        var prev = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German formatting swaps the comma and the point, so output that followed the culture
            // would fail both checks.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1,234,567", new StandardFormatter().Grouped(1234567));
            Assert.Equal("1.50", new StandardFormatter().Fixed(1.5, 2));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = prev; }
    }
}

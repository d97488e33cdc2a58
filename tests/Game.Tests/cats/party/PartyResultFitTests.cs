/*
 * Checks the layout of the party result by comparing rectangles in world space. Each case sets the
 * interface scale, shows a result for a made-up list of guests and lets the layout settle. Then
 * every row is held against the list frame, and the rows of the first line against each other.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.cats;

/// <summary>The result's rows of guests stay inside their frame, from a row of four to the largest party.</summary>
public class PartyResultFitTests
{
    /// <summary>
    /// Four guests fill one line, five begin a second and 30 is the largest party; the second value
    /// is the interface scale.
    /// </summary>
    public static TheoryData<int, float> Parties() => new()
    {
        { 4, 1f }, { 5, 1f }, { 30, 1f }, { 4, 0.75f }, { 30, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Parties))]
    public void Every_guest_of_the_result_sits_inside_the_list_frame(int guests, float uiScale)
    {
        using var p = new PartyGame();
        UiScaleSetting.Set(p.G.Runtime, uiScale);
        var cats = Enumerable.Range(0, guests).ToArray();
        var result = p.Party.result!;
        // Each guest is a different cat, so none are merged and the number of rows equals the
        // number of guests.
        result.Show(cats, cats.Select(c => c % 3 == 0).ToArray());
        p.G.Run(0.1);

        var list = result.slot_target!.Parent as UiElement;
        Assert.NotNull(list);
        var frame = Bounds(list!);
        Assert.Equal(guests, result.groups.Count);
        foreach (var row in result.groups)
        {
            var r = Bounds(row);
            Assert.True(r.Min.X >= frame.Min.X - 0.5f && r.Max.X <= frame.Max.X + 0.5f,
                $"cat {row.catIdx} at x {r.Min.X:F0} to {r.Max.X:F0}, the list from {frame.Min.X:F0} to {frame.Max.X:F0}");
            Assert.True(r.Min.Y >= frame.Min.Y - 0.5f, $"cat {row.catIdx} above the list");
        }
        // The rows of one line do not touch each other.
        var first = result.groups.Take(Math.Min(4, guests)).Select(Bounds).ToArray();
        for (var i = 1; i < first.Length; i++) Assert.True(first[i].Min.X >= first[i - 1].Max.X, "two rows overlap");
    }

    /// <summary>
    /// Moves two opposite corners into world space and orders them again by minimum and size. Two
    /// corners are enough while the matrix moves and scales; a rotated element would need all four.
    /// </summary>
    private static Rect Bounds(UiElement e)
    {
        var r = e.LocalRect;
        var a = Vector2.Transform(r.Min, e.WorldMatrix);
        var b = Vector2.Transform(r.Max, e.WorldMatrix);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}

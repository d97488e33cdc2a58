using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;
using static Desktop.Tests.Rendering.Pixels;

namespace Desktop.Tests.Rendering;

/// <summary>A subtree with draw bounds is skipped whole while they are off-screen, and the picture stays as without them.</summary>
[Collection(GraphicsCollection.Name)]
public sealed class DrawBoundsTests(GraphicsFixture gfx)
{
    // View size 6.4 on 720 x 1280: world x from -3.6 to 3.6, y from -6.4 to 6.4. The group's bounds are (-1, -1) to
    // (3, 1) around it; a sprite sits at its centre, another at (2.5, 0), a text at (-0.5, 0.5).
    [DisplayTheory]
    [InlineData(0f, 8f, 0f, true)]      // above
    [InlineData(0f, -7.5f, 0f, true)]   // below
    [InlineData(4.7f, 0f, 0f, true)]    // to the right
    [InlineData(-6.7f, 0f, 0f, true)]   // to the left: only its right edge is near
    [InlineData(0f, 7.3f, 0f, false)]   // its bottom edge on-screen, its sprites not
    [InlineData(-5.5f, 0f, 0f, false)]  // the far sprite on-screen
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(0f, 7.5f, -90f, false)] // turned: the long side reaches down into view
    [InlineData(0f, 7.5f, 90f, true)]   // turned the other way: it reaches up, away
    public void A_bounded_group_is_skipped_exactly_when_its_bounds_are_off_screen(float x, float y, float degrees, bool skipped)
    {
        var with = gfx.Render(rt => Scene(rt, x, y, degrees, bounded: true));
        var without = gfx.Render(rt => Scene(rt, x, y, degrees, bounded: false));
        Assert.Equal(skipped ? 1 : 0, with.Stats.WorldSkipped);
        Assert.Equal(skipped ? 1 : 4, with.Stats.WorldWalked);
        Assert.Equal(4, without.Stats.WorldWalked);
        Assert.Equal(without.Stats.Quads, with.Stats.Quads);
        Assert.Equal((0, 0), Compare(with, without));
    }

    private static void Scene(Runtime rt, float x, float y, float degrees, bool bounded)
    {
        rt.Camera.ViewSize = 6.4f;
        // Outside the group, always walked.
        rt.WorldRoot.AddChild(new SpriteNode("loose", "test/red") { LocalPosition = new Vector2(0, -3) });
        var group = rt.WorldRoot.AddChild(new Node("group") { LocalPosition = new Vector2(x, y), LocalRotation = degrees });
        if (bounded) group.DrawBounds = new Rect(-1, -1, 4, 2);
        group.AddChild(new SpriteNode("centre", "test/blue"));
        group.AddChild(new SpriteNode("far", "test/blue") { LocalPosition = new Vector2(2.5f, 0), Size = new Vector2(0.5f, 0.5f) });
        group.AddChild(new WorldText("label", "12") { LocalPosition = new Vector2(-0.5f, 0.5f), FontSize = 0.3f });
    }
}

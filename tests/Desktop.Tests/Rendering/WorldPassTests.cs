/*
 * Draws small scenes off screen through a shared graphics fixture and checks the pixels that come
 * back. A test fills a runtime's WorldRoot inside the callback given to gfx.Render, which returns
 * the finished frame for the colour checks. Pixel y grows downward while world y grows upward, and
 * the checks expect the canvas centre at pixel (360, 640). A ViewSize of 6.4 makes one world unit
 * 100 pixels, which the expected coordinates rest on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using static Desktop.Tests.Rendering.Pixels;

namespace Desktop.Tests.Rendering;

[Collection(GraphicsCollection.Name)]
public sealed class WorldPassTests(GraphicsFixture gfx)
{
    private static readonly Color Blue = new(20, 40, 220);
    private static readonly Color Red = new(220, 30, 30);

    [DisplayFact]
    public void Sprite_lands_where_the_camera_puts_it_at_its_natural_size()
    {
        // View size 6.4: 100 canvas pixels per world unit, world origin at the canvas centre.
        var frame = gfx.Render(rt =>
        {
            rt.Camera.ViewSize = 6.4f;
            rt.WorldRoot.AddChild(new SpriteNode("s", "test/blue")).LocalPosition = new Vector2(1, 2);
        });
        // World (1, 2) lands at 360 + 100 = 460 and 640 - 200 = 440. The next probe is 40 pixels
        // lower, past the sprite's edge.
        AssertColor(frame, 460, 440, Blue);
        AssertColor(frame, 460, 480, Background);
        // No Size is set, so the row must show the natural width: about 32 pixels centred on 460,
        // from 444 to 476, with one pixel of tolerance at both ends.
        var (first, last) = RowSpan(frame, 440, Blue);
        Assert.InRange(first, 443, 445);
        Assert.InRange(last, 475, 477);
    }

    [DisplayFact]
    public void Camera_position_and_pivot_move_the_sprite()
    {
        var frame = gfx.Render(rt =>
        {
            rt.Camera.ViewSize = 6.4f;
            rt.Camera.Position = new Vector2(-1, 0);
            var s = rt.WorldRoot.AddChild(new SpriteNode("s", "test/blue") { Pivot = Vector2.Zero, Size = new Vector2(1, 0.5f) });
            s.LocalPosition = Vector2.Zero;
        });
        // Bottom-left corner at world (0, 0), 100 px right of the centre; the sprite spans 100 x 50 px up and right.
        AssertColor(frame, 465, 635, Blue);
        // The sprite fills x 460 to 560 and y 590 to 640. Two probes sit 5 pixels inside opposite
        // corners and four sit 5 pixels outside the edges, so a shift or a wrong size shows up.
        AssertColor(frame, 555, 595, Blue);
        AssertColor(frame, 480, 645, Background);
        AssertColor(frame, 455, 615, Background);
        AssertColor(frame, 565, 615, Background);
        AssertColor(frame, 480, 585, Background);
    }

    [DisplayTheory]
    [InlineData(1, 0, "red")]   // higher sorting order wins over tree order
    [InlineData(0, 0, "blue")]  // same order: the later node is in front
    [InlineData(-1, 0, "blue")]
    public void Sorting_order_then_tree_order_decide_what_is_in_front(int redOrder, int blueOrder, string front)
    {
        var frame = gfx.Render(rt =>
        {
            rt.Camera.ViewSize = 6.4f;
            rt.WorldRoot.AddChild(new SpriteNode("red", "test/red") { SortingOrder = redOrder });
            rt.WorldRoot.AddChild(new SpriteNode("blue", "test/blue") { SortingOrder = blueOrder });
        });
        // Both sprites keep the default position and overlap at the canvas centre, so this pixel
        // shows whichever was drawn last.
        AssertColor(frame, 360, 640, front == "red" ? Red : Blue);
    }

    [DisplayFact]
    public void Inactive_and_invisible_sprites_draw_nothing()
    {
        var frame = gfx.Render(rt =>
        {
            // Three ways to stay unseen: the node itself is inactive, the tint is clear, or an
            // active child sits under an inactive parent.
            rt.WorldRoot.AddChild(new SpriteNode("off", "test/blue")).SetActive(false);
            rt.WorldRoot.AddChild(new SpriteNode("clear", "test/red") { Tint = Color.Clear });
            var parent = rt.WorldRoot.AddChild(new Node("parent"));
            parent.AddChild(new SpriteNode("child", "test/blue"));
            parent.SetActive(false);
        });
        Assert.True(AllBackground(frame));
    }

    [DisplayFact]
    public void Tint_multiplies_the_sprite_colour()
    {
        var frame = gfx.Render(rt =>
        {
            rt.Camera.ViewSize = 6.4f;
            // A white texture leaves the tint unchanged when multiplied, so the expected pixel
            // equals the tint itself.
            rt.WorldRoot.AddChild(new SpriteNode("s", "ui/white") { Tint = new Color(200, 100, 50), Size = new Vector2(1, 1) });
        });
        AssertColor(frame, 360, 640, new Color(200, 100, 50));
    }

    [DisplayFact]
    public void World_text_draws_dark_glyphs_around_its_position()
    {
        var frame = gfx.Render(rt =>
        {
            rt.Camera.ViewSize = 6.4f;
            rt.WorldRoot.AddChild(new WorldText("t", "+128") { FontSize = 0.5f, Color = new Color(40, 30, 20) });
        });
        // The region is centred on the text: 260 + 200 / 2 = 360 and 590 + 100 / 2 = 640. A font
        // size of 0.5 is 50 pixels here, which leaves room around the glyphs.
        var (inside, outside) = CountDark(frame, 260, 590, 200, 100);
        Assert.True(inside > 150, $"only {inside} dark pixels near the text");
        Assert.Equal(0, outside);
    }

    [DisplayFact]
    public void Missing_sprite_draws_magenta_and_is_logged_once()
    {
        const string key = "test/not-there";
        var frame = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            rt.Camera.ViewSize = 6.4f;
            rt.WorldRoot.AddChild(new SpriteNode("s", key) { Size = Vector2.One });
            // Rendering the same runtime twice is what tests "once": a warning per draw would
            // leave two lines with the key.
            gfx.Offscreen.Render(rt);
            return gfx.Offscreen.Render(rt);
        });
        AssertColor(frame, 360, 640, new Color(255, 0, 255));
        Assert.Equal(1, gfx.Log.Lines.Count(l => l.Contains(key)));
    }
}

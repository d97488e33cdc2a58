/*
 * Renders small canvas scenes offscreen and probes chosen pixels to pin down how the interface
 * pass draws images, text, fills, slices, transparency and clipping. Scenes are built inside a
 * callback with the Image and Place helpers, whose numbers are left, top, width and height, with y
 * growing downwards. Probe points sit a little way inside or outside an expected edge, so
 * smoothing at the edge does not matter. Where colours alone cannot tell how a result was reached,
 * the frame's statistics are checked as well.
 */
using System.Numerics;
using Engine.Core;
using Desktop.Rendering;
using Engine.Ui;
using static Desktop.Tests.Rendering.Pixels;
using static Desktop.Tests.Rendering.SceneParts;

namespace Desktop.Tests.Rendering;

/// <summary>
/// Classes in one xunit collection do not run in parallel with each other, so their tests take
/// turns with the graphics fixture.
/// </summary>
[Collection(GraphicsCollection.Name)]
public sealed class UiPassTests(GraphicsFixture gfx)
{
    /// <summary>
    /// Tints the plain white sprite with a colour far from the background, so covered and bare
    /// pixels cannot be confused.
    /// </summary>
    private static readonly Color Tint = new(200, 60, 40);
    /// <summary>
    /// Blue and Red are the expected colours of the test sprites, not tints applied by the scenes.
    /// </summary>
    private static readonly Color Blue = new(20, 40, 220);
    private static readonly Color Red = new(220, 30, 30);

    [DisplayTheory]
    [InlineData(FillMethod.Horizontal, false, 210, 350, 310, 350)] // left half
    [InlineData(FillMethod.Horizontal, true, 390, 350, 290, 350)]  // right half
    [InlineData(FillMethod.Vertical, false, 300, 390, 300, 310)]   // bottom half
    [InlineData(FillMethod.Vertical, true, 300, 310, 300, 390)]    // top half
    public void Half_fill_colours_only_its_half(FillMethod fill, bool reversed, int inX, int inY, int outX, int outY)
    {
        var frame = gfx.Render(rt =>
        {
            // The image spans x 200 to 400 and y 300 to 400, so the cut lies at x = 300 or y =
            // 350. An unreversed vertical fill grows from the bottom.
            var image = Image(rt, "ui/white", 200, 300, 200, 100, Tint);
            image.Fill = fill;
            image.FillReversed = reversed;
            image.FillAmount = 0.5f;
        });
        AssertColor(frame, inX, inY, Tint);
        AssertColor(frame, outX, outY, Background);
    }

    [DisplayFact]
    public void Horizontal_fill_crops_the_sprite_instead_of_squeezing_it()
    {
        // test/frame is red at its edges and blue inside: a cropped half keeps its red left edge only.
        var frame = gfx.Render(rt =>
        {
            var image = Image(rt, "test/frame", 100, 100, 320, 320);
            image.Fill = FillMethod.Horizontal;
            image.FillAmount = 0.5f;
        });
        AssertColor(frame, 140, 260, Red);
        // The cut is at x = 260. Squeezing the whole sprite into that half would put its red right
        // edge at x = 255, where a crop still shows the blue inside.
        AssertColor(frame, 255, 260, Blue, 20);
        AssertColor(frame, 270, 260, Background);
    }

    [DisplayTheory]
    [InlineData(false, 410, 590, 310, 590)]
    [InlineData(true, 310, 590, 410, 590)]
    public void Quarter_radial_fill_covers_one_quadrant_from_twelve_o_clock(bool reversed, int inX, int inY, int outX, int outY)
    {
        var frame = gfx.Render(rt =>
        {
            // The centre is (360, 640), and the four probes sit 50 px from it on both axes, one
            // per quadrant. A quarter fill takes the upper right one, or the upper left when
            // reversed.
            var image = Image(rt, "ui/white", 260, 540, 200, 200, Tint);
            image.Fill = FillMethod.Radial360;
            image.FillReversed = reversed;
            image.FillAmount = 0.25f;
        });
        AssertColor(frame, inX, inY, Tint);
        AssertColor(frame, outX, outY, Background);
        // Neither direction reaches the lower quadrants at a quarter fill.
        AssertColor(frame, 410, 690, Background);
        AssertColor(frame, 310, 690, Background);
    }

    [DisplayFact]
    public void Radial_fill_over_half_reaches_past_six_o_clock()
    {
        var frame = gfx.Render(rt =>
        {
            var image = Image(rt, "ui/white", 260, 540, 200, 200, Tint);
            image.Fill = FillMethod.Radial360;
            // 0.625 of a turn is 225 degrees clockwise from the top.
            image.FillAmount = 0.625f; // to half past seven
        });
        AssertColor(frame, 410, 590, Tint);
        AssertColor(frame, 410, 690, Tint);
        // This point lies at about 214 degrees, just before the fill's end; the next one, at about
        // 256 degrees, is already past it.
        AssertColor(frame, 300, 730, Tint);
        AssertColor(frame, 280, 660, Background);
        AssertColor(frame, 310, 590, Background);
    }

    [DisplayTheory]
    [InlineData(true, 104, 120)]
    [InlineData(false, 104, 160)]
    public void Nine_slice_keeps_the_border_at_its_pixel_width(bool sliced, int redX, int blueOrRedX)
    {
        var frame = gfx.Render(rt =>
        {
            // The probes run along y = 500, half way down, so only the left border can colour them
            // red. Sliced, it ends at x = 108 and x = 120 is blue; stretched, it reaches x = 175
            // and x = 160 is still red.
            var image = Image(rt, "test/frame", 100, 400, 300, 200);
            if (sliced) image.Slice = new Vector4(8);
        });
        AssertColor(frame, redX, 500, Red);
        // Stretched without slicing, the 8 px frame becomes 75 px wide.
        AssertColor(frame, blueOrRedX, 500, sliced ? Blue : Red, 20);
    }

    [DisplayFact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle()
    {
        var frame = gfx.Render(rt =>
        {
            // The rectangle is twice as wide as it is high. A square sprite fits at 100 x 100 in
            // the middle, from x = 150 to 250, leaving both probes at the sides bare.
            var image = Image(rt, "test/blue", 100, 100, 200, 100);
            image.PreserveAspect = true;
        });
        AssertColor(frame, 200, 150, Blue);
        AssertColor(frame, 120, 150, Background);
        AssertColor(frame, 280, 150, Background);
    }

    [DisplayFact]
    public void Element_alpha_multiplies_down_the_tree()
    {
        var frame = gfx.Render(rt =>
        {
            // The children keep their own full alpha, so whatever fades them must come from the
            // parent.
            var hidden = Place(rt.Canvas, new UiElement("hidden") { Alpha = 0f }, 0, 0, 720, 640);
            Place(hidden, new Image("child", "ui/white") { Color = Tint }, 100, 100, 300, 300);
            var half = Place(rt.Canvas, new UiElement("half") { Alpha = 0.5f }, 0, 640, 720, 640);
            Place(half, new Image("child", "ui/white") { Color = Color.Black }, 100, 100, 300, 300);
        });
        AssertColor(frame, 250, 250, Background);
        // Half-transparent black over the background halves it.
        AssertColor(frame, 250, 890, new Color(0xF6 / 2, 0xE7 / 2, 0xCF / 2), 4);
    }

    [DisplayFact]
    public void Alpha_zero_element_draws_nothing_at_all()
    {
        var frame = gfx.Render(rt =>
        {
            // The panel has a picture of its own plus a text and an image below it, so the check
            // covers the element itself and both kinds of child.
            var panel = Image(rt, "ui/panel", 50, 50, 600, 600);
            panel.Alpha = 0f;
            Place(panel, new Engine.Ui.Text("t", "Hidden"), 10, 10, 300, 60);
            Place(panel, new Image("i", "ui/coin"), 10, 100, 64, 64);
        });
        Assert.True(AllBackground(frame));
    }

    [DisplayFact]
    public void Clip_children_cuts_them_at_the_parent_rectangle()
    {
        var frame = gfx.Render(rt =>
        {
            var clip = Place(rt.Canvas, new UiElement("clip") { ClipChildren = true }, 100, 100, 200, 200);
            // Placed relative to the clip, the child covers 0 to 500 on both axes and sticks out
            // on all four sides of the clip, which spans 100 to 300.
            Place(clip, new Image("big", "ui/white") { Color = Tint }, -100, -100, 500, 500);
            Image(rt, "ui/white", 500, 100, 100, 100, Tint); // after the clip: drawn normally
        });
        AssertColor(frame, 110, 110, Tint);
        AssertColor(frame, 290, 290, Tint);
        AssertColor(frame, 90, 150, Background);
        AssertColor(frame, 310, 150, Background);
        AssertColor(frame, 150, 320, Background);
        // Shows that the clip ends with its own subtree and does not cut a later sibling.
        AssertColor(frame, 550, 150, Tint);
        // Cut on the CPU: the scissor stays and the batch is one.
        Assert.Equal(0, frame.Stats.ClipChanges);
        Assert.Equal(1, frame.Stats.DrawCalls);
    }

    [DisplayTheory]
    [InlineData("test/frame", 0f, false, false)]
    [InlineData("test/frame", 0f, true, false)]   // mirrored
    [InlineData("test/dot", 90f, false, false)]   // a quarter turn is still axis-aligned
    [InlineData("test/dot", 180f, true, false)]
    [InlineData("test/frame", 30f, false, true)]  // turned: only the scissor can cut it
    public void Clipped_child_shows_inside_the_clip_what_it_shows_unclipped(string sprite, float degrees, bool mirrored, bool needsScissor)
    {
        // Draws the same scene with or without clipping. The unclipped picture then serves as the
        // expected one inside the clip, so no texture colours need to be written down here.
        OffscreenFrame Draw(bool clipped) => gfx.Render(rt =>
        {
            var clip = Place(rt.Canvas, new UiElement("clip") { ClipChildren = clipped }, 100, 100, 200, 200);
            // Off centre, so each case has texture edges both inside the clip and cut by it.
            var child = Place(clip, new Image("child", sprite), 150, 130, 320, 280);
            child.Pivot = new Vector2(0.5f, 0.5f);
            child.LocalRotation = degrees;
            child.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
        });
        var unclipped = Draw(false);
        var frame = Draw(true);
        int worst = 0;
        for (var y = 0; y < frame.Height; y += 2)
        for (var x = 0; x < frame.Width; x += 2)
        {
            var inside = x >= 100 && x < 300 && y >= 100 && y < 300;
            // Outside the clip the background must remain, whatever the unclipped child shows
            // there.
            var want = inside ? unclipped.PixelAt(x, y) : Background;
            var got = frame.PixelAt(x, y);
            worst = Math.Max(worst, Math.Max(Math.Abs(want.R - got.R), Math.Max(Math.Abs(want.G - got.G), Math.Abs(want.B - got.B))));
        }
        Assert.True(worst <= 2, $"differs by {worst} levels");
        // Equal pixels do not reveal how the cut was made; the statistics do. Axis-aligned
        // children must leave the scissor alone, so they can stay in the batch.
        Assert.Equal(needsScissor, frame.Stats.ClipChanges > 0);
    }

    [DisplayFact]
    public void Later_siblings_draw_on_top()
    {
        var frame = gfx.Render(rt =>
        {
            Image(rt, "test/red", 100, 100, 200, 200);
            Image(rt, "test/blue", 150, 150, 200, 200);
        });
        // (120, 120) is covered by the red image only, while (200, 200) lies in the overlap from
        // 150 to 300, where the later blue one must win.
        AssertColor(frame, 120, 120, Red);
        AssertColor(frame, 200, 200, Blue);
    }

    [DisplayFact]
    public void Text_draws_dark_pixels_inside_its_rectangle_and_none_outside()
    {
        var frame = gfx.Render(rt =>
        {
            // All channels of the text colour are far below the limit of IsDark and the background
            // is far above it, so dark pixels can only come from glyphs.
            Place(rt.Canvas, new Engine.Ui.Text("t", "Hello 안녕") { FontSize = 40, Color = new Color(40, 30, 20), Wrap = false }, 100, 200, 400, 80);
        });
        var (inside, outside) = CountDark(frame, 100, 200, 400, 80);
        Assert.True(inside > 300, $"only {inside} dark pixels in the text box");
        Assert.Equal(0, outside);
    }

    [DisplayFact]
    public void Left_aligned_text_ends_where_the_measurer_says()
    {
        const string content = "Cats love fish";
        var (frame, width) = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            Place(rt.Canvas, new Engine.Ui.Text("t", content) { FontSize = 48, Color = Color.Black, Align = TextAlign.Left, Wrap = false }, 50, 300, 620, 80);
            // Measured with the same content and size as the drawn text, and as not bold, so the
            // two widths are comparable.
            return (gfx.Offscreen.Render(rt), gfx.Assets.Measurer.Measure(content, 48, false));
        });
        var right = 0;
        for (var y = 300; y < 380; y++)
        for (var x = 50; x < 700; x++)
            if (IsDark(frame.PixelAt(x, y))) right = Math.Max(right, x);
        // The last dark pixel may fall up to 8 px short of the measured width, since a glyph's ink
        // can end before its advance does, but only 2 px beyond. With no dark pixel at all, right
        // stays 0 and the range fails.
        Assert.InRange(right - 50, width - 8, width + 2);
    }

    [DisplayFact]
    public void Max_visible_characters_hides_the_rest()
    {
        // Counts dark pixels on either side of x = 350. The text starts at x = 60, so four letters
        // have 290 px before they would cross the line.
        OffscreenFrameCounts Count(int visible) => gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            Place(rt.Canvas, new Engine.Ui.Text("t", "MMMMMMMMMM") { FontSize = 60, Color = Color.Black, Align = TextAlign.Left, MaxVisibleCharacters = visible, Wrap = false }, 60, 200, 660, 90);
            var f = gfx.Offscreen.Render(rt);
            return new OffscreenFrameCounts(CountDark(f, 0, 180, 350, 130).Inside, CountDark(f, 350, 180, 370, 130).Inside);
        });
        // A limit of -1 shows the whole text, which must reach both sides for the zero counts
        // below to mean anything; 0 hides it all.
        var all = Count(-1);
        var four = Count(4);
        var none = Count(0);
        Assert.True(all.Left > 0 && all.Right > 0);
        Assert.True(four.Left > 0);
        Assert.Equal(0, four.Right);
        Assert.Equal(0, none.Left + none.Right);
    }

    private readonly record struct OffscreenFrameCounts(int Left, int Right);

    [DisplayFact]
    public void Outline_draws_around_the_glyphs_only_when_set()
    {
        // White letters on the light background are never dark, so the count measures the outline
        // alone.
        int Outlined(float width) => gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            var t = Place(rt.Canvas, new Engine.Ui.Text("t", "Meow") { FontSize = 48, Color = Color.White, Wrap = false }, 100, 200, 400, 80);
            t.OutlineColor = Color.Black;
            t.OutlineWidth = width;
            return CountDark(gfx.Offscreen.Render(rt), 100, 200, 400, 80).Inside;
        });
        // The outline colour is set here too: with a width of 0 it must draw nothing.
        Assert.Equal(0, Outlined(0));
        Assert.True(Outlined(3) > 200);
    }
}

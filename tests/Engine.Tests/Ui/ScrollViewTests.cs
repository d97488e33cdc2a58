/*
 * Drives a scroll view with simulated wheel and pointer input and checks where its content ends
 * up. ListScene builds the same list for each test and returns the input driver, the view and the
 * first row. A test then feeds pointer frames, with a step after each so that the view reacts, and
 * reads ScrollPosition, which is 0 at the top and 600 at the bottom. Dragging may overshoot that
 * range for a while, but the view must come to rest inside it.
 */
using System.Numerics;
using Engine.Tests.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class ScrollViewTests
{
    // A 400 x 400 view over ten rows of 100: 600 units of scrolling.
    private static (InputDriver, ScrollView, Button) ListScene()
    {
        var d = new InputDriver();
        var view = InputDriver.Place(d.Canvas, new ScrollView("List"), 0, 0, 400, 400);
        Button first = null!;
        for (var i = 0; i < 10; i++)
        {
            // Rows go into the view's Content and not the view itself, since the content is what
            // scrolls and what the height is fitted to.
            var row = InputDriver.Place(view.Content, new Button($"Row{i}"), 0, i * 100, 400, 100);
            if (i == 0) first = row;
        }
        d.Step();
        return (d, view, first);
    }

    [Fact]
    public void The_content_height_is_fitted_from_its_children()
    {
        var (_, view, _) = ListScene();
        Assert.Equal(1000f, view.ContentHeight, 3);
        // The content is 1000 tall and the view shows 400 of it, leaving 600 to scroll.
        Assert.Equal(600f, view.MaxScroll, 3);
    }

    [Theory]
    [InlineData(-1f, 60f)]
    [InlineData(-25f, 600f)]   // clamped at the bottom
    [InlineData(3f, 0f)]       // clamped at the top
    public void The_wheel_scrolls_within_bounds_and_is_used_up(float notches, float expected)
    {
        var (d, view, _) = ListScene();
        // A notch moves 60 units and a negative one scrolls down. So -25 asks for 1500 and stops
        // at 600, while 3 asks for -180 and stops at 0.
        d.Frame(new Vector2(200, 200), wheel: notches); d.Step();
        Assert.Equal(expected, view.ScrollPosition, 3);
        Assert.Equal(0f, d.Input.Wheel);

        // The pointer is now outside the view, so the wheel value must be left for others to read.
        d.Frame(new Vector2(600, 600), wheel: notches); d.Step();
        Assert.Equal(notches, d.Input.Wheel);
    }

    [Theory]
    [InlineData(300f, 0f)]     // pulled down at the top
    [InlineData(-1200f, 600f)] // pushed past the bottom
    public void A_drag_past_an_edge_stretches_softly_and_springs_back(float fingerMove, float rest)
    {
        var (d, view, _) = ListScene();
        d.Frame(new Vector2(200, 350), press: true); d.Step();
        for (var i = 1; i <= 10; i++) { d.Frame(new Vector2(200, 350 + Math.Sign(fingerMove) * 10 + fingerMove * i / 10)); d.Step(); }
        // Measured while the finger is still down, as the release starts the spring back.
        var stretched = view.ScrollPosition - rest;
        d.Frame(release: true); d.Step();
        d.Step(90);

        // The finger goes about 300 past the top or 600 past the bottom, but the stretch must stay
        // below 400 × 0.55 = 220.
        Assert.True(stretched != 0 && MathF.Abs(stretched) < 400 * 0.55f, $"stretched by {stretched}");
        Assert.Equal(rest, view.ScrollPosition, 1);
    }

    [Fact]
    public void A_fling_coasts_after_release_and_stops_inside_the_bounds()
    {
        var (d, view, _) = ListScene();
        d.Frame(new Vector2(200, 350), press: true); d.Step();
        // Four quick moves of 40 upwards leave the content with speed at the moment of release.
        for (var i = 1; i <= 4; i++) { d.Frame(new Vector2(200, 350 - 40 * i)); d.Step(); }
        d.Frame(release: true); d.Step();
        var atRelease = view.ScrollPosition;
        d.Step(300);

        // Movement after the release can come only from coasting, as no further pointer move is
        // sent.
        Assert.True(view.ScrollPosition > atRelease + 50, $"{atRelease} -> {view.ScrollPosition}");
        Assert.InRange(view.ScrollPosition, 0f, 600f);
        Assert.Equal(0f, view.Velocity);
    }

    [Fact]
    public void Rows_click_on_a_tap_but_not_when_the_list_is_dragged()
    {
        var (d, view, first) = ListScene();
        var clicks = 0;
        first.OnClick += () => clicks++;

        // The finger goes down and comes up over the first row, so it is the dragging that must
        // suppress the click.
        d.Drag(new Vector2(200, 50), new Vector2(200, 10));
        Assert.Equal(0, clicks);
        Assert.True(view.ScrollPosition > 0);

        // Puts the first row back under the tap point and clears the offset left by the drag.
        view.ScrollToTop();
        d.Tap(new Vector2(200, 50));
        Assert.Equal(1, clicks);
        Assert.Equal(0f, view.NormalizedPosition);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_view_cannot_be_hit()
    {
        var (d, view, _) = ListScene();
        // Row 4 lies just below the view's clip.
        Assert.Null(d.Input.HitTest(new Vector2(200, 450)));

        view.ScrollPosition = 600;
        d.Step();
        // Scrolled by 600, the point at y 50 lies at 650 in the content, inside the row that spans
        // 600 to 700.
        Assert.Equal("Row6", d.Input.HitTest(new Vector2(200, 50))?.Name);
        Assert.Equal(1f, view.NormalizedPosition);
    }
}

/*
 * Checks how Letterbox fits the 720 x 1280 canvas into a target of another shape, and how points
 * convert between the two.
 */
using System.Numerics;
using Engine.Ui;

namespace Desktop.Tests.Rendering;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(720, 1280, 1.0, 0, 0)]     // exact fit
    [InlineData(540, 960, 0.75, 0, 0)]     // the default window
    [InlineData(1000, 1000, 0.78125, 218, 0)] // wide: bars left and right
    [InlineData(720, 1600, 1.0, 0, 160)]   // tall: bars above and below
    public void Fits_the_canvas_centred_with_bars(int w, int h, double scale, int offsetX, int offsetY)
    {
        // The tighter side sets the scale: for 1000 x 1000 it is 1000 / 1280 = 0.78125, the canvas
        // is 562.5 wide, and the 218.75 left on each side becomes a whole offset of 218.
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        var viewport = box.Viewport;
        Assert.True(viewport.X + viewport.Width <= w && viewport.Y + viewport.Height <= h);
    }

    [Theory]
    [InlineData(1000, 1000, 218, 0, 0, 0)]
    [InlineData(1000, 1000, 500, 500, 360.96, 640)]
    [InlineData(540, 960, 270, 480, 360, 640)]
    public void Converts_window_points_to_canvas_units(int w, int h, float px, float py, float cx, float cy)
    {
        // The offset comes off before dividing by the scale: (500 - 218) / 0.78125 = 360.96.
        // Converting back must return the starting x.
        var box = Letterbox.Fit(w, h);
        var canvas = box.ToCanvas(new Vector2(px, py));
        Assert.Equal(cx, canvas.X, 1);
        Assert.Equal(cy, canvas.Y, 1);
        Assert.Equal(px, box.ToTarget(canvas).X, 3);
    }

    [Fact]
    public void Points_in_the_bars_are_outside_the_canvas()
    {
        var box = Letterbox.Fit(1000, 1000);
        // x = 100 lies left of the bar's edge at 218, so its canvas x is negative, about -151.
        Assert.False(box.ContainsCanvasPoint(box.ToCanvas(new Vector2(100, 500))));
        Assert.True(box.ContainsCanvasPoint(box.ToCanvas(new Vector2(500, 500))));
    }
}

/*
 * Gives rendering tests their pixel assertions, all reading the finished frame's colours. Near is
 * the shared colour comparison behind AssertColor, RowSpan and AllBackground, while CountDark
 * relies on IsDark to find text or outlines. Compare works on the raw bytes instead, for tests
 * that expect two frames to match.
 */
using Desktop.Rendering;
using Engine.Core;

namespace Desktop.Tests.Rendering;

/// <summary>Pixel checks on rendered frames.</summary>
internal static class Pixels
{
    /// <summary>
    /// The colour expected wherever a scene has drawn nothing.
    /// </summary>
    public static readonly Color Background = new(0xF6, 0xE7, 0xCF);

    /// <summary>
    /// Each channel must be within the tolerance on its own; alpha is ignored.
    /// </summary>
    public static bool Near(Color a, Color b, int tolerance = 6) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    public static void AssertColor(OffscreenFrame frame, int x, int y, Color expected, int tolerance = 6)
    {
        var actual = frame.PixelAt(x, y);
        Assert.True(Near(actual, expected, tolerance), $"Pixel ({x}, {y}) is {actual}, expected about {expected}.");
    }

    /// <summary>
    /// Saturated test colours such as (220, 30, 30) are not dark, since one bright channel is
    /// enough to fail.
    /// </summary>
    public static bool IsDark(Color c) => c.R < 140 && c.G < 140 && c.B < 140;

    /// <summary>Counts dark pixels inside and outside a rectangle.</summary>
    public static (int Inside, int Outside) CountDark(OffscreenFrame frame, int x, int y, int w, int h)
    {
        int inside = 0, outside = 0;
        for (var py = 0; py < frame.Height; py++)
        for (var px = 0; px < frame.Width; px++)
        {
            if (!IsDark(frame.PixelAt(px, py))) continue;
            // The right and bottom edges are exclusive: x = 100 with w = 300 covers 100 to 399.
            if (px >= x && px < x + w && py >= y && py < y + h) inside++;
            else outside++;
        }
        return (inside, outside);
    }

    /// <summary>First and last x of pixels near a colour along one row, or (-1, -1).</summary>
    public static (int First, int Last) RowSpan(OffscreenFrame frame, int y, Color color, int tolerance = 20)
    {
        int first = -1, last = -1;
        for (var x = 0; x < frame.Width; x++)
        {
            // Gaps between the first and last match are not noticed; only the outer ends count.
            if (!Near(frame.PixelAt(x, y), color, tolerance)) continue;
            if (first < 0) first = x;
            last = x;
        }
        return (first, last);
    }

    public static bool AllBackground(OffscreenFrame frame)
    {
        // Samples every third column of every third row, one pixel in nine.
        for (var y = 0; y < frame.Height; y += 3)
        for (var x = 0; x < frame.Width; x += 3)
            if (!Near(frame.PixelAt(x, y), Background, 2)) return false;
        return true;
    }

    /// <summary>The largest difference of any channel between two frames (rows [fromRow, toRow)), and how many pixels differ at all.</summary>
    public static (int Worst, int Differing) Compare(OffscreenFrame a, OffscreenFrame b, int fromRow = 0, int toRow = int.MaxValue)
    {
        int worst = 0, differing = 0;
        // The product is taken as a long because the default toRow would overflow an int; the
        // minimum then limits it to the frame's end. Both frames must have the same size.
        var end = (int)Math.Min(a.Rgba.Length, (long)toRow * a.Width * 4);
        for (var i = fromRow * a.Width * 4; i < end; i += 4)
        {
            var d = 0;
            // Alpha counts here too, unlike in Near.
            for (var c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(a.Rgba[i + c] - b.Rgba[i + c]));
            if (d > 0) differing++;
            worst = Math.Max(worst, d);
        }
        return (worst, differing);
    }
}

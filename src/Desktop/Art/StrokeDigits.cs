/*
 * Lays out a short text as stroked paths: Draw measures the whole string to centre it, then asks
 * Glyph for each character's path and paints it in white. Width serves both passes, so measuring
 * and placing agree.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The few characters the booster art spells ("x", "0" to "3"), drawn as thick rounded strokes with the
/// outline, so the badges need no font.
/// </summary>
public static class StrokeDigits
{
    /// <summary>Draws <paramref name="text"/> centred at (cx, cy), <paramref name="height"/> tall.</summary>
    public static void Draw(SKCanvas c, string text, float cx, float cy, float height)
    {
        var width = height * 0.55f;
        var gap = height * 0.16f;
        var total = 0f;
        foreach (var ch in text) total += Width(ch, width) + gap;
        // Removes the gap after the last character. At height 100, "x2" measures 44 + 16 + 55 =
        // 115 and starts 57.5 left of cx.
        total -= gap;
        var x = cx - total / 2;
        // Never thinner than 3, which takes over below a height of about 17.6.
        var line = MathF.Max(3f, height * 0.17f);
        foreach (var ch in text)
        {
            var cw = Width(ch, width);
            // Unknown characters give null: nothing is drawn, but a full width is still left
            // blank.
            using var path = Glyph(ch, x, cy - height / 2, cw, height);
            if (path != null) ArtPaint.OutlinedStroke(c, path, SKColors.White, line);
            x += cw + gap;
        }
    }

    static float Width(char ch, float width) => ch switch { '1' => width * 0.45f, 'x' => width * 0.8f, _ => width };

    static SKPath? Glyph(char ch, float x, float y, float w, float h)
    {
        var p = new SKPath();
        switch (ch)
        {
            case 'x':
                // The x fills only the lower 65% of the height, standing on the digits' baseline.
                var top = y + h * 0.35f;
                p.MoveTo(x, top); p.LineTo(x + w, y + h);
                p.MoveTo(x + w, top); p.LineTo(x, y + h);
                break;
            case '0':
                p.AddOval(new SKRect(x, y, x + w, y + h));
                break;
            case '1':
                p.MoveTo(x, y + h * 0.2f); p.LineTo(x + w, y); p.LineTo(x + w, y + h);
                break;
            case '2':
                p.MoveTo(x, y + h * 0.25f);
                p.CubicTo(x + w * 0.1f, y - h * 0.05f, x + w * 1.05f, y - h * 0.02f, x + w, y + h * 0.3f);
                p.CubicTo(x + w * 0.95f, y + h * 0.55f, x + w * 0.3f, y + h * 0.75f, x, y + h);
                p.LineTo(x + w, y + h);
                break;
            case '3':
                p.MoveTo(x, y + h * 0.12f);
                p.CubicTo(x + w * 0.6f, y - h * 0.08f, x + w * 1.2f, y + h * 0.4f, x + w * 0.35f, y + h * 0.47f);
                p.CubicTo(x + w * 1.25f, y + h * 0.52f, x + w * 0.7f, y + h * 1.12f, x, y + h * 0.9f);
                break;
            default:
                p.Dispose();
                return null;
        }
        return p;
    }
}

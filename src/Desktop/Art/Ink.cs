using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The shared look of every family: outline weight, warm shading and the outlined, softly shaded fills.
/// Paints are made per call so drawing stays thread-safe.
/// </summary>
internal static class Ink
{
    /// <summary>Visible outline width in pixels (the stroke is twice this; the fill covers the inner half).</summary>
    public const float Line = 3.5f;

    public static readonly SKColor Umber = new(0x4A, 0x2C, 0x22);
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xE6);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>Positive lightens toward warm white, negative darkens toward umber.</summary>
    public static SKColor Shade(SKColor c, float f) =>
        f >= 0 ? Mix(c, Cream.WithAlpha(c.Alpha), f) : Mix(c, Umber.WithAlpha(c.Alpha), -f);

    /// <summary>The outline of a fill: a darker, warmer version of it, never pure black.</summary>
    public static SKColor OutlineOf(SKColor fill)
    {
        var dark = Mix(fill, Umber, 0.62f);
        return Mix(dark, new SKColor(0x2A, 0x18, 0x14), 0.25f);
    }

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = c };

    public static SKPaint Stroke(SKColor c, float width, SKStrokeCap cap = SKStrokeCap.Round) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = c, StrokeWidth = width,
        StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Stroke of the outline alone (twice the visible width).</summary>
    public static void Outline(SKCanvas cv, SKPath path, SKColor outline, float line = Line)
    {
        if (line <= 0) return;
        using var p = Stroke(outline, line * 2);
        cv.DrawPath(path, p);
    }

    /// <summary>Fill with a soft top-lit vertical gradient.</summary>
    public static void Soft(SKCanvas cv, SKPath path, SKColor fill, float shade = 0.14f)
    {
        var b = path.Bounds;
        using var p = Fill(fill);
        if (shade > 0 && b.Height > 2)
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
                [Shade(fill, shade), fill, Shade(fill, -shade * 0.8f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        }
        cv.DrawPath(path, p);
    }

    /// <summary>The house style: outline, then a shaded fill over its inner half.</summary>
    public static void Shape(SKCanvas cv, SKPath path, SKColor fill, float line = Line, SKColor? outline = null, float shade = 0.14f)
    {
        Outline(cv, path, outline ?? OutlineOf(fill), line);
        Soft(cv, path, fill, shade);
    }

    public static void Flat(SKCanvas cv, SKPath path, SKColor fill)
    {
        using var p = Fill(fill);
        cv.DrawPath(path, p);
    }

    /// <summary>A limb or tail: a thick stroked centre line with its own outline.</summary>
    public static void Limb(SKCanvas cv, SKPath centre, float width, SKColor fill, float line = Line, SKColor? outline = null)
    {
        using (var o = Stroke(outline ?? OutlineOf(fill), width + line * 2)) cv.DrawPath(centre, o);
        using var f = Stroke(fill, width);
        cv.DrawPath(centre, f);
    }

    public static void Line2(SKCanvas cv, float x0, float y0, float x1, float y1, SKColor c, float w)
    {
        using var p = Stroke(c, w);
        cv.DrawLine(x0, y0, x1, y1, p);
    }

    public static void Curve(SKCanvas cv, SKPath path, SKColor c, float w)
    {
        using var p = Stroke(c, w);
        cv.DrawPath(path, p);
    }

    public static void Oval(SKCanvas cv, float cx, float cy, float rx, float ry, SKColor c)
    {
        using var p = Fill(c);
        cv.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>A glossy white spot; the finishing touch of rounded things.</summary>
    public static void Gloss(SKCanvas cv, float cx, float cy, float rx, float ry, byte alpha = 150)
    {
        using var p = Fill(White.WithAlpha(alpha));
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(rx, ry),
            [White.WithAlpha(alpha), White.WithAlpha(0)], [0.35f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(rx / Math.Max(rx, ry), ry / Math.Max(rx, ry), cx, cy));
        cv.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>A soft contact shadow on the ground.</summary>
    public static void Shadow(SKCanvas cv, float cx, float cy, float rx, float ry, byte alpha = 70)
    {
        var c = new SKColor(0x3A, 0x22, 0x18);
        using var p = Fill(c);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
            [c.WithAlpha(alpha), c.WithAlpha((byte)(alpha * 0.6f)), c.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, ry / rx, cx, cy));
        cv.DrawOval(cx, cy, rx, ry, p);
    }
}

using SkiaSharp;

namespace Desktop.Art;

/// <summary>Small drawing helpers that give all art the same look: gradient faces, soft gloss, brown outlines.</summary>
public static class ArtPaint
{
    public const float OutlineWidth = 4f;

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A vertical gradient over a rectangle.</summary>
    public static SKPaint Vertical(SKRect r, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp),
    };

    /// <summary>A radial gradient from the centre colour to the edge colour.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateRadialGradient(centre, radius, new[] { inner, outer }, null, SKShaderTileMode.Clamp),
    };

    /// <summary>Fills a path with a vertical gradient and outlines it.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float outline = OutlineWidth)
    {
        var bounds = path.Bounds;
        using (var fill = Vertical(bounds, top, bottom)) canvas.DrawPath(path, fill);
        if (outline > 0)
            using (var stroke = Stroke(ArtPalette.Outline, outline)) canvas.DrawPath(path, stroke);
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRoundRect(r, radius, radius));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float radius)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>The drawing area inset so a centred outline stays inside the bitmap.</summary>
    public static SKRect Inset(float width, float height, float outline = OutlineWidth) =>
        new(outline * 0.5f + 1, outline * 0.5f + 1, width - outline * 0.5f - 1, height - outline * 0.5f - 1);

    /// <summary>A soft white sheen over the top part of a shape.</summary>
    public static void Gloss(SKCanvas canvas, SKRect r, float radius, float strength = 0.45f)
    {
        using var paint = Vertical(r, SKColors.White.WithAlpha((byte)(255 * strength)), SKColors.White.WithAlpha(0));
        canvas.DrawRoundRect(r, radius, radius, paint);
    }

    /// <summary>A pressable rounded face: lip below, gradient face, gloss, outline.</summary>
    public static void Button(SKCanvas canvas, SKRect outer, float radius, ButtonColors colors, float lip = 8f)
    {
        using (var lipPaint = Fill(colors.Lip)) canvas.DrawRoundRect(outer, radius, radius, lipPaint);
        var face = new SKRect(outer.Left, outer.Top, outer.Right, outer.Bottom - lip);
        using (var facePaint = Vertical(face, colors.Top, colors.Bottom)) canvas.DrawRoundRect(face, radius, radius, facePaint);
        var glossRect = new SKRect(face.Left + radius * 0.45f, face.Top + 4, face.Right - radius * 0.45f, face.Top + face.Height * 0.45f);
        Gloss(canvas, glossRect, glossRect.Height * 0.5f);
        using var stroke = Stroke(ArtPalette.Outline, OutlineWidth);
        canvas.DrawRoundRect(outer, radius, radius, stroke);
    }

    /// <summary>A round pressable face, like <see cref="Button"/> but a circle.</summary>
    public static void RoundButton(SKCanvas canvas, float size, ButtonColors colors, float lip = 6f)
    {
        var r = Inset(size, size);
        var radius = r.Width * 0.5f;
        using (var lipPaint = Fill(colors.Lip)) canvas.DrawCircle(r.MidX, r.MidY, radius, lipPaint);
        var faceRadius = radius - lip * 0.5f;
        var faceRect = new SKRect(r.MidX - faceRadius, r.Top, r.MidX + faceRadius, r.Top + faceRadius * 2);
        using (var face = Vertical(faceRect, colors.Top, colors.Bottom)) canvas.DrawOval(faceRect, face);
        var glossRect = new SKRect(faceRect.Left + faceRadius * 0.45f, faceRect.Top + 5, faceRect.Right - faceRadius * 0.45f, faceRect.Top + faceRadius * 0.8f);
        Gloss(canvas, glossRect, glossRect.Height * 0.5f);
        using var stroke = Stroke(ArtPalette.Outline, OutlineWidth);
        canvas.DrawCircle(r.MidX, r.MidY, radius, stroke);
    }

    /// <summary>A thick stroked line with a brown outline around it (check marks, crosses).</summary>
    public static void OutlinedStroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using (var under = Stroke(ArtPalette.Outline, width + OutlineWidth * 2)) canvas.DrawPath(path, under);
        using (var over = Stroke(color, width)) canvas.DrawPath(path, over);
    }
}

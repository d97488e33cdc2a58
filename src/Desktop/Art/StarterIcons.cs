/*
 * Registers eight small icons and paints them as layered vector shapes. Register binds the keys to
 * private drawers, which the library calls with a canvas and size; both star icons share one
 * outline builder. Some drawers compute from the size they get, while Lock, Check and Arrow ignore
 * it and use fixed coordinates, so these three fit only their registered 64 x 64. Shapes are
 * painted back to front.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The first icons: coin, gem, star, heart, lock, check and arrow, all 64 x 64.</summary>
public static class StarterIcons
{
    public static void Register(ArtLibrary lib)
    {
        lib.Add("ui/coin", 64, 64, Coin);
        lib.Add("ui/cash", 64, 64, Gem);
        lib.Add("ui/star", 64, 64, Star);
        lib.Add("ui/star_off", 64, 64, StarOff);
        lib.Add("ui/heart", 64, 64, Heart);
        lib.Add("ui/lock", 64, 64, Lock);
        lib.Add("ui/check", 64, 64, Check);
        lib.Add("ui/arrow", 64, 64, Arrow);
    }

    private static void Coin(SKCanvas c, float w, float h)
    {
        // Rim, face, ring, paw and shine are stacked in that order. At 64 pixels the face has a
        // radius of 21.76 within a rim of 29, which leaves the rim visible as a border.
        var cx = w / 2;
        var cy = h / 2;
        using (var rim = ArtPaint.Circle(cx, cy, w / 2 - 3))
            ArtPaint.Outlined(c, rim, ArtPalette.GoldLight, ArtPalette.GoldDeep, 3.5f);
        using (var face = ArtPaint.Fill(ArtPalette.Gold)) c.DrawCircle(cx, cy, w * 0.34f, face);
        using (var ring = ArtPaint.Stroke(ArtPalette.GoldDeep.WithAlpha(200), 2.5f)) c.DrawCircle(cx, cy, w * 0.34f, ring);
        // A paw print stamped in the middle.
        using (var paw = ArtPaint.Fill(ArtPalette.GoldDeep))
        {
            c.DrawOval(new SKRect(cx - 8, cy - 1, cx + 8, cy + 11), paw);
            c.DrawCircle(cx - 10, cy - 5, 3.6f, paw);
            c.DrawCircle(cx - 3.6f, cy - 10, 3.6f, paw);
            c.DrawCircle(cx + 3.6f, cy - 10, 3.6f, paw);
            c.DrawCircle(cx + 10, cy - 5, 3.6f, paw);
        }
        using var shine = ArtPaint.Stroke(SKColors.White.WithAlpha(170), 3.5f);
        // Skia measures angles clockwise from the right, so 200 to 260 degrees puts the highlight
        // at the upper left.
        c.DrawArc(new SKRect(10, 10, w - 10, h - 10), 200, 60, false, shine);
    }

    private static void Gem(SKCanvas c, float w, float h)
    {
        // Maps coordinates of a 64 x 64 grid to the actual size, so the points below can be read
        // as pixels of the registered icon.
        SKPoint P(float x, float y) => new(x * w / 64, y * h / 64);
        using (var gem = ArtPaint.Polygon(P(17, 12), P(47, 12), P(59, 27), P(32, 57), P(5, 27)))
        {
            ArtPaint.Outlined(c, gem, ArtPalette.GemLight, ArtPalette.Gem, 0);
            using (var facets = ArtPaint.Stroke(SKColors.White.WithAlpha(120), 2))
            using (var lines = new SKPath())
            {
                lines.MoveTo(P(6, 27)); lines.LineTo(P(58, 27));
                lines.MoveTo(P(17, 12)); lines.LineTo(P(24, 27)); lines.LineTo(P(32, 12)); lines.LineTo(P(40, 27)); lines.LineTo(P(47, 12));
                lines.MoveTo(P(24, 27)); lines.LineTo(P(32, 55)); lines.LineTo(P(40, 27));
                c.DrawPath(lines, facets);
            }
            using (var sparkle = ArtPaint.Polygon(P(19, 15), P(29, 15), P(23, 25)))
            using (var white = ArtPaint.Fill(SKColors.White.WithAlpha(200)))
                c.DrawPath(sparkle, white);
            // The outline comes after the facets and sparkle, so it covers the ends of the facet
            // lines where they meet the gem's edge.
            using var stroke = ArtPaint.Stroke(ArtPalette.Outline, 3.5f);
            c.DrawPath(gem, stroke);
        }
    }

    private static void Star(SKCanvas c, float w, float h)
    {
        using var star = StarPath(w, h);
        ArtPaint.Outlined(c, star, new SKColor(0xFF, 0xEA, 0x6A), new SKColor(0xFF, 0xAE, 0x1E), 3.5f);
        ArtPaint.Gloss(c, new SKRect(w / 2 - 9, h * 0.54f - 18, w / 2 + 9, h * 0.54f - 2), 8, 0.5f);
    }

    // An unlit star of the rating row: the same shape, greyed.
    private static void StarOff(SKCanvas c, float w, float h)
    {
        using var star = StarPath(w, h);
        ArtPaint.Outlined(c, star, new SKColor(0xE4, 0xDC, 0xD2), new SKColor(0xB4, 0xA8, 0x9A), 3.5f);
    }

    /// <summary>
    /// Walks ten corners in steps of 36 degrees, alternating outer and inner radius (28.8 and 13.44
    /// at 64 pixels). It starts at -90 degrees, which is straight up because y grows downwards. The
    /// caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath StarPath(float w, float h)
    {
        var star = new SKPath();
        var cx = w / 2;
        // A five-pointed star reaches further up than down from its centre, so the centre is
        // lowered: at 64 pixels the top tip is at 5.8 and the lower tips at 57.9, nearly equal
        // margins.
        var cy = h * 0.54f;
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? w * 0.45f : w * 0.21f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(cx + radius * MathF.Cos(a), cy + radius * MathF.Sin(a));
            if (i == 0) star.MoveTo(p); else star.LineTo(p);
        }
        star.Close();
        return star;
    }

    private static void Heart(SKCanvas c, float w, float h)
    {
        using var heart = new SKPath();
        heart.MoveTo(32, 55);
        // The curves mirror each other around x = 32, so a point moved on one side needs its twin
        // at 64 - x, as with 8 and 56 or 16 and 48.
        heart.CubicTo(8, 40, 4, 22, 16, 13);
        heart.CubicTo(24, 7, 30, 12, 32, 18);
        heart.CubicTo(34, 12, 40, 7, 48, 13);
        heart.CubicTo(60, 22, 56, 40, 32, 55);
        heart.Close();
        c.Save();
        // The path is in 64 x 64 units, so the canvas is scaled instead; outline width and gloss
        // scale with it.
        c.Scale(w / 64, h / 64);
        ArtPaint.Outlined(c, heart, ArtPalette.HeartLight, ArtPalette.Heart, 3.5f);
        using (var gloss = ArtPaint.Fill(SKColors.White.WithAlpha(150))) c.DrawOval(new SKRect(14, 16, 24, 26), gloss);
        c.Restore();
    }

    private static void Lock(SKCanvas c, float w, float h)
    {
        using (var shackle = new SKPath())
        {
            shackle.MoveTo(20, 32);
            shackle.LineTo(20, 22);
            // The half turn starts at the oval's left point (20, 22), where the line before it
            // ended, and runs over the top to (44, 22).
            shackle.ArcTo(new SKRect(20, 10, 44, 34), 180, 180, false);
            shackle.LineTo(44, 32);
            ArtPaint.OutlinedStroke(c, shackle, new SKColor(0xC8, 0xBE, 0xB4), 5);
        }
        // The body starts at y 28 and the shackle legs end at 32, so it must be painted after them
        // to hide their ends.
        var body = new SKRect(11, 28, 53, 59);
        using (var path = ArtPaint.RoundRect(body, 8))
            ArtPaint.Outlined(c, path, ArtPalette.GoldLight, ArtPalette.Gold, 3.5f);
        using var hole = ArtPaint.Fill(ArtPalette.Outline);
        c.DrawCircle(32, 41, 4.5f, hole);
        c.DrawRoundRect(new SKRect(30, 42, 34, 51), 2, 2, hole);
    }

    private static void Check(SKCanvas c, float w, float h)
    {
        using var tick = new SKPath();
        tick.MoveTo(13, 34);
        tick.LineTo(26, 47);
        tick.LineTo(51, 17);
        ArtPaint.OutlinedStroke(c, tick, ArtPalette.Check, 9);
    }

    private static void Arrow(SKCanvas c, float w, float h)
    {
        // The shape is symmetric around y = 32: the shaft runs from 24 to 40 and the head from 10
        // to 54, with the tip at x 57.
        using var arrow = ArtPaint.Polygon(new(8, 24), new(32, 24), new(32, 10), new(57, 32), new(32, 54), new(32, 40), new(8, 40));
        ArtPaint.Outlined(c, arrow, new SKColor(0xFF, 0xE0, 0x70), new SKColor(0xFA, 0xA2, 0x2E), 3.5f);
    }
}

using SkiaSharp;

namespace Desktop.Art.Belts;

/// <summary>
/// Conveyor pictures at 100 px per world unit. The bar's loop follows the dishes' waypoints: lanes at x = ±1.07,
/// straight from y = -2.95 to 3.3, caps bulging to y = 4.05 and -3.7 (see ART.md for the pixel mapping).
/// The slats alternate in two shades, so the surface repeats every two slats; eight frames advance it by a quarter
/// slat each in the direction dishes travel. The long repeat keeps the fastest belt's motion from seeming to run back.
/// </summary>
internal static class BeltPainter
{
    public const float Track = 72;        // rails included
    public const float Surface = 52;
    public const float Slat = 16;
    public const int Frames = 8;
    /// <summary>Slats in one repeat of the surface's pattern.</summary>
    public const int SlatsPerCycle = 2;

    public const int LoopWidth = 296, LoopHeight = 856;
    /// <summary>Loop sprite pixel of world (0, 0) of the stage: px = OriginX + 100 x, py = OriginY - 100 y.</summary>
    public const float OriginX = 148, OriginY = 445;
    public const float LaneX = 107, TopY = 330, BottomY = -295, TopApex = 405, BottomApex = -370;

    public const int TileWidth = 80, TileHeight = 64;
    public const int CapHeight = 116;

    public const int LaneWidth = 80, LaneHeight = 450;

    /// <summary>The dishes' loop in sprite pixels, in their direction of travel (up the right lane first).</summary>
    public static SKPath LoopPath()
    {
        float r = OriginX + LaneX, l = OriginX - LaneX;
        float top = OriginY - TopY, bottom = OriginY - BottomY;
        float capTop = TopApex - TopY, capBottom = BottomY - BottomApex;
        var p = new SKPath();
        p.MoveTo(r, bottom);
        p.LineTo(r, top);
        p.ArcTo(new SKRect(l, top - capTop, r, top + capTop), 0, -180, false);
        p.LineTo(l, bottom);
        p.ArcTo(new SKRect(l, bottom - capBottom, r, bottom + capBottom), 180, -180, false);
        p.Close();
        return p;
    }

    public static void Loop(SKCanvas cv, BeltLook look, int frame)
    {
        using var path = LoopPath();
        Track_(cv, path, look, frame, closed: true);
    }

    /// <summary>A vertical piece that tiles seamlessly every <see cref="TileHeight"/> px; its surface moves up.</summary>
    public static void Straight(SKCanvas cv, BeltLook look, int frame, float height)
    {
        using var path = Shapes.Line(TileWidth / 2f, height + Slat * 2, TileWidth / 2f, -Slat * 2);
        Track_(cv, path, look, frame, closed: false);
    }

    /// <summary>The street stall's single lane: a short straight chute with rounded ends; dishes ride it down.</summary>
    public static void Lane(SKCanvas cv, BeltLook look, int frame)
    {
        using var path = Shapes.Line(LaneWidth / 2f, 40, LaneWidth / 2f, LaneHeight - 40);
        // 370 px: the street lane runs from y = -0.3 to -4.
        Track_(cv, path, look, frame, closed: false, caps: true);
    }

    static void Track_(SKCanvas cv, SKPath path, BeltLook look, int frame, bool closed, bool caps = false)
    {
        var cap = caps ? SKStrokeCap.Round : SKStrokeCap.Butt;
        var shadow = new SKColor(0x3A, 0x22, 0x18, 60);
        cv.Save();
        cv.Translate(0, 5);
        using (var s = Ink.Stroke(shadow, Track + 6, cap)) cv.DrawPath(path, s);
        cv.Restore();
        using (var o = Ink.Stroke(Ink.OutlineOf(look.Rail), Track + Ink.Line * 2, cap)) cv.DrawPath(path, o);
        using (var rail = Ink.Stroke(look.Rail, Track, cap)) cv.DrawPath(path, rail);
        using (var hl = Ink.Stroke(Ink.Shade(look.Rail, 0.3f), Track - 6, cap)) cv.DrawPath(path, hl);
        using (var rail2 = Ink.Stroke(look.Rail, Track - 10, cap)) cv.DrawPath(path, rail2);
        using (var groove = Ink.Stroke(Ink.OutlineOf(look.Rail), Surface + 5, cap)) cv.DrawPath(path, groove);
        using (var surf = Ink.Stroke(look.Surface, Surface, cap)) cv.DrawPath(path, surf);

        using var measure = new SKPathMeasure(path, closed);
        float len = measure.Length;
        // Slat spacing that divides the loop into whole repeats, so the seam never shows.
        float step = closed ? len / (SlatsPerCycle * MathF.Round(len / (Slat * SlatsPerCycle))) : Slat;
        float phase = frame * step * SlatsPerCycle / Frames;
        float half = Surface / 2 - 2;
        using var slat = Ink.Stroke(look.Slat, 3.5f);
        using var slatLight = Ink.Stroke(Ink.Shade(look.Slat, 0.22f), 3.5f);
        using var shine = Ink.Stroke(Ink.Shade(look.Surface, 0.28f), 2f);
        var k = 0;
        for (float d = phase; d < len; d += step, k++)
        {
            if (!measure.GetPositionAndTangent(d, out var pos, out var tan)) continue;
            float nx = -tan.Y, ny = tan.X;
            cv.DrawLine(pos.X - nx * half, pos.Y - ny * half, pos.X + nx * half, pos.Y + ny * half, (k & 1) == 0 ? slat : slatLight);
            float bx = pos.X - tan.X * 3.5f, by = pos.Y - tan.Y * 3.5f;
            cv.DrawLine(bx - nx * (half - 3), by - ny * (half - 3), bx + nx * (half - 3), by + ny * (half - 3), shine);
        }
        // Rollers along both rails: they stay put while the surface moves.
        float side = (Track + Surface) / 4 + 0.5f;
        using var studEdge = Ink.Fill(Ink.OutlineOf(look.Rail));
        using var stud = Ink.Fill(look.Stud);
        for (float d = step * 0.5f; d < len; d += step * 3)
        {
            if (!measure.GetPositionAndTangent(d, out var pos, out var tan)) continue;
            float nx = -tan.Y, ny = tan.X;
            foreach (var sgn in new[] { -1f, 1f })
            {
                float x = pos.X + nx * side * sgn, y = pos.Y + ny * side * sgn;
                cv.DrawCircle(x, y, 3.2f, studEdge);
                cv.DrawCircle(x, y, 2.2f, stud);
            }
        }
        // A soft sheen along the surface.
        using var gloss = Ink.Stroke(Ink.White.WithAlpha(40), 8, cap);
        cv.Save();
        cv.Translate(-8, -4);
        cv.DrawPath(path, gloss);
        cv.Restore();
    }
}

/*
 * Draws the empty dish that portions sit on, choosing one of eleven styles from d.Plate. Draw lays
 * the shadow, then passes the plate colour to a style method, which works from the back or
 * underside to the eating surface and its trim. Round dishes are mostly built on Disc and the
 * shared centre and radii, while the rectangular ones use literal coordinates. Thickness is
 * suggested throughout by painting a darker copy of the shape a few units lower and covering it
 * with the top face. No state is kept between calls.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>
/// Empty plates and bowls in a 96 x 96 canvas, seen from a little above. The eating surface is centred on the
/// sprite's centre (48, 48), which is where the portion positions are measured from.
/// </summary>
internal static class PlatePainter
{
    public const int Size = 96;
    /// <summary>
    /// The standard face covers x = 4 to 92 and y = 16 to 80. Board, Square, Paper and Slate do not
    /// read these values, so changing them alters only some of the styles.
    /// </summary>
    const float Cx = 48, Cy = 48, Rx = 44, Ry = 32;
    const float Line = 3f;

    static readonly SKColor Porcelain = new(0xFF, 0xFD, 0xF8);

    public static void Draw(SKCanvas cv, DishLook d)
    {
        // Centred on y = 84, just below the front edge of the standard face, and painted first so
        // that the dish covers its upper part.
        Ink.Shadow(cv, Cx, Cy + Ry + 4, Rx + 2, 9, 60);
        var c = d.PlateColour;
        // Round and Square keep a porcelain body and use the plate colour for the rim alone; the
        // soup colour matters only to Bowl. A style with no case leaves just the shadow.
        switch (d.Plate)
        {
            case PlateStyle.Round: Round(cv, Porcelain, c); break;
            case PlateStyle.Bowl: Bowl(cv, c, d.Soup); break;
            case PlateStyle.Board: Board(cv, c); break;
            case PlateStyle.Square: Square(cv, Porcelain, c); break;
            case PlateStyle.Steamer: Steamer(cv, c); break;
            case PlateStyle.Leaf: Leaf(cv, c); break;
            case PlateStyle.Paper: Paper(cv, c); break;
            case PlateStyle.Stand: Stand(cv, c); break;
            case PlateStyle.Skillet: Skillet(cv, c); break;
            case PlateStyle.Boat: Boat(cv, c); break;
            case PlateStyle.Slate: Slate(cv, c); break;
        }
    }

    /// <summary>
    /// The side is the same ellipse moved down by depth. The face then hides all but a crescent at
    /// the front, 6 units thick by default. The face stays centred on (Cx, Cy) whatever the depth,
    /// so the eating surface does not shift between styles.
    /// </summary>
    static void Disc(SKCanvas cv, SKColor top, SKColor side, float rx = Rx, float ry = Ry, float depth = 6)
    {
        using var edge = Shapes.Ellipse(Cx, Cy + depth, rx, ry);
        Ink.Shape(cv, edge, side, Line, null, 0.1f);
        using var face = Shapes.Ellipse(Cx, Cy, rx, ry);
        Ink.Outline(cv, face, Ink.OutlineOf(side), Line * 0.5f);
        Ink.Soft(cv, face, top, 0.06f);
    }

    static void Round(SKCanvas cv, SKColor white, SKColor rim)
    {
        Disc(cv, white, Ink.Shade(white, -0.16f));
        // The rim is a stroke on an ellipse inset by 5 and 4 units, which leaves a line of white
        // outside it.
        using var band = Shapes.Ellipse(Cx, Cy, Rx - 5, Ry - 4);
        Ink.Curve(cv, band, rim, 4.5f);
        Ink.Oval(cv, Cx, Cy + 1, Rx - 14, Ry - 11, Ink.Shade(white, -0.05f));
        Ink.Gloss(cv, Cx - 22, Cy - 16, 10, 4, 150);
    }

    static void Bowl(SKCanvas cv, SKColor glaze, SKColor soup)
    {
        using var belly = new SKPath();
        belly.MoveTo(Cx - Rx - 1, Cy - 2);
        belly.CubicTo(Cx - Rx + 2, Cy + 40, Cx + Rx - 2, Cy + 40, Cx + Rx + 1, Cy - 2);
        belly.Close();
        Ink.Shape(cv, belly, glaze, Line, null, 0.2f);
        // A painted band around the bowl.
        using (var band = Shapes.Quad(Cx - Rx + 6, Cy + 18, Cx, Cy + 40, Cx + Rx - 6, Cy + 18))
        using (var p = Ink.Stroke(Ink.Shade(glaze, 0.55f), 3.5f))
        {
            p.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
            cv.DrawPath(band, p);
        }
        using var rim = Shapes.Ellipse(Cx, Cy - 2, Rx + 1, Ry + 1);
        Ink.Shape(cv, rim, Ink.Shade(glaze, 0.25f), Line, null, 0.05f);
        // A fully transparent soup colour means an empty bowl: the well gets a slightly darkened
        // porcelain and the two lighter spots below are skipped.
        var inside = soup.Alpha == 0 ? Ink.Shade(Porcelain, -0.06f) : soup;
        using var well = Shapes.Ellipse(Cx, Cy, Rx - 5, Ry - 4);
        Ink.Soft(cv, well, inside, -0.15f);
        if (soup.Alpha != 0)
        {
            Ink.Oval(cv, Cx - 20, Cy + 10, 5, 2.5f, Ink.Shade(soup, 0.4f).WithAlpha(160));
            Ink.Oval(cv, Cx + 16, Cy + 16, 3.5f, 2f, Ink.Shade(soup, 0.4f).WithAlpha(160));
        }
        Ink.Gloss(cv, Cx - 26, Cy + 20, 6, 4, 110);
    }

    static void Board(SKCanvas cv, SKColor wood)
    {
        // One strip serves as the feet. The side is painted over it down to y = 78, so just the
        // part from there to 86 shows.
        using var feet = Shapes.Round(12, 70, 72, 16, 4);
        Ink.Shape(cv, feet, Ink.Shade(wood, -0.3f), Line);
        using var side = Shapes.Round(2, 22, 92, 56, 10);
        Ink.Shape(cv, side, Ink.Shade(wood, -0.18f), Line);
        // The top has the same size as the side but sits 6 units higher, leaving a front edge of
        // that thickness.
        using var top = Shapes.Round(2, 16, 92, 56, 10);
        Ink.Shape(cv, top, wood, Line, null, 0.1f);
        Grain(cv, wood, 8, 88, 24, 66);
        Ink.Gloss(cv, 24, 22, 12, 3, 110);
    }

    static void Grain(SKCanvas cv, SKColor wood, float x0, float x1, float y0, float y1)
    {
        var g = Ink.Shade(wood, -0.2f).WithAlpha(120);
        // y1 is inclusive. Board's range of 24 to 66 gives lines at 24, 35, 46 and 57, while
        // Boat's 56 to 78 gives 56, 67 and 78.
        for (float y = y0; y <= y1; y += 11)
        {
            // Control points 3 above and then 3 below the line bend it into a shallow S with level
            // ends.
            using var p = Shapes.Cubic(x0, y, x0 + (x1 - x0) * 0.3f, y - 3, x0 + (x1 - x0) * 0.6f, y + 3, x1, y);
            Ink.Curve(cv, p, g, 1.6f);
        }
    }

    static void Square(SKCanvas cv, SKColor white, SKColor rim)
    {
        using var side = Shapes.Round(4, 20, 88, 64, 14);
        Ink.Shape(cv, side, Ink.Shade(white, -0.16f), Line);
        using var top = Shapes.Round(4, 14, 88, 64, 14);
        // The outline colour is derived from the darker side shade, so that the top and side edges
        // match.
        Ink.Shape(cv, top, white, Line, Ink.OutlineOf(Ink.Shade(white, -0.16f)), 0.05f);
        using var band = Shapes.Round(9, 19, 78, 54, 10);
        Ink.Curve(cv, band, rim, 3.5f);
        Ink.Gloss(cv, 26, 22, 12, 3, 150);
    }

    static void Steamer(SKCanvas cv, SKColor bamboo)
    {
        Disc(cv, Ink.Shade(bamboo, -0.1f), Ink.Shade(bamboo, -0.2f), Rx, Ry, 12);
        using var rim = Shapes.Ellipse(Cx, Cy, Rx - 3, Ry - 3);
        Ink.Curve(cv, rim, bamboo, 6f);
        // Slats of the floor.
        var slat = Ink.Shade(bamboo, -0.3f).WithAlpha(120);
        for (float x = Cx - 30; x <= Cx + 30; x += 10)
        {
            // Half the slat length from the ellipse equation with radii 36 and 24, so the slats
            // end on a curve inside the rim. The middle slat gets 24 and the outer ones, 30 units
            // away, about 13.3. Max keeps the root from becoming NaN if slats are ever placed more
            // than 36 units out.
            float h = (Ry - 8) * MathF.Sqrt(MathF.Max(0, 1 - (x - Cx) * (x - Cx) / ((Rx - 8) * (Rx - 8))));
            Ink.Line2(cv, x, Cy - h, x, Cy + h, slat, 1.6f);
        }
        // The curve's middle is at y = 85, halfway between its ends at 54 and its control point at
        // 116. That puts the dashes on the deep side wall, which spans 80 to 92 there.
        using var weave = Shapes.Quad(Cx - Rx + 2, Cy + 6, Cx, Cy + Ry * 2 + 4, Cx + Rx - 2, Cy + 6);
        using var p = Ink.Stroke(Ink.Shade(bamboo, -0.35f).WithAlpha(150), 2f);
        p.PathEffect = SKPathEffect.CreateDash([3, 4], 0);
        cv.DrawPath(weave, p);
    }

    static void Leaf(SKCanvas cv, SKColor plate)
    {
        // Pure white is swapped for the warmer porcelain; other colours are used as given. The
        // side stays porcelain in either case.
        Disc(cv, plate == SKColors.White ? Porcelain : plate, Ink.Shade(Porcelain, -0.16f));
        var green = new SKColor(0x7C, 0xC0, 0x5E);
        using var leaf = new SKPath();
        leaf.MoveTo(Cx - 38, Cy + 10);
        leaf.CubicTo(Cx - 24, Cy - 34, Cx + 26, Cy - 30, Cx + 40, Cy - 8);
        leaf.CubicTo(Cx + 22, Cy + 28, Cx - 20, Cy + 32, Cx - 38, Cy + 10);
        leaf.Close();
        Ink.Shape(cv, leaf, green, 2.5f, null, 0.12f);
        using var vein = Shapes.Quad(Cx - 34, Cy + 9, Cx, Cy - 4, Cx + 36, Cy - 8);
        Ink.Curve(cv, vein, Ink.Shade(green, 0.35f), 2f);
    }

    static void Paper(SKCanvas cv, SKColor check)
    {
        using var basket = Shapes.Rounded(6, new SKPoint(4, 30), new SKPoint(92, 30), new SKPoint(82, 86), new SKPoint(14, 86));
        var weave = new SKColor(0xC8, 0x8E, 0x4E);
        Ink.Shape(cv, basket, weave, Line, null, 0.15f);
        using var paper = Shapes.Rounded(4, new SKPoint(8, 14), new SKPoint(88, 14), new SKPoint(84, 74), new SKPoint(12, 74));
        Ink.Shape(cv, paper, Porcelain, 2.5f, null, 0);
        cv.Save();
        cv.ClipPath(paper, SKClipOperation.Intersect, true);
        using (var p = Ink.Fill(check.WithAlpha(200)))
        {
            // The 10 by 8 grid of 9-unit cells covers x = 6 to 96 and y = 12 to 84, more than the
            // paper, so the clip trims it to the slanted edges. Cells with an even i + j are
            // filled, which gives the checkerboard.
            for (int i = 0; i < 10; i++)
            for (int j = 0; j < 8; j++)
                if ((i + j) % 2 == 0) cv.DrawRect(6 + i * 9, 12 + j * 9, 9, 9, p);
        }
        cv.Restore();
        // Painted last so that it covers the paper's bottom edge at y = 74 and the sheet appears
        // to stand inside the basket.
        using var lip = Shapes.Rounded(4, new SKPoint(4, 62), new SKPoint(92, 62), new SKPoint(86, 88), new SKPoint(10, 88));
        Ink.Shape(cv, lip, weave, Line, null, 0.15f);
        var line = Ink.Shade(weave, -0.3f).WithAlpha(140);
        for (float x = 18; x < 82; x += 10) Ink.Line2(cv, x, 66, x - 1, 84, line, 1.6f);
    }

    static void Stand(SKCanvas cv, SKColor trim)
    {
        using var foot = Shapes.Ellipse(Cx, Cy + 38, 20, 6);
        Ink.Shape(cv, foot, Ink.Shade(Porcelain, -0.14f), Line);
        using var stem = Shapes.Round(Cx - 6, Cy + 14, 12, 24, 4);
        Ink.Shape(cv, stem, Ink.Shade(Porcelain, -0.08f), Line);
        // The plate has to come after the stem: its side reaches down to y = 83 and hides most of
        // the stem, which runs from 62 to 86.
        Disc(cv, Porcelain, Ink.Shade(Porcelain, -0.16f), Rx, Ry - 2, 5);
        using var lace = Shapes.Ellipse(Cx, Cy, Rx - 3, Ry - 5);
        using var p = Ink.Stroke(trim, 3f);
        p.PathEffect = SKPathEffect.CreateDash([2, 4], 0);
        cv.DrawPath(lace, p);
        Ink.Gloss(cv, Cx - 22, Cy - 14, 10, 4, 150);
    }

    static void Skillet(SKCanvas cv, SKColor iron)
    {
        // The handle starts at x = 74, well under the pan, whose right edge is at 88. Drawing it
        // first leaves only the last 8 units visible, with no gap at the joint.
        using var handle = Shapes.Round(74, 40, 22, 12, 5);
        Ink.Shape(cv, handle, Ink.Shade(iron, 0.1f), Line);
        Disc(cv, Ink.Shade(iron, 0.12f), iron, Rx - 4, Ry - 2, 7);
        using var inner = Shapes.Ellipse(Cx, Cy + 1, Rx - 11, Ry - 8);
        Ink.Soft(cv, inner, Ink.Shade(iron, -0.1f), -0.2f);
        Ink.Gloss(cv, Cx - 20, Cy - 16, 9, 3, 90);
    }

    static void Boat(SKCanvas cv, SKColor wood)
    {
        using var hull = new SKPath();
        hull.MoveTo(2, 36);
        hull.LineTo(94, 36);
        hull.CubicTo(90, 70, 70, 86, 48, 86);
        hull.CubicTo(26, 86, 6, 70, 2, 36);
        hull.Close();
        Ink.Shape(cv, hull, Ink.Shade(wood, -0.12f), Line, null, 0.15f);
        // The deck spans x = 2 to 94, the same as the hull's top edge, and covers that straight
        // edge with a curve. The two widths must stay equal.
        using var deck = Shapes.Ellipse(Cx, 38, 46, 22);
        Ink.Shape(cv, deck, wood, Line, null, 0.05f);
        using var well = Shapes.Ellipse(Cx, 40, 38, 16);
        Ink.Soft(cv, well, Ink.Shade(wood, -0.08f), -0.1f);
        Grain(cv, wood, 12, 84, 56, 78);
    }

    static void Slate(SKCanvas cv, SKColor stone)
    {
        using var side = Shapes.Round(2, 20, 92, 62, 8);
        Ink.Shape(cv, side, Ink.Shade(stone, -0.25f), Line);
        using var top = Shapes.Round(2, 14, 92, 62, 8);
        Ink.Shape(cv, top, stone, Line, null, 0.12f);
        var fleck = Ink.Shade(stone, 0.25f).WithAlpha(90);
        foreach (var (x, y) in new[] { (14f, 26f), (30f, 64f), (70f, 22f), (82f, 60f), (52f, 70f) })
            Ink.Line2(cv, x, y, x + 8, y - 2, fleck, 1.5f);
        // The trim line is inset 4 units from the top face on all sides, so it has to be resized
        // with it.
        using var trim = Shapes.Round(6, 18, 84, 54, 6);
        Ink.Curve(cv, trim, new SKColor(0xE8, 0xC0, 0x5A, 160), 1.6f);
    }
}

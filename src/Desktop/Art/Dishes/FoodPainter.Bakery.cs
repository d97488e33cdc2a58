/*
 * Paints the portions for fried food, fish, breads and cakes. Each dish method takes a canvas and
 * a DishLook and draws straight away in fixed pixel coordinates, laid out around x = 22 with y
 * growing downwards. Parts are painted back to front, so the order of calls decides what covers
 * what, and Variant selects between looks that share a method. Details that would spill over an
 * outline are drawn between Save and Restore under a clip to that outline. Spiral and BerryTop are
 * helpers shared by the dish methods.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Tempura(SKCanvas cv, DishLook d)
    {
        // The tail goes first so that the thick body, whose centre line ends at (34, 14), covers
        // its root at (33, 12).
        using var tail = new SKPath();
        tail.MoveTo(33, 12);
        tail.LineTo(42, 4);
        tail.LineTo(40, 13);
        tail.LineTo(43, 18);
        tail.Close();
        Ink.Shape(cv, tail, d.B, 2f, null, 0.1f);
        // The bumps and specks below are placed by hand along this curve, whose midpoint is
        // (16.25, 18.75), close to the bump at (18, 18). They are not clipped, so they have to be
        // moved along with the curve.
        using var body = Shapes.Cubic(6, 34, 8, 20, 22, 14, 34, 14);
        Ink.Limb(cv, body, 13, d.A, L, Ink.OutlineOf(d.C));
        var bump = Ink.Shade(d.A, 0.35f);
        foreach (var (x, y) in new[] { (9f, 30f), (12f, 23f), (18f, 18f), (25f, 15f), (31f, 14f) })
            Ink.Oval(cv, x, y, 2.2f, 1.6f, bump);
        foreach (var (x, y) in new[] { (11f, 34f), (15f, 27f), (22f, 22f), (29f, 19f) })
            Ink.Oval(cv, x, y, 1.5f, 1.1f, Ink.Shade(d.C, -0.1f));
    }

    /// <summary>
    /// Draws the croquette for Variant 0 and the fish fry otherwise. C is the sauce in the first
    /// look and the lemon wedge in the second, and B colours just the second look's dollop.
    /// </summary>
    static void Croquette(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Ellipse(21, 25, 17, 11), d.A, 0.2f);
        var crumb = Ink.Shade(d.A, -0.25f);
        foreach (var (x, y) in new[] { (10f, 23f), (15f, 19f), (22f, 17f), (29f, 19f), (33f, 25f), (27f, 29f), (18f, 30f), (12f, 28f), (22f, 24f) })
            Ink.Oval(cv, x, y, 1.4f, 1.1f, crumb);
        if (d.Variant == 0)
        {
            Drizzle(cv, 9, 33, 22, 3, d.C, 2.6f);
        }
        else
        {
            O(cv, Shapes.Ellipse(28, 18, 7, 4.5f), d.B, 0.05f);
            Dot(cv, 27, 17, 0.9f, new SKColor(0x7D, 0xBE, 0x5A));
            Dot(cv, 30, 18, 0.9f, new SKColor(0x7D, 0xBE, 0x5A));
            using var lemon = new SKPath();
            lemon.MoveTo(4, 34);
            lemon.QuadTo(6, 24, 14, 28);
            lemon.Close();
            Ink.Shape(cv, lemon, d.C, 2f, null, 0);
        }
        Ink.Gloss(cv, 14, 20, 5, 2.5f, 130);
    }

    static void Fish(SKCanvas cv, DishLook d)
    {
        // Roughly half the body's height, from which the tail, belly, marks and gloss are also
        // placed. With control points at 1.5h and 1.4h, the back rises 3/8 x 2.9h, about 1.09h,
        // above the midline y = 24: 7.6 pixels for h = 7 and 12 for h = 11.
        float h = d.Variant switch { 0 => 7f, 1 => 8.5f, _ => 11f };
        using var body = new SKPath();
        body.MoveTo(3, 24);
        body.CubicTo(8, 24 - h * 1.5f, 26, 24 - h * 1.4f, 34, 24);
        body.CubicTo(26, 24 + h * 1.3f, 8, 24 + h * 1.2f, 3, 24);
        body.Close();
        using var tail = Shapes.Rounded(2, new SKPoint(32, 24), new SKPoint(42, 24 - h), new SKPoint(39, 24), new SKPoint(42, 24 + h));
        Ink.Shape(cv, tail, Ink.Shade(d.A, -0.1f), L);
        Ink.Shape(cv, body, d.A, L, null, 0.2f);
        // The belly oval and the char marks run past the body, so they need this clip. The belly
        // is centred at 24 + h and reaches up 0.9h, so its top edge lies just under the midline.
        cv.Save();
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        Ink.Oval(cv, 18, 24 + h, 18, h * 0.9f, d.B);
        if (d.Variant == 1)
            for (int i = 0; i < 4; i++)
            {
                using var w = Shapes.Quad(12 + i * 5, 24 - h, 15 + i * 5, 22 - h * 0.3f, 12 + i * 5, 22);
                Ink.Curve(cv, w, d.C, 1.6f);
            }
        // Char marks from the grill.
        var ch = Ink.Shade(d.C, -0.2f).WithAlpha(140);
        foreach (var x in new[] { 14f, 21f, 28f }) Ink.Line2(cv, x, 24 - h, x - 5, 24 + h, ch, 2f);
        cv.Restore();
        Dot(cv, 9, 22, 2.2f, Ink.White);
        Dot(cv, 9, 22, 1.3f, Ink.Umber);
        using var gill = Shapes.Quad(13, 20, 15, 24, 13, 28);
        Ink.Curve(cv, gill, Ink.OutlineOf(d.A), 1.4f);
        Ink.Gloss(cv, 16, 24 - h * 0.7f, 7, 2, 150);
    }

    static void FishSteak(SKCanvas cv, DishLook d)
    {
        using var steak = new SKPath();
        steak.MoveTo(6, 16);
        steak.CubicTo(6, 6, 38, 6, 38, 16);
        steak.CubicTo(38, 30, 30, 36, 24, 36);
        steak.QuadTo(22, 30, 20, 36);
        steak.CubicTo(14, 36, 6, 30, 6, 16);
        steak.Close();
        Ink.Shape(cv, steak, d.B, L, null, 0.1f);
        // The flesh repeats the outer path about 3 pixels further in, which leaves a rim of B
        // showing as skin. Both paths share the notch at the bottom and are mirrored about x = 22,
        // so edit them together.
        using var meat = new SKPath();
        meat.MoveTo(9, 16);
        meat.CubicTo(9, 9, 35, 9, 35, 16);
        meat.CubicTo(35, 27, 29, 33, 24, 32);
        meat.QuadTo(22, 27, 20, 32);
        meat.CubicTo(15, 33, 9, 27, 9, 16);
        meat.Close();
        Ink.Soft(cv, meat, d.A, 0.15f);
        var fat = d.C.WithAlpha(210);
        using (var a = Shapes.Cubic(12, 14, 16, 22, 16, 28, 20, 31)) Ink.Curve(cv, a, fat, 1.5f);
        using (var b = Shapes.Cubic(32, 14, 28, 22, 28, 28, 24, 31)) Ink.Curve(cv, b, fat, 1.5f);
        using (var c = Shapes.Quad(14, 12, 22, 18, 30, 12)) Ink.Curve(cv, c, fat, 1.5f);
        Ink.Gloss(cv, 16, 13, 5, 2, 150);
    }

    static void Croissant(SKCanvas cv, DishLook d)
    {
        // Lobes along an arc, outlined together, then the creases between them.
        using var body = new SKPath();
        // Centre x, centre y and radius of each lobe, with the height squashed to 0.85. The ovals
        // share one path, and the outline is painted before the fill so that the fill hides
        // whatever of it falls inside the lobes.
        var lobes = new[] { (7f, 28f, 5f), (13f, 22f, 7f), (22f, 19f, 8.5f), (31f, 22f, 7f), (37f, 28f, 5f) };
        foreach (var (x, y, r) in lobes) body.AddOval(new SKRect(x - r, y - r * 0.85f, x + r, y + r * 0.85f));
        Ink.Outline(cv, body, Ink.OutlineOf(d.B), L);
        Ink.Soft(cv, body, d.A, 0.25f);
        var crease = Ink.Shade(d.B, -0.1f);
        // Midway between neighbouring lobe centres: (7 + 13) / 2 = 10, (13 + 22) / 2 = 17.5, and
        // so on. If a lobe moves, its creases must follow.
        foreach (var x in new[] { 10f, 17.5f, 26.5f, 34f })
        {
            using var c = Shapes.Quad(x, 16 + MathF.Abs(x - 22) * 0.4f, x + (x < 22 ? -1.5f : 1.5f), 22, x, 28);
            Ink.Curve(cv, c, crease, 1.5f);
        }
        Ink.Gloss(cv, 20, 15, 5, 2.5f, 170);
    }

    static void MelonPan(SKCanvas cv, DishLook d)
    {
        using var dome = new SKPath();
        dome.MoveTo(4, 30);
        dome.CubicTo(4, 8, 40, 8, 40, 30);
        dome.QuadTo(22, 36, 4, 30);
        dome.Close();
        Ink.Shape(cv, dome, d.A, L, null, 0.2f);
        cv.Save();
        cv.ClipPath(dome, SKClipOperation.Intersect, true);
        var g = d.B;
        for (int i = -3; i <= 3; i++)
        {
            Ink.Line2(cv, 22 + i * 7 - 12, 6, 22 + i * 7 + 12, 36, g, 1.5f);
            Ink.Line2(cv, 22 + i * 7 + 12, 6, 22 + i * 7 - 12, 36, g, 1.5f);
        }
        cv.Restore();
        foreach (var (x, y) in new[] { (12f, 20f), (20f, 15f), (30f, 18f), (25f, 25f), (15f, 27f) }) Dot(cv, x, y, 0.9f, d.C);
        Ink.Gloss(cv, 15, 15, 6, 3, 150);
    }

    static void Bagel(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Ellipse(22, 25, 18, 12), d.A, 0.25f);
        // The hole is a darker oval painted over the bread, not a cut-out, so the plate does not
        // show through it.
        using var hole = Shapes.Ellipse(22, 24, 5.5f, 3.2f);
        Ink.Shape(cv, hole, Ink.Shade(d.A, -0.4f), 1.6f, null, 0);
        foreach (var (x, y) in new[] { (10f, 22f), (15f, 17f), (24f, 15f), (32f, 18f), (34f, 25f), (28f, 31f), (17f, 31f), (11f, 28f) })
            Ink.Oval(cv, x, y, 1.3f, 0.8f, d.C);
        Ink.Gloss(cv, 14, 18, 6, 2.5f, 150);
    }

    static void SwirlRoll(SKCanvas cv, DishLook d)
    {
        if (d.Variant == 0)
        {
            O(cv, Shapes.Ellipse(22, 25, 17, 12), d.A, 0.2f);
            using var sw = Spiral(22, 25, 14, 9.5f, 2.6f);
            Ink.Curve(cv, sw, d.B, 2.4f);
            Drizzle(cv, 8, 36, 21, 3, d.C, 2.4f);
        }
        else
        {
            // A slice of roll cake standing on its edge, with a berry on top.
            O(cv, Shapes.Circle(22, 26, 13), d.A, 0.12f);
            using var sw = Spiral(22, 26, 10, 10, 2.4f);
            Ink.Curve(cv, sw, d.B, 3f);
            using var rim = Shapes.Circle(22, 26, 13);
            Ink.Curve(cv, rim, Ink.Shade(d.A, -0.3f), 2f);
            BerryTop(cv, 22, 11, 5, d.C);
        }
    }

    /// <summary>
    /// Builds a polyline from the centre outwards, with radius and angle both growing evenly with
    /// t. 2.6 turns give 62 segments, and the last point still lands on the full 2.6 turns because
    /// t ends at exactly 1. Turns must be at least 1/24, or n is 0 and t becomes 0 / 0. The caller
    /// owns the path and disposes of it.
    /// </summary>
    static SKPath Spiral(float cx, float cy, float rx, float ry, float turns)
    {
        var p = new SKPath();
        int n = (int)(turns * 24);
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            float a = t * turns * MathF.PI * 2;
            float x = cx + MathF.Cos(a) * rx * t, y = cy + MathF.Sin(a) * ry * t;
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        return p;
    }

    static void BerryTop(SKCanvas cv, float x, float y, float s, SKColor red)
    {
        using var berry = Shapes.Heart(x, y, s);
        // Mirrors the heart top to bottom about (x, y), so its centre stays put and the green cap,
        // 0.75s above the centre, sits on the upturned end.
        berry.Transform(SKMatrix.CreateScale(1, -1, x, y));
        Ink.Shape(cv, berry, red, 2f, null, 0.2f);
        Dot(cv, x - s * 0.3f, y - s * 0.1f, 0.7f, new SKColor(0xFF, 0xE8, 0x80));
        Dot(cv, x + s * 0.35f, y + s * 0.2f, 0.7f, new SKColor(0xFF, 0xE8, 0x80));
        Ink.Oval(cv, x, y - s * 0.75f, s * 0.55f, s * 0.25f, new SKColor(0x6B, 0xBF, 0x59));
    }

    static void CakeSlice(SKCanvas cv, DishLook d)
    {
        // Front face with layers, the top face going back, and a berry.
        using var front = Shapes.Round(6, 18, 30, 20, 2);
        Ink.Shape(cv, front, d.A, L, null, 0.1f);
        cv.Save();
        cv.ClipPath(front, SKClipOperation.Intersect, true);
        using (var layer = Ink.Fill(d.B)) { cv.DrawRect(6, 25, 30, 3.5f, layer); cv.DrawRect(6, 32, 30, 2.5f, layer); }
        cv.Restore();
        // The top shares the edge from (6, 18) to (36, 18) with the front and the edge from (36,
        // 18) to (40, 10) with the side. A corner moved in one face must move in its neighbour
        // too, or a gap opens.
        using var top = new SKPath();
        top.MoveTo(6, 18);
        top.LineTo(36, 18);
        top.LineTo(40, 10);
        top.LineTo(14, 10);
        top.Close();
        Ink.Shape(cv, top, d.B, L, null, 0.05f);
        using var side = new SKPath();
        side.MoveTo(36, 18);
        side.LineTo(40, 10);
        side.LineTo(40, 30);
        side.LineTo(36, 38);
        side.Close();
        Ink.Shape(cv, side, Ink.Shade(d.A, -0.15f), L, null, 0);
        Ink.Oval(cv, 16, 12, 4, 2.2f, Ink.Shade(d.B, 0.4f));
        BerryTop(cv, 27, 9, 5, d.C);
    }
}

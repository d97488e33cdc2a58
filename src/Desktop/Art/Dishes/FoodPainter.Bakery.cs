/*
 * Paints baked goods, fried food and whole fish onto a Skia canvas in fixed coordinates about 44
 * units across. The DishLook supplies the main colours, and Fish and CakeSlice also read its
 * Variant to choose proportions and garnish. Shapes go down from back to front, so moving a call
 * changes what covers what. FishSkewer wraps Fish in its own transform, while Tempura and BerryTop
 * also serve as toppings in the rice bowls and ramekins. Methods that turn, scale or clip the
 * canvas restore it before returning, so they can be nested.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    /// <summary>
    /// Reads A, B and C of the look but not Variant, so RiceTopping can pass in a rice bowl's look
    /// as it is. The tail goes down first because the body's end has to cover its root.
    /// </summary>
    static void Tempura(SKCanvas cv, DishLook d)
    {
        using var tail = new SKPath();
        tail.MoveTo(33, 12);
        tail.LineTo(42, 4);
        tail.LineTo(40, 13);
        tail.LineTo(43, 18);
        tail.Close();
        Ink.Shape(cv, tail, d.B, 2f, null, 0.1f);
        using var body = Shapes.Cubic(6, 34, 8, 20, 22, 14, 34, 14);
        Ink.Limb(cv, body, 13, d.A, L, Ink.OutlineOf(d.C));
        var bump = Ink.Shade(d.A, 0.35f);
        foreach (var (x, y) in new[] { (9f, 30f), (12f, 23f), (18f, 18f), (25f, 15f), (31f, 14f) })
            Ink.Oval(cv, x, y, 2.2f, 1.6f, bump);
        foreach (var (x, y) in new[] { (11f, 34f), (15f, 27f), (22f, 22f), (29f, 19f) })
            Ink.Oval(cv, x, y, 1.5f, 1.1f, Ink.Shade(d.C, -0.1f));
    }

    static void Croquette(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Ellipse(21, 25, 17, 11), d.A, 0.2f);
        var crumb = Ink.Shade(d.A, -0.25f);
        foreach (var (x, y) in new[] { (10f, 23f), (15f, 19f), (22f, 17f), (29f, 19f), (27f, 29f), (18f, 30f), (12f, 28f), (22f, 24f) })
            Ink.Oval(cv, x, y, 1.4f, 1.1f, crumb);
        // Cut open at one end: the crab cream inside, flecked with crab.
        using var cut = Shapes.Ellipse(32, 25, 6, 9);
        Ink.Shape(cv, cut, d.B, 1.8f, Ink.OutlineOf(d.A), 0.1f);
        foreach (var (x, y) in new[] { (31f, 21f), (33f, 26f), (30f, 29f), (34f, 22f) }) Ink.Oval(cv, x, y, 1.4f, 0.9f, d.C);
        Drizzle(cv, 8, 25, 21, 2.5f, new SKColor(0x7A, 0x4A, 0x2A), 2.4f);
        Ink.Gloss(cv, 14, 20, 5, 2.5f, 130);
    }

    static void Fish(SKCanvas cv, DishLook d)
    {
        // Roughly half the body's height, since the curve stops well short of its control points:
        // with h = 7 the back peaks near y 16.4 and the belly near 30.6, around a midline at 24.
        // Any variant besides 0 and 1 gets the deep body.
        float h = d.Variant switch { 0 => 7f, 1 => 8.5f, _ => 11f };
        using var body = new SKPath();
        body.MoveTo(3, 24);
        body.CubicTo(8, 24 - h * 1.5f, 26, 24 - h * 1.4f, 34, 24);
        body.CubicTo(26, 24 + h * 1.3f, 8, 24 + h * 1.2f, 3, 24);
        body.Close();
        using var tail = Shapes.Rounded(2, new SKPoint(32, 24), new SKPoint(42, 24 - h), new SKPoint(39, 24), new SKPoint(42, 24 + h));
        Ink.Shape(cv, tail, Ink.Shade(d.A, -0.1f), L);
        Ink.Shape(cv, body, d.A, L, null, 0.2f);
        cv.Save();
        // Belly, stripes and char marks overrun the body, and the clip trims them to it. The
        // matching Restore must stay: without it the dressing would be cut off too, and
        // FishSkewer's own Restore would undo only this clip.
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
        // Each mark slants 5 units left on its way down: with h = 7 the first runs from (14, 17)
        // to (9, 31).
        if (d.Variant != 3)
            foreach (var x in new[] { 14f, 21f, 28f }) Ink.Line2(cv, x, 24 - h, x - 5, 24 + h, ch, 2f);
        cv.Restore();
        Dot(cv, 9, 22, 2.2f, Ink.White);
        Dot(cv, 9, 22, 1.3f, Ink.Umber);
        using var gill = Shapes.Quad(13, 20, 15, 24, 13, 28);
        Ink.Curve(cv, gill, Ink.OutlineOf(d.A), 1.4f);
        Ink.Gloss(cv, 16, 24 - h * 0.7f, 7, 2, 150);
        if (d.Variant == 3)
        {
            // The banquet's fish, dressed: lemon slices along the back and a sprig of herbs.
            foreach (var (x, y) in new[] { (19f, 19f), (27f, 21f) })
            {
                O(cv, Shapes.Circle(x, y, 3.6f), new SKColor(0xFF, 0xE3, 0x6A), 0);
                Ink.Oval(cv, x, y, 2.4f, 2.4f, new SKColor(0xFF, 0xF4, 0xB0));
                Ink.Line2(cv, x - 2, y, x + 2, y, new SKColor(0xF2, 0xC8, 0x3A), 0.7f);
                Ink.Line2(cv, x, y - 2, x, y + 2, new SKColor(0xF2, 0xC8, 0x3A), 0.7f);
            }
            Leaf(cv, 14, 30, 4, 20, new SKColor(0x5F, 0xA8, 0x4A));
            Leaf(cv, 20, 32, 3.5f, -15, new SKColor(0x5F, 0xA8, 0x4A));
            Ink.Oval(cv, 8, 27, 2, 1.2f, Ink.White.WithAlpha(150));
        }
    }

    /// <summary>A whole fish grilled on a skewer that runs through it from mouth to tail.</summary>
    static void FishSkewer(SKCanvas cv, DishLook d)
    {
        cv.Save();
        cv.RotateDegrees(-18, 22, 24);
        Stick(cv, -3, 24, 47, 24);
        // Keeps the shrunken fish on the stick, as its midline at y 24 lands at 1 + 0.95 * 24 =
        // 23.8. The fish hides the middle of the stick, leaving the ends beyond about x 4 and 41
        // in view.
        cv.Translate(1, 1);
        cv.Scale(0.95f, 0.95f);
        Fish(cv, d);
        cv.Restore();
        Ink.Oval(cv, 20, 17, 3, 1.4f, new SKColor(0xFF, 0xFF, 0xFF, 120));
    }


    static void Croissant(SKCanvas cv, DishLook d)
    {
        // Lobes along an arc, outlined together, then the creases between them.
        using var body = new SKPath();
        var lobes = new[] { (7f, 28f, 5f), (13f, 22f, 7f), (22f, 19f, 8.5f), (31f, 22f, 7f), (37f, 28f, 5f) };
        foreach (var (x, y, r) in lobes) body.AddOval(new SKRect(x - r, y - r * 0.85f, x + r, y + r * 0.85f));
        // The ovals overlap within one path, so the fill has to follow the outline: it covers the
        // lines that run inside a neighbouring lobe.
        Ink.Outline(cv, body, Ink.OutlineOf(d.B), L);
        Ink.Soft(cv, body, d.A, 0.25f);
        var crease = Ink.Shade(d.B, -0.1f);
        // Each x is midway between two lobe centres, such as 17.5 between 13 and 22, so a moved
        // lobe needs its creases moved too. The tops follow the arc, from y 17.8 on the inner pair
        // to 20.8 on the outer.
        foreach (var x in new[] { 10f, 17.5f, 26.5f, 34f })
        {
            using var c = Shapes.Quad(x, 16 + MathF.Abs(x - 22) * 0.4f, x + (x < 22 ? -1.5f : 1.5f), 22, x, 28);
            Ink.Curve(cv, c, crease, 1.5f);
        }
        Ink.Gloss(cv, 20, 15, 5, 2.5f, 170);
        // A pat of butter melting on top.
        cv.Save();
        cv.RotateDegrees(-12, 24, 14);
        O(cv, Shapes.Round(19, 10, 10, 7, 2), d.C, 0.1f);
        Ink.Oval(cv, 22, 12, 2.5f, 1.2f, Ink.White.WithAlpha(190));
        cv.Restore();
    }


    static void Bagel(SKCanvas cv, DishLook d)
    {
        // Cut and filled: the bottom half, a ruffle of salmon and cream cheese, the seeded top half.
        O(cv, Shapes.Ellipse(22, 31, 18, 7), Ink.Shade(d.A, -0.05f), 0.2f);
        using var salmon = new SKPath();
        for (int i = 0; i <= 16; i++)
        {
            // Traces the ruffle's lower edge along half an ellipse, with even points pushed down 2
            // and odd ones up 0.5. It starts at (2, 29), reaches (22, 35) at i = 8 and ends at
            // (42, 29); the even step count makes both ends match.
            float a = MathF.PI * i / 16, x = 22 - MathF.Cos(a) * 20, y = 27 + MathF.Sin(a) * 6 + (i % 2 == 0 ? 2 : -0.5f);
            if (i == 0) salmon.MoveTo(x, y); else salmon.LineTo(x, y);
        }
        salmon.LineTo(42, 24);
        salmon.QuadTo(22, 17, 2, 24);
        salmon.Close();
        Ink.Shape(cv, salmon, d.C, 1.8f, null, 0.15f);
        O(cv, Shapes.Ellipse(22, 25, 17, 6), d.B, 0.05f);
        O(cv, Shapes.Ellipse(22, 20, 18, 11), d.A, 0.25f);
        using var hole = Shapes.Ellipse(22, 19, 5.5f, 3.2f);
        Ink.Shape(cv, hole, Ink.Shade(d.A, -0.4f), 1.6f, null, 0);
        foreach (var (x, y) in new[] { (10f, 17f), (15f, 12f), (24f, 11f), (32f, 13f), (34f, 20f), (28f, 26f), (16f, 26f), (11f, 23f) })
            Ink.Oval(cv, x, y, 1.3f, 0.8f, Ink.Cream);
        Ink.Gloss(cv, 14, 13, 6, 2.5f, 150);
    }



    static void BerryTop(SKCanvas cv, float x, float y, float s, SKColor red)
    {
        using var berry = Shapes.Heart(x, y, s);
        // Mirrors the heart top to bottom about y, the same point from which the seeds and the
        // leaf are placed.
        berry.Transform(SKMatrix.CreateScale(1, -1, x, y));
        Ink.Shape(cv, berry, red, 2f, null, 0.2f);
        Dot(cv, x - s * 0.3f, y - s * 0.1f, 0.7f, new SKColor(0xFF, 0xE8, 0x80));
        Dot(cv, x + s * 0.35f, y + s * 0.2f, 0.7f, new SKColor(0xFF, 0xE8, 0x80));
        Ink.Oval(cv, x, y - s * 0.75f, s * 0.55f, s * 0.25f, new SKColor(0x6B, 0xBF, 0x59));
    }

    static void CakeSlice(SKCanvas cv, DishLook d)
    {
        // Front face with its layers, the top face going back, and what crowns it.
        bool castella = d.Variant == 2;
        using var front = Shapes.Round(6, 18, 30, 20, 2);
        Ink.Shape(cv, front, d.A, L, null, 0.1f);
        cv.Save();
        // The castella bands run along the top and bottom edges of the face, where without the
        // clip they would square off its rounded corners.
        cv.ClipPath(front, SKClipOperation.Intersect, true);
        using (var layer = Ink.Fill(d.B))
        {
            if (castella) { cv.DrawRect(6, 18, 30, 3, layer); cv.DrawRect(6, 36, 30, 2, layer); }
            else { cv.DrawRect(6, 25, 30, 3.5f, layer); cv.DrawRect(6, 32, 30, 2.5f, layer); }
        }
        cv.Restore();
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
        if (castella)
        {
            // Honey running off the dark top.
            using var honey = new SKPath();
            honey.MoveTo(12, 12);
            honey.LineTo(30, 12);
            honey.LineTo(33, 17);
            // A drip falls short of its control point: this one turns back near y 22, not 26,
            // which still carries it over the front edge at 18.
            honey.QuadTo(31, 26, 29, 19);
            honey.LineTo(18, 19);
            honey.QuadTo(16, 24, 14, 19);
            honey.Close();
            Ink.Shape(cv, honey, d.C.WithAlpha(235), 1.4f, null, 0.1f);
            Ink.Oval(cv, 20, 14, 5, 1.3f, Ink.White.WithAlpha(170));
        }
        else
        {
            // A latte-art heart in cocoa, and a sprig of catnip.
            Ink.Oval(cv, 24, 14, 8, 2.8f, Ink.Shade(d.A, -0.15f));
            using (var heart = Shapes.Heart(24, 14.2f, 2.6f))
            {
                // Widens and flattens the heart about its own centre, so that it seems to lie on
                // the foreshortened top face.
                heart.Transform(SKMatrix.CreateScale(1.4f, 0.6f, 24, 14.2f));
                Ink.Flat(cv, heart, d.B);
            }
            Leaf(cv, 33, 9, 4, -40, d.C);
            Leaf(cv, 36, 12, 3.5f, 20, d.C);
        }
    }
}

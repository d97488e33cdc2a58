/*
 * Paints café and diner portions for Draw at fixed canvas coordinates, from the back layer to the
 * front. A painter typically lays a base with an outline, puts toppings over it and ends with a
 * highlight. Pizza sauce and parfait layers are drawn oversized or near an edge and trimmed by a
 * clip, which is lifted before parts that reach beyond that shape. Toast alone branches on
 * Variant, sharing its bread and final gloss between two toppings. Paths passed to O are disposed
 * there, while the others are held in using declarations.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void PizzaSlice(SKCanvas cv, DishLook d)
    {
        using var slice = new SKPath();
        slice.MoveTo(6, 12);
        slice.QuadTo(22, 6, 38, 12);
        // The sides stop at x = 23 and x = 21 and a small curve joins them, so the slice ends in a
        // blunt tip, not a spike.
        slice.LineTo(23, 40);
        slice.QuadTo(22, 41, 21, 40);
        slice.Close();
        Ink.Shape(cv, slice, d.A, L, null, 0.1f);
        cv.Save();
        // Sauce blots may touch the edge, so they are held inside the slice. The clip has to end
        // before the crust, which is wider than the slice and would lose its ends.
        cv.ClipPath(slice, SKClipOperation.Intersect, true);
        foreach (var (x, y) in new[] { (12f, 16f), (30f, 17f), (19f, 27f), (25f, 33f) }) Ink.Oval(cv, x, y, 3.5f, 2.5f, new SKColor(0xE5, 0x48, 0x3A, 150));
        cv.Restore();
        using var crust = Shapes.Quad(5, 12, 22, 5, 39, 12);
        Ink.Limb(cv, crust, 6, new SKColor(0xD9, 0x95, 0x4A), 1.8f);
        // Anchovy fillets laid across, and black olive rings.
        foreach (var (x0, y0, x1, y1) in new[] { (11f, 17f, 31f, 21f), (16f, 26f, 29f, 23f) })
        {
            // The control point sits midway across and 3 above the higher end, so the fillet
            // arches upwards. The first pair gives (21, 14). Math.Min picks the higher end because
            // y grows downwards.
            using var f = Shapes.Quad(x0, y0, (x0 + x1) / 2, Math.Min(y0, y1) - 3, x1, y1);
            Ink.Limb(cv, f, 3.2f, d.B, 1.4f);
            Ink.Curve(cv, f, Ink.Shade(d.B, 0.45f), 0.9f);
        }
        foreach (var (x, y) in new[] { (14f, 22f), (27f, 16f), (22f, 32f) })
        {
            Ink.Oval(cv, x, y, 2.6f, 2.2f, d.C);
            // A smaller oval in another shade on top turns the disc into a ring.
            Ink.Oval(cv, x, y, 1f, 0.8f, Ink.Shade(d.C, 0.5f));
        }
        Leaf(cv, 23, 29, 3, 35, new SKColor(0x6B, 0xBF, 0x59));
        Ink.Gloss(cv, 14, 14, 4, 2, 150);
    }


    static void Pancakes(SKCanvas cv, DishLook d)
    {
        for (int i = 0; i < 3; i++)
        {
            // The centres are 33, 27 and 21, bottom first, so each pancake overlaps the one
            // beneath. The plain oval 1.5 higher leaves the outlined one showing as a browned
            // edge.
            float y = 33 - i * 6;
            O(cv, Shapes.Ellipse(22, y, 17, 6), Ink.Shade(d.A, -0.1f), 0.1f);
            Ink.Oval(cv, 22, y - 1.5f, 15, 4, d.A);
        }
        using var syrup = new SKPath();
        syrup.MoveTo(8, 21);
        syrup.CubicTo(8, 14, 36, 14, 36, 21);
        syrup.LineTo(35, 27);
        syrup.QuadTo(33, 30, 32, 25);
        syrup.CubicTo(24, 26, 18, 26, 12, 24);
        syrup.LineTo(11, 29);
        syrup.QuadTo(9, 31, 9, 26);
        syrup.Close();
        // An alpha of 235 lets a little of the stack show through. The butter comes next so that
        // it rests on the syrup.
        Ink.Shape(cv, syrup, d.C.WithAlpha(235), 1.6f, null, 0.2f);
        O(cv, Shapes.Round(18, 14, 9, 6, 2), d.B, 0.1f);
        Ink.Gloss(cv, 14, 18, 4, 1.6f, 170);
    }


    static void Waffle(SKCanvas cv, DishLook d)
    {
        using var w = Shapes.Round(5, 10, 34, 28, 6);
        Ink.Shape(cv, w, d.A, L, null, 0.15f);
        var pocket = Ink.Shade(d.A, -0.2f);
        // Pockets fall at x = 10.5, 18.2, 25.9 and 33.6 and at y = 16, 24 and 32, all within the
        // 34 by 28 waffle. A change to its size needs new steps here.
        for (int i = 0; i < 4; i++)
        for (int j = 0; j < 3; j++)
            Ink.Oval(cv, 10.5f + i * 7.7f, 16 + j * 8, 2.6f, 2.4f, pocket);
        // Chocolate-hazelnut drizzle and two hazelnuts.
        Drizzle(cv, 7, 37, 21, 3, d.C, 2.4f);
        Drizzle(cv, 9, 35, 29, 2.5f, d.C, 2f);
        foreach (var (x, y) in new[] { (15f, 13f), (26f, 11f) })
        {
            using var nut = new SKPath();
            // The two curves mirror each other about x, giving a pointed top 5 above the centre
            // and a rounder base 4 below.
            nut.MoveTo(x, y - 5);
            nut.CubicTo(x + 5, y - 3, x + 5, y + 4, x, y + 4);
            nut.CubicTo(x - 5, y + 4, x - 5, y - 3, x, y - 5);
            nut.Close();
            Ink.Shape(cv, nut, new SKColor(0xB0, 0x6A, 0x32), 1.8f, null, 0.2f);
            Ink.Oval(cv, x, y + 2, 3.4f, 1.6f, new SKColor(0xE8, 0xC0, 0x8A));
            Ink.Oval(cv, x - 1.2f, y - 2, 1, 1.4f, Ink.White.WithAlpha(170));
        }
        O(cv, Shapes.Round(28, 24, 8, 5, 2), d.B, 0.1f);
    }

    static void Toast(SKCanvas cv, DishLook d)
    {
        using var bread = new SKPath();
        bread.MoveTo(8, 38);
        bread.LineTo(7, 17);
        bread.CubicTo(2, 8, 14, 4, 22, 7);
        bread.CubicTo(30, 4, 42, 8, 37, 17);
        bread.LineTo(36, 38);
        bread.Close();
        Ink.Shape(cv, bread, Ink.Shade(d.A, -0.15f), L, null, 0);
        using var crumb = new SKPath();
        // The crumb repeats the crust's contour about 3 units further in, and that gap is the
        // visible crust. Edit both paths together.
        crumb.MoveTo(11, 35);
        crumb.LineTo(10, 18);
        crumb.CubicTo(6, 11, 15, 8, 22, 10);
        crumb.CubicTo(29, 8, 38, 11, 34, 18);
        crumb.LineTo(33, 35);
        crumb.Close();
        Ink.Soft(cv, crumb, d.B, 0.1f);
        // Only 1 selects the salmon; every other value gets tuna and cheese.
        if (d.Variant == 1)
        {
            // Smoked salmon folds with cream cheese and dill.
            foreach (var (y, a) in new[] { (17f, -8f), (27f, 6f) })
            {
                // The fold is drawn around the origin and then moved and tilted, so both slices
                // share one shape. Restore stops the second slice from inheriting the first one's
                // tilt.
                cv.Save();
                cv.Translate(22, y);
                cv.RotateDegrees(a);
                using var fold = new SKPath();
                fold.MoveTo(-12, 0);
                fold.CubicTo(-8, -7, -2, 5, 2, -4);
                fold.CubicTo(6, -9, 10, 2, 13, -2);
                fold.LineTo(12, 4);
                fold.CubicTo(8, 7, 5, 1, 1, 5);
                fold.CubicTo(-3, 9, -8, 2, -12, 5);
                fold.Close();
                Ink.Shape(cv, fold, d.C, 1.8f, null, 0.15f);
                Ink.Line2(cv, -8, 1, 8, -1, Ink.Shade(d.C, 0.45f), 1.1f);
                cv.Restore();
            }
            foreach (var (x, y) in new[] { (15f, 22f), (28f, 21f) }) O(cv, Shapes.Circle(x, y, 2.6f), Ink.Cream, 0);
            var dill = new SKColor(0x4F, 0x9A, 0x3A);
            foreach (var (x, y) in new[] { (19f, 14f), (30f, 30f), (13f, 31f) })
            {
                Ink.Line2(cv, x - 2, y + 1, x + 2, y - 1, dill, 1.1f);
                Ink.Line2(cv, x, y - 2, x, y + 2, dill, 1.1f);
            }
        }
        else
        {
            // Tuna under a sheet of cheese melting over the crust.
            using var tuna = new SKPath();
            // Four overlapping circles share one path. The outline also runs through the overlaps,
            // and the fill that follows covers those inner lines, so the lumps read as one mound.
            tuna.AddCircle(16, 20, 6);
            tuna.AddCircle(24, 18, 7);
            tuna.AddCircle(29, 23, 5);
            tuna.AddCircle(19, 26, 5);
            Ink.Outline(cv, tuna, Ink.OutlineOf(new SKColor(0xF0, 0xCD, 0xB0)), 1.6f);
            Ink.Soft(cv, tuna, new SKColor(0xF0, 0xCD, 0xB0), 0.15f);
            using var cheese = new SKPath();
            cheese.MoveTo(6, 15);
            cheese.LineTo(38, 13);
            cheese.LineTo(38, 20);
            // Control points below the edge pull the cheese into three drips. A curve goes only
            // about half way to its control point: the middle drip, aimed at y = 32, bottoms out
            // near 27.8.
            cheese.QuadTo(37, 27, 35, 20);
            cheese.LineTo(27, 23);
            cheese.QuadTo(25, 32, 22, 24);
            cheese.LineTo(14, 25);
            cheese.QuadTo(11, 30, 9, 23);
            cheese.LineTo(6, 21);
            cheese.Close();
            Ink.Shape(cv, cheese, d.C, 1.8f, null, 0.12f);
            foreach (var (x, y) in new[] { (13f, 18f), (26f, 16f), (31f, 19f) }) Ink.Oval(cv, x, y, 2.2f, 1.3f, new SKColor(0xC8, 0x7A, 0x2A, 140));
            foreach (var (x, y) in new[] { (16f, 30f), (24f, 31f) }) Dot(cv, x, y, 0.9f, new SKColor(0x4F, 0x9A, 0x3A));
        }
        Ink.Gloss(cv, 14, 13, 4, 1.6f, 150);
    }

    static void Macaron(SKCanvas cv, DishLook d)
    {
        // Fish-shaped shells: a body and a tail, the filling between them.
        static SKPath Shell(float y, float h)
        {
            // Here y is the fish's centre line and h sets its bulge. The body reaches about 0.75 *
            // h from that line, so y = 20 and h = 8 peak at y = 14, while the tail tips spread 0.8
            // * h. The caller must dispose the path.
            var p = new SKPath();
            p.MoveTo(4, y);
            p.CubicTo(5, y - h, 26, y - h, 32, y);
            p.LineTo(41, y - h * 0.8f);
            p.QuadTo(39, y, 41, y + h * 0.8f);
            p.LineTo(32, y);
            p.CubicTo(26, y + h, 5, y + h, 4, y);
            p.Close();
            return p;
        }
        // Lower shell, filling, then upper shell: the upper one comes down to y = 26 and covers
        // most of the filling, which spans 23 to 28.
        O(cv, Shell(30, 6), d.A, 0.15f);
        O(cv, Shapes.Round(7, 23, 25, 5, 2.5f), d.B, 0.05f);
        using var top = Shell(20, 8);
        Ink.Shape(cv, top, d.A, L, null, 0.2f);
        using var ruffle = Ink.Stroke(Ink.Shade(d.A, -0.2f), 1.3f);
        // Short dashes make the line under the top shell look like a crinkled foot.
        ruffle.PathEffect = SKPathEffect.CreateDash([1.5f, 1.5f], 0);
        cv.DrawLine(8, 25, 30, 25, ruffle);
        Dot(cv, 10, 18, 1.6f, Ink.Umber);
        using (var gill = Shapes.Quad(15, 14, 17, 19, 15, 24)) Ink.Curve(cv, gill, Ink.Shade(d.A, -0.3f), 1.2f);
        Ink.Oval(cv, 11, 22, 2, 1.2f, d.C.WithAlpha(180));
        Ink.Gloss(cv, 21, 15, 5, 2, 180);
    }

    static void Pudding(SKCanvas cv, DishLook d)
    {
        using var body = Shapes.Rounded(4, new SKPoint(11, 14), new SKPoint(33, 14), new SKPoint(38, 38), new SKPoint(6, 38));
        Ink.Shape(cv, body, d.A, L, null, 0.15f);
        // A strawberry sauce running down from the top, and a mint leaf.
        using var sauce = new SKPath();
        // The sauce is a unit wider than the pudding's top on both sides, so it appears to wrap
        // over the edge before the two drips.
        sauce.MoveTo(10, 14);
        sauce.LineTo(34, 14);
        sauce.LineTo(34.6f, 19);
        sauce.QuadTo(32, 25, 30, 19);
        sauce.QuadTo(22, 21, 18, 19);
        sauce.QuadTo(15, 27, 12, 19);
        sauce.Close();
        Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.1f);
        Ink.Oval(cv, 22, 14.5f, 9, 2, Ink.Shade(d.B, 0.35f));
        Leaf(cv, 24, 10, 4.5f, -25, d.C);
        Leaf(cv, 19, 11, 3.5f, 200, d.C);
        Ink.Gloss(cv, 13, 27, 2.5f, 6, 170);
    }

    static void Parfait(SKCanvas cv, DishLook d)
    {
        using var glass = Shapes.Rounded(4, new SKPoint(9, 12), new SKPoint(35, 12), new SKPoint(29, 36), new SKPoint(15, 36));
        Ink.Outline(cv, glass, new SKColor(0x7A, 0x9A, 0xB8), L);
        Ink.Flat(cv, glass, new SKColor(0xEE, 0xF8, 0xFF));
        cv.Save();
        cv.ClipPath(glass, SKClipOperation.Intersect, true);
        // The bands cross the full canvas width and rely on the clip for the glass's slant. A
        // fills 18 to 23 and 28 to 38, and B the gap between, so the edges must keep meeting.
        // Above 18 the pale glass shows.
        using (var a = Ink.Fill(d.A)) { cv.DrawRect(0, 28, 44, 10, a); cv.DrawRect(0, 18, 44, 5, a); }
        using (var b = Ink.Fill(d.B)) { cv.DrawRect(0, 23, 44, 5, b); }
        cv.Restore();
        O(cv, Shapes.Round(20, 36, 4, 4, 1), new SKColor(0xEE, 0xF8, 0xFF), 0);
        O(cv, Shapes.Ellipse(22, 41, 8, 2.5f), new SKColor(0xEE, 0xF8, 0xFF), 0);
        // The cream balls follow the clipped section because they rise above the rim at y = 12.
        foreach (var (x, y) in new[] { (15f, 11f), (22f, 8f), (29f, 11f) }) O(cv, Shapes.Circle(x, y, 5), d.B, 0.05f);
        BerryTop(cv, 22, 5, 4.5f, d.C);
        Ink.Line2(cv, 12, 16, 15, 32, Ink.White.WithAlpha(190), 2f);
    }

}

/*
 * Paints ten more portions for FoodPainter.Draw, again one stateless method per food kind, working
 * in literal coordinates on the 44-unit canvas. Most of the depth comes from stacking: lower
 * layers go down first, and later ones overlap them by a few units so that no gap shows. Burger
 * and PizzaSlice also branch on d.Variant, while the others differ only by the colours in the
 * DishLook. Paths that are needed once go through O, which disposes them; those built step by step
 * or reused as a clip are held in using locals.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Burger(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Round(7, 30, 30, 8, 4), d.A, 0.1f);
        // Variant 3 coats its single patty with a drizzle, variant 2 stacks a second patty six
        // units higher, and any other value gets one plain patty.
        if (d.Variant == 3)
        {
            O(cv, Shapes.Round(6, 24, 32, 7, 3.5f), d.B, 0.2f);
            Drizzle(cv, 8, 36, 24, 1.5f, d.C, 2.5f);
        }
        else
        {
            O(cv, Shapes.Round(6, 24, 32, 7, 3.5f), d.B, 0.2f);
            if (d.Variant == 2) O(cv, Shapes.Round(6, 18, 32, 7, 3.5f), d.B, 0.2f);
        }
        // fy is one unit above the top of the highest patty: 24 gives 23, and the upper patty of
        // variant 2 at 18 gives 17. The cheese, the drizzle and the top bun are all placed from
        // it, so a change in patty height must be carried into this line.
        float fy = d.Variant == 2 ? 17 : 23;
        switch (d.Variant)
        {
            case 1: // melting cheese
                using (var ch = new SKPath())
                {
                    // The flat edge at fy ends up under the bun, while the points at fy + 7 and fy
                    // + 6 hang down over the patty as drips.
                    ch.MoveTo(6, fy);
                    ch.LineTo(38, fy);
                    ch.LineTo(34, fy + 3);
                    ch.LineTo(30, fy + 7);
                    ch.LineTo(26, fy + 3);
                    ch.LineTo(12, fy + 3);
                    ch.LineTo(9, fy + 6);
                    ch.Close();
                    Ink.Shape(cv, ch, d.C, 1.8f, null, 0);
                }
                break;
            // Nothing is added here because this variant's drizzle is already on the patty;
            // without the case it would fall into default and get a second one.
            case 3:
                break;
            default: // lettuce or tomato
                Drizzle(cv, 5, 39, fy + 1, 1.8f, d.C, 3.5f);
                break;
        }
        using var top = new SKPath();
        float ty = fy;
        top.MoveTo(6, ty);
        // Control points 16 above the base give a crown 12 units high (three quarters of 16). The
        // highest seed is at ty - 11, so a flatter curve would leave it floating above the bun.
        top.CubicTo(6, ty - 16, 38, ty - 16, 38, ty);
        top.Close();
        Ink.Shape(cv, top, d.A, L, null, 0.2f);
        foreach (var (x, y) in new[] { (14f, ty - 8), (21f, ty - 11), (28f, ty - 8), (24f, ty - 5) })
            Ink.Oval(cv, x, y, 1.4f, 0.8f, Ink.Cream);
        Ink.Gloss(cv, 15, ty - 9, 5, 2.5f, 150);
    }

    static void PizzaSlice(SKCanvas cv, DishLook d)
    {
        using var slice = new SKPath();
        slice.MoveTo(6, 12);
        slice.QuadTo(22, 6, 38, 12);
        slice.LineTo(23, 40);
        slice.QuadTo(22, 41, 21, 40);
        slice.Close();
        Ink.Shape(cv, slice, d.A, L, null, 0.1f);
        using var crust = Shapes.Quad(5, 12, 22, 5, 39, 12);
        // The crust is a thick stroke laid along the top edge after the slice, which hides that
        // edge. Toppings follow so they can overlap it.
        Ink.Limb(cv, crust, 6, new SKColor(0xD9, 0x95, 0x4A), 1.8f);
        // Variant 0 gets three plain rounds and a leaf. Any other value gets four slightly larger
        // rounds, each with a light fleck up and to the left of its centre.
        if (d.Variant == 0)
        {
            foreach (var (x, y) in new[] { (16f, 18f), (27f, 19f), (21f, 29f) }) O(cv, Shapes.Circle(x, y, 3.2f), d.B, 0.1f);
            Leaf(cv, 22, 20, 4, 30, d.C);
        }
        else
        {
            foreach (var (x, y) in new[] { (15f, 17f), (28f, 18f), (21f, 26f), (22f, 34f) })
            {
                O(cv, Shapes.Circle(x, y, 3.6f), d.B, 0.15f);
                Dot(cv, x - 1, y - 1, 0.8f, Ink.Shade(d.B, 0.4f));
            }
        }
        Ink.Gloss(cv, 14, 14, 4, 2, 150);
    }

    static void Lasagna(SKCanvas cv, DishLook d)
    {
        using var front = Shapes.Round(6, 16, 30, 22, 2);
        Ink.Shape(cv, front, d.A, L, null, 0);
        cv.Save();
        cv.ClipPath(front, SKClipOperation.Intersect, true);
        using (var s = Ink.Fill(d.B)) { cv.DrawRect(6, 21, 30, 3.5f, s); cv.DrawRect(6, 29, 30, 3.5f, s); }
        cv.Restore();
        using var top = Shapes.Rounded(2, new SKPoint(6, 16), new SKPoint(36, 16), new SKPoint(40, 9), new SKPoint(11, 9));
        Ink.Shape(cv, top, d.C, L, null, 0.1f);
        // The three faces share corners: this one meets the front along x = 36 from y = 16 to 38,
        // and the top along (36, 16) to (40, 9). Its outer edge from 9 to 31 keeps the same height
        // of 22, so moving one corner means moving it in each face that uses it.
        using var side = Shapes.Rounded(1, new SKPoint(36, 16), new SKPoint(40, 9), new SKPoint(40, 31), new SKPoint(36, 38));
        Ink.Shape(cv, side, Ink.Shade(d.A, -0.15f), L, null, 0);
        foreach (var (x, y) in new[] { (15f, 12f), (24f, 11f), (31f, 13f) }) Ink.Oval(cv, x, y, 2.5f, 1.3f, new SKColor(0xC8, 0x7A, 0x2A, 150));
        Leaf(cv, 22, 11, 3.5f, 10, new SKColor(0x6B, 0xBF, 0x59));
    }

    static void Pancakes(SKCanvas cv, DishLook d)
    {
        for (int i = 0; i < 3; i++)
        {
            // The centres go 33, 27, 21, from the bottom up, so each pancake covers the back of
            // the one beneath. The syrup and butter below are placed for the last centre, y = 21,
            // and must move if the count or spacing changes.
            float y = 33 - i * 6;
            O(cv, Shapes.Ellipse(22, y, 17, 6), Ink.Shade(d.A, -0.1f), 0.1f);
            // A smaller, lighter oval raised by 1.5 leaves the darker ellipse showing as a browned
            // edge, thickest at the front.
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
        Ink.Shape(cv, syrup, d.C.WithAlpha(235), 1.6f, null, 0.2f);
        O(cv, Shapes.Round(18, 14, 9, 6, 2), d.B, 0.1f);
        Ink.Gloss(cv, 14, 18, 4, 1.6f, 170);
    }

    static void FriedEgg(SKCanvas cv, DishLook d)
    {
        using var white = new SKPath();
        white.MoveTo(6, 24);
        white.CubicTo(4, 12, 18, 8, 26, 11);
        white.CubicTo(38, 12, 42, 24, 36, 31);
        white.CubicTo(30, 38, 12, 38, 6, 24);
        white.Close();
        Ink.Shape(cv, white, d.A, L, new SKColor(0xB8, 0xA8, 0x98), 0.05f);
        // The yolk goes on after the white, and Ball supplies its highlight.
        Ball(cv, 21, 23, 7, d.B);
        Ink.Oval(cv, 34, 29, 2.5f, 1.5f, d.C.WithAlpha(120));
    }

    static void Waffle(SKCanvas cv, DishLook d)
    {
        using var w = Shapes.Round(5, 10, 34, 28, 6);
        Ink.Shape(cv, w, d.A, L, null, 0.15f);
        var pocket = Ink.Shade(d.A, -0.2f);
        // Twelve pockets in four columns (x = 10.5 to 33.6) and three rows (y = 16, 24, 32). The
        // loops have no braces, so only the Oval call repeats. The toppings afterwards
        // deliberately cover some of the top row.
        for (int i = 0; i < 4; i++)
        for (int j = 0; j < 3; j++)
            Ink.Oval(cv, 10.5f + i * 7.7f, 16 + j * 8, 2.6f, 2.4f, pocket);
        O(cv, Shapes.Round(16, 11, 10, 7, 2), d.B, 0.1f);
        BerryTop(cv, 31, 14, 4.5f, d.C);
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
        crumb.MoveTo(11, 35);
        crumb.LineTo(10, 18);
        crumb.CubicTo(6, 11, 15, 8, 22, 10);
        crumb.CubicTo(29, 8, 38, 11, 34, 18);
        crumb.LineTo(33, 35);
        crumb.Close();
        // The crumb path follows the crust about three units further in, so the darker bread shows
        // around it as an even border.
        Ink.Soft(cv, crumb, d.B, 0.1f);
        O(cv, Shapes.Round(17, 17, 10, 7, 2), new SKColor(0xFF, 0xF0, 0x9A), 0.1f);
        foreach (var (x, y) in new[] { (14f, 26f), (20f, 30f), (28f, 27f), (25f, 22f), (31f, 31f) }) Dot(cv, x, y, 1f, d.C);
    }

    static void Macaron(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Round(7, 24, 30, 11, 5.5f), d.A, 0.15f);
        // The filling overlaps the bottom shell by two units, and the dome, whose base is at y =
        // 22, then covers its upper part. That leaves a strip of about y = 22 to 26 showing
        // between the shells.
        O(cv, Shapes.Round(8, 20, 28, 6, 3), d.B, 0.05f);
        using var top = new SKPath();
        top.MoveTo(7, 22);
        top.CubicTo(7, 10, 37, 10, 37, 22);
        top.Close();
        Ink.Shape(cv, top, d.A, L, null, 0.2f);
        using var ruffle = Ink.Stroke(Ink.Shade(d.A, -0.2f), 1.3f);
        // Equal dashes and gaps of 1.5 turn a straight line just above the dome's base into a row
        // of small ruffles.
        ruffle.PathEffect = SKPathEffect.CreateDash([1.5f, 1.5f], 0);
        cv.DrawLine(9, 21, 35, 21, ruffle);
        Ink.Gloss(cv, 16, 15, 5, 2, 180);
    }

    static void Pudding(SKCanvas cv, DishLook d)
    {
        using var body = Shapes.Rounded(4, new SKPoint(11, 14), new SKPoint(33, 14), new SKPoint(38, 38), new SKPoint(6, 38));
        Ink.Shape(cv, body, d.A, L, null, 0.15f);
        using var caramel = new SKPath();
        caramel.MoveTo(10, 14);
        caramel.LineTo(34, 14);
        caramel.LineTo(34.6f, 19);
        // These three curves run right to left and form the drips. A quadratic reaches halfway to
        // its control point, so from y = 19 they hang to 21, 20 and 21.5.
        caramel.QuadTo(32, 23, 30, 19);
        caramel.QuadTo(22, 21, 16, 19);
        caramel.QuadTo(13, 24, 11, 19);
        caramel.Close();
        Ink.Shape(cv, caramel, d.B, 1.6f, null, 0.1f);
        O(cv, Shapes.Ellipse(22, 12, 7, 3.5f), Ink.Cream, 0.05f);
        Ball(cv, 22, 8, 3.5f, d.C);
        Ink.Gloss(cv, 13, 26, 2.5f, 5, 150);
    }

    static void Parfait(SKCanvas cv, DishLook d)
    {
        using var glass = Shapes.Rounded(4, new SKPoint(9, 12), new SKPoint(35, 12), new SKPoint(29, 36), new SKPoint(15, 36));
        Ink.Outline(cv, glass, new SKColor(0x7A, 0x9A, 0xB8), L);
        Ink.Flat(cv, glass, new SKColor(0xEE, 0xF8, 0xFF));
        cv.Save();
        cv.ClipPath(glass, SKClipOperation.Intersect, true);
        // The bands fill the glass without gaps: A from y = 18 to 23, B from 23 to 28, A again
        // from 28 to 38. They span the whole canvas width and pass the glass's bottom at 36, so
        // the clip is what gives them its tapered shape.
        using (var a = Ink.Fill(d.A)) { cv.DrawRect(0, 28, 44, 10, a); cv.DrawRect(0, 18, 44, 5, a); }
        using (var b = Ink.Fill(d.B)) { cv.DrawRect(0, 23, 44, 5, b); }
        cv.Restore();
        O(cv, Shapes.Round(20, 36, 4, 4, 1), new SKColor(0xEE, 0xF8, 0xFF), 0);
        O(cv, Shapes.Ellipse(22, 41, 8, 2.5f), new SKColor(0xEE, 0xF8, 0xFF), 0);
        foreach (var (x, y) in new[] { (15f, 11f), (22f, 8f), (29f, 11f) }) O(cv, Shapes.Circle(x, y, 5), d.B, 0.05f);
        BerryTop(cv, 22, 5, 4.5f, d.C);
        Ink.Line2(cv, 12, 16, 15, 32, Ink.White.WithAlpha(190), 2f);
    }

    static void Donut(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Ellipse(22, 26, 18, 12), d.A, 0.2f);
        using var icing = new SKPath();
        int n = 12;
        // The loop includes i = n so that the last curve returns to the starting point. This needs
        // an even n: the radius factor alternates between 1 and 0.86, and i = 12 must get the same
        // factor as i = 0.
        for (int i = 0; i <= n; i++)
        {
            float a = i * MathF.PI * 2 / n;
            float r = i % 2 == 0 ? 1f : 0.86f;
            float x = 22 + MathF.Cos(a) * 15.5f * r, y = 24.5f + MathF.Sin(a) * 9.8f * r;
            // The control point sits half a step back (a step is 2π/12, about 0.524, so 0.26) on a
            // slightly larger ellipse, which makes each segment bulge outwards. The 0.26 is tied
            // to n = 12 and must change with it.
            if (i == 0) icing.MoveTo(x, y); else icing.QuadTo(22 + MathF.Cos(a - 0.26f) * 16.5f, 24.5f + MathF.Sin(a - 0.26f) * 10.5f, x, y);
        }
        icing.Close();
        Ink.Shape(cv, icing, d.B, 1.8f, null, 0.1f);
        using var hole = Shapes.Ellipse(22, 24, 5, 3);
        Ink.Shape(cv, hole, Ink.Shade(d.A, -0.35f), 1.6f, null, 0);
        foreach (var (x, y, c) in new[]
                 {
                     (12f, 22f, d.C), (17f, 17f, new SKColor(0x6A, 0xC8, 0xF0)), (27f, 16f, new SKColor(0xFF, 0xD2, 0x4A)),
                     (32f, 22f, d.C), (28f, 30f, new SKColor(0x8A, 0xD0, 0x6A)), (15f, 29f, new SKColor(0xFF, 0xD2, 0x4A)),
                 })
            Ink.Line2(cv, x, y, x + 2.4f, y - 1, c, 1.6f);
        Ink.Gloss(cv, 14, 19, 5, 2, 160);
    }
}

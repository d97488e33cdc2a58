/*
 * Paints a rice ball, a fish-shaped cake and a bowl of noodles, each in its own method that draws
 * directly on the canvas. All of them lay down a large outlined body first and then add details,
 * finishing near the end with a gloss, so reordering calls changes what is hidden. Noodles is the
 * one that branches: a shared nest and sauce outline are built first, and the variant then decides
 * how the sauce is filled and what lies on it.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Onigiri(SKCanvas cv, DishLook d)
    {
        using var tri = Shapes.Rounded(8, new SKPoint(22, 4), new SKPoint(40, 37), new SKPoint(4, 37));
        Ink.Shape(cv, tri, d.A, L, new SKColor(0x8A, 0x7A, 0x6A), 0.08f);
        cv.Save();
        // The strip below reaches y = 40 while the triangle ends at y = 37, so the clip cuts it
        // flush with the rice. Restore then lifts the clip, and without it everything drawn later
        // on this canvas would stay confined to the triangle.
        cv.ClipPath(tri, SKClipOperation.Intersect, true);
        using (var nori = Shapes.Round(14, 26, 16, 14, 2)) Ink.Flat(cv, nori, d.B);
        Ink.Line2(cv, 15, 29, 29, 29, Ink.Shade(d.B, 0.3f), 1f);
        cv.Restore();
        Dot(cv, 22, 17, 4, d.C);
        Ink.Gloss(cv, 17, 14, 4, 3, 170);
    }






    static void Taiyaki(SKCanvas cv, DishLook d)
    {
        using var fish = new SKPath();
        fish.MoveTo(4, 22);
        fish.CubicTo(6, 10, 22, 8, 30, 16);
        fish.LineTo(40, 8);
        fish.QuadTo(38, 22, 40, 34);
        fish.LineTo(30, 28);
        fish.CubicTo(22, 36, 6, 34, 4, 22);
        fish.Close();
        Ink.Shape(cv, fish, d.A, L, null, 0.2f);
        var line = Ink.Shade(d.B, -0.1f);
        foreach (var (x, y) in new[] { (16f, 18f), (22f, 22f), (16f, 26f), (22f, 15f), (22f, 29f) })
        {
            // The control point lies to the right of both ends, so each scale bulges towards the
            // tail, away from the eye at x = 9. For (16, 18) the arc starts and ends at x = 13 and
            // reaches x = 15.
            using var scale = Shapes.Quad(x - 3, y - 2, x + 1, y, x - 3, y + 2);
            Ink.Curve(cv, scale, line, 1.4f);
        }
        Dot(cv, 9, 19, 2, Ink.Umber);
        Dot(cv, 8.4f, 18.4f, 0.7f, Ink.White);
        Ink.Line2(cv, 6, 25, 10, 26, line, 1.4f);
        Ink.Gloss(cv, 14, 13, 6, 2.5f, 140);
    }

    static void Noodles(SKCanvas cv, DishLook d)
    {
        // A twirl of pasta or noodles: overlapping loops in the noodle colour, then the sauce and its topping.
        using var nest = Shapes.Ellipse(22, 26, 17, 11);
        Ink.Shape(cv, nest, d.A, L, null, 0.2f);
        var strand = Ink.Shade(d.A, -0.22f);
        var shine = Ink.Shade(d.A, 0.4f);
        for (int i = 0; i < 5; i++)
        {
            // Strands step down by 3.4 and lose one unit at each end, which echoes the narrowing
            // nest: i = 0 runs from x = 7 to 37 at y = 19, i = 4 from x = 11 to 33 at y = 32.6.
            float y = 19 + i * 3.4f;
            using var s = Shapes.Cubic(7 + i, y, 14, y - 5, 28, y + 5, 37 - i, y);
            Ink.Curve(cv, s, strand, 1.6f);
            using var h = Shapes.Cubic(9 + i, y - 1.3f, 15, y - 6, 27, y + 3.6f, 34 - i, y - 1.3f);
            Ink.Curve(cv, h, shine.WithAlpha(150), 1f);
        }
        using var sauce = new SKPath();
        sauce.MoveTo(10, 21);
        sauce.CubicTo(11, 12, 33, 12, 34, 21);
        sauce.QuadTo(31, 26, 27, 23);
        sauce.QuadTo(22, 28, 17, 23);
        sauce.QuadTo(13, 26, 10, 21);
        sauce.Close();
        var herb = new SKColor(0x5F, 0xA8, 0x4A);
        // The cases share the sauce outline but fill it themselves, because the last argument of
        // the fill differs between them. Any variant other than 0 to 3 falls to the default, so no
        // value leaves the noodles bare.
        switch (d.Variant)
        {
            case 0: // cream sauce under black truffle shavings
                Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.1f);
                foreach (var (x, y, r) in new[] { (17f, 17f, 4f), (26f, 16f, 4.5f), (22f, 21f, 3.5f) })
                {
                    Ink.Oval(cv, x, y, r, r * 0.7f, d.C);
                    // The vein scales with its shaving, spanning 0.6 r to either side: r = 4 at x
                    // = 17 gives 14.6 to 19.4.
                    using var vein = Shapes.Quad(x - r * 0.6f, y, x, y - r * 0.4f, x + r * 0.6f, y + 0.3f);
                    Ink.Curve(cv, vein, Ink.Shade(d.C, 0.45f), 0.8f);
                }
                foreach (var (x, y) in new[] { (12f, 20f), (31f, 20f) }) Dot(cv, x, y, 1, herb);
                break;
            case 1: // sesame sauce, sesame seeds and cucumber
                Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.15f);
                foreach (var (x0, y0) in new[] { (20f, 12f), (23f, 13f), (26f, 12.5f) }) Ink.Line2(cv, x0, y0, x0 + 5, y0 + 5, d.C, 2.2f);
                foreach (var (x, y, dark) in new[] { (14f, 19f, false), (18f, 22f, true), (29f, 19f, false), (24f, 21f, false), (31f, 23f, true), (16f, 16f, true) })
                    Ink.Oval(cv, x, y, 1.2f, 0.7f, dark ? Ink.Umber : Ink.White);
                foreach (var (x, y) in new[] { (12f, 23f), (33f, 25f) }) Dot(cv, x, y, 1.1f, new SKColor(0xD8, 0x40, 0x2E));
                break;
            case 2: // basil pesto with pine nuts and basil leaves
                Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.2f);
                foreach (var (x, y) in new[] { (14f, 19f), (20f, 16f), (28f, 19f), (24f, 22f) }) Dot(cv, x, y, 1, Ink.Shade(d.B, -0.3f));
                foreach (var (x, y) in new[] { (17f, 21f), (27f, 15f), (31f, 21f) }) Ink.Oval(cv, x, y, 1.6f, 1f, d.C);
                Leaf(cv, 20, 12, 5, -20, new SKColor(0x4F, 0xA8, 0x3A));
                Leaf(cv, 27, 11, 4, 30, new SKColor(0x4F, 0xA8, 0x3A));
                break;
            case 3: // sea urchin sauce with urchin tongues and nori strips
                Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.15f);
                foreach (var (x, y, a) in new[] { (17f, 15f, -20f), (23f, 14f, 5f), (28f, 16f, 25f) })
                {
                    // Each tongue is drawn around its own origin and then turned. The Restore
                    // inside the loop stops one tongue's shift and angle from adding to the next.
                    cv.Save();
                    cv.Translate(x, y);
                    cv.RotateDegrees(a);
                    O(cv, Shapes.Round(-2.5f, -5, 5, 10, 2.5f), Ink.Shade(d.B, 0.25f), 0.15f);
                    Ink.Line2(cv, 0, -3.5f, 0, 3.5f, Ink.Shade(d.B, -0.15f), 0.8f);
                    cv.Restore();
                }
                foreach (var (x, y) in new[] { (12f, 21f), (32f, 21f), (21f, 22f) }) Ink.Line2(cv, x - 2, y - 1, x + 2, y + 1, d.C, 1.8f);
                break;
            default: // cream sauce crowned with caviar and chives
                Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.1f);
                foreach (var (x, y) in new[] { (19f, 16f), (22f, 14f), (25f, 16f), (21f, 18f), (24f, 19f), (27f, 18f), (17f, 19f), (23f, 11.5f) })
                {
                    Ink.Oval(cv, x, y, 2f, 2f, d.C);
                    Ink.Oval(cv, x - 0.6f, y - 0.6f, 0.6f, 0.6f, Ink.White.WithAlpha(200));
                }
                foreach (var (x0, y0) in new[] { (11f, 20f), (30f, 21f) }) Ink.Line2(cv, x0, y0, x0 + 4, y0 - 2, herb, 1.2f);
                break;
        }
        Ink.Gloss(cv, 15, 18, 3, 1.6f, 150);
    }




}

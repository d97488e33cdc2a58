/*
 * Paints the portions for rice balls, sushi, sweets, noodles, dumplings and fried chicken. Each
 * method turns a DishLook into immediate drawing calls in fixed pixel coordinates and returns
 * nothing, so changes in appearance come from the look's colours and Variant. Layers go from back
 * to front, and fillings, wraps and toppings depend on that order. The three colours change role
 * between methods: seaweed is B on a rice ball but C on a gunkan, so read the method before
 * choosing colours for a row in DishLooks.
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
        // The seaweed block reaches y = 40 while the rice ends at 37, so the clip cuts it flush
        // with the base.
        cv.ClipPath(tri, SKClipOperation.Intersect, true);
        using (var nori = Shapes.Round(14, 26, 16, 14, 2)) Ink.Flat(cv, nori, d.B);
        Ink.Line2(cv, 15, 29, 29, 29, Ink.Shade(d.B, 0.3f), 1f);
        cv.Restore();
        Dot(cv, 22, 17, 4, d.C);
        Ink.Gloss(cv, 17, 14, 4, 3, 170);
    }

    static void CatOnigiri(SKCanvas cv, DishLook d)
    {
        var edge = new SKColor(0x8A, 0x7A, 0x6A);
        // Head and ears share one path so that the outline treats them as a single figure, and the
        // fill painted after it hides the seams where the ears enter the head. The ear points are
        // listed clockwise like the oval; in the opposite direction the overlap could cancel out
        // under the path's default winding rule and leave a hole.
        using var head = new SKPath();
        head.AddOval(new SKRect(5, 11, 39, 38));
        head.AddPath(Shapes.Rounded(3, new SKPoint(7, 20), new SKPoint(9, 5), new SKPoint(19, 13)));
        head.AddPath(Shapes.Rounded(3, new SKPoint(25, 13), new SKPoint(35, 5), new SKPoint(37, 20)));
        Ink.Outline(cv, head, edge, L);
        Ink.Soft(cv, head, d.A, 0.08f);
        using (var nori = Shapes.Round(5, 30, 34, 9, 3))
        {
            cv.Save();
            // The band is as wide as the whole head, so without the clip its ends would stick out
            // beside the chin.
            cv.ClipPath(head, SKClipOperation.Intersect, true);
            Ink.Flat(cv, nori, d.B);
            cv.Restore();
        }
        Dot(cv, 16, 23, 2.4f, d.B);
        Dot(cv, 28, 23, 2.4f, d.B);
        Dot(cv, 22, 27, 1.6f, d.C);
        Ink.Oval(cv, 12, 28, 3, 2, d.C.WithAlpha(150));
        Ink.Oval(cv, 32, 28, 3, 2, d.C.WithAlpha(150));
    }

    static void Nigiri(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Round(7, 20, 30, 16, 8), d.A, 0.05f);
        using var fish = new SKPath();
        fish.MoveTo(4, 22);
        fish.CubicTo(6, 10, 34, 8, 40, 16);
        fish.CubicTo(42, 22, 38, 26, 34, 26);
        fish.CubicTo(24, 26, 12, 30, 4, 22);
        fish.Close();
        Ink.Shape(cv, fish, d.B, L, null, 0.18f);
        // A fully transparent C means no seaweed band, as for salmon and tuna, and the topping
        // gets pale stripes of fat instead. Another C, as for the egg, draws the band in that
        // colour and leaves the stripes out.
        if (d.C.Alpha == 0)
        {
            cv.Save();
            cv.ClipPath(fish, SKClipOperation.Intersect, true);
            var fat = Ink.Shade(d.B, 0.55f).WithAlpha(200);
            for (int i = 0; i < 4; i++)
            {
                using var s = Shapes.Quad(8 + i * 8, 26, 12 + i * 8, 17, 10 + i * 8, 10);
                Ink.Curve(cv, s, fat, 1.8f);
            }
            cv.Restore();
        }
        else
        {
            // Runs from y = 10 to 36, across the topping and down to the bottom of the rice block,
            // so it appears to tie the two together.
            O(cv, Shapes.Round(18, 10, 8, 26, 2), d.C, 0.05f);
        }
        Ink.Gloss(cv, 14, 14, 6, 2.5f, 160);
    }

    static void Gunkan(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Round(7, 16, 30, 22, 7), d.C, 0.1f);
        Ink.Line2(cv, 9, 28, 35, 28, Ink.Shade(d.C, 0.25f), 1.2f);
        using var top = Shapes.Ellipse(22, 16, 15, 6);
        Ink.Shape(cv, top, d.A, L, null, 0);
        // The order is the stacking order: the last three eggs are the highest and land on top of
        // the pile. Each egg is a darker disc of radius 3.4 under one of 2.7, and the 0.7 pixel
        // ring left over keeps neighbours apart.
        foreach (var (x, y) in new[] { (14f, 14f), (20f, 12f), (26f, 12f), (31f, 15f), (17f, 17f), (23f, 16f), (29f, 18f), (20f, 8f), (26f, 7f), (13f, 10f) })
        {
            Ink.Oval(cv, x, y, 3.4f, 3.4f, Ink.Shade(d.B, -0.25f));
            Ink.Oval(cv, x, y, 2.7f, 2.7f, d.B);
            Ink.Oval(cv, x - 0.9f, y - 0.9f, 0.9f, 0.9f, Ink.White);
        }
        Leaf(cv, 33, 9, 6, -30, new SKColor(0x6B, 0xBF, 0x59));
    }

    static void Dango(SKCanvas cv, DishLook d)
    {
        // The stick comes first so that the balls hide its middle. The balls follow from the top
        // right to the bottom left, which puts A in front; their centres are about 10.6 pixels
        // apart and their radius is 7.5, so each overlaps the one before.
        Stick(cv, 6, 40, 38, 5);
        Ball(cv, 29, 14, 7.5f, d.C);
        Ball(cv, 22, 22, 7.5f, d.B);
        Ball(cv, 15, 30, 7.5f, d.A);
        // The glaze colour is fixed here, not taken from the look, so recolouring the row changes
        // the balls but not the glaze. The ovals sit 2 pixels above the ball centres and must move
        // with them.
        if (d.Variant == 1)
        {
            // Sweet soy glaze pooled over the top of each ball.
            var glaze = new SKColor(0xA8, 0x5A, 0x1E, 170);
            foreach (var (x, y) in new[] { (29f, 12f), (22f, 20f), (15f, 28f) })
                Ink.Oval(cv, x + 1, y, 6, 4, glaze);
            foreach (var (x, y) in new[] { (27f, 10f), (20f, 18f), (13f, 26f) })
                Ink.Oval(cv, x, y, 2, 1.2f, Ink.White.WithAlpha(200));
        }
    }

    static void Daifuku(SKCanvas cv, DishLook d)
    {
        // The berry and leaves are painted before the mochi, whose top edge dips to y = 20.5 in
        // the middle, so the berry seems to sit inside it.
        using var berry = Shapes.Heart(22, 13, 8);
        berry.Transform(SKMatrix.CreateScale(1, -1, 22, 13));
        Ink.Shape(cv, berry, d.B, L, null, 0.2f);
        foreach (var (x, y) in new[] { (19f, 11f), (25f, 11f), (22f, 15f) }) Dot(cv, x, y, 0.8f, new SKColor(0xFF, 0xE8, 0x80));
        Leaf(cv, 17, 5, 4, -20, d.C);
        Leaf(cv, 27, 5, 4, 20, d.C);
        using var mochi = new SKPath();
        mochi.MoveTo(4, 34);
        mochi.CubicTo(2, 22, 12, 16, 18, 19);
        mochi.QuadTo(22, 22, 26, 19);
        mochi.CubicTo(32, 16, 42, 22, 40, 34);
        mochi.QuadTo(22, 40, 4, 34);
        mochi.Close();
        Ink.Shape(cv, mochi, d.A, L, null, 0.1f);
        foreach (var (x, y) in new[] { (10f, 28f), (30f, 26f), (22f, 32f), (15f, 33f) }) Dot(cv, x, y, 0.9f, new SKColor(0xFF, 0xFF, 0xFF, 220));
        Ink.Gloss(cv, 12, 24, 4, 2.5f, 170);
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
            // A small arc that bulges 2 pixels towards the tail on the right, with its open side
            // facing the head.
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
        // A nest of noodles: overlapping loops in the noodle colour.
        using var nest = Shapes.Ellipse(22, 26, 17, 11);
        Ink.Shape(cv, nest, d.A, L, null, 0.2f);
        var strand = Ink.Shade(d.A, -0.22f);
        var shine = Ink.Shade(d.A, 0.4f);
        for (int i = 0; i < 5; i++)
        {
            float y = 19 + i * 3.4f;
            using var s = Shapes.Cubic(7 + i, y, 14, y - 5, 28, y + 5, 37 - i, y);
            Ink.Curve(cv, s, strand, 1.6f);
            using var h = Shapes.Cubic(9 + i, y - 1.3f, 15, y - 6, 27, y + 3.6f, 34 - i, y - 1.3f);
            Ink.Curve(cv, h, shine.WithAlpha(150), 1f);
        }
        // Variant picks the topping, and with it the meaning of B: yolk, fish cake, onion, ginger
        // or sauce. C is read only for the swirl, the flakes and the basil. The broth is not drawn
        // here. The default branch serves spaghetti, which has Variant 4, and would also take any
        // other number, so a new topping needs its own case above it.
        switch (d.Variant)
        {
            case 0: // half an egg
                O(cv, Shapes.Ellipse(28, 18, 8, 6.5f), Ink.White, 0.05f);
                Ink.Oval(cv, 28, 18.5f, 4.5f, 3.6f, d.B);
                Ink.Oval(cv, 27, 17.5f, 1.4f, 1, Ink.White.WithAlpha(200));
                break;
            case 1: // fish cake with a pink swirl
                O(cv, Shapes.Ellipse(28, 18, 7.5f, 6), d.B, 0.05f);
                using (var sw = new SKPath())
                {
                    sw.MoveTo(28, 18);
                    sw.QuadTo(31, 17, 30, 20);
                    sw.QuadTo(27, 23, 25, 19);
                    sw.QuadTo(24, 14, 30, 14);
                    Ink.Curve(cv, sw, d.C, 1.6f);
                }
                break;
            case 2: // spring onion rings
                foreach (var (x, y) in new[] { (16f, 18f), (24f, 16f), (30f, 21f), (20f, 24f) })
                {
                    // A ring is a dark oval with a smaller light one over it, so its centre is
                    // painted and hides the noodles.
                    Ink.Oval(cv, x, y, 3, 2.4f, Ink.Shade(d.B, -0.3f));
                    Ink.Oval(cv, x, y, 2.2f, 1.6f, Ink.Shade(d.B, 0.4f));
                }
                break;
            case 3: // pickled ginger and green flakes
                O(cv, Shapes.Round(24, 13, 8, 5, 2), d.B, 0);
                foreach (var (x, y) in new[] { (12f, 22f), (18f, 27f), (28f, 28f), (32f, 23f), (15f, 31f) })
                    Dot(cv, x, y, 1.2f, d.C);
                break;
            default: // tomato sauce with basil
                using (var sauce = new SKPath())
                {
                    sauce.MoveTo(12, 20);
                    sauce.CubicTo(14, 12, 30, 12, 32, 20);
                    sauce.CubicTo(30, 26, 14, 26, 12, 20);
                    sauce.Close();
                    Ink.Shape(cv, sauce, d.B, 2f, null, 0.2f);
                }
                Leaf(cv, 26, 14, 5, -25, d.C);
                Ink.Gloss(cv, 17, 17, 3, 1.6f, 170);
                break;
        }
    }

    static void Gyoza(SKCanvas cv, DishLook d)
    {
        using var body = new SKPath();
        body.MoveTo(4, 30);
        body.CubicTo(4, 12, 40, 12, 40, 30);
        body.QuadTo(22, 38, 4, 30);
        body.Close();
        Ink.Shape(cv, body, d.A, L, null, 0.1f);
        // The browned, crisp underside.
        cv.Save();
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        using (var p = Ink.Fill(d.B))
        {
            // Fades from clear at y = 26 to full B at y = 36; Clamp holds the end values beyond
            // that. The body's lowest point is y = 34, so the browning reaches about 80 per cent
            // there. Both stops have the same red, green and blue, so only the opacity changes.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 36),
                [d.B.WithAlpha(0), d.B], null, SKShaderTileMode.Clamp);
            cv.DrawRect(0, 24, 44, 14, p);
        }
        cv.Restore();
        var fold = Ink.Shade(d.A, -0.25f);
        for (int i = 0; i < 4; i++)
        {
            float x = 11 + i * 7;
            // The outer folds start at y = 19.25 and the inner ones at 17.75, following the domed
            // top.
            using var f = Shapes.Quad(x, 17 + MathF.Abs(i - 1.5f) * 1.5f, x + 2, 21, x + 1, 25);
            Ink.Curve(cv, f, fold, 1.5f);
        }
        Ink.Gloss(cv, 14, 19, 5, 2, 170);
    }

    static void Shumai(SKCanvas cv, DishLook d)
    {
        O(cv, Shapes.Round(9, 14, 26, 24, 8), d.A, 0.15f);
        using var top = Shapes.Ellipse(22, 15, 12, 5.5f);
        Ink.Shape(cv, top, d.B, 2f, null, 0.1f);
        var fold = Ink.Shade(d.A, -0.25f);
        // Folds left of the centre lean right by a pixel and the others lean left, so the wrapper
        // narrows towards its base.
        foreach (var x in new[] { 13f, 18f, 26f, 31f }) Ink.Line2(cv, x, 20, x + (x < 22 ? 1 : -1), 33, fold, 1.3f);
        Ball(cv, 22, 13, 3.2f, d.C);
    }

    static void Bun(SKCanvas cv, DishLook d)
    {
        using var bun = new SKPath();
        bun.MoveTo(5, 32);
        bun.CubicTo(3, 12, 41, 12, 39, 32);
        bun.QuadTo(22, 38, 5, 32);
        bun.Close();
        Ink.Shape(cv, bun, d.A, L, Ink.Shade(d.B, -0.45f), 0.12f);
        var pleat = Ink.Shade(d.B, -0.25f);
        for (int i = 0; i < 5; i++)
        {
            // The angles run from -150 to -30 degrees in steps of 30. All the pleats start at the
            // knot (22, 16) and spread to ends between x = 12.5 and 31.5; the extra 2 in the
            // control point bends them the same way, like a twist. The dot drawn afterwards covers
            // the point where they meet.
            float a = (-150 + i * 30) * MathF.PI / 180;
            using var p = Shapes.Quad(22, 16, 22 + MathF.Cos(a) * 6 + 2, 16 + MathF.Sin(a) * 3 + 4, 22 + MathF.Cos(a) * 11, 20 + MathF.Sin(a) * 2 + 3);
            Ink.Curve(cv, p, pleat, 1.4f);
        }
        Dot(cv, 22, 16, 2.2f, d.C);
        Ink.Gloss(cv, 13, 22, 5, 3, 170);
    }

    static void Karaage(SKCanvas cv, DishLook d)
    {
        // Four overlapping circles in one path make a single lump. The outline has to come before
        // the fill, which then covers any of it that falls inside.
        using var lump = new SKPath();
        lump.AddCircle(16, 25, 10);
        lump.AddCircle(27, 22, 10);
        lump.AddCircle(22, 30, 8);
        lump.AddCircle(22, 17, 7);
        Ink.Outline(cv, lump, Ink.OutlineOf(d.B), L);
        Ink.Soft(cv, lump, d.A, 0.2f);
        foreach (var (x, y) in new[] { (12f, 22f), (20f, 20f), (28f, 18f), (30f, 26f), (18f, 30f), (24f, 25f), (14f, 28f) })
            Ink.Oval(cv, x, y, 1.6f, 1.2f, d.B.WithAlpha(200));
        Ink.Gloss(cv, 18, 16, 5, 2.5f, 150);
        // A lemon wedge.
        using var lemon = new SKPath();
        lemon.MoveTo(30, 36);
        lemon.QuadTo(42, 34, 41, 24);
        lemon.LineTo(30, 36);
        lemon.Close();
        Ink.Shape(cv, lemon, d.C, 2f, null, 0);
    }
}

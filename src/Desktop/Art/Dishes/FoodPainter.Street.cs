/*
 * Paints ten snack portions, one method per kind, which FoodPainter.Draw picks by d.Kind after it
 * has laid down the shadow. The painters keep no state: each takes its main colours from the
 * DishLook and draws back to front, so the order of calls decides what hides what. Coordinates are
 * literals on the 44-unit canvas, and shapes that touch share numbers that must be changed
 * together. Where a pattern has to stay inside a shape, the canvas is saved, clipped to that path
 * and restored, so the clip does not leak into later strokes.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Takoyaki(SKCanvas cv, DishLook d)
    {
        Ball(cv, 22, 24, 14, d.A);
        // The sauce cap has a smooth top edge and three quadratic scallops for its lower edge. It
        // must follow Ball, which would otherwise cover it.
        using var sauce = new SKPath();
        sauce.MoveTo(9, 20);
        sauce.CubicTo(10, 8, 34, 8, 35, 20);
        sauce.QuadTo(30, 24, 26, 21);
        sauce.QuadTo(22, 26, 18, 21);
        sauce.QuadTo(13, 24, 9, 20);
        sauce.Close();
        Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.2f);
        Drizzle(cv, 11, 33, 15, 2.5f, Ink.Cream, 1.8f);
        foreach (var (x, y) in new[] { (16f, 13f), (26f, 12f), (22f, 17f), (30f, 17f) }) Dot(cv, x, y, 1.1f, d.C);
        Ink.Oval(cv, 19, 10, 3, 1.4f, new SKColor(0xF4, 0xB0, 0x9A));
        Ink.Gloss(cv, 16, 12, 4, 2, 180);
    }

    static void SweetPotato(SKCanvas cv, DishLook d)
    {
        using var skin = new SKPath();
        skin.MoveTo(4, 28);
        skin.CubicTo(4, 14, 36, 10, 41, 20);
        skin.CubicTo(42, 30, 18, 38, 4, 28);
        skin.Close();
        Ink.Shape(cv, skin, d.A, L, null, 0.2f);
        using var flesh = new SKPath();
        flesh.MoveTo(9, 25);
        flesh.CubicTo(12, 17, 30, 15, 36, 20);
        flesh.CubicTo(30, 26, 16, 29, 9, 25);
        flesh.Close();
        // The flesh lies inside the skin outline and is painted second, leaving a rim of skin
        // visible around the cut face.
        Ink.Shape(cv, flesh, d.B, 1.6f, Ink.Shade(d.B, -0.4f), 0.15f);
        Ink.Oval(cv, 20, 21, 5, 1.8f, Ink.Shade(d.B, 0.45f));
        foreach (var (x, y) in new[] { (8f, 30f), (30f, 27f) }) Dot(cv, x, y, 1, d.C);
    }

    static void Corn(SKCanvas cv, DishLook d)
    {
        // The path is held in a local instead of going through O, because O disposes its path and
        // the cob is needed again as the clip region.
        using var cob = Shapes.Round(11, 7, 22, 31, 10);
        Ink.Shape(cv, cob, d.A, L, Ink.OutlineOf(d.B), 0.15f);
        cv.Save();
        cv.ClipPath(cob, SKClipOperation.Intersect, true);
        var k = Ink.Shade(d.B, -0.05f);
        // Rows fall at y = 9, 14, 19, 24, 29 and 34. They run from x = 10 to 34, one unit past the
        // cob on both sides, and rely on the clip to end at its curved edge.
        for (float y = 9; y < 38; y += 5)
        {
            Ink.Line2(cv, 10, y, 34, y, k, 1.3f);
        }
        foreach (var x in new[] { 17f, 22f, 27f }) Ink.Line2(cv, x, 6, x, 38, k, 1.3f);
        using (var ch = Ink.Fill(d.C.WithAlpha(120)))
        {
            cv.DrawOval(16, 16, 4, 3, ch);
            cv.DrawOval(28, 28, 4, 3, ch);
        }
        cv.Restore();
        Ink.Gloss(cv, 17, 14, 3, 6, 150);
    }

    static void AcornCookie(SKCanvas cv, DishLook d)
    {
        using var nut = new SKPath();
        nut.MoveTo(8, 20);
        nut.CubicTo(8, 34, 18, 40, 22, 40);
        nut.CubicTo(26, 40, 36, 34, 36, 20);
        nut.Close();
        Ink.Shape(cv, nut, d.A, L, null, 0.2f);
        using var cap = new SKPath();
        cap.MoveTo(5, 21);
        cap.CubicTo(5, 8, 39, 8, 39, 21);
        cap.QuadTo(22, 25, 5, 21);
        cap.Close();
        Ink.Shape(cv, cap, d.B, L, null, 0.1f);
        cv.Save();
        cv.ClipPath(cap, SKClipOperation.Intersect, true);
        var h = Ink.Shade(d.B, 0.25f);
        // Each pass draws two strokes with swapped ends, which cross at x = 11 + 7i, y = 16.
        // Starting at i = -2 and ending at 3 carries the lattice past both sides of the cap, and
        // the clip cuts off the excess.
        for (int i = -2; i <= 3; i++)
        {
            Ink.Line2(cv, 6 + i * 7, 8, 16 + i * 7, 24, h, 1.2f);
            Ink.Line2(cv, 16 + i * 7, 8, 6 + i * 7, 24, h, 1.2f);
        }
        cv.Restore();
        using var stem = Shapes.Quad(22, 12, 22, 7, 25, 4);
        Ink.Limb(cv, stem, 3, d.B, 1.5f);
        Ink.Gloss(cv, 16, 28, 3, 4, 150);
        foreach (var (x, y) in new[] { (18f, 32f), (26f, 30f), (22f, 35f) }) Dot(cv, x, y, 0.9f, d.C);
    }

    static void Skewer(SKCanvas cv, DishLook d)
    {
        Stick(cv, 4, 40, 40, 4);
        var cols = new[] { d.A, d.B, d.C };
        // Each centre satisfies x + y = 44, as does the stick from (4, 40) to (40, 4), so the
        // pieces sit on it. This array runs parallel to cols, and the loop bound of 3 must match
        // both lengths.
        var pos = new[] { (13f, 31f), (22f, 22f), (31f, 13f) };
        for (int i = 0; i < 3; i++)
        {
            var (x, y) = pos[i];
            if (d.Variant == 1) Ball(cv, x, y, 6.5f, cols[i]);
            else
            {
                cv.Save();
                // Moving the origin to the piece first makes the rotation turn it about its own
                // centre. The angles come out as -53, -45 and -37 degrees, so the chunks follow
                // the stick with a slight fan.
                cv.Translate(x, y);
                cv.RotateDegrees(-45 + (i - 1) * 8);
                O(cv, Shapes.Round(-6.5f, -6, 13, 12, 4), cols[i], 0.2f);
                Ink.Oval(cv, -2, -2.5f, 3, 1.5f, Ink.White.WithAlpha(170));
                cv.Restore();
            }
        }
        // Glaze or sauce shine.
        foreach (var (x, y) in pos) Ink.Oval(cv, x + 2, y + 2, 2.5f, 1.4f, new SKColor(0x7A, 0x3A, 0x1A, 60));
    }

    static void OctoSausage(SKCanvas cv, DishLook d)
    {
        // Legs start at y = 26, two units above the flat base of the head at y = 28. Drawing them
        // before the head hides their upper ends.
        for (int i = 0; i < 4; i++)
        {
            float x = 10 + i * 8;
            using var leg = Shapes.Cubic(x + 1, 26, x, 32, x - 2, 36, x + 2, 38);
            Ink.Limb(cv, leg, 4.5f, d.A, 1.8f);
        }
        using var head = new SKPath();
        head.MoveTo(8, 28);
        head.CubicTo(6, 8, 38, 8, 36, 28);
        head.Close();
        Ink.Shape(cv, head, d.A, L, null, 0.2f);
        Dot(cv, 17, 21, 1.8f, Ink.Umber);
        Dot(cv, 27, 21, 1.8f, Ink.Umber);
        Ink.Oval(cv, 22, 25, 2, 1.5f, Ink.Umber);
        Ink.Oval(cv, 13, 24, 2.5f, 1.5f, d.B.WithAlpha(200));
        Ink.Oval(cv, 31, 24, 2.5f, 1.5f, d.B.WithAlpha(200));
        Ink.Gloss(cv, 16, 13, 5, 2.5f, 170);
    }

    static void Crepe(SKCanvas cv, DishLook d)
    {
        // The filling and berries come before the cone, whose front edge then covers their lower
        // parts and makes them look tucked inside.
        foreach (var (x, y) in new[] { (14f, 14f), (22f, 11f), (30f, 14f) }) O(cv, Shapes.Circle(x, y, 6), d.B, 0.1f);
        BerryTop(cv, 17, 11, 4.5f, d.C);
        BerryTop(cv, 28, 10, 4.5f, d.C);
        using var cone = new SKPath();
        cone.MoveTo(6, 16);
        cone.QuadTo(22, 22, 38, 16);
        cone.LineTo(23, 41);
        cone.QuadTo(22, 42, 21, 41);
        cone.Close();
        Ink.Shape(cv, cone, d.A, L, null, 0.15f);
        var fold = Ink.Shade(d.A, -0.25f);
        using (var f1 = Shapes.Quad(12, 20, 18, 28, 22, 39)) Ink.Curve(cv, f1, fold, 1.4f);
        using (var f2 = Shapes.Quad(30, 19, 26, 28, 22, 39)) Ink.Curve(cv, f2, fold, 1.4f);
    }

    static void SoftServe(SKCanvas cv, DishLook d)
    {
        using var cone = Shapes.Rounded(2, new SKPoint(12, 24), new SKPoint(32, 24), new SKPoint(22, 42));
        Ink.Shape(cv, cone, d.B, L, null, 0.1f);
        cv.Save();
        cv.ClipPath(cone, SKClipOperation.Intersect, true);
        var g = Ink.Shade(d.B, -0.25f);
        // The second stroke mirrors the first about x = 22, since 36 - 6i equals 44 - (8 + 6i).
        // Changing one slope or spacing without the other makes the grid lopsided.
        for (int i = 0; i < 5; i++)
        {
            Ink.Line2(cv, 8 + i * 6, 22, 18 + i * 6, 42, g, 1.2f);
            Ink.Line2(cv, 36 - i * 6, 22, 26 - i * 6, 42, g, 1.2f);
        }
        cv.Restore();
        // The swirl is stacked from the bottom up with horizontal radii 13, 10 and 7, each tier
        // overlapping the one below. The lowest tier also hides the cone's top edge at y = 24.
        O(cv, Shapes.Ellipse(22, 23, 13, 5), d.A, 0.1f);
        O(cv, Shapes.Ellipse(22, 17, 10, 4.5f), d.A, 0.1f);
        O(cv, Shapes.Ellipse(22, 12, 7, 4), d.A, 0.1f);
        using var tip = Shapes.Quad(20, 9, 22, 3, 26, 5);
        Ink.Limb(cv, tip, 3.5f, d.A, 1.6f);
        foreach (var (x, y, c) in new[] { (16f, 22f, d.C), (26f, 17f, new SKColor(0x8A, 0xD0, 0xF0)), (19f, 14f, new SKColor(0xFF, 0xD2, 0x4A)) })
            Ink.Line2(cv, x, y, x + 2.5f, y - 1, c, 1.6f);
    }

    static void ShavedIce(SKCanvas cv, DishLook d)
    {
        using var cup = Shapes.Rounded(3, new SKPoint(9, 26), new SKPoint(35, 26), new SKPoint(31, 40), new SKPoint(13, 40));
        Ink.Shape(cv, cup, new SKColor(0xCF, 0xEC, 0xFA), 2f, new SKColor(0x6A, 0x9A, 0xC0), 0.1f);
        using var mound = new SKPath();
        mound.MoveTo(7, 27);
        // With ends at y = 27 and control points at y = 4, the dome peaks at 27 × 0.25 + 4 × 0.75
        // = 9.75. The first syrup oval reaches up to y = 3, so it needs the clip below.
        mound.CubicTo(6, 4, 38, 4, 37, 27);
        mound.Close();
        Ink.Shape(cv, mound, d.A, L, new SKColor(0x8A, 0x9A, 0xB0), 0.05f);
        cv.Save();
        cv.ClipPath(mound, SKClipOperation.Intersect, true);
        Ink.Oval(cv, 16, 12, 14, 9, d.B.WithAlpha(220));
        Ink.Oval(cv, 32, 18, 9, 8, d.C.WithAlpha(200));
        cv.Restore();
        foreach (var (x, y) in new[] { (14f, 20f), (24f, 14f), (28f, 22f), (18f, 10f) }) Dot(cv, x, y, 0.9f, Ink.White);
    }

    static void CandyApple(SKCanvas cv, DishLook d)
    {
        using var stick = Shapes.Line(22, 14, 24, 2);
        Ink.Limb(cv, stick, 3, d.B, 1.5f);
        using var apple = new SKPath();
        apple.MoveTo(22, 15);
        // The four curves are symmetric about x = 22, so an edit to one half needs the same edit
        // on the other. Painting the apple after the stick puts its outline over the joint near
        // (22, 15).
        apple.CubicTo(28, 10, 40, 14, 38, 26);
        apple.CubicTo(36, 36, 28, 40, 22, 37);
        apple.CubicTo(16, 40, 8, 36, 6, 26);
        apple.CubicTo(4, 14, 16, 10, 22, 15);
        apple.Close();
        Ink.Shape(cv, apple, d.A, L, null, 0.25f);
        Leaf(cv, 28, 11, 4.5f, -25, d.C);
        Ink.Gloss(cv, 14, 21, 4, 5, 220);
        Ink.Oval(cv, 30, 30, 2, 1.2f, Ink.White.WithAlpha(160));
    }
}

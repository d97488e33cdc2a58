/*
 * Paints two shellfish dishes straight onto the given canvas, with most colours coming from the
 * DishLook. The methods are independent and return nothing. Painting order makes the picture,
 * because later strokes cover earlier ones, and the literal coordinates tie touching parts
 * together.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Lobster(SKCanvas cv, DishLook d)
    {
        // A whole lobster seen from above: two big claws forward, the shell, the tail fanned behind.
        var shell = d.A;
        using (var feelerL = Shapes.Cubic(15, 10, 10, 4, 6, 4, 2, 8)) Ink.Curve(cv, feelerL, Ink.OutlineOf(shell), 1.2f);
        using (var feelerR = Shapes.Cubic(29, 10, 34, 4, 38, 4, 42, 8)) Ink.Curve(cv, feelerR, Ink.OutlineOf(shell), 1.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Shapes.Quad(22 + side * 4, 16, 22 + side * 12, 16, 22 + side * 13, 9);
            Ink.Limb(cv, arm, 3, shell, 1.6f);
            using var claw = new SKPath();
            // The claw sits where the arm ends: side -1 gives cx = 9 and side 1 gives cx = 35.
            // Only the notch point depends on side; the rest of the outline is not mirrored.
            float cx = 22 + side * 13;
            claw.MoveTo(cx - 5, 10);
            claw.CubicTo(cx - 6, 2, cx + 6, 0, cx + 5, 8);
            claw.LineTo(cx + side * 0.5f, 6);
            claw.CubicTo(cx + 3, 12, cx - 3, 14, cx - 5, 10);
            claw.Close();
            Ink.Shape(cv, claw, shell, 1.8f, null, 0.25f);
        }
        // The tail: segments narrowing back, then the fan.
        using var fan = Shapes.Rounded(2, new SKPoint(22, 36), new SKPoint(14, 43), new SKPoint(30, 43));
        Ink.Shape(cv, fan, Ink.Shade(shell, -0.08f), 1.8f);
        // Counts down so each wider segment overlaps the narrower one behind it: i = 3 gives y =
        // 35.6 and w = 4.7, i = 0 gives y = 26 and w = 8.
        for (int i = 3; i >= 0; i--)
        {
            float y = 26 + i * 3.2f, w = 8 - i * 1.1f;
            O(cv, Shapes.Round(22 - w, y - 2.5f, w * 2, 5, 2.5f), i % 2 == 0 ? shell : Ink.Shade(shell, -0.06f), 0.15f);
        }
        O(cv, Shapes.Ellipse(22, 19, 8, 9), shell, 0.25f);
        Dot(cv, 19, 13, 1.3f, Ink.Umber);
        Dot(cv, 25, 13, 1.3f, Ink.Umber);
        Ink.Gloss(cv, 19, 17, 3, 4, 190);
        // It is the golden one: it glints.
        foreach (var (x, y) in new[] { (9f, 24f), (35f, 27f), (12f, 34f) })
            using (var s = Shapes.Sparkle(x, y, 3)) Ink.Flat(cv, s, d.C);
    }

    static void CrabClaw(SKCanvas cv, DishLook d)
    {
        using var arm = Shapes.Line(6, 36, 16, 26);
        Ink.Limb(cv, arm, 8, d.B, L);
        using var claw = new SKPath();
        claw.MoveTo(14, 30);
        claw.CubicTo(8, 18, 16, 6, 28, 8);
        claw.LineTo(40, 6);
        claw.QuadTo(36, 12, 32, 14);
        claw.LineTo(40, 18);
        claw.QuadTo(32, 22, 28, 20);
        claw.CubicTo(26, 26, 20, 32, 14, 30);
        claw.Close();
        Ink.Shape(cv, claw, d.A, L, null, 0.25f);
        // These ovals cap the two pincer tips at (40, 6) and (40, 18), so they have to move with
        // the path.
        Ink.Oval(cv, 38, 7, 2.5f, 1.8f, d.C);
        Ink.Oval(cv, 38.5f, 17.5f, 2.5f, 1.8f, d.C);
        foreach (var (x, y) in new[] { (18f, 16f), (16f, 23f), (22f, 12f) }) Dot(cv, x, y, 1, Ink.Shade(d.A, 0.4f));
        Ink.Gloss(cv, 18, 13, 4, 2, 170);
    }





}

/*
 * Paints the portions for seafood and grilled meat. Each method draws one kind from a DishLook at
 * once, in fixed pixel coordinates, and keeps no state between calls. Parts that should look
 * tucked in, such as bones, arms and tail fans, are painted first and then covered by the main
 * shape. Marks that cross a whole piece are clipped to it, with Save and Restore around the clip
 * so that later details are not trimmed.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Lobster(SKCanvas cv, DishLook d)
    {
        using var fan = Shapes.Rounded(3, new SKPoint(30, 22), new SKPoint(42, 12), new SKPoint(43, 24), new SKPoint(42, 34));
        Ink.Shape(cv, fan, Ink.Shade(d.A, -0.1f), L);
        // Runs from the tail end to the front so that each segment overlaps the one on its right:
        // they are 11 wide but only 6.5 apart. The top drops by 0.5 while the height shrinks by 1
        // per step, which keeps each segment centred on y = 23.
        for (int i = 3; i >= 0; i--)
        {
            float x = 8 + i * 6.5f;
            O(cv, Shapes.Round(x - 5, 14 + i * 0.5f, 11, 18 - i, 5), d.A, 0.25f);
        }
        using var meat = Shapes.Round(6, 14, 24, 6, 3);
        Ink.Shape(cv, meat, d.B, 1.6f, null, 0.05f);
        Ink.Gloss(cv, 12, 24, 4, 2, 150);
        Leaf(cv, 10, 34, 4, 10, new SKColor(0x6B, 0xBF, 0x59));
    }

    static void CrabClaw(SKCanvas cv, DishLook d)
    {
        // The arm ends at (16, 26), under the claw painted next, so the joint is hidden.
        using var arm = Shapes.Line(6, 36, 16, 26);
        Ink.Limb(cv, arm, 8, d.B, L);
        using var claw = new SKPath();
        claw.MoveTo(14, 30);
        claw.CubicTo(8, 18, 16, 6, 28, 8);
        // The outline runs out to the upper tip, back to the hinge at (32, 14) and out again to
        // the lower tip, which leaves the open gap between the pincers. The two C ovals below are
        // placed on these tips by hand.
        claw.LineTo(40, 6);
        claw.QuadTo(36, 12, 32, 14);
        claw.LineTo(40, 18);
        claw.QuadTo(32, 22, 28, 20);
        claw.CubicTo(26, 26, 20, 32, 14, 30);
        claw.Close();
        Ink.Shape(cv, claw, d.A, L, null, 0.25f);
        Ink.Oval(cv, 38, 7, 2.5f, 1.8f, d.C);
        Ink.Oval(cv, 38.5f, 17.5f, 2.5f, 1.8f, d.C);
        foreach (var (x, y) in new[] { (18f, 16f), (16f, 23f), (22f, 12f) }) Dot(cv, x, y, 1, Ink.Shade(d.A, 0.4f));
        Ink.Gloss(cv, 18, 13, 4, 2, 170);
    }

    static void Shell(SKCanvas cv, DishLook d)
    {
        if (d.Variant == 0)
        {
            using var shell = new SKPath();
            shell.MoveTo(4, 24);
            shell.CubicTo(4, 10, 30, 6, 40, 16);
            shell.CubicTo(44, 26, 32, 38, 18, 36);
            shell.CubicTo(8, 35, 4, 30, 4, 24);
            shell.Close();
            Ink.Shape(cv, shell, d.A, L, null, 0.2f);
            O(cv, Shapes.Ellipse(22, 22, 13, 9), d.B, 0.1f);
            O(cv, Shapes.Ellipse(22, 22, 8, 5.5f), d.C, 0.15f);
            Ink.Gloss(cv, 18, 19, 4, 2, 200);
            Leaf(cv, 34, 30, 4, -20, new SKColor(0xF2, 0xE0, 0x6A));
        }
        else
        {
            using var fan = new SKPath();
            fan.MoveTo(22, 38);
            fan.LineTo(6, 20);
            fan.CubicTo(8, 4, 36, 4, 38, 20);
            fan.Close();
            Ink.Shape(cv, fan, d.A, L, null, 0.2f);
            var ridge = Ink.Shade(d.A, -0.2f);
            // Seven ridges fan out from (22, 36). The outer ones end lower, at y = 14.5 for i = 3
            // against 10 in the middle, to follow the rounded rim. The small hinge block is
            // painted last, over the point where they meet.
            for (int i = -3; i <= 3; i++) Ink.Line2(cv, 22, 36, 22 + i * 5, 10 + MathF.Abs(i) * 1.5f, ridge, 1.4f);
            O(cv, Shapes.Ellipse(22, 22, 9, 7), d.B, 0.1f);
            Ink.Oval(cv, 22, 22, 5, 4, d.C);
            O(cv, Shapes.Round(18, 34, 8, 6, 2), Ink.Shade(d.A, -0.1f), 0);
        }
    }

    static void Steak(SKCanvas cv, DishLook d)
    {
        using var steak = new SKPath();
        steak.MoveTo(4, 24);
        steak.CubicTo(2, 12, 22, 8, 32, 12);
        steak.CubicTo(44, 16, 42, 32, 30, 35);
        steak.CubicTo(18, 38, 6, 34, 4, 24);
        steak.Close();
        Ink.Shape(cv, steak, d.A, L, null, 0.2f);
        cv.Save();
        cv.ClipPath(steak, SKClipOperation.Intersect, true);
        // Partly see-through, so the meat colour tints the grill marks. The lines run from y = 8
        // to 38, beyond the steak, and rely on the clip.
        var mark = d.B.WithAlpha(200);
        foreach (var x in new[] { 10f, 18f, 26f, 34f }) Ink.Line2(cv, x, 8, x + 6, 38, mark, 2.4f);
        cv.Restore();
        using var fat = Shapes.Cubic(6, 28, 12, 35, 24, 37, 32, 34);
        Ink.Curve(cv, fat, new SKColor(0xF4, 0xE2, 0xC8, 220), 2.4f);
        Leaf(cv, 32, 12, 5, -30, d.C);
        Ink.Gloss(cv, 14, 15, 5, 2, 140);
    }

    static void Ribs(SKCanvas cv, DishLook d)
    {
        // The bones span y = 6 to 34 and the rack painted over them spans 13 to 31, so just their
        // ends show.
        for (int i = 0; i < 3; i++)
        {
            float x = 12 + i * 9;
            using var bone = Shapes.Line(x, 34, x + 3, 6);
            Ink.Limb(cv, bone, 4.5f, d.B, 1.8f);
        }
        using var rack = Shapes.Round(5, 13, 34, 18, 8);
        Ink.Shape(cv, rack, d.A, L, null, 0.2f);
        cv.Save();
        cv.ClipPath(rack, SKClipOperation.Intersect, true);
        // The grooves lie midway between the lower ends of the bones at 12, 21 and 30, so they
        // must change with the bone spacing.
        foreach (var x in new[] { 16.5f, 25.5f }) Ink.Line2(cv, x, 12, x + 1, 32, Ink.Shade(d.A, -0.3f), 1.5f);
        Ink.Oval(cv, 22, 14, 18, 4, d.C.WithAlpha(120));
        cv.Restore();
        Ink.Gloss(cv, 13, 17, 5, 2, 170);
    }

    static void Meatball(SKCanvas cv, DishLook d)
    {
        Ball(cv, 22, 25, 13, d.A);
        using var sauce = new SKPath();
        sauce.MoveTo(10, 20);
        sauce.CubicTo(12, 9, 32, 9, 34, 20);
        // Three curves form the dripping lower edge of the sauce. Each sags about halfway to its
        // control point: the middle one, between ends at y = 21 with its control at 26, reaches
        // 23.5.
        sauce.QuadTo(31, 25, 28, 21);
        sauce.QuadTo(24, 26, 20, 21);
        sauce.QuadTo(14, 25, 10, 20);
        sauce.Close();
        Ink.Shape(cv, sauce, d.B, 1.6f, null, 0.2f);
        Leaf(cv, 24, 12, 4.5f, -20, d.C);
        Ink.Gloss(cv, 16, 15, 3.5f, 2, 190);
    }

    static void Drumstick(SKCanvas cv, DishLook d)
    {
        using var bone = Shapes.Line(26, 20, 37, 9);
        Ink.Limb(cv, bone, 5, d.B, 1.8f);
        O(cv, Shapes.Circle(37, 6.5f, 3.2f), d.B, 0);
        O(cv, Shapes.Circle(40, 10, 3.2f), d.B, 0);
        // Painted after the bone and its two knobs so that the meat covers the bone's lower end at
        // (26, 20).
        using var meat = new SKPath();
        meat.MoveTo(28, 18);
        meat.CubicTo(34, 26, 28, 38, 16, 38);
        meat.CubicTo(4, 38, 2, 26, 8, 20);
        meat.CubicTo(14, 14, 24, 12, 28, 18);
        meat.Close();
        Ink.Shape(cv, meat, d.A, L, null, 0.25f);
        foreach (var (x, y) in new[] { (12f, 26f), (18f, 31f), (22f, 24f) }) Ink.Oval(cv, x, y, 2, 1.4f, d.C.WithAlpha(150));
        Ink.Gloss(cv, 13, 22, 5, 3, 170);
    }
}

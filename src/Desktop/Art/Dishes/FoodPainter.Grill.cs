using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
    static void Lobster(SKCanvas cv, DishLook d)
    {
        using var fan = Shapes.Rounded(3, new SKPoint(30, 22), new SKPoint(42, 12), new SKPoint(43, 24), new SKPoint(42, 34));
        Ink.Shape(cv, fan, Ink.Shade(d.A, -0.1f), L);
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
        Ink.Oval(cv, 38, 7, 2.5f, 1.8f, d.C);
        Ink.Oval(cv, 38.5f, 17.5f, 2.5f, 1.8f, d.C);
        foreach (var (x, y) in new[] { (18f, 16f), (16f, 23f), (22f, 12f) }) Dot(cv, x, y, 1, Ink.Shade(d.A, 0.4f));
        Ink.Gloss(cv, 18, 13, 4, 2, 170);
    }





}

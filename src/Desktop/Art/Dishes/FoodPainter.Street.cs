/*
 * Paints the sweet potato portion that Draw picks, as closed paths layered back to front in fixed
 * canvas coordinates: skin in A, cut flesh in B with a sheen over it, then two small dots in C.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

internal static partial class FoodPainter
{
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
        Ink.Shape(cv, flesh, d.B, 1.6f, Ink.Shade(d.B, -0.4f), 0.15f);
        Ink.Oval(cv, 20, 21, 5, 1.8f, Ink.Shade(d.B, 0.45f));
        foreach (var (x, y) in new[] { (8f, 30f), (30f, 27f) }) Dot(cv, x, y, 1, d.C);
    }








}

/*
 * Paints one costume at a time: Draw maps an index to a private method, which builds paths from
 * fixed coordinates around Cx and hands them to the Ink helpers. Nothing is cleared and no face is
 * drawn, so whatever lies under the dress stays visible around it. Inside each method the calls
 * run from back to front, so reordering them changes which piece covers which.
 */
using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>
/// The shopkeeper's five dresses, each drawn alone in the portrait's frame so it sits on any of his faces:
/// a bow tie, a beret, a flower crown, a sailor's cap and collar, a king's crown and cape.
/// </summary>
internal static class HamDressPainter
{
    /// <summary>
    /// StoryArt registers one image for each index below this count, so it has to grow together
    /// with the cases in Draw; a count without its case would register an empty picture.
    /// </summary>
    public const int Count = 5;
    private const float Cx = PortraitPainter.Cx;

    public static void Draw(SKCanvas cv, int idx)
    {
        // There is no default case: an index outside 0 to 4 draws nothing and throws nothing.
        switch (idx)
        {
            case 0: BowTie(cv, new SKColor(0xE0, 0x3C, 0x4C)); break;
            case 1: Beret(cv); break;
            case 2: Flowers(cv); break;
            case 3: Sailor(cv); break;
            case 4: King(cv); break;
        }
    }

    private static void BowTie(SKCanvas cv, SKColor c)
    {
        // Both wings start at (120, 192) and mirror each other 34 to the side; the knot is painted
        // after them to hide the join.
        using var l = Shapes.Rounded(5, new SKPoint(Cx, 192), new SKPoint(Cx - 34, 176), new SKPoint(Cx - 34, 208));
        using var r = Shapes.Rounded(5, new SKPoint(Cx, 192), new SKPoint(Cx + 34, 176), new SKPoint(Cx + 34, 208));
        Ink.Shape(cv, l, c);
        Ink.Shape(cv, r, c);
        using var knot = Shapes.Round(Cx - 9, 183, 18, 18, 6);
        Ink.Shape(cv, knot, Ink.Shade(c, -0.12f));
        Ink.Oval(cv, Cx - 22, 188, 4, 4, Ink.Shade(c, 0.6f));
        Ink.Oval(cv, Cx + 22, 196, 4, 4, Ink.Shade(c, 0.6f));
    }

    private static void Beret(SKCanvas cv)
    {
        var c = new SKColor(0x4A, 0x6A, 0xC8);
        using var cap = Shapes.Ellipse(Cx - 10, 48, 64, 26);
        // The turn pivots on the frame's middle, not on the ellipse's own centre at x = 110, so
        // the left side dips and the centre sinks by about 1.7.
        cap.Transform(SKMatrix.CreateRotationDegrees(-10, Cx, 48));
        Ink.Shape(cv, cap, c, shade: 0.2f);
        Ink.Line2(cv, Cx - 6, 24, Cx - 2, 14, Ink.OutlineOf(c), 6);
        using var band = Shapes.Quad(Cx - 62, 64, Cx, 54, Cx + 54, 58);
        Ink.Curve(cv, band, Ink.Shade(c, -0.25f), 6);
    }

    private static void Flowers(SKCanvas cv)
    {
        using var vine = Shapes.Quad(Cx - 70, 66, Cx, 30, Cx + 70, 66);
        Ink.Curve(cv, vine, new SKColor(0x6A, 0xA8, 0x4A), 6);
        SKColor[] colours = [new(0xF2, 0x7A, 0xA0), new(0xFF, 0xD0, 0x4A), new(0xFF, 0xFF, 0xFF), new(0xB0, 0x8A, 0xE8), new(0xF2, 0x7A, 0xA0)];
        for (var i = 0; i < colours.Length; i++)
        {
            // Runs 0, 0.25, 0.5, 0.75, 1 over the five colours; a single colour would divide zero
            // by zero and give NaN positions.
            var t = i / (float)(colours.Length - 1);
            var x = Cx - 66 + 132 * t;
            // A parabola: y is 66 at both ends and 66 - 34.2 = 31.8 in the middle.
            var y = 66 - 36 * 4 * t * (1 - t) * 0.95f;
            for (var k = 0; k < 5; k++)
            {
                // Petals sit 72 degrees apart, about 9.4 between centres at radius 7, so they
                // overlap; the middle disc goes on last.
                var a = k * MathF.Tau / 5;
                using var petal = Shapes.Circle(x + MathF.Cos(a) * 8, y + MathF.Sin(a) * 8, 7);
                Ink.Shape(cv, petal, colours[i], line: 2f);
            }
            Ink.Oval(cv, x, y, 5, 5, new SKColor(0xF6, 0xA8, 0x3A));
        }
    }

    private static void Sailor(SKCanvas cv)
    {
        using var collar = Shapes.Rounded(6, new SKPoint(Cx - 66, 186), new SKPoint(Cx + 66, 186), new SKPoint(Cx, 232));
        Ink.Shape(cv, collar, new SKColor(0x3A, 0x5A, 0xA8));
        Ink.Line2(cv, Cx - 50, 194, Cx, 222, SKColors.White, 3);
        Ink.Line2(cv, Cx + 50, 194, Cx, 222, SKColors.White, 3);
        using var cap = Shapes.Round(Cx - 46, 22, 92, 36, 14);
        Ink.Shape(cv, cap, SKColors.White, shade: 0.1f);
        // Spans y 46 to 60 and so covers the cap's lower edge at 58.
        using var band = Shapes.Round(Cx - 48, 46, 96, 14, 6);
        Ink.Shape(cv, band, new SKColor(0x3A, 0x5A, 0xA8), line: 2.5f);
        Ink.Oval(cv, Cx, 36, 7, 7, new SKColor(0xE0, 0x3C, 0x4C));
    }

    private static void King(SKCanvas cv)
    {
        using var cape = Shapes.Rounded(8, new SKPoint(Cx - 84, 240), new SKPoint(Cx - 70, 186), new SKPoint(Cx + 70, 186), new SKPoint(Cx + 84, 240));
        Ink.Shape(cv, cape, new SKColor(0xC8, 0x2A, 0x44), shade: 0.2f);
        // Drawn after the cape to cover its top edge at y = 186.
        using var fur = Shapes.Round(Cx - 74, 178, 148, 22, 11);
        Ink.Shape(cv, fur, new SKColor(0xFF, 0xFC, 0xF4), line: 2.5f);
        for (var x = -56; x <= 56; x += 28) Ink.Oval(cv, Cx + x, 189, 3, 5, new SKColor(0x3A, 0x2A, 0x2A));
        using var crown = Shapes.Rounded(3, new SKPoint(Cx - 40, 58), new SKPoint(Cx - 44, 16), new SKPoint(Cx - 20, 36),
            new SKPoint(Cx, 8), new SKPoint(Cx + 20, 36), new SKPoint(Cx + 44, 16), new SKPoint(Cx + 40, 58));
        Ink.Shape(cv, crown, new SKColor(0xFF, 0xCC, 0x3A), shade: 0.25f);
        Ink.Oval(cv, Cx, 44, 6, 6, new SKColor(0xE0, 0x3C, 0x4C));
        Ink.Oval(cv, Cx - 24, 48, 4, 4, new SKColor(0x4A, 0x8A, 0xD8));
        Ink.Oval(cv, Cx + 24, 48, 4, 4, new SKColor(0x4A, 0x8A, 0xD8));
    }
}

/*
 * Paints small sprites at mostly fixed coordinates, back to front, so that later shapes cover the
 * ends and edges of earlier ones. The methods are independent and keep no state; PropArt pairs
 * them with the size constants here and supplies the letter style or alert kind. Ink does the
 * painting, Shapes builds most of the paths, and SignPainter lends the paw print.
 */
using SkiaSharp;

namespace Desktop.Art.Props;

/// <summary>Small things: the letters that ride the belt, the chefs' alert bubbles, the street's acorn and the belt's count badge.</summary>
internal static class SmallPropPainter
{
    /// <summary>
    /// These size the canvases and do not scale the drawings: apart from the badge's pill, the
    /// coordinates are literals, so changing a size alone crops the picture or leaves a margin.
    /// </summary>
    public const int LetterW = 64, LetterH = 48, AlertSize = 64, AcornSize = 48, BadgeW = 64, BadgeH = 44;

    public static void Letter(SKCanvas cv, int style)
    {
        var paper = style == 0 ? new SKColor(0xFF, 0xF6, 0xE4) : new SKColor(0xFF, 0xE0, 0xE8);
        var seal = style == 0 ? new SKColor(0xE0, 0x4F, 0x5F) : new SKColor(0x7A, 0x9A, 0xE0);
        Ink.Shadow(cv, 32, 44, 26, 4, 60);
        using var env = Shapes.Round(5, 6, 54, 36, 5);
        Ink.Shape(cv, env, paper, 3f, null, 0.08f);
        var fold = Ink.Shade(paper, -0.25f);
        using var lower = new SKPath();
        // The creases rise from the lower corners and stop at the flap's slanted edges: at y 24
        // the flap spans about x 27 to 37, and the creases end at 26 and 38.
        lower.MoveTo(7, 40); lower.LineTo(26, 24); lower.MoveTo(57, 40); lower.LineTo(38, 24);
        Ink.Curve(cv, lower, fold, 2f);
        using var flap = Shapes.Rounded(3, new SKPoint(6, 8), new SKPoint(58, 8), new SKPoint(32, 28));
        Ink.Shape(cv, flap, Ink.Shade(paper, -0.06f), 2.5f, Ink.OutlineOf(paper), 0.05f);
        // The seal comes after the flap because it covers the flap's tip at (32, 28).
        if (style == 0)
        {
            using var heart = Shapes.Heart(32, 27, 7);
            Ink.Shape(cv, heart, seal, 2.2f, null, 0.2f);
        }
        else
        {
            using var wax = Shapes.Circle(32, 27, 8);
            Ink.Shape(cv, wax, seal, 2.2f, null, 0.2f);
            SignPainter.PawPrint(cv, 32, 29, 3.2f, Ink.Shade(seal, 0.5f));
        }
        Ink.Gloss(cv, 18, 12, 8, 2, 150);
    }

    public static void AlertBubble(SKCanvas cv, AlertKind kind)
    {
        var fill = kind == AlertKind.None ? new SKColor(0xF2, 0xEC, 0xE4) : Ink.White;
        using var bubble = new SKPath();
        bubble.AddCircle(32, 28, 24);
        bubble.MoveTo(24, 48); bubble.LineTo(32, 62); bubble.LineTo(40, 48); bubble.Close();
        Ink.Outline(cv, bubble, new SKColor(0x8A, 0x6A, 0x5A), 3f);
        Ink.Soft(cv, bubble, fill, 0.06f);
        switch (kind)
        {
            case AlertKind.Up:
            {
                var green = new SKColor(0x5C, 0xC0, 0x6A);
                using var arrow = Shapes.Rounded(2.5f, new SKPoint(32, 9), new SKPoint(48, 28), new SKPoint(39, 28), new SKPoint(39, 44),
                    new SKPoint(25, 44), new SKPoint(25, 28), new SKPoint(16, 28));
                Ink.Shape(cv, arrow, green, 3f, null, 0.2f);
                Ink.Gloss(cv, 28, 22, 4, 6, 150);
                break;
            }
            case AlertKind.Done:
            {
                using var star = Shapes.Star(32, 29, 17, 8, 5);
                Ink.Shape(cv, star, new SKColor(0xF6, 0xC8, 0x4C), 3f, null, 0.2f);
                Ink.Gloss(cv, 27, 24, 4, 3, 170);
                break;
            }
            // None lands here, and so would a newly added kind, which would show the three dots on
            // the white fill.
            default:
                foreach (var x in new[] { 22f, 32f, 42f }) Ink.Oval(cv, x, 28, 3.5f, 3.5f, new SKColor(0xB8, 0xA8, 0x9A));
                break;
        }
    }

    public static void Acorn(SKCanvas cv)
    {
        var nut = new SKColor(0xC8, 0x86, 0x48);
        var cap = new SKColor(0x8A, 0x5A, 0x34);
        Ink.Shadow(cv, 24, 44, 14, 3, 60);
        using var body = new SKPath();
        body.MoveTo(10, 20);
        body.CubicTo(8, 34, 18, 43, 24, 44);
        body.CubicTo(30, 43, 40, 34, 38, 20);
        body.Close();
        Ink.Shape(cv, body, nut, 3f, null, 0.2f);
        using var hat = new SKPath();
        // The cap's lower rim sags from y 21 to 23 in the middle and so covers the body's flat top
        // edge at y 20.
        hat.MoveTo(7, 21);
        hat.CubicTo(7, 8, 41, 8, 41, 21);
        hat.QuadTo(24, 25, 7, 21);
        hat.Close();
        Ink.Shape(cv, hat, cap, 3f, null, 0.1f);
        cv.Save();
        // The hatching runs from x -10 to 42 while the cap spans 7 to 41, so the clip trims it.
        // The clip must be lifted before the stem, which rises above the cap.
        cv.ClipPath(hat, SKClipOperation.Intersect, true);
        for (int i = -2; i <= 4; i++)
        {
            Ink.Line2(cv, 4 + i * 7, 8, 14 + i * 7, 24, Ink.Shade(cap, 0.25f), 1.4f);
            Ink.Line2(cv, 14 + i * 7, 8, 4 + i * 7, 24, Ink.Shade(cap, 0.25f), 1.4f);
        }
        cv.Restore();
        using var stem = Shapes.Quad(24, 11, 24, 5, 28, 3);
        Ink.Limb(cv, stem, 3.5f, cap, 1.8f);
        Ink.Gloss(cv, 17, 30, 3.5f, 5, 170);
    }

    /// <summary>The pill a crowded belt's count sits on: a warm red that stands out from the plates and the belt.</summary>
    public static void CountBadge(SKCanvas cv)
    {
        var fill = new SKColor(0xE8, 0x5A, 0x4A);
        // With 5 px free on each side the pill is 54 by 34, and a radius of 17, half its height,
        // rounds the ends into half circles.
        using var pill = Shapes.Round(5, 5, BadgeW - 10, BadgeH - 10, (BadgeH - 10) / 2f);
        Ink.Outline(cv, pill, Ink.White, 3.5f);
        Ink.Soft(cv, pill, fill, 0.12f);
        Ink.Gloss(cv, 22, 13, 9, 3, 120);
    }
}

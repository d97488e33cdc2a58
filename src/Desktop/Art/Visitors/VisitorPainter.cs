using SkiaSharp;

namespace Desktop.Art;

/// <summary>The visitor's badge and the three paws of rock-paper-scissors: 0 rock (a curled paw), 1 paper, 2 scissors.</summary>
internal static class VisitorPainter
{
    static readonly SKColor Fur = new(0xF8, 0xE0, 0xB8);
    static readonly SKColor Bean = new(0xF4, 0x9A, 0xAE);
    static readonly SKColor Line = Ink.OutlineOf(new SKColor(0xF8, 0xE0, 0xB8));

    /// <summary>A speech bubble with a gold star and a small question mark: someone here wants to play.</summary>
    public static void Badge(SKCanvas cv)
    {
        using var bubble = new SKPath();
        bubble.AddCircle(32, 28, 24);
        bubble.MoveTo(24, 48); bubble.LineTo(32, 62); bubble.LineTo(40, 48); bubble.Close();
        Ink.Outline(cv, bubble, new SKColor(0x8A, 0x4A, 0x6A), 3f);
        Ink.Soft(cv, bubble, new SKColor(0xFF, 0xF0, 0xF6), 0.06f);
        var plum = new SKColor(0xB0, 0x4A, 0x8A);
        using var hook = new SKPath();
        hook.MoveTo(23, 22);
        hook.CubicTo(23, 10, 41, 10, 41, 21);
        hook.CubicTo(41, 28, 32, 28, 32, 35);
        Ink.Curve(cv, hook, plum, 6.5f);
        Ink.Oval(cv, 32, 43, 4, 4, plum);
        using var star = Shapes.Star(47, 12, 8, 3.6f, 5);
        Ink.Shape(cv, star, new SKColor(0xF6, 0xC8, 0x4C), 2f, new SKColor(0xB9, 0x7A, 0x1E), 0);
        Ink.Gloss(cv, 24, 16, 6, 3, 150);
    }

    public static void Hand(SKCanvas cv, int hand)
    {
        Ink.Shadow(cv, 80, 146, 44, 7, 50);
        switch (hand)
        {
            case 0: Rock(cv); break;
            case 1: Paper(cv); break;
            default: Scissors(cv); break;
        }
    }

    // A paw curled up tight: four round knuckles on a round fist, the thumb tucked across.
    static void Rock(SKCanvas cv)
    {
        using var fist = Shapes.Round(32, 56, 96, 84, 38);
        Ink.Shape(cv, fist, Fur);
        for (int i = 0; i < 4; i++)
        {
            using var knuckle = Shapes.Circle(46 + i * 23, 58, 14);
            Ink.Shape(cv, knuckle, Fur, 3f, Line, 0.08f);
        }
        for (int i = 0; i < 3; i++) Ink.Line2(cv, 57 + i * 23, 66, 57 + i * 23, 80, Line.WithAlpha(160), 2.4f);
        using var thumb = Shapes.Taper(40, 110, 92, 100, 22, 6);
        Ink.Shape(cv, thumb, Ink.Shade(Fur, 0.05f), 3f, Line, 0.1f);
        Ink.Oval(cv, 88, 100, 6, 5, Bean);
        Ink.Gloss(cv, 52, 76, 10, 5, 110);
    }

    // An open paw: the big pad and five spread toes, every one with its bean.
    static void Paper(SKCanvas cv)
    {
        using var palm = Shapes.Ellipse(80, 104, 40, 34);
        Ink.Shape(cv, palm, Fur);
        var toes = new[] { (34f, 76f), (52f, 46f), (80f, 36f), (108f, 46f), (126f, 76f) };
        foreach (var (x, y) in toes)
        {
            using var toe = Shapes.Ellipse(x, y, 14, 16);
            Ink.Shape(cv, toe, Fur, 3f, Line, 0.08f);
            Ink.Oval(cv, x, y + 2, 7, 8, Bean);
        }
        using var pad = new SKPath();
        pad.MoveTo(80, 92);
        pad.CubicTo(96, 90, 108, 104, 104, 116);
        pad.CubicTo(100, 126, 60, 126, 56, 116);
        pad.CubicTo(52, 104, 64, 90, 80, 92);
        pad.Close();
        Ink.Shape(cv, pad, Bean, 2.4f, Ink.Shade(Bean, -0.35f), 0.1f);
        Ink.Gloss(cv, 70, 100, 8, 4, 120);
    }

    // Two toes out in a V, the others folded down over the pad.
    static void Scissors(SKCanvas cv)
    {
        foreach (var (tipX, tipY) in new[] { (50f, 34f), (110f, 34f) })
        {
            using var toe = Shapes.Line(80 + (tipX < 80 ? -12 : 12), 100, tipX, tipY);
            Ink.Limb(cv, toe, 26, Fur, 3f, Line);
            Ink.Oval(cv, tipX, tipY + 2, 8, 9, Bean);
        }
        using var palm = Shapes.Ellipse(80, 108, 38, 32);
        Ink.Shape(cv, palm, Fur);
        for (int i = 0; i < 2; i++)
        {
            using var folded = Shapes.Circle(66 + i * 28, 92, 13);
            Ink.Shape(cv, folded, Fur, 3f, Line, 0.08f);
        }
        Ink.Line2(cv, 80, 86, 80, 100, Line.WithAlpha(160), 2.4f);
        Ink.Gloss(cv, 66, 112, 9, 4, 110);
    }
}

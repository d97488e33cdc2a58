/*
 * Paints the coin, twinkle, heart and puff pictures straight onto the canvas it is given, keeping
 * no state beyond three fixed golds. The methods scale their shapes from the size passed in, build
 * paths with Shapes and colour them through Ink. Painting runs back to front, so the order of
 * calls decides what stays visible.
 */
using SkiaSharp;

namespace Desktop.Art.Props;

/// <summary>Coins (with spin frames), sparkles, hearts and puffs for the floor's effects.</summary>
internal static class EffectPainter
{
    static readonly SKColor Gold = new(0xF8, 0xC8, 0x3C);
    static readonly SKColor GoldDeep = new(0xE0, 0x9A, 0x1E);
    static readonly SKColor GoldEdge = new(0xA8, 0x62, 0x14);

    /// <summary>A gold coin with a paw print; <paramref name="turn"/> 1 faces the viewer, near 0 is edge-on.</summary>
    public static void Coin(SKCanvas cv, float size, float turn = 1f)
    {
        float c = size / 2, r = size / 2 - 3;
        // The floor keeps an edge-on coin visible: at size 64, r is 29, so turn 0.12 gives 3.48
        // and is raised to 3.5.
        float rx = MathF.Max(r * turn, 3.5f);
        bool small = size < 40;
        // The darker disc sits 2 px lower, and 2 px to the right once turned, so the strip left
        // showing by the face reads as thickness.
        using var edge = Shapes.Ellipse(c + (turn < 1 ? 2 : 0), c + 2, rx, r);
        Ink.Shape(cv, edge, GoldDeep, small ? 2.5f : 3f, GoldEdge, 0);
        using var face = Shapes.Ellipse(c, c, rx, r);
        using (var p = Ink.Fill(Gold))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(c - rx, c - r), new SKPoint(c + rx, c + r),
                [new SKColor(0xFF, 0xEC, 0x9A), Gold, GoldDeep], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            Ink.Outline(cv, face, GoldEdge, small ? 2.5f : 3f);
            cv.DrawPath(face, p);
        }
        // A narrow face has no room for detail, so the 0.12 spin frame skips this while the 0.62
        // ones keep it.
        if (turn > 0.35f)
        {
            using var rim = Shapes.Ellipse(c, c, rx * 0.76f, r * 0.76f);
            Ink.Curve(cv, rim, Ink.Shade(GoldDeep, -0.05f), small ? 1.6f : 2.4f);
            cv.Save();
            cv.Translate(c, c);
            // Squeezes the paw about the coin's centre by the same factor that narrows the face.
            cv.Scale(turn, 1);
            SignPainter.PawPrint(cv, 0, r * 0.16f, r * 0.24f, GoldDeep);
            cv.Restore();
        }
        Ink.Gloss(cv, c - rx * 0.4f, c - r * 0.45f, rx * 0.35f, r * 0.2f, 200);
        if (!small && turn > 0.9f) Sparkle(cv, c + r * 0.62f, c - r * 0.62f, r * 0.34f);
    }

    public static void Sparkle(SKCanvas cv, float x, float y, float r)
    {
        using var s = Shapes.Sparkle(x, y, r);
        Ink.Flat(cv, s, new SKColor(0xFF, 0xFF, 0xF0, 235));
        Ink.Oval(cv, x, y, r * 0.25f, r * 0.25f, Ink.White);
    }

    public static void Twinkle(SKCanvas cv, float size)
    {
        float c = size / 2;
        using var s = Shapes.Sparkle(c, c, c - 2);
        Ink.Shape(cv, s, new SKColor(0xFF, 0xE4, 0x6A), 2f, GoldEdge, 0);
        Ink.Oval(cv, c, c, c * 0.22f, c * 0.22f, Ink.White);
    }

    public static void Heart(SKCanvas cv, float size)
    {
        float c = size / 2;
        using var h = Shapes.Heart(c, c + 1, c * 0.72f);
        Ink.Shape(cv, h, new SKColor(0xF2, 0x6A, 0x82), 2.5f, null, 0.2f);
        Ink.Gloss(cv, c - c * 0.35f, c - c * 0.25f, c * 0.2f, c * 0.14f, 200);
    }

    /// <summary>A soft cloud puff (a seat appearing, a cat leaving).</summary>
    public static void Puff(SKCanvas cv, float size)
    {
        // The offsets below are for a 64 px canvas; k rescales them for others.
        float c = size / 2, k = size / 64f;
        using var p = new SKPath();
        foreach (var (dx, dy, r) in new[] { (-12f, 4f, 14f), (10f, 6f, 13f), (0f, -8f, 16f), (-2f, 12f, 12f) })
            p.AddCircle(c + dx * k, c + dy * k, r * k);
        // The outline goes first so that the fill hides the arcs where the circles overlap.
        Ink.Outline(cv, p, new SKColor(0xC8, 0xB8, 0xB0), 2.5f);
        Ink.Soft(cv, p, new SKColor(0xFF, 0xFC, 0xF6), 0.12f);
    }
}

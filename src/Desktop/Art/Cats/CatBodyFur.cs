/*
 * Works out how a cat's look colours its body: flat colours for legs, paws, tail and belly, and
 * the pattern marks painted over the fur. The colour methods depend on the look alone, and
 * PawColour builds on WhitePaws and LegColour. Markings picks its shapes by pattern and then by
 * pose, in fixed coordinates on the 128-pixel part, and adds curls and a ruff last. It sets no
 * clip itself, so the caller must have clipped the canvas to the body first.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Body markings per pose, drawn inside the body's clip, and the colours of legs, paws and belly.</summary>
internal static class CatBodyFur
{
    static readonly SKColor White = new(0xFC, 0xFA, 0xF5);

    public static bool WhitePaws(CatLook look) =>
        look.Pattern is CatPattern.Socks or CatPattern.Tuxedo or CatPattern.Bicolor;

    public static SKColor LegColour(CatLook look) => look.Pattern == CatPattern.Points ? look.Second : look.Fur;

    /// <summary>
    /// White wins over the leg colour, so Socks, Tuxedo and Bicolor get white paws on fur-coloured
    /// legs, while the paws of Points follow its legs in the second colour.
    /// </summary>
    public static SKColor PawColour(CatLook look) => WhitePaws(look) ? White : LegColour(look);

    public static SKColor TailColour(CatLook look) => look.Pattern switch
    {
        CatPattern.Points => look.Second,
        CatPattern.Calico => look.Second,
        _ => look.Fur,
    };

    /// <summary>
    /// The three patterns with white paws also have a white belly. Calico joins them here, though
    /// its paws keep the fur colour. Markings reuses this colour for the ruff.
    /// </summary>
    public static SKColor BellyColour(CatLook look) => look.Pattern switch
    {
        CatPattern.Tuxedo or CatPattern.Bicolor or CatPattern.Socks => White,
        CatPattern.Calico => White,
        _ => Ink.Shade(look.Fur, 0.42f),
    };

    /// <summary>
    /// Wait and Eat are neither Walk nor Full, so they share the last branch of each pattern and
    /// its coordinates must suit both. A pattern with no case, such as Socks, gets no marks here;
    /// its white comes from PawColour and BellyColour.
    /// </summary>
    public static void Markings(SKCanvas cv, CatLook look, CatPose pose)
    {
        bool walk = pose == CatPose.Walk;
        bool full = pose == CatPose.Full;
        var s = look.Second;
        switch (look.Pattern)
        {
            case CatPattern.Tabby:
                if (walk)
                    foreach (var x in new[] { 30f, 42f, 54f, 66f })
                        Taper(cv, x, 66, x + 3, 86, 7, s);
                else if (full)
                    foreach (var (x, y) in new[] { (26f, 80f), (26f, 94f), (28f, 108f) })
                        Taper(cv, x - 4, y, x + 16, y + 2, 7, s);
                else
                {
                    foreach (var (x, y) in new[] { (40f, 66f), (35f, 80f), (33f, 94f) })
                        Taper(cv, x, y, x + 20, y + 5, 7, s);
                    Taper(cv, 22, 104, 40, 104, 6, s);
                }
                break;
            case CatPattern.Tiger:
                if (walk)
                    foreach (var x in new[] { 26f, 36f, 46f, 56f, 66f, 76f })
                        Taper(cv, x, 70, x + 4, 96, 6.5f, s);
                else if (full)
                    foreach (var (x, y) in new[] { (24f, 74f), (24f, 86f), (24f, 98f), (26f, 110f) })
                        Taper(cv, x - 4, y, x + 20, y + 3, 6.5f, s);
                else
                {
                    foreach (var (x, y) in new[] { (42f, 60f), (36f, 72f), (32f, 84f), (30f, 96f) })
                        Taper(cv, x, y, x + 24, y + 6, 6.5f, s);
                    Taper(cv, 20, 106, 42, 108, 6, s);
                    Taper(cv, 24, 116, 44, 116, 5, s);
                }
                break;
            case CatPattern.Pixels:
                // The order of the entries matters, because Squares alternates two colours by
                // index: inserting one in the middle swaps the colours of all that follow.
                CatFur.Squares(cv, look, walk
                    ? [(30f, 80f, 5f), (46f, 76f, 4.5f), (60f, 82f, 5f), (74f, 74f, 4f), (40f, 94f, 4f), (64f, 96f, 4f)]
                    : [(52f, 62f, 4.5f), (44f, 78f, 5f), (60f, 74f, 4f), (40f, 96f, 5f), (56f, 100f, 4f), (32f, 110f, 3.5f)]);
                break;
            case CatPattern.Waffle:
                using (var grid = Ink.Stroke(s, 2.6f, SKStrokeCap.Butt))
                {
                    // A square grid, turned a little, over the back and flank.
                    cv.Save();
                    // The lines overrun the body and leave the trimming to the caller's clip. The
                    // turn must be undone before the curls and ruff below, or they would be
                    // rotated too.
                    cv.RotateDegrees(-12, 50, 86);
                    // Steps of 11 give seven upright lines, at x 14 to 80, since the next one, 91,
                    // passes the limit.
                    for (float x = 14; x <= 90; x += 11) cv.DrawLine(x, 50, x, 126, grid);
                    for (float y = 52; y <= 124; y += 11) cv.DrawLine(10, y, walk ? 100 : 76, y, grid);
                    cv.Restore();
                }
                break;
            case CatPattern.Spots:
                var spots = walk
                    ? new[] { (30f, 80f, 4.5f), (44f, 76f, 4f), (58f, 80f, 4.5f), (72f, 74f, 4f), (40f, 92f, 3.5f), (64f, 94f, 3.5f) }
                    : full
                        ? new[] { (40f, 76f, 4.5f), (36f, 96f, 4f), (52f, 68f, 3.5f), (46f, 108f, 3.5f) }
                        : new[] { (52f, 62f, 4f), (46f, 78f, 4.5f), (60f, 74f, 3.5f), (40f, 96f, 4.5f), (56f, 100f, 3.5f), (34f, 110f, 3f) };
                foreach (var (x, y, r) in spots) Ink.Oval(cv, x, y, r, r * 0.85f, s);
                break;
            case CatPattern.Calico:
                if (walk) { Ink.Oval(cv, 40, 80, 17, 12, s); Ink.Oval(cv, 72, 94, 12, 9, look.Third); }
                else if (full) { Ink.Oval(cv, 36, 82, 16, 18, s); Ink.Oval(cv, 48, 114, 14, 8, look.Third); }
                else { Ink.Oval(cv, 50, 74, 15, 18, s); Ink.Oval(cv, 44, 108, 18, 10, look.Third); }
                break;
            case CatPattern.Tortie:
                // Full has no layout of its own here and takes the sitting one.
                if (walk) { Ink.Oval(cv, 34, 82, 12, 9, s); Ink.Oval(cv, 64, 78, 10, 7, s); Ink.Oval(cv, 52, 98, 9, 5, s); }
                else { Ink.Oval(cv, 48, 70, 11, 14, s); Ink.Oval(cv, 40, 104, 14, 8, s); Ink.Oval(cv, 62, 92, 6, 6, s); }
                break;
            case CatPattern.Tuxedo:
            case CatPattern.Bicolor:
                // Walking takes two patches and sitting one tall one. Full adds none, which leaves
                // the white to the belly and paw colours.
                if (walk) { Ink.Oval(cv, 62, 106, 32, 10, White); Ink.Oval(cv, 92, 80, 10, 18, White); }
                else if (!full) Ink.Oval(cv, 94, 88, 13, 32, White);
                break;
            case CatPattern.Points:
                // The shader replaces the flat fill. When walking, alpha is 150 up to x 20, 75 at
                // x 40 and 0 from x 60 on, as Clamp holds the end values. Both stops share one
                // colour, so only the opacity changes.
                using (var p = Ink.Fill(s))
                {
                    // Darker toward the haunch and the rump.
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(walk ? 20 : 28, 0), new SKPoint(walk ? 60 : 56, 0),
                        [s.WithAlpha(150), s.WithAlpha(0)], null, SKShaderTileMode.Clamp);
                    cv.DrawRect(0, 0, 128, 128, p);
                }
                break;
        }
        if (look.Curly) CatMarkPainter.BodyCurls(cv, look, pose);
        if (look.Longhair && !walk)
        {
            // Comes last so that the long fur lies over marks and curls. Alpha 200 lets a little
            // of them show through, less where the ovals overlap.
            var ruff = BellyColour(look);
            foreach (var (x, y) in new[] { (84f, 66f), (92f, 72f), (86f, 78f) })
                Ink.Oval(cv, x, y, 9, 8, ruff.WithAlpha(200));
        }
    }

    static void Taper(SKCanvas cv, float x0, float y0, float x1, float y1, float w, SKColor c)
    {
        using var p = Shapes.Taper(x0, y0, x1, y1, w);
        Ink.Flat(cv, p, c);
    }
}

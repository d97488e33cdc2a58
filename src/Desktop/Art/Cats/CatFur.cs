/*
 * Paints the pattern of a cat's head, seen from the front or the back, and chooses the colour of
 * each ear. HeadFront and HeadBack switch on the pattern and draw in fixed coordinates on the
 * 128-pixel head canvas; a pattern without a case leaves the fur plain. Neither sets a clip, so
 * the caller must clip to the head first. Fill and Blaze serve the head alone, while Squares also
 * draws the body's pixels for CatBodyFur. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Fur markings of the head, drawn inside the head's clip. Patches stay clear of the eyes so lids match the fur.</summary>
internal static class CatFur
{
    /// <summary>
    /// Shift to the right for the front view's central marks: the middle forehead bar, written as
    /// 65, lands on x 69. Cheek bars and spots are given in final coordinates without it, and the
    /// back view is centred on 64.
    /// </summary>
    const float Fx = 4f;

    /// <summary>
    /// Left here agrees with the front view, where HeadFront puts the second colour near x 30 and
    /// Calico's third near x 100. Changing one without the other would part the ears from the
    /// patches beside them.
    /// </summary>
    public static SKColor EarColour(CatLook look, bool left) => look.Pattern switch
    {
        CatPattern.Points => look.Second,
        CatPattern.Calico => left ? look.Second : look.Third,
        CatPattern.Tortie => left ? look.Second : look.Fur,
        _ => look.Fur,
    };

    public static void HeadFront(SKCanvas cv, CatLook look)
    {
        var s = look.Second;
        switch (look.Pattern)
        {
            case CatPattern.Tabby:
                // The length is added to y 30 while the bar starts at 28, so the middle bar runs
                // from 28 to 51, two pixels more than its 21.
                foreach (var (x, len) in new[] { (54f, 16f), (65f, 21f), (76f, 16f) })
                    Fill(cv, Shapes.Taper(x + Fx, 28, x + Fx, 30 + len, 6.5f), s);
                Fill(cv, Shapes.Taper(12, 74, 31, 78, 5.5f), s);
                Fill(cv, Shapes.Taper(13, 85, 29, 86, 5f), s);
                Fill(cv, Shapes.Taper(116, 74, 100, 78, 5.5f), s);
                Fill(cv, Shapes.Taper(115, 85, 101, 86, 5f), s);
                break;
            case CatPattern.Tiger:
                // A tiger's forehead: the long middle bar with a broken one either side, and three bars on each cheek.
                foreach (var (x, len, w) in new[] { (52f, 14f, 5.5f), (65f, 22f, 7f), (78f, 14f, 5.5f) })
                    Fill(cv, Shapes.Taper(x + Fx, 32, x + Fx, 34 + len, w), s);
                // The bars run inward from both edges and stop at x 32 and x 100, which keeps the
                // middle of the face clear.
                foreach (var y in new[] { 70f, 80f, 90f })
                {
                    Fill(cv, Shapes.Taper(10, y, 32, y + 4, 6), s);
                    Fill(cv, Shapes.Taper(118, y, 100, y + 4, 6), s);
                }
                Fill(cv, Shapes.Taper(36 + Fx, 58, 44 + Fx, 62, 4), s);
                Fill(cv, Shapes.Taper(94 + Fx, 58, 86 + Fx, 62, 4), s);
                break;
            case CatPattern.Spots:
                foreach (var (x, y, r) in new[] { (44f, 46f, 4.5f), (58f, 39f, 3.5f), (80f, 42f, 4f), (94f, 50f, 3.5f), (24f, 66f, 4f), (106f, 68f, 4.5f), (22f, 84f, 3f) })
                    Ink.Oval(cv, x, y, r, r * 0.9f, s);
                break;
            case CatPattern.Pixels:
                Squares(cv, look, [(44f, 46f, 5f), (60f, 38f, 4f), (82f, 42f, 5f), (96f, 52f, 4f), (24f, 68f, 5f), (106f, 70f, 5f), (24f, 86f, 4f)]);
                break;
            case CatPattern.Calico:
                Ink.Oval(cv, 30, 46, 26, 18, s);
                Ink.Oval(cv, 100, 44, 18, 14, look.Third);
                break;
            case CatPattern.Tortie:
                Ink.Oval(cv, 30, 48, 20, 14, s);
                Ink.Oval(cv, 84, 38, 14, 8, s);
                Ink.Oval(cv, 108, 80, 10, 14, s);
                Ink.Oval(cv, 56, 36, 6, 5, Ink.Shade(s, 0.2f));
                break;
            case CatPattern.Tuxedo:
                // The head takes its white from the second colour, whereas CatBodyFur has a white
                // of its own, so a look with this pattern needs a second colour close to that
                // white for head and body to match.
                Blaze(cv, s);
                break;
            case CatPattern.Bicolor:
                Blaze(cv, s);
                // Overlaps the lower end of the blaze in the same colour, so the two merge into
                // one patch reaching out to x 20 and x 116.
                Ink.Oval(cv, 64 + Fx, 112, 48, 18, s);
                break;
            case CatPattern.Points:
                // The matrix stretches the radius of 30 about the centre to 36 across and 27.6
                // down. The colour is solid for the first 0.8 of that, 28.8 across, then fades to
                // nothing. The oval of 40 by 30 is larger than the gradient, so its edge falls
                // where the paint is already clear and leaves no rim.
                using (var p = Ink.Fill(s))
                {
                    // The mask: solid over the muzzle, fading out past the eyes.
                    p.Shader = SKShader.CreateRadialGradient(new SKPoint(65 + Fx, 86), 30,
                        [s, s, s.WithAlpha(0)], [0f, 0.8f, 1f], SKShaderTileMode.Clamp,
                        SKMatrix.CreateScale(1.2f, 0.92f, 65 + Fx, 86));
                    cv.DrawOval(65 + Fx, 86, 40, 30, p);
                }
                break;
        }
    }

    public static void HeadBack(SKCanvas cv, CatLook look)
    {
        var s = look.Second;
        switch (look.Pattern)
        {
            case CatPattern.Tabby:
                // Each bar leans away from the centre line by a quarter of its distance from it:
                // the one at 44 ends at x 39, the one at 84 at x 89, and the one at 64 stays
                // upright.
                foreach (var (x, len) in new[] { (44f, 30f), (54f, 40f), (64f, 46f), (74f, 40f), (84f, 30f) })
                    Fill(cv, Shapes.Taper(x, 28, x + (x - 64) * 0.25f, 30 + len, 6.5f), s);
                Fill(cv, Shapes.Taper(12, 78, 28, 80, 5.5f), s);
                Fill(cv, Shapes.Taper(116, 78, 100, 80, 5.5f), s);
                break;
            case CatPattern.Tiger:
                foreach (var (x, len) in new[] { (40f, 30f), (52f, 42f), (64f, 48f), (76f, 42f), (88f, 30f) })
                    Fill(cv, Shapes.Taper(x, 30, x + (x - 64) * 0.3f, 32 + len, 7.5f), s);
                Fill(cv, Shapes.Taper(10, 74, 30, 78, 6), s);
                Fill(cv, Shapes.Taper(118, 74, 98, 78, 6), s);
                Fill(cv, Shapes.Taper(12, 88, 30, 90, 6), s);
                Fill(cv, Shapes.Taper(116, 88, 98, 90, 6), s);
                break;
            case CatPattern.Spots:
                foreach (var (x, y, r) in new[] { (40f, 50f, 4.5f), (60f, 44f, 4f), (82f, 48f, 4.5f), (52f, 66f, 4f), (76f, 70f, 4.5f), (30f, 80f, 3.5f), (98f, 78f, 4f), (64f, 88f, 3.5f) })
                    Ink.Oval(cv, x, y, r, r * 0.9f, s);
                break;
            case CatPattern.Pixels:
                Squares(cv, look, [(40f, 50f, 5f), (60f, 44f, 4f), (84f, 48f, 5f), (52f, 68f, 5f), (78f, 70f, 4f), (30f, 82f, 4f), (98f, 80f, 5f)]);
                break;
            case CatPattern.Calico:
                // Sides are swapped against HeadFront, with the second colour now on the right,
                // because the same patches are seen from behind.
                Ink.Oval(cv, 98, 52, 30, 24, s);
                Ink.Oval(cv, 30, 58, 20, 24, look.Third);
                break;
            case CatPattern.Tortie:
                Ink.Oval(cv, 98, 50, 22, 16, s);
                Ink.Oval(cv, 50, 76, 18, 12, s);
                Ink.Oval(cv, 28, 48, 10, 8, s);
                break;
            case CatPattern.Bicolor:
                Ink.Oval(cv, 64, 118, 44, 12, s);
                break;
            case CatPattern.Points:
                using (var p = Ink.Fill(s))
                {
                    // Fades from alpha 150 at y 30 to 0 at y 60, which is also where the rectangle
                    // ends, so no edge shows.
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 60),
                        [s.WithAlpha(150), s.WithAlpha(0)], null, SKShaderTileMode.Clamp);
                    cv.DrawRect(0, 0, 128, 60, p);
                }
                break;
        }
    }

    /// <summary>The white blaze of a tuxedo: a stripe down the nose widening into the muzzle and chin.</summary>
    static void Blaze(SKCanvas cv, SKColor white)
    {
        // The outline mirrors itself about x 69: the top is 6 wide, from 66 to 72, and the muzzle
        // 54 wide, from 42 to 96. Move points in pairs to keep it even. The bottom curve has both
        // controls at y 112 but only reaches y 108.
        using var p = new SKPath();
        p.MoveTo(62 + Fx, 50);
        p.QuadTo(65 + Fx, 46, 68 + Fx, 50);
        p.CubicTo(71 + Fx, 66, 90 + Fx, 78, 92 + Fx, 96);
        p.CubicTo(92 + Fx, 112, 38 + Fx, 112, 38 + Fx, 96);
        p.CubicTo(40 + Fx, 78, 59 + Fx, 66, 62 + Fx, 50);
        p.Close();
        Ink.Flat(cv, p, white);
    }

    /// <summary>Square spots in the second and third colours by turns, each a little turned: a screen's pixels.</summary>
    internal static void Squares(SKCanvas cv, CatLook look, (float X, float Y, float R)[] at)
    {
        // The point is the centre and R half a side, so (30, 80, 5) covers x 25 to 35 and y 75 to
        // 85. Even indexes take the second colour and odd ones the third; an empty array draws
        // nothing.
        for (int i = 0; i < at.Length; i++)
        {
            var (x, y, r) = at[i];
            using var p = Ink.Fill(i % 2 == 0 ? look.Second : look.Third);
            cv.DrawRect(x - r, y - r, r * 2, r * 2, p);
        }
    }

    /// <summary>
    /// Takes ownership of the path and disposes it after drawing, so pass a newly made one and
    /// don't use it again.
    /// </summary>
    static void Fill(SKCanvas cv, SKPath path, SKColor c)
    {
        using (path) Ink.Flat(cv, path, c);
    }
}

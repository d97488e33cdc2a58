/*
 * Paints one building storey onto a canvas in fixed 720 x 1000 coordinates, layer by layer from
 * back to front. Draw either hands an outdoor look to StreetPainter or runs the indoor steps,
 * where each layer covers the overshoot of the one before: the floor hides wall patterns that run
 * too low, and the beams hide floor rows that run past the bottom. The colours and pattern choices
 * come from the FloorLook, and no state is kept between calls. Variation comes from Hash, which
 * depends on its two integers alone, so repainting gives the same picture.
 */
using SkiaSharp;

namespace Desktop.Art.Floors;

/// <summary>
/// One storey seen from the front and a little above, 720 x 1000: a ceiling beam, the back wall with windows
/// and lamps down to <see cref="WallBottom"/>, the floor, and the beam under the storey from <see cref="FloorBottom"/>.
/// Storeys stack without a seam.
/// </summary>
internal static class FloorPainter
{
    public const int W = 720, H = 1000;
    /// <summary>
    /// Vertical layout in pixels: beam 0-24, wall 24-236, floor 236-976, lower beam 976-1000. The
    /// lower beam is H - FloorBottom = 24 high, the same as Beam, so change these values together.
    /// </summary>
    public const float Beam = 24, WallBottom = 236, FloorBottom = 976;

    public static void Draw(SKCanvas cv, FloorLook look)
    {
        // An outdoor look replaces the whole storey, so none of the indoor layers below may run
        // after it.
        if (look.Outdoor)
        {
            StreetPainter.Draw(cv, look);
            return;
        }
        Wall(cv, look);
        FloorDecor.Windows(cv, look);
        FloorDecor.WallDecor(cv, look);
        // Comes after the wall and its decoration so the floor covers whatever they painted below
        // WallBottom, and before lamps and plants so those stay in front of it.
        Ground(cv, look);
        FloorDecor.Lamps(cv, look);
        FloorDecor.Plants(cv, look);
        // Goes last because the floor patterns step in whole rows and can run past FloorBottom;
        // the lower beam covers that overhang.
        Beams(cv, look);
    }

    static void Wall(SKCanvas cv, FloorLook look)
    {
        using (var p = Ink.Fill(look.Wall))
        {
            // With a shader set, the paint's own colour no longer gives the hue, so look.Wall is
            // repeated as the middle stop, 60% of the way down.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Beam), new SKPoint(0, WallBottom),
                [Ink.Shade(look.Wall, 0.08f), look.Wall, Ink.Shade(look.Wall, -0.08f)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            cv.DrawRect(0, Beam, W, WallBottom - Beam, p);
        }
        var ink = look.WallInk;
        // There is no default case: a value without a branch leaves the plain gradient wall.
        switch (look.Pattern)
        {
            case WallPattern.Stripes:
                // Bands of 14 with gaps of 22; 720 / 36 = 20 repeats exactly, so the pattern ends
                // on a whole repeat at the right edge.
                using (var p = Ink.Fill(ink))
                    for (float x = 0; x < W; x += 36) cv.DrawRect(x, Beam, 14, WallBottom - Beam, p);
                break;
            case WallPattern.GoldStripes:
                using (var p = Ink.Fill(ink))
                using (var g = Ink.Fill(new SKColor(0xD9, 0xAE, 0x52, 150)))
                    for (float x = 0; x < W; x += 48)
                    {
                        cv.DrawRect(x, Beam, 20, WallBottom - Beam, p);
                        // The thin gold line starts 3 pixels after the 20-wide band ends, and 720
                        // / 48 gives 15 whole repeats.
                        cv.DrawRect(x + 23, Beam, 2, WallBottom - Beam, g);
                    }
                break;
            case WallPattern.Dots:
                using (var p = Ink.Fill(ink))
                    for (int row = 0; row * 26 < WallBottom; row++)
                    for (float x = row % 2 * 18; x < W; x += 36)
                        cv.DrawCircle(x, Beam + 14 + row * 26, 5, p);
                break;
            case WallPattern.Diamonds:
                using (var p = Ink.Stroke(ink, 3))
                {
                    // Each line moves 212 sideways over the wall's height of 236 - 24 = 212, so it
                    // slopes at 45 degrees. Starting at -200 lets the first line still reach x =
                    // 12 at the bottom and fill the left corner.
                    for (float x = -200; x < W + 200; x += 44)
                    {
                        cv.DrawLine(x, Beam, x + 212, WallBottom, p);
                        cv.DrawLine(x + 212, Beam, x, WallBottom, p);
                    }
                }
                break;
            case WallPattern.Damask:
                for (int row = 0; row < 5; row++)
                for (float x = row % 2 * 40; x < W + 40; x += 80)
                {
                    using var d = Shapes.Sparkle(x, Beam + 22 + row * 44, 14);
                    Ink.Flat(cv, d, ink);
                    Ink.Oval(cv, x, Beam + 22 + row * 44, 3, 3, new SKColor(0xD9, 0xAE, 0x52, 160));
                }
                break;
        }
        // Wainscot: a wooden panel along the bottom of the wall.
        float top = WallBottom - 64;
        using (var p = Ink.Fill(look.Wainscot))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, WallBottom),
                [Ink.Shade(look.Wainscot, 0.12f), Ink.Shade(look.Wainscot, -0.1f)], null, SKShaderTileMode.Clamp);
            cv.DrawRect(0, top, W, WallBottom - top, p);
        }
        var line = Ink.Shade(look.Wainscot, -0.3f);
        var light = Ink.Shade(look.Wainscot, 0.25f);
        // Eight panels start at 12, 102 and so on to 642; the last ends at 642 + 76 = 718, just
        // inside the right edge.
        for (float x = 12; x < W; x += 90)
        {
            using var panel = Shapes.Round(x, top + 14, 76, 38, 4);
            Ink.Curve(cv, panel, line.WithAlpha(160), 2.5f);
            Ink.Line2(cv, x + 4, top + 16.5f, x + 72, top + 16.5f, light.WithAlpha(110), 1.5f);
        }
        Ink.Line2(cv, 0, top, W, top, Ink.Shade(look.Wainscot, 0.3f), 5);
        Ink.Line2(cv, 0, top + 3, W, top + 3, line, 2);
        if (look.Gilded) Ink.Line2(cv, 0, top - 3, W, top - 3, new SKColor(0xE0, 0xB6, 0x52), 3);
    }

    static void Ground(SKCanvas cv, FloorLook look)
    {
        float y0 = WallBottom, y1 = FloorBottom;
        // The base coat goes under every pattern, so a floor value with no case below still gets a
        // filled floor in FloorA.
        using (var bg = Ink.Fill(look.FloorA)) cv.DrawRect(0, y0, W, y1 - y0, bg);
        switch (look.Floor)
        {
            case FloorPattern.Planks: Planks(cv, look, y0, y1); break;
            case FloorPattern.Checker: Checker(cv, look, y0, y1); break;
            case FloorPattern.Herringbone: Herringbone(cv, look, y0, y1); break;
        }
        // The rug is laid before the shade and glow so both tint it together with the floor.
        Rug(cv, look);
        // Light falls from the windows; the back of the room is in shade.
        using (var shade = Ink.Fill(SKColors.Black))
        {
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y0 + 90),
                [new SKColor(0x3A, 0x22, 0x18, 90), new SKColor(0x3A, 0x22, 0x18, 0)], null, SKShaderTileMode.Clamp);
            cv.DrawRect(0, y0, W, 90, shade);
        }
        using (var glow = Ink.Fill(SKColors.White))
        {
            // The radius of 520 is larger than the 360 from centre to side wall, so at the walls
            // about 30% of the glow's strength is left and no edge shows.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(W / 2f, 560), 520,
                [new SKColor(0xFF, 0xF4, 0xD8, 60), new SKColor(0xFF, 0xF4, 0xD8, 0)], null, SKShaderTileMode.Clamp);
            cv.DrawRect(0, y0, W, y1 - y0, glow);
        }
        // Skirting board.
        using (var skirt = Ink.Fill(Ink.Shade(look.Wainscot, -0.15f))) cv.DrawRect(0, y0, W, 10, skirt);
        Ink.Line2(cv, 0, y0 + 10, W, y0 + 10, Ink.Shade(look.Wainscot, -0.4f), 2);
    }

    static void Planks(SKCanvas cv, FloorLook look, float y0, float y1)
    {
        const float h = 42;
        var seam = Ink.Shade(look.FloorB, -0.3f);
        int row = 0;
        for (float y = y0; y < y1; y += h, row++)
        {
            // Each row starts up to 160 pixels off the left edge, so the end joints of
            // neighbouring rows do not line up.
            float x = -Hash(row, 7) * 160;
            int i = 0;
            while (x < W)
            {
                // Lengths run from 150 to 270. The minimum above zero is what guarantees that the
                // loop moves on and ends.
                float len = 150 + Hash(row, i) * 120;
                // Separate multipliers give the colour its own noise, so a plank's shade is not
                // tied to its length. For row 0, plank 0 the hash is 0 and the colour is exactly
                // FloorA.
                var c = Ink.Mix(look.FloorA, look.FloorB, Hash(row * 31, i * 17));
                using (var p = Ink.Fill(c)) cv.DrawRect(x, y, len, h, p);
                using (var hl = Ink.Fill(Ink.Shade(c, 0.18f))) cv.DrawRect(x, y + 2, len, 3, hl);
                // Grain.
                var g = Ink.Shade(c, -0.12f).WithAlpha(120);
                float gy = y + 12 + Hash(row, i * 3) * 18;
                using (var gr = Shapes.Cubic(x + 10, gy, x + len * 0.3f, gy - 4, x + len * 0.6f, gy + 4, x + len - 10, gy)) Ink.Curve(cv, gr, g, 1.5f);
                // The seam sits on the plank's left edge and is drawn after its fill, so it lies
                // over both this plank and the previous one.
                Ink.Line2(cv, x, y, x, y + h, seam, 2.5f);
                x += len;
                i++;
            }
            // Drawn after the whole row, or the planks would cover the lower half of the line.
            Ink.Line2(cv, 0, y, W, y, seam, 2.5f);
        }
    }

    static void Checker(SKCanvas cv, FloorLook look, float y0, float y1)
    {
        const float s = 60;
        using var a = Ink.Fill(look.FloorA);
        using var b = Ink.Fill(look.FloorB);
        using var hl = Ink.Fill(Ink.White.WithAlpha(40));
        int row = 0;
        for (float y = y0; y < y1; y += s, row++)
        for (int col = 0; col * s < W; col++)
        {
            // Squares alternate by the parity of row plus column: row 1, column 0 is odd and takes
            // FloorB, while row 1, column 1 is even and takes FloorA.
            cv.DrawRect(col * s, y, s, s, (row + col) % 2 == 0 ? a : b);
            cv.DrawRect(col * s + 3, y + 3, s - 6, 4, hl);
        }
        // The grout waits until all tiles are down, because a tile drawn later would cover half of
        // each line it touches.
        using var grout = Ink.Stroke(Ink.Shade(look.FloorB, -0.25f).WithAlpha(120), 1.5f, SKStrokeCap.Butt);
        for (float y = y0; y < y1; y += s) cv.DrawLine(0, y, W, y, grout);
        for (float x = 0; x < W; x += s) cv.DrawLine(x, y0, x, y1, grout);
    }

    /// <summary>Chevron parquet: columns of slanted planks, alternate columns leaning the other way.</summary>
    static void Herringbone(SKCanvas cv, FloorLook look, float y0, float y1)
    {
        const float cw = 36, ph = 24, slant = 18;
        cv.Save();
        // Slanted planks start above the floor and end below it; without the clip they would paint
        // over the finished wall.
        cv.ClipRect(new SKRect(0, y0, W, y1));
        var edge = Ink.Shade(look.FloorB, -0.35f).WithAlpha(200);
        using var stroke = Ink.Stroke(edge, 2f, SKStrokeCap.Butt);
        for (int col = 0; col * cw < W; col++)
        {
            float x = col * cw;
            float s = col % 2 == 0 ? -slant : slant;
            // Odd columns start 18 higher so that plank edges meet. An even column starts at y0 -
            // 48 and rises 18 to y0 - 66 on its right, which is where the odd column starts; that
            // one drops back to y0 - 48 for the next.
            float start = y0 - ph * 2 + (col % 2 == 0 ? 0 : -slant);
            int row = 0;
            // One extra plank height is needed because the right edge of an even column is 18
            // higher than its left, which would leave gaps along the bottom.
            for (float y = start; y < y1 + ph; y += ph, row++)
            {
                var c = Ink.Mix(look.FloorA, look.FloorB, Hash(col * 13, row));
                using var plank = new SKPath();
                plank.MoveTo(x, y);
                plank.LineTo(x + cw, y + s);
                plank.LineTo(x + cw, y + s + ph);
                plank.LineTo(x, y + ph);
                plank.Close();
                using (var p = Ink.Fill(c)) cv.DrawPath(plank, p);
                using (var hl = Ink.Stroke(Ink.Shade(c, 0.2f), 2f, SKStrokeCap.Butt)) cv.DrawLine(x + 2, y + 2.5f, x + cw - 2, y + s + 2.5f, hl);
                cv.DrawPath(plank, stroke);
            }
        }
        cv.Restore();
    }

    /// <summary>A long runner under the belt; its border shows around the belt's loop.</summary>
    static void Rug(SKCanvas cv, FloorLook look)
    {
        var c = Ink.Shade(look.Curtain, -0.1f);
        using var rug = Shapes.Round(196, 268, 328, 690, 26);
        Ink.Shadow(cv, 360, 962, 170, 10, 60);
        Ink.Shape(cv, rug, c, 3.5f, null, 0.06f);
        using var border = Shapes.Round(210, 282, 300, 662, 18);
        Ink.Curve(cv, border, Ink.Shade(c, 0.4f), 5f);
        using var inner = Shapes.Round(222, 294, 276, 638, 12);
        using var dash = Ink.Stroke(Ink.Shade(c, -0.25f), 3f);
        // The stroke has round caps, which add 1.5 at each end, so dashes look 13 long with gaps
        // of 5.
        dash.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
        cv.DrawPath(inner, dash);
        var fringe = Ink.Shade(c, 0.45f);
        for (float x = 208; x < 514; x += 8)
        {
            // Threads overlap the rug's edge by one pixel, 268-269 at the top and 957-958 at the
            // bottom, so no gap shows.
            Ink.Line2(cv, x, 262, x, 269, fringe, 2f);
            Ink.Line2(cv, x, 957, x, 964, fringe, 2f);
        }
    }

    static void Beams(SKCanvas cv, FloorLook look)
    {
        var wood = Ink.Shade(look.Wainscot, -0.2f);
        // Both beams share one recipe; the pairs are top and height, (0, 24) and (976, 24).
        foreach (var (y, h) in new[] { (0f, Beam), (FloorBottom, H - FloorBottom) })
        {
            using var p = Ink.Fill(wood);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, y + h),
                [Ink.Shade(wood, 0.2f), Ink.Shade(wood, -0.15f)], null, SKShaderTileMode.Clamp);
            cv.DrawRect(0, y, W, h, p);
            Ink.Line2(cv, 0, y + 1, W, y + 1, Ink.Shade(wood, -0.4f), 2);
            Ink.Line2(cv, 0, y + h - 1, W, y + h - 1, Ink.Shade(wood, -0.4f), 2);
            for (float x = 40; x < W; x += 120) Ink.Oval(cv, x, y + h / 2, 3, 3, Ink.Shade(wood, -0.35f));
            if (look.Gilded) Ink.Line2(cv, 0, y + 4, W, y + 4, new SKColor(0xE0, 0xB6, 0x52), 2.5f);
        }
    }

    /// <summary>Deterministic 0..1 noise so each floor always looks the same.</summary>
    internal static float Hash(int a, int b)
    {
        // The products are expected to overflow and wrap, as C# integer arithmetic does by
        // default. The later shifts and the second multiplication spread the bits so nearby inputs
        // give unrelated results.
        uint h = (uint)(a * 374761393 + b * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        h ^= h >> 16;
        // Uses the low 16 bits, so both 0 and 1 can be returned: Hash(0, 0) is exactly 0. Changing
        // any constant here rearranges the indoor floors and the street alike.
        return (h & 0xFFFF) / 65535f;
    }
}

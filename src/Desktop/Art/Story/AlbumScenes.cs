/*
 * Paints small illustrated scenes onto a Skia canvas, with one private method per picture, picked
 * by number in Draw. Draw clips to a rounded card, runs the chosen scene, drops the clip and
 * strokes the frame last, so scenes may paint past the edges. A scene is built back to front: a
 * backdrop helper (Sky, Street or Hills) comes first, then props and cast, and whatever must cover
 * a figure is painted after it. Figure maps a portrait into scene coordinates. Nothing is
 * remembered between calls, and random scatter uses fixed seeds, so a picture repeats on each
 * draw.
 */
using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>
/// The album's pictures, 560 x 420 each: small scenes of the story with the cast drawn as in their portraits.
/// Keys "album/0" to "album/4", and "album/100", "album/101" (shown in the story, never collected).
/// </summary>
internal static class AlbumScenes
{
    /// <summary>
    /// Scenes also use the literals 560 and 420 and positions chosen for that size, so changing
    /// these constants alone would leave the art out of step with the frame.
    /// </summary>
    public const int Width = 560, Height = 420;
    /// <summary>
    /// Each number here has a case in Draw's switch; one added only here would come out as an empty
    /// frame.
    /// </summary>
    public static readonly int[] Pictures = [0, 1, 2, 3, 4, 100, 101];

    /// <summary>
    /// An index without a case, such as 5, throws nothing: the clip is set and dropped, and just
    /// the border is drawn.
    /// </summary>
    public static void Draw(SKCanvas cv, int idx)
    {
        using var frame = Shapes.Round(0, 0, Width, Height, 18);
        // A Skia clip can only shrink until it is restored, so this pair of Save and Restore is
        // what frees the border below from the clip.
        cv.Save();
        cv.ClipPath(frame, SKClipOperation.Intersect, true);
        switch (idx)
        {
            case 0: Afternoon(cv); break;
            case 1: Donguri(cv); break;
            case 2: Reopening(cv); break;
            case 3: ShowingOff(cv); break;
            case 4: MoonVillage(cv); break;
            case 100: Stairway(cv); break;
            case 101: Rooftop(cv); break;
        }
        cv.Restore();
        using var edge = Ink.Stroke(new SKColor(0x8A, 0x5A, 0x3A), 6);
        // A stroke is centred on its path, so insetting by 3, half of the width 6, keeps the whole
        // line inside the picture.
        cv.DrawRoundRect(3, 3, Width - 6, Height - 6, 16, 16, edge);
    }

    /// <summary>
    /// The parameter to ends both the gradient and the rectangle. Street passes 300, so the full
    /// colour change happens above its horizon instead of being cut off by the ground.
    /// </summary>
    private static void Sky(SKCanvas cv, SKColor top, SKColor bottom, float to = Height)
    {
        using var p = ArtPaint.Vertical(new SKRect(0, 0, Width, to), top, bottom);
        cv.DrawRect(0, 0, Width, to, p);
    }

    // A portrait bust standing with its bottom centre at (x, y).
    private static void Figure(SKCanvas cv, PortraitLook look, Expression e, float x, float y, float scale, bool mirror = false)
    {
        // The transforms reach the portrait in reverse order: its bottom centre moves to the
        // origin, is scaled there, then lands on (x, y). That point therefore stays put at any
        // scale, and a mirrored figure flips about its own centre line.
        cv.Save();
        cv.Translate(x, y);
        cv.Scale(mirror ? -scale : scale, scale);
        cv.Translate(-PortraitPainter.Cx, -PortraitPainter.Size);
        PortraitPainter.Draw(cv, look, e);
        cv.Restore();
    }

    private static void Afternoon(SKCanvas cv)
    {
        Sky(cv, new SKColor(0xFF, 0xF2, 0xD8), new SKColor(0xF6, 0xDC, 0xB4));
        using (var win = Shapes.Round(150, 40, 260, 170, 16)) Ink.Shape(cv, win, new SKColor(0xA8, 0xDC, 0xF4), shade: 0.2f);
        Ink.Oval(cv, 340, 92, 30, 30, new SKColor(0xFF, 0xE0, 0x6A));
        using (var rays = Ink.Stroke(new SKColor(0xFF, 0xF0, 0xB0, 160), 16))
            for (var i = 0; i < 4; i++) cv.DrawLine(200 + i * 60, 210, 120 + i * 60, 420, rays);
        Ink.Line2(cv, 280, 40, 280, 210, new SKColor(0x9A, 0x6A, 0x44), 8);
        Ink.Line2(cv, 150, 125, 410, 125, new SKColor(0x9A, 0x6A, 0x44), 8);
        Figure(cv, Cast.Pu, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush), 160, 350, 0.95f);
        Figure(cv, Cast.Helly, new(Eyes.Wink, Mouth.Fang, Marks: Marks.Blush), 400, 350, 0.95f);
        // Painted after the figures so that the table top at y 330 hides their lower edges at 350.
        // The drinks come next and stand on the same 330 line.
        using (var table = Shapes.Round(-20, 330, 600, 120, 20)) Ink.Shape(cv, table, new SKColor(0xC0, 0x80, 0x4E), shade: 0.15f);
        Drink(cv, 230, 330, new SKColor(0xF6, 0xA0, 0x4A));
        Drink(cv, 330, 330, new SKColor(0xF2, 0x84, 0xB4));
    }

    private static void Drink(SKCanvas cv, float x, float bottom, SKColor juice)
    {
        using var glass = Shapes.Round(x - 20, bottom - 60, 40, 60, 8);
        Ink.Shape(cv, glass, new SKColor(0xEE, 0xF8, 0xFF, 220), line: 2.5f, shade: 0);
        // The juice sits 4 inside the glass at the sides and bottom and stops 16 below the rim.
        // The straw is drawn after it and ends 20 above the rim.
        using var fill = Shapes.Round(x - 16, bottom - 44, 32, 40, 6);
        Ink.Flat(cv, fill, juice);
        Ink.Line2(cv, x + 6, bottom - 40, x + 18, bottom - 80, new SKColor(0xE0, 0x4F, 0x4F), 4);
    }

    private static void Street(SKCanvas cv, SKColor top, SKColor bottom)
    {
        Sky(cv, top, bottom, 300);
        for (var i = 0; i < 6; i++)
        {
            // Gives uneven but fixed heights: i * 37 % 5 runs 0, 2, 4, 1, 3, 0, so the houses are
            // 120, 164, 208, 142, 186 and 120 tall.
            var h = 120 + (i * 37 % 5) * 22;
            // Each house reaches y 310, 10 past the horizon; the ground painted later covers its
            // bottom outline and rounded corners.
            using var house = Shapes.Round(i * 100 - 20, 300 - h, 90, h + 10, 6);
            Ink.Shape(cv, house, Ink.Mix(new SKColor(0x7A, 0x5A, 0x8A), bottom, 0.3f), line: 2.5f, shade: 0.1f);
            for (var w = 0; w < 2; w++) Ink.Oval(cv, i * 100 + 8 + w * 32, 320 - h + 34, 9, 11, new SKColor(0xFF, 0xD8, 0x7A));
        }
        using var ground = ArtPaint.Vertical(new SKRect(0, 300, Width, Height), new SKColor(0xB4, 0x9E, 0x8E), new SKColor(0x8A, 0x74, 0x66));
        cv.DrawRect(0, 300, Width, Height - 300, ground);
        using var line = Ink.Stroke(new SKColor(0x7A, 0x64, 0x58), 3);
        for (var x = 0; x < Width; x += 70) cv.DrawLine(x, 300, x - 40, Height, line);
    }

    private static void Donguri(SKCanvas cv)
    {
        Street(cv, new SKColor(0xF6, 0xB0, 0x7A), new SKColor(0xB8, 0x8A, 0xC8));
        Ink.Line2(cv, 470, 80, 470, 330, new SKColor(0x4A, 0x40, 0x4C), 8);
        Ink.Oval(cv, 470, 80, 22, 18, new SKColor(0xFF, 0xE8, 0x9A));
        // A bottom at y 420 is the picture's lower edge, so the bust looks cropped by the frame
        // rather than cut off.
        Figure(cv, Cast.Pu, new(Eyes.Wide, Mouth.Open, Brows.Raised), 170, 420, 1.05f);
        Figure(cv, Cast.Dong, new(Eyes.Side, Mouth.Fang, Brows.Raised, Marks.Sparkle), 390, 420, 1.05f);
        Acorn(cv, 300, 330, 26);
    }

    private static void Acorn(SKCanvas cv, float x, float y, float r)
    {
        using var nut = Shapes.Ellipse(x, y + r * 0.3f, r * 0.8f, r);
        Ink.Shape(cv, nut, new SKColor(0xD0, 0x8A, 0x4A), shade: 0.25f);
        using var cap = new SKPath();
        // Angles run clockwise from the right, so 180 plus a sweep of 180 traces the upper half of
        // the oval. Close then adds the flat brim, at y - 0.2r, where the stem line also starts.
        cap.AddArc(new SKRect(x - r, y - r * 0.8f, x + r, y + r * 0.4f), 180, 180);
        cap.Close();
        Ink.Shape(cv, cap, new SKColor(0x8A, 0x5A, 0x34), shade: 0.2f);
        Ink.Line2(cv, x, y - r * 0.2f, x + 4, y - r * 0.9f, new SKColor(0x6E, 0x44, 0x24), 5);
    }

    private static void Reopening(SKCanvas cv)
    {
        Sky(cv, new SKColor(0x9A, 0xD4, 0xF4), new SKColor(0xE8, 0xF4, 0xFA));
        using (var shop = Shapes.Round(40, 40, 480, 400, 20)) Ink.Shape(cv, shop, new SKColor(0x3A, 0x4A, 0x7A), shade: 0.12f);
        using (var sign = Shapes.Round(140, 60, 280, 60, 14)) Ink.Shape(cv, sign, new SKColor(0xFF, 0xD0, 0x4A), shade: 0.2f);
        using (var paw = Ink.Fill(new SKColor(0xB8, 0x6A, 0x3A)))
        {
            foreach (var x in new[] { 200f, 280f, 360f })
            {
                cv.DrawOval(x, 96, 12, 10, paw);
                cv.DrawCircle(x - 12, 80, 5, paw);
                cv.DrawCircle(x, 75, 5, paw);
                cv.DrawCircle(x + 12, 80, 5, paw);
            }
        }
        Figure(cv, Cast.Ham, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush), 120, 420, 0.85f);
        Figure(cv, Cast.Helly, new(Eyes.Happy, Mouth.Grin, Brows.Raised, Marks.Blush), 440, 420, 0.85f);
        Figure(cv, Cast.Pu, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush), 280, 420, 1f);
        // Drawn after the figures so it passes in front of them. A quadratic curve goes only
        // halfway to its control point, so the ribbon sags to y 220, not 240.
        using (var ribbon = Shapes.Quad(0, 200, 280, 240, 560, 200)) Ink.Limb(cv, ribbon, 14, new SKColor(0xE0, 0x3C, 0x4C), line: 2.5f);
        Confetti(cv, 11);
    }

    private static void Confetti(SKCanvas cv, int seed)
    {
        // The fixed seed ties the layout to the order of the Next calls (x, y, angle); reordering
        // them or adding one moves all later pieces.
        var rng = new Random(seed);
        SKColor[] colours = [new(0xF2, 0x7A, 0xA0), new(0xFF, 0xD0, 0x4A), new(0x6A, 0xC8, 0x8A), new(0x5A, 0xA8, 0xE8)];
        for (var i = 0; i < 40; i++)
        {
            cv.Save();
            var x = rng.Next(0, Width);
            var y = rng.Next(0, 300);
            // Turning about (x, y) spins the piece in place; without the pivot it would swing
            // around the canvas corner. Save and Restore stop the angles from adding up.
            cv.RotateDegrees(rng.Next(0, 180), x, y);
            using var bit = Shapes.Round(x - 5, y - 3, 10, 6, 2);
            Ink.Flat(cv, bit, colours[i % colours.Length]);
            cv.Restore();
        }
    }

    private static void ShowingOff(SKCanvas cv)
    {
        Street(cv, new SKColor(0x2A, 0x2A, 0x5A), new SKColor(0x6A, 0x4A, 0x8A));
        using (var wire = Shapes.Quad(0, 40, 280, 100, 560, 40)) Ink.Curve(cv, wire, new SKColor(0x2A, 0x22, 0x2A), 3);
        SKColor[] bulbs = [new(0xFF, 0xD0, 0x4A), new(0xF2, 0x7A, 0xA0), new(0x7A, 0xD8, 0xF0)];
        for (var i = 0; i < 9; i++)
        {
            // Puts each bulb in the middle of one of nine equal slices: i = 0 gives x of about 31,
            // and i = 8 about 529.
            var t = (i + 0.5f) / 9f;
            var y = 40 + 60 * 4 * t * (1 - t);
            Ink.Oval(cv, t * Width, y + 8, 8, 10, bulbs[i % 3]);
        }
        using (var crate = Shapes.Round(180, 330, 200, 110, 8)) Ink.Shape(cv, crate, new SKColor(0xC0, 0x8A, 0x52), shade: 0.15f);
        Ink.Line2(cv, 180, 370, 380, 370, new SKColor(0x8A, 0x5A, 0x34), 4);
        // The bust's bottom at 336 overlaps the crate's top at 330, so no gap shows between them.
        Figure(cv, Cast.Helly, new(Eyes.Closed, Mouth.Fang, Brows.Raised, Marks.Sparkle) { Costume = true, Tilt = -6 }, 280, 336, 1.2f);
        Figure(cv, Cast.Pu, new(Eyes.Half, Mouth.Flat), 70, 440, 0.6f);
        Figure(cv, Cast.Ham, new(Eyes.Wide, Mouth.Open), 500, 440, 0.6f);
    }

    /// <summary>
    /// Paints sky, moon and stars but no ground. It fills the whole canvas, so HillHouses must run
    /// after it.
    /// </summary>
    private static void Hills(SKCanvas cv, SKColor top, SKColor bottom, float moonX, float moonY, float moonR)
    {
        Sky(cv, top, bottom);
        using (var glow = Ink.Fill(SKColors.White))
        {
            // The gradient reaches zero alpha at the radius of the circle it fills, so the glow
            // has no visible rim. For moonR 44 that is 96.8.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(moonX, moonY), moonR * 2.2f,
                [new SKColor(0xFF, 0xF6, 0xD0, 140), new SKColor(0xFF, 0xF6, 0xD0, 0)], SKShaderTileMode.Clamp);
            cv.DrawCircle(moonX, moonY, moonR * 2.2f, glow);
        }
        Ink.Oval(cv, moonX, moonY, moonR, moonR, new SKColor(0xFF, 0xF0, 0xB8));
        Ink.Oval(cv, moonX - moonR * 0.3f, moonY + moonR * 0.2f, moonR * 0.18f, moonR * 0.15f, new SKColor(0xF2, 0xDE, 0x9A));
        var rng = new Random(7);
        for (var i = 0; i < 30; i++) Ink.Oval(cv, rng.Next(0, Width), rng.Next(0, 160), 2, 2, new SKColor(0xFF, 0xFF, 0xF0, 200));
    }

    private static void HillHouses(SKCanvas cv, float baseY, int seed)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, baseY);
        hill.QuadTo(280, baseY - 140, Width, baseY - 20);
        hill.LineTo(Width, Height);
        hill.LineTo(0, Height);
        hill.Close();
        Ink.Shape(cv, hill, new SKColor(0x4A, 0x4A, 0x7A), shade: 0.1f);
        var rng = new Random(seed);
        for (var i = 0; i < 9; i++)
        {
            var x = 20 + i * 60 + rng.Next(-10, 10);
            var t = x / (float)Width;
            // Follows the ridge above. Its control point is at half the width, so x / Width is
            // exactly the curve's parameter. At the middle the ridge is baseY - 75 and this gives
            // baseY - 68, plus 0 to 49 from the generator, so y never lies above the ridge.
            var y = baseY - 280 * t * (1 - t) * 0.9f - 10 * t + rng.Next(0, 50);
            using var house = Shapes.Round(x, y - 40, 48, 44, 4);
            Ink.Shape(cv, house, new SKColor(0x8A, 0x7A, 0xA8), line: 2.5f, shade: 0.1f);
            using var roof = Shapes.Rounded(3, new SKPoint(x - 6, y - 38), new SKPoint(x + 24, y - 60), new SKPoint(x + 54, y - 38));
            Ink.Shape(cv, roof, new SKColor(0xC8, 0x6A, 0x5A), line: 2.5f);
            Ink.Oval(cv, x + 24, y - 18, 8, 9, new SKColor(0xFF, 0xD8, 0x7A));
        }
    }

    private static void MoonVillage(SKCanvas cv)
    {
        Hills(cv, new SKColor(0x3A, 0x3A, 0x7A), new SKColor(0xE8, 0x9A, 0x8A), 440, 90, 44);
        HillHouses(cv, 330, 3);
        Figure(cv, Cast.Dal, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush), 190, 420, 0.95f);
        Figure(cv, Cast.Pu, new(Eyes.Happy, Mouth.Smile, Marks: Marks.Blush), 380, 420, 0.9f);
    }

    private static void Stairway(SKCanvas cv)
    {
        Hills(cv, new SKColor(0x6A, 0x5A, 0x9A), new SKColor(0xF6, 0xB0, 0x7A), 120, 80, 30);
        HillHouses(cv, 360, 9);
        using var steps = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var y = 420 - i * 30;
            var x = 300 + MathF.Sin(i * 0.7f) * 60;
            // Each slab is 4 narrower than the one below, from 100 down to 64, and 16 tall on a
            // spacing of 30, which leaves gaps of 14. The sine sways them up to 60 either way,
            // about one full wave over ten steps.
            steps.AddRoundRect(new SKRect(x - 50 + i * 2, y - 16, x + 50 - i * 2, y), 4, 4);
        }
        Ink.Shape(cv, steps, new SKColor(0xD8, 0xC8, 0xB8), line: 2.5f, shade: 0.1f);
        Figure(cv, Cast.Pu, new(Eyes.Wide, Mouth.Open, Brows.Raised, Marks.Sweat), 420, 430, 0.55f);
    }

    private static void Rooftop(SKCanvas cv)
    {
        Hills(cv, new SKColor(0x1E, 0x22, 0x4A), new SKColor(0x4A, 0x4A, 0x8A), 280, 130, 90);
        // The roof runs past the sides and bottom of the picture, so the clip removes its rounded
        // corners and leaves only the top edge at 320.
        using (var roof = Shapes.Round(-20, 320, 600, 140, 10)) Ink.Shape(cv, roof, new SKColor(0x8A, 0x7A, 0x8A), shade: 0.12f);
        using (var rail = Ink.Stroke(new SKColor(0x5A, 0x4A, 0x5A), 5))
        {
            cv.DrawLine(0, 300, Width, 300, rail);
            for (var x = 20; x < Width; x += 40) cv.DrawLine(x, 300, x, 322, rail);
        }
        foreach (var x in new[] { 40f, 510f })
        {
            using var pot = Shapes.Round(x - 22, 296, 44, 34, 6);
            Ink.Shape(cv, pot, new SKColor(0xC8, 0x6A, 0x4A));
            Ink.Oval(cv, x, 282, 26, 20, new SKColor(0x6A, 0xA8, 0x5A));
        }
        Figure(cv, Cast.Dal, new(Eyes.Happy, Mouth.Smile, Marks: Marks.Blush), 210, 420, 0.85f);
        Figure(cv, Cast.Pu, new(Eyes.Closed, Mouth.Smile, Marks: Marks.Blush) { Tilt = -8 }, 350, 420, 0.8f);
    }
}

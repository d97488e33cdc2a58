/*
 * Draws the accessory a cat wears, in three passes that fit between the other layers of the
 * figure. BehindHead goes on the canvas before the head, Head goes over it, and Neck works on the
 * body at a point the caller gives. Each pass looks at the accessory and draws nothing for one it
 * doesn't handle, so a caller can run them all for any look. The shapes are layered from back to
 * front, so the order of the calls decides what covers what. Canvas turns and clips are undone
 * before each method returns.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>The hats, masks and neckwear that name a cat at a glance; the head is the 128-pixel head canvas.</summary>
internal static class CatHatPainter
{
    static readonly SKColor Gold = CatAccessoryPainter.Gold;
    static readonly SKColor GoldDark = new(0xB9, 0x7A, 0x1E);

    /// <summary>Drawn before the head, so the head hides its root.</summary>
    public static void BehindHead(SKCanvas cv, CatLook look)
    {
        // CrownTuft is handled here alone and has no case in Head. Its base, at y 44, relies on
        // the head being drawn over it afterwards.
        if (look.Accessory != CatAccessory.CrownTuft) return;
        // Three points of the cat's own fur, standing up like a crown.
        using var tuft = Shapes.Rounded(2.5f, new SKPoint(42, 44), new SKPoint(44, 14), new SKPoint(54, 28), new SKPoint(64, 6),
            new SKPoint(74, 28), new SKPoint(84, 14), new SKPoint(86, 44));
        Ink.Shape(cv, tuft, Ink.Shade(look.Fur, 0.08f), shade: 0.2f);
        Ink.Oval(cv, 64, 14, 3, 3, Ink.Shade(look.Fur, 0.5f));
    }

    /// <summary>
    /// Sprout, Bubbles, AcornCap and PartyHat take no view flag and look the same from front and
    /// back. The others drop or change parts when seen from behind.
    /// </summary>
    public static void Head(SKCanvas cv, CatLook look, bool front)
    {
        var c = look.AccessoryColor;
        switch (look.Accessory)
        {
            case CatAccessory.Goggles: Goggles(cv, c, front); break;
            case CatAccessory.CaptainCap: CaptainCap(cv, c, front); break;
            case CatAccessory.Sprout: Sprout(cv, c); break;
            case CatAccessory.Bubbles: Bubbles(cv); break;
            case CatAccessory.AcornCap: AcornCap(cv); break;
            case CatAccessory.PartyHat: PartyHat(cv, c); break;
            case CatAccessory.HardHat: HardHat(cv, c, front); break;
            case CatAccessory.NinjaMask: NinjaMask(cv, look, front); break;
        }
    }

    static void Goggles(SKCanvas cv, SKColor strap, bool front)
    {
        // The curve's control point is at y 34, but the strap itself only rises to y 43 in the
        // middle, which is why the lenses sit at y 42.
        using var band = Shapes.Quad(18, 52, 64, 34, 110, 52);
        Ink.Limb(cv, band, 7, Ink.Shade(strap, -0.1f), 2.4f);
        // From behind only the strap shows.
        if (!front) return;
        foreach (var x in new[] { 52f, 82f })
        {
            using var rim = Shapes.Circle(x, 42, 11);
            Ink.Shape(cv, rim, Gold, 2.4f, GoldDark, 0.2f);
            using var glass = Shapes.Circle(x, 42, 7);
            Ink.Shape(cv, glass, new SKColor(0x9C, 0xD8, 0xF2), 1.6f, GoldDark, 0.1f);
            Ink.Gloss(cv, x - 2, 39, 3, 2, 200);
        }
    }

    static void CaptainCap(SKCanvas cv, SKColor navy, bool front)
    {
        using var top = new SKPath();
        top.MoveTo(30, 44);
        top.CubicTo(26, 30, 36, 16, 64, 16);
        top.CubicTo(92, 16, 102, 30, 98, 44);
        top.Close();
        Ink.Shape(cv, top, new SKColor(0xFB, 0xFA, 0xF6), shade: 0.14f);
        // Spans y 36 to 47 and so hides the flat lower edge of the crown at y 44.
        using var band = Shapes.Round(30, 36, 68, 11, 4);
        Ink.Shape(cv, band, navy, 2.6f);
        if (!front) return;
        using var brim = Shapes.Ellipse(70, 48, 28, 6);
        Ink.Shape(cv, brim, new SKColor(0x2A, 0x2A, 0x34), 2.4f);
        // The gold anchor on the front.
        Ink.Line2(cv, 66, 22, 66, 33, GoldDark, 3f);
        Ink.Line2(cv, 62, 25, 70, 25, GoldDark, 2.4f);
        // The hook's lowest point is y 32.5, halfway between its ends and its control point, so it
        // meets the foot of the shaft at 33. Move the two together.
        using var hook = Shapes.Quad(60, 29, 66, 36, 72, 29);
        Ink.Curve(cv, hook, GoldDark, 2.4f);
    }

    static void Sprout(SKCanvas cv, SKColor leaf)
    {
        using var stem = Shapes.Quad(64, 36, 62, 24, 66, 16);
        Ink.Curve(cv, stem, Ink.Shade(leaf, -0.3f), 3f);
        foreach (var (x, y, deg) in new[] { (56f, 14f, -30f), (76f, 12f, 25f) })
        {
            // Saved and restored for each leaf, as otherwise the second leaf's turn would add to
            // the first's.
            cv.Save();
            cv.RotateDegrees(deg, x, y);
            using var l = Shapes.Ellipse(x, y, 10, 5.5f);
            Ink.Shape(cv, l, leaf, 2.2f, null, 0.2f);
            Ink.Line2(cv, x - 7, y, x + 6, y, Ink.Shade(leaf, -0.25f), 1.4f);
            cv.Restore();
        }
    }

    static void Bubbles(SKCanvas cv)
    {
        foreach (var (x, y, r) in new[] { (112f, 40f, 8f), (118f, 18f, 5.5f), (102f, 10f, 3.5f) })
        {
            using var b = Shapes.Circle(x, y, r);
            Ink.Shape(cv, b, new SKColor(0xCF, 0xEC, 0xFF, 150), 1.8f, new SKColor(0x6A, 0xA8, 0xD8), 0);
            // Offset and size follow the radius, so the glint keeps its place in every bubble: for
            // r 8 it sits 2.8 up and to the left and is 2.8 by 2.
            Ink.Gloss(cv, x - r * 0.35f, y - r * 0.35f, r * 0.35f, r * 0.25f, 230);
        }
    }

    static void AcornCap(SKCanvas cv)
    {
        var cap = new SKColor(0x9A, 0x64, 0x38);
        cv.Save();
        cv.RotateDegrees(-8, 64, 34);
        using var dome = new SKPath();
        // Half a turn from 180 degrees traces the upper half of the oval, and Close draws the base
        // straight across at y 34, the middle of the rectangle. The tilt above pivots on the
        // centre of that base.
        dome.AddArc(new SKRect(38, 16, 90, 52), 180, 180);
        dome.Close();
        Ink.Shape(cv, dome, cap, 2.6f, null, 0.2f);
        // Five strokes, from x 46 to x 78. No clip holds them, so the bounds must keep them inside
        // the dome: the last ends at (84, 33), just above the base.
        using (var lines = Ink.Stroke(Ink.Shade(cap, -0.3f), 1.8f))
            for (float x = 46; x < 86; x += 8) cv.DrawLine(x, 24, x + 6, 33, lines);
        Ink.Line2(cv, 64, 17, 68, 8, new SKColor(0x6E, 0x44, 0x24), 4f);
        cv.Restore();
    }

    static void PartyHat(SKCanvas cv, SKColor c)
    {
        cv.Save();
        cv.RotateDegrees(14, 68, 36);
        using var cone = Shapes.Rounded(2f, new SKPoint(50, 40), new SKPoint(66, 2), new SKPoint(82, 40));
        Ink.Shape(cv, cone, c, 2.6f, null, 0.15f);
        // A second save inside the tilt, so that the stripe clip can be dropped while the turn
        // stays in force for the outline and the pompom. Each save needs its own restore.
        cv.Save();
        cv.ClipPath(cone, SKClipOperation.Intersect, true);
        using (var stripe = Ink.Stroke(new SKColor(0xFF, 0xD8, 0x4A), 4f, SKStrokeCap.Butt))
            for (float y = 12; y < 40; y += 10) cv.DrawLine(40, y + 6, 92, y - 4, stripe);
        cv.Restore();
        // The stripes have painted over the inner half of the first outline, so it is drawn again
        // once the clip is gone.
        Ink.Outline(cv, cone, Ink.OutlineOf(c), 2.6f);
        using var pom = Shapes.Circle(66, 3, 4.5f);
        Ink.Shape(cv, pom, new SKColor(0xF2, 0x7A, 0xA0), 2f);
        cv.Restore();
    }

    static void HardHat(SKCanvas cv, SKColor c, bool front)
    {
        using var dome = new SKPath();
        dome.AddArc(new SKRect(30, 12, 98, 62), 180, 180);
        dome.Close();
        Ink.Shape(cv, dome, c, 2.6f, null, 0.2f);
        Ink.Line2(cv, 64, 14, 64, 36, Ink.Shade(c, -0.2f), 4f);
        // Covers y 34 to 42 and with it the dome's flat base at y 37. It is 84 wide in front and
        // 76 behind.
        using var brim = Shapes.Round(front ? 24 : 26, 34, front ? 84 : 76, 8, 4);
        Ink.Shape(cv, brim, Ink.Shade(c, -0.05f), 2.4f);
        Ink.Gloss(cv, 48, 22, 8, 4, 150);
    }

    static void NinjaMask(SKCanvas cv, CatLook look, bool front)
    {
        var c = look.AccessoryColor;
        // Cutting the cloth out of the head's own outline makes the mask fit both short and long
        // fur and follow any change to HeadPath. The path is disposed here, so HeadPath must
        // return a new one on each call.
        using var head = CatHeadPainter.HeadPath(look.Longhair);
        using var cloth = new SKPath();
        cloth.AddRect(new SKRect(0, front ? 80 : 74, 128, 128));
        using var mask = head.Op(cloth, SKPathOp.Intersect);
        Ink.Shape(cv, mask, c, 2.8f, null, 0.1f);
        // Lies 8 below the mask's upper edge in both views, at 88 for 80 and 82 for 74; change the
        // two pairs together.
        Ink.Line2(cv, 26, front ? 88 : 82, 104, front ? 88 : 82, Ink.Shade(c, 0.2f), 1.6f);
        if (front)
        {
            using var tail = Shapes.Taper(108, 86, 124, 100, 7, 3);
            Ink.Shape(cv, tail, c, 2.4f);
        }
        else
        {
            using var knot = Shapes.Circle(64, 84, 6);
            Ink.Shape(cv, knot, Ink.Shade(c, -0.1f), 2.4f);
            using var l = Shapes.Taper(62, 88, 50, 110, 7, -3);
            using var r = Shapes.Taper(66, 88, 80, 108, 7, 3);
            Ink.Shape(cv, l, c, 2.4f);
            Ink.Shape(cv, r, c, 2.4f);
        }
    }

    /// <summary>Worn at the body's neck point (<paramref name="nx"/>, <paramref name="ny"/>).</summary>
    public static void Neck(SKCanvas cv, CatLook look, float nx, float ny)
    {
        var c = look.AccessoryColor;
        switch (look.Accessory)
        {
            case CatAccessory.BowTie:
            {
                // At the body's usual neck point (68, 52) the bow is centred on y 61, with wings
                // from x 54 to 82. The knot comes last, to cover the point where they meet.
                float y = ny + 9;
                using var l = Shapes.Rounded(2.5f, new SKPoint(nx, y), new SKPoint(nx - 14, y - 8), new SKPoint(nx - 14, y + 8));
                using var r = Shapes.Rounded(2.5f, new SKPoint(nx, y), new SKPoint(nx + 14, y - 8), new SKPoint(nx + 14, y + 8));
                Ink.Shape(cv, l, c, 2.4f);
                Ink.Shape(cv, r, c, 2.4f);
                using var knot = Shapes.Round(nx - 4, y - 4.5f, 8, 9, 3);
                Ink.Shape(cv, knot, Ink.Shade(c, -0.12f), 2.2f);
                break;
            }
            case CatAccessory.Hanbok:
            {
                // The jacket's front in rainbow bands, the white collar over it, the long red bow tied at the chest.
                using var panel = Shapes.Rounded(6, new SKPoint(nx - 16, ny), new SKPoint(nx + 20, ny), new SKPoint(nx + 26, ny + 34), new SKPoint(nx - 10, ny + 34));
                cv.Save();
                cv.ClipPath(panel, SKClipOperation.Intersect, true);
                SKColor[] bands = [new(0xE8, 0x50, 0x5E), new(0xF6, 0xC8, 0x4C), new(0x5D, 0xB4, 0x6A), new(0x4F, 0x7F, 0xE0), new(0xF2, 0x8A, 0xB8)];
                // Seven bands of 5.5 make 38.5, more than the panel's height of 34, so no gap is
                // left at the bottom. With five colours the first two come round again, and the
                // clip leaves only a sliver of the seventh band.
                for (int i = 0; i < 7; i++)
                    using (var p = Ink.Fill(bands[i % bands.Length])) cv.DrawRect(nx - 20, ny + i * 5.5f, 50, 5.5f, p);
                cv.Restore();
                // Drawn after the clip is lifted, which would otherwise cut off the outer half of
                // the line.
                Ink.Outline(cv, panel, Ink.OutlineOf(bands[0]), 2.4f);
                using var collar = new SKPath();
                collar.MoveTo(nx - 16, ny + 1);
                collar.LineTo(nx + 4, ny + 18);
                collar.LineTo(nx + 20, ny + 1);
                // Two strokes on one path make an edged collar: 7 wide below and 4.4 on top leave
                // a rim of 1.3 on each side.
                Ink.Curve(cv, collar, Ink.OutlineOf(Ink.Cream), 7f);
                Ink.Curve(cv, collar, Ink.Cream, 4.4f);
                // Places the knot just beside the collar's lowest point at (nx + 4, ny + 18). The
                // tails start from it and are drawn first, so that the bow covers their roots.
                // Only these pieces use the accessory colour.
                float bx = nx + 6, by = ny + 19;
                using var tail1 = Shapes.Taper(bx, by, bx - 4, by + 20, 5, -2);
                using var tail2 = Shapes.Taper(bx, by, bx + 6, by + 18, 5, 2);
                Ink.Shape(cv, tail1, c, 2f);
                Ink.Shape(cv, tail2, c, 2f);
                CatAccessoryPainter.Bow(cv, bx, by, c);
                break;
            }
        }
    }
}

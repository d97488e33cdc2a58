/*
 * Paints the fittings of a stage straight onto the canvas, taking colours and styles from the
 * FloorLook it is given. Windows, WallDecor, Lamps and Plants are separate passes at fixed
 * positions on the 720 wide background, mirrored about its centre at 360. Window calls Sky inside
 * a clip, and Sky in turn uses Cloud, while both can also be called on their own. Nothing is kept
 * between calls. Within each pass the order is back to front, so moving a call changes what covers
 * what.
 */
using SkiaSharp;

namespace Desktop.Art.Floors;

/// <summary>Windows, lamps, pictures and plants of the indoor floors.</summary>
internal static class FloorDecor
{
    /// <summary>
    /// The lamp heights in Lamps are offsets from this value, so the lamps move with it.
    /// </summary>
    const float Beam = FloorPainter.Beam;

    public static void Windows(SKCanvas cv, FloorLook look)
    {
        // Each window is 160 wide, so they cover 36 to 196 and 524 to 684 and leave the same 36
        // pixel margin at both sides.
        foreach (var x in new[] { 36f, 524f })
            Window(cv, look, x, 50, 160, 124);
    }

    static void Window(SKCanvas cv, FloorLook look, float x, float y, float w, float h)
    {
        var frame = Ink.Shade(look.Wainscot, 0.1f);
        bool arch = look.Gilded;
        // The frame is a filled shape 8 pixels larger on each side than the glass. Only that
        // border stays visible once the sky is painted over its middle.
        using var outer = arch ? Arched(x - 8, y - 8, w + 16, h + 16) : Shapes.Round(x - 8, y - 8, w + 16, h + 16, 8);
        Ink.Shape(cv, outer, frame, 3.5f, null, 0.12f);
        using var glass = arch ? Arched(x, y, w, h) : Shapes.Round(x, y, w, h, 4);
        cv.Save();
        // Sky fills a plain rectangle and its clouds and roofs can run past the sides, so the clip
        // is what gives the view the shape of the glass.
        cv.ClipPath(glass, SKClipOperation.Intersect, true);
        Sky(cv, look.Sky, x, y, w, h, look);
        cv.Restore();
        using var mull = Ink.Stroke(frame, 7, SKStrokeCap.Butt);
        cv.DrawLine(x + w / 2, y, x + w / 2, y + h, mull);
        cv.DrawLine(x, y + h * 0.55f, x + w, y + h * 0.55f, mull);
        Ink.Line2(cv, x + 12, y + h - 16, x + 34, y + 14, Ink.White.WithAlpha(70), 6);
        // Curtains gathered at both sides, and the sill.
        foreach (var left in new[] { true, false })
        {
            // The sign o mirrors one set of offsets for both curtains. For the window at 36, cx is
            // 30 on the left and 202 on the right, so cx + 30 * o gives 60 and 172, both towards
            // the middle of the glass.
            float cx = left ? x - 6 : x + w + 6, o = left ? 1 : -1;
            using var c = new SKPath();
            c.MoveTo(cx - 10 * o, y - 14);
            c.LineTo(cx + 30 * o, y - 14);
            c.CubicTo(cx + 26 * o, y + h * 0.35f, cx + 4 * o, y + h * 0.5f, cx + 12 * o, y + h + 6);
            c.LineTo(cx - 10 * o, y + h + 6);
            c.Close();
            Ink.Shape(cv, c, look.Curtain, 3f, null, 0.12f);
            var fold = Ink.Shade(look.Curtain, -0.2f);
            using var f = Shapes.Quad(cx + 6 * o, y - 10, cx + 10 * o, y + h * 0.4f, cx + 2 * o, y + h);
            Ink.Curve(cv, f, fold, 2f);
            using var tie = Shapes.Round(cx - 9, y + h * 0.55f, 18, 8, 4);
            Ink.Shape(cv, tie, Ink.Shade(look.Curtain, 0.3f), 2.5f);
        }
        // Rod and sill come after the curtains to cover their ends: the cloth starts at y - 14,
        // within the rod, and stops at y + h + 6, where the sill begins.
        using var rod = Shapes.Round(x - 24, y - 20, w + 48, 7, 3.5f);
        Ink.Shape(cv, rod, look.Gilded ? new SKColor(0xE0, 0xB6, 0x52) : Ink.Shade(look.Wainscot, -0.1f), 2.5f);
        using var sill = Shapes.Round(x - 16, y + h + 6, w + 32, 10, 4);
        Ink.Shape(cv, sill, frame, 3f, null, 0.1f);
        // A little pot on the sill.
        float px = x + w * 0.72f, py = y + h + 6;
        // The pot is only built here and is painted after the leaves, so that it covers their
        // lower ends. The leaves turn about its rim at py - 16, which is also where each ellipse
        // ends.
        using var pot = Shapes.Rounded(3, new SKPoint(px - 11, py - 16), new SKPoint(px + 11, py - 16), new SKPoint(px + 8, py), new SKPoint(px - 8, py));
        foreach (var (dx, a) in new[] { (-6f, -30f), (0f, 0f), (6f, 30f) })
        {
            cv.Save();
            cv.RotateDegrees(a, px + dx * 0.3f, py - 16);
            using var leaf = Shapes.Ellipse(px + dx * 0.3f, py - 27, 5, 11);
            Ink.Shape(cv, leaf, new SKColor(0x6F, 0xB8, 0x5A), 2f);
            cv.Restore();
        }
        Ink.Shape(cv, pot, new SKColor(0xD9, 0x7A, 0x52), 2.5f);
    }

    /// <summary>
    /// A rectangle with a half circle of radius w / 2 as its top, so h must be at least w / 2. The
    /// 160 by 124 glass gets an arc 80 high and 44 of straight side. The caller owns the path and
    /// has to dispose it.
    /// </summary>
    static SKPath Arched(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(x, y + h);
        p.LineTo(x, y + w / 2);
        // The oval's box is w by w so that the curve is a true half circle. It starts at the left
        // side, at 180 degrees, and sweeps over the top to the right.
        p.ArcTo(new SKRect(x, y, x + w, y + w), 180, 180, false);
        p.LineTo(x + w, y + h);
        p.Close();
        return p;
    }

    /// <summary>What is seen through a window; also the street stall's open sky.</summary>
    public static void Sky(SKCanvas cv, SkyTime time, float x, float y, float w, float h, FloorLook look)
    {
        // The first colour is the top of the sky and is used again below, for the moon's shadow
        // and for the daytime and sunset roofs. Any time other than day or sunset gets the night
        // colours.
        SKColor[] cols = time switch
        {
            SkyTime.Day => [new SKColor(0x8C, 0xCB, 0xF2), new SKColor(0xD8, 0xF0, 0xFF)],
            SkyTime.Sunset => [new SKColor(0xF2, 0x8A, 0x7A), new SKColor(0xFF, 0xD0, 0x8A)],
            _ => [new SKColor(0x2A, 0x34, 0x6A), new SKColor(0x5A, 0x5A, 0x9A)],
        };
        using (var p = Ink.Fill(cols[0]))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, y + h), cols, null, SKShaderTileMode.Clamp);
            cv.DrawRect(x, y, w, h, p);
        }
        switch (time)
        {
            case SkyTime.Day:
                Cloud(cv, x + w * 0.3f, y + h * 0.35f, 1f);
                Cloud(cv, x + w * 0.78f, y + h * 0.7f, 0.7f);
                break;
            case SkyTime.Sunset:
                Ink.Oval(cv, x + w * 0.7f, y + h * 0.62f, 22, 22, new SKColor(0xFF, 0xE8, 0x9A, 230));
                Cloud(cv, x + w * 0.3f, y + h * 0.4f, 0.8f, new SKColor(0xFF, 0xE2, 0xD0));
                break;
            default:
                Ink.Oval(cv, x + w * 0.28f, y + h * 0.3f, 14, 14, new SKColor(0xFF, 0xF2, 0xC0));
                // A smaller disc in the sky's top colour, shifted right and up, covers part of the
                // moon and leaves a crescent.
                Ink.Oval(cv, x + w * 0.28f + 6, y + h * 0.3f - 4, 11, 11, cols[0]);
                for (int i = 0; i < 9; i++)
                {
                    // The differing second arguments keep a star's x, height and size from
                    // following one another, and the 0.8 holds the stars higher up, away from the
                    // roofs.
                    float sx = x + FloorPainter.Hash(i, 3) * w, sy = y + FloorPainter.Hash(i, 5) * h * 0.8f;
                    using var s = Shapes.Sparkle(sx, sy, 2.5f + FloorPainter.Hash(i, 9) * 3);
                    Ink.Flat(cv, s, new SKColor(0xFF, 0xF6, 0xD0, 220));
                }
                break;
        }
        // Rooftops across the street.
        var roof = time == SkyTime.Night ? new SKColor(0x3A, 0x3A, 0x5E) : Ink.Mix(cols[0], new SKColor(0x8A, 0x7A, 0x9A), 0.5f);
        using var town = new SKPath();
        town.MoveTo(x, y + h);
        float bx = x;
        int k = 0;
        while (bx < x + w)
        {
            // With a hash of zero or more, each house is at least 26 wide, so bx keeps growing and
            // the loop ends. Seeding the width with x gives the two windows different rows of
            // houses. The last house may pass x + w, which the window's clip cuts off.
            float bw = 26 + FloorPainter.Hash(k, (int)x) * 30, bh = h * (0.16f + FloorPainter.Hash(k, 11) * 0.18f);
            town.LineTo(bx, y + h - bh);
            town.LineTo(bx + bw, y + h - bh);
            bx += bw;
            k++;
        }
        town.LineTo(x + w, y + h);
        town.Close();
        Ink.Flat(cv, town, roof);
        // Lit windows are painted over the roofs, and only at sunset and night.
        if (time != SkyTime.Day)
            for (int i = 0; i < 6; i++)
                Ink.Oval(cv, x + 10 + FloorPainter.Hash(i, 21) * (w - 20), y + h - 6 - FloorPainter.Hash(i, 23) * h * 0.12f, 2.5f, 2.5f, new SKColor(0xFF, 0xD8, 0x7A));
    }

    public static void Cloud(SKCanvas cv, float x, float y, float s, SKColor? colour = null)
    {
        // The three ovals share one path and are filled in one go. Drawn one by one, the slightly
        // transparent colour would show darker or denser patches where they overlap. At scale 1
        // the cloud is 54 wide and 28 high around the given point.
        using var c = new SKPath();
        c.AddOval(new SKRect(x - 26 * s, y - 8 * s, x + 2 * s, y + 10 * s));
        c.AddOval(new SKRect(x - 12 * s, y - 18 * s, x + 14 * s, y + 8 * s));
        c.AddOval(new SKRect(x, y - 10 * s, x + 28 * s, y + 10 * s));
        Ink.Flat(cv, c, colour ?? new SKColor(0xFF, 0xFF, 0xFF, 235));
    }

    public static void WallDecor(SKCanvas cv, FloorLook look)
    {
        // A menu board in the middle of the wall and two framed cat pictures beside it.
        var frame = look.Gilded ? new SKColor(0xD9, 0xA8, 0x48) : Ink.Shade(look.Wainscot, -0.1f);
        using var board = Shapes.Round(292, 44, 136, 92, 8);
        Ink.Shape(cv, board, new SKColor(0x3E, 0x4A, 0x44), 3.5f, Ink.OutlineOf(frame), 0.05f);
        // The same rectangle is stroked after the fill, so the 6 pixel frame lies over the board's
        // edge.
        using var bframe = Shapes.Round(292, 44, 136, 92, 8);
        Ink.Curve(cv, bframe, frame, 6);
        var chalk = new SKColor(0xF4, 0xF0, 0xE6, 200);
        // Four rows 17 apart, from 66 to 117. The left strokes vary in length like dish names,
        // while the right ones keep one short length like prices.
        for (int i = 0; i < 4; i++)
        {
            Ink.Line2(cv, 312, 66 + i * 17, 372 - FloorPainter.Hash(i, 1) * 30, 66 + i * 17, chalk, 3);
            Ink.Line2(cv, 392, 66 + i * 17, 408, 66 + i * 17, chalk, 3);
        }
        using var cup = Shapes.Heart(360, 56, 5);
        Ink.Flat(cv, cup, new SKColor(0xF2, 0x9A, 0xA8));
        foreach (var x in new[] { 236f, 484f })
        {
            cv.Save();
            // The picture's coordinates are written 36 higher than where it appears: its top at 66
            // lands at 102. The Restore at the end of the loop keeps the second picture from
            // sinking by another 36.
            cv.Translate(0, 36);
            using var pic = Shapes.Round(x - 22, 66, 44, 52, 4);
            Ink.Shape(cv, pic, new SKColor(0xFF, 0xF6, 0xE6), 3f, Ink.OutlineOf(frame), 0);
            Ink.Curve(cv, pic, frame, 5);
            // A tiny cat silhouette in each picture.
            var cat = x < 360 ? new SKColor(0xF2, 0xA3, 0x5E) : new SKColor(0x8A, 0x8A, 0x9A);
            Ink.Oval(cv, x, 102, 11, 9, cat);
            Ink.Oval(cv, x, 88, 9, 8, cat);
            using var ears = new SKPath();
            // Both ears go into one path as two closed triangles, mirrored about x, and are filled
            // together.
            ears.MoveTo(x - 8, 85); ears.LineTo(x - 7, 76); ears.LineTo(x - 2, 82); ears.Close();
            ears.MoveTo(x + 8, 85); ears.LineTo(x + 7, 76); ears.LineTo(x + 2, 82); ears.Close();
            Ink.Flat(cv, ears, cat);
            cv.Restore();
        }
    }

    public static void Lamps(SKCanvas cv, FloorLook look)
    {
        foreach (var x in new[] { 260f, 460f })
        {
            // There is no default case, so a new lamp style hangs nothing until it gets a case
            // here. In each case the glow comes before the lamp's body, which keeps the light
            // behind it.
            switch (look.Lamp)
            {
                case LampStyle.Pendant:
                    Ink.Line2(cv, x, Beam, x, Beam + 44, Ink.Umber, 2.5f);
                    Glow(cv, x, Beam + 66, 70);
                    using (var shade = new SKPath())
                    {
                        shade.MoveTo(x - 24, Beam + 66);
                        shade.CubicTo(x - 22, Beam + 40, x + 22, Beam + 40, x + 24, Beam + 66);
                        shade.Close();
                        Ink.Shape(cv, shade, look.LampColour, 3f, null, 0.15f);
                    }
                    Ink.Oval(cv, x, Beam + 68, 8, 6, new SKColor(0xFF, 0xF0, 0xB0));
                    break;
                case LampStyle.Lantern:
                    Ink.Line2(cv, x, Beam, x, Beam + 30, Ink.Umber, 2.5f);
                    Glow(cv, x, Beam + 56, 70);
                    using (var l = Shapes.Round(x - 20, Beam + 30, 40, 52, 18))
                    {
                        Ink.Shape(cv, l, look.LampColour, 3f, null, 0.2f);
                        cv.Save();
                        cv.ClipPath(l, SKClipOperation.Intersect, true);
                        // The ribs fall at 38, 47, 56, 65 and 74 below the beam. They reach 2
                        // pixels past the body on both sides, and the clip trims them to its
                        // rounded outline.
                        for (float ly = Beam + 38; ly < Beam + 82; ly += 9)
                            Ink.Line2(cv, x - 22, ly, x + 22, ly, Ink.Shade(look.LampColour, -0.25f), 1.5f);
                        cv.Restore();
                    }
                    using (var cap = Shapes.Round(x - 12, Beam + 27, 24, 6, 2)) Ink.Shape(cv, cap, Ink.Umber, 2f);
                    using (var bot = Shapes.Round(x - 12, Beam + 80, 24, 6, 2)) Ink.Shape(cv, bot, Ink.Umber, 2f);
                    break;
                case LampStyle.Chandelier:
                    Ink.Line2(cv, x, Beam, x, Beam + 28, look.LampColour, 3f);
                    Glow(cv, x, Beam + 54, 90);
                    // The control point at 70 pulls the arm down only to 58 in the middle. That is
                    // why the centre cup below sits at 62 while the outer two sit at 44, near the
                    // arm's ends at 46.
                    using (var arm = Shapes.Quad(x - 34, Beam + 46, x, Beam + 70, x + 34, Beam + 46))
                        Ink.Limb(cv, arm, 4, look.LampColour, 2f);
                    using (var body = Shapes.Ellipse(x, Beam + 40, 8, 12)) Ink.Shape(cv, body, look.LampColour, 2.5f);
                    foreach (var dx in new[] { -34f, 0f, 34f })
                    {
                        float cy = dx == 0 ? Beam + 62 : Beam + 44;
                        using var cup = Shapes.Round(x + dx - 6, cy, 12, 8, 2);
                        Ink.Shape(cv, cup, look.LampColour, 2f);
                        Ink.Oval(cv, x + dx, cy - 6, 4, 6, new SKColor(0xFF, 0xF2, 0xC0));
                        Ink.Oval(cv, x + dx, cy + 14, 2.5f, 4, new SKColor(0xE8, 0xF6, 0xFF, 200));
                    }
                    break;
            }
        }
    }

    static void Glow(SKCanvas cv, float x, float y, float r)
    {
        using var p = Ink.Fill(SKColors.White);
        // The gradient reaches full transparency at the same radius as the circle, so the glow has
        // no visible rim. A smaller circle would cut it off with a hard edge.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
            [new SKColor(0xFF, 0xE8, 0xA0, 110), new SKColor(0xFF, 0xE8, 0xA0, 0)], null, SKShaderTileMode.Clamp);
        cv.DrawCircle(x, y, r, p);
    }

    public static void Plants(SKCanvas cv, FloorLook look)
    {
        Plant(cv, 44, 958, 1.1f, look);
        Plant(cv, 676, 958, 1f, look);
    }

    /// <summary>
    /// The point x, y is where the middle of the pot meets the floor, and s scales the plant about
    /// it. Shadow, leaves, pot and rim are painted in that order.
    /// </summary>
    internal static void Plant(SKCanvas cv, float x, float y, float s, FloorLook look)
    {
        Ink.Shadow(cv, x, y + 2, 34 * s, 8 * s, 70);
        var leaf = new SKColor(0x6A, 0xB4, 0x58);
        foreach (var (a, len) in new[] { (-50f, 46f), (-20f, 58f), (10f, 62f), (40f, 50f), (-80f, 36f), (75f, 38f) })
        {
            cv.Save();
            // The leaves fan out from a point 36 * s above the floor, just below the pot's top at
            // 40 * s, so the pot painted later hides where they meet. Each leaf is raised by half
            // its length to begin at that point. Negative angles lean left, positive ones right.
            cv.RotateDegrees(a, x, y - 36 * s);
            using var l = Shapes.Ellipse(x, y - 36 * s - len * s * 0.5f, 10 * s, len * s * 0.5f);
            Ink.Shape(cv, l, a > 0 ? leaf : Ink.Shade(leaf, -0.12f), 2.5f, null, 0.1f);
            Ink.Line2(cv, x, y - 40 * s, x, y - 36 * s - len * s * 0.85f, Ink.Shade(leaf, 0.3f), 1.5f);
            cv.Restore();
        }
        var potColour = look.Gilded ? new SKColor(0xD9, 0xA8, 0x48) : new SKColor(0xE0, 0x86, 0x5A);
        using var pot = Shapes.Rounded(5, new SKPoint(x - 26 * s, y - 40 * s), new SKPoint(x + 26 * s, y - 40 * s), new SKPoint(x + 19 * s, y), new SKPoint(x - 19 * s, y));
        Ink.Shape(cv, pot, potColour, 3f, null, 0.15f);
        // The rim is 58 * s wide against the pot's 52 * s and straddles its top edge, so it must
        // come last.
        using var rim = Shapes.Round(x - 29 * s, y - 44 * s, 58 * s, 10 * s, 4);
        Ink.Shape(cv, rim, Ink.Shade(potColour, 0.15f), 3f);
    }
}

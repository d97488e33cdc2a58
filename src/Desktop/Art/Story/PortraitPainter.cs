/*
 * Composes a bust from a PortraitLook (who it is) and an Expression (the mood), painting strictly
 * from back to front. Draw is the entry point: aura, tail, body and rear ears come first, then the
 * head with its markings clipped to it, front ears, face, headwear and marks. The helpers keep no
 * state of their own, but they share the canvas, so its save, clip and rotate calls have to stay
 * balanced. Coordinates are absolute in the 240 frame, and left and right pieces mirror around Cx.
 */
using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>
/// A character's portrait in a 240 x 240 frame: head and shoulders facing the viewer, feet of the bust on the
/// bottom edge. The head is centred at (120, 112); the face is drawn by <see cref="FacePainter"/>.
/// </summary>
internal static class PortraitPainter
{
    public const int Size = 240;
    public const float Cx = 120f, Cy = 112f;

    /// <summary>
    /// Has two exits, the view from behind and the normal one; each has to undo the Save on the
    /// first line, or the tilt would leak into whatever is drawn next.
    /// </summary>
    public static void Draw(SKCanvas cv, PortraitLook look, Expression e)
    {
        cv.Save();
        // Pivots on the middle of the bottom edge, so the bust stays planted while the head
        // swings. A tilt of 8 moves the head's centre about 128 * sin 8° = 18 to the right.
        if (e.Tilt != 0) cv.RotateDegrees(e.Tilt, Cx, Size);
        // A figure seen from behind gets the full aura even without Marks.Dark; it goes first so
        // that the figure covers its middle.
        if ((e.Marks & Marks.Dark) != 0 || e.Back) Aura(cv, e.Back ? 1f : 0.7f);
        if (look.Species == Species.Squirrel) Tail(cv, look);
        Body(cv, look, e);
        BackEars(cv, look);
        // One path serves as the filled shape, the clip for the markings and the outline handed to
        // the face painter. This method owns it and disposes it on both exits.
        using var head = Head(look.Species);
        Ink.Shape(cv, head, look.Fur, shade: 0.12f);
        // An inner Save just for the clip. It is restored before the front ears, which hang past
        // the head's edge and would otherwise be cut off.
        cv.Save();
        cv.ClipPath(head, SKClipOperation.Intersect, true);
        if (!e.Back) Markings(cv, look);
        else Ink.Oval(cv, Cx, Cy + 20, 50, 30, Ink.Shade(look.Fur, -0.08f));
        cv.Restore();
        FrontEars(cv, look);
        // From behind the face is skipped, but headwear and marks are still drawn.
        if (e.Back)
        {
            Headwear(cv, look, e);
            FacePainter.Marks(cv, look, e);
            cv.Restore();
            return;
        }
        FacePainter.Face(cv, look, e, head);
        // Comes after the face so that caps and bands lie over it; the marks follow and end up on
        // top of everything.
        Headwear(cv, look, e);
        FacePainter.Marks(cv, look, e);
        cv.Restore();
    }

    /// <summary>
    /// Returns a new path that the caller has to dispose. Cat, Puppy, Squirrel and Rabbit share the
    /// default oval.
    /// </summary>
    public static SKPath Head(Species s) => s switch
    {
        Species.Hamster => Shapes.Ellipse(Cx, Cy + 8, 88, 74),
        Species.Owl => Shapes.Ellipse(Cx, Cy + 6, 84, 80),
        Species.Chick => Shapes.Ellipse(Cx, Cy + 14, 78, 76),
        Species.Samoyed => Fluffy(Cx, Cy + 4, 84, 72, 14),
        _ => Shapes.Ellipse(Cx, Cy + 4, 80, 70),
    };

    // A scalloped oval, for thick fur.
    private static SKPath Fluffy(float cx, float cy, float rx, float ry, int bumps)
    {
        var p = new SKPath();
        // Walks the oval in half bumps: 14 bumps give 28 steps of about 12.9 degrees, plus the
        // starting point. Even points lie on the oval and odd ones 7% outside it; the last step
        // lands on the start again.
        for (var i = 0; i <= bumps * 2; i++)
        {
            var a = i * MathF.PI / bumps;
            var r = i % 2 == 0 ? 1f : 1.07f;
            var x = cx + MathF.Cos(a) * rx * r;
            var y = cy + MathF.Sin(a) * ry * r;
            if (i == 0) p.MoveTo(x, y);
            else
            {
                // The control point sits at the angle halfway between the two ends, at 1.1 of the
                // radius. That is further out than either end, so each segment bulges outwards.
                var am = (i - 0.5f) * MathF.PI / bumps;
                p.QuadTo(cx + MathF.Cos(am) * rx * 1.1f, cy + MathF.Sin(am) * ry * 1.1f, x, y);
            }
        }
        p.Close();
        return p;
    }

    private static void Aura(SKCanvas cv, float strength)
    {
        using var p = Ink.Fill(SKColors.White);
        // Fades to full transparency at radius 118 around (120, 122), which just reaches the
        // frame's bottom at 240, so no hard edge shows. Strength scales the alpha, 0.7 turning 200
        // into 140, and has to stay below about 1.27 to fit a byte.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy + 10), 118,
            [new SKColor(0x6A, 0x2C, 0x8C, (byte)(200 * strength)), new SKColor(0x4A, 0x1C, 0x6C, (byte)(90 * strength)), new SKColor(0x4A, 0x1C, 0x6C, 0)],
            [0.3f, 0.7f, 1f], SKShaderTileMode.Clamp);
        cv.DrawRect(0, 0, Size, Size, p);
    }

    private static void Tail(SKCanvas cv, PortraitLook look)
    {
        // Both ends of the tail lie within the body's outline, so the body, painted next, hides
        // the root.
        using var tail = new SKPath();
        tail.MoveTo(170, 236);
        tail.CubicTo(238, 220, 246, 120, 214, 70);
        tail.CubicTo(196, 40, 160, 40, 168, 74);
        tail.CubicTo(206, 92, 212, 170, 150, 220);
        tail.Close();
        Ink.Shape(cv, tail, Ink.Shade(look.Fur, 0.1f), shade: 0.2f);
        using var tip = Shapes.Quad(200, 66, 214, 96, 206, 130);
        Ink.Curve(cv, tip, Ink.Shade(look.Fur, 0.45f), 7);
    }

    private static void Body(SKCanvas cv, PortraitLook look, Expression e)
    {
        using var body = new SKPath();
        // The base lies at y = 244, below the 240 frame, which keeps the closing edge out of sight
        // while the figure is not tilted.
        body.MoveTo(30, 244);
        body.CubicTo(34, 200, 70, 180, Cx, 180);
        body.CubicTo(170, 180, 206, 200, 210, 244);
        body.Close();
        var costume = e.Costume;
        Ink.Shape(cv, body, look.Fur, shade: 0.1f);
        cv.Save();
        // Keeps the belly patch and the apron inside the body; both are drawn larger than what may
        // show.
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        Ink.Oval(cv, Cx, 236, 44, 40, look.Second);
        if (Has(look, Outfit.Apron))
        {
            using var bib = Shapes.Round(78, 200, 84, 60, 14);
            Ink.Shape(cv, bib, look.Cloth, line: 3f);
            // Each strap is two strokes, 9 wide in the outline colour and then 5 wide in cloth,
            // which leaves a rim of 2 on either side.
            Ink.Line2(cv, 86, 196, 64, 184, Ink.OutlineOf(look.Cloth), 9);
            Ink.Line2(cv, 86, 196, 64, 184, look.Cloth, 5);
            Ink.Line2(cv, 154, 196, 176, 184, Ink.OutlineOf(look.Cloth), 9);
            Ink.Line2(cv, 154, 196, 176, 184, look.Cloth, 5);
            using var pocket = Shapes.Round(104, 218, 32, 20, 6);
            Ink.Shape(cv, pocket, Ink.Shade(look.Cloth, 0.25f), line: 2f);
        }
        cv.Restore();
        // Runs after the clip is lifted, since the cape is not bound to the body's shape. The
        // early return leaves out neckerchief and scarf, while an apron has already been painted
        // underneath.
        if (costume)
        {
            // A cape tied at the neck, its collar standing up behind the head's sides.
            using var cape = Shapes.Rounded(8, new SKPoint(40, 244), new SKPoint(56, 186), new SKPoint(Cx, 200), new SKPoint(184, 186), new SKPoint(200, 244));
            Ink.Shape(cv, cape, new SKColor(0xE0, 0x3C, 0x4C), shade: 0.2f);
            Ink.Oval(cv, Cx, 196, 10, 10, new SKColor(0xFF, 0xD0, 0x4A));
            return;
        }
        if (Has(look, Outfit.Neckerchief))
        {
            using var tri = Shapes.Rounded(5, new SKPoint(84, 184), new SKPoint(156, 184), new SKPoint(Cx, 222));
            Ink.Shape(cv, tri, look.Cloth, line: 3f);
            Ink.Oval(cv, 108, 196, 4, 4, Ink.Shade(look.Cloth, 0.6f));
            Ink.Oval(cv, 130, 194, 4, 4, Ink.Shade(look.Cloth, 0.6f));
        }
        if (Has(look, Outfit.Scarf))
        {
            using var scarf = Shapes.Round(62, 176, 116, 24, 12);
            Ink.Shape(cv, scarf, look.Cloth, line: 3f);
            using var end = Shapes.Round(136, 190, 22, 40, 8);
            Ink.Shape(cv, end, Ink.Shade(look.Cloth, -0.08f), line: 3f);
        }
    }

    /// <summary>
    /// Drawn before the head so that it covers the ears' roots. Puppy has no case here because its
    /// ears hang in front, in FrontEars.
    /// </summary>
    private static void BackEars(SKCanvas cv, PortraitLook look)
    {
        var f = look.Fur;
        switch (look.Species)
        {
            case Species.Cat:
            case Species.Squirrel:
                Ear(cv, f, look.Pink, new SKPoint(50, 92), new SKPoint(58, 22), new SKPoint(102, 52));
                Ear(cv, f, look.Pink, new SKPoint(190, 92), new SKPoint(182, 22), new SKPoint(138, 52));
                if (look.Species == Species.Squirrel)
                {
                    Ink.Curve(cv, Shapes.Quad(58, 24, 50, 8, 60, 2), Ink.Shade(f, -0.2f), 5);
                    Ink.Curve(cv, Shapes.Quad(182, 24, 190, 8, 180, 2), Ink.Shade(f, -0.2f), 5);
                }
                break;
            case Species.Samoyed:
                Ear(cv, f, look.Pink, new SKPoint(52, 84), new SKPoint(66, 28), new SKPoint(104, 50));
                Ear(cv, f, look.Pink, new SKPoint(188, 84), new SKPoint(174, 28), new SKPoint(136, 50));
                break;
            case Species.Hamster:
                RoundEar(cv, f, look.Pink, 58, 52, 22);
                RoundEar(cv, f, look.Pink, 182, 52, 22);
                break;
            case Species.Rabbit:
                LongEar(cv, f, look.Pink, 92, 40, -8);
                LongEar(cv, f, look.Pink, 148, 40, 8);
                break;
            case Species.Owl:
                Ear(cv, f, Ink.Shade(f, -0.2f), new SKPoint(48, 70), new SKPoint(40, 18), new SKPoint(92, 42));
                Ear(cv, f, Ink.Shade(f, -0.2f), new SKPoint(192, 70), new SKPoint(200, 18), new SKPoint(148, 42));
                break;
            case Species.Chick:
                using (var tuft = new SKPath())
                {
                    tuft.MoveTo(108, 44);
                    tuft.QuadTo(100, 14, 116, 8);
                    tuft.QuadTo(112, 28, 122, 40);
                    tuft.QuadTo(124, 10, 142, 14);
                    tuft.QuadTo(130, 28, 134, 46);
                    tuft.Close();
                    Ink.Shape(cv, tuft, Ink.Shade(f, -0.05f));
                }
                break;
        }
    }

    private static void FrontEars(SKCanvas cv, PortraitLook look)
    {
        if (look.Species != Species.Puppy) return;
        var ear = Ink.Shade(look.Fur, -0.25f);
        // The sign mirrors every offset from Cx: with +1 the ear starts at x = 166, with -1 at x =
        // 74.
        foreach (var side in new[] { -1f, 1f })
        {
            using var p = new SKPath();
            var x = Cx + side * 70;
            p.MoveTo(Cx + side * 46, 52);
            p.CubicTo(x + side * 24, 50, x + side * 22, 130, x + side * 6, 150);
            p.CubicTo(x - side * 10, 160, x - side * 18, 120, Cx + side * 52, 72);
            p.Close();
            Ink.Shape(cv, p, ear, shade: 0.18f);
        }
    }

    /// <summary>
    /// Points a and b are the ends of the base, and tip is the free corner.
    /// </summary>
    private static void Ear(SKCanvas cv, SKColor fur, SKColor inner, SKPoint a, SKPoint tip, SKPoint b)
    {
        using var ear = Shapes.Rounded(7, a, tip, b);
        Ink.Shape(cv, ear, fur);
        // The inner triangle is the outer one pulled towards the middle of its base. For the cat's
        // left ear that middle is (76, 72), so the tip (58, 22) moves 28% of the way to about (63,
        // 36).
        var c = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        using var inside = Shapes.Rounded(6, Lerp(a, c, 0.3f), Lerp(tip, c, 0.28f), Lerp(b, c, 0.3f));
        Ink.Flat(cv, inside, inner);
    }

    private static void RoundEar(SKCanvas cv, SKColor fur, SKColor inner, float x, float y, float r)
    {
        using var ear = Shapes.Circle(x, y, r);
        Ink.Shape(cv, ear, fur);
        Ink.Oval(cv, x, y + 2, r * 0.6f, r * 0.6f, inner);
    }

    private static void LongEar(SKCanvas cv, SKColor fur, SKColor inner, float x, float y, float deg)
    {
        cv.Save();
        // Turns around a point 8 above the ear's lower end, so the root barely moves while the top
        // leans out by about 12 at 8 degrees.
        cv.RotateDegrees(deg, x, y + 40);
        using var ear = Shapes.Ellipse(x, y, 18, 48);
        Ink.Shape(cv, ear, fur);
        Ink.Oval(cv, x, y + 4, 9, 36, inner);
        cv.Restore();
    }

    /// <summary>
    /// Relies on the caller's clip to the head: the hamster's cheek oval reaches y = 214, though
    /// its head ends at 194.
    /// </summary>
    private static void Markings(SKCanvas cv, PortraitLook look)
    {
        switch (look.Species)
        {
            case Species.Hamster:
                Ink.Oval(cv, Cx, Cy + 58, 70, 44, look.Second);
                Ink.Oval(cv, Cx, Cy - 52, 10, 18, Ink.Shade(look.Fur, -0.12f));
                break;
            case Species.Owl:
                Ink.Oval(cv, 92, Cy + 8, 36, 38, look.Second);
                Ink.Oval(cv, 148, Cy + 8, 36, 38, look.Second);
                break;
            case Species.Chick:
                break;
            default:
                Ink.Oval(cv, Cx, Cy + 44, 44, 30, look.Second);
                break;
        }
        // Stripes and patch depend only on the look being given a colour, so they work for any
        // species, including the chick, which has no markings above.
        if (look.Stripes is { } s)
        {
            Ink.Line2(cv, Cx, 44, Cx, 66, s, 7);
            Ink.Line2(cv, Cx - 20, 48, Cx - 16, 66, s, 6);
            Ink.Line2(cv, Cx + 20, 48, Cx + 16, 66, s, 6);
            Ink.Line2(cv, 42, 104, 58, 108, s, 5);
            Ink.Line2(cv, 198, 104, 182, 108, s, 5);
        }
        if (look.Patch is { } patch) Ink.Oval(cv, 150, Cy + 2, 28, 26, patch);
    }

    /// <summary>
    /// The checks are independent, so several pieces can be worn at once and later ones paint over
    /// earlier ones. A costume drops the horns and the bow but keeps cap, pin and band.
    /// </summary>
    private static void Headwear(SKCanvas cv, PortraitLook look, Expression e)
    {
        if (Has(look, Outfit.AcornCap))
        {
            using var cap = new SKPath();
            // Starts at the left and sweeps 180 degrees over the top; closing it gives a dome with
            // a flat base at y = 58.
            cap.AddArc(new SKRect(70, 26, 170, 90), 180, 180);
            cap.Close();
            Ink.Shape(cv, cap, new SKColor(0x9A, 0x64, 0x38), shade: 0.2f);
            using (var lines = Ink.Stroke(new SKColor(0x6E, 0x44, 0x24), 2.5f))
            {
                for (var x = 84; x < 164; x += 14) cv.DrawLine(x, 46, x + 8, 56, lines);
            }
            Ink.Line2(cv, Cx, 28, Cx + 6, 14, new SKColor(0x6E, 0x44, 0x24), 6);
        }
        if (Has(look, Outfit.MoonPin))
        {
            using var moon = new SKPath();
            moon.AddCircle(172, 62, 16);
            using var bite = new SKPath();
            bite.AddCircle(180, 56, 14);
            // Cutting a circle of 14, shifted up and right by 10 in all, out of one of 16 leaves a
            // crescent 12 thick that opens to the upper right.
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            Ink.Shape(cv, crescent, new SKColor(0xFF, 0xDA, 0x5A), line: 2.5f);
        }
        if (Has(look, Outfit.Headband) || look.Horns)
        {
            // Horns imply a band even without Outfit.Headband, and their dark colour wins over the
            // cloth when both are set.
            var band = look.Horns ? new SKColor(0x3A, 0x30, 0x38) : look.Cloth;
            using var arc = Shapes.Quad(52, 70, Cx, 28, 188, 70);
            Ink.Limb(cv, arc, 8, band, line: 2.5f);
            if (look.Horns && !e.Costume)
            {
                foreach (var side in new[] { -1f, 1f })
                {
                    using var horn = Shapes.Rounded(3, new SKPoint(Cx + side * 30, 46), new SKPoint(Cx + side * 46, 14), new SKPoint(Cx + side * 50, 46));
                    Ink.Shape(cv, horn, new SKColor(0xE8, 0x44, 0x50), line: 2.5f);
                }
            }
        }
        if (Has(look, Outfit.Bow) && !e.Costume)
        {
            var c = look.Cloth;
            using var l = Shapes.Rounded(6, new SKPoint(170, 54), new SKPoint(142, 30), new SKPoint(146, 72));
            using var r = Shapes.Rounded(6, new SKPoint(170, 54), new SKPoint(200, 30), new SKPoint(196, 74));
            Ink.Shape(cv, l, c);
            Ink.Shape(cv, r, c);
            using var knot = Shapes.Circle(170, 54, 9);
            Ink.Shape(cv, knot, Ink.Shade(c, -0.1f));
        }
    }

    /// <summary>
    /// An empty Wear gives false; a null one makes Array.IndexOf throw.
    /// </summary>
    public static bool Has(PortraitLook look, Outfit o) => Array.IndexOf(look.Wear, o) >= 0;

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}

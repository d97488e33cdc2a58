/*
 * Paints a story character on the caller's canvas from two records: the look, which fixes species,
 * colours and clothes, and the expression, which fixes pose, face and marks. Draw runs the whole
 * job from back to front, so what is painted later covers what came before: aura, tail, bust with
 * its clothes, rear ears, head, markings, front ears, face, headwear, marks. The helpers keep no
 * state between calls; they share the frame's constants and the canvas, whose saved transform and
 * clip must be restored in step. Coordinates are absolute within the frame, so a shape moved in
 * one helper may need its neighbours moved too.
 */
using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>
/// A character's portrait in a 240 x 240 frame: head and shoulders facing the viewer, feet of the bust on the
/// bottom edge. The head is centred at (120, 112); the face is drawn by <see cref="FacePainter"/>.
/// </summary>
internal static class PortraitPainter
{
    /// <summary>
    /// Also the height of the pivot about which a tilted figure leans, since the bust stands on the
    /// bottom edge.
    /// </summary>
    public const int Size = 240;
    /// <summary>
    /// Cx is the mirror line of the figure. Many paired shapes use literals that add up to 240,
    /// such as ears at 50 and 190, so changing Cx alone would pull those away from the parts
    /// computed from it.
    /// </summary>
    public const float Cx = 120f, Cy = 112f;

    /// <summary>
    /// Paints onto whatever the canvas holds, without clearing it first, and leaves the canvas's
    /// transform and clip as they were when it returns.
    /// </summary>
    public static void Draw(SKCanvas cv, PortraitLook look, Expression e)
    {
        cv.Save();
        // Turning about the bottom centre keeps the foot of the bust in place while the head
        // swings: a tilt of 5 degrees moves the head's centre, 128 above the pivot, about 11
        // sideways. Everything below is drawn inside this rotation, marks included.
        if (e.Tilt != 0) cv.RotateDegrees(e.Tilt, Cx, Size);
        // A figure seen from behind gets the aura at full strength even without the Dark mark;
        // Dark alone gives 0.7.
        if ((e.Marks & Marks.Dark) != 0 || e.Back) Aura(cv, e.Back ? 1f : 0.7f);
        if (look.Species == Species.Squirrel) Tail(cv, look);
        // The acorn is all head: its nut runs down to y = 234, so there is no bust to dress, and
        // clothes that Body paints do not show on it.
        if (look.Species != Species.Acorn) Body(cv, look, e);
        // These ears go down before the head so that its edge hides their roots.
        BackEars(cv, look);
        // Longhair changes the outline for cats only; other species take their usual shape. The
        // same path serves as fill, as clip for the markings and as an argument to the face, so it
        // has to live until the face is drawn.
        using var head = look.Longhair && look.Species == Species.Cat ? Fluffy(Cx, Cy + 4, 78, 68, 12) : Head(look.Species);
        Ink.Shape(cv, head, look.Fur, shade: 0.12f);
        // A second save, nested in the tilt's, confines the markings to the head. It is restored
        // before the ears and headwear, which reach beyond the head and would otherwise be cut
        // off.
        cv.Save();
        cv.ClipPath(head, SKClipOperation.Intersect, true);
        if (!e.Back) Markings(cv, look);
        else Ink.Oval(cv, Cx, Cy + 20, 50, 30, Ink.Shade(look.Fur, -0.08f));
        cv.Restore();
        FrontEars(cv, look);
        // From behind there is no face to draw, but headwear and marks still apply. This branch
        // leaves early, so it has to restore the tilt's save itself.
        if (e.Back)
        {
            Headwear(cv, look, e);
            FacePainter.Marks(cv, look, e);
            cv.Restore();
            return;
        }
        FacePainter.Face(cv, look, e, head);
        // Headwear follows the face so that a beard or a low brim lies over it, and the marks come
        // last so that nothing worn hides them.
        Headwear(cv, look, e);
        FacePainter.Marks(cv, look, e);
        cv.Restore();
    }

    /// <summary>
    /// Builds a new path on each call, which the caller must dispose. It knows only the species, so
    /// the long-haired cat's outline is chosen in Draw instead. Cat, squirrel, rabbit and puppy
    /// share the default oval.
    /// </summary>
    public static SKPath Head(Species s) => s switch
    {
        Species.Hamster => Shapes.Ellipse(Cx, Cy + 8, 88, 74),
        Species.Owl => Shapes.Ellipse(Cx, Cy + 6, 84, 80),
        Species.Chick => Shapes.Ellipse(Cx, Cy + 14, 78, 76),
        Species.Samoyed => Fluffy(Cx, Cy + 4, 84, 72, 14),
        Species.Acorn => Nut(),
        _ => Shapes.Ellipse(Cx, Cy + 4, 80, 70),
    };

    // An acorn: round on top, narrowing to a point at the bottom of the frame.
    private static SKPath Nut()
    {
        // Starts at the left side, runs down to the point at (120, 234), up the right side and
        // back over the top. The top's control points sit at y = 42, but the curve itself peaks at
        // about y = 61.
        var p = new SKPath();
        p.MoveTo(Cx - 82, Cy + 6);
        p.CubicTo(Cx - 82, Cy + 80, Cx - 34, 222, Cx, 234);
        p.CubicTo(Cx + 34, 222, Cx + 82, Cy + 80, Cx + 82, Cy + 6);
        p.CubicTo(Cx + 82, Cy - 70, Cx - 82, Cy - 70, Cx - 82, Cy + 6);
        p.Close();
        return p;
    }

    // A scalloped oval, for thick fur.
    private static SKPath Fluffy(float cx, float cy, float rx, float ry, int bumps)
    {
        // Walks once round the oval in bumps * 2 arcs, with end points alternating between the
        // plain radius and 1.07 of it. With 12 bumps that is 24 arcs of 15 degrees. The last index
        // is even and a full turn from the first, so the path ends where it began and closes
        // without a seam. Bumps must be above zero, as it is a divisor.
        var p = new SKPath();
        for (var i = 0; i <= bumps * 2; i++)
        {
            var a = i * MathF.PI / bumps;
            var r = i % 2 == 0 ? 1f : 1.07f;
            var x = cx + MathF.Cos(a) * rx * r;
            var y = cy + MathF.Sin(a) * ry * r;
            if (i == 0) p.MoveTo(x, y);
            else
            {
                // The control point sits halfway in angle between the two ends and further out
                // than either, at 1.1, which makes each arc bulge outwards. For rx = 78 the ends
                // lie at 78 and about 83.5, the control at 85.8.
                var am = (i - 0.5f) * MathF.PI / bumps;
                p.QuadTo(cx + MathF.Cos(am) * rx * 1.1f, cy + MathF.Sin(am) * ry * 1.1f, x, y);
            }
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// The gradient fades to clear at radius 118 round (120, 122), just inside the frame, so the
    /// edges of the painted square do not show. Strength scales the alphas, 200 becoming about 140
    /// at 0.7; above 1.27 that product would no longer fit in a byte.
    /// </summary>
    private static void Aura(SKCanvas cv, float strength)
    {
        using var p = Ink.Fill(SKColors.White);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(Cx, Cy + 10), 118,
            [new SKColor(0x6A, 0x2C, 0x8C, (byte)(200 * strength)), new SKColor(0x4A, 0x1C, 0x6C, (byte)(90 * strength)), new SKColor(0x4A, 0x1C, 0x6C, 0)],
            [0.3f, 0.7f, 1f], SKShaderTileMode.Clamp);
        cv.DrawRect(0, 0, Size, Size, p);
    }

    /// <summary>
    /// Both ends of the tail lie within the bust, which is painted next and covers the join. The
    /// lighter stroke along the outer curve is the highlight.
    /// </summary>
    private static void Tail(SKCanvas cv, PortraitLook look)
    {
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

    /// <summary>
    /// Paints fur and chest first, then clothes from the inside out, each tested on its own, so
    /// several can be worn together and a later one covers an earlier one.
    /// </summary>
    private static void Body(SKCanvas cv, PortraitLook look, Expression e)
    {
        using var body = new SKPath();
        // The path ends at y = 244, below the frame, so its bottom edge falls out of sight.
        body.MoveTo(30, 244);
        body.CubicTo(34, 200, 70, 180, Cx, 180);
        body.CubicTo(170, 180, 206, 200, 210, 244);
        body.Close();
        var costume = e.Costume;
        Ink.Shape(cv, body, look.Fur, shade: 0.1f);
        cv.Save();
        // The chest patch and the apron run past the bust, the bib down to y = 260, and this clip
        // trims them to it.
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        Ink.Oval(cv, Cx, 236, 44, 40, look.Second);
        if (Has(look, Outfit.Apron))
        {
            using var bib = Shapes.Round(78, 200, 84, 60, 14);
            Ink.Shape(cv, bib, look.Cloth, line: 3f);
            // Each strap is a dark line of width 9 under a coloured one of width 5, which leaves
            // an edge of 2 on either side.
            Ink.Line2(cv, 86, 196, 64, 184, Ink.OutlineOf(look.Cloth), 9);
            Ink.Line2(cv, 86, 196, 64, 184, look.Cloth, 5);
            Ink.Line2(cv, 154, 196, 176, 184, Ink.OutlineOf(look.Cloth), 9);
            Ink.Line2(cv, 154, 196, 176, 184, look.Cloth, 5);
            using var pocket = Shapes.Round(104, 218, 32, 20, 6);
            Ink.Shape(cv, pocket, Ink.Shade(look.Cloth, 0.25f), line: 2f);
        }
        cv.Restore();
        // The costume replaces the other clothes of the bust: its coat covers an apron already
        // painted, and the return skips everything after it, neckerchief and scarf included.
        if (costume)
        {
            // The suit of pure gold: jacket, lapels and a glint or two.
            Coat(cv, body, new SKColor(0xF4, 0xC4, 0x3A), new SKColor(0x2A, 0x24, 0x2C));
            Glitter(cv, new SKColor(0xFF, 0xFA, 0xE0));
            return;
        }
        if (Has(look, Outfit.SparklyCoat))
        {
            Coat(cv, body, look.Cloth, look.Fur);
            Glitter(cv, new SKColor(0xFF, 0xE8, 0x7A));
        }
        if (Has(look, Outfit.WhiteCoat))
        {
            Coat(cv, body, look.Cloth, look.Second);
            using var pocket = Shapes.Round(150, 206, 26, 22, 4);
            Ink.Shape(cv, pocket, look.Cloth, line: 2.5f, shade: 0);
            Ink.Line2(cv, 158, 196, 158, 212, new SKColor(0x3E, 0x6C, 0xC8), 4);
        }
        if (Has(look, Outfit.Tracksuit))
        {
            Ink.Shape(cv, body, look.Cloth, shade: 0.16f);
            cv.Save();
            cv.ClipPath(body, SKClipOperation.Intersect, true);
            // Side is -1 for the left and 1 for the right, so one set of offsets from Cx gives
            // both stripes. The same trick mirrors the lapels and the puppy's ears.
            foreach (var side in new[] { -1f, 1f })
            {
                using var stripe = Shapes.Quad(Cx + side * 40, 184, Cx + side * 80, 196, Cx + side * 96, 244);
                Ink.Curve(cv, stripe, SKColors.White, 6);
            }
            cv.Restore();
            Ink.Line2(cv, Cx, 192, Cx, 244, Ink.OutlineOf(look.Cloth), 3);
            Ink.Oval(cv, Cx, 200, 4, 6, new SKColor(0xD8, 0xD8, 0xE0));
            using var collar = Shapes.Rounded(4, new SKPoint(Cx - 44, 180), new SKPoint(Cx, 194), new SKPoint(Cx + 44, 180), new SKPoint(Cx + 40, 172), new SKPoint(Cx - 40, 172));
            Ink.Shape(cv, collar, Ink.Shade(look.Cloth, 0.1f), line: 3f);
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

    /// <summary>A coat over the bust, open in a V down to the chest (<paramref name="inside"/>), with lapels.</summary>
    private static void Coat(SKCanvas cv, SKPath body, SKColor cloth, SKColor inside)
    {
        // Repaints the whole bust in cloth and then lays the V on top in the inside colour, so the
        // chest seen there is painted anew, not left showing. The lapels come last and cover the
        // V's slanting edges.
        Ink.Shape(cv, body, cloth, shade: 0.14f);
        using var v = Shapes.Rounded(4, new SKPoint(Cx - 30, 180), new SKPoint(Cx + 30, 180), new SKPoint(Cx, 232));
        Ink.Shape(cv, v, inside, line: 2.5f, shade: 0);
        foreach (var side in new[] { -1f, 1f })
        {
            using var lapel = Shapes.Rounded(3, new SKPoint(Cx + side * 30, 178), new SKPoint(Cx + side * 48, 188), new SKPoint(Cx + side * 30, 206), new SKPoint(Cx + side * 4, 230));
            Ink.Shape(cv, lapel, Ink.Shade(cloth, -0.1f), line: 2.5f);
        }
    }

    private static void Glitter(SKCanvas cv, SKColor c)
    {
        // Positions and sizes are fixed, so a character glitters the same way in each drawing.
        // Nothing clips them here, so new ones must be placed within the bust.
        foreach (var (x, y, r) in new[] { (58f, 214f, 6f), (184f, 208f, 5f), (72f, 236f, 4f), (170f, 232f, 6f), (46f, 236f, 3.5f), (196f, 228f, 3.5f) })
            using (var sp = Shapes.Sparkle(x, y, r)) Ink.Shape(cv, sp, c, 1.4f, Ink.OutlineOf(c), 0);
    }

    private static void BackEars(SKCanvas cv, PortraitLook look)
    {
        var f = look.Fur;
        // A puppy has no case because its ears hang in front and come from FrontEars; an acorn has
        // none at all.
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
        // Drawn after the head and its markings, so that these ears flop down over the sides of
        // the face.
        if (look.Species != Species.Puppy) return;
        var ear = Ink.Shade(look.Fur, -0.25f);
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

    private static void Ear(SKCanvas cv, SKColor fur, SKColor inner, SKPoint a, SKPoint tip, SKPoint b)
    {
        using var ear = Shapes.Rounded(7, a, tip, b);
        Ink.Shape(cv, ear, fur);
        // The inner ear is the same triangle with each corner drawn towards the middle of the
        // base. For the cat's left ear that middle is (76, 72), so the tip moves from (58, 22) to
        // about (63, 36).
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
        // The pivot lies 40 below the ear's centre, near its root, so the tips spread while the
        // roots stay put. A negative angle leans the ear to the left.
        cv.RotateDegrees(deg, x, y + 40);
        using var ear = Shapes.Ellipse(x, y, 18, 48);
        Ink.Shape(cv, ear, fur);
        Ink.Oval(cv, x, y + 4, 9, 36, inner);
        cv.Restore();
    }

    /// <summary>
    /// Relies on the caller's clip to the head. The hamster's cheeks, for one, reach y = 214 while
    /// its head ends at y = 194.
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
        // Stripes and patch depend on the look alone, not on the species, and null means none.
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
    /// Each piece is tested on its own, so they can be combined, and the order here decides which
    /// lies on top.
    /// </summary>
    private static void Headwear(SKCanvas cv, PortraitLook look, Expression e)
    {
        if (Has(look, Outfit.AcornCap) && look.Species == Species.Acorn)
        {
            // The nut's own cap, wide over the top of the head, with its stalk.
            using var cap = new SKPath();
            // Sweeping 180 degrees from the left gives the upper half of the oval, and closing it
            // draws the flat rim at y = 60. The hatching below is not clipped; its x range and
            // heights are what keep it within the cap.
            cap.AddArc(new SKRect(Cx - 94, 2, Cx + 94, 118), 180, 180);
            cap.Close();
            Ink.Shape(cv, cap, look.Cloth, shade: 0.2f);
            using (var lines = Ink.Stroke(Ink.Shade(look.Cloth, -0.3f), 3f))
                for (var x = Cx - 76; x < Cx + 80; x += 18)
                {
                    cv.DrawLine(x, 46, x + 10, 58, lines);
                    cv.DrawLine(x + 9, 28, x + 17, 38, lines);
                }
            Ink.Line2(cv, Cx, 8, Cx + 8, -6, new SKColor(0x6E, 0x44, 0x24), 9);
        }
        else if (Has(look, Outfit.AcornCap))
        {
            // On other species the cap is a small hat in fixed browns, which leaves the cloth
            // colour to whatever else is worn.
            using var cap = new SKPath();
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
            // Cutting a circle set up and to the right out of the moon leaves a crescent open on
            // that side.
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            Ink.Shape(cv, crescent, new SKColor(0xFF, 0xDA, 0x5A), line: 2.5f);
        }
        if (Has(look, Outfit.Headband))
        {
            using var arc = Shapes.Quad(52, 70, Cx, 28, 188, 70);
            // A separate band colour lets the headband differ from a tracksuit, which takes the
            // cloth colour too.
            Ink.Limb(cv, arc, 8, look.Band ?? look.Cloth, line: 2.5f);
        }
        if (Has(look, Outfit.Beard))
        {
            // A long beard from under the mouth, over the chest.
            using var beard = new SKPath();
            beard.MoveTo(Cx - 40, 150);
            beard.QuadTo(Cx - 36, 196, Cx - 8, 218);
            beard.LineTo(Cx, 230);
            beard.LineTo(Cx + 8, 218);
            beard.QuadTo(Cx + 36, 196, Cx + 40, 150);
            // The top edge sags from y = 150 at the sides to 160 in the middle.
            beard.QuadTo(Cx, 170, Cx - 40, 150);
            beard.Close();
            Ink.Shape(cv, beard, look.BeardColor, shade: 0.15f);
            using var strands = Ink.Stroke(Ink.Mix(look.BeardColor, SKColors.Black, 0.21f), 2.4f);
            cv.DrawLine(Cx - 16, 178, Cx - 8, 206, strands);
            cv.DrawLine(Cx + 16, 178, Cx + 8, 206, strands);
        }
        if (Has(look, Outfit.Mortarboard)) Mortarboard(cv, look.Cloth);
        if (Has(look, Outfit.Turban))
        {
            using var turban = new SKPath();
            turban.AddOval(new SKRect(Cx - 72, 16, Cx + 72, 82));
            Ink.Shape(cv, turban, look.Cloth, shade: 0.2f);
            using (var wrap = Ink.Stroke(Ink.Shade(look.Cloth, -0.25f), 3.5f))
            {
                using var w1 = Shapes.Quad(Cx - 66, 56, Cx, 26, Cx + 60, 40);
                using var w2 = Shapes.Quad(Cx - 60, 70, Cx + 10, 44, Cx + 68, 58);
                cv.DrawPath(w1, wrap);
                cv.DrawPath(w2, wrap);
            }
            using var feather = Shapes.Taper(Cx + 6, 40, Cx + 30, -4, 12, 6);
            Ink.Shape(cv, feather, new SKColor(0x5A, 0xC0, 0xB8), line: 2.5f);
            // Placed after the feather so that the jewel covers its foot.
            using var jewel = Shapes.Circle(Cx, 48, 10);
            Ink.Shape(cv, jewel, new SKColor(0xFF, 0xD0, 0x4A), line: 2.5f);
            Ink.Oval(cv, Cx, 48, 4.5f, 4.5f, new SKColor(0xE8, 0x3C, 0x6A));
        }
        // The costume drops the bow, though other headwear stays on.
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

    /// <summary>A scholar's cap as the bar's visitor wears it: the skull cap, the flat board, the gold tassel on the right.</summary>
    private static void Mortarboard(SKCanvas cv, SKColor c)
    {
        var gold = new SKColor(0xF6, 0xC8, 0x4C);
        var goldDark = new SKColor(0xB9, 0x7A, 0x1E);
        using var cap = new SKPath();
        cap.MoveTo(Cx - 46, 64);
        cap.LineTo(Cx - 42, 32);
        cap.LineTo(Cx + 42, 32);
        cap.LineTo(Cx + 46, 64);
        cap.QuadTo(Cx, 50, Cx - 46, 64);
        cap.Close();
        Ink.Shape(cv, cap, Ink.Shade(c, -0.1f), line: 3.5f);
        // The board goes over the skull cap and hides its top edge at y = 32.
        using var board = Shapes.Rounded(3f, new SKPoint(Cx, 8), new SKPoint(Cx + 76, 30), new SKPoint(Cx, 52), new SKPoint(Cx - 76, 30));
        Ink.Shape(cv, board, c, line: 3.5f, shade: 0.2f);
        Ink.Gloss(cv, Cx - 22, 22, 18, 6, 90);
        using var cord = Shapes.Quad(Cx, 30, Cx + 30, 22, Cx + 56, 36);
        Ink.Curve(cv, cord, gold, 4f);
        Ink.Line2(cv, Cx + 56, 36, Cx + 60, 70, goldDark, 3.5f);
        // The tassel starts at y = 66 and the cord ends at 70, so it covers the cord's end, as the
        // button drawn last covers its beginning.
        using var tassel = Shapes.Rounded(2f, new SKPoint(Cx + 52, 66), new SKPoint(Cx + 66, 66), new SKPoint(Cx + 70, 90), new SKPoint(Cx + 50, 90));
        Ink.Shape(cv, tassel, gold, 2.5f, goldDark, 0.2f);
        using var button = Shapes.Circle(Cx, 30, 5.5f);
        Ink.Shape(cv, button, gold, 2f, goldDark, 0);
    }

    /// <summary>
    /// An empty list means nothing is worn, but a null one makes Array.IndexOf throw.
    /// </summary>
    public static bool Has(PortraitLook look, Outfit o) => Array.IndexOf(look.Wear, o) >= 0;

    /// <summary>
    /// Gives a at t = 0 and b at t = 1; t is not clamped.
    /// </summary>
    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}

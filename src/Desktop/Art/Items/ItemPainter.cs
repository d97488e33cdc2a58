/*
 * Draws each item icon, plus the hamster's face, straight onto a canvas in fixed coordinates for a
 * 128 x 128 square. ItemArt calls one public method per picture, and the private helpers supply
 * the ticket outline and the sparkles. Within a method the calls run from back to front, and many
 * shapes rely on a later one to cover their ends. Tilted items turn the canvas between Save and
 * Restore and add their sparkles afterwards, so these keep their upright places. Nothing is
 * remembered between calls; only the colours are shared.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The shapes of the item icons, each filling a 128 x 128 square with a little air around it.</summary>
internal static class ItemPainter
{
    /// <summary>
    /// Ticket draws the balloon for anything that isn't Star, so a third mark would need its own
    /// branch.
    /// </summary>
    public enum Mark { Star, Balloon }
    /// <summary>
    /// Dress looks at the trim in several places: before the cloth, inside the clip and after it.
    /// Buttons has no case in the two switches and gets the plain round neckline from the default.
    /// </summary>
    public enum Trim { Buttons, Sailor, Stars, Fluff }

    private static readonly SKColor Gold = new(0xFF, 0xC8, 0x3D);
    private static readonly SKColor Wood = new(0xB9, 0x79, 0x4B);

    public static void Console(SKCanvas c)
    {
        Ink.Shadow(c, 64, 112, 46, 8);
        using var body = Shapes.Round(14, 34, 100, 68, 22);
        Ink.Shape(c, body, new SKColor(0x4D, 0xB6, 0xAC));
        using var screen = Shapes.Round(42, 44, 44, 32, 6);
        Ink.Shape(c, screen, new SKColor(0xC8, 0xF0, 0xE0), 2.5f);
        using var pad = new SKPath();
        // Two bars crossing at (30, 65) in one path. Both run in the same direction, so the
        // default winding fill keeps the overlap solid.
        pad.AddRect(new SKRect(22, 62, 38, 68));
        pad.AddRect(new SKRect(27, 57, 33, 73));
        Ink.Flat(c, pad, Ink.Umber);
        Ink.Oval(c, 98, 58, 5, 5, new SKColor(0xE5, 0x39, 0x35));
        Ink.Oval(c, 104, 70, 5, 5, new SKColor(0xFF, 0xD5, 0x4F));
        Ink.Gloss(c, 40, 42, 16, 6);
    }

    private static SKPath TicketPath(float x, float y, float w, float h)
    {
        // Bites a half circle of radius 10 out of the middle of both short sides. The caller owns
        // the returned path and must dispose it.
        var p = Shapes.Round(x, y, w, h, 10);
        using var notches = new SKPath();
        notches.AddCircle(x, y + h / 2, 10);
        notches.AddCircle(x + w, y + h / 2, 10);
        // Op gives null when it fails, and then the plain rounded ticket is used.
        var cut = p.Op(notches, SKPathOp.Difference) ?? p;
        // The uncut path is freed only when a new one replaced it; without the check, the fallback
        // would be returned already disposed.
        if (!ReferenceEquals(cut, p)) p.Dispose();
        return cut;
    }

    public static void Ticket(SKCanvas c, SKColor colour, Mark mark)
    {
        c.Save();
        c.RotateDegrees(-12, 64, 64);
        using var t = TicketPath(14, 36, 100, 60);
        Ink.Shape(c, t, colour);
        // The tear line takes the ticket's colour, darkened by 35% towards umber, so it suits any
        // ticket. The round caps add 1.5 px to both ends of a dash, so the gaps of 6 look like
        // about 3.
        using var dash = Ink.Stroke(Ink.Shade(colour, -0.35f), 3);
        dash.PathEffect = SKPathEffect.CreateDash([6, 6], 0);
        c.DrawLine(88, 42, 88, 90, dash);
        if (mark == Mark.Star)
        {
            using var s = Shapes.Star(52, 66, 20, 9, 5);
            Ink.Shape(c, s, Gold, 2.5f);
        }
        else
        {
            // The string starts at y = 76 and the balloon reaches down to 78, so the balloon,
            // painted next, covers the knot end.
            Ink.Curve(c, Shapes.Quad(52, 76, 46, 86, 54, 92), Ink.Umber, 2);
            using var b = Shapes.Ellipse(52, 62, 13, 16);
            Ink.Shape(c, b, new SKColor(0xE5, 0x39, 0x35), 2.5f);
            Ink.Gloss(c, 47, 56, 4, 6);
        }
        c.Restore();
    }

    /// <summary>A ticket with the face of the cat it calls: its colour is the cat's fur.</summary>
    public static void CatTicket(SKCanvas c, SKColor colour, SKColor fur)
    {
        c.Save();
        c.RotateDegrees(-10, 64, 64);
        using var t = TicketPath(12, 34, 104, 62);
        Ink.Shape(c, t, colour);
        CatFace(c, 56, 68, 19, fur);
        using var heart = Shapes.Heart(96, 64, 9);
        Ink.Shape(c, heart, new SKColor(0xE5, 0x39, 0x35), 2);
        c.Restore();
    }

    public static void CatFace(SKCanvas c, float cx, float cy, float r, SKColor fur)
    {
        // Everything in the face scales with r except the 2.5 px outline. The ear tips stand 1.35
        // r above the centre, higher than the head's own 0.88 r, so leave room there when placing
        // a face.
        using var ears = new SKPath();
        ears.AddPoly([new SKPoint(cx - r, cy - r * 0.2f), new SKPoint(cx - r * 0.8f, cy - r * 1.35f), new SKPoint(cx - r * 0.2f, cy - r * 0.8f)]);
        ears.AddPoly([new SKPoint(cx + r, cy - r * 0.2f), new SKPoint(cx + r * 0.8f, cy - r * 1.35f), new SKPoint(cx + r * 0.2f, cy - r * 0.8f)]);
        using var head = Shapes.Ellipse(cx, cy, r, r * 0.88f);
        // Joining ears and head gives one outline around the whole silhouette; as separate shapes
        // they would show a line where they meet. If the union fails, the head is drawn without
        // ears.
        using var all = head.Op(ears, SKPathOp.Union);
        Ink.Shape(c, all ?? head, fur, 2.5f);
        Ink.Oval(c, cx - r * 0.38f, cy - r * 0.05f, r * 0.1f, r * 0.14f, Ink.Umber);
        Ink.Oval(c, cx + r * 0.38f, cy - r * 0.05f, r * 0.1f, r * 0.14f, Ink.Umber);
        Ink.Oval(c, cx, cy + r * 0.25f, r * 0.1f, r * 0.07f, new SKColor(0xF4, 0x8F, 0xB1));
    }

    public static void Key(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-35, 64, 64);
        using var shaft = Shapes.Round(56, 40, 16, 70, 5);
        using var bow = Shapes.Circle(64, 34, 22);
        using var teeth = new SKPath();
        // The teeth start at x = 70 while the shaft ends at 72. That overlap of 2 lets the union
        // fuse them into one piece.
        teeth.AddRect(new SKRect(70, 86, 86, 94));
        teeth.AddRect(new SKRect(70, 100, 82, 108));
        using var a = shaft.Op(bow, SKPathOp.Union);
        using var key = a!.Op(teeth, SKPathOp.Union);
        using var hole = Shapes.Circle(64, 34, 9);
        // The hole is cut out of the path, not painted on, so the background shows through and the
        // rim gets its own outline.
        using var cut = key!.Op(hole, SKPathOp.Difference);
        Ink.Shape(c, cut!, Gold);
        Ink.Gloss(c, 56, 24, 8, 5);
        c.Restore();
    }

    public static void Spoon(SKCanvas c, SKColor metal, int shine)
    {
        c.Save();
        c.RotateDegrees(35, 64, 64);
        // The handle starts at y = 60, inside the bowl that reaches down to 66, so the bowl
        // painted over it hides the joint.
        Ink.Limb(c, Shapes.Line(64, 60, 64, 118), 10, metal);
        using var bowl = Shapes.Ellipse(64, 38, 22, 28);
        Ink.Shape(c, bowl, metal);
        Ink.Gloss(c, 56, 28, 8, 12);
        c.Restore();
        Sparkles(c, shine >= 10 ? 3 : 1);
    }

    public static void Whisk(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(30, 64, 64);
        var wire = new SKColor(0xB0, 0xBE, 0xC5);
        for (var i = -2; i <= 2; i++)
        {
            // The loops share one height and differ in half width: 12, 18 and 24 for i = 0, 1 and
            // 2.
            using var loop = Shapes.Ellipse(64, 42, 8 + Math.Abs(i) * 6 + 4, 30);
            if (i < 0) continue;
            // Each wire is stroked twice, 6 px dark and then 3 px light on top, which leaves 1.5
            // px of outline on both sides. Going from narrow to wide lets the outer loops cross
            // over the inner ones.
            using var s = Ink.Stroke(Ink.OutlineOf(wire), 6);
            c.DrawPath(loop, s);
            using var f = Ink.Stroke(wire, 3);
            c.DrawPath(loop, f);
        }
        // Starts at y = 70, just above the lowest point of the loops at 72, so the handle appears
        // to grip the wires.
        using var handle = Shapes.Round(56, 70, 16, 48, 8);
        Ink.Shape(c, handle, new SKColor(0xF4, 0x8F, 0xB1));
        c.Restore();
        Sparkles(c, 2);
    }

    public static void Pan(SKCanvas c)
    {
        // The handle begins well inside the pan's ellipse and is painted first, so the pan covers
        // that end.
        Ink.Limb(c, Shapes.Line(78, 78, 118, 100), 12, Wood);
        using var pan = Shapes.Ellipse(54, 64, 42, 38);
        Ink.Shape(c, pan, new SKColor(0x45, 0x4A, 0x5A));
        using var inner = Shapes.Ellipse(54, 62, 32, 28);
        // Soft fills without an outline, so the lighter inside reads as a hollow in the pan and
        // not as a separate plate.
        Ink.Soft(c, inner, new SKColor(0x5C, 0x63, 0x78));
        using var star = Shapes.Star(54, 62, 22, 10, 5);
        Ink.Shape(c, star, Gold, 2.5f);
        Sparkles(c, 3);
    }

    /// <summary>A steamed rice cake: a thick white slab of rice flour on a leaf, red beans scattered over the top.</summary>
    public static void RiceCake(SKCanvas c)
    {
        Ink.Shadow(c, 64, 108, 48, 8);
        using var leaf = Shapes.Ellipse(64, 96, 54, 16);
        Ink.Shape(c, leaf, new SKColor(0x7C, 0xC8, 0x6A), 2.5f);
        Ink.Line2(c, 18, 96, 110, 96, new SKColor(0x4E, 0x96, 0x48), 2);
        using var side = Shapes.Round(22, 50, 84, 44, 12);
        Ink.Shape(c, side, new SKColor(0xF2, 0xEC, 0xE0), 2.5f);
        using var top = Shapes.Ellipse(64, 52, 42, 14);
        // The top face is painted over the slab's upper edge, which turns the flat slab into a
        // thick cake. The null takes the outline colour from the fill, and the shade of 0 keeps
        // the face even, unlike the side.
        Ink.Shape(c, top, new SKColor(0xFC, 0xFA, 0xF4), 2.5f, null, 0);
        // A layer of red bean crumbs through the middle and on top.
        using var crumb = Shapes.Round(24, 70, 80, 7, 3);
        // The stripe runs from y = 70 to 77, below the top face, which ends at 66, so it shows
        // only on the side.
        Ink.Flat(c, crumb, new SKColor(0xB5, 0x5A, 0x4A));
        using var beans = Ink.Fill(new SKColor(0xA5, 0x4A, 0x3E));
        foreach (var (x, y) in new[] { (44f, 50f), (56f, 46f), (70f, 52f), (82f, 48f), (62f, 58f), (50f, 56f), (90f, 54f), (36f, 54f) })
            c.DrawCircle(x, y, 3.2f, beans);
        Ink.Gloss(c, 48, 46, 10, 3, 120);
    }

    /// <summary>A deep golden ladle, its bowl tipped toward the viewer so the soup shows.</summary>
    public static void Ladle(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(28, 64, 64);
        // The handle's lower end lies at y = 66, behind the rim, and its upper end at (58, 8) is
        // where the hook starts, so the two limbs meet there.
        Ink.Limb(c, Shapes.Cubic(64, 66, 64, 40, 66, 20, 58, 8), 9, Gold);
        using var hook = Shapes.Quad(58, 8, 50, 2, 48, 12);
        Ink.Limb(c, hook, 7, Gold);
        using var bowl = new SKPath();
        bowl.MoveTo(30, 72);
        // A curve from (30, 72) to (98, 72) whose lowest point is y = 102: three quarters of the
        // way to its control points at 112.
        bowl.CubicTo(30, 112, 98, 112, 98, 72);
        bowl.Close();
        Ink.Shape(c, bowl, Gold, shade: 0.2f);
        // The rim is as wide as the bowl, 30 to 98, and must change with it. It is filled with the
        // soup's colour but outlined in the gold's, so it reads as the ladle's opening.
        using var rim = Shapes.Ellipse(64, 72, 34, 9);
        Ink.Shape(c, rim, new SKColor(0xF0, 0x9A, 0x3C), 2.5f, Ink.OutlineOf(Gold), 0);
        Ink.Gloss(c, 46, 86, 6, 9, 170);
        c.Restore();
        Sparkles(c, 3);
    }

    /// <summary>A hanbok: a short yellow jacket with rainbow-striped sleeves, a white collar band and a long red bow, over a pink skirt.</summary>
    public static void Hanbok(SKCanvas c)
    {
        // The skirt is painted first and starts at y = 70, under the jacket's hem at 78, so no gap
        // shows at the waist.
        using var skirt = Shapes.Rounded(8, new SKPoint(40, 70), new SKPoint(88, 70), new SKPoint(110, 118), new SKPoint(18, 118));
        Ink.Shape(c, skirt, new SKColor(0xF4, 0x8F, 0xB1));
        using var jacket = Shapes.Rounded(6, new SKPoint(44, 18), new SKPoint(84, 18), new SKPoint(118, 44), new SKPoint(106, 66),
            new SKPoint(90, 58), new SKPoint(90, 78), new SKPoint(38, 78), new SKPoint(38, 58), new SKPoint(22, 66), new SKPoint(10, 44));
        Ink.Shape(c, jacket, new SKColor(0xF6, 0xD0, 0x4C));
        c.Save();
        // The stripes are plain rectangles that spill past the sleeves; the clip trims them to the
        // jacket.
        c.ClipPath(jacket);
        SKColor[] bands = [new(0xE8, 0x50, 0x5E), new(0xFF, 0xF6, 0xE6), new(0x5D, 0xB4, 0x6A), new(0x4F, 0x7F, 0xE0), new(0xF2, 0x8A, 0xB8)];
        // Ten bands 5 px wide per sleeve run through the five colours twice. The two blocks are
        // placed and turned as mirror images, left about (30, 44) and right about (98, 44), but
        // the colours run from left to right in both.
        for (var i = 0; i < 10; i++)
        {
            using var p = Ink.Fill(bands[i % bands.Length]);
            c.Save();
            // The inner Save and Restore undo this turn before the other sleeve is drawn; without
            // them the angles would combine.
            c.RotateDegrees(34, 30, 44);
            c.DrawRect(4 + i * 5, 20, 5, 50, p);
            c.Restore();
            c.Save();
            c.RotateDegrees(-34, 98, 44);
            c.DrawRect(74 + i * 5, 20, 5, 50, p);
            c.Restore();
        }
        c.Restore();
        // A stroke 6 px wide, half of it inside the jacket, drawn after the stripes so that their
        // cut ends get a clean edge.
        Ink.Outline(c, jacket, Ink.OutlineOf(new SKColor(0xF6, 0xD0, 0x4C)), 3);
        // The collar band is two strokes on one line: 9 px dark, then 5.5 px cream, which leaves
        // 1.75 px of outline on either side.
        Ink.Line2(c, 50, 20, 76, 60, Ink.OutlineOf(Ink.Cream), 9);
        Ink.Line2(c, 50, 20, 76, 60, Ink.Cream, 5.5f);
        var red = new SKColor(0xD8, 0x3A, 0x4A);
        using var t1 = Shapes.Taper(72, 60, 66, 98, 8, -2);
        using var t2 = Shapes.Taper(72, 60, 84, 94, 8, 2);
        Ink.Shape(c, t1, red, 2.5f);
        Ink.Shape(c, t2, red, 2.5f);
        // Both ribbon tails start at (72, 60), so the bow comes last and covers their upper ends.
        Cats.CatAccessoryPainter.Bow(c, 72, 60, red);
    }

    public static void Album(SKCanvas c)
    {
        Ink.Shadow(c, 64, 112, 44, 7);
        // Painted from the back cover forwards. The back reaches x = 108 and y = 110 and the front
        // only 100 and 106, so the back shows at the right and below and gives the album its
        // thickness.
        using var back = Shapes.Round(24, 22, 84, 88, 10);
        Ink.Shape(c, back, new SKColor(0x8D, 0x5B, 0x4C));
        using var pages = Shapes.Round(30, 26, 74, 78, 6);
        Ink.Flat(c, pages, Ink.Cream);
        using var cover = Shapes.Round(20, 18, 80, 88, 10);
        Ink.Shape(c, cover, new SKColor(0xE5, 0x73, 0x73));
        using var photo = Shapes.Round(36, 34, 48, 40, 4);
        Ink.Shape(c, photo, Ink.Cream, 2.5f);
        using var heart = Shapes.Heart(60, 54, 12);
        Ink.Shape(c, heart, new SKColor(0xE5, 0x39, 0x35), 2);
        Ink.Gloss(c, 40, 26, 14, 5);
    }

    public static void MouseHole(SKCanvas c)
    {
        using var wall = Shapes.Round(10, 14, 108, 100, 14);
        Ink.Shape(c, wall, new SKColor(0xE8, 0xC9, 0x9B));
        using var board = new SKPath();
        // Starts 3 px inside the wall's sides, so the wall's outline stays visible at both ends of
        // the skirting board.
        board.AddRect(new SKRect(13, 96, 115, 110));
        Ink.Flat(c, board, Wood);
        using var hole = new SKPath();
        hole.MoveTo(36, 98);
        hole.LineTo(36, 70);
        // Half a turn from the left side over the top to the right, in a square of 56. It starts
        // at (36, 70), where the line before it ends, and comes down at (92, 70), so the sides
        // join without a step.
        hole.ArcTo(new SKRect(36, 42, 92, 98), 180, 180, false);
        hole.LineTo(92, 98);
        hole.Close();
        // Painted after the board because the hole cuts into it, and with a shade of 0 so it stays
        // evenly dark. The two yellow ovals that follow are eyes looking out.
        Ink.Shape(c, hole, new SKColor(0x3A, 0x26, 0x20), 3, shade: 0);
        Ink.Oval(c, 56, 80, 3, 4, new SKColor(0xFF, 0xF1, 0x76));
        Ink.Oval(c, 70, 80, 3, 4, new SKColor(0xFF, 0xF1, 0x76));
    }

    public static void Bone(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-30, 64, 64);
        using var bar = Shapes.Round(30, 54, 68, 20, 10);
        using var bone = new SKPath();
        bone.AddPath(bar);
        // Two knobs of radius 13 at each end, their centres 24 apart, so they overlap slightly and
        // leave the notch of a bone's end.
        foreach (var (x, y) in new[] { (28f, 52f), (28f, 76f), (100f, 52f), (100f, 76f) }) bone.AddCircle(x, y, 13);
        // The union turns the bar and the knobs into one contour. If it fails, the collected path
        // is drawn as it is, with the same parts.
        using var all = bar.Op(bone, SKPathOp.Union);
        Ink.Shape(c, all ?? bone, new SKColor(0xFA, 0xF3, 0xE3));
        Ink.Gloss(c, 56, 58, 18, 4);
        c.Restore();
    }

    public static void Dress(SKCanvas c, SKColor cloth, Trim trim)
    {
        using var shirt = Shapes.Rounded(6,
            new SKPoint(44, 18), new SKPoint(84, 18), new SKPoint(116, 38), new SKPoint(104, 60), new SKPoint(92, 54),
            new SKPoint(94, 112), new SKPoint(34, 112), new SKPoint(36, 54), new SKPoint(24, 60), new SKPoint(12, 38));
        // Lowers the robe by 8 to make room for the hat. The shift comes before the Save below, so
        // it holds for everything drawn later and is still there on return; the caller's own Save
        // and Restore remove it, as ItemArt.Draw does.
        if (trim == Trim.Stars) c.Translate(0, 8);
        Ink.Shape(c, shirt, cloth);
        var navy = new SKColor(0x3A, 0x5A, 0xA8);
        c.Save();
        // Patterns on the cloth are drawn under this clip, so they can run past the shirt's edges.
        // Collars, cuffs and the hat come after the Restore because they may reach outside the
        // shirt.
        c.ClipPath(shirt);
        switch (trim)
        {
            case Trim.Sailor:
                // Stripes at y = 66, 80, 94 and 108. The last would end at 114, and the clip cuts
                // it at the hem, 112.
                for (var y = 66; y < 112; y += 14) Ink.Flat(c, Shapes.Round(0, y, 128, 6, 0), navy);
                break;
            case Trim.Stars:
                foreach (var (x, y) in new[] { (50f, 66f), (78f, 80f), (56f, 98f), (84f, 52f) })
                    Ink.Flat(c, Shapes.Star(x, y, 7, 3, 5), Gold);
                break;
            case Trim.Fluff:
                // White fur at the hem, the cuffs and down the front, scalloped.
                for (var x = 36f; x <= 92; x += 11) Ink.Oval(c, x, 108, 8, 8, Ink.White);
                for (var y = 30f; y <= 104; y += 11) Ink.Oval(c, 64, y, 8, 7, Ink.White);
                // The belt goes over the fur and the buckle over the belt, so these two lines must
                // follow the loops.
                Ink.Line2(c, 34, 84, 94, 84, new SKColor(0x3A, 0x2A, 0x2A), 8);
                Ink.Flat(c, Shapes.Round(56, 78, 16, 12, 2), Gold);
                break;
        }
        c.Restore();
        // Repeats the outline on top of the patterns, which otherwise run right up to the inside
        // of the edge.
        Ink.Outline(c, shirt, Ink.OutlineOf(cloth), 3);
        // The cuffs hang over the ends of the sleeves, so they are drawn without the clip and over
        // the outline.
        if (trim == Trim.Fluff)
            foreach (var (x, y) in new[] { (18f, 46f), (110f, 46f) })
                Ink.Oval(c, x, y, 9, 9, Ink.White);
        switch (trim)
        {
            case Trim.Sailor:
            {
                // The square collar over the shoulders and the red tie knotted at its point.
                using var collar = Shapes.Rounded(4, new SKPoint(34, 18), new SKPoint(94, 18), new SKPoint(96, 44), new SKPoint(64, 62), new SKPoint(32, 44));
                Ink.Shape(c, collar, navy, 3);
                Ink.Line2(c, 38, 40, 64, 56, Ink.White, 2.5f);
                Ink.Line2(c, 90, 40, 64, 56, Ink.White, 2.5f);
                // Laid over the navy collar to open a neckline. Its off-white is written here and
                // doesn't follow the cloth argument; it equals the cloth that ItemArt passes for
                // the sailor dress.
                using var v = Shapes.Rounded(3, new SKPoint(50, 18), new SKPoint(78, 18), new SKPoint(64, 44));
                Ink.Shape(c, v, new SKColor(0xFA, 0xFA, 0xF5), 2.5f);
                using var tie = Shapes.Rounded(3, new SKPoint(56, 52), new SKPoint(72, 52), new SKPoint(68, 72), new SKPoint(60, 72));
                Ink.Shape(c, tie, new SKColor(0xE5, 0x39, 0x35), 2.5f);
                break;
            }
            case Trim.Stars:
            {
                // The robe's pointy hat, tip flopped to the right, above the collar.
                using var cone = new SKPath();
                // The hat is placed by the shirt's collar, with its base at y = 14, and rises
                // above y = 0 in these coordinates. The brim is painted after it and covers the
                // base.
                cone.MoveTo(42, 14);
                cone.CubicTo(50, 2, 62, -12, 86, -16);
                cone.QuadTo(92, -14, 90, -8);
                cone.CubicTo(80, -6, 78, 4, 86, 14);
                cone.Close();
                Ink.Shape(c, cone, cloth);
                using var brim = Shapes.Ellipse(64, 14, 30, 6);
                Ink.Shape(c, brim, Ink.Shade(cloth, -0.12f), 2.5f);
                Ink.Flat(c, Shapes.Star(64, 2, 5, 2.2f, 5), Gold);
                break;
            }
            case Trim.Fluff:
            {
                using var collar = Shapes.Round(38, 12, 52, 14, 7);
                Ink.Shape(c, collar, Ink.White, 2.5f);
                break;
            }
            default:
            {
                using var collar = Shapes.Ellipse(64, 20, 14, 6);
                Ink.Shape(c, collar, Ink.Shade(cloth, -0.2f), 2.5f);
                break;
            }
        }
        if (trim == Trim.Buttons)
            for (var y = 50; y < 104; y += 18)
            {
                Ink.Oval(c, 54, y, 4, 4, Ink.OutlineOf(cloth));
                Ink.Oval(c, 76, y, 4, 4, Ink.OutlineOf(cloth));
            }
    }

    public static void Trophy(SKCanvas c)
    {
        using var foot = Shapes.Round(40, 98, 48, 14, 4);
        Ink.Shape(c, foot, Wood);
        Ink.Limb(c, Shapes.Line(64, 74, 64, 98), 10, Gold);
        c.Save();
        // Turns the fish about (64, 48), so the head on the left dips and the tail on the right
        // lifts; the stand stays upright.
        c.RotateDegrees(-20, 64, 48);
        using var fish = Shapes.Ellipse(60, 48, 34, 20);
        using var tail = new SKPath();
        tail.AddPoly([new SKPoint(88, 48), new SKPoint(112, 30), new SKPoint(112, 66)]);
        // The tail's point at x = 88 lies inside the body, which reaches 94, so the union has an
        // overlap to join. Should it fail, the body is drawn without the tail.
        using var all = fish.Op(tail, SKPathOp.Union);
        Ink.Shape(c, all ?? fish, Gold);
        Ink.Oval(c, 40, 44, 4, 4, Ink.Umber);
        Ink.Gloss(c, 56, 38, 14, 5);
        c.Restore();
        Sparkles(c, 2);
    }

    public static void Sign(SKCanvas c, SKColor board, bool welcome)
    {
        // The cord ends at y = 50, just below the plate's upper edge at 48, so the plate hides
        // both ends.
        Ink.Curve(c, Shapes.Quad(34, 50, 64, 8, 94, 50), Ink.Umber, 3);
        Ink.Oval(c, 64, 20, 5, 5, Gold);
        using var plate = Shapes.Round(14, 48, 100, 58, 12);
        Ink.Shape(c, plate, board);
        if (welcome)
        {
            using var heart = Shapes.Heart(64, 76, 16);
            Ink.Shape(c, heart, Ink.White, 2.5f);
        }
        else
        {
            // Two crossing strokes make the white cross that stands for closed, in the place where
            // the welcome sign has its heart.
            Ink.Line2(c, 48, 62, 80, 92, Ink.White, 9);
            Ink.Line2(c, 80, 62, 48, 92, Ink.White, 9);
        }
    }

    public static void Yarn(SKCanvas c)
    {
        Ink.Shadow(c, 64, 110, 40, 7);
        // The loose thread begins right at the ball's edge and is drawn first, so the ball's
        // outline covers where it starts.
        Ink.Curve(c, Shapes.Cubic(90, 90, 110, 100, 112, 116, 96, 120), new SKColor(0xEC, 0x40, 0x7A), 4);
        using var ball = Shapes.Circle(60, 62, 40);
        var wool = new SKColor(0xF0, 0x62, 0x92);
        Ink.Shape(c, ball, wool);
        c.Save();
        c.ClipPath(ball);
        for (var i = -3; i <= 3; i++)
            Ink.Curve(c, Shapes.Quad(20, 62 + i * 12, 60, 30 + i * 14, 100, 62 + i * 12), Ink.Shade(wool, -0.25f), 2.5f);
        c.Restore();
        Ink.Gloss(c, 46, 42, 12, 8);
    }

    public static void Bell(SKCanvas c)
    {
        // The collar's ends stop just outside the bell's circle, where the bell's outline, painted
        // next, covers them.
        Ink.Limb(c, Shapes.Quad(44, 30, 64, 14, 84, 30), 6, new SKColor(0xE5, 0x39, 0x35));
        using var bell = Shapes.Circle(64, 66, 38);
        Ink.Shape(c, bell, Gold);
        Ink.Line2(c, 30, 62, 98, 62, Ink.OutlineOf(Gold), 3);
        Ink.Oval(c, 64, 84, 8, 8, Ink.OutlineOf(Gold));
        // The slit runs from the round hole down to y = 104, the lowest point of the bell.
        Ink.Line2(c, 64, 88, 64, 104, Ink.OutlineOf(Gold), 4);
        Ink.Gloss(c, 50, 46, 12, 8);
    }

    public static void Charm(SKCanvas c)
    {
        Ink.Curve(c, Shapes.Quad(50, 30, 64, 6, 78, 30), new SKColor(0xE5, 0x39, 0x35), 4);
        using var pouch = Shapes.Rounded(14, new SKPoint(44, 30), new SKPoint(84, 30), new SKPoint(104, 112), new SKPoint(24, 112));
        Ink.Shape(c, pouch, new SKColor(0xE5, 0x39, 0x35));
        // The gold band lies over the pouch's upper edge and hides the ends of the cord, which
        // also stop at y = 30.
        using var tie = Shapes.Round(42, 30, 44, 10, 5);
        Ink.Shape(c, tie, Gold, 2.5f);
        using var clover = new SKPath();
        // Circles of radius 9 with centres 18 apart just touch, which makes four separate leaves
        // around (64, 76) from a single path.
        foreach (var (dx, dy) in new[] { (-9f, -9f), (9f, -9f), (-9f, 9f), (9f, 9f) }) clover.AddCircle(64 + dx, 76 + dy, 9);
        Ink.Shape(c, clover, new SKColor(0x66, 0xBB, 0x6A), 2);
        Sparkles(c, 2);
    }

    /// <summary>The shopkeeper's face for the bag button once he has moved in.</summary>
    public static void Hamster(SKCanvas c)
    {
        var fur = new SKColor(0xF2, 0xB3, 0x6B);
        using var ears = new SKPath();
        ears.AddCircle(34, 38, 14);
        ears.AddCircle(94, 38, 14);
        // The ears come first, so the head covers their lower parts. Both are in one path, so one
        // gradient spans them and they are shaded alike.
        Ink.Shape(c, ears, fur);
        using var head = Shapes.Ellipse(64, 70, 46, 40);
        Ink.Shape(c, head, fur);
        using var cheeks = Shapes.Ellipse(64, 86, 30, 20);
        Ink.Flat(c, cheeks, Ink.Cream);
        Ink.Oval(c, 46, 64, 6, 7, Ink.Umber);
        Ink.Oval(c, 82, 64, 6, 7, Ink.Umber);
        Ink.Oval(c, 64, 78, 6, 4, new SKColor(0xF4, 0x8F, 0xB1));
    }

    private static void Sparkles(SKCanvas c, int n)
    {
        // The order matters: one sparkle means the upper right, the second adds the lower left and
        // the third the lower right. A larger n still draws three, and 0 draws none.
        var spots = new[] { (104f, 22f, 9f), (20f, 100f, 7f), (110f, 100f, 6f) };
        for (var i = 0; i < n && i < spots.Length; i++)
        {
            using var s = Shapes.Sparkle(spots[i].Item1, spots[i].Item2, spots[i].Item3);
            Ink.Flat(c, s, new SKColor(0xFF, 0xF5, 0x9D));
        }
    }
}

/*
 * Paints a cat's head from a CatLook, either face-on in a given mood (Front) or from behind
 * (Back). Both work from back to front: whatever sticks out beside the head goes first, then the
 * silhouette from HeadPath, then fur clipped to that silhouette, then details and accessories, so
 * moving a call changes what covers what. Eyelids are not shapes of their own: Lid repaints the
 * fur over eyes already drawn, which is why Fur has to give the same picture each time. Positions
 * are literal canvas coordinates, with Fx added to the facial features, and nothing is remembered
 * between calls.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>
/// Cat heads in a 128 x 128 canvas. The face is turned a little to the right (the body faces right),
/// the neck point is <see cref="CatAnchors.HeadNeck"/>.
/// </summary>
internal static class CatHeadPainter
{
    /// <summary>Face features sit this far right of the head's centre: a slight three-quarter turn.</summary>
    const float Fx = 4f;

    /// <summary>
    /// Used in place of pure black for eyes, lashes, brows and mouths. CatMarkPainter draws its
    /// grumpy lids with it too, so a change here reaches both classes.
    /// </summary>
    internal static readonly SKColor EyeDark = new(0x33, 0x22, 0x1E);
    static readonly SKColor Nose = new(0xEC, 0x86, 0x90);
    static readonly SKColor Blush = new(0xFF, 0x8A, 0x96);
    static readonly SKColor Tear = new(0x8F, 0xD3, 0xF7);

    /// <summary>
    /// The mood picks eyes, brows, cheeks and mouth; ears, fur, whiskers, scar and accessories are
    /// drawn for each mood. The head path stays alive for the whole method because the lids clip to
    /// it again long after the fur is done.
    /// </summary>
    public static void Front(SKCanvas cv, CatLook look, CatMood mood)
    {
        bool droop = mood is CatMood.Sad or CatMood.Cry;
        if (look.Sparkle) CatAccessoryPainter.SparkleMarks(cv);
        // Ears come before the head, whose fur then hides their bases; drawn later they would sit
        // on top of the skull.
        DrawEars(cv, look, droop, back: false);
        CatHatPainter.BehindHead(cv, look);
        using var head = HeadPath(look.Longhair);
        Ink.Outline(cv, head, Ink.OutlineOf(look.Fur));
        // The clip holds only while the fur is painted. It must be lifted before the face, since
        // whiskers and tears reach past the head's edge.
        cv.Save();
        cv.ClipPath(head, SKClipOperation.Intersect, true);
        Fur(cv, look, head);
        cv.Restore();
        Ink.Gloss(cv, 44, 46, 16, 8, 70);

        var line = Ink.OutlineOf(look.Fur);
        Whiskers(cv, look);
        switch (mood)
        {
            case CatMood.Normal:
                // The halo goes under the eyes, so it has to be drawn before them. It takes the
                // main eye colour for both sides, even when EyeOther is set.
                if (look.GlowEyes) CatMarkPainter.Glow(cv, look.Eye, 48 + Fx, 82 + Fx, 72);
                // The viewer's left eye takes EyeOther when there is one and otherwise falls back
                // to Eye. With Fx the eyes centre on x = 52 and x = 86.
                Eye(cv, look, head, 48 + Fx, 72, look.EyeOther ?? look.Eye, look.Eyes);
                Eye(cv, look, head, 82 + Fx, 72, look.Eye, look.Eyes);
                if (look.Grumpy)
                {
                    // Has to follow the eyes, because the callback lays fur over their tops.
                    // GrumpyLids holds the eye centres as its own literals, 52 and 86, so moving
                    // the eyes or changing Fx means changing it as well. This case leaves early to
                    // skip the smile below.
                    CatMarkPainter.GrumpyLids(cv, look, head, (c, lid) => Lid(c, look, head, lid));
                    Cheeks(cv, 0.2f);
                    Nose_(cv);
                    Frown(cv, line);
                    break;
                }
                Cheeks(cv, 0.5f);
                NoseAndMouth(cv, line, smile: true);
                break;
            case CatMood.Sad:
                // Only Big survives as a shape of its own; the rest become Round, so that even a
                // Sleepy cat has an open eye for the sad lid to cover. The eyes sit at y = 74, two
                // lower than normal, and SadLids repeats that number.
                Eye(cv, look, head, 48 + Fx, 74, look.EyeOther ?? look.Eye, look.Eyes == EyeShape.Big ? EyeShape.Big : EyeShape.Round);
                Eye(cv, look, head, 82 + Fx, 74, look.Eye, look.Eyes == EyeShape.Big ? EyeShape.Big : EyeShape.Round);
                // Lids cover the finished eyes, and the brows then go on top of the fur that the
                // lids repaint.
                SadLids(cv, look, head);
                Brows(cv, line);
                Cheeks(cv, 0.25f);
                Nose_(cv);
                Frown(cv, line);
                break;
            case CatMood.Cry:
                Squeezed(cv, line);
                Brows(cv, line);
                Cheeks(cv, 0.45f);
                Tears(cv);
                Nose_(cv);
                Wail(cv, line);
                break;
            case CatMood.Blink:
                Blinked(cv, 48 + Fx, 72);
                Blinked(cv, 82 + Fx, 72);
                Cheeks(cv, 0.5f);
                NoseAndMouth(cv, line, smile: true);
                break;
            case CatMood.Happy:
                Closed(cv, 48 + Fx, 73, line);
                Closed(cv, 82 + Fx, 73, line);
                Cheeks(cv, 0.75f);
                Nose_(cv);
                OpenSmile(cv, line);
                break;
        }
        // Outside the switch, so the scar shows in each mood and lies over any lid.
        if (look.Scar) CatMarkPainter.Scar(cv, 86 + Fx, 72);
        CatAccessoryPainter.HeadFront(cv, look, droop);
    }

    /// <summary>
    /// The back of the head. Without a face it still has to read as a cat: ears with their furry backs, whisker tips
    /// and cheek ruffs poking out either side, the coat's pattern, a crown of fur and a tuft at the nape.
    /// </summary>
    public static void Back(SKCanvas cv, CatLook look, bool sad)
    {
        if (look.Sparkle) CatAccessoryPainter.SparkleMarks(cv);
        // Drawn first, so the head hides their roots and only the tips show beside it.
        CheekRuffs(cv, look);
        Whiskers(cv, look);
        DrawEars(cv, look, sad, back: true);
        CatHatPainter.BehindHead(cv, look);
        using var head = HeadPath(look.Longhair);
        Ink.Shape(cv, head, look.Fur, shade: 0.16f);
        cv.Save();
        cv.ClipPath(head, SKClipOperation.Intersect, true);
        CatFur.HeadBack(cv, look);
        if (look.Curly) CatMarkPainter.Curls(cv, look, front: false);
        // The nape in shade: reads as the back of a round head.
        Ink.Oval(cv, 64, 112, 40, 16, Ink.Shade(look.Fur, -0.18f).WithAlpha(120));
        cv.Restore();
        Ink.Gloss(cv, 50, 48, 20, 10, 80);
        var line = Ink.OutlineOf(look.Fur);
        using (var crown = new SKPath())
        {
            // Fur parting from the crown: short strokes fanning down and out.
            crown.MoveTo(58, 36); crown.QuadTo(62, 44, 60, 50);
            crown.MoveTo(68, 36); crown.QuadTo(70, 43, 68, 48);
            crown.MoveTo(48, 42); crown.QuadTo(50, 50, 46, 56);
            crown.MoveTo(80, 42); crown.QuadTo(80, 50, 84, 55);
            Ink.Curve(cv, crown, line.WithAlpha(90), 2.2f);
        }
        NapeTuft(cv, look);
        CatAccessoryPainter.HeadBack(cv, look, sad);
    }

    /// <summary>Tufts of cheek fur showing either side of the head's lower half, as a cat's ruff does from behind.</summary>
    static void CheekRuffs(SKCanvas cv, CatLook look)
    {
        var fur = Ink.Shade(look.Fur, 0.06f);
        for (int side = 0; side < 2; side++)
        {
            using var ruff = Shapes.Rounded(3, new SKPoint(24, 72), new SKPoint(10, 86), new SKPoint(20, 88), new SKPoint(13, 98), new SKPoint(34, 100));
            // Scaling by -1 about x = 64 turns x into 128 - x, so the left ruff's tip at 10 lands
            // at 118 on the right.
            if (side == 1) ruff.Transform(SKMatrix.CreateScale(-1, 1, 64, 0));
            Ink.Shape(cv, ruff, fur, shade: 0.08f);
        }
    }

    /// <summary>A small tuft where the head meets the neck, in the coat's lighter shade.</summary>
    static void NapeTuft(SKCanvas cv, CatLook look)
    {
        // The shade goes up on a dark coat and down on any other, so the strokes stand out from
        // the fur either way.
        var c = Ink.Shade(look.Fur, IsDark(look.Fur) ? 0.22f : -0.2f).WithAlpha(150);
        using var tuft = new SKPath();
        tuft.MoveTo(56, 108); tuft.QuadTo(58, 100, 62, 97);
        tuft.MoveTo(64, 109); tuft.QuadTo(64, 101, 66, 96);
        tuft.MoveTo(72, 108); tuft.QuadTo(71, 101, 70, 97);
        Ink.Curve(cv, tuft, c, 2f);
    }

    /// <summary>
    /// Runs clockwise from the left side over the crown. Each half is written out by hand as the
    /// mirror of the other, x against 128 - x (the long-haired tips at 120 and 8, for instance), so
    /// edit them in pairs. The caller owns the returned path and disposes it.
    /// </summary>
    internal static SKPath HeadPath(bool longhair)
    {
        var p = new SKPath();
        p.MoveTo(18, 74);
        p.CubicTo(16, 46, 40, 32, 64, 32);
        p.CubicTo(88, 32, 112, 46, 110, 74);
        if (longhair)
        {
            p.QuadTo(114, 80, 120, 87);
            p.QuadTo(113, 90, 110, 92);
            p.QuadTo(117, 98, 115, 104);
            p.QuadTo(107, 103, 102, 104);
            p.CubicTo(92, 111, 78, 112, 64, 112);
            p.CubicTo(50, 112, 36, 111, 26, 104);
            p.QuadTo(21, 103, 13, 104);
            p.QuadTo(11, 98, 18, 92);
            p.QuadTo(15, 90, 8, 87);
            p.QuadTo(14, 80, 18, 74);
        }
        else
        {
            p.CubicTo(109, 96, 92, 110, 64, 110);
            p.CubicTo(36, 110, 19, 96, 18, 74);
        }
        p.Close();
        return p;
    }

    static void DrawEars(SKCanvas cv, CatLook look, bool droop, bool back)
    {
        for (int side = 0; side < 2; side++)
        {
            bool left = side == 0;
            using var ear = EarPath(left, droop, 1f);
            // Seen from behind, left and right swap.
            var fill = CatFur.EarColour(look, back ? !left : left);
            Ink.Shape(cv, ear, fill, shade: 0.1f);
            if (back)
            {
                // The furry back of the ear: a darker fold down its middle and a tuft at its base.
                using var fold = EarPath(left, droop, 0.55f);
                Ink.Flat(cv, fold, Ink.Shade(fill, -0.16f).WithAlpha(150));
                using var tuft = new SKPath();
                tuft.MoveTo(86, 44); tuft.QuadTo(92, 38, 96, 30);
                // The tuft is drawn for the right ear and then takes the same steps as EarPath, in
                // the same order: droop first, mirror second. The pivot (94, 56) lies on the right
                // ear, so mirroring first would swing the left tuft about the wrong point.
                if (droop) tuft.Transform(SKMatrix.CreateRotationDegrees(34, 94, 56).PostConcat(SKMatrix.CreateTranslation(-4, 6)));
                if (left) tuft.Transform(SKMatrix.CreateScale(-1, 1, 64, 0));
                Ink.Curve(cv, tuft, Ink.Shade(fill, 0.3f).WithAlpha(170), 2f);
            }
            else
            {
                using var inner = EarPath(left, droop, 0.55f);
                Ink.Soft(cv, inner, look.EarInner, 0.1f);
            }
        }
    }

    /// <summary>An ear; <paramref name="scale"/> below 1 gives the inner ear, shrunk toward the base.</summary>
    static SKPath EarPath(bool left, bool droop, float scale)
    {
        SKPoint b1 = new(78, 40), tip = new(104, 12), b2 = new(109, 64);
        var cx = (b1.X + b2.X + tip.X) / 3f;
        // The shrink point is the corners' average pushed 6 down, toward the base: (97, 44.7). At
        // scale 0.55 the tip moves from (104, 12) to about (100.9, 26.7), leaving a wider rim at
        // the tip than a plain centroid would.
        var cy = (b1.Y + b2.Y + tip.Y) / 3f + 6;
        if (scale < 1)
        {
            b1 = Lerp(new SKPoint(cx, cy), b1, scale);
            b2 = Lerp(new SKPoint(cx, cy), b2, scale);
            tip = Lerp(new SKPoint(cx, cy), tip, scale);
        }
        var p = Shapes.Rounded(scale < 1 ? 4 : 7, b1, tip, b2);
        if (droop)
            p.Transform(SKMatrix.CreateRotationDegrees(34, 94, 56).PostConcat(SKMatrix.CreateTranslation(-4, 6)));
        // Mirrored last, so one set of numbers serves both ears and the droop turns outward on
        // each. On the right, drooping carries the tip from (104, 12) to about (123, 31), before
        // rounding.
        if (left) p.Transform(SKMatrix.CreateScale(-1, 1, 64, 0));
        return p;
    }

    static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    static void Muzzle(SKCanvas cv, CatLook look)
    {
        // The pale muzzle is painted after the coat's pattern and would lie over it, so these
        // three patterns go without.
        if (look.Pattern is CatPattern.Tuxedo or CatPattern.Bicolor or CatPattern.Points) return;
        Ink.Oval(cv, 65 + Fx, 93, 18, 11, Ink.Shade(look.Fur, 0.45f).WithAlpha(170));
    }

    /// <summary>The head's fur and markings, without outline; also used to paint lids over eyes.</summary>
    static void Fur(SKCanvas cv, CatLook look, SKPath head)
    {
        // Base coat, pattern, muzzle, forehead mark, curls: each lies on the one before. Anything
        // that belongs to the fur has to be painted here, or a lid would wipe it out where it
        // crosses an eye.
        Ink.Soft(cv, head, look.Fur, 0.12f);
        CatFur.HeadFront(cv, look);
        Muzzle(cv, look);
        CatMarkPainter.Forehead(cv, look, 65 + Fx, 48);
        if (look.Curly) CatMarkPainter.Curls(cv, look, front: true);
    }

    /// <summary>Covers <paramref name="lid"/> with the fur that lies there, so lids match any marking.</summary>
    static void Lid(SKCanvas cv, CatLook look, SKPath head, SKPath lid)
    {
        // The two clips intersect, so the whole head is repainted but only the part inside both
        // lid and head changes. Restoring drops both clips for the strokes that follow.
        cv.Save();
        cv.ClipPath(head, SKClipOperation.Intersect, true);
        cv.ClipPath(lid, SKClipOperation.Intersect, true);
        Fur(cv, look, head);
        cv.Restore();
    }

    static void Eye(SKCanvas cv, CatLook look, SKPath head, float x, float y, SKColor iris, EyeShape shape)
    {
        // Tells the eyes apart by position: 68 lies between 52 and 86. The sign o then points
        // lashes outward, so for Almond at x = 86 they start at 93.5, and at x = 52 at 44.5.
        bool outerRight = x > 64 + Fx;
        float o = outerRight ? 1 : -1;
        switch (shape)
        {
            case EyeShape.Button:
                // A plain dark bead with one highlight; the iris colour plays no part in this
                // shape.
                Ink.Oval(cv, x, y + 1, 5.2f, 6.2f, EyeDark);
                Ink.Oval(cv, x - 1.6f, y - 1.4f, 1.9f, 1.9f, Ink.White);
                return;
            case EyeShape.Big:
                OpenEye(cv, x, y, 9.5f, 11.5f, iris);
                using (var star = Shapes.Sparkle(x - 3f, y - 4f, 4.2f)) Ink.Flat(cv, star, Ink.White);
                return;
            case EyeShape.Almond:
            {
                // Wider eyes with a lash flick at the outer corner.
                OpenEye(cv, x, y, 9f, 9f, iris);
                // Two little lashes at the outer corner.
                using var lash = new SKPath();
                lash.MoveTo(x + 7.5f * o, y - 4.5f);
                lash.LineTo(x + 11.5f * o, y - 6.5f);
                lash.MoveTo(x + 8.5f * o, y - 1);
                lash.LineTo(x + 12.5f * o, y - 1.8f);
                Ink.Curve(cv, lash, EyeDark, 2.2f);
                return;
            }
            case EyeShape.Sleepy:
            {
                // Content, closed eyes with a lash at the outer corner.
                using var lash = new SKPath();
                // Also drawn without an iris: the lid line sags below its ends, and the flick goes
                // to the outer corner only.
                lash.MoveTo(x - 8, y - 1);
                lash.QuadTo(x, y + 7, x + 8, y - 1);
                lash.MoveTo(x + 7.5f * o, y);
                lash.LineTo(x + 11 * o, y - 3);
                Ink.Curve(cv, lash, EyeDark, 3f);
                return;
            }
            default:
                OpenEye(cv, x, y, 8f, 10f, iris);
                return;
        }
    }

    /// <summary>
    /// Stacks ovals from large to small: dark rim, iris, pupil, two highlights. The iris is 1.6
    /// smaller than the rim each way, so both radii must exceed 1.6; at 8 by 10 it becomes 6.4 by
    /// 8.4.
    /// </summary>
    internal static void OpenEye(SKCanvas cv, float x, float y, float rx, float ry, SKColor iris)
    {
        Ink.Oval(cv, x, y, rx, ry, EyeDark);
        using (var p = Ink.Fill(iris))
        {
            // The shader replaces the paint's flat colour, running from a darker iris at the top
            // to a lighter one at the bottom.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, y - ry), new SKPoint(x, y + ry),
                [Ink.Shade(iris, -0.35f), iris, Ink.Shade(iris, 0.35f)], [0.1f, 0.55f, 1f], SKShaderTileMode.Clamp);
            cv.DrawOval(x, y + 0.5f, rx - 1.6f, ry - 1.6f, p);
        }
        Ink.Oval(cv, x + 0.3f, y - 0.5f, rx * 0.42f, ry * 0.62f, EyeDark);
        // Both radii come from rx, which keeps the highlight round in an eye that is taller than
        // wide.
        Ink.Oval(cv, x - rx * 0.32f, y - ry * 0.36f, rx * 0.34f, rx * 0.34f, Ink.White);
        Ink.Oval(cv, x + rx * 0.34f, y + ry * 0.4f, rx * 0.15f, rx * 0.15f, Ink.White.WithAlpha(220));
    }

    /// <summary>
    /// An upward arch for happy eyes. The control point is only pulled toward, not reached: at y =
    /// 73 the ends lie at 76 and the top at 70.
    /// </summary>
    internal static void Closed(SKCanvas cv, float x, float y, SKColor line)
    {
        using var p = Shapes.Quad(x - 8, y + 3, x, y - 9, x + 8, y + 3);
        Ink.Curve(cv, p, EyeDark, 3.2f);
    }

    /// <summary>
    /// The opposite bend to Closed: the middle hangs 3 below the ends, as a lid resting shut.
    /// </summary>
    internal static void Blinked(SKCanvas cv, float x, float y)
    {
        using var p = Shapes.Quad(x - 8, y, x, y + 6, x + 8, y);
        Ink.Curve(cv, p, EyeDark, 3f);
    }

    /// <summary>
    /// Each lid's lower edge falls from y - 9 on the nose side to y - 1 at the outer corner, which
    /// makes the eye droop outward. For the left eye that is (64, 65) down to (40, 73). The lash
    /// then traces this edge, since repainted fur alone would leave it without a line.
    /// </summary>
    static void SadLids(SKCanvas cv, CatLook look, SKPath head)
    {
        for (int side = 0; side < 2; side++)
        {
            float x = side == 0 ? 48 + Fx : 82 + Fx, y = 74;
            float o = side == 0 ? -1 : 1; // toward the outer corner
            using var lid = new SKPath();
            lid.MoveTo(x - 12 * o, y - 14);
            lid.LineTo(x - 12 * o, y - 9);
            lid.QuadTo(x, y - 7, x + 12 * o, y - 1);
            lid.LineTo(x + 12 * o, y - 14);
            lid.Close();
            Lid(cv, look, head, lid);
            using var lash = Shapes.Quad(x - 8 * o, y - 8.5f, x + 2 * o, y - 6.5f, x + 9 * o, y - 2);
            Ink.Curve(cv, lash, EyeDark, 2.6f);
        }
    }

    static void Brows(SKCanvas cv, SKColor line)
    {
        // The ends near the nose are the higher ones, 55 against 58, which reads as worry.
        Ink.Line2(cv, 41 + Fx, 58, 52 + Fx, 55, EyeDark.WithAlpha(200), 2.6f);
        Ink.Line2(cv, 89 + Fx, 58, 78 + Fx, 55, EyeDark.WithAlpha(200), 2.6f);
    }

    static void Squeezed(SKCanvas cv, SKColor line)
    {
        using var l = new SKPath();
        // The two chevrons point at the nose, open side outward, like > and <.
        l.MoveTo(41 + Fx, 66); l.LineTo(53 + Fx, 72); l.LineTo(41 + Fx, 77);
        using var r = new SKPath();
        r.MoveTo(89 + Fx, 66); r.LineTo(77 + Fx, 72); r.LineTo(89 + Fx, 77);
        Ink.Curve(cv, l, EyeDark, 3.4f);
        Ink.Curve(cv, r, EyeDark, 3.4f);
    }

    static void Tears(SKCanvas cv)
    {
        var edge = new SKColor(0x4C, 0x9C, 0xD6);
        for (int side = 0; side < 2; side++)
        {
            float x = side == 0 ? 46 + Fx : 84 + Fx;
            float o = side == 0 ? -1 : 1;
            // A stream that leaves the eye narrow and widens as it runs down the cheek.
            using var stream = new SKPath();
            // Six wide at the eye and fourteen at the bottom, shifted outward by 6 so that it
            // follows the cheek. It ends below y = 110, past the head's edge, so it needs the
            // unclipped canvas.
            stream.MoveTo(x - 3, 76);
            stream.CubicTo(x - 4 + o * 5, 86, x - 9 + o * 2, 96, x - 7 + o * 6, 111);
            stream.QuadTo(x + o * 6, 115, x + 7 + o * 6, 111);
            stream.CubicTo(x + 8 + o * 4, 96, x + 3 + o * 6, 86, x + 3, 76);
            stream.Close();
            Ink.Shape(cv, stream, Tear.WithAlpha(235), 1.6f, edge, 0.2f);
            using var shine = Shapes.Cubic(x - 1, 80, x - 1 + o * 4, 88, x - 4 + o * 3, 96, x - 3 + o * 6, 106);
            Ink.Curve(cv, shine, Ink.White.WithAlpha(190), 2f);
            using var drop = new SKPath();
            // A loose drop thrown off beside the eye, 17 outward from the stream: x = 33 and x =
            // 105.
            float dx = x + o * 17, dy = 62;
            drop.MoveTo(dx, dy - 6);
            drop.QuadTo(dx + 4.5f, dy + 1, dx, dy + 3.5f);
            drop.QuadTo(dx - 4.5f, dy + 1, dx, dy - 6);
            drop.Close();
            Ink.Shape(cv, drop, Tear, 1.4f, edge);
        }
    }

    internal static void Cheeks(SKCanvas cv, float strength)
    {
        // A strength of 0.5 gives alpha 100. Keep it from 0 to 1.275, beyond which the product no
        // longer fits a byte.
        byte a = (byte)(200 * strength);
        using var p = Ink.Fill(Blush.WithAlpha(a));
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [Blush.WithAlpha(a), Blush.WithAlpha(0)],
            [0.3f, 1f], SKShaderTileMode.Clamp);
        foreach (var cx in new[] { 34 + Fx, 96 + Fx })
        {
            cv.Save();
            cv.Translate(cx, 88);
            // The gradient is made once for a unit circle at the origin, and the canvas places and
            // stretches it into a 9 by 5.5 oval. Translate must come before Scale, or the offset
            // would be scaled too; Save and Restore keep the second cheek from building on the
            // first.
            cv.Scale(9, 5.5f);
            cv.DrawCircle(0, 0, 1, p);
            cv.Restore();
        }
    }

    static void Nose_(SKCanvas cv)
    {
        // The lower point is (69, 88), where NoseAndMouth starts its two strokes; move them
        // together.
        using var nose = Shapes.Rounded(2.2f, new SKPoint(60 + Fx, 82), new SKPoint(70 + Fx, 82), new SKPoint(65 + Fx, 88));
        Ink.Shape(cv, nose, Nose, 1.2f, Ink.Shade(Nose, -0.5f), 0.2f);
    }

    static void NoseAndMouth(SKCanvas cv, SKColor line, bool smile)
    {
        Nose_(cv);
        using var m = new SKPath();
        m.MoveTo(65 + Fx, 88);
        m.QuadTo(64 + Fx, 94, 58 + Fx, 93);
        m.MoveTo(65 + Fx, 88);
        m.QuadTo(66 + Fx, 94, 72 + Fx, 93);
        Ink.Curve(cv, m, EyeDark, 2.4f);
    }

    static void Frown(SKCanvas cv, SKColor line)
    {
        using var m = Shapes.Quad(59 + Fx, 97, 65 + Fx, 91, 71 + Fx, 97);
        Ink.Curve(cv, m, EyeDark, 2.4f);
    }

    static void Wail(SKCanvas cv, SKColor line)
    {
        using var m = new SKPath();
        m.MoveTo(57 + Fx, 98);
        m.QuadTo(65 + Fx, 88, 73 + Fx, 98);
        m.QuadTo(65 + Fx, 104, 57 + Fx, 98);
        m.Close();
        // The tongue comes after the mouth so that it lies inside the opening.
        Ink.Shape(cv, m, new SKColor(0xA8, 0x3A, 0x46), 1.6f, EyeDark, 0);
        Ink.Oval(cv, 65 + Fx, 100, 4.5f, 2.2f, new SKColor(0xF2, 0x8E, 0x9A));
    }

    static void OpenSmile(SKCanvas cv, SKColor line)
    {
        using var m = new SKPath();
        m.MoveTo(57 + Fx, 91);
        m.QuadTo(65 + Fx, 93, 73 + Fx, 91);
        m.QuadTo(72 + Fx, 102, 65 + Fx, 102);
        m.QuadTo(58 + Fx, 102, 57 + Fx, 91);
        m.Close();
        Ink.Shape(cv, m, new SKColor(0xB2, 0x40, 0x4C), 1.6f, EyeDark, 0);
        Ink.Oval(cv, 65 + Fx, 99, 4.5f, 2.5f, new SKColor(0xF2, 0x8E, 0x9A));
    }

    static void Whiskers(SKCanvas cv, CatLook look)
    {
        var c = Ink.OutlineOf(look.Fur).WithAlpha(170);
        // Dark whiskers would be lost on a dark coat, so they turn cream. Tuxedo and Bicolor keep
        // the outline colour even when Fur is dark, as with a black Tuxedo.
        if (IsDark(look.Fur) && look.Pattern is not (CatPattern.Tuxedo or CatPattern.Bicolor)) c = Ink.Cream.WithAlpha(200);
        using var p = Ink.Stroke(c, 1.7f);
        using var w = new SKPath();
        w.MoveTo(32, 86); w.QuadTo(18, 82, 5, 83);
        w.MoveTo(32, 90); w.QuadTo(18, 90, 6, 93);
        w.MoveTo(100, 86); w.QuadTo(112, 81, 124, 81);
        w.MoveTo(100, 90); w.QuadTo(112, 89, 123, 92);
        cv.DrawPath(w, p);
    }

    /// <summary>
    /// Weighs the channels by how bright they look, on a scale of 0 to 255. A coat of 3F3B47 gives
    /// about 61 and is dark; 62606C gives about 98 and just is not.
    /// </summary>
    internal static bool IsDark(SKColor c) => c.Red * 0.3f + c.Green * 0.59f + c.Blue * 0.11f < 95;
}

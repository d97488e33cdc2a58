/*
 * Draws the status bar and options pictures in code and gives them to an ArtLibrary under string
 * keys. Register is the entry point: it pairs a key and a pixel size with a private drawing method
 * that takes a canvas, a width and a height. The methods share no mutable state and can run in any
 * order, but within one of them the order of calls is the stacking order, with later shapes
 * covering earlier ones. Solid shapes usually go through ArtPaint.Outlined with a light and a deep
 * colour, and several pictures merge their parts into one path before that.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The status bar's band and badge, and the icons of the options panel, in the starter art's look.</summary>
public static class StatusArt
{
    /// <summary>
    /// The width holds a whole number of Band's 48-pixel scallops: 720 / 48 = 15, so the trim
    /// starts and ends on red. A width that is not a multiple of 48 would cut the last scallop off
    /// at the edge.
    /// </summary>
    public const int BandWidth = 720;
    /// <summary>
    /// Must leave room below the wood for the trim: the scallops reach down to 110 and their
    /// shadows to 114.
    /// </summary>
    public const int BandHeight = 116;

    /// <summary>
    /// The sizes here and the drawing code belong together. Badge and Cog scale with the width they
    /// are given, but Bag, Globe, Trophy and others use fixed coordinates for a 64 by 64 canvas, so
    /// a new size for those needs new coordinates too.
    /// </summary>
    public static void Register(ArtLibrary lib)
    {
        lib.Add("ui/status_back", BandWidth, BandHeight, Band);
        lib.Add("ui/lv_badge", 96, 96, Badge);
        lib.Add("ui/cog", 64, 64, Cog);
        lib.Add("ui/bag", 64, 64, Bag);
        // Music and Sound take an on flag instead of a size, so a lambda adapts them. One method
        // serves both states, which keeps the two pictures in step.
        lib.Add("ui/music", 64, 64, (c, w, h) => Music(c, on: true));
        lib.Add("ui/music_off", 64, 64, (c, w, h) => Music(c, on: false));
        lib.Add("ui/sound", 64, 64, (c, w, h) => Sound(c, on: true));
        lib.Add("ui/sound_off", 64, 64, (c, w, h) => Sound(c, on: false));
        lib.Add("ui/globe", 64, 64, Globe);
        lib.Add("ui/news", 64, 64, News);
        lib.Add("ui/cloud", 64, 64, Cloud);
        lib.Add("ui/trophy", 64, 64, Trophy);
        lib.Add("ui/wrench", 64, 64, Wrench);
        lib.Add("ui/alert", 48, 48, Alert);
        lib.Add("ui/save", 48, 48, SavePaw);
        lib.Add("ui/play", 64, 64, Play);
    }

    private static readonly SKColor BandTop = new(0xB9, 0x72, 0x45);
    private static readonly SKColor BandBottom = new(0x8E, 0x52, 0x31);
    private static readonly SKColor StripeRed = new(0xEE, 0x6A, 0x5A);
    private static readonly SKColor StripeCream = new(0xFF, 0xF3, 0xDC);

    // A wooden band with an awning trim of scallops along its bottom, as over a little bar's window.
    private static void Band(SKCanvas c, float w, float h)
    {
        // The wood ends at 84; the rest of the height is left to the hanging scallops and their
        // shadow.
        const float bandBottom = 84f;
        const float stripe = 48f;
        var band = new SKRect(0, 0, w, bandBottom);
        using (var wood = ArtPaint.Vertical(band, BandTop, BandBottom)) c.DrawRect(band, wood);
        // The grain lines start at 16, 33, 50 and 67, and each drops 3 pixels across the width so
        // that they do not look ruled.
        using (var grain = ArtPaint.Stroke(new SKColor(0x7A, 0x45, 0x28, 70), 2))
            for (var y = 16f; y < bandBottom - 8; y += 17f) c.DrawLine(0, y, w, y + 3, grain);
        using (var light = ArtPaint.Fill(SKColors.White.WithAlpha(60))) c.DrawRect(0, 0, w, 5, light);

        var radius = stripe / 2;
        // Runs until a scallop would start at or past the right edge, so a last partial stripe is
        // still drawn and the band has no gap.
        for (var i = 0; i * stripe < w; i++)
        {
            var x = i * stripe;
            using var scallop = new SKPath();
            scallop.MoveTo(x, bandBottom - 6);
            scallop.LineTo(x + stripe, bandBottom - 6);
            scallop.LineTo(x + stripe, bandBottom + 2);
            // Angles run clockwise from the right-hand side, so the half turn goes from the right
            // edge through the bottom to the left edge. With a radius of 24 around y = 86, the
            // lowest point is 110.
            scallop.ArcTo(new SKRect(x, bandBottom + 2 - radius, x + stripe, bandBottom + 2 + radius), 0, 180, false);
            scallop.Close();
            var colour = i % 2 == 0 ? StripeRed : StripeCream;
            using (var shadow = ArtPaint.Fill(new SKColor(0, 0, 0, 45)))
            {
                // The shadow is the same path moved down 4 pixels. Restore has to come before the
                // scallop itself is drawn, or both would land in the same place and later scallops
                // would sink further each time.
                c.Save();
                c.Translate(0, 4);
                c.DrawPath(scallop, shadow);
                c.Restore();
            }
            ArtPaint.Outlined(c, scallop, colour, i % 2 == 0 ? new SKColor(0xD8, 0x50, 0x44) : new SKColor(0xF6, 0xE2, 0xC2), 3f);
        }
        // Drawn last, along the scallops' top edge at 78, so that one continuous line covers the
        // seams where they meet the wood.
        using var edge = ArtPaint.Stroke(ArtPalette.Outline, 3f);
        c.DrawLine(0, bandBottom - 6, w, bandBottom - 6, edge);
    }

    // A round rosette: a gold ring around a blue face, for the level number to sit on.
    private static void Badge(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var cy = h / 2;
        using (var points = new SKPath())
        {
            // 24 points at 15-degree steps alternate between two radii, which makes 12 tips. At a
            // width of 96 the radii are about 46 and 40. Both come from the width alone, so the
            // badge expects a square canvas.
            for (var i = 0; i < 24; i++)
            {
                var r = i % 2 == 0 ? w * 0.48f : w * 0.42f;
                var a = i * MathF.PI / 12;
                var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
                if (i == 0) points.MoveTo(p); else points.LineTo(p);
            }
            points.Close();
            ArtPaint.Outlined(c, points, ArtPalette.GoldLight, ArtPalette.GoldDeep, 3f);
        }
        // The blue face has a radius of about 33 at that size, inside the notches at 40, so a gold
        // ring stays visible all round.
        using (var face = ArtPaint.Circle(cx, cy, w * 0.34f))
            ArtPaint.Outlined(c, face, new SKColor(0x7C, 0xC8, 0xF8), new SKColor(0x3A, 0x86, 0xD6), 3f);
        ArtPaint.Gloss(c, new SKRect(cx - w * 0.22f, cy - w * 0.3f, cx + w * 0.22f, cy - w * 0.06f), w * 0.12f, 0.5f);
    }

    private static void Cog(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var cy = h / 2;
        using var gear = new SKPath();
        const int teeth = 8;
        // Four points make one tooth: two on the outer radius for its flat top, then two on the
        // inner radius for the gap.
        for (var i = 0; i < teeth * 4; i++)
        {
            // The half step back centres the first tooth on angle 0: with 32 points of 11.25
            // degrees, points 0 and 1 fall at -5.625 and +5.625 degrees.
            var a = (i - 0.5f) * MathF.PI * 2 / (teeth * 4);
            var r = (i % 4) < 2 ? w * 0.46f : w * 0.35f;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) gear.MoveTo(p); else gear.LineTo(p);
        }
        gear.Close();
        using var hole = ArtPaint.Circle(cx, cy, w * 0.15f);
        // Op returns null when it fails. The cog is then drawn without its hole, from a copy, so
        // that shape and gear are separate objects for their using statements to dispose.
        using var shape = gear.Op(hole, SKPathOp.Difference) ?? new SKPath(gear);
        ArtPaint.Outlined(c, shape, SKColors.White, new SKColor(0xE6, 0xDC, 0xD0), 3.5f);
    }

    private static void Bag(SKCanvas c, float w, float h)
    {
        using (var handle = new SKPath())
        {
            // The top half of an oval, from (20, 21) over (32, 8) to (44, 21), ending just above
            // the bag's upper edge at 24.
            handle.AddArc(new SKRect(20, 8, 44, 34), 180, 180);
            ArtPaint.OutlinedStroke(c, handle, new SKColor(0xF0, 0xE6, 0xDA), 4);
        }
        using var body = ArtPaint.Polygon(new(10, 24), new(54, 24), new(58, 58), new(6, 58));
        ArtPaint.Outlined(c, body, ArtPalette.HeartLight, ArtPalette.Heart, 3.5f);
        using var paw = ArtPaint.Fill(SKColors.White.WithAlpha(220));
        c.DrawOval(new SKRect(26, 40, 38, 50), paw);
        c.DrawCircle(24, 36, 3, paw);
        c.DrawCircle(30, 33, 3, paw);
        c.DrawCircle(36, 33, 3, paw);
        c.DrawCircle(41, 36, 3, paw);
    }

    /// <summary>
    /// Light and deep greys that Music and Sound use in place of their own colours when switched
    /// off.
    /// </summary>
    private static readonly SKColor OffLight = new(0xD8, 0xD2, 0xCC);
    private static readonly SKColor OffDeep = new(0x9C, 0x94, 0x8C);

    // Switched off: the same picture greyed, crossed by a red bar.
    private static void Music(SKCanvas c, bool on)
    {
        using var note = new SKPath();
        note.AddOval(new SKRect(8, 40, 26, 56));
        note.AddOval(new SKRect(36, 34, 54, 50));
        note.AddPoly(new SKPoint[] { new(21, 46), new(25, 46), new(25, 18), new(53, 11), new(53, 41), new(49, 41), new(49, 18), new(21, 24) }, true);
        using var whole = note.Simplify() ?? new SKPath(note);
        ArtPaint.Outlined(c, whole, on ? new SKColor(0xB8, 0x8C, 0xF6) : OffLight, on ? new SKColor(0x7C, 0x52, 0xD6) : OffDeep, 3.5f);
        // The bar has to come after the picture, or the note would hide it.
        if (!on) Slash(c);
    }

    private static void Sound(SKCanvas c, bool on)
    {
        using var speaker = ArtPaint.Polygon(new(8, 24), new(18, 24), new(32, 12), new(32, 52), new(18, 40), new(8, 40));
        ArtPaint.Outlined(c, speaker, on ? new SKColor(0x98, 0xD8, 0xFF) : OffLight, on ? new SKColor(0x4D, 0x9D, 0xE8) : OffDeep, 3.5f);
        // The muted speaker gets the bar instead of sound waves, hence the early return.
        if (!on)
        {
            Slash(c);
            return;
        }
        using var waves = new SKPath();
        // Starting at -50 and sweeping 100 degrees centres both arcs on the right-hand side,
        // facing away from the speaker. They reach x = 44 and x = 56.
        waves.AddArc(new SKRect(28, 20, 44, 44), -50, 100);
        waves.AddArc(new SKRect(26, 10, 56, 54), -50, 100);
        ArtPaint.OutlinedStroke(c, waves, new SKColor(0x4D, 0x9D, 0xE8), 4);
    }

    /// <summary>
    /// Fixed to the 64 by 64 canvas that Music and Sound are registered with.
    /// </summary>
    private static void Slash(SKCanvas c)
    {
        using var bar = new SKPath();
        bar.MoveTo(12, 52);
        bar.LineTo(52, 12);
        ArtPaint.OutlinedStroke(c, bar, ArtPalette.Heart, 7);
    }

    private static void Globe(SKCanvas c, float w, float h)
    {
        using (var ball = ArtPaint.Circle(32, 32, 25))
            ArtPaint.Outlined(c, ball, new SKColor(0x8C, 0xDC, 0xF6), new SKColor(0x3C, 0x9E, 0xD8), 3.5f);
        using var land = ArtPaint.Fill(new SKColor(0x6C, 0xC8, 0x5A));
        // Both patches of land fit inside the ball's radius of 25, so no clipping is needed.
        c.DrawOval(new SKRect(14, 16, 32, 30), land);
        c.DrawOval(new SKRect(32, 32, 48, 50), land);
        using var lines = ArtPaint.Stroke(SKColors.White.WithAlpha(170), 2.5f);
        c.DrawOval(new SKRect(21, 8, 43, 56), lines);
        c.DrawLine(8, 32, 56, 32, lines);
        // The white grid lines run up to the rim, so the dark outline is stroked again over their
        // ends.
        using var stroke = ArtPaint.Stroke(ArtPalette.Outline, 3.5f);
        c.DrawCircle(32, 32, 25, stroke);
    }

    private static void News(SKCanvas c, float w, float h)
    {
        using (var page = ArtPaint.RoundRect(new SKRect(8, 10, 56, 56), 6))
            ArtPaint.Outlined(c, page, ArtPalette.Paper, ArtPalette.CreamShade, 3.5f);
        using var head = ArtPaint.Fill(ArtPalette.Header);
        c.DrawRoundRect(new SKRect(14, 16, 50, 26), 3, 3, head);
        using var lines = ArtPaint.Stroke(ArtPalette.CreamLine, 3);
        // Gives three lines of text, at 33, 41 and 49, below the headline that ends at 26.
        for (var y = 33f; y <= 49; y += 8) c.DrawLine(15, y, 49, y, lines);
    }

    private static void Cloud(SKCanvas c, float w, float h)
    {
        using var cloud = new SKPath();
        cloud.AddCircle(22, 36, 13);
        cloud.AddCircle(36, 28, 16);
        cloud.AddCircle(46, 38, 11);
        cloud.AddRoundRect(new SKRoundRect(new SKRect(10, 34, 56, 50), 8));
        // Merges the overlapping puffs and base so that the outline follows the whole cloud and
        // not the edges inside it. Simplify returns null on failure, and a copy of the unmerged
        // path is then used.
        using var whole = cloud.Simplify() ?? new SKPath(cloud);
        ArtPaint.Outlined(c, whole, SKColors.White, new SKColor(0xD6, 0xE8, 0xF6), 3.5f);
    }

    private static void Trophy(SKCanvas c, float w, float h)
    {
        using (var handles = new SKPath())
        {
            // The left handle sweeps from the bottom through the left side to the top; the right
            // one, starting at -90, goes from the top through the right side to the bottom.
            handles.AddArc(new SKRect(6, 14, 24, 34), 90, 180);
            handles.AddArc(new SKRect(40, 14, 58, 34), -90, 180);
            ArtPaint.OutlinedStroke(c, handles, ArtPalette.Gold, 4);
        }
        using var cup = new SKPath();
        cup.MoveTo(16, 10);
        cup.LineTo(48, 10);
        cup.CubicTo(48, 30, 40, 38, 32, 38);
        cup.CubicTo(24, 38, 16, 30, 16, 10);
        cup.Close();
        // The stem starts at 36, inside the bowl that reaches down to 38, so the two overlap and
        // merge into one shape below.
        cup.AddRect(new SKRect(29, 36, 35, 46));
        cup.AddRoundRect(new SKRoundRect(new SKRect(18, 46, 46, 56), 3));
        using var whole = cup.Simplify() ?? new SKPath(cup);
        ArtPaint.Outlined(c, whole, ArtPalette.GoldLight, ArtPalette.GoldDeep, 3.5f);
        ArtPaint.Gloss(c, new SKRect(21, 13, 30, 28), 4, 0.6f);
    }

    private static void Wrench(SKCanvas c, float w, float h)
    {
        c.Save();
        // The wrench is laid out upright and turned 45 degrees clockwise about the centre, which
        // puts its head at the upper right. The coordinates below are those before the turn.
        c.RotateDegrees(45, 32, 32);
        using var tool = new SKPath();
        tool.AddRoundRect(new SKRoundRect(new SKRect(27, 20, 37, 58), 4));
        tool.AddCircle(32, 16, 12);
        using var jaw = new SKPath();
        // Starts above the head's top at 4 and ends at its centre, 16, so that the cut is open at
        // the top and leaves two prongs.
        jaw.AddRect(new SKRect(28, 2, 36, 16));
        // Handle and head are joined before the jaw is cut, so the notch goes through the finished
        // outline. Each step falls back to a copy of its input if the path operation returns null.
        using var body = tool.Simplify() ?? new SKPath(tool);
        using var shape = body.Op(jaw, SKPathOp.Difference) ?? new SKPath(body);
        ArtPaint.Outlined(c, shape, new SKColor(0xEC, 0xE6, 0xDE), new SKColor(0xA8, 0x9E, 0x94), 3.5f);
        c.Restore();
    }

    private static void Alert(SKCanvas c, float w, float h)
    {
        using (var dot = ArtPaint.Circle(w / 2, h / 2, w / 2 - 3))
            ArtPaint.Outlined(c, dot, ArtPalette.HeartLight, ArtPalette.Heart, 3f);
        using var mark = ArtPaint.Fill(SKColors.White);
        // On the registered 48-pixel canvas the stroke runs from 10 to 30 and the dot below starts
        // at about 32, leaving a small gap.
        c.DrawRoundRect(new SKRect(w / 2 - 3.5f, 10, w / 2 + 3.5f, h - 18), 3, 3, mark);
        c.DrawCircle(w / 2, h - 12, 3.8f, mark);
    }

    // A paw print on a dark round badge: the mark that shows while the game is being saved.
    private static void SavePaw(SKCanvas c, float w, float h)
    {
        using (var badge = ArtPaint.Circle(w / 2, h / 2, w / 2 - 2))
            ArtPaint.Outlined(c, badge, new SKColor(0x9E, 0x62, 0x3E), new SKColor(0x6A, 0x40, 0x28), 2.5f);
        using var paw = ArtPaint.Fill(new SKColor(0xFF, 0xF3, 0xDC));
        // The large pad, followed by four toes mirrored about the centre line. The inner pair sits
        // 6 pixels higher than the outer pair.
        c.DrawOval(new SKRect(w / 2 - 9, h / 2 - 1, w / 2 + 9, h / 2 + 13), paw);
        c.DrawOval(new SKRect(w / 2 - 15, h / 2 - 9, w / 2 - 8, h / 2 - 1), paw);
        c.DrawOval(new SKRect(w / 2 - 8, h / 2 - 15, w / 2 - 1, h / 2 - 6), paw);
        c.DrawOval(new SKRect(w / 2 + 1, h / 2 - 15, w / 2 + 8, h / 2 - 6), paw);
        c.DrawOval(new SKRect(w / 2 + 8, h / 2 - 9, w / 2 + 15, h / 2 - 1), paw);
    }

    private static void Play(SKCanvas c, float w, float h)
    {
        using (var screen = ArtPaint.RoundRect(new SKRect(6, 12, 58, 52), 12))
            ArtPaint.Outlined(c, screen, SKColors.White, new SKColor(0xF0, 0xE8, 0xE0), 3.5f);
        // The corners average to (32, 32), so the triangle's centre of mass, not its bounding box,
        // is in the middle of the canvas.
        using var triangle = ArtPaint.Polygon(new(26, 22), new(44, 32), new(26, 42));
        using var red = ArtPaint.Fill(ArtPalette.Heart);
        c.DrawPath(triangle, red);
    }
}

/*
 * Paints the locked floor's hanging board and its crossed-plank cover, the hire board, and the
 * padlock and paw print used as ornaments. Each picture is layered back to front on the caller's
 * canvas, so moving a call changes what covers what. The label rectangles are shared with whoever
 * writes the text: the plaques are drawn from them and left blank. PawPrint also serves the coin
 * and the letter seal.
 */
using SkiaSharp;

namespace Desktop.Art.Props;

/// <summary>The board over a locked floor, the cover behind it, and the chef hire board. Labels are drawn at run time.</summary>
internal static class SignPainter
{
    /// <summary>
    /// Only the planks and nails follow BoardW; ropes, grain, paws and padlock use fixed
    /// coordinates, so a new size means moving those as well.
    /// </summary>
    public const int BoardW = 560, BoardH = 300;
    /// <summary>The plaque left blank for the floor's label, in board pixels.</summary>
    public static readonly SKRect BoardLabel = new(90, 150, 470, 250);

    public const int HireSize = 160;
    /// <summary>
    /// In hire board pixels; HireBoard draws its plaque from this rectangle, so changing it moves
    /// the plaque and the text area together.
    /// </summary>
    public static readonly SKRect HireLabel = new(30, 112, 130, 140);

    static readonly SKColor Wood = new(0xC8, 0x8A, 0x52);
    static readonly SKColor Plaque = new(0xFF, 0xF3, 0xDC);

    public static void LockBoard(SKCanvas cv)
    {
        // Ropes up to the top edge, the planks, the plaque, then the padlock over the top.
        foreach (var (x0, x1) in new[] { (110f, 130f), (450f, 430f) })
        {
            // The ropes end at y 64, 8 px below the first plank's top at 56, so the plank drawn
            // later hides their ends.
            using var rope = Shapes.Line(x0, 0, x1, 64);
            Ink.Limb(cv, rope, 7, new SKColor(0xD8, 0xB8, 0x80), 2.5f);
            using var twist = Ink.Stroke(new SKColor(0xA8, 0x86, 0x50), 2f);
            twist.PathEffect = SKPathEffect.CreateDash([3, 5], 0);
            cv.DrawPath(rope, twist);
        }
        Ink.Shadow(cv, 280, 292, 250, 10, 70);
        // Three planks, each 76 high, touch without gaps: tops at 56, 132 and 208, with the last
        // ending at 284.
        for (int i = 0; i < 3; i++)
        {
            var c = Ink.Mix(Wood, Ink.Shade(Wood, -0.15f), i % 2 * 0.8f);
            // Only the middle plank is inset: it runs from x 20 to 540 and the others from 14 to
            // 546, so all stay centred on 280.
            using var plank = Shapes.Round(14 + i % 2 * 6, 56 + i * 76, BoardW - 28 - i % 2 * 12, 76, 14);
            Ink.Shape(cv, plank, c, 4f, null, 0.14f);
            var grain = Ink.Shade(c, -0.2f).WithAlpha(130);
            using var g = Shapes.Cubic(40, 80 + i * 76, 180, 72 + i * 76, 360, 92 + i * 76, 520, 82 + i * 76);
            Ink.Curve(cv, g, grain, 2f);
            foreach (var x in new[] { 34f, BoardW - 34f })
            {
                // A nail on the plank's middle line, 38 px below its top, with a small light spot
                // up and to the left.
                Ink.Oval(cv, x, 94 + i * 76, 5, 5, Ink.Shade(c, -0.45f));
                Ink.Oval(cv, x - 1.5f, 92.5f + i * 76, 1.8f, 1.8f, Ink.Shade(c, 0.4f));
            }
        }
        using var plaque = Shapes.Round(BoardLabel.Left, BoardLabel.Top, BoardLabel.Width, BoardLabel.Height, 18);
        Ink.Shape(cv, plaque, Plaque, 4f, Ink.OutlineOf(Wood), 0.06f);
        using var stitch = Shapes.Round(BoardLabel.Left + 8, BoardLabel.Top + 8, BoardLabel.Width - 16, BoardLabel.Height - 16, 12);
        using var dash = Ink.Stroke(Ink.Shade(Wood, 0.2f), 2.5f);
        dash.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        cv.DrawPath(stitch, dash);
        PawPrint(cv, 60, 270, 9, Ink.Shade(Wood, -0.25f));
        PawPrint(cv, 500, 270, 9, Ink.Shade(Wood, -0.25f));
        // At scale 1.2 the lock's body runs from y 70 to about 125, which keeps it clear of the
        // label plaque starting at 150.
        Padlock(cv, 280, 70, 1.2f);
    }

    /// <summary>A dim overlay for a whole locked floor (720 x 1000), with two crossed planks.</summary>
    public static void LockCover(SKCanvas cv, int w, int h)
    {
        using (var dim = Ink.Fill(SKColors.Black))
        {
            // The shader replaces the paint's black, and its alpha values (190, 160, 200) let the
            // floor show through, a little more at mid-height. The planks come afterwards so they
            // are not dimmed.
            dim.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0x2A, 0x1A, 0x14, 190), new SKColor(0x3A, 0x24, 0x1A, 160), new SKColor(0x2A, 0x1A, 0x14, 200)],
                [0, 0.5f, 1], SKShaderTileMode.Clamp);
            cv.DrawRect(0, 0, w, h, dim);
        }
        // Mirror-image diagonals, each starting 30 px from a side and 160 px from the top or
        // bottom; the second lies over the first.
        foreach (var (a, b) in new[] { (new SKPoint(30, 160), new SKPoint(w - 30, h - 160)), (new SKPoint(w - 30, 160), new SKPoint(30, h - 160)) })
        {
            using var plank = Shapes.Line(a.X, a.Y, b.X, b.Y);
            Ink.Limb(cv, plank, 54, Ink.Shade(Wood, -0.1f), 4f);
            using var hl = Ink.Stroke(Ink.Shade(Wood, 0.2f), 6);
            cv.Save();
            cv.Translate(0, -14);
            cv.DrawLine(a.X + 20, a.Y + 10, b.X - 20, b.Y + 10, hl);
            cv.Restore();
            // Nail positions as fractions of the plank's length, so they follow any w and h: on a
            // 720 x 1000 cover the first is near (83, 214).
            foreach (var t in new[] { 0.08f, 0.92f })
                Ink.Oval(cv, a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, 6, 6, Ink.Umber);
        }
    }

    public static void HireBoard(SKCanvas cv)
    {
        var wood = Wood;
        Ink.Shadow(cv, 80, 154, 50, 6, 60);
        // The legs start at y 90, behind the board that ends at 148, so only their feet show.
        using (var legL = Shapes.Line(50, 90, 36, 154)) Ink.Limb(cv, legL, 8, Ink.Shade(wood, -0.15f), 3f);
        using (var legR = Shapes.Line(110, 90, 124, 154)) Ink.Limb(cv, legR, 8, Ink.Shade(wood, -0.15f), 3f);
        using var board = Shapes.Round(20, 20, 120, 128, 14);
        Ink.Shape(cv, board, wood, 4f, null, 0.12f);
        using var face = Shapes.Round(30, 30, 100, 76, 10);
        Ink.Shape(cv, face, Plaque, 3f, Ink.OutlineOf(wood), 0.05f);
        // A chef hat with a question mark: a chef could work here.
        using var puff = new SKPath();
        puff.AddOval(new SKRect(52, 42, 74, 62));
        puff.AddOval(new SKRect(86, 42, 108, 62));
        puff.AddOval(new SKRect(64, 36, 96, 60));
        Ink.Outline(cv, puff, new SKColor(0xA8, 0x98, 0x88), 3f);
        Ink.Soft(cv, puff, Ink.White, 0.1f);
        // Drawn after the puffs, whose lower ends (y 60 to 62) it covers from y 58 down, making
        // one hat of them.
        using var band = Shapes.Round(58, 58, 44, 14, 4);
        Ink.Shape(cv, band, Ink.White, 3f, new SKColor(0xA8, 0x98, 0x88), 0.1f);
        using var q = new SKPath();
        q.MoveTo(74, 86); q.QuadTo(74, 78, 80, 78); q.QuadTo(87, 78, 86, 84); q.QuadTo(85, 89, 80, 90); q.LineTo(80, 94);
        Ink.Curve(cv, q, new SKColor(0xE0, 0x70, 0x5A), 4f);
        Ink.Oval(cv, 80, 100, 2.6f, 2.6f, new SKColor(0xE0, 0x70, 0x5A));
        using var plaque = Shapes.Round(HireLabel.Left, HireLabel.Top, HireLabel.Width, HireLabel.Height, 8);
        Ink.Shape(cv, plaque, Ink.Shade(wood, 0.35f), 2.5f, Ink.OutlineOf(wood), 0);
    }

    public static void Padlock(SKCanvas cv, float cx, float cy, float s)
    {
        var gold = new SKColor(0xF2, 0xC2, 0x4A);
        var steel = new SKColor(0xB8, 0xBE, 0xC8);
        using var shackle = new SKPath();
        // Both legs begin 4 * s below the top of the body, which is painted later and hides the
        // ends. The arc starts at 180 degrees and sweeps 180 over the top, and passing false joins
        // it to the left leg instead of starting a new contour.
        shackle.MoveTo(cx - 18 * s, cy + 4 * s);
        shackle.LineTo(cx - 18 * s, cy - 14 * s);
        shackle.ArcTo(new SKRect(cx - 18 * s, cy - 32 * s, cx + 18 * s, cy + 4 * s), 180, 180, false);
        shackle.LineTo(cx + 18 * s, cy + 4 * s);
        Ink.Limb(cv, shackle, 9 * s, steel, 3.5f);
        Ink.Line2(cv, cx - 20 * s, cy - 12 * s, cx - 20 * s, cy - 2 * s, Ink.White.WithAlpha(150), 2.5f);
        using var body = Shapes.Round(cx - 30 * s, cy, 60 * s, 46 * s, 10 * s);
        Ink.Shape(cv, body, gold, 4f, null, 0.2f);
        using var hole = new SKPath();
        hole.AddCircle(cx, cy + 18 * s, 6 * s);
        hole.AddRect(new SKRect(cx - 2.5f * s, cy + 18 * s, cx + 2.5f * s, cy + 32 * s));
        Ink.Flat(cv, hole, new SKColor(0x6A, 0x42, 0x1E));
        Ink.Gloss(cv, cx - 16 * s, cy + 10 * s, 8 * s, 5 * s, 170);
    }

    /// <summary>
    /// The main pad is centred on (x, y), but the toes sit 1.1 * s and 1.6 * s above it, so callers
    /// pass a y below the middle of the spot they want filled.
    /// </summary>
    internal static void PawPrint(SKCanvas cv, float x, float y, float s, SKColor c)
    {
        Ink.Oval(cv, x, y, s, s * 0.85f, c);
        foreach (var (dx, dy) in new[] { (-1.1f, -1.1f), (-0.4f, -1.6f), (0.4f, -1.6f), (1.1f, -1.1f) })
            Ink.Oval(cv, x + dx * s, y + dy * s, s * 0.36f, s * 0.42f, c);
    }
}

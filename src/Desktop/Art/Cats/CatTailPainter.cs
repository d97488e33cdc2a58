/*
 * Strokes a tail along one cubic from the rump at (x0, y0) to the tip at (x1, y1), then lays
 * rings, a coloured tip and a highlight over it. These layers measure the same path, so they
 * follow the Curl hook once it is appended. Bob draws a small ball at the rump instead and returns
 * early, leaving the control points and tip unread.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Tails: a thick outlined curve from the rump, styled by <see cref="TailStyle"/>.</summary>
internal static class CatTailPainter
{
    public static void Draw(SKCanvas cv, CatLook look, float x0, float y0, float c1x, float c1y, float c2x, float c2y, float x1, float y1)
    {
        var fur = CatBodyFur.TailColour(look);
        if (look.Tail == TailStyle.Bob)
        {
            using var pom = Shapes.Circle(x0 - 8, y0 - 8, 10);
            Ink.Shape(cv, pom, fur);
            Ink.Gloss(cv, x0 - 11, y0 - 12, 4, 3, 110);
            return;
        }
        using var path = Shapes.Cubic(x0, y0, c1x, c1y, c2x, c2y, x1, y1);
        if (look.Tail == TailStyle.Curl)
        {
            // Hook the tip back toward the body.
            float dx = x1 - c2x, dy = y1 - c2y;
            // The floor of 1 avoids dividing by zero when the last control point sits on the tip.
            float len = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
            dx /= len; dy /= len;
            // A tail ending rightward, direction (1, 0), bends through (x1 + 10, y1 - 2) and ends
            // at (x1 + 6, y1 + 9).
            path.QuadTo(x1 + dx * 10 + dy * 2, y1 + dy * 10 - dx * 2, x1 + dx * 6 - dy * 9, y1 + dy * 6 + dx * 9);
        }
        bool fluffy = look.Tail == TailStyle.Fluffy || look.Longhair;
        float w = fluffy ? 17 : 11;
        Ink.Limb(cv, path, w, fur);

        bool striped = look.Pattern is CatPattern.Tabby or CatPattern.Tiger;
        bool rings = look.Tail == TailStyle.Ringed || (striped && look.Tail != TailStyle.Tipped);
        if (rings)
        {
            using var p = Ink.Stroke(striped ? look.Second : Ink.Shade(fur, -0.35f), w, SKStrokeCap.Butt);
            p.PathEffect = SKPathEffect.CreateDash([5, 7], 2);
            using var measure = new SKPathMeasure(path);
            using var inner = new SKPath();
            // Leaves the first 10 and last 2 units of length free of rings.
            measure.GetSegment(10, measure.Length - 2, inner, true);
            cv.DrawPath(inner, p);
        }
        if (look.Tail == TailStyle.Tipped || fluffy)
        {
            var tip = look.Tail == TailStyle.Tipped
                ? (CatHeadPainter.IsDark(fur) || look.Pattern != CatPattern.Solid ? Ink.Cream : look.Second)
                : Ink.Shade(fur, 0.3f);
            using var measure = new SKPathMeasure(path);
            using var end = new SKPath();
            // Covers the last 40% of the length for Tipped and the last 28% otherwise, hiding
            // rings already drawn there.
            measure.GetSegment(measure.Length * (look.Tail == TailStyle.Tipped ? 0.6f : 0.72f), measure.Length, end, true);
            using var p = Ink.Stroke(tip, w);
            cv.DrawPath(end, p);
        }
        // A soft highlight along the top of the tail.
        using (var hl = Ink.Stroke(Ink.White.WithAlpha(60), w * 0.3f))
        {
            using var measure = new SKPathMeasure(path);
            using var seg = new SKPath();
            measure.GetSegment(measure.Length * 0.3f, measure.Length * 0.7f, seg, true);
            cv.Save();
            cv.Translate(1.5f, -w * 0.22f);
            cv.DrawPath(seg, hl);
            cv.Restore();
        }
    }
}

/*
 * Builds SKPath outlines from plain coordinates for the painters to fill or stroke. Each builder
 * returns a new path that the caller owns and should dispose. Line, Quad and Cubic leave their
 * paths open, for stroking; the others are closed. Star goes through Rounded, which uses Toward to
 * find where each corner's curve begins and ends.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>Path builders for the rounded shapes the families share.</summary>
internal static class Shapes
{
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    /// <summary>
    /// Takes the top-left corner and full size, unlike Ellipse and Circle, which take a centre and
    /// radii.
    /// </summary>
    public static SKPath Round(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Line(float x0, float y0, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
        return p;
    }

    public static SKPath Quad(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo(cx, cy, x1, y1);
        return p;
    }

    public static SKPath Cubic(float x0, float y0, float c1x, float c1y, float c2x, float c2y, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.CubicTo(c1x, c1y, c2x, c2y, x1, y1);
        return p;
    }

    /// <summary>A closed polygon whose corners are rounded by <paramref name="r"/>.</summary>
    public static SKPath Rounded(float r, params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            var prev = pts[(i + n - 1) % n];
            var cur = pts[i];
            var next = pts[(i + 1) % n];
            // The corner is cut at a and b, r along each neighbouring edge, and a quadratic curve
            // with the corner itself as control point bridges the cut. Close then draws the last
            // straight edge.
            var a = Toward(cur, prev, r);
            var b = Toward(cur, next, r);
            if (i == 0) p.MoveTo(a); else p.LineTo(a);
            p.QuadTo(cur, b);
        }
        p.Close();
        return p;
    }

    static SKPoint Toward(SKPoint from, SKPoint to, float r)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        // The cut stops at half the edge, so the cuts from its two ends cannot cross: on an edge
        // of 4 with r 3 it moves 2, to the midpoint. Near-coincident points give 0, which avoids
        // dividing by zero.
        float t = len < 1e-3f ? 0 : Math.Min(r, len * 0.5f) / len;
        return new SKPoint(from.X + dx * t, from.Y + dy * t);
    }

    /// <summary>A star with <paramref name="points"/> tips; slightly rounded tips read as friendlier.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotDeg = -90)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Tips (even i) alternate with inner corners every 180 / points degrees, so 36 for
            // five tips. As y points down, -90 puts the first tip at the top.
            float a = (rotDeg + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Rounded(outer * 0.12f, pts);
    }

    /// <summary>A four-pointed sparkle with concave sides.</summary>
    public static SKPath Sparkle(float cx, float cy, float r)
    {
        var p = new SKPath();
        // The control points lie this close to the centre, well inside the straight line between
        // tips, which bends the sides inward.
        float k = r * 0.18f;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>
    /// The point is 0.9 * s below cy and the notch 0.35 * s above it; the two curves mirror each
    /// other about cx.
    /// </summary>
    public static SKPath Heart(float cx, float cy, float s)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.9f);
        p.CubicTo(cx - s * 1.3f, cy + s * 0.1f, cx - s * 0.9f, cy - s * 0.95f, cx, cy - s * 0.35f);
        p.CubicTo(cx + s * 0.9f, cy - s * 0.95f, cx + s * 1.3f, cy + s * 0.1f, cx, cy + s * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>A tapered stroke (fur stripe): wide at the start, pointed at the end.</summary>
    public static SKPath Taper(float x0, float y0, float x1, float y1, float width, float bend = 0)
    {
        float dx = x1 - x0, dy = y1 - y0;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        // Half the width, at right angles to the stroke. From (0, 0) to (10, 0) with width 4 this
        // is (0, 2), and a bend of 3 moves the middle to (5, 3). The ends must differ, because len
        // is a divisor.
        float nx = -dy / len * width * 0.5f, ny = dx / len * width * 0.5f;
        float mx = (x0 + x1) * 0.5f - dy / len * bend, my = (y0 + y1) * 0.5f + dx / len * bend;
        var p = new SKPath();
        p.MoveTo(x0 + nx, y0 + ny);
        p.QuadTo(mx + nx * 0.8f, my + ny * 0.8f, x1, y1);
        p.QuadTo(mx - nx * 0.8f, my - ny * 0.8f, x0 - nx, y0 - ny);
        // Rounds the wide end by pulling the curve half a width back behind the start.
        p.QuadTo(x0 - dx / len * width * 0.5f, y0 - dy / len * width * 0.5f, x0 + nx, y0 + ny);
        p.Close();
        return p;
    }
}

using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Overlap tests between a shape moving along a segment and a resting shape. A zero-length move is the
/// plain overlap test. Overlap is strict: shapes that only touch along an edge do not count.
/// </summary>
internal static class Geometry2D
{
    /// <summary>Does <paramref name="a"/>, its centre moving from <paramref name="from"/> to <paramref name="to"/>, overlap <paramref name="b"/>?</summary>
    public static bool Overlaps(in ColliderShape a, Vector2 from, Vector2 to, in ColliderShape b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius;
            return DistanceSqPointSegment(b.Center, from, to) < r * r;
        }
        if (!a.IsCircle && !b.IsCircle)
            return SegmentHitsBox(from, to, b.Center, a.Half + b.Half);
        if (a.IsCircle)
            return DistanceSqSegmentBox(from, to, b.Center, b.Half) < a.Radius * a.Radius;
        // A box moving past a resting circle is the circle moving the other way past the box.
        var move = to - from;
        return DistanceSqSegmentBox(b.Center + move, b.Center, to, a.Half) < b.Radius * b.Radius;
    }

    public static float DistanceSqPointSegment(Vector2 p, Vector2 s0, Vector2 s1)
    {
        var d = s1 - s0;
        var len = d.LengthSquared();
        var t = len > 0f ? Math.Clamp(Vector2.Dot(p - s0, d) / len, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, s0 + t * d);
    }

    public static float DistanceSqPointBox(Vector2 p, Vector2 center, Vector2 half)
    {
        var dx = MathF.Max(MathF.Abs(p.X - center.X) - half.X, 0f);
        var dy = MathF.Max(MathF.Abs(p.Y - center.Y) - half.Y, 0f);
        return dx * dx + dy * dy;
    }

    /// <summary>Does the segment pass through the inside of the box (slab test)?</summary>
    public static bool SegmentHitsBox(Vector2 s0, Vector2 s1, Vector2 center, Vector2 half)
    {
        var lo = 0f;
        var hi = 1f;
        return Slab(s0.X, s1.X - s0.X, center.X - half.X, center.X + half.X, ref lo, ref hi)
            && Slab(s0.Y, s1.Y - s0.Y, center.Y - half.Y, center.Y + half.Y, ref lo, ref hi);
    }

    private static bool Slab(float start, float dir, float min, float max, ref float lo, ref float hi)
    {
        if (MathF.Abs(dir) < 1e-12f) return start > min && start < max;
        var t0 = (min - start) / dir;
        var t1 = (max - start) / dir;
        if (t0 > t1) (t0, t1) = (t1, t0);
        lo = MathF.Max(lo, t0);
        hi = MathF.Min(hi, t1);
        return lo < hi;
    }

    public static float DistanceSqSegmentBox(Vector2 s0, Vector2 s1, Vector2 center, Vector2 half)
    {
        if (SegmentHitsBox(s0, s1, center, half)) return 0f;
        // Disjoint convex shapes are closest at a corner of one of them.
        var best = MathF.Min(DistanceSqPointBox(s0, center, half), DistanceSqPointBox(s1, center, half));
        best = MathF.Min(best, DistanceSqPointSegment(center + new Vector2(-half.X, -half.Y), s0, s1));
        best = MathF.Min(best, DistanceSqPointSegment(center + new Vector2(half.X, -half.Y), s0, s1));
        best = MathF.Min(best, DistanceSqPointSegment(center + new Vector2(-half.X, half.Y), s0, s1));
        best = MathF.Min(best, DistanceSqPointSegment(center + new Vector2(half.X, half.Y), s0, s1));
        return best;
    }
}

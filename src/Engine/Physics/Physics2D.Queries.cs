using System.Numerics;

namespace Engine.Physics;

// Queries read shapes as placed now, not as of the last step, so they see moves made this frame.
// A linear pass: they run a few times per step at most, over a few hundred colliders.
public sealed partial class Physics2D
{
    /// <summary>
    /// Fills <paramref name="buffer"/> with active colliders on a layer in <paramref name="layerMask"/> that overlap the circle;
    /// returns how many were written (at most the buffer's length).
    /// </summary>
    public int OverlapCircle(Vector2 centre, float radius, int layerMask, Collider2D[] buffer)
    {
        var probe = ColliderShape.Circle(centre, radius);
        var count = 0;
        for (var i = 0; i < _colliders.Count && count < buffer.Length; i++)
        {
            var c = _colliders[i];
            if (!IsCandidate(c, layerMask)) continue;
            var s = c.CurrentShape();
            if (Geometry2D.Overlaps(probe, centre, centre, s)) buffer[count++] = c;
        }
        return count;
    }

    /// <summary>Like <see cref="OverlapCircle"/> for the colliders that contain the point (edges included).</summary>
    public int OverlapPoint(Vector2 point, int layerMask, Collider2D[] buffer)
    {
        var count = 0;
        for (var i = 0; i < _colliders.Count && count < buffer.Length; i++)
        {
            var c = _colliders[i];
            if (IsCandidate(c, layerMask) && c.CurrentShape().Contains(point)) buffer[count++] = c;
        }
        return count;
    }

    /// <summary>
    /// The topmost active collider with a tap handler under a world point, or null. Topmost is the highest sorting
    /// order of the collider or its nearest ancestor that has one; among equals, the most recently enabled.
    /// </summary>
    public Collider2D? HitTestTap(Vector2 worldPoint)
    {
        Collider2D? best = null;
        var bestOrder = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.OnTap == null || !c.Registered || !c.ActiveInHierarchy || !c.CurrentShape().Contains(worldPoint)) continue;
            var order = SortingOrderOf(c);
            if (best == null || order > bestOrder || (order == bestOrder && c.EnableSerial > best.EnableSerial))
            {
                best = c;
                bestOrder = order;
            }
        }
        return best;
    }

    private static bool IsCandidate(Collider2D c, int layerMask) =>
        c.Registered && c.ActiveInHierarchy && (layerMask & (1 << c.Layer)) != 0;

    private static int SortingOrderOf(Collider2D c)
    {
        for (Core.Node? n = c; n != null; n = n.Parent)
            if (n.SortingOrder != 0) return n.SortingOrder;
        return 0;
    }
}

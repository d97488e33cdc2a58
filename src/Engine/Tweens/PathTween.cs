using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Moves a node's local position along a path from where it stands when the tween is made through
/// waypoints, at constant speed along the sampled path. Curves are sampled at 10 points per segment.
/// </summary>
public sealed class PathTween : Tween
{
    public const int SamplesPerSegment = 10;

    private Node _node;
    // Sampled points and the distance along the path to each; a pooled tween keeps its arrays and uses the first _count.
    private Vector2[] _points = Array.Empty<Vector2>();
    private float[] _distance = Array.Empty<float>();
    private int _count;

    internal PathTween(TweenRunner runner, Node node, ReadOnlySpan<Vector2> waypoints, PathType type, float duration, float speed)
        : base(runner, node, duration)
    {
        _node = node;
        Lay(waypoints, type, speed);
    }

    /// <summary>A pooled tween made new for another path.</summary>
    internal PathTween Reuse(Node node, ReadOnlySpan<Vector2> waypoints, PathType type, float duration, float speed)
    {
        Begin(node, duration);
        _node = node;
        Lay(waypoints, type, speed);
        return this;
    }

    private void Lay(ReadOnlySpan<Vector2> waypoints, PathType type, float speed)
    {
        if (waypoints.Length == 0) throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        _count = Sample(_node.LocalPosition, waypoints, type);
        _distance[0] = 0f;
        for (var i = 1; i < _count; i++)
            _distance[i] = _distance[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        if (speed > 0f) Duration = Length / speed;
        Ease = Ease.Linear;
    }

    /// <summary>Length of the sampled path.</summary>
    public float Length => _distance[_count - 1];

    private protected override void Capture() { }

    private protected override void Apply(float eased, int loop)
    {
        if (eased >= 1f) { _node.LocalPosition = _points[_count - 1]; return; }
        if (eased <= 0f) { _node.LocalPosition = _points[0]; return; }
        _node.LocalPosition = PointAt(eased * Length);
    }

    private Vector2 PointAt(float d)
    {
        // Last sample whose distance is at most d.
        int lo = 0, hi = _count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_distance[mid] <= d) lo = mid; else hi = mid;
        }
        var span = _distance[hi] - _distance[lo];
        if (span <= 0f) return _points[hi];
        return Vector2.Lerp(_points[lo], _points[hi], Math.Clamp((d - _distance[lo]) / span, 0f, 1f));
    }

    /// <summary>Fills the sample arrays (grown when too short); returns how many points the path has.</summary>
    private int Sample(Vector2 start, ReadOnlySpan<Vector2> waypoints, PathType type)
    {
        var n = waypoints.Length;
        var count = type == PathType.Linear ? n + 1 : n * SamplesPerSegment + 1;
        if (_points.Length < count)
        {
            _points = new Vector2[count];
            _distance = new float[count];
        }
        var points = _points;
        points[0] = start;
        if (type == PathType.Linear)
        {
            waypoints.CopyTo(points.AsSpan(1));
            return count;
        }
        for (var s = 0; s < n; s++)
        {
            // The ends repeat their own point, so the curve starts and stops along its first and last legs.
            var p0 = Knot(start, waypoints, Math.Max(0, s - 1));
            var p1 = Knot(start, waypoints, s);
            var p2 = Knot(start, waypoints, s + 1);
            var p3 = Knot(start, waypoints, Math.Min(n, s + 2));
            for (var k = 1; k < SamplesPerSegment; k++)
                points[s * SamplesPerSegment + k] = CatmullRom(p0, p1, p2, p3, (float)k / SamplesPerSegment);
            points[(s + 1) * SamplesPerSegment] = p2; // exactly on the waypoint
        }
        return count;
    }

    /// <summary>Knot i of the curve: the start, then the waypoints.</summary>
    private static Vector2 Knot(Vector2 start, ReadOnlySpan<Vector2> waypoints, int i) => i == 0 ? start : waypoints[i - 1];

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

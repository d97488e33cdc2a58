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

    private readonly Node _node;
    private readonly Vector2[] _points;
    private readonly float[] _distance;

    internal PathTween(TweenRunner runner, Node node, ReadOnlySpan<Vector2> waypoints, PathType type, float duration, float speed)
        : base(runner, node, duration)
    {
        if (waypoints.Length == 0) throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        _node = node;
        _points = Sample(node.LocalPosition, waypoints, type);
        _distance = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distance[i] = _distance[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        if (speed > 0f) Duration = Length / speed;
        Ease = Ease.Linear;
    }

    /// <summary>Length of the sampled path.</summary>
    public float Length => _distance[^1];

    private protected override void Capture() { }

    private protected override void Apply(float eased, int loop)
    {
        if (eased >= 1f) { _node.LocalPosition = _points[^1]; return; }
        if (eased <= 0f) { _node.LocalPosition = _points[0]; return; }
        _node.LocalPosition = PointAt(eased * Length);
    }

    private Vector2 PointAt(float d)
    {
        // Last sample whose distance is at most d.
        int lo = 0, hi = _distance.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_distance[mid] <= d) lo = mid; else hi = mid;
        }
        var span = _distance[hi] - _distance[lo];
        if (span <= 0f) return _points[hi];
        return Vector2.Lerp(_points[lo], _points[hi], Math.Clamp((d - _distance[lo]) / span, 0f, 1f));
    }

    private static Vector2[] Sample(Vector2 start, ReadOnlySpan<Vector2> waypoints, PathType type)
    {
        var n = waypoints.Length;
        if (type == PathType.Linear)
        {
            var straight = new Vector2[n + 1];
            straight[0] = start;
            waypoints.CopyTo(straight.AsSpan(1));
            return straight;
        }
        var knots = new Vector2[n + 1];
        knots[0] = start;
        waypoints.CopyTo(knots.AsSpan(1));
        var points = new Vector2[n * SamplesPerSegment + 1];
        points[0] = start;
        for (var s = 0; s < n; s++)
        {
            // The ends repeat their own point, so the curve starts and stops along its first and last legs.
            var p0 = knots[Math.Max(0, s - 1)];
            var p1 = knots[s];
            var p2 = knots[s + 1];
            var p3 = knots[Math.Min(n, s + 2)];
            for (var k = 1; k < SamplesPerSegment; k++)
                points[s * SamplesPerSegment + k] = CatmullRom(p0, p1, p2, p3, (float)k / SamplesPerSegment);
            points[(s + 1) * SamplesPerSegment] = p2; // exactly on the waypoint
        }
        return points;
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

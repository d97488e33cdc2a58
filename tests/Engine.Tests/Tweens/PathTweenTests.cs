using System.Numerics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class PathTweenTests
{
    private static readonly Vector2[] Corner = [new(3, 0), new(3, 4)];

    [Fact]
    public void Runs_a_polyline_at_the_given_speed()
    {
        var scene = new TweenScene();
        var path = scene.Node.TweenPathAtSpeed(Corner, 2f);
        Assert.Equal(7f, path.Length, 5);
        Assert.Equal(3.5f, path.Duration, 5);
        scene.Steps(90); // 1.5 s: 3 units, the corner
        Assert.Equal(3f, scene.Node.LocalPosition.X, 4);
        Assert.Equal(0f, scene.Node.LocalPosition.Y, 4);
        scene.Steps(119);
        Assert.True(path.IsActive);
        scene.Steps(1);
        Assert.False(path.IsActive);
        Assert.Equal(new Vector2(3, 4), scene.Node.LocalPosition);
    }

    [Fact]
    public void Keeps_a_constant_speed_along_legs_of_different_lengths()
    {
        var scene = new TweenScene();
        var positions = new List<Vector2>();
        scene.Node.TweenPathAtSpeed([new(0.5f, 0), new(0.5f, 5), new(0, 5)], 3f).OnUpdate(() => positions.Add(scene.Node.LocalPosition));
        scene.Runtime.RunFor(5);
        for (var i = 1; i < positions.Count - 1; i++)
            Assert.Equal(3f / 60f, Vector2.Distance(positions[i - 1], positions[i]), 3);
    }

    [Fact]
    public void A_catmull_rom_path_passes_through_every_waypoint_on_a_curve()
    {
        var scene = new TweenScene();
        Vector2[] waypoints = [new(2, 0), new(2, 2), new(0, 2), new(-1, 5)];
        var positions = new List<Vector2>();
        var path = scene.Node.TweenPathAtSpeed(waypoints, 1f, PathType.CatmullRom).OnUpdate(() => positions.Add(scene.Node.LocalPosition));
        Assert.True(path.Length > 2 + 2 + 2 + MathF.Sqrt(10)); // a curve is longer than the straight legs
        while (path.IsActive) scene.Runtime.Step(0.001f);
        foreach (var w in waypoints)
            Assert.True(positions.Min(p => Vector2.Distance(p, w)) < 0.0011f, $"missed {w}");
        // Rounded corners: the first corner is cut, not visited by a straight leg.
        Assert.Contains(positions, p => p.X > 2.05f);
        Assert.Equal(waypoints[^1], scene.Node.LocalPosition);
    }

    [Fact]
    public void By_duration_the_speed_follows_from_the_length()
    {
        var scene = new TweenScene();
        var path = scene.Node.TweenPath(Corner, 1f);
        scene.Steps(30);
        Assert.Equal(new Vector2(3f, 0.5f), scene.Node.LocalPosition);
        Assert.True(path.IsActive);
    }

    [Fact]
    public void A_leg_started_from_the_last_ones_completion_can_take_on_its_overshoot_and_lose_no_time()
    {
        // Two runners along the same two legs, a third of a step apart: legs that each wait a step at the corner
        // would send both on from the corner together; carrying the overshoot keeps them apart.
        var scene = new TweenScene();
        var a = scene.Node;
        var b = scene.Runtime.WorldRoot.AddChild(new Engine.Core.Node("Other") { LocalPosition = new Vector2(0.1f / 3f, 0) });
        void Run(Engine.Core.Node n)
        {
            PathTween? first = null;
            first = n.TweenPathAtSpeed([new(1, 0)], 6f).OnComplete(() =>
            {
                Assert.InRange(first!.Overshoot, 0, 1.0 / 60);
                n.TweenPathAtSpeed([new(1, 5)], 6f).Skip(first.Overshoot);
            });
        }
        Run(a);
        Run(b);
        scene.Steps(20);
        Assert.Equal(0.1f / 3f, Vector2.Distance(a.LocalPosition, b.LocalPosition), 4);
        // And on the clock: after 20 steps at 6 units a second, 2 units of path from the start.
        Assert.Equal(new Vector2(1f, 1f), a.LocalPosition, new Vector2Comparer(1e-4f));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}

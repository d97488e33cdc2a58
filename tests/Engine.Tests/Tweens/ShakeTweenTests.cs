/*
 * Plays a one-second shake on a node that sits off the origin and checks the path it took. Record
 * builds a fresh scene from a seed, collects the node's position on each update and returns the
 * list, which the tests measure against the origin or compare between seeds.
 */
using System.Numerics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class ShakeTweenTests
{
    private static List<Vector2> Record(int seed)
    {
        var scene = new TweenScene(seed);
        scene.Node.LocalPosition = new Vector2(1.5f, -2.25f);
        var positions = new List<Vector2>();
        var shake = scene.Node.TweenShake(1f, strength: 20f, vibrato: 50, randomness: 90f)
            .OnUpdate(() => positions.Add(scene.Node.LocalPosition));
        // Half a second longer than the shake, so the checks below see a finished tween and a
        // restored position.
        scene.Runtime.RunFor(1.5);
        Assert.False(shake.IsActive);
        Assert.Equal(new Vector2(1.5f, -2.25f), scene.Node.LocalPosition);
        return positions;
    }

    [Fact]
    public void Ends_exactly_where_it_started_after_shaking_within_its_strength()
    {
        var positions = Record(seed: 7);
        var origin = new Vector2(1.5f, -2.25f);
        Assert.Contains(positions, p => Vector2.Distance(p, origin) > 5f);
        // The extra 0.001 leaves room for float rounding at the full strength of 20.
        Assert.All(positions, p => Assert.True(Vector2.Distance(p, origin) <= 20.001f));
        // Fading out: the last tenth stays much closer than the peak.
        var tail = positions.Skip(positions.Count * 9 / 10).Max(p => Vector2.Distance(p, origin));
        Assert.True(tail < 4f, $"tail {tail}");
    }

    [Fact]
    public void Draws_from_the_game_random_so_a_seed_repeats_it()
    {
        Assert.Equal(Record(seed: 3), Record(seed: 3));
        Assert.NotEqual(Record(seed: 3), Record(seed: 4));
    }
}

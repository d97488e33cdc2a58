/*
 * Covers the ways a tween can end early: a direct kill, a kill through its target, the destruction
 * of its target and a restart of the scene. Each test starts tweens, interrupts them and, where
 * time matters, steps on well past their natural end to show that nothing more happens. IsActive
 * tells whether a tween still runs, while IsComplete tells whether it reached its end, so a tween
 * can be inactive without being complete.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void Kill_stops_where_it_is_or_jumps_to_the_end(bool complete, float expectedX, int completions)
    {
        var scene = new TweenScene();
        var completed = 0;
        var tween = scene.Node.TweenMoveX(1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        scene.Steps(30);
        tween.Kill(complete);
        // A tween still running would reach x = 1 in these 60 steps and raise the completion
        // count, so the case without completion would notice it.
        scene.Steps(60);
        tween.Kill(complete); // a second kill does nothing
        Assert.Equal(expectedX, scene.Node.LocalPosition.X, 4);
        Assert.Equal(completions, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(complete, tween.IsComplete);
    }

    [Fact]
    public void Kill_with_complete_during_the_delay_lands_on_the_end()
    {
        var scene = new TweenScene();
        scene.Node.LocalPosition = new Vector2(1, 1);
        // The kill comes before the delay has passed, so the relative move must still take its
        // start from the node: (1, 1) + (2, 0) = (3, 1).
        scene.Node.TweenMoveBy(new Vector2(2, 0), 1f).SetDelay(1f).Kill(true);
        Assert.Equal(new Vector2(3, 1), scene.Node.LocalPosition);
    }

    [Fact]
    public void Killing_a_target_kills_only_its_own_tweens()
    {
        var scene = new TweenScene();
        var other = scene.Runtime.WorldRoot.AddChild(new Node("Other"));
        var a = scene.Node.TweenMoveX(1f, 1f);
        var b = scene.Node.TweenScale(2f, 1f);
        var c = other.TweenMoveX(1f, 1f);
        // The sequence animates the other node but is tied to this one by SetTarget, so it belongs
        // to this node's kill.
        var tied = scene.Tweens.Sequence().Append(other.TweenScale(2f, 1f)).SetTarget(scene.Node);
        // The three are the x move, the scale and the tied sequence. The move of the other node is
        // not counted and stays active.
        Assert.Equal(3, scene.Node.KillTweens(complete: true));
        Assert.False(a.IsActive || b.IsActive || tied.IsActive);
        Assert.Equal(new Vector2(1, 0), scene.Node.LocalPosition);
        Assert.True(c.IsActive);
        Assert.False(scene.Tweens.IsTweening(scene.Node));
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_silently()
    {
        var scene = new TweenScene();
        var calls = 0;
        // Updates add 1 and completion adds 100, so one counter compared before and after catches
        // either callback.
        var tween = scene.Node.TweenMoveX(1f, 1f).OnUpdate(() => calls++).OnComplete(() => calls += 100);
        var inSequence = scene.Runtime.WorldRoot.AddChild(new Node("Doomed"));
        var seq = scene.Tweens.Sequence().Append(inSequence.TweenMoveX(1f, 0.5f)).Append(scene.Node.TweenScale(3f, 0.5f));
        scene.Steps(5);
        scene.Node.Destroy();
        inSequence.Destroy();
        var updates = calls;
        // Two seconds, longer than the move and than both parts of the sequence together.
        scene.Steps(120);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(updates, calls);
        Assert.True(seq.IsComplete); // the sequence itself had no target and ran out
        Assert.Equal(0, scene.Tweens.ActiveCount);
    }

    [Fact]
    public void A_scene_restart_kills_every_tween()
    {
        var scene = new TweenScene();
        var completed = false;
        var tween = scene.Tweens.ViewSize(scene.Runtime.Camera, 1f, 1f).OnComplete(() => completed = true);
        scene.Runtime.RequestRestart();
        // The tween lasts 60 steps, so without the restart it would have completed within these
        // 120.
        scene.Steps(120);
        Assert.False(tween.IsActive);
        Assert.False(completed);
    }
}

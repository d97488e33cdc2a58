/*
 * Checks the pool from which the runner takes tween objects for reuse. A tween enters it after it
 * ends, provided it or the sequence that holds it was marked with SetRecyclable; PooledCount shows
 * how many are waiting. The tests compare object identity and pool counts, then look for settings
 * that leaked from one use to the next.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class TweenRecycleTests
{
    [Fact]
    public void A_recycled_tween_comes_back_with_none_of_its_last_settings()
    {
        var scene = new TweenScene();
        var calls = 0;
        // Delay and two loops make 0.25 + 2 × 0.5 = 1.25 s, which a time scale of 3 shortens to
        // about 0.42 s or 25 steps. The 60 steps below are ample.
        var first = scene.Node.TweenMoveX(1f, 0.5f).SetDelay(0.25f).SetLoops(2, LoopType.Yoyo).SetTimeScale(3f)
            .OnComplete(() => calls++).SetRecyclable();
        scene.Steps(60);
        Assert.Equal(1, calls);
        Assert.Equal(1, scene.Tweens.PooledCount);

        scene.Node.LocalPosition = Vector2.Zero;
        var second = scene.Node.TweenMoveY(2f, 1f).SetEase(Ease.Linear);
        // Being the same object is what gives the checks below their meaning, because a new tween
        // could not carry old settings.
        Assert.Same(first, second);
        Assert.Equal(0, scene.Tweens.PooledCount);
        scene.Steps(30);
        // Half way up, on x untouched: no delay, no yoyo, no time scale, no old callback.
        Assert.Equal(new Vector2(0f, 1f), scene.Node.LocalPosition);
        scene.Steps(40);
        Assert.Equal(new Vector2(0f, 2f), scene.Node.LocalPosition);
        Assert.Equal(1, calls);
        Assert.True(second.IsComplete);
    }

    [Fact]
    public void Only_tweens_marked_recyclable_are_reused_and_a_kept_one_stays_whole()
    {
        var scene = new TweenScene();
        var kept = scene.Node.TweenMoveX(1f, 0.1f);
        scene.Steps(20);
        // The first tween has ended but was not marked, so it must not be handed out again. A
        // caller that holds on to it can still read its own result.
        var next = scene.Node.TweenMoveX(0f, 0.1f);
        Assert.NotSame(kept, next);
        Assert.True(kept.IsComplete);
        Assert.Equal(1f, kept.EndValue.X);
    }

    [Fact]
    public void A_recycled_sequence_takes_its_tweens_along_and_a_killed_one_is_recycled_too()
    {
        var scene = new TweenScene();
        var seq = scene.Tweens.Sequence()
            .Append(scene.Tweens.Scale(scene.Node, 2f, 0.1f))
            .Append(scene.Tweens.Scale(scene.Node, 1f, 0.1f))
            .SetTarget(scene.Node).SetRecyclable();
        scene.Steps(30);
        Assert.False(seq.IsActive);
        // Two scales and the sequence itself, although just the sequence was marked.
        Assert.Equal(3, scene.Tweens.PooledCount);

        var path = scene.Node.TweenPath(new[] { new Vector2(3f, 0f) }, 1f).SetRecyclable();
        scene.Steps(10);
        scene.Node.KillTweens();
        scene.Steps(1);
        Assert.False(path.IsActive);
        // The path joins the three already pooled, which also shows that it did not take one of
        // them when it was made.
        Assert.Equal(4, scene.Tweens.PooledCount);
        Assert.Equal(Vector2.One, scene.Node.LocalScale);
    }
}

/*
 * Pins down when tweens advance and finish, counted in steps of 1/60 s. The tests stop one step
 * short of an expected moment, check that the tween is still running or waiting, then step over
 * it. Delay, the tween's own time scale, the game's time scale, pausing and creation during a step
 * each shift that moment. The last test instead measures memory use while several kinds of endless
 * tween run.
 */
using System.Numerics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class TweenTimingTests
{
    // Steps of 1/60 s until a 0.5 s linear move of x to 1 completes, under the given settings.
    [Theory]
    [InlineData(0f, 1f, 1f, false, 30)]
    [InlineData(0.25f, 1f, 1f, false, 45)] // delay first
    [InlineData(0f, 2f, 1f, false, 15)] // own time scale
    [InlineData(0f, 1f, 0.5f, false, 60)] // the game's time scale
    [InlineData(0f, 1f, 0f, true, 30)] // unscaled runs on while the game is paused
    [InlineData(0.25f, 0.5f, 1f, false, 90)] // the time scale stretches the delay too
    public void Completes_on_the_expected_step(float delay, float timeScale, float gameTimeScale, bool unscaled, int steps)
    {
        var scene = new TweenScene();
        scene.Runtime.TimeScale = gameTimeScale;
        var tween = scene.Node.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear).SetDelay(delay)
            .SetTimeScale(timeScale).SetUnscaled(unscaled);
        // One step early and then the last one, so finishing too soon fails as surely as finishing
        // too late. With a 0.25 s delay and time scale 0.5 the total is (0.25 + 0.5) / 0.5 = 1.5
        // s, or 90 steps.
        scene.Steps(steps - 1);
        Assert.True(tween.IsActive);
        Assert.NotEqual(1f, scene.Node.LocalPosition.X);
        scene.Steps(1);
        Assert.False(tween.IsActive);
        Assert.Equal(1f, scene.Node.LocalPosition.X);
    }

    [Fact]
    public void Does_not_move_during_its_delay_and_reads_its_start_after_it()
    {
        var scene = new TweenScene();
        scene.Node.TweenMoveXBy(1f, 0.5f).SetDelay(0.5f);
        scene.Steps(10);
        scene.Node.LocalPosition = new Vector2(5f, 0f); // moved by someone else while waiting
        // Step 29 of a 30-step delay, so the node must still be where it was put by hand.
        scene.Steps(19);
        Assert.Equal(5f, scene.Node.LocalPosition.X);
        // Step 60 ends the move. The start is read after the delay, giving 5 + 1 = 6; a start read
        // at creation would have given 1.
        scene.Steps(31);
        Assert.Equal(6f, scene.Node.LocalPosition.X);
    }

    [Fact]
    public void Time_scale_may_change_while_running()
    {
        var scene = new TweenScene();
        var tween = scene.Node.TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        scene.Steps(30);
        // Half the move is left, 0.5 s. At ten times the speed a step covers 1/6 s, so three steps
        // finish it.
        tween.TimeScale = 10f;
        scene.Steps(3);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_made_during_a_step_starts_counting_in_the_next_step()
    {
        var scene = new TweenScene();
        Tween? second = null;
        scene.Node.TweenMoveX(1f, 0.5f).OnComplete(() => second = scene.Node.TweenMoveX(2f, 0.5f).SetEase(Ease.Linear));
        // The first move completes on step 30 and its callback creates the second. That one must
        // not advance in the same step, so x is still 1 and a full 30 steps remain.
        scene.Steps(30);
        Assert.NotNull(second);
        Assert.Equal(1f, scene.Node.LocalPosition.X);
        scene.Steps(29);
        Assert.True(second!.IsActive);
        scene.Steps(1);
        Assert.Equal(2f, scene.Node.LocalPosition.X);
    }

    [Fact]
    public void Pause_holds_the_tween_where_it_is()
    {
        var scene = new TweenScene();
        var tween = scene.Node.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear);
        scene.Steps(15);
        tween.Pause();
        // Four times what the tween has left, so it would have finished if pausing did not hold
        // it.
        scene.Steps(60);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0.5f, scene.Node.LocalPosition.X, 4);
        tween.Play();
        scene.Steps(15);
        Assert.Equal(1f, scene.Node.LocalPosition.X);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_step()
    {
        var scene = new TweenScene();
        var canvas = scene.Runtime.Canvas;
        scene.Node.TweenMove(new Vector2(1, 1), 1f).SetLoops(-1, LoopType.Yoyo);
        scene.Node.TweenRotate(90f, 0.3f).SetLoops(-1);
        scene.Node.TweenPathAtSpeed([new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)], 2f, PathType.CatmullRom).SetLoops(-1);
        canvas.AddChild(new Engine.Ui.Image("Flash")).TweenFade(0f, 0.2f).SetLoops(-1, LoopType.Yoyo);
        var seq = scene.Tweens.Sequence()
            .Append(scene.Node.TweenScale(2f, 0.2f))
            .AppendCallback(() => { })
            .Append(scene.Node.TweenScale(1f, 0.2f));
        seq.SetLoops(-1);
        // Two seconds take the short loops through several rounds, so one-time allocations on
        // first use fall before the measurement.
        scene.Steps(120); // warm up
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the runner directly rather than the runtime, so allocations elsewhere in a game
        // step do not count. The arguments repeat the usual step length.
        for (var i = 0; i < 600; i++) scene.Tweens.Step(1f / 60, 1f / 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

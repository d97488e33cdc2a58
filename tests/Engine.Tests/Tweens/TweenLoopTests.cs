using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class TweenLoopTests
{
    // A linear move of x from 0 to 1 in 0.25 s, stepped by 0.1 s so loop ends fall between steps.
    [Theory]
    [InlineData(2, LoopType.Restart, 3, 0.2f)] // 0.3 s: 0.05 into loop 2
    [InlineData(2, LoopType.Yoyo, 3, 0.8f)] // on the way back
    [InlineData(3, LoopType.Incremental, 3, 1.2f)]
    [InlineData(2, LoopType.Restart, 5, 1f)] // done
    [InlineData(2, LoopType.Yoyo, 5, 0f)] // back at the start
    [InlineData(3, LoopType.Yoyo, 8, 1f)]
    [InlineData(3, LoopType.Incremental, 8, 3f)]
    [InlineData(-1, LoopType.Restart, 41, 0.4f)] // 4.1 s: 16 loops and 0.1 s
    [InlineData(-1, LoopType.Yoyo, 38, 0.8f)] // 3.8 s: on the way back of loop 16
    public void Carries_the_time_left_over_into_the_next_loop(int loops, LoopType type, int steps, float expected)
    {
        var scene = new TweenScene();
        var tween = scene.Node.TweenMoveXBy(1f, 0.25f).SetEase(Ease.Linear).SetLoops(loops, type);
        for (var i = 0; i < steps; i++) scene.Runtime.Step(0.1f);
        Assert.Equal(expected, scene.Node.LocalPosition.X, 4);
        Assert.Equal(loops < 0 || steps * 0.1f < loops * 0.25f, tween.IsActive);
    }

    [Fact]
    public void Completion_fires_once_after_the_last_loop()
    {
        var scene = new TweenScene();
        var completed = 0;
        var tween = scene.Node.TweenMoveY(10f, 0.2f).SetLoops(4, LoopType.Yoyo).OnComplete(() => completed++);
        scene.Runtime.RunFor(0.7);
        Assert.Equal(0, completed);
        Assert.Equal(3, tween.CompletedLoops);
        scene.Runtime.RunFor(0.5);
        Assert.Equal(1, completed);
        Assert.Equal(0f, scene.Node.LocalPosition.Y);
    }

    [Fact]
    public void A_forever_loop_runs_until_killed()
    {
        var scene = new TweenScene();
        var tween = scene.Node.TweenMoveY(10f, 0.2f).SetLoops(-1, LoopType.Yoyo);
        scene.Runtime.RunFor(60);
        Assert.True(tween.IsActive);
        Assert.Equal(300, tween.CompletedLoops);
    }
}

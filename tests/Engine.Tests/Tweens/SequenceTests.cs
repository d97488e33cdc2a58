/*
 * Checks how a sequence lays tweens, pauses and callbacks on one timeline and plays it: once,
 * looped, in yoyo, or cut short by a completing kill. The tests create tweens on the scene's node,
 * hand them to a sequence, advance by sixtieths of a second and read the node or a log of
 * callbacks. A tween has to be handed over before it runs on its own, to a single sequence, and
 * before that sequence has started.
 */
using System.Numerics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void Lays_out_appends_joins_intervals_inserts_and_callbacks()
    {
        var scene = new TweenScene();
        var node = scene.Node;
        var log = new List<string>();
        // Append adds at the end, Join runs beside the last appended part, and Insert uses an
        // absolute time. The first move and scale fill 0 to 0.5, the pause ends at 0.75 and the
        // second move at 1.25; the rotation runs from 0.25 to 0.5 and adds no length.
        var seq = scene.Tweens.Sequence()
            .Append(node.TweenMoveX(10f, 0.5f).SetEase(Ease.Linear))
            .Join(node.TweenScale(2f, 0.5f))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add($"pause over, x={node.LocalPosition.X}"))
            .Append(node.TweenMoveX(0f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("back")))
            .Insert(0.25f, node.TweenRotate(90f, 0.25f))
            .InsertCallback(0f, () => log.Add("start"))
            .OnComplete(() => log.Add("done"));
        Assert.Equal(1.25f, seq.Duration, 5);

        scene.Steps(1);
        Assert.Equal(["start"], log);
        scene.Steps(29); // 0.5 s
        Assert.Equal(new Vector2(10f, 0f), node.LocalPosition);
        Assert.Equal(new Vector2(2f), node.LocalScale);
        Assert.Equal(90f, node.LocalRotation);
        scene.Steps(15); // 0.75 s: the pause is over
        Assert.Equal(["start", "pause over, x=10"], log);
        scene.Steps(15); // 1 s: the second move starts from where the first ended
        Assert.Equal(5f, node.LocalPosition.X, 3);
        scene.Steps(15);
        // The last part's own completion runs before that of the sequence.
        Assert.Equal(["start", "pause over, x=10", "back", "done"], log);
        Assert.Equal(0f, node.LocalPosition.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_tweens_each_loop()
    {
        var scene = new TweenScene();
        var node = scene.Node;
        var starts = 0;
        var seq = scene.Tweens.Sequence()
            .AppendCallback(() => starts++)
            .Append(node.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(node.TweenMoveX(3f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);
        // One loop lasts 1 s. The first move must start from 0 again, not from the 3 where the
        // first loop ended, so halfway through it x is 0.5.
        scene.Steps(75); // 0.25 s into the second loop
        Assert.Equal(2, starts);
        Assert.Equal(0.5f, node.LocalPosition.X, 3);
        scene.Steps(45);
        Assert.Equal(3f, node.LocalPosition.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_the_start()
    {
        var scene = new TweenScene();
        var node = scene.Node;
        scene.Tweens.Sequence()
            .Append(node.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(node.TweenMoveY(2f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        scene.Steps(75); // 0.25 s back: halfway down the second move
        // Going back, the parts are undone in reverse order: y returns from 2 first, while x waits
        // at its end value.
        Assert.Equal(1f, node.LocalPosition.X);
        Assert.Equal(1f, node.LocalPosition.Y, 4);
        scene.Steps(45);
        Assert.Equal(Vector2.Zero, node.LocalPosition);
    }

    [Fact]
    public void Kill_with_complete_finishes_every_part()
    {
        var scene = new TweenScene();
        var node = scene.Node;
        var calls = new List<string>();
        var seq = scene.Tweens.Sequence()
            .Append(node.TweenMoveX(1f, 0.5f))
            .AppendCallback(() => calls.Add("middle"))
            .Append(node.TweenMoveY(2f, 0.5f).OnComplete(() => calls.Add("second")))
            .OnComplete(() => calls.Add("done"));
        // Ten steps leave even the first move unfinished, so the kill has to carry out parts that
        // never began, with their callbacks in timeline order.
        scene.Steps(10);
        seq.Kill(complete: true);
        Assert.Equal(new Vector2(1f, 2f), node.LocalPosition);
        Assert.Equal(["middle", "second", "done"], calls);
    }

    [Fact]
    public void Refuses_parts_that_cannot_be_laid_out()
    {
        var scene = new TweenScene();
        // An endless tween has no length, so nothing could be placed after it.
        var forever = scene.Node.TweenMoveX(1f, 1f).SetLoops(-1);
        Assert.Throws<ArgumentException>(() => scene.Tweens.Sequence().Append(forever));
        var placed = scene.Node.TweenRotate(5f, 1f);
        scene.Tweens.Sequence().Append(placed);
        Assert.Throws<InvalidOperationException>(() => scene.Tweens.Sequence().Append(placed));
        var running = scene.Node.TweenScale(2f, 1f);
        var started = scene.Tweens.Sequence();
        // This step starts both the free tween and the empty sequence; from then on the one cannot
        // be placed and the other takes no more parts.
        scene.Steps(1);
        Assert.Throws<InvalidOperationException>(() => scene.Tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => started.Append(scene.Node.TweenScale(1f, 1f)));
    }
}

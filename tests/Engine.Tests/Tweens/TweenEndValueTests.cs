/*
 * Checks which values tweens produce: where they land, what they show before they start and how
 * they pass through the middle. The landing test is driven by a table of named cases, each of
 * which starts one tween in a new scene and knows how to read back the animated value. The
 * remaining tests step a scene by hand to a chosen moment and compare the value there. Step counts
 * rest on 60 steps a second, so 30 steps are 0.5 s.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.Ui;

namespace Engine.Tests.Tweens;


public class TweenEndValueTests
{
    /// <summary>
    /// Start sets up the scene and returns the tween, Read fetches the animated value as an object,
    /// and Expected is compared by value. Expected must therefore have the same type as what Read
    /// returns, or equality fails even for equal numbers.
    /// </summary>
    private sealed record Case(Func<TweenScene, Tween> Start, Func<TweenScene, object> Read, object Expected);

    // Awkward floats on purpose: a + (b - a) * 1 is not always b.
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["move"] = new(s => s.Node.TweenMove(new Vector2(0.3f, -7.1f), 0.5f), s => s.Node.LocalPosition, new Vector2(0.3f, -7.1f)),
        ["move by"] = new(s => { s.Node.LocalPosition = new Vector2(0.1f, 0.2f); return s.Node.TweenMoveBy(new Vector2(0.2f, 0.1f), 0.5f); },
            s => s.Node.LocalPosition, new Vector2(0.1f + 0.2f, 0.2f + 0.1f)),
        ["move x keeps y"] = new(s => { s.Node.LocalPosition = new Vector2(1, 2); return s.Node.TweenMoveX(0.7f, 0.5f); },
            s => s.Node.LocalPosition, new Vector2(0.7f, 2)),
        ["move y by keeps x"] = new(s => { s.Node.LocalPosition = new Vector2(1, 2); return s.Node.TweenMoveYBy(-0.3f, 0.5f); },
            s => s.Node.LocalPosition, new Vector2(1, 2 - 0.3f)),
        ["move world under a moved parent"] = new(s =>
        {
            // The child is added before its parent moves to x 10. World (4, 4) is then local (4 -
            // 10, 4 - 0) = (-6, 4), which is what Read finds on the node's first child.
            var child = s.Node.AddChild(new Node("Child"));
            s.Node.LocalPosition = new Vector2(10, 0);
            return child.TweenMoveWorld(new Vector2(4, 4), 0.5f);
        }, s => s.Node.Children[0].LocalPosition, new Vector2(-6, 4)),
        ["scale"] = new(s => s.Node.TweenScale(0.33f, 0.5f), s => s.Node.LocalScale, new Vector2(0.33f)),
        ["scale by"] = new(s => s.Node.TweenScaleBy(-0.05f, 0.5f), s => s.Node.LocalScale, new Vector2(1f - 0.05f)),
        ["rotate"] = new(s => s.Node.TweenRotate(-180f, 0.5f), s => s.Node.LocalRotation, -180f),
        ["group alpha"] = new(s => s.Runtime.Canvas.AddChild(new UiElement("Panel")).TweenFadeGroup(0.8f, 0.5f),
            s => ((UiElement)s.Runtime.Canvas.Children[0]).Alpha, 0.8f),
        ["image alpha"] = new(s => s.Runtime.Canvas.AddChild(new Image("Backdrop")).TweenFade(0.8f, 0.5f),
            s => ((Image)s.Runtime.Canvas.Children[0]).Color, Color.White.WithAlpha(0.8f)),
        ["sprite alpha"] = new(s => s.Node.AddChild(new SpriteNode("Sprite")).TweenFade(0f, 0.5f),
            s => ((SpriteNode)s.Node.Children[0]).Tint, Color.White with { A = 0 }),
        ["text colour"] = new(s => s.Runtime.Canvas.AddChild(new Text("Label")).TweenTint(Color.Yellow, 0.5f),
            s => ((Text)s.Runtime.Canvas.Children[0]).Color, Color.Yellow),
        ["fill"] = new(s => s.Runtime.Canvas.AddChild(new Image("Bar") { FillAmount = 0 }).TweenFill(0.7f, 0.5f),
            s => ((Image)s.Runtime.Canvas.Children[0]).FillAmount, 0.7f),
        ["jump"] = new(s => s.Node.TweenJump(new Vector2(0.3f, 0.1f), 30f, 2, 0.5f), s => s.Node.LocalPosition, new Vector2(0.3f, 0.1f)),
        ["camera view size"] = new(s => s.Tweens.ViewSize(s.Runtime.Camera, 4.5f, 0.5f), s => s.Runtime.Camera.ViewSize, 4.5f),
        ["camera y"] = new(s => s.Tweens.MoveY(s.Runtime.Camera, -3.3f, 0.5f), s => s.Runtime.Camera.Position, new Vector2(0, -3.3f)),
        ["getter and setter"] = new(s => s.Tweens.To(() => s.Value, v => s.Value = v, 0.3f, 0.5f), s => s.Value, 0.3f),
        ["vector getter and setter"] = new(s => s.Tweens.To(() => s.Vector, v => s.Vector = v, new Vector2(0.3f, 0.7f), 0.5f),
            s => s.Vector, new Vector2(0.3f, 0.7f)),
    };

    /// <summary>
    /// The theory receives just the keys, since a Case holds delegates and is private. The test
    /// looks the case up again by name.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Lands_exactly_on_its_end_value_with_every_ease(string name)
    {
        // A new scene for each ease keeps values and added children of one run out of the next.
        // Cases that read Children[0] depend on that.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var scene = new TweenScene();
            var c = Cases[name];
            var completed = 0;
            var tween = c.Start(scene).SetEase(ease).OnComplete(() => completed++);
            // The cases all last 0.5 s, so the thirtieth step is the one that must finish them. A
            // tween that needed one step more would fail here.
            scene.Steps(30);
            // Equality has no tolerance, so an interpolated result that is off by one rounding
            // step fails.
            Assert.Equal(c.Expected, c.Read(scene));
            Assert.Equal(1, completed);
            Assert.False(tween.IsActive);
            Assert.True(tween.IsComplete);
        }
    }

    [Fact]
    public void Default_ease_is_quadratic_out()
    {
        var scene = new TweenScene();
        scene.Node.TweenMoveX(1f, 1f);
        scene.Steps(30);
        // Half of the one-second move has passed, and quadratic out gives 1 - (1 - 0.5)² = 0.75. A
        // linear ease would give 0.5.
        Assert.Equal(0.75f, scene.Node.LocalPosition.X, 3);
    }

    [Fact]
    public void From_shows_the_start_value_at_once_and_runs_to_the_end()
    {
        var scene = new TweenScene();
        // From replaces the current scale of the node as the start, and must write it straight
        // away although the delay has 30 steps to run.
        scene.Node.TweenScale(1f, 0.5f).From(new Vector2(10f)).SetDelay(0.5f);
        Assert.Equal(new Vector2(10f), scene.Node.LocalScale);
        scene.Steps(29); // still waiting
        Assert.Equal(new Vector2(10f), scene.Node.LocalScale);
        // This makes 60 steps in total: 30 for the delay and 30 for the 0.5 s of scaling.
        scene.Steps(31);
        Assert.Equal(Vector2.One, scene.Node.LocalScale);
    }

    [Fact]
    public void One_axis_moves_of_both_axes_run_side_by_side()
    {
        var scene = new TweenScene();
        scene.Node.TweenMoveX(4f, 0.5f).SetEase(Ease.Linear);
        scene.Node.TweenMoveY(-2f, 0.25f).SetEase(Ease.Linear);
        // After 0.25 s the y move is done at -2 while x is half way to 4. If either tween wrote
        // the whole vector, it would overwrite the other's axis.
        scene.Steps(15);
        Assert.Equal(new Vector2(2f, -2f), scene.Node.LocalPosition);
        scene.Steps(15);
        Assert.Equal(new Vector2(4f, -2f), scene.Node.LocalPosition);
    }

    [Fact]
    public void Jump_rises_to_its_power_between_hops()
    {
        var scene = new TweenScene();
        var coin = scene.Runtime.Canvas.AddChild(new Image("Coin"));
        // Two hops share one second, so each takes 30 steps, with its top at step 15 and its
        // landing at step 30. The target equals the start, which leaves the hop as the sole source
        // of movement.
        coin.TweenJump(Vector2.Zero, 30f, 2, 1f).SetEase(Ease.Linear);
        scene.Steps(15); // top of the first hop
        Assert.Equal(-30f, coin.LocalPosition.Y, 3); // up on the canvas is towards smaller y
        scene.Steps(15); // between hops
        Assert.Equal(0f, coin.LocalPosition.Y, 3);
    }
}

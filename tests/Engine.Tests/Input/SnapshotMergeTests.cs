/*
 * Checks that input survives when host frames and game steps do not run one to one.
 * InputDriver.Frame feeds a snapshot, and snapshots that arrive before a step are merged; the next
 * step must then see each press, release and wheel movement once. The tests vary the number of
 * steps between frames, or feed snapshots whose edges and held state do not follow the usual
 * order.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Input;

public class SnapshotMergeTests
{
    [Theory]
    [InlineData(0)]   // fast host: both frames before one step
    [InlineData(1)]
    [InlineData(2)]   // slow host: two steps per frame
    public void Edges_reach_exactly_one_step_however_many_steps_a_frame_runs(int stepsPerFrame)
    {
        var d = new InputDriver();
        var button = InputDriver.Place(d.Canvas, new Button("B"), 0, 0, 200, 200);
        var clicks = 0;
        button.OnClick += () => clicks++;
        int pressed = 0, released = 0;
        float wheel = 0;
        int back = 0;
        // Adds up the flags after each step, because they last for one step: a lost edge would
        // leave a total at 0, a repeated one would make it 2.
        void Run(int n)
        {
            for (var i = 0; i < n; i++)
            {
                d.Step();
                if (d.Input.PressedThisStep) pressed++;
                if (d.Input.ReleasedThisStep) released++;
                if (d.Input.BackPressed) back++;
                wheel += d.Input.Wheel;
            }
        }

        d.Frame(new Vector2(100, 100), press: true, wheel: -1); Run(stepsPerFrame);
        d.Frame(release: true, wheel: -2, back: true); Run(stepsPerFrame);
        // With no steps per frame, these are the first steps to run and deliver both frames
        // merged, wheel -1 + -2 = -3. In the other cases they show that nothing is delivered
        // again.
        Run(2);

        Assert.Equal((1, 1, 1, 1), (pressed, released, clicks, back));
        Assert.Equal(-3f, wheel);
    }

    [Fact]
    public void Release_then_press_in_one_frame_leaves_the_pointer_held()
    {
        var d = new InputDriver();
        var button = InputDriver.Place(d.Canvas, new Button("B"), 0, 0, 200, 200);
        var clicks = 0;
        button.OnClick += () => clicks++;
        d.Frame(new Vector2(50, 50), press: true); d.Step();
        // Both frames fall into one step. The release completes the first press and gives the
        // click, and the new press must then still hold the button.
        d.Frame(release: true); d.Frame(press: true); d.Step();

        Assert.Equal(1, clicks);
        Assert.True(d.Input.PointerDown);
        Assert.True(button.IsPressed);
    }

    [Fact]
    public void A_lost_release_ends_the_press_without_a_click()
    {
        var d = new InputDriver();
        var button = InputDriver.Place(d.Canvas, new Button("B"), 0, 0, 200, 200);
        var clicks = 0;
        button.OnClick += () => clicks++;
        d.Frame(new Vector2(50, 50), press: true); d.Step();
        // Fed directly because Frame reports the release whenever it lifts the pointer. Here the
        // pointer is up with no release edge, so the press has to end without counting as a click.
        d.Input.Feed(new Engine.Input.InputSnapshot { PointerPosition = new Vector2(50, 50), PointerInside = true });
        d.Step();

        Assert.False(d.Input.PointerDown);
        Assert.False(button.IsPressed);
        Assert.Equal(0, clicks);
    }
}

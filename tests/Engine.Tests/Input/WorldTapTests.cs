using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Tests.Core;
using Engine.Ui;

namespace Engine.Tests.Input;

public class WorldTapTests
{
    [Fact]
    public void A_press_over_no_control_reaches_the_collider_under_it_and_ui_blocks_it()
    {
        var rt = TestRuntime.Create();
        rt.Camera.Position = Vector2.Zero;
        var chef = rt.WorldRoot.AddChild(new Node("chef") { LocalPosition = new Vector2(0, 0) });
        var taps = 0;
        chef.AddChild(new BoxCollider2D("hit") { Size = new Vector2(2, 2), OnTap = _ => taps++ });
        rt.Step(Runtime.StepSeconds);

        void Press(Vector2 canvas)
        {
            rt.Input.Feed(new InputSnapshot { PointerPosition = canvas, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
            rt.Step(Runtime.StepSeconds);
            rt.Input.Feed(new InputSnapshot { PointerPosition = canvas, PointerInside = true, PointerReleased = true, Focused = true });
            rt.Step(Runtime.StepSeconds);
        }

        Press(new Vector2(360, 640)); // canvas centre = world origin
        Assert.Equal(1, taps);
        Press(new Vector2(10, 10)); // far from the chef
        Assert.Equal(1, taps);

        // A wide window's side margins show no world: a press there taps nothing, however far the collider reaches.
        chef.AddChild(new BoxCollider2D("wide") { Size = new Vector2(1000, 2), OnTap = _ => taps++ });
        rt.Step(Runtime.StepSeconds);
        Press(new Vector2(-40, 640));
        Press(new Vector2(760, 640));
        Assert.Equal(1, taps);

        var panel = rt.Canvas.AddChild(new Image("panel") { RaycastTarget = true });
        panel.Stretch();
        Press(new Vector2(360, 640));
        Assert.Equal(1, taps);
    }
    [Theory]
    [InlineData(5f, 0f, 1)]      // a plain tap
    [InlineData(5f, 10f, 1)]     // jitter under the threshold still taps
    [InlineData(5f, 14f, 0)]     // past it: a drag, even though it ends back on the board
    [InlineData(0.5f, 10f, 1)]   // the threshold is canvas pixels: the same zoomed in...
    [InlineData(0.5f, 14f, 0)]
    [InlineData(80f, 10f, 1)]    // ...and zoomed out, where 14 px is many world units
    [InlineData(80f, 14f, 0)]
    public void The_world_hears_a_tap_on_release_and_never_after_the_press_moved_past_the_threshold(float viewSize, float moved, int expected)
    {
        var d = new InputDriver();
        d.Runtime.Camera.ViewSize = viewSize;
        d.Runtime.Camera.Position = Vector2.Zero;
        var taps = 0;
        // Large enough that no movement here leaves it, so only the threshold decides.
        d.Runtime.WorldRoot.AddChild(new BoxCollider2D("board") { Size = new Vector2(1000, 1000), OnTap = _ => taps++ });
        d.Step();
        var centre = new Vector2(360, 640);

        d.Frame(centre, press: true); d.Step();
        Assert.Equal(0, taps);
        d.Frame(centre + new Vector2(0, moved)); d.Step();
        d.Frame(centre, release: true); d.Step();

        Assert.Equal(expected, taps);
        Assert.Equal(12f, InputSystem.DefaultDragThreshold);
    }

    [Fact]
    public void A_tap_whose_target_left_the_pointer_before_the_release_is_no_tap()
    {
        var d = new InputDriver();
        d.Runtime.Camera.Position = Vector2.Zero;
        var taps = 0;
        d.Runtime.WorldRoot.AddChild(new BoxCollider2D("board") { Size = new Vector2(1, 1), OnTap = _ => taps++ });
        d.Step();
        d.Frame(new Vector2(360, 640), press: true); d.Step();
        d.Runtime.Camera.Position = new Vector2(0, 10);   // a programmed camera move under a still finger
        d.Frame(release: true); d.Step();
        Assert.Equal(0, taps);
    }
}

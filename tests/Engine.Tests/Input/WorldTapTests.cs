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

        var panel = rt.Canvas.AddChild(new Image("panel") { RaycastTarget = true });
        panel.Stretch();
        Press(new Vector2(360, 640));
        Assert.Equal(1, taps);
    }
}

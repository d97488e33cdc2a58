using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Game.Tests.ui;

namespace Game.Tests.floor;

public class HireBoardDragTests
{
    [Theory]
    [InlineData(0f, true)]        // a tap
    [InlineData(-150f, false)]    // up the screen at the bottom of the range: the camera stays, the board stays under the finger
    [InlineData(150f, false)]     // down the screen: the camera follows
    [InlineData(-14f, false)]     // just past the threshold
    [InlineData(-10f, true)]      // within it
    public void A_press_on_a_hire_board_that_moved_past_the_threshold_never_opens_the_chef_panel(float moveY, bool opens)
    {
        using var g = new UiGame();
        g.Run(1.0);
        var rt = g.Runtime;
        Assert.Equal(CameraHandler.SCROLL_MIN, rt.Camera.Position.Y);
        var container = StageManager.instance.GetStage().chefContainers[1];
        var at = rt.Camera.WorldToScreen(container.unlockUIBtn.WorldPosition);

        g.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        for (var i = 1; i <= 5; i++)
            g.Step(new InputSnapshot { PointerPosition = at + new Vector2(0, moveY * i / 5), PointerInside = true, PointerDown = true, Focused = true });
        g.Step(new InputSnapshot { PointerPosition = at + new Vector2(0, moveY), PointerInside = true, PointerReleased = true, Focused = true });
        g.Run(0.3);

        Assert.Equal(opens, CustomerManager.instance.chefUpgradeUI?.ActiveSelf ?? false);
    }
}

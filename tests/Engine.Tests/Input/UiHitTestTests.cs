/*
 * Checks which UI element a press at a canvas point lands on and which element then receives the
 * click. The theory builds one layout with Scene and asks HitTest directly, while the button tests
 * send a Tap through InputDriver and look at click handlers and the recorded press. Each test gets
 * a fresh driver, so no press state carries over from one to the next.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Input;

public class UiHitTestTests
{
    /// <summary>
    /// Placement order is part of the fixture: Front must come after Back, and Ghost after Front,
    /// for the expected names to hold. Child positions are relative to the parent, so Clipped
    /// covers x 500 to 700 but can be hit only up to 600, where Clip ends.
    /// </summary>
    private static InputDriver Scene()
    {
        var d = new InputDriver();
        var back = InputDriver.Place(d.Canvas, new Image("Back"), 0, 0, 400, 400);
        InputDriver.Place(back, new Image("BackChild"), 150, 150, 10, 10);
        InputDriver.Place(back, new Image("BackCorner"), 0, 0, 20, 20);
        InputDriver.Place(d.Canvas, new Image("Front"), 100, 100, 200, 200);
        InputDriver.Place(d.Canvas, new Image("Ghost") { RaycastTarget = false }, 100, 100, 50, 50);

        var clip = InputDriver.Place(d.Canvas, new Image("Clip") { ClipChildren = true }, 500, 0, 100, 100);
        InputDriver.Place(clip, new Image("Clipped"), 0, 0, 200, 100);

        // This panel covers every tested point and is placed after the images above, so if Hide
        // did not reach its child, HiddenCover would win.
        var hidden = InputDriver.Place(d.Canvas, new UiElement("HiddenPanel"), 0, 0, 720, 1280);
        InputDriver.Place(hidden, new Image("HiddenCover"), 0, 0, 720, 1280);
        hidden.Hide();

        // A full-screen container does not block on its own.
        InputDriver.Place(d.Canvas, new UiElement("Container"), 0, 0, 720, 1280);
        return d;
    }

    [Theory]
    [InlineData(50, 50, "Back")]
    [InlineData(10, 10, "BackCorner")]        // a child draws over its parent
    [InlineData(150, 150, "Front")]           // the later sibling is on top
    [InlineData(155, 155, "Front")]           // a child of an earlier sibling stays under it
    [InlineData(120, 120, "Front")]           // a non-target on top lets the press through
    [InlineData(550, 50, "Clipped")]
    [InlineData(650, 50, null)]               // outside the clipping parent
    [InlineData(700, 1200, null)]             // only the hidden panel is there
    public void The_topmost_active_target_is_hit(float x, float y, string? expected)
    {
        var d = Scene();
        Assert.Equal(expected, d.Input.HitTest(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void A_disabled_button_blocks_the_button_below()
    {
        var d = new InputDriver();
        var below = InputDriver.Place(d.Canvas, new Button("Below"), 0, 0, 200, 200);
        var above = InputDriver.Place(d.Canvas, new Button("Above") { Interactable = false }, 0, 0, 200, 200);
        var clicks = new List<string>();
        below.OnClick += () => clicks.Add("below");
        above.OnClick += () => clicks.Add("above");

        d.Tap(new Vector2(100, 100));

        // An empty click list alone could also mean the press missed, so the next two checks show
        // that it landed on the UI and stopped at the disabled button.
        Assert.Empty(clicks);
        Assert.True(d.Input.LastPressHitUi);
        Assert.Same(above, d.Input.LastPressElement);
    }

    [Fact]
    public void A_press_on_a_child_image_goes_to_the_button_around_it()
    {
        var d = new InputDriver();
        var button = InputDriver.Place(d.Canvas, new Button("Button"), 0, 0, 200, 200);
        InputDriver.Place(button, new Image("Icon"), 50, 50, 50, 50);
        var clicks = 0;
        button.OnClick += () => clicks++;

        // The point is inside Icon, which spans 50 to 100 on both axes, so the click has to travel
        // from the image up to its parent.
        d.Tap(new Vector2(60, 60));

        Assert.Equal(1, clicks);
    }
}

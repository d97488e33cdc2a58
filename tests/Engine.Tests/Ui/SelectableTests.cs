/*
 * Drives a toggle, a button and a scene restart through InputDriver and checks the graphics,
 * colours and input state that result. Each test makes its own driver and puts its control on the
 * canvas with InputDriver.Place, so no state passes between tests. Pointer input goes to a point
 * inside the placed control.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tests.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class SelectableTests
{
    [Fact]
    public void A_toggle_flips_on_click_and_shows_the_graphic_of_its_state()
    {
        var d = new InputDriver();
        var toggle = InputDriver.Place(d.Canvas, new Toggle("Music"), 0, 0, 100, 100);
        var check = toggle.AddChild(new Image("Check"));
        var off = toggle.AddChild(new Image("Off"));
        toggle.Checkmark = check;
        toggle.OffGraphic = off;
        var heard = new List<bool>();
        toggle.OnValueChanged += heard.Add;
        Assert.Equal((false, true), (check.ActiveSelf, off.ActiveSelf));

        d.Tap(new Vector2(50, 50));   // the press lands on the checkmark image, which belongs to the toggle
        Assert.True(toggle.IsOn);
        Assert.Equal((true, false), (check.ActiveSelf, off.ActiveSelf));

        // The graphics follow the silent set, but heard still holds just the true from the tap, so
        // the listener was not called again.
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(check.ActiveSelf);
        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_button_tints_while_held_and_when_disabled()
    {
        var d = new InputDriver();
        var button = InputDriver.Place(d.Canvas, new Button("B") { Color = new Color(100, 200, 50) }, 0, 0, 100, 100);
        Assert.Equal(button.Color, button.DrawColor);

        // Press and release are separate frames, so the tint can be read between them while the
        // button is held.
        d.Frame(new Vector2(50, 50), press: true); d.Step();
        Assert.Equal(Color.Multiply(button.Color, button.PressedTint), button.DrawColor);
        d.Frame(release: true); d.Step();

        button.Interactable = false;
        Assert.Equal(Color.Multiply(button.Color, button.DisabledTint), button.DrawColor);
    }

    [Fact]
    public void A_restart_drops_the_lock_and_the_focus_of_the_old_scene()
    {
        var d = new InputDriver();
        d.Runtime.SceneBuilder = rt => InputDriver.Place(rt.Canvas, new InputField("Field"), 0, 0, 300, 80);
        d.Runtime.BuildScene();
        ((InputField)d.Canvas.Find("Field")!).Focus();
        d.Input.Lock();

        // The restart is only requested here, so the input state is checked after the next step.
        d.Runtime.RequestRestart();
        d.Step();

        Assert.False(d.Input.Locked);
        Assert.Null(d.Input.FocusedField);
    }
}

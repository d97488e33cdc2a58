/*
 * Checks how pointer movement becomes clicks and drags on the canvas, and how the input lock
 * filters them. InputDriver plays the host: Frame feeds a snapshot and Step lets the runtime act
 * on it, while Tap and Drag string these together. Flags such as DragDeltaCanvas and
 * DragEndedThisStep describe the latest step only, so the tests read them before stepping again.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Input;

public class ClickAndDragTests
{
    private static readonly Vector2 OnA = new(100, 100);
    private static readonly Vector2 OnB = new(400, 100);

    [Theory]
    [InlineData("tap", 1, 0)]
    [InlineData("jitter", 1, 0)]           // movement under the drag threshold still clicks
    [InlineData("drag within A", 0, 0)]    // became a drag: no click even though it ends on A
    [InlineData("press A release B", 0, 0)]
    [InlineData("one frame", 1, 0)]        // down and up inside one host frame
    public void Clicks_need_press_and_release_on_the_same_button_without_a_drag(string gesture, int clicksA, int clicksB)
    {
        var d = new InputDriver();
        var a = InputDriver.Place(d.Canvas, new Button("A"), 0, 0, 200, 200);
        var b = InputDriver.Place(d.Canvas, new Button("B"), 300, 0, 200, 200);
        int ca = 0, cb = 0;
        a.OnClick += () => ca++;
        b.OnClick += () => cb++;

        switch (gesture)
        {
            case "tap": d.Tap(OnA); break;
            // The offset (8, 5) is about 9.4 pixels long, which stays below the threshold; the 60
            // pixels of the next case go past it.
            case "jitter": d.Drag(OnA, OnA + new Vector2(8, 5)); break;
            case "drag within A": d.Drag(OnA, OnA + new Vector2(0, 60)); break;
            case "press A release B":
                d.Frame(OnA, press: true); d.Step();
                d.Frame(OnB, release: true); d.Step();
                break;
            // Both edges arrive in one snapshot whose pointer is already up, so the click must
            // come from the edges and not from the held state.
            case "one frame": d.Frame(OnA, press: true, release: true); d.Step(); break;
        }

        Assert.Equal((clicksA, clicksB), (ca, cb));
        // Whatever the gesture, the button must not be left looking pressed.
        Assert.False(a.IsPressed);
    }

    [Fact]
    public void A_drag_reports_its_movement_once_past_the_threshold()
    {
        var d = new InputDriver();
        var start = new Vector2(360, 640);
        d.Frame(start, press: true); d.Step();
        // Ten pixels is not yet a drag; the thirty below are.
        d.Frame(start + new Vector2(0, 10)); d.Step();
        Assert.False(d.Input.IsDragging);

        d.Frame(start + new Vector2(0, 30)); d.Step();
        Assert.True(d.Input.IsDragging);
        Assert.False(d.Input.DragStartedOverUi);
        // The delta is measured from the previous step's position, 30 - 10 = 20, not from the
        // press, so the ten pixels before the threshold are not added in.
        Assert.Equal(new Vector2(0, 20), d.Input.DragDeltaCanvas);
        var k = d.Runtime.Camera.UnitsPerCanvasPixel;
        Assert.Equal(-20 * k, d.Input.DragDeltaWorld.Y, 4);   // down the screen is down in the world

        // A step without a new frame has no movement, so the last delta must not be applied twice.
        d.Step();
        Assert.Equal(Vector2.Zero, d.Input.DragDeltaCanvas);

        // The release frame also moves the pointer by ten, and that last piece still counts in the
        // step where the drag ends.
        d.Frame(start + new Vector2(0, 40), release: true); d.Step();
        Assert.True(d.Input.DragEndedThisStep);
        Assert.Equal(new Vector2(0, 10), d.Input.DragDeltaCanvas);
        d.Step();
        Assert.False(d.Input.IsDragging);
    }

    [Fact]
    public void A_drag_begun_on_a_panel_is_marked_as_over_the_interface()
    {
        var d = new InputDriver();
        InputDriver.Place(d.Canvas, new Image("Panel"), 0, 0, 720, 300);
        d.Drag(new Vector2(100, 100), new Vector2(100, 250));
        Assert.True(d.Input.DragStartedOverUi);
    }

    [Fact]
    public void The_lock_lets_only_allowed_controls_through()
    {
        var d = new InputDriver();
        var allowed = InputDriver.Place(d.Canvas, new Button("Allowed"), 0, 0, 100, 100);
        var other = InputDriver.Place(d.Canvas, new Button("Other"), 200, 0, 100, 100);
        var clicks = new List<string>();
        allowed.OnClick += () => clicks.Add("allowed");
        other.OnClick += () => clicks.Add("other");

        // Only the named button stays usable. The tap on the other one, the drag over empty space
        // and the back key must all have no effect until Unlock.
        d.Input.Lock(allowed);
        d.Tap(new Vector2(250, 50));
        d.Tap(new Vector2(50, 50));
        d.Drag(new Vector2(400, 600), new Vector2(400, 900));
        // Read right after the drag, since the following step would clear the flag in any case and
        // hide a failure.
        var draggedWhileLocked = d.Input.DragEndedThisStep;
        d.Frame(back: true); d.Step();
        var backWhileLocked = d.Input.BackPressed;
        d.Input.Unlock();
        d.Tap(new Vector2(250, 50));

        Assert.Equal(["allowed", "other"], clicks);
        Assert.False(draggedWhileLocked);
        Assert.False(backWhileLocked);
    }
}

using System.Numerics;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Lets the player scroll the floors while the story holds the camera, by dragging or with the mouse wheel,
/// under the same rules as the camera's own drag: a move past the scroll range is undone, a floor border
/// changes the current floor. Every attempted move counts, undone ones too (with one floor open the camera soon
/// has nowhere to go); past <see cref="FINISH_DIST"/> world units in all the tutorial goes on.
/// </summary>
public sealed class TutorialAction_scroll : Node
{
    /// <summary>
    /// About two thirds of a screen (the view is 10 units tall): a drag up and one back down, or five notches of
    /// the wheel. Twenty would be two whole screens of dragging, more than a player tries before giving up.
    /// </summary>
    public const float FINISH_DIST = 6f;

    public const float FLOOR_KEY_NOTCHES = 2.5f;

    public float Sensitivity = 1f;
    /// <summary>Negative: no smoothing.</summary>
    public float Dampening = -1f;
    public Vector2 remainingDelta;
    public Vector2 newRemainingDelta;
    public float dist;
    public bool isEnabled;

    public TutorialAction_scroll() : base("TutorialAction_scroll") { }

    public void Enable()
    {
        dist = 0f;
        remainingDelta = newRemainingDelta = Vector2.Zero;
        CameraManager.instanceOrNull?.DisableTouch();
        isEnabled = true;
    }

    public void Disable() => isEnabled = false;

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected override void LateUpdate(float dt)
    {
        if (!isEnabled) return;
        var input = Runtime!.Input;
        // Finger terms, as the camera's drag: the camera moves the other way. A wheel notch up scrolls up.
        var finger = (input.IsDragging ? input.DragDeltaWorld.Y : 0f) - input.Wheel * CameraHandler.WHEEL_UNITS;
        // The floor keys (and the pad's shoulders) scroll too, a floor key as far as a few notches of the wheel.
        if (input.WasPressed(KeyBindings.FLOOR_UP)) finger -= FLOOR_KEY_NOTCHES * CameraHandler.WHEEL_UNITS;
        if (input.WasPressed(KeyBindings.FLOOR_DOWN)) finger += FLOOR_KEY_NOTCHES * CameraHandler.WHEEL_UNITS;
        if (finger == 0f) return;

        var camera = Runtime.Camera;
        var p0 = camera.Position;
        var attempted = new Vector2(0f, -finger * Sensitivity);
        var y = p0.Y + attempted.Y;
        if (y < CameraHandler.SCROLL_MIN || y > CameraHandler.SCROLL_MAX) remainingDelta = Vector2.Zero;
        else remainingDelta += attempted;
        var factor = Dampening < 0f ? 1f : 1f - MathF.Exp(-Dampening * dt);
        newRemainingDelta = Vector2.Lerp(remainingDelta, Vector2.Zero, factor);
        var step = remainingDelta - newRemainingDelta;
        camera.Position = p0 + step;
        CameraManager.instanceOrNull?.cameraHandler.ChkStage(step.Y);
        remainingDelta = newRemainingDelta;

        dist += MathF.Abs(attempted.Y);
        if (dist <= FINISH_DIST) return;
        Disable();
        TutorialManager.instance.FinishTask();
    }
}

using System.Numerics;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Drags the camera up and down through the bar's floors, after everything else has moved this step. A drag that
/// would leave the scroll range is dropped whole, so the camera stays where it was; crossing a floor border makes
/// the next floor current. The mouse wheel scrolls the same way, spread over a few steps.
/// </summary>
public sealed class CameraHandler : Node
{
    public const float SCROLL_MIN = 0f;
    public const float SCROLL_MAX_NORMAL = 53f;
    public const float SCROLL_MAX_STREET = 5f;
    /// <summary>A scroll faster than this per step tucks the stage menu away.</summary>
    public const float HIDE_STAGE_NAME_DELTA = 0.05f;
    /// <summary>World units one wheel notch scrolls.</summary>
    public const float WHEEL_UNITS = 1.5f;
    /// <summary>How quickly a notch's scroll is played out (per second); about a sixth of a second in all.</summary>
    public const float WHEEL_EASE = 18f;

    /// <summary>Camera heights at which the current stage changes: entry i is stage i's lower border and stage i - 1's upper one.</summary>
    public static readonly IReadOnlyList<float> stage_changing_borders = new[] { -99999f, 15f, 30f, 999999f, -99999f, 15f, 999999f };

    /// <summary>5 on the street, where there is one floor to look at; 53 otherwise.</summary>
    public static float SCROLL_MAX => IsStreetMode() ? SCROLL_MAX_STREET : SCROLL_MAX_NORMAL;

    public readonly TouchFilter Use = new();
    public float Sensitivity = 1f;
    /// <summary>Negative: no smoothing, the camera follows the finger exactly.</summary>
    public float Dampening = -1f;
    public Vector2 remainingDelta;
    public Vector2 newRemainingDelta;
    /// <summary>The stage header; found in the single instances when not set.</summary>
    public IStageNameButton? stageName;

    /// <summary>Off while stories and effects hold the camera still.</summary>
    public bool isTouchEnabled = true;

    private float _pendingWheel;

    public CameraHandler() : base("CameraHandler") { }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected override void LateUpdate(float dt)
    {
        if (!isTouchEnabled)
        {
            remainingDelta = newRemainingDelta = Vector2.Zero;
            _pendingWheel = 0f;
            return;
        }
        var input = Runtime!.Input;
        // A window open over the bar takes the screen; a drag inside it must not scroll the floors behind.
        var windowOpen = UIManager.instanceOrNull?.HasActiveUI_Message() ?? false;
        var drag = Use.DragDeltaY(input, windowOpen);
        _pendingWheel -= Use.Wheel(input, windowOpen) * WHEEL_UNITS;
        var wheel = WheelPart(dt);
        var d = drag + wheel;
        if (MathF.Abs(d) > HIDE_STAGE_NAME_DELTA) StageNameButton()?.HideBtn();

        var camera = Runtime.Camera;
        // The player's own scroll takes over from a move by code.
        if (d != 0f) CameraManager.instanceOrNull?.StopMove();
        var p0 = camera.Position;
        var y = p0.Y - d * Sensitivity;
        // The wheel runs up to the end of the range and stops there, rather than short of it.
        if (drag == 0f && wheel != 0f && (y < SCROLL_MIN || y > SCROLL_MAX))
        {
            y = Math.Clamp(y, SCROLL_MIN, SCROLL_MAX);
            _pendingWheel = 0f;
        }
        var moved = new Vector2(p0.X, y);
        if (moved.Y < SCROLL_MIN || moved.Y > SCROLL_MAX)
        {
            remainingDelta = Vector2.Zero;
            _pendingWheel = 0f;
        }
        else remainingDelta += moved - p0;

        var factor = Dampening < 0f ? 1f : 1f - MathF.Exp(-Dampening * dt);
        newRemainingDelta = Vector2.Lerp(remainingDelta, Vector2.Zero, factor);
        var step = remainingDelta - newRemainingDelta;
        if (step != Vector2.Zero) camera.Position = p0 + step;
        ChkStage(step.Y);
        remainingDelta = newRemainingDelta;
    }

    /// <summary>Makes the next or previous stage current when the camera crossed its border this step; one change at most.</summary>
    public void ChkStage(float yDir)
    {
        if (yDir == 0f || IsStreetMode()) return;
        var stages = StageManager.instanceOrNull;
        if (stages == null) return;
        var s = stages.stage_idx;
        var y = Runtime!.Camera.Position.Y;
        if (yDir > 0f)
        {
            if (s + 1 < stage_changing_borders.Count && s + 1 >= 0 && y > stage_changing_borders[s + 1]) stages.StageUp();
        }
        else if (s >= 0 && s < stage_changing_borders.Count && y < stage_changing_borders[s]) stages.StageDown();
    }

    /// <summary>Drops any wheel scroll still playing out (a programmed camera move takes over).</summary>
    public void StopScroll()
    {
        _pendingWheel = 0f;
        remainingDelta = newRemainingDelta = Vector2.Zero;
    }

    // The part of the wheel's scroll due this step, in finger terms: the camera moves the other way, so a
    // wheel turned up (positive) scrolls up.
    private float WheelPart(float dt)
    {
        if (_pendingWheel == 0f) return 0f;
        var part = MathF.Abs(_pendingWheel) < 0.01f ? _pendingWheel : _pendingWheel * (1f - MathF.Exp(-WHEEL_EASE * dt));
        _pendingWheel -= part;
        return part;
    }

    private IStageNameButton? StageNameButton() => stageName ?? Runtime?.Singletons.TryGet<IStageNameButton>();

    private static bool IsStreetMode() =>
        Runtime.CurrentOrNull?.Singletons.TryGet<IStreetMode>()?.IsStreetMode() ?? false;
}

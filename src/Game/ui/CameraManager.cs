using Engine.Core;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// The camera's owner: switches its drag on and off, filters drags that start over the interface while a panel
/// is open, and moves it to a height or a floor by code.
/// </summary>
public sealed class CameraManager : Singleton<CameraManager>, ITouchGate, IFloorCamera
{
    public CameraHandler cameraHandler = null!;

    public CameraManager() : base("CameraManager") { }

    protected override void Awake()
    {
        base.Awake();
        cameraHandler = FindComponent<CameraHandler>() ?? AddChild(new CameraHandler());
        Runtime!.Singletons.Set<ITouchGate>(this);
        Runtime.Singletons.Set<IFloorCamera>(this);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<ITouchGate>(this);
        Runtime?.Singletons.Remove<IFloorCamera>(this);
        base.OnDestroy();
    }

    public void EnableTouch_OnGui() => cameraHandler.Use.IgnoreStartedOverGui = false;

    public void DisableTouch_OnGui() => cameraHandler.Use.IgnoreStartedOverGui = true;

    public void EnableTouch() => cameraHandler.isTouchEnabled = true;

    public void DisableTouch() => cameraHandler.isTouchEnabled = false;

    /// <summary>Tweens the camera's height to <paramref name="pos"/>, never below the lowest scroll height.</summary>
    public void Move(float pos, float duration)
    {
        var camera = Runtime!.Camera;
        cameraHandler.StopScroll();
        Runtime.Tweens.KillTweensOf(camera);
        _moveTarget = MathF.Max(pos, CameraHandler.SCROLL_MIN);
        _moving = Runtime.Tweens.MoveY(camera, _moveTarget, duration);
    }

    /// <summary>Stops a move by code where it is (the camera's other tweens, its view size, run on).</summary>
    public void StopMove()
    {
        if (_moving is { IsActive: true }) _moving.Kill();
        _moving = null;
    }

    /// <summary>Moves to the floor numbered from 1: just above its lower border.</summary>
    public void MoveToStage(int stageNum, float duration)
    {
        var i = stageNum - 1;
        if ((uint)i >= (uint)CameraHandler.stage_changing_borders.Count)
        {
            Runtime?.Log.Error($"CameraManager: no stage {stageNum} to move to.");
            return;
        }
        Move(CameraHandler.stage_changing_borders[i] + 2f, duration);
    }

    /// <summary>
    /// The height at which a floor is framed: just above its lower border (<see cref="MoveToStage"/>), and the lowest
    /// scroll height for the lowest floor of a group. NaN for a stage without borders (the street stall).
    /// </summary>
    public static float FramingOf(int stageIdx)
    {
        var borders = CameraHandler.stage_changing_borders;
        if (stageIdx < 0 || stageIdx + 1 >= borders.Count || borders[stageIdx] >= Sentinel) return float.NaN;
        return MathF.Max(borders[stageIdx] + 2f, CameraHandler.SCROLL_MIN);
    }

    /// <summary>
    /// Frames a floor (<see cref="FramingOf"/>) over <paramref name="duration"/> seconds and makes it current. A
    /// floor move by code always ends there, wherever a drag left the camera.
    /// </summary>
    public void ShowFloor(int stageIdx, float duration)
    {
        var y = FramingOf(stageIdx);
        if (float.IsNaN(y)) return;
        Move(y, duration);
        var stages = StageManager.instanceOrNull;
        if (stages == null) return;
        while (stages.stage_idx < stageIdx) stages.StageUp();
        while (stages.stage_idx > stageIdx) stages.StageDown();
    }

    /// <summary>
    /// One floor up (+1) or down (-1) within the floors on show; the keyboard's floor keys. It lands exactly on the
    /// floor's framing: from a camera a drag left between framings, the next framing that way, which may be the
    /// current floor's own. False when there is none or the camera is held still.
    /// </summary>
    public bool MoveToNextStage(int dir)
    {
        if (dir == 0 || !cameraHandler.isTouchEnabled || Runtime!.Input.Locked) return false;
        // Behind a panel or window the floors are out of reach, as they are for a drag.
        if (UIManager.instanceOrNull?.HasActiveUI_ALL() ?? false) return false;
        if (Runtime.Singletons.TryGet<IStreetMode>()?.IsStreetMode() ?? false) return false;
        var stages = StageManager.instanceOrNull;
        if (stages == null) return false;
        var s = stages.stage_idx;
        if (float.IsNaN(FramingOf(s))) return false;
        // Where the camera is bound: a move under way counts as done, so quick presses go a floor each.
        var from = _moving is { IsActive: true } ? _moveTarget : Runtime.Camera.Position.Y;
        var target = -1;
        if (dir > 0)
        {
            // The floors above the current one, while its upper border is a real one.
            for (var f = s; f >= 0 && !float.IsNaN(FramingOf(f)); f = IsTopOfGroup(f) ? -1 : f + 1)
                if (FramingOf(f) > from + FRAMING_SLACK) { target = f; break; }
        }
        else
        {
            for (var f = s; f >= 0 && !float.IsNaN(FramingOf(f)); f = IsBottomOfGroup(f) ? -1 : f - 1)
                if (FramingOf(f) < from - FRAMING_SLACK) { target = f; break; }
        }
        if (target < 0) return false;
        ShowFloor(target, MOVE_STAGE_TIME);
        return true;
    }

    public const float MOVE_STAGE_TIME = 0.35f;
    /// <summary>Closer than this to a framing is on it.</summary>
    public const float FRAMING_SLACK = 0.01f;

    // The outermost borders of a group are far-off sentinels: there is no floor past them.
    private const float Sentinel = 99999f;
    private static bool IsTopOfGroup(int stageIdx) => MathF.Abs(CameraHandler.stage_changing_borders[stageIdx + 1]) >= Sentinel;
    private static bool IsBottomOfGroup(int stageIdx) => MathF.Abs(CameraHandler.stage_changing_borders[stageIdx]) >= Sentinel;

    private Tween? _moving;
    private float _moveTarget;
}
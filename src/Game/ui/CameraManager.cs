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
        Runtime.Tweens.MoveY(camera, MathF.Max(pos, CameraHandler.SCROLL_MIN), duration);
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
    /// One floor up (+1) or down (-1) within the floors on show, as a scroll across the border would go; the
    /// keyboard's floor keys. False when there is no such floor or the camera is held still.
    /// </summary>
    public bool MoveToNextStage(int dir)
    {
        if (dir == 0 || !cameraHandler.isTouchEnabled || Runtime!.Input.Locked) return false;
        // Behind a panel or window the floors are out of reach, as they are for a drag.
        if (UIManager.instanceOrNull?.HasActiveUI_ALL() ?? false) return false;
        if (Runtime.Singletons.TryGet<IStreetMode>()?.IsStreetMode() ?? false) return false;
        var stages = StageManager.instanceOrNull;
        if (stages == null) return false;
        var borders = CameraHandler.stage_changing_borders;
        var s = stages.stage_idx;
        // The outermost borders of a group are the far-off sentinels: there is no floor past them.
        var border = dir > 0 ? s + 1 : s;
        if ((uint)border >= (uint)borders.Count || MathF.Abs(borders[border]) >= 99999f) return false;
        var target = dir > 0 ? s + 1 : s - 1;
        MoveToStage(target + 1, MOVE_STAGE_TIME);
        if (dir > 0) stages.StageUp();
        else stages.StageDown();
        return true;
    }

    public const float MOVE_STAGE_TIME = 0.35f;
}

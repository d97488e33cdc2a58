using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A small paw badge low on the left edge while a save is on its way to the disk and at each one that reached it:
/// held long enough to be seen, then faded out. It takes no taps. A failed save shows the red strip instead.
/// </summary>
public sealed class SaveMark : UiElement
{
    public const string ICON = "ui/save";
    /// <summary>Real seconds the mark stays whole, however quick the write was.</summary>
    public const float HOLD_SECONDS = 0.8f;
    public const float FADE_SECONDS = 0.4f;
    public const float SIZE = 48f;
    public const float INSET = 14f;
    /// <summary>Over the floor name at the foot of the left edge, under the edge buttons.</summary>
    public const float BOTTOM = 210f;

    public readonly Image icon;
    private int _seen = -1;

    public SaveMark(string name = "SaveMark") : base(name)
    {
        Stretch();
        RaycastTarget = false;
        icon = AddChild(new Image("Icon", ICON) { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0f, 1f), new Vector2(0f, 1f));
        icon.Size = new Vector2(SIZE, SIZE);
        icon.LocalPosition = new Vector2(INSET, -BOTTOM);
        icon.SetActive(false);
    }

    /// <summary>Whether the mark is on screen (whole or fading).</summary>
    public bool Showing => icon.ActiveSelf;

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;

    protected override void Update(float dt)
    {
        var saves = GameManager.instanceOrNull?.SaveMgr;
        if (saves == null) return;
        var writes = saves.WritesDone;
        // The count at start is what earlier scenes wrote: only a write from now on shows.
        if (_seen < 0) _seen = writes;
        var pending = saves.WritesPending > 0;
        if (writes != _seen)
        {
            _seen = writes;
            if (pending) Hold();
            else Flash();
        }
        else if (pending && !_held) Hold();
        else if (!pending && _held)
        {
            // Every queued write was told back and none succeeded: the strip says why instead.
            _held = false;
            icon.KillTweens();
            icon.SetActive(false);
        }
    }

    private bool _held;

    // Whole while a queued write is still on its way to the disk.
    private void Hold()
    {
        _held = true;
        icon.KillTweens();
        icon.Color = icon.Color.WithAlpha(1f);
        icon.SetActive(true);
    }

    private void Flash()
    {
        _held = false;
        icon.KillTweens();
        icon.Color = icon.Color.WithAlpha(1f);
        icon.SetActive(true);
        icon.TweenFade(0f, FADE_SECONDS).SetDelay(HOLD_SECONDS).SetUnscaled().OnComplete(() => icon.SetActive(false));
    }
}

using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One slot's entry on the status strip: its icon emptying as the time runs out, and the time left.</summary>
public sealed class BoosterState : UiElement
{
    public const float SLIDE = 100f;
    public const float SLIDE_TIME = 1f;

    public Image icon = null!;
    public Image icon_bg = null!;
    public Text time_tx = null!;
    public BoosterType type;

    private bool _leaving;
    // The time text changes once a second: it is made only then, not every step.
    private long _shownSeconds = -1;

    public BoosterState(BoosterType type) : base("BoosterState" + (int)type)
    {
        this.type = type;
    }

    /// <summary>Where it rests out of sight; shown, it stands the slide's length to the right of it.</summary>
    public float hiddenX;

    private Booster? Slot => BoosterManager.instanceOrNull?.GetBooster((int)type);

    public void Play()
    {
        var slot = Slot;
        if (slot == null || !slot.IsActivated()) return;
        _leaving = false;
        Parent?.SetActive(true);
        SetActive(true);
        this.KillTweens();
        this.TweenMoveX(hiddenX + SLIDE, SLIDE_TIME);
        Refresh(slot);
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        var slot = Slot;
        if (slot == null || _leaving) return;
        Refresh(slot);
        if (slot.IsActivated()) return;
        _leaving = true;
        this.KillTweens();
        this.TweenMoveX(hiddenX, SLIDE_TIME).OnComplete(() =>
        {
            SetActive(false);
            Parent?.SetActive(false);
        });
    }

    private void Refresh(Booster slot)
    {
        if (icon.Sprite != slot.info.icon)
        {
            icon.Sprite = icon_bg.Sprite = slot.info.icon;
            icon.SetNativeSize();
            icon_bg.SetNativeSize();
        }
        icon.FillAmount = slot.GetRemainingRate();
        var left = slot.remaining;
        var seconds = ShownSeconds(left);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        time_tx.Content = TimeText(left);
    }

    /// <summary>The whole seconds <see cref="TimeText"/> shows: equal for two times that read the same.</summary>
    private static long ShownSeconds(TimeSpan left) => left < TimeSpan.Zero ? 0 : left.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>"0:09:05": hours without whole days, then minutes and seconds.</summary>
    public static string TimeText(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format("{0}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }
}

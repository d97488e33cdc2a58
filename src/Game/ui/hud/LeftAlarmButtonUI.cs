using com.quintel.mewtap;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

/// <summary>
/// Base of the notification buttons at the left edge. The button rests just off the edge and slides in by
/// its own width when played, showing its badge once in; a tap slides it out and runs its action.
/// </summary>
public abstract class LeftAlarmButtonUI : Selectable
{
    public const float SLIDE_TIME = 1f;

    public Image? icon;
    public Node? alert;
    public float width;

    private bool _shown;

    protected LeftAlarmButtonUI(string name, string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        base.Awake();
        icon ??= FindChild("Icon") as Image;
        alert ??= FindChild("Alert");
    }

    public virtual void Play()
    {
        // Already in (or coming in): only the icon may have changed; a second slide would push it off its place.
        var slide = !_shown;
        _shown = true;
        if (slide) KillTweensLanding();
        Parent?.SetActive(true);
        if (icon != null)
        {
            icon.Sprite = GetIconSpr();
            icon.SetNativeSize();
        }
        if (!slide) return;
        alert?.SetActive(false);
        width = Size.X;
        this.TweenMoveXBy(width, SLIDE_TIME).OnComplete(() => alert?.SetActive(true));
    }

    public abstract string GetIconSpr();

    public abstract void OnClickAction();

    public void OnClick()
    {
        CloseUI();
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        OnClickAction();
    }

    public void CloseUI()
    {
        if (!_shown) return;
        _shown = false;
        KillTweensLanding();
        this.TweenMoveXBy(-width, SLIDE_TIME).OnComplete(() => Parent?.SetActive(false));
    }

    protected override void OnClicked() => OnClick();

    // A slide still running lands first, so the next one starts from a resting place.
    private void KillTweensLanding() => this.KillTweens(complete: true);
}

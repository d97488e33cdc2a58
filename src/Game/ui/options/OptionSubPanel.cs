using System.Numerics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>A page shown over the options panel (language, credits): pops in when opened, shrinks away when closed.</summary>
public abstract class OptionSubPanel : UiElement
{
    public const float CLOSE_TIME = 0.2f;
    public const float OPEN_TIME = 0.18f;

    /// <summary>The part that scales; the page itself when not set.</summary>
    public UiElement? frame;

    private bool _closing;

    protected OptionSubPanel(string name) : base(name) { }

    public bool IsClosing => _closing;

    public virtual void Open()
    {
        var f = frame ?? this;
        f.KillTweens();
        _closing = false;
        f.LocalScale = Vector2.One;
        SetActive(true);
        SetAsLastSibling();
        // One close button on screen: the page's own, not the one of the page beneath at nearly the same corner.
        CloseBeneath()?.SetActive(false);
        f.LocalScale = new Vector2(0.9f);
        f.TweenScale(1f, OPEN_TIME).SetEase(Ease.OutBack);
    }

    /// <summary>Shrinks to nothing with a back-in ease, then stands at full size again, hidden.</summary>
    public void OnClickClose()
    {
        if (_closing || !ActiveSelf) return;
        _closing = true;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var f = frame ?? this;
        f.KillTweens();
        f.TweenScale(0f, CLOSE_TIME).SetEase(Ease.InBack).OnComplete(() =>
        {
            f.LocalScale = Vector2.One;
            _closing = false;
            SetActive(false);
        });
    }

    protected override void OnDisable()
    {
        CloseBeneath()?.SetActive(true);
        base.OnDisable();
    }

    private Engine.Core.Node? CloseBeneath() => Parent?.FindChild("Frame")?.FindChild("Close");

    /// <summary>Hidden at once, without the effect (the options panel closing under it).</summary>
    public void HideNow()
    {
        var f = frame ?? this;
        f.KillTweens();
        f.LocalScale = Vector2.One;
        _closing = false;
        SetActive(false);
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A short banner that slides in from the left under the status bar, in a row no control uses, for each milestone reached;
/// several wait their turn. It takes no taps, so play goes on under it.
/// </summary>
public sealed class AchievementToast : UiElement
{
    public const float Width = 400f;
    public const float Height = 84f;
    /// <summary>Below the status bar and the row of running boosters' badges under it.</summary>
    public const float Top = StatusBarLayout.Height + 80f;
    public const float SLIDE_TIME = 0.3f;
    public const float HOLD_TIME = 2.4f;
    // Off the canvas to the left; it leaves the way it came, so it never slides across the buttons at the right.
    private const float Away = -(Canvas.ReferenceWidth + Width) / 2;
    public static readonly Color BandColor = new(255, 244, 214, 245);

    public readonly Image band;
    public readonly Text nameTx;
    private readonly Queue<AchievementInfo> _waiting = new();

    public AchievementToast() : base("AchievementToast")
    {
        Stretch();
        RaycastTarget = false;
        band = AddChild(new Image("Band", "ui/panel") { Slice = WindowFrame.PanelSlice, Color = BandColor, RaycastTarget = false });
        band.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        band.Size = new Vector2(Width, Height);
        var icon = band.AddChild(new Image("Icon", "ui/trophy") { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0f, 0.5f));
        icon.Size = new Vector2(60, 60);
        icon.LocalPosition = new Vector2(14, 0);
        var head = band.AddChild(new LocalizedText("Head", "Achievement/TOAST") { FontSize = 18f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = WindowFrame.Outline, RaycastTarget = false });
        head.Stretch(86, 8, 14, 46);
        nameTx = band.AddChild(new Text("Name") { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = WindowFrame.TextColor, RaycastTarget = false });
        nameTx.Stretch(86, 34, 14, 10);
        band.LocalPosition = new Vector2(Away, Top);
        band.SetActive(false);
    }

    /// <summary>The milestone on show, or null.</summary>
    public AchievementInfo? Showing { get; private set; }

    public int Waiting => _waiting.Count;

    /// <summary>Each banner as it begins to show.</summary>
    public event Action<AchievementInfo>? Shown;

    public void Enqueue(AchievementInfo info)
    {
        _waiting.Enqueue(info);
        if (Showing == null) ShowNext();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;

    // A banner waits while a panel, a window or a scene covers the playing screen: it would lie over their titles.
    protected override void Update(float dt)
    {
        var covered = Covered();
        if (Showing == null && _waiting.Count > 0 && !covered) ShowNext();
        // One already on its way steps out of sight when a panel opens over it, and is back if time is left.
        else if (Showing != null && band.ActiveSelf == covered) band.SetActive(!covered);
    }

    private static bool Covered() => UIManager.instanceOrNull?.IsPlayScreenCovered() ?? false;

    // Real time: a fever's quickened floors do not hurry the banner.
    private void ShowNext()
    {
        if (Covered() || !_waiting.TryDequeue(out var info))
        {
            Showing = null;
            band.SetActive(false);
            return;
        }
        Showing = info;
        Shown?.Invoke(info);
        SetAsLastSibling();
        nameTx.Content = Localization.instance.Get(info.name);
        band.KillTweens();
        band.LocalPosition = new Vector2(Away, Top);
        band.SetActive(true);
        band.TweenMoveX(0, SLIDE_TIME).SetEase(Ease.OutBack).SetUnscaled().OnComplete(() =>
            band.TweenMoveX(Away, SLIDE_TIME).SetEase(Ease.InBack).SetDelay(HOLD_TIME).SetUnscaled().OnComplete(ShowNext));
    }
}

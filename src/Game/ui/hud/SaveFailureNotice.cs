using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A strip under the status bar that stays while saving fails, naming the folder and the reason, and goes
/// once a save succeeds. It takes no taps, so play goes on under it.
/// </summary>
public sealed class SaveFailureNotice : UiElement
{
    public const float Top = StatusBarLayout.Height;
    public const float Height = 80f;
    /// <summary>Leaves the column of the shop button under the options cog free.</summary>
    public const float RightInset = 96f;
    public static readonly Color BandColor = new(176, 52, 44, 235);

    public readonly Image band;
    public readonly Text msgTx;

    private SaveFailure? _shown;
    private string? _language;

    public SaveFailureNotice(string name = "SaveFailureNotice") : base(name)
    {
        Stretch();
        band = AddChild(new Image("Band", "ui/white") { Color = BandColor, RaycastTarget = false });
        band.AnchorMin = Vector2.Zero;
        band.AnchorMax = new Vector2(1f, 0f);
        band.Pivot = new Vector2(0.5f, 0f);
        band.SizeDelta = new Vector2(-RightInset, Height);
        band.LocalPosition = new Vector2(-RightInset / 2, Top);
        var icon = band.AddChild(new Image("Icon", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0f, 0.5f));
        icon.Size = new Vector2(44, 44);
        icon.LocalPosition = new Vector2(14, 0);
        msgTx = band.AddChild(new Text("Msg") { FontSize = 20f, Bold = true, Wrap = true, Color = Color.White, RaycastTarget = false });
        msgTx.Stretch(70, 6, 16, 6);
        msgTx.VerticalAlign = TextVerticalAlign.Middle;
        band.SetActive(false);
    }

    /// <summary>The failure the strip shows, or null while it is hidden.</summary>
    public SaveFailure? Shown => _shown;

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        var failure = GameManager.instanceOrNull?.SaveMgr?.WriteFailure;
        var language = Runtime!.Singletons.TryGet<Localization>()?.Language;
        if (ReferenceEquals(failure, _shown) && language == _language) return;
        _shown = failure;
        _language = language;
        band.SetActive(failure != null);
        if (failure != null) msgTx.Content = Localization.instance.Format(failure.Key, failure.Args);
    }
}

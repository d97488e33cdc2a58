/*
 * Shows one advert card over the game and reports once, through a callback, whether it was watched
 * or skipped. Build creates the element tree, starts the looping animations, wires the button to
 * Close and fills in the first texts; it returns the screen without attaching it, which is left to
 * the caller. From then on Update feeds frame time to the countdown and Refresh copies its state
 * to the labels. Close takes the result from that same countdown, so the button's wording and the
 * reported result agree.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;
using Engine.Tweens;
using Engine.Ui;
using UiText = Engine.Ui.Text;

namespace Desktop.Adverts;

/// <summary>
/// The stand-in advert: a full-window screen over the game with a short animated card about one of the game's
/// features, a countdown, then a close button. Closing before the countdown ends is a skip. Drawn by the game's
/// renderer like any canvas element; its tap target covers the whole window, so nothing behind it reacts.
/// </summary>
public sealed class AdvertScreen : Image
{
    private readonly AdvertCountdown _countdown;
    /// <summary>
    /// Called from Close and nowhere else in this class, so removing the screen by other means
    /// leaves the caller without a result.
    /// </summary>
    private readonly Action<AdvertResult> _closed;
    private UiText _count = null!;
    private UiText _closeLabel = null!;
    private Func<string, string> _text = k => k;
    /// <summary>
    /// Starts at -1, a value SecondsLeft cannot give, so the first Refresh always writes the texts.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _done;

    private AdvertScreen(AdvertCountdown countdown, Action<AdvertResult> closed) : base("AdvertScreen", "ui/white")
    {
        _countdown = countdown;
        _closed = closed;
        // Alpha 240 of 255 leaves the game faintly visible behind the card.
        Color = new Color(24, 18, 30, 240);
        RaycastTarget = true;
        Stretch();
    }

    public AdvertCountdown Countdown => _countdown;

    public static AdvertScreen Build(Runtime runtime, AdvertCard card, AdvertCountdown countdown, Action<AdvertResult> closed)
    {
        var screen = new AdvertScreen(countdown, closed);
        var texts = runtime.Singletons.TryGet<Localization>();
        // With no Localization registered, or no text returned for a key, the key itself is shown
        // instead of failing.
        screen._text = k => texts?.Get(k) ?? k;

        var tag = screen.AddChild(new UiText("Tag", screen._text("Advert/TITLE")) { FontSize = 24f, Bold = true, Wrap = false, Color = new Color(255, 220, 120) });
        tag.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0.5f));
        tag.Size = new Vector2(200, 40);
        tag.LocalPosition = new Vector2(30, 50);

        var frame = screen.AddChild(new Image("Card", "ui/window") { Slice = new Vector4(44, 76, 44, 40), RaycastTarget = false });
        frame.SetAnchor(new Vector2(0.5f, 0.5f));
        frame.Size = new Vector2(600, 760);
        var title = frame.AddChild(new UiText("Title", screen._text(card.TitleKey)) { FontSize = 40f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = new Color(90, 60, 40), OutlineWidth = 3f });
        title.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        title.Size = new Vector2(460, 60);
        title.LocalPosition = new Vector2(0, 8);

        var glow = frame.AddChild(new Image("Glow", "fever/lights") { PreserveAspect = true, RaycastTarget = false, Color = Color.White.WithAlpha(0.7f) });
        glow.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f));
        glow.Size = new Vector2(420, 320);
        // The picture below uses the same anchor and offset, which keeps the glow centred on it;
        // move both together.
        glow.LocalPosition = new Vector2(0, 280);
        var picture = frame.AddChild(new Image("Picture", card.Sprite) { PreserveAspect = true, RaycastTarget = false });
        picture.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f));
        picture.Size = new Vector2(220, 220);
        picture.LocalPosition = new Vector2(0, 280);
        // The card's little show: the picture bobs and breathes, the glow turns.
        picture.TweenMoveYBy(-24f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        picture.TweenScale(1.1f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        glow.TweenRotateBy(360f, 6f).SetEase(Ease.Linear).SetLoops(-1);

        var body = frame.AddChild(new UiText("Text", screen._text(card.TextKey)) { FontSize = 30f, Wrap = true, Color = new Color(70, 50, 40) });
        body.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        body.Size = new Vector2(520, 200);
        body.LocalPosition = new Vector2(0, 440);

        var count = frame.AddChild(new UiText("Countdown") { FontSize = 30f, Bold = true, Wrap = false, Color = new Color(200, 90, 60) });
        count.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
        count.Size = new Vector2(520, 50);
        count.LocalPosition = new Vector2(0, -50);
        screen._count = count;

        var close = screen.AddChild(new Button("Close", "ui/button_grey") { Slice = new Vector4(32, 30, 32, 38) });
        close.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        close.Size = new Vector2(170, 72);
        close.LocalPosition = new Vector2(-110, 50);
        var label = close.AddChild(new UiText("Label", screen._text("Advert/SKIP")) { FontSize = 28f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = new Color(90, 60, 40), OutlineWidth = 2.5f });
        label.Stretch(8, 6, 8, 14);
        screen._closeLabel = label;
        close.OnClick += screen.Close;
        screen.Refresh();
        return screen;
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        // Advance ignores zero, negative and non-finite steps and stops at the duration, so a long
        // frame cannot overshoot.
        _countdown.Advance(dt);
        Refresh();
    }

    /// <summary>
    /// Runs each frame but writes only when the whole second changes. Seconds are rounded up: with
    /// 5 s in all and 4.2 s elapsed it shows 1, and it reaches 0 only when the countdown is
    /// complete, which is when closing starts to count as finished.
    /// </summary>
    private void Refresh()
    {
        var left = _countdown.SecondsLeft;
        if (left == _shownSeconds) return;
        _shownSeconds = left;
        _count.Content = left > 0 ? string.Format(_text("Advert/COUNTDOWN"), left) : "";
        _closeLabel.Content = _text(left > 0 ? "Advert/SKIP" : "Advert/CLOSE");
        // The label is a child of the close button, so its parent is the button to recolour.
        if (left == 0 && _closeLabel.Parent is Button b) b.Sprite = "ui/button_green";
    }

    /// <summary>The close (or skip) button.</summary>
    public void Close()
    {
        // A second tap or call does nothing, which keeps the callback to a single call.
        if (_done) return;
        _done = true;
        // The result is read first and the screen destroyed before the callback runs, so the
        // caller is told only once this screen is on its way out.
        var result = _countdown.CloseResult;
        Destroy();
        _closed(result);
    }
}

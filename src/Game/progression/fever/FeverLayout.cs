/*
 * Builds the fever pieces in code and hands them to the classes that run them. Build registers the
 * accept window's factory, puts the effect and the start button into the scene switched off, and
 * links them with the FeverManager if there is one. StartButton, Effect and ConfirmWin each fill
 * in an object passed to them and return it, with Fountain and Dancer as Effect's helpers. The
 * positions set here are also the starting values of the animations: FeverEffect and FeverScore
 * save them in Awake, and the slides move by fixed distances from them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// Fever time's pieces: the start button at the right edge, the show over the floors (under the panels and
/// windows), the accept window's template. Canvas units, y down.
/// </summary>
public static class FeverLayout
{
    public const float ButtonSize = 132f;
    public const float DancerSize = 220f;
    public const float BottomDancerSize = 260f;
    public const string DANCER_LEFT = "fever/dancer_left_";
    public const string DANCER_RIGHT = "fever/dancer_right_";
    public const string DANCER_BOTTOM = "fever/dancer_bottom_";
    /// <summary>
    /// Frame names are the prefix plus a number from 0, so each dancer needs images 0 to 3, such as
    /// "fever/dancer_left_0" to "fever/dancer_left_3".
    /// </summary>
    public const int DancerFrames = 4;

    public static void Build(Runtime runtime, UiElement hud, UiElement rightColumn)
    {
        // A factory, so each window made from the template is a new object with its own click
        // handlers. It is registered ahead of the manager check and so does not depend on a
        // manager.
        runtime.Templates.Register(FeverConfirmWin.CODE, () => ConfirmWin(new FeverConfirmWin()));
        var manager = FeverManager.instanceOrNull;

        var effect = Effect(new FeverEffect());
        runtime.Canvas.AddChild(effect);
        // Over the floor's controls, under the panels and windows.
        effect.SetSiblingIndex(hud.SiblingIndex + 1);
        effect.SetActive(false);

        // Its own slot at the foot of the right stack: shown, it covers no other button.
        var button = StartButton(new FeverStartButton());
        rightColumn.AddChild(button);
        button.SetActive(false);
        // Without a manager both pieces stay in the scene, switched off and unlinked.
        if (manager == null) return;
        manager.feverMode = effect;
        manager.startButton = button;
        button.feverManager = manager;
    }

    /// <summary>
    /// Taking the right edge as 0, hiddenX is 200 - 86 - 4 = 110. Hidden, the 172 wide label begins
    /// at 24, past the edge; after the slide of 200 the centre is at -90 and the label ends at -4.
    /// The button's size, the label's width and BUTTON_SLIDE all enter this sum, so a change to one
    /// moves both resting places.
    /// </summary>
    public static FeverStartButton StartButton(FeverStartButton button)
    {
        button.Sprite = "fever/button";
        button.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        button.Size = new Vector2(ButtonSize, ButtonSize);
        // Shown, its label's box ends just inside the right edge; hidden, it rests its slide length to the right,
        // wholly beyond the edge.
        button.hiddenX = FeverManager.BUTTON_SLIDE - (ButtonSize + 40) / 2f - 4f;
        button.LocalPosition = new Vector2(button.hiddenX, SideColumns.FeverY);
        // FeverStartButton.Countdown lowers this image's fill amount from 1 to 0 as the offer runs
        // out. It takes no presses, so it does not block the button.
        var ring = button.AddChild(new Image("Ring", "fever/ring") { Fill = FillMethod.Radial360, RaycastTarget = false });
        ring.Stretch(-10, -10, -10, -10);
        button.ring = ring;
        var label = button.AddChild(new LocalizedText("Label", "Fever/BUTTON")
        {
            FontSize = 26f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 3f,
        });
        label.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
        label.Size = new Vector2(ButtonSize + 40, 36);
        // The anchor is the button's bottom edge, so the label is centred 6 units above it.
        label.LocalPosition = new Vector2(0, -6);
        return button;
    }

    /// <summary>
    /// Children are added from back to front: lights, flash, touch area, coins, dancers, message,
    /// counter. The parts that PlayProcess switches on start inactive; the dancers stay active and
    /// only change position.
    /// </summary>
    public static FeverEffect Effect(FeverEffect effect)
    {
        effect.Stretch();

        var light = effect.AddChild(new Image("FeverLight", "fever/lights") { RaycastTarget = false });
        light.Stretch();
        light.SetActive(false);
        effect.feverLight = light;

        var flash = effect.AddChild(new Image("Flashlight", "ui/white") { RaycastTarget = false, Color = Color.White.WithAlpha(0f) });
        flash.Stretch();
        flash.SetActive(false);
        effect.flashlight = flash;

        // Catches the presses so nothing under the show reacts; the show reads them from the input itself.
        var touch = Backdrop(effect, new Image("TouchArea", "ui/white") { Color = Color.White.WithAlpha(0f), RaycastTarget = true });
        touch.SetActive(false);
        effect.touchArea = touch;

        var fountains = new List<Coin_generator>();
        fountains.Add(Fountain(effect, Coin_generator.Position.LEFT, new Vector2(0f, 0.5f), new Vector2(30, 0)));
        fountains.Add(Fountain(effect, Coin_generator.Position.RIGHT, new Vector2(1f, 0.5f), new Vector2(-30, 0)));
        fountains.Add(Fountain(effect, Coin_generator.Position.BOTTOM, new Vector2(0.5f, 1f), new Vector2(0, -60)));
        // FeverEffect reaches the fountains through this array alone, so one more needs no change
        // there.
        effect.coins = fountains.ToArray();

        // Each rests out of sight: the sides by their slide beyond the edge, the bottom one below the screen.
        effect.dc_left = Dancer(effect, "DancerLeft", DANCER_LEFT, new Vector2(0f, 0.62f), new Vector2(DancerSize / 2 + 20 - FeverEffect.SIDE_SLIDE, 0), DancerSize);
        // Mirrors the left one: the centre rests at -110 - 20 + 200 = 70 and slides to -130, which
        // leaves 20 units between the dancer's box and the right edge.
        effect.dc_right = Dancer(effect, "DancerRight", DANCER_RIGHT, new Vector2(1f, 0.62f), new Vector2(-DancerSize / 2 - 20 + FeverEffect.SIDE_SLIDE, 0), DancerSize);
        // The centre rests at -130 + 400 = 270 below the bottom edge; raised by 400 it is at -130,
        // so the 260 high box stands right on the edge.
        effect.dc_bottom = Dancer(effect, "DancerBottom", DANCER_BOTTOM, new Vector2(0.5f, 1f), new Vector2(0, -BottomDancerSize / 2 + FeverEffect.BOTTOM_SLIDE), BottomDancerSize);

        var msg = effect.AddChild(new LocalizedText("TouchMsg", "Fever/TOUCH")
        {
            FontSize = 52f, Bold = true, Wrap = false, Color = new Color(255, 236, 120), OutlineColor = new Color(120, 40, 90), OutlineWidth = 5f,
            RaycastTarget = false,
        });
        msg.SetAnchor(new Vector2(0.5f, 0.5f));
        msg.Size = new Vector2(640, 80);
        // FeverEffect.Awake saves this as the message's home. It rises from here to y 0 and later
        // drops back by the same constant.
        msg.LocalPosition = new Vector2(0, FeverEffect.TOUCH_MSG_DROP);
        msg.SetActive(false);
        effect.touchMsg = msg;

        var score = effect.AddChild(new FeverScore());
        score.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f));
        score.Size = new Vector2(400, 80);
        score.LocalPosition = new Vector2(0, 220);
        var gold = score.AddChild(new Text("Gold") { FontSize = 52f, Bold = true, Wrap = false, Color = new Color(255, 246, 200), OutlineColor = new Color(214, 120, 30), OutlineWidth = 2.5f });
        gold.Stretch();
        // FeverScore.Awake reads this text's position and colour, so it is set before Build adds
        // the effect to the canvas.
        score.goldTxt = gold;
        score.SetActive(false);
        effect.score = score;
        return effect;
    }

    private static Coin_generator Fountain(UiElement parent, Coin_generator.Position position, Vector2 anchor, Vector2 at)
    {
        var fountain = parent.AddChild(new Coin_generator(position, 10, "fx/coin_small", new Vector2(40, 40)));
        fountain.SetAnchor(anchor, new Vector2(0.5f, 0.5f));
        fountain.Size = new Vector2(10, 10);
        fountain.LocalPosition = at;
        fountain.SetActive(false);
        return fountain;
    }

    /// <summary>
    /// The middle pivot makes the position the dancer's centre, which the slide sums in Effect rely
    /// on.
    /// </summary>
    private static Dancer Dancer(UiElement parent, string name, string prefix, Vector2 anchor, Vector2 at, float size)
    {
        var frames = new string[DancerFrames];
        for (var i = 0; i < frames.Length; i++) frames[i] = prefix + i;
        var dancer = parent.AddChild(new Dancer(name, frames) { PreserveAspect = true });
        dancer.SetAnchor(anchor, new Vector2(0.5f, 0.5f));
        dancer.Size = new Vector2(size, size);
        dancer.LocalPosition = at;
        return dancer;
    }

    /// <summary>The normal or the bonus message, the card's progress, "Yes" (with an advert) and "No".</summary>
    public static FeverConfirmWin ConfirmWin(FeverConfirmWin win)
    {
        const float width = 600f, height = 560f;
        var frame = Window(win, new Vector2(width, height), "Fever/CONFIRM_TITLE", "ui/button_yellow");
        Icon(frame, "Icon", "fever/button", TitleBand + 16, 110);
        var top = TitleBand + 136;
        var body = new Vector2(width - 80, 120);
        win.normalMsg = Msg(frame, top, body, "NormalMsg", "Fever/NORMAL_MSG");
        // Both messages take the same place, so only one may be visible at a time; the normal one
        // is the default.
        win.BonusMsg = Msg(frame, top, body, "BonusMsg", "Fever/BONUS_MSG");
        win.BonusMsg.SetActive(false);
        // 128 is the body's height of 120 plus 8, so a taller body needs this offset raised too.
        var coupon = win.coupon_tx = Msg(frame, top + 128, new Vector2(width - 80, 40), "Coupon", fontSize: 26f);
        coupon.Bold = true;
        var yes = BottomButton(frame, "Yes", "ui/button_green", "Fever/YES", -125);
        yes.OnClick += win.OnClickYes;
        // Lies on top of the "Yes" button, so it must let presses through to it.
        var play = yes.AddChild(new Image("Video", "ui/play") { PreserveAspect = true, RaycastTarget = false });
        play.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        play.Size = new Vector2(40, 40);
        play.LocalPosition = new Vector2(26, -4);
        BottomButton(frame, "No", "ui/button_red", "UI/NO", 125).OnClick += win.OnClickNo;
        return win;
    }
}

/*
 * Creates the tutorial's step nodes and their spotlights on the canvas and stores them in the
 * TutorialManager, which must happen before a script uses them. Each spotlight gets a function
 * that finds its target and, where it takes clicks, handlers that pass the click on. Most handlers
 * first work the real control and then report to the step, which ends in FinishTask. The cat
 * party's spotlights only report, because its walkthrough opens the panels itself.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The tutorial's hints and click targets: a pulsing spotlight with an arrow, each framing the thing to click (the
/// first chef, his board, the stage menu, the level-up button, the cat party's buttons), above every panel
/// and window. Canvas units, y down.
/// </summary>
public static class TutorialLayout
{
    public static readonly Color RingColor = new Color(255, 214, 90).WithAlpha(0.3f);
    public static readonly Vector2 ScreenCentre = new(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
    /// <summary>The drag hint's spotlight in the middle of the screen (it takes no clicks).</summary>
    public static readonly Vector2 ScrollHintSize = new(110, 110);
    /// <summary>The drag hint moves this far up and down.</summary>
    public const float SCROLL_HINT_TRAVEL = 160f;
    public const float SCROLL_HINT_TIME = 0.8f;

    public static void Build(Runtime runtime, TutorialManager tm)
    {
        var canvas = runtime.Canvas;
        // The target is a function, not a fixed rectangle, because the control may not exist yet
        // when Build runs; null means there is nothing to frame. The area stays hidden until its
        // step shows it.
        TutorialTapArea Area(string name, Func<Rect?> target)
        {
            var a = canvas.AddChild(Ring(name));
            a.target = target;
            a.SetActive(false);
            return a;
        }

        tm.ta_scroll = canvas.AddChild(new TutorialAction_scroll());
        var scroll = Area("Helper_Scroll", () => TutorialTapArea.About(ScreenCentre, ScrollHintSize));
        // With raycasts off the hint does not take the player's drag, and FocusHint passes over it
        // too.
        scroll.tap.RaycastTarget = false;
        scroll.fixedArrow = true;
        scroll.arrow.LocalRotation = TutorialTapArea.ARROW_UP;
        // Above the round spotlight, as the other hints' arrows sit.
        scroll.arrow.LocalPosition = new Vector2(0, -(ScrollHintSize.Y * MathF.Sqrt(2f) * 0.5f + TutorialTapArea.ARROW_GAP));
        // The arrow starts about 78 units plus the gap above the centre, moves 160 further up in
        // 0.8 seconds, then returns, without end.
        scroll.arrow.TweenMoveY(scroll.arrow.LocalPosition.Y - SCROLL_HINT_TRAVEL, SCROLL_HINT_TIME).SetLoops(-1, LoopType.Yoyo);
        tm.helper_scroll = scroll;

        var lvUp = Area("Helper_LvUp", () => LvBar() is { } b ? TutorialTapArea.RectOf(b.lvUpBtn) : null);
        // There is no action node for this hint: the click presses the real button and then
        // advances the tutorial directly.
        lvUp.OnTouch += () =>
        {
            LvBar()?.lvUpBtn.Click();
            tm.FinishTask();
        };
        tm.helper_lvUp = lvUp;

        var chefTouch = canvas.AddChild(new TutorialAction_chefTouch());
        chefTouch.area = Area("ChefTouch", () => tm.chef_first is { } c ? TutorialTapArea.RectOver(runtime, c.tapArea) : null);
        // The chef reacts before the click is counted, so the sixth click still reaches him before
        // the tutorial moves on.
        chefTouch.area.OnTouch += () => { tm.chef_first?.OnTouch(); chefTouch.OnTouch(); };
        tm.ta_chefTouch = chefTouch;

        var chefMenu = canvas.AddChild(new TutorialAction_oneTouch("TutorialAction_chefMenu"));
        // The board is a collider in the world, so RectOver needs the runtime, while canvas
        // elements go through RectOf.
        chefMenu.area = Area("ChefMenu", () => FirstContainer()?.alertIcon.FindComponent<BoxCollider2D>() is { } board ? TutorialTapArea.RectOver(runtime, board) : null);
        chefMenu.area.OnTouch += () => { FirstContainer()?.OnClickUIOpenBtn(); chefMenu.OnTouch(); };
        tm.ta_chefMenu = chefMenu;

        var upgradeMenu = canvas.AddChild(new TutorialAction_oneTouch("TutorialAction_upgradeMenu"));
        upgradeMenu.area = Area("UpgradeMenu", () => StageManager.instanceOrNull?.stageName is { } s ? TutorialTapArea.RectOf(s) : null);
        upgradeMenu.area.OnTouch += () => { StageManager.instanceOrNull?.stageName?.OnClick(); upgradeMenu.OnTouch(); };
        tm.ta_upgradeMenu = upgradeMenu;

        var party = canvas.AddChild(new TutorialAction_catParty());
        // Frames the parent of the new-cat alarm, which is the button that carries it.
        party.click_1 = Area("Click_1", () => CustomerManager.instanceOrNull?.alarm_hasNewCat.Parent is UiElement b ? TutorialTapArea.RectOf(b) : null);
        party.click_2 = Area("Click_2", () => party.customerList is { } l ? TutorialTapArea.RectOf(l.btn_catParty) : null);
        // Looked up by node name, here "Party0". If that node were renamed, Named would return
        // null and the hint would lose its target.
        party.click_3 = Area("Click_3", () => Named(party.partySelect, "Party" + TutorialAction_catParty.TUTORIAL_PARTY));
        party.click_4 = Area("Click_4", () => Named(canvas.FindComponent<PartyConfirmWin>(), "Yes"));
        // One handler serves all four, since the walkthrough shows them one at a time and only
        // waits for its step flag.
        foreach (var c in new[] { party.click_1, party.click_2, party.click_3, party.click_4 }) c.OnTouch += party.OnTouch;
        tm.ta_CatParty = party;
    }

    public static TutorialTapArea Ring(string name)
    {
        var a = new TutorialTapArea(name)
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new Vector2(0.5f), Size = TutorialTapArea.MIN_SIZE,
            roundSprite = "ui/button_round", frameSprite = "ui/panel", frameSlice = WindowFrame.PanelSlice,
        };
        var pulse = a.AddChild(new Image("Pulse", a.roundSprite) { Color = RingColor, RaycastTarget = false });
        pulse.Stretch();
        a.pulse = pulse;
        // A clear colour keeps the button invisible while it still takes the clicks for the whole
        // spotlight.
        var tap = a.AddChild(new Button("Tap", "ui/white") { Color = Color.Clear, PressedTint = Color.White });
        tap.Stretch();
        tap.OnClick += a.Click;
        a.tap = tap;
        var arrow = a.AddChild(new Image("Arrow", "ui/arrow") { RaycastTarget = false, PreserveAspect = true });
        // Turned about its own centre, so it stays beside the spotlight whichever way it points.
        arrow.SetAnchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        arrow.Size = new Vector2(80, 80);
        arrow.LocalRotation = TutorialTapArea.ARROW_DOWN;
        a.arrow = arrow;
        return a;
    }

    private static LvBar? LvBar() => Runtime.CurrentOrNull?.Canvas.FindComponent<LvBar>();

    /// <summary>
    /// Null without a stage manager; otherwise the first stage must have at least one chef
    /// container.
    /// </summary>
    private static ChefContainer? FirstContainer() => StageManager.instanceOrNull?.GetStage(0).chefContainers[0];

    /// <summary>
    /// Null when the root is missing, when no node has the name, or when the first match is not a
    /// UiElement.
    /// </summary>
    private static Rect? Named(Node? root, string name) => root == null ? null : Find(root, name) is UiElement e ? TutorialTapArea.RectOf(e) : null;

    /// <summary>
    /// Searches depth first, starting with the node itself, so with duplicate names a match deep in
    /// an early child wins over a later sibling.
    /// </summary>
    private static Node? Find(Node n, string name)
    {
        if (n.Name == name) return n;
        foreach (var c in n.Children)
            if (Find(c, name) is { } hit) return hit;
        return null;
    }
}

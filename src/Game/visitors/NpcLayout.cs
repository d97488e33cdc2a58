/*
 * Builds the visitors' game panels in code and connects their buttons. Build makes one container,
 * lets Quiz and Rps each add a panel to it, then gives the hidden container to the NPCManager,
 * whose ShowUI opens it. Both panels go through Panel, which lays out the shared frame and the
 * ask, play and result views and fills the NpcUI fields; Quiz and Rps then put their own game
 * inside playUI and store in the play object the widgets it drives. Views, answers and step
 * buttons are created hidden, since NpcUI and the play objects decide what shows.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The visitors' panels under one container, in kind order: 0 the quiz, 1 rock-paper-scissors. Each is a window
/// frame with the visitor's portrait and name, and its three views below. Canvas units, y down.
/// </summary>
public static class NpcLayout
{
    public static readonly Vector2 FrameSize = new(640, 940);
    public const float PortraitTop = TitleBand + 12f;
    public const float PortraitSize = 190f;
    /// <summary>
    /// Comes to TitleBand + 218 (12 + 190 + 16). A view is 560 tall, so it ends at TitleBand + 778,
    /// which has to stay within the frame's 940.
    /// </summary>
    public const float ViewTop = PortraitTop + PortraitSize + 16f;
    public static readonly Vector2 ViewSize = new(570, 560);
    public static readonly Vector2 HandSize = new(150, 150);
    /// <summary>
    /// Distance between hand centres, not edges: with hands 150 wide it leaves 30 between them, and
    /// three span 2 * 180 + 150 = 510 of the view's 570.
    /// </summary>
    public const float HandGap = 180f;
    /// <summary>Rock-paper-scissors, from the view's top: the thrown hands' slots, the line, the three hands.</summary>
    public const float ThrownTop = 100f, MsgTop = 200f, HandsTop = 272f;
    public static readonly Color SpeechBack = new(255, 248, 232);

    public static NpcUIContainer Build(UiElement panels, QuizNpcInfo[] questions)
    {
        var container = panels.AddChild(new NpcUIContainer());
        container.Stretch();
        Backdrop(container, new Image("Dim", "ui/white") { Color = Color.Black.WithAlpha(PanelDimAlpha) });
        // Quiz goes in before Rps to keep kind order: NPCManager opens panels by index and takes
        // npcUIs[1] for rock-paper-scissors.
        Quiz(container, questions);
        Rps(container);
        container.CollectPanels();
        container.SetActive(false);
        // Without a manager at this point the container is still returned, but ShowUI logs an
        // error until something sets the manager's ui.
        var manager = NPCManager.instanceOrNull;
        if (manager != null) manager.ui = container;
        return container;
    }

    /// <summary>
    /// Builds what both kinds share. The kind picks the texts and art, so 1 gives "Npc/NAME_1" and
    /// "npc/1/icon". The label of the result button is handed out for a game that needs to change
    /// its wording.
    /// </summary>
    private static T Panel<T>(NpcUIContainer container, T panel, int kind, string askKey, out LocalizedText closeLabel) where T : NpcUI
    {
        container.AddChild(panel);
        panel.Stretch();
        // The panels share the container's dim.
        var parts = Frame(panel, "Npc/NAME_" + kind, FrameSize, followsUiScale: false);
        var frame = parts.Frame;
        parts.Close!.OnClick += () => ButtonAction.Click(null, panel.OnClickLeave);
        Icon(frame, "Portrait", "npc/" + kind + "/icon", PortraitTop, PortraitSize);

        panel.askUI = View(frame, "AskUI");
        panel.askMsg_tx = Speech(panel.askUI, askKey);
        // The button is made on the frame, then moved under the ask view so that it shows and
        // hides with that view. Its anchor now refers to a new parent, which is why AtViewBottom
        // places it again below.
        var yes = BottomButton(frame, "PlayYes", "ui/button_green", "Npc/PLAY_YES", -140, 240);
        yes.SetParent(panel.askUI);
        yes.OnClick += () => ButtonAction.Click(yes, panel.OnClickPlayYes);
        var no = BottomButton(frame, "PlayNo", "ui/button_grey", "Npc/PLAY_NO", 140, 240);
        no.SetParent(panel.askUI);
        no.OnClick += () => ButtonAction.Click(no, panel.OnClickPlayNo);
        panel.playNo_btn = no;
        panel.playYes_btn = yes;
        // Has to equal the x given to AtViewBottom for "Yes": SetPlayNoShown puts the button back
        // here when "No" returns.
        panel.playYesBesideNoX = -140;
        AtViewBottom(yes, -140);
        AtViewBottom(no, 140);

        panel.playUI = View(frame, "PlayUI");
        panel.resultUI = View(frame, "ResultUI");
        panel.resultMsg_tx = Speech(panel.resultUI, null);
        var close = BottomButton(frame, "ResultClose", "ui/button_yellow", RpsNpcUI.KEY_BYE, 0, out closeLabel, 280);
        close.SetParent(panel.resultUI);
        AtViewBottom(close, 0);
        // Goes through the virtual OnClickClose, so a game can play again instead of ending; the
        // frame's own close calls OnClickLeave and ends the visit.
        close.OnClick += () => ButtonAction.Click(close, panel.OnClickClose);
        panel.SetActive(false);
        return panel;
    }

    private static void Quiz(NpcUIContainer container, QuizNpcInfo[] questions)
    {
        var ui = Panel(container, new QuizNpcUI(), 0, "Npc/QUIZ_ASK", out _);
        var play = ui.playUI!.AddChild(new QuizNpcPlay { infos = questions, ui = ui });
        play.Stretch();
        ui.play = play;
        // The bubble is 240 tall here, not the default 250, so the description at 262 starts 22
        // below it.
        play.msg_tx = Speech(play, null, height: 240);
        play.desc_tx = Msg(play, 262, new Vector2(ViewSize.X - 20, 90), "Desc", fontSize: 26f);
        play.desc_tx.Color = new Color(140, 110, 90);
        play.desc_tx.Align = TextAlign.Center;
        (play.yes_btn, play.yes_tx) = Answer(play, "Yes", "ui/button_blue", -140, true, ui);
        (play.no_btn, play.no_tx) = Answer(play, "No", "ui/button_red", 140, false, ui);
    }

    /// <summary>
    /// Makes one answer button, hidden until the game shows it. The yes flag is captured by the
    /// click handler and is the answer passed to OnClickSelectAnswer. At x -140 and 140 with a
    /// width of 240, the pair leaves 40 between them.
    /// </summary>
    private static (Button, Text) Answer(QuizNpcPlay play, string name, string sprite, float x, bool yes, QuizNpcUI ui)
    {
        var button = play.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        button.SetAnchor(new Vector2(0.5f, 1f));
        button.Size = new Vector2(240, ButtonHeight);
        button.LocalPosition = new Vector2(x, -50);
        var label = button.AddChild(new Text("Label") { FontSize = 32f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        label.Stretch(8, 6, 8, 14);
        button.OnClick += () => ButtonAction.Click(button, () => play.OnClickSelectAnswer(yes));
        button.SetActive(false);
        return (button, label);
    }

    private static void Rps(NpcUIContainer container)
    {
        var ui = Panel(container, new RpsNpcUI(), 1, "Npc/RPS_ASK", out var closeLabel);
        ui.closeLabel = closeLabel;
        var play = ui.playUI!.AddChild(new RpsNpcPlay { rpsNpcUI = ui });
        play.Stretch();
        ui.play = play;

        // The two thrown hands, the visitor's on the left; they rise out of their slots.
        play.catResult = Thrown(play, "CatResult", -120, "Npc/ME");
        play.playerResult = Thrown(play, "PlayerResult", 120, "Npc/YOU");
        play.msg = Msg(play, MsgTop, new Vector2(ViewSize.X, 60), "Msg", fontSize: 32f);
        play.msg.Align = TextAlign.Center;
        play.msg.Bold = true;

        var hands = new Button[3];
        for (var i = 0; i < hands.Length; i++)
        {
            // A copy for each turn of the loop: the click handler would otherwise share i, which
            // is 3 once the loop ends, and every hand would send 3.
            var idx = i;
            var slot = play.AddChild(new UiElement("HandSlot" + i));
            // Centres the row on the middle hand: i of 0, 1, 2 gives x of -180, 0, 180.
            Place(slot, new Vector2((i - 1) * HandGap, HandsTop), HandSize);
            var hand = slot.AddChild(new Button("Hand" + i, "ui/button_round"));
            hand.Stretch();
            // Picture, name key and the index sent to OnSelect all come from i, so hansSprs, the
            // "Npc/HAND_" texts and the game's hand numbers must keep one order.
            var pic = hand.AddChild(new Image("Picture", play.hansSprs[i]) { PreserveAspect = true, RaycastTarget = false });
            pic.Stretch(18, 14, 18, 22);
            var key = hand.AddChild(Label("Name", "Npc/HAND_" + i, 24f, TextColor, bold: true));
            key.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0f));
            key.Size = new Vector2(170, 34);
            key.LocalPosition = new Vector2(0, 4);
            // Shown counting from 1, while OnSelect gets the index from 0: the hand marked 3 sends
            // 2.
            var digit = hand.AddChild(new Text("Key", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                FontSize = 22f, Bold = true, Color = new Color(150, 120, 100), RaycastTarget = false,
            });
            digit.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
            digit.Size = new Vector2(30, 30);
            digit.LocalPosition = new Vector2(24, 18);
            hand.OnClick += () => play.OnSelect(idx);
            hands[i] = hand;
        }
        play.playerSelects = hands;

        // "Go" and "Next" take the same place at the view's bottom and both start hidden; showing
        // them together would stack them.
        play.goBtn = Step(play, "Go", "ui/button_green", "Npc/GO");
        play.goBtn.OnClick += play.OnClickGo;
        play.nextBtn = Step(play, "Next", "ui/button_yellow", "Npc/NEXT");
        play.nextBtn.OnClick += play.OnClickNext;
    }

    /// <summary>
    /// Returns the hand picture, not its slot. The picture fills the slot, starts hidden and has no
    /// sprite yet, so the game must give it one before showing it.
    /// </summary>
    private static Image Thrown(RpsNpcPlay play, string name, float x, string whoKey)
    {
        var slot = play.AddChild(new UiElement(name + "Slot"));
        Place(slot, new Vector2(x, ThrownTop), new Vector2(130, 130));
        // The name sits under where the hand lands.
        var who = slot.AddChild(Label("Who", whoKey, 24f, TextColor, bold: true));
        who.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0f));
        who.Size = new Vector2(130, 30);
        // With y down, subtracting THROW_RISE lifts the name from the slot's bottom edge by as
        // much as the hand rises, less a gap of 4.
        who.LocalPosition = new Vector2(0, 4 - RpsNpcPlay.THROW_RISE);
        var hand = slot.AddChild(new Image(name) { PreserveAspect = true, RaycastTarget = false });
        hand.Stretch();
        hand.SetActive(false);
        return hand;
    }

    private static Button Step(RpsNpcPlay play, string name, string sprite, string key)
    {
        var button = play.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        button.SetAnchor(new Vector2(0.5f, 1f));
        button.Size = new Vector2(260, ButtonHeight);
        button.LocalPosition = new Vector2(0, -6);
        var label = button.AddChild(Label("Label", key, 32f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        label.Stretch(8, 6, 8, 14);
        button.SetActive(false);
        return button;
    }

    /// <summary>
    /// The three views of a panel share this one rectangle, so no more than one may be active;
    /// NpcUI.Only switches between them.
    /// </summary>
    private static UiElement View(UiElement frame, string name)
    {
        var view = frame.AddChild(new UiElement(name));
        Place(view, new Vector2(0, ViewTop), ViewSize);
        view.SetActive(false);
        return view;
    }

    /// <summary>The visitor's words on a light bubble at the view's top.</summary>
    private static Text Speech(UiElement view, string? key, float height = 250)
    {
        var bubble = view.AddChild(new Image("Bubble", "ui/panel") { Slice = PanelSlice, Color = SpeechBack, RaycastTarget = false });
        Place(bubble, Vector2.Zero, new Vector2(ViewSize.X, height));
        // Insets the text by 28 at the sides and 22 above and below: a bubble 250 tall leaves 514
        // by 206. With a null key the words are left for the panel or game to set.
        var text = Msg(bubble, 22, new Vector2(ViewSize.X - 56, height - 44), "Talk", key, 30f);
        text.Align = TextAlign.Center;
        text.VerticalAlign = TextVerticalAlign.Middle;
        return text;
    }

    private static void AtViewBottom(Button button, float x)
    {
        // Anchored to the parent's bottom centre, so x counts from the middle and -50 lifts the
        // button off the bottom edge. Call it after SetParent.
        button.SetAnchor(new Vector2(0.5f, 1f));
        button.LocalPosition = new Vector2(x, -50);
    }
}

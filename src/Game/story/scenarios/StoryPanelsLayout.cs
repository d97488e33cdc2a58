/*
 * Builds the widget trees of two scrolling panels, a chapter list and a price checklist, plus
 * round icon buttons and their badges. Scenarios and Checklist each frame a panel, stack
 * fixed-height rows down a scroll view with a running y, and hand the created widgets over through
 * the fields of the ui object they were given. Private helpers build one row or one button face at
 * a time. The alternative faces of a row lie on top of one another and nothing here chooses
 * between them, so the row has to show the right one. Rows are appended to ui.slots, so each
 * builder should run once per ui.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The scenario list (chapter headings over their slots) and the street's checklist of the new bar (a row per
/// entry with its price button), with the two buttons that open them and the stall's way to the street.
/// </summary>
public static class StoryPanelsLayout
{
    public static readonly Vector2 FrameSize = new(660, 1000);
    public static readonly Vector2 RowSize = new(580, 96);
    public const float HeadingHeight = 96f;
    public const float Gap = 10f;

    /// <summary>
    /// Stacks heading, slots, heading, slots with one running y. A first chapter of three slots has
    /// its heading at 10, its slots at 116, 222 and 328, and the next heading at 434.
    /// </summary>
    public static ScenarioUI Scenarios(ScenarioUI ui, ScenarioInfo?[][] chapters)
    {
        var frame = Panel(ui, "Scenario/LIST_TITLE", ui.OnClickClose, FrameSize);
        var list = frame.AddChild(new ScrollView("Slots"));
        list.Stretch(24, TitleBand + 16, 24, 28);
        var content = list.Content;
        var y = Gap;
        var headings = new Text[3];
        // The ui has fields for three chapters, so entries past the third are not laid out.
        for (var c = 0; c < chapters.Length && c < 3; c++)
        {
            var heading = content.AddChild(new Text("Chapter" + (c + 1)) { FontSize = 28f, Bold = true, Color = TextColor, Align = TextAlign.Center });
            Place(heading, new Vector2(0, y), new Vector2(RowSize.X, HeadingHeight));
            headings[c] = heading;
            y += HeadingHeight + Gap;
            for (var i = 0; i < chapters[c].Length; i++)
            {
                var slot = Slot(ui, chapters[c][i], $"Slot{c}_{i}");
                content.AddChild(slot);
                Place(slot, new Vector2(0, y), RowSize);
                y += RowSize.Y + Gap;
                ui.slots.Add(slot);
                // The first slot of a chapter is also kept under its own field. An empty chapter
                // never gets here: it keeps its heading but leaves that field untouched.
                if (i == 0)
                {
                    if (c == 0) ui.chaper1First = slot;
                    else if (c == 1) ui.chaper2First = slot;
                    else ui.chaper3First = slot;
                }
            }
        }
        // The width is the frame less the list's two side insets of 24, 612 in all. The height has
        // to cover the last row, or the list could not scroll to it.
        content.Size = new Vector2(FrameSize.X - 48, y + Gap);
        // With fewer than three chapters the remaining entries of headings are still null, and so
        // are the fields set from them.
        ui.chapter1_tx = headings[0];
        ui.chapter2_tx = headings[1];
        ui.chapter3_tx = headings[2];
        return ui;
    }

    /// <summary>
    /// The background and both face buttons lead to the same slot.OnClick, so a click anywhere on
    /// the row has one handler. A null info is stored as it is, and the slot still gets all its
    /// widgets.
    /// </summary>
    private static ScenarioSlot Slot(ScenarioUI ui, ScenarioInfo? info, string name)
    {
        var slot = new ScenarioSlot(name) { owner = ui, info = info };
        var bg = slot.AddChild(new Button("Bg", "ui/panel") { Slice = PanelSlice, Color = new Color(255, 240, 220) });
        bg.Stretch();
        bg.OnClick += slot.OnClick;
        slot.bg = bg;
        var title = slot.AddChild(new Text("Title") { FontSize = 26f, Color = TextColor, Wrap = true, ShrinkToFit = true });
        // The right inset of 150 leaves room for the face button, 130 wide with an offset of 16.
        title.Stretch(20, 8, 150, 8);
        slot.title_tx = title;
        slot.btn_play = FaceButton(slot, "Play", "ui/button_green", "Scenario/PLAY", slot.OnClick);
        slot.btn_replay = FaceButton(slot, "Replay", "ui/button_blue", "Scenario/REPLAY", slot.OnClick);
        // The lock takes no raycasts, so a click on it falls to the Bg button underneath.
        var locked = slot.AddChild(new Image("Locked", "ui/lock") { PreserveAspect = true, RaycastTarget = false });
        locked.SetAnchor(new Vector2(1f, 0.5f));
        locked.Size = new Vector2(56, 56);
        locked.LocalPosition = new Vector2(-52, 0);
        slot.btn_locked = locked;
        var tag = slot.AddChild(new Image("New", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        tag.SetAnchor(new Vector2(0f, 0f));
        tag.Size = new Vector2(30, 30);
        tag.LocalPosition = new Vector2(6, 6);
        slot.tag_new = tag;
        return slot;
    }

    /// <summary>
    /// Play and Replay both come through here and get the same anchor, size and position, so they
    /// cover each other if both are active.
    /// </summary>
    private static Button FaceButton(UiElement parent, string name, string sprite, string key, Action onClick)
    {
        var button = parent.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        button.SetAnchor(new Vector2(1f, 0.5f));
        button.Size = new Vector2(130, 64);
        button.LocalPosition = new Vector2(-16, 0);
        var label = button.AddChild(Label("Label", key, 26f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2f;
        label.Stretch(6, 4, 6, 10);
        button.OnClick += onClick;
        return button;
    }

    /// <summary>
    /// Rows follow the order of infos, and n entries need a content height of 20 + 106n, so five
    /// make 550. The counter above the list is created without text, for the ui to fill in.
    /// </summary>
    public static BuyMewtapUI Checklist(BuyMewtapUI ui, BuyMewtapInfo[] infos)
    {
        var frame = Panel(ui, "BuyMewtap/UI_TITLE", ui.OnClickClose, FrameSize);
        var cnt = frame.AddChild(new Text("Cnt") { FontSize = 30f, Bold = true, Color = TextColor, Align = TextAlign.Center, Wrap = false });
        Place(cnt, new Vector2(0, TitleBand + 8), new Vector2(300, 40));
        ui.cnt = cnt;
        var list = frame.AddChild(new ScrollView("Rows"));
        list.Stretch(24, TitleBand + 56, 24, 28);
        var content = list.Content;
        var y = Gap;
        foreach (var info in infos)
        {
            var row = Row(info);
            content.AddChild(row);
            Place(row, new Vector2(0, y), RowSize);
            y += RowSize.Y + Gap;
            ui.slots.Add(row);
        }
        content.Size = new Vector2(FrameSize.X - 48, y + Gap);
        return ui;
    }

    private static BuyMewtapSlot Row(BuyMewtapInfo info)
    {
        // The index comes from the entry itself, not from its place in the array, so reordering
        // the array does not change which entry a row stands for.
        var row = new BuyMewtapSlot("Row" + info.idx) { slot_idx = info.idx, info = info };
        var bg = row.AddChild(new Image("Bg", "ui/panel") { Slice = PanelSlice, Color = new Color(255, 240, 220) });
        bg.Stretch();
        var title = row.AddChild(new Text("Title") { FontSize = 28f, Bold = true, Color = TextColor, Wrap = true, ShrinkToFit = true });
        // The right inset of 220 clears the 190 wide faces and their offset of 14.
        title.Stretch(20, 8, 220, 8);
        row.title_tx = title;
        var evt = row.AddChild(new LocalizedText("Event", "BuyMewtap/EVENT") { FontSize = 18f, Bold = true, Color = new Color(190, 60, 150), Wrap = false });
        // Anchor and pivot are both the bottom left corner, so the tag covers y 68 to 92 of the 96
        // high row.
        evt.SetAnchor(new Vector2(0f, 1f), new Vector2(0f, 1f));
        evt.Size = new Vector2(200, 24);
        evt.LocalPosition = new Vector2(20, -4);
        row.tag_evt = evt;

        var buy = PriceButton(row, "Buy", "ui/button_green", out var price);
        row.btn_buy = buy;
        row.btnPrice_tx = price;
        // This is a second button with a price text of its own, so a price has to be written to
        // both texts to show on either face.
        var notEnough = PriceButton(row, "NotEnough", "ui/button_grey", out var price2);
        notEnough.Interactable = false;
        row.btn_notEnough = notEnough;
        row.btnPrice2_tx = price2;
        row.btn_done = StateFace(row, "Done", "ui/button_blue", "BuyMewtap/DONE");
        row.btn_comingsoon = StateFace(row, "ComingSoon", "ui/button_grey", "BuyMewtap/COMING_SOON");
        // This message is the only one allowed to wrap, which also gives it the smaller font.
        row.btn_waiting = StateFace(row, "Waiting", "ui/button_grey", "BuyMewtap/PREVIOUS_FIRST", wrap: true);
        return row;
    }

    /// <summary>
    /// Returns the button without a click handler and passes the price text out empty; the caller
    /// stores both.
    /// </summary>
    private static Button PriceButton(UiElement row, string name, string sprite, out Text price)
    {
        var button = row.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        button.SetAnchor(new Vector2(1f, 0.5f));
        button.Size = new Vector2(190, 68);
        button.LocalPosition = new Vector2(-14, 0);
        var coin = button.AddChild(new Image("Coin", "ui/coin") { PreserveAspect = true, RaycastTarget = false });
        coin.SetAnchor(new Vector2(0f, 0.5f));
        coin.Size = new Vector2(34, 34);
        coin.LocalPosition = new Vector2(28, -3);
        price = button.AddChild(new Text("Price") { FontSize = 26f, Bold = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2f, Wrap = false, ShrinkToFit = true });
        price.Stretch(50, 4, 10, 12);
        return button;
    }

    /// <summary>
    /// Uses the size and position of PriceButton so that a row looks the same in every state. It is
    /// a plain image that takes no raycasts, so it cannot be pressed.
    /// </summary>
    private static UiElement StateFace(UiElement row, string name, string sprite, string key, bool wrap = false)
    {
        var face = row.AddChild(new Image(name, sprite) { Slice = ButtonSlice, RaycastTarget = false });
        face.SetAnchor(new Vector2(1f, 0.5f));
        face.Size = new Vector2(190, 68);
        face.LocalPosition = new Vector2(-14, 0);
        var label = face.AddChild(Label("Label", key, wrap ? 20f : 24f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2f;
        // A sentence takes two lines rather than shrinking to nothing.
        label.Wrap = wrap;
        if (wrap) label.Align = TextAlign.Center;
        label.Stretch(6, 4, 6, 12);
        return face;
    }

    /// <summary>A round button on the right of the screen with an icon, an optional label and a badge.</summary>
    public static T RoundButton<T>(T button, UiElement parent, Vector2 centre, string icon, string? labelKey) where T : Button
    {
        parent.AddChild(button);
        StatusBarLayout.At(button, centre, new Vector2(84, 84));
        var img = button.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
        img.SetAnchor(new Vector2(0.5f, 0.5f));
        img.Size = new Vector2(50, 50);
        img.LocalPosition = new Vector2(0, -6);
        // A null key means an icon alone. The label is 110 wide against the button's 84, so longer
        // words may run past its sides.
        if (labelKey != null)
        {
            var label = button.AddChild(Label("Label", labelKey, 18f, Color.White, bold: true));
            label.OutlineColor = Outline;
            label.OutlineWidth = 2f;
            label.SetAnchor(new Vector2(0.5f, 1f));
            label.Size = new Vector2(110, 26);
            label.LocalPosition = new Vector2(0, 6);
        }
        return button;
    }

    /// <summary>
    /// Places the badge near the top right corner of an 84 unit round button; another button size
    /// would need another position. It starts hidden, and the caller switches the returned element
    /// on.
    /// </summary>
    public static UiElement Badge(UiElement button)
    {
        var alert = button.AddChild(new Image("Alert", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        StatusBarLayout.At(alert, new Vector2(72, 12), new Vector2(30, 30));
        alert.SetActive(false);
        return alert;
    }
}

/*
 * Builds the widgets of both shops and of the shopkeeper's message window. Main and Ham each turn
 * a list of ShopInfo into slots through the shared Slot method and collect them in the panel's
 * slots list, while Main also lays a lock cover over each shelf. Face serves both the shopkeeper's
 * shelf and his window. Widgets whose text, picture or visibility changes later are stored in
 * fields of the panel, slot or window, and the covers, check marks, dresses and answer box start
 * hidden.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The shops' look: the main shop with its booster and piggy bank shelves (each under a lock cover until it opens),
/// the shopkeeper's shelf, the slot, and the shopkeeper's window. Canvas units, y down.
/// </summary>
public static class ShopLayout
{
    public static readonly Vector2 MainSlotSize = new(300, 196);
    public static readonly Vector2 HamSlotSize = new(196, 236);
    public const int HamColumns = 3;
    public const float Gap = 14f;
    public static readonly Color ShelfHead = new(150, 92, 60);
    public static readonly Color Cover = new(40, 28, 24, 200);

    public static ShopUI_Main Main(ShopUI_Main panel, IReadOnlyList<ShopInfo> infos)
    {
        var frame = Panel(panel, "Shop/TITLE", panel.OnClickClose);
        frame.Stretch(18, 150, 18, 180);
        // The shelves are filled by type, so an entry that is neither a booster nor a piggy bank
        // tier would appear on no shelf. Within a shelf the list's order is kept.
        var boosters = infos.Where(i => i is BoosterShopInfo).ToList();
        var tiers = infos.Where(i => i is PiggybankShopInfo).ToList();
        var top = TitleBand + 16;
        // Shelf has to come before Lock: the cover is added as the last child, which puts it over
        // the slots so that it can take their taps.
        var shelf = Shelf(frame, "Boosters", "Shop/BOOSTERS", top, boosters, panel);
        (panel.lock_boosters, panel.booster_tx) = Lock(shelf);
        // The second shelf starts below the first one's computed height plus 16, so more boosters
        // push the piggy banks down.
        top += ShelfHeight(boosters.Count) + 16;
        shelf = Shelf(frame, "Piggybanks", "Shop/PIGGYBANKS", top, tiers, panel);
        (panel.lock_piggybank, panel.piggybank_tx) = Lock(shelf);
        return panel;
    }

    public static HamShopUI Ham(HamShopUI panel, IReadOnlyList<HamShopInfo> infos)
    {
        var frame = Panel(panel, "UI/HAM_TITLE", panel.OnClickClose);
        frame.Stretch(18, 150, 18, 180);
        var head = frame.AddChild(new Image("Greeting", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well, RaycastTarget = false });
        Place(head, new Vector2(0, TitleBand + 12), new Vector2(620, 150));
        var face = head.AddChild(Face(new HamFace()));
        face.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        face.LocalPosition = new Vector2(80, 0);
        panel.face = face;
        var hello = head.AddChild(new LocalizedText("Hello", "Shop/HAM_HELLO") { FontSize = 26f, Color = TextColor, Wrap = true, Align = TextAlign.Left });
        hello.Stretch(170, 14, 18, 14);

        var well = frame.AddChild(new Image("Well", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well });
        well.Stretch(24, TitleBand + 176, 24, 30);
        var scroll = well.AddChild(new ScrollView("Scroll"));
        scroll.Stretch(8, 8, 8, 8);
        scroll.ContentPadding = 12;
        // Three slots of 196 and two gaps of 14 take up 616 units across, which is the width to
        // keep in mind when changing the slot size or the column count.
        var cells = CellGrid(scroll.Content, HamSlotSize, HamColumns, Gap, 10);
        foreach (var info in infos) panel.slots.Add(cells.AddChild(Slot(info, HamSlotSize)));
        // Called once, after the last slot is in, so that the grid places the full set.
        cells.Layout();
        return panel;
    }

    /// <summary>
    /// A title strip of 48, then rows of two slots at 196 + 14 = 210 each. Adding 1 before halving
    /// rounds up, so 2 slots give 258, while 3 and 4 both give 468; an empty shelf keeps only its
    /// 48.
    /// </summary>
    private static float ShelfHeight(int count) => 48 + ((count + 1) / 2) * (MainSlotSize.Y + Gap);

    private static UiElement Shelf(UiElement frame, string name, string titleKey, float top, IReadOnlyList<ShopInfo> infos, ShopUI panel)
    {
        var shelf = frame.AddChild(new UiElement(name));
        // Two slots of 300, the gap of 14 and 24 to spare make the shelf 638 wide.
        Place(shelf, new Vector2(0, top), new Vector2(2 * MainSlotSize.X + Gap + 24, ShelfHeight(infos.Count)));
        var title = shelf.AddChild(Label("Title", titleKey, 30f, ShelfHead, bold: true));
        Place(title, new Vector2(0, 0), new Vector2(500, 40));
        for (var i = 0; i < infos.Count; i++)
        {
            var slot = shelf.AddChild(Slot(infos[i], MainSlotSize));
            slot.SetAnchor(new Vector2(0.5f, 0f));
            // Even indexes go left and odd ones right, 157 units either side of the middle, which
            // leaves the 14 unit gap between slots 300 wide. Index 3 lands at x 157 and y 48 + 210
            // = 258. The 48 must match the title strip in ShelfHeight.
            slot.LocalPosition = new Vector2((i % 2 - 0.5f) * (MainSlotSize.X + Gap), 48 + (i / 2) * (MainSlotSize.Y + Gap));
            // Both shelves append to the same list, so panel.slots holds the boosters first and
            // then the tiers.
            panel.slots.Add(slot);
        }
        return shelf;
    }

    // A dark cover over a shelf that takes its taps, with a padlock and the level that opens it.
    private static (UiElement, Text) Lock(UiElement shelf)
    {
        // A Button rather than an Image, although no click handler is attached here: it is there
        // to catch taps meant for the slots below.
        var cover = shelf.AddChild(new Button("Lock", "ui/panel") { Slice = PanelSlice, Color = Cover, PressedTint = Color.White });
        // The top margin of 42 leaves the 40 unit shelf title readable while locked; the negative
        // margins let the cover reach 6 units past the shelf on the other three sides.
        cover.Stretch(-6, 42, -6, -6);
        var pad = cover.AddChild(new Image("Padlock", "ui/lock") { PreserveAspect = true, RaycastTarget = false });
        pad.SetAnchor(new Vector2(0.5f, 0.5f));
        pad.Size = new Vector2(96, 96);
        pad.LocalPosition = new Vector2(0, -30);
        var tx = cover.AddChild(new Text("Level", "LEVEL") { FontSize = 34f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 3f });
        tx.SetAnchor(new Vector2(0.5f, 0.5f));
        tx.Size = new Vector2(300, 48);
        tx.LocalPosition = new Vector2(0, 44);
        cover.SetActive(false);
        return (cover, tx);
    }

    public static ShopSlot Slot(ShopInfo info, Vector2 size)
    {
        var slot = new ShopSlot("Slot" + info.shopItemIdx, "ui/panel") { Slice = PanelSlice, info = info };
        slot.Size = size;
        // The slot is its own background image, so whatever is done to bg applies to the slot
        // itself.
        slot.bg = slot;
        // Tells the two slot sizes apart by height: the shopkeeper's 236 counts as big, the main
        // shop's 196 does not.
        var big = size.Y > 220;
        var iconSize = big ? 100f : 92f;
        slot.icon = slot.AddChild(new Image("Icon", info.icon) { PreserveAspect = true, RaycastTarget = false });
        Place(slot.icon, new Vector2(0, big ? 12 : 10), new Vector2(iconSize, iconSize));
        var name = slot.AddChild(new Text("Name") { FontSize = 22f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor });
        // Sits 2 units under the icon: at 10 + 92 + 2 = 104 in a main slot, ending at 134. The
        // price tag there starts at 196 - 8 - 54 = 134 as well, so a larger icon or name would run
        // into it. A big slot has 30 units to spare.
        Place(name, new Vector2(0, (big ? 12 : 10) + iconSize + 2), new Vector2(size.X - 24, 30));
        slot.name_tx = name;
        var reward = slot.AddChild(new Text("Reward") { FontSize = 20f, Wrap = false, Color = TextColor });
        reward.SetAnchor(new Vector2(1f, 0f), new Vector2(1f, 0f));
        reward.Size = new Vector2(90, 28);
        reward.LocalPosition = new Vector2(-14, 10);
        reward.Align = TextAlign.Right;
        slot.reward_tx = reward;

        // Looks like a button but is an image that ignores raycasts, so a tap on the price counts
        // as a tap on the slot.
        var price = slot.AddChild(new Image("Price", "ui/button_yellow") { Slice = ButtonSlice, RaycastTarget = false });
        price.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        // A main slot gets the full 200, while the shopkeeper's 196 wide slot gets 176 and keeps
        // 10 free on each side.
        price.Size = new Vector2(MathF.Min(200, size.X - 20), 54);
        price.LocalPosition = new Vector2(0, -8);
        var cur = price.AddChild(new Image("Currency", info.GetCurrencyIconSpr()) { PreserveAspect = true, RaycastTarget = false });
        cur.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        cur.Size = new Vector2(40, 40);
        cur.LocalPosition = new Vector2(28, -3);
        slot.curreny_icon = cur;
        var ptx = price.AddChild(new Text("Amount") { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        // The currency picture is 40 wide around x 28 and so ends at 48; the left margin of 50
        // keeps the amount clear of it.
        ptx.Stretch(50, 4, 10, 10);
        slot.price_tx = ptx;

        var check = slot.AddChild(new Image("Check", "ui/check") { PreserveAspect = true, RaycastTarget = false });
        check.SetAnchor(new Vector2(0f, 0f), new Vector2(0.5f, 0.5f));
        check.Size = new Vector2(56, 56);
        check.LocalPosition = new Vector2(30, 30);
        check.SetActive(false);
        slot.mark_check = check;
        return slot;
    }

    /// <summary>The shopkeeper's face: his face picture, with one picture per dress over it.</summary>
    public static HamFace Face(HamFace face, float size = 140f)
    {
        face.Size = new Vector2(size, size);
        face.face = face.AddChild(new Image("Face", HamFace.FACE_NORMAL) { PreserveAspect = true, RaycastTarget = false });
        face.face.Stretch();
        // One picture per dress, with skins[i] showing DressKey(i), so the array index is the
        // dress number. They are added after the face in order to lie over it, and all start
        // hidden.
        var skins = new Image[FaceSprites.HAM_DRESS_COUNT];
        for (var i = 0; i < skins.Length; i++)
        {
            skins[i] = face.AddChild(new Image("Dress" + i, FaceSprites.DressKey(i)) { PreserveAspect = true, RaycastTarget = false });
            skins[i].Stretch();
            skins[i].SetActive(false);
        }
        face.skins = skins;
        return face;
    }

    /// <summary>The shopkeeper's window: his face, then either a plain speech with OK, or the buy question with the item.</summary>
    public static HamMessageWin HamMessage(HamMessageWin win)
    {
        const float w = 620f, h = 640f;
        var frame = Window(win, new Vector2(w, h), "UI/HAM_TITLE");
        win.face = frame.AddChild(Face(new HamFace()));
        win.face.SetAnchor(new Vector2(0f, 0f), new Vector2(0.5f, 0.5f));
        win.face.LocalPosition = new Vector2(110, TitleBand + 86);

        // NormalState and BuyState both cover the whole frame and are both left active here; the
        // window gets them as fields so that it can switch between them.
        var normal = frame.AddChild(new UiElement("NormalState"));
        normal.Stretch();
        var msg = normal.AddChild(new Text("Msg") { FontSize = 28f, Color = TextColor, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top });
        msg.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        // 620 - 240 - 30 gives 350, so text starting at 230 ends at 580. The 230 on the left keeps
        // it clear of the face, which is 140 wide around x 110 and ends at 180.
        msg.Size = new Vector2(w - 240 - 30, 300);
        msg.LocalPosition = new Vector2(230, TitleBand + 36);
        win.msgTx = msg;
        BottomButton(normal, "OK", "ui/button_green", "UI/OK", 0).OnClick += win.OnClickClose;
        win.normalState = normal;

        var buy = frame.AddChild(new UiElement("BuyState"));
        buy.Stretch();
        var back = buy.AddChild(new Image("ItemBack", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well, RaycastTarget = false });
        back.SetAnchor(new Vector2(0f, 0f), new Vector2(0.5f, 0.5f));
        back.Size = new Vector2(130, 130);
        back.LocalPosition = new Vector2(110, TitleBand + 250);
        win.itemIcon = back.AddChild(new Image("ItemIcon") { PreserveAspect = true, RaycastTarget = false });
        win.itemIcon.Stretch(12, 12, 12, 12);
        var question = buy.AddChild(new Text("BuyMsg") { FontSize = 27f, Color = TextColor, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top });
        question.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        question.Size = new Vector2(w - 240 - 30, 240);
        question.LocalPosition = new Vector2(230, TitleBand + 36);
        win.buyMsgTx = question;
        BottomButton(buy, "Yes", "ui/button_green", "UI/YES", -140, 200).OnClick += win.OnClickYes;
        BottomButton(buy, "No", "ui/button_red", "UI/NO", 140, 200).OnClick += win.OnClickNo;
        var ask = buy.AddChild(new Button("Ask", "ui/button_blue") { Slice = ButtonSlice });
        ask.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        ask.Size = new Vector2(250, 64);
        // Anchored to the right edge by its centre, the button is centred at 620 - 160 = 460 and
        // spans 335 to 585.
        ask.LocalPosition = new Vector2(-160, TitleBand + 360);
        var askLabel = ask.AddChild(Label("Label", "Shop/ASK_HAM", 26f, Color.White, bold: true));
        askLabel.OutlineColor = Outline;
        askLabel.OutlineWidth = 2.5f;
        askLabel.Stretch(8, 6, 8, 12);
        ask.OnClick += win.OnClickItemDesc;
        win.askBtn = ask;
        var answer = buy.AddChild(new Image("Answer", "ui/panel") { Slice = PanelSlice, Color = new Color(255, 250, 225), RaycastTarget = false });
        answer.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        // 420 wide from x 180, the box starts just right of the item picture, which ends at 175,
        // and stops 20 short of the frame's edge. From 270 to 420 below the title band it covers
        // the ask button, at 328 to 392, and being added later it lies on top.
        answer.Size = new Vector2(w - 200, 150);
        answer.LocalPosition = new Vector2(180, TitleBand + 270);
        var answerTx = answer.AddChild(new Text("AnswerTx") { FontSize = 24f, Color = TextColor, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top });
        answerTx.Stretch(20, 14, 20, 14);
        win.answerTx = answerTx;
        win.answerBox = answer;
        answer.SetActive(false);
        win.buyState = buy;
        return win;
    }
}

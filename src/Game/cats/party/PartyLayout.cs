/*
 * Builds the element trees of the party screens and stores the parts that change at run time in
 * the fields of the objects it is given. BuildSelect, BuildConfirm and BuildParty each fill an
 * object made by the caller, wire its buttons to its methods and return it. BuildParty gets its
 * larger layers from Stage, Detail and Result. Children are added from back to front, so the order
 * of the AddChild calls matters for what covers what and for which element receives a tap.
 * ResultSlot is passed on as a factory, because the result rows are made only when a party ends.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The cat party's look: the selection panel with its three party cards, the confirmation window, and the
/// picnic scene with the guest reveal, the guest card, the skip button and the result. Canvas units, y down.
/// </summary>
public static class PartyLayout
{
    public static readonly Color CardBack = new(255, 240, 220);
    public static readonly Color Hidden = new(40, 30, 36);
    public static readonly Color Unveiling = new(150, 130, 140);
    public static readonly Color NewRed = CustomerListLayout.NewRed;
    public const int ResultColumns = 4;
    public const float ResultGap = 10f;
    // The result's list: the frame less the well's and the list's margins and the list's padding.
    private const float ResultFrameWidth = 660f;
    private const float ResultWellMargin = 28f, ResultListMargin = 10f, ResultListPadding = 12f;
    /// <summary>
    /// 660 - 2 * (28 + 10 + 12) leaves 560 units. Three gaps of 10 leave 530 for four cells, which
    /// is 132.5 each and is floored to 132, so a full row takes 558 and still fits.
    /// </summary>
    private const float ResultListWidth = ResultFrameWidth - 2 * (ResultWellMargin + ResultListMargin + ResultListPadding);
    /// <summary>A row of the result: four of them and their gaps fill the list's width.</summary>
    public static readonly Vector2 ResultCell = new(MathF.Floor((ResultListWidth - (ResultColumns - 1) * ResultGap) / ResultColumns), 172);
    /// <summary>
    /// Shared by the sheet, the three guest images and the tap hint, so that they move together
    /// when it changes.
    /// </summary>
    public const float GuestY = -230f;

    // ---------- the selection ----------

    public static PartySelect BuildSelect(PartySelect select)
    {
        var frame = Panel(select, "UI/PARTY_SELECT_TITLE", select.OnClickClose, new Vector2(640, 1020));

        for (var i = 0; i < 3; i++)
        {
            // A copy for each pass: the lambda below would otherwise capture the loop variable
            // itself, and every card would report 3.
            var kind = i;
            var card = frame.AddChild(new Button("Party" + i, "ui/panel") { Slice = PanelSlice, Color = CardBack });
            // Cards are 280 tall at a step of 300, which leaves gaps of 20; the last one ends 904
            // below the title band.
            Place(card, new Vector2(0, TitleBand + 24 + i * 300), new Vector2(560, 280));
            // The click helper is told to stay silent because PartySelect.OnClick plays the button
            // sound itself, and only when the party may be opened.
            card.OnClick += () => ButtonAction.Click(card, () => select.OnClick(kind), ButtonActionType.SCALE, noSound: true);
            var pic = card.AddChild(new Image("Table", "party/table_" + i) { PreserveAspect = true, RaycastTarget = false });
            pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
            pic.Size = new Vector2(220, 220);
            // Centred at 130 and 220 wide, the picture covers 20 to 240; the name starts at 250
            // and ends at 550, inside the 560 wide card.
            pic.LocalPosition = new Vector2(130, 0);
            var name = card.AddChild(new LocalizedText("Name", "UI/PARTY_NAME_" + i) { FontSize = 34f, Bold = true, Wrap = true, Color = TextColor });
            name.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            name.Size = new Vector2(300, 110);
            name.LocalPosition = new Vector2(250, -50);
            var pill = card.AddChild(new Image("Price", i == 0 ? "ui/button_blue" : "ui/button_yellow") { Slice = ButtonSlice, RaycastTarget = false });
            pill.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            pill.Size = new Vector2(260, 76);
            pill.LocalPosition = new Vector2(260, 60);
            var icon = pill.AddChild(new Image("Icon", i == 0 ? "ui/play" : "ui/cash") { PreserveAspect = true, RaycastTarget = false });
            icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
            icon.Size = new Vector2(52, 52);
            icon.LocalPosition = new Vector2(42, -4);
            var price = pill.AddChild(new Text("Amount") { FontSize = 32f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
            // The left inset of 76 clears the icon, whose right edge is at 42 + 26 = 68.
            price.Stretch(76, 4, 12, 12);
            // The free card has no price: its label shows the day's count, and the card itself is
            // kept so that PartySelect can grey it out.
            if (i == 0)
            {
                select.FreePartyBtn = card;
                select.partyAvailableMsg = price;
            }
            else if (i == 1) select.price1 = price;
            else select.price2 = price;
        }
        return select;
    }

    // ---------- the confirmation ----------

    public static PartyConfirmWin BuildConfirm(PartyConfirmWin win)
    {
        const float height = 560f;
        var frame = Window(win, new Vector2(600, height), "UI/PARTY_CONFIRM_TITLE");
        // Keeps the bottom strip free for the two buttons, so the contents can't run under them.
        var contents = WindowFrame.Contents(frame, ButtonHeight + 56);
        win.contentWins = new UiElement[3];
        for (var i = 0; i < 3; i++)
        {
            var c = contents.AddChild(new UiElement("Content" + i));
            // All three contents fill the same area and overlap until PartyConfirmWin.Show picks
            // one.
            c.Stretch();
            win.contentWins[i] = c;
            var pic = c.AddChild(new Image("Table", "party/table_" + i) { PreserveAspect = true, RaycastTarget = false });
            Place(pic, new Vector2(0, 0), new Vector2(170, 170));
            // The text follows the 170 tall picture at 176 and ends at 296, just where the cost
            // row begins.
            var desc = Msg(c, 176, new Vector2(520, 120), "Desc");
            if (i == 0) win.desc0 = desc;
            else if (i == 1) win.desc1 = desc;
            else win.desc2 = desc;
            // Kind 0 is paid with an advert, so it gets no cost row and there is no price field
            // for it.
            if (i == 0) continue;
            var row = c.AddChild(new UiElement("Cost"));
            Place(row, new Vector2(0, 296), new Vector2(240, 50));
            var icon = row.AddChild(new Image("Icon", "ui/cash") { PreserveAspect = true, RaycastTarget = false });
            icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
            icon.Size = new Vector2(48, 48);
            icon.LocalPosition = new Vector2(40, 0);
            var price = row.AddChild(new Text("Price") { FontSize = 34f, Bold = true, Wrap = false, Color = TextColor });
            price.Stretch(70, 0, 0, 0);
            if (i == 1) win.price1 = price;
            else win.price2 = price;
        }
        // Yes and No sit 125 units either side of the centre; No only closes, without touching
        // cash or adverts.
        BottomButton(frame, "Yes", "ui/button_green", "UI/YES", -125).OnClick += win.OK;
        BottomButton(frame, "No", "ui/button_red", "UI/NO", 125).OnClick += win.OnClickClose;
        return win;
    }

    // ---------- the picnic ----------

    public static PartyCat BuildParty(PartyCat party)
    {
        party.Stretch();
        // The stage goes in first so that all later layers of the scene are drawn over it.
        var stage = party.AddChild(Stage(new PartyStage()));
        party.stage = stage;

        // The whole scene is the tap target of the next step.
        var tap = Backdrop(party, new Button("Tap", "ui/white") { Color = Color.White.WithAlpha(0f), PressedTint = Color.White });
        // Being above the stage but below the skip button and the result, the invisible button
        // gets the taps those two don't take.
        tap.OnClick += party.OnClick;

        var sheet = party.AddChild(new Image("Sheet", "party/sheet") { PreserveAspect = true, RaycastTarget = false });
        sheet.SetAnchor(new Vector2(0.5f, 0.5f));
        sheet.Size = new Vector2(460, 460);
        sheet.LocalPosition = new Vector2(0, GuestY);
        // The sheet, guests and hint start hidden; the references kept in party let it show them
        // when needed.
        sheet.SetActive(false);
        party.sheet = sheet;

        var states = new Image[3];
        // Matched by index with the guest images: 0 is the dark shape, 1 the half-revealed one, 2
        // the cat in its own colours.
        var tints = new[] { Hidden, Unveiling, Color.White };
        for (var i = 0; i < 3; i++)
        {
            var img = party.AddChild(new Image("Guest" + i, "ui/white") { PreserveAspect = true, RaycastTarget = false, Color = tints[i] });
            img.SetAnchor(new Vector2(0.5f, 0.5f));
            img.Size = new Vector2(300, 300);
            // The three images have the same place and size, so switching from one state to the
            // next doesn't make the guest jump.
            img.LocalPosition = new Vector2(0, GuestY);
            img.SetActive(false);
            states[i] = img;
        }
        party.cat_states = states;
        // The hidden guest breathes; the unveiling one shivers with excitement.
        states[0].TweenScale(1.06f, 0.6f).SetLoops(-1, LoopType.Yoyo);
        // A swing takes 0.08 s each way, and -1 repeats it without end, so the motion is started
        // once here.
        states[1].TweenRotate(6f, 0.08f).SetLoops(-1, LoopType.Yoyo);

        var touch = party.AddChild(new LocalizedText("TouchMe", "UI/PARTY_TAP")
        {
            FontSize = 46f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 4f, RaycastTarget = false,
        });
        touch.SetAnchor(new Vector2(0.5f, 0.5f));
        touch.Size = new Vector2(400, 70);
        // GuestY + 190 puts the hint's anchor point at -40, over the lower part of the 300 unit
        // guest image.
        touch.LocalPosition = new Vector2(0, GuestY + 190);
        touch.TweenScale(1.12f, 0.45f).SetLoops(-1, LoopType.Yoyo);
        touch.SetActive(false);
        party.touchMe = touch;

        party.detail = party.AddChild(Detail(new PartyDetail()));

        // Added after the tap area so that a press here skips instead of also counting as the next
        // step.
        var skip = party.AddChild(new Button("Skip", "ui/button_grey") { Slice = ButtonSlice });
        skip.SetAnchor(new Vector2(1f, 0f), new Vector2(1f, 0f));
        skip.Size = new Vector2(170, 72);
        // Measured from the top right corner: 24 units in from the edge and 150 down.
        skip.LocalPosition = new Vector2(-24, 150);
        var label = skip.AddChild(Label("Label", "UI/PARTY_SKIP", 30f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        label.Stretch(6, 4, 6, 12);
        skip.OnClick += party.OnClickSkip;

        var result = party.AddChild(Result(new PartyResultWin()));
        // The result needs this link because closing it ends the party through partyCat.CloseWin.
        result.partyCat = party;
        party.result = result;
        result.SetActive(false);
        return party;
    }

    private static PartyStage Stage(PartyStage stage)
    {
        stage.Stretch();
        var bg = stage.AddChild(new Image("Bg", "party/bg_0") { RaycastTarget = false });
        bg.Stretch();
        stage.bg = bg;
        var deco = stage.AddChild(DecoParts(new Deco()));
        stage.deco = deco;
        // Cats in this container are drawn before the table and so appear behind it; those in
        // CatsFront are added after it and overlap it. Moving either block past the table would
        // change the depth of the scene.
        var back = stage.AddChild(new UiElement("CatsBack"));
        back.SetAnchor(new Vector2(0.5f, 0.5f));
        back.LocalPosition = new Vector2(0, 150);
        stage.catsContaienr_back = back;
        var table = stage.AddChild(new Image("PartyTable", "party/table_0") { PreserveAspect = true, RaycastTarget = false });
        table.SetAnchor(new Vector2(0.5f, 0.5f));
        table.Size = new Vector2(560, 320);
        table.LocalPosition = new Vector2(0, 290);
        stage.partyTable = table;
        var front = stage.AddChild(new UiElement("CatsFront"));
        front.SetAnchor(new Vector2(0.5f, 0.5f));
        front.LocalPosition = new Vector2(0, 420);
        stage.catsContaienr_front = front;
        // Decorations start hidden, and party parts are in place by now because DecoParts has
        // already filled them in.
        deco.Hide();
        return stage;
    }

    private static Deco DecoParts(Deco deco)
    {
        deco.Stretch();
        // Adds a square, centre-anchored picture to deco and returns it, so the pieces put in the
        // fields and the array are already children. Negative y lies above the centre.
        Image Part(string name, string sprite, Vector2 at, float size)
        {
            var p = deco.AddChild(new Image(name, sprite) { PreserveAspect = true, RaycastTarget = false });
            p.SetAnchor(new Vector2(0.5f, 0.5f));
            p.Size = new Vector2(size, size);
            p.LocalPosition = at;
            return p;
        }
        deco.pinata = Part("Pinata", "party/pinata", new Vector2(-260, -470), 150);
        deco.rabbit = Part("Rabbit", "party/rabbit", new Vector2(260, -440), 140);
        deco.baloons = new UiElement[]
        {
            Part("Balloon0", "party/balloon_0", new Vector2(-300, 40), 120),
            Part("Balloon1", "party/balloon_1", new Vector2(300, 0), 120),
            Part("Balloon2", "party/balloon_2", new Vector2(-250, 150), 100),
        };
        return deco;
    }

    private static PartyDetail Detail(PartyDetail detail)
    {
        detail.Stretch();
        // Dims the scene by a quarter but takes no taps, so a tap while the card is up still
        // reaches the scene's button.
        var sheet = Backdrop(detail, new Image("Sheet", "ui/white") { Color = Color.Black.WithAlpha(0.25f), RaycastTarget = false });
        detail.sheet = sheet;
        var win = detail.AddChild(new Image("CatDesc", "ui/panel") { Slice = PanelSlice, Color = CardBack, RaycastTarget = false });
        win.SetAnchor(new Vector2(0.5f, 0.5f));
        win.Size = new Vector2(560, 200);
        // PartyDetail reads this position on its first Show and returns the card to it after each
        // bounce.
        win.LocalPosition = new Vector2(0, 60);
        detail.catDesc_win = win;

        // The New and Old areas both fill the card, and PartyDetail.Show turns on exactly one of
        // them.
        var fresh = win.AddChild(new UiElement("New"));
        fresh.Stretch();
        var banner = fresh.AddChild(Label("Banner", "UI/PARTY_NEW_CAT", 32f, NewRed, bold: true));
        banner.OutlineColor = Color.White;
        banner.OutlineWidth = 3f;
        Place(banner, new Vector2(0, 24), new Vector2(520, 50));
        var nameNew = fresh.AddChild(new Text("Name") { FontSize = 44f, Bold = true, Wrap = false, Color = TextColor });
        Place(nameNew, new Vector2(0, 90), new Vector2(520, 70));
        detail.newCatArea = fresh;
        detail.catName_new = nameNew;

        var old = win.AddChild(new UiElement("Old"));
        old.Stretch();
        var welcome = old.AddChild(Label("Banner", "UI/PARTY_OLD_CAT", 28f, TextColor, bold: true));
        Place(welcome, new Vector2(0, 16), new Vector2(520, 44));
        var nameOld = old.AddChild(new Text("Name") { FontSize = 40f, Bold = true, Wrap = false, Color = TextColor });
        Place(nameOld, new Vector2(0, 62), new Vector2(520, 60));
        var bar = old.AddChild(CatInfoDetailLayout.Bar(new Cat_lvExpBar()));
        // The bar ends at 132 + 48 = 180 within the 200 tall card, below the name that ends at
        // 122.
        Place(bar, new Vector2(0, 132), new Vector2(480, 48));
        detail.oldCatArea = old;
        detail.catName_old = nameOld;
        detail.oldcatDescLvExp = bar;
        detail.SetActive(false);
        return detail;
    }

    private static PartyResultWin Result(PartyResultWin result)
    {
        result.Stretch();
        // There is no close button in the corner, so the way out is OK, whose handler also ends
        // the party.
        var frame = Modal(result, new Image("Dim", "ui/white") { Color = Color.Black.WithAlpha(PanelDimAlpha) }, "UI/PARTY_RESULT_TITLE",
            new Vector2(ResultFrameWidth, 900), closeButton: false, followsUiScale: false).Frame;
        var well = frame.AddChild(new Image("Well", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well });
        // These insets use the same constants as ResultListWidth; a literal here would let the
        // cell width drift from the real list width.
        well.Stretch(ResultWellMargin, TitleBand + 20, ResultWellMargin, ButtonHeight + 60);
        var scroll = well.AddChild(new ScrollView("Scroll"));
        scroll.Stretch(ResultListMargin, ResultListMargin, ResultListMargin, ResultListMargin);
        scroll.ContentPadding = ResultListPadding;
        // PartyResultWin finds the scroll view as the grid's grandparent, so the grid has to stay
        // directly inside scroll.Content.
        result.slot_target = CellGrid(scroll.Content, ResultCell, ResultColumns, ResultGap, 12);
        // The method itself is handed over, not a slot, so each call yields a fresh row.
        result.slotTemplate = ResultSlot;
        BottomButton(frame, "OK", "ui/button_green", "UI/OK", 0).OnClick += result.OnClickClose;
        return result;
    }

    public static PartyResultSlot ResultSlot()
    {
        var slot = new PartyResultSlot
        {
            Slice = PanelSlice,
            frame_normal = CustomerListLayout.FrameNormal,
            frame_rare = CustomerListLayout.FrameRare,
            RaycastTarget = false,
        };
        slot.Size = ResultCell;
        // The slot is its own frame: Init tints the slot's background by the cat's rank.
        slot.frame = slot;
        slot.icon = Icon(slot, "Icon", "ui/white", 8, 118);
        var cnt = slot.AddChild(new Text("Cnt") { FontSize = 28f, Bold = true, Wrap = false, Color = TextColor });
        // The count is 132 - 12 = 120 wide and ends at 128 + 36 = 164, within the 172 tall cell.
        Place(cnt, new Vector2(0, 128), new Vector2(ResultCell.X - 12, 36));
        slot.cnt_tx = cnt;
        slot.msg = CustomerListLayout.NewStamp(slot);
        return slot;
    }

}

/*
 * Builds the chef panel's widget tree in code and stores in the ChefUpgradeUI the widgets that it
 * recolours, fills or shows later. Build makes the frame, then the header, the dish rows, and last
 * the three covers that lie over the rows. The covers and the medal badge start hidden;
 * ChefUpgradeUI.UpdateView picks which of them to show from the chef's state. The header must come
 * before the medal offer, which writes its cash button into the ChefMedal made there. Nothing here
 * reads a chef, so the tree can be built before one is chosen.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The chef panel's look: the portrait beside the chef's title, rates and medals; four dish rows; and, over the
/// rows, the hire area of a chef not yet working or the medal offer of one whose dishes are all mastered.
/// Canvas units, y down, placed from the frame's top.
/// </summary>
public static class ChefUpgradeUILayout
{
    private static readonly Vector2 FrameSize = new(684, 1000);
    private const float HeaderTop = TitleBand + 14;
    private const float HeaderHeight = 236;
    /// <summary>
    /// Header and rows are stacked from the title band down with 14 units between them, so a change
    /// to HeaderHeight moves the rows and their covers along.
    /// </summary>
    private const float RowsTop = HeaderTop + HeaderHeight + 14;
    private const float RowHeight = 140;
    private const float RowGap = 10;
    /// <summary>
    /// Each row brings its gap and the last gap is taken off again: four rows give 4 * 150 - 10 =
    /// 590.
    /// </summary>
    private const float RowsHeight = ChefModel.FOOD_TOTAL * (RowHeight + RowGap) - RowGap;
    private static readonly Vector2 RowButton = new(206, 86);
    private const float PlateSize = 104;

    /// <summary>Portion offsets on the plate in plate pixels (y down), back row first.</summary>
    private static readonly Vector2[] PortionPos = { new(20, -20), new(-20, -20), new(-20, 20), new(20, 20) };

    public static readonly Color Well = new(244, 222, 192);
    public static readonly Color RowBack = new(255, 250, 240);
    public static readonly Color RateColor = new(150, 100, 60);
    public static readonly Color MedalOff = new(120, 100, 90, 90);
    public static readonly Color CoverTint = new(255, 246, 230, 240);

    /// <summary>
    /// Fills the given ui and returns that same object. The fields it sets start as null or empty,
    /// so Build has to run before ChefUpgradeUI.Init or UpdateView.
    /// </summary>
    public static ChefUpgradeUI Build(ChefUpgradeUI ui)
    {
        var win = Panel(ui, "UI/CHEF_PANEL_TITLE", ui.OnClickClose, FrameSize, frameName: "Win", titleSize: 36f);
        win.LocalPosition = new Vector2(0, -10);
        // ChefUpgradeUI.Init scales this element from zero up to full size on opening, so whatever
        // should grow in with the window has to be its descendant.
        ui.win = win;

        Header(ui, win);
        var rows = win.AddChild(new UiElement("Rows"));
        Place(rows, new Vector2(0, RowsTop), new Vector2(FrameSize.X - 56, RowsHeight));
        ui.foodSlots = new FoodSlot[ChefModel.FOOD_TOTAL];
        for (var i = 0; i < ui.foodSlots.Length; i++) ui.foodSlots[i] = Row(rows, i);
        // A second pass, because a row can point to the next one only after that one exists. The
        // last row gets no nextSlot.
        for (var i = 0; i + 1 < ui.foodSlots.Length; i++) ui.foodSlots[i].nextSlot = ui.foodSlots[i + 1];

        // The covers are added to the rows' own container after the rows, so they lie on top and
        // share its area. Added earlier, they would end up beneath the dishes.
        UnlockArea(ui, rows);
        LockedArea(ui, rows);
        MedalOffer(ui, rows);
        return ui;
    }

    /// <summary>
    /// Fills the top band: the portrait in a square as high as the band, and beside it a column
    /// with title, rates and medals. It sets ui.medal, which MedalOffer needs later.
    /// </summary>
    private static void Header(ChefUpgradeUI ui, UiElement win)
    {
        var back = win.AddChild(new Image("Portrait", "ui/panel") { Slice = PanelSlice, Color = Well, RaycastTarget = false });
        back.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        back.Size = new Vector2(HeaderHeight, HeaderHeight);
        back.LocalPosition = new Vector2(34, HeaderTop);
        var chef = back.AddChild(new Image("ChefImg", "ui/white") { PreserveAspect = true, RaycastTarget = false });
        chef.Stretch(14, 14, 14, 14);
        ui.chefImg = chef;

        var side = win.AddChild(new UiElement("Side"));
        side.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        // The column gets what the portrait leaves: 684 - 236 - 34 - 60 = 354 wide. It starts at
        // 34 + 236 + 22 = 292 and so ends at 646, 38 short of the frame's edge.
        side.Size = new Vector2(FrameSize.X - HeaderHeight - 34 - 60, HeaderHeight);
        side.LocalPosition = new Vector2(34 + HeaderHeight + 22, HeaderTop);

        var name = side.AddChild(new Text("ChefName") { FontSize = 34f, Bold = true, Wrap = true, ShrinkToFit = true, Color = TextColor, Align = TextAlign.Left });
        Top(name, 0, new Vector2(side.Size.X, 92));
        ui.chefName_tx = name;

        var rates = side.AddChild(new Text("State") { FontSize = 27f, Bold = true, Wrap = false, ShrinkToFit = true, Color = RateColor, Align = TextAlign.Left });
        Top(rates, 96, new Vector2(side.Size.X, 70));
        ui.state_tx = rates;

        var medal = side.AddChild(new ChefMedal());
        // The three lines fill the band exactly: title 0 to 92, rates 96 to 166, medals 172 to
        // 236. Making one taller means moving the others or raising HeaderHeight.
        Top(medal, 172, new Vector2(side.Size.X, 64));
        // Medal levels count from 0, so there is one star more than MAX_LV: three for levels 0 to
        // 2. The index is the level, as ChefMedal.UpdateView lights star i when the chef's level
        // is at least i; a level 0 chef shows one.
        var ons = new Image[ChefMedal.MAX_LV + 1];
        for (var i = 0; i < ons.Length; i++)
        {
            var off = medal.AddChild(new Image("MedalOff" + i, "ui/star") { PreserveAspect = true, RaycastTarget = false, Color = MedalOff });
            off.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            off.Size = new Vector2(60, 60);
            off.LocalPosition = new Vector2(i * 66, 0);
            // The lit star is a child of its unlit place and covers it, so switching the lit one
            // off uncovers the dim one without touching the layout.
            ons[i] = off.AddChild(new Image("MedalOn" + i, "ui/star") { PreserveAspect = true, RaycastTarget = false });
            ons[i].Stretch();
        }
        medal.medalOns = ons;
        ui.medal = medal;

        var badge = medal.AddChild(new Image("Complete", "ui/button_yellow") { Slice = ButtonSlice, RaycastTarget = false });
        badge.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        badge.Size = new Vector2(158, 54);
        // Three star steps and a small gap give 206, clear of the last star, which ends at 2 * 66
        // + 60 = 192. The 3 is written out while the star count follows MAX_LV, so the two have to
        // be changed together.
        badge.LocalPosition = new Vector2(3 * 66 + 8, -2);
        badge.LocalRotation = -6f;
        var text = badge.AddChild(Label("Label", "UI/MEDAL_COMPLETE", 24f, Color.White, bold: true));
        text.OutlineColor = Outline;
        text.OutlineWidth = 2f;
        text.Stretch(6, 2, 6, 10);
        badge.Hide();
        ui.medalCompleteBadge = badge;
    }

    /// <summary>
    /// Builds one dish row from left to right: plate with portions, title above price, upgrade
    /// button. The slot keeps the references; ChefUpgradeUI.UpdateView gives it its dish through
    /// FoodSlot.Init.
    /// </summary>
    private static FoodSlot Row(UiElement rows, int idx)
    {
        var slot = rows.AddChild(new FoodSlot("FoodSlot" + idx) { slotIdx = idx });
        Top(slot, idx * (RowHeight + RowGap), new Vector2(rows.Size.X, RowHeight));
        var back = slot.AddChild(new Image("Back", "ui/panel") { Slice = PanelSlice, Color = RowBack, RaycastTarget = false });
        back.Stretch();

        var plate = slot.AddChild(new Image("Dish", "ui/white") { PreserveAspect = true, RaycastTarget = false });
        plate.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        plate.Size = new Vector2(PlateSize);
        plate.LocalPosition = new Vector2(16, 0);
        slot.dishIcon = plate;
        Portions(slot, plate);

        var title = slot.AddChild(new Text("Title") { FontSize = 28f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor, Align = TextAlign.Left });
        title.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        // What plate and button leave: 628 - 104 - 206 - 60 = 258. From x 134 the title ends at
        // 392, and the button begins at 628 - 16 - 206 = 406, so a longer title shrinks instead of
        // running under it.
        title.Size = new Vector2(rows.Size.X - PlateSize - RowButton.X - 60, 44);
        title.LocalPosition = new Vector2(PlateSize + 30, 22);
        slot.titleTxt = title;

        var priceLine = slot.AddChild(new UiElement("PriceLine"));
        priceLine.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        priceLine.Size = new Vector2(title.Size.X, 46);
        priceLine.LocalPosition = new Vector2(PlateSize + 30, 72);
        var coin = priceLine.AddChild(new Image("Currency", "ui/coin") { PreserveAspect = true, RaycastTarget = false });
        coin.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        coin.Size = new Vector2(38, 38);
        slot.currencyIcon = coin;
        var price = priceLine.AddChild(new Text("Price") { FontSize = 30f, Bold = true, Wrap = false, ShrinkToFit = true, Color = CustomerListLayout.LvMax, Align = TextAlign.Left });
        // The left inset of 40 keeps the price clear of the 38 wide coin.
        price.Stretch(40, 0, 0, 4);
        slot.priceTxt = price;

        var btn = slot.AddChild(UpgradeBtnLayout.Build(new UpgradeBtn_food("UpgradeBtn"), RowButton));
        btn.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        btn.LocalPosition = new Vector2(-16, 0);
        slot.upgradeBtn = btn;
        return slot;
    }

    /// <summary>One group per dish level over the plate, each with one portion more.</summary>
    private static void Portions(FoodSlot slot, UiElement plate)
    {
        var holder = plate.AddChild(new UiElement("Foods"));
        holder.Stretch();
        slot.foodIcon = holder;
        var imgs = new List<Image>();
        // One group for each level from 0 to MAX_LV, with the level as index. They lie on the same
        // spot and start hidden, so one is meant to be shown at a time.
        var groups = new UiElement[FoodInfo.MAX_LV + 1];
        // Portion sizes and offsets are given for a plate of 96 and scaled to PlateSize: at 104
        // the factor is about 1.083, so a 44 portion becomes about 47.7 and an offset of 20 about
        // 21.7.
        var scale = PlateSize / 96f;
        for (var lv = 0; lv < groups.Length; lv++)
        {
            var group = holder.AddChild(new UiElement("Lv" + lv));
            group.Stretch();
            // Level 0 has a single portion in the middle. Level n above it takes the first n + 1
            // places: level 1 the two at the back, level 2 three, level 3 all four. PortionPos has
            // four places, so a higher level would add none.
            var at = lv == 0 ? new[] { Vector2.Zero } : PortionPos.Where((_, i) => i <= lv).ToArray();
            foreach (var p in at)
            {
                var img = group.AddChild(new Image("Food", "ui/white") { PreserveAspect = true, RaycastTarget = false });
                img.Size = new Vector2(44 * scale);
                img.LocalPosition = p * scale;
                // The images of all the groups go into one flat list, lowest level first, apart
                // from the grouping in foodIcons.
                imgs.Add(img);
            }
            group.Hide();
            groups[lv] = group;
        }
        slot.foodImgs = imgs.ToArray();
        slot.foodIcons = groups;
    }

    /// <summary>A cover over the rows that takes their taps: the rows of a chef not yet working cannot be bought.</summary>
    private static UiElement Cover(UiElement rows, string name)
    {
        // RaycastTarget is left at its default here, unlike on the decorative images, since this
        // image has to catch the taps meant for the rows. The negative insets below let it reach 6
        // units past the rows on each side.
        var cover = rows.AddChild(new Image(name, "ui/panel") { Slice = PanelSlice, Color = CoverTint });
        cover.Stretch(-6, -6, -6, -6);
        cover.Hide();
        return cover;
    }

    /// <summary>
    /// The hire offer, shown while the chef is ReadyToUnlock. ChefUpgradeUI reaches this cover as
    /// unlockBtn.Parent, both to show it and to hide it after a hire, so the button must stay a
    /// direct child of the cover.
    /// </summary>
    private static void UnlockArea(ChefUpgradeUI ui, UiElement rows)
    {
        var area = Cover(rows, "UnlockArea");
        Icon(area, "Heart", "ui/heart", 120, 110);
        Msg(area, 250, new Vector2(rows.Size.X - 80, 90), key: "UI/CHEF_HIRE_MSG", fontSize: 32f);
        var btn = area.AddChild(new Button("UnlockBtn", "ui/button_green") { Slice = ButtonSlice });
        Place(btn, new Vector2(0, 370), new Vector2(340, 110));
        var label = btn.AddChild(Label("Label", "UI/CHEF_HIRE", 30f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        Top(label, 8, new Vector2(340, 40));
        var line = btn.AddChild(new UiElement("Price"));
        Top(line, 48, new Vector2(240, 44));
        var coin = line.AddChild(new Image("Currency", "ui/coin") { PreserveAspect = true, RaycastTarget = false });
        coin.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        coin.Size = new Vector2(40, 40);
        var cost = line.AddChild(new Text("UnlockCost") { FontSize = 32f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        cost.Stretch(44, 0, 0, 2);
        ui.unlockCost = cost;
        // Asks for a click without sound; OnClickUnlock plays the level-up sound itself, and only
        // after the hire went through.
        btn.OnClick += () => ButtonAction.Click(btn, ui.OnClickUnlock, ButtonActionType.SCALE, noSound: true);
        ui.unlockBtn = btn;
    }

    /// <summary>
    /// Shown while the chef is Locked. As with the hire area, the cover is found through
    /// lockedBtn.Parent, so no element may come between them.
    /// </summary>
    private static void LockedArea(ChefUpgradeUI ui, UiElement rows)
    {
        var area = Cover(rows, "LockedArea");
        Icon(area, "Lock", "ui/lock", 120, 110);
        Msg(area, 250, new Vector2(rows.Size.X - 80, 90), key: "UI/CHEF_LOCKED_MSG", fontSize: 32f);
        // A plain image and not a Button: it has no click handler and only carries the level
        // needed, which UpdateUnlockArea writes into the label.
        var btn = area.AddChild(new Image("LockedBtn", "ui/button_grey") { Slice = ButtonSlice, RaycastTarget = false });
        Place(btn, new Vector2(0, 370), new Vector2(340, 96));
        var label = btn.AddChild(new Text("Label") { FontSize = 36f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        label.Stretch(8, 6, 8, 14);
        ui.lockedBtn = btn;
        ui.lockedLv_tx = label;
    }

    /// <summary>
    /// Offers the next medal for cash or an advert. Unlike the other two covers it is stored
    /// itself, as medalUpradeMsg, and UpdateView shows it when the chef's CanUpgradeMedal says so.
    /// </summary>
    private static void MedalOffer(ChefUpgradeUI ui, UiElement rows)
    {
        var area = Cover(rows, "MedalOffer");
        var star = Icon(area, "Star", "ui/star", 70, 120);
        star.LocalRotation = 8f;
        var head = area.AddChild(Label("Head", "UI/MEDAL_TITLE", 40f, CustomerListLayout.LvMax, bold: true));
        head.OutlineColor = Color.White;
        head.OutlineWidth = 3f;
        Place(head, new Vector2(0, 204), new Vector2(rows.Size.X - 60, 54));
        Msg(area, 264, new Vector2(rows.Size.X - 80, 130), key: "UI/MEDAL_MSG", fontSize: 28f);

        var cash = area.AddChild(new Button("ByCash", "ui/button_yellow") { Slice = ButtonSlice });
        // The two buttons stand 280 apart and are 250 wide, which leaves 30 between them.
        Place(cash, new Vector2(-140, 420), new Vector2(250, 100));
        var gem = cash.AddChild(new Image("Cash", "ui/cash") { PreserveAspect = true, RaycastTarget = false });
        gem.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        gem.Size = new Vector2(54, 54);
        gem.LocalPosition = new Vector2(44, -4);
        // The price is written once, from the same LVUP_CASH that ChefMedal.ChkAffordable tests;
        // afterwards only its colour changes.
        var cost = cash.AddChild(new Text("Cost", ChefMedal.LVUP_CASH.ToString(System.Globalization.CultureInfo.InvariantCulture))
            { FontSize = 40f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 3f });
        cost.Stretch(100, 6, 30, 14);
        cash.OnClick += () => ButtonAction.Click(cash, ui.medal.OnClickUpgrade_Cash);
        // ChefMedal.ChkAffordable returns at once while cashBtn is null, so this assignment is
        // what starts the switching between the bright and the grey look.
        ui.medal.cashBtn = cash;
        ui.medal.cashCost_tx = cost;

        var ad = area.AddChild(new Button("ByAd", "ui/button_blue") { Slice = ButtonSlice });
        Place(ad, new Vector2(140, 420), new Vector2(250, 100));
        var adLabel = ad.AddChild(Label("Label", "UI/MEDAL_AD", 30f, Color.White, bold: true));
        adLabel.OutlineColor = Outline;
        adLabel.OutlineWidth = 2.5f;
        adLabel.Stretch(10, 6, 10, 14);
        ad.OnClick += () => ButtonAction.Click(ad, ui.medal.OnClickUpgrade_AD);
        ui.medalUpradeMsg = area;
    }

    /// <summary>
    /// Places an element by its top left corner at the parent's left edge, top units down. Callers
    /// stack lines by adding up heights: a 40 high label at 8 is followed by a price line at 48.
    /// </summary>
    private static void Top(UiElement e, float top, Vector2 size)
    {
        e.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        e.Size = size;
        e.LocalPosition = new Vector2(0, top);
    }
}

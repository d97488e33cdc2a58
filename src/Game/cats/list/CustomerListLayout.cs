/*
 * Builds the cat list panel and the pieces that repeat or live elsewhere: its slots, the "New"
 * stamp and the heart badge. Build makes the fixed parts once and stores them in the CustomerList,
 * whose Init and Reload then work on those fields. The slots come later, when the first Reload
 * calls AddSlot for each cat in the roster, so Build must have set the grid by then. What a slot
 * shows is decided in CustomerSlot.Reload; only its shapes and colours are given here. The badge
 * is made hidden by NewCatBadge and hung on a button by PlaceBadge.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The cat list panel's look: a full-screen window with the owned count, a scrolling grid of four cats per
/// row and the cat party button; and the slots and the new-cat badge. Canvas units, y down.
/// </summary>
public static class CustomerListLayout
{
    /// <summary>
    /// A row of four takes 4 * 142 + 3 * 12 = 604 units across; a wider slot or gap must still fit
    /// inside the scroll area.
    /// </summary>
    public const int Columns = 4;
    public static readonly Vector2 SlotSize = new(142, 172);
    public const float SlotGap = 12f;
    /// <summary>
    /// Goes to both the scroll view's padding and the grid, so the two stay in step when it
    /// changes.
    /// </summary>
    public const float GridTop = 14f;

    public static readonly Color FrameNormal = Color.White;
    public static readonly Color FrameRare = new(255, 214, 120);
    /// <summary>
    /// Being locked outranks the rank: a locked rare cat gets this frame colour, and only its star
    /// still tells that it is rare.
    /// </summary>
    public static readonly Color FrameLocked = new(186, 178, 170);
    public static readonly Color LvNormal = new(120, 84, 60);
    /// <summary>
    /// Also colours the level text of the bar in the cat window, so a cat at the top level looks
    /// alike in both places.
    /// </summary>
    public static readonly Color LvMax = new(236, 96, 40);
    public static readonly Color Well = new(244, 222, 192);
    public static readonly Color NewRed = new(236, 70, 84);

    /// <summary>
    /// Must finish before CustomerList.Init, which goes straight to the lock cover, the slots' grid
    /// and the counter.
    /// </summary>
    public static CustomerList Build(CustomerList list)
    {
        var frame = Panel(list, "UI/CAT_LIST_TITLE", list.OnClickClose);
        frame.Stretch(18, 64, 18, 52);
        list.frame = frame;

        Counter(list, frame);
        (list.sortBtn, list.sort_tx) = Switch(frame, "Sort", "UI/CAT_SORT_NUMBER", -1);
        // The key passed above is only a first label: Arrange replaces it with the stored choice
        // on each Reload and after each switch.
        list.sortBtn.OnClick += list.OnClickSort;
        (list.filterBtn, list.filter_tx) = Switch(frame, "Filter", "UI/CAT_FILTER_ALL", 1);
        list.filterBtn.OnClick += list.OnClickFilter;

        var well = frame.AddChild(new Image("Well", "ui/panel") { Slice = PanelSlice, Color = Well });
        // The upper inset leaves room for the title, the counter and the switches, the lower one
        // for the party button; moving any of those means checking these numbers.
        well.Stretch(28, 170, 28, 150);
        var scroll = well.AddChild(new ScrollView("Scroll"));
        scroll.Stretch(10, 10, 10, 10);
        scroll.ContentPadding = GridTop;
        list.scroll = scroll;
        list.grid = CellGrid(scroll.Content, SlotSize, Columns, SlotGap, GridTop);

        var party = BottomButton(frame, "CatParty", "ui/button_yellow", "UI/CAT_PARTY", 0, width: 340);
        party.OnClick += list.OnClickCatParty;
        // OnClickCatParty plays its press effect on this field, so it has to be the same button
        // that raises the click.
        list.btn_catParty = party;
        PartyLock(list, party);
        return list;
    }

    public static readonly Vector2 SwitchSize = new(190, 64);

    // Either side of the owned counter: the order on the left, the filter on the right.
    private static (Button, LocalizedText) Switch(UiElement frame, string name, string key, int side)
    {
        var button = frame.AddChild(new Button(name, "ui/button_blue") { Slice = ButtonSlice });
        // 120 is half the counter's width and 18 the gap beside it. With half a switch added, the
        // centre lies 120 + 18 + 95 = 233 units from the middle, to the left for side -1 and to
        // the right for 1. The counter is 68 high from 14 and the switch 64 from 16, so both are
        // centred 48 below the title band.
        Place(button, new Vector2(side * (120 + 18 + SwitchSize.X / 2), TitleBand + 16), SwitchSize);
        var label = button.AddChild(Label("Label", key, 24f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        label.Stretch(10, 4, 10, 12);
        return (button, label);
    }

    /// <summary>The slot of cat <paramref name="idx"/>, the grid's next cell.</summary>
    public static CustomerSlot AddSlot(CustomerList list, int idx)
    {
        // Slots must be added in index order, starting at 0: CustomerList.Arrange builds its
        // entries from idx but looks slots up by their position in the list.
        var slot = list.grid.AddChild(new CustomerSlot(idx)
        {
            Slice = PanelSlice,
            spr_frame_normal = "ui/panel", spr_frame_rare = "ui/panel",
            clr_frame_normal = FrameNormal, clr_frame_rare = FrameRare, clr_frame_locked = FrameLocked,
            clr_normal = LvNormal, clr_max = LvMax,
        });
        slot.Size = SlotSize;

        // The white sprite only holds the place until Reload sets the cat's portrait, tinted black
        // while the cat is locked.
        slot.icon = Icon(slot, "Icon", "ui/white", 10, 118);
        slot.locker = Icon(slot, "Locker", "ui/lock", 38, 62);

        var lv = slot.AddChild(new Text("Lv") { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = LvNormal });
        // Ends at 130 + 34 = 164 of the cell's 172 units; a text wider than 142 - 12 = 130 shrinks
        // instead of wrapping.
        Place(lv, new Vector2(0, 130), new Vector2(SlotSize.X - 12, 34));
        slot.lv_tx = lv;

        var rare = slot.AddChild(new Image("Rare", "ui/star") { PreserveAspect = true, RaycastTarget = false });
        rare.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        rare.Size = new Vector2(40, 40);
        // With its centre 12 units inside the corner and a half size of 20, the star reaches 8
        // units past the cell.
        rare.LocalPosition = new Vector2(-12, 12);
        slot.rareMark = rare;

        slot.newMark = NewStamp(slot);
        return slot;
    }

    /// <summary>The tilted "New" stamp in a cat cell's top-left corner (the cat list and the party's results).</summary>
    public static LocalizedText NewStamp(UiElement cell)
    {
        var isNew = cell.AddChild(new LocalizedText("New", "UI/CAT_NEW")
        {
            FontSize = 24f, Bold = true, Wrap = false, Color = NewRed, OutlineColor = Color.White, OutlineWidth = 3f,
        });
        isNew.SetAnchor(new Vector2(0f, 0f), new Vector2(0.5f, 0.5f));
        isNew.Size = new Vector2(80, 32);
        // This places the stamp's centre, which is also the point it turns about. Before the tilt
        // its box runs from 36 - 40 = -4 to 76 across and from 0 to 32 down.
        isNew.LocalPosition = new Vector2(36, 16);
        isNew.LocalRotation = -14f;
        return isNew;
    }

    /// <summary>The badge of the bar's cat button: a small heart, not in the scene until placed.</summary>
    public static Image NewCatBadge()
    {
        var badge = new Image("Alarm_HasNewCat", "ui/heart") { PreserveAspect = true, RaycastTarget = false };
        badge.Size = new Vector2(40, 40);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Moves the badge onto the button's top-right corner, where it reaches 10 units past both
    /// edges. It does not switch the badge on, so showing it is left to the caller.
    /// </summary>
    public static void PlaceBadge(Image badge, UiElement button)
    {
        badge.SetParent(button);
        badge.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        badge.Size = new Vector2(40, 40);
        badge.LocalPosition = new Vector2(-10, 10);
    }

    private static void Counter(CustomerList list, UiElement frame)
    {
        var pill = frame.AddChild(new Image("Counter", "ui/panel") { Slice = PanelSlice, Color = new Color(255, 238, 218), RaycastTarget = false });
        Place(pill, new Vector2(0, TitleBand + 14), new Vector2(240, 68));
        var heart = pill.AddChild(new Image("Heart", "ui/heart") { PreserveAspect = true, RaycastTarget = false });
        heart.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        heart.Size = new Vector2(44, 44);
        heart.LocalPosition = new Vector2(20, 0);
        var count = pill.AddChild(new Text("LeftCat") { FontSize = 34f, Bold = true, Wrap = false, Color = TextColor });
        // The left inset clears the heart, which ends at 20 + 44 = 64, and leaves 240 - 70 - 18 =
        // 152 units for the number.
        count.Stretch(70, 4, 18, 8);
        list.leftCat_tx = count;
    }

    // Over the party button, and a tap target itself, so a locked party takes no taps.
    private static void PartyLock(CustomerList list, Button party)
    {
        var cover = party.AddChild(new Image("Lock_catParty", "ui/button_grey") { Slice = ButtonSlice });
        cover.Stretch();
        var padlock = cover.AddChild(new Image("Lock", "ui/lock") { PreserveAspect = true, RaycastTarget = false });
        padlock.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        padlock.Size = new Vector2(50, 50);
        padlock.LocalPosition = new Vector2(34, -4);
        var label = cover.AddChild(new Text("Label") { FontSize = 32f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        label.Stretch(70, 6, 20, 14);
        // ChkLock shows or hides the cover alone; the padlock and the label are its children and
        // go with it. The label has no text until ChkLock writes the level needed.
        list.lock_catParty = cover;
        list.lock_catParty_tx = label;
    }
}

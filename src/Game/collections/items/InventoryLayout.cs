/*
 * Builds the inventory panel and the item detail that opens over it. Build makes the frame and the
 * scrolling grid, but no slots: it gives the panel the Slot method, to be called for each slot
 * wanted. Detail wires its buttons to InventoryDetailWin, whose Init later fills in the item and
 * picks one of the two button rows. Both windows receive their parts through public fields, so a
 * part left unassigned here stays null there.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The inventory panel's look: a grid of item slots, four a row, and the item detail over it. Canvas units, y down.</summary>
public static class InventoryLayout
{
    public const int Columns = 4;
    /// <summary>
    /// A row takes 4 x 142 + 3 x 12 = 604 units; the side insets of frame, well and scroll use up 2
    /// x (18 + 28 + 10) = 112 of the panel's width.
    /// </summary>
    public static readonly Vector2 SlotSize = new(142, 142);
    public const float SlotGap = 12f;
    public static readonly Color Normal = new(236, 226, 214);
    public static readonly Color Usable = new(200, 232, 196);
    public static readonly Color Consumable = new(255, 218, 170);
    public static readonly Color Badge = CustomerListLayout.NewRed;

    public static InventoryUI Build(InventoryUI panel)
    {
        var frame = Panel(panel, "UI/INVENTORY_TITLE", panel.OnClickClose);
        frame.Stretch(18, 150, 18, 200);

        var well = frame.AddChild(new Image("Well", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well });
        well.Stretch(28, TitleBand + 20, 28, 36);
        var scroll = well.AddChild(new ScrollView("Scroll"));
        scroll.Stretch(10, 10, 10, 10);
        scroll.ContentPadding = 14;
        panel.slot_target = CellGrid(scroll.Content, SlotSize, Columns, SlotGap, 14);
        panel.slotTemplate = Slot;
        // Added after the frame, so it lies over the grid; it stays hidden until
        // InventoryDetailWin.Init activates it.
        panel.detailUI = panel.AddChild(Detail(new InventoryDetailWin()));
        panel.detailUI.SetActive(false);
        return panel;
    }

    public static InventorySlotUI Slot()
    {
        var slot = new InventorySlotUI { Slice = PanelSlice, clr_normal = Normal, clr_useable = Usable, clr_consumable = Consumable };
        slot.Size = SlotSize;
        // The slot is its own colour area: the three colours above tint its whole panel.
        slot.clrArea = slot;
        // Centred in the slot: 11 + 120 + 11 = 142. A new SlotSize needs new numbers here.
        slot.icon = Icon(slot, "Icon", "ui/star", 11, 120);
        var alert = slot.AddChild(new Image("Alert", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        alert.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        alert.Size = new Vector2(44, 44);
        // The badge's centre sits 12 in from the top right corner, so its 44 units stick out by
        // 10, just less than the gap of 12 to the next slot.
        alert.LocalPosition = new Vector2(-12, 12);
        slot.alert = alert;
        var cnt = slot.AddChild(new Text("Cnt") { FontSize = 30f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = WindowFrame.Outline, OutlineWidth = 3f, Align = TextAlign.Right, RaycastTarget = false });
        cnt.SetAnchor(new Vector2(1f, 1f), new Vector2(1f, 1f));
        cnt.Size = new Vector2(100, 38);
        cnt.LocalPosition = new Vector2(-10, -6);
        // Hidden at first, so a slot shows no number until something turns it on.
        cnt.SetActive(false);
        slot.cnt_tx = cnt;
        return slot;
    }

    private static InventoryDetailWin Detail(InventoryDetailWin detail)
    {
        detail.Stretch();
        // Takes the taps meant for the grid behind.
        var dim = new Button("Dim", "ui/white") { Color = Color.Black.WithAlpha(0.45f), PressedTint = Color.White };
        // With no close button in the frame, this tap and the bottom buttons are the ways to close
        // the view.
        dim.OnClick += detail.OnClickClose;
        var frame = Modal(detail, dim, "UI/ITEM_TITLE", new Vector2(580, 640), titleSize: 36f, closeButton: false, titleWidth: 420, followsUiScale: false).Frame;
        var back = frame.AddChild(new Image("IconBack", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well, RaycastTarget = false });
        Place(back, new Vector2(0, TitleBand + 18), new Vector2(200, 200));
        detail.item_icon = Icon(back, "Icon", "ui/star", 20, 160);
        // The picture's box ends at TitleBand + 218, which leaves 14 units above the text.
        var msg = Msg(frame, TitleBand + 232, new Vector2(500, 200), "Msg", fontSize: 28f);
        detail.msg_tx = msg;

        // Both rows fill the same frame and would overlap, so Init hides the two and shows one:
        // this for plain or unknown items, the other for usable and consumable ones.
        var normal = frame.AddChild(new UiElement("MenuNormal"));
        normal.Stretch();
        BottomButton(normal, "OK", "ui/button_green", "UI/OK", 0).OnClick += detail.OnClickClose;
        detail.menu_normal = normal;
        var usable = frame.AddChild(new UiElement("MenuUsable"));
        usable.Stretch();
        // Offsets of -125 and 125 set the pair evenly about the middle, where the single OK button
        // stands at 0.
        BottomButton(usable, "Use", "ui/button_yellow", "UI/ITEM_USE", -125).OnClick += detail.OnClickUse;
        BottomButton(usable, "Close", "ui/button_grey", "UI/ITEM_CLOSE", 125).OnClick += detail.OnClickClose;
        detail.menu_usable = usable;
        return detail;
    }
}

/*
 * Builds the album panel's element tree in code and hands its parts to the fields that AlbumUI,
 * AlbumSlot and AlbumDetailUI work with. Build lays out the window, turns each grid entry into a
 * slot inside a scroll view, and puts the hidden detail view on top. Nothing here reads which
 * pictures were received: a slot gets its parts for every state, and AlbumSlot.Refresh later picks
 * which ones show.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The album panel's look: a window over a dim with a three-column grid of photo slots (a taped photo, a
/// question mark for a picture still to find, or a grey "coming soon" card), and the detail view over it.
/// </summary>
public static class AlbumUILayout
{
    public const int Columns = 3;
    public static readonly Vector2 FrameSize = new(640, 960);
    public static readonly Vector2 SlotSize = new(180, 200);
    public const float SlotGap = 16f;
    public static readonly Vector2 PhotoSize = new(156, 132);
    public static readonly Vector2 DetailSize = new(620, 660);
    public static readonly Vector2 DetailPicture = new(560, 420);

    public static readonly Color SlotBack = new(255, 240, 220);
    public static readonly Color SoonBack = new(226, 220, 212);
    public static readonly Color SoonText = new(140, 128, 118);

    public static AlbumUI Build(AlbumUI ui, AlbumInfo?[] grid)
    {
        var frame = Panel(ui, "Album/TITLE", ui.OnClickClose, FrameSize);
        ui.frame = frame;

        // Rounds up so a part-filled last row counts: 7 slots give (7 + 2) / 3 = 3 rows.
        var rows = (grid.Length + Columns - 1) / Columns;
        var list = frame.AddChild(new ScrollView("Slots"));
        list.Stretch(24, TitleBand + 20, 24, 28);
        var content = list.Content;
        // The width is the frame's less the 24 inset on both sides, 592, which holds three slots
        // and two gaps (572). Three rows make the height 3 * 216 + 16 = 664.
        content.Size = new Vector2(FrameSize.X - 48, rows * (SlotSize.Y + SlotGap) + SlotGap);
        var cells = CellGrid(content, SlotSize, Columns, SlotGap, SlotGap);
        // A null entry still gets a slot, so later pictures keep their places. Slot returns with
        // its parts assigned before it joins the tree, because AlbumSlot.OnEnable refreshes at
        // once and uses them all.
        for (var i = 0; i < grid.Length; i++) ui.slots.Add(cells.AddChild(Slot(ui, grid[i], i)));
        cells.Layout();

        // Added after the frame, so it draws over the album and is hit first.
        ui.detailUI = ui.AddChild(Detail(new AlbumDetailUI()));
        ui.detailUI.SetActive(false);
        return ui;
    }

    private static AlbumSlot Slot(AlbumUI ui, AlbumInfo? info, int i)
    {
        var slot = new AlbumSlot("Slot" + i) { owner = ui, info = info };
        var bg = slot.AddChild(new Button("Bg", "ui/panel") { Slice = PanelSlice, Color = SlotBack });
        bg.Stretch();
        // The background takes the tap for the whole slot, and the images over it are no raycast
        // targets, so they let it through. It is wired in every state; AlbumSlot.OnClick ignores
        // locked slots.
        bg.OnClick += slot.OnClick;

        var show = slot.AddChild(new UiElement("Show"));
        show.Stretch();
        var paper = show.AddChild(new Image("Paper", "ui/white") { Color = Color.White, RaycastTarget = false });
        paper.SetAnchor(new Vector2(0.5f, 0.5f));
        // The paper is 168 by 156. With the photo 6 from the top, that leaves a 6 border at the
        // sides and 18 below.
        paper.Size = PhotoSize + new Vector2(12, 24);
        paper.LocalPosition = new Vector2(0, -4);
        // With an odd column count, neighbours both across and down tilt opposite ways: slot 0 by
        // -3, slots 1 and 3 by 3.
        paper.LocalRotation = i % 2 == 0 ? -3f : 3f;
        var icon = paper.AddChild(new Image("Icon") { RaycastTarget = false, PreserveAspect = true });
        icon.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        icon.Size = PhotoSize;
        icon.LocalPosition = new Vector2(0, 6);
        slot.icon = icon;
        slot.icon_show = show;

        var tape = slot.AddChild(new Image("Tape", "ui/album_tape") { RaycastTarget = false });
        tape.SetAnchor(new Vector2(0.5f, 0f));
        tape.Size = new Vector2(84, 30);
        tape.LocalPosition = new Vector2(0, 18);
        tape.LocalRotation = -6f;
        slot.tapeImg = tape;

        var hide = slot.AddChild(new Image("Hide", "ui/album_hidden") { RaycastTarget = false, PreserveAspect = true });
        hide.SetAnchor(new Vector2(0.5f, 0.5f));
        hide.Size = PhotoSize;
        slot.icon_hide = hide;

        var soon = slot.AddChild(new Image("ComingSoon", "ui/panel") { Slice = PanelSlice, Color = SoonBack, RaycastTarget = false });
        soon.Stretch(8, 8, 8, 8);
        var soonText = soon.AddChild(new LocalizedText("Label", "Album/COMING_SOON") { FontSize = 24f, Bold = true, Color = SoonText });
        soonText.Stretch(8, 8, 8, 8);
        slot.icon_comingsoon = soon;

        var alert = slot.AddChild(new LocalizedText("New", "Album/NEW")
        {
            FontSize = 24f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = new Color(200, 50, 60), OutlineWidth = 3f,
        });
        alert.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        alert.Size = new Vector2(80, 30);
        alert.LocalPosition = new Vector2(-26, 14);
        alert.LocalRotation = 12f;
        slot.newAlert = alert;
        return slot;
    }

    private static AlbumDetailUI Detail(AlbumDetailUI detail)
    {
        detail.Stretch();
        // A tap on the dim closes only the picture, as the close button does; the album behind
        // stays open.
        var dim = Backdrop(detail, new Button("Dim", "ui/white") { Color = Color.Black.WithAlpha(0.5f), PressedTint = Color.White });
        dim.OnClick += detail.OnClickClose;
        var frame = detail.AddChild(new Image("Frame", "ui/panel") { Slice = PanelSlice, Color = Color.White });
        frame.SetAnchor(new Vector2(0.5f, 0.5f));
        frame.Size = DetailSize;
        frame.LocalRotation = -1.5f;
        var img = frame.AddChild(new Image("Img") { PreserveAspect = true, RaycastTarget = false });
        Place(img, new Vector2(0, 30), DetailPicture);
        detail.img = img;
        detail.desc_tx = Msg(frame, 470, new Vector2(DetailSize.X - 70, 160), "Desc", fontSize: 28f);
        CloseButton(frame).OnClick += detail.OnClickClose;
        return detail;
    }
}

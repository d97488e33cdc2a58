/*
 * Builds the visit card's panel, its stamp boxes and its side button, and wires them into the UI
 * classes that drive them. Panel stores the parts in the panel's fields and passes Box along as
 * the maker of slots. SideButton wraps its button in a holder and leaves the look to AlarmButton,
 * which takes any LeftAlarmButtonUI. Vertical offsets in Panel build on TitleBand and BoxSize, so
 * a change to either shifts the whole stack.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The visit card: a card of boxes, four a row, the final reward's picture under it, and the side button. Canvas units, y down.</summary>
public static class StampCardLayout
{
    public const int Columns = 4;
    public static readonly Vector2 BoxSize = new(128, 128);
    public const float Gap = 14f;
    public const float SideButtonSize = 120f;
    public static readonly Color Card = new(255, 244, 222);

    public static VisitStampCardUI Panel(VisitStampCardUI panel)
    {
        var frame = WindowFrame.Panel(panel, "Stamp/TITLE", panel.OnClickCloseWin, new Vector2(640, 900));
        var card = frame.AddChild(new Image("Card", "ui/panel") { Slice = PanelSlice, Color = Card, RaycastTarget = false });
        // Sized for two rows, each a 128 box plus 36 for its day number: 2 × 164 + 40 = 368 high.
        // At four columns that holds eight boxes; a longer card needs this height and the offsets
        // below raised.
        Place(card, new Vector2(0, TitleBand + 16), new Vector2(580, 2 * (BoxSize.Y + 36) + 40));
        var area = card.AddChild(new UiElement("StampArea"));
        area.Stretch(10, 16, 10, 10);
        // Rows of four, the last row centred; the day number under each box.
        panel.stampArea = CellGrid(area, BoxSize, Columns, Gap, rowGap: 36);
        panel.stampArea.CentreShortRow = true;
        // The method itself is handed over, not a finished slot, so each call yields a separate
        // box.
        panel.slotTemplate = Box;

        var msg = frame.AddChild(new LocalizedText("Msg", "Stamp/MSG") { FontSize = 26f, Color = TextColor, Wrap = true });
        // Works out at TitleBand + 396, which is 12 past the card's end at TitleBand + 384.
        Place(msg, new Vector2(0, TitleBand + 16 + 2 * (BoxSize.Y + 36) + 52), new Vector2(560, 70));

        var reward = frame.AddChild(new Image("FinalReward", "ui/panel") { Slice = PanelSlice, Color = CustomerListLayout.Well, RaycastTarget = false });
        // Works out at TitleBand + 474, 8 past the message's end at 466.
        Place(reward, new Vector2(0, TitleBand + 16 + 2 * (BoxSize.Y + 36) + 130), new Vector2(420, 170));
        var label = reward.AddChild(Label("Label", "Stamp/FINAL_REWARD", 24f, TextColor, bold: true));
        Place(label, new Vector2(0, 10), new Vector2(380, 32));
        panel.reward_cat_img = Icon(reward, "Image", "ui/star", 46, 112);
        panel.reward_cat = reward;

        // This button and the next share one spot and one handler; shown together, they would
        // cover each other.
        panel.rewardBtn = BottomButton(frame, "Reward", "ui/button_green", "UI/COLLECT", 0, 260);
        panel.rewardBtn.OnClick += panel.OnClickCloseWin;
        panel.closeBtn = BottomButton(frame, "CloseBtn", "ui/button_grey", "UI/OK", 0, 260);
        panel.closeBtn.OnClick += panel.OnClickCloseWin;
        return panel;
    }

    public static VisitStampSlot Box()
    {
        var slot = new VisitStampSlot { Size = BoxSize };
        var box = slot.AddChild(new Image("Box", "stamp/box") { PreserveAspect = true, RaycastTarget = false });
        box.Stretch();
        var day = slot.day = slot.AddChild(new Text("Day") { FontSize = 22f, Bold = true, Wrap = false, Color = TextColor });
        // Anchored to the box's bottom edge by its own top, so the number hangs below the box: 2
        // down plus 30 high is 32, inside the 36 row gap.
        day.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0f));
        day.Size = new Vector2(BoxSize.X, 30);
        day.LocalPosition = new Vector2(0, 2);
        slot.stamp = slot.AddChild(new Image("Stamp", "stamp/stamp_0") { PreserveAspect = true, RaycastTarget = false });
        slot.stamp.SetAnchor(new Vector2(0.5f, 0.5f));
        slot.stamp.Size = BoxSize * 0.86f;
        // A new box starts unstamped; the picture stays hidden until the slot is told otherwise.
        slot.stamp.SetActive(false);
        return slot;
    }

    public static VisitStampCardStateUI SideButton(UiElement leftColumn)
    {
        var holder = leftColumn.AddChild(new UiElement("VisitStampHolder"));
        // Pinned to the column's top left by the middle of its own left side, so VisitStampY gives
        // the button's centre line.
        holder.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0.5f));
        holder.Size = new Vector2(SideButtonSize, SideButtonSize);
        holder.LocalPosition = new Vector2(0, SideColumns.VisitStampY);
        var button = holder.AddChild(new VisitStampCardStateUI());
        AlarmButton(button, SideButtonSize);
        // The holder is switched off rather than the button, so activating the holder is what
        // brings the button in.
        holder.SetActive(false);
        return button;
    }

    /// <summary>A left-edge alarm button resting beyond the edge by its own width, with its icon and badge.</summary>
    public static void AlarmButton(LeftAlarmButtonUI button, float size)
    {
        button.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        button.Size = new Vector2(size, size);
        // The pivot is the centre, so at size 120 it sits at -60 and spans -120 to 0, just outside
        // the edge.
        button.LocalPosition = new Vector2(-size / 2, 0);
        var icon = button.AddChild(new Image("Icon") { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0.5f, 0.5f));
        icon.LocalPosition = new Vector2(0, -4);
        button.icon = icon;
        var alert = button.AddChild(new Image("Alert", "ui/alert") { RaycastTarget = false });
        // Centres the badge on the button's top right corner, then nudges it 6 inwards and 6 down.
        alert.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        alert.Size = new Vector2(36, 36);
        alert.LocalPosition = new Vector2(-6, 6);
        alert.SetActive(false);
        button.alert = alert;
    }
}

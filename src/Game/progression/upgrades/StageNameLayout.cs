using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The stage header and the menu that slides out from under it, at the bottom of the screen: a round cat face
/// beside the stage's name, and below it (off screen until tapped) the cat list, belt speed and seat slots.
/// Canvas units, y down.
/// </summary>
public static class StageNameLayout
{
    public const float RowHeight = StageName.MENU_MOVE;
    public const float HeaderHeight = 132f;
    private static readonly Vector2 SlotSize = new(222, 120);
    private const float SlotStep = 232f;
    private static readonly Vector2 SlotButton = new(202, 52);

    /// <summary>The header's faces: the starter cat, content when all is bought, sad while all is locked.</summary>
    public const string HEAD_NORMAL = "cat/00/head_front";
    public const string HEAD_FULL = "cat/00/head_front_happy";
    public const string HEAD_LOCKED = "cat/00/head_front_sad";
    public const string EYE_SPARKLE = "fx/sparkle";
    private const float HeadSize = 104f;
    /// <summary>The plate's left part under the badge, and a gap after it, kept free of the stage's name.</summary>
    private const float BadgeRoom = 86f;
    /// <summary>The cat head's eyes, in its 128-pixel sprite, from its centre (y down).</summary>
    private static readonly Vector2 EyeLeft = new(-12, 8), EyeRight = new(22, 8);

    public static readonly Color Tray = new(236, 204, 160);
    public static readonly Color Card = new(255, 250, 240);
    public static readonly Color LevelColor = new(214, 112, 24);

    /// <summary>Builds one menu under <paramref name="bottomUI"/>, its slot row just below the screen's edge.</summary>
    /// <param name="active">Off for a menu that waits to be shown: it wakes only then.</param>
    public static UiElement Build(UiElement bottomUI, string name, bool active = true)
    {
        // Built apart and attached at the end, so every part wakes with its whole subtree in place.
        var menu = new UiElement(name);
        menu.SetAnchor(new Vector2(0.5f, 1f));
        menu.Size = new Vector2(Canvas.ReferenceWidth, HeaderHeight + RowHeight);
        menu.LocalPosition = new Vector2(0, RowHeight);

        var row = menu.AddChild(new UiElement("Row"));
        row.SetAnchor(new Vector2(0.5f, 1f));
        row.Size = new Vector2(Canvas.ReferenceWidth, RowHeight);
        var tray = row.AddChild(new Image("Tray", "ui/panel") { Slice = PanelSlice, Color = Tray });
        tray.Stretch(6, 0, 6, -40);

        var header = Header(menu);
        header.bottomMenu = menu;
        header.head_normal = HEAD_NORMAL;
        header.head_full = HEAD_FULL;
        header.head_locked = HEAD_LOCKED;

        var cat = row.AddChild(Slot(new UpgradeSlot_cat(), -SlotStep));
        var catIcon = cat.AddChild(new Image("Icon", "ui/white") { PreserveAspect = true, RaycastTarget = false });
        catIcon.SetAnchor(new Vector2(0.5f, 0f));
        catIcon.Size = new Vector2(74, 74);
        catIcon.LocalPosition = new Vector2(0, 6);
        cat.icon = catIcon;
        var catLabel = cat.AddChild(new LocalizedText("Label", "UI/CAT_LIST_TITLE") { FontSize = 22f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor });
        catLabel.SetAnchor(new Vector2(0.5f, 1f));
        catLabel.Size = new Vector2(SlotSize.X - 16, 30);
        catLabel.LocalPosition = new Vector2(0, -10);

        // Only the upgrade slots are the header's buttons: it counts its container's children.
        var buttons = row.AddChild(new UiElement("Buttons"));
        buttons.Stretch();
        header.buttonContainer = buttons;
        UpgradeSlot(buttons, new UpgradeSlot_speed(), 0, 0, header, arrow: true);
        UpgradeSlot(buttons, new UpgradeSlot_seats(), SlotStep, 1, header, arrow: false);
        menu.SetActive(active);
        return bottomUI.AddChild(menu);
    }

    private static T Slot<T>(T slot, float x) where T : Selectable
    {
        slot.Sprite = "ui/panel";
        slot.Slice = PanelSlice;
        slot.Color = Card;
        slot.SetAnchor(new Vector2(0.5f, 0.5f));
        slot.Size = SlotSize;
        slot.LocalPosition = new Vector2(x, 0);
        return slot;
    }

    private static void UpgradeSlot(UiElement buttons, StageUpgradeSlot slot, float x, int idx, StageName header, bool arrow)
    {
        buttons.AddChild(Slot(slot, x));
        slot.stageName = header;
        var icon = slot.AddChild(new Image("Icon", "ui/white") { PreserveAspect = true, RaycastTarget = false });
        slot.icon = icon;
        icon.SetAnchor(new Vector2(0f, 0f));
        icon.Size = new Vector2(52, 52);
        icon.LocalPosition = new Vector2(12, 8);
        if (arrow)
        {
            var up = icon.AddChild(new Image("Arrow", "ui/arrow") { PreserveAspect = true, RaycastTarget = false, LocalRotation = -90f });
            up.SetAnchor(new Vector2(1f, 1f), new Vector2(0.5f, 0.5f));
            up.Size = new Vector2(30, 30);
            up.LocalPosition = new Vector2(-12, -12);
        }
        var title = slot.AddChild(new Text("Title") { FontSize = 21f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor, Align = TextAlign.Left });
        title.SetAnchor(new Vector2(0f, 0f));
        title.Size = new Vector2(146, 28);
        title.LocalPosition = new Vector2(72, 8);
        slot.titleTxt = title;
        var level = slot.AddChild(new Text("State") { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = LevelColor, Align = TextAlign.Left });
        level.SetAnchor(new Vector2(0f, 0f));
        level.Size = new Vector2(146, 30);
        level.LocalPosition = new Vector2(72, 36);
        slot.stateTxt = level;

        // The slot takes the taps; the button only shows the price and the state.
        var btn = slot.AddChild(UpgradeBtnLayout.Build(new UpgradeBtn_stages { stageBtn_idx = idx, RaycastTarget = false }, SlotButton));
        btn.SetAnchor(new Vector2(0.5f, 1f));
        btn.LocalPosition = new Vector2(0, -8);
        slot.upgradeBtn = btn;
    }

    private static StageName Header(UiElement menu)
    {
        var header = menu.AddChild(new StageName { Color = Color.Clear });
        header.SetAnchor(new Vector2(0.5f, 0f));
        header.Size = new Vector2(470, HeaderHeight - 8);
        header.LocalPosition = new Vector2(0, 4);

        var plate = header.AddChild(new Image("Plate", "ui/button_yellow") { Slice = ButtonSlice, RaycastTarget = false });
        plate.SetAnchor(new Vector2(1f, 0.5f));
        plate.Size = new Vector2(370, 80);
        plate.LocalPosition = new Vector2(0, 4);
        // Clear of the badge that overlaps the plate's left end; a long title shrinks rather than reach under it.
        var name = plate.AddChild(new Text("Name") { FontSize = 30f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 3f });
        name.Stretch(BadgeRoom, 6, 20, 16);
        header.name_tx = name;

        var badge = header.AddChild(new Image("Badge", "ui/button_round") { RaycastTarget = false });
        badge.SetAnchor(new Vector2(0f, 0.5f));
        badge.Size = new Vector2(122, 122);
        badge.LocalPosition = new Vector2(70, 0);
        var head = badge.AddChild(new Image("Head", HEAD_NORMAL) { PreserveAspect = true, RaycastTarget = false });
        head.Size = new Vector2(HeadSize, HeadSize);
        head.LocalPosition = new Vector2(-2, -2);
        header.head = head;
        var s = HeadSize / 128f;
        header.eye_l = Eye(head, "Eye_L", EyeLeft * s);
        header.eye_r = Eye(head, "Eye_R", EyeRight * s);
        return header;
    }

    private static Image Eye(Image head, string name, Vector2 at)
    {
        var eye = head.AddChild(new Image(name, EYE_SPARKLE) { PreserveAspect = true, RaycastTarget = false });
        eye.Size = new Vector2(30, 30);
        eye.LocalPosition = at;
        eye.Hide();
        return eye;
    }
}

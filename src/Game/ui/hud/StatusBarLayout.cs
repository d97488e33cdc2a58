using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The status bar's look: a warm band with an awning trim across the top of the screen; the level badge and its
/// bar on the left, gold and cash in the middle, the options cog on the right with the shop button under it.
/// Canvas units from the bar's top-left, y down.
/// </summary>
public static class StatusBarLayout
{
    public const float Height = 116f;
    /// <summary>Where the row's items are centred, down from the top.</summary>
    public const float RowY = 42f;

    /// <summary>The right-hand column under the cog: the shop, the bag, then the piggy bank and the shopkeeper's door once owned.</summary>
    public static readonly Vector2 ShopBtnAt = new(677, Height + 40);
    public static readonly Vector2 PiggybankIconAt = new(677, Height + 40 + 152);
    public static readonly Vector2 HamShopBtnAt = new(677, Height + 40 + 228);

    public static readonly Color PillText = Color.White;
    public static readonly Color PillOutline = new(60, 36, 24);

    public static StatusBar Build(StatusBar status, OptionUI options)
    {
        status.AnchorMin = Vector2.Zero;
        status.AnchorMax = new Vector2(1f, 0f);
        status.Pivot = new Vector2(0.5f, 0f);
        status.SizeDelta = new Vector2(0, Height);
        status.LocalPosition = Vector2.Zero;
        status.UiScaleRule = UiScaleRule.Row;

        // A tap target, so taps on the band do not fall through to the floor behind it.
        var back = status.AddChild(new Image("Back", "ui/status_back"));
        back.AnchorMin = Vector2.Zero;
        back.AnchorMax = new Vector2(1f, 0f);
        back.Pivot = new Vector2(0.5f, 0f);
        back.SizeDelta = new Vector2(0, Height);

        status.lvBar = status.AddChild(LvBar());
        status.currencyViewer = status.AddChild(Currencies());
        // Under the bar and well clear of it, in the middle of the screen's upper part, whatever the bar's width.
        var messages = status.AddChild(new UiElement("LvUpMsgs"));
        messages.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f));
        messages.Size = new Vector2(10, 10);
        messages.LocalPosition = new Vector2(0, 296);
        status.lvBar.lvUpMsg_container = messages;

        var cog = status.AddChild(new Button("Settings", "ui/button_round"));
        AtRight(cog, new Vector2(677, RowY), new Vector2(70, 70));
        Icon(cog, "ui/cog", 46);
        cog.OnClick += () => status.OnClickSettings(cog);
        status.settingsBtn = cog;

        var shop = status.AddChild(new Button("Shop", "ui/button_yellow") { Slice = ButtonSlice });
        AtRight(shop, ShopBtnAt, new Vector2(70, 64));
        Icon(shop, "ui/shop", 42);
        shop.OnClick += () => status.OnClickShop(shop);
        status.shopBtn = shop;

        // The bag: the inventory, with a badge while something in it is new.
        var bag = status.AddChild(new InventoryStateUI("Bag", "ui/button_round") { panel = () => InventoryManager.instanceOrNull?.EnsurePanel() });
        AtRight(bag, new Vector2(677, Height + 40 + 76), new Vector2(64, 64));
        bag.icon_normal = Icon(bag, "ui/bag", 40);
        var ham = Icon(bag, "ui/ham_bag", 44);
        ham.SetActive(false);
        bag.icon_ham = ham;
        var alert = bag.AddChild(new Image("Alert", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        At(alert, new Vector2(56, 8), new Vector2(30, 30));
        alert.SetActive(false);
        bag.alert = alert;
        status.inventoryBtn = bag;

        status.optionUI = options;
        return status;
    }

    private static LvBar LvBar()
    {
        var lv = new LvBar();
        At(lv, new Vector2(136, RowY), new Vector2(256, 92));

        var back = lv.AddChild(new Image("ExpBack", "ui/exp_back") { Slice = new Vector4(20), RaycastTarget = false });
        At(back, new Vector2(170, 46), new Vector2(178, 40));
        var fill = back.AddChild(new Image("ExpFill", "ui/exp_fill") { Slice = new Vector4(20), Fill = FillMethod.Horizontal, RaycastTarget = false });
        fill.Stretch(2, 2, 2, 2);
        fill.FillAmount = 0f;
        lv.bar = fill;

        var badge = lv.AddChild(new Image("Badge", "ui/lv_badge") { RaycastTarget = false });
        At(badge, new Vector2(46, 46), new Vector2(92, 92));
        var txt = badge.AddChild(new Text("Lv") { FontSize = 25f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = PillOutline, OutlineWidth = 3f });
        txt.Stretch(4, 4, 4, 8);
        lv.lvTxt = txt;

        var up = lv.AddChild(new Button("LvUpBtn", "ui/button_green") { Slice = ButtonSlice });
        At(up, new Vector2(176, 46), new Vector2(168, 60));
        var label = up.AddChild(new LocalizedText("Label", "UI/LV_UP") { FontSize = 24f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        label.Stretch(6, 4, 6, 12);
        lv.lvUpBtn = up;

        return lv;
    }

    private static CurrencyViewer Currencies()
    {
        // The pills keep the middle of the bar when a smaller scale widens it.
        var viewer = new CurrencyViewer();
        viewer.SetAnchor(new Vector2(0.5f, 0f));
        viewer.Size = new Vector2(Canvas.ReferenceWidth, Height);
        (viewer.currency1_tx, viewer.currencyIcon1) = Pill(viewer, "Gold", 296, 184);
        (viewer.currency2_tx, viewer.currencyIcon2) = Pill(viewer, "Cash", 518, 112);
        return viewer;
    }

    // A dark pill with the amount in white, its icon overlapping the left end.
    private static (Text, Image) Pill(UiElement parent, string name, float left, float width)
    {
        var pill = parent.AddChild(new Image(name, "ui/exp_back") { Slice = new Vector4(20), RaycastTarget = false });
        At(pill, new Vector2(left + width / 2, RowY + 2), new Vector2(width, 48));
        var text = pill.AddChild(new Text("Amount", "0")
        {
            // Gold past the units reads up to seventeen characters ("999,999,999tredec"): it shrinks to its pill.
            FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = PillText, OutlineColor = PillOutline, OutlineWidth = 2.5f,
        });
        text.Stretch(30, 2, 12, 6);
        var icon = pill.AddChild(new Image("Icon", CurrencyViewer.COIN_ICON) { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        icon.Size = new Vector2(58, 58);
        icon.LocalPosition = new Vector2(0, -1);
        return (text, icon);
    }

    private static Image Icon(UiElement button, string sprite, float size)
    {
        var icon = button.AddChild(new Image("Icon", sprite) { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0.5f, 0.5f));
        icon.Size = new Vector2(size, size);
        icon.LocalPosition = new Vector2(0, -3);
        return icon;
    }

    /// <summary>
    /// Centres <paramref name="e"/> at a point measured from the top-left of the bar as laid out (720 wide), held to
    /// the bar's right end: the column under the cog stays at the edge when a smaller scale widens the bar.
    /// </summary>
    public static void AtRight(UiElement e, Vector2 centre, Vector2 size)
    {
        e.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        e.Size = size;
        e.LocalPosition = new Vector2(centre.X - Canvas.ReferenceWidth, centre.Y);
    }

    /// <summary>Centres <paramref name="e"/> at a point measured from the parent's top-left.</summary>
    public static void At(UiElement e, Vector2 centre, Vector2 size)
    {
        e.SetAnchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        e.Size = size;
        e.LocalPosition = centre;
    }

    /// <summary>The level-up message: a ribbon with the level on it, centred on its container.</summary>
    public static LvUpMsg LvUpMsg()
    {
        var msg = new LvUpMsg();
        msg.SetAnchor(new Vector2(0.5f, 0.5f));
        msg.Size = new Vector2(440, 120);
        var ribbon = msg.AddChild(new Image("Ribbon", "ui/button_yellow") { Slice = ButtonSlice, RaycastTarget = false });
        ribbon.Stretch();
        foreach (var x in new[] { -1f, 1f })
        {
            var star = msg.AddChild(new Image("Star", "ui/star") { PreserveAspect = true, RaycastTarget = false });
            star.SetAnchor(new Vector2(0.5f, 0.5f));
            star.Size = new Vector2(72, 72);
            star.LocalPosition = new Vector2(x * 206, -30);
            star.LocalRotation = x * 14f;
        }
        var text = msg.AddChild(new Text("Msg") { FontSize = 58f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 4f });
        text.Stretch(10, 4, 10, 14);
        msg.msg = text;
        return msg;
    }
}

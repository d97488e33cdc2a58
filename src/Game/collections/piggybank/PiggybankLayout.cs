/*
 * Builds the widget trees of the piggy bank's collect panel, tier detail, side button and status
 * bar icon. Collect and Detail add children to a panel they are given, connect the clicks to that
 * panel's own handlers, and store the widgets that change later in its public fields. The panels'
 * Show methods then fill those fields, skipping null ones, so a field left unset here shows up as
 * a widget that never updates rather than as an error.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The piggy bank's collect panel, its tier detail, the side button and the status bar's icon. Canvas units, y down.</summary>
public static class PiggybankLayout
{
    public const float SideButtonSize = 120f;

    public static PiggybankUI Collect(PiggybankUI panel)
    {
        var frame = Panel(panel, "Piggybank/TITLE", panel.OnClickClose, new Vector2(600, 720));
        panel.icon = Icon(frame, "Icon", "piggy/0", TitleBand + 20, 180);
        var price = frame.AddChild(new Text("Price") { FontSize = 44f, Bold = true, Wrap = false, ShrinkToFit = true, Color = new Color(220, 150, 30), OutlineColor = Outline, OutlineWidth = 3f });
        Place(price, new Vector2(0, TitleBand + 212), new Vector2(500, 60));
        // Created without content: PiggybankUI.Show writes the sum here and the fill percentage
        // into rate_tx every time the panel opens.
        panel.price_tx = price;
        var fill = frame.AddChild(Label("FillLabel", "Piggybank/FULL", 26f, TextColor));
        Place(fill, new Vector2(-60, TitleBand + 282), new Vector2(260, 40));
        var rate = frame.AddChild(new Text("Rate") { FontSize = 30f, Bold = true, Wrap = false, Color = TextColor });
        Place(rate, new Vector2(120, TitleBand + 280), new Vector2(200, 44));
        panel.rate_tx = rate;
        var upgrade = frame.AddChild(new Button("Upgrade", "ui/button_blue") { Slice = ButtonSlice });
        Place(upgrade, new Vector2(0, TitleBand + 344), new Vector2(300, 70));
        var ul = upgrade.AddChild(Label("Label", "Piggybank/UPGRADE", 28f, Color.White, bold: true));
        ul.OutlineColor = Outline;
        ul.OutlineWidth = 2.5f;
        // The bottom margin is twice the top one (12 against 6), which lifts the label 3 units
        // above the button's middle.
        ul.Stretch(8, 6, 8, 12);
        upgrade.OnClick += panel.OnClickGoUpgrade;
        // Kept as a field because PiggybankUI.Show hides this button once the highest tier is
        // owned.
        panel.upgradeBtn = upgrade;
        BottomButton(frame, "Get", "ui/button_green", "Piggybank/GET", -140, 240).OnClick += panel.OnClickGetGold;
        var ad = BottomButton(frame, "GetAd", "ui/button_yellow", "Piggybank/GET_AD", 140, 240);
        ad.OnClick += panel.OnClickGetGold_AD;
        var play = ad.AddChild(new Image("Video", "ui/play") { PreserveAspect = true, RaycastTarget = false });
        // Anchored to the advert button's top right corner by its own centre, the 40 unit picture
        // sticks out 12 units to the right and 14 above. It ignores raycasts so that a tap on it
        // still reaches the button.
        play.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        play.Size = new Vector2(40, 40);
        play.LocalPosition = new Vector2(-8, 6);
        return panel;
    }

    public static PiggybankDetailUI Detail(PiggybankDetailUI panel)
    {
        var frame = Panel(panel, "Piggybank/DETAIL_TITLE", panel.OnClickCloseWin, new Vector2(580, 680));
        panel.icon = Icon(frame, "Icon", "piggy/0", TitleBand + 16, 160);
        var name = frame.AddChild(new Text("Name") { FontSize = 34f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor });
        Place(name, new Vector2(0, TitleBand + 186), new Vector2(480, 48));
        panel.name_tx = name;
        panel.msg_tx = Msg(frame, TitleBand + 246, new Vector2(480, 100), fontSize: 26f);
        // PiggybankDetailUI.Text returns two lines that both start with "* ", and left alignment
        // keeps those marks under each other.
        panel.msg_tx.Align = TextAlign.Left;

        // BuyMenu and ConfirmMenu both stretch over the same frame, and neither is hidden here.
        // PiggybankDetailUI.Show turns on exactly one of them.
        var buy = frame.AddChild(new UiElement("BuyMenu"));
        buy.Stretch();
        var buyBtn = BottomButton(buy, "Buy", "ui/button_yellow", "Piggybank/BUY", -130, 240);
        buyBtn.OnClick += panel.OnClickBuyWin;
        var cur = buy.AddChild(new Image("Currency", "ui/coin") { PreserveAspect = true, RaycastTarget = false });
        Place(cur, new Vector2(-90, TitleBand + 372), new Vector2(56, 56));
        panel.currencyIcon = cur;
        // The coin is 56 wide around -90, so it ends at -62; this text is 220 wide around 50 and
        // starts at -60. Left alignment keeps the number beside the coin however short it is.
        var price = buy.AddChild(new Text("Price") { FontSize = 36f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor, Align = TextAlign.Left });
        Place(price, new Vector2(50, TitleBand + 376), new Vector2(220, 48));
        panel.price_tx = price;
        BottomButton(buy, "Close", "ui/button_grey", "UI/ITEM_CLOSE", 130, 240).OnClick += panel.OnClickCloseWin;
        panel.BuyMenu = buy;

        var confirm = frame.AddChild(new UiElement("ConfirmMenu"));
        confirm.Stretch();
        BottomButton(confirm, "OK", "ui/button_green", "UI/OK", 0).OnClick += panel.OnClickCloseWin;
        panel.ConfirmMenu = confirm;
        return panel;
    }

    public static PiggybankStateUI SideButton(UiElement leftColumn)
    {
        var holder = leftColumn.AddChild(new UiElement("PiggybankHolder"));
        holder.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0.5f));
        holder.Size = new Vector2(SideButtonSize, SideButtonSize);
        holder.LocalPosition = new Vector2(0, SideColumns.PiggybankY);
        var button = holder.AddChild(new PiggybankStateUI());
        StampCardLayout.AlarmButton(button, SideButtonSize);
        // The holder is hidden but the button inside it is what gets returned, so the button
        // cannot be seen until its parent is activated.
        holder.SetActive(false);
        return button;
    }

    public static PiggybankStatusBar StatusIcon(PiggybankStatusBar bar, Vector2 centre)
    {
        StatusBarLayout.AtRight(bar, centre, new Vector2(64, 64));
        var button = bar.AddChild(new Button("Button", "ui/button_round"));
        button.Stretch();
        var icon = button.AddChild(new Image("Icon", "piggy/0") { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0.5f, 0.5f));
        icon.Size = new Vector2(46, 46);
        icon.LocalPosition = new Vector2(0, -3);
        // PiggybankStatusBar.Awake hides this button and subscribes to its click only if the field
        // is set, so the bar needs it before it awakes.
        bar.button = button;
        bar.icon = icon;
        return bar;
    }
}

/*
 * Builds the tip panel once and stores its message, icon and amount in the TipUI, whose Show
 * writes into them at every opening, so Build has to run before the first Show.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The tip panel: a letter's message, the tip with its coin or cash icon, and the button that takes it. Canvas units, y down.</summary>
public static class TipUILayout
{
    public static readonly Vector2 FrameSize = new(580, 560);

    public static TipUI Build(TipUI ui)
    {
        var frame = Panel(ui, "Tip/TITLE", null, FrameSize);
        Icon(frame, "Letter", "ui/news", TitleBand + 16, 110);
        ui.msg_tx = Msg(frame, TitleBand + 140, new Vector2(500, 130));
        var price = frame.AddChild(new UiElement("Price"));
        Place(price, new Vector2(0, TitleBand + 284), new Vector2(420, 64));
        // The coin is only the starting sprite; Show swaps it to match the kind of tip drawn.
        var icon = price.AddChild(new Image("CoinIcon", ui.coin_spr) { PreserveAspect = true, RaycastTarget = false });
        icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        icon.Size = new Vector2(60, 60);
        ui.coinIcon = icon;
        var amount = price.AddChild(new Text("Price_tx") { FontSize = 44f, Bold = true, Color = TextColor, Align = TextAlign.Left, ShrinkToFit = true });
        // The inset is the 60 wide icon plus a gap of 16.
        amount.Stretch(76, 0, 0, 0);
        ui.price_tx = amount;
        BottomButton(frame, "GetTip", "ui/button_green", "Tip/GET", 0).OnClick += ui.OnClickGetTip;
        // Hidden until Show activates it; OnClickGetTip also ignores clicks while the panel is
        // inactive.
        ui.SetActive(false);
        return ui;
    }
}

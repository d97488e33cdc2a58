using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// Places the shops, the visit card and the piggy bank: their panels join the hidden panels, their side buttons
/// the left edge, the piggy bank's icon the status bar; their managers are given what they show.
/// </summary>
public static class ShopScene
{
    public static void Build(Runtime runtime, StatusBar status, UiElement leftColumn, UiElement panels)
    {
        var catalog = ShopInfoLoader.Install(runtime);
        var main = Hidden(panels, ShopLayout.Main(new ShopUI_Main(), catalog.main));
        var ham = Hidden(panels, ShopLayout.Ham(new HamShopUI(), catalog.ham));
        var card = Hidden(panels, StampCardLayout.Panel(new VisitStampCardUI()));
        var collect = Hidden(panels, PiggybankLayout.Collect(new PiggybankUI()));
        var detail = Hidden(panels, PiggybankLayout.Detail(new PiggybankDetailUI()));
        var stampButton = StampCardLayout.SideButton(leftColumn);
        var piggyButton = PiggybankLayout.SideButton(leftColumn);
        var piggyIcon = status.AddChild(PiggybankLayout.StatusIcon(new PiggybankStatusBar(), StatusBarLayout.PiggybankIconAt));
        status.piggybankStatusBar = piggyIcon;
        var hamButton = status.AddChild(new HamShopButton());
        StatusBarLayout.AtRight(hamButton, StatusBarLayout.HamShopBtnAt, new Vector2(64, 64));
        hamButton.icon = hamButton.AddChild(new Image("Icon", HamFace.FACE_HAPPY) { PreserveAspect = true, RaycastTarget = false });
        hamButton.icon.SetAnchor(new Vector2(0.5f, 0.5f));
        hamButton.icon.Size = new Vector2(48, 48);

        if (ShopManager.instanceOrNull is { } shops) shops.shopUI = main;
        if (HamShopManager.instanceOrNull is { } hamShop) hamShop.shopUI = ham;
        if (VisitStampCardManager.instanceOrNull is { } visit)
        {
            visit.ui = card;
            visit.stateUI = stampButton;
        }
        if (PiggybankManager.instanceOrNull is { } piggy)
        {
            piggy.ui = collect;
            piggy.detailui = detail;
            piggy.stateUI = piggyButton;
            piggy.statusBar = piggyIcon;
        }
    }

    // Joins the panels hidden, so it wakes only when first shown.
    private static T Hidden<T>(UiElement panels, T panel) where T : UiElement
    {
        panel.SetActive(false);
        panel.SetParent(panels);
        return panel;
    }
}

/*
 * Connects the shopkeeper's slots, panel and payments. Awake loads the slots, and HamShopInfo
 * calls back here to confirm, pay and refresh. ShopUtil does the paying and reports a shortage
 * through this object's IShop methods, which answer in the shopkeeper's voice.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The shopkeeper's shop: items and his dresses; he says himself when the money is short.</summary>
public sealed class HamShopManager : Singleton<HamShopManager>, IShop
{
    public HamShopUI? shopUI;
    public readonly ShopUtil shopUtil = new();
    public HamShopInfo[] infos = Array.Empty<HamShopInfo>();

    public HamShopManager() : base("HamShopManager") { }

    protected override void Awake()
    {
        base.Awake();
        infos = ShopInfoLoader.Install(Runtime!).ham;
    }

    public void OpenUI()
    {
        if (shopUI == null) Runtime!.Log.Error("HamShopManager: no shopkeeper's shop panel in the scene.");
        else shopUI.Show();
    }

    public void RefreshUI() => shopUI?.Refresh();

    /// <summary>
    /// Only a yes reaches afterConfirm; a no ends here.
    /// </summary>
    public void ConfirmBuy(HamShopInfo info, ShopManager.AfterConfirmBuy afterConfirm) =>
        HamMessageWin.Show(info, yes => { if (yes) afterConfirm(); });

    /// <summary>
    /// True means the price has already been taken, so call it once per purchase and not as a mere
    /// check.
    /// </summary>
    public bool CanPayCostAndPay(ShopInfo info) => shopUtil.CanPayCostAndPay(info, this);

    public void Show_NotEnoughGold() => HamMessageWin.Show_BAD(Utility.Localize("Dialogue/NO_GOLD_HAM"));

    public void Show_NotEnoughCash() => HamMessageWin.Show_BAD(Utility.Localize("Dialogue/NO_CASH_HAM"));
}

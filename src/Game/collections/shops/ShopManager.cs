using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The main shop: boosters and piggy bank tiers, paid in gold or cash; short money opens the not-enough windows.</summary>
public sealed class ShopManager : Singleton<ShopManager>, IShop
{
    public const string COIN_SPR = CurrencyViewer.COIN_ICON;
    public const string CASH_SPR = CurrencyViewer.CASH_ICON;

    public delegate void AfterConfirmBuy();

    public ShopUI_Main? shopUI;
    public readonly ShopUtil shopUtil = new();
    public string coin_spr = COIN_SPR;
    public string cash_spr = CASH_SPR;
    /// <summary>The main shop's slots, in shelf order.</summary>
    public ShopInfo[] infos = Array.Empty<ShopInfo>();

    public ShopManager() : base("ShopManager") { }

    protected override void Awake()
    {
        base.Awake();
        infos = ShopInfoLoader.Install(Runtime!).main;
    }

    public void OpenUI()
    {
        if (shopUI == null) Runtime!.Log.Error("ShopManager: no main shop panel in the scene.");
        else shopUI.Show();
    }

    public void RefreshUI() => shopUI?.Refresh();

    public void ConfirmBuy(ShopInfo info, AfterConfirmBuy afterConfirm) =>
        ConfirmWin.Show(ConfirmText(info), yes => { if (yes) afterConfirm(); });

    /// <summary>The question names what is bought and what it costs: "Buy Golden Ladle for 20 cash?".</summary>
    public static string ConfirmText(ShopInfo info) => Utility.LocalizeFormat(LocalizeConfig.SHOP_CONFIRM,
        info.nameKey.Length > 0 ? Utility.Localize(info.nameKey) : "", info.GetPriceStr(),
        Utility.Localize(info.costType == ShopCostType.CASH ? "UI/CURRENCY_CASH" : "UI/CURRENCY_GOLD"));

    public bool CanPayCostAndPay(ShopInfo info) => shopUtil.CanPayCostAndPay(info, this);

    public void Show_NotEnoughGold() => NotEnoughGoldWin.Show();

    public void Show_NotEnoughCash() => NotEnoughCashWin.Show();
}

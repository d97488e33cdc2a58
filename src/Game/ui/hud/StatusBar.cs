using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The bar across the top of the screen: the level bar, gold and cash, and the buttons to the shop and the
/// options. It is the main shop's entry for the windows that send the player shopping.
/// </summary>
public sealed class StatusBar : UiElement, IMainShopEntry
{
    public LvBar lvBar = null!;
    public OptionUI optionUI = null!;
    /// <summary>The piggy bank's corner of the bar arrives with the piggy bank.</summary>
    public UiElement? piggybankStatusBar;
    public CurrencyViewer currencyViewer = null!;
    /// <summary>Under the options cog: opens the main shop.</summary>
    public Button? shopBtn;
    /// <summary>The bag: opens the inventory.</summary>
    public InventoryStateUI inventoryBtn = null!;
    public Button settingsBtn = null!;

    public StatusBar() : base("StatusBar") { }

    public static StatusBar instance => Runtime.Current.Singletons.Get<StatusBar>();
    public static StatusBar? instanceOrNull => Runtime.CurrentOrNull?.Singletons.TryGet<StatusBar>();

    protected override void Awake()
    {
        Runtime!.Singletons.Set(this);
        Runtime.Singletons.Set<IMainShopEntry>(this);
        base.Awake();
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove(this);
        Runtime?.Singletons.Remove<IMainShopEntry>(this);
        base.OnDestroy();
    }

    public void OnClickSettings(Node? tr) => ButtonAction.Click(tr, optionUI.Show, ButtonActionType.SCALE);

    /// <summary>Without a button (a window sending the player shopping) the shop opens at once.</summary>
    public void OnClickShop(Node? tr)
    {
        if (tr == null) OpenMainShop();
        else ButtonAction.Click(tr, OpenMainShop, ButtonActionType.SCALE);
    }

    public void OnClickHamShop(Node? tr)
    {
        if (tr == null) OpenHamShop();
        else ButtonAction.Click(tr, OpenHamShop, ButtonActionType.SCALE);
    }

    public void UpdateLvBar() => lvBar.UpdateAll();

    private static void OpenMainShop() => ShopManager.instanceOrNull?.OpenUI();

    private static void OpenHamShop() => HamShopManager.instanceOrNull?.OpenUI();
}

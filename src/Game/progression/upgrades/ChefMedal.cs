using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The chef's medal strip: one medal per medal level. Raising the level costs cash or an advert and starts the
/// chef's dishes again at level 0, at higher prices and a shorter cooking interval.
/// </summary>
public sealed class ChefMedal : UiElement
{
    public const string ObjectName = "ChefMedal";
    public const int MAX_LV = 2;
    public const int LVUP_CASH = 5;

    /// <summary>The three lit medals, shown over their unlit places.</summary>
    public Image[] medalOns = Array.Empty<Image>();
    public ChefModel? chefModel;
    /// <summary>The offer's cash button and its price: bright while the cash suffices, grey while it is short.</summary>
    public Image? cashBtn;
    public Text? cashCost_tx;
    public string cashSpr = "ui/button_yellow";
    public string cashShortSpr = "ui/button_grey";

    private bool? _canPayShown;

    public ChefMedal() : base(ObjectName) { }

    public void Init(ChefModel chefModel)
    {
        this.chefModel = chefModel;
        UpdateView();
    }

    public void UpdateView()
    {
        var lv = chefModel?.chefLv ?? -1;
        for (var i = 0; i < medalOns.Length; i++) medalOns[i].SetActive(lv >= i);
    }

    public void ChkAffordable()
    {
        if (cashBtn == null) return;
        var canPay = Wallet.CanPayCash(LVUP_CASH);
        if (canPay == _canPayShown) return;
        _canPayShown = canPay;
        cashBtn.Sprite = canPay ? cashSpr : cashShortSpr;
        if (cashCost_tx != null) cashCost_tx.Color = canPay ? UpgradeBtn_food.PriceWhite : UpgradeBtn_food.PriceGray;
    }

    /// <summary>The advert grants the medal only when it was watched to the end.</summary>
    public void OnClickUpgrade_AD()
    {
        if (!CanRaise()) return;
        var ads = AdManager.instanceOrNull;
        if (ads == null) Runtime?.Log.Error("ChefMedal: no advert manager in the scene.");
        else ads.ShowRewardedVideo(LvUp, null);
    }

    public void OnClickUpgrade_Cash()
    {
        if (chefModel == null) return;
        switch (chefModel.TryBuyMedal())
        {
            case PurchaseResult.Bought: ShowRaised(); break;
            case PurchaseResult.ShortOfMoney: NotEnoughCashWin.Show(); break;
        }
    }

    /// <summary>The advert's reward.</summary>
    public void LvUp()
    {
        if (chefModel?.TryGrantMedal() == PurchaseResult.Bought) ShowRaised();
    }

    private void ShowRaised()
    {
        UpdateView();
        if (Runtime?.Canvas.Find(ChefUpgradeUI.ObjectName) is ChefUpgradeUI { ActiveInHierarchy: true } panel) panel.UpdateView();
    }

    private bool CanRaise() => chefModel != null && chefModel.HasMedalLeft();
}

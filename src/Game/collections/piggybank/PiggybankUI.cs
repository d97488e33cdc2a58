using System.Globalization;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The collect panel: the sum and how full the bank got; collect it once, or twice over after an advert.</summary>
public sealed class PiggybankUI : UI
{
    public Image? icon;
    public Text? price_tx;
    public Text? rate_tx;
    public UiElement? upgradeBtn;

    public PiggybankUI() : base("PiggybankUI") { }

    public static string RateText(double fullRate) => string.Format(CultureInfo.InvariantCulture, "{0:N2}%", fullRate * 100);

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        var piggy = PiggybankManager.instance;
        if (icon != null) icon.Sprite = piggy.GetIconSprite();
        if (price_tx != null) price_tx.Content = "+" + helper.ToBigNumber(piggy.GetGold());
        if (rate_tx != null) rate_tx.Content = RateText(piggy.GetFullRate());
        upgradeBtn?.SetActive(!piggy.IsFullUpgraded());
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
        KeepForLater();
    }

    public override void CloseByBack()
    {
        base.CloseByBack();
        KeepForLater();
    }

    // Left without collecting: the side button, which slid away when tapped, comes back for the sum.
    private static void KeepForLater()
    {
        var piggy = PiggybankManager.instance;
        if (piggy.readyToGet) piggy.stateUI?.Play();
    }

    public void OnClickGetGold()
    {
        SetActive(false);
        var piggy = PiggybankManager.instance;
        piggy.readyToGet = false;
        RewardWin.Show(new[] { RewardInfo.GET_COIN((float)(piggy.piggybankGold * 1)) });
    }

    public void OnClickGetGold_AD()
    {
        SetActive(false);
        var ads = AdManager.instanceOrNull;
        if (ads == null)
        {
            Runtime!.Log.Error("PiggybankUI: no advert manager in the scene.");
            return;
        }
        ads.ShowRewardedVideo(() =>
        {
            var piggy = PiggybankManager.instance;
            piggy.readyToGet = false;
            RewardWin.Show(new[] { RewardInfo.GET_COIN((float)(piggy.piggybankGold * 2)) });
        }, KeepForLater);
    }

    public void OnClickGoUpgrade()
    {
        SetActive(false);
        // Still there to collect after looking at the shop.
        KeepForLater();
        ShopManager.instanceOrNull?.OpenUI();
    }
}

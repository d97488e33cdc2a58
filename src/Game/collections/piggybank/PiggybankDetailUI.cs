/*
 * Fills one panel with a piggy bank tier's picture, name, price, power and capacity. Show keeps
 * the caller's buy callback and turns on one of two menus, depending on whether the tier counts as
 * purchased. The buy click hands control to that callback, while the close click drops it unused.
 */
using System.Globalization;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>A tier's detail: its power and capacity, with the buy button, or only a close for a tier already owned.</summary>
public sealed class PiggybankDetailUI : UI
{
    public delegate void OnBuyCallback();

    public Image? icon;
    public Image? currencyIcon;
    public Text? name_tx;
    public Text? price_tx;
    public Text? msg_tx;
    public UiElement? BuyMenu;
    public UiElement? ConfirmMenu;
    public OnBuyCallback? onBuyCallback;
    public int idx;

    public PiggybankDetailUI() : base("PiggybankDetailUI") { }

    public void Show(PiggybankShopInfo info, OnBuyCallback? _onBuyCallback)
    {
        SetActive(true);
        SetAsLastSibling();
        onBuyCallback = _onBuyCallback;
        idx = info.piggybankItemIdx;
        if (icon != null) icon.Sprite = info.icon;
        if (currencyIcon != null) currencyIcon.Sprite = info.GetCurrencyIconSpr();
        if (name_tx != null) name_tx.Content = Utility.Localize("Piggybank/NAME_" + idx);
        if (price_tx != null) price_tx.Content = helper.ToBigNumber(info.price);
        if (msg_tx != null) msg_tx.Content = Text(idx);
        var owned = info.IsAlreadyPurchased();
        ConfirmMenu?.SetActive(owned);
        BuyMenu?.SetActive(!owned);
    }

    /// <summary>"* Power x1.5" and "* Max Capacity : 60 min", in the current language.</summary>
    public static string Text(int tier)
    {
        // The invariant culture keeps the decimal point whatever the device's language: tier 1
        // gives "x1.5" and "60". "N0" groups thousands, so the 1440 minutes of tier 3 read
        // "1,440".
        var inv = CultureInfo.InvariantCulture;
        return "* " + Utility.Localize("POWER") + " x" + PiggybankManager.GetPower(tier).ToString("R", inv) + "\n"
            + "* " + Utility.Localize("MAX") + " " + Utility.Localize("CAPACITY") + " : "
            + PiggybankManager.GetCapacity(tier).ToString("N0", inv) + Utility.Localize("MINUTE");
    }

    public void OnClickBuyWin()
    {
        // The callback is taken out and cleared before it runs, so a second tap finds null and
        // cannot start the same purchase again.
        var buy = onBuyCallback;
        onBuyCallback = null;
        buy?.Invoke();
        SetActive(false);
    }

    public void OnClickCloseWin()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        onBuyCallback = null;
        SetActive(false);
    }
}

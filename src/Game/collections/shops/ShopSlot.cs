/*
 * Draws one ShopInfo as a clickable slot and hands clicks back to it. Refresh copies the info onto
 * whichever child elements have been attached and works out cannotBuy; a click then reads that
 * flag to choose between the purchase and the info's own refusal. The flag is therefore only as
 * fresh as the last Refresh, so whatever changes ownership must refresh the shelf afterwards.
 */
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One shop slot: what it gives, its price and currency, a tick once owned, a highlight when marked.</summary>
public sealed class ShopSlot : Button
{
    public static readonly Color Owned = new(128, 128, 128);

    public Text? reward_tx;
    public Text? price_tx;
    public Text? name_tx;
    public Image? icon;
    public Image? curreny_icon;
    /// <summary>
    /// Starts as a blank record rather than null, because Refresh and the click read it without a
    /// null check.
    /// </summary>
    public ShopInfo info = new();
    public UiElement? promo;
    public bool isPromoOn;
    public UiElement? mark_check;
    public Color selectedColor = new(255, 236, 150);
    public Image? bg;
    public bool cannotBuy;

    public ShopSlot(string name = "ShopSlot", string? sprite = null) : base(name, sprite) => LanguageListener.Attach(this, Refresh);

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public void Refresh()
    {
        // Each refresh starts from buyable, white and unticked; only the purchased branch below
        // turns these round, so a slot given another info keeps nothing of the previous one.
        cannotBuy = false;
        // A slot that advertises no amount (a piggy bank tier) shows none.
        if (reward_tx != null) reward_tx.Content = info.reward > 0 ? "+" + info.reward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) : "";
        if (price_tx != null) price_tx.Content = info.GetPriceStr();
        if (name_tx != null) name_tx.Content = info.nameKey.Length > 0 ? Utility.Localize(info.nameKey) : "";
        if (icon != null)
        {
            icon.Sprite = info.icon;
            icon.Color = Color.White;
        }
        if (curreny_icon != null) curreny_icon.Sprite = info.GetCurrencyIconSpr();
        mark_check?.SetActive(false);
        if (info.IsAlreadyPurchased())
        {
            cannotBuy = true;
            if (icon != null) icon.Color = Owned;
            mark_check?.SetActive(true);
        }
        if (bg != null) bg.Color = info.IsMarked() ? selectedColor : Color.White;
        promo?.SetActive(isPromoOn);
    }

    protected override void OnClicked() => OnClickSlot();

    public void OnClickSlot()
    {
        if (cannotBuy)
        {
            Runtime!.Log.Info("CANNOT BUY!");
            info.OnClickCannotBuy();
            return;
        }
        ButtonAction.Click(this, info.Buy, ButtonActionType.JUMP);
    }
}

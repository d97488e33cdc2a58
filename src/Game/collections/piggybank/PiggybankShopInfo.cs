/*
 * Puts one piggy bank tier up for sale. Buy takes no money itself: it opens the detail view with
 * BuyPiggybank as callback, and only there is the price paid, the tier recorded and the shop
 * redrawn.
 */
namespace com.quintel.mewtap;

/// <summary>A piggy bank tier on the main shop's shelf; buying goes through its detail view.</summary>
public sealed class PiggybankShopInfo : ShopInfo
{
    public const int ITEM_IDX = PiggybankManager.ITEM_IDX;

    /// <summary>The tier, 0 to 3.</summary>
    public int piggybankItemIdx;

    public override void Buy() => PiggybankManager.instance.ShowDetailUI(this, BuyPiggybank);

    /// <summary>
    /// Shop indexes rise with the tier, so a better bank covers the lesser ones: with item 7
    /// bought, 5 to 7 read as purchased.
    /// </summary>
    public override bool IsAlreadyPurchased() => PiggybankManager.BestPurchasedIdx() >= shopItemIdx;

    public override bool IsMarked() => PiggybankManager.BestPurchasedIdx() == shopItemIdx;

    public override void OnClickCannotBuy() => PiggybankManager.instance.ShowDetailUI(this, null);

    public void BuyPiggybank()
    {
        if (!ShopManager.instance.CanPayCostAndPay(this)) return;
        var piggy = PiggybankManager.instance;
        piggy.BuyPiggybank(piggybankItemIdx, shopItemIdx);
        ShopManager.instance.RefreshUI();
        piggy.statusBar?.UpdateIcon();
        ItemManager.GetItem(ITEM_IDX)?.AddToInventory(InventoryNames.MAIN);
    }
}

/*
 * Carries a shopkeeper's item through its purchase: Buy stops at a missing item or a second copy
 * of a noDuplicate one, then asks through HamShopManager, and a yes leads to OnBuyHamItem.
 */
using com.lumo.Items;

namespace com.quintel.mewtap;

/// <summary>A shopkeeper's slot: an item (a dress for him, perhaps) that he may be asked about.</summary>
public sealed class HamShopInfo : ShopInfo
{
    public ItemInfo? itemInfo;
    public bool isDress;
    public bool hasDesc;

    public override void Buy()
    {
        if (itemInfo == null) return;
        var main = InventoryManager.GetInventoryOf(GameManager.instance.GameData, InventoryNames.MAIN);
        if (itemInfo.noDuplicate && main.HasItem(itemInfo.item_idx))
        {
            HamMessageWin.Show_GOOD(Utility.Localize("Dialogue/ALEADY_HAVE"));
            return;
        }
        HamShopManager.instance.ConfirmBuy(this, OnBuyHamItem);
    }

    private void OnBuyHamItem()
    {
        // Payment comes first, so a failed one adds no item; the manager has by then shown the
        // shortage speech.
        if (!HamShopManager.instance.CanPayCostAndPay(this)) return;
        itemInfo?.AddToInventory(InventoryNames.MAIN);
        HamMessageWin.Show_GOOD(Utility.Localize("Dialogue/THANKS_HAM"));
        HamShopManager.instance.RefreshUI();
    }
}

/*
 * Sells a booster in two steps: Buy asks for confirmation, and OnConfirmed takes the payment
 * before anything is handed out. A refused payment returns early and leaves the shop open.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>A main-shop slot that sells a booster item into the bag.</summary>
public sealed class BoosterShopInfo : ShopInfo
{
    public const int SHOP_X10 = 3;
    public const int SHOP_X100 = 4;
    public const int ITEM_X10 = 7;
    public const int ITEM_X100 = 8;

    public override void Buy() => ShopManager.instance.ConfirmBuy(this, OnConfirmed);

    private void OnConfirmed()
    {
        if (!ShopManager.instance.CanPayCostAndPay(this)) return;
        // Shop slots and items are numbered separately: slot 3 gives item 7, slot 4 gives item 8.
        var itemIdx = shopItemIdx switch { SHOP_X100 => ITEM_X100, SHOP_X10 => ITEM_X10, _ => -1 };
        if (itemIdx < 0) Runtime.Current.Log.Info("No such shopItemIdx");
        else
        {
            ItemManager.GetItem(itemIdx)?.AddToInventory(InventoryNames.MAIN);
            MessageWin.Show_GOOD(Utility.Localize("InScript/ITEM_BUY_OK_CHK_INVEN"));
        }
        ShopUI_Main.CLOSE();
    }
}

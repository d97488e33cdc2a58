namespace com.quintel.mewtap;

/// <summary>The payment rule both shops share: pay through the wallet, or let the shop say what is short.</summary>
public sealed class ShopUtil
{
    public bool CanPayCostAndPay(ShopInfo info, IShop shop)
    {
        if (info.costType == ShopCostType.CASH)
        {
            if (Wallet.TrySpendCash(info.price)) return true;
            shop.Show_NotEnoughCash();
            return false;
        }
        if (Wallet.TrySpendGold(info.price)) return true;
        shop.Show_NotEnoughGold();
        return false;
    }
}

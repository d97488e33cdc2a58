using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>One authored shop slot. What buying it does is the subclass's.</summary>
public class ShopInfo
{
    public int shopItemIdx;
    public int price;
    public int reward;
    public string icon = "";
    public ShopCostType costType;
    /// <summary>The slot's title, a text key.</summary>
    public string nameKey = "";

    public virtual void Buy() => Runtime.Current.Log.Info("NULL ShopInfo : Do nothing");

    public virtual bool IsAlreadyPurchased() => false;

    public virtual bool IsMarked() => false;

    public virtual string GetPriceStr() => helper.ToBigNumber(price);

    public virtual void OnClickCannotBuy() { }

    public string GetCurrencyIconSpr()
    {
        var shop = ShopManager.instanceOrNull;
        return costType == ShopCostType.CASH ? shop?.cash_spr ?? ShopManager.CASH_SPR : shop?.coin_spr ?? ShopManager.COIN_SPR;
    }
}

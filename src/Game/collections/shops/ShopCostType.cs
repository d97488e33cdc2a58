namespace com.quintel.mewtap;

/// <summary>The currency a shop slot is paid in.</summary>
public enum ShopCostType
{
    COIN = 0,
    CASH = 1,
}

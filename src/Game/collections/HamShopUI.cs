namespace com.quintel.mewtap;

/// <summary>The shopkeeper's shop panel.</summary>
public sealed class HamShopUI : ShopUI
{
    public HamShopUI() : base("HamShopUI") { }
}

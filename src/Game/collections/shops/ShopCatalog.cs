namespace com.quintel.mewtap;

/// <summary>The authored goods of both shops.</summary>
public sealed class ShopCatalog
{
    public ShopInfo[] main = Array.Empty<ShopInfo>();
    public HamShopInfo[] ham = Array.Empty<HamShopInfo>();
}

namespace com.quintel.mewtap;

/// <summary>The shopkeeper's shop panel, with his greeting face (in the dress he wears today).</summary>
public sealed class HamShopUI : ShopUI
{
    public HamFace? face;

    public HamShopUI() : base("HamShopUI") { }

    public override void Show()
    {
        base.Show();
        face?.SetFace(HamFace.FACE_HAPPY);
    }
}

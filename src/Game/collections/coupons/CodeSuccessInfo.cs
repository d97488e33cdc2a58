namespace com.quintel.mewtap;

/// <summary>A coupon: its code (upper case) and the item it grants once.</summary>
public sealed class CodeSuccessInfo
{
    public string name = "";
    public string code = "";
    public int item_idx;

    public string DescKey => "Code/" + name;

    public string GetDesc() => Utility.Localize(DescKey);
}

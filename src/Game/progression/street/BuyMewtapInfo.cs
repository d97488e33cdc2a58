namespace com.quintel.mewtap;

/// <summary>One entry of the new bar's checklist, bought with gold in order.</summary>
public sealed class BuyMewtapInfo
{
    public int idx;
    public float price;
    /// <summary>The story told when this entry is bought; the price is paid once it has been played.</summary>
    public ScenarioInfo? scenario;
    public bool lockedForComingSoon;

    public string GetTitle() => Utility.Localize("BuyMewtap/TITLE_" + idx);
}

namespace com.quintel.mewtap;

/// <summary>One party kind: its table picture, how many guests come, and what it costs.</summary>
public sealed class PartyInfo
{
    /// <summary>Which party-table picture the stage shows.</summary>
    public int idx;
    public int total;
    /// <summary>Cash, for <see cref="PartyCostType.CASH"/>.</summary>
    public int cost;
    public PartyCostType costType;
    public bool onDeco;
}

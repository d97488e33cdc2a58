namespace com.quintel.mewtap;

/// <summary>One booster slot: the kind last started in it and when it stops.</summary>
public sealed class BoosterData
{
    public int idx = 0;
    /// <summary>Timestamp text; empty for never.</summary>
    public string endTime = "";
}

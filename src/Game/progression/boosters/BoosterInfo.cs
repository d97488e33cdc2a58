namespace com.quintel.mewtap;

/// <summary>One authored kind of booster.</summary>
public sealed class BoosterInfo
{
    public string icon = "";
    public int duration_sec;
    public float multiplier = 1f;
    public BoosterType type;
}

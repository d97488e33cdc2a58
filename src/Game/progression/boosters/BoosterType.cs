namespace com.quintel.mewtap;

/// <summary>The booster slots; one booster runs in each at a time.</summary>
public enum BoosterType
{
    LOW_RATE = 0,
    HIGH_RATE = 1,
}

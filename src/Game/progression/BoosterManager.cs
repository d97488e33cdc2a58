namespace com.quintel.mewtap;

/// <summary>
/// The income multiplier of the running boosters. Every payment asks it; until the boosters arrive nothing
/// boosts and the rate is 1.
/// </summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    public BoosterManager() : base("BoosterManager") { }

    public float GetBoostingRate() => 1f;
}

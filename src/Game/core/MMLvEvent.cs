namespace com.quintel.mewtap;

/// <summary>The level event: every gold income publishes "AddExp" with its amount; the level bar adds it to experience.</summary>
public readonly struct MMLvEvent
{
    public const string ADD_EXP = "AddExp";

    public readonly string EventName;
    /// <summary>
    /// The amount of gold the income brought, which is also its experience: in double, as the gold was credited,
    /// so the experience matches it to the coin and an income past the single-precision range stays finite.
    /// </summary>
    public readonly double coin;

    public MMLvEvent(string eventName, double coin)
    {
        EventName = eventName;
        this.coin = coin;
    }

    /// <summary>Publishes the event on the current game's bus; a struct, so nothing is allocated per income.</summary>
    public static void Trigger(string newName, double newCoin) =>
        Engine.Core.Runtime.Current.Events.Publish(new MMLvEvent(newName, newCoin));
}

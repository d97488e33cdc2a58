namespace com.quintel.mewtap;

/// <summary>The level event: every gold income publishes "AddExp" with its amount; the level bar adds it to experience.</summary>
public readonly struct MMLvEvent
{
    public const string ADD_EXP = "AddExp";

    public readonly string EventName;
    public readonly float amount;

    public MMLvEvent(string eventName, float amount)
    {
        EventName = eventName;
        this.amount = amount;
    }

    /// <summary>Publishes the event on the current game's bus.</summary>
    public static void Trigger(string eventName, float amount) =>
        Engine.Core.Runtime.Current.Events.Publish(new MMLvEvent(eventName, amount));
}

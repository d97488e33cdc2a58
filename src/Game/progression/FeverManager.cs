namespace com.quintel.mewtap;

/// <summary>
/// Fever time. For now only the speed-up flag: while it is set the floor runs ten times faster. Turning it on
/// or off publishes "FeverOn" or "FeverOff" once per real change, which the floor's moving parts listen to.
/// </summary>
public sealed partial class FeverManager : Singleton<FeverManager>
{
    public const string EVENT_ON = "FeverOn";
    public const string EVENT_OFF = "FeverOff";
    /// <summary>Speeds are multiplied by this while the speed-up is on, durations divided.</summary>
    public const float FEVER_SPEED = 10f;

    public FeverManager() : base("FeverManager") { }

    public bool isFeverOn { get; private set; }

    public void SetFeverOn(bool on)
    {
        if (on == isFeverOn) return;
        isFeverOn = on;
        Runtime!.Events.Publish(new GameEvent(on ? EVENT_ON : EVENT_OFF));
    }

    /// <summary>Whether the current game's speed-up is on; false in a game without fever.</summary>
    public static bool IsOn => instanceOrNull?.isFeverOn ?? false;

    /// <summary>10 during the speed-up, else 1.</summary>
    public static float SpeedRate => IsOn ? FEVER_SPEED : 1f;

    /// <summary>0.1 during the speed-up, else 1: the factor of every floor duration.</summary>
    public static float DurationRate => IsOn ? 1f / FEVER_SPEED : 1f;
}

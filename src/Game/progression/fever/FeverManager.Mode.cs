namespace com.quintel.mewtap;

/// <summary>Fever time's cycle state, as far as the level bar needs it: during the fever show the level rises by itself.</summary>
public sealed partial class FeverManager
{
#pragma warning disable CS8981
    public enum fsm
#pragma warning restore CS8981
    {
        NONE = 0,
        Ready = 1,
        Appear = 2,
        Wait = 3,
        NoFever = 4,
        Fever = 5,
        Done = 6,
    }

    /// <summary>Where the fever cycle stands; the cycle's own routines move it.</summary>
    public fsm currentFsm;

    /// <summary>The fever show is on (all of its 20 seconds, not only the tapped ones).</summary>
    public bool IsFeverMode() => currentFsm == fsm.Fever;
}

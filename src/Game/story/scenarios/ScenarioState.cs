namespace com.quintel.mewtap;

/// <summary>A scenario's state, worked out on demand from the record.</summary>
public enum ScenarioState
{
    LOCKED = 0,
    PLAYABLE = 1,
    DONE = 2,
}

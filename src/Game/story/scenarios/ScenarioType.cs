namespace com.quintel.mewtap;

/// <summary>What unlocks a scenario.</summary>
public enum ScenarioType
{
    LEVEL = 0,
    PREVIOUS_SCENARIO_DONE = 1,
    EVENT = 2,
}

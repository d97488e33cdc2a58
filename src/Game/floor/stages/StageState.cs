namespace com.quintel.mewtap;

/// <summary>Which place the player is in; it follows from the scenarios done.</summary>
public enum StageState
{
    MEWTAP_OPEN = 0,
    ON_STREET_WITH_NOTHING = 1,
    ON_STREET_WORKING = 2,
    MEWTAP_REOPEN = 3,
}

namespace com.quintel.mewtap;

/// <summary>The acorn scenario: it comes once the street stall has bought its first seat.</summary>
public sealed class ScenarioInfo_donguri : ScenarioInfo
{
    public override bool IsLocked() => !IsDone() && !StreetManager.CanMeetDonguri_record();

    public override bool IsNotPlayedPreviousScenario() => false;
}

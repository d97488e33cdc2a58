namespace com.quintel.mewtap;

/// <summary>
/// Plays a story chapter by its index, without a callback. The scenario runner registers itself as this; until
/// one does, nothing plays.
/// </summary>
public interface IScenarioShow
{
    void ShowScenario(Scenario_Index idx);
}

namespace com.quintel.mewtap;

/// <summary>Whether a scenario is done, from the record (<c>GameData.scenarioDone</c>).</summary>
public static class ScenarioDone
{
    public static bool Has(Scenario_Index scenario) =>
        GameManager.instance.GameData.scenarioDone.Contains((int)scenario);
}

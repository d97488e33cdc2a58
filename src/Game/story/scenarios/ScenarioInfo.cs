/*
 * Holds one scenario's unlock rule and works out its state from the record each time it is asked,
 * so nothing is cached. GetState tests IsDone before IsLocked, and subclasses change the rule by
 * overriding IsLocked. Save adds the scenario's number to the list that IsDone reads.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>One authored scenario: its number, what unlocks it, and whether the record has it done.</summary>
public class ScenarioInfo
{
    public Scenario_Index scenario_INDEX;
    public ScenarioType scenarioType;
    /// <summary>A level as shown to the player (level index + 1).</summary>
    public int unlock_lv;
    public Scenario_Index previousScenario = Scenario_Index.NONE;

    public string GetTitle() => Utility.Localize("Scenario/TITLE_" + (int)scenario_INDEX);

    public virtual string GetUnlockCondition() => scenarioType == ScenarioType.LEVEL
        ? "<color=silver><size=22> (LV." + unlock_lv + ")</size></color>"
        : "<color=magenta><size=22> (" + Utility.Localize("Scenario/EVENT_TAG") + ")</size></color>";

    public ScenarioState GetState()
    {
        if (IsDone()) return ScenarioState.DONE;
        return IsLocked() ? ScenarioState.LOCKED : ScenarioState.PLAYABLE;
    }

    public bool IsDone() => ScenarioDone.Has(scenario_INDEX);

    /// <summary>
    /// An EVENT scenario stays locked here until it is done; subclasses supply their own condition.
    /// For a level, unlock_lv 5 compares lvIdx with 4, so index 3 is locked and index 4 opens it.
    /// </summary>
    public virtual bool IsLocked()
    {
        if (IsDone()) return false;
        var data = GameManager.instance.GameData;
        return scenarioType switch
        {
            ScenarioType.EVENT => true,
            ScenarioType.PREVIOUS_SCENARIO_DONE => !ScenarioDone.Has(previousScenario),
            _ => data.lvIdx < unlock_lv - 1,
        };
    }

    /// <summary>The scenario numbered just before this one has not been played.</summary>
    public virtual bool IsNotPlayedPreviousScenario() =>
        scenario_INDEX != 0 && !GameManager.instance.GameData.scenarioDone.Contains((int)scenario_INDEX - 1);

    public void Save()
    {
        var log = Runtime.Current.Log;
        var done = GameManager.instance.GameData.scenarioDone;
        // A first play can save part-way and again when the script ends, so the second call must
        // not add the number twice.
        if (done.Contains((int)scenario_INDEX))
        {
            log.Info("Already done scenario! : " + (int)scenario_INDEX);
            return;
        }
        log.Info("scenario saved : " + (int)scenario_INDEX);
        done.Add((int)scenario_INDEX);
    }
}

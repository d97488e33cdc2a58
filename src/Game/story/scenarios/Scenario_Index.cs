/*
 * Numbers the scenarios for the record, the text keys and the check on the preceding scenario, so
 * changing a value would break saved progress and shift titles and play order.
 */
namespace com.quintel.mewtap;

/// <summary>A scenario's number: the value stored in <c>GameData.scenarioDone</c>.</summary>
public enum Scenario_Index
{
    S_000_MEET_HBS = 0,
    S_001_MEET_HELLY_1 = 1,
    S_002_MEET_HELLY_2 = 2,
    S_003_MEET_HELLY_3 = 3,
    S_004_MEET_HELLY_4 = 4,
    S_005_STREET_1 = 5,
    S_006_STREET_2_HAM = 6,
    S_007_STREET_3 = 7,
    S_008_STREET_4 = 8,
    S_009_DONGURI = 9,
    S_010_DALDONGNE = 10,
    S_011_REOPEN_MEWTAP = 11,
    S_012_GET_BUFF_ITEM = 12,
    S_013_ANGRY_HELLY = 13,
    S_014_BAD_MOOD = 14,
    S_015_OPEN_STAGE_5 = 15,
    /// <summary>No scenario.</summary>
    NONE = 999,
}

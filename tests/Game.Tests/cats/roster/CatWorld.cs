using com.quintel.mewtap;

namespace Game.Tests.cats;

/// <summary>Roster fixtures: cats over a three-stage bar whose floors open at level index 0, 8 and 19.</summary>
internal static class CatWorld
{
    public static readonly StageInfo[] Stages =
    {
        new() { unlock_lvIdx = 0 }, new() { unlock_lvIdx = 8 }, new() { unlock_lvIdx = 19 },
    };

    public static CatInfo Cat(string name, CatRank rank = CatRank.NORMAL, float special = 0, int stage = 0,
        bool isEvent = false, Scenario_Index scenario = Scenario_Index.NONE) => new()
    {
        name = name, icon = "cat/" + name, rank = rank, rewardRate_special = special, unlockStageIdx = stage,
        unlockStage = Stages[stage], isEventCat = isEvent, lockScenario = scenario,
    };
}

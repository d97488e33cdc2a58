namespace com.quintel.mewtap;

/// <summary>Authored description of one cat of the roster; its place in the roster is its cat index.</summary>
public sealed class CatInfo
{
    /// <summary>The asset name; it forms the cat's text keys.</summary>
    public string name = "";
    /// <summary>Sprite key of the portrait.</summary>
    public string icon = "";
    public CatRank rank;
    /// <summary>Per-level gold bonus of this cat; 0 means the rank's default.</summary>
    public float rewardRate_special;
    /// <summary>The stage whose opening level the player must reach before the cat can be won.</summary>
    public int unlockStageIdx;
    /// <summary>Never won at random: only events, items and codes bring it.</summary>
    public bool isEventCat;
    /// <summary>A scenario that must be done before the cat can be won, or <see cref="Scenario_Index.NONE"/>.</summary>
    public Scenario_Index lockScenario = Scenario_Index.NONE;
    /// <summary>The stage of <see cref="unlockStageIdx"/>, linked when the roster is loaded.</summary>
    public StageInfo unlockStage = null!;

    public string NameKey => "Cat/" + name + "_Name";
    public string DescKey => "Cat/" + name + "_Desc";

    /// <summary>Can be won by normal play.</summary>
    public bool CanGet() => !isEventCat && !IsLockedByLv() && !IsLockedByScenarioNotCompleted();

    public bool IsLockedByLv() => GameManager.instance.GameData.lvIdx < unlockStage.unlock_lvIdx;

    public bool IsLockedByScenarioNotCompleted() =>
        lockScenario != Scenario_Index.NONE && !GameManager.instance.GameData.scenarioDone.Contains((int)lockScenario);

    /// <summary>The shown player level that frees the cat.</summary>
    public int GetUnLockLv() => unlockStage.unlock_lvIdx + 1;

    public float GetRewardRate() =>
        rewardRate_special != 0 ? rewardRate_special
        : rank == CatRank.RARE ? CatModel.REWARD_RATE_RARE
        : CatModel.REWARD_RATE_NORMAL;

    public string GetName() => Localization.instance.Get(NameKey);
    public string GetDesc() => Localization.instance.Get(DescKey);
}

namespace com.quintel.mewtap;

/// <summary>What a prize gives; the value also picks the reward window's slot template.</summary>
public enum RewardType
{
    COIN = 0,
    CASH = 1,
    ITEM = 2,
}

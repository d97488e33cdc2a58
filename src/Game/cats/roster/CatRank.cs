/*
 * Picks a cat's default gold rate per level when its rewardRate_special is 0.
 */
namespace com.quintel.mewtap;

public enum CatRank
{
    NORMAL = 0,
    RARE = 1,
}

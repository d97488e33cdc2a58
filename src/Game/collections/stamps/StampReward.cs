namespace com.quintel.mewtap;

/// <summary>What a card pays when its stamp count reaches <see cref="rewardDay"/> (counted from 1).</summary>
public sealed class StampReward
{
    public int rewardDay;
    public List<RewardInfo> info = new();
}

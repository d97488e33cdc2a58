namespace com.quintel.mewtap;

/// <summary>A card's authored record and its progress in the player record, together.</summary>
public class StampCard : IFeverStampCard
{
    public readonly int idx;
    public readonly StampCardInfo info;

    public StampCard(int idx, StampCardInfo info)
    {
        this.idx = idx;
        this.info = info;
    }

    /// <summary>Read through the record each time: a loaded or replaced record is seen at once.</summary>
    public StampCardData data => GameManager.instance.GameData.stampCardDatas[idx];

    public virtual void AddStamp()
    {
        data.successIdx += 1;
        info.AfterAddStamp();
    }

    /// <summary>A new card begins: one more completed, no stamps.</summary>
    public void Reset()
    {
        data.completeCnt += 1;
        data.successIdx = 0;
    }

    /// <summary>The rewards of the current stamp count; empty when the card pays nothing at that count.</summary>
    public virtual List<RewardInfo> GetReward()
    {
        foreach (var r in info.rewards)
            if (r.rewardDay == data.successIdx) return new List<RewardInfo>(r.info);
        return new List<RewardInfo>();
    }

    public bool IsFullStamp() => data.successIdx >= info.maxCnt;
    public int GetStampIdx() => data.successIdx;
    public int GetStampMax() => info.maxCnt;
    public bool IsAlreadyStamped() => info.IsAlreadyStamped();

    public void SetStampIdx_FORCE(int dayIdx, int completeCnt)
    {
        data.successIdx = dayIdx;
        data.completeCnt = completeCnt;
    }
}

using com.lumo.Items;

namespace com.quintel.mewtap;

/// <summary>Card 0: the day's rewards, and on the filling stamp the final item of this completed card.</summary>
public sealed class VisitStampCard : StampCard
{
    public VisitStampCard(int idx, StampCardInfo info) : base(idx, info) { }

    private ItemInfo? FinalItem()
    {
        if (info is not VisitStampCardInfo visit) return null;
        var n = data.completeCnt;
        return n >= 0 && n < visit.fianlRewardItems.Count ? visit.fianlRewardItems[n] : null;
    }

    /// <summary>The final reward for the cards completed so far; none once the list is used up.</summary>
    public RewardInfo? GetSpecialReward() => FinalItem() is { } item ? RewardInfo.GET_ITEM(item) : null;

    public override List<RewardInfo> GetReward()
    {
        var list = base.GetReward();
        if (IsFullStamp() && GetSpecialReward() is { } special) list.Add(special);
        return list;
    }

    public string? GetFinalRewardItemSprite() => FinalItem()?.icon;
}

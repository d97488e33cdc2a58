using com.lumo.Items;

namespace com.quintel.mewtap;

/// <summary>The daily visit card: one stamp a calendar day, and a final item for each card completed.</summary>
public sealed class VisitStampCardInfo : StampCardInfo
{
    /// <summary>The final reward of the first, second, third... completed card.</summary>
    public List<ItemInfo> fianlRewardItems = new();

    public override bool IsAlreadyStamped() => !TimerUtils.HasPassedDay(GameManager.instance.GameData.visitTimestamp);

    public override void AfterAddStamp() => GameManager.instance.GameData.visitTimestamp = TimerUtils.GetTimestamp();
}

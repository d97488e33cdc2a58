namespace com.quintel.mewtap;

/// <summary>One authored stamp card. The visit card's daily rule and every card's rewards extend it.</summary>
public class StampCardInfo
{
    /// <summary>Boxes on the card.</summary>
    public int maxCnt;

    /// <summary>What the card pays as it fills, by stamp count.</summary>
    public List<StampReward> rewards = new();

    /// <summary>Whether a stamp may not be given now; a plain card never blocks.</summary>
    public virtual bool IsAlreadyStamped() => false;

    public virtual void AfterAddStamp() { }
}

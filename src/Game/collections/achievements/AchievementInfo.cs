namespace com.quintel.mewtap;

/// <summary>One authored milestone: reached when its statistic comes to the threshold. It pays nothing.</summary>
public sealed class AchievementInfo
{
    public string id = "";
    /// <summary>One of <see cref="AchievementStats.Names"/>.</summary>
    public string stat = "";
    public double threshold;
    public string name = "";
    /// <summary>The description's text; its {0} is the threshold.</summary>
    public string desc = "";
}

namespace com.quintel.mewtap;

/// <summary>One dish of a chef: an upgrade with the pictures of its plate and of one portion.</summary>
public sealed class FoodInfo : UpgradeInfo
{
    /// <summary>Highest level index of every dish (four levels, one to four portions).</summary>
    public const int MAX_LV = 3;

    /// <summary>Sprite key of the plate.</summary>
    public string dishSpr = "";
    /// <summary>Sprite key of one portion on the plate.</summary>
    public string foodSpr = "";

    public FoodInfo()
    {
        lvIdx_max = MAX_LV;
    }
}

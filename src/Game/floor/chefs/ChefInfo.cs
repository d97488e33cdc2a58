namespace com.quintel.mewtap;

/// <summary>Authored description of one chef: its four dishes and what hiring it takes.</summary>
public sealed class ChefInfo
{
    /// <summary>The asset name; it forms the chef's text key.</summary>
    public string name = "";
    /// <summary>Sprite key of the portrait.</summary>
    public string chefSpr = "";
    /// <summary>Text key of the chef's name: "Chef/" + <see cref="name"/>.</summary>
    public string ChefName = "";
    public FoodInfo[] foodInfos = Array.Empty<FoodInfo>();
    /// <summary>The shown player level (index + 1) from which the chef can be hired.</summary>
    public int unlockLv;
    /// <summary>Gold to hire; 0 means the chef works from the start.</summary>
    public float unlockCost;
    /// <summary>Key of the template of the chef's animated picture.</summary>
    public string view = "";

    public static string NameKey(string name) => "Chef/" + name;
}

namespace com.quintel.mewtap;

/// <summary>The currencies an upgrade can be priced in, by id, and the sprite key of each one's icon.</summary>
public static class UpgradeCurrency
{
    public const string GOLD = "gold";
    public const string CASH = "cash";

    public static bool IsKnown(string id) => id is GOLD or CASH;

    /// <summary>The interface's coin and cash pictures; any other id follows the generic store's pattern ("icon_acorn").</summary>
    public static string Icon(string id) => id switch
    {
        GOLD => "ui/coin",
        CASH => "ui/cash",
        _ => "icon_" + id,
    };
}

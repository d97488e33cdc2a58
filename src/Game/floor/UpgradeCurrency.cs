namespace com.quintel.mewtap;

/// <summary>The currencies an upgrade can be priced in, by id, and the sprite key of each one's icon.</summary>
public static class UpgradeCurrency
{
    public const string GOLD = "gold";
    public const string CASH = "cash";

    public static bool IsKnown(string id) => id is GOLD or CASH;

    /// <summary>Same key pattern as the generic store's currencies ("icon_acorn").</summary>
    public static string Icon(string id) => "icon_" + id;
}

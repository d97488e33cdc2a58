namespace com.lumo.Items;

public enum ItemType
{
    /// <summary>Kept; cannot be used.</summary>
    NORMAL = 0,
    /// <summary>Can be used any number of times.</summary>
    USABLE = 1,
    /// <summary>Used up by one successful use.</summary>
    CONSUMABLE = 2,
}

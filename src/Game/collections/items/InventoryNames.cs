namespace com.quintel.mewtap;

/// <summary>The inventories, as positions in <c>GameData.inventoryDatas</c>.</summary>
public enum InventoryNames
{
    MAIN = 0,
}

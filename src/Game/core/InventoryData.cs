namespace com.quintel.mewtap;

/// <summary>One inventory: parallel lists, one entry per item held.</summary>
public sealed class InventoryData
{
    public List<int> itemIdx = new();
    public List<bool> isNew = new();
}

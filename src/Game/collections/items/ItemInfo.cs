using com.quintel.mewtap;
using Engine.Core;

namespace com.lumo.Items;

/// <summary>One authored item, keyed by <see cref="item_idx"/>; its name forms its text keys.</summary>
public class ItemInfo
{
    public string name = "";
    public int item_idx;
    public string icon = "";
    public ItemType type;
    public bool noDuplicate;

    public string NameKey => "Item/" + name + "_Name";
    public string DescKey => "Item/" + name + "_Desc";

    public string GetName() => Utility.Localize(NameKey);
    public string GetDesc() => Utility.Localize(DescKey);

    /// <summary>Gives the item to the player: appended as new, unless it may not be doubled and is already held.</summary>
    public virtual void AddToInventory(InventoryNames targetInventory)
    {
        var inventory = InventoryManager.GetInventoryOf(GameManager.instance.GameData, targetInventory);
        if (noDuplicate && inventory.HasItem(item_idx))
        {
            Runtime.Current.Log.Info("Already item exist.");
            return;
        }
        inventory.data.Add(item_idx);
        // The buff rate asks the inventory once per run; this is the item arriving, so it tells it.
        if (item_idx == (int)ItemIndex.BUFF_ITEM && targetInventory == InventoryNames.MAIN)
        {
            BuffUI.chkedBuffItem = true;
            BuffUI.hasBuff = true;
        }
    }
}

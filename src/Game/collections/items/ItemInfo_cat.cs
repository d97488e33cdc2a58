using com.quintel.mewtap;
using Engine.Core;

namespace com.lumo.Items;

/// <summary>An item that stands for a cat: receiving it unlocks the cat and puts nothing in the inventory.</summary>
public class ItemInfo_cat : ItemInfo
{
    public int catIdx;

    public override void AddToInventory(InventoryNames targetInventory)
    {
        var roster = CustomerManager.instanceOrNull;
        if (roster == null || catIdx < 0 || catIdx >= roster.catInfos.Length)
        {
            Runtime.Current.Log.Error($"ItemInfo_cat: no cat {catIdx} to unlock.");
            return;
        }
        roster.GetCat(catIdx).Unlock();
    }
}

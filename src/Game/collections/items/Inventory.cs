using com.lumo.Items;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// One inventory over the player record. It keeps no copy: <see cref="data"/> is looked up in the record each
/// time, so a loaded or reset record is always the one used.
/// </summary>
public sealed class Inventory
{
    public readonly InventoryNames idx;
    private readonly Func<GameData> _record;

    public Inventory(InventoryNames idx, Func<GameData> record)
    {
        this.idx = idx;
        _record = record;
        ChkDataInit();
    }

    public InventoryData data
    {
        get
        {
            var list = _record().inventoryDatas;
            // A record replaced since (loaded, reset) may lack the entry; it gets an empty one, never an error.
            while (list.Count <= (int)idx) list.Add(new InventoryData());
            return list[(int)idx] ??= new InventoryData();
        }
    }

    /// <summary>Ensures the record's entry, then the default items of the main inventory: the console and the album.</summary>
    public void ChkDataInit()
    {
        var list = _record().inventoryDatas;
        while (list.Count <= (int)idx)
        {
            Runtime.CurrentOrNull?.Log.Info("Init : Add InventoryData...");
            list.Add(new InventoryData());
        }
        if (idx != InventoryNames.MAIN) return;
        var d = data;
        if (!d.HasItem((int)ItemIndex.GAME_CONSOLE)) d.Add_default((int)ItemIndex.GAME_CONSOLE);
        if (!d.HasItem((int)ItemIndex.ALBUM)) d.Add_default((int)ItemIndex.ALBUM);
    }

    public int total => data.total;

    public bool HasItem(int itemIdx) => data.HasItem(itemIdx);

    public bool HasNewItem() => data.isNew.Contains(true);

    /// <summary>The record of the item in slot <paramref name="slotIdx"/>, or null (logged) when there is none.</summary>
    public ItemInfo? GetSlot(int slotIdx)
    {
        var d = data;
        var items = ItemManager.Infos;
        if (slotIdx >= 0 && slotIdx < d.itemIdx.Count)
        {
            var itemIdx = d.itemIdx[slotIdx];
            foreach (var info in items)
                if (info.item_idx == itemIdx) return info;
        }
        Runtime.Current.Log.Info("NO SUCH SLOT! slotIdx : " + slotIdx);
        return null;
    }

    public void RemoveAt(int slotIdx) => data.RemoveAt(slotIdx);
}

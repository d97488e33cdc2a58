using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The inventory panel: one tile per kind of item held, in the order received; tapping one opens its detail.</summary>
public sealed class InventoryUI : UI
{
    public Grid? slot_target;
    public Func<InventorySlotUI>? slotTemplate;
    public InventoryDetailWin? detailUI;
    public Inventory? inventory;
    public readonly List<InventorySlotUI> slots = new();

    public InventoryUI() : base("InventoryUI") { }

    /// <summary>The scene's panel, if it is open.</summary>
    public static InventoryUI? Current()
    {
        var found = new List<InventoryUI>();
        Runtime.CurrentOrNull?.Canvas.CollectAll(found);
        return found.FirstOrDefault();
    }

    /// <summary>Closes the inventory panel if it is open.</summary>
    public static void CLOSE()
    {
        var panel = Current();
        if (panel is { ActiveSelf: true }) panel.SetActive(false);
    }

    public void Show(InventoryNames targetInventory)
    {
        SetActive(true);
        SetAsLastSibling();
        inventory = InventoryManager.GetInventoryOf(GameManager.instance.GameData, targetInventory);
        Reload();
    }

    /// <summary>One tile per kind of item, in the order first received; copies stack on it with their count.</summary>
    public void Reload()
    {
        foreach (var s in slots) s.Destroy();
        slots.Clear();
        if (inventory == null || slot_target == null || slotTemplate == null) return;
        var held = inventory.data.itemIdx;
        var stacks = new List<List<int>>();
        var byItem = new Dictionary<int, List<int>>();
        for (var i = 0; i < held.Count; i++)
        {
            if (!byItem.TryGetValue(held[i], out var copies))
            {
                byItem[held[i]] = copies = new List<int>();
                stacks.Add(copies);
            }
            copies.Add(i);
        }
        for (var i = 0; i < stacks.Count; i++)
        {
            var slot = slot_target.AddChild(slotTemplate());
            slot.Init(this, inventory, stacks[i]);
            slots.Add(slot);
        }
        slot_target.Layout();
        if (slot_target.Parent?.Parent is ScrollView scroll) scroll.ScrollToTop();
    }

    public void ShowDetailUI(int slotIdx)
    {
        if (detailUI == null || inventory == null) return;
        detailUI.Init(this, inventory, slotIdx);
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        detailUI?.SetActive(false);
        SetActive(false);
    }

    public override void CloseByBack()
    {
        if (detailUI is { ActiveSelf: true }) detailUI.SetActive(false);
        else SetActive(false);
    }
}

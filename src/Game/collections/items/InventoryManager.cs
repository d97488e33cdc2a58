namespace com.quintel.mewtap;

/// <summary>The inventories, one per <see cref="InventoryNames"/>, and the main screen's bag button.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public Inventory[] inventories = Array.Empty<Inventory>();
    public InventoryStateUI? inventoryStateUI;

    public InventoryManager() : base("InventoryManager") { }

    // At creation rather than the first frame: a prize given in the same step as the start finds its inventory.
    protected override void Awake()
    {
        base.Awake();
        var names = Enum.GetValues<InventoryNames>();
        inventories = new Inventory[names.Length];
        foreach (var n in names) inventories[(int)n] = new Inventory(n, () => GameManager.instance.GameData);
    }

    /// <summary>The inventory panel, under the panels' container; made on first use.</summary>
    public InventoryUI? inventoryUI { get; private set; }

    public InventoryUI? EnsurePanel()
    {
        if (inventoryUI is { IsDestroyed: false }) return inventoryUI;
        var hidden = UIManager.instanceOrNull?.hiddenUI;
        if (hidden == null)
        {
            Runtime?.Log.Error("InventoryManager: no panel container to show the inventory in.");
            return null;
        }
        inventoryUI = InventoryLayout.Build(new InventoryUI());
        // Joins hidden, so it wakes only when first shown.
        inventoryUI.SetActive(false);
        inventoryUI.SetParent(hidden);
        return inventoryUI;
    }

    public Inventory GetInventory(InventoryNames targetInventory) => inventories[(int)targetInventory];

    /// <summary>The scene's inventory, or one over <paramref name="record"/> when no manager runs (a tool, a test).</summary>
    public static Inventory GetInventoryOf(GameData record, InventoryNames target)
    {
        var manager = instanceOrNull;
        if (manager != null && manager.inventories.Length > (int)target) return manager.GetInventory(target);
        return new Inventory(target, () => record);
    }
}

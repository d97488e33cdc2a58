using com.lumo.Items;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>An item up close: its name and description, and a use button for the items that can be used.</summary>
public sealed class InventoryDetailWin : UiElement
{
    public Image? item_icon;
    public Text? msg_tx;
    public UiElement? menu_normal;
    public UiElement? menu_usable;
    public int slotIdx;
    public ItemInfo? info;

    private InventoryUI? _panel;
    private Inventory? _inventory;

    public InventoryDetailWin() : base("InventoryDetailWin") { }

    public void Init(InventoryUI panel, Inventory inventory, int slotIdx)
    {
        _panel = panel;
        _inventory = inventory;
        this.slotIdx = slotIdx;
        SetActive(true);
        SetAsLastSibling();
        info = inventory.GetSlot(slotIdx);
        if (item_icon != null) item_icon.Sprite = info?.icon ?? "ui/star";
        if (msg_tx != null) msg_tx.Content = info == null ? "???" : Text(info);
        menu_normal?.SetActive(false);
        menu_usable?.SetActive(false);
        var usable = info is { type: ItemType.USABLE or ItemType.CONSUMABLE };
        (usable ? menu_usable : menu_normal)?.SetActive(true);
    }

    public static string Text(ItemInfo info) => info.GetName() + "\u00A0\n\n * " + info.GetDesc();

    /// <summary>Refused: the view stays. Used: a consumable leaves its slot and the panel closes; the view closes.</summary>
    public void OnClickUse()
    {
        if (info == null || _inventory == null) return;
        if (!ItemManager.instance.Use(info)) return;
        if (info.type == ItemType.CONSUMABLE)
        {
            _inventory.RemoveAt(slotIdx);
            _panel?.SetActive(false);
        }
        SetActive(false);
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }
}

/*
 * Shows the item at one position of an inventory and leads to its detail view. InventoryUI makes
 * the slots and calls Init on each, which fills in the picture, tint and badge; a tap plays a
 * bounce and then calls back into the panel with slotIdx.
 */
using com.lumo.Items;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One item in the inventory panel, tinted by its type; its badge shows once, the first time it is seen.</summary>
public sealed class InventorySlotUI : Button
{
    public const float BOUNCE_SCALE = 0.5f;
    public const float BOUNCE_TIME = 0.1f;

    public Image? icon;
    public UiElement? alert;
    public Image? clrArea;
    public Color clr_normal = Color.White;
    public Color clr_useable = Color.White;
    public Color clr_consumable = Color.White;
    public int slotIdx;
    public ItemInfo? info;

    private InventoryUI? _panel;
    private bool _bouncing;

    public InventorySlotUI() : base("InventorySlotUI", "ui/panel")
    {
        OnClick += OnClickSlot;
    }

    public void Init(InventoryUI panel, Inventory inventory, int slotIdx)
    {
        _panel = panel;
        this.slotIdx = slotIdx;
        info = inventory.GetSlot(slotIdx);
        if (clrArea != null)
            clrArea.Color = info?.type switch
            {
                ItemType.USABLE => clr_useable,
                ItemType.CONSUMABLE => clr_consumable,
                _ => clr_normal,
            };
        // A position without an item still gets a picture, the star, and the normal tint.
        if (icon != null) icon.Sprite = info?.icon ?? "ui/star";
        var data = inventory.data;
        // The mark must be read before SetSeen clears it, or the badge would not show.
        alert?.SetActive(data.IsNew(slotIdx));
        data.SetSeen(slotIdx);
    }

    private void OnClickSlot()
    {
        // Taps during the bounce are ignored, so one bounce opens the detail once.
        if (_bouncing) return;
        _bouncing = true;
        alert?.SetActive(false);
        this.KillTweens();
        // Two yoyo loops go to half size and back; at 0.1 each, the detail opens after 0.2.
        this.TweenScale(BOUNCE_SCALE, BOUNCE_TIME).SetLoops(2, LoopType.Yoyo).OnComplete(() =>
        {
            _bouncing = false;
            LocalScale = System.Numerics.Vector2.One;
            SoundManager.instanceOrNull?.SoundPlay(SoundInfo.CLICK);
            _panel?.ShowDetailUI(slotIdx);
        });
    }
}

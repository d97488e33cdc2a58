using com.lumo.Items;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One kind of item in the inventory panel with its count, tinted by its type; its badge shows once, the first time a copy is seen.</summary>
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
    public Text? cnt_tx;
    /// <summary>The first record slot of the stack: the copy its detail view uses.</summary>
    public int slotIdx;
    /// <summary>Copies of the item held, one record slot each.</summary>
    public int count;
    public ItemInfo? info;

    private InventoryUI? _panel;
    private bool _bouncing;

    public InventorySlotUI() : base("InventorySlotUI", "ui/panel")
    {
        OnClick += OnClickSlot;
    }

    public void Init(InventoryUI panel, Inventory inventory, int slotIdx) => Init(panel, inventory, new[] { slotIdx });

    /// <summary>A stack: the record slots holding copies of one item, in order.</summary>
    public void Init(InventoryUI panel, Inventory inventory, IReadOnlyList<int> copies)
    {
        _panel = panel;
        slotIdx = copies[0];
        count = copies.Count;
        info = inventory.GetSlot(slotIdx);
        if (clrArea != null)
            clrArea.Color = info?.type switch
            {
                ItemType.USABLE => clr_useable,
                ItemType.CONSUMABLE => clr_consumable,
                _ => clr_normal,
            };
        if (icon != null) icon.Sprite = info?.icon ?? "ui/star";
        if (cnt_tx != null)
        {
            cnt_tx.Content = count > 1 ? "x" + count : "";
            cnt_tx.SetActive(count > 1);
        }
        var data = inventory.data;
        var isNew = false;
        foreach (var i in copies)
        {
            isNew |= data.IsNew(i);
            data.SetSeen(i);
        }
        alert?.SetActive(isNew);
    }

    private void OnClickSlot()
    {
        if (_bouncing) return;
        _bouncing = true;
        alert?.SetActive(false);
        this.KillTweens();
        this.TweenScale(BOUNCE_SCALE, BOUNCE_TIME).SetLoops(2, LoopType.Yoyo).OnComplete(() =>
        {
            _bouncing = false;
            LocalScale = System.Numerics.Vector2.One;
            SoundManager.instanceOrNull?.SoundPlay(SoundInfo.CLICK);
            _panel?.ShowDetailUI(slotIdx);
        });
    }
}

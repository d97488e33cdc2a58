using com.lumo.Items;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A redeemed coupon: the item's picture and the coupon's text typed in; the OK button, shown when the typing
/// ends, hands the item over. The coupon is already redeemed when it opens, so it has no close button and the
/// back key, even while the text types, hands the item over too.
/// </summary>
public sealed class CodeSuccessWin : PrizeWin
{
    public const string CODE = WindowTemplates.CODE_SUCCESS;
    public const float TYPE_SPEED = 50f;

    public Image? item_icon;
    public Text? msg_tx;
    public Button? ok_btn;
    public ItemInfo? itemInfo;

    public CodeSuccessWin() : base(CODE) { }

    public static CodeSuccessWin? Show(CodeSuccessInfo info) => GameManager.instance.ObjMgr.ShowWindow<CodeSuccessWin>(CODE, win => win.Init(info));

    public void Init(CodeSuccessInfo info)
    {
        ok_btn?.SetActive(false);
        itemInfo = ItemManager.GetItem(info.item_idx);
        if (item_icon != null && itemInfo != null)
        {
            item_icon.Sprite = itemInfo.icon;
            item_icon.SetNativeSize();
        }
        if (msg_tx == null)
        {
            ok_btn?.SetActive(true);
            return;
        }
        msg_tx.Content = info.GetDesc();
        msg_tx.TweenType(TYPE_SPEED).OnComplete(() => ok_btn?.SetActive(true));
    }

    public void OnClickOK() => Collect();

    protected override void Give()
    {
        itemInfo?.AddToInventory(InventoryNames.MAIN);
        // The bag the console was used from is still open behind: it shows the new item at once.
        if (InventoryManager.instanceOrNull?.inventoryUI is { ActiveInHierarchy: true } bag) bag.Reload();
    }
}

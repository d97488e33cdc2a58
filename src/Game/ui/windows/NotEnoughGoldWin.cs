/*
 * Opens a fixed notice whose button leads to the same main shop as the cash notice.
 */
using com.quintel.mewtap;

/// <summary>Tells the player gold is short and offers the shop.</summary>
public class NotEnoughGoldWin : WindowScript
{
    public const string CODE = "NotEnoughGoldWin";

    public NotEnoughGoldWin(string name = "NotEnoughGoldWin") : base(name) { }

    public static new NotEnoughGoldWin? Show() => GameManager.instance.ObjMgr.ShowWindow<NotEnoughGoldWin>(CODE);

    protected override bool ClosesFromSheet => true;

    public void OnClickGoGold()
    {
        // No slide-out to wait for: the window's removal is requested before the shop opens.
        OnClickClose_Immediately();
        Utility.OpenMainShop();
    }
}

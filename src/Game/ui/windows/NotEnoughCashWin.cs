/*
 * Opens a notice that needs no set-up, whose button closes it and leads to the main shop.
 */
using com.quintel.mewtap;

/// <summary>Tells the player cash is short and offers the shop.</summary>
public class NotEnoughCashWin : WindowScript
{
    public const string CODE = "NotEnoughCashWin";

    public NotEnoughCashWin(string name = "NotEnoughCashWin") : base(name) { }

    public static new NotEnoughCashWin? Show() => GameManager.instance.ObjMgr.ShowWindow<NotEnoughCashWin>(CODE);

    protected override bool ClosesFromSheet => true;

    public void OnClickGoCash()
    {
        // Skips the slide-out and its sound, and comes before the shop opens.
        OnClickClose_Immediately();
        Utility.OpenMainShop();
    }
}

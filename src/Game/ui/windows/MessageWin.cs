/*
 * Shows a given text in a window made from one of three templates; each Show variant only picks
 * the template code, and Open fills in the text.
 */
using com.quintel.mewtap;
using Engine.Ui;

/// <summary>A message with a plain, a success or a failure look; opened without a sound.</summary>
public class MessageWin : WindowScript
{
    public const string CODE = "MessageWin";
    public const string CODE_GOOD = "MessageWin_GOOD";
    public const string CODE_BAD = "MessageWin_BAD";

    public Text? msgTx;

    public MessageWin(string name = "MessageWin") : base(name) { }

    public static MessageWin? Show(string msg) => Open(CODE, msg);
    public static MessageWin? Show_GOOD(string msg) => Open(CODE_GOOD, msg);
    public static MessageWin? Show_BAD(string msg) => Open(CODE_BAD, msg);

    protected override bool ClosesFromSheet => true;

    protected override void AfterCreate()
    {
        base.AfterCreate();
        // Only logged: the window still opens, without its text, because Open skips a null msgTx.
        if (msgTx == null) Runtime!.Log.Error($"{Name}: the template has no message text.");
    }

    /// <summary>
    /// Gives null when ShowWindow cannot make a MessageWin from the code.
    /// </summary>
    private static MessageWin? Open(string code, string msg) => GameManager.instance.ObjMgr.ShowWindow<MessageWin>(code, win =>
    {
        if (win.msgTx != null) win.msgTx.Content = msg;
    });
}

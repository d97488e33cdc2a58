using com.quintel.mewtap;
using Engine.Ui;

/// <summary>A yes-or-no question. Its completion gets true only when closed through "Yes".</summary>
public class ConfirmWin : WindowScript
{
    public const string CODE = "_Common/ConfirmWin";

    public delegate void ConfirmCompletion(bool _confirm);

    public ConfirmCompletion? ConfirmFinishedEvent;
    public Text? msgTx;
    public bool confirmOK;

    public ConfirmWin(string name = "ConfirmWin") : base(name) { }

    /// <summary>Opens the question with an already localized text.</summary>
    public static ConfirmWin? Show(string _msg, ConfirmCompletion _onCompletion)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON_2);
        return GameManager.instance.ObjMgr.ShowWindow<ConfirmWin>(CODE, win =>
        {
            win.ConfirmFinishedEvent = _onCompletion;
            // Optional: a question without a text still asks.
            if (win.msgTx != null) win.msgTx.Content = _msg;
        });
    }

    protected override bool ClosesFromSheet => true;

    public void OnClickYes()
    {
        confirmOK = true;
        OnClickClose();
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON_2);
    }

    public override void CloseWin()
    {
        ConfirmFinishedEvent?.Invoke(confirmOK);
        base.CloseWin();
    }
}

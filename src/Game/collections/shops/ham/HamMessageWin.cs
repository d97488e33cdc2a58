/*
 * Runs one window in two states: Init shows a plain speech with a face, Init_Buy a purchase
 * question with a callback for the answer. The static Show methods open the window through
 * ObjMgr.ShowWindow and pass the matching init along. Yes and No take the callback out of its
 * field, invoke it and close the window. OnClickItemDesc works inside the buy state, swapping the
 * ask button for a typed description and back.
 */
using Engine.Tweens;
using Engine.Routines;
using Engine.Core;
using Engine.Ui;
using com.lumo.Items;

namespace com.quintel.mewtap;

/// <summary>
/// The shopkeeper's own window: a plain speech with his mood on his face, or his buy question for an item,
/// with a button to ask him about it.
/// </summary>
public sealed class HamMessageWin : WindowScript
{
    public const string CODE = WindowTemplates.HAM_MESSAGE;
    public const float ANSWER_CPS = 20f;
    public const float ANSWER_HOLD = 1f;

    public delegate void OnBuyConfirm(bool _confirm);

    public UiElement? normalState;
    public UiElement? buyState;
    public Button? askBtn;
    public UiElement? answerBox;
    public Text? answerTx;
    public Text? msgTx;
    public Text? buyMsgTx;
    public Image? itemIcon;
    public HamFace? face;
    public OnBuyConfirm? callback;
    public bool confirmOK;
    public ItemInfo? item;

    public HamMessageWin() : base(CODE) { }

    public static HamMessageWin? Show(HamShopInfo info, OnBuyConfirm _onCompletion)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON_2);
        return GameManager.instance.ObjMgr.ShowWindow<HamMessageWin>(CODE, win => win.Init_Buy(info, _onCompletion));
    }

    public static HamMessageWin? Show_GOOD(string msg) => Speak(msg, HamFace.FACE_HAPPY);

    public static HamMessageWin? Show_BAD(string msg) => Speak(msg, HamFace.FACE_ANGRY);

    /// <summary>
    /// Shared by both speeches, which differ only in the face sprite they pass.
    /// </summary>
    private static HamMessageWin? Speak(string msg, string faceSpr)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON_2);
        return GameManager.instance.ObjMgr.ShowWindow<HamMessageWin>(CODE, win => win.Init(msg, faceSpr));
    }

    public void Init_Buy(HamShopInfo info, OnBuyConfirm _onCompletion)
    {
        callback = _onCompletion;
        face?.SetFace(HamFace.FACE_NORMAL);
        item = info.itemInfo;
        // The slot's own picture wins; when that is empty the item's picture is used, and a
        // missing item leaves null.
        if (itemIcon != null) itemIcon.Sprite = info.icon.Length > 0 ? info.icon : item?.icon;
        if (buyMsgTx != null)
            buyMsgTx.Content = Utility.Localize("Dialogue/REALLY_BUY_HAM") + "\n\n" + "* " + (item?.GetName() ?? "");
        normalState?.SetActive(false);
        buyState?.SetActive(true);
        askBtn?.SetActive(info.hasDesc);
        answerBox?.SetActive(false);
        if (IsDress(item)) TutorialManager.instanceOrNull?.ShowTotutial(Tutorial_Index.HAM_DRESS);
    }

    /// <summary>
    /// Counts as a dress when HamDress.Of maps the item's name to zero or above; a missing item
    /// goes through the same lookup with a null name.
    /// </summary>
    public static bool IsDress(ItemInfo? item) => HamDress.Of(item?.name) >= 0;

    /// <summary>
    /// Sets the same four elements as Init_Buy, so nothing of a buy question stays visible behind a
    /// speech. An element added to one state must be switched in both methods.
    /// </summary>
    public void Init(string msg, string faceSpr)
    {
        face?.SetFace(faceSpr);
        if (msgTx != null) msgTx.Content = msg;
        normalState?.SetActive(true);
        buyState?.SetActive(false);
        askBtn?.SetActive(false);
        answerBox?.SetActive(false);
    }

    public void OnClickYes()
    {
        confirmOK = true;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON_2);
        // Buying now, while this window slides out: the thanks (or the scolding) opens over it.
        var done = callback;
        // Cleared before the call, so a second click during the slide out finds null and cannot
        // buy twice.
        callback = null;
        done?.Invoke(true);
        OnClickClose();
    }

    public void OnClickNo()
    {
        var done = callback;
        callback = null;
        done?.Invoke(confirmOK);
        OnClickClose();
    }

    public void OnClickItemDesc()
    {
        if (answerTx == null || item == null) return;
        askBtn?.SetActive(false);
        answerBox?.SetActive(true);
        answerTx.Content = "";
        // Ends any typing still running on this text before the new description is set and typed
        // from the start.
        answerTx.KillTweens();
        answerTx.Content = item.GetDesc();
        // Once typing completes, the answer stays for ANSWER_HOLD, 1 second, before the ask button
        // returns and can be pressed again.
        answerTx.TweenType(ANSWER_CPS).OnComplete(() => StartRoutine(Wait.Seconds(ANSWER_HOLD), () =>
        {
            answerBox?.SetActive(false);
            askBtn?.SetActive(true);
        }));
    }
}

using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A visitor's panel: the ask view (play or not), the play view (its game) and the result view. Closing it sends
/// the visitor away, and pays a random coin prize when the game was won.
/// </summary>
public class NpcUI : UiElement
{
    /// <summary>Characters per second of the visitor's speech.</summary>
    public const float TALK_SPEED = 50f;

    public UiElement? askUI, playUI, resultUI;
    /// <summary>The ask view's "No"; a tutorial that makes the player play takes it away for a while.</summary>
    public Engine.Ui.Button? playNo_btn;
    public Engine.Ui.Button? playYes_btn;
    /// <summary>Where "Yes" stands beside "No"; alone, it stands in the middle.</summary>
    public float playYesBesideNoX;

    /// <summary>Shows or hides "No", with "Yes" moving to the middle while it stands alone.</summary>
    public void SetPlayNoShown(bool shown)
    {
        playNo_btn?.SetActive(shown);
        if (playYes_btn != null)
            playYes_btn.LocalPosition = new System.Numerics.Vector2(shown ? playYesBesideNoX : 0f, playYes_btn.LocalPosition.Y);
    }
    public Text? askMsg_tx, resultMsg_tx;
    public bool isReadyReward;
    public NpcUIContainer? container;

    public NpcUI(string name) : base(name) { }

    public virtual void Init()
    {
        isReadyReward = false;
        SetActive(true);
        GoAsk();
    }

    public void OnClickPlayYes() => GoPlay();

    public void OnClickPlayNo()
    {
        if (playNo_btn is { ActiveSelf: false }) return;
        OnClickLeave();
    }

    /// <summary>The result view's close button; a game that plays again after this result overrides it.</summary>
    public virtual void OnClickClose() => OnClickLeave();

    /// <summary>The frame's close and the back key: the visitor goes, with the prize when one was won.</summary>
    public void OnClickLeave()
    {
        SetActive(false);
        container?.Close();
        if (isReadyReward)
        {
            // Paid once: a second close (a key and a tap in one step) finds nothing ready.
            isReadyReward = false;
            RewardWin.Show(GetRewardInfo());
        }
    }

    public virtual RewardInfo[] GetRewardInfo() => new[] { RewardInfo.GET_RANDOM_COIN() };

    public void OpenRewardWin() => RewardWin.Show(GetRewardInfo());

    public void GoAsk()
    {
        Only(askUI);
        SetAskView();
    }

    public void GoPlay()
    {
        Only(playUI);
        SetPlayView();
    }

    public void GoResult()
    {
        Only(resultUI);
        SetResultView();
    }

    public virtual void SetAskView()
    {
        if (askMsg_tx != null) AnimateTalk(askMsg_tx);
    }

    public virtual void SetPlayView() { }

    public virtual void SetResultView()
    {
        if (resultMsg_tx != null) AnimateTalk(resultMsg_tx);
    }

    /// <summary>The text's content typed in from empty, linear, tags kept whole.</summary>
    public static TypeTween AnimateTalk(Text tx)
    {
        tx.KillTweens();
        return tx.TweenType(TALK_SPEED);
    }

    /// <summary>Which view is up: 0 ask, 1 play, 2 result, -1 none (for the keys and the tests).</summary>
    public int ViewIndex => askUI is { ActiveSelf: true } ? 0 : playUI is { ActiveSelf: true } ? 1 : resultUI is { ActiveSelf: true } ? 2 : -1;

    /// <summary>A key for this panel while it is shown; true when it was taken.</summary>
    public virtual bool OnKey(string action)
    {
        switch (ViewIndex)
        {
            case 0 when action == KeyBindings.ANSWER_YES:
                OnClickPlayYes();
                return true;
            case 0 when action == KeyBindings.ANSWER_NO:
                OnClickPlayNo();
                return true;
            case 2 when action == KeyBindings.CONFIRM:
                OnClickClose();
                return true;
        }
        return false;
    }

    private void Only(UiElement? view)
    {
        askUI?.SetActive(view == askUI);
        playUI?.SetActive(view == playUI);
        resultUI?.SetActive(view == resultUI);
    }
}

namespace com.quintel.mewtap;

/// <summary>The rock-paper-scissors visitor's panel. A draw's close plays again; a win readies the prize.</summary>
public sealed class RpsNpcUI : NpcUI
{
    public const int LOST = 0, DRAW = 1, WON = 2;
    public const string KEY_BYE = "Npc/BYE";
    public const string KEY_AGAIN = "Npc/AGAIN";

    public int resultIdx;
    /// <summary>The visitor's line by the player's result: it names the result from its own side.</summary>
    public string[] result_msgs = { "Npc/RPS_winMsg", "Npc/RPS_drawMsg", "Npc/RPS_loseMsg" };
    public RpsNpcPlay? play;
    /// <summary>The result view's close button label: "once more" after a draw.</summary>
    public LocalizedText? closeLabel;

    public RpsNpcUI() : base("RpsNpcUI") { }

    public override void Init()
    {
        base.Init();
        resultUI?.SetActive(false);
        resultIdx = LOST;
    }

    public override void SetPlayView() => play?.Begin();

    public void ShowResult(int resultIdx)
    {
        this.resultIdx = resultIdx;
        if (resultMsg_tx != null) resultMsg_tx.Content = Utility.Localize(result_msgs[resultIdx]);
        if (resultIdx == WON) isReadyReward = true;
        if (closeLabel != null) closeLabel.Key = resultIdx == DRAW ? KEY_AGAIN : KEY_BYE;
        GoResult();
    }

    public override void OnClickClose()
    {
        // The result view's button replays a draw; the frame's close and the back key let the visitor go instead.
        if (resultIdx == DRAW && ViewIndex == 2)
        {
            GoPlay();
            return;
        }
        base.OnClickClose();
    }

    public override bool OnKey(string action)
    {
        if (ViewIndex == 1 && play != null)
        {
            for (var i = 0; i < KeyBindings.HANDS.Length; i++)
                if (action == KeyBindings.HANDS[i])
                {
                    play.OnSelect(i);
                    return true;
                }
            if (action == KeyBindings.CONFIRM)
            {
                if (play.goBtn is { ActiveSelf: true }) play.OnClickGo();
                else if (play.nextBtn is { ActiveSelf: true }) play.OnClickNext();
                return true;
            }
        }
        return base.OnKey(action);
    }
}

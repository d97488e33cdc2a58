using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// One hand of rock-paper-scissors: the three hands rise, the player picks one (and may change it) until Go, then
/// both hands are shown and the result is named. Hand 1 beats 0, 2 beats 1, 0 beats 2.
/// </summary>
public sealed class RpsNpcPlay : UiElement
{
    public const float RAISE = 25f, RAISE_TIME = 0.5f, RAISE_GAP = 0.2f, RAISE_DELAY = 0.5f;
    public const float PULSE = 0.5f, PULSE_TIME = 0.1f;
    /// <summary>
    /// THROW_TIME is shorter than RESULT_DELAY, so the hands have finished moving before the result
    /// is named; the next button follows two seconds after Go.
    /// </summary>
    public const float THROW_RISE = 70f, THROW_TIME = 0.5f, RESULT_DELAY = 1f, NEXT_DELAY = 1f;

    public Button[] playerSelects = Array.Empty<Button>();
    public Image? catResult, playerResult;
    public Color selectedClr = new(255, 214, 110), unselectedClr = Color.White;
    public Button? goBtn, nextBtn;
    public Text? msg;
    /// <summary>Rock, paper, scissors: the same indexes as the buttons.</summary>
    public string[] hansSprs = { "npc/hand_0", "npc/hand_1", "npc/hand_2" };
    /// <summary>
    /// -1 means nothing is picked yet, and OnClickGo refuses to run on it.
    /// </summary>
    public int selectedIdx = -1;
    public int resultIdx;
    public string result_init = "Npc/RPS_select";
    /// <summary>
    /// Indexed by Judge's return value, so the order must stay lost, draw, won.
    /// </summary>
    public string[] result_msgs = { "Npc/RPS_lose!", "Npc/RPS_draw!", "Npc/RPS_win!" };
    public bool canSelect;
    public RpsNpcUI? rpsNpcUI;
    /// <summary>The visitor's hand of the last throw.</summary>
    public int catIdx = -1;

    private RoutineHandle _running;

    public RpsNpcPlay() : base("RpsNpcPlay") { }

    protected override void Awake()
    {
        base.Awake();
        rpsNpcUI ??= FindParent<RpsNpcUI>();
    }

    public const int DRAW = 1;

    /// <summary>The player's result against the visitor's hand: 0 lost, 1 draw, 2 won.</summary>
    public static int Judge(int player, int visitor)
    {
        // The higher index wins, except between 0 and 2, where the sign is turned round. Player 0
        // against visitor 2 gives -1, flipped to 1, and returns 2 (won). The inequality test keeps
        // 1 against 1, whose sum is also 2, out of the flip.
        var d = Math.Sign(player - visitor);
        if (player + visitor == 2 && player != visitor) d = -d;
        return d + 1;
    }

    /// <summary>A new game, each time the view is shown.</summary>
    public void Begin()
    {
        // A Throw still waiting from an earlier hand would otherwise bring up its message and next
        // button in the new game.
        StopRoutine(_running);
        if (msg != null)
        {
            msg.SetActive(true);
            msg.Content = Utility.Localize(result_init);
        }
        goBtn?.SetActive(false);
        nextBtn?.SetActive(false);
        selectedIdx = -1;
        catIdx = -1;
        canSelect = true;
        foreach (var hand in new[] { catResult, playerResult })
        {
            if (hand == null) continue;
            // The tweens go first, since one still running would move the hand away from the
            // position set next.
            hand.KillTweens();
            hand.LocalPosition = Vector2.Zero;
            hand.SetActive(false);
        }
        foreach (var button in playerSelects)
        {
            button.KillTweens();
            button.Color = unselectedClr;
            button.LocalPosition = Vector2.Zero;
            button.LocalScale = Vector2.One;
        }
        _running = StartRoutine(RaiseHands());
    }

    private IEnumerator<Wait> RaiseHands()
    {
        yield return Wait.Seconds(RAISE_DELAY);
        // With three buttons the rises start 0, 0.2 and 0.4 seconds after the opening delay, so
        // the last one ends 1.4 seconds after Begin.
        for (var i = 0; i < playerSelects.Length; i++)
            playerSelects[i].TweenMoveYBy(-RAISE, RAISE_TIME).SetDelay(i * RAISE_GAP);
    }

    public void OnSelect(int idx)
    {
        // The cast to uint turns a negative index into a huge one, so a single comparison rejects
        // both ends of the range. Picking the same hand again does nothing, which keeps its pulse
        // from restarting.
        if (!canSelect || idx == selectedIdx || (uint)idx >= (uint)playerSelects.Length) return;
        for (var i = 0; i < playerSelects.Length; i++) playerSelects[i].Color = unselectedClr;
        var button = playerSelects[idx];
        button.Color = selectedClr;
        // A rise still under way lands at once; the pulse starts from the resting size.
        button.KillTweens(complete: true);
        button.LocalScale = Vector2.One;
        // Two yoyo loops go out and back, so the button ends at its resting size after 0.2
        // seconds.
        button.TweenScaleBy(PULSE, PULSE_TIME).SetLoops(2, LoopType.Yoyo);
        msg?.SetActive(false);
        goBtn?.SetActive(true);
        selectedIdx = idx;
    }

    public void OnClickGo()
    {
        if (!canSelect || selectedIdx < 0) return;
        canSelect = false;
        goBtn?.SetActive(false);
        catIdx = Runtime!.Random.Range(0, hansSprs.Length);
        Show(catResult, catIdx);
        Show(playerResult, selectedIdx);
        resultIdx = Judge(selectedIdx, catIdx);
        // A draw plays again with the same visitor: one visitor, one count.
        if (resultIdx != DRAW) RunStats.CountVisitorPlayed();
        StopRoutine(_running);
        _running = StartRoutine(Throw());
    }

    private void Show(Image? hand, int idx)
    {
        if (hand == null) return;
        hand.Sprite = hansSprs[idx];
        hand.LocalPosition = Vector2.Zero;
        hand.SetActive(true);
        hand.TweenMoveYBy(-THROW_RISE, THROW_TIME);
    }

    private IEnumerator<Wait> Throw()
    {
        yield return Wait.Seconds(RESULT_DELAY);
        if (msg != null)
        {
            msg.SetActive(true);
            msg.Content = Utility.Localize(result_msgs[resultIdx]);
        }
        yield return Wait.Seconds(NEXT_DELAY);
        nextBtn?.SetActive(true);
    }

    public void OnClickNext()
    {
        // Hiding the button makes a second tap stop here, so a hand is reported once. A missing
        // button does not block the call.
        if (nextBtn is { ActiveSelf: false }) return;
        nextBtn?.SetActive(false);
        rpsNpcUI?.ShowResult(resultIdx);
    }
}

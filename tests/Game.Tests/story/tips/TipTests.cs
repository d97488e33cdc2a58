/*
 * Tests the tip panel and the letters that bring it: the range of the random reward, its payment
 * into gold, cash and experience, and the wait before the first letter. Each test builds its
 * FeverGame first and then reaches the panel through TipManager.instance. The message is picked at
 * random, so a test that needs a gold or a cash tip reopens the panel until it has one, and
 * compares the payment with ranReward.
 */
using com.quintel.mewtap;
using Game.Tests.progression;

namespace Game.Tests.story;

public class TipTests
{
    /// <summary>
    /// For 1,000,000 gold a thousandth is 1,000, and 100 more makes 1,100; the case allows one
    /// above that.
    /// </summary>
    [Theory]
    [InlineData(0d, 100d)]
    [InlineData(1_000_000d, 1_101d)]
    public void Gold_tips_stay_within_a_thousandth_of_the_gold_plus_100_and_message_2_always_pays_1_or_2_cash(double gold, double maxGold)
    {
        using var g = new FeverGame(new GameData { lvIdx = 23, gold = gold });
        var ui = TipManager.instance.ui;
        var seen = new HashSet<int>();
        // The picks are random, so 300 openings give each message ample chance to turn up before
        // the distinct ones are counted against MSG_TOTAL.
        for (var i = 0; i < 300; i++)
        {
            TipManager.instance.OpenUI();
            seen.Add(ui.msgIdx);
            Assert.Equal(ui.msg[ui.msgIdx], ui.msg_tx.Content);
            Assert.Equal(ui.msgIdx == TipUI.CASH_MSG, ui.isCashType);
            if (ui.isCashType)
            {
                Assert.Contains(ui.ranReward, new[] { 1d, 2d });
                Assert.Equal(ui.cash_spr, ui.coinIcon.Sprite);
            }
            else Assert.InRange(ui.ranReward, 2d, maxGold);
            ui.SetActive(false);
        }
        Assert.Equal(TipUI.MSG_TOTAL, seen.Count);
    }

    [Fact]
    public void Collecting_pays_through_the_wallet_and_the_back_key_takes_the_tip_too()
    {
        using var g = new FeverGame(new GameData { lvIdx = 23, gold = 5_000 });
        var ui = TipManager.instance.ui;
        // Opens at least once, since isCashType describes the tip last drawn, and draws again
        // until the tip is in gold.
        do { ui.SetActive(false); TipManager.instance.OpenUI(); } while (ui.isCashType);
        var tip = ui.ranReward;
        g.Tap(ui.FindChild("Frame")!.FindChild("GetTip") as Engine.Ui.UiElement ?? throw new InvalidOperationException());
        Assert.False(ui.ActiveSelf);
        Assert.Equal(5_000 + tip, g.Data.gold);

        do { ui.SetActive(false); TipManager.instance.OpenUI(); } while (!ui.isCashType);
        var cash = g.Data.cash;
        g.Tap(ui.FindChild("Frame")!.FindChild("GetTip") as Engine.Ui.UiElement ?? throw new InvalidOperationException());
        Assert.Equal(cash + (int)ui.ranReward, g.Data.cash);

        // The letter is gone once opened: the panel has no close button, and the back key collects.
        Assert.Null(ui.FindChild("Frame")!.FindChild("Close"));
        do { ui.SetActive(false); TipManager.instance.OpenUI(); } while (!ui.isCashType);
        cash = g.Data.cash;
        // The back key is down for one step and up in the next.
        g.Step(new Engine.Input.InputSnapshot { BackPressed = true, Focused = true });
        g.Step();
        Assert.False(ui.ActiveSelf);
        Assert.Equal(cash + (int)ui.ranReward, g.Data.cash);
    }

    [Theory]
    [InlineData(1e12)]   // a tip of up to a billion: single precision would round it
    [InlineData(1e300)]  // a tip past the single-precision range: it would be lost
    public void A_gold_tip_is_credited_to_the_coin_in_gold_and_in_experience(double gold)
    {
        using var g = new FeverGame(new GameData { lvIdx = 23, gold = gold });
        var ui = TipManager.instance.ui;
        do { ui.SetActive(false); TipManager.instance.OpenUI(); } while (ui.isCashType);
        var tip = ui.ranReward;
        var exp = g.Data.exp_total;
        g.Tap(ui.FindChild("Frame")!.FindChild("GetTip") as Engine.Ui.UiElement ?? throw new InvalidOperationException());

        Assert.False(ui.ActiveSelf);
        Assert.Equal(gold + tip, g.Data.gold);
        Assert.Equal(exp + tip, g.Data.exp_total);
        // Guards the test itself: a tip that survives the trip through float would pass even if
        // the payment used single precision. Past about 3.4e38 the cast gives infinity, which also
        // differs from the tip.
        Assert.NotEqual((double)(float)tip, tip);
    }

    [Fact]
    public void At_shown_level_23_no_letter_comes_and_the_first_comes_300_seconds_after_the_level_up_to_24()
    {
        // Shown levels count from one, so index 22 is shown level 23 and index 23 is shown level
        // 24.
        using var g = new FeverGame(new GameData { lvIdx = 22 });
        var tips = TipManager.instance;
        g.Run(TipManager.LETTER_WAITING_SEC + 5);
        Assert.False(tips.started);
        Assert.Empty(Letters());

        g.Data.lvIdx = 23;
        g.Runtime.Canvas.FindComponent<LvBar>()!.lvUpEvtChker.OnAfterLvUp();
        Assert.True(tips.started);
        Assert.Contains("TipManager Start", g.Log.Lines);
        // One second short of the wait the belt is still empty; 1.5 s more goes half a second past
        // it.
        g.Run(TipManager.LETTER_WAITING_SEC - 1);
        Assert.Empty(Letters());
        g.Run(1.5);
        var letter = Assert.Single(Letters());

        // Clicking the letter opens the tip panel and takes the letter off the belt.
        letter.OnClick();
        Assert.True(tips.ui.ActiveSelf);
        Assert.Empty(Letters());
    }

    /// <summary>
    /// Gathers the letters below the current stage and leaves inactive ones out, so a letter that
    /// is merely hidden counts as gone.
    /// </summary>
    private static List<Letter> Letters()
    {
        var all = new List<Letter>();
        StageManager.instance.GetStage().CollectAll(all, includeInactive: false);
        return all;
    }
}

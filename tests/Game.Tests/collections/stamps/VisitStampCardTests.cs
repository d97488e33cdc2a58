/*
 * Exercises the daily visit stamp card through its panel, its managers and the saved record,
 * inside a running test game. Showing the panel is what places a stamp and gathers the rewards,
 * and OnClickCloseWin then pays them out in a RewardWin. The tests therefore call Show before they
 * check the stamp index, and close before they look for payment or a reset card. Card and Panel
 * read global manager instances, so they refer to whichever FeverGame was created last and are
 * used only while one is alive.
 */
using com.quintel.mewtap;
using Game.Tests.progression;
using static Game.Tests.collections.ShopGame;

namespace Game.Tests.collections;

public class VisitStampCardTests
{
    private static StampCard Card => StampCardManager.instance.GetStampCard(StampCardIndex.VISIT);
    private static VisitStampCardUI Panel => VisitStampCardManager.instance.ui!;

    /// <summary>
    /// First throws when no reward entry has this day, so a wrong day number fails the test instead
    /// of comparing with an empty list.
    /// </summary>
    private static RewardInfo[] Day(int day) => Card.info.rewards.First(r => r.rewardDay == day).info.ToArray();

    [Fact]
    public void A_new_record_stamps_at_once_and_a_second_opening_that_day_shows_close_and_hands_out_nothing()
    {
        using var g = new FeverGame(AtShownLevel(4));
        Panel.Show();
        Assert.Equal(1, Card.GetStampIdx());
        Assert.Equal(TimerUtils.GetTimestamp(), g.Data.visitTimestamp);
        Assert.True(Panel.rewardBtn!.ActiveSelf);
        Assert.False(Panel.closeBtn!.ActiveSelf);
        Panel.OnClickCloseWin();
        var win = g.Open<RewardWin>()!;
        Assert.Equal(Day(1), win.infos);

        // Three hours later is still the same day, so the second Show must leave the index at 1
        // and offer only the close button.
        g.Game.Clock.Advance(TimeSpan.FromHours(3));
        Panel.Show();
        Assert.Equal(1, Card.GetStampIdx());
        Assert.False(Panel.rewardBtn.ActiveSelf);
        Assert.True(Panel.closeBtn.ActiveSelf);
        Panel.OnClickCloseWin();
        Assert.Single(g.OpenWindows().OfType<RewardWin>());
    }

    [Theory]
    [InlineData(23, 59, 2, 0, 1, true)]
    [InlineData(10, 0, 0, 20, 0, false)]
    [InlineData(0, 5, 0, 23, 59, false)]
    public void A_second_stamp_needs_the_next_calendar_day(int h1, int m1, int days, int h2, int m2, bool allowed)
    {
        // The rows set calendar date against elapsed time: 23:59 to 00:01 is two minutes but earns
        // a stamp, while 00:05 to 23:59 is almost a full day and earns none.
        var first = new DateTime(2026, 5, 10, h1, m1, 0, DateTimeKind.Local);
        using var g = new FeverGame(AtShownLevel(4), start: first);
        Panel.Show();
        Panel.OnClickCloseWin();
        // Here days acts only as a flag: any positive value, such as the 2 in the first row, moves
        // to 11 May, and 0 stays on 10 May.
        g.Game.Clock.Now = new DateTime(2026, 5, 10 + (days > 0 ? 1 : 0), h2, m2, 0, DateTimeKind.Local);
        Panel.Show();
        Assert.Equal(allowed ? 2 : 1, Card.GetStampIdx());
        Assert.Equal(allowed, Panel.canGetReward);
    }

    [Fact]
    public void The_filling_stamp_pays_the_day_and_the_final_item_then_a_new_card_begins_with_the_next_item()
    {
        using var g = new FeverGame(AtShownLevel(4));
        var visit = (VisitStampCard)Card;
        // Six stamps are in place, so the next Show adds the seventh and fills the card.
        visit.SetStampIdx_FORCE(6, 0);
        var firstFinal = ((VisitStampCardInfo)visit.info).fianlRewardItems[0];
        Panel.Show();
        Assert.True(Panel.isFullStamp);
        // The final item comes on top of day 7's own rewards and sits last in the list, which is
        // why [^1] finds it.
        Assert.Equal(Day(7).Length + 1, Panel.rewards.Count);
        Assert.Same(firstFinal, Panel.rewards[^1].item);

        Panel.OnClickCloseWin();
        // Closing resets the index to 0 and raises completeCnt to 1, and that count moves the card
        // on to final item 1.
        Assert.Equal(0, visit.GetStampIdx());
        Assert.Equal(1, g.Data.stampCardDatas[0].completeCnt);
        Assert.Same(((VisitStampCardInfo)visit.info).fianlRewardItems[1].icon, visit.GetFinalRewardItemSprite());
        var win = g.Open<RewardWin>()!;
        Assert.Same(firstFinal, win.infos[^1].item);
    }

    [Fact]
    public void A_card_left_full_pays_its_rewards_first_so_the_next_stamp_starts_a_new_card()
    {
        // The record starts with the visit card already at 7 stamps and completeCnt still 0,
        // meaning full but not yet paid.
        using var g = new FeverGame(AtShownLevel(4, d =>
        {
            d.stampCardDatas.Add(new StampCardData { successIdx = 7, completeCnt = 0 });
            d.stampCardDatas.Add(new StampCardData());
        }));
        var final0 = ((VisitStampCardInfo)Card.info).fianlRewardItems[0];
        Panel.Show();

        Assert.Equal(1, Card.GetStampIdx());
        Assert.Equal(1, g.Data.stampCardDatas[0].completeCnt);
        // One Show yields three parts together: day 7's rewards, the final item of the old card,
        // and day 1's rewards of the new one.
        Assert.Equal(Day(7).Concat(new[] { final0 }.Select(RewardInfo.GET_ITEM)).Count() + Day(1).Length, Panel.rewards.Count);
        Assert.Contains(Panel.rewards, r => r.item == final0);
        Assert.True(Panel.rewardBtn!.ActiveSelf);
        Assert.Contains(g.Log.Lines, l => l.Contains("a full card was left open"));
    }

    [Fact]
    public void The_side_button_comes_from_level_4_within_20_s_and_not_once_today_is_stamped()
    {
        using (var low = new FeverGame(AtShownLevel(3)))
        {
            // 25 seconds is longer than the 20 second limit, so the missing button is due to level
            // 3 and not to a short wait.
            low.Run(25);
            Assert.False(VisitStampCardManager.instance.started);
            Assert.False(VisitStampCardManager.instance.stateUI!.Parent!.ActiveSelf);
        }
        using (var g = new FeverGame(AtShownLevel(4)))
        {
            var took = g.RunUntil(() => VisitStampCardManager.instance.stateUI!.Parent!.ActiveSelf, 21);
            Assert.InRange(took, 0, VisitStampCardManager.MAX_DELAY + 0.05);
            g.Run(1.1);
            g.Tap(VisitStampCardManager.instance.stateUI!);
            Assert.True(Panel.ActiveSelf);
        }
        GameData stamped;
        using (var first = new FeverGame(AtShownLevel(4)))
        {
            Panel.Show();
            Panel.OnClickCloseWin();
            // The write and read through JSON gives a record that outlives the first game and
            // shows that today's stamp survives saving.
            stamped = GameDataJson.Read(GameDataJson.Write(first.Data));
        }
        using var later = new FeverGame(stamped, start: Game.Tests.core.SpineGame.DefaultStart.AddHours(1));
        later.Run(25);
        // Started is true here, unlike at level 3, so it is today's stamp that keeps the button
        // hidden.
        Assert.True(VisitStampCardManager.instance.started);
        Assert.False(VisitStampCardManager.instance.stateUI!.Parent!.ActiveSelf);
    }
}

/*
 * Covers the two booster slots, low and high: how their rates combine, how their time runs, what a
 * restart keeps, and what the banner, the strip entry and the advert offer show. Tests start
 * boosters with Boosters.Play on a FeverGame and move time in two ways. Clock.Advance moves the
 * wall clock that a booster's end time is measured against, while Run and Step let the interface
 * and the offer's wait catch up.
 */
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.progression;

using Idx = BoosterInfoIdx;

public class BoosterTests
{
    /// <summary>
    /// Players see levels counted from 1 while lvIdx counts from 0, so shown level 20 is lvIdx 19.
    /// </summary>
    private static GameData AtShownLevel(int shown) => new() { lvIdx = shown - 1 };

    /// <summary>
    /// Changes the record it is given and returns that same one, so it must be called before the
    /// game is built from it.
    /// </summary>
    private static GameData WithBuffItem(GameData d)
    {
        d.inventoryDatas.Add(new InventoryData { itemIdx = { BuffUI.BUFF_ITEM_IDX }, isNew = { false } });
        return d;
    }

    /// <summary>
    /// Boosters in one slot replace each other, so X3 then X2 gives 2, while the slots and the buff
    /// multiply: 3 × 100 × 1.05 = 315.
    /// </summary>
    [Theory]
    [InlineData(new Idx[0], false, 1f)]
    [InlineData(new Idx[0], true, 1.05f)]
    [InlineData(new[] { Idx.X3, Idx.X2 }, false, 2f)]
    [InlineData(new[] { Idx.X2, Idx.X10 }, false, 20f)]
    [InlineData(new[] { Idx.X3, Idx.X100 }, true, 315f)]
    public void The_boosting_rate_multiplies_the_running_slots_and_the_buff(Idx[] played, bool buff, float rate)
    {
        var record = AtShownLevel(1);
        using var g = new FeverGame(buff ? WithBuffItem(record) : record);
        foreach (var idx in played) g.Boosters.Play((int)idx);
        Assert.Equal(rate, g.Boosters.GetBoostingRate(), 3);
    }

    [Fact]
    public void Replacing_the_low_slot_restarts_its_time_rather_than_adding_to_it()
    {
        using var g = new FeverGame(AtShownLevel(1));
        g.Boosters.Play((int)Idx.X3);
        g.Game.Clock.Advance(TimeSpan.FromMinutes(5));
        g.Boosters.Play((int)Idx.X2);
        var low = g.Boosters.GetBooster_Low();
        Assert.Same(g.Boosters.infos[(int)Idx.X2], low.info);
        // Slot 0 of the record is the low one, and 0 is the index of X2.
        Assert.Equal(0, g.Data.boosterDatas[0].idx);
        // The five minutes already run are neither added nor subtracted: X2 has its whole duration
        // ahead.
        Assert.Equal(TimeSpan.FromSeconds(low.info.duration_sec), low.remaining);
    }

    [Fact]
    public void A_booster_keeps_running_while_the_game_is_closed()
    {
        using (var g = new FeverGame(AtShownLevel(1)))
        {
            // Ten minutes left when the game closes, four minutes away.
            g.Boosters.Play((int)Idx.X10);
            g.Game.Manager.Save();
            var saved = g.Game.ReadMain();
            // The second game starts with its clock four minutes on, so 10 − 4 = 6 minutes must
            // remain.
            var restart = g.Game.Clock.Now + TimeSpan.FromMinutes(4);
            using var again = new FeverGame(saved, restart);
            var high = again.Boosters.GetBooster_High();
            Assert.Equal(TimeSpan.FromMinutes(6), high.remaining);
            Assert.Equal("0:06:00", BoosterState.TimeText(high.remaining));
            Assert.Equal(10f, again.Boosters.GetBoostingRate());
        }
    }

    [Fact]
    public void An_end_time_far_in_the_future_grants_no_more_than_one_whole_run()
    {
        var record = AtShownLevel(1);
        using var probe = new FeverGame(record);
        // Entry 1 is the high slot, given an end time years beyond what one X100 run could reach.
        record.boosterDatas[1] = new BoosterData
        {
            idx = (int)Idx.X100,
            endTime = TimerUtils.GetTimestamp(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Local)),
        };
        using var g = new FeverGame(record);
        var high = g.Boosters.GetBooster_High();
        Assert.Equal(TimeSpan.FromSeconds(high.info.duration_sec), high.remaining);
        // One second past a single run is enough to end it, so the saved end time no longer
        // counts.
        g.Game.Clock.Advance(TimeSpan.FromSeconds(high.info.duration_sec + 1));
        Assert.False(high.IsActivated());
        Assert.Equal(1f, g.Boosters.GetBoostingRate());
    }

    /// <summary>
    /// X10 alone has nothing to add, so the message box stays hidden; with X2 it shows 2 × 10 = 20.
    /// </summary>
    [Theory]
    [InlineData(new[] { Idx.X10 }, true, "")]
    [InlineData(new[] { Idx.X2, Idx.X10 }, true, "20")]
    [InlineData(new[] { Idx.X100 }, false, "")]
    public void The_high_slot_banner_shows_the_whole_rate_only_when_something_adds_to_it(Idx[] played, bool x10, string total)
    {
        using var g = new FeverGame(AtShownLevel(1));
        foreach (var idx in played) g.Boosters.Play((int)idx);
        g.Step();
        var banner = g.Boosters.boosterEffect!;
        Assert.True(banner.ActiveSelf);
        Assert.Equal(x10, banner.x10.ActiveSelf);
        Assert.Equal(!x10, banner.x100.ActiveSelf);
        Assert.Equal(total != "", banner.msgBox.ActiveSelf);
        Assert.Equal(total == "" ? "" : string.Format(Localization.instance.Get(LocalizeConfig.REAL_RATE), total), banner.msg_tx.Content);
    }

    [Fact]
    public void A_low_booster_alone_shows_no_banner_and_its_strip_entry_counts_down_then_leaves()
    {
        using var g = new FeverGame(AtShownLevel(1));
        g.Boosters.Play((int)Idx.X2);
        g.Run(1.1);
        Assert.False(g.Boosters.boosterEffect!.ActiveSelf);
        var entry = g.Boosters.boosterStates[0];
        Assert.True(entry.ActiveInHierarchy);
        Assert.Equal("0:30:00", entry.time_tx.Content);
        // Leaves 545 of the 1800 seconds, which reads 0:09:05 and fills the icon to 545 / 1800,
        // about 0.303.
        g.Game.Clock.Advance(TimeSpan.FromSeconds(1800 - 545));
        g.Step();
        Assert.Equal("0:09:05", entry.time_tx.Content);
        Assert.InRange(entry.icon.FillAmount, 0.30f, 0.31f);
        // One second more than was left, so the booster is over when the strip next updates.
        g.Game.Clock.Advance(TimeSpan.FromSeconds(546));
        g.Run(1.1);
        Assert.False(entry.ActiveInHierarchy);
    }

    [Fact]
    public void From_shown_level_20_one_advert_booster_is_offered_10_to_50_seconds_in_and_an_advert_starts_it()
    {
        using var g = new FeverGame(AtShownLevel(19));
        var button = g.Boosters.boosterADBtn!;
        // Longer than the 50 seconds an offer may take, so its absence is due to level 19 and not
        // to a short wait.
        g.Run(60);
        Assert.False(button.Parent!.ActiveSelf);

        StatusBar.instance.lvBar.OnClickLvUp();
        var offered = g.RunUntil(() => button.Parent!.ActiveSelf, 60);
        // The wait is counted from the level-up, with a small margin at both ends for time moving
        // in steps.
        Assert.InRange(offered, 10 - 0.05, 50 + 0.05);
        Assert.Contains(button.info, new[] { g.Boosters.infos[0], g.Boosters.infos[1] });
        Assert.Equal($"For {button.info!.duration_sec / 60:N0} min", button.time_tx.Content);

        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Run(1.1);
        g.Tap(button);
        Assert.True(g.Boosters.GetBooster_Low().IsActivated());
        Assert.Same(button.info, g.Boosters.GetBooster_Low().info);
    }

    [Fact]
    public void No_offer_while_the_low_slot_runs()
    {
        using var g = new FeverGame(AtShownLevel(20));
        g.Boosters.Play((int)Idx.X3);
        // Level 20 would have brought an offer within 50 seconds if the slot were free.
        g.Run(55);
        Assert.False(g.Boosters.boosterADBtn!.Parent!.ActiveSelf);
    }
}

using BalanceSim;
using com.quintel.mewtap;

namespace BalanceSim.Tests;

public class StrategyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_minutes_from_a_new_record_level_up_and_buy_upgrades(bool modelHands)
    {
        var options = new SimOptions { SpanSeconds = 5 * 60, ModelHands = modelHands };
        using var sim = new Simulator(options);
        Assert.False(sim.Game.Runtime.CatchErrors);

        var record = sim.Run();

        Assert.True(record.UpgradesBought >= 1);
        Assert.NotEmpty(record.LevelUpTimes);
        Assert.Equal(6, record.Samples.Count);
        // The purchases were paid for: the bar took every coin as experience and nothing went below zero.
        var data = sim.Game.Data;
        Assert.True(data.gold >= 0);
        Assert.True(data.exp_total > data.gold);
        Assert.True(data.stageDatas[0].seatData.lvIdx + data.stageDatas[0].speedData.lvIdx + data.stageDatas[0].foodData[0].lvIdx > 0);
        // A belt crowded by eager taps is the floor's own business; nothing else may go wrong.
        Assert.All(sim.Game.Log.Errors.Keys, e => Assert.Equal("NO MORE DISH POOL!", e));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void The_player_throws_the_days_five_free_parties_once_the_cat_list_offers_them(bool parties, int thrown)
    {
        var options = new SimOptions { SpanSeconds = 6 * 60, Parties = parties };
        using var sim = new Simulator(options);

        var record = sim.Run();

        Assert.Equal(thrown, record.PartyTimes.Count);
        Assert.All(record.PartyTimes, t => Assert.True(t >= record.LevelUpTimes[CustomerList.CAT_PARTY_LV - 2]));
        Assert.Equal(thrown, sim.Game.Data.freePartyCount);
        Assert.Equal(5 * thrown, record.PartyGuests);
        var owned = CustomerManager.instance.GetActiveCats().Count;
        // A locked cat may come new twice in one party: one more cat, not two.
        Assert.InRange(owned, parties ? 2 : 1, 1 + record.PartyNewCats);
    }

    [Fact]
    public void With_boosts_a_level_15_record_takes_the_fever_and_taps_through_it()
    {
        var save = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N") + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, GameDataJson.Write(new GameData { lvIdx = 14 }));
        // Without the parties: the day's five would keep the player's hands busy for nearly all three minutes, and
        // whether a fever comes in the gaps hangs on the random draws.
        using var sim = new Simulator(new SimOptions { SpanSeconds = 3 * 60, Boosts = true, Parties = false, LoadPath = save });

        var record = sim.Run();

        Assert.NotEmpty(record.Fevers);
        Assert.True(sim.Game.Data.fever_total >= 1);
        File.Delete(save);
    }

    [Fact]
    public void A_level_6_record_plays_the_visitors_that_come_and_collects_what_they_give()
    {
        var save = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N") + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, GameDataJson.Write(new GameData { lvIdx = 5, gold = 1000 }));
        using var sim = new Simulator(new SimOptions { SpanSeconds = 10 * 60, Parties = false, LoadPath = save });

        var record = sim.Run();

        Assert.True(record.VisitorTimes.Count >= 3, $"{record.VisitorTimes.Count} visitors");
        Assert.All(record.VisitorTimes, t => Assert.True(t >= NPCManager.FIRST_WAIT_MIN));
        Assert.InRange(record.VisitorPrizes, 1, record.VisitorTimes.Count);
        Assert.True(record.VisitorGold >= 100 * record.VisitorPrizes);
        Assert.All(sim.Game.Log.Errors.Keys, e => Assert.Equal("NO MORE DISH POOL!", e));
        File.Delete(save);
    }
}

using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;
using Game.Tests.cats;

namespace Game.Tests.floor;

/// <summary>The income road end to end, and the floor's promise to build nothing while it plays.</summary>
public class PlayChainTests
{
    [Fact]
    public void A_minute_from_a_new_record_earns_gold_through_chef_belt_guest_and_payment()
    {
        using var g = new FloorGame();
        var watch = new DishWatch(g, 0);
        watch.Run(g, 60);

        // Chef 0 alone cooks from the start: a dish every 3 s from 0.9 s.
        Assert.Equal(20, watch.Placed.Count);
        Assert.True(g.Data.gold > 0);
        // Every coin of gold was published as experience, amount for amount.
        Assert.Equal(g.Data.gold, g.Exp.Sum(e => (double)e.Amount), 4);
        Assert.All(g.Exp, e => Assert.Equal("AddExp", e.Name));
        // A level-0 dish of the first chef: 1 + 0^1.5 = 1 gold a portion from a level-0 cat, and the guests ate them all but the last few.
        Assert.All(g.Exp, e => Assert.Equal(1f, e.Amount));
        Assert.InRange(g.Exp.Count, 16, 20);
        Assert.Empty(g.Log.Errors);
        Assert.DoesNotContain(g.Stages.stages.Skip(1).SelectMany(s => s.conveyor.dishPool.dishes), d => d.ActiveSelf);
    }

    [Fact]
    public void A_busy_floor_reuses_its_guests_and_dishes_and_makes_no_new_objects()
    {
        var record = new GameData();
        var stage = record.stageDatas[0];
        stage.seats = Enumerable.Repeat(true, 18).ToArray();
        stage.speedData = new UpgradeData { lvIdx = 29, isLocked = false };
        for (var c = 0; c < 3; c++)
        {
            stage.chefLv[c] = 2;
            stage.chefUnlocked[c] = true;
        }
        record.lvIdx = 30;
        // Visitors come and go on their own schedule; this is about the guests and dishes.
        record.no_npc = true;
        using var g = new FloorGame(record);
        // All three floors open at this level; by now every chef has its picture.
        g.Run(5);
        var nodes = Count(g.Runtime.WorldRoot);
        var gold = g.Data.gold;

        g.Run(60);
        g.Fever.SetFeverOn(true);
        g.Run(10);

        Assert.Equal(nodes, Count(g.Runtime.WorldRoot));
        // Every guest made ahead is either seated or back in the pool.
        var seated = g.Guests(0).Count + g.Guests(1).Count + g.Guests(2).Count;
        Assert.Equal(FloorLayout.Install(g.Runtime).SeatTotal(), CustomerManager.instance.customerPool.Children.Count + seated);
        Assert.DoesNotContain("NO MORE POOL! ADD 1+", g.Log.Errors);
        Assert.DoesNotContain("NO MORE DISH POOL!", g.Log.Errors);
        Assert.True(g.Data.gold > gold);
    }

    [Fact]
    public void Drawing_a_guest_allocates_nothing_and_draws_as_the_list_of_owned_cats_would()
    {
        using var w = new FloorWorld(seed: 7);
        var roster = new CatRoster(Enumerable.Range(0, 50).Select(i => CatWorld.Cat("C" + i)).ToArray());
        foreach (var i in new[] { 3, 4, 9, 17, 30, 49 }) roster.GetCat(i).Unlock_silently();
        var reference = new SeededRandom(7);

        var owned = roster.GetActiveCats();
        for (var k = 0; k < 200; k++)
            Assert.Equal(owned[reference.Range(0, owned.Count)], roster.GetActiveCatIdx_randomly());

        // Warm up past tiered compilation so only the draw itself is measured. On a busy machine the runtime may
        // still be swapping in compiled code during a round; a draw that allocates would allocate in every round.
        for (var k = 0; k < 5000; k++) roster.GetActiveCatIdx_randomly();
        var rounds = new List<long>();
        for (var r = 0; r < 5 && (rounds.Count == 0 || rounds[^1] != 0); r++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var k = 0; k < 1000; k++) roster.GetActiveCatIdx_randomly();
            rounds.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, rounds[^1]);
    }

    [Fact]
    public void Finding_a_free_seat_allocates_nothing()
    {
        var record = new GameData();
        record.stageDatas[0].seats = Enumerable.Range(0, 18).Select(i => i % 3 == 0).ToArray();
        using var g = new FloorGame(record);
        g.Run(0.5);
        var seats = g.Stage(0).seats;
        seats.GetEmptySeatIdx();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < 1000; k++) seats.GetEmptySeatIdx();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static int Count(Node n)
    {
        var total = 1;
        foreach (var c in n.Children) total += Count(c);
        return total;
    }
}

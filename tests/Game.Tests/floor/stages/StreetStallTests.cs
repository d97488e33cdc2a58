/*
 * Tests the street stall, stage 3, with its hamster chef and its dishes. Stall prepares a record,
 * registers street answers that make the stall the current stage, and runs the game until that
 * stage is active, so a test starts from a working stall. The tests then tap the hamster, follow a
 * dish through simulated time or let guests eat, and check gold, events and positions.
 */
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.floor;

/// <summary>The street stall, reached through the street manager's answers (not in the game yet).</summary>
public class StreetStallTests
{
    /// <summary>
    /// Restart and street mode are both true, which selects the stall as the current stage. Only
    /// the acorn answer varies between tests.
    /// </summary>
    private sealed class Street : IStreetStage, IStreetMode
    {
        public bool Acorn;
        public bool IsRestartOnStreet() => true;
        public bool IsWithDonguri() => Acorn;
        public bool IsStreetMode() => true;
    }

    private static FloorGame Stall(bool withHam, bool acorn = false, bool noSeats = false)
    {
        var record = new GameData();
        if (withHam) record.scenarioDone.Add((int)Scenario_Index.S_006_STREET_2_HAM);
        // The second chef is unlocked in every record, so whether the hamster appears depends on
        // its scenario alone.
        record.stageDatas[3].chefUnlocked[1] = true;
        // Six false entries mean no seat is bought, so no guest can take the dish that a test is
        // watching.
        if (noSeats) record.stageDatas[3].seats = new bool[6];
        var g = new FloorGame(record, rt =>
        {
            var s = new Street { Acorn = acorn };
            rt.Singletons.Set<IStreetStage>(s);
            rt.Singletons.Set<IStreetMode>(s);
        });
        g.RunUntil(() => g.Stage(3).isActiveStage);
        return g;
    }

    [Fact]
    public void The_hamster_pays_its_dish_price_at_once_on_every_tap_and_only_joins_with_its_scenario()
    {
        using var g = Stall(withHam: true);
        var container = g.Stage(3).chefContainers[1];
        Assert.True(container.ActiveSelf);
        var ham = Assert.IsType<HamChef>(container.chef);
        var price = ham.chefModel.currentFood.GetPrice();
        var gold = g.Data.gold;
        var events = g.Exp.Count;

        // No step runs between the taps, so the payment has to happen inside OnTouch. With a price
        // of 2, gold must be 6 higher afterwards.
        ham.OnTouch();
        ham.OnTouch();
        ham.OnTouch();

        Assert.Equal(gold + 3 * (double)price, g.Data.gold, 6);
        Assert.Equal(3, g.Exp.Count - events);
        // Events from before the taps are skipped, leaving the three that the taps raised.
        Assert.All(g.Exp.Skip(events), e => Assert.Equal(price, e.Amount));
        Assert.True(ham.coin.ActiveSelf);
        // No dish of its own on the lane.
        Assert.DoesNotContain(g.ItemsInUse(3), i => MathF.Abs(i.WorldPosition.Y - ham.dishStartingPos.WorldPosition.Y) < 0.05f);

        using var without = Stall(withHam: false);
        Assert.False(without.Stage(3).chefContainers[1].ActiveSelf);
    }

    [Fact]
    public void Without_the_acorn_a_street_dish_waits_at_its_spot_for_5_s_and_is_edible_all_along()
    {
        using var g = Stall(withHam: false, noSeats: true);
        g.RunUntil(() => g.ItemsInUse(3).Count > 0);
        var item = Assert.IsType<DishMoving_street>(g.ItemsInUse(3).First());
        Assert.True(item.CanEat());
        Assert.False(item.donguri!.ActiveSelf);
        g.Run(2);
        // The position is recorded after 2 s and must be unchanged at 4.8 s. At 5.1 s the dish
        // must be gone, which brackets the five-second wait.
        var at = item.LocalPosition;
        g.Run(2.8);
        Assert.True(item.ActiveSelf);
        Assert.Equal(at, item.LocalPosition);
        g.Run(0.3);
        Assert.False(item.ActiveSelf);
    }

    [Fact]
    public void With_the_acorn_street_dishes_ride_the_lane_down_and_up_and_spin()
    {
        using var g = Stall(withHam: false, acorn: true, noSeats: true);
        g.RunUntil(() => g.ItemsInUse(3).Any(i => i.CanEat()));
        var item = Assert.IsType<DishMoving_street>(g.ItemsInUse(3).First());
        Assert.True(item.donguri!.ActiveSelf);
        var ys = new List<float>();
        // The loop takes 2400 steps and records the height after each one, so the lowest point of
        // the ride is caught wherever it falls.
        for (var i = 0; i < 60 * 40; i++)
        {
            g.Step();
            ys.Add(item.LocalPosition.Y);
        }
        Assert.True(item.ActiveSelf);
        // The range demands that the dish gets down to about -4 and does not overshoot it by more
        // than 0.01.
        Assert.InRange(ys.Min(), -4.01f, -3.9f);
        Assert.True(item.dish.LocalRotation < 0f);
    }

    [Fact]
    public void Guests_at_the_stall_take_the_waiting_dishes_and_pay()
    {
        using var g = Stall(withHam: false);
        // Seats keep their default state here, unlike in the dish tests, so guests can come and
        // pay.
        g.Run(20);
        Assert.True(g.Data.gold > 0);
        Assert.Empty(g.Log.Errors);
    }
}

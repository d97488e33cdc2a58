using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;
using Engine.Tweens;

namespace Game.Tests.floor;

/// <summary>How many items a belt can hold at once, and that the authored pools hold that many.</summary>
public class DishPoolSizeTests
{
    private static FloorLayout Layout => FloorLayoutLoader.Parse(new FolderAssetSource(RepoPaths.Assets).ReadText(FloorLayout.FILE), FloorLayout.FILE);

    /// <summary>Length of the path an item rides round and round: the bar's loop, or the street lane there and back.</summary>
    private static float LoopLength(FloorPlan plan)
    {
        if (plan.streetLane)
            return 2f * Vector2.Distance(DishMoving_street.waypoints_up[0], DishMoving_street.waypoints_down[0]);
        var rt = new Runtime(PlatformServices.Headless());
        var node = rt.WorldRoot.AddChild(new Node("Probe") { LocalPosition = DishMoving_normal.waypoints_bottom[^1] });
        var length = 0f;
        void Leg(IReadOnlyList<Vector2> points, PathType type)
        {
            var leg = node.TweenPathAtSpeed(points.ToArray(), 1f, type);
            length += leg.Length;
            node.LocalPosition = points[^1];
        }
        Leg(DishMoving_normal.waypoints_up, PathType.Linear);
        Leg(DishMoving_normal.waypoints_top, PathType.CatmullRom);
        Leg(DishMoving_normal.waypoints_down, PathType.Linear);
        Leg(DishMoving_normal.waypoints_bottom, PathType.CatmullRom);
        return length;
    }

    /// <summary>
    /// The most items a belt can have in use. A dish joins the lane only where no item rides within the free-spot
    /// distance (the spot test's radius plus a dish's), and items on the lane keep their spacing, so the lane holds at
    /// most its length over that distance. Off the lane, each chef can have as many dishes sliding across as it puts
    /// down while one slides at the slowest speed (level 0, no fever), one every placing wait. Then one letter per chef.
    /// Taps beyond one a placing wait add nothing: a chef drops requests while one waits.
    /// </summary>
    private static int MostItems(FloorPlan plan, FloorArtSizes art)
    {
        var spacing = Chef.SPOT_RADIUS + art.dishHitRadius;
        var lane = (int)MathF.Floor(LoopLength(plan) / spacing) + 1;
        var cooks = plan.chefs.Where(c => !c.ham).ToArray();
        var slowestInsert = 0.5f; // (level 0 + 1) x 0.5 units a second
        var sliding = cooks.Sum(c => (int)MathF.Ceiling((MathF.Abs(c.spot.X) - DishMoving.INSERTING_DISTANCE) / slowestInsert / Chef.PLACING_WAIT - 1e-4f));
        var letters = plan.streetLane ? 0 : cooks.Length;
        return lane + sliding + letters;
    }

    [Fact]
    public void Every_plans_pool_holds_as_many_items_as_its_belt_can_carry_at_once()
    {
        var layout = Layout;
        foreach (var plan in layout.plans)
        {
            var most = MostItems(plan, layout.art);
            Assert.True(plan.dishPool >= most, $"plan '{plan.name}': a pool of {plan.dishPool}, the belt can carry {most}");
            // Not wildly more: every item is built at start-up.
            Assert.True(plan.dishPool <= most + 10, $"plan '{plan.name}': a pool of {plan.dishPool} for at most {most}");
        }
    }

    public static TheoryData<string> FeverModes => new() { "off", "on", "on and off" };

    [Theory]
    [MemberData(nameof(FeverModes))]
    public void Four_taps_a_second_on_every_chef_at_the_top_belt_speed_never_run_a_pool_dry_nor_stack_dishes(string fever)
    {
        var record = new GameData { lvIdx = 30 };
        for (var s = 0; s < 3; s++)
        {
            var stage = record.stageDatas[s];
            stage.seats = Enumerable.Repeat(true, 18).ToArray();
            stage.speedData = new UpgradeData { lvIdx = 29, isLocked = false };
            for (var c = 0; c < 3; c++)
            {
                stage.chefLv[c] = 2;
                stage.chefUnlocked[c] = true;
            }
        }
        using var g = new FloorGame(record);
        g.RunUntil(() => g.Stage(2).isActiveStage);
        var pools = Enumerable.Range(0, 3).Select(s => g.Stage(s).conveyor.dishPool).ToArray();
        var peak = 0;
        var closest = float.MaxValue;
        var steps = (int)Math.Round(300 / Runtime.StepSeconds);
        var tapEvery = (int)Math.Round(0.25 / Runtime.StepSeconds);
        for (var i = 0; i < steps; i++)
        {
            var on = fever switch { "on" => true, "off" => false, _ => i / (10 * 60) % 2 == 1 };
            if (on != g.Fever.isFeverOn) g.Fever.SetFeverOn(on);
            if (i % tapEvery == 0)
                foreach (var stage in g.Stages.stages.Take(3))
                    foreach (var c in stage.chefContainers) c.chef.OnTouch();
            g.Step();
            foreach (var pool in pools) peak = Math.Max(peak, pool.dishes.Count(d => d.ActiveSelf));
            if (i % 30 == 0 && !g.Fever.isFeverOn) closest = Math.Min(closest, ClosestOnALane(pools[0]));
        }
        Assert.DoesNotContain(g.Log.Errors, e => e.StartsWith(DishPool.EXHAUSTED_LINE, StringComparison.Ordinal));
        Assert.InRange(peak, 1, pools[0].total - 1);
        // No two dishes ride on one spot: a dish joins the lane only where it is clear.
        if (fever != "on") Assert.True(closest > 0.15f, $"two dishes {closest} apart on a lane");
    }

    // The closest two dishes riding one straight lane are; the corners bring neighbours a little nearer.
    private static float ClosestOnALane(DishPool pool)
    {
        var closest = float.MaxValue;
        foreach (var side in new[] { -1.07f, 1.07f })
        {
            var ys = pool.dishes.Where(d => d.ActiveSelf && d.currentState != DishMoving.fsm.NONE && MathF.Abs(d.LocalPosition.X - side) < 1e-3f)
                .Select(d => d.LocalPosition.Y).Order().ToArray();
            for (var i = 1; i < ys.Length; i++) closest = Math.Min(closest, ys[i] - ys[i - 1]);
        }
        return closest;
    }

    [Fact]
    public void A_pool_running_dry_says_so_once_and_then_at_most_once_a_minute_with_how_often()
    {
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        using var g = new FloorGame(record);
        g.RunUntil(() => g.Stage(0).isActiveStage);
        var pool = g.Stage(0).conveyor.dishPool;
        var model = g.Stage(0).chefContainers[0].chef.chefModel;
        foreach (var c in g.Stage(0).chefContainers) c.Stop();
        foreach (var d in pool.dishes) d.SetActive(true);
        var guests = CustomerManager.instance.customerPool;
        var parking = g.Runtime.WorldRoot.AddChild(new Node("Parking"));
        while (guests.Children.Count > 0) guests.Children[0].SetParent(parking);
        int Lines(string line) => g.Log.Errors.Count(e => e.StartsWith(line, StringComparison.Ordinal));

        for (var k = 0; k < 5; k++)
        {
            pool.idx = pool.total - 1;
            pool.AddDish(new Vector2(-1.07f, 1f), DishMoving.MovingDir.Down, model);
            guests.GetItem().SetParent(parking);
            g.Run(1);
        }
        Assert.Equal(new[] { 1, 1 }, new[] { Lines(DishPool.EXHAUSTED_LINE), Lines(CustomerPool.EXHAUSTED_LINE) });
        Assert.Contains(DishPool.EXHAUSTED_LINE, g.Log.Errors);

        g.Run(60);
        pool.idx = pool.total - 1;
        pool.AddDish(new Vector2(-1.07f, 1f), DishMoving.MovingDir.Down, model);
        guests.GetItem();
        Assert.Equal(new[] { 2, 2 }, new[] { Lines(DishPool.EXHAUSTED_LINE), Lines(CustomerPool.EXHAUSTED_LINE) });
        Assert.Contains(DishPool.EXHAUSTED_LINE + " (5 times since the last such line)", g.Log.Errors);
        Assert.Contains(CustomerPool.EXHAUSTED_LINE + " (5 times since the last such line)", g.Log.Errors);
    }
}

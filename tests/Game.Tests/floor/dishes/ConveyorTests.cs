/*
 * Runs whole floors through FloorGame to check how dishes, letters and the belt picture move, plus
 * two direct checks of Conveyor.BeltSpeed and Dish. Most tests shape a GameData record first,
 * build the game from it, step until a wanted state appears, then compare positions or speeds. An
 * item in the fsm state NONE is either sliding in or finished; Plating and Letter mean it rides
 * the lane. Records with eighteen unbought seats keep guests away, so nothing takes the dish being
 * watched. Speed has two consumers that are checked separately: the belt's animator and the
 * TimeScale of each dish's movement.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.floor;

public class ConveyorTests
{
    private const double Frame = Runtime.StepSeconds;

    /// <summary>
    /// The expected value is 1 + 29 x level / top level, so 5 of 10 gives 1 + 14.5 = 15.5. Levels
    /// outside the range count as the nearest end, and a top level of 0 gives 1 instead of dividing
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1f)]
    [InlineData(5, 10, 15.5f)]
    [InlineData(10, 10, 30f)]
    [InlineData(0, 29, 1f)]
    [InlineData(29, 29, 30f)]
    // Damaged records and a curve without levels.
    [InlineData(-7, 29, 1f)]
    [InlineData(int.MaxValue, 29, 30f)]
    [InlineData(3, 0, 1f)]
    public void The_belt_speed_runs_from_1_at_level_0_to_30_at_the_top(int lvIdx, int lvIdxMax, float expected)
    {
        Assert.Equal(expected, Conveyor.BeltSpeed(lvIdx, lvIdxMax), 4);
    }

    /// <summary>
    /// Speed is 0.2 x (level index + 1), times 10 in fever: index 4 in fever gives 0.2 x 5 x 10 =
    /// 10 units a second.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0.2f)]
    [InlineData(1, false, 0.4f)]
    [InlineData(0, true, 2f)]
    [InlineData(4, true, 10f)]
    public void A_dish_on_the_lane_travels_at_0_2_units_a_second_per_speed_level_ten_times_in_fever(int speedLv, bool fever, float speed)
    {
        var record = new GameData();
        record.stageDatas[0].speedData = new UpgradeData { lvIdx = speedLv, isLocked = false };
        // No guest takes it: no seat is bought.
        record.stageDatas[0].seats = new bool[18];
        using var g = new FloorGame(record);
        if (fever) g.Fever.SetFeverOn(true);
        // Plating starts once the slide from the chef is over; measuring earlier would catch the
        // sideways movement instead of the lane's.
        g.RunUntil(() => g.ItemsInUse(0).Any(i => i.currentState == DishMoving.fsm.Plating));
        var item = g.ItemsInUse(0).Single();
        // Chef 0 puts its dishes on the left lane, which runs down.
        Assert.Equal(-1.07f, item.LocalPosition.X, 3);
        var y0 = item.LocalPosition.Y;
        // Only the change in Y is measured, so the dish must still be on the straight lane
        // afterwards. The fastest case covers 10 x 0.1 = 1 unit here.
        g.Run(0.1);
        var y1 = item.LocalPosition.Y;
        Assert.Equal(speed * 0.1f, y0 - y1, 3);
    }

    [Fact]
    public void A_dish_is_not_edible_while_it_slides_in_and_edible_from_the_moment_it_joins_the_lane()
    {
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        using var g = new FloorGame(record);
        g.RunUntil(() => g.ItemsInUse(0).Count == 1);
        var item = g.ItemsInUse(0).Single();
        var spot = g.Stage(0).chefContainers[0].chef.dishStartingPos.WorldPosition;
        // The slide begins INSERTING_DISTANCE left of the centre and heads further left to the
        // chef's spot, so X falls towards spot.X.
        Assert.Equal(-DishMoving.INSERTING_DISTANCE, item.LocalPosition.X, 3);
        // Single steps let each position of the slide be checked: the dish must not overshoot the
        // lane, nor be edible before the state changes.
        while (item.currentState == DishMoving.fsm.NONE)
        {
            Assert.False(item.CanEat());
            Assert.True(item.LocalPosition.X > spot.X - 1e-3f);
            g.Step();
        }
        Assert.True(item.CanEat());
        Assert.Equal(spot.X, item.WorldPosition.X, 3);
        Assert.Equal(spot.Y, item.WorldPosition.Y, 3);
    }

    [Fact]
    public void A_dish_keeps_circling_the_whole_loop_until_a_guest_takes_it()
    {
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        // Level index 29 moves dishes at 0.2 x 30 = 6 units a second, fast enough for the sampled
        // steps to take in the whole loop.
        record.stageDatas[0].speedData = new UpgradeData { lvIdx = 29, isLocked = false };
        using var g = new FloorGame(record);
        g.RunUntil(() => g.ItemsInUse(0).Any(i => i.CanEat()));
        var item = g.ItemsInUse(0).First();
        var seen = new List<Vector2>();
        for (var i = 0; i < 60 * 8; i++)
        {
            g.Step();
            seen.Add(item.LocalPosition);
        }
        Assert.True(item.ActiveSelf);
        // Three places prove the loop: the middle of the top bend, the middle of the bottom bend
        // and the right lane. The last check keeps the bends from bulging past the lanes.
        Assert.Contains(seen, p => p.Y > 4f && MathF.Abs(p.X) < 0.1f);
        Assert.Contains(seen, p => p.Y < -3.65f && MathF.Abs(p.X) < 0.1f);
        Assert.Contains(seen, p => p.X > 1.06f);
        Assert.All(seen, p => Assert.InRange(p.X, -1.08f, 1.08f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(12, false)]
    [InlineData(23, false)]
    [InlineData(24, false)]
    [InlineData(29, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(29, true)]
    public void The_belt_surface_moves_with_the_dishes_and_never_faster_than_reads_as_forward(int speedLv, bool fever)
    {
        var record = new GameData();
        record.stageDatas[0].speedData = new UpgradeData { lvIdx = speedLv, isLocked = false };
        using var g = new FloorGame(record);
        g.RunUntil(() => g.Stage(0).isActiveStage);
        if (fever) g.Fever.SetFeverOn(true);
        var animator = g.Stage(0).conveyor.animator!;
        // The belt's cycle is the distance its surface covers while the animation plays all its
        // frames once; the speed sum below depends on it.
        var belt = FloorLayout.Install(g.Runtime).Belt(g.Stage(0).GetInfo().conveyor)!;
        var frames = animator.Frames.Count;

        var framesPerStep = animator.FramesPerSecond * animator.Speed * (float)Runtime.StepSeconds;
        // Frames repeat in a cycle, so a jump of half of them or more looks like backward motion:
        // of 8 frames, 5 forward shows the same picture as 3 back.
        Assert.True(framesPerStep < frames / 2f, $"{framesPerStep} frames a step of {frames}");
        // Frames a second divided by the frame count gives cycles a second, and times the cycle's
        // length gives units a second, comparable with the dishes' speed.
        var surface = animator.FramesPerSecond * animator.Speed / frames * belt.cycle;
        var dishes = 0.2f * (speedLv + 1) * (fever ? 10f : 1f);
        // Outside fever the surface must match the dishes exactly; a slower surface is accepted
        // only while fever is on.
        if (surface < dishes - 1e-3f) Assert.True(fever, "only fever's speed-up is held back");
        else Assert.Equal(dishes, surface, 3);
        // Held back, it still runs fast: at the belt's top speed or more.
        Assert.True(surface >= MathF.Min(dishes, 0.2f * 30) - 1e-3f);

        // The frames shown step forward, never back.
        var shown = new List<int>();
        for (var i = 0; i < 30; i++) { g.Step(); shown.Add(animator.Frame); }
        // Adding the frame count before the remainder handles the wrap to the start: from 7 to 1
        // of 8 is (1 - 7 + 8) % 8 = 2. A difference of 0 is allowed, as a slow belt may show one
        // frame for several steps.
        for (var i = 1; i < shown.Count; i++) Assert.InRange((shown[i] - shown[i - 1] + frames) % frames, 0, frames / 2 - 1);
    }

    [Fact]
    public void Fever_and_a_speed_upgrade_during_it_change_the_belt_and_the_moving_dishes_at_once()
    {
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        using var g = new FloorGame(record);
        var events = new List<string>();
        g.Runtime.Events.Subscribe<GameEvent>(e => events.Add(e.Name));
        g.RunUntil(() => g.ItemsInUse(0).Any(i => i.CanEat()));
        var conveyor = g.Stage(0).conveyor;
        var item = g.ItemsInUse(0).Single();
        Assert.Equal(1f, conveyor.animator!.Speed);
        Assert.Equal(1f, item.movingTw!.TimeScale);

        g.Fever.SetFeverOn(true);
        // Switching on what is already on must neither raise a second event nor multiply the speed
        // by ten again.
        g.Fever.SetFeverOn(true);
        Assert.Equal(new[] { "FeverOn" }, events);
        Assert.Equal(10f, conveyor.animator.Speed);
        Assert.Equal(10f, item.movingTw.TimeScale);

        g.Data.stageDatas[0].speedData.lvIdx = 4;
        // Writing the level into the record is not enough here: ChangeSpeed carries it over to the
        // belt and to dishes already moving.
        conveyor.ChangeSpeed();
        // Held to the fastest belt that still reads as forward motion.
        Assert.Equal(MathF.Min(Conveyor.BeltSpeed(4, 29) * 10f, BeltPicture.MaxSpeed(8, 5f)), conveyor.animator.Speed, 4);
        // Level index 4 gives 5, times 10 in fever is 50. The dish gets all of it, as the cap
        // applies to the belt picture alone.
        Assert.Equal(50f, item.movingTw.TimeScale);

        g.Fever.SetFeverOn(false);
        Assert.Equal(new[] { "FeverOn", "FeverOff" }, events);
        Assert.Equal(Conveyor.BeltSpeed(4, 29), conveyor.animator.Speed, 4);
        Assert.Equal(5f, item.movingTw.TimeScale);
        // The belt picture animates its frames.
        Assert.StartsWith("belt/0/frame_", ((Engine.Rendering.SpriteNode)conveyor.animator.Parent!).Sprite);
    }

    [Fact]
    public void The_pool_looks_round_to_the_start_for_a_free_item_and_only_with_all_in_use_says_so_and_reuses_its_last()
    {
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        using var g = new FloorGame(record);
        g.RunUntil(() => g.Stage(0).isActiveStage);
        // With the chefs stopped, only the AddDish calls below claim items, which keeps the cursor
        // predictable.
        foreach (var c in g.Stage(0).chefContainers) c.Stop();
        var pool = g.Stage(0).conveyor.dishPool;
        var model = g.Stage(0).chefContainers[0].chef.chefModel;
        var spot = new Vector2(-1.07f, 1f);
        // The cursor idx is where the search for a free item begins. Two adds from the second-last
        // place use up the final two items and wrap it to 0.
        pool.idx = pool.total - 2;
        pool.AddDish(spot, DishMoving.MovingDir.Down, model);
        pool.AddDish(spot, DishMoving.MovingDir.Down, model);
        Assert.Equal(0, pool.idx);

        // Every item from the cursor to the end in use, free ones before it: one of those, and no complaint.
        pool.idx = pool.total - 2;
        var firstFree = Array.FindIndex(pool.dishes, d => !d.ActiveSelf);
        pool.AddDish(spot, DishMoving.MovingDir.Down, model);
        Assert.True(pool.dishes[firstFree].ActiveSelf);
        // The cursor ends just past the item handed out, wherever the search found it.
        Assert.Equal(firstFree + 1, pool.idx);
        Assert.Empty(g.Log.Errors);

        // Every item in use: the pool is dry. (The dishes so far ride off first, at a fifth of a unit a second.)
        g.Run(8);
        var last = pool.dishes[^1];
        // The last item is freed while the others are marked in use, so the next add has to pick
        // it and set it moving.
        last.FinishMoving();
        foreach (var d in pool.dishes[..^1]) d.SetActive(true);
        pool.AddDish(spot, DishMoving.MovingDir.Down, model);
        g.Run(3);
        Assert.True(last.CanEat());
        var lastY = last.LocalPosition.Y;
        // Nothing is free now, so this add takes the last item while it is riding and starts it
        // again from the spot.
        pool.AddDish(spot, DishMoving.MovingDir.Down, model);

        Assert.Equal(1, g.Log.Errors.Count(e => e == "NO MORE DISH POOL!"));
        Assert.Equal(0, pool.idx);
        Assert.Equal(DishMoving.fsm.NONE, last.currentState);
        Assert.Equal(1f, last.LocalPosition.Y, 3);
        Assert.NotEqual(lastY, last.LocalPosition.Y);
        Assert.All(pool.dishes, d => Assert.True(d.ActiveSelf));
        // Its earlier movement is over: only the new slide moves it.
        g.Run(5);
        Assert.True(last.CanEat());
        // In 5 s at 0.2 units a second the dish can drop at most 1 unit from Y = 1, so it cannot
        // be below 0. A leftover earlier movement would show as a position outside this range.
        Assert.InRange(last.LocalPosition.Y, -0.1f, 1.01f);
    }

    [Fact]
    public void A_letter_circles_for_120_s_unless_tapped_and_a_tapped_one_opens_a_tip_at_once()
    {
        var tips = new FakeTips();
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        // The fake is registered through the constructor's callback, so a tapped letter reports to
        // it and the openings can be counted.
        using var g = new FloorGame(record, rt => rt.Singletons.Set<ITipOpener>(tips));
        g.RunUntil(() => g.Stage(0).isActiveStage);
        var chef = g.Stage(0).chefContainers[0].chef;

        chef.AddLetter();
        var letter = g.ItemsInUse(0).Single(i => i.currentState == DishMoving.fsm.Letter);
        Assert.True(letter.letter!.ActiveSelf);
        Assert.False(letter.dish.ActiveSelf);
        Assert.False(letter.CanEat());
        // The two runs end at 119.9 s and 120.1 s, one on each side of the limit, so a letter
        // leaving too early or too late fails.
        g.Run(119.9);
        Assert.True(letter.ActiveSelf);
        g.Run(0.2);
        Assert.False(letter.ActiveSelf);
        Assert.Equal(DishMoving.fsm.NONE, letter.currentState);
        Assert.Equal(0, tips.Opened);

        chef.AddLetter();
        var second = g.ItemsInUse(0).Single(i => i.currentState == DishMoving.fsm.Letter);
        g.Run(1);
        // The tap goes through the game's touch input at the letter's position, so the hit test is
        // covered as well as the reaction.
        g.Tap(second.letter!.WorldPosition);
        Assert.Equal(1, tips.Opened);
        Assert.False(second.ActiveSelf);
    }

    [Fact]
    public void A_plate_of_one_portion_after_one_of_four_shows_only_the_centred_portion()
    {
        var plate = new Dish(0, 0.3f, 0.3f);
        plate.Init(5f, 4, "dish/00/plate", "dish/00/portion");
        Assert.All(plate.foodTargets, t => Assert.Equal("dish/00/portion", t.Sprite));
        // The same plate object is filled again, so sprites of the three portions no longer needed
        // must be cleared and the remaining one moved to the centre.
        plate.Init(5f, 1, "dish/01/plate", "dish/01/portion");
        Assert.Equal("dish/01/plate", plate.dishSprRenderer.Sprite);
        Assert.Equal("dish/01/portion", plate.foodTargets[0].Sprite);
        Assert.Equal(Vector2.Zero, plate.foodTargets[0].LocalPosition);
        Assert.All(plate.foodTargets.Skip(1), t => Assert.Null(t.Sprite));

        plate.Init(5f, 3, "dish/01/plate", "dish/01/portion");
        // Lowering foodCnt and calling UpdateFood stands for one portion eaten. The first portion
        // must also return from the centre to its place for fuller plates.
        plate.foodCnt = 2;
        plate.UpdateFood();
        Assert.Equal(Dish.foodPos[0], plate.foodTargets[0].LocalPosition);
        Assert.Equal(new[] { true, true, false, false }, plate.foodTargets.Select(t => t.Sprite != null));
        plate.Disappear();
        Assert.Null(plate.dishSprRenderer.Sprite);
        Assert.All(plate.foodTargets, t => Assert.Null(t.Sprite));
    }

    private sealed class FakeTips : ITipOpener
    {
        public int Opened { get; private set; }
        public void OpenTip() => Opened++;
    }
}

/*
 * Plays the real floor scene at a fixed step and checks when chefs put dishes down, what those
 * dishes carry, and how taps, hiring, medals and alerts change that. A test prepares a record,
 * builds a FloorGame over it, and waits in PlayStart until the first floor opens, because the
 * cooking times are counted from that moment. A DishWatch then steps the game and notes each belt
 * item as it comes into use. Changes made later go straight into the record or the model, so some
 * tests must refresh the model or view themselves.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.floor;

public class ChefTests
{
    /// <summary>
    /// One game step, used as the tolerance for times, since a dish is only noticed after the step
    /// in which it appeared.
    /// </summary>
    private const double Frame = Runtime.StepSeconds;

    /// <summary>A new record whose first floor's belt is at its top speed, so a put-down dish clears its spot at once.</summary>
    private static GameData FastBelt(int medal = 0)
    {
        var record = new GameData();
        record.stageDatas[0].speedData = new UpgradeData { lvIdx = 29, isLocked = false };
        // The medal has to be in the record before the game is built from it; 0, 1 and 2 are the
        // three medals.
        record.stageDatas[0].chefLv[0] = medal;
        return record;
    }

    /// <summary>
    /// Steps until the first floor is active and returns that moment, the zero point for cooking
    /// times. Create a DishWatch after this call, because it counts only items that come into use
    /// after it was made.
    /// </summary>
    private static double PlayStart(FloorGame g)
    {
        g.RunUntil(() => g.Stage(0).isActiveStage);
        return g.Runtime.Time;
    }

    private static Chef Chef0(FloorGame g) => g.Stage(0).chefContainers[0].chef;

    [Theory]
    [InlineData(0, 3.0)]
    [InlineData(1, 2.0)]
    [InlineData(2, 1.0)]
    public void A_chef_puts_its_first_dish_down_0_7_s_after_the_floor_opens_then_one_per_medal_interval(int medal, double interval)
    {
        using var g = new FloorGame(FastBelt(medal));
        var start = PlayStart(g);
        var watch = new DishWatch(g, 0);
        // Long enough for four dishes and too short for a fifth. At medal 0 they land at 0.7, 3.7,
        // 6.7 and 9.7 s and the run ends at 9.8 s.
        watch.Run(g, 0.7 + 3 * interval + 0.1);

        var times = watch.Placed.Select(p => p.Time - start).ToList();
        Assert.Equal(4, times.Count);
        for (var k = 0; k < times.Count; k++)
            Assert.InRange(times[k], 0.7 + k * interval - 1e-6, 0.7 + k * interval + Frame + 1e-6);

        var chef = Chef0(g);
        Assert.Equal((float)interval, chef.waitingDuration, 5);
        g.Fever.SetFeverOn(true);
        // Fever divides the wait by ten, from 3 s to 0.3 s at medal 0, and multiplies the medal's
        // animation speed by ten.
        Assert.Equal((float)interval / 10f, chef.waitingDuration, 5);
        Assert.Equal(10f * (medal + 1), chef.chefAniSpeed);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2f)]
    [InlineData(2, 3f)]
    public void A_dish_carries_the_current_dish_price_times_the_medal_power_up_and_its_level_in_portions(int medal, float power)
    {
        var record = FastBelt(medal);
        record.stageDatas[0].foodData[0] = new UpgradeData { lvIdx = 1, isLocked = false };
        using var g = new FloorGame(record);
        PlayStart(g);
        g.RunUntil(() => g.ItemsInUse(0).Count > 0);
        // RunUntil stops on the very step the first dish appears, and the other two chefs are not
        // hired, so exactly one item is in use.
        var item = g.ItemsInUse(0).Single();
        var model = Chef0(g).chefModel;
        Assert.Equal(model.currentFood.GetPrice() * power, item.dish.price);
        // Level index 1 means two portions. The price on the dish is per portion and already
        // includes the medal's factor.
        Assert.Equal(2, item.dish.foodCnt);
        Assert.Equal("dish/00/plate", item.dish.dishSpr);
        Assert.Equal("dish/00/portion", item.dish.foodSpr);
    }

    [Fact]
    public void Ten_taps_within_0_2_s_put_down_one_dish()
    {
        using var g = new FloorGame(FastBelt());
        var start = PlayStart(g);
        var watch = new DishWatch(g, 0);
        watch.Run(g, 1.2);
        Assert.Single(watch.Placed);

        var chef = Chef0(g);
        var played = ((RecordingAudioOutput)g.Runtime.Platform.Audio).Played;
        var hits = played.Count;
        // The first tap goes through the input and takes two steps, press and release. The other
        // nine call OnTouch directly, one step each, to fit them into the short time.
        g.Tap(chef.WorldPosition);
        watch.Observe();
        for (var i = 0; i < 9; i++)
        {
            chef.OnTouch();
            g.Step();
            watch.Observe();
        }
        // Each tap is answered with a sound, even those that put no dish down.
        Assert.Equal(10, played.Count - hits);
        Assert.True(g.Runtime.Time - start < 1.5);
        // Until the next tick of the cooking timer at 3.7 s.
        watch.Run(g, 3.5 - (g.Runtime.Time - start));
        // One dish came from the timer at 0.7 s and one from the ten taps together.
        Assert.Equal(2, watch.Placed.Count);
        Assert.True(chef.LocalScale.X is >= 0.99f and <= 1.01f);
    }

    [Fact]
    public void A_tap_on_a_chef_not_yet_hired_does_nothing_and_its_board_opens_the_chef_panel()
    {
        var panel = new FakePanel();
        // The panel must be registered before the scene is built, which is why it goes in through
        // the callback that runs ahead of Build.
        using var g = new FloorGame(FastBelt(), rt => rt.Singletons.Set<IChefPanel>(panel));
        PlayStart(g);
        var container = g.Stage(0).chefContainers[1];
        Assert.True(container.ActiveSelf);
        Assert.Equal(ChefModel.ChefState.Locked, container.model.state);
        Assert.True(container.unlock!.ActiveSelf);
        Assert.False(container.unlockAlert.ActiveSelf);
        Assert.False(container.chef.IsCooking);

        var watch = new DishWatch(g, 0);
        container.chef.OnTouch();
        watch.Run(g, 0.3);
        // Chef 0 works on the same belt and may put a dish down meanwhile, so only dishes at the
        // height of this chef's own starting spot count against it.
        Assert.DoesNotContain(watch.Placed, p => Math.Abs(p.At.Y - container.chef.dishStartingPos.WorldPosition.Y) < 0.01f);

        g.Tap(container.WorldPosition);
        Assert.Same(container, panel.Opened.Single());

        // Ready once the level is reached; hired, it cooks.
        g.Data.lvIdx = container.model.chefInfo.unlockLv - 1;
        // The level was written directly into the record, so the view is told to read it again.
        // The unlock level counts from one, hence the minus one: shown level 5 is index 4.
        container.UpdateView();
        Assert.True(container.unlockAlert.ActiveSelf);
        container.Unlock();
        Assert.True(container.chef.IsCooking);
        Assert.False(container.unlock.ActiveSelf);
        Assert.True(container.chef.view!.ActiveSelf);
        Assert.True(g.Data.stageDatas[0].chefUnlocked[1]);
    }

    [Fact]
    public void Raising_the_medal_resets_the_four_dishes_and_the_chef_cooks_dish_0_at_twice_its_new_price()
    {
        var record = FastBelt();
        for (var d = 0; d < 4; d++) record.stageDatas[0].foodData[d] = new UpgradeData { lvIdx = 3, isLocked = false };
        using var g = new FloorGame(record);
        PlayStart(g);
        var model = Chef0(g).chefModel;
        Assert.True(model.IsFullUpgrade());
        Assert.Equal(4, model.GetFoodCnt());

        model.chefLv = 1;
        model.Reset();

        Assert.All(model.foods, f => Assert.Equal(0, f.lvIdx));
        Assert.False(model.foods[0].IsLocked());
        Assert.All(model.foods.Skip(1), f => Assert.True(f.IsLocked()));
        Assert.Same(model.foods[0], model.currentFood);
        // Items already on the belt would carry the price from before the reset, so the test waits
        // for one outside this set.
        var before = g.ItemsInUse(0).ToHashSet();
        g.RunUntil(() => g.ItemsInUse(0).Any(i => !before.Contains(i)));
        var item = g.ItemsInUse(0).First(i => !before.Contains(i));
        Assert.Equal(model.foods[0].GetPrice() * 2f, item.dish.price);
        Assert.Equal(1, item.dish.foodCnt);
        Assert.Equal(2f, Chef0(g).waitingDuration);
    }

    [Fact]
    public void After_several_level_ups_each_chef_still_cooks_one_dish_per_interval()
    {
        using var g = new FloorGame(FastBelt());
        var start = PlayStart(g);
        var watch = new DishWatch(g, 0);
        // Six level-ups, 1.3 s apart, fall between and across cooking ticks. If ChkUnlock started
        // a second timer or restarted the running one, the total at 30 s would no longer be ten.
        for (var i = 0; i < 6; i++)
        {
            watch.Run(g, 1.3);
            g.Data.lvIdx += 1;
            g.Stages.ChkUnlock();
        }
        watch.Run(g, 30 - (g.Runtime.Time - start));
        // Dishes at 0.7, 3.7 ... 27.7 s: ten.
        Assert.Equal(10, watch.Placed.Count);
    }

    [Fact]
    public void The_alert_over_a_working_chef_says_whether_an_upgrade_waits()
    {
        using var g = new FloorGame(FastBelt());
        PlayStart(g);
        var container = g.Stage(0).chefContainers[0];
        // The first dish lands at 0.7 s, so after 0.6 s a new record has earned nothing and can
        // afford no upgrade. Later changes also get 0.6 s of play, in which the container updates
        // its alert by itself.
        g.Run(0.6);
        Assert.Equal(ChefContainer.AlertState.Nothing, container.alertState);
        Assert.Equal(container.none_spr, container.alertIcon.Sprite);
        Assert.True(container.alertIcon.ActiveSelf);

        g.Data.gold = 1e12;
        g.Run(0.6);
        Assert.Equal(ChefContainer.AlertState.Click, container.alertState);
        Assert.Equal(container.normal_spr, container.alertIcon.Sprite);
        Assert.True(container.alertTween!.IsActive);

        // Every dish at the top: only the medal is left, and it takes cash, which gold does not buy.
        var data = g.Data.stageDatas[0];
        for (var d = 0; d < 4; d++) data.foodData[d] = new UpgradeData { lvIdx = 3, isLocked = false };
        // The record's dish entries were replaced by new objects, so the model has to load them
        // again before it can choose its current dish from them.
        container.chef.chefModel.LoadFoods();
        container.chef.chefModel.SetCurrentFood();
        // Tests the exact limit: one short of the medal's cost shows nothing, the full cost shows
        // the alert.
        g.Data.cash = ChefMedal.LVUP_CASH - 1;
        g.Run(0.6);
        Assert.Equal(ChefContainer.AlertState.Nothing, container.alertState);
        Assert.Null(container.alertTween);
        g.Data.cash = ChefMedal.LVUP_CASH;
        g.Run(0.6);
        Assert.Equal(ChefContainer.AlertState.Click, container.alertState);

        // Index 2 is the top medal, so with all dishes at their top too, nothing is left to buy.
        data.chefLv[0] = 2;
        g.Run(0.6);
        Assert.Equal(ChefContainer.AlertState.Complete, container.alertState);
        Assert.Equal(container.complete_spr, container.alertIcon.Sprite);
        Assert.Null(container.alertTween);
    }

    [Fact]
    public void The_medal_control_is_found_once_by_its_name()
    {
        using var g = new FloorGame();
        PlayStart(g);
        var model = Chef0(g).chefModel;
        // A failed search is not remembered: the control added afterwards is still found. Once
        // found it is kept, so renaming it makes no difference.
        Assert.Null(model.GetMedalUI());
        var medal = g.Runtime.Canvas.AddChild(new Node(ChefModel.MEDAL_UI_NAME));
        Assert.Same(medal, model.GetMedalUI());
        medal.Name = "Renamed";
        Assert.Same(medal, model.GetMedalUI());
    }

    /// <summary>
    /// Takes the place of the chef panel and keeps the containers it was asked to show, so a test
    /// can tell which board was tapped and how often.
    /// </summary>
    private sealed class FakePanel : IChefPanel
    {
        public List<ChefContainer> Opened { get; } = new();
        public void ShowUI(ChefContainer container) => Opened.Add(container);
    }
}

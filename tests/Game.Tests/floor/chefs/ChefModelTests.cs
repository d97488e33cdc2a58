/*
 * Checks how a chef model derives its state, current dish, price and medal rates from the saved
 * record, with no floor being played. Each test builds its own FloorWorld, prepares the record or
 * the dishes, and reads the answers back from the model. Player levels, dish levels and medals are
 * zero-based indexes here, while a chef's unlock level is the level as shown, counted from one.
 */
using com.quintel.mewtap;

namespace Game.Tests.floor;

public class ChefModelTests
{
    [Fact]
    public void Cooks_the_highest_open_dish_and_offers_the_highest_unlockable_one()
    {
        using var w = new FloorWorld();
        var chef = w.Chef(0, FloorWorld.Stage(), 0);
        Assert.Same(chef.foods[0], chef.currentFood); // a new chef: dish 0 is opened for it
        Assert.Same(chef.foods[0], chef.upgradeTargetFood);

        // Being ready to unlock is not enough to be cooked: dish 1 is open and becomes current,
        // while dish 2 only becomes the upgrade on offer.
        chef.foods[1].Unlock();
        chef.foods[2].ReadyToUnlock();

        Assert.Same(chef.foods[1], chef.currentFood);
        Assert.Same(chef.foods[2], chef.upgradeTargetFood);
        // One level up puts dish 1 at index 1, which means two portions; count and picture both
        // follow the current dish.
        chef.foods[1].LevellUp();
        Assert.Equal(2, chef.GetFoodCnt());
        Assert.Equal("dish/01/plate", chef.GetDishSpr());
    }

    [Fact]
    public void A_medal_rise_restarts_the_dishes_on_the_higher_curve()
    {
        using var w = new FloorWorld();
        var chef = w.Chef(0, FloorWorld.Stage(), 0);
        foreach (var f in chef.foods) { f.Unlock(); f.SetMax_FORCE(); }
        Assert.True(chef.CanUpgradeMedal());

        chef.chefLv += 1;
        chef.Reset();

        Assert.All(chef.foods, f => Assert.Equal(0, f.lvIdx));
        Assert.False(chef.foods[0].IsLocked());
        Assert.All(chef.foods.Skip(1), f => Assert.True(f.IsLocked()));
        Assert.Same(chef.foods[0], chef.currentFood);
        // Food level 16 gives 1 + 16^1.5 = 65. This is the bare dish price: the medal's factor of
        // 2 is a separate rate.
        Assert.Equal(16, chef.currentFood.foodLv);
        Assert.Equal(65f, chef.GetPrice());
        Assert.Equal(2f, chef.GetChefPowerUpRate());
        Assert.False(chef.CanUpgradeMedal());
    }

    [Theory]
    [InlineData(0, 3f, 1f, 1f, 1f)]
    [InlineData(1, 2f, 1.5f, 2f, 2f)]
    [InlineData(2, 1f, 3f, 3f, 3f)]
    [InlineData(7, 1f, 3f, 3f, 3f)] // a damaged record reads as the top medal, not past the tables
    public void Medal_rates(int medal, float duration, float speedRate, float animatorSpeed, float powerUp)
    {
        using var w = new FloorWorld();
        var chef = w.Chef(0, FloorWorld.Stage(), 0, medal);

        // Duration and speed rate must stay in step: 3 s / 1.5 = 2 s and 3 s / 3 = 1 s.
        Assert.Equal(duration, chef.GetChefDutaion());
        Assert.Equal(speedRate, chef.GetChefSpeedMutiflyRate());
        Assert.Equal(animatorSpeed, chef.GetChefAnimatorSpeed());
        Assert.Equal(powerUp, chef.GetChefPowerUpRate());
    }

    [Theory]
    [InlineData(0f, 1, 0, false, ChefModel.ChefState.Active)] // works from the start
    [InlineData(500f, 5, 3, false, ChefModel.ChefState.Locked)]
    [InlineData(500f, 5, 4, false, ChefModel.ChefState.ReadyToUnlock)] // shown level 5 reached
    [InlineData(500f, 5, 4, true, ChefModel.ChefState.Active)]
    [InlineData(500f, 5, 3, true, ChefModel.ChefState.Locked)] // hired, but the level no longer fits
    public void Hire_state(float unlockCost, int unlockLv, int lvIdx, bool hired, ChefModel.ChefState expected)
    {
        using var w = new FloorWorld();
        w.Data.lvIdx = lvIdx;
        var info = FloorWorld.Stage(chefUnlockCost: unlockCost, chefUnlockLv: unlockLv);
        w.Data.stageDatas[0].chefUnlocked[1] = hired;

        Assert.Equal(expected, w.Chef(0, info, 1).state);
    }

    [Fact]
    public void A_record_with_short_chef_arrays_and_few_stages_grows_instead_of_failing()
    {
        using var w = new FloorWorld();
        w.Data.stageDatas = new[] { new StageData { chefLv = new[] { 1 }, chefUnlocked = Array.Empty<bool>(), foodData = new UpgradeData[2] } };

        var chef = w.Chef(4, FloorWorld.Stage(), 2, medal: 1);

        // One stage was saved and index 4 is asked for, so four are added.
        Assert.Equal(5, w.Data.stageDatas.Length);
        Assert.Equal(1, w.Log.Count("ExpandStageData... Add +4"));
        Assert.Equal(1, chef.chefLv);
        Assert.Equal(StageData.FOOD_COUNT, w.Data.stageDatas[4].foodData.Length);
        var first = new StageRef(0, FloorWorld.Stage()).GetData();
        // Padding keeps what was saved: medal 1 stays in front and zeros fill the other two
        // places.
        Assert.Equal(new[] { 1, 0, 0 }, first.chefLv);
        Assert.All(first.foodData, Assert.NotNull);
    }
}

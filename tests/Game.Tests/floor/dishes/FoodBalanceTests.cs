/*
 * Checks that dish cost and price constants can be replaced from a game's key-value store, and
 * that they belong to the current game alone. Each FloorWorld has its own store, and Balance.Food
 * works on whichever runtime is current.
 */
using com.quintel.mewtap;

namespace Game.Tests.floor;

public class FoodBalanceTests
{
    [Fact]
    public void Stored_values_replace_the_dish_constants_of_that_game_only()
    {
        using var other = new FloorWorld();
        using var w = new FloorWorld(); // current on this thread
        var kv = w.Platform.KeyValues;
        kv.SetFloat(FoodBalance.KEY_COST_INIT, 7);
        kv.SetFloat(FoodBalance.KEY_COST_POWER, 2);
        kv.SetFloat(FoodBalance.KEY_PRICE_INIT, 3);
        kv.SetString(FoodBalance.KEY_PRICE_POWER, "not a number");

        Assert.True(Balance.Food.LoadFromKeyValues());
        var dish = w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 2);

        // The cost is costInit + costPower to the level index: 7 + 2 x 2 = 11 at index 2.
        Assert.Equal(7f + 4f, dish.GetCost());
        Assert.Equal(3f + MathF.Pow(2, Balance.Food.DEFAULT_PRICE_POWER), dish.GetPrice()); // a bad entry keeps its constant
        // The first world must still use the default constants once it is current again.
        other.Runtime.MakeCurrent();
        Assert.Equal(13f, other.Dish(0, FloorWorld.Stage(), 0, 0, 0, 2).GetCost());
    }

    [Fact]
    public void Without_costInit_nothing_changes()
    {
        using var w = new FloorWorld();
        w.Platform.KeyValues.SetFloat(FoodBalance.KEY_COST_POWER, 9);

        // A stored costInit is what switches loading on; other keys alone are ignored.
        Assert.False(Balance.Food.LoadFromKeyValues());
        Assert.Equal(FoodBalance.Default, FoodBalance.Current);
    }

    [Fact]
    public void Stored_values_read_back_as_written()
    {
        using var w = new FloorWorld();
        var values = new FoodBalance(4.5f, 3.25f, 2f, 1.75f);

        values.Store(w.Platform.KeyValues);

        Assert.Equal(values, FoodBalance.Load(w.Platform.KeyValues));
    }
}

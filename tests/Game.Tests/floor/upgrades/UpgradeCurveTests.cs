/*
 * Checks upgrade costs, prices, absolute levels, titles and the rule for who may buy, all from one
 * table. A row holds a label, a function that builds a model in a given FloorWorld and reads one
 * value from it, the expected value and a tolerance. Curves_and_rules creates a new world for the
 * row, calls the function and compares the result. The small helpers at the end change a model or
 * the gold and return the model, so that they fit inside a row's expression.
 */
using com.quintel.mewtap;

namespace Game.Tests.floor;

/// <summary>
/// The dish rows of the bar fit foodLv = 320 * stage + 50 * chef + 16 * medal + 4 * dish + level,
/// so chef 1 with medal 1 gives 66. An authored start level takes the place of the stage part: 60 +
/// 2 * 50 + 4 + 2 = 166. Cost fits 5 + foodLv cubed and price 1 + foodLv to the power 1.5, so level
/// 2 costs 13 and sells for 3.828. At foodLv 320 the sum is 32,768,005, but floats of that size are
/// 2 apart, hence the expected 32,768,004.
/// </summary>
public class UpgradeCurveTests
{
    /// <summary>
    /// Shared by the seat and speed rows of the bar. Their costs fit 10 + level to the power 4.9
    /// and 20 + level to the power 4.2, so level 2 gives 39.86 and 38.38. In stage 1 the same
    /// curves start at 45 and 38 in place of 0.
    /// </summary>
    private static readonly StageInfo Bar = FloorWorld.Stage();
    /// <summary>
    /// Shared by the street seat and speed rows. The seat costs fit 1000 + 5000 * level cubed, so
    /// level 2 gives 41000. Street dish rows build their own stage, since a dish model writes into
    /// its asset.
    /// </summary>
    private static readonly StageInfo Street = FloorWorld.Stage(street: true);

    // Each row builds its own models (a dish model writes the balance constants into its asset).
    public static TheoryData<string, Func<FloorWorld, object>, object, double> Rows() => new()
    {
        // dish cost and price by foodLv (stage, chef, medal, dish, level give the absolute level)
        { "dish cost, foodLv 0", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 0).GetCost(), 5f, 0 },
        { "dish price, foodLv 0", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 0).GetPrice(), 1f, 0 },
        { "dish cost, foodLv 1", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 1).GetCost(), 6f, 0 },
        { "dish price, foodLv 1", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 1).GetPrice(), 2f, 0 },
        { "dish cost, foodLv 2", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 2).GetCost(), 13f, 0 },
        { "dish price, foodLv 2", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 2).GetPrice(), 3.828f, 0.0005 },
        { "dish cost, foodLv 3", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 3).GetCost(), 32f, 0 },
        { "dish price, foodLv 3", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 3).GetPrice(), 6.196f, 0.0005 },
        { "dish cost, foodLv 4 (next dish)", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 1, 0).GetCost(), 69f, 0 },
        { "dish price, foodLv 4", w => w.Dish(0, FloorWorld.Stage(), 0, 0, 1, 0).GetPrice(), 9f, 0 },
        { "dish cost, foodLv 16 (medal 1)", w => w.Dish(0, FloorWorld.Stage(), 0, 1, 0, 0).GetCost(), 4101f, 0 },
        { "dish price, foodLv 16", w => w.Dish(0, FloorWorld.Stage(), 0, 1, 0, 0).GetPrice(), 65f, 0 },
        { "dish cost, foodLv 66 (chef 1)", w => w.Dish(0, FloorWorld.Stage(), 1, 1, 0, 0).GetCost(), 287501f, 0 },
        { "dish cost, foodLv 320 (stage 1)", w => w.Dish(1, FloorWorld.Stage(), 0, 0, 0, 0).GetCost(), 32_768_004f, 0 },
        { "dish price, foodLv 320", w => w.Dish(1, FloorWorld.Stage(), 0, 0, 0, 0).GetPrice(), 5725.33f, 0.005 },
        // seats and speed by level in stage 0
        { "seat cost, level 0", w => w.Seat(0, Bar, 0).GetCost(), 10f, 0 },
        { "seat cost, level 1", w => w.Seat(0, Bar, 1).GetCost(), 11f, 0 },
        { "seat cost, level 2", w => w.Seat(0, Bar, 2).GetCost(), 39.86f, 0.005 },
        { "seat cost, level 3", w => w.Seat(0, Bar, 3).GetCost(), 227.7f, 0.05 },
        { "speed cost, level 0", w => w.Speed(0, Bar, 0).GetCost(), 20f, 0 },
        { "speed cost, level 1", w => w.Speed(0, Bar, 1).GetCost(), 21f, 0 },
        { "speed cost, level 2", w => w.Speed(0, Bar, 2).GetCost(), 38.38f, 0.005 },
        { "speed cost, level 3", w => w.Speed(0, Bar, 3).GetCost(), 120.9f, 0.05 },
        // the street stall
        { "street seat, level 0", w => w.Seat(3, Street, 0).GetCost(), 1000f, 0 },
        { "street seat, level 1", w => w.Seat(3, Street, 1).GetCost(), 6000f, 0 },
        { "street seat, level 2", w => w.Seat(3, Street, 2).GetCost(), 41000f, 0 },
        { "street speed, level 0", w => w.Speed(3, Street, 0).GetCost(), 50f, 0 },
        { "street speed, level 1", w => w.Speed(3, Street, 1).GetCost(), 150f, 0 },
        { "street speed, level 2", w => w.Speed(3, Street, 2).GetCost(), 907.4f, 0.05 },
        { "street dish at foodLv 5, medal 0", w => w.Dish(3, FloorWorld.Stage(street: true), 0, 0, 1, 1).GetCost(), 130f, 0 },
        { "street dish at foodLv 5, medal 1", w => w.Dish(3, FloorWorld.Stage(street: true), 0, 1, 0, 0).CostAt(5), 177.5f, 0.05 },
        { "street dish at foodLv 5, medal 2", w => w.Dish(3, FloorWorld.Stage(street: true), 0, 2, 0, 0).CostAt(5), 243.0f, 0.05 },
        { "street dish level: chef 1, medal 1, dish 2, level 3", w => w.Dish(3, FloorWorld.Stage(street: true), 1, 1, 2, 3).foodLv, 53, 0 },
        // stage 1 without start levels: its curves begin where the stage offsets put them
        { "stage 1 first seat", w => w.Seat(1, Bar, 0).GetCost(), 10f + MathF.Pow(45, 4.9f), 0 },
        { "stage 1 first speed", w => w.Speed(1, Bar, 0).GetCost(), 20f + MathF.Pow(38, 4.2f), 0 },
        { "stage 1 first dish of chef 0", w => w.Dish(1, FloorWorld.Stage(), 0, 0, 0, 0).GetCost(), 5f + 320f * 320f * 320f, 0 },
        // authored start levels and cost factors
        { "start level 60: chef 2, dish 1, level 2", w => w.Dish(1, FloorWorld.Stage(startFood: 60), 2, 0, 1, 2).foodLv, 166, 0 },
        { "start level 6 seats, level 1", w => w.Seat(1, FloorWorld.Stage(startSeat: 6), 1).foodLv, 7, 0 },
        { "cost factors 1.2 and 1.5", w => w.Dish(0, FloorWorld.Stage(costRate: 1.2f, multifly: 1.5f), 0, 0, 0, 2).GetCost(), 23.4f, 0.0001 },
        // a LINEAR dish prices by its own level, whatever its absolute level
        { "LINEAR price, step 2, level 3", w => Linear(w.Dish(1, FloorWorld.Stage(), 0, 0, 0, 3)).GetPrice(), 7f, 0 },
        // who may buy
        { "at max level with plenty of gold", w => Gold(w, 1e12, w.Seat(0, Bar, 17)).canUpgrade, false, 0 },
        { "ready to unlock, gold just short", w => Gold(w, 99, ReadyDish(w)).canUpgrade, false, 0 },
        { "ready to unlock, gold reaches unlockCost", w => Gold(w, 100, ReadyDish(w)).canUpgrade, true, 0 },
        { "locked, plenty of gold", w => Gold(w, 1e12, w.Dish(0, FloorWorld.Stage(), 0, 0, 3, 0)).canUpgrade, false, 0 },
        { "open, gold reaches cost", w => Gold(w, 13, w.Dish(0, FloorWorld.Stage(), 0, 0, 0, 2)).canUpgrade, true, 0 },
        // titles past the authored ones
        { "title at level 1", w => w.Seat(0, Bar, 1).GetTitle(), "T/1", 0 },
        { "title beyond the titles", w => w.Seat(0, Bar, 9).GetTitle(), "T/2", 0 },
        { "icon beyond the icons", w => w.Seat(0, Bar, 9).GetIcon(), "i/0", 0 },
    };

    /// <summary>
    /// Tolerance applies only to float values. For a bool, int or string expectation it is ignored
    /// and the values must be equal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Curves_and_rules(string row, Func<FloorWorld, object> actual, object expected, double tolerance)
    {
        // A new world for each row keeps gold and changed dish data from leaking into the next
        // one. The model is built and read inside the row's function, while this world is still
        // alive.
        using var w = new FloorWorld();
        var value = actual(w);
        if (expected is float f)
        {
            // The type is checked first, so a getter that starts returning double fails here and
            // is not silently converted.
            var got = Assert.IsType<float>(value);
            // Zero tolerance asks for exact float equality, so even a change in the order of the
            // arithmetic can fail a row. The R format prints enough digits to show a difference in
            // the last place.
            if (tolerance == 0) Assert.True(f == got, $"{row}: expected {f:R}, got {got:R}");
            else Assert.True(Math.Abs(f - got) <= tolerance, $"{row}: expected {f} ± {tolerance}, got {got:R}");
        }
        else Assert.Equal(expected, value);
    }

    /// <summary>
    /// Switches the dish to linear pricing by writing to its info before the price is read. With
    /// step 2 and level 3 the row expects 7, which is 1 + 2 * 3, although the absolute level in
    /// stage 1 is 323.
    /// </summary>
    private static FoodModel Linear(FoodModel food)
    {
        food.info.priceType = PriceType.LINEAR;
        food.info.price_step = 2;
        return food;
    }

    /// <summary>
    /// Builds dish 1 at level 0 and marks it ready to unlock, the state in which the unlock cost
    /// decides. The rows try it with 99 and 100 gold to find the limit, while a dish left locked
    /// stays unbuyable even with 1e12.
    /// </summary>
    private static FoodModel ReadyDish(FloorWorld w)
    {
        var food = w.Dish(0, FloorWorld.Stage(), 0, 0, 1, 0);
        food.ReadyToUnlock();
        return food;
    }

    /// <summary>
    /// The model argument is built before this body runs, so gold is set on a finished model. The
    /// rows read canUpgrade from the returned model, after the gold is in place.
    /// </summary>
    private static T Gold<T>(FloorWorld w, double gold, T model)
    {
        w.Data.gold = gold;
        return model;
    }
}

/*
 * Builds a real runtime on a headless platform with a GameManager as its one added node, so tests
 * can make dish, seat and speed models without a playing floor. Stage makes a plain description,
 * and the Chef, Dish, Seat and Speed helpers wrap it in a StageRef and set the level or medal a
 * test asks for. Dispose the world after use, since it removes the platform's data directory.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.floor;

/// <summary>A headless game holding only the player record, and small stage descriptions to build models on.</summary>
public sealed class FloorWorld : IDisposable
{
    public FloorWorld(int seed = 1)
    {
        Platform = PlatformServices.Headless(seed);
        Runtime = new Runtime(Platform);
        Runtime.WorldRoot.AddChild(new GameManager());
    }

    public PlatformServices Platform { get; }
    public Runtime Runtime { get; }
    public MemoryLog Log => (MemoryLog)Platform.Log;
    /// <summary>
    /// Goes through the static GameManager.instance, not this object's Runtime. With two worlds
    /// alive, call Runtime.MakeCurrent on the one you mean to use.
    /// </summary>
    public GameData Data => GameManager.instance.GameData;

    /// <summary>A stage of four-dish chefs; start levels 0 and factors 0 (read as 1) unless given.</summary>
    public static StageInfo Stage(bool street = false, int startFood = 0, int startSeat = 0, int startSpeed = 0,
        float costRate = 0, float multifly = 0, float chefUnlockCost = 0, int chefUnlockLv = 1)
    {
        // Three titles and one icon are fewer than the levels allowed (17 for seats, 29 for
        // speed), so a test can ask for a level past the end of both lists.
        UpgradeInfo Upgrade(int max) => new()
        {
            titles = new[] { "T/0", "T/1", "T/2" }, icons = new[] { "i/0" }, lvIdx_max = max, streetBA = street,
        };
        // Chef 0 costs nothing to unlock, whatever chefUnlockCost says.
        ChefInfo Chef(int c) => new()
        {
            name = "Chef" + c, ChefName = "Chef/Chef" + c, unlockLv = chefUnlockLv, unlockCost = c == 0 ? 0 : chefUnlockCost,
            foodInfos = Enumerable.Range(0, 4).Select(d => new FoodInfo
            {
                titles = new[] { $"Food/D{c}{d}" }, icons = new[] { "dish/icon" }, streetBA = street, unlockCost = 100,
                dishSpr = $"dish/{c}{d}/plate", foodSpr = $"dish/{c}{d}/portion",
            }).ToArray(),
        };
        return new StageInfo
        {
            title = "UI/T", stageStartLv_food = startFood, stageStartLv_seat = startSeat, stageStartLv_speed = startSpeed,
            food_costRate = costRate, food_Multifly = multifly,
            seatInfo = Upgrade(17), speedInfo = Upgrade(29),
            chefInfos = Enumerable.Range(0, 3).Select(Chef).ToArray(),
        };
    }

    public ChefModel Chef(int stageIdx, StageInfo info, int chefIdx, int medal = 0)
    {
        var stage = new StageRef(stageIdx, info);
        // The medal goes into the stage data before the ChefModel is built, so the model and its
        // dishes start from it.
        stage.GetData().chefLv[chefIdx] = medal;
        return new ChefModel(info.chefInfos[chefIdx], stage, chefIdx);
    }

    /// <summary>Dish <paramref name="idx"/> of a chef at a level index; the dish states before it are left alone.</summary>
    public FoodModel Dish(int stageIdx, StageInfo info, int chefIdx, int medal, int idx, int lvIdx)
    {
        var food = Chef(stageIdx, info, chefIdx, medal).foods[idx];
        food.lvIdx = lvIdx;
        return food;
    }

    public SeatModel Seat(int stageIdx, StageInfo info, int lvIdx)
    {
        var stage = new StageRef(stageIdx, info);
        // The level lives in a fresh UpgradeData, so the seat level in the player record is not
        // touched.
        return new SeatModel(stage, info.seatInfo, null, new UpgradeData { lvIdx = lvIdx, isLocked = false });
    }

    public SpeedModel Speed(int stageIdx, StageInfo info, int lvIdx)
    {
        var stage = new StageRef(stageIdx, info);
        return new SpeedModel(stage, info.speedInfo, null, new UpgradeData { lvIdx = lvIdx, isLocked = false });
    }

    public void Dispose()
    {
        try { Directory.Delete(Platform.Application.DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}

namespace com.quintel.mewtap;

/// <summary>One stage (floor) of the bar.</summary>
public sealed class StageData
{
    public const int FOOD_COUNT = 12;
    public const int CHEF_COUNT = 3;
    /// <summary>A chef's highest medal level, as <see cref="chefLv"/> holds it.</summary>
    public const int MEDAL_MAX = 2;

    /// <summary>One flag per seat position, true once bought; empty until the stage first plays.</summary>
    public bool[] seats = Array.Empty<bool>();
    public UpgradeData speedData = new();
    public UpgradeData seatData = new();
    /// <summary>Dish d of chef c at index c * 4 + d.</summary>
    public UpgradeData[] foodData = NewFoodData();
    public int[] chefLv = new int[CHEF_COUNT];
    public bool[] chefUnlocked = new bool[CHEF_COUNT];

    /// <summary>Back to the state of a new record; the bought seats stay.</summary>
    public void Reset_FORCE()
    {
        speedData = new UpgradeData();
        seatData = new UpgradeData();
        foodData = NewFoodData();
        chefLv = new int[CHEF_COUNT];
        chefUnlocked = new bool[CHEF_COUNT];
    }

    private static UpgradeData[] NewFoodData()
    {
        var a = new UpgradeData[FOOD_COUNT];
        for (var i = 0; i < a.Length; i++) a[i] = new UpgradeData();
        return a;
    }
}

using com.quintel.mewtap;
using Engine.Platform;

namespace Desktop.Art.Dishes;

/// <summary>One dish of the data: its name key, the chef who cooks it and the sprite keys its record asks for.</summary>
public sealed record DishRecord(string Title, int Chef, string Plate, string Portion, IReadOnlyList<string> Icons);

/// <summary>
/// The dishes as the data lists them. The art draws each record's own sprite keys with the look of its name, so a
/// look never depends on where a dish stands in the list.
/// </summary>
public static class DishMenu
{
    static readonly Lazy<IReadOnlyList<DishRecord>> shipped =
        new(() => From(StageInfoLoader.Load(FolderAssetSource.FindFromBaseDirectory())));

    /// <summary>The shipped "data/stages.json".</summary>
    public static IReadOnlyList<DishRecord> Shipped => shipped.Value;

    public static IReadOnlyList<DishRecord> From(IReadOnlyList<StageInfo> stages)
    {
        var dishes = new List<DishRecord>();
        for (int s = 0; s < stages.Count; s++)
        for (int c = 0; c < stages[s].chefInfos.Length; c++)
            foreach (var food in stages[s].chefInfos[c].foodInfos)
                dishes.Add(new DishRecord(food.titles[0], s * ChefModel.CHEF_TOTAL + c, food.dishSpr, food.foodSpr, food.icons.Distinct().ToArray()));
        return dishes;
    }

    /// <summary>The chef's first dish (what the pan shows), or null for a chef without dishes.</summary>
    public static DishRecord? FirstOf(int chef, IReadOnlyList<DishRecord>? menu = null) =>
        (menu ?? Shipped).FirstOrDefault(d => d.Chef == chef);
}

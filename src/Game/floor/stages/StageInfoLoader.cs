/*
 * Turns the authored stage JSON into StageInfo objects and refuses a file with the wrong number of
 * stages, an unknown currency or a repeated chef name. Install and Load go through File, which
 * holds Parse as its parser. Parse hands each stage to ReadStage, which descends through ReadChef
 * to ReadFood, while ReadUpgrade fills the fields that seats, belt speed and dishes share. Each
 * record gets its End call only after its last field has been read.
 */
using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Reads "data/stages.json": the six stages in index order, each with its seat and speed upgrades and its
/// three chefs of four dishes.
/// </summary>
public static class StageInfoLoader
{
    public const string FILE = "data/stages.json";

    public static readonly AuthoredFile<StageInfo[]> File = new(FILE, Parse);

    public static StageInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static StageInfo[] Load(IAssetSource assets) => File.Load(assets);

    public static StageInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var entries = JsonRecord.Entries(doc, fileName, "expected an array of stages.", i => $"{fileName}: stage {i}");
        // The count must match exactly, because StageManager sizes its floors by the same constant
        // and looks infos up by position.
        var count = doc.RootElement.GetArrayLength();
        if (count != GameData.STAGE_COUNT)
            throw new InvalidDataException($"{fileName}: expected {GameData.STAGE_COUNT} stages, found {count}.");

        var stages = new List<StageInfo>();
        // Maps each chef name to the place it was first read. One dictionary serves the whole
        // parse, so names must be unique across stages, not just within one; the ordinal
        // comparison keeps names that differ only in case apart.
        var chefNames = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var r in entries) stages.Add(ReadStage(r, chefNames));
        return stages.ToArray();
    }

    private static StageInfo ReadStage(JsonRecord r, Dictionary<string, string> chefNames)
    {
        var where = r.Where;
        var stage = new StageInfo
        {
            title = r.Key("title"),
            floor = r.Key("floor"),
            chair = r.Key("chair"),
            cat_icon = r.Key("cat_icon"),
            unlock_lvIdx = r.Int("unlock_lvIdx"),
            conveyor = r.Key("conveyor"),
            no_ConveyorBelt = r.Bool("no_ConveyorBelt"),
            stageStartLv_seat = r.Int("stageStartLv_seat"),
            stageStartLv_speed = r.Int("stageStartLv_speed"),
            stageStartLv_food = r.Int("stageStartLv_food"),
            food_costRate = r.Float("food_costRate"),
            food_Multifly = r.Float("food_Multifly"),
            seatInfo = ReadUpgrade(r.Record("seatInfo", where + ", seatInfo"), new UpgradeInfo()),
            speedInfo = ReadUpgrade(r.Record("speedInfo", where + ", speedInfo"), new UpgradeInfo()),
        };
        // Select is lazy, so ToArray is what reads the chefs, and it must do so before End closes
        // the stage.
        stage.chefInfos = r.Records("chefInfos", ChefModel.CHEF_TOTAL, i => $"{where}, chef {i}")
            .Select(c => ReadChef(c, chefNames)).ToArray();
        r.End();
        return stage;
    }

    private static ChefInfo ReadChef(JsonRecord r, Dictionary<string, string> chefNames)
    {
        var name = r.Key("name");
        // If stage 2 reuses a name from stage 0, the fault is raised on the later chef and its
        // message gives the place of the earlier one.
        if (chefNames.TryGetValue(name, out var first)) throw r.Fault("name", $"'{name}' is already the name of {first}.");
        chefNames[name] = r.Where;
        var chef = new ChefInfo
        {
            name = name,
            ChefName = ChefInfo.NameKey(name),
            chefSpr = r.Key("chefSpr"),
            view = r.Key("view"),
            unlockLv = r.Int("unlockLv"),
            unlockCost = r.Float("unlockCost"),
        };
        chef.foodInfos = r.Records("foodInfos", ChefModel.FOOD_TOTAL, i => $"{r.Where}, food {i}")
            .Select(ReadFood).ToArray();
        r.End();
        return chef;
    }

    private static FoodInfo ReadFood(JsonRecord r)
    {
        // With isFood set, ReadUpgrade leaves the record open, so the two dish sprites can still
        // be read before End.
        var food = ReadUpgrade(r, new FoodInfo(), isFood: true);
        food.dishSpr = r.Key("dishSpr");
        food.foodSpr = r.Key("foodSpr");
        r.End();
        return food;
    }

    /// <summary>
    /// The fields every upgrade has. A dish's highest level is fixed, and its cost and price constants come
    /// from the balance table, so only the fields the game reads are required.
    /// </summary>
    private static T ReadUpgrade<T>(JsonRecord r, T info, bool isFood = false) where T : UpgradeInfo
    {
        info.titles = r.Keys("titles");
        info.icons = r.Keys("icons");
        info.currency = r.Key("currency");
        if (!UpgradeCurrency.IsKnown(info.currency)) throw r.Fault("currency", $"'{info.currency}' is not a currency (gold or cash).");
        // A dish's lvIdx_max is not read here and keeps the value its FoodInfo was created with.
        if (!isFood) info.lvIdx_max = r.Int("lvIdx_max");
        info.unlockCost = r.Float("unlockCost");
        info.streetBA = r.Bool("streetBA");
        // From here on the fields are optional: an absent priceType means EXP and an absent number
        // 0.
        info.priceType = r.Enum("priceType", (PriceType?)PriceType.EXP);
        info.price_step = r.Float("price_step", 0f);
        info.upgradeCost_init = r.Float("upgradeCost_init", 0f);
        info.upgradeCost_increaseRate = r.Float("upgradeCost_increaseRate", 0f);
        info.price_init = r.Float("price_init", 0f);
        info.price_increaseRate = r.Float("price_increaseRate", 0f);
        // Seat and speed records have no further fields, so they end here; ReadFood ends a dish's.
        if (!isFood) r.End();
        return info;
    }
}

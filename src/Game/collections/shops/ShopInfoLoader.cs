/*
 * Turns the shop JSON into a ShopCatalog, throwing on the first record that breaks a rule instead
 * of skipping it. Parse goes through the main shelf, then the shopkeeper's goods, with Common
 * reading the fields both share. PiggybankManager.Awake builds its tier table from the result and
 * relies on the tier checks made here.
 */
using System.Text.Json;
using com.lumo.Items;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Reads "data/shops.json": the main shop's shelf ("main": boosters with "kind" "booster", piggy bank tiers with
/// "kind" "piggybank") and the shopkeeper's goods ("ham", each naming the item it sells).
/// </summary>
public static class ShopInfoLoader
{
    public const string FILE = "data/shops.json";

    /// <summary>
    /// The goods refer to items by index, so the parser asks for the loaded item list along with
    /// its own text.
    /// </summary>
    public static readonly AuthoredFile<ShopCatalog> File = new(FILE, (json, file, from) => Parse(json, file, from.Get(ItemInfoLoader.File)));

    public static ShopCatalog Install(Runtime runtime) => File.Install(runtime);

    public static ShopCatalog Parse(string json, string fileName, IReadOnlyList<ItemInfo> items)
    {
        // The JSON document is disposed when Parse returns, so the catalog may keep values read
        // from it but no JSON elements.
        using var doc = JsonRecord.Parse(json, fileName);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{fileName}: expected an object with \"main\" and \"ham\".");
        var root = new JsonRecord(doc.RootElement, fileName);
        var catalog = new ShopCatalog();
        var main = new List<ShopInfo>();
        var tiers = new HashSet<int>();
        foreach (var r in root.Records("main", i => $"{fileName}: main slot {i}"))
        {
            var kind = r.Key("kind");
            ShopInfo info;
            if (kind == "booster")
            {
                info = new BoosterShopInfo();
                Common(r, info);
                if (info.shopItemIdx != BoosterShopInfo.SHOP_X10 && info.shopItemIdx != BoosterShopInfo.SHOP_X100)
                    throw r.Fault("shopItemIdx", $"a booster slot is {BoosterShopInfo.SHOP_X10} or {BoosterShopInfo.SHOP_X100}, not {info.shopItemIdx}.");
            }
            else if (kind == "piggybank")
            {
                var tier = r.Int("piggybankItemIdx", 0, PiggybankManager.TIER_COUNT - 1);
                info = new PiggybankShopInfo { piggybankItemIdx = tier };
                Common(r, info);
                // The pairing is fixed because PiggybankManager.BestPurchasedIdx ranks tiers by
                // shop index: tier 2, for example, has to be shop item 7.
                if (info.shopItemIdx != PiggybankManager.SHOP_ITEM_IDX[tier])
                    throw r.Fault("shopItemIdx", $"tier {tier} is shop item {PiggybankManager.SHOP_ITEM_IDX[tier]}, not {info.shopItemIdx}.");
                if (!tiers.Add(tier)) throw r.Fault("piggybankItemIdx", $"tier {tier} appears twice.");
            }
            else throw r.Fault("kind", $"expected booster or piggybank, not '{kind}'.");
            r.End();
            main.Add(info);
        }
        // Tiers are limited to 0 to 3 and repeats have already thrown, so a count of four proves
        // that none is missing. A gap would leave a null in PiggybankManager's table.
        if (tiers.Count != PiggybankManager.TIER_COUNT)
            throw new InvalidDataException($"{fileName}: main needs all {PiggybankManager.TIER_COUNT} piggy bank tiers.");
        catalog.main = main.ToArray();

        var ham = new List<HamShopInfo>();
        foreach (var r in root.Records("ham", i => $"{fileName}: ham slot {i}"))
        {
            var info = new HamShopInfo { isDress = r.Bool("isDress"), hasDesc = r.Bool("hasDesc") };
            Common(r, info);
            var idx = r.Int("item");
            info.itemInfo = items.FirstOrDefault(i => i.item_idx == idx) ?? throw r.Fault("item", $"no item with index {idx}.");
            // An empty icon or name falls back to the item's own, so this has to follow both
            // Common, which reads the two texts, and the item lookup.
            if (info.icon.Length == 0) info.icon = info.itemInfo.icon;
            if (info.nameKey.Length == 0) info.nameKey = info.itemInfo.NameKey;
            r.End();
            ham.Add(info);
        }
        catalog.ham = ham.ToArray();
        root.End();
        return catalog;
    }

    /// <summary>
    /// Checks no shop index against the slot's kind; the booster and piggy bank branches do that
    /// right after calling this.
    /// </summary>
    private static void Common(JsonRecord r, ShopInfo info)
    {
        info.shopItemIdx = r.Int("shopItemIdx");
        info.price = r.Int("price");
        info.costType = r.Enum<ShopCostType>("costType");
        info.reward = r.Int("reward");
        info.icon = r.OptionalText("icon");
        info.nameKey = r.OptionalText("name");
    }
}

/*
 * Turns the authored card file into checked StampCardInfo objects. Parse builds one card per
 * entry, Reward reads the prizes of one stamp count, and Item resolves an item index to its
 * record. A broken rule throws a fault naming the field, so a caller gets the whole array or none
 * of it.
 */
using com.lumo.Items;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Reads "data/stamp_cards.json": one card per <see cref="StampCardIndex"/>, in that order. The visit card adds its
/// final reward items ("fianlRewardItems", item indices) and must pay something at every stamp count.
/// </summary>
public static class StampCardInfoLoader
{
    public const string FILE = "data/stamp_cards.json";

    /// <summary>
    /// Prizes are stored as item indices, so the item file is fetched first for Parse to look them
    /// up in.
    /// </summary>
    public static readonly AuthoredFile<StampCardInfo[]> File = new(FILE, (json, file, from) => Parse(json, file, from.Get(ItemInfoLoader.File)));

    public static StampCardInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static StampCardInfo[] Parse(string json, string fileName, IReadOnlyList<ItemInfo> items)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var names = Enum.GetNames<StampCardIndex>();
        var list = new List<StampCardInfo>();
        // The entry count must equal the enum's member count: a new StampCardIndex member needs
        // its card in the file too.
        foreach (var r in JsonRecord.Entries(doc, fileName, $"expected an array of {names.Length} cards ({string.Join(", ", names)}).",
                     i => $"{fileName}: card {names[i]}", n => n == names.Length))
        {
            // Cards are added at the end of each pass, so list.Count is the position of the one
            // being read: 0 is the visit card, 1 a plain one.
            var isVisit = list.Count == (int)StampCardIndex.VISIT;
            StampCardInfo info = isVisit ? new VisitStampCardInfo() : new StampCardInfo();
            // Read before the rewards because it is the upper limit for their rewardDay.
            info.maxCnt = r.Int("maxCnt", 1, 100);
            if (r.Has("rewards"))
                foreach (var day in r.Records("rewards", i => $"{r.Where}, reward {i}"))
                    info.rewards.Add(Reward(day, info.maxCnt, items));
            if (info is VisitStampCardInfo visit)
            {
                foreach (var idx in r.Ints("fianlRewardItems")) visit.fianlRewardItems.Add(Item(r, "fianlRewardItems", idx, items));
                // The panel hands the day's rewards out after every stamp: a day without any would pay nothing.
                for (var d = 1; d <= info.maxCnt; d++)
                    if (!info.rewards.Exists(x => x.rewardDay == d))
                        throw r.Fault("rewards", $"no reward for stamp {d} of {info.maxCnt}.");
            }
            r.End();
            list.Add(info);
        }
        return list.ToArray();
    }

    private static StampReward Reward(JsonRecord r, int maxCnt, IReadOnlyList<ItemInfo> items)
    {
        var reward = new StampReward { rewardDay = r.Int("rewardDay", 1, maxCnt) };
        foreach (var p in r.Records("info", i => $"{r.Where}, prize {i}"))
        {
            var type = p.Enum<RewardType>("type");
            var amount = p.Positive("amount");
            ItemInfo? item = null;
            // The item field is read for ITEM prizes only; other types keep a null item.
            if (type == RewardType.ITEM) item = Item(p, "item", p.Int("item"), items);
            p.End();
            reward.info.Add(new RewardInfo(type, amount, item));
        }
        r.End();
        return reward;
    }

    /// <summary>
    /// Throws on an unknown index rather than returning null, so callers can use the result
    /// unchecked.
    /// </summary>
    private static ItemInfo Item(JsonRecord r, string field, int idx, IReadOnlyList<ItemInfo> items)
    {
        foreach (var i in items)
            if (i.item_idx == idx) return i;
        throw r.Fault(field, $"no item with index {idx}.");
    }
}

/*
 * Turns the tutorial prize list into RewardInfo values: Install goes through the AuthoredFile
 * built with Parse, and Parse throws on a bad entry instead of skipping it.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Reads "data/tutorials.json": "tutorialReward", the prizes every level-up tutorial ends with, each a "type"
/// (COIN or CASH) and a positive "amount".
/// </summary>
public static class TutorialRewardLoader
{
    public const string FILE = "data/tutorials.json";

    public static readonly AuthoredFile<RewardInfo[]> File = new(FILE, Parse);

    public static RewardInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static RewardInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var root = new JsonRecord(doc.RootElement, fileName);
        var rewards = new List<RewardInfo>();
        foreach (var r in root.Records("tutorialReward", i => $"{fileName}: reward {i}"))
        {
            var type = r.Enum<RewardType>("type");
            if (type == RewardType.ITEM) throw r.Fault("type", "a tutorial reward is gold (COIN) or cash (CASH).");
            var amount = r.Positive("amount");
            // COIN may be fractional, but a CASH amount of 2.5 floors to 2, differs and throws,
            // while 3 passes.
            if (type == RewardType.CASH && amount != MathF.Floor(amount)) throw r.Fault("amount", "cash comes in whole units.");
            r.End();
            // The null is the item slot, which stays empty because ITEM was ruled out above.
            rewards.Add(new RewardInfo(type, amount, null));
        }
        return rewards.ToArray();
    }
}

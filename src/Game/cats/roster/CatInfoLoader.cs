/*
 * Turns the authored cat array into CatInfo objects whose array position is the cat index. Install
 * goes through File, whose parse callback first gets the stages, because each cat is checked
 * against them and linked to one. Parse throws on the first bad entry, so a caller gets a complete
 * roster or none.
 */
using System.Text.RegularExpressions;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/cats.json": the roster in cat index order, at most as many cats as the record holds.</summary>
public static partial class CatInfoLoader
{
    public const string FILE = "data/cats.json";

    public static readonly AuthoredFile<CatInfo[]> File = new(FILE, (json, file, from) => Parse(json, file, from.Get(StageInfoLoader.File)));

    public static CatInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static CatInfo[] Parse(string json, string fileName, IReadOnlyList<StageInfo> stages)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var entries = JsonRecord.Entries(doc, fileName, "expected an array of cats.", i => $"{fileName}: cat {i}");
        var count = doc.RootElement.GetArrayLength();
        // Checked before any cat is read; an empty array is refused here too, as CatRoster needs
        // at least one cat.
        if (count is 0 or > GameData.CAT_COUNT)
            throw new InvalidDataException($"{fileName}: expected 1 to {GameData.CAT_COUNT} cats, found {count}.");

        var cats = new List<CatInfo>();
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var r in entries)
        {
            // The range given for unlockStageIdx keeps the stage lookup below inside the list.
            var cat = new CatInfo
            {
                name = r.Key("name"),
                icon = r.Key("icon"),
                rank = r.Enum<CatRank>("rank"),
                rewardRate_special = r.Float("rewardRate_special"),
                unlockStageIdx = r.Int("unlockStageIdx", 0, stages.Count - 1),
                isEventCat = r.Bool("isEventCat"),
                lockScenario = r.Enum<Scenario_Index>("lockScenario"),
            };
            // The name becomes part of text keys.
            if (!KeyName().IsMatch(cat.name)) throw r.Fault("name", $"'{cat.name}' may hold only letters, digits and '_'.");
            if (names.TryGetValue(cat.name, out var first)) throw r.Fault("name", $"'{cat.name}' is already the name of cat {first}.");
            // The cat is not yet in the list, so Count is the index it is about to take; a later
            // duplicate is reported against it.
            names[cat.name] = cats.Count;
            // IsLockedByLv and GetUnLockLv read this link without a null check, so it must be set
            // for each cat.
            cat.unlockStage = stages[cat.unlockStageIdx];
            r.End();
            cats.Add(cat);
        }
        return cats.ToArray();
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex KeyName();
}

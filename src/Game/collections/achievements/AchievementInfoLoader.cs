/*
 * Turns the authored achievement array into AchievementInfo objects, kept in file order. Install
 * goes through File, which uses Parse to read and check the text. An empty array, an unknown
 * statistic or a repeated id is refused with an exception, so no partial list is returned.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/achievements.json": a list of milestones, each naming the statistic it reads.</summary>
public static class AchievementInfoLoader
{
    public const string FILE = "data/achievements.json";

    public static readonly AuthoredFile<AchievementInfo[]> File = new(FILE, Parse);

    public static AchievementInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static AchievementInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var list = new List<AchievementInfo>();
        // Maps each id to the place of the entry that used it first; ids differing only in case
        // count as different.
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var r in JsonRecord.Entries(doc, fileName, "expected a non-empty array of achievements.", i => $"{fileName}: achievement {i}", n => n > 0))
        {
            var info = new AchievementInfo
            {
                id = r.Key("id"),
                stat = r.Key("stat"),
                threshold = r.Amount("threshold"),
                name = r.Key("name"),
                desc = r.Key("desc"),
            };
            r.End();
            // The message lists the accepted names, so a misspelt statistic can be corrected from
            // the error alone.
            if (!AchievementStats.Names.Contains(info.stat))
                throw r.Fault("stat", $"'{info.stat}' is not a statistic ({string.Join(", ", AchievementStats.Names)}).");
            // The record keeps reached ids: two milestones under one id would light together.
            if (seen.TryGetValue(info.id, out var first)) throw r.Fault("id", $"'{info.id}' is already the id of {first}.");
            // Recorded only after the duplicate check, or each entry would clash with itself.
            seen[info.id] = r.Where;
            list.Add(info);
        }
        return list.ToArray();
    }
}

/*
 * Turns the booster file into an array indexed by BoosterInfoIdx, so an entry's place in the file
 * decides which booster it is. Install goes through the AuthoredFile, which is given Parse to read
 * the text.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/boosters.json": one booster per <see cref="BoosterInfoIdx"/>, in that order.</summary>
public static class BoosterInfoLoader
{
    public const string FILE = "data/boosters.json";

    public static readonly AuthoredFile<BoosterInfo[]> File = new(FILE, Parse);

    public static BoosterInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static BoosterInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        // GetNames sorts by value and the values run from 0 to 4 without a gap, so names[i]
        // belongs to index i; the count check accepts five entries and no other number.
        var names = Enum.GetNames<BoosterInfoIdx>();
        var list = new List<BoosterInfo>();
        foreach (var r in JsonRecord.Entries(doc, fileName, $"expected an array of {names.Length} boosters ({string.Join(", ", names)}).",
                     i => $"{fileName}: booster {names[i]}", n => n == names.Length))
        {
            var info = new BoosterInfo
            {
                icon = r.Key("icon"),
                duration_sec = r.Int("duration_sec", 1),
                multiplier = r.Positive("multiplier"),
                type = r.Enum<BoosterType>("type"),
            };
            r.End();
            list.Add(info);
        }
        return list.ToArray();
    }
}

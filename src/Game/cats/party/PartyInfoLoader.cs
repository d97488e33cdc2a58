/*
 * Loads the party table through File and checks each entry as it is read. An entry's position in
 * the array is its party kind, the same index that the selection and confirmation use.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/parties.json": kind 0 is the free party paid with an advert, kinds 1 and 2 are paid in cash.</summary>
public static class PartyInfoLoader
{
    public const string FILE = "data/parties.json";
    public const int KINDS = 3;
    public const int TABLES = 3;

    public static readonly AuthoredFile<PartyInfo[]> File = new(FILE, Parse);

    public static PartyInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static PartyInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var list = new List<PartyInfo>();
        // The count test accepts exactly three entries, so callers can index 0 to 2 after a
        // successful load.
        foreach (var r in JsonRecord.Entries(doc, fileName, $"expected an array of {KINDS} party kinds.", i => $"{fileName}: party {i}", n => n == KINDS))
        {
            var info = new PartyInfo
            {
                idx = r.Int("idx", 0, TABLES - 1),
                total = r.Int("total", 1, 100),
                cost = r.Int("cost"),
                costType = r.Enum<PartyCostType>("costType"),
                onDeco = r.Bool("onDeco"),
            };
            r.End();
            // The entry is added only after this check, so list.Count is still its own index: 0
            // must be AD, 1 and 2 CASH. A mismatch throws and no table is returned.
            var wanted = list.Count == 0 ? PartyCostType.AD : PartyCostType.CASH;
            if (info.costType != wanted) throw r.Fault("costType", $"party {list.Count} must be paid by {wanted}.");
            list.Add(info);
        }
        return list.ToArray();
    }
}

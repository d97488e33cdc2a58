/*
 * Turns the coupon file into the array that CodeInputWin searches. Install goes through File,
 * whose parser also takes the item list so that each coupon can be checked against it. Parse
 * throws at the first entry that breaks a rule, so no partial list comes back.
 */
using System.Text.RegularExpressions;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/codes.json": the coupons, in the order they are matched.</summary>
public static partial class CodeSuccessInfoLoader
{
    public const string FILE = "data/codes.json";

    public static readonly AuthoredFile<CodeSuccessInfo[]> File = new(FILE, (json, file, from) => Parse(json, file, from.Get(ItemInfoLoader.File)));

    public static CodeSuccessInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static CodeSuccessInfo[] Parse(string json, string fileName, IReadOnlyList<com.lumo.Items.ItemInfo> items)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var list = new List<CodeSuccessInfo>();
        foreach (var r in JsonRecord.Entries(doc, fileName, "expected an array of coupons.", i => $"{fileName}: coupon {i}"))
        {
            var info = new CodeSuccessInfo { name = r.Key("name"), code = r.Key("code"), item_idx = r.Int("item_idx") };
            r.End();
            // The name becomes the end of the text key "Code/" + name; the pattern also rejects an
            // empty one.
            if (!KeyName().IsMatch(info.name)) throw r.Fault("name", $"'{info.name}' may hold only letters, digits and '_'.");
            // The typed text is upper-cased and trimmed before it is compared, so any other code could never match.
            if (info.code != info.code.Trim().ToUpperInvariant()) throw r.Fault("code", $"'{info.code}' must be upper case without surrounding spaces.");
            // The record also marks a coupon as used by this index, not by its code.
            if (!items.Any(i => i.item_idx == info.item_idx)) throw r.Fault("item_idx", $"{info.item_idx} is no item's index.");
            // ChkCode stops at the first match, so a second coupon with the same code could never
            // be redeemed.
            if (list.Any(c => c.code == info.code)) throw r.Fault("code", $"'{info.code}' is already another coupon's code.");
            list.Add(info);
        }
        return list.ToArray();
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex KeyName();
}

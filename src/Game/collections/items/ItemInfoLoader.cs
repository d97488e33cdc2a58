/*
 * Turns the JSON item catalogue into an array in file order, which ItemManager searches by item
 * index. Install hands the work to the AuthoredFile, which was given Parse as its reader. Parse
 * reads an entry's fields first and then checks the name and the index, and the first fault
 * throws, so no partial catalogue is returned.
 */
using System.Text.RegularExpressions;
using com.lumo.Items;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/items.json": the item catalogue; an entry with "catIdx" is a cat item.</summary>
public static partial class ItemInfoLoader
{
    public const string FILE = "data/items.json";

    public static readonly AuthoredFile<ItemInfo[]> File = new(FILE, Parse);

    public static ItemInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static ItemInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var list = new List<ItemInfo>();
        var indices = new HashSet<int>();
        foreach (var r in JsonRecord.Entries(doc, fileName, "expected an array of items.", i => $"{fileName}: item {i}"))
        {
            var isCat = r.Has("catIdx");
            // The range keeps catIdx within 0 to CAT_COUNT - 1; the subclass makes receiving the
            // item unlock a cat.
            ItemInfo info = isCat ? new ItemInfo_cat { catIdx = r.Int("catIdx", 0, GameData.CAT_COUNT - 1) } : new ItemInfo();
            info.name = r.Key("name");
            info.item_idx = r.Int("item_idx");
            info.icon = r.Key("icon");
            info.type = r.Enum<ItemType>("type");
            info.noDuplicate = r.Bool("noDuplicate");
            r.End();
            // The name becomes part of text keys; the index is how everything else names the item.
            if (!KeyName().IsMatch(info.name)) throw r.Fault("name", $"'{info.name}' may hold only letters, digits and '_'.");
            // Add returns false for an index already taken. ItemManager.GetItem stops at the first
            // match, so a second item with that index could not be found.
            if (!indices.Add(info.item_idx)) throw r.Fault("item_idx", $"{info.item_idx} is already another item's index.");
            list.Add(info);
        }
        return list.ToArray();
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex KeyName();
}

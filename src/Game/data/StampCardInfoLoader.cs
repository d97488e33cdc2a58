/*
 * Reads the stamp cards and keeps the resulting array in the runtime's singletons. Install returns
 * the kept array if there is one; otherwise it has Parse build it and stores it only afterwards,
 * so a failed parse stores nothing.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>Reads "data/stamp_cards.json": one card per <see cref="StampCardIndex"/>, in that order.</summary>
public static class StampCardInfoLoader
{
    public const string FILE = "data/stamp_cards.json";

    public static StampCardInfo[] Install(Runtime runtime)
    {
        var kept = runtime.Singletons.TryGet<StampCardInfo[]>();
        if (kept != null) return kept;
        var made = Parse(runtime.Platform.Assets.ReadText(FILE), FILE);
        runtime.Singletons.Set(made);
        return made;
    }

    public static StampCardInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var root = doc.RootElement;
        var names = Enum.GetNames<StampCardIndex>();
        // The kind is tested first because GetArrayLength throws on anything but an array.
        if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() != names.Length)
            throw new InvalidDataException($"{fileName}: expected an array of {names.Length} cards ({string.Join(", ", names)}).");
        var list = new List<StampCardInfo>();
        foreach (var element in root.EnumerateArray())
        {
            // The list grows only at the end of each pass, so its count is the current card's
            // index: 0 for the first.
            var r = new JsonRecord(element, $"{fileName}: card {names[list.Count]}");
            var info = new StampCardInfo { maxCnt = r.Int("maxCnt", 1, 100) };
            r.End();
            list.Add(info);
        }
        return list.ToArray();
    }
}

using System.Text.Json;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Reads "data/albums.json": "pictures", every picture the story can show (each number once), and "grid", the
/// album's slots in order, each a picture number or null for a slot kept for a picture still to come. Pictures
/// the story only shows in passing have no slot.
/// </summary>
public static class AlbumInfoLoader
{
    public const string FILE = "data/albums.json";

    public static readonly AuthoredFile<AlbumCatalog> File = new(FILE, Parse);

    public static AlbumCatalog Install(Runtime runtime) => File.Install(runtime);

    public static AlbumCatalog Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var root = new JsonRecord(doc.RootElement, fileName);
        var infos = new List<AlbumInfo>();
        foreach (var r in root.Records("pictures", i => $"{fileName}: picture {i}"))
        {
            var info = new AlbumInfo { albumIdx = r.Int("albumIdx"), albumImg = r.Key("albumImg") };
            if (infos.Any(i => i.albumIdx == info.albumIdx)) throw r.Fault("albumIdx", $"picture {info.albumIdx} is listed twice.");
            r.End();
            infos.Add(info);
        }
        if (!doc.RootElement.TryGetProperty("grid", out var grid) || grid.ValueKind != JsonValueKind.Array)
            throw root.Fault("grid", "expected an array of picture numbers or null.");
        var slots = new List<AlbumInfo?>();
        var placed = new HashSet<int>();
        foreach (var e in grid.EnumerateArray())
        {
            if (e.ValueKind == JsonValueKind.Null) { slots.Add(null); continue; }
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out var idx))
                throw root.Fault("grid", $"slot {slots.Count} must be a picture number or null.");
            var info = infos.FirstOrDefault(i => i.albumIdx == idx)
                ?? throw root.Fault("grid", $"slot {slots.Count} names picture {idx}, which is not among the pictures.");
            if (!placed.Add(idx)) throw root.Fault("grid", $"picture {idx} has two slots.");
            slots.Add(info);
        }
        return new AlbumCatalog(infos.ToArray(), slots.ToArray());
    }
}

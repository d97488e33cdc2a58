/*
 * Holds three arrays of clip keys and builds them from one JSON object. Load reads the text, and
 * Parse calls Table once per array with the enum that fixes its length and order. Table compares
 * each entry with the enum name at the same position, so a finished array can be indexed by that
 * position. The first mismatch throws, and no partly filled tables are returned.
 */
using System.Text.Json;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The three authored clip tables of the sound manager: clip keys by sound, jingle and track index. Each entry
/// names its index's enum member, so a table cannot drift out of order unnoticed.
/// </summary>
public sealed class SoundTables
{
    public const string DefaultPath = "data/sounds.json";

    public SoundTables(string[] sound, string[] effect, string[] music)
    {
        this.sound = sound;
        this.effect = effect;
        this.music = music;
    }

    public string[] sound { get; }
    public string[] effect { get; }
    public string[] music { get; }

    /// <summary>
    /// One shared instance with zero-length arrays, so callers must check the length before
    /// indexing.
    /// </summary>
    public static SoundTables Empty { get; } = new([], [], []);

    public static SoundTables Load(IAssetSource assets, string path = DefaultPath) => Parse(assets.ReadText(path), path);

    public static SoundTables Parse(string json, string fileName)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new InvalidDataException($"{fileName}: not valid JSON ({e.Message})", e); }
        JsonRecord.Unicode(doc, fileName);

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"{fileName}: expected an object with the tables sound, effect and music.");
            return new SoundTables(
                Table<SoundInfo>(doc.RootElement, "sound", fileName),
                Table<EffectInfo>(doc.RootElement, "effect", fileName),
                Table<BGMList>(doc.RootElement, "music", fileName));
        }
    }

    /// <summary>
    /// Enum.GetNames orders names by their unsigned value, not by declaration. A clip's position
    /// therefore equals its enum value only while the values run 0, 1, 2 and so on without gaps.
    /// </summary>
    private static string[] Table<TIndex>(JsonElement root, string table, string fileName) where TIndex : struct, Enum
    {
        if (!root.TryGetProperty(table, out var list) || list.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{fileName}: table {table}: expected an array.");
        var names = Enum.GetNames<TIndex>();
        // Equal lengths keep names[i] and clips[i] in range below; adding an enum member without a
        // matching entry in the file fails here.
        if (list.GetArrayLength() != names.Length)
            throw new InvalidDataException($"{fileName}: table {table}: expected {names.Length} entries ({string.Join(", ", names)}), found {list.GetArrayLength()}.");
        var clips = new string[names.Length];
        var i = 0;
        foreach (var record in list.EnumerateArray())
        {
            var where = $"{fileName}: {table} {i}";
            if (record.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{where}: expected an object.");
            var name = Text(record, "name", where);
            // Case-sensitive match by position: if entries 0 and 1 are swapped, entry 0 already
            // fails, and the message gives both names.
            if (name != names[i]) throw new InvalidDataException($"{where}, field name: expected '{names[i]}', found '{name}'.");
            clips[i] = Text(record, "clip", where);
            if (clips[i].Length == 0) throw new InvalidDataException($"{where}, field clip: must not be empty.");
            i++;
        }
        return clips;
    }

    private static string Text(JsonElement record, string field, string where) =>
        record.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()!
            : throw new InvalidDataException($"{where}, field {field}: expected a text.");
}

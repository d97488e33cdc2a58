using System.Text.Json;
using System.Text.Json.Nodes;
using com.quintel.mewtap;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>
/// The desktop's cloud key-value store: one JSON object, "keyvalues.json", in a folder of its own that several
/// data folders (several "devices") may share. Each write reads the file, changes its one key and renames a
/// whole new file over it, so another game's keys survive; what another game wrote reaches this one when it
/// synchronises, with the outside-change event. A file that cannot be read fails the initialisation and is
/// never written over.
/// </summary>
public sealed class FolderCloudStore : ICloudStore
{
    public const string FileName = "keyvalues.json";
    public const string OutsideChangeReason = "ServerChange";
    /// <summary>A store holds a record or two of a few kilobytes each; past this a file is not read into memory.</summary>
    public const long MaxBytes = 32L << 20;
    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);

    private readonly ILog _log;
    private Dictionary<string, JsonNode?> _values = new(StringComparer.Ordinal);

    public FolderCloudStore(string folder, ILog log)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        _log = log;
    }

    public string Folder { get; }
    public string FilePath { get; }
    public bool IsInitialized { get; private set; }

    public event Action<bool>? Initialized;
    public event Action<bool>? Synchronized;
    public event Action<string, IReadOnlyList<string>>? ChangedExternally;

    public void Initialize()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            // Under the store's lock no other game is halfway through a write: a temporary file now is a killed one's.
            using (HoldLock())
                foreach (var name in SafeFile.SweepTemporaries(Folder)) _log.Info($"Removed {name} from the cloud store, left by a write that was cut short");
            _values = ReadFile();
            IsInitialized = true;
        }
        catch (Exception e) when (IsStoreProblem(e))
        {
            _log.Error($"Cloud store in {Folder} not usable: {e.Message}");
        }
        Initialized?.Invoke(IsInitialized);
    }

    public void Synchronize()
    {
        if (!IsInitialized)
        {
            Synchronized?.Invoke(false);
            return;
        }
        Dictionary<string, JsonNode?> disk;
        try { disk = ReadFile(); }
        catch (Exception e) when (IsStoreProblem(e))
        {
            _log.Error($"Cloud store not synchronised: {e.Message}");
            Synchronized?.Invoke(false);
            return;
        }
        var changed = disk.Keys.Union(_values.Keys)
            .Where(k => !SameValue(disk.GetValueOrDefault(k), _values.GetValueOrDefault(k)))
            .OrderBy(k => k, StringComparer.Ordinal).ToList();
        _values = disk;
        if (changed.Count > 0) ChangedExternally?.Invoke(OutsideChangeReason, changed);
        Synchronized?.Invoke(true);
    }

    public string GetString(string key) =>
        _values.GetValueOrDefault(key) is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";

    public double GetDouble(string key) =>
        _values.GetValueOrDefault(key) is JsonValue v && v.TryGetValue<double>(out var d) ? d : 0;

    public void SetString(string key, string value) => Write(key, JsonValue.Create(value));

    public void SetDouble(string key, double value) =>
        // JSON has no NaN or infinity; a value that cannot be stored reads back as a missing one.
        Write(key, double.IsFinite(value) ? JsonValue.Create(value) : null, remove: !double.IsFinite(value));

    public void RemoveKey(string key) => Write(key, null, remove: true);

    private void Write(string key, JsonNode? value, bool remove = false)
    {
        if (!IsInitialized)
        {
            _log.Info($"Cloud store not initialised; {key} not written.");
            return;
        }
        try
        {
            using (HoldLock())
            {
                var disk = ReadFile();
                if (remove) disk.Remove(key);
                else disk[key] = value;
                WriteFile(disk);
            }
            if (remove) _values.Remove(key);
            else _values[key] = value?.DeepClone();
        }
        catch (Exception e) when (IsStoreProblem(e))
        {
            // As a real store's failed upload: this game carries on, and the next save tries again.
            _log.Error($"Cloud store: {key} not written: {e.Message}");
        }
    }

    private Dictionary<string, JsonNode?> ReadFile()
    {
        var values = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        var text = SafeFile.ReadText(FilePath, MaxBytes);
        if (text == null) return values;
        using (var doc = JsonDocument.Parse(text))
            if (JsonUnicode.FirstInvalid(doc.RootElement) is { } bad) throw new InvalidDataException($"{FileName}: {bad} is not valid Unicode text.");
        var node = JsonNode.Parse(text);
        if (node is not JsonObject obj) throw new InvalidDataException($"{FileName} does not hold a JSON object.");
        try
        {
            foreach (var (k, v) in obj) values[k] = v?.DeepClone();
        }
        catch (ArgumentException e)
        {
            throw new InvalidDataException($"{FileName} holds a key twice ({e.Message})", e);
        }
        return values;
    }

    private void WriteFile(Dictionary<string, JsonNode?> values)
    {
        var obj = new JsonObject();
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) obj[k] = v?.DeepClone();
        // Only ever under the store's lock, so one temporary name serves every game sharing the folder.
        SafeFile.WriteText(FilePath, obj.ToJsonString());
    }

    // Two games on one store take turns at a write; one that cannot get the turn in time gives up that write.
    private FileStream HoldLock()
    {
        var path = Path.Combine(Folder, FileName + ".lock");
        var until = DateTime.UtcNow + LockWait;
        while (true)
        {
            FileStream? held;
            try { held = SafeFile.TryLock(path); }
            catch (IOException e) when (e is not NotAFileException && DateTime.UtcNow < until) { held = null; }
            if (held != null) return held;
            if (DateTime.UtcNow >= until) throw new IOException($"{Path.GetFileName(path)} is held by another game");
            Thread.Sleep(20);
        }
    }

    private static bool SameValue(JsonNode? a, JsonNode? b) => JsonNode.DeepEquals(a, b);

    private static bool IsStoreProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException;
}

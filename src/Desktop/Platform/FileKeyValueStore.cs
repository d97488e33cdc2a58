using System.Globalization;
using System.Text.Json;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The engine's key-value store kept as one JSON object in the data directory. Saves go to a
/// temporary file that is flushed and renamed over the old one, so a crash leaves a whole file.
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    private readonly string _path;
    private readonly ILog _log;

    public FileKeyValueStore(string path, ILog log)
    {
        _path = path;
        _log = log;
        Load();
    }

    public string FilePath => _path;

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(_path));
            if (values == null) return;
            foreach (var (k, v) in values) Values[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Keep the unreadable file for inspection instead of overwriting it on the next save.
            var aside = _path + "." + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".bad";
            _log.Error($"Settings file unreadable ({e.Message}); moved to {aside}");
            try { File.Move(_path, aside, overwrite: true); }
            catch (IOException) { }
        }
    }

    public override void Save()
    {
        var dir = Path.GetDirectoryName(_path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = _path + ".tmp";
        try
        {
            var sorted = new SortedDictionary<string, string>(Values, StringComparer.Ordinal);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, sorted, new JsonSerializerOptions { WriteIndented = true });
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Settings not saved: {e.Message}");
        }
    }
}

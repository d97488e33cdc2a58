using System.Text.Json;
using com.quintel.mewtap;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The engine's key-value store kept as one JSON object in the data directory (the settings file). Saves go to a
/// temporary file that is flushed and renamed over the old one, so a crash leaves a whole file. Values of other
/// kinds (numbers, true and false written by hand) read as their text; keys this build does not know, whatever they
/// hold, are written back as they were.
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    private readonly string _path;
    private readonly ILog _log;
    /// <summary>Objects, arrays and nulls found in the file, kept verbatim.</summary>
    private readonly Dictionary<string, string> _raw = new(StringComparer.Ordinal);
    /// <summary>Set when a file that could not be read could not be moved aside either: it is never saved over.</summary>
    private bool _keepOff;

    /// <summary>Settings are a few kilobytes; past this a file is not ours, and is not read into memory.</summary>
    public const long MaxBytes = 1L << 20;

    public FileKeyValueStore(string path, ILog log)
    {
        _path = path;
        _log = log;
        Load();
    }

    public string FilePath => _path;

    private void Load()
    {
        try
        {
            var text = SafeFile.ReadText(_path, MaxBytes);
            if (text == null) return;
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file does not hold one JSON object");
            if (JsonUnicode.FirstInvalid(doc.RootElement) is { } bad) throw new JsonException($"{bad} is not valid Unicode text");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String: Values[p.Name] = p.Value.GetString()!; break;
                    case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False: Values[p.Name] = p.Value.GetRawText(); break;
                    default: _raw[p.Name] = p.Value.GetRawText(); break;
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            _raw.Clear();
            // Kept for inspection instead of overwritten on the next save; the defaults hold meanwhile.
            try
            {
                var aside = SafeFile.MoveAside(_path, DateTime.Now);
                _log.Error($"Settings file unreadable ({e.Message}); moved to {aside}, the defaults are used");
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                _keepOff = true;
                _log.Error($"Settings file unreadable ({e.Message}) and not moved aside ({again.Message}); the defaults are used and it is not saved over");
            }
        }
    }

    public override void Save()
    {
        if (_keepOff) return;
        try
        {
            var dir = Path.GetDirectoryName(_path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var keys = new SortedSet<string>(Values.Keys, StringComparer.Ordinal);
            keys.UnionWith(_raw.Keys);
            using var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                foreach (var key in keys)
                {
                    if (Values.TryGetValue(key, out var value)) writer.WriteString(key, value);
                    else
                    {
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(_raw[key]);
                    }
                }
                writer.WriteEndObject();
            }
            SafeFile.WriteText(_path, System.Text.Encoding.UTF8.GetString(buffer.ToArray()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Settings not saved: {e.Message}");
        }
    }
}

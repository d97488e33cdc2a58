using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using com.quintel.mewtap;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>
/// The desktop's analytics service: each event becomes one JSON line in "analytics.jsonl" in the data
/// directory, {"event": ..., "time": ISO-8601, "values": {...}}. A failing disk never stops the game; a link, pipe or
/// folder in the file's place is renamed "analytics.jsonl.moved-(time)" and a new file started.
/// </summary>
public sealed partial class FileAnalyticsSender : IAnalyticsSender
{
    public const string FileName = "analytics.jsonl";

    private readonly IClock _clock;
    private readonly ILog? _log;
    private readonly object _gate = new();

    public FileAnalyticsSender(string dataDirectory, IClock? clock = null, ILog? log = null)
    {
        FilePath = Path.Combine(dataDirectory, FileName);
        _clock = clock ?? new SystemClock();
        _log = log;
    }

    public string FilePath { get; }

    public void Send(string eventName, IReadOnlyDictionary<string, object> values)
    {
        var line = ToLine(eventName, values);
        try
        {
            lock (_gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                // Never appended through a link planted in its place: that is renamed away and a new file started.
                using var stream = SafeFile.OpenAppend(FilePath, _clock.Now, out var moved);
                if (moved != null) _log?.Error($"{FileName} was not a file; it was renamed {Path.GetFileName(moved)} and a new one started");
                stream.Write(new UTF8Encoding(false).GetBytes(line + "\n"));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Error($"Analytics event {eventName} not written: {e.Message}");
        }
    }

    private string ToLine(string eventName, IReadOnlyDictionary<string, object> values)
    {
        var now = _clock.Now;
        var time = new DateTimeOffset(DateTime.SpecifyKind(now, DateTimeKind.Unspecified), _clock.Zone.GetUtcOffset(now));
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("event", eventName);
            json.WriteString("time", time.ToString("o", CultureInfo.InvariantCulture));
            json.WritePropertyName("values");
            json.WriteStartObject();
            foreach (var (name, value) in values)
            {
                json.WritePropertyName(name);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        if (value == null) json.WriteNullValue();
        else if (ValueJson.Default.GetTypeInfo(value.GetType()) is { } info) JsonSerializer.Serialize(json, value, info);
        // A kind of value no event sends today is kept as its text rather than lost.
        else json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    /// <summary>The kinds of value an event carries, serialized without reflection.</summary>
    // A NaN play time is still worth a line rather than an exception.
    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(string))]
    [JsonSerializable(typeof(bool))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(long))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(double))]
    [JsonSerializable(typeof(decimal))]
    [JsonSerializable(typeof(DateTime))]
    [JsonSerializable(typeof(DateTimeOffset))]
    private sealed partial class ValueJson : JsonSerializerContext;
}

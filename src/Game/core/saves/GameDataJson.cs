using System.Buffers;
using System.Text;
using System.Text.Json;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The stored document <c>{"gameData":{...}}</c>, written by hand so key order and defaults are exact:
/// keys in record order on one line; the reader takes any order, keeps the record's unknown keys to write back
/// (and names them), keeps defaults for missing keys and null values, and keeps the lengths it finds. It refuses a record without its core and
/// sets any other stray value to its default.
/// </summary>
public static partial class GameDataJson
{
    public const string ROOT_KEY = "gameData";
    /// <summary>Key of the save counter, written last: the record of the two files saved later has the higher one.</summary>
    public const string SAVE_COUNT_KEY = "saveCount";
    /// <summary>Far beyond what any version writes (50 cats, 6 stages); a longer array is not a record of this game.</summary>
    public const int MAX_CATS = 1000;
    public const int MAX_STAGES = 100;

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = false };
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 32 };

    /// <summary>The stored document of <paramref name="data"/>. Non-finite numbers are written finite and logged.</summary>
    public static string Write(GameData data, ILog? log = null)
    {
        // The buffer and writer are kept for the next save (each thread its own): the timed saves come every few minutes.
        var buffer = _buffer ??= new ArrayBufferWriter<byte>(4096);
        buffer.ResetWrittenCount();
        var w = _writer ??= new Utf8JsonWriter(buffer, WriterOptions);
        w.Reset(buffer);
        try
        {
            w.WriteStartObject();
            w.WritePropertyName(ROOT_KEY);
            WriteGameData(w, data, log);
            w.WriteEndObject();
            w.Flush();
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            w.Reset(buffer);
            buffer.ResetWrittenCount();
        }
    }

    [ThreadStatic] private static ArrayBufferWriter<byte>? _buffer;
    [ThreadStatic] private static Utf8JsonWriter? _writer;

    /// <summary>Parses a stored document; throws <see cref="JsonException"/> when it holds no sound record.</summary>
    public static GameData Read(string text) => Read(text, out _);

    /// <summary>
    /// Parses a stored document. A document without a sound record (not JSON, no <c>gameData</c> object, or a
    /// record without gold, cats or stages) throws <see cref="JsonException"/>; a stray value of the wrong kind
    /// or out of range is set to its default, and <paramref name="repairs"/> names each one.
    /// </summary>
    public static GameData Read(string text, out IReadOnlyList<string> repairs)
    {
        var data = ReadWithReport(text, out var report);
        repairs = report.Repairs;
        return data;
    }

    /// <summary>What a read found besides the record: the repairs, keys it does not know, and whether the save count could be read.</summary>
    public sealed class ReadReport
    {
        public IReadOnlyList<string> Repairs { get; init; } = [];
        /// <summary>Keys this version does not know, with where they are ("catDatas[3].lvv"); the record's own are kept.</summary>
        public IReadOnlyList<string> UnknownKeys { get; init; } = [];
        /// <summary>False when the save count was there but damaged: which copy is newer is then not known from it.</summary>
        public bool SaveCountKnown { get; init; } = true;
    }

    /// <summary>As <see cref="Read(string, out IReadOnlyList{string})"/>, with all the reader found.</summary>
    public static GameData ReadWithReport(string text, out ReadReport report)
    {
        using var doc = JsonDocument.Parse(text, DocumentOptions);
        var root = doc.RootElement;
        // The game writes no such text; a document holding one was damaged or written elsewhere.
        if (JsonUnicode.FirstInvalid(root) is { } bad)
            throw new JsonException($"The save document is damaged: {bad} is not valid Unicode text.");
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The save document is not a JSON object.");
        var reader = new RecordReader();
        GameData? data = null;
        foreach (var p in root.EnumerateObject())
            if (p.NameEquals(ROOT_KEY))
                data = p.Value.ValueKind == JsonValueKind.Object ? reader.ReadGameData(p.Value) : null;
        report = new ReadReport { Repairs = reader.Repairs, UnknownKeys = reader.Unknown, SaveCountKnown = reader.SaveCountKnown };
        return data ?? throw new JsonException($"The save document holds no '{ROOT_KEY}' record.");
    }
}

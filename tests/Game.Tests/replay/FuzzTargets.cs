using System.Text;
using System.Text.Json;
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.replay;

/// <summary>
/// What the fuzzer feeds its inputs to, and what the tests replay its finds through: the record reader and the
/// import. Each either takes the bytes as a record that writes back to itself or refuses them in its own words;
/// anything else throws <see cref="FuzzFault"/> or lets the reader's own exception out.
/// </summary>
public static class FuzzTargets
{
    public static readonly IReadOnlyDictionary<string, Action<byte[]>> All = new Dictionary<string, Action<byte[]>>
    {
        ["record"] = Record,
        ["import"] = Import,
    };

    public static void Record(byte[] bytes)
    {
        // As the save manager reads a file: UTF-8 with damaged bytes replaced.
        var text = Encoding.UTF8.GetString(bytes);
        GameData first;
        try { first = GameDataJson.Read(text); }
        catch (JsonException) { return; }
        WritesBackToItself(first);
    }

    public static void Import(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var refusal = SaveTransfer.Refusal(text);
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-fuzz", Environment.ProcessId + "-" + Environment.CurrentManagedThreadId);
        Directory.CreateDirectory(dir);
        try
        {
            var holder = new Holder();
            var before = GameDataJson.Write(holder.GameData);
            var saves = new SaveManager(holder, dir, new MemoryLog(), new ManualClock(new DateTime(2026, 5, 10, 12, 0, 0)));
            try
            {
                saves.LoadFromImport(text);
            }
            catch (Exception e) when (e is JsonException or InvalidDataException)
            {
                if (refusal == null) throw new FuzzFault("the import refused a text its check took");
                if (GameDataJson.Write(holder.GameData) != before) throw new FuzzFault("a refused import changed the record");
                return;
            }
            if (refusal != null) throw new FuzzFault($"the import took a text its check refused ({refusal})");
            WritesBackToItself(holder.GameData);
        }
        finally
        {
            foreach (var f in Directory.GetFiles(dir)) File.Delete(f);
        }
    }

    private static void WritesBackToItself(GameData record)
    {
        var written = GameDataJson.Write(record);
        GameData again;
        IReadOnlyList<string> repairs;
        try { again = GameDataJson.Read(written, out repairs); }
        catch (JsonException e) { throw new FuzzFault("the record as written is refused: " + e.Message); }
        if (repairs.Count > 0) throw new FuzzFault("the record as written needs repairs: " + repairs[0]);
        if (GameDataJson.Write(again) != written) throw new FuzzFault("the record read back writes differently");
    }

    private sealed class Holder : IGameDataHolder
    {
        public GameData GameData { get; set; } = new();
    }
}

public sealed class FuzzFault(string message) : Exception(message);

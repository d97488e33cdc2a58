/*
 * Carries a session's starting state and its binary form. Write and Read mirror each other: values
 * follow one another with no names between them, so a change to the order or type of one must be
 * made in the other. Each collection goes as a count and then its entries, and Count bounds those
 * numbers on the way back. Read checks the start time and the kinds of cloud values, while the
 * zone stays text until ZoneInfo parses it.
 */
using System.Numerics;

namespace Engine.Replay;

/// <summary>
/// Everything a session starts from that is not in the program: the seed, the clock and its zone, the cultures,
/// the program's version, the visible canvas, the data files, the settings and the cloud's keys.
/// </summary>
public sealed class SessionStart
{
    public int Seed { get; init; }
    public DateTime ClockStart { get; init; }
    /// <summary>The clock's zone, as <see cref="TimeZoneInfo.ToSerializedString"/> writes it.</summary>
    public string Zone { get; init; } = TimeZoneInfo.Utc.ToSerializedString();
    public string Culture { get; init; } = "";
    public string UiCulture { get; init; } = "";
    public string AppVersion { get; init; } = "";
    public Vector2 VisibleSize { get; set; }
    /// <summary>Data files by their path under the data folder, with their bytes.</summary>
    public SortedDictionary<string, byte[]> Files { get; init; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Ordinal sorting fixes the order in which Write lists the keys, whatever the culture or the
    /// order of insertion.
    /// </summary>
    public SortedDictionary<string, string> Settings { get; init; } = new(StringComparer.Ordinal);
    /// <summary>The cloud's keys: each value a string or a double.</summary>
    public SortedDictionary<string, object> Cloud { get; init; } = new(StringComparer.Ordinal);
    /// <summary>Free words on where the session comes from ("monkey seed 12").</summary>
    public string Note { get; init; } = "";

    public TimeZoneInfo ZoneInfo()
    {
        try { return TimeZoneInfo.FromSerializedString(Zone); }
        catch (Exception e) when (e is ArgumentException or System.Runtime.Serialization.SerializationException)
        {
            throw new SessionFileException("its time zone does not read", e);
        }
    }

    internal void Write(BinaryWriter w)
    {
        w.Write(Note);
        w.Write(Seed);
        w.Write(ClockStart.Ticks);
        w.Write((byte)ClockStart.Kind);
        w.Write(Zone);
        w.Write(Culture);
        w.Write(UiCulture);
        w.Write(AppVersion);
        w.Write(VisibleSize.X);
        w.Write(VisibleSize.Y);
        w.Write7BitEncodedInt(Files.Count);
        foreach (var (name, bytes) in Files)
        {
            w.Write(name);
            w.Write7BitEncodedInt(bytes.Length);
            w.Write(bytes);
        }
        w.Write7BitEncodedInt(Settings.Count);
        foreach (var (k, v) in Settings) { w.Write(k); w.Write(v); }
        w.Write7BitEncodedInt(Cloud.Count);
        foreach (var (k, v) in Cloud)
        {
            w.Write(k);
            // The kind byte tells Read which type follows: 1 and eight bytes for a double, 0 and a
            // length-prefixed string otherwise.
            if (v is double d) { w.Write((byte)1); w.Write(d); }
            else { w.Write((byte)0); w.Write(v as string ?? ""); }
        }
    }

    internal static SessionStart Read(BinaryReader r)
    {
        var note = r.ReadString();
        var seed = r.ReadInt32();
        var ticks = r.ReadInt64();
        var kind = r.ReadByte();
        // Checked before the DateTime constructor, which would throw its own exception for such
        // ticks or kind; DateTimeKind runs from 0 to 2.
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks || kind > 2) throw new SessionFileException("its start time does not read");
        // Initialisers run in the order written, so these reads follow Write's order; moving one
        // would misread the fields after it.
        var start = new SessionStart
        {
            Note = note, Seed = seed, ClockStart = new DateTime(ticks, (DateTimeKind)kind),
            Zone = r.ReadString(), Culture = r.ReadString(), UiCulture = r.ReadString(), AppVersion = r.ReadString(),
            VisibleSize = new Vector2(r.ReadSingle(), r.ReadSingle()),
        };
        var files = Count(r);
        for (var i = 0; i < files; i++)
        {
            var name = r.ReadString();
            var length = Count(r);
            var bytes = r.ReadBytes(length);
            if (bytes.Length != length) throw new EndOfStreamException();
            start.Files[name] = bytes;
        }
        var settings = Count(r);
        // The key in the indexer is evaluated before the right side, so it is read first, as Write
        // put it; a repeated key keeps its last value.
        for (var i = 0; i < settings; i++) start.Settings[r.ReadString()] = r.ReadString();
        var cloud = Count(r);
        for (var i = 0; i < cloud; i++)
        {
            var key = r.ReadString();
            // String and double share no common type, so the switch yields object and a double
            // stays boxed as a double, which Platform and Write test for.
            start.Cloud[key] = r.ReadByte() switch
            {
                0 => r.ReadString(),
                1 => r.ReadDouble(),
                var other => throw new SessionFileException($"its cloud key {key} has a value of unknown kind {other}"),
            };
        }
        return start;
    }

    private static int Count(BinaryReader r)
    {
        var n = r.Read7BitEncodedInt();
        if (n < 0 || n > SessionFile.MaxBytes) throw new SessionFileException("a count in it is out of range");
        return n;
    }
}

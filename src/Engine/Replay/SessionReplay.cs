/*
 * Turns the bytes of a recorded session into something a runtime can play. FromBytes unpacks them
 * and reads the start state, an event stream framed by its length, the step total, the answers and
 * the optional end record; ReadEvents decodes the stream in order. The calls that follow have a
 * fixed order: Platform fills the data folder and builds the services, the caller builds a Runtime
 * on those, and Play checks it and hands the events to a ReplayRun.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;

namespace Engine.Replay;

/// <summary>
/// A recorded session read back and checked whole before anything plays: what it starts from, its events, the
/// answers the system gave, and the end record the recording ended on when it kept one.
/// </summary>
public sealed class SessionReplay
{
    private readonly List<SessionEvent> _events;
    private readonly List<SessionAnswer> _answers;

    private SessionReplay(SessionStart start, List<SessionEvent> events, long steps, List<SessionAnswer> answers, string? endRecord)
    {
        Start = start;
        _events = events;
        TotalSteps = steps;
        _answers = answers;
        EndRecord = endRecord;
    }

    public SessionStart Start { get; }
    public long TotalSteps { get; }
    public string? EndRecord { get; }
    public int EventCount => _events.Count;

    /// <summary>Reads a session's bytes; a file that does not read throws <see cref="SessionFileException"/> saying why.</summary>
    public static SessionReplay FromBytes(byte[] file)
    {
        var payload = SessionFile.Unpack(file);
        try
        {
            using var r = new BinaryReader(new MemoryStream(payload));
            var start = SessionStart.Read(r);
            var length = r.Read7BitEncodedInt64();
            // Bounding by the payload's int length makes the cast below lossless and keeps the
            // read from asking for more than the whole payload.
            if (length < 0 || length > payload.Length) throw new SessionFileException("its event stream is out of range");
            var stream = r.ReadBytes((int)length);
            // ReadBytes returns short at the end instead of throwing. In a payload of 100 bytes
            // with 60 already read, a length of 80 passes the range check but yields 40, and is
            // reported as cut short.
            if (stream.Length != length) throw new EndOfStreamException();
            var steps = r.Read7BitEncodedInt64();
            var answers = new List<SessionAnswer>();
            var count = r.Read7BitEncodedInt();
            for (var i = 0; i < count; i++)
            {
                var q = r.ReadByte();
                // Casting a byte to an enum succeeds for any value, so the range is checked first;
                // a question numbered above ClipboardSet needs this bound raised.
                if (q > (byte)SessionQuestion.ClipboardSet) throw new SessionFileException($"it holds an answer of unknown kind {q}");
                answers.Add(new SessionAnswer((SessionQuestion)q, r.ReadString()));
            }
            var endRecord = r.ReadBoolean() ? r.ReadString() : null;
            if (r.BaseStream.Position != payload.Length) throw new SessionFileException("it has bytes after its end");
            var events = ReadEvents(stream, out var counted);
            // The total is stored apart from the events and must match them: runs of 100 and 20
            // steps pass only with a stored 120.
            if (counted != steps) throw new SessionFileException($"it counts {steps} steps but holds {counted}");
            return new SessionReplay(start, events, steps, answers, endRecord);
        }
        catch (EndOfStreamException e) { throw new SessionFileException("it is cut short", e); }
        catch (Exception e) when (e is FormatException or ArgumentException or OverflowException or IOException)
        {
            // EndOfStreamException is itself an IOException, so its own catch has to stay above
            // this one to keep the "cut short" message.
            throw new SessionFileException($"it is damaged ({e.Message})", e);
        }
    }

    private static List<SessionEvent> ReadEvents(byte[] stream, out long steps)
    {
        var events = new List<SessionEvent>();
        using var r = new BinaryReader(new MemoryStream(stream));
        // Each Feed entry is a difference from the snapshot before it, so the last decoded one is
        // carried forward from the default; entries cannot be skipped or decoded out of order.
        var last = default(InputSnapshot);
        steps = 0;
        // The stream's length ends the loop, not a marker: a SessionTag.End byte falls to the
        // default case and is refused.
        while (r.BaseStream.Position < stream.Length)
        {
            var tag = (SessionTag)r.ReadByte();
            switch (tag)
            {
                case SessionTag.Steps:
                    var n = r.Read7BitEncodedInt64();
                    if (n <= 0) throw new SessionFileException("a run of steps in it is empty");
                    steps += n;
                    events.Add(new SessionEvent(tag) { Count = n });
                    break;
                case SessionTag.Feed:
                    last = SnapshotCodec.Read(r, last);
                    events.Add(new SessionEvent(tag) { Snapshot = last });
                    break;
                case SessionTag.FocusLost or SessionTag.FocusGained or SessionTag.Quit:
                    events.Add(new SessionEvent(tag));
                    break;
                case SessionTag.VisibleSize:
                    events.Add(new SessionEvent(tag) { Size = new Vector2(r.ReadSingle(), r.ReadSingle()) });
                    break;
                case SessionTag.Clock:
                    events.Add(new SessionEvent(tag) { Count = SessionRecorder.UnZigZag(r.Read7BitEncodedInt64()) });
                    break;
                case SessionTag.StepLength or SessionTag.HostTick:
                    var seconds = r.ReadSingle();
                    // NaN compares false with everything, so the finite test is needed beside the
                    // sign test; zero is accepted.
                    if (!float.IsFinite(seconds) || seconds < 0) throw new SessionFileException("a length of time in it is out of range");
                    events.Add(new SessionEvent(tag) { Seconds = seconds });
                    break;
                default:
                    throw new SessionFileException($"it holds an entry of unknown kind {(byte)tag}");
            }
        }
        return events;
    }

    /// <summary>
    /// The services to replay on: <paramref name="baseServices"/> with the session's clock, seed, settings, cloud
    /// and application answers; the session's data files are written into its data folder first.
    /// </summary>
    public PlatformServices Platform(PlatformServices baseServices)
    {
        var folder = Path.GetFullPath(baseServices.Application.DataDirectory);
        foreach (var (name, bytes) in Start.Files)
        {
            var path = Path.GetFullPath(Path.Combine(folder, name));
            // The separator belongs to the prefix so that a sibling folder does not match: under
            // /app/data, the name ../data2/x resolves to /app/data2/x and is refused, while
            // saves/a passes. Path.Combine drops the folder for a rooted name, so those are
            // refused outright.
            if (Path.IsPathRooted(name) || !path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                throw new SessionFileException($"its file {name} lies outside the data folder");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        var settings = new MemoryKeyValueStore();
        foreach (var (k, v) in Start.Settings) settings.SetString(k, v);
        var cloud = new MemoryCloudStore();
        foreach (var (k, v) in Start.Cloud)
        {
            if (v is double d) cloud.SetDouble(k, d);
            else cloud.SetString(k, (string)v);
        }
        var application = SessionApplication.Replaying(baseServices.Application, _answers);
        // ZoneInfo parses the zone text here, so a zone that does not read throws only now, after
        // the data files are written.
        return new PlatformServices
        {
            Clock = new ManualClock(Start.ClockStart, Start.ZoneInfo()), Random = new SeededRandom(Start.Seed),
            Log = baseServices.Log, Application = application, KeyValues = settings, Audio = baseServices.Audio,
            Format = baseServices.Format, Sprites = baseServices.Sprites, TextMeasurer = baseServices.TextMeasurer,
            Adverts = baseServices.Adverts, GameServices = baseServices.GameServices, Cloud = cloud, Assets = baseServices.Assets,
        };
    }

    /// <summary>Starts playing on a runtime built on <see cref="Platform"/>, before its scene is built.</summary>
    public ReplayRun Play(Runtime runtime)
    {
        if (runtime.Platform.Clock is not ManualClock clock || runtime.Platform.Application is not SessionApplication app)
            throw new InvalidOperationException("The runtime is not built on the replay's services");
        runtime.Canvas.VisibleSize = Start.VisibleSize;
        return new ReplayRun(runtime, clock, app, _events, TotalSteps);
    }

    /// <summary>
    /// One shape serves every tag: ReadEvents sets at most one value besides Tag and leaves the
    /// rest at their defaults. Count is a number of steps under Steps but a change in ticks under
    /// Clock, so read Tag first.
    /// </summary>
    internal readonly record struct SessionEvent(SessionTag Tag)
    {
        public long Count { get; init; }
        public float Seconds { get; init; }
        public Vector2 Size { get; init; }
        public InputSnapshot Snapshot { get; init; }
    }
}

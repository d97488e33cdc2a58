using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;

namespace Engine.Replay;

/// <summary>
/// Records a session as it plays: what it starts from (<see cref="SessionStart"/>), then every call that reaches the
/// runtime from outside its steps, in order, between the steps that consumed it. Snapshots that repeat the one before
/// are left out and runs of plain steps are one count, so an idle minute costs a few bytes.
/// <code>
/// var recorder = SessionRecorder.Begin(platform, files);
/// var runtime = new Runtime(recorder.Platform) { SceneBuilder = build };
/// recorder.Attach(runtime);
/// runtime.BuildScene(); ... play ...
/// File.WriteAllBytes(path, recorder.ToBytes(endRecord));
/// </code>
/// </summary>
public sealed class SessionRecorder : IRuntimeTap
{
    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _events;
    private readonly SessionClock _clock;
    private readonly SessionApplication _application;
    private InputSnapshot _lastFed;
    private long _pendingSteps;
    private float _stepLength = Runtime.StepSeconds;
    private Runtime? _runtime;

    private SessionRecorder(PlatformServices platform, SessionStart start)
    {
        _events = new BinaryWriter(_stream);
        Start = start;
        _clock = new SessionClock(platform.Clock, start.ClockStart);
        _application = SessionApplication.Recording(platform.Application);
        Platform = new PlatformServices
        {
            Clock = _clock, Random = new SeededRandom(start.Seed), Log = platform.Log, Application = _application,
            KeyValues = platform.KeyValues, Audio = platform.Audio, Format = platform.Format, Sprites = platform.Sprites,
            TextMeasurer = platform.TextMeasurer, Adverts = platform.Adverts, GameServices = platform.GameServices,
            Cloud = platform.Cloud, Assets = platform.Assets,
        };
    }

    /// <summary>
    /// Starts a recording over the services a runtime is about to get; build the runtime on <see cref="Platform"/>.
    /// The random must be a seeded one nothing has drawn from yet (the recording hands out a fresh one of that seed).
    /// </summary>
    /// <param name="dataFiles">Paths under the data folder the game may read at start; those that exist are kept.</param>
    /// <param name="cloud">The cloud's keys; by default those of a memory store.</param>
    public static SessionRecorder Begin(PlatformServices platform, IEnumerable<string> dataFiles,
        IReadOnlyDictionary<string, object>? cloud = null, string note = "")
    {
        if (platform.Random is not SeededRandom { Seed: int seed })
            throw new InvalidOperationException("A session can be recorded only over a seeded random");
        if (platform.KeyValues is not MemoryKeyValueStore)
            throw new InvalidOperationException("A session can be recorded only over a settings store it can list");
        var start = new SessionStart
        {
            Note = note, Seed = seed, ClockStart = platform.Clock.Now, Zone = platform.Clock.Zone.ToSerializedString(),
            Culture = CultureInfo.CurrentCulture.Name, UiCulture = CultureInfo.CurrentUICulture.Name,
            AppVersion = platform.Application.Version,
        };
        return new SessionRecorder(platform, start) { _dataFiles = dataFiles.ToList(), _cloud = cloud };
    }

    private List<string> _dataFiles = new();
    private IReadOnlyDictionary<string, object>? _cloud;

    // At attach, not at begin: a caller may still write the files the scene will read in between.
    private void KeepStartFiles(PlatformServices platform)
    {
        var folder = platform.Application.DataDirectory;
        foreach (var name in _dataFiles)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || new FileInfo(path).Length > SessionFile.MaxBytes) continue;
            try { Start.Files[name.Replace('\\', '/')] = File.ReadAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { platform.Log.Info($"Session recording: {name} not kept ({e.Message})"); }
        }
        foreach (var (k, v) in ((MemoryKeyValueStore)platform.KeyValues).Entries) Start.Settings[k] = v;
        var cloud = _cloud ?? (platform.Cloud as MemoryCloudStore)?.Snapshot();
        if (cloud != null)
            foreach (var (k, v) in cloud)
                if (v is string or double) Start.Cloud[k] = v;
    }

    public SessionStart Start { get; }
    /// <summary>The services to build the recorded runtime on: the same, with the recorded clock, random and application.</summary>
    public PlatformServices Platform { get; }
    /// <summary>Steps recorded so far.</summary>
    public long Steps { get; private set; }
    /// <summary>The event stream's length so far, before compression.</summary>
    public long EventBytes => _stream.Length + (_pendingSteps > 0 ? 1 + VarintLength(_pendingSteps) : 0);

    /// <summary>Starts listening to a runtime built on <see cref="Platform"/>, before its scene is built.</summary>
    public void Attach(Runtime runtime)
    {
        if (!ReferenceEquals(runtime.Platform, Platform)) throw new InvalidOperationException("The runtime is not built on the recording's services");
        if (_runtime != null) throw new InvalidOperationException("The recording listens to a runtime already");
        _runtime = runtime;
        Start.VisibleSize = runtime.Canvas.VisibleSize;
        KeepStartFiles(Platform);
        runtime.Tap = this;
    }

    /// <summary>The host's own per-frame work outside the steps (it runs again at this point in a replay).</summary>
    public void HostTick(float seconds)
    {
        SampleClock();
        Entry(SessionTag.HostTick);
        _events.Write(seconds);
    }

    void IRuntimeTap.BeforeStep(float dt)
    {
        SampleClock();
        if (dt != _stepLength)
        {
            Entry(SessionTag.StepLength);
            _events.Write(dt);
            _stepLength = dt;
        }
        _pendingSteps++;
        Steps++;
    }

    void IRuntimeTap.Feed(in InputSnapshot snapshot)
    {
        if (SnapshotCodec.Repeats(snapshot, _lastFed)) return;
        Entry(SessionTag.Feed);
        SnapshotCodec.Write(_events, snapshot, _lastFed);
        _lastFed = snapshot;
    }

    void IRuntimeTap.Focus(bool focused)
    {
        SampleClock();
        Entry(focused ? SessionTag.FocusGained : SessionTag.FocusLost);
    }

    void IRuntimeTap.VisibleSize(Vector2 size)
    {
        Entry(SessionTag.VisibleSize);
        _events.Write(size.X);
        _events.Write(size.Y);
    }

    void IRuntimeTap.Quit()
    {
        SampleClock();
        Entry(SessionTag.Quit);
    }

    /// <summary>The session so far as a file's bytes; recording goes on. <paramref name="endRecord"/> is what a replay must end on.</summary>
    public byte[] ToBytes(string? endRecord = null)
    {
        FlushSteps();
        using var payload = new MemoryStream();
        using var w = new BinaryWriter(payload);
        Start.Write(w);
        w.Write7BitEncodedInt64(_stream.Length);
        w.Write(_stream.GetBuffer(), 0, (int)_stream.Length);
        w.Write7BitEncodedInt64(Steps);
        w.Write7BitEncodedInt(_application.Answers.Count);
        foreach (var a in _application.Answers) { w.Write((byte)a.Question); w.Write(a.Value); }
        w.Write(endRecord != null);
        if (endRecord != null) w.Write(endRecord);
        w.Flush();
        return SessionFile.Pack(payload.ToArray());
    }

    private void SampleClock()
    {
        var delta = _clock.Sample();
        if (delta == 0) return;
        Entry(SessionTag.Clock);
        _events.Write7BitEncodedInt64(ZigZag(delta));
    }

    private void Entry(SessionTag tag)
    {
        FlushSteps();
        _events.Write((byte)tag);
    }

    private void FlushSteps()
    {
        if (_pendingSteps == 0) return;
        _events.Write((byte)SessionTag.Steps);
        _events.Write7BitEncodedInt64(_pendingSteps);
        _pendingSteps = 0;
    }

    internal static long ZigZag(long v) => (v << 1) ^ (v >> 63);
    internal static long UnZigZag(long v) => (long)((ulong)v >> 1) ^ -(v & 1);

    private static int VarintLength(long v)
    {
        var n = 1;
        for (var u = (ulong)v; u >= 0x80; u >>= 7) n++;
        return n;
    }
}

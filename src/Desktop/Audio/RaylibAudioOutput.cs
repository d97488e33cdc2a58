using Engine.Platform;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// The game's sound through raylib: three players (effects, jingles, music) over clips made at
/// start-up from PCM samples. Without a sound device the game runs silent, with one log line.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const string SilentLine = "No sound device found; the game runs silent.";

    private readonly ILog _log;
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly RaylibAudioPlayer _effects, _jingle, _music;
    private bool _disposed;

    /// <param name="openDevice">False keeps the game silent without trying the device (tools, tests).</param>
    public RaylibAudioOutput(ILog log, bool openDevice = true)
    {
        _log = log;
        if (openDevice)
        {
            // Our own line below says it once; raylib's warning would only repeat it.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            AlsaQuiet.During(Raylib.InitAudioDevice);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            HasDevice = Raylib.IsAudioDeviceReady();
            // Music buffers of a quarter second: a window in the background feeds them only 15 times a second.
            if (HasDevice) Raylib.SetAudioStreamBufferSizeDefault(Dsp.SampleRate / 8);
        }
        if (!HasDevice) _log.Info(SilentLine);
        _effects = new RaylibAudioPlayer(this, "effects", 0);
        _jingle = new RaylibAudioPlayer(this, "jingle", 1);
        _music = new RaylibAudioPlayer(this, "music", 2);
    }

    public bool HasDevice { get; }
    public IAudioPlayer Effects => _effects;
    public IAudioPlayer Jingle => _jingle;
    public IAudioPlayer Music => _music;

    public bool HasClip(string clip) => _clips.ContainsKey(clip);

    /// <summary>Adds a clip from mono samples in [-1, 1]. Music streams and loops; the rest are short sounds.</summary>
    public void RegisterClip(string key, float[] monoSamples, int sampleRate, bool isMusic)
    {
        ArgumentNullException.ThrowIfNull(monoSamples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (_clips.Remove(key, out var old)) old.Dispose();
        _clips[key] = HasDevice && monoSamples.Length > 0
            ? AudioClip.Load(key, monoSamples, sampleRate, isMusic)
            : AudioClip.Silent(key, isMusic, monoSamples.Length / (float)sampleRate);
    }

    /// <summary>Once a frame, from the host loop.</summary>
    public void Update()
    {
        _effects.Update();
        _jingle.Update();
        _music.Update();
    }

    internal AudioClip? Find(string key, string player)
    {
        if (_clips.TryGetValue(key, out var clip)) return clip;
        ReportOnce($"No audio clip '{key}' (asked by the {player} player)");
        return null;
    }

    internal void ReportOnce(string line)
    {
        if (_reported.Add(line)) _log.Info(line);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _effects.Stop();
        _jingle.Stop();
        _music.Stop();
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
        if (HasDevice) Raylib.CloseAudioDevice();
    }
}

using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// One registered clip. Short clips are raylib sounds with aliases (so the same sound can overlap
/// itself); music is a stream over an in-memory WAV, which loops without a gap.
/// </summary>
internal sealed unsafe class AudioClip : IDisposable
{
    private readonly List<Sound> _aliases = new();
    private readonly Sound?[] _playerVoices = new Sound?[3];
    private int _nextAlias;
    private byte* _wav;

    private AudioClip(string key, bool isMusic, float seconds)
    {
        Key = key;
        IsMusic = isMusic;
        Seconds = seconds;
    }

    public string Key { get; }
    public bool IsMusic { get; }
    public float Seconds { get; }
    public bool HasDevice { get; private set; }
    public Sound Sound;
    public Music Music;

    /// <summary>A clip with no device behind it: only its length is known.</summary>
    public static AudioClip Silent(string key, bool isMusic, float seconds) => new(key, isMusic, seconds);

    public static AudioClip Load(string key, float[] samples, int sampleRate, bool isMusic)
    {
        var clip = new AudioClip(key, isMusic, samples.Length / (float)sampleRate) { HasDevice = true };
        if (isMusic)
        {
            var size = WavEncoder.Size(samples.Length);
            clip._wav = (byte*)Raylib.MemAlloc((uint)size);
            WavEncoder.Write(samples, sampleRate, new Span<byte>(clip._wav, size));
            // The stream reads from this memory for as long as it plays, so it stays ours until Dispose.
            clip.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)WavEncoder.FileType, clip._wav, size);
            clip.Music.Looping = true;
        }
        else
        {
            fixed (float* data = samples)
            {
                var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)sampleRate, SampleSize = 32, Channels = 1, Data = data };
                clip.Sound = Raylib.LoadSoundFromWave(wave);
            }
        }
        return clip;
    }

    /// <summary>The voice a player uses for Play, its own so one-shots never cut it off.</summary>
    public Sound PlayerVoice(int player)
    {
        if (_playerVoices[player] is { } voice) return voice;
        var alias = Raylib.LoadSoundAlias(Sound);
        _playerVoices[player] = alias;
        return alias;
    }

    /// <summary>The next of a few aliases, round robin, for overlapping one-shots.</summary>
    public Sound NextAlias()
    {
        const int overlap = 4;
        if (_aliases.Count < overlap)
        {
            var alias = Raylib.LoadSoundAlias(Sound);
            _aliases.Add(alias);
            return alias;
        }
        _nextAlias = (_nextAlias + 1) % overlap;
        return _aliases[_nextAlias];
    }

    public void Dispose()
    {
        if (!HasDevice) return;
        HasDevice = false;
        foreach (var a in _aliases) Raylib.UnloadSoundAlias(a);
        foreach (var v in _playerVoices)
            if (v is { } voice) Raylib.UnloadSoundAlias(voice);
        _aliases.Clear();
        if (IsMusic)
        {
            Raylib.UnloadMusicStream(Music);
            Raylib.MemFree(_wav);
            _wav = null;
        }
        else Raylib.UnloadSound(Sound);
    }
}

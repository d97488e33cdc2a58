namespace Engine.Platform;

/// <summary>One audio channel: plays one clip at a time.</summary>
public interface IAudioPlayer
{
    string? Clip { get; set; }
    bool Loop { get; set; }
    float Volume { get; set; }
    bool IsPlaying { get; }
    void Play();
    /// <summary>Plays a clip over whatever this player is playing (short effects).</summary>
    void PlayOneShot(string clip, float volume = 1f);
    void Stop();
}

/// <summary>Audio output with three players: effects, jingles and music.</summary>
public interface IAudioOutput
{
    IAudioPlayer Effects { get; }
    IAudioPlayer Jingle { get; }
    IAudioPlayer Music { get; }
    bool HasClip(string clip);
}

/// <summary>Silent output that remembers what it was asked to play.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public RecordingAudioOutput()
    {
        Effects = new RecordingPlayer(this, "effects");
        Jingle = new RecordingPlayer(this, "jingle");
        Music = new RecordingPlayer(this, "music");
    }

    public IAudioPlayer Effects { get; }
    public IAudioPlayer Jingle { get; }
    public IAudioPlayer Music { get; }
    public List<string> Played { get; } = new();
    public bool HasClip(string clip) => true;

    private sealed class RecordingPlayer(RecordingAudioOutput owner, string name) : IAudioPlayer
    {
        public string? Clip { get; set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = Clip != null;
            if (Clip != null) owner.Played.Add($"{name}:{Clip}");
        }

        public void PlayOneShot(string clip, float volume = 1f) => owner.Played.Add($"{name}:{clip}");
        public void Stop() => IsPlaying = false;
    }
}

namespace Engine.Platform;

/// <summary>
/// Sound that goes nowhere and is not recorded, for long headless runs (the recording fake keeps every
/// clip played, which piles up over hours). Every clip "exists", so the game takes the same path as with sound.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public IAudioPlayer Effects { get; } = new Player();
    public IAudioPlayer Jingle { get; } = new Player();
    public IAudioPlayer Music { get; } = new Player();
    public bool HasClip(string clip) => true;

    private sealed class Player : IAudioPlayer
    {
        public string? Clip { get; set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = Clip != null;
        public void PlayOneShot(string clip, float volume = 1f) { }
        public void Stop() => IsPlaying = false;
    }
}

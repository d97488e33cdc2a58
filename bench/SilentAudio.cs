using Engine.Platform;

namespace Bench;

/// <summary>Sound that goes nowhere and is not recorded (the test fake keeps every clip played, which a long run would pile up).</summary>
public sealed class SilentAudio : IAudioOutput
{
    public IAudioPlayer Effects { get; } = new Player();
    public IAudioPlayer Jingle { get; } = new Player();
    public IAudioPlayer Music { get; } = new Player();
    // Every clip "exists", so the game takes the same path as with real sound.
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

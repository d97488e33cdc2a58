/*
 * Gives game code an audio output that accepts any clip name and makes no sound, keeping only the
 * player state that callers can read back.
 */
using Engine.Platform;

namespace BalanceSim;

/// <summary>Plays nothing and remembers nothing: every chef tap asks for a sound.</summary>
public sealed class SilentAudio : IAudioOutput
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
        /// <summary>
        /// With a clip set this stays true until Stop, even for a clip that does not loop, since
        /// nothing here tracks its length.
        /// </summary>
        public void Play() => IsPlaying = Clip != null;
        public void PlayOneShot(string clip, float volume = 1f) { }
        public void Stop() => IsPlaying = false;
    }
}

/*
 * Tracks one current clip and drives it either as a music stream or as a sound voice. Play stops
 * the old clip, looks up the new one through the owner and starts it; Update must then run every
 * frame to keep it going. PlayOneShot leaves the current clip alone, so IsPlaying, Stop and later
 * Volume changes do not follow its sounds.
 */
using System.Diagnostics;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// One of the three players. Play cuts off what this player was playing; PlayOneShot overlaps.
/// Without a device it keeps the same state (playing until the clip's length has passed).
/// </summary>
internal sealed class RaylibAudioPlayer : IAudioPlayer
{
    private readonly RaylibAudioOutput _owner;
    private readonly string _name;
    private readonly int _slot;
    private AudioClip? _current;
    /// <summary>
    /// Meaningful only while the current clip has a device and is not music; Play sets it.
    /// </summary>
    private Sound _voice;
    private bool _active;
    private long _startedAt;
    private float _volume = 1f;

    public RaylibAudioPlayer(RaylibAudioOutput owner, string name, int slot)
    {
        _owner = owner;
        _name = name;
        _slot = slot;
    }

    /// <summary>
    /// Read only by Play, so a new value does not affect what is already playing.
    /// </summary>
    public string? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_current is { HasDevice: true } clip)
            {
                if (clip.IsMusic) Raylib.SetMusicVolume(clip.Music, _volume);
                else Raylib.SetSoundVolume(_voice, _volume);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (!_active || _current == null) return false;
            // With no device the clock decides: a 2-second clip counts as playing for 2 seconds,
            // or for as long as Loop is set.
            if (!_current.HasDevice)
                return Loop || Stopwatch.GetElapsedTime(_startedAt).TotalSeconds < _current.Seconds;
            return _current.IsMusic ? Raylib.IsMusicStreamPlaying(_current.Music) : Raylib.IsSoundPlaying(_voice);
        }
    }

    public void Play()
    {
        // Comes before the lookup, so a null or unknown Clip still silences the old one.
        Stop();
        if (Clip == null) return;
        var clip = _owner.Find(Clip, _name);
        if (clip == null) return;
        _current = clip;
        _active = true;
        // Taken before the device check because silent clips are timed from it.
        _startedAt = Stopwatch.GetTimestamp();
        if (!clip.HasDevice) return;
        if (clip.IsMusic)
        {
            // Music copies Loop here, while Update reads it afresh each frame for sounds.
            clip.Music.Looping = Loop;
            Raylib.SetMusicVolume(clip.Music, _volume);
            Raylib.PlayMusicStream(clip.Music);
        }
        else
        {
            _voice = clip.PlayerVoice(_slot);
            Raylib.SetSoundVolume(_voice, _volume);
            Raylib.PlaySound(_voice);
        }
    }

    public void PlayOneShot(string clip, float volume = 1f)
    {
        var found = _owner.Find(clip, _name);
        if (found is not { HasDevice: true }) return;
        if (found.IsMusic)
        {
            _owner.ReportOnce($"'{clip}' is music and cannot play as a one-shot");
            return;
        }
        var voice = found.NextAlias();
        // The two volumes multiply: 0.5 and 0.8 give 0.4.
        Raylib.SetSoundVolume(voice, Math.Clamp(_volume * volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    public void Stop()
    {
        if (_current is { HasDevice: true } clip)
        {
            // Needs the clip, so it must run before _current is cleared.
            if (clip.IsMusic) Raylib.StopMusicStream(clip.Music);
            else Raylib.StopSound(_voice);
        }
        _current = null;
        _active = false;
    }

    /// <summary>Once a frame: feeds the music stream and restarts a looping sound that ended.</summary>
    public void Update()
    {
        if (!_active || _current is not { HasDevice: true } clip) return;
        if (clip.IsMusic) Raylib.UpdateMusicStream(clip.Music);
        else if (Loop && !Raylib.IsSoundPlaying(_voice)) Raylib.PlaySound(_voice);
    }
}

using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The player's music and effects volumes and the "mute when the window is not focused" choice: kept in the
/// settings store beside the language, not in the record, so they belong to this computer. The record's
/// on/off switches still win over them.
/// </summary>
public static class AudioSettings
{
    public const string MUSIC_VOLUME = "music_volume";
    public const string SOUND_VOLUME = "sound_volume";
    public const string MUTE_UNFOCUSED = "mute_unfocused";

    public static float MusicVolume(IKeyValueStore store) => Clamp(store.GetFloat(MUSIC_VOLUME, SoundManager.__VOLUME_MUSIC_INIT));
    public static float SoundVolume(IKeyValueStore store) => Clamp(store.GetFloat(SOUND_VOLUME, SoundManager.__VOLUME_SOUND_INIT));
    public static bool MuteUnfocused(IKeyValueStore store) => MuteUnfocusedSetting.Get(store);

    /// <summary>On unless switched off; a flip reaches the players at once, focused or not.</summary>
    public static readonly SwitchSetting MuteUnfocusedSetting = new(MUTE_UNFOCUSED, fallback: true,
        (_, _) => SoundManager.instanceOrNull?.ApplyVolumes());

    public static void SetMusicVolume(IKeyValueStore store, float volume) => store.SetFloat(MUSIC_VOLUME, MathF.Round(Clamp(volume), 2));
    public static void SetSoundVolume(IKeyValueStore store, float volume) => store.SetFloat(SOUND_VOLUME, MathF.Round(Clamp(volume), 2));

    /// <summary>What a player plays at: silent while its switch is off, or while unfocused with the choice on; else its volume.</summary>
    public static float Effective(bool switchedOff, float volume, bool muteUnfocused, bool focused) =>
        switchedOff || (muteUnfocused && !focused) ? 0f : Clamp(volume);

    // A hand-edited file may hold anything: NaN and out-of-range values land inside 0..1.
    private static float Clamp(float v) => float.IsNaN(v) ? 1f : Math.Clamp(v, 0f, 1f);
}

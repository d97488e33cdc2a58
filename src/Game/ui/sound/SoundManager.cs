using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// All sound goes through here: short sounds on the sound player, jingles on the jingle player and the
/// background track on the music player, each addressed by index into its authored clip table. The player's
/// switches only set volumes, so a silenced sound still starts and a silenced track keeps running. The volumes
/// and the mute while unfocused come from <see cref="AudioSettings"/>; the switches win over them.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const float __VOLUME_SOUND_INIT = 1.0f;
    public const float __VOLUME_MUSIC_INIT = 1.0f;

    public SoundManager() : base("SoundManager") { }

    public IAudioPlayer soundAudio { get; private set; } = null!;
    public IAudioPlayer musicAudio { get; private set; } = null!;
    public IAudioPlayer effectAudio { get; private set; } = null!;

    public string[] sound { get; private set; } = [];
    public string[] music { get; private set; } = [];
    public string[] effect { get; private set; } = [];

    public bool IsSoundOff { get; private set; }
    public bool IsMusicOff { get; private set; }

    /// <summary>The window has the focus, as the host last said (a headless game is always focused).</summary>
    public bool IsFocused { get; private set; } = true;

    public float SoundVolume => Effective(IsSoundOff, AudioSettings.SoundVolume);
    public float MusicVolume => Effective(IsMusicOff, AudioSettings.MusicVolume);

    private float Effective(bool off, Func<IKeyValueStore, float> volume)
    {
        var store = Runtime!.Platform.KeyValues;
        return AudioSettings.Effective(off, volume(store), AudioSettings.MuteUnfocused(store), IsFocused);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        IsFocused = focused;
        ApplyVolumes();
    }

    /// <summary>Sets the three players' volumes from the switches, the settings and the focus as they stand.</summary>
    public void ApplyVolumes()
    {
        soundAudio.Volume = SoundVolume;
        effectAudio.Volume = SoundVolume;
        musicAudio.Volume = MusicVolume;
    }

    protected override void Awake()
    {
        base.Awake();
        var platform = Runtime!.Platform;
        IsFocused = Runtime.AppFocused;
        soundAudio = platform.Audio.Effects;
        musicAudio = platform.Audio.Music;
        effectAudio = platform.Audio.Jingle;
        var tables = LoadTables(Runtime);
        sound = tables.sound;
        effect = tables.effect;
        music = tables.music;
        ChkVolume();
    }

    private static SoundTables LoadTables(Engine.Core.Runtime runtime)
    {
        // No data at all (a tool run away from the assets) plays nothing; a broken file is an authoring error.
        if (SoundTables.File.Exists(runtime.Platform.Assets)) return SoundTables.Install(runtime);
        runtime.Platform.Log.Error($"No {SoundTables.DefaultPath}: the game runs silent.");
        return SoundTables.Empty;
    }

    /// <summary>Plays a sound; it cuts off whatever sound was playing.</summary>
    public void SoundPlay(int num, bool isLoop)
    {
        var clip = Clip(sound, num, "sound");
        if (clip == null) return;
        soundAudio.Clip = clip;
        soundAudio.Loop = isLoop;
        soundAudio.Play();
    }

    public void SoundPlay(SoundInfo num, bool isLoop = false) => SoundPlay((int)num, isLoop);

    /// <summary>Starts a caller's own player at the sound player's current volume.</summary>
    public void SoundPlay(IAudioPlayer src)
    {
        src.Volume = soundAudio.Volume;
        src.Play();
    }

    /// <summary>Plays a caller's own clip (a button's sound) on the sound player, as a sound.</summary>
    public void SoundPlay(string clip)
    {
        soundAudio.Clip = clip;
        soundAudio.Loop = false;
        soundAudio.Play();
    }

    public static void PLAY_CLICK() => instanceOrNull?.SoundPlay((int)SoundInfo.CLICK, false);

    public void PlayBGM(int num)
    {
        var clip = Clip(music, num, "music");
        if (clip == null) return;
        musicAudio.Clip = clip;
        musicAudio.Loop = true;
        musicAudio.Volume = MusicVolume;
        musicAudio.Play();
    }

    public void PlayBGM(BGMList num) => PlayBGM((int)num);

    /// <summary>Plays a jingle at whatever volume the jingle player has.</summary>
    public void PlayEffect(int num)
    {
        var clip = Clip(effect, num, "effect");
        if (clip == null) return;
        effectAudio.Clip = clip;
        effectAudio.Loop = false;
        effectAudio.Play();
    }

    public void PlayEffect(EffectInfo num) => PlayEffect((int)num);

    public void SoundOn() => SetSoundOff(false);
    public void SoundOff() => SetSoundOff(true);
    public void MusicOn() => SetMusicOff(false);
    public void MusicOff() => SetMusicOff(true);

    public void MusicPause() => musicAudio.Stop();

    /// <summary>Starts the music player again, from the beginning of its clip.</summary>
    public void MusicResume() => musicAudio.Play();

    /// <summary>Applies the switches saved in the player record; after every change in the options too.</summary>
    public void ChkVolume()
    {
        var data = GameManager.instanceOrNull?.GameData;
        if (data == null) return;
        if (data.soundOff) SoundOff(); else SoundOn();
        if (data.musicOff) MusicOff(); else MusicOn();
    }

    private void SetSoundOff(bool off)
    {
        IsSoundOff = off;
        ApplyVolumes();
    }

    private void SetMusicOff(bool off)
    {
        IsMusicOff = off;
        ApplyVolumes();
    }

    private string? Clip(string[] table, int num, string what)
    {
        if ((uint)num < (uint)table.Length) return table[num];
        Runtime?.Log.Info($"No such {what}: {num}");
        return null;
    }
}

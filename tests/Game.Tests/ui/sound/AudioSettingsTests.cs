/*
 * Checks how loud the players are, from the bare rule up to a running game. Effective is tested as
 * a plain function of switch, volume, mute choice and focus, and the stored volumes are read from
 * a store in memory. The last two tests start a game and read the volumes from its recording audio
 * output after settings, focus or the scene change.
 */
using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.core;

namespace Game.Tests.ui;

public class AudioSettingsTests
{
    // Switch off, volume, mute-unfocused choice, focused: what the player plays at.
    [Theory]
    [InlineData(false, 0.4f, true, true, 0.4f)]
    [InlineData(false, 0.4f, true, false, 0f)]
    [InlineData(false, 0.4f, false, false, 0.4f)]
    [InlineData(true, 0.4f, false, true, 0f)]
    [InlineData(true, 1f, true, false, 0f)]
    [InlineData(false, 3f, false, true, 1f)]
    [InlineData(false, -1f, false, true, 0f)]
    public void The_switch_wins_then_the_unfocused_mute_then_the_volume(bool off, float volume, bool muteUnfocused, bool focused, float expected) =>
        Assert.Equal(expected, AudioSettings.Effective(off, volume, muteUnfocused, focused));

    /// <summary>
    /// An empty store gives full volume and muting on. "7" is cut to the upper limit of 1, and
    /// "NaN", which no range check would catch, also reads as 1.
    /// </summary>
    [Fact]
    public void Defaults_are_full_volume_and_muting_while_unfocused_and_stored_values_are_clamped()
    {
        var store = new MemoryKeyValueStore();
        Assert.Equal((1f, 1f, true), (AudioSettings.MusicVolume(store), AudioSettings.SoundVolume(store), AudioSettings.MuteUnfocused(store)));
        store.SetString(AudioSettings.MUSIC_VOLUME, "7");
        store.SetString(AudioSettings.SOUND_VOLUME, "NaN");
        Assert.Equal((1f, 1f), (AudioSettings.MusicVolume(store), AudioSettings.SoundVolume(store)));
    }

    [Fact]
    public void The_players_follow_the_settings_the_focus_notice_and_the_record_switches()
    {
        using var game = new SpineGame();
        var store = game.Runtime.Platform.KeyValues;
        // Stored before Start, so the players must pick the volumes up by themselves when the game
        // begins.
        AudioSettings.SetMusicVolume(store, 0.5f);
        AudioSettings.SetSoundVolume(store, 0.25f);
        game.Start();
        var audio = (RecordingAudioOutput)game.Runtime.Platform.Audio;
        var sounds = game.Runtime.Singletons.Get<SoundManager>();
        game.Runtime.RunFor(0.6);
        // The one sound volume, 0.25, drives both the effects and the jingle.
        Assert.Equal((0.5f, 0.25f, 0.25f), (audio.Music.Volume, audio.Effects.Volume, audio.Jingle.Volume));

        game.Runtime.NotifyFocus(false);
        // No step runs between the notice and this check, so the mute has to take effect within
        // the notice itself.
        Assert.Equal((0f, 0f, 0f), (audio.Music.Volume, audio.Effects.Volume, audio.Jingle.Volume));
        game.Runtime.NotifyFocus(true);
        Assert.Equal((0.5f, 0.25f), (audio.Music.Volume, audio.Effects.Volume));

        // Changed while focused, where it makes no difference yet; it shows when focus is lost on
        // the next line and the volumes stay as they were.
        AudioSettings.MuteUnfocusedSetting.Set(game.Runtime, false);
        game.Runtime.NotifyFocus(false);
        Assert.Equal((0.5f, 0.25f), (audio.Music.Volume, audio.Effects.Volume));

        game.Data.musicOff = true;
        // Applies the record's switch to the players. Music goes to 0 although its stored volume
        // is still 0.5, and the effects keep their 0.25.
        sounds.ChkVolume();
        Assert.Equal((0f, 0.25f), (audio.Music.Volume, audio.Effects.Volume));
    }

    [Fact]
    public void A_scene_restarted_while_unfocused_stays_muted()
    {
        using var game = new SpineGame();
        game.Start();
        game.Runtime.NotifyFocus(false);
        // Focus was lost before the restart and no second notice follows, so the new scene has to
        // find out by itself that the window is not in front.
        game.Runtime.RequestRestart();
        game.Runtime.RunFor(0.6);
        var audio = (RecordingAudioOutput)game.Runtime.Platform.Audio;
        Assert.Equal((0f, 0f), (audio.Music.Volume, audio.Effects.Volume));
        game.Runtime.NotifyFocus(true);
        // Both return to 1, the default for a store with no volumes, which shows that the mute
        // never became the stored volume.
        Assert.Equal((1f, 1f), (audio.Music.Volume, audio.Effects.Volume));
    }
}

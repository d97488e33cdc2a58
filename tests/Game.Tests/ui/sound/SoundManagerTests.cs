/*
 * Checks how the saved and live sound and music switches reach the audio players, and which clip
 * ends up playing. Each test builds a Fixture, which writes a save record, registers a
 * controllable street mode and starts a game; the test then drives SoundManager or BGMManager and
 * reads the outcome from the RecordingAudioOutput. The opening music starts only after some game
 * time, so tests that need it call RunFor first, while tests that skip RunFor find the play list
 * free of it. Disposing the Fixture disposes the game.
 */
using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.core;

namespace Game.Tests.ui;

public class SoundManagerTests
{
    private sealed class StreetSwitch : IStreetMode
    {
        public bool On { get; set; }
        public bool IsStreetMode() => On;
    }

    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// The record and the street mode go in before Start, so that the starting game already
        /// finds them. Game and Street are property initialisers and therefore exist before this
        /// body runs.
        /// </summary>
        public Fixture(bool soundOff = false, bool musicOff = false, bool street = false)
        {
            Game.WriteMain(new GameData { soundOff = soundOff, musicOff = musicOff });
            Street.On = street;
            // The tests keep the very object registered here, so setting Street.On later changes
            // the mode without registering anything again.
            Game.Runtime.Singletons.Set<IStreetMode>(Street);
            Game.Start();
        }

        public SpineGame Game { get; } = new();
        public StreetSwitch Street { get; } = new();
        public RecordingAudioOutput Audio => (RecordingAudioOutput)Game.Runtime.Platform.Audio;
        public SoundManager Sounds => Game.Runtime.Singletons.Get<SoundManager>();
        public BGMManager Bgm => Game.Runtime.Singletons.Get<BGMManager>();

        /// <summary>What the options panel does with a switch: write the record, then re-apply.</summary>
        public void Switch(bool sound, bool off)
        {
            // Only the chosen switch is written and the other keeps its value. The write comes
            // first because ChkVolume takes no arguments and has to find the new value in the
            // record.
            if (sound) Game.Data.soundOff = off; else Game.Data.musicOff = off;
            Sounds.ChkVolume();
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(false, false, 1f, 1f)]
    [InlineData(true, false, 0f, 1f)]
    [InlineData(false, true, 1f, 0f)]
    [InlineData(true, true, 0f, 0f)]
    public void Saved_switches_set_the_volumes_and_silenced_clips_still_start(bool soundOff, bool musicOff, float soundVolume, float musicVolume)
    {
        using var f = new Fixture(soundOff, musicOff);
        // 0.6 seconds is past the half-second delay of the opening music, which is why the music
        // entry comes first in the play list below.
        f.Game.Runtime.RunFor(0.6);

        f.Sounds.SoundPlay(SoundInfo.HIT);
        f.Sounds.PlayEffect(EffectInfo.CHEER);

        Assert.Equal((soundOff, musicOff), (f.Sounds.IsSoundOff, f.Sounds.IsMusicOff));
        Assert.Equal(soundVolume, f.Audio.Effects.Volume);
        Assert.Equal(soundVolume, f.Audio.Jingle.Volume);
        Assert.Equal(musicVolume, f.Audio.Music.Volume);
        // All three entries are expected in every row, because a switch silences through volume
        // and does not block playing. With soundOff alone, effects and jingle are at 0 and music
        // at 1, yet the list is the same.
        Assert.Equal(["music:music/MAIN", "effects:sound/HIT", "jingle:effect/CHEER"], f.Audio.Played);
        Assert.True(f.Audio.Music.IsPlaying);
        Assert.True(f.Audio.Music.Loop);
    }

    // Steps: "sound off/on", "music off/on" (through the record, as the options do), "play FEVER" (a track
    // change), "pause", "resume". Then the music player's clip, volume and whether it runs, and the sound volume.
    [Theory]
    [InlineData("music off", "music/MAIN", 0f, true, 1f)]
    [InlineData("music off|play FEVER", "music/FEVER", 0f, true, 1f)]
    [InlineData("music off|play FEVER|music on", "music/FEVER", 1f, true, 1f)]
    [InlineData("play PICNIC|music off|music on", "music/PICNIC", 1f, true, 1f)]
    [InlineData("sound off", "music/MAIN", 1f, true, 0f)]
    [InlineData("sound off|sound on", "music/MAIN", 1f, true, 1f)]
    [InlineData("pause", "music/MAIN", 1f, false, 1f)]
    [InlineData("pause|resume", "music/MAIN", 1f, true, 1f)]
    [InlineData("music off|pause|play MAIN", "music/MAIN", 0f, true, 1f)]
    public void Switch_changes_only_touch_volumes(string steps, string clip, float musicVolume, bool musicPlaying, float soundVolume)
    {
        using var f = new Fixture();
        // Lets the opening track start, so rows without a play step still have music/MAIN to pause
        // or mute. In "music off|play FEVER|music on" the volume drops to 0, the track changes
        // while it stays 0, and then it returns to 1 with FEVER still the clip.
        f.Game.Runtime.RunFor(0.6);

        foreach (var step in steps.Split('|'))
        {
            // The list patterns match on the number of words as well as the first one, so "pause"
            // is a one-element array. Any state word other than "off" counts as on, and an unknown
            // step throws, so a mistyped row fails instead of passing untested.
            switch (step.Split(' '))
            {
                case ["sound", var state]: f.Switch(sound: true, off: state == "off"); break;
                case ["music", var state]: f.Switch(sound: false, off: state == "off"); break;
                case ["play", var track]: f.Bgm.Change(Enum.Parse<BGMList>(track)); break;
                case ["pause"]: f.Sounds.MusicPause(); break;
                case ["resume"]: f.Sounds.MusicResume(); break;
                default: throw new ArgumentException(step);
            }
        }

        Assert.Equal(clip, f.Audio.Music.Clip);
        Assert.Equal(musicVolume, f.Audio.Music.Volume);
        Assert.Equal(musicPlaying, f.Audio.Music.IsPlaying);
        Assert.Equal(soundVolume, f.Audio.Effects.Volume);
        Assert.Equal(soundVolume, f.Audio.Jingle.Volume);
    }

    [Theory]
    [InlineData(false, BGMList.MAIN, "music/MAIN")]
    [InlineData(true, BGMList.MAIN, "music/STREET")]
    [InlineData(true, BGMList.FEVER, "music/FEVER")]
    [InlineData(true, BGMList.PICNIC, "music/PICNIC")]
    [InlineData(false, BGMList.STREET, "music/STREET")]
    public void The_main_track_is_the_street_track_on_the_street(bool street, BGMList requested, string played)
    {
        using var f = new Fixture();
        // Set after the game has started with the mode off, so the street rows pass only if Change
        // takes the mode as it is at the call. Only MAIN is swapped for STREET; FEVER and PICNIC
        // stay as requested.
        f.Street.On = street;

        f.Bgm.Change(requested);

        Assert.Equal(played, f.Audio.Music.Clip);
        Assert.True(f.Audio.Music.IsPlaying);
    }

    [Theory]
    [InlineData(false, "music/MAIN")]
    [InlineData(true, "music/STREET")]
    public void The_music_starts_half_a_second_after_the_scene(bool street, string played)
    {
        using var f = new Fixture(street: street);
        // 0.4 seconds is short of the half second and the further 0.15 makes 0.55, just past it.
        // The single entry in the list also shows that the track is started once.
        f.Game.Runtime.RunFor(0.4);
        Assert.Null(f.Audio.Music.Clip);

        f.Game.Runtime.RunFor(0.15);
        Assert.Equal([$"music:{played}"], f.Audio.Played);
    }

    [Fact]
    public void A_new_sound_cuts_off_the_one_playing()
    {
        using var f = new Fixture();

        // The first sound loops and the second does not, so the Loop check below shows that the
        // flag is replaced along with the clip and does not linger.
        f.Sounds.SoundPlay((int)SoundInfo.BUTTON, true);
        f.Sounds.SoundPlay((int)SoundInfo.SUCCESS, false);

        Assert.Equal(["effects:sound/BUTTON", "effects:sound/SUCCESS"], f.Audio.Played);
        Assert.Equal("sound/SUCCESS", f.Audio.Effects.Clip);
        Assert.False(f.Audio.Effects.Loop);
        Assert.True(f.Audio.Effects.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void A_callers_own_player_gets_the_sound_volume(bool soundOff, float expected)
    {
        using var f = new Fixture(soundOff);
        // This player comes from a separate output, not the game's own. Its starting volume of 0.5
        // differs from both expected values, so either result shows that SoundPlay set it.
        var own = new RecordingAudioOutput().Effects;
        own.Clip = "button/own";
        own.Volume = 0.5f;

        f.Sounds.SoundPlay(own);

        Assert.Equal(expected, own.Volume);
        Assert.True(own.IsPlaying);
    }

    [Fact]
    public void An_index_outside_a_table_is_logged_and_plays_nothing()
    {
        using var f = new Fixture();

        // 9 and 4 are the first indexes past the nine sounds and four music tracks, and -1 lies
        // below the range. None may throw or add to the play list.
        f.Sounds.SoundPlay(9, false);
        f.Sounds.PlayEffect(-1);
        f.Sounds.PlayBGM(4);

        Assert.Empty(f.Audio.Played);
        Assert.True(f.Game.Log.Contains("No such sound: 9"));
        Assert.True(f.Game.Log.Contains("No such music: 4"));
    }

    [Fact]
    public void Play_click_plays_the_click_sound()
    {
        using var f = new Fixture();
        // The call is static, so it has to find the running game's SoundManager by itself; the
        // Fixture must be built before it.
        SoundManager.PLAY_CLICK();
        Assert.Equal(["effects:sound/CLICK"], f.Audio.Played);
    }
}

/*
 * Exercises the audio output mostly with no device opened, where it must still accept clips, track
 * playing state and log sparingly. Clips are generated sine tones, so no sound files are needed,
 * and a memory log lets the tests count lines. The last test tries the real device and accepts
 * either outcome.
 */
using Desktop.Audio;
using Engine.Platform;

namespace Desktop.Tests.Audio;

public sealed class RaylibAudioOutputTests
{
    /// <summary>
    /// The sample count is truncated: 0.05 s at 22050 gives 1102 samples.
    /// </summary>
    private static float[] Tone(float seconds, int rate = 22050) =>
        Enumerable.Range(0, (int)(seconds * rate)).Select(i => MathF.Sin(i * 0.1f) * 0.2f).ToArray();

    [Fact]
    public void Without_a_device_it_runs_silent_and_says_so_once()
    {
        var log = new MemoryLog();
        using var audio = new RaylibAudioOutput(log, openDevice: false);
        audio.RegisterClip("click", Tone(0.05f), 22050, isMusic: false);
        audio.RegisterClip("theme", Tone(0.2f), 22050, isMusic: true);
        audio.Effects.PlayOneShot("click");
        audio.Music.Clip = "theme";
        audio.Music.Loop = true;
        audio.Music.Play();
        audio.Update();
        Assert.Equal(1, log.Count(RaylibAudioOutput.SilentLine));
        // The silent notice is the only line, so registering and playing known clips must log
        // nothing.
        Assert.Single(log.Lines);
        Assert.True(audio.HasClip("theme"));
        Assert.False(audio.HasClip("nothing"));
    }

    [Fact]
    public void Silent_players_keep_playing_state_by_the_clip_length()
    {
        using var audio = new RaylibAudioOutput(new MemoryLog(), openDevice: false);
        audio.RegisterClip("blip", Tone(0.05f), 22050, isMusic: false);
        var player = audio.Jingle;
        player.Clip = "blip";
        player.Play();
        Assert.True(player.IsPlaying);
        // Three times the 50 ms clip, so a player that does not loop must have ended by then.
        Thread.Sleep(150);
        Assert.False(player.IsPlaying);
        player.Loop = true;
        player.Play();
        Thread.Sleep(150);
        // The same wait with Loop set: only Stop ends it.
        Assert.True(player.IsPlaying);
        player.Stop();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Unknown_clips_are_logged_once_and_play_nothing()
    {
        var log = new MemoryLog();
        using var audio = new RaylibAudioOutput(log, openDevice: false);
        audio.Effects.Clip = "missing";
        audio.Effects.Play();
        audio.Effects.Play();
        audio.Effects.PlayOneShot("missing");
        Assert.False(audio.Effects.IsPlaying);
        // Two Play calls and a one-shot all name the missing clip, yet only one line may mention
        // it.
        Assert.Equal(1, log.Lines.Count(l => l.Contains("'missing'")));
    }

    [Fact]
    public void With_the_real_device_the_silent_line_appears_only_when_there_is_none()
    {
        var log = new MemoryLog();
        using var audio = new RaylibAudioOutput(log);
        audio.RegisterClip("blip", Tone(0.1f), 22050, isMusic: false);
        audio.RegisterClip("theme", Tone(0.5f), 22050, isMusic: true);
        audio.Music.Clip = "theme";
        audio.Music.Loop = true;
        audio.Music.Volume = 0.5f;
        audio.Music.Play();
        audio.Effects.PlayOneShot("blip");
        audio.Effects.PlayOneShot("blip");
        audio.Update();
        // Holds with or without a device, as the silent player keeps its state too.
        Assert.True(audio.Music.IsPlaying);
        // The expected count follows the machine: none with a device, one without.
        Assert.Equal(audio.HasDevice ? 0 : 1, log.Count(RaylibAudioOutput.SilentLine));
    }
}

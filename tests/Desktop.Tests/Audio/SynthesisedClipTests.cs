/*
 * Checks the rendered waveforms themselves: level, length, clean edges and seamless loops. The
 * class fixture renders the whole bank once and the theories share it, so they must only read the
 * sample arrays. Keys come from SoundBank, so a new clip is covered without touching this code.
 */
using Desktop.Audio;

namespace Desktop.Tests.Audio;

public class SynthesisedClipTests(RenderedBank bank) : IClassFixture<RenderedBank>
{
    public static TheoryData<string> Keys => new(SoundBank.Keys);

    public static TheoryData<string> MusicKeys => new(SoundBank.Keys.Where(SoundBank.IsMusic));

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_clip_is_finite_in_range_audible_and_of_its_kinds_length(string key)
    {
        var clip = bank.Clips[key];
        var x = clip.Samples;

        Assert.Equal(Dsp.SampleRate, clip.SampleRate);
        Assert.Equal(key.StartsWith("music/", StringComparison.Ordinal), clip.IsMusic);
        Assert.All(x, v => Assert.True(float.IsFinite(v) && v is >= -1f and <= 1f));
        // Squares are summed as doubles, since a float total would lose precision over a long
        // track.
        var rms = Math.Sqrt(x.Sum(v => (double)v * v) / x.Length);
        Assert.InRange(rms, 0.02, 0.5);
        var (min, max) = key.Split('/')[0] switch
        {
            "sound" => (0.03, 1.5),
            "effect" => (1.0, 5.0),
            _ => (20.0, 40.0),
        };
        Assert.InRange(clip.Seconds, min, max);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void One_shots_start_and_end_on_silence(string key)
    {
        // Music keys pass here unchecked; their ends must carry sound and are covered by the loop
        // test.
        if (SoundBank.IsMusic(key)) return;
        var x = bank.Clips[key].Samples;

        Assert.InRange(Math.Abs(x[0]), 0f, 0.01f);
        Assert.InRange(Math.Abs(x[^1]), 0f, 0.001f);
    }

    [Theory]
    [MemberData(nameof(MusicKeys))]
    public void A_track_loops_without_a_jump(string key)
    {
        var x = bank.Clips[key].Samples;
        var steps = new float[x.Length - 1];
        for (var i = 0; i < steps.Length; i++) steps[i] = Math.Abs(x[i + 1] - x[i]);
        Array.Sort(steps);

        // The step from the last sample back to the first must look like any ordinary step inside the track.
        var join = Math.Abs(x[0] - x[^1]);
        // Steps are sorted, so this index is the 99th percentile: with 1,000 steps the join may be
        // no larger than entry 990. Comparing with the maximum would let one click inside the
        // track excuse a click at the loop.
        Assert.True(join <= steps[(int)(steps.Length * 0.99)], $"loop join {join} vs 99th percentile {steps[(int)(steps.Length * 0.99)]}");
        // And no stretch at the end fades out or in: the last and first tenths of a second carry sound.
        var tenth = Dsp.SampleRate / 10;
        Assert.True(Dsp.Peak(x.AsSpan(0, tenth)) > 0.02f && Dsp.Peak(x.AsSpan(x.Length - tenth)) > 0.02f);
    }

    [Fact]
    public void Rendering_in_parallel_gives_the_same_samples_every_time()
    {
        // The fixture's copy came from RenderAll and this one is rendered alone, so state shared
        // between clips would show as a difference.
        Assert.Equal(bank.Clips["music/FEVER"].Samples, SoundBank.Render("music/FEVER").Samples);
        Assert.Equal(bank.Clips["effect/CHEER"].Samples, SoundBank.Render("effect/CHEER").Samples);
    }
}

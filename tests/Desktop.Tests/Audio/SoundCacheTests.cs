using Desktop.Audio;

namespace Desktop.Tests.Audio;

public sealed class SoundCacheTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", "audio-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Clips_are_kept_for_the_next_start_and_damaged_or_stale_files_are_replaced()
    {
        var first = SoundCache.Load(_dir);
        Assert.All(SoundBank.Keys, k => Assert.True(File.Exists(SoundCache.PathFor(_dir, k))));

        var damaged = SoundCache.PathFor(_dir, "sound/HIT");
        File.WriteAllBytes(damaged, [1, 2, 3]);
        var stale = Path.Combine(_dir, "music_MAIN.000000000000.wav");
        File.WriteAllBytes(stale, [1]);
        var kept = SoundCache.PathFor(_dir, "music/FEVER");
        var keptTime = File.GetLastWriteTimeUtc(kept);

        var registered = new List<(string Key, float[] Samples, int Rate, bool IsMusic)>();
        SoundRegistration.RegisterAll((k, s, r, m) => registered.Add((k, s, r, m)), _dir);

        Assert.Equal(SoundBank.Keys, registered.Select(r => r.Key));
        Assert.All(registered, r =>
        {
            Assert.Equal(first[r.Key].IsMusic, r.IsMusic);
            Assert.Equal(Dsp.SampleRate, r.Rate);
            Assert.Equal(first[r.Key].Samples.Length, r.Samples.Length);
        });
        // Read back from 16-bit files: equal to within one step of the format.
        var hit = registered.Single(r => r.Key == "sound/HIT").Samples;
        Assert.True(hit.Zip(first["sound/HIT"].Samples).All(p => Math.Abs(p.First - p.Second) < 1e-4f));
        Assert.True(new FileInfo(damaged).Length > 100);
        Assert.False(File.Exists(stale));
        Assert.Equal(keptTime, File.GetLastWriteTimeUtc(kept));
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}

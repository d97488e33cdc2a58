/*
 * Runs SoundCache against real folders: a first load that fills the cache, a second that meets
 * damaged and stale files, loads with a chosen amount of free space, and loads on a tiny mounted
 * disk. The freeBytes callback stands in for the disk's own answer, so the limit can be tested to
 * the byte. The folder is unique to each test instance, as xUnit makes a new one for each test,
 * and Dispose removes it.
 */
using Desktop.Audio;

namespace Desktop.Tests.Audio;

public sealed class SoundCacheTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", "audio-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Clips_are_kept_for_the_next_start_and_damaged_or_stale_files_are_replaced()
    {
        // The first load fills the empty folder and its clips are the reference for what the
        // second load hands over.
        var first = SoundCache.Load(_dir);
        Assert.All(SoundBank.Keys, k => Assert.True(File.Exists(SoundCache.PathFor(_dir, k))));

        var damaged = SoundCache.PathFor(_dir, "sound/HIT");
        File.WriteAllBytes(damaged, [1, 2, 3]);
        var stale = Path.Combine(_dir, "music_MAIN.000000000000.wav");
        File.WriteAllBytes(stale, [1]);
        var kept = SoundCache.PathFor(_dir, "music/FEVER");
        // Taken before the second load: an unchanged write time afterwards shows that the intact
        // file was read and not written again.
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
        // One 16-bit step is about 0.00003, so the bound of 0.0001 leaves room for rounding but
        // not for another sound.
        Assert.True(hit.Zip(first["sound/HIT"].Samples).All(p => Math.Abs(p.First - p.Second) < 1e-4f));
        // The damaged file was 3 bytes long, so a length above 100 shows it was replaced.
        Assert.True(new FileInfo(damaged).Length > 100);
        Assert.False(File.Exists(stale));
        Assert.Equal(keptTime, File.GetLastWriteTimeUtc(kept));
    }

    [Fact]
    public void The_cache_is_written_only_while_the_saves_keep_their_spare_room()
    {
        var plenty = Path.Combine(_dir, "plenty");
        var asked = new List<string>();
        // A null answer means the free space is unknown, and the cache is still written: the file
        // lengths are read just below.
        var first = SoundCache.Load(plenty, freeBytes: d => { asked.Add(d); return null; });
        Assert.Equal([plenty], asked);
        var needed = SoundBank.Keys.Sum(k => new FileInfo(SoundCache.PathFor(plenty, k)).Length);
        Assert.Equal(first.Values.Sum(c => (long)WavEncoder.Size(c.Samples.Length)), needed);

        // The limit is inclusive: with the files' total plus SpareBytes free they are written,
        // with one byte less none is.
        foreach (var (free, written) in new[] { (needed + Engine.Platform.DiskRoom.SpareBytes - 1, false), (needed + Engine.Platform.DiskRoom.SpareBytes, true) })
        {
            var dir = Path.Combine(_dir, $"free-{free}");
            var log = new Engine.Platform.MemoryLog();
            var clips = SoundCache.Load(dir, log, _ => free);
            Assert.Equal(SoundBank.Keys.Order(), clips.Keys.Order());
            Assert.All(SoundBank.Keys, k => Assert.Equal(first[k].Samples.Length, clips[k].Samples.Length));
            // A refused cache may leave no folder at all, which counts as zero files.
            Assert.Equal(written ? SoundBank.Keys.Count : 0, Directory.Exists(dir) ? Directory.GetFiles(dir).Length : 0);
            Assert.Empty(log.Errors);
            if (!written) Assert.Contains(log.Lines, l => l.StartsWith("Sound cache not written", StringComparison.Ordinal));
        }
    }

    [TinyDiskFact]
    public void On_a_nearly_full_disk_the_sounds_stay_in_memory_and_a_failed_write_leaves_nothing_half_written()
    {
        using var disk = new TinyDisk(8);
        var honest = Path.Combine(disk.Path, "honest");
        SoundCache.Load(honest);
        Assert.False(Directory.Exists(honest));
        // The room is still there for a save.
        File.WriteAllBytes(Path.Combine(disk.Path, "data.json"), new byte[2 * 1024 * 1024]);

        // Told there is room when there is not: the writes fail part-way, and every file left is whole.
        var fooled = Path.Combine(disk.Path, "fooled");
        var clips = SoundCache.Load(fooled, freeBytes: _ => long.MaxValue);
        Assert.Equal(SoundBank.Keys.Count, clips.Count);
        var files = Directory.GetFiles(fooled);
        // Fewer files than clips proves that the disk did run out, so the checks below look at
        // what a failed write leaves.
        Assert.True(files.Length < SoundBank.Keys.Count);
        Assert.All(files, f =>
        {
            Assert.EndsWith(".wav", f);
            Assert.True(WavReader.TryRead(f, out var samples, out _), f);
            Assert.True(samples.Length > 0);
        });
    }

    public void Dispose()
    {
        // Tests that never wrote here have no folder, and the exception for that is an
        // IOException.
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}

using Engine.Platform;

namespace Desktop.Audio;

/// <summary>
/// Keeps rendered clips as .wav files in a folder, so only the first start of a build pays for the synthesis.
/// Files are tagged with the build's module id: any change to the code renders afresh, and old files are removed.
/// The cache shares its disk with the saves, and the saves come first: it is written only while
/// <see cref="DiskRoom.SpareBytes"/> stay free beyond it, else the clips are rendered for this run only.
/// </summary>
public static class SoundCache
{
    /// <summary>The whole cache is about 12 MB: no one clip comes near this, so a larger file is not read into memory.</summary>
    public const long MaxClipBytes = 16L << 20;

    public static string BuildTag { get; } =
        typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];

    /// <summary>Every clip of the bank: read from <paramref name="directory"/> where possible, else rendered (and
    /// stored when there is room).</summary>
    /// <param name="freeBytes">Free bytes on the disk holding a folder, null when unknown; the real figure by default.</param>
    public static Dictionary<string, RenderedClip> Load(string directory, ILog? log = null, Func<string, long?>? freeBytes = null)
    {
        var clips = new Dictionary<string, RenderedClip>();
        var missing = new List<string>();
        foreach (var key in SoundBank.Keys)
        {
            if (WavReader.TryRead(PathFor(directory, key), out var samples, out var rate) && rate == Dsp.SampleRate && samples.Length > 0)
                clips[key] = new RenderedClip(samples, rate, SoundBank.IsMusic(key));
            else
                missing.Add(key);
        }
        RemoveStale(directory);
        if (missing.Count == 0) return clips;

        var rendered = new RenderedClip[missing.Count];
        // Long tracks first, so they do not start last and hold up the whole batch.
        var order = Enumerable.Range(0, missing.Count).OrderByDescending(i => SoundBank.IsMusic(missing[i])).ToArray();
        Parallel.ForEach(order, i => rendered[i] = SoundBank.Render(missing[i]));
        for (var i = 0; i < missing.Count; i++) clips[missing[i]] = rendered[i];

        var needed = rendered.Sum(c => (long)WavEncoder.Size(c.Samples.Length));
        if (!DiskRoom.Allows(directory, needed, freeBytes))
        {
            var known = (freeBytes ?? DiskRoom.FreeBytes)(directory) ?? 0;
            log?.Info($"Sound cache not written: {known / (1024 * 1024)} MB free in {directory}, it needs {needed / (1024 * 1024)} MB "
                + $"and {DiskRoom.SpareBytes / (1024 * 1024)} MB stay free for the saves; the sounds are rendered for this run only");
            return clips;
        }
        for (var i = 0; i < missing.Count; i++)
            if (!Store(directory, missing[i], rendered[i])) break; // the rest would not fit either
        return clips;
    }

    public static string PathFor(string directory, string key) => Path.Combine(directory, $"{FileStem(key)}.{BuildTag}.wav");

    private static string FileStem(string key) => key.Replace('/', '_');

    /// <summary>Removes the files of other builds (and half-written ones) for the clips of this bank.</summary>
    private static void RemoveStale(string directory)
    {
        if (!Directory.Exists(directory)) return;
        var current = SoundBank.Keys.Select(k => PathFor(directory, k)).ToHashSet(StringComparer.Ordinal);
        try
        {
            foreach (var key in SoundBank.Keys)
                foreach (var file in Directory.EnumerateFiles(directory, FileStem(key) + ".*"))
                    if (!current.Contains(file)) File.Delete(file);
        }
        catch (IOException) { /* left for the next start */ }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>False when the clip could not be written; nothing half-written is left behind.</summary>
    private static bool Store(string directory, string key, RenderedClip clip)
    {
        try
        {
            WavWriter.Write(PathFor(directory, key), clip.Samples, clip.SampleRate);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only costs the next start a render; the write left nothing half-done.
            return false;
        }
    }
}

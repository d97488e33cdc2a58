using Engine.Platform;

namespace Desktop.Audio;

/// <summary>
/// Keeps rendered clips as .wav files in a folder, so only the first start of a build pays for the synthesis.
/// Files are tagged with the build's module id: any change to the code renders afresh, and old files are removed.
/// The cache shares its disk with the saves, and the saves come first: it is written only while
/// <see cref="SpareBytes"/> stay free beyond it, else the clips are rendered for this run only.
/// </summary>
public static class SoundCache
{
    /// <summary>Room left free for the saves, the settings and the log after the cache is written.</summary>
    public const long SpareBytes = 64L * 1024 * 1024;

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
        var free = (freeBytes ?? FreeBytes)(directory);
        if (free is { } known && known < needed + SpareBytes)
        {
            log?.Info($"Sound cache not written: {known / (1024 * 1024)} MB free in {directory}, it needs {needed / (1024 * 1024)} MB "
                + $"and {SpareBytes / (1024 * 1024)} MB stay free for the saves; the sounds are rendered for this run only");
            return clips;
        }
        for (var i = 0; i < missing.Count; i++)
            if (!Store(directory, missing[i], rendered[i])) break; // the rest would not fit either
        return clips;
    }

    /// <summary>Free bytes for this user on the disk of <paramref name="directory"/> (or of its nearest existing parent).</summary>
    public static long? FreeBytes(string directory)
    {
        try
        {
            var probe = Path.GetFullPath(directory);
            while (!Directory.Exists(probe))
            {
                var parent = Path.GetDirectoryName(probe);
                if (parent == null) return null;
                probe = parent;
            }
            return new DriveInfo(probe).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { return null; }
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
        var target = PathFor(directory, key);
        var temp = target + ".tmp";
        try
        {
            WavWriter.Write(temp, clip.Samples, clip.SampleRate);
            File.Move(temp, target, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only costs the next start a render.
            try { File.Delete(temp); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}

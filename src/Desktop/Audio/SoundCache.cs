namespace Desktop.Audio;

/// <summary>
/// Keeps rendered clips as .wav files in a folder, so only the first start of a build pays for the synthesis.
/// Files are tagged with the build's module id: any change to the code renders afresh, and old files are removed.
/// </summary>
public static class SoundCache
{
    public static string BuildTag { get; } =
        typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];

    /// <summary>Every clip of the bank: read from <paramref name="directory"/> where possible, else rendered and stored.</summary>
    public static Dictionary<string, RenderedClip> Load(string directory)
    {
        Directory.CreateDirectory(directory);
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
        for (var i = 0; i < missing.Count; i++)
        {
            clips[missing[i]] = rendered[i];
            Store(directory, missing[i], rendered[i]);
        }
        return clips;
    }

    public static string PathFor(string directory, string key) => Path.Combine(directory, $"{FileStem(key)}.{BuildTag}.wav");

    private static string FileStem(string key) => key.Replace('/', '_');

    /// <summary>Removes the files of other builds (and half-written ones) for the clips of this bank.</summary>
    private static void RemoveStale(string directory)
    {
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

    private static void Store(string directory, string key, RenderedClip clip)
    {
        var target = PathFor(directory, key);
        var temp = target + ".tmp";
        try
        {
            WavWriter.Write(temp, clip.Samples, clip.SampleRate);
            File.Move(temp, target, overwrite: true);
        }
        catch (IOException) { /* a cache that cannot be written only costs the next start a render */ }
        catch (UnauthorizedAccessException) { }
    }
}

using System.Text;
using Desktop.Art;
using Desktop.Audio;
using Engine.Platform;

namespace Desktop.Rendering;

/// <summary>
/// Keeps the drawn art and glyph atlas in the data folder, so later starts read it instead of drawing it. The file is
/// named by a key over the art code's build and every setting the atlas is made from; a file under any other name is
/// stale and removed, a damaged one is drawn afresh. Like the sound cache it leaves the saves their room: it is
/// written only while <see cref="DiskRoom.SpareBytes"/> stay free beyond it.
/// </summary>
public static class AtlasCache
{
    public const string FolderName = "art";
    /// <summary>The atlas file is about 12 MB; past this one is not ours, and is not read into memory.</summary>
    public const long MaxFileBytes = 48L << 20;
    private const string Prefix = "atlas.";
    private const string Suffix = ".bin";
    private const string IconPrefix = "icon.";

    /// <summary>The key for this build, this art library, these settings and the authored records the art draws
    /// (<paramref name="records"/>, the shipped ones by default: they are data beside the build, not in it).</summary>
    public static string Key(ArtLibrary art, GraphicsOptions options, IEnumerable<int> characters, ArtRoster? records = null)
    {
        var text = new StringBuilder();
        // The art is code: any build of it may draw differently.
        text.Append(typeof(AtlasCache).Assembly.ManifestModule.ModuleVersionId.ToString("N")).Append('\n');
        // How the atlas is laid out (clear margins trimmed, packed on a skyline, two pages), beyond what the build says.
        text.Append("layout 3\n");
        text.Append(FormattableString.Invariant($"density {options.ArtDensity}; trim {options.TrimSprites}; sizes {string.Join(",", options.FontSizes)}\n"));
        text.Append(FormattableString.Invariant($"pages {options.OnDemandPage}: {string.Join(",", AtlasPages.OnDemandPrefixes)} but {string.Join(",", AtlasPages.KeptResident)}\n"));
        foreach (var font in new[] { options.RegularFontPath, options.BoldFontPath })
        {
            var info = new FileInfo(font);
            text.Append(FormattableString.Invariant($"{info.Name} {(info.Exists ? info.Length : -1)} {(info.Exists ? info.LastWriteTimeUtc.Ticks : 0)}\n"));
        }
        foreach (var a in art.All)
            text.Append(FormattableString.Invariant($"{a.Key} {a.Width} {a.Height} {a.Density} {a.Border} {a.Source}\n"));
        foreach (var cp in characters) text.Append(cp).Append(',');
        text.Append('\n').Append((records ?? ArtRoster.Current).Fingerprint());
        return Fnv1a(Encoding.UTF8.GetBytes(text.ToString())).ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>64-bit FNV-1a: a name for a cache file needs no cryptography (which would load OpenSSL into an idle
    /// game for this one call, a few megabytes and milliseconds of start-up); a damaged file is told by its checksums.</summary>
    private static ulong Fnv1a(ReadOnlySpan<byte> data)
    {
        var hash = 14695981039346656037UL;
        foreach (var b in data) hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }

    public static string PathFor(string directory, string key) => Path.Combine(directory, Prefix + key + Suffix);

    /// <summary>The atlas kept under <paramref name="key"/>, or null when there is none or it cannot be used (logged).</summary>
    internal static AtlasCacheFile.Contents? TryLoad(string directory, string key, ILog log)
    {
        RemoveStale(directory, key);
        var path = PathFor(directory, key);
        try
        {
            var bytes = SafeFile.ReadBytes(path, MaxFileBytes);
            return bytes == null ? null : AtlasCacheFile.Read(bytes, key);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Info($"Art cache {path} not used ({e.Message}); the art is drawn afresh");
            TryDelete(path);
            return null;
        }
    }

    /// <summary>Writes the atlas when there is room; false when it was not written. Nothing half-written is left.</summary>
    /// <param name="freeBytes">Free bytes on the disk holding a folder, null when unknown; the real figure by default.</param>
    internal static bool Store(string directory, string key, AtlasCacheFile.Snapshot prepared, ILog log,
        Func<string, long?>? freeBytes = null)
    {
        var path = PathFor(directory, key);
        try
        {
            using var buffer = new MemoryStream();
            AtlasCacheFile.Write(buffer, key, prepared);
            if (!DiskRoom.Allows(directory, buffer.Length, freeBytes))
            {
                var known = (freeBytes ?? DiskRoom.FreeBytes)(directory) ?? 0;
                log.Info($"Art cache not written: {known / (1024 * 1024)} MB free in {directory}, it needs {buffer.Length / (1024 * 1024)} MB "
                    + $"and {DiskRoom.SpareBytes / (1024 * 1024)} MB stay free for the saves; the art is drawn again at the next start");
                return false;
            }
            Directory.CreateDirectory(directory);
            SafeFile.Write(path, file =>
            {
                buffer.Position = 0;
                buffer.CopyTo(file);
            });
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only costs the next start a drawing; the write left nothing half-done.
            log.Info($"Art cache not written: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The window icon's pixels, read from beside the atlas when this build drew them there before, else drawn and kept
    /// there: a start that reads the art cache then never loads SkiaSharp, which the icon alone would (3.5 MB resident
    /// for the rest of the run).
    /// </summary>
    public static WindowIcon.Loaded LoadIcon(ArtLibrary art, string? directory, ILog log)
    {
        if (directory == null) return new WindowIcon.Loaded(WindowIcon.Draw(art), true);
        var path = IconPath(directory);
        try
        {
            if (SafeFile.ReadBytes(path, WindowIcon.CacheBytes) is { Length: (int)WindowIcon.CacheBytes } kept) return new WindowIcon.Loaded(kept, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Window icon cache not used ({e.Message}); the icon is drawn afresh");
        }
        var pixels = WindowIcon.Draw(art);
        if (pixels != null) KeepIcon(directory, path, pixels, log);
        return new WindowIcon.Loaded(pixels, true);
    }

    /// <summary>Where this build keeps the window icon: the art is code, so another build may draw it otherwise.</summary>
    public static string IconPath(string directory) =>
        Path.Combine(directory, IconPrefix + typeof(AtlasCache).Assembly.ManifestModule.ModuleVersionId.ToString("N") + ".rgba");

    private static void KeepIcon(string directory, string path, byte[] pixels, ILog log)
    {
        try
        {
            if (!DiskRoom.Allows(directory, pixels.Length)) return;
            Directory.CreateDirectory(directory);
            RemoveStale(directory, IconPrefix, path);
            SafeFile.WriteBytes(path, pixels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the next start pays for it: it draws the icon again.
            log.Info($"Window icon cache not written: {e.Message}");
        }
    }

    private static void RemoveStale(string directory, string key) => RemoveStale(directory, Prefix, PathFor(directory, key));

    /// <summary>Removes the files of this kind (<paramref name="prefix"/>) of other builds or settings, and half-written ones.</summary>
    private static void RemoveStale(string directory, string prefix, string current)
    {
        if (!Directory.Exists(directory)) return;
        try
        {
            foreach (var file in Directory.EnumerateFiles(directory, prefix + "*"))
                if (file != current) File.Delete(file);
        }
        catch (IOException) { /* left for the next start */ }
        catch (UnauthorizedAccessException) { }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}

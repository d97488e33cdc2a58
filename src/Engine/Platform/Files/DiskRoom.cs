namespace Engine.Platform;

/// <summary>
/// The saves come first on their disk: a cache or a screenshot is written only while <see cref="SpareBytes"/> stay free
/// beyond it, leaving the room to the saves, the settings and the log.
/// </summary>
public static class DiskRoom
{
    public const long SpareBytes = 64L * 1024 * 1024;

    /// <summary>True when <paramref name="bytes"/> fit in <paramref name="directory"/>'s disk with the spare left over (or the room is unknown).</summary>
    /// <param name="freeBytes">Free bytes on the disk holding a folder, null when unknown; the real figure by default.</param>
    public static bool Allows(string directory, long bytes, Func<string, long?>? freeBytes = null) =>
        (freeBytes ?? FreeBytes)(directory) is not { } known || known >= bytes + SpareBytes;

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
}

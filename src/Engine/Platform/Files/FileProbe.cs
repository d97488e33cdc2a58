namespace Engine.Platform;

/// <summary>
/// Tells a regular file from a pipe, a device, a link or a folder without opening it (the managed file attributes
/// call them all "Normal" on Linux). Uses statx from the C library; where it is missing only folders are told apart.
/// </summary>
public static class FileProbe
{
    public static bool CanTellFifos => LibC.HasStatx;

    /// <summary>What reading the path would open: links are followed.</summary>
    public static FileKind Of(string path) => Probe(path, followLinks: true);

    /// <summary>What stands at the path itself: a link is <see cref="FileKind.Link"/>, whatever it names.</summary>
    public static FileKind EntryOf(string path) => Probe(path, followLinks: false);

    private static FileKind Probe(string path, bool followLinks)
    {
        FileAttributes attributes;
        try { attributes = File.GetAttributes(path); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return FileKind.Missing; }
        // Not ours to look at: opening it will say why.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return FileKind.Regular; }
        if (!LibC.HasStatx)
        {
            if (!followLinks && (attributes & FileAttributes.ReparsePoint) != 0) return FileKind.Link;
            return (attributes & FileAttributes.Directory) != 0 ? FileKind.Directory : FileKind.Regular;
        }
        // Gone since the attributes were read (or a link to nothing), or not for us to look at: opening it will say which.
        if (LibC.Stat(path, followLinks) is not { } stat) return followLinks && File.ResolveLinkTarget(path, false) != null ? FileKind.Missing : FileKind.Regular;
        return stat.Kind;
    }

    /// <summary>"a named pipe", "a folder"...: how a log line names what stands in a file's place.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Fifo => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        FileKind.Link => "a link",
        _ => "something other than a file",
    };
}

namespace Engine.Platform;

/// <summary>fsync of a directory on Linux, so a rename into it survives a power cut; elsewhere it does nothing.</summary>
public static class DirectorySync
{
    public static bool IsAvailable => LibC.IsAvailable;

    /// <summary>True when the directory's entries were flushed to disk.</summary>
    public static bool Flush(string directory)
    {
        if (!LibC.IsAvailable) return false;
        var fd = LibC.Open(directory, LibC.O_RDONLY | LibC.O_NONBLOCK, out _);
        if (fd < 0) return false;
        var ok = LibC.Fsync(fd);
        LibC.Close(fd);
        return ok;
    }
}

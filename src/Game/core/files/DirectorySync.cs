using System.Runtime.InteropServices;
using System.Text;

namespace com.quintel.mewtap;

/// <summary>
/// fsync of a directory on Linux, so a rename into it survives a power cut. Bound at run time through
/// the C library's exports; elsewhere, or when they cannot be found, it does nothing.
/// </summary>
internal static unsafe class DirectorySync
{
    private static readonly nint Open;
    private static readonly nint Fsync;
    private static readonly nint Close;

    static DirectorySync()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var name in new[] { "libc.so.6", "libc" })
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, "open", out var open)
                && NativeLibrary.TryGetExport(lib, "fsync", out var fsync)
                && NativeLibrary.TryGetExport(lib, "close", out var close))
            {
                (Open, Fsync, Close) = (open, fsync, close);
                return;
            }
        }
    }

    public static bool IsAvailable => Open != 0;

    /// <summary>True when the directory's entries were flushed to disk.</summary>
    public static bool Flush(string directory)
    {
        if (Open == 0) return false;
        var path = Encoding.UTF8.GetBytes(directory + "\0");
        fixed (byte* p = path)
        {
            const int O_RDONLY = 0;
            var fd = ((delegate* unmanaged<byte*, int, int>)Open)(p, O_RDONLY);
            if (fd < 0) return false;
            var result = ((delegate* unmanaged<int, int>)Fsync)(fd);
            ((delegate* unmanaged<int, int>)Close)(fd);
            return result == 0;
        }
    }
}

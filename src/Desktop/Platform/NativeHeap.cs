using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>
/// The C heap under the game (SkiaSharp's drawing, raylib, the GL driver). Memory freed there stays resident in glibc's
/// arenas until it is trimmed: start-up's drawing on many threads leaves tens of megabytes so.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Gives the free pages of every arena back to the system; false where there is no glibc to ask.</summary>
    public static bool Trim()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)) return false;
        if (!NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) return false;
        ((delegate* unmanaged<nuint, int>)trim)(0);
        return true;
    }
}

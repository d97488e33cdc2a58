using System.Runtime.InteropServices;
using System.Text;

namespace com.quintel.mewtap;

/// <summary>
/// Tells a regular file from a pipe, a device or a folder without opening it (the managed file attributes
/// call them all "Normal" on Linux). Uses statx from the C library, bound at run time; where it is missing
/// only folders are told apart.
/// </summary>
internal static unsafe class FileProbe
{
    private static readonly nint Statx;

    static FileProbe()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var name in new[] { "libc.so.6", "libc" })
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "statx", out Statx)) return;
    }

    public static bool CanTellFifos => Statx != 0;

    public static FileKind Of(string path)
    {
        FileAttributes attributes;
        try { attributes = File.GetAttributes(path); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return FileKind.Missing; }
        // Not ours to look at: reading it will say why.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return FileKind.Regular; }
        if ((attributes & FileAttributes.Directory) != 0) return FileKind.Directory;
        return Statx == 0 ? FileKind.Regular : TypeOf(path);
    }

    private static FileKind TypeOf(string path)
    {
        const int AT_FDCWD = -100;
        const uint STATX_TYPE = 1;
        const int ModeOffset = 28; // struct statx: the same layout on every architecture
        var buffer = stackalloc byte[256];
        var bytes = Encoding.UTF8.GetBytes(path + "\0");
        int result;
        fixed (byte* p = bytes)
            result = ((delegate* unmanaged<int, byte*, int, uint, byte*, int>)Statx)(AT_FDCWD, p, 0, STATX_TYPE, buffer);
        // Gone since the attributes were read, or not for us to look at: reading it will say which.
        if (result != 0) return FileKind.Regular;
        return (*(ushort*)(buffer + ModeOffset) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Fifo,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
    }
}

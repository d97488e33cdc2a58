using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Platform;

/// <summary>
/// The few C library calls the managed file API has no way to ask for (open without following a link or waiting on
/// a pipe, flock, statx), bound at run time. Elsewhere than Linux, or when they cannot be found, <see cref="IsAvailable"/>
/// is false and the callers fall back to the managed API.
/// </summary>
internal static unsafe class LibC
{
    private static readonly nint OpenFn, CloseFn, FsyncFn, FlockFn, StatxFn;

    public const int O_RDONLY = 0, O_WRONLY = 1, O_RDWR = 2;
    public const int O_CREAT = 0x40, O_EXCL = 0x80, O_NOCTTY = 0x100, O_APPEND = 0x400, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    /// <summary>Differs between the architectures' headers.</summary>
    public static readonly int O_NOFOLLOW = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
    public const int ENOENT = 2, ENXIO = 6, EACCES = 13, EPERM = 1, EEXIST = 17, EISDIR = 21, EWOULDBLOCK = 11, ELOOP = 40;
    private const int AT_FDCWD = -100, AT_SYMLINK_NOFOLLOW = 0x100, AT_EMPTY_PATH = 0x1000;
    private const uint STATX_TYPE = 1, STATX_SIZE = 0x200;
    private const int LOCK_EX = 2, LOCK_NB = 4;

    static LibC()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var name in new[] { "libc.so.6", "libc" })
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            NativeLibrary.TryGetExport(lib, "statx", out StatxFn);
            if (NativeLibrary.TryGetExport(lib, "open", out var open) && NativeLibrary.TryGetExport(lib, "close", out var close)
                && NativeLibrary.TryGetExport(lib, "fsync", out var fsync) && NativeLibrary.TryGetExport(lib, "flock", out var flock))
            {
                (OpenFn, CloseFn, FsyncFn, FlockFn) = (open, close, fsync, flock);
                return;
            }
        }
    }

    public static bool IsAvailable => OpenFn != 0;
    public static bool HasStatx => StatxFn != 0;

    /// <summary>A descriptor, or -1 with <paramref name="errno"/> set.</summary>
    public static int Open(string path, int flags, out int errno, int mode = 0x1A4 /* 0644 */)
    {
        var bytes = Encoding.UTF8.GetBytes(path + "\0");
        fixed (byte* p = bytes)
        {
            var fd = ((delegate* unmanaged<byte*, int, int, int>)OpenFn)(p, flags | O_CLOEXEC | O_NOCTTY, mode);
            errno = fd < 0 ? Marshal.GetLastSystemError() : 0;
            return fd;
        }
    }

    public static void Close(int fd) => ((delegate* unmanaged<int, int>)CloseFn)(fd);

    public static bool Fsync(int fd) => ((delegate* unmanaged<int, int>)FsyncFn)(fd) == 0;

    /// <summary>True when taken; false with <paramref name="errno"/> set (EWOULDBLOCK: another holds it).</summary>
    public static bool TryLock(int fd, out int errno)
    {
        var ok = ((delegate* unmanaged<int, int, int>)FlockFn)(fd, LOCK_EX | LOCK_NB) == 0;
        errno = ok ? 0 : Marshal.GetLastSystemError();
        return ok;
    }

    /// <summary>The kind and size of a path (the link itself when <paramref name="followLinks"/> is false); null when statx failed.</summary>
    public static (FileKind Kind, long Size)? Stat(string path, bool followLinks)
    {
        if (StatxFn == 0) return null;
        var bytes = Encoding.UTF8.GetBytes(path + "\0");
        fixed (byte* p = bytes) return Statx(AT_FDCWD, p, followLinks ? 0 : AT_SYMLINK_NOFOLLOW);
    }

    /// <summary>The kind and size of what an open descriptor names.</summary>
    public static (FileKind Kind, long Size)? Stat(int fd)
    {
        if (StatxFn == 0) return null;
        byte empty = 0;
        return Statx(fd, &empty, AT_EMPTY_PATH);
    }

    private static (FileKind, long)? Statx(int dirfd, byte* path, int flags)
    {
        const int ModeOffset = 28, SizeOffset = 40; // struct statx: the same layout on every architecture
        var buffer = stackalloc byte[256];
        var result = ((delegate* unmanaged<int, byte*, int, uint, byte*, int>)StatxFn)(dirfd, path, flags, STATX_TYPE | STATX_SIZE, buffer);
        if (result != 0) return null;
        var kind = (*(ushort*)(buffer + ModeOffset) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Fifo,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        return (kind, (long)*(ulong*)(buffer + SizeOffset));
    }

    /// <summary>The managed exception for a failed call, as the managed API would throw it.</summary>
    public static Exception Failure(int errno, string path) => errno switch
    {
        ENOENT => new FileNotFoundException($"Could not find file '{path}'.", path),
        EACCES or EPERM => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(errno)} : '{path}'", errno),
    };
}

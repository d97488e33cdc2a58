using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Engine.Platform;

/// <summary>
/// The one way the game and its host read and write their own files. A read opens only a regular file, never waits on
/// a pipe and refuses one past its kind's size cap; a write goes to a temporary file created afresh beside the target
/// (never through a link standing there), is flushed and renamed over the target, so the target holds either the old
/// or the new whole document and a link in its place is replaced, not written through.
/// </summary>
public static class SafeFile
{
    /// <summary>Every temporary file is the target's name plus this, so one sweep at start finds them all.</summary>
    public const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// The file's bytes, or null when nothing is there (a link to nothing counts as nothing).
    /// Throws <see cref="NotAFileException"/> or <see cref="FileTooLargeException"/> without reading, else IO errors as usual.
    /// </summary>
    public static byte[]? ReadBytes(string path, long maxBytes)
    {
        var kind = FileProbe.Of(path);
        if (kind == FileKind.Missing) return null;
        if (kind != FileKind.Regular) throw new NotAFileException(path, kind);
        using var handle = OpenForReading(path);
        if (handle == null) return null;
        var length = RandomAccess.GetLength(handle);
        if (length > maxBytes) throw new FileTooLargeException(path, length, maxBytes);
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length)
        {
            var n = RandomAccess.Read(handle, bytes.AsSpan(read), read);
            if (n == 0) break; // cut short while read: what is there
            read += n;
        }
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>As <see cref="ReadBytes"/>, as UTF-8 text (a leading byte-order mark dropped).</summary>
    public static string? ReadText(string path, long maxBytes)
    {
        var bytes = ReadBytes(path, maxBytes);
        if (bytes == null) return null;
        var span = bytes.AsSpan();
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    // Without waiting on a pipe swapped in since the probe, and checked again on what was opened.
    private static SafeFileHandle? OpenForReading(string path)
    {
        if (!LibC.IsAvailable) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var fd = LibC.Open(path, LibC.O_RDONLY | LibC.O_NONBLOCK, out var errno);
        if (fd < 0)
        {
            if (errno == LibC.ENOENT) return null;
            throw LibC.Failure(errno, path);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (LibC.Stat(fd) is { Kind: not FileKind.Regular } stat)
        {
            handle.Dispose();
            throw new NotAFileException(path, stat.Kind);
        }
        return handle;
    }

    public static void WriteText(string path, string text) => WriteBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>
    /// Replaces the file's whole content with what <paramref name="write"/> puts in the stream, or throws and leaves
    /// the old content and no temporary file. A temporary file left by a run that was cut short is replaced.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full)!;
        var temp = full + TempSuffix;
        if (FileProbe.Of(full) == FileKind.Directory) throw new NotAFileException(full, FileKind.Directory);
        RemoveEntry(temp);
        try
        {
            // CreateNew is O_CREAT|O_EXCL: it fails on anything standing there, a link included, instead of following it.
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                FileFaults.Check(full, FileStep.Write);
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        DirectorySync.Flush(directory);
    }

    /// <summary>
    /// Opens a file to add lines at its end, never through a link: a link, a pipe, a device or a folder in its place is
    /// renamed "name.moved-yyyyMMdd-HHmmss" (<paramref name="movedTo"/>) and a new file started there.
    /// </summary>
    public static Stream OpenAppend(string path, DateTime now, out string? movedTo)
    {
        movedTo = null;
        var kind = FileProbe.EntryOf(path);
        if (kind is not (FileKind.Missing or FileKind.Regular)) movedTo = MoveAside(path, ".moved-", now);
        if (!LibC.IsAvailable) return FileFaults.Watch(path, new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read));
        var fd = LibC.Open(path, LibC.O_WRONLY | LibC.O_APPEND | LibC.O_CREAT | LibC.O_NOFOLLOW | LibC.O_NONBLOCK, out var errno);
        if (fd < 0) throw errno == LibC.ELOOP ? new NotAFileException(path, FileKind.Link) : LibC.Failure(errno, path);
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (LibC.Stat(fd) is { Kind: not FileKind.Regular } stat)
        {
            handle.Dispose();
            throw new NotAFileException(path, stat.Kind);
        }
        var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return FileFaults.Watch(path, stream);
    }

    /// <summary>
    /// Opens a lock file (made when missing) and takes its exclusive OS lock; null when another process holds it.
    /// Never follows a link or opens a pipe: anything but a regular file there throws <see cref="NotAFileException"/>.
    /// </summary>
    public static FileStream? TryLock(string path)
    {
        var kind = FileProbe.EntryOf(path);
        if (kind is not (FileKind.Missing or FileKind.Regular)) throw new NotAFileException(path, kind);
        if (!LibC.IsAvailable) return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var fd = LibC.Open(path, LibC.O_RDWR | LibC.O_CREAT | LibC.O_NOFOLLOW | LibC.O_NONBLOCK, out var errno);
        if (fd < 0) throw errno == LibC.ELOOP ? new NotAFileException(path, FileKind.Link) : LibC.Failure(errno, path);
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (LibC.Stat(fd) is { Kind: not FileKind.Regular } stat)
        {
            handle.Dispose();
            throw new NotAFileException(path, stat.Kind);
        }
        if (!LibC.TryLock(fd, out errno))
        {
            handle.Dispose();
            if (errno == LibC.EWOULDBLOCK) return null;
            throw LibC.Failure(errno, path);
        }
        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
    }

    /// <summary>
    /// Removes the temporary files (<see cref="TempSuffix"/>) a run that was killed left in <paramref name="directory"/>;
    /// a link among them goes, never what it names. Returns the names removed.
    /// </summary>
    public static IReadOnlyList<string> SweepTemporaries(string directory)
    {
        var removed = new List<string>();
        IEnumerable<string> entries;
        try { entries = Directory.EnumerateFileSystemEntries(directory, "*" + TempSuffix).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return removed; }
        foreach (var entry in entries)
        {
            if (FileProbe.EntryOf(entry) is FileKind.Directory or FileKind.Missing) continue;
            if (TryDelete(entry)) removed.Add(Path.GetFileName(entry));
        }
        return removed;
    }

    /// <summary>Renames a file to "name.corrupt-yyyyMMdd-HHmmss" (plus a counter if taken); returns the new path.</summary>
    public static string MoveAside(string path, DateTime now) => MoveAside(path, ".corrupt-", now);

    /// <summary>Renames what stands at <paramref name="path"/> (a link itself, not what it names) to path + suffix + time.</summary>
    public static string MoveAside(string path, string suffix, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}{suffix}{stamp}";
        for (var n = 1; FileProbe.EntryOf(target) != FileKind.Missing; n++) target = $"{path}{suffix}{stamp}-{n}";
        if (FileProbe.EntryOf(path) == FileKind.Directory) Directory.Move(path, target);
        else File.Move(path, target);
        return target;
    }

    // A stale temporary file, or whatever was planted under its name: the entry goes, never what a link names.
    private static void RemoveEntry(string path)
    {
        var kind = FileProbe.EntryOf(path);
        if (kind == FileKind.Missing) return;
        if (kind == FileKind.Directory) throw new NotAFileException(path, kind);
        File.Delete(path);
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}

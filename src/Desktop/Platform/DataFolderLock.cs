using System.Globalization;
using System.Text;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// One game per data folder: "mewtap.lock" is held open with an exclusive OS lock for the whole run, so a second
/// game on the same folder finds it taken. The kernel drops the lock when the holder dies however it dies, so a lock
/// file left behind by a killed game is simply taken over; its text (the holder's process id) is only there for a
/// person looking at the folder and is never trusted.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "mewtap.lock";

    private FileStream? _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary><see cref="Outcome.NotAFile"/>: a pipe, a device, a folder or a link stands at the lock's name; the
    /// game does not start on that folder.</summary>
    public enum Outcome { Acquired, HeldByAnother, Unavailable, NotAFile }

    /// <summary>Takes the folder's lock. <paramref name="reason"/> says why when it was not taken.</summary>
    public static Outcome TryAcquire(string directory, out DataFolderLock? held, out string? reason)
    {
        held = null;
        reason = null;
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            // Never deleted: unlinking a lock file races with a game that has just opened the old one.
            var stream = SafeFile.TryLock(path);
            if (stream == null)
            {
                reason = $"{FileName} is locked by another process";
                return Outcome.HeldByAnother;
            }
            try
            {
                stream.SetLength(0);
                stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
                stream.Flush();
            }
            catch (IOException) { /* the id is only a courtesy; the lock is what counts */ }
            held = new DataFolderLock(stream);
            return Outcome.Acquired;
        }
        catch (NotAFileException e)
        {
            reason = e.Message;
            return Outcome.NotAFile;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            reason = e.Message;
            return Outcome.HeldByAnother;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return Outcome.Unavailable;
        }
    }

    /// <summary>What the player is told when the lock's name is taken by something that is not a file.</summary>
    public static string NotAFileMessage(string directory, string? reason) =>
        $"MewTap cannot start: {reason} Remove {Path.Combine(directory, FileName)} and start again; nothing in the data folder was changed.";

    /// <summary>The lock is taken (EWOULDBLOCK from flock on Linux and macOS, a sharing violation on Windows).</summary>
    private static bool IsHeldElsewhere(IOException e)
    {
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is 32 or 33;
        if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()) return e.HResult == 35;
        return e.HResult == 11;
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>
/// raylib's own F12 screenshot (and Ctrl+F12 GIF recording) are compiled in and write into the
/// working directory it saw when the window opened. The capture guard keeps them from running; should
/// anything of raylib's still write there, a private scratch folder keeps it out of the player's folders.
/// The game's own F12 writes into the data folder. A game that was killed cannot remove its folder, so
/// each start also sweeps those of games gone.
/// </summary>
internal sealed class RaylibScratchDirectory : IDisposable
{
    public const string Prefix = "mewtap-";

    private readonly string _path;
    private readonly string _previous;

    public RaylibScratchDirectory()
    {
        RemoveStale(Path.GetTempPath(), IsRunningGame);
        _previous = Environment.CurrentDirectory;
        _path = Path.Combine(Path.GetTempPath(), Prefix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(_path);
        Environment.CurrentDirectory = _path;
    }

    public string FullPath => _path;

    public void Dispose()
    {
        try
        {
            Environment.CurrentDirectory = _previous;
            Directory.Delete(_path, recursive: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Deletes the folders named "mewtap-" and a process id whose process is not a running game. Anything else in
    /// <paramref name="root"/> is left alone, and so is a folder that cannot be deleted (another user's).
    /// </summary>
    internal static void RemoveStale(string root, Func<int, bool> isRunningGame)
    {
        IEnumerable<string> folders;
        try { folders = Directory.EnumerateDirectories(root, Prefix + "*").ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var folder in folders)
        {
            var suffix = Path.GetFileName(folder)[Prefix.Length..];
            if (suffix.Length == 0 || !suffix.All(char.IsAsciiDigit)) continue;
            if (!int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var pid)) continue;
            if (pid == Environment.ProcessId || isRunningGame(pid)) continue;
            try
            {
                // A link in the folder's place is not ours to follow.
                if (new DirectoryInfo(folder).LinkTarget != null) continue;
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Whether <paramref name="pid"/> is alive and is this game (a reused id belongs to someone else).</summary>
    internal static bool IsRunningGame(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            if (process.HasExited) return false;
            if (string.Equals(process.ProcessName, "MewTap", StringComparison.OrdinalIgnoreCase)) return true;
            // Started as "dotnet MewTap.dll": the command line names the game.
            var cmdline = $"/proc/{pid}/cmdline";
            if (!File.Exists(cmdline)) return true;
            return File.ReadAllText(cmdline).Split('\0').Any(arg =>
                string.Equals(Path.GetFileNameWithoutExtension(arg), "MewTap", StringComparison.OrdinalIgnoreCase));
        }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }
}

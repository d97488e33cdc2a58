using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Desktop;

namespace Bench;

/// <summary>
/// The game started as its own process over a data folder of its own, on the current display: its CPU time and
/// resident memory read from /proc, its window found and driven with xdotool.
/// </summary>
public sealed class GameWindowProcess : IDisposable
{
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [DllImport("libc")]
    private static extern long sysconf(int name);

    private const int SigTerm = 15;
    private const int ScClkTck = 2;

    private readonly Process _process;

    private GameWindowProcess(Process process, string home)
    {
        _process = process;
        Home = home;
    }

    public string Home { get; }
    public string DataDirectory => Path.Combine(Home, "MewTap");
    public string LogPath => Path.Combine(DataDirectory, "log.txt");
    public int Id => _process.Id;

    /// <summary>A fresh data folder, filled by <paramref name="prepare"/> before the game starts.</summary>
    public static string NewHome(string name) => Path.Combine(Path.GetTempPath(), "mewtap-bench", name + "-" + Guid.NewGuid().ToString("N"));

    public static GameWindowProcess Start(string home)
    {
        var process = Process.Start(GameCommand.For(home))!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new GameWindowProcess(process, home);
    }

    /// <summary>Waits for the host's start-up line; false when the game exited or wrote none in time.</summary>
    public bool WaitForFirstFrame(TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit && !_process.HasExited)
        {
            if (LogLines().Any(l => l.Contains(StartupTimer.LinePrefix, StringComparison.Ordinal))) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>User and system CPU seconds of every thread of the game so far.</summary>
    public double CpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // utime and stime are the 14th and 15th fields; the ones after the name start at the 3rd.
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / (double)sysconf(ScClkTck);
    }

    /// <summary>Kilobyte figures of /proc/PID/smaps_rollup (Rss, Anonymous, ...).</summary>
    public Dictionary<string, long> MemoryKb()
    {
        var result = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var line in File.ReadAllLines($"/proc/{Id}/smaps_rollup"))
        {
            var colon = line.IndexOf(':');
            if (colon < 0 || !line.EndsWith(" kB", StringComparison.Ordinal)) continue;
            result[line[..colon]] = long.Parse(line[(colon + 1)..^3].Trim(), CultureInfo.InvariantCulture);
        }
        return result;
    }

    /// <summary>Resident kilobytes per mapped file (anonymous memory under ""), the largest first.</summary>
    public List<(string Name, long Kb)> ResidentByMapping()
    {
        var sums = new Dictionary<string, long>(StringComparer.Ordinal);
        var name = "";
        foreach (var line in File.ReadLines($"/proc/{Id}/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = parts.Length >= 6 ? parts[5].Trim() : "";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                sums[name] = sums.GetValueOrDefault(name) + long.Parse(line[4..^3].Trim(), CultureInfo.InvariantCulture);
        }
        return sums.Select(p => (p.Key, p.Value)).OrderByDescending(p => p.Value).ToList();
    }

    /// <summary>The game's own window (GLFW marks it with the process id).</summary>
    public string? WindowId() => Xdotool("search", "--pid", Id.ToString(CultureInfo.InvariantCulture)).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();

    public static string Xdotool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(5000);
        return output;
    }

    public IEnumerable<string> LogLines()
    {
        if (!File.Exists(LogPath)) return Array.Empty<string>();
        try
        {
            using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n');
        }
        catch (IOException) { return Array.Empty<string>(); }
    }

    /// <summary>Asks the game to stop as the desktop would; it saves and closes its window.</summary>
    public void Dispose()
    {
        if (!_process.HasExited) kill(_process.Id, SigTerm);
        if (!_process.WaitForExit(10_000)) _process.Kill();
        _process.Dispose();
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Desktop;

namespace Bench;

/// <summary>
/// Starts the game as its own process over an empty data folder, reads the host's start-up line from its log (time
/// from process start to the first frame drawn), and asks it to stop. The first start also renders the sounds into
/// the data folder's cache; the later ones read them, as every start after the first does.
/// </summary>
public static class StartupRun
{
    /// <summary>
    /// Sends a signal to a process. Process.Kill is no substitute, as it ends the game at once,
    /// with no chance to shut down in order.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private const int SigTerm = 15;

    public static int Run(string[] args)
    {
        var starts = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 6;
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("Needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1400x24\".");
            return 1;
        }
        var home = Path.Combine(Path.GetTempPath(), "mewtap-bench", "startup-" + Guid.NewGuid().ToString("N"));
        var log = Path.Combine(home, "MewTap", "log.txt");
        var times = new List<(double Total, string Line)>();
        try
        {
            for (var i = 0; i < starts; i++)
            {
                var line = StartOnce(home, log, times.Count);
                if (line == null) { Console.Error.WriteLine("The game wrote no start-up line."); return 1; }
                var at = line.IndexOf(StartupTimer.LinePrefix, StringComparison.Ordinal) + StartupTimer.LinePrefix.Length;
                var ms = double.Parse(line[at..line.IndexOf(" ms", at, StringComparison.Ordinal)], CultureInfo.InvariantCulture);
                times.Add((ms, line[at..]));
            }
        }
        finally
        {
            try { Directory.Delete(home, recursive: true); }
            catch (IOException) { }
        }
        Console.WriteLine("Start-up, process start to the first frame drawn (the host's own timing):");
        Console.WriteLine($"  first start (sounds rendered into the cache): {times[0].Line}");
        for (var i = 1; i < times.Count; i++) Console.WriteLine($"  start {i + 1}: {times[i].Line}");
        var later = times.Skip(1).Select(t => t.Total).OrderBy(t => t).ToArray();
        if (later.Length > 0) Console.WriteLine($"  later starts: median {Stats.Percentile(later, 50):0} ms, worst {later[^1]:0} ms");
        return 0;
    }

    private static string? StartOnce(string home, string log, int seen)
    {
        using var process = Process.Start(GameCommand.For(home))!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        string? found = null;
        var clock = Stopwatch.StartNew();
        while (found == null && clock.Elapsed < TimeSpan.FromSeconds(30) && !process.HasExited)
        {
            Thread.Sleep(50);
            found = StartupLines(log).Skip(seen).FirstOrDefault();
        }
        // Asked to stop as the desktop would ask it; it saves and closes its window.
        if (!process.HasExited) kill(process.Id, SigTerm);
        if (!process.WaitForExit(10_000)) process.Kill();
        return found ?? StartupLines(log).Skip(seen).FirstOrDefault();
    }

    private static IEnumerable<string> StartupLines(string log)
    {
        if (!File.Exists(log)) return Array.Empty<string>();
        try
        {
            // The game may have the log open for writing, so the sharing mode permits that. If
            // reading fails all the same, the catch reports no lines and the next poll tries
            // again.
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n').Where(l => l.Contains(StartupTimer.LinePrefix, StringComparison.Ordinal)).ToList();
        }
        catch (IOException)
        {
            return Array.Empty<string>();
        }
    }
}

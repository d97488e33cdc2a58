using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests.Host;

/// <summary>
/// The real game (MewTap.dll, built beside the tests) as a child process with its own data home and its own temporary
/// folder, so its data folder and scratch folder are the test's to look at. Output lines are collected as they come.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    public const int SigHup = 1;
    public const int SigInt = 2;
    public const int SigKill = 9;
    public const int SigTerm = 15;

    // Only a failing wait runs to the end. CI starts several games at once beside three instrumented test hosts,
    // and a first start bakes its whole atlas: a minute was seen to run out there.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _out = new();
    private readonly ConcurrentQueue<string> _err = new();

    private GameProcess(Process process, string logPath)
    {
        _process = process;
        _logPath = logPath;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) _out.Enqueue(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) _err.Enqueue(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <param name="home">Holds the data home (the data folder is home/MewTap) and the temporary folder (home/tmp).</param>
    /// <param name="display">The DISPLAY the game sees; null leaves no display at all.</param>
    /// <param name="inTerminal">Runs the game in a terminal of its own (script(1)): killing this process then hangs
    /// the terminal up under the game, as closing a terminal window does.</param>
    /// <param name="args">The game's command line (not with <paramref name="inTerminal"/>).</param>
    /// <param name="workingDirectory">The folder the game starts in; this process's when not given.</param>
    /// <param name="dataFolder">Where the game keeps its log when the command line moves it; home/MewTap otherwise.</param>
    public static GameProcess Start(string home, string? display, bool inTerminal = false, IReadOnlyList<string>? args = null,
        string? workingDirectory = null, string? dataFolder = null)
    {
        Assert.False(inTerminal && args is { Count: > 0 }, "a game in a terminal takes no options here");
        var dll = Path.Combine(AppContext.BaseDirectory, "MewTap.dll");
        Assert.True(File.Exists(dll), "MewTap.dll is built beside the tests");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var info = new ProcessStartInfo(inTerminal ? "script" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var arguments = inTerminal
            ? new[] { "--quiet", "--flush", "--command", $"exec '{host}' exec '{dll}'", "/dev/null" }
            : new[] { "exec", dll };
        foreach (var a in arguments.Concat(args ?? [])) info.ArgumentList.Add(a);
        if (workingDirectory != null) info.WorkingDirectory = workingDirectory;
        Directory.CreateDirectory(TempOf(home));
        info.Environment["XDG_DATA_HOME"] = home;
        info.Environment["TMPDIR"] = TempOf(home);
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) info.Environment.Remove("DISPLAY");
        else info.Environment["DISPLAY"] = display;
        return new GameProcess(Process.Start(info) ?? throw new InvalidOperationException("could not start the game"),
            Path.Combine(dataFolder ?? DataOf(home), "log.txt"));
    }

    public static string DataOf(string home) => Path.Combine(home, "MewTap");

    public static string TempOf(string home) => Path.Combine(home, "tmp");

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    private readonly string _logPath;

    /// <summary>What the game printed to its terminal's standard output.</summary>
    public string Output => string.Join('\n', _out);

    /// <summary>The game's log file as far as it is written: every line, where the terminal has only the errors.</summary>
    public string Log
    {
        get
        {
            try
            {
                using var reader = new StreamReader(new FileStream(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                return reader.ReadToEnd();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return ""; }
        }
    }

    public string Errors => string.Join('\n', _err);

    /// <summary>Waits for the first frame: the game is up, its window open and its files read.</summary>
    public void WaitUntilPlaying() =>
        Assert.True(WaitFor(() => Log.Contains(StartupTimer.LinePrefix, StringComparison.Ordinal)),
            $"the game never drew its first frame\n{Log}\n{Errors}");

    /// <param name="pastExit">Keeps waiting after this process ended (for something its children do).</param>
    public bool WaitFor(Func<bool> condition, bool pastExit = false)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience || (_process.HasExited && !pastExit)) return condition();
            Thread.Sleep(20);
        }
        return true;
    }

    public bool ErrorsContain(string text) => WaitFor(() => _err.Any(l => l.Contains(text, StringComparison.Ordinal)));

    public void Signal(int signal) => Assert.Equal(0, kill(_process.Id, signal));

    /// <summary>The exit code; a process ended by a signal reports 128 + the signal.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"the game did not stop\n{Log}\n{Errors}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}

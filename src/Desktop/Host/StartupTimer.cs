using System.Diagnostics;
using System.Text;
using Engine.Platform;

namespace Desktop;

/// <summary>
/// Times start-up from the moment the process started, step by step, and writes one log line when the first
/// frame has been drawn ("Start-up: first frame ..."); the benchmarks read it.
/// </summary>
public sealed class StartupTimer
{
    public const string LinePrefix = "Start-up: first frame drawn ";

    private readonly StringBuilder _steps = new();
    private readonly double _beforeMain;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _last;
    private bool _done;

    public StartupTimer()
    {
        // What the runtime took before Main: loading and starting the process.
        using var self = Process.GetCurrentProcess();
        _beforeMain = Math.Max(0, (DateTime.Now - self.StartTime).TotalMilliseconds);
    }

    public void Mark(string step)
    {
        var now = _clock.Elapsed.TotalMilliseconds;
        if (_steps.Length > 0) _steps.Append(", ");
        _steps.Append(step).Append(' ').Append((now - _last).ToString("0", System.Globalization.CultureInfo.InvariantCulture));
        _last = now;
    }

    public void FirstFrame(ILog log)
    {
        if (_done) return;
        _done = true;
        Mark("first frame");
        var total = _beforeMain + _clock.Elapsed.TotalMilliseconds;
        log.Info(FormattableString.Invariant($"{LinePrefix}{total:0} ms after the process started (process {_beforeMain:0}, {_steps} ms)"));
    }
}

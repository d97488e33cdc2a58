using System.Diagnostics;
using System.Globalization;
using com.quintel.mewtap;
using Desktop;
using Engine.Platform;

namespace Bench;

/// <summary>
/// What the game costs left open: CPU seconds per minute of wall time with the window in front, behind another window,
/// hidden under one as large as the screen and minimised ("cpu"), and resident memory over a long run of the full-load
/// record ("memory"). The game runs as its own process on the current display (under Xvfb: llvmpipe); its CPU time is
/// read from /proc, so the other processes of a shared machine slow it down but are not counted. Without a window
/// manager, a second window taking the focus stands in for going behind, one as large as the screen raised over the
/// game for being covered, and unmapping the window for minimising.
/// </summary>
public static class FootprintRun
{
    /// <param name="args">cpu [seconds per phase (60)] [rounds (3)] | memory [minutes (10)]</param>
    public static int Run(string[] args)
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("Needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1400x24\".");
            return 1;
        }
        var what = args.Length > 0 ? args[0] : "cpu";
        // A missing argument takes the fallback, but text that is not a number throws. Parsing is
        // culture-free, so fractions are written with a point, as in 0.5.
        double Arg(int i, double fallback) => args.Length > i ? double.Parse(args[i], CultureInfo.InvariantCulture) : fallback;
        return what switch
        {
            "cpu" => Cpu(Arg(1, 60), (int)Arg(2, 3)),
            "memory" => Memory(Arg(1, 10)),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine("footprint cpu [seconds per phase] [rounds] | footprint memory [minutes]");
        return 1;
    }

    /// <summary>
    /// Returns early with 1 when the game or a helper window does not appear; the finally block
    /// still cleans up whatever had been started by then.
    /// </summary>
    private static int Cpu(double seconds, int rounds)
    {
        var home = GameWindowProcess.NewHome("footprint");
        using var game = GameWindowProcess.Start(home);
        Process? thief = null;
        Process? cover = null;
        try
        {
            if (!game.WaitForFirstFrame(TimeSpan.FromSeconds(60))) { Console.Error.WriteLine("The game drew no first frame."); return 1; }
            Thread.Sleep(5000); // past the first save and the start-up collection
            var window = game.WindowId();
            if (window == null) { Console.Error.WriteLine("The game's window was not found (is xdotool installed?)."); return 1; }
            thief = Process.Start(new ProcessStartInfo("xmessage", "-geometry +0+0 elsewhere") { UseShellExecute = false })!;
            Thread.Sleep(1000);
            // Only one xmessage has been started so far, so the first match is taken as the focus
            // thief. Its id is needed below to tell the covering window from it.
            var thiefWindow = GameWindowProcess.Xdotool("search", "--class", "xmessage").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (thiefWindow == null) { Console.Error.WriteLine("No second window to take the focus (is xmessage installed?)."); return 1; }
            // The output is width and height, so "1280 1400" becomes the geometry 1280x1400+0+0.
            // Trimming removes the newline after the height.
            var screen = GameWindowProcess.Xdotool("getdisplaygeometry").Split(' ', StringSplitOptions.TrimEntries);
            cover = Process.Start(new ProcessStartInfo("xmessage", $"-geometry {screen[0]}x{screen[1]}+0+0 covering") { UseShellExecute = false })!;
            Thread.Sleep(1000);
            var coverWindow = GameWindowProcess.Xdotool("search", "--class", "xmessage").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .FirstOrDefault(w => w != thiefWindow);
            if (coverWindow == null) { Console.Error.WriteLine("No window to cover the game."); return 1; }
            // Kept off the screen until its own phase, or it would lie over the game during the
            // focused and unfocused ones.
            GameWindowProcess.Xdotool("windowunmap", coverWindow);

            var figures = new Dictionary<string, List<double>> { ["focused"] = new(), ["unfocused"] = new(), ["covered"] = new(), ["minimised"] = new() };
            // CPU seconds used per minute of wall time, divided by the time that really passed
            // rather than the time asked for. 6 CPU seconds over a 30 s phase give 6 / 0.5 = 12.
            double Measure()
            {
                Thread.Sleep(2000); // the switch settles
                var before = game.CpuSeconds();
                var clock = Stopwatch.StartNew();
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                return (game.CpuSeconds() - before) / clock.Elapsed.TotalMinutes;
            }
            // Each round goes through all four states, so a slow change in the machine's load
            // touches them all instead of just one. The order matters, as each state starts from
            // the windows the one before left behind.
            for (var round = 0; round < rounds; round++)
            {
                GameWindowProcess.Xdotool("windowfocus", window);
                figures["focused"].Add(Measure());
                GameWindowProcess.Xdotool("windowfocus", thiefWindow);
                figures["unfocused"].Add(Measure());
                // Mapping shows the window, raising puts it above the game, and focusing it keeps
                // the input focus away from the game.
                GameWindowProcess.Xdotool("windowmap", coverWindow);
                GameWindowProcess.Xdotool("windowraise", coverWindow);
                GameWindowProcess.Xdotool("windowfocus", coverWindow);
                figures["covered"].Add(Measure());
                // The cover goes first, leaving the game's own unmapping as what this phase
                // measures.
                GameWindowProcess.Xdotool("windowunmap", coverWindow);
                GameWindowProcess.Xdotool("windowunmap", window);
                figures["minimised"].Add(Measure());
                // Has to be mapped again before the next round, since X does not give the focus to
                // an unmapped window.
                GameWindowProcess.Xdotool("windowmap", window);
                Console.WriteLine(FormattableString.Invariant(
                    $"  round {round + 1}: focused {figures["focused"][^1]:0.00}, unfocused {figures["unfocused"][^1]:0.00}, covered {figures["covered"][^1]:0.000}, minimised {figures["minimised"][^1]:0.000} CPU s per minute"));
            }
            // The base for the relative figures below, so the focused line itself reads 100 %.
            var focused = Median(figures["focused"]);
            Console.WriteLine(FormattableString.Invariant($"CPU seconds per minute of wall time (median of {rounds} rounds of {seconds:0} s), the game's process:"));
            foreach (var (name, list) in figures)
            {
                // Needs at least one round, because Min and Max throw on an empty list. A median
                // of 6 s/min prints as 10 % of one core, and as 50 % of focused if that median is
                // 12.
                var median = Median(list);
                Console.WriteLine(FormattableString.Invariant(
                    $"  {name,-10} {median,6:0.00} s/min = {median / 60 * 100,5:0.0} % of one core ({median / focused * 100:0} % of focused; range {list.Min():0.00}-{list.Max():0.00})"));
            }
            return 0;
        }
        finally
        {
            // Either helper is null if the run ended before it was started. Dispose only releases
            // the handle and does not end the process, hence the Kill before it.
            foreach (var helper in new[] { thief, cover })
            {
                if (helper is { HasExited: false }) helper.Kill();
                helper?.Dispose();
            }
            TryDelete(home);
        }
    }

    private static int Memory(double minutes)
    {
        var home = GameWindowProcess.NewHome("memory");
        var data = Path.Combine(home, "MewTap");
        Directory.CreateDirectory(data);
        FullLoadGame.WriteRecord(data);
        try
        {
            // A player's usual start reads the art from the data folder's cache; the first start draws it (and loads the
            // drawing library). So one start runs first, until its caches are written, and its save is put back.
            using (var first = GameWindowProcess.Start(home))
            {
                if (!first.WaitForFirstFrame(TimeSpan.FromSeconds(60))) { Console.Error.WriteLine("The game drew no first frame."); return 1; }
                var warm = Stopwatch.StartNew();
                while (!first.LogLines().Any(l => l.Contains("Start-up memory returned", StringComparison.Ordinal)) && warm.Elapsed.TotalSeconds < 60)
                    Thread.Sleep(100);
            }
            FullLoadGame.WriteRecord(data);
            using var game = GameWindowProcess.Start(home);
            if (!game.WaitForFirstFrame(TimeSpan.FromSeconds(60))) { Console.Error.WriteLine("The game drew no first frame."); return 1; }
            Console.WriteLine(FormattableString.Invariant($"Resident memory of the game on the full-load record, a later start (its art read from the cache), window in front, {minutes:0.#} minutes:"));
            var clock = Stopwatch.StartNew();
            var step = TimeSpan.FromMinutes(Math.Min(1, minutes / 4));
            while (clock.Elapsed.TotalMinutes < minutes)
            {
                Thread.Sleep(step);
                var m = game.MemoryKb();
                Console.WriteLine(FormattableString.Invariant($"  {clock.Elapsed.TotalMinutes,5:0.0} min: RSS {m["Rss"] / 1024.0,6:0.0} MB (anonymous {m["Anonymous"] / 1024.0:0.0} MB)"));
            }
            Console.WriteLine("  largest parts (resident MB; '' is anonymous memory: the managed heap, the texture copy of the GL driver, native heaps):");
            foreach (var (name, kb) in game.ResidentByMapping().Take(6))
                Console.WriteLine(FormattableString.Invariant($"    {kb / 1024.0,6:0.0}  {(name.Length == 0 ? "''" : name)}"));
            foreach (var line in game.LogLines().Where(l => l.Contains("Start-up memory returned", StringComparison.Ordinal)))
                Console.WriteLine("  the game's own line: " + line[(line.IndexOf("Start-up", StringComparison.Ordinal))..].Trim());
            return 0;
        }
        finally { TryDelete(home); }
    }

    private static double Median(List<double> values)
    {
        // Sorts a copy, so the caller's list keeps the order of its rounds.
        var sorted = values.Order().ToArray();
        return Stats.Percentile(sorted, 50);
    }

    private static void TryDelete(string home)
    {
        // A folder that is missing or still in use raises an IOException and is let go, so that
        // cleaning up does not replace the run's result. Other exceptions still pass through.
        try { Directory.Delete(home, recursive: true); }
        catch (IOException) { }
    }
}

/*
 * Turns the command line into one of two simulations and writes its results to the output
 * directory. A positive day count hands over to RunDaily, which leaves a CSV and a Markdown table;
 * otherwise one Simulator run yields two CSVs, a chart and a text summary. Progress goes to
 * standard error and the final report to standard output, so the report can be piped by itself.
 */
using System.Diagnostics;
using System.Globalization;
using BalanceSim;
using Engine.Platform;

var options = SimOptions.Parse(args, out var error);
// Usage goes to standard error in both cases; the exit code tells them apart, 2 for a bad argument
// and 0 for a plain request for help.
if (error != null || options.Help)
{
    if (error != null) Console.Error.WriteLine("BalanceSim: " + error);
    Console.Error.WriteLine(SimOptions.Usage);
    return error != null ? 2 : 0;
}

if (options.Days > 0) return RunDaily(options);

using var sim = new Simulator(options);
if (!options.Quiet)
    sim.OnSample = s =>
    {
        // Rounding absorbs small drift in the sample time: 30.02 rounds to 30 and prints, 31
        // leaves 1 and does not. The first test drops the sample at time zero, which would also
        // divide evenly.
        if (s.time_min > 0 && Math.Round(s.time_min) % 30 == 0)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{PacingSummary.Clock(s.time_min * 60)}  level {s.level}  gold {s.gold:0}  income {s.income_per_min:0}/min  floors {s.floors_open}"));
    };

// The counters are process-wide totals, so the cost is the difference around Run alone; building
// the simulator and writing the reports stay outside it.
var allocated = GC.GetTotalAllocatedBytes(precise: true);
var gcs = GC.CollectionCount(0);
var clock = Stopwatch.StartNew();
var record = sim.Run();
clock.Stop();
allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
gcs = GC.CollectionCount(0) - gcs;

Directory.CreateDirectory(options.OutDir);
File.WriteAllText(Path.Combine(options.OutDir, "balance.csv"), SampleCsv.Write(record.Samples));
File.WriteAllText(Path.Combine(options.OutDir, "purchases.csv"), SampleCsv.WritePurchases(record.Purchases));
// Null when the assets do not come from a folder, as there is then no font path to give the chart.
var fonts = sim.Game.Runtime.Platform.Assets is FolderAssetSource folder ? Path.Combine(folder.Root, "fonts", "NanumBarunGothic.ttf") : null;
var title = string.Create(CultureInfo.InvariantCulture,
    $"New record, plain strategy: {options.TapRate:0.##} taps/s per chef, seed {options.Seed}");
BalanceChart.Write(Path.Combine(options.OutDir, "balance.png"), record, title, fonts);
var summary = PacingSummary.Write(record, sim.Game, options, new RunCost(clock.Elapsed, allocated, gcs));
File.WriteAllText(Path.Combine(options.OutDir, "summary.txt"), summary);
Console.Write(summary);
// Saved last, so the reports are already on disk if writing the save fails.
if (options.SavePath != null)
{
    sim.Game.SaveTo(options.SavePath);
    Console.WriteLine("record saved to " + Path.GetFullPath(options.SavePath));
}
return 0;

static int RunDaily(SimOptions options)
{
    var player = new DailyPlayer(options);
    if (!options.Quiet)
        player.OnDay = (d, sim) =>
        {
            // The sum balances because Earned is derived from the balance: 100 at the start, 120
            // at the end and 30 spent gives 50 earned, printed as 100 + 50 - 30 = 120.
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"day {d.Day}: level {d.LevelStart} to {d.LevelEnd}, cash {d.CashStart} + {d.Earned} - {d.Spent} = {d.CashEnd}; {(d.BoughtSomething ? DailyTable.Bought(d) : "nothing bought")}; {sim.Game.Log.ErrorCount} errors"));
            // The scenes an earlier day played are noted again at the start; the day's own come later.
            foreach (var (t, what) in sim.Record.Story)
                if (t > 0) Console.Error.WriteLine("  " + PacingSummary.Clock(t) + " " + what);
        };
    var days = player.Run();
    Directory.CreateDirectory(options.OutDir);
    File.WriteAllText(Path.Combine(options.OutDir, "daily.csv"), DailyTable.Csv(days));
    var table = DailyTable.Markdown(days);
    File.WriteAllText(Path.Combine(options.OutDir, "daily.md"), table);
    Console.Write(table);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{options.Days} days of {options.MinutesPerDay:0.##} minutes, seed {options.Seed}: longest run of days without a cash purchase {DailyPlayer.LongestDry(days)}"));
    return 0;
}

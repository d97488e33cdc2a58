/*
 * Routes the command line to one bench program and passes its result back as the process exit
 * code. Main takes off the first argument and hands the others to the chosen mode's Run; a first
 * word it does not know goes, with all that follows it, to the BenchmarkDotNet switcher. The all
 * mode calls a set of the same Run methods in sequence through a local helper that counts the
 * non-zero results.
 */
using BenchmarkDotNet.Running;
using Desktop;

namespace Bench;

/// <summary>
/// BenchmarkDotNet suites (any BenchmarkDotNet arguments, for example --filter '*FrameBench*'), or a program mode by
/// name ("icons" is not a measurement: it writes the release's icons); "all" runs every suite and then every measuring mode.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "";
        var rest = args.Skip(1).ToArray();
        switch (mode)
        {
            case "all": return All(rest);
            case "histogram": return StepHistogram.Run(rest);
            case "fastforward": return FastForward.Run(rest);
            case "gc": return GcRun.Run(rest);
            case "heap": return HeapRun.Run(rest);
            case "paths": return PathAllocations.Run(rest);
            case "save": return SaveTimer.Run(rest);
            case "render": return RenderRun.Run(rest);
            case "startup": return StartupRun.Run(rest);
            case "startup-parts": return StartupBreakdown.Run(rest);
            case "picture": return PictureCheck.Run(rest);
            case "atlas": return AtlasArea.Run(rest);
            case "footprint": return FootprintRun.Run(rest);
            case "icons": return IconsRun.Run(rest);
            default:
                // Passes args whole rather than rest, because here the first word belongs to the
                // switcher itself, such as --filter.
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }

    private static int All(string[] benchmarkArgs)
    {
        // Given no arguments the switcher would ask which suites to run, so an empty list becomes
        // a filter that matches them all.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(benchmarkArgs.Length > 0 ? benchmarkArgs : new[] { "--filter", "*" });
        var failed = 0;
        // A mode that returns non-zero is counted and the next one still runs; an exception is not
        // caught here and ends the sequence.
        void Mode(string name, Func<string[], int> run, params string[] args)
        {
            Console.WriteLine();
            Console.WriteLine($"== {name} ==");
            if (run(args) != 0) failed++;
        }
        Mode("histogram", StepHistogram.Run);
        Mode("fastforward", FastForward.Run);
        Mode("gc", GcRun.Run);
        Mode("heap", HeapRun.Run);
        Mode("paths", PathAllocations.Run);
        Mode("save", SaveTimer.Run);
        if (DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Mode("startup", StartupRun.Run);
            Mode("render", RenderRun.Run);
            Mode("footprint cpu", FootprintRun.Run, "cpu");
            Mode("footprint memory", FootprintRun.Run, "memory");
        }
        else Console.WriteLine("No display: the startup and render modes were skipped (run under xvfb-run).");
        return failed == 0 ? 0 : 1;
    }
}

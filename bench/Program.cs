using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "";
        var rest = args.Skip(1).ToArray();
        switch (mode)
        {
            case "histogram": return StepHistogram.Run(rest);
            case "fastforward": return FastForward.Run(rest);
            case "gc": return GcRun.Run(rest);
            case "paths": return PathAllocations.Run(rest);
            case "save": return SaveTimer.Run(rest);
            case "render": return RenderRun.Run(rest);
            case "startup": return StartupRun.Run(rest);
            case "startup-parts": return StartupBreakdown.Run(rest);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}

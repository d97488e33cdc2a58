using System.Diagnostics;

namespace Bench;

/// <summary>One hour of the full-load game stepped at 1/60 s: wall time and how many times faster than real time.</summary>
public static class FastForward
{
    public static int Run(string[] args)
    {
        var hours = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1;
        using var game = new FullLoadGame();
        var clock = Stopwatch.StartNew();
        game.Run(60);
        // The first hour from the first minute on, code still being optimised as it runs (a game that has just
        // started), then a second one (a game that has been running a while).
        var firstAt = clock.Elapsed;
        game.Run(hours * 3600);
        var first = clock.Elapsed - firstAt;
        Console.WriteLine($"Fast-forward from a fresh start: {hours:0.##} h of game time in {first.TotalSeconds:0.00} s = {hours * 3600 / first.TotalSeconds:0}x real time");
        var gen2 = GC.CollectionCount(2);
        clock.Restart();
        game.Run(hours * 3600);
        clock.Stop();
        var ratio = hours * 3600 / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"Fast-forward, warm: {hours:0.##} h of game time ({hours * 216000:0} steps) in {clock.Elapsed.TotalSeconds:0.00} s = {ratio:0}x real time " +
                          $"({clock.Elapsed.TotalMicroseconds / (hours * 216000):0.0} us a step), gen2 collections {GC.CollectionCount(2) - gen2}");
        Console.WriteLine($"  state: {game.Describe()}");
        return 0;
    }
}

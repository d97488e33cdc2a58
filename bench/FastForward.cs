using System.Diagnostics;

namespace Bench;

/// <summary>One hour of the full-load game stepped at 1/60 s: wall time and how many times faster than real time.</summary>
public static class FastForward
{
    public static int Run(string[] args)
    {
        var hours = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1;
        using var game = new FullLoadGame();
        game.Run(60);
        var gen2 = GC.CollectionCount(2);
        var clock = Stopwatch.StartNew();
        game.Run(hours * 3600);
        clock.Stop();
        var ratio = hours * 3600 / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"Fast-forward: {hours:0.##} h of game time ({hours * 216000:0} steps) in {clock.Elapsed.TotalSeconds:0.00} s = {ratio:0}x real time " +
                          $"({clock.Elapsed.TotalMicroseconds / (hours * 216000):0.0} us a step), gen2 collections {GC.CollectionCount(2) - gen2}");
        Console.WriteLine($"  state: {game.Describe()}");
        return 0;
    }
}

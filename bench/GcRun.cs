/*
 * Plays the full-load game for the given number of minutes, ten by default, and prints how many
 * collections of each generation ran meanwhile.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>Ten minutes of the full-load game after start-up: the collections of each generation.</summary>
public static class GcRun
{
    public static int Run(string[] args)
    {
        var minutes = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 10;
        using var game = new FullLoadGame();
        // Collection counts run from process start, so these baselines, taken once the game is
        // built, keep its construction out of the printed differences.
        var counts = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
        var clock = Stopwatch.StartNew();
        game.Run(minutes * 60);
        Console.WriteLine($"GC over {minutes:0.#} min of full-load play after start-up ({clock.Elapsed.TotalSeconds:0.0} s): " +
                          $"gen0 {GC.CollectionCount(0) - counts[0]}, gen1 {GC.CollectionCount(1) - counts[1]}, gen2 {GC.CollectionCount(2) - counts[2]}; " +
                          $"heap {GC.GetTotalMemory(false) / 1024.0 / 1024.0:0.0} MB");
        return 0;
    }
}

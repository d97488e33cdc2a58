using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The full-load step timed one by one with a stopwatch (BenchmarkDotNet reports means; a frame budget cares about
/// the slow ones), with the bytes allocated per step and the collections seen.
/// </summary>
public static class StepHistogram
{
    public const int WarmMinutes = 30;

    public static int Run(string[] args)
    {
        var minutes = args.Length > 0 && !args[0].StartsWith('-') ? double.Parse(args[0], CultureInfo.InvariantCulture) : 10;
        using var sampler = args.Contains("--allocations") ? new AllocationSampler() : null;
        using var game = new FullLoadGame();
        var build = Stopwatch.StartNew();
        // The first minute, then half an hour more, so the measured steps run fully optimised code (tiered
        // compilation takes a few seconds of stepping to get there).
        game.Run(60 + WarmMinutes * 60);
        Console.WriteLine($"Warm-up: {1 + WarmMinutes} min of game time in {build.ElapsedMilliseconds} ms; {game.Describe()}");

        // At rest: the bar runs on by itself while nobody touches it.
        if (args.Contains("--at-rest")) game.Hands = false;
        var steps = (int)(minutes * 60 * 60);
        var times = new double[steps];
        var at = new double[steps];
        var gen0 = GC.CollectionCount(0);
        var gen1 = GC.CollectionCount(1);
        var gen2 = GC.CollectionCount(2);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        long worstBytes = 0;
        var quietSteps = 0;
        var worstAt = 0.0;
        sampler?.Start();
        var clock = new Stopwatch();
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            game.Step();
            clock.Stop();
            var stepBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (stepBytes == 0) quietSteps++;
            if (stepBytes > worstBytes) { worstBytes = stepBytes; worstAt = game.Runtime.UnscaledTime; }
            times[i] = clock.Elapsed.TotalMicroseconds;
            at[i] = game.Runtime.UnscaledTime;
        }
        wall.Stop();
        sampler?.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Console.WriteLine($"Full-load step, {steps} steps ({minutes:0.#} min of game time) after the first minute:");
        Console.WriteLine("  time per step: " + Stats.Summary(times, "us"));
        // The timed saves come every two minutes: the longest steps say whether they still stand out.
        var longest = Enumerable.Range(0, steps).OrderByDescending(i => times[i]).Take(6)
            .Select(i => $"{times[i]:0} us at {at[i]:0.0} s");
        Console.WriteLine("  longest steps: " + string.Join(", ", longest));
        Console.WriteLine($"  allocated: {allocated / (double)steps:0.0} bytes per step on average, {worstBytes} in the worst step (at {worstAt:0.0} s), {allocated / 1024.0 / 1024.0:0.00} MB in all; {100.0 * quietSteps / steps:0.0}% of the steps allocate nothing");
        Console.WriteLine($"  collections: gen0 {GC.CollectionCount(0) - gen0}, gen1 {GC.CollectionCount(1) - gen1}, gen2 {GC.CollectionCount(2) - gen2}");
        Console.WriteLine($"  wall {wall.Elapsed.TotalSeconds:0.00} s = {steps / 60.0 / wall.Elapsed.TotalSeconds:0}x real time");
        Console.WriteLine($"  state: {game.Describe()}");
        Console.WriteLine($"  colliders: {game.ColliderLayers()}");
        Console.WriteLine($"  log: {game.Log.InfoLines} info lines, {game.Log.Errors.Count} errors{(game.Log.Errors.Count > 0 ? ": " + game.Log.Errors[0] : "")}");
        sampler?.Print();
        return 0;
    }
}

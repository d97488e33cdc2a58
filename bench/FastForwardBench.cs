using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Bench;

/// <summary>An hour of the full-load game stepped at 1/60 s, from a fresh game after its first minute.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 3)]
public class FastForwardBench
{
    public const double Seconds = 3600;

    private FullLoadGame? _game;

    [IterationSetup]
    public void Setup()
    {
        _game?.Dispose();
        _game = new FullLoadGame();
        _game.Run(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _game?.Dispose();

    [Benchmark]
    public void OneHour() => _game!.Run(Seconds);
}

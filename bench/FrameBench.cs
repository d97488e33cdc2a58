using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>One fixed step of the full-load game after its first minute of play: time and bytes per step.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private FullLoadGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new FullLoadGame();
        _game.Run(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A 1/60 s step with every chef tapped on the half second.</summary>
    [Benchmark]
    public void Step() => _game.Step();
}

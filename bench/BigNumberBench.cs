using BenchmarkDotNet.Attributes;
using com.quintel.mewtap;

namespace Bench;

/// <summary>The big-number text is formatted for every gold amount on screen, many times a second.</summary>
[MemoryDiagnoser]
public class BigNumberBench
{
    private readonly double[] _gold = { 999_999.4, 1_234_567, 1.268e9, 3.5e20, 1.5e47 };
    private readonly float[] _prices = { 950f, 1_234_567f, 2.005e9f, 3.5e20f };

    [Benchmark]
    public int Double()
    {
        var n = 0;
        foreach (var g in _gold) n += helper.ToBigNumber(g).Length;
        return n;
    }

    [Benchmark]
    public int Float()
    {
        var n = 0;
        foreach (var p in _prices) n += helper.ToBigNumber(p).Length;
        return n;
    }
}

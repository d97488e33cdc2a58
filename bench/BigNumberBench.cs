using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using com.quintel.mewtap;

namespace Bench;

/// <summary>The big-number text is formatted for every gold amount on screen, many times a second.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BigNumberBench
{
    /// <summary>From whole digits through every suffix to past the last one.</summary>
    public static IEnumerable<double> Values =>
        new[] { 7, 999.5, 12_345, 999_999.4, 1_234_567, 1.268e9, 5.5e12, 7.25e15, 3.5e20, 9.99e29, 2.2e38, 4.4e44, 1.5e47 };

    [ParamsSource(nameof(Values))]
    public double Value { get; set; }

    [Benchmark(Baseline = true)]
    public string Double() => helper.ToBigNumber(Value);

    /// <summary>Prices and payments are single precision (past 3.4e38 a float is infinite).</summary>
    [Benchmark]
    public string Float() => helper.ToBigNumber((float)Value);
}

namespace Engine.Platform;

/// <summary>
/// Uniform draws. A real draw between a and b may return either end;
/// an integer draw between a and b returns a to b - 1.
/// </summary>
public interface IRandom
{
    /// <summary>In [0, 1].</summary>
    float Value { get; }
    float Range(float a, float b);
    int Range(int a, int b);
}

public sealed class SeededRandom : IRandom
{
    private readonly Random _random;

    public SeededRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    public SeededRandom() => _random = new Random();

    /// <summary>The seed it was made with; null when the system chose one.</summary>
    public int? Seed { get; }

    // Draw in [0, 1] inclusive at both ends, as the real-range rule wants.
    public float Value => (float)(_random.NextInt64(0, (1L << 24) + 1) / (double)(1L << 24));

    public float Range(float a, float b) => a + (b - a) * Value;

    public int Range(int a, int b) => b <= a ? a : _random.Next(a, b);
}

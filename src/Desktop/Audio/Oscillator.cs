namespace Desktop.Audio;

/// <summary>Band-friendly waveforms of a phase in cycles.</summary>
public static class Oscillator
{
    public static float Sine(float phase) => SineTable.Sin(phase);

    public static float Triangle(float phase)
    {
        var x = phase - MathF.Floor(phase);
        return x < 0.5f ? 4f * x - 1f : 3f - 4f * x;
    }

    /// <summary>A square with rounded edges: a driven sine through a soft clipper. Hardness 1 is nearly a sine.</summary>
    public static float SoftSquare(float phase, float hardness)
    {
        var s = SineTable.Sin(phase) * hardness;
        return SoftClip(s) / SoftClip(hardness);
    }

    /// <summary>Rational tanh-like curve, flat beyond ±3.</summary>
    public static float SoftClip(float x)
    {
        if (x > 3f) return 1f;
        if (x < -3f) return -1f;
        var x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}

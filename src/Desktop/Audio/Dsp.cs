namespace Desktop.Audio;

/// <summary>Sample-rate arithmetic and whole-buffer helpers shared by the instruments and the mixer.</summary>
public static class Dsp
{
    public const int SampleRate = 44100;
    public const float TwoPi = MathF.PI * 2f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float MidiToHz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>Per-sample factor of an exponential fall with time constant <paramref name="tau"/> seconds.</summary>
    public static float Decay(double tau) => tau <= 0 ? 0f : (float)Math.Exp(-1.0 / (tau * SampleRate));

    public static float Peak(ReadOnlySpan<float> x)
    {
        var p = 0f;
        foreach (var v in x) p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    /// <summary>Scales the buffer so its loudest sample sits at <paramref name="peak"/>.</summary>
    public static void Normalise(Span<float> x, float peak)
    {
        var p = Peak(x);
        if (p < 1e-9f) return;
        var g = peak / p;
        for (var i = 0; i < x.Length; i++) x[i] *= g;
    }

    /// <summary>
    /// Folds everything past <paramref name="loopLength"/> back onto the start, so the loop sounds as if it
    /// had always been playing: the tails of the last notes and the reverb ring on over the first bars.
    /// </summary>
    public static float[] FoldLoop(float[] x, int loopLength)
    {
        var loop = new float[loopLength];
        for (var i = 0; i < x.Length; i++) loop[i % loopLength] += x[i];
        return loop;
    }

    /// <summary>Cuts the tail once it falls 60 dB below the peak and fades the last few milliseconds to zero.</summary>
    public static float[] TrimTail(float[] x, double fadeSeconds = 0.006)
    {
        var threshold = Peak(x) * 1e-3f;
        var end = x.Length;
        while (end > 1 && MathF.Abs(x[end - 1]) < threshold) end--;
        var fade = Math.Min(end, Samples(fadeSeconds));
        var result = x.AsSpan(0, end).ToArray();
        for (var i = 0; i < fade; i++) result[end - 1 - i] *= i / (float)fade;
        return result;
    }
}

namespace Desktop.Audio;

/// <summary>Table sine with linear interpolation: far cheaper than MathF.Sin over millions of voice samples.</summary>
public static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    private static float[] Build()
    {
        var t = new float[Size + 1];
        for (var i = 0; i <= Size; i++) t[i] = MathF.Sin(Dsp.TwoPi * i / Size);
        return t;
    }

    /// <summary>Sine of a phase given in cycles (any real value).</summary>
    public static float Sin(float phase)
    {
        var x = (phase - MathF.Floor(phase)) * Size;
        var i = (int)x;
        if ((uint)i >= Size) i = 0;
        var a = Table[i];
        return a + (Table[i + 1] - a) * (x - i);
    }
}

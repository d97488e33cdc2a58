namespace Desktop.Audio;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-passes to smear the echoes.
/// Short and soft on purpose; the music wants warmth, not a hall.
/// </summary>
public sealed class SmallReverb
{
    private const int C0 = 1116, C1 = 1188, C2 = 1277, C3 = 1356;
    private const int A0 = 556, A1 = 441;

    private readonly float _feedback;
    private readonly float _damping;

    /// <param name="size">0..1: longer feedback, longer ring.</param>
    /// <param name="damping">0..1: how much each echo loses its highs.</param>
    public SmallReverb(float size = 0.5f, float damping = 0.4f)
    {
        _feedback = 0.7f + 0.22f * Math.Clamp(size, 0f, 1f);
        _damping = Math.Clamp(damping, 0f, 0.95f);
    }

    /// <summary>Adds the wet signal of <paramref name="input"/> into <paramref name="output"/>.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> output, float gain)
    {
        // All combs run in one pass: the long sums stay in registers and the input is read once.
        var l0 = new float[C0];
        var l1 = new float[C1];
        var l2 = new float[C2];
        var l3 = new float[C3];
        var a0 = new float[A0];
        var a1 = new float[A1];
        int p0 = 0, p1 = 0, p2 = 0, p3 = 0, q0 = 0, q1 = 0;
        float s0 = 0, s1 = 0, s2 = 0, s3 = 0;
        var fb = _feedback;
        var d = _damping;
        var g = gain * 0.25f;
        var n = Math.Min(input.Length, output.Length);
        for (var i = 0; i < n; i++)
        {
            var x = input[i];
            var y0 = l0[p0]; s0 = y0 + (s0 - y0) * d; l0[p0] = x + s0 * fb; if (++p0 == C0) p0 = 0;
            var y1 = l1[p1]; s1 = y1 + (s1 - y1) * d; l1[p1] = x + s1 * fb; if (++p1 == C1) p1 = 0;
            var y2 = l2[p2]; s2 = y2 + (s2 - y2) * d; l2[p2] = x + s2 * fb; if (++p2 == C2) p2 = 0;
            var y3 = l3[p3]; s3 = y3 + (s3 - y3) * d; l3[p3] = x + s3 * fb; if (++p3 == C3) p3 = 0;
            var w = y0 + y1 + y2 + y3;
            var z = a0[q0]; var v = w + z * 0.5f; a0[q0] = v; w = z - v * 0.5f; if (++q0 == A0) q0 = 0;
            z = a1[q1]; v = w + z * 0.5f; a1[q1] = v; w = z - v * 0.5f; if (++q1 == A1) q1 = 0;
            output[i] += w * g;
        }
    }
}

/*
 * Renders one bass note by summing three oscillators driven from a single phase, then shaping the
 * sum with an envelope that starts its release at the hold sample.
 */
namespace Desktop.Audio;

/// <summary>Round bass: a sine with a touch of second harmonic (audible on small speakers) and a short pluck.</summary>
public sealed class SoftBass(double decaySeconds = 0.6, float sustain = 0.55f, float pluck = 0.5f) : Instrument
{
    public override double ReleaseSeconds => 0.08;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var env = new Adsr(0.006, decaySeconds, sustain, ReleaseSeconds);
        var inc = hz / Dsp.SampleRate;
        var bite = pluck * velocity;
        var biteFall = Dsp.Decay(0.05);
        var p = 0f;
        for (var n = 0; n < dst.Length; n++)
        {
            if (n == hold) env.Release();
            var e = env.Next();
            if (env.IsDone) break;
            var s = SineTable.Sin(p) + 0.28f * SineTable.Sin(p * 2f) + bite * Oscillator.Triangle(p * 3f) * 0.4f;
            dst[n] = s * e * (0.4f + 0.6f * velocity) * 0.8f;
            p += inc;
            // Wrapping by a whole cycle moves the doubled and tripled phases by exactly 2 and 3
            // cycles, so no partial jumps.
            if (p >= 1f) p -= 1f;
            bite *= biteFall;
        }
    }
}

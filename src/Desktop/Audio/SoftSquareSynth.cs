/*
 * Renders one note in a single loop: two phases feed the squares, their average passes two
 * low-passes in series, and the envelope and velocity scale the result. Rendering ends early once
 * the released envelope is done.
 */
namespace Desktop.Audio;

/// <summary>
/// Two slightly detuned soft-edged squares through a low-pass that opens on the attack and settles:
/// a bright lead or, with a short envelope, a chord stab.
/// </summary>
public sealed class SoftSquareSynth(
    float hardness = 3f,
    float detuneCents = 7f,
    float cutoffHz = 2400f,
    float cutoffBoost = 2.5f,
    double attack = 0.005,
    double decay = 0.3,
    float sustain = 0.6f,
    double release = 0.1,
    float vibratoCents = 0f) : Instrument
{
    public override double ReleaseSeconds => release;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var env = new Adsr(attack, decay, sustain, release);
        var inc = hz / Dsp.SampleRate;
        var detune = MathF.Pow(2f, detuneCents / 1200f);
        var vibDepth = MathF.Pow(2f, vibratoCents / 1200f) - 1f;
        var vibInc = 5.2f / Dsp.SampleRate;
        var lp1 = new OnePoleLowPass(cutoffHz);
        var lp2 = new OnePoleLowPass(cutoffHz);
        var boost = cutoffBoost * velocity;
        var boostFall = Dsp.Decay(0.12);
        // The second square starts at a phase drawn from the note's noise source, so the beating
        // between the two differs from note to note.
        float p1 = 0f, p2 = noise.Unit(), vp = 0f;
        for (var n = 0; n < dst.Length; n++)
        {
            if (n == hold) env.Release();
            var e = env.Next();
            if (env.IsDone) break;
            // The cutoff moves only every 32 samples, beginning with sample 0. At full velocity
            // the defaults open it to 2400 * 3.5 = 8400 Hz, falling towards 2400.
            if ((n & 31) == 0)
            {
                var c = cutoffHz * (1f + boost);
                lp1.SetCutoff(c);
                lp2.SetCutoff(c);
                boost *= MathF.Pow(boostFall, 32);
            }
            // Vibrato fades in over the first 0.3 s, so short notes stay nearly steady.
            var vib = vibDepth == 0f ? 1f : 1f + vibDepth * SineTable.Sin(vp) * MathF.Min(1f, n / (0.3f * Dsp.SampleRate));
            var s = 0.5f * (Oscillator.SoftSquare(p1, hardness) + Oscillator.SoftSquare(p2, hardness));
            s = lp2.Process(lp1.Process(s));
            dst[n] = s * e * (0.35f + 0.65f * velocity);
            p1 += inc * vib;
            p2 += inc * detune * vib;
            if (p1 >= 1f) p1 -= 1f;
            if (p2 >= 1f) p2 -= 1f;
            vp += vibInc;
        }
    }
}

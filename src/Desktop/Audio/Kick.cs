/*
 * Renders one hit sample by sample: a sine is driven by a phase accumulator, mixed with a filtered
 * noise click, soft-clipped, then scaled by envelope and velocity.
 */
namespace Desktop.Audio;

/// <summary>Sine drum whose pitch falls fast: a kick when low, a soft tom when higher. The note's pitch is ignored.</summary>
public sealed class Kick(float startHz = 130f, float endHz = 48f, double sweepSeconds = 0.035, double decaySeconds = 0.35, float click = 0.15f)
    : Instrument
{
    public override double ReleaseSeconds => 0.02;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var env = new Adsr(0.001, decaySeconds, 0f, decaySeconds);
        var sweep = Dsp.Decay(sweepSeconds);
        // Only the part above endHz decays, so the pitch settles on endHz instead of zero: by
        // default 130 Hz is 48 + 82, and the 82 shrinks.
        var f = startHz - endHz;
        var clickAmp = click * velocity;
        var clickFall = Dsp.Decay(0.003);
        var lp = new OnePoleLowPass(3000f);
        var p = 0f;
        for (var n = 0; n < dst.Length; n++)
        {
            var e = env.Next();
            // The envelope ends the hit by itself; hold is not read.
            if (env.IsDone) break;
            var s = SineTable.Sin(p) + clickAmp * lp.Process(noise.Next());
            dst[n] = Oscillator.SoftClip(s * 1.3f) * e * velocity;
            p += (endHz + f) / Dsp.SampleRate;
            if (p >= 1f) p -= 1f;
            f *= sweep;
            clickAmp *= clickFall;
        }
    }
}

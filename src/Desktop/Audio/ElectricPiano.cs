namespace Desktop.Audio;

/// <summary>
/// Two-operator FM piano: a sine carrier bent by a sine at the same pitch whose depth dies away quickly,
/// giving the bright bark at the start and the round tone after, plus a faint high tine and a slow tremolo.
/// </summary>
public sealed class ElectricPiano(double decaySeconds = 2.6, float brightness = 1f, float tremoloDepth = 0.12f, float wowCents = 0f)
    : Instrument
{
    public override double ReleaseSeconds => 0.35;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var env = new Adsr(0.003, decaySeconds, 0f, ReleaseSeconds);
        var inc = hz / Dsp.SampleRate;
        var index = (0.6f + 1.2f * velocity) * brightness;
        var indexFall = Dsp.Decay(0.35);
        var tine = hz * 14f < Dsp.SampleRate * 0.45f ? 0.18f * velocity * brightness : 0f;
        var tineFall = Dsp.Decay(0.045);
        var tremInc = 4.6f / Dsp.SampleRate;
        var wowInc = 0.5f / Dsp.SampleRate;
        var wowDepth = MathF.Pow(2f, wowCents / 1200f) - 1f;
        var wowPhase = noise.Unit();
        float pc = 0f, tp = 0f, wp = wowPhase;
        var trem = 1f;
        var step = inc;
        var level = 0.35f + 0.65f * velocity;
        for (var n = 0; n < dst.Length; n++)
        {
            if (n == hold) env.Release();
            var e = env.Next();
            if (env.IsDone) break;
            if ((n & 31) == 0)
            {
                // The slow wobbles change little within 32 samples.
                trem = 1f - tremoloDepth * (0.5f + 0.5f * SineTable.Sin(tp));
                step = wowDepth == 0f ? inc : inc * (1f + wowDepth * SineTable.Sin(wp));
                tp += tremInc * 32f;
                wp += wowInc * 32f;
            }
            var s = SineTable.Sin(pc + SineTable.Sin(pc) * index * 0.16f);
            if (tine > 1e-4f) s += tine * SineTable.Sin(pc * 14f);
            dst[n] = s * e * trem * level;
            pc += step;
            if (pc >= 64f) pc -= 64f; // keep the tine's 14x phase exact while staying small
            index *= indexFall;
            tine *= tineFall;
        }
    }
}

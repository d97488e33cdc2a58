namespace Desktop.Audio;

/// <summary>
/// Band-limited noise with a short envelope, optionally in several quick bursts (a clap) and with a pitched body
/// (a snare): hats, brushes, shakers, claps and snares all come from this one voice. The note's pitch is ignored.
/// </summary>
public sealed class NoiseHit(
    float highPassHz,
    float lowPassHz,
    double attack = 0.001,
    double decay = 0.08,
    int bursts = 1,
    float bodyHz = 0f,
    float bodyLevel = 0f) : Instrument
{
    private const double BurstGap = 0.011;

    public override double ReleaseSeconds => 0.01;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var hp1 = new OnePoleHighPass(highPassHz);
        var hp2 = new OnePoleHighPass(highPassHz);
        var lp1 = new OnePoleLowPass(lowPassHz);
        var lp2 = new OnePoleLowPass(lowPassHz);
        var gap = Dsp.Samples(BurstGap);
        var burstFall = Dsp.Decay(0.004);
        var env = new Adsr(attack, decay, 0f, decay);
        var body = bodyLevel;
        var bodyFall = Dsp.Decay(decay * 0.35);
        var bodyInc = bodyHz / Dsp.SampleRate;
        var burstEnv = 1f;
        var p = 0f;
        // Band-passed white noise loses level; this brings a hit back near full scale.
        var makeUp = 1.5f + 2f * MathF.Sqrt(Math.Clamp(6000f / Math.Max(lowPassHz - highPassHz, 200f), 0f, 16f));
        for (var n = 0; n < dst.Length; n++)
        {
            float e;
            if (n < gap * (bursts - 1))
            {
                if (n % gap == 0) burstEnv = 1f;
                e = burstEnv;
                burstEnv *= burstFall;
                if (n % gap < 30) e *= (n % gap) / 30f;
            }
            else
            {
                e = env.Next();
                if (env.IsDone) break;
            }
            var s = lp2.Process(lp1.Process(hp2.Process(hp1.Process(noise.Next())))) * makeUp;
            if (bodyLevel > 0f)
            {
                s += body * SineTable.Sin(p);
                p += bodyInc;
                if (p >= 1f) p -= 1f;
                body *= bodyFall;
            }
            dst[n] = Math.Clamp(s, -1.5f, 1.5f) * e * velocity * 0.7f;
        }
    }
}

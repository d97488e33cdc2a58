namespace Desktop.Audio;

/// <summary>
/// A whistled tune: an almost pure sine that scoops up into each note, gains vibrato only once the note is
/// held, and carries a breath of filtered noise.
/// </summary>
public sealed class WhistleLead(float vibratoCents = 22f, float breath = 0.05f) : Instrument
{
    public override double ReleaseSeconds => 0.12;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var env = new Adsr(0.035, 0.4, 0.85f, ReleaseSeconds);
        var baseInc = hz / Dsp.SampleRate;
        var scoop = 0.025f;
        var scoopFall = Dsp.Decay(0.02);
        var vibDepth = 0f;
        var vibTarget = MathF.Pow(2f, vibratoCents / 1200f) - 1f;
        var vibRise = vibTarget / (0.35f * Dsp.SampleRate);
        var vibDelay = Dsp.Samples(0.12);
        var vibInc = 5.4f / Dsp.SampleRate;
        var hp = new OnePoleHighPass(2500f);
        var lp = new OnePoleLowPass(7000f);
        float p = 0f, vp = 0f;
        for (var n = 0; n < dst.Length; n++)
        {
            if (n == hold) env.Release();
            var e = env.Next();
            if (env.IsDone) break;
            if (n > vibDelay && vibDepth < vibTarget) vibDepth += vibRise;
            var inc = baseInc * (1f - scoop) * (1f + vibDepth * SineTable.Sin(vp));
            var air = lp.Process(hp.Process(noise.Next())) * breath;
            dst[n] = (SineTable.Sin(p) + 0.06f * SineTable.Sin(p * 2f) + air) * e * (0.4f + 0.6f * velocity) * 0.8f;
            p += inc;
            if (p >= 2f) p -= 2f;
            vp += vibInc;
            scoop *= scoopFall;
        }
    }
}

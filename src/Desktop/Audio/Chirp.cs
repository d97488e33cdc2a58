namespace Desktop.Audio;

/// <summary>
/// A sine that glides from the note's pitch towards <c>endRatio</c> times it and dies away, optionally with a
/// wobble of its pitch that settles (a spring). Pops, ticks and boings are made of it.
/// </summary>
public sealed class Chirp(
    float endRatio,
    double glideSeconds,
    double decaySeconds,
    float harmonic = 0f,
    float wobbleHz = 0f,
    float wobbleDepth = 0f,
    double wobbleSeconds = 0.2) : Instrument
{
    public override double ReleaseSeconds => 0.02;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var env = new Adsr(0.002, decaySeconds, 0f, decaySeconds);
        var glide = 1f;
        var glideFall = Dsp.Decay(glideSeconds / 3);
        var wobble = wobbleDepth;
        var wobbleFall = Dsp.Decay(wobbleSeconds / 3);
        var wobbleInc = wobbleHz / Dsp.SampleRate;
        float p = 0f, wp = 0f;
        for (var n = 0; n < dst.Length; n++)
        {
            var e = env.Next();
            if (env.IsDone) break;
            var f = hz * (endRatio + (1f - endRatio) * glide);
            if (wobbleDepth > 0f) f *= 1f + wobble * SineTable.Sin(wp);
            dst[n] = (SineTable.Sin(p) + harmonic * SineTable.Sin(p * 2f)) * e * velocity / (1f + harmonic);
            p += f / Dsp.SampleRate;
            if (p >= 2f) p -= 2f;
            wp += wobbleInc;
            glide *= glideFall;
            wobble *= wobbleFall;
        }
    }
}

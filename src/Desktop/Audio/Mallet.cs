namespace Desktop.Audio;

/// <summary>
/// Struck bar (marimba, vibraphone, bells): a fundamental and a tuned overtone that dies much faster, plus
/// a short mallet knock. A long ring with tremolo makes it a vibraphone; an inharmonic overtone makes it a bell.
/// </summary>
public sealed class Mallet(double ringSeconds = 0.6, float overtone = 4f, float overtoneLevel = 0.35f, float tremoloHz = 0f)
    : Instrument
{
    public override double ReleaseSeconds => Math.Min(ringSeconds, 0.25);

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        // Higher notes ring shorter, as real bars do.
        var ring = ringSeconds * Math.Clamp(440.0 / hz, 0.35, 1.6);
        var env = new Adsr(0.0015, ring, 0f, ReleaseSeconds);
        var inc = hz / Dsp.SampleRate;
        // Partials past the top of the band would fold back as a harsh whistle; leave them out.
        const float top = Dsp.SampleRate * 0.45f;
        var over = hz * overtone < top ? overtoneLevel * (0.5f + 0.5f * velocity) : 0f;
        var overFall = Dsp.Decay(ring * 0.12);
        var knock = hz * 9.7f < top ? 0.25f * velocity : 0f;
        var knockFall = Dsp.Decay(0.006);
        var tremInc = tremoloHz / Dsp.SampleRate;
        float p = 0f, tp = 0f;
        for (var n = 0; n < dst.Length; n++)
        {
            if (n == hold) env.Release();
            var e = env.Next();
            if (env.IsDone) break;
            var s = SineTable.Sin(p) + over * SineTable.Sin(p * overtone) + knock * SineTable.Sin(p * 9.7f);
            var trem = tremoloHz > 0f ? 0.82f + 0.18f * SineTable.Sin(tp) : 1f;
            dst[n] = s * e * trem * (0.3f + 0.7f * velocity) * 0.8f;
            p += inc;
            if (p >= 100f) p -= 100f; // the overtone ratio may be fractional: wrap where it still lines up closely
            tp += tremInc;
            over *= overFall;
            knock *= knockFall;
        }
    }
}

namespace Desktop.Audio;

/// <summary>
/// Karplus-Strong string: a burst of soft noise circulating in a tuned delay line, losing its highs on every
/// pass. An all-pass stage supplies the fraction of a sample the integer line cannot, so high notes stay in tune.
/// </summary>
public sealed class PluckedString(float brightness = 0.5f, float sustain = 0.996f, double muteSeconds = 0.08) : Instrument
{
    private const int MaxLine = 4096;

    public override double ReleaseSeconds => muteSeconds;

    public override void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise)
    {
        var period = Dsp.SampleRate / Math.Max(hz, 20f);
        var length = Math.Clamp((int)(period - 0.5f), 2, MaxLine);
        var frac = Math.Clamp(period - length - 0.5f, 0.05f, 1f);
        var apCoef = (1f - frac) / (1f + frac);

        Span<float> line = stackalloc float[length];
        var lp = new OnePoleLowPass(800f + 9000f * brightness * (0.4f + 0.6f * velocity));
        var mean = 0f;
        for (var i = 0; i < length; i++) { line[i] = lp.Process(noise.Next()); mean += line[i]; }
        mean /= length;
        for (var i = 0; i < length; i++) line[i] -= mean;

        var mute = Dsp.Decay(muteSeconds / 4.6);
        var amp = 1f;
        var gain = 0.9f * (0.35f + 0.65f * velocity);
        float prev = 0f, apIn = 0f, apOut = 0f;
        var pos = 0;
        for (var n = 0; n < dst.Length; n++)
        {
            var x = line[pos];
            var avg = 0.5f * (x + prev) * sustain;
            prev = x;
            apOut = apCoef * (avg - apOut) + apIn;
            apIn = avg;
            line[pos] = apOut;
            if (++pos == length) pos = 0;
            if (n >= hold)
            {
                amp *= mute;
                if (amp < 0.002f)
                {
                    // Short linear run to zero so the cut is silent.
                    var tail = Math.Min(64, dst.Length - n);
                    for (var k = 0; k < tail; k++) dst[n + k] = x * gain * amp * (1f - k / (float)tail);
                    break;
                }
            }
            dst[n] = x * gain * amp;
        }
        // Soften the very first samples of the raw noise burst.
        var attack = Math.Min(dst.Length, 40);
        for (var i = 0; i < attack; i++) dst[i] *= i / (float)attack;
    }
}

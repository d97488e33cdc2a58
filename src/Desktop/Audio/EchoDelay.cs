namespace Desktop.Audio;

/// <summary>A feedback echo whose repeats grow darker, for leads and bells.</summary>
public sealed class EchoDelay
{
    private readonly int _delay;
    private readonly float _feedback;
    private readonly float _cutoffHz;

    public EchoDelay(double seconds, float feedback = 0.35f, float cutoffHz = 3500f)
    {
        _delay = Math.Max(1, Dsp.Samples(seconds));
        _feedback = Math.Clamp(feedback, 0f, 0.9f);
        _cutoffHz = cutoffHz;
    }

    /// <summary>Adds the repeats (not the dry signal) of <paramref name="input"/> into <paramref name="output"/>.</summary>
    public void Process(ReadOnlySpan<float> input, Span<float> output, float gain)
    {
        var line = new float[_delay];
        var lp = new OnePoleLowPass(_cutoffHz);
        var pos = 0;
        for (var i = 0; i < input.Length && i < output.Length; i++)
        {
            var y = line[pos];
            line[pos] = lp.Process(input[i] + y * _feedback);
            if (++pos == _delay) pos = 0;
            output[i] += y * gain;
        }
    }
}

/*
 * Smooths a signal by moving a stored output part of the way towards each input, so an instance
 * must process one signal in order.
 */
namespace Desktop.Audio;

/// <summary>One-pole low-pass: a gentle 6 dB per octave roll-off.</summary>
public struct OnePoleLowPass
{
    private float _a;
    private float _z;

    public OnePoleLowPass(float cutoffHz) : this() => SetCutoff(cutoffHz);

    public void SetCutoff(float hz)
    {
        // The clamp keeps the coefficient between 0 and 1, so the output cannot overshoot its
        // input.
        var c = Math.Clamp(hz, 1f, Dsp.SampleRate * 0.49f);
        _a = 1f - MathF.Exp(-Dsp.TwoPi * c / Dsp.SampleRate);
    }

    public float Process(float x)
    {
        _z += _a * (x - _z);
        return _z;
    }
}

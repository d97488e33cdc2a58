namespace Desktop.Audio;

/// <summary>One-pole high-pass: the input minus its own low-passed part.</summary>
public struct OnePoleHighPass
{
    private OnePoleLowPass _low;

    public OnePoleHighPass(float cutoffHz) => _low = new OnePoleLowPass(cutoffHz);

    public float Process(float x) => x - _low.Process(x);
}

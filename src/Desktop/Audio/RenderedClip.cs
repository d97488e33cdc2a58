namespace Desktop.Audio;

/// <summary>A rendered mono clip. Music clips loop seamlessly from their last sample to their first.</summary>
public readonly record struct RenderedClip(float[] Samples, int SampleRate, bool IsMusic)
{
    public double Seconds => Samples.Length / (double)SampleRate;
}

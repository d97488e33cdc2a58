namespace Desktop.Audio;

/// <summary>A voice that renders one note at a time. Instances hold settings only, so one can serve many notes.</summary>
public abstract class Instrument
{
    /// <summary>How long a note rings on after its key is let go.</summary>
    public abstract double ReleaseSeconds { get; }

    /// <summary>
    /// Renders one note into <paramref name="dst"/> (cleared, <paramref name="hold"/> samples of key-down
    /// followed by the release). Output should stay near ±1 at full velocity.
    /// </summary>
    public abstract void Render(Span<float> dst, float hz, int hold, float velocity, ref NoiseSource noise);
}

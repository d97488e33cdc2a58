namespace Desktop.Audio;

/// <summary>The shared effects and master stage of one piece.</summary>
public sealed record MixSettings
{
    public float ReverbSize { get; init; } = 0.5f;
    public float ReverbDamping { get; init; } = 0.45f;
    public float ReverbGain { get; init; } = 0.9f;
    /// <summary>Echo time in beats of the piece (0.75 is a dotted eighth).</summary>
    public double EchoBeats { get; init; } = 0.75;
    public float EchoFeedback { get; init; } = 0.35f;
    public float EchoGain { get; init; } = 0.5f;
    /// <summary>0 leaves the master open; a few kHz gives the dusty lo-fi top.</summary>
    public float MasterLowPassHz { get; init; }
    public float Peak { get; init; } = 0.89f;
}

namespace Desktop.Adverts;

/// <summary>The advert screen's clock: a visible countdown, after which closing counts as watched.</summary>
public sealed class AdvertCountdown
{
    public const float DefaultDuration = 5f;

    public AdvertCountdown(float duration = DefaultDuration) => Duration = duration;

    public float Duration { get; }
    public float Elapsed { get; private set; }
    public bool IsComplete => Elapsed >= Duration;
    /// <summary>Whole seconds still to go, as shown: 5, 4, ... 1, then 0.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0f, Duration - Elapsed));

    public void Advance(float seconds)
    {
        if (seconds > 0 && float.IsFinite(seconds)) Elapsed = MathF.Min(Duration, Elapsed + seconds);
    }

    /// <summary>How the advert ends if closed now.</summary>
    public Engine.Platform.AdvertResult CloseResult =>
        IsComplete ? Engine.Platform.AdvertResult.Finished : Engine.Platform.AdvertResult.Skipped;
}

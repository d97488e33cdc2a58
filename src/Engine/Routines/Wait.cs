namespace Engine.Routines;

public enum WaitKind : byte { NextFrame, Seconds, RealSeconds, Until, While, Routine }

/// <summary>What a routine waits for before it resumes. Every wait lasts at least until the next step.</summary>
public readonly struct Wait
{
    public readonly WaitKind Kind;
    public readonly double Duration;
    public readonly Func<bool>? Condition;
    public readonly IEnumerator<Wait>? Inner;

    private Wait(WaitKind kind, double duration, Func<bool>? condition, IEnumerator<Wait>? inner)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
        Inner = inner;
    }

    public static Wait NextFrame => default;

    /// <summary>Game time, scaled by the runtime's time scale.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds, null, null);

    /// <summary>Unscaled time.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds, null, null);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition, null);
    public static Wait While(Func<bool> condition) => new(WaitKind.While, 0, condition, null);

    /// <summary>Runs another routine to its end inside this one.</summary>
    public static Wait Routine(IEnumerator<Wait> inner) => new(WaitKind.Routine, 0, null, inner);
}

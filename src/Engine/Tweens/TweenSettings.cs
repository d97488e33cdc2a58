namespace Engine.Tweens;

/// <summary>Fluent settings; each returns the tween itself, keeping its own type for the next call.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Seconds before the tween starts (and reads its start values); once, not every loop.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary><paramref name="loops"/> runs in all, or -1 for forever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops;
        tween.LoopType = type;
        return tween;
    }

    public static T SetTimeScale<T>(this T tween, float scale) where T : Tween
    {
        tween.TimeScale = scale;
        return tween;
    }

    /// <summary>Runs on real time, so it keeps going while the game's time scale is slowed or zero.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IgnoreTimeScale = unscaled;
        return tween;
    }

    /// <summary>Ties the tween to a target: killed with it, ended silently when it is a destroyed node.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>
    /// Lets the runner make the tween object new again for a later tween once this one has ended (completed, killed,
    /// or its target destroyed), so busy animations make no garbage. Only for a tween nobody keeps past its end: a
    /// kept reference must be dropped in its completion callback and wherever its owner kills it. A recycled
    /// sequence takes the tweens placed in it along.
    /// </summary>
    public static T SetRecyclable<T>(this T tween) where T : Tween
    {
        tween.Recyclable = true;
        return tween;
    }

    /// <summary>Called once when the tween reaches its end (also on Kill(true)), not when killed otherwise.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.CompleteAction = callback;
        return tween;
    }

    /// <summary>Called after every step that changed the value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.UpdateAction = callback;
        return tween;
    }
}

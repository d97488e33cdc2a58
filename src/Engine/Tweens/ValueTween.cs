namespace Engine.Tweens;

/// <summary>A tween of one value from its start (read when the tween starts) to an end value.</summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    private T _endInput;
    private bool _relative;
    private T _from;
    private bool _hasFrom;

    private protected ValueTween(TweenRunner runner, object? target, T end, bool relative, float duration)
        : base(runner, target, duration)
    {
        _endInput = end;
        _relative = relative;
    }

    /// <summary>Makes a pooled tween new again.</summary>
    private protected void Begin(object? target, T end, bool relative, float duration)
    {
        Begin(target, duration);
        _endInput = end;
        _relative = relative;
        _from = default;
        _hasFrom = false;
        StartValue = default;
        EndValue = default;
    }

    public T StartValue { get; private set; }
    public T EndValue { get; private set; }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        EnsureUnstarted();
        _from = value;
        _hasFrom = true;
        Write(value);
        return this;
    }

    private protected abstract T Read();
    private protected abstract void Write(T value);
    private protected abstract T Add(T a, T b);
    /// <summary>Unclamped, so incremental loops can run past the end value.</summary>
    private protected abstract T Lerp(T a, T b, float t);

    private protected virtual T ResolveEnd(T start, T input, bool relative) => relative ? Add(start, input) : input;

    private protected override void Capture()
    {
        StartValue = _hasFrom ? _from : Read();
        EndValue = ResolveEnd(StartValue, _endInput, _relative);
    }

    private protected override void Apply(float eased, int loop)
    {
        if (loop > 0) Write(Lerp(StartValue, EndValue, loop + eased));
        else if (eased == 1f) Write(EndValue);
        else if (eased == 0f) Write(StartValue);
        else Write(Lerp(StartValue, EndValue, eased));
    }
}

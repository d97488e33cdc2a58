namespace Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one timeline. A tween placed here is run by the sequence alone: its
/// own delay shifts where it starts, its time scale and unscaled setting are the sequence's. A tween's
/// start values are read when the timeline first reaches it. Callbacks fire when the timeline passes
/// them going forwards (each loop of a restarting sequence; not on the way back of a yoyo).
/// The default ease of a sequence is linear.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>A tween or a callback at a time on the timeline; <see cref="Order"/> keeps ties in the order added.</summary>
    private readonly record struct Entry(Tween? Tween, Action? Callback, double Start, int Order);

    private readonly List<Entry> _entries = new();
    private double _end;
    private double _lastStart;
    private double _time = -1;
    private int _renderedLoop;

    internal Sequence(TweenRunner runner) : base(runner, null, 0f)
    {
        Ease = Ease.Linear;
    }

    /// <summary>A pooled sequence made new: an empty timeline.</summary>
    internal Sequence Reuse()
    {
        Begin(null, 0f);
        _entries.Clear();
        _end = 0;
        _lastStart = 0;
        _time = -1;
        _renderedLoop = 0;
        Ease = Ease.Linear;
        return this;
    }

    /// <summary>The tweens placed in a recycled sequence are its own and go back to the pool with it.</summary>
    internal override void Release()
    {
        base.Release();
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Tween is { } child) Runner.Recycle(child);
        _entries.Clear();
    }

    /// <summary>Places a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(_end, tween);

    /// <summary>Places a tween to start together with the last one placed.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Places a tween at <paramref name="at"/> seconds on the timeline.</summary>
    public Sequence Insert(float at, Tween tween) => Place(at, tween);

    private Sequence Place(double at, Tween tween)
    {
        EnsureUnstarted();
        if (tween == this || tween.Parent != null) throw new InvalidOperationException("That tween is already in a sequence.");
        if (tween.Runner != Runner) throw new InvalidOperationException("That tween belongs to another game.");
        if (tween.Loops < 0) throw new ArgumentException("A tween that loops forever cannot sit in a sequence.", nameof(tween));
        tween.EnsureUnstarted();
        tween.Parent = this;
        var start = Math.Max(0.0, at) + tween.Delay;
        _entries.Add(new Entry(tween, null, start, _entries.Count));
        _lastStart = start;
        Grow(start + tween.TotalDuration);
        return this;
    }

    /// <summary>Leaves <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureUnstarted();
        _lastStart = _end;
        Grow(_end + Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(_end, callback);

    public Sequence InsertCallback(float at, Action callback) => PlaceCallback(at, callback);

    private Sequence PlaceCallback(double at, Action callback)
    {
        EnsureUnstarted();
        var time = Math.Max(0.0, at);
        _entries.Add(new Entry(null, callback, time, _entries.Count));
        Grow(time);
        return this;
    }

    private void Grow(double end)
    {
        if (end > _end) _end = end;
        Duration = (float)_end;
    }

    // Timeline order from here on; what starts together keeps the order it was added in.
    private protected override void Capture() =>
        _entries.Sort(static (a, b) => a.Start != b.Start ? a.Start.CompareTo(b.Start) : a.Order.CompareTo(b.Order));

    private protected override void Apply(float eased, int loop) { }

    internal override void Render(int loop, double loopTime)
    {
        var e = Eases.Evaluate(Ease, LoopProgress(loop, loopTime));
        var time = e >= 1f ? _end : e * _end;
        var last = _time;
        // A restarting loop begins again from nothing, so its early callbacks fire again.
        var passedFrom = loop != _renderedLoop && LoopType != LoopType.Yoyo ? -1 : last;
        _renderedLoop = loop;
        _time = time;

        if (time < last)
        {
            // Going back, later tweens first, so the earliest one's start value is what remains.
            for (var i = _entries.Count - 1; i >= 0; i--)
                if (_entries[i].Tween != null) Show(_entries[i], time);
            for (var i = 0; i < _entries.Count && IsActive; i++)
                if (_entries[i].Callback != null) Pass(_entries[i], passedFrom, time);
            return;
        }
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var entry = _entries[i];
            if (entry.Tween != null) Show(entry, time);
            else Pass(entry, passedFrom, time);
        }
    }

    private static void Show(Entry entry, double time)
    {
        var tween = entry.Tween!;
        // Untouched until the timeline reaches it, so it reads its start values then.
        if (time < entry.Start && tween.LastPosition < 0) return;
        tween.Goto(Math.Clamp(time - entry.Start, 0.0, tween.TotalDuration));
    }

    private void Pass(Entry entry, double from, double to)
    {
        if (entry.Start <= from || entry.Start > to) return;
        try { entry.Callback!(); }
        catch (Exception e) { Runner.Runtime.ReportError("Sequence callback failed", e); }
    }

    private protected override void OnEnded()
    {
        for (var i = 0; i < _entries.Count; i++) _entries[i].Tween?.End(false);
    }
}

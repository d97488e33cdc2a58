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
    private readonly record struct Item(Tween Tween, double Start);
    private readonly record struct Callback(double At, Action Action);

    private readonly List<Item> _items = new();
    private readonly List<Callback> _callbacks = new();
    private double _end;
    private double _lastStart;
    private double _time = -1;
    private int _renderedLoop;

    internal Sequence(TweenRunner runner) : base(runner, null, 0f)
    {
        Ease = Ease.Linear;
    }

    /// <summary>Places a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert((float)_end, tween);

    /// <summary>Places a tween to start together with the last one placed.</summary>
    public Sequence Join(Tween tween) => Insert((float)_lastStart, tween);

    /// <summary>Places a tween at <paramref name="at"/> seconds on the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        EnsureUnstarted();
        if (tween == this || tween.Parent != null) throw new InvalidOperationException("That tween is already in a sequence.");
        if (tween.Runner != Runner) throw new InvalidOperationException("That tween belongs to another game.");
        if (tween.Loops < 0) throw new ArgumentException("A tween that loops forever cannot sit in a sequence.", nameof(tween));
        tween.EnsureUnstarted();
        tween.Parent = this;
        var start = Math.Max(0.0, at) + tween.Delay;
        _items.Add(new Item(tween, start));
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

    public Sequence AppendCallback(Action callback) => InsertCallback((float)_end, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        EnsureUnstarted();
        var time = Math.Max(0.0, at);
        _callbacks.Add(new Callback(time, callback));
        Grow(time);
        return this;
    }

    private void Grow(double end)
    {
        if (end > _end) _end = end;
        Duration = (float)_end;
    }

    private protected override void Capture() { }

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

        // Going back, later items first, so the earliest one's start value is what remains.
        if (time < last)
            for (var i = _items.Count - 1; i >= 0; i--) Show(_items[i], time);
        else
            for (var i = 0; i < _items.Count; i++) Show(_items[i], time);

        for (var i = 0; i < _callbacks.Count && IsActive; i++)
        {
            var c = _callbacks[i];
            if (c.At > passedFrom && c.At <= time) Invoke(c.Action);
        }
    }

    private static void Show(Item item, double time)
    {
        var tween = item.Tween;
        // Untouched until the timeline reaches it, so it reads its start values then.
        if (time < item.Start && tween.LastPosition < 0) return;
        tween.Goto(Math.Clamp(time - item.Start, 0.0, tween.TotalDuration));
    }

    private protected override void OnEnded()
    {
        for (var i = 0; i < _items.Count; i++) _items[i].Tween.End(false);
    }

    private void Invoke(Action action)
    {
        try { action(); }
        catch (Exception e) { Runner.Runtime.ReportError("Sequence callback failed", e); }
    }
}

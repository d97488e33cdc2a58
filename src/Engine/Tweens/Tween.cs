using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// One running animation of a runner. Start values are read when the tween starts (after its delay),
/// so a tween made ahead of time, or placed in a sequence, starts from wherever its target is by then.
/// A tween is first advanced in the step after the one it was made in.
/// </summary>
public abstract class Tween
{
    // Float steps add up with a little error; a loop this close to its end counts as finished.
    private const double EndSlack = 1e-5;

    private Action? _onComplete;
    private Action? _onUpdate;
    private int _loop;
    private double _loopTime;
    private double _overshoot;
    private double _delayLeft;
    private bool _started;
    private bool _advanced;
    private bool _paused;
    private float _delay;
    private int _loops = 1;

    internal readonly TweenRunner Runner;
    internal long CreatedFrame { get; private set; }
    internal Sequence? Parent;
    /// <summary>Goes back to the runner's pool once it has ended (see <see cref="TweenSettings.SetRecyclable{T}"/>).</summary>
    internal bool Recyclable;
    internal bool Pooled;

    /// <summary>Position in the parent sequence last rendered; negative before the first.</summary>
    internal double LastPosition = -1;

    private protected Tween(TweenRunner runner, object? target, float duration)
    {
        Runner = runner;
        Begin(target, duration);
    }

    /// <summary>Every setting and all progress as a new tween has them; a pooled tween is made new again with it.</summary>
    private protected void Begin(object? target, float duration)
    {
        _onComplete = null;
        _onUpdate = null;
        _loop = 0;
        _loopTime = 0;
        _overshoot = 0;
        _delayLeft = 0;
        _started = _advanced = _paused = false;
        _delay = 0;
        _loops = 1;
        Parent = null;
        Recyclable = false;
        Pooled = false;
        LastPosition = -1;
        Target = target;
        Duration = MathF.Max(0f, duration);
        LoopType = LoopType.Restart;
        Ease = Runner.DefaultEase;
        TimeScale = 1f;
        IgnoreTimeScale = false;
        IsActive = true;
        IsComplete = false;
        CreatedFrame = Runner.Frame;
    }

    /// <summary>What the tween animates; it ends silently once this node is destroyed (or queued for it).</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay
    {
        get => _delay;
        internal set { EnsureUnstarted(); _delay = MathF.Max(0f, value); _delayLeft = _delay; }
    }

    /// <summary>Number of loops; -1 runs forever.</summary>
    public int Loops
    {
        get => _loops;
        internal set { EnsureUnstarted(); _loops = value < 0 ? -1 : Math.Max(1, value); }
    }

    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; set; }

    /// <summary>Multiplies the time this tween receives; may change while it runs.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Runs on unscaled time, untouched by the runtime's time scale.</summary>
    public bool IgnoreTimeScale { get; set; }

    public bool IsActive { get; private set; } = true;
    public bool IsPlaying => IsActive && !_paused;
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Play time (the tween's own, after its time scale) that the last advance had left past the end when the tween
    /// finished; 0 before. A follow-up started from the completion callback can <see cref="Skip"/> it to carry on
    /// without losing time.
    /// </summary>
    public double Overshoot => _overshoot;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => IsComplete ? (_loops < 0 ? _loop + 1 : _loops) : _loop;

    /// <summary>Play time of all loops; infinite for a tween that loops forever.</summary>
    public double TotalDuration => _loops < 0 ? double.PositiveInfinity : (double)Duration * _loops;

    internal Action? CompleteAction { set => _onComplete = value; }
    internal Action? UpdateAction { set => _onUpdate = value; }

    public void Pause() => _paused = true;
    public void Play() => _paused = false;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (!complete) { End(false); return; }
        EnsureStarted();
        var last = _loops < 0 ? _loop : _loops - 1;
        Render(last, Duration);
        End(true);
        Notify(_onUpdate);
        Notify(_onComplete);
    }

    // ---------- what each kind does ----------

    /// <summary>Reads start values; called once, when the tween starts.</summary>
    private protected abstract void Capture();

    /// <summary>Writes the value at eased progress <paramref name="eased"/> of loop <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float eased, int loop);

    /// <summary>Shows the state at <paramref name="loopTime"/> seconds into loop <paramref name="loop"/>.</summary>
    internal virtual void Render(int loop, double loopTime)
    {
        Apply(Eases.Evaluate(Ease, LoopProgress(loop, loopTime)), LoopType == LoopType.Incremental ? loop : 0);
    }

    /// <summary>Linear progress of a loop, turned around on the way back of a yoyo.</summary>
    private protected float LoopProgress(int loop, double loopTime)
    {
        var t = Duration <= 0f ? 1f : (float)Math.Clamp(loopTime / Duration, 0.0, 1.0);
        return LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 1f - t : t;
    }

    /// <summary>Called when the tween stops for any reason.</summary>
    private protected virtual void OnEnded() { }

    /// <summary>Lets go of targets and callbacks while the tween waits in the pool.</summary>
    internal virtual void Release()
    {
        Target = null;
        _onComplete = null;
        _onUpdate = null;
        Parent = null;
    }

    // ---------- driving ----------

    /// <summary>Advances a tween run by the runner by <paramref name="dt"/> seconds.</summary>
    internal void Advance(float dt)
    {
        if (!IsActive || _paused) return;
        Play(dt * TimeScale);
    }

    /// <summary>
    /// Plays <paramref name="seconds"/> of the tween's own time at once (its time scale does not apply), on top of
    /// what the runner gives it; for instance a leg's <see cref="Overshoot"/> given to the leg that follows it.
    /// </summary>
    public void Skip(double seconds)
    {
        if (!IsActive || Parent != null || !(seconds > 0)) return;
        Play(seconds);
    }

    private void Play(double step)
    {
        _advanced = true;
        if (IsTargetDestroyed()) { End(false); return; }
        if (_delayLeft > 0)
        {
            _delayLeft -= step;
            if (_delayLeft > 0) return;
            step = -_delayLeft;
            _delayLeft = 0;
        }
        EnsureStarted();
        // Too short to loop through: just land on the end.
        if (Duration <= EndSlack) { _overshoot = step; Finish(); return; }
        _loopTime += step;
        while (_loopTime >= Duration - EndSlack)
        {
            if (_loops >= 0 && _loop >= _loops - 1) { _overshoot = Math.Max(0, _loopTime - Duration); Finish(); return; }
            // Close this loop so a sequence passes its last callbacks, then carry the rest into the next.
            Render(_loop, Duration);
            if (!IsActive) return;
            _loopTime -= Duration;
            _loop++;
        }
        Render(_loop, _loopTime);
        if (IsActive) Notify(_onUpdate);
    }

    /// <summary>Shows the state at <paramref name="position"/> seconds of play, for a tween inside a sequence.</summary>
    internal void Goto(double position)
    {
        if (!IsActive || position == LastPosition) return;
        if (IsTargetDestroyed()) { End(false); return; }
        EnsureStarted();
        var total = TotalDuration;
        var reachesEnd = position >= total && LastPosition < total;
        int loop;
        if (Duration <= 0f) loop = _loops - 1;
        else loop = (int)Math.Min(Math.Floor(position / Duration), _loops - 1);
        Render(loop, position - (double)loop * Duration);
        _loop = loop;
        LastPosition = position;
        Notify(_onUpdate);
        if (reachesEnd) Notify(_onComplete);
    }

    private void Finish()
    {
        if (_loops > 0) _loop = _loops - 1;
        Render(_loop, Duration);
        if (!IsActive) return;
        End(true);
        Notify(_onUpdate);
        Notify(_onComplete);
    }

    /// <summary>Stops without callbacks; <paramref name="completed"/> marks a tween that reached its end.</summary>
    internal void End(bool completed)
    {
        if (!IsActive) return;
        IsActive = false;
        IsComplete = completed;
        OnEnded();
    }

    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Capture();
    }

    // A node on its way out is as good as gone.
    private bool IsTargetDestroyed() => Target is Node n && (n.IsDestroyed || n.DestroyQueued);

    internal void EnsureUnstarted()
    {
        if (_advanced || _started || Parent != null)
            throw new InvalidOperationException("A tween's timing is fixed once it runs or sits in a sequence.");
    }

    private void Notify(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Runner.Runtime.ReportError($"Tween callback of {Target ?? GetType().Name} failed", e); }
    }
}

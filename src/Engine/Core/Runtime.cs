using System.Globalization;
using Engine.Events;
using Engine.Input;
using Engine.Physics;
using Engine.Platform;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace Engine.Core;

/// <summary>
/// One running game: the scene (a world root and the UI canvas), the fixed-step loop, and the
/// scheduler, tweens, events, triggers and input that belong to it. One per thread is current.
/// </summary>
public sealed class Runtime
{
    public const float StepSeconds = 1f / 60f;

    [ThreadStatic] private static Runtime? _current;

    // Each hook has its own list, so a step walks only the nodes that have that hook.
    private readonly List<Node> _updating = new();
    private readonly List<Node> _lateUpdating = new();
    private readonly List<Node> _toStart = new();
    private readonly List<Node> _destroyQueue = new();
    private bool _restartRequested;
    private bool _updatingDirty;
    private double _accumulator;
    // The stall in progress: time dropped and frames that dropped it.
    private double _stallDropped;
    private int _stallFrames;
    private readonly Action _dispatchInput;
    private readonly Action _stepPhysics;

    public Runtime(PlatformServices platform)
    {
        Platform = platform;
        Routines = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Events = new EventBus();
        Physics = new Physics2D(this);
        Input = new InputSystem(this);
        Camera = new Camera2D();
        _dispatchInput = Input.Dispatch;
        _stepPhysics = Physics.Step;
        Templates = new Templates();
        Singletons = new Singletons();
        WorldRoot = new Node("World");
        Canvas = new Canvas();
        MakeCurrent();
        WorldRoot.Attach(this);
        Canvas.Attach(this);
        WorldRoot.RefreshActivity();
        Canvas.RefreshActivity();
    }

    /// <summary>The runtime of this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runtime on this thread.");
    public static Runtime? CurrentOrNull => _current;

    public void MakeCurrent() => _current = this;

    public PlatformServices Platform { get; }
    public Scheduler Routines { get; }
    public TweenRunner Tweens { get; }
    public EventBus Events { get; }
    public Physics2D Physics { get; }
    public InputSystem Input { get; }
    public Camera2D Camera { get; }
    public Templates Templates { get; }
    public Singletons Singletons { get; }
    public Node WorldRoot { get; }
    public Canvas Canvas { get; }

    /// <summary>Builds the scene; called at <see cref="BuildScene"/> and after every restart.</summary>
    public Action<Runtime>? SceneBuilder { get; set; }

    /// <summary>Hears input, notices and steps as they arrive (a session recorder); null when nothing listens.</summary>
    public IRuntimeTap? Tap { get; set; }

    /// <summary>When set, a failing hook or routine is logged and play goes on; otherwise it throws (tests).</summary>
    public bool CatchErrors { get; set; }

    /// <summary>Most fixed steps one host frame may run; the rest of a stall is dropped.</summary>
    public int MaxStepsPerFrame { get; set; } = 5;

    public float TimeScale { get; set; } = 1f;
    /// <summary>Scaled game time in seconds.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    /// <summary>Scaled length of the current step.</summary>
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public int RestartCount { get; private set; }

    internal bool IsRoot(Node n) => ReferenceEquals(n, WorldRoot) || ReferenceEquals(n, Canvas);

    public void BuildScene()
    {
        MakeCurrent();
        SceneBuilder?.Invoke(this);
    }

    /// <summary>Game time a stalled host could not catch up on and dropped, in seconds, over the whole run.</summary>
    public double DroppedSeconds { get; private set; }

    /// <summary>
    /// Host entry: real seconds since the last frame, turned into fixed steps. A frame that would need more than
    /// <see cref="MaxStepsPerFrame"/> drops the rest rather than replay it; a stall spans the frames in a row that
    /// drop time, and is logged once, with what it dropped, in the first frame that keeps up again.
    /// </summary>
    public int Advance(double realSeconds)
    {
        _accumulator += Math.Max(0, realSeconds);
        var steps = 0;
        while (_accumulator >= StepSeconds - 1e-9 && steps < MaxStepsPerFrame)
        {
            Step(StepSeconds);
            _accumulator -= StepSeconds;
            steps++;
        }
        if (steps == MaxStepsPerFrame && _accumulator > StepSeconds)
        {
            _stallDropped += _accumulator;
            _stallFrames++;
            DroppedSeconds += _accumulator;
            _accumulator = 0;
        }
        else if (_stallFrames > 0) EndStall();
        return steps;
    }

    private void EndStall()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "Stall: dropped {0:0.000} s of game time over {1} frame(s)", _stallDropped, _stallFrames));
        _stallDropped = 0;
        _stallFrames = 0;
    }

    /// <summary>Runs whole fixed steps covering <paramref name="seconds"/> of unscaled time.</summary>
    public void RunFor(double seconds)
    {
        var steps = (int)Math.Round(seconds / StepSeconds);
        for (var i = 0; i < steps; i++) Step(StepSeconds);
    }

    /// <summary>One step of the loop: input, updates, routines, tweens, late updates, triggers, destruction.</summary>
    public void Step(float dt)
    {
        MakeCurrent();
        Tap?.BeforeStep(dt);
        FrameCount++;
        UnscaledTime += dt;
        DeltaTime = dt * TimeScale;
        Time += DeltaTime;

        Guard(_dispatchInput, "input");
        RunStarts();
        for (var i = 0; i < _updating.Count; i++)
        {
            var n = _updating[i];
            if (!n.ActiveInHierarchy || n.IsDestroyed) continue;
            try { n.Update(DeltaTime); }
            catch (Exception e) when (CatchErrors) { ReportError($"{n} update failed", e); }
        }
        Routines.Step();
        Tweens.Step(DeltaTime, dt);
        for (var i = 0; i < _lateUpdating.Count; i++)
        {
            var n = _lateUpdating[i];
            if (!n.ActiveInHierarchy || n.IsDestroyed) continue;
            try { n.LateUpdate(DeltaTime); }
            catch (Exception e) when (CatchErrors) { ReportError($"{n} late update failed", e); }
        }
        Guard(_stepPhysics, "triggers");
        CommitDestruction();
        CompactUpdating();
        if (_restartRequested) DoRestart();
    }

    private void Guard(Action a, string what)
    {
        try { a(); }
        catch (Exception e) when (CatchErrors) { ReportError($"{what} failed", e); }
    }

    private void RunStarts()
    {
        // Starting may enable more nodes; run until none is waiting.
        for (var i = 0; i < _toStart.Count; i++)
        {
            var n = _toStart[i];
            if (!n.ActiveInHierarchy || n.IsDestroyed || !n.NeedsStart) continue;
            try { n.RunStart(); }
            catch (Exception e) when (CatchErrors) { ReportError($"{n} start failed", e); }
        }
        _toStart.Clear();
    }

    internal void Register(Node n)
    {
        if (n.NeedsStart) _toStart.Add(n);
        // Nodes with empty hooks would only cost a call each per step.
        if (n.Hooks != UpdateHookKind.None && !n.InUpdateList)
        {
            n.InUpdateList = true;
            if ((n.Hooks & UpdateHookKind.Update) != 0) _updating.Add(n);
            if ((n.Hooks & UpdateHookKind.LateUpdate) != 0) _lateUpdating.Add(n);
        }
    }

    internal void Deactivated(Node n)
    {
        if (n.InUpdateList) _updatingDirty = true;
    }

    internal void Unregister(Node n)
    {
        if (n.InUpdateList) _updatingDirty = true;
    }

    private void CompactUpdating()
    {
        if (!_updatingDirty) return;
        _updatingDirty = false;
        Compact(_updating);
        Compact(_lateUpdating);
    }

    private static void Compact(List<Node> list)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var n = list[i];
            if (n.ActiveInHierarchy && !n.IsDestroyed)
            {
                // Written back only when something before it left: most steps nothing does.
                if (kept != i) list[kept] = n;
                kept++;
            }
            else n.InUpdateList = false;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    internal void QueueDestroy(Node n) => _destroyQueue.Add(n);

    private void CommitDestruction()
    {
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var n = _destroyQueue[i];
            try { n.DestroyNow(); }
            catch (Exception e) when (CatchErrors) { ReportError($"{n} destroy failed", e); }
        }
        _destroyQueue.Clear();
    }

    /// <summary>Tears the scene down at the end of this step and builds it again from the scene builder.</summary>
    public void RequestRestart() => _restartRequested = true;

    private void DoRestart()
    {
        _restartRequested = false;
        RestartCount++;
        foreach (var root in new Node[] { WorldRoot, Canvas })
            for (var i = root.Children.Count - 1; i >= 0; i--)
            {
                var c = root.Children[i];
                if (!c.SurvivesRestart) c.DestroyNow();
            }
        Tweens.KillAll();
        Input.ResetScene();
        Singletons.RemoveWhere(o => o is Node { IsDestroyed: true });
        BuildScene();
    }

    /// <summary>Application quit notice from the host: every active node hears it, then the run ends.</summary>
    public void NotifyQuit()
    {
        MakeCurrent();
        Tap?.Quit();
        Broadcast(n => n.OnApplicationQuit());
    }

    /// <summary>What the last focus notice said; a scene built after it starts from it.</summary>
    public bool AppFocused { get; private set; } = true;

    /// <summary>Application focus notice from the host.</summary>
    public void NotifyFocus(bool focused)
    {
        AppFocused = focused;
        MakeCurrent();
        Tap?.Focus(focused);
        Broadcast(n => n.OnApplicationFocus(focused));
    }

    private void Broadcast(Action<Node> call)
    {
        var nodes = new List<Node>();
        Collect(WorldRoot, nodes);
        Collect(Canvas, nodes);
        foreach (var n in nodes)
        {
            try { call(n); }
            catch (Exception e) when (CatchErrors) { ReportError($"{n} notice failed", e); }
        }
    }

    private static void Collect(Node n, List<Node> into)
    {
        if (!n.ActiveInHierarchy) return;
        into.Add(n);
        foreach (var c in n.Children) Collect(c, into);
    }

    internal void ReportError(string what, Exception e)
    {
        Platform.Log.Error($"{what}: {e.GetType().Name}: {e.Message}");
        if (!CatchErrors) throw new InvalidOperationException(what, e);
    }

    // Shorthands for the services game code reaches most.
    public ILog Log => Platform.Log;
    public IRandom Random => Platform.Random;
    public IClock Clock => Platform.Clock;
}

using Engine.Core;

namespace Engine.Routines;

/// <summary>Steps every routine once per fixed step, in start order.</summary>
public sealed class Scheduler
{
    private sealed class Slot
    {
        public int Generation;
        public bool Alive;
        public bool Running;
        public bool StopRequested;
        public Node? Owner;
        public readonly Stack<IEnumerator<Wait>> Stack = new();
        public Wait Current;
        public long YieldFrame;
        public double Target;
    }

    private readonly Runtime _runtime;
    private readonly List<Slot> _slots = new();
    private readonly Stack<int> _free = new();
    private readonly List<int> _order = new();
    private readonly List<int> _pending = new();
    private readonly List<int> _dead = new();
    private readonly Stack<CallRoutine> _calls = new();
    private bool _stepping;

    internal Scheduler(Runtime runtime) => _runtime = runtime;

    public int Count { get; private set; }

    public bool IsRunning(RoutineHandle h) =>
        !h.IsNone && h.Slot < _slots.Count && _slots[h.Slot].Generation == h.Generation && _slots[h.Slot].Alive;

    internal RoutineHandle Start(Node owner, IEnumerator<Wait> routine)
    {
        int index;
        if (_free.Count > 0) index = _free.Pop();
        else { index = _slots.Count; _slots.Add(new Slot()); }
        var s = _slots[index];
        s.Generation++;
        s.Alive = true;
        s.StopRequested = false;
        s.Owner = owner;
        s.Stack.Clear();
        s.Stack.Push(routine);
        var handle = new RoutineHandle(index, s.Generation);
        owner.OwnedRoutines.Add(handle);
        Count++;
        // Like a call: the routine runs at once up to its first wait.
        Advance(index, s);
        if (s.Alive && s.Generation == handle.Generation)
        {
            if (_stepping) _pending.Add(index); else _order.Add(index);
        }
        return handle;
    }

    /// <summary>
    /// A routine that calls <paramref name="first"/>, waits once, then calls <paramref name="then"/>, like an iterator
    /// with one wait, but taken from a pool instead of allocated. Hand it to StartRoutine (or yield it with
    /// <see cref="Wait.Routine"/>) once, at once: it is recycled when it ends or is stopped.
    /// </summary>
    public IEnumerator<Wait> Call(Action? first, Wait wait, Action? then) => Rent().Reuse(first, true, wait, then);

    /// <summary>A routine that only calls <paramref name="body"/> and ends, from the pool like the one above.</summary>
    public IEnumerator<Wait> Call(Action body) => Rent().Reuse(body, false, default, null);

    private CallRoutine Rent() => _calls.TryPop(out var call) ? call : new CallRoutine(_calls);

    internal void Stop(RoutineHandle h)
    {
        if (!IsRunning(h)) return;
        var s = _slots[h.Slot];
        if (s.Running) { s.StopRequested = true; return; }
        Finish(h.Slot, s);
    }

    internal void Step()
    {
        _stepping = true;
        var frame = _runtime.FrameCount;
        for (var i = 0; i < _order.Count; i++)
        {
            var index = _order[i];
            var s = _slots[index];
            if (!s.Alive) continue;
            if (s.YieldFrame >= frame) continue;
            if (!IsReady(s)) continue;
            Advance(index, s);
        }
        // Drop finished entries, then admit routines started during this pass.
        var kept = 0;
        for (var i = 0; i < _order.Count; i++)
            if (_slots[_order[i]].Alive) _order[kept++] = _order[i];
        _order.RemoveRange(kept, _order.Count - kept);
        foreach (var i in _pending) if (_slots[i].Alive) _order.Add(i);
        _pending.Clear();
        // A slot is reused only once no list still names it.
        foreach (var i in _dead) _free.Push(i);
        _dead.Clear();
        _stepping = false;
    }

    private bool IsReady(Slot s)
    {
        var w = s.Current;
        switch (w.Kind)
        {
            case WaitKind.NextFrame: return true;
            case WaitKind.Seconds: return _runtime.Time >= s.Target - 1e-6;
            case WaitKind.RealSeconds: return _runtime.UnscaledTime >= s.Target - 1e-6;
            case WaitKind.Until: return w.Condition!();
            case WaitKind.While: return !w.Condition!();
            default: return true;
        }
    }

    private void Advance(int index, Slot s)
    {
        var generation = s.Generation;
        while (true)
        {
            var top = s.Stack.Peek();
            bool moved;
            s.Running = true;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                s.Running = false;
                // Named before it finishes: finishing forgets the owner and recycles a pooled routine.
                var what = $"Routine {RoutineName.Of(top)} of {s.Owner}";
                Finish(index, s);
                _runtime.ReportError($"{what} failed", e);
                return;
            }
            s.Running = false;
            if (s.Generation != generation) return;
            if (s.StopRequested) { Finish(index, s); return; }
            if (!moved)
            {
                top.Dispose();
                s.Stack.Pop();
                if (s.Stack.Count == 0) { Finish(index, s); return; }
                continue; // the outer routine goes on in the same step
            }
            var w = top.Current;
            if (w.Kind == WaitKind.Routine)
            {
                if (w.Inner != null) s.Stack.Push(w.Inner);
                continue;
            }
            s.Current = w;
            s.YieldFrame = _runtime.FrameCount;
            if (w.Kind == WaitKind.Seconds) s.Target = _runtime.Time + w.Duration;
            else if (w.Kind == WaitKind.RealSeconds) s.Target = _runtime.UnscaledTime + w.Duration;
            return;
        }
    }

    private void Finish(int index, Slot s)
    {
        if (!s.Alive) return;
        s.Alive = false;
        s.StopRequested = false;
        while (s.Stack.Count > 0)
        {
            var e = s.Stack.Pop();
            try { e.Dispose(); }
            catch (Exception ex) { _runtime.ReportError($"Routine {RoutineName.Of(e)} of {s.Owner} failed while stopping", ex); }
        }
        var owner = s.Owner;
        s.Owner = null;
        owner?.OwnedRoutines.Remove(new RoutineHandle(index, s.Generation));
        Count--;
        _dead.Add(index);
    }
}

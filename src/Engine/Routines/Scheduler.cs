using Engine.Core;

namespace Engine.Routines;

/// <summary>
/// Resumes the routines due in each fixed step, in start order. Timed waits sit in queues ordered by wake time (game
/// time or real time, so a time scale change shortens what is left as before); only conditions and next-frame waits
/// are looked at every step.
/// </summary>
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
        /// <summary>Start order: routines due in one step resume in it.</summary>
        public long Seq;
        /// <summary>Bumped at every wait, so a queue entry of an earlier wait is known as stale.</summary>
        public int Token;
        /// <summary>Waits for a condition or the next frame, so it is looked at every step.</summary>
        public bool Polled;
        public bool InPolledList;
        public bool InQueue;
    }

    private readonly Runtime _runtime;
    private readonly List<Slot> _slots = new();
    private readonly Stack<int> _free = new();
    // Slots looked at every step, in start order; joined by those whose wait became a condition during a step.
    private List<int> _polled = new();
    private List<int> _merged = new();
    private readonly List<int> _joining = new();
    private readonly PriorityQueue<(int Slot, int Token), double> _timed = new();
    private readonly PriorityQueue<(int Slot, int Token), double> _realTimed = new();
    private readonly List<int> _due = new();
    private readonly List<(int Slot, int Token)> _notYet = new();
    private int _staleQueued;
    private long _nextSeq;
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
        s.Seq = _nextSeq++;
        s.Polled = false;
        s.Stack.Clear();
        s.Stack.Push(routine);
        var handle = new RoutineHandle(index, s.Generation);
        owner.OwnedRoutines.Add(handle);
        Count++;
        // Like a call: the routine runs at once up to its first wait (and is queued or listed by it).
        Advance(index, s);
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
        TakeDue(_timed, _runtime.Time, frame);
        TakeDue(_realTimed, _runtime.UnscaledTime, frame);
        if (_due.Count > 1) SortBySeq(_due);
        // The due timed routines and the polled ones, merged by start order; a routine started or moved to the
        // polled list during this pass waits for the next step.
        var polledCount = _polled.Count;
        int p = 0, d = 0;
        while (p < polledCount || d < _due.Count)
        {
            if (d < _due.Count && (p >= polledCount || _slots[_due[d]].Seq < _slots[_polled[p]].Seq))
            {
                var index = _due[d++];
                var s = _slots[index];
                if (s.Alive) Advance(index, s);
            }
            else
            {
                var index = _polled[p++];
                var s = _slots[index];
                if (!s.Alive || !s.Polled || s.YieldFrame >= frame || !IsReady(s)) continue;
                Advance(index, s);
            }
        }
        _due.Clear();
        // Those due that yielded in this very frame (started in a hook before this pass) go back in.
        foreach (var (slot, token) in _notYet) Requeue(slot, token);
        _notYet.Clear();
        CompactPolled();
        // A slot is reused only once no list still names it.
        foreach (var i in _dead) _free.Push(i);
        _dead.Clear();
        _stepping = false;
        if (_staleQueued > 64 && _staleQueued > (_timed.Count + _realTimed.Count) / 2) DropStale();
    }

    private void TakeDue(PriorityQueue<(int Slot, int Token), double> queue, double now, long frame)
    {
        while (queue.TryPeek(out var entry, out var target) && now >= target - 1e-6)
        {
            queue.Dequeue();
            var s = _slots[entry.Slot];
            if (!s.Alive || s.Token != entry.Token || !s.InQueue) { _staleQueued--; continue; }
            if (s.YieldFrame >= frame) { _notYet.Add(entry); continue; }
            s.InQueue = false;
            _due.Add(entry.Slot);
        }
    }

    private void Requeue(int slot, int token)
    {
        var s = _slots[slot];
        (s.Current.Kind == WaitKind.RealSeconds ? _realTimed : _timed).Enqueue((slot, token), s.Target);
    }

    private void SortBySeq(List<int> list)
    {
        // Few are due at once: an insertion sort, without the comparer a List.Sort would want.
        for (var i = 1; i < list.Count; i++)
        {
            var v = list[i];
            var seq = _slots[v].Seq;
            var j = i - 1;
            while (j >= 0 && _slots[list[j]].Seq > seq) { list[j + 1] = list[j]; j--; }
            list[j + 1] = v;
        }
    }

    private void CompactPolled()
    {
        var kept = 0;
        for (var i = 0; i < _polled.Count; i++)
        {
            var index = _polled[i];
            var s = _slots[index];
            if (s.Alive && s.Polled) _polled[kept++] = index;
            else s.InPolledList = false;
        }
        _polled.RemoveRange(kept, _polled.Count - kept);
        if (_joining.Count == 0) return;
        SortBySeq(_joining);
        if (_polled.Count == 0 || _slots[_joining[0]].Seq > _slots[_polled[^1]].Seq)
        {
            foreach (var i in _joining)
                if (_slots[i].Alive && _slots[i].Polled) _polled.Add(i); else _slots[i].InPolledList = false;
        }
        else
        {
            _merged.Clear();
            int a = 0, b = 0;
            while (a < _polled.Count || b < _joining.Count)
            {
                if (b < _joining.Count && (a >= _polled.Count || _slots[_joining[b]].Seq < _slots[_polled[a]].Seq))
                {
                    var i = _joining[b++];
                    if (_slots[i].Alive && _slots[i].Polled) _merged.Add(i); else _slots[i].InPolledList = false;
                }
                else _merged.Add(_polled[a++]);
            }
            (_polled, _merged) = (_merged, _polled);
        }
        _joining.Clear();
    }

    /// <summary>Many stopped routines left entries behind (long waits stopped early): the queues are rebuilt.</summary>
    private void DropStale()
    {
        foreach (var queue in new[] { _timed, _realTimed })
        {
            var live = new List<((int Slot, int Token), double)>();
            while (queue.TryDequeue(out var e, out var target))
            {
                var s = _slots[e.Slot];
                if (s.Alive && s.Token == e.Token && s.InQueue) live.Add((e, target));
            }
            foreach (var (e, target) in live) queue.Enqueue(e, target);
        }
        _staleQueued = 0;
    }

    private bool IsReady(Slot s)
    {
        var w = s.Current;
        switch (w.Kind)
        {
            case WaitKind.NextFrame: return true;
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
            s.Token++;
            if (w.Kind is WaitKind.Seconds or WaitKind.RealSeconds)
            {
                s.Target = (w.Kind == WaitKind.Seconds ? _runtime.Time : _runtime.UnscaledTime) + w.Duration;
                s.Polled = false;
                s.InQueue = true;
                (w.Kind == WaitKind.Seconds ? _timed : _realTimed).Enqueue((index, s.Token), s.Target);
            }
            else
            {
                s.Polled = true;
                if (!s.InPolledList)
                {
                    s.InPolledList = true;
                    // Outside a step only a new routine gets here: it is the latest started, so it goes last.
                    if (_stepping) _joining.Add(index); else _polled.Add(index);
                }
            }
            return;
        }
    }

    private void Finish(int index, Slot s)
    {
        if (!s.Alive) return;
        s.Alive = false;
        if (s.InQueue) { s.InQueue = false; _staleQueued++; }
        s.Polled = false;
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

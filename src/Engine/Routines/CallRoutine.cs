namespace Engine.Routines;

/// <summary>
/// The short routine "do this, wait once, then do that" (either part may be absent, and so may the wait): kept in
/// its scheduler's pool and made new for every start, so the moments a game waits through again and again make no
/// garbage. It goes back to the pool when the scheduler disposes it, which it does when the routine ends or stops.
/// </summary>
internal sealed class CallRoutine : IEnumerator<Wait>
{
    private readonly Stack<CallRoutine> _pool;
    private Action? _first;
    private Action? _then;
    private Wait _wait;
    private bool _waits;
    private int _step;
    private bool _pooled;

    public CallRoutine(Stack<CallRoutine> pool) => _pool = pool;

    public CallRoutine Reuse(Action? first, bool waits, Wait wait, Action? then)
    {
        _first = first;
        _waits = waits;
        _wait = wait;
        _then = then;
        _step = 0;
        _pooled = false;
        return this;
    }

    /// <summary>What the routine runs, for its name in a log line.</summary>
    public Action? Action => _first ?? _then;

    public Wait Current => _wait;
    object System.Collections.IEnumerator.Current => _wait;

    public bool MoveNext()
    {
        switch (_step)
        {
            case 0:
                _step = 1;
                _first?.Invoke();
                if (_waits) return true;
                goto case 1;
            case 1:
                _step = 2;
                _then?.Invoke();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose()
    {
        if (_pooled) return;
        _pooled = true;
        _first = _then = null;
        _step = 2;
        _pool.Push(this);
    }
}

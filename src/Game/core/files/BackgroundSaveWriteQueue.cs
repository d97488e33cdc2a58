namespace com.quintel.mewtap;

/// <summary>One worker thread that runs the posted writes in order, so a save's flush and rename stay off the game's step.</summary>
public sealed class BackgroundSaveWriteQueue : ISaveWriteQueue, IDisposable
{
    private readonly Queue<Action> _writes = new();
    private readonly object _gate = new();
    private readonly Thread _thread;
    private int _running;
    private bool _stopping;

    public BackgroundSaveWriteQueue()
    {
        // A background thread never keeps the process alive; the quit drains the queue before it writes its own save.
        _thread = new Thread(Work) { IsBackground = true, Name = "Save writer" };
        _thread.Start();
    }

    public void Post(Action write)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            _writes.Enqueue(write);
            Monitor.PulseAll(_gate);
        }
    }

    public void Drain()
    {
        lock (_gate)
        {
            while (_writes.Count > 0 || _running > 0) Monitor.Wait(_gate);
        }
    }

    /// <summary>Runs what is still queued, then ends the thread.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopping) return;
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private void Work()
    {
        while (true)
        {
            Action write;
            lock (_gate)
            {
                while (_writes.Count == 0 && !_stopping) Monitor.Wait(_gate);
                if (_writes.Count == 0) return;
                write = _writes.Dequeue();
                _running = 1;
            }
            try { write(); }
            catch (Exception) { /* a write reports its own failure; the thread must outlive it */ }
            lock (_gate)
            {
                _running = 0;
                Monitor.PulseAll(_gate);
            }
        }
    }
}

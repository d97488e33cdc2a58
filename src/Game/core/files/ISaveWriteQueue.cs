namespace com.quintel.mewtap;

/// <summary>
/// Where the timed saves' writes run, one after another in the order posted. The desktop runs them on a thread of
/// their own so a flush to disk never holds up a step; headless they run at once, and a test may hold them.
/// </summary>
public interface ISaveWriteQueue
{
    /// <summary>Runs <paramref name="write"/> after every write posted before it. It must not throw.</summary>
    void Post(Action write);

    /// <summary>Returns once every write posted so far has run, however long that takes.</summary>
    void Drain();
}

/// <summary>Runs each write at once, on the caller's thread.</summary>
public sealed class InlineSaveWriteQueue : ISaveWriteQueue
{
    public static readonly InlineSaveWriteQueue Instance = new();

    public void Post(Action write) => write();
    public void Drain() { }
}

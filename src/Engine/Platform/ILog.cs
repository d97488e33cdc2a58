/*
 * Collects log lines in memory under one lock, with errors in both lists, so Count and Contains
 * search errors too.
 */
namespace Engine.Platform;

/// <summary>One line per message, two levels.</summary>
public interface ILog
{
    void Info(string line);
    void Error(string line);
}

public sealed class MemoryLog : ILog
{
    private readonly object _gate = new();
    public List<string> Lines { get; } = new();
    public List<string> Errors { get; } = new();
    public bool Echo { get; set; }

    public void Info(string line)
    {
        lock (_gate) Lines.Add(line);
        // The echo happens after the lock is released, so lines logged by several threads at once
        // can reach the console in another order than in Lines.
        if (Echo) Console.WriteLine(line);
    }

    public void Error(string line)
    {
        lock (_gate) { Lines.Add(line); Errors.Add(line); }
        if (Echo) Console.Error.WriteLine(line);
    }

    public int Count(string line)
    {
        lock (_gate) return Lines.Count(l => l == line);
    }

    public bool Contains(string fragment)
    {
        lock (_gate) return Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
    }
}

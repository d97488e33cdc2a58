using Engine.Platform;

namespace BalanceSim;

/// <summary>
/// The game's log during a long run: plain lines are only counted (hours of play write millions), errors are
/// counted by text and the first few kinds kept for the report.
/// </summary>
public sealed class QuietLog : ILog
{
    public const int KEPT_KINDS = 8;

    private readonly Dictionary<string, int> _errors = new(StringComparer.Ordinal);

    public long InfoCount { get; private set; }
    public long ErrorCount { get; private set; }
    public bool Echo { get; set; }

    /// <summary>The first kinds of error seen, with how often each was written.</summary>
    public IReadOnlyDictionary<string, int> Errors => _errors;

    public void Info(string line)
    {
        InfoCount++;
        if (Echo) Console.WriteLine(line);
    }

    public void Error(string line)
    {
        ErrorCount++;
        if (_errors.TryGetValue(line, out var n)) _errors[line] = n + 1;
        else if (_errors.Count < KEPT_KINDS) _errors[line] = 1;
        if (Echo) Console.Error.WriteLine(line);
    }
}

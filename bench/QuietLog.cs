using Engine.Platform;

namespace Bench;

/// <summary>A log that keeps only the errors and counts the rest, so a long run measures the game, not the log.</summary>
public sealed class QuietLog : ILog
{
    public int InfoLines { get; private set; }
    public List<string> Errors { get; } = new();

    public void Info(string line) => InfoLines++;
    public void Error(string line) => Errors.Add(line);
}

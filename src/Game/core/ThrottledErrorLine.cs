using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// An error line that can come in floods (a pool running dry at every dish): written the first time, then at most
/// once a minute of game time, saying how often it came since the line before.
/// </summary>
public sealed class ThrottledErrorLine
{
    public const double INTERVAL = 60;

    private readonly string _line;
    private double _nextAt = double.NegativeInfinity;
    private int _held;

    public ThrottledErrorLine(string line) => _line = line;

    /// <summary>Times it came but was not written since the last line.</summary>
    public int Held => _held;

    public void Write(Runtime runtime)
    {
        var now = runtime.UnscaledTime;
        if (now < _nextAt)
        {
            _held++;
            return;
        }
        runtime.Log.Error(_held == 0 ? _line : $"{_line} ({_held + 1} times since the last such line)");
        _held = 0;
        _nextAt = now + INTERVAL;
    }
}

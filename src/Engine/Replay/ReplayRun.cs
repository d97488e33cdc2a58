using Engine.Core;
using Engine.Platform;

namespace Engine.Replay;

/// <summary>
/// A replay under way: hands the recorded calls to the runtime before the steps that consumed them, and runs those
/// steps. A host draws between calls to <see cref="Advance"/>; a test calls <see cref="ToEnd"/>.
/// </summary>
public sealed class ReplayRun
{
    private readonly Runtime _runtime;
    private readonly ManualClock _clock;
    private readonly SessionApplication _application;
    private readonly IReadOnlyList<SessionReplay.SessionEvent> _events;
    private int _next;
    private long _leftInRun;
    private float _stepLength = Runtime.StepSeconds;

    internal ReplayRun(Runtime runtime, ManualClock clock, SessionApplication application,
        IReadOnlyList<SessionReplay.SessionEvent> events, long totalSteps)
    {
        _runtime = runtime;
        _clock = clock;
        _application = application;
        _events = events;
        TotalSteps = totalSteps;
    }

    public long TotalSteps { get; }
    public long StepsDone { get; private set; }
    public bool Finished => _leftInRun == 0 && _next >= _events.Count;
    /// <summary>The host's own per-frame work, called where the recording's host did it.</summary>
    public Action<float>? HostTick { get; set; }
    /// <summary>Why the replay went another way than the recording, when the game asked what the session did not answer.</summary>
    public string? Divergence => _application.Divergence;

    /// <summary>Plays on until <paramref name="maxSteps"/> more steps have run or the session ends; the steps run.</summary>
    public int Advance(int maxSteps)
    {
        var ran = 0;
        while (ran < maxSteps)
        {
            if (_leftInRun > 0)
            {
                _leftInRun--;
                _runtime.Step(_stepLength);
                StepsDone++;
                ran++;
                continue;
            }
            if (_next >= _events.Count) break;
            Apply(_events[_next++]);
        }
        // Calls after the last step (the quit notice) belong to the end too.
        while (_leftInRun == 0 && _next < _events.Count && _events[_next].Tag != SessionTag.Steps) Apply(_events[_next++]);
        return ran;
    }

    public void ToEnd()
    {
        while (!Finished) Advance(int.MaxValue);
    }

    private void Apply(in SessionReplay.SessionEvent e)
    {
        switch (e.Tag)
        {
            case SessionTag.Steps: _leftInRun = e.Count; break;
            case SessionTag.Feed: _runtime.Input.Feed(e.Snapshot); break;
            case SessionTag.FocusLost: _runtime.NotifyFocus(false); break;
            case SessionTag.FocusGained: _runtime.NotifyFocus(true); break;
            case SessionTag.VisibleSize: _runtime.Canvas.VisibleSize = e.Size; break;
            case SessionTag.Quit: _runtime.NotifyQuit(); break;
            case SessionTag.Clock: _clock.Now = _clock.Now.AddTicks(e.Count); break;
            case SessionTag.StepLength: _stepLength = e.Seconds; break;
            case SessionTag.HostTick: HostTick?.Invoke(e.Seconds); break;
        }
    }
}

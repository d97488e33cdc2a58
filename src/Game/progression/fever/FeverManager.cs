using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// Fever time. From shown level 15 its cycle runs for the rest of the run: the start button slides in at random
/// moments of play (its waits stand still while something covers the playing screen); accepted, the show plays and every tap runs the whole floor ten times faster for one second.
/// Turning the speed-up on publishes "FeverOn" once; turning it off always publishes "FeverOff".
/// </summary>
public sealed partial class FeverManager : Singleton<FeverManager>, IStarter
{
    public const string EVENT_ON = "FeverOn";
    public const string EVENT_OFF = "FeverOff";
    /// <summary>Speeds are multiplied by this while the speed-up is on, durations divided.</summary>
    public const float FEVER_SPEED = 10f;
    public const int START_LEVEL = 15;
    public const float READY_MIN = 10f;
    public const float READY_MAX = 60f;
    public const float BUTTON_SLIDE = 200f;
    public const float BUTTON_SLIDE_TIME = 1f;
    public const float BUTTON_QUICK_HIDE_TIME = 0.2f;
    public const float DONE_TIME = 1f;
    /// <summary>The show's whole length: the dancers' entrance, then the tapping time.</summary>
    public const float FEVER_TIME = FeverEffect.FEVER_READY + FeverEffect.FEVER_DURATION;

    public FeverStartButton? startButton;
    public FeverEffect? feverMode;
    public FeverConfirmWin? feverConfirmWin;
    public bool started;

    private RoutineHandle _co;

    public FeverManager() : base("FeverManager") { }

    public bool isFeverOn { get; private set; }

    /// <summary>The show is on screen and taps are fever taps (also during a forced show); floor keys wait meanwhile.</summary>
    public bool IsFeverShowOn => feverMode is { isPlaying: true };

    /// <summary>One fever tap, as a click anywhere during the show; nothing outside it.</summary>
    public void FeverTap()
    {
        if (IsFeverShowOn) feverMode!.OnTouch();
    }

    /// <summary>Whether the current game's speed-up is on; false in a game without fever.</summary>
    public static bool IsOn => instanceOrNull?.isFeverOn ?? false;

    /// <summary>10 during the speed-up, else 1.</summary>
    public static float SpeedRate => IsOn ? FEVER_SPEED : 1f;

    /// <summary>0.1 during the speed-up, else 1: the factor of every floor duration.</summary>
    public static float DurationRate => IsOn ? 1f / FEVER_SPEED : 1f;

    public float GetFeverSpeed() => isFeverOn ? FEVER_SPEED : 1f;

    public void FeverOn()
    {
        if (isFeverOn) return;
        isFeverOn = true;
        Runtime!.Events.Publish(new GameEvent(EVENT_ON));
        Runtime.Log.Info("FeverOn!!");
    }

    public void FeverOff()
    {
        isFeverOn = false;
        Runtime!.Events.Publish(new GameEvent(EVENT_OFF));
        Runtime.Log.Info("FeverOff");
    }

    /// <summary>For tools and benchmarks that hold the speed-up on without the show.</summary>
    public void SetFeverOn(bool on)
    {
        if (on) FeverOn();
        else if (isFeverOn) FeverOff();
    }

    // ---------- the starter ----------

    public bool CanStart() => StarterRule.CanStart(started, START_LEVEL);

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        ChangeState(fsm.Ready);
    }

    // ---------- the cycle ----------

    public void ChangeState(fsm newState)
    {
        if (newState == currentFsm) return;
        currentFsm = newState;
        StopRoutine(_co);
        _co = default;
        var routine = newState switch
        {
            fsm.Ready => Ready(),
            fsm.Appear => Appear(),
            fsm.Wait => WaitForTap(),
            fsm.NoFever => NoFever(),
            fsm.Fever => Fever(),
            fsm.Done => Done(),
            _ => null,
        };
        if (routine != null) _co = StartRoutine(routine);
    }

    public void EndWait() => ChangeState(fsm.NoFever);

    public void OnClickStart()
    {
        if (currentFsm != fsm.Wait) return;
        StopRoutine(_co);
        _co = default;
        startButton?.Pause();
        feverConfirmWin = FeverConfirmWin.Show(ok => ChangeState(ok ? fsm.Fever : fsm.NoFever));
    }

    /// <summary>The show once, outside the cycle (a tutorial's): the cycle's state is left as it is.</summary>
    public void StartFeverForced() => StartRoutine(Forced());

    private IEnumerator<Wait> Forced()
    {
        feverMode?.Play();
        yield return Wait.Seconds(FEVER_TIME);
        feverMode?.Hide();
    }

    // The waits before and during the offer count only while the playing screen is in view: a chance that
    // passed under a panel, a window, a party or a story scene would be lost unseen.
    private IEnumerator<Wait> Ready()
    {
        yield return Wait.Routine(UIManager.InViewSeconds(Runtime!, Runtime!.Random.Range(READY_MIN, READY_MAX)));
        ChangeState(fsm.Appear);
    }

    private IEnumerator<Wait> Appear()
    {
        startButton?.Appear(BUTTON_SLIDE, BUTTON_SLIDE_TIME);
        yield return Wait.Seconds(BUTTON_SLIDE_TIME);
        ChangeState(fsm.Wait);
    }

    private IEnumerator<Wait> WaitForTap()
    {
        // Without a button nobody can accept: the countdown's length still passes.
        if (startButton != null) startButton.StartTimer();
        else
        {
            yield return Wait.Routine(UIManager.InViewSeconds(Runtime!, FeverEffect.WAIT_DURATION));
            EndWait();
        }
    }

    private IEnumerator<Wait> NoFever()
    {
        startButton?.Disappear(BUTTON_SLIDE_TIME, Ease.OutQuad);
        yield return Wait.Seconds(BUTTON_SLIDE_TIME);
        ChangeState(fsm.Ready);
    }

    private IEnumerator<Wait> Fever()
    {
        startButton?.Disappear(BUTTON_QUICK_HIDE_TIME, Ease.InBack);
        feverMode?.Play();
        yield return Wait.Seconds(FEVER_TIME);
        ChangeState(fsm.Done);
    }

    private IEnumerator<Wait> Done()
    {
        feverMode?.Hide();
        yield return Wait.Seconds(DONE_TIME);
        ChangeState(fsm.Ready);
    }
}

using System.Numerics;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The fever button: slides in from the right edge and empties its ring over five seconds of the playing screen in view.</summary>
public sealed class FeverStartButton : Button
{
    public const int STEPS = 100;
    public const float STEP_TIME = 0.05f;

    public Image ring = null!;
    public FeverManager? feverManager;
    public RoutineHandle co;

    /// <summary>Where it rests out of sight; shown, it stands the slide's length to the left of it.</summary>
    public float hiddenX;

    public FeverStartButton() : base("FeverStartButton") { }

    protected override void Awake()
    {
        base.Awake();
        OnClick += () => (feverManager ?? FeverManager.instanceOrNull)?.OnClickStart();
    }

    public void Appear(float slide, float time)
    {
        // A hide still running must not switch it off after it came back.
        this.KillTweens();
        LocalPosition = new Vector2(hiddenX, LocalPosition.Y);
        SetActive(true);
        ring.FillAmount = 1f;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BOING);
        this.TweenMoveX(hiddenX - slide, time);
    }

    public void Disappear(float time, Ease ease)
    {
        Pause();
        this.KillTweens();
        this.TweenMoveX(hiddenX, time).SetEase(ease).OnComplete(() => SetActive(false));
    }

    /// <summary>A new full countdown.</summary>
    public void StartTimer()
    {
        Pause();
        co = StartRoutine(Countdown());
    }

    public void Pause()
    {
        StopRoutine(co);
        co = default;
    }

    private IEnumerator<Wait> Countdown()
    {
        for (var counter = 1; counter <= STEPS; counter++)
        {
            ring.FillAmount = 1f - counter / (float)STEPS;
            // The ring stands still while something covers the playing screen.
            yield return Wait.Routine(UIManager.InViewSeconds(Runtime!, STEP_TIME));
        }
        (feverManager ?? FeverManager.instanceOrNull)?.EndWait();
    }
}

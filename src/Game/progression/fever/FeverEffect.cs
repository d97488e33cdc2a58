/*
 * Runs the fever show as a timeline. Play starts PlayProcess, which slides three dancers in for
 * 0.8 s and then switches on music, lights, flash, camera pulse, message, coins and touch area.
 * Presses seen in Update, or sent by FeverManager.FeverTap, reach OnTouch, which restarts a
 * one-second SpeedUp. The show does not end by itself: its caller must call Hide, as FeverManager
 * does after 20.8 s, and HideProcess then undoes what the show switched on. The steps share the
 * routine handles, the pulse tween and the positions saved in Awake.
 */
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The fever show: dancers, lights, the flash, the pulsing view, the coin fountains; while it runs every press
/// anywhere in the window is a fever tap. The canvas counts y downwards, so "up" below is a negative y.
/// </summary>
public sealed class FeverEffect : UiElement
{
    public const float FEVER_READY = 0.8f;
    public const float FEVER_DURATION = 20.0f;
    /// <summary>
    /// FeverManager waits this long when there is no start button; with one, the countdown is the
    /// button's own 100 steps of 0.05 s, also 5 s, so the two change together.
    /// </summary>
    public const float WAIT_DURATION = 5.0f;
    public const float SIDE_SLIDE = 200f;
    public const float BOTTOM_SLIDE = 400f;
    public const float HIDE_SLIDE_TIME = 0.3f;
    public const float HIDE_TIME = 1f;
    public const float TAP_SPEED_TIME = 1f;
    public const float DANCER_FAST = 3f;
    public const float PULSE_VIEW_SIZE = 4.5f;
    public const float PULSE_HALF = 0.2f;
    /// <summary>
    /// 100 halves of 0.2 s last 20 s, the whole of FEVER_DURATION.
    /// </summary>
    public const int PULSE_HALVES = 100;
    public const float FLASH_INTERVAL = 1f;
    public const float FLASH_HALF = 0.1f;
    public const int FLASH_HALVES = 4;
    public const float TOUCH_MSG_DROP = 400f;
    public const float TOUCH_MSG_MOVE = 0.6f;
    public const float TOUCH_MSG_STAY = 4f;

    public Dancer dc_left = null!, dc_right = null!, dc_bottom = null!;
    public UiElement feverLight = null!;
    public UiElement touchArea = null!;
    public Coin_generator[] coins = Array.Empty<Coin_generator>();
    public Image flashlight = null!;
    public UiElement touchMsg = null!;
    public FeverScore? score;
    public RoutineHandle speedUp_co, co_flashlight;

    /// <summary>Between <see cref="Play"/> and the start of the hide: taps count.</summary>
    public bool isPlaying;

    /// <summary>
    /// Rest positions, read once in Awake. The entrances are measured from them, so a show cut
    /// short cannot shift the next one.
    /// </summary>
    private Vector2 _leftHome, _rightHome, _bottomHome, _msgHome;
    private Tween? _pulse;
    private float _viewSize;

    public FeverEffect() : base("FeverEffect") { }

    protected override void Awake()
    {
        base.Awake();
        _leftHome = dc_left.LocalPosition;
        _rightHome = dc_right.LocalPosition;
        _bottomHome = dc_bottom.LocalPosition;
        _msgHome = touchMsg.LocalPosition;
    }

    /// <summary>
    /// Stopping the routines first also drops a hide still waiting to switch the element off, which
    /// would otherwise end the new show.
    /// </summary>
    public void Play()
    {
        StopAllRoutines();
        SetActive(true);
        isPlaying = true;
        StartRoutine(PlayProcess());
    }

    public new void Hide()
    {
        if (!ActiveSelf) return;
        StartRoutine(HideProcess());
    }

    private IEnumerator<Wait> PlayProcess()
    {
        PlaceDancersOut();
        dc_left.TweenMoveX(_leftHome.X + SIDE_SLIDE, FEVER_READY).SetEase(Ease.OutElastic);
        dc_right.TweenMoveX(_rightHome.X - SIDE_SLIDE, FEVER_READY).SetEase(Ease.OutElastic);
        dc_bottom.TweenMoveY(_bottomHome.Y - BOTTOM_SLIDE, FEVER_READY).SetEase(Ease.OutElastic);
        yield return Wait.Seconds(FEVER_READY);

        BGMManager.instanceOrNull?.Change(BGMList.FEVER);
        feverLight.SetActive(true);
        co_flashlight = StartRoutine(FlashLoop());
        UIManager.instanceOrNull?.HideUI();
        foreach (var d in Dancers()) d.Dance();
        Pulse();
        touchMsg.KillTweens();
        touchMsg.LocalPosition = _msgHome;
        touchMsg.SetActive(true);
        touchMsg.TweenMoveY(0f, TOUCH_MSG_MOVE);
        // The 4.6 s delay counts from the same moment as the rise above: up by 0.6 s, still until
        // 4.6 s, down again and switched off at 5.2 s.
        touchMsg.TweenMoveY(TOUCH_MSG_DROP, TOUCH_MSG_MOVE).SetDelay(TOUCH_MSG_MOVE + TOUCH_MSG_STAY)
            .OnComplete(() => touchMsg.SetActive(false));
        foreach (var c in coins) c.SetActive(true);
        touchArea.SetActive(true);
        score?.Show();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        // Every press in the window, wherever it lands, is a tap of the show.
        if (touchArea.ActiveInHierarchy && Runtime!.Input.PressedThisStep) OnTouch();
    }

    /// <summary>
    /// A tap during a speed-up stops that routine before its FeverOff, so the speed holds and its
    /// second starts anew: taps at 0 s and 0.6 s give one speed-up that ends at 1.6 s.
    /// </summary>
    public void OnTouch()
    {
        if (!ActiveInHierarchy) return;
        StopRoutine(speedUp_co);
        speedUp_co = StartRoutine(SpeedUp());
    }

    private IEnumerator<Wait> SpeedUp()
    {
        FeverManager.instanceOrNull?.FeverOn();
        foreach (var c in coins) c.SpeedUp();
        foreach (var d in Dancers()) d.speed = DANCER_FAST;
        yield return Wait.Seconds(TAP_SPEED_TIME);
        FeverManager.instanceOrNull?.FeverOff();
        foreach (var c in coins) c.SpeedNormal();
        foreach (var d in Dancers()) d.speed = 1f;
    }

    private IEnumerator<Wait> FlashLoop()
    {
        // Read once as the loop starts, so a changed setting counts from the next show.
        var peak = ReduceFlashing.IsOnIn(Runtime!) ? ReduceFlashing.SOFT_FLASH_ALPHA : 1f;
        while (true)
        {
            flashlight.SetActive(true);
            flashlight.KillTweens();
            flashlight.Color = flashlight.Color.WithAlpha(0f);
            // Four halves of 0.1 s make two blinks in 0.4 s and end back at alpha 0; the rest of
            // the second passes without a flash.
            flashlight.TweenFade(peak, FLASH_HALF).SetEase(Ease.OutBounce).SetLoops(FLASH_HALVES, LoopType.Yoyo);
            yield return Wait.Seconds(FLASH_INTERVAL);
        }
    }

    // The view narrows and widens again, an even number of halves, so it ends where it began.
    private void Pulse()
    {
        var camera = Runtime!.Camera;
        _pulse?.Kill();
        _viewSize = camera.ViewSize;
        // With a view size of 6 the depth is 1.5 and the view narrows to 4.5; PULSE_SHARE scales
        // that depth when flashing is reduced.
        var depth = (_viewSize - PULSE_VIEW_SIZE) * (ReduceFlashing.IsOnIn(Runtime) ? ReduceFlashing.PULSE_SHARE : 1f);
        _pulse = Runtime.Tweens.ViewSize(camera, _viewSize - depth, PULSE_HALF).SetLoops(PULSE_HALVES, LoopType.Yoyo);
    }

    private IEnumerator<Wait> HideProcess()
    {
        isPlaying = false;
        // A stopped SpeedUp does not reach its second half, so the speed-up, the coins and the
        // dancers are set back by hand below.
        StopRoutine(speedUp_co);
        speedUp_co = default;
        FeverManager.instanceOrNull?.FeverOff();
        foreach (var c in coins) c.SpeedNormal();
        feverLight.SetActive(false);
        StopRoutine(co_flashlight);
        co_flashlight = default;
        flashlight.KillTweens();
        flashlight.SetActive(false);
        // Killed midway, the pulse would leave the camera narrowed, so the size saved by Pulse is
        // written back.
        if (_pulse is { IsActive: true })
        {
            _pulse.Kill();
            Runtime!.Camera.ViewSize = _viewSize;
        }
        _pulse = null;
        UIManager.instanceOrNull?.ShowUI();
        BGMManager.instanceOrNull?.PlayMainBGM();
        score?.Hide();
        foreach (var d in Dancers())
        {
            d.speed = 1f;
            d.StopDance();
            d.KillTweens();
        }
        // Measured from where each dancer stands, so the slide out starts without a jump;
        // PlaceDancersOut restores the exact rest positions at the next Play.
        dc_left.TweenMoveX(dc_left.LocalPosition.X - SIDE_SLIDE, HIDE_SLIDE_TIME);
        dc_right.TweenMoveX(dc_right.LocalPosition.X + SIDE_SLIDE, HIDE_SLIDE_TIME);
        dc_bottom.TweenMoveY(dc_bottom.LocalPosition.Y + BOTTOM_SLIDE, HIDE_SLIDE_TIME);
        foreach (var c in coins) c.SetActive(false);
        touchArea.SetActive(false);
        yield return Wait.Seconds(HIDE_TIME);
        touchMsg.KillTweens();
        touchMsg.SetActive(false);
        SetActive(false);
    }

    private void PlaceDancersOut()
    {
        foreach (var d in Dancers()) d.KillTweens();
        dc_left.LocalPosition = _leftHome;
        dc_right.LocalPosition = _rightHome;
        dc_bottom.LocalPosition = _bottomHome;
    }

    /// <summary>
    /// Built on first use and then kept: the three fields must be set before that, and a dancer
    /// swapped in later would be missed.
    /// </summary>
    private Dancer[] Dancers() => _dancers ??= new[] { dc_left, dc_right, dc_bottom };
    private Dancer[]? _dancers;
}

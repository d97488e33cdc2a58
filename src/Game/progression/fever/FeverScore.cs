/*
 * Counts a number up by 100 every half second and makes its text pop. FeverEffect calls Show after
 * the dancers' entrance and Hide when the show ends; Show starts the Count loop, Hide stops it and
 * plays a farewell. Both return to the position and colour saved in Awake, so goldTxt must be set
 * before that.
 */
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>A decorative counter during the show: it counts up by itself and pulses; it adds no gold.</summary>
public sealed class FeverScore : UiElement
{
    public const float COUNT_INTERVAL = 0.5f;
    public const int COUNT_STEP = 100;

    public Text goldTxt = null!;
    public RoutineHandle co;
    public int sum;
    public Tween? t1, t2;
    public float aniDuration = 0.05f;

    private Vector2 _home;
    private Color _colour;

    public FeverScore() : base("FeverScore") { }

    protected override void Awake()
    {
        base.Awake();
        _home = goldTxt.LocalPosition;
        _colour = goldTxt.Color;
    }

    /// <summary>
    /// Stopping the routines also cancels a switch-off still pending from Hide, which would end the
    /// new count.
    /// </summary>
    public new void Show()
    {
        StopAllRoutines();
        ResetText();
        SetActive(true);
        co = StartRoutine(Count());
    }

    public new void Hide()
    {
        if (!ActiveSelf) return;
        StopRoutine(co);
        Cut();
        // The text grows at once; the rise and fade start after 1 s and take 0.5 s, which gives
        // the 1.5 s wait below.
        goldTxt.TweenScale(2f, 0.5f).SetEase(Ease.OutElastic);
        goldTxt.TweenMoveYBy(-100f, 0.5f).SetDelay(1f);
        goldTxt.TweenFade(0f, 0.5f).SetDelay(1f);
        StartRoutine(Wait.Seconds(1.5), () =>
        {
            ResetText();
            SetActive(false);
        });
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            yield return Wait.Seconds(COUNT_INTERVAL);
            sum += COUNT_STEP;
            goldTxt.Content = string.Format("+{0}", sum);
            Cut();
            t1 = goldTxt.TweenScale(1.3f, aniDuration).SetLoops(2, LoopType.Yoyo);
            t2 = goldTxt.TweenTint(new Color(255, 230, 60), aniDuration).SetLoops(2, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// A tween killed midway leaves its value in between, so scale and colour are put back before
    /// the next pop starts from them.
    /// </summary>
    private void Cut()
    {
        goldTxt.KillTweens();
        goldTxt.LocalScale = Vector2.One;
        goldTxt.Color = _colour;
        t1 = t2 = null;
    }

    private void ResetText()
    {
        Cut();
        sum = 0;
        goldTxt.LocalPosition = _home;
        goldTxt.Content = "";
    }
}

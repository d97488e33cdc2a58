/*
 * Decides, from the card's stamp count before today's stamp is added, whether a box stays empty,
 * fades its stamp in or drops it. Init resets the image and starts at most one Delayed routine,
 * which waits by box position and then runs Stamped or Stamping. VisitStampCardUI calls Init on
 * its reused boxes at each opening, ahead of AddStamp.
 */
using Engine.Routines;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One box of the visit card: shows its stamp, fading in if given earlier, thumped down if given today.</summary>
public sealed class VisitStampSlot : UiElement
{
    public const float STAGGER = 0.1f;
    public const float FIRST_DELAY = 0.3f;
    public const float FADE_TIME = 0.3f;
    public const float DROP_SCALE = 10f;
    public const float DROP_TIME = 0.5f;
    public const float SHAKE_DELAY = 0.5f;
    public const float SHAKE_TIME = 1f;

    public Image? stamp;
    public Text? day;
    public int idx;
    public StampCard? card;
    public bool isAlreadyStamped;

    public VisitStampSlot(string name = "VisitStampSlot") : base(name) { }

    /// <summary>Set up before today's stamp is added.</summary>
    public void Init(StampCard card, int idx, string stampSpr)
    {
        this.card = card;
        this.idx = idx;
        isAlreadyStamped = card.IsAlreadyStamped();
        if (stamp == null) return;
        stamp.KillTweens();
        stamp.SetActive(false);
        stamp.Sprite = stampSpr;
        stamp.LocalScale = Vector2.One;
        // With 3 stamps given, boxes 0 to 2 fade in, box 3 drops only if today's stamp is still
        // due, and later boxes stay hidden.
        var stamps = card.GetStampIdx();
        if (idx < stamps) StartRoutine(Delayed(Stamped));
        else if (!isAlreadyStamped && idx == stamps) StartRoutine(Delayed(Stamping));
    }

    /// <summary>
    /// Box 4 waits 4 * 0.1 + 0.3 = 0.7 s, so the stamps appear one after another.
    /// </summary>
    public float Delay => idx * STAGGER + FIRST_DELAY;

    private IEnumerator<Wait> Delayed(Action play)
    {
        yield return Wait.Seconds(Delay);
        play();
    }

    private void Stamped()
    {
        stamp!.SetActive(true);
        stamp.Color = stamp.Color.WithAlpha(0f);
        stamp.TweenFade(1f, FADE_TIME);
    }

    private void Stamping()
    {
        stamp!.SetActive(true);
        stamp.Color = stamp.Color.WithAlpha(1f);
        stamp.LocalScale = new Vector2(DROP_SCALE);
        // The shake is chained to the landing, and its own delay starts only then.
        stamp.TweenScale(1f, DROP_TIME).OnComplete(() =>
            stamp.TweenShake(SHAKE_TIME, strength: 20f, vibrato: 50, randomness: 90f, fadeOut: true).SetDelay(SHAKE_DELAY));
    }
}

/*
 * Pops up a card for one guest and shrinks it away again. Show resets the card, starts the pop
 * and, for a known cat, schedules the level bar. Close plays the shrinking tween and ends in Hide,
 * which also works alone as an immediate stop.
 */
using System.Numerics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The guest card: a new cat's name, or a known cat's name with its level bar rising by the point it gained.</summary>
public sealed class PartyDetail : UiElement
{
    public const float POP_TIME = 0.3f;
    public const float BOUNCE = 100f;
    public const float BAR_DELAY = 0.5f;

    public UiElement? catDesc_win;
    public UiElement? newCatArea;
    public UiElement? oldCatArea;
    public Text? catName_new;
    public Text? catName_old;
    public Cat_lvExpBar? oldcatDescLvExp;
    public UiElement? sheet;

    private Vector2 _home;
    private bool _homeKnown;

    public PartyDetail() : base("PartyDetail") { }

    public void Show(CatModel cat, bool isNew, int oldLv, int oldExp, int oldExpMax)
    {
        var win = catDesc_win ?? this;
        // The resting place is read once, before the first bounce moves the card; reading it again
        // during a bounce would make the shift permanent.
        if (!_homeKnown)
        {
            _home = win.LocalPosition;
            _homeKnown = true;
        }
        SetActive(true);
        sheet?.SetActive(true);
        newCatArea?.SetActive(isNew);
        oldCatArea?.SetActive(!isNew);
        if (isNew && catName_new != null) catName_new.Content = cat.info.GetName();
        if (!isNew && catName_old != null) catName_old.Content = cat.info.GetName();
        win.KillTweens();
        win.LocalPosition = _home;
        win.LocalScale = Vector2.Zero;
        win.TweenScale(1f, POP_TIME).SetEase(Ease.OutBack);
        // Y points down, so the card rises 100 units in 0.3 s and the second loop brings it back.
        win.TweenMoveYBy(-BOUNCE, POP_TIME).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
        if (!isNew && oldcatDescLvExp != null)
        {
            var bar = oldcatDescLvExp;
            bar.Show(oldLv, oldExp, oldExpMax);
            // The cat must already hold its gained point, while the old values come from the
            // caller. Copies taken now keep later changes to the cat out of the delayed animation.
            var (lv, exp, max) = (cat.lv, cat.exp, cat.exp_max);
            StartRoutine(Engine.Routines.Wait.Seconds(BAR_DELAY), () => bar.Show_ani(oldLv, oldExp, oldExpMax, lv, exp, max));
        }
    }

    public void Close()
    {
        var win = catDesc_win ?? this;
        if (!ActiveSelf) return;
        win.KillTweens();
        win.TweenScale(0f, POP_TIME).OnComplete(Hide);
    }

    public new void Hide()
    {
        var win = catDesc_win ?? this;
        win.KillTweens();
        // Cancels a bar animation still waiting out BAR_DELAY.
        StopAllRoutines();
        win.LocalScale = Vector2.One;
        if (_homeKnown) win.LocalPosition = _home;
        sheet?.SetActive(false);
        newCatArea?.SetActive(false);
        oldCatArea?.SetActive(false);
        SetActive(false);
    }
}

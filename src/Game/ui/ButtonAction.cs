using Engine.Core;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// The shared tap animation of buttons. Only one runs at a time in the whole game: a tap while one
/// is running is ignored completely, which keeps double taps from opening things twice.
/// </summary>
public static class ButtonAction
{
    public delegate void AfterClick();

    public const float JUMP_HEIGHT = 20f;
    public const float JUMP_DURATION = 0.1f;
    public const float SCALE_DELTA = -0.05f;
    public const float SCALE_DURATION = 0.05f;
    public const float REFUSE_DURATION = 0.3f;
    public const float REFUSE_STRENGTH = 10f;
    public const int REFUSE_VIBRATO = 20;

    /// <summary>The animation in progress, per game (tests run games side by side).</summary>
    public static Tween? clickTween
    {
        get => Runtime.CurrentOrNull?.Singletons.TryGet<Holder>()?.Tween;
        private set
        {
            var rt = Runtime.CurrentOrNull;
            if (rt == null) return;
            var holder = rt.Singletons.TryGet<Holder>();
            if (holder == null) { holder = new Holder(); rt.Singletons.Set(holder); }
            holder.Tween = value;
        }
    }

    public static bool IsRunning => clickTween is { IsActive: true };

    public static void Click(Node? tr, AfterClick? callback, ButtonActionType type = ButtonActionType.SCALE, bool noSound = false)
    {
        if (IsRunning) return;
        if (!noSound)
        {
            var sounds = SoundManager.instanceOrNull;
            if (tr is IHasClickSound own) sounds?.SoundPlay(own.ClickSound);
            else sounds?.SoundPlay(SoundInfo.CLICK);
        }
        if (tr == null || type == ButtonActionType.NONE)
        {
            callback?.Invoke();
            return;
        }
        switch (type)
        {
            case ButtonActionType.JUMP:
                clickTween = tr.TweenMoveYBy(-JUMP_HEIGHT, JUMP_DURATION) // canvas y grows downward
                    .SetLoops(2, LoopType.Yoyo)
                    .OnComplete(() => { Stop(); callback?.Invoke(); });
                break;
            case ButtonActionType.SCALE:
                clickTween = tr.TweenScaleBy(SCALE_DELTA, SCALE_DURATION)
                    .SetLoops(2, LoopType.Yoyo)
                    .OnComplete(() => { callback?.Invoke(); Stop(); });
                break;
            case ButtonActionType.SCALE_IMMEDIATELY:
                callback?.Invoke();
                clickTween = tr.TweenScaleBy(SCALE_DELTA, SCALE_DURATION)
                    .SetLoops(2, LoopType.Yoyo)
                    .OnComplete(Stop);
                break;
        }
    }

    /// <summary>
    /// A tap on a purchase the player cannot pay for (or anything else refused): the <c>HIT</c> sound and a short
    /// sideways shake of <paramref name="tr"/>, as a head shakes no. A tap while the control still shakes only sounds,
    /// so shakes never pile up and the control always comes to rest where it stood.
    /// </summary>
    public static void Refuse(Node? tr, ref Tween? shake)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.HIT);
        if (tr?.Runtime == null || shake is { IsActive: true }) return;
        shake = tr.Tweens().Shake(tr, REFUSE_DURATION, new System.Numerics.Vector2(REFUSE_STRENGTH, 0), REFUSE_VIBRATO);
    }

    private static void Stop()
    {
        clickTween = null;
    }

    private sealed class Holder
    {
        public Tween? Tween;
    }
}

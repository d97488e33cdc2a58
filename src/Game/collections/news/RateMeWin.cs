/*
 * Shows a rating window with five lit stars, and on the go button closes it before calling
 * Utility.GoReview. A flag held in the runtime's singletons is set in AfterCreate and cleared in
 * OnDestroy, so other code can ask isOn without holding the window.
 */
namespace com.quintel.mewtap;

/// <summary>The rating prompt: five lit stars and the way to the store's rating page.</summary>
public sealed class RateMeWin : BaseWin
{
    public const string CODE = WindowTemplates.RATE_ME;
    public const int STARS = 5;

    private sealed class Open { public bool isOn; }

    /// <summary>True while a rating window exists.</summary>
    public static bool isOn
    {
        // Reads false, rather than throwing, when there is no current runtime or no window has yet
        // stored the flag object.
        get => Engine.Core.Runtime.CurrentOrNull?.Singletons.TryGet<Open>()?.isOn ?? false;
        private set
        {
            var s = Engine.Core.Runtime.Current.Singletons;
            var o = s.TryGet<Open>();
            if (o == null) s.Set(o = new Open());
            o.isOn = value;
        }
    }

    public RateStar? stars;

    public RateMeWin() : base(CODE) { }

    public static new RateMeWin? Show() => GameManager.instance.ObjMgr.ShowWindow<RateMeWin>(CODE);

    protected override void AfterCreate()
    {
        base.AfterCreate();
        isOn = true;
        stars?.SetStar(STARS);
    }

    protected override void OnDestroy()
    {
        isOn = false;
        base.OnDestroy();
    }

    public void OnClickGo()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        OnClickClose_Immediately();
        Utility.GoReview();
    }
}

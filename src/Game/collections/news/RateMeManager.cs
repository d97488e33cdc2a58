using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Asks for a rating once per version, half an hour into a run, when nothing else is open. A new news article
/// lets it ask again.
/// </summary>
public sealed class RateMeManager : Singleton<RateMeManager>
{
    public const double FIRST_WAIT = 1;
    public const double RATE_WAIT = 1800;
    /// <summary>In test mode the half hour is cut to this, so the prompt can be tried.</summary>
    public const double TEST_MODE_WAIT = 20;

    public RateMeManager() : base("RateMeManager") { }

    private static GameData Data => GameManager.instance.GameData;

    protected override void Start()
    {
        base.Start();
        StartRoutine(Prompt());
    }

    public bool IsDone() => Data.rateme_done == GameManager.instance.version;

    public void SaveDone() => Data.rateme_done = GameManager.instance.version;

    public void ResetDone() => Data.rateme_done = "";

    public bool CannotOpen() => RateMeWin.isOn || (UIManager.instanceOrNull?.HasActiveUI_ALL() ?? false);

    private IEnumerator<Wait> Prompt()
    {
        yield return Wait.RealSeconds(FIRST_WAIT);
        if (IsDone()) yield break;
        var from = Runtime!.UnscaledTime;
        yield return Wait.Until(() => Runtime!.UnscaledTime - from >= (Config.instance.IS_TEST_MODE ? TEST_MODE_WAIT : RATE_WAIT) - 1e-6);
        yield return Wait.While(CannotOpen);
        RateMeWin.Show();
        SaveDone();
    }
}

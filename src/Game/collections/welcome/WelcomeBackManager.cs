using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// On a start after a while away, once the start-up's own windows (the news, the save message, the cloud offer,
/// a tutorial) are done, shows what happened while the game was closed. The last save's time is read before the
/// first save of the run moves it on.
/// </summary>
public sealed class WelcomeBackManager : Singleton<WelcomeBackManager>
{
    /// <summary>After the start-up's message, which comes a second in.</summary>
    public const double SHOW_DELAY = 1.5;

    private DateTime? _lastSave;
    private DateTime _startedAt;
    private bool _dismissed;

    public WelcomeBackManager() : base("WelcomeBackManager") { }

    private static GameData Data => GameManager.instance.GameData;

    /// <summary>True when this start has something to report (the switch aside).</summary>
    public bool IsDue => !_dismissed && _lastSave is { } t && WelcomeBack.IsAway(t, _startedAt);

    protected override void Awake()
    {
        base.Awake();
        // The record is loaded by now; the timed saves and the quit stamp this time afresh.
        _lastSave = WelcomeBack.LastSave(Data);
        _startedAt = TimerUtils.GetNow();
    }

    protected override void Start()
    {
        base.Start();
        if (IsDue) StartRoutine(Greet());
    }

    /// <summary>Lets this start go without the panel, as if it had been seen.</summary>
    public void Dismiss() => _dismissed = true;

    private IEnumerator<Wait> Greet()
    {
        yield return Wait.RealSeconds(SHOW_DELAY);
        yield return Wait.While(Covered);
        if (!IsDue || !WelcomeBackSetting.IsOn(Runtime!.Platform.KeyValues)) yield break;
        _dismissed = true;
        WelcomeBackWin.Show(WelcomeBack.Lines(Facts()));
    }

    private static bool Covered() =>
        (UIManager.instanceOrNull?.IsPlayScreenCovered() ?? false) || (CloudManager.instanceOrNull?.IsLoading ?? false);

    /// <summary>What the features hold now, with the time away measured at start.</summary>
    public WelcomeBack.Facts Facts()
    {
        var data = Data;
        var slots = new List<WelcomeBack.Slot>();
        if (BoosterManager.instanceOrNull is { } boosters)
            foreach (var b in boosters.boosters)
                slots.Add(new WelcomeBack.Slot(b.info.multiplier, b.info.icon, b.endTime, b.remaining));
        WelcomeBack.Piggy? bank = null;
        if (PiggybankManager.instanceOrNull is { started: true, readyToGet: true } piggy && data.piggybankIdx >= 0)
            bank = new WelcomeBack.Piggy(piggy.GetGold(), piggy.GetFullRate(), piggy.GetIconSprite());
        var visit = VisitStampCardManager.instanceOrNull is { started: true } &&
                    StampCardManager.instanceOrNull?.GetStampCard(StampCardIndex.VISIT).IsAlreadyStamped() == false;
        (int, int)? dance = null;
        if (FeverManager.instanceOrNull is { started: true } && StampCardManager.instanceOrNull is { } cards)
            dance = (cards.GetData((int)StampCardIndex.DANCE_CLUB).successIdx, cards.GetInfo((int)StampCardIndex.DANCE_CLUB).maxCnt);
        return new WelcomeBack.Facts(_lastSave ?? _startedAt, _startedAt, data.lvIdx + 1)
        {
            Boosters = slots, Bank = bank, VisitDue = visit, DanceCard = dance,
        };
    }
}

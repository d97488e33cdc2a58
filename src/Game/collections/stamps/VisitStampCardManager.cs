using Engine.Routines;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The daily visit card's starter: from shown level 4, once per run, the side button slides in a little after
/// start if today's stamp is still due. The card panel and the button are found here.
/// </summary>
public sealed class VisitStampCardManager : Singleton<VisitStampCardManager>, IStarter
{
    public const int START_LEVEL = 4;
    public const float MAX_DELAY = 20f;

    public StampCardIndex cardName = StampCardIndex.VISIT;
    public VisitStampCardUI? ui;
    public VisitStampCardStateUI? stateUI;
    public string iconSpr = "stamp/icon";
    public string[] stampSprs = { "stamp/stamp_0", "stamp/stamp_1", "stamp/stamp_2" };
    public StampCard? card;
    public bool started;

    public VisitStampCardManager() : base("VisitStampCardManager") { }

    public bool CanStart() => StarterRule.CanStart(started, START_LEVEL);

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        StartRoutine(Remind());
    }

    private IEnumerator<Wait> Remind()
    {
        card = StampCardManager.instance.GetStampCard(cardName);
        yield return Wait.Seconds(Runtime!.Random.Range(0f, MAX_DELAY));
        if (!card.IsAlreadyStamped()) stateUI?.Play();
    }

    public void ShowUI()
    {
        if (ui == null) Runtime!.Log.Error("VisitStampCardManager: no card panel in the scene.");
        else ui.Show();
    }

    public string GetIconSpr() => iconSpr;

    public string GetStampSpr() => stampSprs[Runtime!.Random.Range(0, stampSprs.Length)];
}

using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Taps the visit card's side button when it comes in, closes the card and collects the reward window, as a
/// player does once a day. The cash it pays is the only cash a new player earns in play.
/// </summary>
public sealed class StampCollector
{
    private readonly RunRecord _record;

    public StampCollector(RunRecord record) => _record = record;

    public void Step(double now)
    {
        var manager = VisitStampCardManager.instanceOrNull;
        var button = manager?.stateUI;
        if (manager?.ui == null || button?.Parent is not { ActiveSelf: true }) return;
        // The button takes a second to slide away after the tap; today's stamp is already given by then.
        if (StampCardManager.instance.GetStampCard(StampCardIndex.VISIT).IsAlreadyStamped()) return;
        button.OnClick();
        var panel = manager.ui;
        if (!panel.ActiveSelf) return;
        var cashBefore = GameManager.instance.GameData.cash;
        var paid = panel.canGetReward;
        panel.OnClickCloseWin();
        foreach (var win in Messages.instance.Children.OfType<RewardWin>().ToList())
            if (!win.IsDestroyed && !win.DestroyQueued) win.OnClickGetReward();
        if (paid) _record.OnStamp(now, GameManager.instance.GameData.cash - cashBefore);
    }
}

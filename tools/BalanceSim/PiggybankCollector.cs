using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Taps the piggy bank's side button when it comes in (once a start of the game, for an owned bank), watches the
/// advert for twice the sum and collects the reward window.
/// </summary>
public sealed class PiggybankCollector
{
    private readonly RunRecord _record;

    public PiggybankCollector(RunRecord record) => _record = record;

    public void Step()
    {
        var piggy = PiggybankManager.instanceOrNull;
        if (piggy is not { readyToGet: true, stateUI.Parent.ActiveSelf: true, ui: not null }) return;
        piggy.stateUI.OnClick();
        if (!piggy.ui.ActiveSelf) return;
        var goldBefore = GameManager.instance.GameData.gold;
        piggy.ui.OnClickGetGold_AD();
        foreach (var win in Messages.instance.Children.OfType<RewardWin>().ToList())
            if (!win.IsDestroyed && !win.DestroyQueued) win.OnClickGetReward();
        _record.OnPiggybank(GameManager.instance.GameData.gold - goldBefore);
    }
}

using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Taps a chef's letter on any playing floor's belt and collects the tip it opens, as a player who keeps an eye
/// on the belts does. Letters come from shown level 24 on; the belts are looked at every few seconds.
/// </summary>
public sealed class TipCollector
{
    /// <summary>Game seconds between looks along the belts; a letter rides for two minutes.</summary>
    public const double LOOK_INTERVAL = 2;

    private readonly RunRecord _record;
    private readonly List<Letter> _letters = new();
    private double _nextLook;

    public TipCollector(RunRecord record) => _record = record;

    public void Step(double now)
    {
        var tips = TipManager.instanceOrNull;
        if (tips is not { started: true }) return;
        if (tips.ui.ActiveSelf)
        {
            var cash = tips.ui.isCashType ? (int)tips.ui.ranReward : 0;
            var gold = tips.ui.isCashType ? 0 : tips.ui.ranReward;
            tips.ui.OnClickGetTip();
            _record.OnTip(cash, gold);
            return;
        }
        if (now < _nextLook) return;
        _nextLook = now + LOOK_INTERVAL;
        foreach (var stage in StageManager.instance.stages)
        {
            if (!stage.ActiveInHierarchy) continue;
            _letters.Clear();
            stage.CollectAll(_letters, includeInactive: false);
            if (_letters.Count == 0) continue;
            _letters[0].OnClick();
            return;
        }
    }
}

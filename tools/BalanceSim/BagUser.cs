using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Uses what the bag holds as it comes (the visit card's and the story's boosters and party tickets, the
/// boosters bought with cash) through the inventory panel's use button: a booster when its slot is free and it
/// is worth starting (<see cref="WorthStarting"/>), a party ticket when no party runs.
/// </summary>
public sealed class BagUser
{
    /// <summary>The party ticket: a free party of the advert kind.</summary>
    public const int PARTY_TICKET = 9;

    private readonly RunRecord _record;
    private readonly Func<double> _secondsLeft;
    private readonly double _session;

    /// <param name="secondsLeft">Game seconds left in the session.</param>
    /// <param name="session">The session's whole length in game seconds.</param>
    public BagUser(RunRecord record, Func<double> secondsLeft, double session)
    {
        _record = record;
        _secondsLeft = secondsLeft;
        _session = session;
    }

    /// <summary>
    /// A booster runs on the wall clock, also while the game is closed: the player starts one when the session
    /// has its whole time left, or, for one longer than half the session, while at least half of it is left.
    /// </summary>
    public static bool WorthStarting(double durationSec, double secondsLeft, double session) =>
        secondsLeft >= Math.Min(durationSec, session / 2);

    /// <summary>The booster an item starts (its index in the booster list), or -1 for an item that starts none.</summary>
    public static int BoosterOf(int item) => item switch
    {
        5 => (int)BoosterInfoIdx.X2,
        6 => (int)BoosterInfoIdx.X3,
        7 => (int)BoosterInfoIdx.X10,
        8 => (int)BoosterInfoIdx.X100,
        11 => (int)BoosterInfoIdx.SIRU_DDUK,
        _ => -1,
    };

    public void Step(double now)
    {
        var bag = InventoryManager.instance.GetInventory(InventoryNames.MAIN);
        var items = bag.data.itemIdx;
        for (var slot = 0; slot < items.Count; slot++)
        {
            if (!Useful(items[slot])) continue;
            var item = items[slot];
            var panel = InventoryManager.instance.EnsurePanel();
            if (panel == null) return;
            panel.Show(InventoryNames.MAIN);
            panel.ShowDetailUI(slot);
            panel.detailUI?.OnClickUse();
            if (panel.ActiveSelf) panel.OnClickClose();
            _record.OnItemUsed(now, item);
            return;
        }
    }

    private bool Useful(int item)
    {
        if (item == PARTY_TICKET)
            return CustomerManager.instance.EnsurePartySelect()?.party is { ActiveSelf: false };
        var idx = BoosterOf(item);
        if (idx < 0) return false;
        var boosters = BoosterManager.instance;
        var info = boosters.infos[idx];
        return !boosters.GetBooster(info).IsActivated() && WorthStarting(info.duration_sec, _secondsLeft(), _session);
    }
}

using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Spends cash as a plain player would: a chef medal and a want take turns (the plain strategy raises the medal
/// when it is the medal's turn and a chef offers one; with no medal on offer, or no want on sale, the other goes
/// on). The wants come one at a time, in turn: a booster, a cash party, a better piggy bank, a dress for the
/// shopkeeper; of each kind the cheapest one sold for cash. A want
/// that is not on sale now (its shelf still locked, no shopkeeper yet, its booster slot running, every bank or
/// dress already owned, or too little of the session left for the booster) is passed over for the next, and the
/// player buys the want as soon as the cash is there. Every purchase goes through the shop's own handlers and
/// windows; the prices are the authored ones the game reads.
/// </summary>
public sealed class CashShopper
{
    /// <summary>Game seconds a purchase may take to come through (the confirmation sliding out) before it is given up.</summary>
    public const double PENDING_SECONDS = 3;

    private static readonly CashGood[] Turns = { CashGood.Booster, CashGood.Party, CashGood.Piggybank, CashGood.Dress };

    private readonly RunRecord _record;
    private readonly Func<double> _secondsLeft;
    private readonly double _session;
    private readonly Turn _turns;
    private int _medals;

    /// <summary>Whose turn it is; kept from one session to the next by the daily player.</summary>
    public sealed class Turn
    {
        /// <summary>Index in the wants' order of the want saved for next.</summary>
        public int Want;
        public bool Medal = true;
    }
    private (CashGood Good, int Price, string Name, Func<bool> Arrived, double Since)? _pending;

    /// <param name="secondsLeft">Game seconds left in the session: a booster is bought only when worth starting.</param>
    /// <param name="session">The session's whole length in game seconds.</param>
    /// <param name="turns">Whose turn it is at the start (a new record's: a medal, then the first want).</param>
    public CashShopper(RunRecord record, Func<double> secondsLeft, double session, Turn? turns = null)
    {
        _record = record;
        _turns = turns ?? new Turn();
        _secondsLeft = secondsLeft;
        _session = session;
    }

    private static GameData Data => GameManager.instance.GameData;

    /// <summary>A purchase is on its way: the player waits for it before doing anything else.</summary>
    public bool Busy => _pending != null;

    /// <summary>For the plain strategy: the medal's turn, or no want on sale to save for.</summary>
    public bool MayRaiseMedal()
    {
        NoteMedals();
        return _turns.Medal || NextWant() == null;
    }

    // A medal raised hands the turn to the wants.
    private void NoteMedals()
    {
        if (_record.MedalsRaised == _medals) return;
        _medals = _record.MedalsRaised;
        _turns.Medal = false;
    }

    public void Step(double now)
    {
        NoteMedals();
        if (_pending is { } p)
        {
            if (p.Arrived())
            {
                _record.OnCashPurchase(now, p.Good, p.Price, p.Name);
                Advance(p.Good);
            }
            else if (now - p.Since < PENDING_SECONDS) return;
            _pending = null;
            CloseWindows();
            return;
        }
        // A medal on offer in its turn is what the cash waits for.
        if (_turns.Medal && MedalOffered()) return;
        if (NextWant() is { } next && Wallet.CanPayCash(next.Want.Price)) Buy(now, next.Good, next.Want);
    }

    // One look along the turns: the first want on sale is the one saved for. A want passed over keeps its turn.
    private (CashGood Good, Offer Want)? NextWant()
    {
        for (var i = 0; i < Turns.Length; i++)
        {
            var good = Turns[(_turns.Want + i) % Turns.Length];
            if (Want(good) is { } want) return (good, want);
        }
        return null;
    }

    // The turn goes to the want after the one bought, and first to a medal.
    private void Advance(CashGood bought)
    {
        _turns.Want = (Array.IndexOf(Turns, bought) + 1) % Turns.Length;
        _turns.Medal = true;
    }

    private static bool MedalOffered()
    {
        foreach (var stage in StageManager.instance.stages)
        {
            if (!stage.isActiveStage || !stage.ActiveInHierarchy) continue;
            foreach (var c in stage.chefContainers)
                if (c.chef.chefModel is { } model && model.CanUpgradeMedal()) return true;
        }
        return false;
    }

    private readonly record struct Offer(int Price, string Name, object Info);

    private Offer? Want(CashGood good) => good switch
    {
        CashGood.Booster => BoosterWant(),
        CashGood.Party => PartyWant(),
        CashGood.Piggybank => PiggybankWant(),
        CashGood.Dress => DressWant(),
        _ => null,
    };

    private Offer? BoosterWant()
    {
        if (!ShelfOpen(ShopUI_Main.TUTORIAL_BOOSTER, ShopUI_Main.BOOSTER_LEVEL)) return null;
        var boosters = BoosterManager.instance;
        var bag = Bag;
        BoosterShopInfo? best = null;
        foreach (var info in ShopManager.instance.infos.OfType<BoosterShopInfo>())
        {
            if (info.costType != ShopCostType.CASH) continue;
            var boosterIdx = BagUser.BoosterOf(ItemOf(info));
            if (boosterIdx < 0) continue;
            var booster = boosters.infos[boosterIdx];
            // One to run now: its slot free, none of it waiting in the bag, and the session long enough for it.
            if (boosters.GetBooster(booster).IsActivated() || bag.HasItem(ItemOf(info))
                || !BagUser.WorthStarting(booster.duration_sec, _secondsLeft(), _session)) continue;
            if (best == null || info.price < best.price) best = info;
        }
        return best == null ? null : new Offer(best.price, "booster x" + boosters.infos[BagUser.BoosterOf(ItemOf(best))].multiplier, best);
    }

    private static Offer? PartyWant()
    {
        if (Data.lvIdx + 1 < CustomerList.CAT_PARTY_LV) return null;
        var select = CustomerManager.instance.EnsurePartySelect();
        if (select?.party == null || select.party.ActiveSelf) return null;
        var best = -1;
        for (var i = 0; i < select.infos.Length; i++)
            if (select.infos[i].costType == PartyCostType.CASH && (best < 0 || select.infos[i].cost < select.infos[best].cost)) best = i;
        return best < 0 ? null : new Offer(select.infos[best].cost, "party of " + select.infos[best].total, best);
    }

    private static Offer? PiggybankWant()
    {
        if (!ShelfOpen(ShopUI_Main.TUTORIAL_PIGGYBANK, ShopUI_Main.PIGGYBANK_LEVEL)) return null;
        var owned = PiggybankManager.BestPurchasedIdx();
        var best = ShopManager.instance.infos.OfType<PiggybankShopInfo>()
            .Where(i => i.costType == ShopCostType.CASH && i.shopItemIdx > owned)
            .OrderBy(i => i.price).FirstOrDefault();
        return best == null ? null : new Offer(best.price, "piggy bank " + best.piggybankItemIdx, best);
    }

    private static Offer? DressWant()
    {
        if (!Bag.HasItem((int)ItemIndex.MOUSE_HOLE)) return null;
        var best = HamShopManager.instance.infos
            .Where(i => i.isDress && i.costType == ShopCostType.CASH && i.itemInfo != null && !Bag.HasItem(i.itemInfo.item_idx))
            .OrderBy(i => i.price).FirstOrDefault();
        return best == null ? null : new Offer(best.price, best.itemInfo!.name, best);
    }

    private void Buy(double now, CashGood good, Offer want)
    {
        switch (want.Info)
        {
            case BoosterShopInfo booster:
            {
                var item = ItemOf(booster);
                var before = Count(item);
                ShopManager.instance.OpenUI();
                booster.Buy();
                LastOpen<ConfirmWin>()?.OnClickYes();
                _pending = (good, want.Price, want.Name, () => Count(item) > before, now);
                return;
            }
            case int partyIdx:
            {
                var select = CustomerManager.instance.EnsurePartySelect()!;
                select.Reload();
                select.OnClick(partyIdx)?.OK();
                Done(now, good, want, select.party!.ActiveSelf);
                return;
            }
            case PiggybankShopInfo bank:
            {
                ShopManager.instance.OpenUI();
                bank.Buy();
                PiggybankManager.instance.detailui?.OnClickBuyWin();
                Done(now, good, want, PiggybankManager.BestPurchasedIdx() == bank.shopItemIdx);
                ShopUI_Main.CLOSE();
                return;
            }
            case HamShopInfo dress:
            {
                var ham = HamShopManager.instance;
                ham.OpenUI();
                dress.Buy();
                LastOpen<HamMessageWin>()?.OnClickYes();
                Done(now, good, want, Bag.HasItem(dress.itemInfo!.item_idx));
                ham.shopUI?.OnClickClose();
                return;
            }
        }
    }

    private void Done(double now, CashGood good, Offer want, bool bought)
    {
        if (bought)
        {
            _record.OnCashPurchase(now, good, want.Price, want.Name);
            Advance(good);
        }
        CloseWindows();
    }

    // The shelves open with their tutorials, or by level for a player who skipped them (as the shop itself decides).
    private static bool ShelfOpen(int tutorialIdx, int level) =>
        Engine.Core.Runtime.Current.Singletons.TryGet<ITutorialDone>()?.IsTutorialDone(tutorialIdx) ?? Data.lvIdx + 1 >= level;

    private static Inventory Bag => InventoryManager.instance.GetInventory(InventoryNames.MAIN);

    private static int ItemOf(BoosterShopInfo info) =>
        info.shopItemIdx == BoosterShopInfo.SHOP_X100 ? BoosterShopInfo.ITEM_X100 : BoosterShopInfo.ITEM_X10;

    private static int Count(int item) => Bag.data.itemIdx.Count(i => i == item);

    private static T? LastOpen<T>() where T : WindowScript =>
        Messages.instance.Children.OfType<T>().LastOrDefault(w => !w.IsDestroyed && !w.DestroyQueued);

    // The thanks and the notes a purchase leaves are read and closed.
    private static void CloseWindows()
    {
        foreach (var win in Messages.instance.Children.OfType<WindowScript>().ToArray())
            if (win is MessageWin or HamMessageWin or NotEnoughCashWin && !win.IsDestroyed && !win.DestroyQueued) win.OnClickClose_Immediately();
    }
}

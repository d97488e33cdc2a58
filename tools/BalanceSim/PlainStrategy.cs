using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// A plain player: taps every working chef of the playing floors, levels up as soon as the bar is full, hires a
/// chef as soon as it can, raises medals when cash allows, and otherwise buys the cheapest affordable upgrade
/// (seats, belt speed, dishes) of any playing floor, again and again until none is affordable.
/// </summary>
public sealed class PlainStrategy
{
    /// <summary>A decision never buys more than this many things; the rest waits for the next one.</summary>
    public const int MAX_BUYS_PER_DECISION = 64;

    private readonly IPlayerHands _hands;
    private readonly RunRecord _record;

    public PlainStrategy(IPlayerHands hands, RunRecord record)
    {
        _hands = hands;
        _record = record;
    }

    private static Stage[] Stages => StageManager.instance.stages;

    /// <summary>Takes every fever and advert booster offered, and taps through the fever show.</summary>
    public bool AcceptBoosts { get; init; }

    /// <summary>One tap on each working chef, as a finger would; during the fever show the finger taps the show.</summary>
    public void Tap()
    {
        var fever = FeverManager.instance;
        if (fever.IsFeverShowOn)
        {
            fever.FeverTap();
            return;
        }
        foreach (var stage in Stages)
        {
            if (!InPlay(stage)) continue;
            foreach (var c in stage.chefContainers)
            {
                var model = c.chef.chefModel;
                if (model != null && c.ActiveInHierarchy && model.IsState(ChefModel.ChefState.Active)) c.chef.OnTouch();
            }
        }
    }

    public void Decide(double now)
    {
        if (AcceptBoosts) TakeOffers(now);
        NoteLevels(now);
        while (_hands.LevelUpReady)
        {
            _hands.LevelUp();
            NoteLevels(now);
        }

        var stages = Stages;
        for (var s = 0; s < stages.Length; s++)
        {
            var stage = stages[s];
            if (!InPlay(stage)) continue;
            _record.OnFloorOpen(s, now);
            _hands.Prepare(stage);
            foreach (var c in stage.chefContainers)
            {
                // A kitchen the story has not opened yet (the shopkeeper's) is not there to hire.
                if (c.chef is HamChef && !ScenarioDone.Has(Scenario_Index.S_006_STREET_2_HAM)) continue;
                var hireCost = c.chef.chefModel?.chefInfo.unlockCost ?? 0;
                if (_hands.Hire(c)) _record.OnPurchase(now, PurchaseKind.Hire, s, c.chef.chef_idx, hireCost);
                if (MayRaiseMedal() && _hands.RaiseMedal(c)) _record.OnPurchase(now, PurchaseKind.Medal, s, c.chef.chef_idx, ModelHands.MEDAL_CASH);
            }
        }

        for (var n = 0; n < MAX_BUYS_PER_DECISION; n++)
            if (!BuyCheapest(now)) break;
    }

    // The fever button while it waits, through its accept window; the advert booster button while it is in.
    private void TakeOffers(double now)
    {
        var fever = FeverManager.instance;
        if (fever.currentFsm == FeverManager.fsm.Wait)
        {
            fever.OnClickStart();
            fever.feverConfirmWin?.OnClickYes();
            if (fever.IsFeverMode()) _record.OnFever(now);
        }
        var offer = BoosterManager.instance.boosterADBtn;
        if (offer is { info: not null } && offer.Parent is { ActiveSelf: true } && !_boosterTaken)
        {
            _boosterTaken = true;
            offer.OnClick();
            if (BoosterManager.instance.GetBooster_Low().IsActivated()) _record.OnBooster(now);
        }
    }

    private bool _boosterTaken;
    private int _level = -1;

    // Counted from the record, so the levels fever time raises by itself count as well.
    private void NoteLevels(double now)
    {
        var lv = GameManager.instance.GameData.lvIdx;
        if (_level < 0) _level = lv;
        for (; _level < lv; _level++) _record.OnLevelUp(now);
    }

    private bool BuyCheapest(double now)
    {
        var best = float.PositiveInfinity;
        var kind = PurchaseKind.Seat;
        Stage? stageOf = null;
        ChefContainer? chefOf = null;
        foreach (var stage in Stages)
        {
            if (!InPlay(stage)) continue;
            if (stage.seatModel.canUpgrade && SeatsLeft(stage) && Better(stage.seatModel.GetCost(), ref best))
            {
                kind = PurchaseKind.Seat; stageOf = stage; chefOf = null;
            }
            if (stage.speedModel.canUpgrade && Better(stage.speedModel.GetCost(), ref best))
            {
                kind = PurchaseKind.Speed; stageOf = stage; chefOf = null;
            }
            foreach (var c in stage.chefContainers)
            {
                var model = c.chef.chefModel;
                if (model == null || !model.IsState(ChefModel.ChefState.Active)) continue;
                var food = model.upgradeTargetFood;
                if (!food.canUpgrade) continue;
                var cost = food.IsReadyToUnlock() ? food.info.unlockCost : food.GetCost();
                if (Better(cost, ref best))
                {
                    kind = food.IsReadyToUnlock() ? PurchaseKind.DishUnlock : PurchaseKind.Dish; stageOf = stage; chefOf = c;
                }
            }
        }
        if (stageOf == null || best > SpendingLimit()) return false;
        var bought = kind switch
        {
            PurchaseKind.Seat => _hands.BuySeat(stageOf),
            PurchaseKind.Speed => _hands.BuySpeed(stageOf),
            _ => _hands.BuyDish(chefOf!),
        };
        if (bought) _record.OnPurchase(now, kind, stageOf.stage_idx, chefOf?.chef.chef_idx ?? -1, best);
        return bought;
    }

    /// <summary>Whether cash may go to a medal now; the cash shopper lets medals and its wants take turns.</summary>
    public Func<bool> MayRaiseMedal { get; init; } = () => true;

    /// <summary>The dearest purchase allowed now; the story player saves for the checklist on the street.</summary>
    public Func<float> SpendingLimit { get; init; } = () => float.PositiveInfinity;

    /// <summary>A floor that plays and is on show: after the bankruptcy the first bar's floors stay stopped out of sight.</summary>
    private static bool InPlay(Stage stage) => stage.isActiveStage && stage.ActiveInHierarchy;

    private static bool Better(float cost, ref float best)
    {
        if (!(cost < best)) return false;
        best = cost;
        return true;
    }

    // A seat upgrade past the floor's last chair would buy nothing.
    private static bool SeatsLeft(Stage stage)
    {
        var bought = stage.seats.seats;
        for (var i = 0; i < stage.seats.total && i < bought.Length; i++)
            if (!bought[i]) return true;
        return false;
    }
}

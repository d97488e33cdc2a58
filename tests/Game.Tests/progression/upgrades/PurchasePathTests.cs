using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.progression;

/// <summary>
/// Every purchase the player can make, once by a tap on its control and once by the model operation the
/// simulator calls, from the same record: both must leave the same wallet, levels and published events.
/// </summary>
public class PurchasePathTests
{
    public enum Kind { Seat, Speed, Dish, DishFinish, DishUnlock, Hire, MedalByCash, MedalByAdvert }

    private const int SPARE = 7;

    /// <summary>Sets the record up, buys through the model, and (after getting its control on screen) names the control to tap.</summary>
    private sealed record Case(Action<UpgradeGame> Setup, Action<UpgradeGame> ByModel, Func<UpgradeGame, UiElement> Control);

    private static readonly Dictionary<Kind, Case> Cases = new()
    {
        [Kind.Seat] = new(
            g => g.Data.gold = g.Floor.seatModel.GetCost() + SPARE,
            g => g.Floor.seatModel.TryBuy(),
            g => StageMenu(g, g.Stages.upgradeSlot_Seats!)),
        [Kind.Speed] = new(
            g => g.Data.gold = g.Floor.speedModel.GetCost() + SPARE,
            g => g.Floor.speedModel.TryBuy(),
            g => StageMenu(g, g.Stages.upgradeSlot_Speed!)),
        [Kind.Dish] = new(
            g => g.Data.gold = Chef(g).foods[0].GetCost() + SPARE,
            g => Chef(g).foods[0].TryBuy(),
            g => Panel(g, 0).foodSlots[0].upgradeBtn),
        // The level that completes a dish readies the next one.
        [Kind.DishFinish] = new(
            g =>
            {
                Chef(g).foods[0].lvIdx = FoodInfo.MAX_LV - 1;
                g.Data.gold = Chef(g).foods[0].GetCost() + SPARE;
            },
            g => Chef(g).foods[0].TryBuy(),
            g => Panel(g, 0).foodSlots[0].upgradeBtn),
        [Kind.DishUnlock] = new(
            g =>
            {
                Chef(g).foods[0].SetMax_FORCE();
                Chef(g).foods[1].ReadyToUnlock();
                g.Data.gold = Chef(g).foods[1].info.unlockCost + SPARE;
            },
            g => Chef(g).foods[1].TryUnlock(),
            g => Panel(g, 0).foodSlots[1].upgradeBtn),
        [Kind.Hire] = new(
            g =>
            {
                var chef = g.Container(1);
                g.Data.lvIdx = chef.model.chefInfo.unlockLv - 1;
                chef.UpdateView();
                g.Data.gold = chef.model.chefInfo.unlockCost + SPARE;
            },
            g => g.Container(1).TryHire(),
            g => Panel(g, 1).unlockBtn),
        [Kind.MedalByCash] = new(
            g =>
            {
                Master(Chef(g));
                g.Data.cash = ChefMedal.LVUP_CASH + SPARE;
            },
            g => Chef(g).TryBuyMedal(),
            g => Panel(g, 0).medal.cashBtn!),
        // In test mode the advert is granted at once, as one watched to the end.
        [Kind.MedalByAdvert] = new(
            g =>
            {
                Config.instance.IS_TEST_MODE = true;
                Master(Chef(g));
            },
            g => Chef(g).TryGrantMedal(),
            g => (UiElement)Panel(g, 0).medalUpradeMsg.Find("ByAd")!),
    };

    public static TheoryData<Kind> Kinds() => new(Enum.GetValues<Kind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_purchase_by_its_model_leaves_what_a_tap_on_its_control_leaves(Kind kind)
    {
        var c = Cases[kind];

        using var tapped = new UpgradeGame();
        c.Setup(tapped);
        var control = c.Control(tapped);
        var before = Snapshot(tapped);
        var tapEvents = Recording(tapped, () => tapped.Ui.Tap(control));

        using var called = new UpgradeGame();
        c.Setup(called);
        Assert.Equal(before, Snapshot(called));
        var modelEvents = Recording(called, () => c.ByModel(called));

        Assert.NotEqual(before, Snapshot(tapped));
        Assert.Equal(Snapshot(tapped), Snapshot(called));
        Assert.Equal(tapEvents, modelEvents);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Short_of_money_neither_way_buys_anything(Kind kind)
    {
        var c = Cases[kind];

        using var tapped = new UpgradeGame();
        c.Setup(tapped);
        Broke(tapped);
        var control = c.Control(tapped);
        var before = Snapshot(tapped);
        tapped.Ui.Tap(control);
        tapped.Run(0.5);

        using var called = new UpgradeGame();
        c.Setup(called);
        Broke(called);
        c.ByModel(called);
        called.Run(0.5);

        // The advert costs nothing, so it is the one purchase an empty wallet still makes.
        var free = kind == Kind.MedalByAdvert;
        Assert.Equal(free, before != Snapshot(tapped));
        Assert.Equal(Snapshot(tapped), Snapshot(called));
    }

    /// <summary>One short of the price the set-up left affordable with some to spare.</summary>
    private static void Broke(UpgradeGame g)
    {
        g.Data.gold = Math.Max(0, g.Data.gold - SPARE - 1);
        g.Data.cash = Math.Max(0, g.Data.cash - SPARE - 1);
    }

    private static ChefModel Chef(UpgradeGame g) => g.Container(0).model;

    private static void Master(ChefModel chef)
    {
        foreach (var f in chef.foods)
        {
            f.Unlock();
            f.SetMax_FORCE();
        }
        chef.SetCurrentFood();
    }

    /// <summary>The stage menu slid out by a tap on its header, the slot's button past its affordability test.</summary>
    internal static UiElement StageMenu(UpgradeGame g, StageUpgradeSlot slot)
    {
        g.Ui.Tap(g.Header);
        g.Run(StageName.MENU_TIME + 0.05);
        g.NextTest();
        return slot;
    }

    internal static ChefUpgradeUI Panel(UpgradeGame g, int chefIdx)
    {
        var ui = g.OpenPanel(chefIdx);
        g.NextTest();
        return ui;
    }

    /// <summary>The events the game publishes while <paramref name="act"/> runs and the half second after it.</summary>
    internal static List<string> Recording(UpgradeGame g, Action act)
    {
        var seen = new List<string>();
        var bus = g.Runtime.Events;
        Action<MMLvEvent> lv = e => seen.Add("level " + e.EventName + " " + e.coin);
        Action<GameEvent> game = e => seen.Add("game " + e.Name);
        Action<CurrencyEvent> currency = e => seen.Add("currency " + e.EventType);
        bus.Subscribe(lv);
        bus.Subscribe(game);
        bus.Subscribe(currency);
        act();
        g.Run(0.5);
        bus.Unsubscribe(lv);
        bus.Unsubscribe(game);
        bus.Unsubscribe(currency);
        return seen;
    }

    /// <summary>The wallet, the floor's record and what the floor does with it.</summary>
    internal static string Snapshot(UpgradeGame g)
    {
        static string U(UpgradeData u) => u.lvIdx + (u.isLocked ? "L" : "") + (u.canUnlock ? "R" : "");
        var d = g.Floor.GetData();
        return string.Join(" | ",
            "gold " + g.Data.gold,
            "cash " + g.Data.cash,
            "seats " + d.seats.Count(b => b),
            "speed " + U(d.speedData),
            "seat " + U(d.seatData),
            "dishes " + string.Join(",", d.foodData.Select(U)),
            "medals " + string.Join(",", d.chefLv),
            "hired " + string.Join(",", d.chefUnlocked),
            "chefs " + string.Join(",", g.Floor.chefContainers.Select(c => c.model.state)),
            "cooking " + string.Join(",", g.Floor.chefContainers.Select(c => c.model.currentFood.idx)),
            "belt " + g.Floor.conveyor.normalSpeed);
    }
}

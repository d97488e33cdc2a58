using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;

namespace Game.Tests.progression;

/// <summary>
/// A click with Shift (ten) or Ctrl (as many as the gold pays) held against the same levels bought by single
/// clicks from the same record: the same wallet, levels and events; and the price the held key shows.
/// </summary>
public class BulkBuyTests
{
    public enum Kind { Seat, Speed, Dish }

    private const int SPARE = 7;
    private static readonly KeySet Shift = KeySet.Of(Key.LeftShift);
    private static readonly KeySet Ctrl = KeySet.Of(Key.RightControl);

    private static UpgradeModel Model(UpgradeGame g, Kind kind) => kind switch
    {
        Kind.Seat => g.Floor.seatModel,
        Kind.Speed => g.Floor.speedModel,
        _ => g.Container(0).model.foods[0],
    };

    private static (UiElement Control, UpgradeBtn_food Button) Control(UpgradeGame g, Kind kind)
    {
        if (kind == Kind.Dish)
        {
            var slot = PurchasePathTests.Panel(g, 0).foodSlots[0];
            return (slot.upgradeBtn, slot.upgradeBtn);
        }
        var stageSlot = kind == Kind.Seat ? (StageUpgradeSlot)g.Stages.upgradeSlot_Seats! : g.Stages.upgradeSlot_Speed!;
        PurchasePathTests.StageMenu(g, stageSlot);
        // The level was set in the record behind the open menu; the slot reads it again as a floor change does.
        stageSlot.Refresh();
        g.NextTest();
        return (stageSlot, stageSlot.upgradeBtn);
    }

    /// <summary>Starts <paramref name="levelsBefore"/> levels up with gold for <paramref name="affordable"/> more (every level left when null).</summary>
    private static void Setup(UpgradeGame g, Kind kind, int levelsBefore, int? affordable)
    {
        var m = Model(g, kind);
        m.lvIdx = levelsBefore;
        var levels = affordable ?? m.info.lvIdx_max - m.lvIdx;
        var gold = 0.0;
        for (var k = 0; k < levels; k++) gold += m.CostAhead(k);
        g.Data.gold = gold + SPARE;
    }

    private static void TapHeld(UpgradeGame g, UiElement e, KeySet held)
    {
        var at = System.Numerics.Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);
        g.Ui.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, KeysDown = held, Focused = true });
        g.Ui.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, KeysDown = held, Focused = true });
    }

    // Kind, Ctrl (else Shift), levels bought before, levels the gold pays (null: all that are left), levels a bulk click buys.
    [Theory]
    [InlineData(Kind.Seat, false, 0, null, 10)]
    [InlineData(Kind.Seat, false, 0, 4, 4)]          // the gold runs out mid-way
    [InlineData(Kind.Seat, false, 14, null, 3)]      // the last level comes mid-way
    [InlineData(Kind.Seat, true, 0, 6, 6)]
    [InlineData(Kind.Seat, true, 5, null, 12)]       // up to the last level
    [InlineData(Kind.Speed, false, 3, null, 10)]
    [InlineData(Kind.Speed, true, 0, 13, 13)]
    [InlineData(Kind.Dish, false, 0, null, 3)]       // a dish has three levels; finishing it readies the next
    [InlineData(Kind.Dish, true, 1, 1, 1)]
    public void A_bulk_click_leaves_what_as_many_single_clicks_leave(Kind kind, bool ctrl, int levelsBefore, int? affordable, int expected)
    {
        using var bulk = new UpgradeGame();
        Setup(bulk, kind, levelsBefore, affordable);
        var (control, _) = Control(bulk, kind);
        var before = PurchasePathTests.Snapshot(bulk);
        var bulkEvents = PurchasePathTests.Recording(bulk, () => TapHeld(bulk, control, ctrl ? Ctrl : Shift));
        Assert.Equal(levelsBefore + expected, Model(bulk, kind).lvIdx);
        Assert.Equal(1, bulk.Played.Count(s => s == "effects:sound/SUCCESS"));

        using var singles = new UpgradeGame();
        Setup(singles, kind, levelsBefore, affordable);
        var (single, _) = Control(singles, kind);
        Assert.Equal(before, PurchasePathTests.Snapshot(singles));
        var singleEvents = PurchasePathTests.Recording(singles, () =>
        {
            for (var i = 0; i < expected; i++)
            {
                singles.Ui.Tap(single);
                singles.NextTest();
            }
        });

        Assert.Equal(PurchasePathTests.Snapshot(singles), PurchasePathTests.Snapshot(bulk));
        Assert.Equal(singleEvents, bulkEvents);
        // One more single click buys nothing more, as the bulk click stopped where it had to.
        if (ctrl || expected < 10)
        {
            var after = PurchasePathTests.Snapshot(singles);
            singles.Ui.Tap(single);
            singles.Run(0.5);
            Assert.Equal(after, PurchasePathTests.Snapshot(singles));
        }
    }

    // Kind, Ctrl (else Shift), levels bought before, levels the gold pays (null: all that are left), levels the price adds up.
    [Theory]
    [InlineData(Kind.Seat, false, 0, null, 10)]
    [InlineData(Kind.Seat, false, 0, 2, 10)]         // ten is ten levels' price, whatever the gold
    [InlineData(Kind.Seat, false, 12, null, 5)]
    [InlineData(Kind.Speed, true, 0, 7, 7)]
    [InlineData(Kind.Speed, true, 0, 0, 1)]          // nothing affordable: the next level's price
    [InlineData(Kind.Dish, false, 0, null, 3)]
    public void The_price_while_a_bulk_key_is_held_is_the_sum_of_the_next_costs_and_the_single_one_after(Kind kind, bool ctrl, int levelsBefore, int? affordable, int levels)
    {
        using var g = new UpgradeGame();
        Setup(g, kind, levelsBefore, affordable);
        var (_, button) = Control(g, kind);
        var single = helper.ToBigNumber(Model(g, kind).GetCost());
        Assert.Equal(single, button.priceTxt!.Content);

        g.Ui.Step(new InputSnapshot { KeysDown = ctrl ? Ctrl : Shift, Focused = true });
        var shown = button.priceTxt.Content;
        g.Ui.Step(new InputSnapshot { Focused = true });
        Assert.Equal(single, button.priceTxt.Content);

        // The costs the next single purchases pay, one by one.
        var m = Model(g, kind);
        g.Data.gold = double.MaxValue / 2;
        var sum = 0.0;
        for (var i = 0; i < levels; i++)
        {
            sum += m.GetCost();
            Assert.Equal(PurchaseResult.Bought, m.TryBuy());
        }
        Assert.Equal(helper.ToBigNumber(sum), shown);
        if (levels > 1) Assert.NotEqual(single, shown);
    }
}

/*
 * Checks how an upgrade button follows the player's gold, what a tap on it does, and how it looks
 * and sounds. Each test builds its own UpgradeGame, takes a dish from the chef, sets gold and
 * sometimes level, and puts a button on it. The tests move game time on with Run or NextTest. A
 * new button starts as NotEnoughMoney and needs a short Run before its first gold test shows, so
 * most tests call Run(0.05) before they tap or read the state.
 */
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

public class UpgradeBtnTests
{
    [Theory]
    [InlineData(0, State.Available)]
    [InlineData(-1, State.NotEnoughMoney)]
    public void Gold_equal_to_the_cost_is_enough_at_the_next_test_and_one_less_is_not(int offset, State expected)
    {
        using var g = new UpgradeGame();
        var dish = g.Chef().foods[0];
        dish.lvIdx = 2;
        // The price depends on the level, so lvIdx has to be set before GetCost is read. Offset 0
        // gives exactly the cost, and -1 gives one gold too few.
        g.Data.gold = dish.GetCost() + offset;
        var btn = g.Button(dish);

        // No time has run since Init, so even the row with enough gold still reads NotEnoughMoney
        // here.
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(btn));
        g.Run(0.05);
        Assert.Equal(expected, UpgradeGame.StateOf(btn));
        g.NextTest();
        Assert.Equal(expected, UpgradeGame.StateOf(btn));
    }

    [Fact]
    public void Buying_takes_exactly_the_cost_plays_success_and_waits_for_gold_again()
    {
        using var g = new UpgradeGame();
        var dish = g.Chef().foods[0];
        dish.lvIdx = 1;
        var cost = dish.GetCost();
        // The quarter shows that a purchase leaves the fraction of the gold alone; the balance is
        // later compared exactly, without a tolerance.
        g.Data.gold = 100.25;
        var btn = g.Button(dish);
        g.Run(0.05);

        btn.OnClick();

        Assert.Equal(100.25 - cost, g.Data.gold);
        Assert.Equal(2, dish.lvIdx);
        Assert.Equal("effects:sound/SUCCESS", g.Played[^1]);
        // The button drops back to NotEnoughMoney straight after a purchase, although the gold
        // left covers the next level; the short run below makes it Available again.
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(btn));
        Assert.Equal(helper.ToBigNumber(dish.GetCost()), btn.priceTxt!.Content);
        g.Run(0.05);
        Assert.Equal(State.Available, UpgradeGame.StateOf(btn));
    }

    [Fact]
    public void The_last_level_completes_the_button_and_a_tap_then_only_plays_hit()
    {
        using var g = new UpgradeGame();
        var dish = g.Chef().foods[0];
        // One level below the top, so the first tap buys the last level and the second finds
        // nothing left to buy.
        dish.lvIdx = FoodInfo.MAX_LV - 1;
        g.Data.gold = 1e6;
        var btn = g.Button(dish);
        g.Run(0.05);

        btn.OnClick();
        // Read between the two taps, so the comparison below covers the second tap alone.
        var gold = g.Data.gold;
        btn.OnClick();

        Assert.Equal(State.FullUpgraded, UpgradeGame.StateOf(btn));
        Assert.True(btn.doneView!.ActiveSelf);
        Assert.Equal(gold, g.Data.gold);
        Assert.Equal(FoodInfo.MAX_LV, dish.lvIdx);
        Assert.Equal("effects:sound/HIT", g.Played[^1]);
    }

    [Fact]
    public void A_tap_short_of_gold_sounds_and_shakes_the_button_once_and_it_comes_to_rest_where_it_stood()
    {
        using var g = new UpgradeGame();
        var btn = g.Button(g.Chef().foods[0]);
        g.Data.gold = 0;
        g.Run(0.05);
        var at = btn.LocalPosition;

        btn.OnClick();
        g.Run(0.1);
        var moved = btn.LocalPosition;
        btn.OnClick(); // a second tap while it shakes only sounds
        // Ends 0.1 s later than REFUSE_DURATION counted from the first tap. Had the second tap
        // taken the shifted position as its resting place, the button would not end at its
        // starting position.
        g.Run(ButtonAction.REFUSE_DURATION);

        Assert.NotEqual(at, moved);
        // The shake is sideways only, so the height must not change.
        Assert.Equal(at.Y, moved.Y);
        Assert.Equal(at, btn.LocalPosition);
        Assert.Equal(new[] { "effects:sound/HIT", "effects:sound/HIT" }, g.Played.Where(p => p.StartsWith("effects:")).TakeLast(2));
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(btn));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void An_unlock_short_of_gold_looks_dull_and_a_tap_on_it_is_refused(double offset, bool canPay)
    {
        using var g = new UpgradeGame();
        var dish = g.Chef().foods[1];
        dish.ReadyToUnlock();
        var btn = g.Button(dish);
        // With offset 0 the gold equals unlockCost, which must be enough; with -1 the tap must
        // leave the dish ready to unlock but not unlocked.
        g.Data.gold = dish.info.unlockCost + offset;
        g.Run(0.05);
        Assert.Equal(canPay ? Color.White : UpgradeBtn_food.UnlockShortTint, ((Engine.Ui.Image)btn.readyToUnlockView!).Color);
        Assert.Equal(canPay ? UpgradeBtn_food.PriceWhite : UpgradeBtn_food.PriceGray, btn.unlockPriceTxt!.Color);

        btn.OnClick();

        Assert.Equal(canPay, !dish.IsLocked() && !dish.IsReadyToUnlock());
        Assert.Equal(canPay ? "effects:sound/LV_UP" : "effects:sound/HIT", g.Played[^1]);
        // The paid row has unlocked its dish by now, so only the refused row goes on, and one more
        // gold brings it to exactly the cost.
        if (canPay) return;
        // Gold arriving brightens it within one test.
        g.Data.gold += 1;
        g.Run(UpgradeBtn.CHK_INTERVAL + 0.05);
        Assert.Equal(Color.White, ((Engine.Ui.Image)btn.readyToUnlockView!).Color);
    }

    [Fact]
    public void A_button_that_went_unaffordable_since_its_last_test_does_not_buy_on_credit()
    {
        using var g = new UpgradeGame();
        var chef = g.Chef();
        chef.foods[1].Unlock();
        var cheap = g.Button(chef.foods[0]);
        var dear = g.Button(chef.foods[1]);
        // Enough for either dish but not for both. This relies on the first dish costing more than
        // 1, the gold left once the dear one is bought.
        g.Data.gold = chef.foods[1].GetCost() + 1;
        g.Run(0.05);
        Assert.Equal(State.Available, UpgradeGame.StateOf(cheap));
        Assert.Equal(State.Available, UpgradeGame.StateOf(dear));

        dear.OnClick();
        // No time runs between the taps, so the cheap button has had no timed test since the gold
        // fell; the tap itself has to compare gold with the cost.
        cheap.OnClick();

        Assert.Equal(1, g.Data.gold);
        Assert.Equal(0, chef.foods[0].lvIdx);
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(cheap));
        Assert.Equal("effects:sound/HIT", g.Played[^1]);
    }

    [Fact]
    public void Losing_gold_greys_the_button_within_half_a_second_and_stops_its_pulse()
    {
        using var g = new UpgradeGame();
        var dish = g.Chef().foods[0];
        g.Data.gold = 1000;
        var btn = g.Button(dish);
        g.Run(0.05);
        // Reads btnClr rather than the drawn btnBg.Color, because the pulse changes the alpha of
        // the latter.
        Assert.Equal(UpgradeBtnLayout.CanBuy, btn.btnClr);
        Assert.True(g.Runtime.Routines.IsRunning(btn.blinkingBtn));

        g.Data.gold = 0;
        g.NextTest();

        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(btn));
        Assert.False(g.Runtime.Routines.IsRunning(btn.blinkingBtn));
        Assert.Equal(btn.cannotBuyClr, btn.btnBg.Color);
        Assert.Equal(UpgradeBtn_food.PriceGray, btn.priceTxt!.Color);
    }

    [Fact]
    public void An_affordable_button_pulses_to_sixty_percent_alpha_and_back_every_half_second()
    {
        using var g = new UpgradeGame();
        g.Data.gold = 1000;
        var btn = g.Button(g.Chef().foods[0]);
        g.Run(0.05);
        var seen = new List<byte>();
        for (var i = 0; i < 4; i++)
        {
            // The first sample comes 0.05 s into the pulse and the others whole intervals later,
            // so each falls between two changes of alpha and not on one.
            seen.Add(btn.btnBg.Color.A);
            g.Run(UpgradeBtn_food.BLINK_INTERVAL);
        }

        var dim = UpgradeBtnLayout.CanBuy.WithAlpha(UpgradeBtn_food.BLINK_ALPHA).A;
        Assert.Equal(new byte[] { dim, 255, dim, 255 }, seen);
        Assert.Equal(Color.White, btn.priceTxt!.Color);
    }

    [Fact]
    public void A_hidden_button_stops_testing_and_comes_back_through_its_first_state()
    {
        using var g = new UpgradeGame();
        g.Data.gold = 1000;
        var btn = g.Button(g.Chef().foods[0]);
        g.Run(0.05);
        Assert.Equal(State.Available, UpgradeGame.StateOf(btn));

        // Hiding must end the pulse at once, so it is checked before any time runs.
        btn.Hide();
        var pulse = btn.blinkingBtn;
        Assert.False(g.Runtime.Routines.IsRunning(pulse));
        btn.Show();
        g.Run(0.05);

        Assert.Equal(State.Available, UpgradeGame.StateOf(btn));
        Assert.True(g.Runtime.Routines.IsRunning(btn.blinkingBtn));
    }
}

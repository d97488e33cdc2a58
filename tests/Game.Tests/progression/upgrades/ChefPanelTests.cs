/*
 * Checks the chef upgrade panel and its container on a fresh UpgradeGame in each test: the medals
 * and the cash or advert offer for the next one, hiring, the locked view, and closing and
 * reopening. A test writes gold, cash, player level or dish progress into the record first and
 * opens the panel after that, since opening derives what the panel shows. It then calls the
 * panel's click handlers directly and compares model, wallet, view, windows and sounds. Chef 0
 * serves for medals and dishes, chef 1 for hiring and chef 2 for a chef whose level is not
 * reached.
 */
using com.quintel.mewtap;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

public class ChefPanelTests
{
    /// <summary>
    /// Brings a chef to the point where a medal can be earned, by writing its model directly: no
    /// gold is spent and no click is made. It must run before the panel opens, so that the panel
    /// derives its medals and offer from the finished dishes. Afterwards IsFullUpgrade() holds,
    /// which several tests use as proof that nothing was reset.
    /// </summary>
    private static void Master(ChefModel chef, int medal)
    {
        chef.chefLv = medal;
        foreach (var f in chef.foods)
        {
            // A chef's later dishes begin locked, so each is unlocked as well as forced to its top
            // level.
            f.Unlock();
            f.SetMax_FORCE();
        }
    }

    [Fact]
    public void A_chef_with_every_medal_and_dish_shows_three_medals_the_badge_the_top_title_and_no_offer()
    {
        using var g = new UpgradeGame();
        Master(g.Container(0).model, ChefMedal.MAX_LV);

        var ui = g.OpenPanel(0);

        Assert.True(ui.ActiveSelf);
        // At the top medal the badge takes the place of the offer: finished dishes alone would
        // bring the offer up, and here it has to stay hidden.
        Assert.All(ui.medal.medalOns, m => Assert.True(m.ActiveSelf));
        Assert.True(ui.medalCompleteBadge.ActiveSelf);
        Assert.False(ui.medalUpradeMsg.ActiveSelf);
        Assert.Equal(g.Text("Chef/NICK_3") + " " + g.Text("Chef/Mocha") + " " + g.Text("Chef/SUFFIX"), ui.chefName_tx.Content);
        Assert.Equal(g.Text("Chef/Speed") + " x3.0\n" + g.Text("Chef/Value") + " x3.0", ui.state_tx.Content);
        Assert.All(ui.foodSlots, s => Assert.Equal(State.FullUpgraded, UpgradeGame.StateOf(s.upgradeBtn)));
        Assert.Equal(1f, ui.win.LocalScale.X, 3);
    }

    /// <summary>
    /// Chef levels count from zero and level 0 already lights one medal, so chefLv 1 lights two.
    /// The first row leaves the dishes as a new record has them and expects no offer; the second
    /// finishes them all and expects it. Neither row is at the top medal, so the badge stays off
    /// even with every dish done.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "x1.0", "x1.0", false)]
    [InlineData(1, 2, "x1.5", "x2.0", true)]
    public void Medals_light_up_to_the_chef_level_and_the_offer_waits_for_every_dish(int medal, int lit, string speed, string value, bool mastered)
    {
        using var g = new UpgradeGame();
        var chef = g.Container(0).model;
        chef.chefLv = medal;
        if (mastered) Master(chef, medal);

        var ui = g.OpenPanel(0);

        Assert.Equal(lit, ui.medal.medalOns.Count(m => m.ActiveSelf));
        Assert.Equal(mastered, ui.medalUpradeMsg.ActiveSelf);
        Assert.False(ui.medalCompleteBadge.ActiveSelf);
        Assert.StartsWith(g.Text("Chef/NICK_" + medal) + " ", ui.chefName_tx.Content);
        Assert.Equal(g.Text("Chef/Speed") + " " + speed + "\n" + g.Text("Chef/Value") + " " + value, ui.state_tx.Content);
    }

    [Fact]
    public void A_medal_for_cash_without_five_cash_opens_the_not_enough_cash_window_and_changes_nothing()
    {
        using var g = new UpgradeGame();
        var chef = g.Container(0).model;
        Master(chef, 0);
        var ui = g.OpenPanel(0);
        // One below the price, the largest sum that must still be refused.
        g.Data.cash = ChefMedal.LVUP_CASH - 1;

        ui.medal.OnClickUpgrade_Cash();
        // Gives the window half a second to open, and gives any late change to cash or medal time
        // to show up in the checks below.
        g.Run(0.5);

        Assert.Single(g.Ui.OpenWindows().OfType<NotEnoughCashWin>());
        Assert.Equal(ChefMedal.LVUP_CASH - 1, g.Data.cash);
        Assert.Equal(0, chef.chefLv);
        Assert.True(chef.IsFullUpgrade());
    }

    [Fact]
    public void A_medal_for_five_cash_raises_the_chef_and_starts_its_dishes_again()
    {
        using var g = new UpgradeGame();
        var container = g.Container(0);
        Master(container.model, 0);
        var ui = g.OpenPanel(0);
        // Two above the price, so the 2 left over shows that exactly LVUP_CASH was taken and the
        // wallet was not just emptied.
        g.Data.cash = ChefMedal.LVUP_CASH + 2;

        ui.medal.OnClickUpgrade_Cash();

        // Read from the container after the purchase, so the checks apply to the model it holds
        // now.
        var chef = container.model;
        Assert.Equal(2, g.Data.cash);
        Assert.Equal(1, chef.chefLv);
        // A medal sends the dishes back to the start: all four at level index 0, with only the
        // first one open.
        Assert.Equal(new[] { 0, 0, 0, 0 }, chef.foods.Select(f => f.lvIdx));
        Assert.Equal(new[] { false, true, true, true }, chef.foods.Select(f => f.IsLocked()));
        Assert.Equal(2, ui.medal.medalOns.Count(m => m.ActiveSelf));
        Assert.False(ui.medalUpradeMsg.ActiveSelf);
        // Compared by reference: the first row has to be bound to the very dish object the chef
        // now holds, or its button would sell levels of another one.
        Assert.Same(chef.foods[0], ui.foodSlots[0].model);
        Assert.Equal(State.Locked, UpgradeGame.StateOf(ui.foodSlots[1].upgradeBtn));
    }

    [Fact]
    public void The_advert_is_never_ready_so_the_medal_waits_and_the_player_is_told()
    {
        using var g = new UpgradeGame();
        var chef = g.Container(0).model;
        Master(chef, 0);
        var ui = g.OpenPanel(0);

        // With no advert to show, the click may only tell the player. The medal is withheld and
        // the dishes stay finished, so the chef still qualifies for the offer.
        ui.medal.OnClickUpgrade_AD();
        g.Run(0.5);

        var win = Assert.Single(g.Ui.OpenWindows().OfType<MessageWin>());
        Assert.Equal(MessageWin.CODE_BAD, win.Name);
        Assert.Equal(g.Text(LocalizeConfig.AD_NOT_READY), win.msgTx!.Content);
        Assert.Equal(0, chef.chefLv);
        Assert.True(chef.IsFullUpgrade());
        Assert.Contains("AD NOT READY!!", g.Ui.Game.Log.Lines);
    }

    [Fact]
    public void In_test_mode_the_advert_grants_the_medal_at_once()
    {
        using var g = new UpgradeGame();
        // Has to be set before the click. With it on, the handler grants the medal within the same
        // call, which is why no time is run before the checks.
        Config.instance.IS_TEST_MODE = true;
        var chef = g.Container(0).model;
        Master(chef, 0);
        var ui = g.OpenPanel(0);

        ui.medal.OnClickUpgrade_AD();

        Assert.Equal(1, chef.chefLv);
        Assert.Empty(g.Ui.OpenWindows());
        Assert.Contains("TEST MODE : NO AD", g.Ui.Game.Log.Lines);
    }

    [Fact]
    public void The_last_medal_cannot_be_bought_twice()
    {
        using var g = new UpgradeGame();
        var chef = g.Container(0).model;
        Master(chef, ChefMedal.MAX_LV);
        var ui = g.OpenPanel(0);
        // Far more than a medal costs, so only the level cap can stop the purchase.
        g.Data.cash = 50;

        ui.medal.OnClickUpgrade_Cash();
        // Calls the level-up directly, past the payment step, to show that it holds the cap by
        // itself. A level-up that went through would also start the dishes again, which the
        // IsFullUpgrade check would catch.
        ui.medal.LvUp();

        Assert.Equal(ChefMedal.MAX_LV, g.Data.stageDatas[0].chefLv[0]);
        Assert.Equal(50, g.Data.cash);
        Assert.True(chef.IsFullUpgrade());
    }

    /// <summary>
    /// Offset 0 is exactly the price: the chef is hired, the gold drops to 0 and the panel closes.
    /// Offset -1 is one gold short: the panel stays open, the chef stays unhired and the gold
    /// remains at unlockCost - 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void Hiring_takes_the_chef_cost_closes_the_panel_and_sets_the_chef_to_work(double offset, bool staysReady)
    {
        using var g = new UpgradeGame();
        var container = g.Container(1);
        var info = container.model.chefInfo;
        // lvIdx counts from zero while unlockLv counts from one, so an unlockLv of 5 is met by
        // lvIdx 4. This is the lowest player level at which the chef can be hired.
        g.Data.lvIdx = info.unlockLv - 1;
        g.Data.gold = info.unlockCost + offset;

        var ui = g.OpenPanel(1);
        Assert.Equal(ChefModel.ChefState.ReadyToUnlock, container.model.state);
        Assert.True(ui.unlockBtn.ActiveInHierarchy);
        Assert.Equal(helper.ToBigNumber(info.unlockCost), ui.unlockCost.Content); // the same big-number text as the gold beside it

        ui.OnClickUnlock();

        Assert.Equal(staysReady, ui.ActiveSelf);
        Assert.Equal(!staysReady, container.model.isUnlocked);
        Assert.Equal(staysReady ? info.unlockCost - 1 : 0, g.Data.gold);
        if (!staysReady)
        {
            Assert.Equal("effects:sound/LV_UP", g.Played[^1]);
            Assert.Equal(ChefModel.ChefState.Active, container.model.state);
        }
    }

    [Fact]
    public void The_hire_button_greys_while_the_gold_is_short_and_a_tap_then_shakes_it_with_a_sound()
    {
        using var g = new UpgradeGame();
        var container = g.Container(1);
        var info = container.model.chefInfo;
        g.Data.lvIdx = info.unlockLv - 1;
        g.Data.gold = info.unlockCost - 1;
        var ui = g.OpenPanel(1);
        // The resting place, noted before the tap, against which both the shake and the return are
        // measured.
        var at = ui.unlockBtn.LocalPosition;
        Assert.Equal((ui.unlockShortSpr, UpgradeBtn_food.PriceGray), (ui.unlockBtn.Sprite, ui.unlockCost.Color));

        ui.OnClickUnlock();
        // Stops in the middle of the shake, where the button must be off its place. The full
        // REFUSE_DURATION run further down then outlasts what is left of it.
        g.Run(0.1);

        Assert.Equal("effects:sound/HIT", g.Played[^1]);
        Assert.NotEqual(at, ui.unlockBtn.LocalPosition);
        g.Run(ButtonAction.REFUSE_DURATION);
        Assert.Equal(at, ui.unlockBtn.LocalPosition);
        Assert.Equal(info.unlockCost - 1, g.Data.gold);

        // Gold arriving while the panel is open turns it green at once.
        g.Data.gold += 1;
        // One frame is enough: the open panel follows the gold by itself, without being opened
        // again.
        g.Ui.Step();
        Assert.Equal((ui.unlockSpr, UpgradeBtn_food.PriceWhite), (ui.unlockBtn.Sprite, ui.unlockCost.Color));
    }

    /// <summary>
    /// Cash equal to the price is enough and shows the payable sprite; one less shows the short
    /// one. The greyed button still answers a click, by opening the not-enough-cash window.
    /// </summary>
    [Theory]
    [InlineData(ChefMedal.LVUP_CASH, true)]
    [InlineData(ChefMedal.LVUP_CASH - 1, false)]
    public void The_medal_offer_greys_its_cash_button_while_the_cash_is_short(int cash, bool canPay)
    {
        using var g = new UpgradeGame();
        Master(g.Container(0).model, 0);
        g.Data.cash = cash;
        var ui = g.OpenPanel(0);

        Assert.True(ui.medalUpradeMsg.ActiveSelf);
        Assert.Equal(canPay ? ui.medal.cashSpr : ui.medal.cashShortSpr, ui.medal.cashBtn!.Sprite);
        ui.medal.OnClickUpgrade_Cash();
        Assert.Equal(canPay ? 0 : 1, g.Ui.OpenWindows().Count(w => w is NotEnoughCashWin));
    }

    [Fact]
    public void A_chef_below_its_level_shows_the_level_it_waits_for_over_its_dishes()
    {
        using var g = new UpgradeGame();
        // The player level is left as the new record has it, which is below what chef 2 asks for.
        var ui = g.OpenPanel(2);
        var info = g.Container(2).model.chefInfo;

        Assert.True(ui.lockedBtn.ActiveInHierarchy);
        Assert.False(ui.unlockBtn.ActiveInHierarchy);
        Assert.Equal("LEVEL " + info.unlockLv, ui.lockedLv_tx.Content);
        Assert.Equal(ChefModel.ChefState.Locked, ui.chefModel!.state);
    }

    [Fact]
    public void Closing_the_panel_stops_its_buttons_and_opening_it_again_derives_their_states()
    {
        using var g = new UpgradeGame();
        g.Data.gold = 1000;
        var ui = g.OpenPanel(0);
        // Lets the button pass its affordability test, so that it is Available before the panel
        // closes.
        g.Run(0.1);
        var first = ui.foodSlots[0].upgradeBtn;
        Assert.Equal(State.Available, UpgradeGame.StateOf(first));

        ui.OnClickClose();
        Assert.False(ui.ActiveSelf);
        // The blink routine must end with the panel, or it would go on running for a hidden
        // button.
        Assert.False(g.Runtime.Routines.IsRunning(first.blinkingBtn));
        // Changed while the panel is closed. The button kept from the first opening would still
        // say Available if reopening did not work out its state again.
        g.Data.gold = 0;
        ui = g.OpenPanel(0);

        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(first));
        Assert.Equal(State.Locked, UpgradeGame.StateOf(ui.foodSlots[1].upgradeBtn));
    }

    [Fact]
    public void The_board_of_a_floor_that_never_played_opens_nothing()
    {
        using var g = new UpgradeGame();
        // Taken from stage 1 directly and not from the floor in play, so this container belongs to
        // a floor that has not been opened.
        var unopened = g.Stages.GetStage(1).chefContainers[0];

        unopened.OnClickUIOpenBtn();
        g.Run(0.1);

        // The panel may not exist at all by now; a missing one counts as closed.
        Assert.False(CustomerManager.instance.chefUpgradeUI?.ActiveSelf ?? false);
    }
}

/*
 * Drives the debug window's numbered buttons and its two balance panels, then checks the game
 * data, the key-value store and the restart count. Each test starts a CodesGame from a chosen
 * record and reaches the window through Open. Some actions change the running game in place, while
 * others restart it. After a restart the tests read data and panels again instead of relying on
 * what they held before.
 */
using com.quintel.mewtap;
using Game.Tests.collections;

namespace Game.Tests.ui;

public class DebugToolTests
{
    /// <summary>
    /// Goes the player's way: options, debug button, debug window. Test mode is set before the
    /// options are shown, and the button's visibility is asserted before the tap, so a hidden
    /// button fails here.
    /// </summary>
    private static DebugOptionWin Open(CodesGame g)
    {
        Config.instance.IS_TEST_MODE = true;
        var options = StatusBar.instance.optionUI;
        options.Show();
        g.Run(0.3);
        Assert.True(options.debugBtn.ActiveInHierarchy);
        g.Tap(options.debugBtn);
        g.Run(0.3);
        Assert.True(options.debugOptionWin!.ActiveInHierarchy);
        return options.debugOptionWin;
    }

    [Fact]
    public void The_buttons_that_change_the_running_game()
    {
        using var g = new CodesGame(new GameData { gold = 10, cash = 1, lvIdx = 3 });
        var win = Open(g);
        win.OnClickBtn(1);
        Assert.Equal((10 + (double)DebugOptionWin.ADD_GOLD, 1 + 999999), (g.Data.gold, g.Data.cash));
        win.OnClickBtn(2);
        // The level rises by 100 from the starting 3.
        Assert.Equal(103, g.Data.lvIdx);
        win.OnClickBtn(5);
        // Gold is compared with a fixed figure here, not with a sum on top of the earlier
        // addition.
        Assert.Equal(-10000, g.Data.gold);
        win.OnClickBtn(7);
        Assert.All(g.Data.catDatas, c => Assert.False(c.isLocked));
        // These buttons work in place; finishing a floor or deleting the save restarts once.
        Assert.Equal(0, g.Runtime.RestartCount);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void Finishing_a_floor_opens_the_next_and_buys_everything_on_it(int button, int stage)
    {
        using var g = new CodesGame(new GameData());
        Open(g).OnClickBtn(button);
        g.Run(0.1);
        Assert.Equal(1, g.Runtime.RestartCount);
        var d = g.Data;
        // Finishing floor 0 puts the level at the unlock level of floor 1, and finishing floor 1
        // at that of floor 2.
        Assert.Equal(AuthoredData.Install(g.Runtime).stageInfos[stage + 1].unlock_lvIdx, d.lvIdx);
        var s = d.stageDatas[stage];
        Assert.Equal((27, 17), (s.speedData.lvIdx, s.seatData.lvIdx));
        Assert.All(s.foodData, f => Assert.Equal(3, f.lvIdx));
        Assert.All(s.chefLv, l => Assert.Equal(2, l));
        Assert.All(s.chefUnlocked, Assert.True);
        // Assert.All passes on an empty list, so the seats must first be shown to exist.
        Assert.NotEmpty(s.seats);
        Assert.All(s.seats, Assert.True);
    }

    [Fact]
    public void Deleting_the_save_starts_afresh()
    {
        // Starts away from the defaults, so the zeros below can only come from the reset.
        using var g = new CodesGame(new GameData { lvIdx = 12, gold = 500 });
        Open(g).OnClickBtn(0);
        g.Run(0.1);
        Assert.Equal(1, g.Runtime.RestartCount);
        Assert.Equal((0, 0.0), (g.Data.lvIdx, g.Data.gold));
    }

    [Fact]
    public void The_dish_balance_is_kept_in_the_key_value_store_and_the_game_restarts_on_it()
    {
        using var g = new CodesGame(new GameData { lvIdx = 12 });
        var panel = Open(g).debugBalance!;
        Open(g).OnClickBalance();
        g.Run(0.1);
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal("5", panel.costInit.Text);
        panel.costInit.Text = "7.5";
        // Text that is not a number is not an error: the default is stored for that field, while
        // the valid 7.5 beside it is kept.
        panel.pricePower.Text = "not a number";
        panel.OnClickSave();
        g.Run(0.1);

        var store = g.Runtime.Platform.KeyValues;
        Assert.Equal(7.5f, store.GetFloat(FoodBalance.KEY_COST_INIT));
        Assert.Equal(FoodBalance.Default.PRICE_POWER, store.GetFloat(FoodBalance.KEY_PRICE_POWER));
        Assert.Equal(1, g.Runtime.RestartCount);
        // Saving a balance also drops progress, from level 12 to 0.
        Assert.Equal(0, g.Data.lvIdx);
        Assert.Equal(7.5f, FoodBalance.Current.COST_INIT);

        // The panel is fetched anew through the status bar, because the one held above dates from
        // before the restart.
        StatusBar.instance.optionUI.debugOptionWin!.debugBalance!.OnClickDelete();
        g.Run(0.1);
        Assert.False(store.HasKey(FoodBalance.KEY_COST_INIT));
        Assert.Equal(FoodBalance.Default, FoodBalance.Current);
    }

    [Fact]
    public void The_party_rate_changes_for_this_run_only_within_0_to_1()
    {
        using var g = new CodesGame(new GameData());
        var panel = Open(g).debugBalance_cat!;
        Open(g).OnClickBalanceCat();
        g.Run(0.1);
        Assert.Equal("0.3", panel.newCatRate.Text);
        panel.newCatRate.Text = "1.5";
        panel.OnClickSave();
        // A rate above 1 is ignored, not cut down to 1: the standard rate stays in force.
        Assert.Equal(PartyCat.NEW_CAT_RATE, PartyCatRate.Current);
        // Shown by hand, so the second save starts from an open panel whatever the first did to
        // it.
        panel.SetActive(true);
        panel.newCatRate.Text = "0.9";
        panel.OnClickSave();
        Assert.Equal(0.9f, PartyCatRate.Current);
    }
}

/*
 * Checks the street part of the story: the bankruptcy, the checklist of things to buy back, and
 * the meeting that the acorn starts. Tests prepare a record as if the earlier scenarios were done,
 * run the whole game over it through StreetGame, and call the managers or click as a player would.
 * Where a purchase has a story, PlayThrough must read it to the end before the payment and the
 * bought entry can be checked.
 */
using com.quintel.mewtap;

namespace Game.Tests.story;

public class StreetManagerTests
{
    private static GameData OnStreet(params int[] bought)
    {
        var data = StreetGame.RecordBefore(Scenario_Index.S_006_STREET_2_HAM);
        // RecordBefore hands out 1,500,000 gold; it is cleared so that a test decides with
        // EarnGold what can be afforded.
        data.gold = 0;
        data.buy_mewtap_process.AddRange(bought);
        return data;
    }

    [Fact]
    public void Bankruptcy_takes_the_gold_and_every_upgrade_and_remembers_what_there_was()
    {
        var data = StreetGame.RecordBefore(Scenario_Index.S_004_MEET_HELLY_4);
        using var g = new StreetGame(data);
        g.Floor.Run(3);
        // The gold is set after the three seconds have run, so that income earned meanwhile cannot
        // change the amount remembered. The speed level and the estimate get values above zero,
        // otherwise their reset would prove nothing.
        g.Data.gold = 1_500_000;
        g.Data.stageDatas[0].speedData.lvIdx = 12;
        EstimateManager.instance.epms.Add(1e6);
        g.Street.GoBankrupt();
        Assert.Empty(EstimateManager.instance.epms);
        Assert.Equal(0, g.Data.gold);
        Assert.Equal(1_500_000, g.Data.gold_before_bankrupt);
        Assert.All(g.Data.stageDatas, s =>
        {
            Assert.Equal(0, s.speedData.lvIdx);
            Assert.True(s.seatData.isLocked);
            Assert.All(s.foodData, f => Assert.Equal(0, f.lvIdx));
            Assert.DoesNotContain(true, s.chefUnlocked);
        });
        // The lost gold is what the story's lines name.
        g.Message.Show("We lost @@@@!");
        Assert.Equal("We lost " + helper.ToBigNumber(1_500_000) + "!", g.Message.msg_tx.Content);
    }

    [Fact]
    public void The_checklist_counts_the_run_bought_and_alerts_once_the_next_is_affordable()
    {
        using var g = new StreetGame(OnStreet(0, 1));
        Assert.Equal("2/" + g.Street.infos.Length, g.Street.GetBuyMewtapCnt());
        // Entries count from zero: with 0 and 1 bought, the count reads 2 and the next entry is
        // also index 2.
        Assert.Equal(2, g.Street.buyMewtapIdx);
        Assert.True(g.Street.stateUI!.ActiveSelf);
        g.Floor.Run(0.6);
        Assert.False(g.Street.stateUI.alert!.ActiveSelf);
        // Exactly the price of the next entry is enough for the alert, which is read after 0.6
        // seconds of running and not straight away.
        Wallet.EarnGold(g.Street.infos[2].price);
        g.Floor.Run(0.6);
        Assert.True(g.Street.stateUI.alert.ActiveSelf);
    }

    [Fact]
    public void An_entry_with_a_story_is_paid_only_once_its_scenario_has_ended()
    {
        using var g = new StreetGame(OnStreet(0));
        var entry = g.Street.infos[1];
        Assert.Equal(Scenario_Index.S_006_STREET_2_HAM, entry.scenario!.scenario_INDEX);
        Wallet.EarnGold(entry.price + 10);
        g.Street.ShowUI();
        g.Floor.Run(0.6);
        var row = g.Street.ui!.slots[1];
        Assert.True(row.btn_buy.ActiveSelf);
        row.OnClickBuy();
        // Buying closes the panel and starts the scenario; nothing is recorded as bought yet.
        Assert.False(g.Street.ui.ActiveSelf);
        g.Floor.Run(2);
        // At least the starting amount must still be there, as the price is not taken while the
        // story runs. Equality would fail because income keeps arriving.
        Assert.True(g.Data.gold >= entry.price + 10);
        g.PlayThrough();
        // The stall kept earning meanwhile; the price went at the end.
        Assert.True(g.Data.gold < entry.price);
        Assert.Equal([0, 1], g.Data.buy_mewtap_process);
        Assert.True(g.Street.hamChefContainer!.ActiveSelf);
        // Bought: the done face, and no second purchase.
        g.Street.ShowUI();
        g.Floor.Run(0.6);
        Assert.True(row.btn_done.ActiveSelf);
        // The handler is called directly on a done row, so the entry must be refused by the
        // purchase code, not just by a hidden button.
        row.OnClickBuy();
        Assert.Equal([0, 1], g.Data.buy_mewtap_process);
    }

    [Theory]
    [InlineData("en", "second")]
    [InlineData("ko", "두 번째")]
    public void The_scene_of_the_second_entry_opens_on_the_second_tick(string language, string count)
    {
        using var g = new StreetGame(OnStreet(0));
        // The language is chosen before the purchase, so the story's lines are shown in it from
        // the first one.
        Localization.instance.SetLanguage(language);
        Wallet.EarnGold(g.Street.infos[1].price);
        g.Street.ShowUI();
        g.Floor.Run(0.6);
        var buy = g.Street.ui!.slots[1].btn_buy;
        // The button's centre is carried from its own space to the pointer's, then pressed and
        // released in two steps like a real tap.
        var at = System.Numerics.Vector2.Transform(buy.LocalRect.Center, buy.WorldMatrix);
        g.Floor.Runtime.Input.Feed(new Engine.Input.InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        g.Floor.Step();
        g.Floor.Runtime.Input.Feed(new Engine.Input.InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
        g.Floor.Step();

        g.PlayThrough();
        Assert.Equal([0, 1], g.Data.buy_mewtap_process);
        // Shown[0] is the first line PlayThrough read, and it must already name the purchase being
        // made as the second.
        Assert.Contains(count, g.Shown[0]);
    }

    [Fact]
    public void Entry_ten_says_all_is_bought_and_puts_the_checklist_button_away()
    {
        var data = OnStreet(0, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        // The ten bought entries imply that their stories were told, so these are marked done to
        // keep the record consistent.
        data.scenarioDone.AddRange([6, 7, 8, 9, 10]);
        using var g = new StreetGame(data);
        Wallet.EarnGold(g.Street.infos[10].price);
        // This goes straight to the manager without the panel, and no frame runs before the
        // asserts, so the button and the message must change within the call.
        g.Street.BuyMewtap(g.Street.infos[10]);
        Assert.False(g.Street.stateUI!.ActiveSelf);
        Assert.Equal(["InScript/BUY_ALL_MEWTAP"], g.Floor.Game.Messages.Good);
    }

    [Fact]
    public void The_acorn_comes_only_after_the_first_seat_on_the_street()
    {
        using var g = new StreetGame(OnStreet(0));
        Assert.False(g.Street.CanMeetDonguri());
        Assert.Equal(ScenarioState.LOCKED, g.Info(Scenario_Index.S_009_DONGURI).GetState());
        g.Floor.Run(1);
        Assert.False(g.Scenarios.IsProcessing());
        // One seat level on the street is the condition that unlocks the meeting.
        g.Data.stageDatas[StreetManager.STREET_STAGE_IDX].seatData.lvIdx = 1;
        Assert.True(g.Street.CanMeetDonguri());
        g.Floor.Run(1.1);
        // Being unlocked does not start the scenario by itself; it only brings out the acorn,
        // which has to be clicked.
        Assert.False(g.Scenarios.IsProcessing());
        var acorn = g.Floor.Runtime.WorldRoot.FindComponent<DonguriEventListener>()!;
        Assert.True(acorn.acorn!.ActiveInHierarchy);
        acorn.OnClick();
        // A second click in the same frame must not stop the scenario from starting or from being
        // played to its end.
        acorn.OnClick();
        g.Floor.Run(1);
        Assert.True(g.Scenarios.IsProcessing());
        g.PlayThrough();
        Assert.True(g.Street.IsWithDonguri());
    }
}

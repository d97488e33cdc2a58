/*
 * Checks how the piggy bank gathers gold while the game is closed, how that sum is collected, and
 * how its tiers are bought. Most tests start from Away, which plays a short earlier game to buy a
 * tier and save, then returns the record for a second game whose clock starts later. The gap
 * between the two clocks is the time the bank has had to fill. From there the tests go through
 * PiggybankManager, its panel, its side button and the shop slots, and compare the windows and the
 * record.
 */
using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.core;
using Game.Tests.progression;
using static Game.Tests.collections.ShopGame;

namespace Game.Tests.collections;

public class PiggybankTests
{
    private static PiggybankManager Piggy => PiggybankManager.instance;

    /// <summary>A record at level 10 owning <paramref name="tier"/>, last saved <paramref name="away"/> before the test clock's start.</summary>
    private static GameData Away(TimeSpan away, int tier = 0, double perMinute = 100)
    {
        GameData saved;
        // The earlier game starts its clock before the default start by the time away, so the
        // saved timestamp is already old when the next game opens. The rate is set before
        // SavePiggyBank, and the record goes through JSON, so the caller gets what a stored file
        // would hold and shares no objects with the game disposed here.
        using (var before = new FeverGame(AtShownLevel(10), start: SpineGame.DefaultStart - away))
        {
            Piggy.BuyPiggybank(tier, PiggybankManager.SHOP_ITEM_IDX[tier]);
            before.Data.exp_per_minute = perMinute;
            Piggy.SavePiggyBank();
            saved = GameDataJson.Read(GameDataJson.Write(before.Data));
        }
        return saved;
    }

    [Fact]
    public void A_new_record_has_no_piggy_bank_no_status_icon_and_no_side_button()
    {
        using var g = new FeverGame(AtShownLevel(10));
        g.Run(1);
        // An index of -1 means that no tier is owned; the tiers themselves count from 0.
        Assert.Equal(-1, g.Data.piggybankIdx);
        Assert.True(Piggy.started);
        Assert.False(Piggy.statusBar!.button!.ActiveSelf);
        Assert.False(Piggy.stateUI!.Parent!.ActiveSelf);
    }

    [Theory]
    [InlineData(5, "50.00%", false)]
    [InlineData(120, "100.00%", true)]
    public void The_fill_rate_counts_the_minutes_since_the_last_save_up_to_the_capacity(int minutes, string rate, bool full)
    {
        // Five minutes giving 50.00% puts the capacity of tier 0 at ten minutes. At 120 minutes
        // the rate is held at 100.00% rather than shown as 1200%, and the log line tells that the
        // cap was reached.
        using var g = new FeverGame(Away(TimeSpan.FromMinutes(minutes)));
        Assert.True(Piggy.readyToGet);
        Piggy.ShowUI();
        Assert.Equal(rate, Piggy.ui!.rate_tx!.Content);
        Assert.Equal(full, g.Log.Lines.Contains("Piggybank MAX"));
    }

    [Fact]
    public void A_hundred_a_minute_in_the_top_tier_pays_fifty_or_a_hundred_with_the_advert()
    {
        using var g = new FeverGame(Away(TimeSpan.FromMinutes(30), tier: 3));
        // The rate is the single-precision 0.1 widened, as the record of the sum has always been worked out.
        Assert.Equal(100 * (double)PiggybankManager.OFF_POWER_RATE * 5, Piggy.GetGold());
        // The widened 0.1 is about 0.1000000015, so 100 x 0.1 x 5 comes to about 50.0000007.
        // Comparing to five decimals allows for that, while the check above needs the exact
        // product. The factor 5 goes with this tier: the tier 0 sum tested further down is 5000 x
        // 0.1 = 500.
        Assert.Equal(50, Piggy.GetGold(), 5);
        // The advert has to be ready and its result chosen before the button is pressed. A
        // finished advert doubles the 50 to 100.
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        Piggy.ShowUI();
        Piggy.ui!.OnClickGetGold_AD();
        g.Run(0.2);
        Assert.Equal(100f, g.Open<RewardWin>()!.infos.Single().amount);
        Assert.False(Piggy.readyToGet);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    [InlineData("failed advert")]
    public void Left_without_collecting_the_sum_stays_and_the_side_button_comes_back_for_it(string way)
    {
        using var g = new FeverGame(Away(TimeSpan.FromMinutes(30)));
        var button = Piggy.stateUI!;
        g.Run(1.5);
        g.Tap(button);
        g.Run(1.5);
        Assert.True(Piggy.ui!.ActiveSelf);
        // It is the button's parent that is hidden and shown, so the checks look there and not at
        // the button itself.
        Assert.False(button.Parent!.ActiveSelf);
        switch (way)
        {
            case "close": g.Tap((Engine.Ui.UiElement)Piggy.ui.Find("Frame/Close")!); break;
            case "back":
                // The back press lasts for one step, and the plain step after it lets the game go
                // on without the key.
                g.Step(new Engine.Input.InputSnapshot { BackPressed = true, Focused = true });
                g.Step();
                break;
            // No advert is made ready in this test, so this tap cannot end in a reward. The panel
            // still closes and the sum is kept.
            case "failed advert": g.Tap((Engine.Ui.UiElement)Piggy.ui.Find("Frame/GetAd")!); break;
        }
        g.Run(1.5);
        Assert.False(Piggy.ui.ActiveSelf);
        Assert.True(Piggy.readyToGet);
        Assert.Empty(g.OpenWindows().OfType<RewardWin>());
        Assert.True(button.Parent!.ActiveSelf);
    }

    [Fact]
    public void Buying_tier_2_over_tier_0_marks_tiers_0_to_2_owned_highlights_2_and_leaves_3_to_buy()
    {
        using var g = new FeverGame(Away(TimeSpan.FromMinutes(1)));
        // This is exactly the price of tier 2, as the balance of 0 after the purchase shows.
        g.Data.gold = 10_000_000;
        ShopManager.instance.OpenUI();
        g.Buy(MainSlot(7));
        var detail = Piggy.detailui!;
        Assert.True(detail.BuyMenu!.ActiveSelf);
        Assert.False(detail.ConfirmMenu!.ActiveSelf);
        Assert.Equal(PiggybankDetailUI.Text(2), detail.msg_tx!.Content);
        detail.OnClickBuyWin();

        Assert.Equal(0, g.Data.gold);
        Assert.Equal(2, g.Data.piggybankIdx);
        // Shop item 6 is missing from the purchases although its slot is marked as owned below.
        // Ownership of a tier follows from piggybankIdx being at or above it, not from this list.
        Assert.Equal(new[] { 5, 7 }, g.Data.purchasedShopItems);
        var slots = new[] { 5, 6, 7, 8 }.Select(MainSlot).ToArray();
        Assert.Equal(new[] { true, true, true, false }, slots.Select(s => s.cannotBuy));
        Assert.Equal(new[] { true, true, true, false }, slots.Select(s => s.mark_check!.ActiveSelf));
        Assert.Equal(slots[2].selectedColor, slots[2].bg!.Color);
        Assert.Equal(Engine.Core.Color.White, slots[1].bg!.Color);
        Assert.Equal("piggy/2", Piggy.statusBar!.icon!.Sprite);
        Assert.True(Main.HasItem(PiggybankShopInfo.ITEM_IDX));

        Piggy.ShowUI();
        Assert.True(Piggy.ui!.upgradeBtn!.ActiveSelf);
        // Buys the top tier directly, without the shop or a payment. With nothing left above tier
        // 3, the panel shown again must drop its upgrade button.
        Piggy.BuyPiggybank(3, 8);
        Piggy.ShowUI();
        Assert.False(Piggy.ui.upgradeBtn.ActiveSelf);
    }

    [Fact]
    public void A_tier_at_or_below_the_owned_one_opens_its_detail_with_the_confirm_menu_and_buys_nothing()
    {
        using var g = new FeverGame(Away(TimeSpan.FromMinutes(1)));
        var gold = g.Data.gold;
        ShopManager.instance.OpenUI();
        g.Tap(MainSlot(5));
        Assert.Contains("CANNOT BUY!", g.Log.Lines);
        var detail = Piggy.detailui!;
        Assert.True(detail.ActiveSelf);
        Assert.True(detail.ConfirmMenu!.ActiveSelf);
        Assert.False(detail.BuyMenu!.ActiveSelf);
        // Called directly although the buy menu is hidden, which shows that the method itself
        // refuses an owned tier and does not rely on the menu being out of reach.
        detail.OnClickBuyWin();
        Assert.Equal(new[] { 5 }, g.Data.purchasedShopItems);
        Assert.Equal(gold, g.Data.gold);
    }

    [Fact]
    public void Closed_two_hours_with_the_basic_bank_the_next_start_offers_the_sum_and_pays_it()
    {
        // Two hours is far beyond the ten minutes tier 0 can hold, so the bank is full and offers
        // 5000 x 0.1 = 500, not a sum that grows with the time away.
        using var g = new FeverGame(Away(TimeSpan.FromHours(2), perMinute: 5000));
        var button = Piggy.stateUI!;
        Assert.True(button.Parent!.ActiveSelf);
        Assert.True(Piggy.statusBar!.button!.ActiveSelf);
        g.Run(1.1);
        g.Tap(button);
        Assert.True(Piggy.ui!.ActiveSelf);
        Assert.Equal("+" + helper.ToBigNumber(500.0), Piggy.ui.price_tx!.Content);

        g.Run(0.2);
        // Read just before collecting, so the comparison measures only what the reward adds. Three
        // decimals absorb the small excess of the widened 0.1.
        var gold = g.Data.gold;
        g.TapChild(Piggy.ui, "Frame/Get");
        var win = g.Open<RewardWin>()!;
        g.Run(0.5);
        g.TapChild(win.winFrame!, "GetReward");
        Assert.Equal(gold + 500, g.Data.gold, 3);
    }

    [Fact]
    public void Saving_moves_the_time_base_to_now()
    {
        using var g = new FeverGame(Away(TimeSpan.FromHours(2)));
        // Seven more minutes pass so that the timestamp to be written differs from both the stored
        // one and the start of this game.
        g.Game.Clock.Advance(TimeSpan.FromMinutes(7));
        Piggy.SavePiggyBank();
        Assert.Equal(TimerUtils.GetTimestamp(), g.Data.piggybankTimestamp);
        // Works out mins again from the timestamp just saved; the value from the start of the game
        // would still count the two hours.
        Piggy.LoadPiggybankGold();
        Assert.Equal(0, Piggy.mins, 6);
    }
}

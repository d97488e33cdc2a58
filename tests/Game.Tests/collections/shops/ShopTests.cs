/*
 * Checks buying in the two shops, the main one opened from the status bar and the shopkeeper's
 * own, through the windows a player would tap. A test sets the level and the money in the record,
 * taps a slot with Buy, answers the question window and then compares the balance, the bag and the
 * window that follows. Open returns the last window of a type, so after an answer it gives the new
 * speech even while the earlier one may still be open. The remaining tests cover the locked
 * shelves, the shopkeeper's door, his dresses and the timing of his typed answer.
 */
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.progression;
using static Game.Tests.collections.ShopGame;

namespace Game.Tests.collections;

public class ShopTests
{
    [Fact]
    public void A_price_equal_to_the_cash_held_is_paid_to_zero_the_booster_lands_in_the_bag_and_the_shop_closes()
    {
        // The cash equals the price, so the purchase must be allowed at exact equality and leave
        // 0. Level 20 is where the booster shelf opens.
        using var g = new FeverGame(AtShownLevel(20, d => d.cash = 12));
        StatusBar.instance.OnClickShop(null);
        Assert.False(ShopManager.instance.shopUI!.lock_boosters!.ActiveSelf);
        g.Buy(MainSlot(BoosterShopInfo.SHOP_X10));
        var confirm = g.Open<ConfirmWin>()!;
        var slot = MainSlot(BoosterShopInfo.SHOP_X10).info;
        Assert.Equal($"Buy {Utility.Localize(slot.nameKey)} for {slot.GetPriceStr()} cash?", confirm.msgTx!.Content);
        g.Run(0.5);
        g.Yes(confirm);
        g.Run(0.5);

        Assert.Equal(0, g.Data.cash);
        Assert.True(Main.HasItem(BoosterShopInfo.ITEM_X10));
        Assert.Equal(Utility.Localize("InScript/ITEM_BUY_OK_CHK_INVEN"), g.Open<MessageWin>()!.msgTx!.Content);
        Assert.False(ShopManager.instance.shopUI.ActiveSelf);
    }

    [Fact]
    public void Declining_changes_nothing_and_keeps_the_shop_open_and_short_cash_sends_the_player_back_to_the_shop()
    {
        // 29 is enough for the first booster, which costs 12, but not for the second. The first
        // balance check therefore proves the refusal and the later one the shortage.
        using var g = new FeverGame(AtShownLevel(20, d => d.cash = 29));
        ShopManager.instance.OpenUI();
        g.Buy(MainSlot(BoosterShopInfo.SHOP_X10));
        g.Run(0.5);
        g.TapChild(g.Open<ConfirmWin>()!.winFrame!, "No");
        g.Run(0.5);
        Assert.Equal(29, g.Data.cash);
        Assert.False(Main.HasItem(BoosterShopInfo.ITEM_X10));
        Assert.True(ShopManager.instance.shopUI!.ActiveSelf);

        g.Buy(MainSlot(BoosterShopInfo.SHOP_X100));
        g.Run(0.5);
        g.Yes(g.Open<ConfirmWin>()!);
        g.Run(0.5);
        Assert.Equal(29, g.Data.cash);
        var shortWin = g.Open<NotEnoughCashWin>()!;
        // Hidden by hand so that the last check can only pass if answering Yes opens the shop
        // again.
        ShopManager.instance.shopUI.SetActive(false);
        g.Run(0.5);
        g.Yes(shortWin);
        Assert.True(ShopManager.instance.shopUI.ActiveSelf);
    }

    [Fact]
    public void The_shelves_stay_covered_below_their_levels_without_the_tutorials()
    {
        // Level 12 lies between the two limits, 10 for the piggy banks and 20 for the boosters, so
        // one cover is gone and the other remains.
        using var g = new FeverGame(AtShownLevel(12));
        var shop = ShopManager.instance.shopUI!;
        shop.Show();
        Assert.True(shop.lock_boosters!.ActiveSelf);
        Assert.False(shop.lock_piggybank!.ActiveSelf);
        Assert.Equal("LEVEL 20", shop.booster_tx!.Content);
        Assert.Equal("LEVEL 10", shop.piggybank_tx!.Content);
    }

    [Fact]
    public void The_shopkeepers_door_on_the_status_bar_comes_with_the_mouse_hole_and_opens_his_shop()
    {
        using var g = new FeverGame(AtShownLevel(12));
        var door = StatusBar.instance.Children.OfType<HamShopButton>().Single();
        g.Run(0.6);
        Assert.False(door.ActiveSelf);
        // Put straight into the bag. The door does not have to react at once, so time is run
        // before it is checked again.
        ItemManager.GetItem((int)ItemIndex.MOUSE_HOLE)!.AddToInventory(InventoryNames.MAIN);
        g.Run(0.6);
        Assert.True(door.ActiveSelf);
        g.Tap(door);
        g.Run(0.5);
        Assert.True(HamShopManager.instance.shopUI!.ActiveSelf);
    }

    [Fact]
    public void An_owned_no_duplicate_item_gets_his_already_have_without_a_question_or_a_payment()
    {
        // Plenty of gold, so the refusal can only come from the item already being owned.
        using var g = new FeverGame(AtShownLevel(12, d => d.gold = 1e7));
        ItemManager.GetItem(15)!.AddToInventory(InventoryNames.MAIN);
        HamShopManager.instance.OpenUI();
        g.Buy(HamSlot(15));

        var win = g.Open<HamMessageWin>()!;
        Assert.True(win.normalState!.ActiveSelf);
        Assert.False(win.buyState!.ActiveSelf);
        Assert.Equal(Utility.Localize("Dialogue/ALEADY_HAVE"), win.msgTx!.Content);
        Assert.Equal(HamFace.FACE_HAPPY, win.face!.face!.Sprite);
        Assert.Equal(1e7, g.Data.gold);
    }

    [Fact]
    public void A_bought_dress_once_used_shows_from_the_next_speech_on_and_none_shows_without_one()
    {
        // Exactly the price of the dress, as the balance of 0 after the purchase shows.
        using var g = new FeverGame(AtShownLevel(12, d => d.gold = 50_000));
        HamShopManager.instance.OpenUI();
        g.Buy(HamSlot(15));
        var question = g.Open<HamMessageWin>()!;
        Assert.True(question.buyState!.ActiveSelf);
        Assert.All(question.face!.skins, s => Assert.False(s.ActiveSelf));
        g.Run(0.5);
        g.TapChild(question.buyState, "Yes");

        Assert.Equal(0, g.Data.gold);
        Assert.True(Main.HasItem(15));
        var thanks = g.Open<HamMessageWin>()!;
        Assert.NotSame(question, thanks);
        Assert.Equal(Utility.Localize("Dialogue/THANKS_HAM"), thanks.msgTx!.Content);

        Assert.True(ItemManager.instance.Use(ItemManager.GetItem(15)!));
        // The window already speaking keeps its look; he puts the dress on in his dressing dialogue, which waits
        // until the windows and the shop are closed, and the next speech wears it.
        Assert.All(thanks.face!.skins, s => Assert.False(s.ActiveSelf));
        while (g.Runtime.Canvas.FindComponent<Hud>()!.GoBack()) g.Run(0.5);
        // Each round gives the dialogue 3.2 seconds and then finishes its task, until the skin
        // index becomes 0. The limit of 20 rounds makes a dialogue that never gets there fail at
        // the check below instead of looping forever.
        for (var i = 0; i < 20 && g.Data.hamSkinIdx != 0; i++)
        {
            g.Run(3.2);
            TutorialManager.instance.FinishTask();
        }
        Assert.Equal(0, g.Data.hamSkinIdx);
        var next = HamMessageWin.Show_BAD("!")!;
        // Item 15 is the dress with skin index 0, so only the first of the five skins may show.
        Assert.Equal(new[] { true, false, false, false, false }, next.face!.skins.Select(s => s.ActiveSelf));
    }

    [Fact]
    public void Short_gold_gets_his_angry_speech_and_the_item_stays_his()
    {
        // Below the price of item 14. The question is still asked, because the gold is checked
        // only after the answer Yes.
        using var g = new FeverGame(AtShownLevel(12, d => d.gold = 4_999));
        HamShopManager.instance.OpenUI();
        g.Buy(HamSlot(14));
        var question = g.Open<HamMessageWin>()!;
        g.Run(0.5);
        g.TapChild(question.buyState!, "Yes");
        var angry = g.Open<HamMessageWin>()!;
        Assert.Equal(Utility.Localize("Dialogue/NO_GOLD_HAM"), angry.msgTx!.Content);
        Assert.Equal(HamFace.FACE_ANGRY, angry.face!.face!.Sprite);
        Assert.Equal(4_999, g.Data.gold);
        Assert.False(Main.HasItem(14));
    }

    [Fact]
    public void His_answer_types_at_twenty_a_second_and_the_ask_button_comes_back_a_second_after()
    {
        using var g = new FeverGame(AtShownLevel(12));
        HamShopManager.instance.OpenUI();
        g.Buy(HamSlot(14));
        var win = g.Open<HamMessageWin>()!;
        g.Run(0.5);
        Assert.True(win.askBtn!.ActiveSelf);
        g.Tap(win.askBtn);

        // Length divided by characters per second gives the typing time in seconds: 40 characters
        // at 20 a second take 2. It is read after the tap, once the answer is in the text.
        var typing = win.answerTx!.PlainLength / HamMessageWin.ANSWER_CPS;
        Assert.False(win.askBtn.ActiveSelf);
        Assert.True(win.answerBox!.ActiveSelf);
        g.Run(typing + 0.9);
        // -1 means that no limit is left on the visible characters, so the whole answer is out. At
        // 0.9 seconds after typing the button is still hidden; the 0.2 run next passes the full
        // second.
        Assert.Equal(-1, win.answerTx.MaxVisibleCharacters);
        Assert.False(win.askBtn.ActiveSelf);
        g.Run(0.2);
        Assert.True(win.askBtn.ActiveSelf);
        Assert.False(win.answerBox.ActiveSelf);
    }
}

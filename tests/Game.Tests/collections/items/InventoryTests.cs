/*
 * Checks the bag: what it holds, how its tiles and badge show it, and what using each kind of item
 * does. The record keeps two parallel lists, one entry per copy, for the item index and the new
 * mark, while the panel groups equal items into one tile. Give adds items through the normal path,
 * and tests then open the panel, or call ItemManager.Use directly, and look at the record and at
 * the manager the item acts on. Every new record starts with items 0 and 12, so received items
 * begin at tile 2.
 */
using com.lumo.Items;
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.progression;

namespace Game.Tests.collections;

using Idx = BoosterInfoIdx;

public class InventoryTests
{
    private static Inventory Main => InventoryManager.instance.GetInventory(InventoryNames.MAIN);

    /// <summary>
    /// Adds the items in the given order, which decides the order of their tiles; an unknown index
    /// has no record and would throw here.
    /// </summary>
    private static void Give(params int[] items)
    {
        foreach (var i in items) ItemManager.GetItem(i)!.AddToInventory(InventoryNames.MAIN);
    }

    [Fact]
    public void A_fresh_record_holds_the_console_and_the_album_not_new_and_a_lost_one_comes_back()
    {
        // The first game is disposed at the end of this block, before the second one starts,
        // because the managers are reached through shared instances.
        using (var g = new FeverGame(new GameData()))
        {
            Assert.Equal(new[] { 0, 12 }, g.Data.inventoryDatas[0].itemIdx);
            Assert.Equal(new[] { false, false }, g.Data.inventoryDatas[0].isNew);
            g.Run(1.1);
            Assert.False(StatusBar.instance.inventoryBtn.alert!.ActiveSelf);
        }
        // The console, item 0, is missing from this record; it is put back at the end, leaving the
        // order of the other items alone.
        var lost = new GameData { inventoryDatas = { new InventoryData { itemIdx = { 14, 12 }, isNew = { true, false } } } };
        using var again = new FeverGame(lost);
        Assert.Equal(new[] { 14, 12, 0 }, again.Data.inventoryDatas[0].itemIdx);
    }

    [Fact]
    public void The_badge_shows_on_the_first_viewing_and_is_gone_after()
    {
        using var g = new FeverGame(new GameData());
        var bag = StatusBar.instance.inventoryBtn;
        g.Run(1);
        Give(14);
        // The badge does not change at the moment an item arrives, so the game runs on for a
        // little over half a second before it is read.
        g.Run(0.55);
        Assert.True(bag.alert!.ActiveSelf);

        g.Tap(bag);
        g.Run(0.3);
        var panel = InventoryManager.instance.inventoryUI!;
        Assert.True(panel.ActiveInHierarchy);
        // Opening the panel clears the marks in the record at once, but the tiles keep the badge
        // they were built with, so the player still sees what was new.
        Assert.Equal(new[] { false, false, true }, panel.slots.Select(s => s.alert!.ActiveSelf));
        Assert.DoesNotContain(true, g.Data.inventoryDatas[0].isNew);
        g.Run(0.55);
        Assert.False(bag.alert.ActiveSelf);

        // Reloading builds the tiles from the cleared marks, so no badge may come back.
        panel.Reload();
        Assert.DoesNotContain(panel.slots, s => s.alert!.ActiveSelf);
    }

    [Fact]
    public void Using_a_consumable_from_its_detail_removes_exactly_its_slot_and_closes_the_panel()
    {
        using var g = new FeverGame(new GameData());
        // The two copies of item 14 share tile 2, which leaves item 5 on tile 3, the one tapped
        // below.
        Give(14, 5, 14);
        var panel = InventoryManager.instance.EnsurePanel()!;
        panel.Show(InventoryNames.MAIN);
        g.Run(0.1);
        g.Tap(panel.slots[3]);
        g.Run(0.4);
        var detail = panel.detailUI!;
        Assert.True(detail.ActiveSelf);
        Assert.True(detail.menu_usable!.ActiveSelf);
        Assert.Equal(InventoryDetailWin.Text(ItemManager.GetItem(5)!), detail.msg_tx!.Content);
        g.Tap((UiElement)detail.menu_usable.FindChild("Use")!);

        // Only the copy of item 5 is gone; both copies of item 14 remain in their order.
        Assert.Equal(new[] { 0, 12, 14, 14 }, g.Data.inventoryDatas[0].itemIdx);
        Assert.False(panel.ActiveSelf);
        Assert.False(detail.ActiveSelf);
        Assert.True(BoosterManager.instance.GetBooster_Low().IsActivated());
    }

    // Items received (after the console and the album), then the tiles shown: item and count text.
    public static TheoryData<int[], (int Item, string Count)[]> Stacks() => new()
    {
        { new[] { 14 }, new[] { (0, ""), (12, ""), (14, "") } },
        { new[] { 8, 14, 8, 8 }, new[] { (0, ""), (12, ""), (8, "x3"), (14, "") } },
        { new[] { 5, 14, 5, 14, 9, 5 }, new[] { (0, ""), (12, ""), (5, "x3"), (14, "x2"), (9, "") } },
    };

    /// <summary>
    /// A tile stands where the first copy of its item was received. Receiving 5, 14, 5, 14, 9, 5
    /// gives tiles for 5 with x3, 14 with x2 and 9 without a count.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stacks))]
    public void Copies_of_an_item_share_one_tile_with_their_count_and_the_record_keeps_every_copy(int[] received, (int Item, string Count)[] tiles)
    {
        using var g = new FeverGame(new GameData());
        Give(received);
        var panel = InventoryManager.instance.EnsurePanel()!;
        panel.Show(InventoryNames.MAIN);
        g.Run(0.1);
        // A single copy hides its count text, which is read here as an empty string.
        Assert.Equal(tiles, panel.slots.Select(s => (s.info!.item_idx, s.cnt_tx!.ActiveSelf ? s.cnt_tx.Content : "")));
        // Every stack with a new copy shows the badge once, and every copy is seen after.
        Assert.Equal(tiles.Select(t => t.Item is not (0 or 12)), panel.slots.Select(s => s.alert!.ActiveSelf));
        Assert.DoesNotContain(true, g.Data.inventoryDatas[0].isNew);
        Assert.Equal(new[] { 0, 12 }.Concat(received), g.Data.inventoryDatas[0].itemIdx);
        // One mark per copy, the two starting items included, keeps the two lists the same length.
        Assert.Equal(2 + received.Length, g.Data.inventoryDatas[0].isNew.Count);
    }

    [Fact]
    public void Using_one_of_a_stack_uses_one_copy_and_the_tile_counts_one_less()
    {
        using var g = new FeverGame(new GameData());
        g.Run(0.1);
        Give(14, 8, 8, 8);
        var bag = StatusBar.instance.inventoryBtn;
        g.Tap(bag);
        g.Run(0.3);
        var panel = InventoryManager.instance.inventoryUI!;
        var stack = panel.slots.Single(s => s.info!.item_idx == 8);
        Assert.Equal("x3", stack.cnt_tx!.Content);
        g.Tap(stack);
        g.Run(0.4);
        g.Tap((UiElement)panel.detailUI!.menu_usable!.FindChild("Use")!);

        // One copy of item 8 leaves the record although the tile stood for three.
        Assert.Equal(new[] { 0, 12, 14, 8, 8 }, g.Data.inventoryDatas[0].itemIdx);
        Assert.Same(BoosterManager.instance.infos[(int)Idx.X100], BoosterManager.instance.GetBooster_High().info);
        // Using the item closed the panel, so the bag is tapped again to see the new count.
        g.Tap(bag);
        g.Run(0.3);
        Assert.Equal("x2", panel.slots.Single(s => s.info!.item_idx == 8).cnt_tx!.Content);
        Assert.Equal(4, panel.slots.Count);
    }

    [Fact]
    public void Item_5_is_refused_while_the_low_slot_runs_and_stays_while_item_7_starts_the_high_slot()
    {
        using var g = new FeverGame(new GameData());
        g.Run(0.1);
        // X3 occupies the low slot, the one that item 5 needs as well.
        BoosterManager.instance.Play((int)Idx.X3);
        Give(5, 7);
        var panel = InventoryManager.instance.EnsurePanel()!;
        panel.Show(InventoryNames.MAIN);

        // The argument is the tile's position: item 5 is at 2 and item 7 at 3, after the two
        // starting items.
        panel.ShowDetailUI(2);
        panel.detailUI!.OnClickUse();
        // A refused use leaves the detail open and the item in the bag, so nothing is lost by
        // trying.
        Assert.True(panel.detailUI.ActiveSelf);
        Assert.Equal(new[] { 0, 12, 5, 7 }, g.Data.inventoryDatas[0].itemIdx);
        var bad = g.OpenWindows().OfType<MessageWin>().Single();
        Assert.Equal("MessageWin_BAD", bad.Name);
        Assert.Equal(Localization.instance.Get("InScript/CANNOT_BOOSTER"), bad.msgTx!.Content);

        panel.ShowDetailUI(3);
        // Item 7 goes to the high slot, which is free, so it starts while X3 still occupies the
        // low one.
        panel.detailUI.OnClickUse();
        Assert.Equal(new[] { 0, 12, 5 }, g.Data.inventoryDatas[0].itemIdx);
        Assert.Same(BoosterManager.instance.infos[(int)Idx.X10], BoosterManager.instance.GetBooster_High().info);
        Assert.True(BoosterManager.instance.GetBooster_High().IsActivated());
    }

    [Fact]
    public void The_coupon_opens_the_visit_stamp_card()
    {
        using var g = new FeverGame(new GameData());
        g.Run(0.1);
        var coupon = ItemManager.GetItem((int)ItemIndex.COUPON)!;
        Assert.True(ItemManager.instance.Use(coupon));
        Assert.True(VisitStampCardManager.instance.ui!.ActiveSelf);
        Assert.Empty(g.Log.Errors);
    }

    [Theory]
    [InlineData("en", "Visit Stamp", "Dance Club")]
    [InlineData("ko", "출석 도장", "댄스 클럽")]
    public void The_coupon_is_named_after_the_visit_stamp_card_it_opens_not_the_fever_card(string language, string named, string notNamed)
    {
        using var g = new FeverGame(new GameData());
        // The language is switched before the panel opens, so the detail text is built in that
        // language.
        Localization.instance.SetLanguage(language);
        Give((int)ItemIndex.COUPON);
        var panel = InventoryManager.instance.EnsurePanel()!;
        panel.Show(InventoryNames.MAIN);
        g.Run(0.1);
        g.Tap(panel.slots[2]);
        g.Run(0.4);

        var shown = panel.detailUI!.msg_tx!.Content;
        // The name is the part of the detail text before the first no-break space. If the text had
        // none, the slice would throw and the test would fail.
        var name = shown[..shown.IndexOf('\u00A0')];
        Assert.Contains(named, name);
        Assert.DoesNotContain(notNamed, name);
    }

    [Fact]
    public void The_party_ticket_starts_the_free_party_kind_without_an_advert()
    {
        using var g = new FeverGame(new GameData());
        Assert.True(ItemManager.instance.Use(ItemManager.GetItem(9)!));
        var party = CustomerManager.instance.partySelect!.party!;
        Assert.Equal(PartyCat.fsm.Stage_Setting, party.currentFsm);
        // The free party count is still zero and no advert was shown, so the ticket draws on
        // neither.
        Assert.Equal(0, g.Data.freePartyCount);
        Assert.Empty(g.Ads.Shown);
    }

    [Fact]
    public void The_bone_shows_its_message_and_the_buff_item_raises_the_rate_when_it_arrives()
    {
        using var g = new FeverGame(new GameData());
        Assert.True(ItemManager.instance.Use(ItemManager.GetItem(14)!));
        Assert.Equal(Localization.instance.Get("InScript/USE_BONE"), g.OpenWindows().OfType<MessageWin>().Single().msgTx!.Content);
        // The bone only shows a message, so the rate is still 1 here; this is also the starting
        // value for the buff item below.
        Assert.Equal(1f, BoosterManager.instance.GetBoostingRate(), 3);
        // The buff item is never used: having it in the bag is enough to raise the rate.
        Give((int)ItemIndex.BUFF_ITEM);
        Assert.Equal(BuffUI.DEFAULT_BUFF_RATE, BoosterManager.instance.GetBoostingRate(), 3);
    }

    [Fact]
    public void A_cat_item_unlocks_its_cat_and_leaves_the_inventory_as_it_was()
    {
        using var g = new FeverGame(new GameData());
        var ticket = (ItemInfo_cat)ItemManager.GetItem(10)!;
        var before = g.Data.inventoryDatas[0].itemIdx.ToArray();
        // The cat item comes in through the reward window, the way a player receives it. It turns
        // into an unlocked cat marked as new, and no entry is added to the bag.
        RewardWin.Show(new[] { RewardInfo.GET_ITEM(ticket) })!.OnClickGetReward();
        Assert.False(g.Data.catDatas[ticket.catIdx].isLocked);
        Assert.True(g.Data.catDatas[ticket.catIdx].isNew);
        Assert.Equal(before, g.Data.inventoryDatas[0].itemIdx);
    }

    [Fact]
    public void A_slot_with_no_record_is_logged_and_shown_as_unknown()
    {
        // Three items but only two marks, and item 99 has no record, so this checks both an
        // unknown item and lists of unequal length.
        using var g = new FeverGame(new GameData { inventoryDatas = { new InventoryData { itemIdx = { 0, 12, 99 }, isNew = { false, false } } } });
        Assert.Null(Main.GetSlot(2));
        Assert.Contains("NO SUCH SLOT! slotIdx : 2", g.Log.Lines);
        Assert.Null(ItemManager.GetItem(99));
        Assert.Contains("no such item", g.Log.Lines);
        var panel = InventoryManager.instance.EnsurePanel()!;
        // Showing the panel must survive the unknown item and still make a tile for it.
        panel.Show(InventoryNames.MAIN);
        Assert.Equal(3, panel.slots.Count);
        // The short flag list was brought in line, so the lists stay parallel.
        Assert.Equal(3, g.Data.inventoryDatas[0].isNew.Count);
    }

    [Fact]
    public void Every_item_from_0_to_26_has_a_record_with_texts_in_both_languages()
    {
        using var g = new FeverGame(new GameData());
        var items = ItemManager.Infos;
        // Comparing the sorted indexes with 0 to 26 catches gaps, duplicates and extra items
        // together.
        Assert.Equal(Enumerable.Range(0, 27), items.Select(i => i.item_idx).Order());
        var root = RepoPaths.Root;
        foreach (var lang in new[] { "en", "ko" })
        {
            var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "assets", "i18n", lang + ".json"))).RootElement;
            foreach (var item in items)
            {
                Assert.True(table.TryGetProperty(item.NameKey, out _), $"{lang}: {item.NameKey}");
                Assert.True(table.TryGetProperty(item.DescKey, out _), $"{lang}: {item.DescKey}");
            }
        }
    }

    [Fact]
    public void The_album_dress_and_visitor_items_reach_their_panels_and_dialogues()
    {
        using var g = new FeverGame(new GameData());
        g.Run(0.1);
        var items = ItemManager.instance;

        Assert.True(items.Use(ItemManager.GetItem((int)ItemIndex.ALBUM)!));
        Assert.True(AlbumManager.instance.ui.ActiveSelf);
        // The album is hidden by hand so that it does not cover the dialogues that follow.
        AlbumManager.instance.ui.SetActive(false);

        Assert.True(items.Use(ItemManager.GetItem(21)!));
        // The effect is checked once the dialogue has ended, and the next item is used only after
        // that. Items 21 and 22 are opposites: one sets no_npc and the other clears it.
        PlayDialogueToItsEnd(g);
        Assert.True(g.Data.no_npc);
        Assert.True(items.Use(ItemManager.GetItem(22)!));
        PlayDialogueToItsEnd(g);
        Assert.False(g.Data.no_npc);

        Assert.True(items.Use(ItemManager.GetItem(17)!));
        PlayDialogueToItsEnd(g);
        Assert.Equal(2, g.Data.hamSkinIdx);
    }

    /// <summary>
    /// Each round lets 3.2 seconds pass and then finishes the waiting task, until no dialogue is
    /// running or queued. The limit of 40 rounds keeps a stuck dialogue from hanging the test; the
    /// loop then just ends, and it is left to the caller's checks to notice.
    /// </summary>
    private static void PlayDialogueToItsEnd(FeverGame g)
    {
        for (var i = 0; i < 40 && (DialogueManager.instance.IsProcessing() || DialogueManager.instance.queue.Count > 0); i++)
        {
            g.Run(3.2);
            TutorialManager.instance.FinishTask();
        }
        // Half a second more lets whatever follows the last line take effect before the caller
        // looks at the record.
        g.Run(0.5);
    }
}

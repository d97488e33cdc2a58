using com.lumo.Items;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;
using Game.Tests.progression;

namespace Game.Tests.collections;

using Idx = BoosterInfoIdx;

/// <summary>The piggy key, the rice cake and the buff item, used from the bag with the pointer.</summary>
public class ItemUseTests
{
    public const int PIGGY_KEY = 4;
    public const int RICE_CAKE = 11;

    private static GameData Holding(int item, int piggybankIdx = -1) => new()
    {
        piggybankIdx = piggybankIdx,
        inventoryDatas = { new InventoryData { itemIdx = { 0, 12, item }, isNew = { false, false, false } } },
    };

    /// <summary>Opens the bag from the status bar, the third slot's detail, and taps its use button.</summary>
    private static InventoryUI UseThirdSlot(FeverGame g)
    {
        g.Run(0.1);
        g.Tap(StatusBar.instance.inventoryBtn);
        g.Run(0.3);
        var bag = InventoryManager.instance.inventoryUI!;
        g.Tap(bag.slots[2]);
        g.Run(0.4);
        Assert.True(bag.detailUI!.ActiveSelf);
        g.Tap((UiElement)bag.detailUI.menu_usable!.FindChild("Use")!);
        g.Run(0.3);
        return bag;
    }

    public enum Opens { PiggybankDetail, Buff }

    [Theory]
    [InlineData(PIGGY_KEY, Opens.PiggybankDetail)]
    [InlineData((int)ItemIndex.BUFF_ITEM, Opens.Buff)]
    public void A_kept_item_opens_its_panel_in_front_of_the_bag_and_stays_in_the_bag(int item, Opens opens)
    {
        using var g = new FeverGame(Holding(item, piggybankIdx: 1));
        var bag = UseThirdSlot(g);

        var top = UIManager.instance.GetTopPanel();
        Assert.IsType(opens == Opens.Buff ? typeof(BuffUI) : typeof(PiggybankDetailUI), top);
        Assert.Equal(new[] { 0, 12, item }, g.Data.inventoryDatas[0].itemIdx);
        Assert.False(bag.detailUI!.ActiveSelf);
        if (opens == Opens.PiggybankDetail)
            Assert.Equal(PiggybankManager.instance.GetIconSprite(), ((PiggybankDetailUI)top!).icon!.Sprite);
        else
            Assert.Equal(BuffUI.DEFAULT_BUFF_RATE, BoosterManager.instance.GetBoostingRate(), 3);

        // What is shown in front answers the pointer: its own button closes it, back to the bag.
        var close = opens == Opens.Buff ? top!.Find("Close") : top!.Find("Frame/Close") ?? top.Find("Close");
        g.Tap((UiElement)close!);
        g.Run(0.5);
        Assert.False(top.ActiveSelf);
        Assert.Same(bag, UIManager.instance.GetTopPanel());
    }

    [Fact]
    public void The_piggy_key_without_a_piggy_bank_opens_nothing_and_stays()
    {
        using var g = new FeverGame(Holding(PIGGY_KEY));
        var bag = UseThirdSlot(g);
        Assert.Same(bag, UIManager.instance.GetTopPanel());
        Assert.Equal(new[] { 0, 12, PIGGY_KEY }, g.Data.inventoryDatas[0].itemIdx);
    }

    [Theory]
    // A free low slot: the message, an hour at twice the gold, the cake eaten and the bag closed.
    [InlineData(false, MessageWin.CODE, "InScript/USE_DDUK", true)]
    // The low slot busy: refused, the running booster kept, the cake kept and its detail still open.
    [InlineData(true, MessageWin.CODE_BAD, "InScript/CANNOT_BOOSTER", false)]
    public void The_rice_cake_starts_its_booster_in_the_low_slot_only_when_that_slot_is_free(bool lowBusy, string window, string text, bool eaten)
    {
        using var g = new FeverGame(Holding(RICE_CAKE));
        var boosters = BoosterManager.instance;
        g.Run(0.1);
        if (lowBusy) boosters.Play((int)Idx.X3);
        var bag = UseThirdSlot(g);

        var win = Assert.Single(g.OpenWindows().OfType<MessageWin>());
        Assert.Equal(window, win.Name);
        Assert.Equal(Localization.instance.Get(text), win.msgTx!.Content);
        var low = boosters.GetBooster_Low();
        Assert.Same(boosters.infos[(int)(lowBusy ? Idx.X3 : Idx.SIRU_DDUK)], low.info);
        Assert.True(low.IsActivated());
        Assert.Equal(eaten ? new[] { 0, 12 } : new[] { 0, 12, RICE_CAKE }, g.Data.inventoryDatas[0].itemIdx);
        Assert.Equal(!eaten, bag.ActiveSelf);
        Assert.Equal(!eaten, bag.detailUI!.ActiveSelf);
        if (!eaten) return;
        var info = boosters.infos[(int)Idx.SIRU_DDUK];
        Assert.Equal(TimeSpan.FromSeconds(info.duration_sec), low.remaining);
        Assert.Equal(info.multiplier, boosters.GetBoostingRate(), 3);
        Assert.True(boosters.boosterStates[(int)BoosterType.LOW_RATE].ActiveSelf);
    }
}

/*
 * Checks how rewards are drawn, shown and paid out. Each test starts a FeverGame on its own
 * GameData, opens RewardWin with hand-made prizes and then compares g.Data or the window's slots
 * with the expected values. Prizes are collected by a tap on the button, by the close handlers or
 * by calling the collect handler directly. Where closing takes time, the test advances the game
 * with g.Run before it looks at the outcome.
 */
using com.lumo.Items;
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.progression;

namespace Game.Tests.visitors;

public class RewardTests
{
    [Theory]
    [InlineData(0d, 100f, 100f)]
    [InlineData(1_000_000d, 5100f, 10100f)]
    public void The_random_coin_is_half_to_one_percent_of_the_gold_plus_100(double gold, float min, float max)
    {
        // With 1,000,000 gold, half a percent is 5,000 and one percent 10,000, so adding 100 gives
        // the range 5,100 to 10,100. With no gold both ends meet at 100.
        using var g = new FeverGame(new GameData { gold = gold });
        // The amount is random, so one draw could land in range by luck; fifty draws make a wrong
        // bound likely to show.
        for (var i = 0; i < 50; i++)
        {
            var prize = RewardInfo.GET_RANDOM_COIN();
            Assert.Equal(RewardType.COIN, prize.type);
            Assert.InRange(prize.amount, min, max);
        }
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 0f)]
    [InlineData(4, 50f)]
    [InlineData(5, 100f)]
    public void A_long_list_makes_the_window_taller(int prizes, float extra)
    {
        using var g = new FeverGame(new GameData());
        RewardInfo[] Prizes(int n) => Enumerable.Range(0, n).Select(_ => RewardInfo.GET_COIN(10)).ToArray();
        // The one-prize window serves as the baseline, so the test pins only the growth: nothing
        // up to three prizes, then 50 for each of the fourth and fifth.
        var few = RewardWin.Show(Prizes(1))!;
        var win = RewardWin.Show(Prizes(prizes))!;
        Assert.Equal(few.win!.Size.Y + extra, win.win!.Size.Y);
        Assert.Equal(prizes, win.slots.Count);
    }

    [Fact]
    public void Collecting_250_gold_adds_250_gold_and_250_experience_and_closes_the_window()
    {
        using var g = new FeverGame(new GameData { gold = 10, exp = 0 });
        var win = RewardWin.Show(new[] { RewardInfo.GET_COIN(250) })!;
        Assert.Equal(helper.ToBigNumber(250f), ((Text)win.slots[0].FindChild("Text")!).Content);
        // Showing the window must not pay yet; the gold moves only on collecting.
        Assert.Equal(10d, g.Data.gold);
        g.Run(0.5);
        g.Tap((UiElement)win.win!.FindChild("GetReward")!);
        Assert.Equal(260d, g.Data.gold);
        Assert.Equal(250f, g.Data.exp, 3);
        g.Run(0.6);
        Assert.DoesNotContain(win, g.OpenWindows());
    }

    [Fact]
    public void Closing_it_by_any_own_close_still_pays_and_collecting_twice_pays_once()
    {
        using var g = new FeverGame(new GameData { cash = 0 });
        var slid = RewardWin.Show(new[] { new RewardInfo(RewardType.CASH, 5.9f, null) })!;
        g.Run(0.5);
        slid.OnClickClose();
        g.Run(0.6);
        Assert.Equal(5, g.Data.cash);
        // This close pays within the call, without the clock running, and brings the cash from 5
        // to 7.
        RewardWin.Show(new[] { new RewardInfo(RewardType.CASH, 2f, null) })!.OnClickClose_Immediately();
        Assert.Equal(7, g.Data.cash);
        g.Data.cash = 0;

        // Fractions are dropped per prize, not from the total: 5.9 pays 5 and 0.5 pays 0, while
        // the sum of 6.4 would have paid 6.
        var win = RewardWin.Show(new[] { new RewardInfo(RewardType.CASH, 5.9f, null), new RewardInfo(RewardType.CASH, 0.5f, null) })!;
        win.OnClickGetReward();
        win.OnClickGetReward();
        Assert.Equal(5, g.Data.cash);
    }

    [Fact]
    public void Three_copies_of_a_plain_item_are_three_slots_and_of_a_single_item_one()
    {
        using var g = new FeverGame(new GameData());
        var bone = ItemManager.GetItem(14)!;
        var mouseHole = ItemManager.GetItem((int)ItemIndex.MOUSE_HOLE)!;
        Assert.False(bone.noDuplicate);
        Assert.True(mouseHole.noDuplicate);
        var win = RewardWin.Show(new[] { new RewardInfo(RewardType.ITEM, 3, bone), new RewardInfo(RewardType.ITEM, 3, mouseHole) })!;
        Assert.Equal($"[<color=red>{bone.GetName()}</color>] x 3", ((Text)win.slots[0].FindChild("Text")!).Content);
        Assert.Equal(bone.icon, ((Image)win.slots[0].FindChild("Image")!).Sprite);
        win.OnClickGetReward();
        var slots = g.Data.inventoryDatas[0].itemIdx;
        Assert.Equal(3, slots.Count(i => i == 14));
        Assert.Equal(1, slots.Count(i => i == (int)ItemIndex.MOUSE_HOLE));
        // The first copy goes into the bag and the other two are each refused with a log line.
        Assert.Equal(2, g.Log.Count("Already item exist."));
    }
}

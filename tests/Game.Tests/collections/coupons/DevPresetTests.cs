/*
 * Checks the preset codes, which replace the player's record with a prepared one and restart the
 * game. The test starts from a record with values that must disappear, enters a preset code,
 * closes its message and then compares what the restarted game loaded. Each row gives the expected
 * level, gold, number of story chapters and finished floors.
 */
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.collections;

public class DevPresetTests
{
    /// <summary>
    /// Index 3 is absent on purpose: the check below compares done and not done for each of the
    /// first 17 tutorials.
    /// </summary>
    private static readonly int[] Tutorials = { 0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11 };

    /// <summary>
    /// The chapters value is a count, so 11 means that chapters 0 to 10 are done.
    /// </summary>
    [Theory]
    [InlineData(1, 47, 1000.0, 11, new[] { 3 })]
    [InlineData(2, 29, 1.268e9, 13, new[] { 4 })]
    [InlineData(3, 44, 2.119e9, 13, new[] { 4, 5 })]
    public void A_preset_code_rewrites_the_record_and_the_game_restarts_on_it(int preset, int lvIdx, double gold, int chapters, int[] maxStages)
    {
        // These values all differ from the presets': the cash, the experience, the bone in the bag
        // and the speed level on floor 4. Any that survived would show that the old record was
        // merged and not replaced.
        var before = new GameData { cash = 5, exp = 77, inventoryDatas = { new InventoryData { itemIdx = { 14, 0, 12 }, isNew = { true, false, false } } } };
        before.stageDatas[4].speedData.lvIdx = 9;
        using var g = new CodesGame(before);
        var win = CodeInputWin.Show()!;
        win.ChkCode(" 52946370MRV" + preset);
        win.OnClickClose_Immediately();
        g.Run(0.3);
        var message = Assert.Single(g.Shown());
        Assert.Equal(Utility.Localize(DevPresets.PRESETS[preset - 1].message), message.Text);
        // The restart waits for the message to be closed, so the player can read it first.
        Assert.Equal(0, g.Runtime.RestartCount);

        g.Window<MessageWin>()!.OnClickClose();
        g.Run(0.5);
        Assert.Equal(1, g.Runtime.RestartCount);

        // What the restarted game read back from disk.
        var d = g.Data;
        Assert.Equal((lvIdx, gold, 99999, 0.0), (d.lvIdx, d.gold, d.cash, d.exp));
        Assert.Equal(Enumerable.Range(0, chapters), d.scenarioDone);
        Assert.Equal(Enumerable.Range(0, 12), d.buy_mewtap_process);
        Assert.Equal(3, d.piggybankIdx);
        Assert.Contains(8, d.purchasedShopItems);
        // Only presets 2 and 3 add these three items, after the nine that all presets share.
        var late = preset == 1 ? Array.Empty<int>() : new[] { 26, 11, 13 };
        Assert.Equal(new[] { 0, 12, 4, 1, 5, 6, 7, 8, 9 }.Concat(late), d.inventoryDatas[0].itemIdx);
        Assert.Equal(Enumerable.Range(0, 17).Select(Tutorials.Contains), d.done_tutorial.Take(17));
        Assert.Equal((5, 1), (d.stampCardDatas[0].successIdx, d.stampCardDatas[0].completeCnt));
        Assert.Equal(preset != 1, BuffUI.HasBuffItem());

        var cats = AuthoredData.Install(g.Runtime).catInfos;
        for (var i = 0; i < cats.Length; i++)
        {
            // Cats 19 and 20 are unlocked by every preset. Any other cat is unlocked if it is no
            // event cat and its stage opens at or below the preset's level.
            var expected = i is 19 or 20 || (!cats[i].isEventCat && cats[i].unlockStage.unlock_lvIdx <= lvIdx);
            Assert.True(expected == !d.catDatas[i].isLocked, $"cat {i}");
            if (expected) Assert.Equal(1, d.catDatas[i].lv);
        }
        var stages = AuthoredData.Install(g.Runtime).stageInfos;
        foreach (var s in maxStages)
        {
            // A finished floor has its speed at the authored maximum and all its chefs unlocked.
            Assert.Equal(stages[s].speedInfo.lvIdx_max, d.stageDatas[s].speedData.lvIdx);
            Assert.All(d.stageDatas[s].chefUnlocked, Assert.True);
        }
        // Preset 1 starts just before the new bar: its first floor is as new.
        if (preset == 1) Assert.Equal(0, d.stageDatas[4].speedData.lvIdx);
    }
}

/*
 * Builds one big, filled-in GameData for measuring saves on a heavy record. Make sets the plain
 * fields first, then fills the arrays the record already has to their own length, and last appends
 * to its lists. The values come from constants and loop indexes, with no clock or random source,
 * so repeated calls fill in the same values.
 */
using com.quintel.mewtap;

namespace Bench;

/// <summary>A record late in the game: every cat unlocked and trained, every stage used, a full inventory and album.</summary>
public static class LargeRecord
{
    public const int InventorySlots = 200;
    public const int AlbumEntries = 50;

    public static GameData Make()
    {
        var record = new GameData
        {
            gold = 1.234567890123e15, cash = 98_765, score = 4_321, ver = "0.1.0", lvIdx = 77, exp = 5.5e13,
            freePartyCount = 3, freePartyTimestamp = "638812345678901234", piggybankIdx = 4, piggybankTimestamp = "638812345678901234",
            fever_total = 1_234, fever_coupon = 2, exp_total = 9.87e15, exp_per_minute = 1.2e9, visitTimestamp = "638812345678901234",
            rateme_done = "638812345678901234", comfirmedNews = "news_12", hamSkinIdx = 2, gold_before_bankrupt = 3.2e12, lvIdx_oldMewtap = 40,
        };
        // The index spreads the values: cat 28 gets level 18, 2800 exp and the new mark, cat 27
        // level 17 and no mark.
        for (var i = 0; i < record.catDatas.Length; i++)
            record.catDatas[i] = new CatData { lv = 10 + i % 20, exp = 100 * i, isLocked = false, isNew = i % 7 == 0 };
        for (var s = 0; s < record.stageDatas.Length; s++)
        {
            var data = record.stageDatas[s];
            // Leaves out every fifth seat: 4, 9 and 14 are false, the other 15 of the 18 true.
            data.seats = Enumerable.Range(0, 18).Select(i => i % 5 != 4).ToArray();
            data.speedData = new UpgradeData { lvIdx = 20 + s, isLocked = false };
            data.seatData = new UpgradeData { lvIdx = 12 + s, isLocked = false };
            for (var f = 0; f < data.foodData.Length; f++)
                data.foodData[f] = new UpgradeData { lvIdx = f % 4, isLocked = false, canUnlock = f % 3 == 0 };
            for (var c = 0; c < StageData.CHEF_COUNT; c++)
            {
                // Cycles through 0, 1 and 2, shifted by one per stage: chef 2 of stage 1 gets 0.
                data.chefLv[c] = (s + c) % 3;
                data.chefUnlocked[c] = true;
            }
        }
        for (var b = 0; b < record.boosterDatas.Length; b++)
            record.boosterDatas[b] = new BoosterData { idx = b + 1, endTime = "6388123456789" + b };
        record.purchasedShopItems.AddRange(Enumerable.Range(0, 24));
        record.stampCardDatas.AddRange(Enumerable.Range(0, 4).Select(i => new StampCardData { isOpened = true, successIdx = i, completeCnt = 2 * i }));
        var main = new InventoryData();
        // Both lists grow together, so entry i of each describes the same slot. With 200 slots,
        // each of the 40 item indexes appears five times.
        for (var i = 0; i < InventorySlots; i++)
        {
            main.itemIdx.Add(i % 40);
            main.isNew.Add(i % 9 == 0);
        }
        record.inventoryDatas.Add(main);
        record.inventoryDatas.Add(new InventoryData());
        record.usedCode.AddRange(Enumerable.Range(100, 12));
        record.done_tutorial.AddRange(Enumerable.Repeat(true, 17));
        // Adding i to the number gives each entry a date text of its own.
        for (var i = 0; i < AlbumEntries; i++)
            record.albumDatas.Add(new AlbumData { idx = i, date = (638812345678901234L + i).ToString(System.Globalization.CultureInfo.InvariantCulture), isNew = i % 4 == 0 });
        record.scenarioDone.AddRange(Enumerable.Range(0, 16));
        record.buy_mewtap_process.AddRange(Enumerable.Range(0, 8));
        return record;
    }
}

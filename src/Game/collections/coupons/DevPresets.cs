/*
 * Puts the game into one of three prepared late-game states. Apply takes a preset number, lets
 * Rewrite change the player record, then sets what lives outside it: the stages' maximum, the buff
 * flags and the open panels. Last, it hands the success message to RecordRestart. Rewrite empties
 * the main inventory before it gives any item, so new gifts belong after that step.
 */
using com.lumo.Items;

namespace com.quintel.mewtap;

/// <summary>
/// The developer codes' three late-game records: each rewrites the player record, then the scene restarts
/// on it once the success message is closed.
/// </summary>
public static class DevPresets
{
    public const int CASH = 99999;
    public const int PIGGYBANK_IDX = 3;
    public const int PIGGYBANK_SHOP_ITEM = 8;
    public const int PIGGY_KEY_ITEM = 4;
    public const int CAT_LV_IDX = 1;
    /// <summary>
    /// Unlocked in each preset, whatever the level; the record must hold at least 21 cats, as these
    /// indexes are not range-checked.
    /// </summary>
    public static readonly int[] EXTRA_CATS = { 19, 20 };
    public static readonly int[] BOOSTER_ITEMS = { 5, 6, 7, 8, 9 };
    public static readonly int[] LATE_ITEMS = { 11, 13 };
    public const int VISIT_STAMPS = 5;
    public const int VISIT_COMPLETED = 1;
    public const int BUY_MEWTAP_STEPS = 12;
    /// <summary>Tutorials FIRST, LV_2, STAGE_2, STAMP, NPC_RPS, NPC_QUIZ, PIGGYBANK, DANCE, BOOSTER, TIP, CAT_PARTY.</summary>
    public static readonly int[] DONE_TUTORIALS = { 0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11 };
    public const int TUTORIAL_COUNT = 17;

    /// <summary>
    /// lvIdx counts from 0, so 47 is level 48; scenariosDone is a count, not a last index.
    /// </summary>
    public sealed record Preset(int lvIdx, double gold, int scenariosDone, int[] maxStages, bool lateItems, string message);  // message: a text key

    public static readonly Preset[] PRESETS =
    {
        new(47, 1000, 11, new[] { 3 }, false, "Debug/PRESET_1"),
        new(29, 1.268e9, 13, new[] { 4 }, true, "Debug/PRESET_2"),
        new(44, 2.119e9, 13, new[] { 4, 5 }, true, "Debug/PRESET_3"),
    };

    /// <summary>Preset 1 to 3.</summary>
    public static void Apply(int preset)
    {
        var p = PRESETS[preset - 1];
        // Goes first, so the stage maximums below are set after preset 1's stage reset, not before
        // it.
        Rewrite(GameManager.instance.GameData, preset);
        if (preset == 1) StageManager.instanceOrNull?.GetStage(StageManager.STREET_STAGE_IDX)?.SetMax_FORCE();
        else foreach (var s in p.maxStages) StageManager.instanceOrNull?.GetStage(s)?.SetMax_FORCE();
        if (p.lateItems)
        {
            BuffUI.chkedBuffItem = true;
            BuffUI.hasBuff = true;
            InventoryManager.instanceOrNull?.inventoryStateUI?.ChangeToHamIcon();
        }
        InventoryUI.CLOSE();
        StatusBar.instanceOrNull?.UpdateLvBar();
        RecordRestart.WriteAndRestartAfter(MessageWin.Show_GOOD(Utility.Localize(p.message)));
    }

    /// <summary>The record part of a preset; the stages' maximum needs the floor and is the caller's.</summary>
    public static void Rewrite(GameData data, int preset)
    {
        var p = PRESETS[preset - 1];
        var main = InventoryManager.GetInventoryOf(data, InventoryNames.MAIN);
        main.ChkDataInit();
        main.data.ResetAll_FORCE();
        // Run again after the reset so that the console and the album are back if it removed them.
        main.ChkDataInit();

        data.exp = 0;
        // The Wallet calls and Give take no record, so data should be the game's current one, as
        // Apply passes.
        Wallet.SetCash_FORCE(CASH);
        data.lvIdx = p.lvIdx;
        Wallet.SetGold_FORCE(p.gold);

        // The piggy bank's purchase, as its shop records it.
        data.piggybankIdx = PIGGYBANK_IDX;
        // The check keeps a preset applied twice from listing the purchase twice.
        if (!data.purchasedShopItems.Contains(PIGGYBANK_SHOP_ITEM)) data.purchasedShopItems.Add(PIGGYBANK_SHOP_ITEM);
        Give(PIGGY_KEY_ITEM);

        while (data.done_tutorial.Count < TUTORIAL_COUNT) data.done_tutorial.Add(false);
        // The padding above makes these indexes valid even on an empty list. Flags not named here,
        // such as 3, keep their value.
        foreach (var t in DONE_TUTORIALS) data.done_tutorial[t] = true;

        var visit = StampCardManager.instanceOrNull?.GetStampCard(StampCardIndex.VISIT);
        if (visit != null) visit.SetStampIdx_FORCE(VISIT_STAMPS, VISIT_COMPLETED);
        Give((int)ItemIndex.COUPON);

        var cats = AuthoredData.instance.catInfos;
        // Roster and record share one index, so the shorter length ends the loop. At lvIdx 29 a
        // cat whose stage unlocks at 29 joins and one at 30 is left as it was.
        for (var i = 0; i < cats.Length && i < data.catDatas.Length; i++)
            if (!cats[i].isEventCat && cats[i].unlockStage.unlock_lvIdx <= p.lvIdx) UnlockCat(data, i);
        foreach (var c in EXTRA_CATS) UnlockCat(data, c);

        data.buy_mewtap_process = Enumerable.Range(0, BUY_MEWTAP_STEPS).ToList();
        foreach (var i in BOOSTER_ITEMS) Give(i);

        // Replaces the list: 11 marks scenarios 0 to 10, and 13 marks 0 to 12.
        data.scenarioDone = Enumerable.Range(0, p.scenariosDone).ToList();
        if (preset == 1) data.stageDatas[StageManager.REOPEN_FIRST_STAGE_IDX].Reset_FORCE();
        if (p.lateItems)
        {
            Give((int)ItemIndex.BUFF_ITEM);
            foreach (var i in LATE_ITEMS) Give(i);
        }
        return;

        void Give(int itemIdx) => ItemManager.GetItem(itemIdx)?.AddToInventory(InventoryNames.MAIN);
    }

    private static void UnlockCat(GameData data, int catIdx)
    {
        var cat = data.catDatas[catIdx];
        cat.isLocked = false;
        cat.isNew = false;
        // Also counted from 0, so the cat is at level 2, even if it was higher before.
        cat.lv = CAT_LV_IDX;
        cat.exp = 0;
    }
}

/*
 * Builds random GameData records out of small generators: numbers, counts and texts feed the
 * generators for upgrades, cats, stages and bags, and Record draws from them all and assembles one
 * object. The round-trip tests require that reading such a record reports no repairs, so the
 * ranges have to stay within what the reader accepts. Widening one can fail those tests although
 * the writer has not changed.
 */
using com.quintel.mewtap;
using CsCheck;

namespace Game.Tests.replay;

/// <summary>Records of every shape the game can write: any lengths, values at their edges, texts of any characters.</summary>
internal static class RecordGen
{
    /// <summary>
    /// Six draws in nine come from a wide range, two are whole values and one is an edge: negative
    /// zero, the largest magnitudes, subnormals, or 1e15 + 0.5, which needs 17 digits to write
    /// exactly. NaN and the infinities are absent, as JSON has no number for them.
    /// </summary>
    private static readonly Gen<double> Number = Gen.Frequency(
        (6, Gen.Double[-1e300, 1e300]),
        (2, Gen.Int.Select(i => (double)i)),
        (1, Gen.OneOf(0.0, -0.0, double.MaxValue, -double.MaxValue, double.Epsilon, 1e-320, 0.1, 1e15 + 0.5)));

    /// <summary>
    /// Whole can be negative and one time in five is drawn from the full int range. Count stays at
    /// 0 or above and is used for levels, experience and cash.
    /// </summary>
    private static readonly Gen<int> Whole = Gen.Frequency((4, Gen.Int[-5, 100]), (1, Gen.Int));
    private static readonly Gen<int> Count = Gen.Frequency((4, Gen.Int[0, 100]), (1, Gen.Int[0, int.MaxValue]));

    /// <summary>Mostly plain texts, some with any characters the player or a clock could put there.</summary>
    private static readonly Gen<string> Text = Gen.Frequency(
        (3, Gen.String[Gen.Char.AlphaNumeric, 0, 12]),
        (1, Gen.String[Gen.Char, 0, 8]),
        (1, Gen.OneOf("", "2026-05-10 12:00:00", "\"\\/\u0000\u001f\u2028", "고양이 🐱", "\uD83D", "\uDC31x")));

    /// <summary>
    /// Both bounds are inclusive, so empty lists occur as well as lists of max entries.
    /// </summary>
    private static Gen<List<T>> ListOf<T>(Gen<T> g, int max = 6) => g.List[0, max];

    private static readonly Gen<UpgradeData> Upgrade =
        Gen.Select(Count, Gen.Bool, Gen.Bool, (lv, locked, can) => new UpgradeData { lvIdx = lv, isLocked = locked, canUnlock = can });

    private static readonly Gen<CatData> Cat =
        Gen.Select(Count, Count, Gen.Bool, Gen.Bool, (lv, exp, locked, isNew) => new CatData { lv = lv, exp = exp, isLocked = locked, isNew = isNew });

    /// <summary>
    /// Array lengths vary on purpose: seats run from none to 30, and foods from none to two more
    /// than FOOD_COUNT, so a round trip has to keep lengths that differ from the usual. Chef levels
    /// stay within 0 to MEDAL_MAX.
    /// </summary>
    private static readonly Gen<StageData> Stage =
        from seats in Gen.Bool.Array[0, 30]
        from speed in Upgrade
        from seat in Upgrade
        from food in Upgrade.Array[0, StageData.FOOD_COUNT + 2]
        from chefLv in Gen.Int[0, ChefModel.MEDAL_MAX].Array[0, 4]
        from unlocked in Gen.Bool.Array[0, 4]
        select new StageData { seats = seats, speedData = speed, seatData = seat, foodData = food, chefLv = chefLv, chefUnlocked = unlocked };

    private static readonly Gen<BoosterData> Booster = Gen.Select(Whole, Text, (i, t) => new BoosterData { idx = i, endTime = t });
    private static readonly Gen<StampCardData> Stamp = Gen.Select(Gen.Bool, Whole, Whole, (o, s, c) => new StampCardData { isOpened = o, successIdx = s, completeCnt = c });
    private static readonly Gen<AlbumData> Album = Gen.Select(Whole, Text, Gen.Bool, (i, d, n) => new AlbumData { idx = i, date = d, isNew = n });
    private static readonly Gen<InventoryData> Bag = Gen.Select(ListOf(Whole), ListOf(Gen.Bool), (i, n) => new InventoryData { itemIdx = i, isNew = n });

    /// <summary>
    /// Fixed-length arrays such as texts and flags are read by position in the select, so an index
    /// used there has to lie below the length drawn here. Cats and stages have at least one entry,
    /// while the other lists may be empty.
    /// </summary>
    public static readonly Gen<GameData> Record =
        from gold in Number.Select(Math.Abs) // the reader repairs gold below 0
        from money in Gen.Select(Count, Whole, Count, Number, (cash, score, lv, exp) => (cash, score, lv, exp))
        from flags in Gen.Bool.Array[6]
        from texts in Text.Array[7]
        from cats in Cat.Array[1, 60]
        from stages in Stage.Array[1, 8]
        from boosters in Booster.Array[0, 3]
        from ints in Whole.Array[7]
        from doubles in Number.Array[3]
        from lists in ListOf(Whole).Array[4]
        from stamps in ListOf(Stamp, 3)
        from bags in ListOf(Bag, 3)
        from albums in ListOf(Album, 4)
        from tutorials in ListOf(Gen.Bool, 12)
        from saveCount in Count
        select new GameData
        {
            // The last text serves only as a coin toss for bosang_200510: an odd length gives
            // true, an even one false.
            gold = gold, cash = money.cash, score = money.score, lvIdx = money.lv, exp = money.exp,
            soundOff = flags[0], musicOff = flags[1], vibOff = flags[2], debugMode = flags[3], skip_tutorial = flags[4], no_npc = flags[5],
            ver = texts[0], freePartyTimestamp = texts[1], piggybankTimestamp = texts[2], visitTimestamp = texts[3],
            rateme_done = texts[4], comfirmedNews = texts[5], bosang_200510 = texts[6].Length % 2 == 1,
            catDatas = cats, stageDatas = stages, boosterDatas = boosters,
            freePartyCount = ints[0], piggybankIdx = ints[1], fever_total = ints[2], fever_coupon = ints[3],
            hamSkinIdx = ints[4], lvIdx_oldMewtap = ints[5],
            exp_total = doubles[0], exp_per_minute = doubles[1], gold_before_bankrupt = doubles[2],
            purchasedShopItems = lists[0], usedCode = lists[1], scenarioDone = lists[2], buy_mewtap_process = lists[3],
            stampCardDatas = stamps, inventoryDatas = bags, albumDatas = albums, done_tutorial = tutorials,
            saveCount = saveCount,
        };
}

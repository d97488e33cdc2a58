/*
 * Pins down the text form of a save record as GameDataJson writes and reads it. One test compares
 * a new record with a literal document, so a change to a key, a default or the order shows up as a
 * failure. Others send a filled record through Write and Read and back, feed the reader a sparse
 * and untidy document, and write numbers that JSON cannot express. Filled supplies a new record
 * for each value in the round trip.
 */
using System.Text.Json;
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.core;

public class GameDataJsonTests
{
    /// <summary>
    /// The expected order of the keys directly inside gameData. A field added to the record has to
    /// be added here at the place where it is written, as well as in the literal text below.
    /// </summary>
    private static readonly string[] KeyOrder =
    {
        "gold", "cash", "score", "soundOff", "musicOff", "vibOff", "debugMode", "ver", "lvIdx", "exp",
        "catDatas", "stageDatas", "boosterDatas", "freePartyCount", "freePartyTimestamp", "piggybankIdx",
        "piggybankTimestamp", "purchasedShopItems", "fever_total", "fever_coupon", "stampCardDatas", "exp_total",
        "exp_per_minute", "visitTimestamp", "inventoryDatas", "skip_tutorial", "usedCode", "rateme_done",
        "done_tutorial", "bosang_200510", "albumDatas", "scenarioDone", "hamSkinIdx", "comfirmedNews", "no_npc",
        "buy_mewtap_process", "gold_before_bankrupt", "lvIdx_oldMewtap", "lifetime", "achievements", "saveCount",
    };

    private const string NewUpgrade = "{\"lvIdx\":0,\"isLocked\":true,\"canUnlock\":false}";

    /// <summary>
    /// Composes a fresh stage: no seats, 12 locked foods and three chefs at level 0 that are not
    /// yet unlocked.
    /// </summary>
    private static string NewStage() =>
        "{\"seats\":[],\"speedData\":" + NewUpgrade + ",\"seatData\":" + NewUpgrade + ",\"foodData\":["
        + string.Join(",", Enumerable.Repeat(NewUpgrade, 12)) + "],\"chefLv\":[0,0,0],\"chefUnlocked\":[false,false,false]}";

    [Fact]
    public void New_record_is_written_on_one_line_with_keys_and_defaults_in_record_order()
    {
        var text = GameDataJson.Write(new GameData());
        // Strings in a new record are empty, so a line break could only come from indented output.
        Assert.DoesNotContain('\n', text);
        Assert.StartsWith("{\"gameData\":{\"gold\":0,\"cash\":0,\"score\":0,\"soundOff\":false,\"musicOff\":false,"
            + "\"vibOff\":false,\"debugMode\":false,\"ver\":\"\",\"lvIdx\":0,\"exp\":0,\"catDatas\":[", text);

        var cat = "{\"lv\":0,\"exp\":0,\"isLocked\":true,\"isNew\":true}";
        var booster = "{\"idx\":0,\"endTime\":\"\"}";
        // Written out by hand instead of being derived from the record, so wrong defaults cannot
        // cancel out. Most numbers start at 0, but piggybankIdx and hamSkinIdx start at -1, and
        // cats start locked and new.
        var expected = "{\"gameData\":{\"gold\":0,\"cash\":0,\"score\":0,\"soundOff\":false,\"musicOff\":false,"
            + "\"vibOff\":false,\"debugMode\":false,\"ver\":\"\",\"lvIdx\":0,\"exp\":0,"
            + "\"catDatas\":[" + string.Join(",", Enumerable.Repeat(cat, 50)) + "],"
            + "\"stageDatas\":[" + string.Join(",", Enumerable.Range(0, 6).Select(_ => NewStage())) + "],"
            + "\"boosterDatas\":[" + booster + "," + booster + "],"
            + "\"freePartyCount\":0,\"freePartyTimestamp\":\"\",\"piggybankIdx\":-1,\"piggybankTimestamp\":\"\","
            + "\"purchasedShopItems\":[],\"fever_total\":0,\"fever_coupon\":0,\"stampCardDatas\":[],\"exp_total\":0,"
            + "\"exp_per_minute\":0,\"visitTimestamp\":\"\",\"inventoryDatas\":[],\"skip_tutorial\":false,\"usedCode\":[],"
            + "\"rateme_done\":\"\",\"done_tutorial\":[],\"bosang_200510\":false,\"albumDatas\":[],\"scenarioDone\":[],"
            + "\"hamSkinIdx\":-1,\"comfirmedNews\":\"\",\"no_npc\":false,\"buy_mewtap_process\":[],"
            + "\"gold_before_bankrupt\":0,\"lvIdx_oldMewtap\":0,"
            + "\"lifetime\":{\"playSeconds\":0,\"goldEarned\":0,\"parties\":0,\"catsMet\":0,\"visitorsPlayed\":0,\"scenariosSeen\":0},"
            + "\"achievements\":[],\"saveCount\":0}}";
        Assert.Equal(expected, text);

        using var doc = JsonDocument.Parse(text);
        // Comparing the parsed names as a sequence checks order and completeness at once, and a
        // failure points at the first key out of place.
        Assert.Equal(KeyOrder, doc.RootElement.GetProperty("gameData").EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void A_filled_record_round_trips_exactly_including_awkward_doubles()
    {
        // Covers fractions with no exact binary form, values near both ends of the range and a
        // whole number beyond 2^53. That last literal is already rounded to 9007199254740992 when
        // it becomes a double, and this rounded value is what must survive.
        double[] awkward = { 0.1, 1.0 / 3, 1e308, double.Epsilon, -123456789.123456789, 9007199254740993, 2.5e-300 };
        foreach (var value in awkward)
        {
            var d = Filled();
            // Gold is never below 0 (the reader repairs it); the other doubles take the negative ones.
            d.gold = Math.Abs(value);
            // Dividing by 7 gives further long fractions. For double.Epsilon the quotient is too
            // small to represent and becomes 0.
            d.exp = value / 7;
            d.gold_before_bankrupt = -value;
            var text = GameDataJson.Write(d);
            var back = GameDataJson.Read(text);
            // Comparing the raw bits allows no tolerance and also tells 0 from -0, which an
            // ordinary comparison treats as equal.
            Assert.Equal(BitConverter.DoubleToInt64Bits(Math.Abs(value)), BitConverter.DoubleToInt64Bits(back.gold));
            Assert.Equal(BitConverter.DoubleToInt64Bits(-value), BitConverter.DoubleToInt64Bits(back.gold_before_bankrupt));
            Assert.Equal(BitConverter.DoubleToInt64Bits(value / 7), BitConverter.DoubleToInt64Bits(back.exp));
            // Writing the record again must give identical text, which also covers the fields not
            // compared one by one above.
            Assert.Equal(text, GameDataJson.Write(back));
        }
    }

    [Fact]
    public void Reader_takes_any_order_ignores_unknown_keys_and_keeps_defaults_for_what_is_missing()
    {
        var text = """
            {"other":{"x":1},"gameData":{
              "futureField":[1,2,{"a":null}], "lvIdx_oldMewtap":7, "gold":12.5,
              "catDatas":[{"lv":3,"unknown":true},{},{"isNew":null}],
              "stageDatas":[{"chefLv":[2],"speedData":{"lvIdx":4}}],
              "inventoryDatas":[{"itemIdx":[5,6]}],
              "albumDatas":[{"idx":2}],
              "ver":null, "usedCode":null, "done_tutorial":[true,null,false]
            }}
            """;
        var d = GameDataJson.Read(text);

        // Gold stands near the end of the record's first line, after an unknown field with nested
        // values, so the reader has to skip that whole value and carry on at the right place.
        Assert.Equal(12.5, d.gold);
        Assert.Equal(7, d.lvIdx_oldMewtap);
        // A missing index must stay at -1 and not become 0, which would be a valid index.
        Assert.Equal(-1, d.piggybankIdx);
        Assert.Equal(-1, d.hamSkinIdx);
        // The array in the text sets the length: three cats replace the default 50, and the empty
        // object becomes a cat with default values.
        Assert.Equal(3, d.catDatas.Length);
        Assert.Equal(3, d.catDatas[0].lv);
        Assert.True(d.catDatas[0].isLocked && d.catDatas[0].isNew);
        Assert.True(d.catDatas[1].isLocked && d.catDatas[2].isLocked);
        var stage = Assert.Single(d.stageDatas);
        // A chefLv with one entry is not filled up to three, whereas the foodData and chefUnlocked
        // left out of the same stage keep their default lengths of 12 and 3.
        Assert.Equal(new[] { 2 }, stage.chefLv);
        Assert.Equal(4, stage.speedData.lvIdx);
        Assert.True(stage.speedData.isLocked);
        Assert.Equal(12, stage.foodData.Length);
        Assert.Equal(3, stage.chefUnlocked.Length);
        Assert.Empty(stage.seats);
        Assert.Equal(new[] { 5, 6 }, d.inventoryDatas[0].itemIdx);
        // The two inventory lists are read independently, so two item indices can stand beside an
        // empty isNew list. Code that walks them in parallel cannot count on equal lengths after a
        // read.
        Assert.Empty(d.inventoryDatas[0].isNew);
        Assert.True(d.albumDatas[0].isNew);
        Assert.Equal("", d.albumDatas[0].date);
        // A null for a text or a list leaves an empty one, so callers need no null check for these
        // fields.
        Assert.Equal("", d.ver);
        Assert.Empty(d.usedCode);
        // A null inside a list of bools becomes false and keeps its place, so the entries after it
        // do not shift.
        Assert.Equal(new[] { true, false, false }, d.done_tutorial);
        Assert.Equal(2, d.boosterDatas.Length);
    }

    /// <summary>
    /// JSON has no form for these values. NaN becomes 0, and each infinity becomes the largest
    /// finite double of the same sign.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0.0)]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    [InlineData(double.NegativeInfinity, -double.MaxValue)]
    public void Non_finite_numbers_are_written_finite_and_logged(double bad, double written)
    {
        var log = new MemoryLog();
        // Two fields carry the bad value, which is why two errors are expected: one for each field
        // and not one for the whole record.
        var d = new GameData { gold = bad, exp_per_minute = bad };
        // Read from the text itself: the reader would set a negative gold to 0.
        using var doc = JsonDocument.Parse(GameDataJson.Write(d, log));
        var back = doc.RootElement.GetProperty("gameData");
        Assert.Equal(written, back.GetProperty("gold").GetDouble());
        Assert.Equal(written, back.GetProperty("exp_per_minute").GetDouble());
        Assert.Equal(2, log.Errors.Count);
        Assert.Contains(log.Errors, l => l.Contains("gold"));
    }

    /// <summary>
    /// Builds a new record on each call, so a test may change it without affecting another. Entries
    /// are changed inside the nested types as well, and mostly away from index 0, so that values
    /// read into the wrong slot would show.
    /// </summary>
    internal static GameData Filled()
    {
        var d = new GameData
        {
            gold = 123456.789, cash = 42, soundOff = true, vibOff = true, ver = "1.2.3", lvIdx = 17, exp = 99.5,
            freePartyCount = 2, freePartyTimestamp = "-8584664872854775808", piggybankIdx = 3, fever_total = 9,
            exp_total = 1e12, exp_per_minute = 3.25, skip_tutorial = true, rateme_done = "1.2.0", bosang_200510 = true,
            hamSkinIdx = 1, comfirmedNews = "2026-05-01", no_npc = true, gold_before_bankrupt = 5e9, lvIdx_oldMewtap = 12, saveCount = 31,
        };
        d.catDatas[4] = new CatData { lv = 3, exp = 7, isLocked = false, isNew = false };
        // Seats are empty in a new stage, so this also tests an array that grows beyond its
        // default length.
        d.stageDatas[1].seats = new[] { true, false, true };
        d.stageDatas[1].foodData[5].lvIdx = 8;
        d.stageDatas[1].chefLv[2] = 2;
        d.stageDatas[1].chefUnlocked[0] = true;
        d.boosterDatas[1] = new BoosterData { idx = 1, endTime = "123" };
        d.purchasedShopItems.AddRange(new[] { 1, 4 });
        d.stampCardDatas.Add(new StampCardData { isOpened = true, successIdx = 3, completeCnt = 1 });
        // The braces add to the lists that InventoryData already holds; they do not assign new
        // ones.
        d.inventoryDatas.Add(new InventoryData { itemIdx = { 7, 8 }, isNew = { true, false } });
        d.usedCode.Add(1001);
        // Mixed values make a reversed or shortened list visible, which a list of equal values
        // would partly hide.
        d.done_tutorial.AddRange(new[] { true, false, true });
        d.albumDatas.Add(new AlbumData { idx = 2, date = "5", isNew = false });
        d.scenarioDone.AddRange(new[] { 0, 1, 2 });
        d.buy_mewtap_process.Add(4);
        return d;
    }
}

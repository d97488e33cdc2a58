/*
 * Writes a GameData as one JSON object in which the known keys are present in a fixed order.
 * WriteGameData is the entry and passes nested data to Record and Records, which open and close
 * the braces around the body methods; a body therefore writes only keys. Nulls are not written as
 * such: a null text becomes "", a null list an empty array and a null record one with default
 * values. Key names must match the cases of RecordReader, so a new field needs a line on both
 * sides.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Platform;

namespace com.quintel.mewtap;

public static partial class GameDataJson
{
    /// <summary>
    /// The caller must have written the property name already, as this begins with the object's
    /// brace.
    /// </summary>
    private static void WriteGameData(Utf8JsonWriter w, GameData d, ILog? log)
    {
        w.WriteStartObject();
        Number(w, "gold", d.gold, log);
        w.WriteNumber("cash", d.cash);
        w.WriteNumber("score", d.score);
        w.WriteBoolean("soundOff", d.soundOff);
        w.WriteBoolean("musicOff", d.musicOff);
        w.WriteBoolean("vibOff", d.vibOff);
        w.WriteBoolean("debugMode", d.debugMode);
        w.WriteString("ver", d.ver ?? "");
        w.WriteNumber("lvIdx", d.lvIdx);
        Number(w, "exp", d.exp, log);
        // Cats and stages need at least one entry each, and no more than MAX_CATS and MAX_STAGES,
        // or CoreArray refuses the document when it is read back.
        Records(w, "catDatas", d.catDatas, WriteCat);
        Records(w, "stageDatas", d.stageDatas, WriteStage);
        Records(w, "boosterDatas", d.boosterDatas, WriteBooster);
        w.WriteNumber("freePartyCount", d.freePartyCount);
        w.WriteString("freePartyTimestamp", d.freePartyTimestamp ?? "");
        w.WriteNumber("piggybankIdx", d.piggybankIdx);
        w.WriteString("piggybankTimestamp", d.piggybankTimestamp ?? "");
        Ints(w, "purchasedShopItems", d.purchasedShopItems);
        w.WriteNumber("fever_total", d.fever_total);
        w.WriteNumber("fever_coupon", d.fever_coupon);
        Records(w, "stampCardDatas", d.stampCardDatas, WriteStampCard);
        Number(w, "exp_total", d.exp_total, log);
        Number(w, "exp_per_minute", d.exp_per_minute, log);
        w.WriteString("visitTimestamp", d.visitTimestamp ?? "");
        Records(w, "inventoryDatas", d.inventoryDatas, WriteInventory);
        w.WriteBoolean("skip_tutorial", d.skip_tutorial);
        Ints(w, "usedCode", d.usedCode);
        w.WriteString("rateme_done", d.rateme_done ?? "");
        Bools(w, "done_tutorial", d.done_tutorial);
        w.WriteBoolean("bosang_200510", d.bosang_200510);
        Records(w, "albumDatas", d.albumDatas, WriteAlbum);
        Ints(w, "scenarioDone", d.scenarioDone);
        w.WriteNumber("hamSkinIdx", d.hamSkinIdx);
        w.WriteString("comfirmedNews", d.comfirmedNews ?? "");
        w.WriteBoolean("no_npc", d.no_npc);
        Ints(w, "buy_mewtap_process", d.buy_mewtap_process);
        Number(w, "gold_before_bankrupt", d.gold_before_bankrupt, log);
        w.WriteNumber("lvIdx_oldMewtap", d.lvIdx_oldMewtap);
        // Opened by hand because WriteLifetime also takes the log and so does not fit the delegate
        // of Record.
        w.WriteStartObject("lifetime");
        WriteLifetime(w, d.lifetime ?? new LifetimeData(), log);
        w.WriteEndObject();
        w.WriteStartArray("achievements");
        foreach (var id in d.achievements ?? []) w.WriteStringValue(id ?? "");
        w.WriteEndArray();
        // Keys of a newer version (or a damaged name) go back as they came; the count stays the last key.
        foreach (var (key, raw) in d.unknownKeys ?? [])
        {
            // The reader has its own case for this key and does not list it as unknown; the test
            // keeps a list filled in another way from giving the document two counts.
            if (key == SAVE_COUNT_KEY) continue;
            w.WritePropertyName(key);
            // Text from the reader has been parsed once already. Other code that adds to
            // unknownKeys must supply one complete JSON value, since a broken one would go out
            // unchecked and spoil the whole document.
            w.WriteRawValue(raw, skipInputValidation: true);
        }
        w.WriteNumber(SAVE_COUNT_KEY, d.saveCount);
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes into the object its caller has opened. The two doubles go through Number, so they
    /// cannot make the writer throw.
    /// </summary>
    private static void WriteLifetime(Utf8JsonWriter w, LifetimeData l, ILog? log)
    {
        Number(w, "playSeconds", l.playSeconds, log);
        Number(w, "goldEarned", l.goldEarned, log);
        w.WriteNumber("parties", l.parties);
        w.WriteNumber("catsMet", l.catsMet);
        w.WriteNumber("visitorsPlayed", l.visitorsPlayed);
        w.WriteNumber("scenariosSeen", l.scenariosSeen);
    }

    private static void WriteCat(Utf8JsonWriter w, CatData c)
    {
        w.WriteNumber("lv", c.lv);
        w.WriteNumber("exp", c.exp);
        w.WriteBoolean("isLocked", c.isLocked);
        w.WriteBoolean("isNew", c.isNew);
    }

    /// <summary>
    /// Needs no log, as a stage holds only whole numbers and flags, which have no non-finite form.
    /// </summary>
    private static void WriteStage(Utf8JsonWriter w, StageData s)
    {
        Bools(w, "seats", s.seats);
        Record(w, "speedData", s.speedData, WriteUpgrade);
        Record(w, "seatData", s.seatData, WriteUpgrade);
        Records(w, "foodData", s.foodData, WriteUpgrade);
        Ints(w, "chefLv", s.chefLv);
        Bools(w, "chefUnlocked", s.chefUnlocked);
    }

    /// <summary>
    /// Body for speedData, seatData and the entries of foodData, so a key added here appears in all
    /// three.
    /// </summary>
    private static void WriteUpgrade(Utf8JsonWriter w, UpgradeData u)
    {
        w.WriteNumber("lvIdx", u.lvIdx);
        w.WriteBoolean("isLocked", u.isLocked);
        w.WriteBoolean("canUnlock", u.canUnlock);
    }

    private static void WriteBooster(Utf8JsonWriter w, BoosterData b)
    {
        w.WriteNumber("idx", b.idx);
        w.WriteString("endTime", b.endTime ?? "");
    }

    private static void WriteStampCard(Utf8JsonWriter w, StampCardData s)
    {
        w.WriteBoolean("isOpened", s.isOpened);
        w.WriteNumber("successIdx", s.successIdx);
        w.WriteNumber("completeCnt", s.completeCnt);
    }

    /// <summary>
    /// A null list is written as [] and so reads back as an empty list, not as the default of a new
    /// InventoryData.
    /// </summary>
    private static void WriteInventory(Utf8JsonWriter w, InventoryData i)
    {
        Ints(w, "itemIdx", i.itemIdx);
        Bools(w, "isNew", i.isNew);
    }

    private static void WriteAlbum(Utf8JsonWriter w, AlbumData a)
    {
        w.WriteNumber("idx", a.idx);
        w.WriteString("date", a.date ?? "");
        w.WriteBoolean("isNew", a.isNew);
    }

    // ---------- shapes ----------

    /// <summary>A save must never fail on a bad number: NaN is written as 0, infinities as the largest finite value.</summary>
    private static void Number(Utf8JsonWriter w, string key, double value, ILog? log)
    {
        // JSON has no form for NaN or infinity, and WriteNumber throws on them, which would abort
        // the whole save.
        if (!double.IsFinite(value))
        {
            var written = double.IsNaN(value) ? 0 : double.IsPositiveInfinity(value) ? double.MaxValue : -double.MaxValue;
            // Names the key without a path, so "exp" here means the record's own.
            log?.Error($"GameData: {key} is {value.ToString(CultureInfo.InvariantCulture)}, written as {written.ToString("R", CultureInfo.InvariantCulture)}");
            value = written;
        }
        w.WriteNumber(key, value);
    }

    /// <summary>
    /// A null value is written as a full object with the defaults of T, so the key holds an object
    /// in any case.
    /// </summary>
    private static void Record<T>(Utf8JsonWriter w, string key, T? value, Action<Utf8JsonWriter, T> body) where T : class, new()
    {
        w.WriteStartObject(key);
        body(w, value ?? new T());
        w.WriteEndObject();
    }

    /// <summary>
    /// A null item becomes a default record instead of being skipped, so the entries after it keep
    /// their index.
    /// </summary>
    private static void Records<T>(Utf8JsonWriter w, string key, IReadOnlyList<T?>? items, Action<Utf8JsonWriter, T> body) where T : class, new()
    {
        w.WriteStartArray(key);
        if (items != null)
            foreach (var item in items)
            {
                w.WriteStartObject();
                body(w, item ?? new T());
                w.WriteEndObject();
            }
        w.WriteEndArray();
    }

    /// <summary>
    /// Taking IReadOnlyList lets arrays such as chefLv and lists such as usedCode share this
    /// method.
    /// </summary>
    private static void Ints(Utf8JsonWriter w, string key, IReadOnlyList<int>? items)
    {
        w.WriteStartArray(key);
        if (items != null) foreach (var v in items) w.WriteNumberValue(v);
        w.WriteEndArray();
    }

    /// <summary>
    /// Counterpart of Ints for flags; a null list likewise gives an empty array, so the key is
    /// never left out.
    /// </summary>
    private static void Bools(Utf8JsonWriter w, string key, IReadOnlyList<bool>? items)
    {
        w.WriteStartArray(key);
        if (items != null) foreach (var v in items) w.WriteBooleanValue(v);
        w.WriteEndArray();
    }
}

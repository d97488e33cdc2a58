/*
 * Builds a GameData from the parsed JSON of a save by walking an object's properties and switching
 * on the key. ReadGameData is the entry and hands nested objects and arrays to the other Read
 * methods through shape helpers such as CoreArray and Record. Each result starts as a new object,
 * so a key that is absent leaves the default of its class in place. While a nested object is read,
 * _at holds its path, which goes in front of names in notes. Findings gather in Repairs, Unknown
 * and SaveCountKnown and are not cleared between calls, so use a new reader for each document and
 * look at them after the read.
 */
using System.Text.Json;

namespace com.quintel.mewtap;

public static partial class GameDataJson
{
    /// <summary>
    /// Reads one record. What every record has (the cat and stage arrays of sane length, holding records, and
    /// a gold number) must be there, else the document is refused; any other value of the wrong kind or out of
    /// range is set to its default and noted in <see cref="Repairs"/>.
    /// </summary>
    private sealed partial class RecordReader
    {
        /// <summary>
        /// Filled through Note, one sentence for each replaced value, in document order.
        /// </summary>
        public readonly List<string> Repairs = new();
        /// <summary>
        /// Nested keys carry their path from _at. Their values are not kept, while those of the
        /// record's own unknown keys also go into unknownKeys.
        /// </summary>
        public readonly List<string> Unknown = new();
        /// <summary>
        /// Stays true when the key is missing, and only SaveCount clears it. A count of 0 with this
        /// still true therefore means absent or really 0.
        /// </summary>
        public bool SaveCountKnown = true;
        // Where the reader is inside the record, for naming a repaired field ("stageDatas[2].chefLv").
        private string _at = "";

        /// <summary>
        /// Needs a JSON object, since EnumerateObject throws on other kinds. If a known key comes
        /// twice, the later value wins; an unknown key that comes twice is kept twice.
        /// </summary>
        public GameData ReadGameData(JsonElement o)
        {
            var d = new GameData();
            // These record that a key was seen, which the values cannot show: a gold of 0 is a
            // valid balance and equals what a damaged amount is set to.
            bool hasGold = false, hasCats = false, hasStages = false;
            foreach (var p in o.EnumerateObject())
            {
                var v = p.Value;
                var k = p.Name;
                switch (k)
                {
                    case "gold":
                        // The kind is tested first because TryGetDouble throws on anything but a
                        // number. Null is refused here too, whereas Double would quietly keep the
                        // default. A negative balance such as -5 passes this line and is then set
                        // to 0 with a note.
                        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out d.gold)) throw Refused("'gold' is not a number");
                        // 1e400 reads as infinity: a number, so the record is ours, but not a balance.
                        if (!double.IsFinite(d.gold) || d.gold < 0) d.gold = Repaired(k, v, "a finite amount 0 or more", 0.0);
                        hasGold = true;
                        break;
                    // Int runs first and settles the kind, then AtLeast the range: "abc" gives the
                    // default with one note, and -3 passes Int but is raised to 0 with a note.
                    case "cash": d.cash = AtLeast(k, Int(v, k, d.cash), 0); break;
                    // No lower bound is applied here, so a negative score is kept as read.
                    case "score": d.score = Int(v, k, d.score); break;
                    case "soundOff": d.soundOff = Bool(v, k, d.soundOff); break;
                    case "musicOff": d.musicOff = Bool(v, k, d.musicOff); break;
                    case "vibOff": d.vibOff = Bool(v, k, d.vibOff); break;
                    case "debugMode": d.debugMode = Bool(v, k, d.debugMode); break;
                    case "ver": d.ver = Text(v, k, d.ver); break;
                    case "lvIdx": d.lvIdx = AtLeast(k, Int(v, k, d.lvIdx), 0); break;
                    case "exp": d.exp = Double(v, k, d.exp); break;
                    // CoreArray throws on a bad array, so the flag is set only after the cats have
                    // been read in full.
                    case "catDatas": d.catDatas = CoreArray(v, k, MAX_CATS, ReadCat); hasCats = true; break;
                    case "stageDatas": d.stageDatas = CoreArray(v, k, MAX_STAGES, ReadStage); hasStages = true; break;
                    // Outside the core the reader is lenient: null keeps the default array, a
                    // wrong kind is repaired and an empty array is accepted.
                    case "boosterDatas": d.boosterDatas = RecordArray(v, k, d.boosterDatas, ReadBooster); break;
                    case "freePartyCount": d.freePartyCount = Int(v, k, d.freePartyCount); break;
                    case "freePartyTimestamp": d.freePartyTimestamp = Text(v, k, d.freePartyTimestamp); break;
                    case "piggybankIdx": d.piggybankIdx = Int(v, k, d.piggybankIdx); break;
                    case "piggybankTimestamp": d.piggybankTimestamp = Text(v, k, d.piggybankTimestamp); break;
                    // Int here is the overload without a fallback, which fits the delegate of
                    // ValueList. A bad element becomes 0 and keeps its place: [3,"x"] reads as
                    // [3,0] with a note on purchasedShopItems[1].
                    case "purchasedShopItems": d.purchasedShopItems = ValueList(v, k, d.purchasedShopItems, Int); break;
                    case "fever_total": d.fever_total = Int(v, k, d.fever_total); break;
                    case "fever_coupon": d.fever_coupon = Int(v, k, d.fever_coupon); break;
                    case "stampCardDatas": d.stampCardDatas = RecordList(v, k, d.stampCardDatas, ReadStampCard); break;
                    case "exp_total": d.exp_total = Double(v, k, d.exp_total); break;
                    case "exp_per_minute": d.exp_per_minute = Double(v, k, d.exp_per_minute); break;
                    case "visitTimestamp": d.visitTimestamp = Text(v, k, d.visitTimestamp); break;
                    case "inventoryDatas": d.inventoryDatas = RecordList(v, k, d.inventoryDatas, ReadInventory); break;
                    case "skip_tutorial": d.skip_tutorial = Bool(v, k, d.skip_tutorial); break;
                    case "usedCode": d.usedCode = ValueList(v, k, d.usedCode, Int); break;
                    case "rateme_done": d.rateme_done = Text(v, k, d.rateme_done); break;
                    case "done_tutorial": d.done_tutorial = ValueList(v, k, d.done_tutorial, Bool); break;
                    case "bosang_200510": d.bosang_200510 = Bool(v, k, d.bosang_200510); break;
                    case "albumDatas": d.albumDatas = RecordList(v, k, d.albumDatas, ReadAlbum); break;
                    case "scenarioDone": d.scenarioDone = ValueList(v, k, d.scenarioDone, Int); break;
                    case "hamSkinIdx": d.hamSkinIdx = Int(v, k, d.hamSkinIdx); break;
                    case "comfirmedNews": d.comfirmedNews = Text(v, k, d.comfirmedNews); break;
                    case "no_npc": d.no_npc = Bool(v, k, d.no_npc); break;
                    case "buy_mewtap_process": d.buy_mewtap_process = ValueList(v, k, d.buy_mewtap_process, Int); break;
                    case "gold_before_bankrupt": d.gold_before_bankrupt = Double(v, k, d.gold_before_bankrupt); break;
                    case "lvIdx_oldMewtap": d.lvIdx_oldMewtap = Int(v, k, d.lvIdx_oldMewtap); break;
                    case "lifetime": d.lifetime = Record(v, k, d.lifetime, ReadLifetime); break;
                    case "achievements": d.achievements = ValueList(v, k, d.achievements, Text); break;
                    // Takes no fallback: a damaged count returns 0 and clears SaveCountKnown, so
                    // the number must be judged together with that flag.
                    case SAVE_COUNT_KEY: d.saveCount = SaveCount(v, k); break;
                    default:
                        // Perhaps a newer version's field: written back as it was. Perhaps a damaged name: said once.
                        d.unknownKeys.Add(new(k, v.GetRawText()));
                        Unknown.Add(k);
                        break;
                }
            }
            // Every version of the game writes these; a record without them is a hollow or misplaced document.
            if (!hasGold) throw Refused("the record has no 'gold'");
            // Presence can only be judged after the loop, as the keys may come in any order.
            if (!hasCats) throw Refused("the record has no 'catDatas'");
            if (!hasStages) throw Refused("the record has no 'stageDatas'");
            return d;
        }

        /// <summary>
        /// Runs inside Record, so _at is "lifetime." here. Unknown keys are named but not stored,
        /// so the next save drops them.
        /// </summary>
        private LifetimeData ReadLifetime(JsonElement o)
        {
            var l = new LifetimeData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    // Math.Max lifts a negative value to 0 without a note, while the counts below
                    // go through AtLeast, which writes one. So -12.5 seconds reads as 0 silently
                    // and -2 parties as 0 with an entry in Repairs.
                    case "playSeconds": l.playSeconds = Math.Max(0, Double(v, k, l.playSeconds)); break;
                    case "goldEarned": l.goldEarned = Math.Max(0, Double(v, k, l.goldEarned)); break;
                    case "parties": l.parties = AtLeast(k, Int(v, k, l.parties), 0); break;
                    case "catsMet": l.catsMet = AtLeast(k, Int(v, k, l.catsMet), 0); break;
                    case "visitorsPlayed": l.visitorsPlayed = AtLeast(k, Int(v, k, l.visitorsPlayed), 0); break;
                    case "scenariosSeen": l.scenariosSeen = AtLeast(k, Int(v, k, l.scenariosSeen), 0); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return l;
        }

        /// <summary>
        /// CoreArray calls this once per element with the index already in _at, so a bad level is
        /// reported as "catDatas[3].lv is -1, not at least 0; set to 0".
        /// </summary>
        private CatData ReadCat(JsonElement o)
        {
            var c = new CatData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "lv": c.lv = AtLeast(k, Int(v, k, c.lv), 0); break;
                    case "exp": c.exp = AtLeast(k, Int(v, k, c.exp), 0); break;
                    case "isLocked": c.isLocked = Bool(v, k, c.isLocked); break;
                    case "isNew": c.isNew = Bool(v, k, c.isNew); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return c;
        }

        /// <summary>
        /// Arrays take the length found in the document, not that of the default stage. Nested
        /// upgrades add to the path, giving names such as "stageDatas[2].speedData.lvIdx".
        /// </summary>
        private StageData ReadStage(JsonElement o)
        {
            var s = new StageData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "seats": s.seats = ValueArray(v, k, s.seats, Bool); break;
                    case "speedData": s.speedData = Record(v, k, s.speedData, ReadUpgrade); break;
                    case "seatData": s.seatData = Record(v, k, s.seatData, ReadUpgrade); break;
                    case "foodData": s.foodData = RecordArray(v, k, s.foodData, ReadUpgrade); break;
                    // MedalLevel checks each element by itself, so one level out of range becomes
                    // 0 and its neighbours keep theirs.
                    case "chefLv": s.chefLv = ValueArray(v, k, s.chefLv, MedalLevel); break;
                    case "chefUnlocked": s.chefUnlocked = ValueArray(v, k, s.chefUnlocked, Bool); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return s;
        }

        /// <summary>
        /// Shared by speedData, seatData and each entry of foodData; only the path in _at tells
        /// them apart in a note.
        /// </summary>
        private UpgradeData ReadUpgrade(JsonElement o)
        {
            var u = new UpgradeData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "lvIdx": u.lvIdx = AtLeast(k, Int(v, k, u.lvIdx), 0); break;
                    case "isLocked": u.isLocked = Bool(v, k, u.isLocked); break;
                    case "canUnlock": u.canUnlock = Bool(v, k, u.canUnlock); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return u;
        }

        /// <summary>
        /// endTime is kept as text and not parsed, so any string passes, and idx may be any 32-bit
        /// number.
        /// </summary>
        private BoosterData ReadBooster(JsonElement o)
        {
            var b = new BoosterData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "idx": b.idx = Int(v, k, b.idx); break;
                    case "endTime": b.endTime = Text(v, k, b.endTime); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return b;
        }

        /// <summary>
        /// Neither number has a lower bound here, so negative values are kept as read.
        /// </summary>
        private StampCardData ReadStampCard(JsonElement o)
        {
            var s = new StampCardData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "isOpened": s.isOpened = Bool(v, k, s.isOpened); break;
                    case "successIdx": s.successIdx = Int(v, k, s.successIdx); break;
                    case "completeCnt": s.completeCnt = Int(v, k, s.completeCnt); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return s;
        }

        /// <summary>
        /// The two lists are read independently, each with the length it has in the document.
        /// </summary>
        private InventoryData ReadInventory(JsonElement o)
        {
            var i = new InventoryData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "itemIdx": i.itemIdx = ValueList(v, k, i.itemIdx, Int); break;
                    case "isNew": i.isNew = ValueList(v, k, i.isNew, Bool); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return i;
        }

        /// <summary>
        /// As with boosters, the date is only checked to be a text, not to be a date.
        /// </summary>
        private AlbumData ReadAlbum(JsonElement o)
        {
            var a = new AlbumData();
            foreach (var p in o.EnumerateObject())
            {
                var (v, k) = (p.Value, p.Name);
                switch (k)
                {
                    case "idx": a.idx = Int(v, k, a.idx); break;
                    case "date": a.date = Text(v, k, a.date); break;
                    case "isNew": a.isNew = Bool(v, k, a.isNew); break;
                    default: Unknown.Add(_at + k); break;
                }
            }
            return a;
        }
    }
}

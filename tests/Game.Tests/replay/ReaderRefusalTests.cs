/*
 * Feeds mutated and random text to the game's readers and accepts two outcomes: a successful read
 * or the reader's own refusal. The Loaders table pairs each asset path with its parser, Near
 * builds texts around a valid document, and the tests sample from it. Save records, key bindings
 * and stored balance values have to meet further conditions when they are accepted, such as
 * writing back to the same text. The second class goes through Load to the same table and pins
 * exact damaged documents that have to be refused.
 */
using System.Text;
using System.Text.Json;
using com.quintel.mewtap;
using CsCheck;
using Engine.Input;
using Engine.Platform;
using com.lumo.Items;

namespace Game.Tests.replay;

/// <summary>
/// No reader of a file the game takes in throws on bytes it did not write: it takes them or refuses them with its
/// own error (the loaders' <see cref="InvalidDataException"/>, the record's <see cref="JsonException"/>), which the
/// caller turns into a message. Each reader gets mutations of a document it takes and plain noise.
/// </summary>
public class ReaderRefusalTests
{
    private static string Asset(string relative) => File.ReadAllText(Path.Combine(RepoPaths.Assets, relative));

    /// <summary>
    /// Parsed on first use and then shared by the samples, since several loaders take the items,
    /// and the cat loader the stages, as an argument. A failure to parse them shows up in the tests
    /// that use them, not when the class is initialised.
    /// </summary>
    private static readonly Lazy<ItemInfo[]> Items = new(() => ItemInfoLoader.Parse(Asset(ItemInfoLoader.FILE), ItemInfoLoader.FILE));
    private static readonly Lazy<StageInfo[]> Stages = new(() => StageInfoLoader.Parse(Asset(StageInfoLoader.FILE), StageInfoLoader.FILE));

    /// <summary>Each authored file with its loader, as the game reads it at start.</summary>
    private static readonly Dictionary<string, Action<string>> Loaders = new()
    {
        [StageInfoLoader.FILE] = t => StageInfoLoader.Parse(t, "f"),
        [CatInfoLoader.FILE] = t => CatInfoLoader.Parse(t, "f", Stages.Value),
        [ItemInfoLoader.FILE] = t => ItemInfoLoader.Parse(t, "f"),
        [ShopInfoLoader.FILE] = t => ShopInfoLoader.Parse(t, "f", Items.Value),
        [StampCardInfoLoader.FILE] = t => StampCardInfoLoader.Parse(t, "f", Items.Value),
        [CodeSuccessInfoLoader.FILE] = t => CodeSuccessInfoLoader.Parse(t, "f", Items.Value),
        [AlbumInfoLoader.FILE] = t => AlbumInfoLoader.Parse(t, "f"),
        [BoosterInfoLoader.FILE] = t => BoosterInfoLoader.Parse(t, "f"),
        [NewsInfoLoader.FILE] = t => NewsInfoLoader.Parse(t, "f"),
        [PartyInfoLoader.FILE] = t => PartyInfoLoader.Parse(t, "f"),
        [QuizNpcInfoLoader.FILE] = t => QuizNpcInfoLoader.Parse(t, "f"),
        [TutorialRewardLoader.FILE] = t => TutorialRewardLoader.Parse(t, "f"),
        [CurrencyLoader.DefaultPath] = t => CurrencyLoader.Parse(t, "f"),
        [SoundTables.DefaultPath] = t => SoundTables.Parse(t, "f"),
        [FloorLayout.FILE] = t => FloorLayoutLoader.Parse(t, "f"),
        [StoryInfoLoader.SCENARIOS] = t => StoryInfoLoader.Parse(t, Asset(StoryInfoLoader.CHECKLIST)),
        [StoryInfoLoader.CHECKLIST] = t => StoryInfoLoader.Parse(Asset(StoryInfoLoader.SCENARIOS), t),
        ["data/config.json"] = t => Config.Parse(t),
        ["i18n/en.json"] = t => TextTable.Parse(t, "f"),
        ["i18n/ko.json"] = t => TextTable.Parse(t, "f"),
    };

    /// <summary>
    /// Indexes the table directly, so a path without an entry throws KeyNotFoundException, which no
    /// test here takes for a refusal.
    /// </summary>
    internal static void Load(string file, string text) => Loaders[file](text);

    /// <summary>
    /// One theory row for each table key: a loader added to the table gets its test without further
    /// work.
    /// </summary>
    public static TheoryData<string> AuthoredFiles => new(Loaders.Keys);

    /// <summary>Documents near <paramref name="original"/>, and noise: what a damaged or hand-edited file holds.</summary>
    internal static Gen<string> Near(string original) => Gen.Frequency(
        (8, Gen.Int.Select(seed => DocumentMutator.Mutate(original, new Random(seed)))),
        (1, Gen.Byte.Array[0, 64].Select(b => Encoding.UTF8.GetString(b))),
        (1, Gen.String[Gen.Char, 0, 32]));

    [Theory]
    [MemberData(nameof(AuthoredFiles))]
    public void An_authored_file_loads_or_is_refused_with_the_loaders_error(string file)
    {
        var load = Loaders[file];
        var original = Asset(file);
        // The untouched asset has to load, and outside the try. Otherwise a loader that refused
        // every text would pass all the samples below.
        load(original);
        Near(original).Sample(text =>
        {
            // Only InvalidDataException counts as a refusal. Another exception, such as a
            // JsonException let through by a loader, leaves the lambda and fails the sample.
            try { load(text); }
            catch (InvalidDataException) { }
        }, iter: 150);
    }

    [Fact]
    public void A_document_loads_as_a_record_that_writes_back_to_itself_or_is_refused()
    {
        // Two fixtures and a default record as the writer emits it. An index is drawn first, with
        // both bounds inclusive, and the text is then generated near that document.
        var originals = new[] { Fixture("late_game.json"), Fixture("hostile.json"), GameDataJson.Write(new GameData()) };
        Gen.Int[0, originals.Length - 1].SelectMany(i => Near(originals[i])).Sample(text =>
        {
            GameData first;
            try { first = GameDataJson.Read(text); }
            catch (JsonException)
            {
                // Refusal has to agree with Read on the same text: a reason where Read throws,
                // null where it succeeds.
                Assert.NotNull(SaveTransfer.Refusal(text));
                return;
            }
            Assert.Null(SaveTransfer.Refusal(text));
            // The first read may have repaired values, so the sampled text is not compared. What
            // counts is the text written after it: that has to read with no repairs and come out
            // identical when written again.
            var written = GameDataJson.Write(first);
            var again = GameDataJson.Read(written, out var repairs);
            Assert.Empty(repairs);
            Assert.Equal(written, GameDataJson.Write(again));
        }, iter: 600);
    }

    [Fact]
    public void A_key_binding_text_binds_keys_or_is_refused()
    {
        var names = Enum.GetNames<Key>();
        // Names outnumber the other parts four to two. Numbers are mixed in because .NET's enum
        // parsing takes numeric text even where no member has that value, which the IsDefined
        // check below would catch.
        var part = Gen.Frequency((4, Gen.OneOf(names)), (1, Gen.String[Gen.Char, 0, 6]), (1, Gen.Int.Select(i => i.ToString())));
        // Zero to four parts are joined, so the text can be empty, and the double comma leaves an
        // empty part between two names.
        Gen.Select(part.Array[0, 4], Gen.OneOf(",", ", ", ",,", " "), (p, sep) => string.Join(sep, p)).Sample(text =>
        {
            if (!KeyBindings.TryParse(text, out var keys)) return;
            Assert.NotEmpty(keys);
            Assert.All(keys, k => Assert.True(k != Key.None && Enum.IsDefined(k)));
            // Accepted keys have to survive Format and a second parse in the same order.
            Assert.True(KeyBindings.TryParse(KeyBindings.Format(keys), out var again));
            Assert.Equal(keys, again);
        }, iter: 300);
    }

    [Fact]
    public void Stored_balance_values_of_any_text_keep_the_curves_finite()
    {
        // 1e39 lies above float's largest value, about 3.4e38, so a plain conversion to float
        // gives infinity, while "NaN" and "Infinity" name non-finite values outright. Load has to
        // end with finite numbers for these and for random characters.
        Gen.Select(Gen.String[Gen.Char, 0, 10], Gen.OneOf("NaN", "Infinity", "-1e39", "1e39", "", "0", "3.5")).Sample((junk, odd) =>
        {
            var store = new MemoryKeyValueStore();
            store.SetString(FoodBalance.KEY_COST_INIT, junk);
            store.SetString(FoodBalance.KEY_COST_POWER, odd);
            var loaded = FoodBalance.Load(store)!;
            Assert.True(float.IsFinite(loaded.COST_INIT) && float.IsFinite(loaded.COST_POWER));
        }, iter: 100);
    }

    /// <summary>
    /// Fixtures are read beside the test binaries, so a new one has to be copied to the build
    /// output. Assets are read from RepoPaths.Assets instead.
    /// </summary>
    private static string Fixture(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name));
}

/// <summary>Faults the properties found, kept as fixed cases: each document is refused with the loader's error.</summary>
public class ReaderRefusalCaseTests
{
    /// <summary>
    /// The doubled backslash in the cases puts the JSON escape itself into the document, six
    /// characters long, so the damage is met only when the string is decoded.
    /// </summary>
    [Theory]
    // Half a surrogate pair escaped in a text: no string can be read from it.
    [InlineData("data/items.json", "\"item/00\"", "\"\\ud800\"")]
    [InlineData("data/currencies.json", "\"Acorn\"", "\"\\udc00\"")]
    [InlineData("data/sounds.json", "\"sound\"", "\"\\ud800sound\"")]
    [InlineData("data/config.json", "\"DEV_CODE\":\"", "\"DEV_CODE\":\"\\udc00")]
    [InlineData("i18n/en.json", "\"Dialogue/OK\":\"OK\"", "\"Dialogue/OK\":\"\\ud800\"")]
    [InlineData("i18n/en.json", "\"Dialogue/OK\"", "\"\\ud800\"")]
    // A chapter that is not a list, and one naming no scenario.
    [InlineData("data/scenarios.json", "\"chapters\":[[", "\"chapters\":[0,[")]
    [InlineData("data/scenarios.json", "\"chapters\":[[", "\"chapters\":[[7,")]
    [InlineData("data/scenarios.json", "\"chapters\":[[", "\"chapters\":[[\"S_999\",")]
    public void A_damaged_authored_file_is_refused_by_its_loader(string file, string find, string replace)
    {
        var original = File.ReadAllText(Path.Combine(RepoPaths.Assets, file));
        // Written again without whitespace, so the search texts match whatever the asset's layout:
        // a key, a colon and a value stand directly together. The relaxed encoder keeps most
        // characters unescaped for the same reason.
        var compact = System.Text.Json.Nodes.JsonNode.Parse(original)!.ToJsonString(new System.Text.Json.JsonSerializerOptions
        {
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        // If an asset edit removes the searched text, the test stops here with a clear cause.
        // Without this the replacement would change nothing and the missing exception would be
        // blamed on the loader.
        Assert.Contains(find, compact);
        // Replaces every occurrence, so a search text found in several entries damages them all.
        var damaged = compact.Replace(find, replace);
        Assert.Throws<InvalidDataException>(() => ReaderRefusalTests.Load(file, damaged));
    }
}

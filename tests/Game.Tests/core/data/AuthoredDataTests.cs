/*
 * Checks the authored stage and cat files in two ways: the shipped files must load and keep rules
 * that other game code depends on, and damaged copies must be refused with a message that leads to
 * the fault. The damaged copies are made in memory by Mutate, which applies one script-like edit
 * to the shipped JSON before the text goes to the loader's Parse method. Further tests compare the
 * text keys with the language tables and check that cats point at the loaded stage objects.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.floor;

namespace Game.Tests.data;

public class AuthoredDataTests
{
    /// <summary>
    /// Shared by the tests in this class, which only read from it; edits are made on parsed copies
    /// of the text.
    /// </summary>
    private static readonly FolderAssetSource Assets = new(RepoPaths.Assets);

    [Fact]
    public void The_shipped_stages_and_cats_load_and_keep_the_rules_the_game_relies_on()
    {
        var data = AuthoredData.Load(Assets);
        var stages = data.stageInfos;
        var cats = data.catInfos;

        Assert.Equal(GameData.STAGE_COUNT, stages.Length);
        // The sum runs over every chef of every stage, so a lost or extra dish shows here, though
        // a dish moved from one chef to another does not.
        Assert.Equal(72, stages.SelectMany(s => s.chefInfos).SelectMany(c => c.foodInfos).Count());
        Assert.All(stages, s => Assert.Equal(0f, s.chefInfos[0].unlockCost)); // every floor starts with a cook
        // These are lower bounds on the highest seat and speed levels of the first three stages.
        // Raising a maximum passes; cutting one below 17 or 27 fails.
        Assert.All(stages.Take(3), s => Assert.True(s.seatInfo.lvIdx_max >= 17 && s.speedInfo.lvIdx_max >= 27));
        for (var i = 0; i < stages.Length; i++)
        {
            // Only index 3 is the street stage. Its missing conveyor belt and the streetBA mark on
            // its seat, speed and food upgrades have to agree, and the other stages must have
            // neither.
            var street = i == 3;
            var s = stages[i];
            Assert.Equal(street, s.no_ConveyorBelt);
            var upgrades = new UpgradeInfo[] { s.seatInfo, s.speedInfo }.Concat(s.chefInfos.SelectMany(c => c.foodInfos));
            Assert.All(upgrades, u => Assert.Equal(street, u.streetBA));
            // The street curves apply only without a start level.
            if (street) Assert.Equal(0, s.stageStartLv_food);
        }
        Assert.Equal(new[] { "Pu", "Ham" }, stages[3].chefInfos.Take(2).Select(c => c.name));
        // The unlock levels of the first three stages must rise strictly; two equal levels fail.
        Assert.True(stages[0].unlock_lvIdx < stages[1].unlock_lvIdx && stages[1].unlock_lvIdx < stages[2].unlock_lvIdx);

        Assert.Equal(GameData.CAT_COUNT, cats.Length);
        foreach (var i in new[] { 1, 2 }) // the cat-party tutorial hands these out
            Assert.True(!cats[i].isEventCat && cats[i].lockScenario == Scenario_Index.NONE && cats[i].unlockStage.unlock_lvIdx == 0);
        Assert.True(cats[18].isEventCat); // the compensation cat
        Assert.True(cats[19].isEventCat && cats[20].isEventCat); // the developer presets' cats
    }

    /// <summary>
    /// Gathers the keys for stage titles, seat and speed titles, chefs, dishes and cats, then looks
    /// each one up in both tables. A key whose text is blank counts as missing.
    /// </summary>
    [Fact]
    public void Every_text_key_the_data_names_has_an_English_and_a_Korean_text()
    {
        var data = AuthoredData.Load(Assets);
        var keys = new List<string>();
        foreach (var s in data.stageInfos)
        {
            keys.Add(s.title);
            keys.AddRange(s.seatInfo.titles.Concat(s.speedInfo.titles));
            foreach (var c in s.chefInfos)
            {
                keys.Add(c.ChefName);
                keys.AddRange(c.foodInfos.SelectMany(f => f.titles));
            }
        }
        keys.AddRange(data.catInfos.SelectMany(c => new[] { c.NameKey, c.DescKey }));

        foreach (var code in new[] { "en", "ko" })
        {
            var table = Table($"i18n/{code}.json");
            // Expecting an empty list of "code: key" strings makes a failure print the missing
            // keys with their language, not just a count.
            Assert.Empty(keys.Where(k => !table.TryGetValue(k, out var text) || string.IsNullOrWhiteSpace(text)).Select(k => $"{code}: {k}"));
        }
        // Only dish titles and chef names must be unique. Stage, seat and speed titles are left
        // out, so those may repeat.
        var own = data.stageInfos.SelectMany(s => s.chefInfos).SelectMany(c => c.foodInfos.SelectMany(f => f.titles).Append(c.ChefName)).ToList();
        Assert.Equal(own.Count, own.Distinct().Count()); // every dish and chef has its own name
    }

    /// <summary>
    /// Each row holds an edit for Mutate, the place the message must name and a part of the reason
    /// it must give. Indices in the messages count from 0, as in the edit.
    /// </summary>
    public static TheoryData<string, string, string> BrokenStages() => new()
    {
        { "stages[2].chefInfos[1].foodInfos[3].unlockCost = 'lots'", "stage 2, chef 1, food 3, field unlockCost", "expected a number" },
        { "stages[0].chefInfos[0].foodInfos[1].dishSpr = ''", "stage 0, chef 0, food 1, field dishSpr", "must not be empty" },
        { "delete stages[4].speedInfo.lvIdx_max", "stage 4, speedInfo, field lvIdx_max", "missing" },
        { "stages[1].seatInfo.unlockcost = 0", "stage 1, seatInfo, field unlockcost", "not a known field" },
        { "stages[5].chefInfos[2].unlockLv = -1", "stage 5, chef 2, field unlockLv", "at least 0" },
        { "stages[3].chefInfos[0].foodInfos[0].priceType = 'CUBIC'", "stage 3, chef 0, food 0, field priceType", "EXP, LINEAR" },
        { "stages[0].seatInfo.currency = 'acorns'", "stage 0, seatInfo, field currency", "not a currency" },
        { "stages[2].chefInfos[0].name = 'Mocha'", "stage 2, chef 0, field name", "already the name of data/stages.json: stage 0, chef 0" },
        { "stages[1].chefInfos.pop()", "stage 1, field chefInfos", "expected 3 entries" },
        { "stages[0].titles = []", "stage 0, field titles", "not a known field" },
        { "stages[4].seatInfo.titles = []", "stage 4, seatInfo, field titles", "at least one entry" },
    };

    [Theory]
    [MemberData(nameof(BrokenStages))]
    public void A_broken_stage_file_names_the_file_the_record_and_the_field(string change, string where, string fault)
    {
        // Each edit makes one change to a file that otherwise loads, so the reported place can
        // only come from that edit.
        var json = Mutate(Assets.ReadText(StageInfoLoader.FILE), change);

        var e = Assert.Throws<InvalidDataException>(() => StageInfoLoader.Parse(json, StageInfoLoader.FILE));

        Assert.StartsWith($"{StageInfoLoader.FILE}: {where}", e.Message);
        Assert.Contains(fault, e.Message);
    }

    /// <summary>
    /// The row with '5' matters because .NET enum parsing accepts numbers written as text; the
    /// loader must still demand a scenario name. The last row appends a copy of cat 0 to the 50
    /// shipped cats, and the message reports the count of 51 instead of a single cat.
    /// </summary>
    [Theory]
    [InlineData("cats[7].lockScenario = 'S_099_NOPE'", "cat 7, field lockScenario", "NONE")]
    [InlineData("cats[7].lockScenario = '5'", "cat 7, field lockScenario", "S_000_MEET_HBS")]
    [InlineData("cats[3].unlockStageIdx = 6", "cat 3, field unlockStageIdx", "0 to 5")]
    [InlineData("cats[9].rank = 'SUPER'", "cat 9, field rank", "NORMAL, RARE")]
    [InlineData("cats[12].name = 'Nabi'", "cat 12, field name", "already the name of cat 0")]
    [InlineData("cats[12].name = 'Two words'", "cat 12, field name", "only letters")]
    [InlineData("cats[40].isEventCat = 'yes'", "cat 40, field isEventCat", "true or false")]
    [InlineData("cats.push(cats[0])", "expected 1 to 50 cats", "found 51")]
    public void A_broken_cat_file_names_the_file_the_record_and_the_field(string change, string where, string fault)
    {
        // Cats refer to stages by index, so Parse needs sound stages. They come from the shipped
        // file, which keeps the fault inside the cat text.
        var stages = StageInfoLoader.Load(Assets);
        var json = Mutate(Assets.ReadText(CatInfoLoader.FILE), change);

        var e = Assert.Throws<InvalidDataException>(() => CatInfoLoader.Parse(json, CatInfoLoader.FILE, stages));

        Assert.StartsWith($"{CatInfoLoader.FILE}: {where}", e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void A_file_that_is_not_JSON_names_itself()
    {
        // The array and object are never closed, so parsing fails before any record exists and the
        // message can name only the file.
        var e = Assert.Throws<InvalidDataException>(() => StageInfoLoader.Parse("[ { \"title\": ", "data/stages.json"));
        Assert.StartsWith("data/stages.json: not valid JSON", e.Message);
    }

    [Fact]
    public void The_data_is_read_once_per_game_and_links_cats_to_their_stages()
    {
        // The shared instance is read while this world is alive. Asking twice must give the same
        // object, and each cat's unlockStage must be the very element its index selects, not an
        // equal copy.
        using var w = new FloorWorld();
        var first = AuthoredData.instance;

        Assert.Same(first, AuthoredData.instance);
        Assert.All(first.catInfos, c => Assert.Same(first.stageInfos[c.unlockStageIdx], c.unlockStage));
    }

    private static Dictionary<string, string> Table(string path) =>
        JsonNode.Parse(Assets.ReadText(path))!.AsObject().ToDictionary(kv => kv.Key, kv => kv.Value!.GetValue<string>());

    /// <summary>Applies one small edit written like a script line: "a[1].b = 'x'", "delete a[0].b", "a[0].b.pop()", "a.push(a[0])".</summary>
    private static string Mutate(string json, string change)
    {
        var root = JsonNode.Parse(json)!;
        // The first name ("stages", "cats") stands for the file's root array.
        JsonNode Path(string path) => Regex.Matches(path, @"\.(\w+)|\[(\d+)\]").Aggregate(root, (node, m) =>
            m.Groups[1].Success ? node[m.Groups[1].Value]! : node[int.Parse(m.Groups[2].Value)]!);
        (JsonObject parent, string key) Field(string path)
        {
            // Splits at the last dot: "stages[4].speedInfo.lvIdx_max" becomes the parent
            // "stages[4].speedInfo" and the key "lvIdx_max". The parent must be an object, or
            // AsObject throws.
            var dot = path.LastIndexOf('.');
            return (Path(path[..dot]).AsObject(), path[(dot + 1)..]);
        }

        if (change.StartsWith("delete "))
        {
            var (parent, key) = Field(change["delete ".Length..]);
            parent.Remove(key);
        }
        else if (change.EndsWith(".pop()"))
        {
            var a = Path(change[..^".pop()".Length]).AsArray();
            a.RemoveAt(a.Count - 1);
        }
        else if (change.Contains(".push("))
        {
            // For "cats.push(cats[0])" the text before ".push(" is the array and the text up to
            // the closing bracket is the source. The clone is needed because a JsonNode can have
            // only one parent, and adding the attached node itself would throw.
            var at = change.IndexOf(".push(", StringComparison.Ordinal);
            Path(change[..at]).AsArray().Add(Path(change[(at + ".push(".Length)..^1]).DeepClone());
        }
        else
        {
            // The spaces around the equals sign are part of the syntax, and the value begins three
            // characters after the match.
            var eq = change.IndexOf(" = ", StringComparison.Ordinal);
            var (parent, key) = Field(change[..eq]);
            // Single quotes become double quotes before parsing, so 'lots' turns into a JSON
            // string while -1 and [] stay a number and an array. A value therefore cannot contain
            // an apostrophe. Assigning to an unknown key adds it, which is how the unknown-field
            // rows work.
            parent[key] = JsonNode.Parse(change[(eq + 3)..].Replace('\'', '"'));
        }
        return root.ToJsonString();
    }
}

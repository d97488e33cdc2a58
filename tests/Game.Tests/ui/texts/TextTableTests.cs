/*
 * Compares the shipped text tables with each other and with the keys found in the game's source,
 * then checks the faults TextTable.Parse reports. KeysUsedByCode gathers the keys and TextKeyRules
 * decides what counts as a key or a placeholder. Most tests collect all their faults into a list
 * and assert that it is empty, so one run names every offending key.
 */
using System.Reflection;
using com.quintel.mewtap;

namespace Game.Tests.ui;

/// <summary>The shipped text tables against each other and against the keys the code uses.</summary>
public class TextTableTests
{
    /// <summary>
    /// Parsed once for the class, keyed by language code. A table that fails to parse makes the
    /// static initialiser throw, which fails every test here, not just one.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = Localization.Languages.ToDictionary(
        l => l.Code,
        l => TextTable.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, "i18n", l.Code + ".json")), l.Code + ".json"));

    private static IEnumerable<string> KeysUsedByCode()
    {
        // IsLiteral keeps only const fields, whose value can be read without an instance; a static
        // readonly string would not be picked up.
        var fixedKeys = typeof(LocalizeConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
        // Build output under obj is left out. The separators on both sides make sure that only a
        // folder with exactly that name is skipped.
        var literals = Directory.EnumerateFiles(RepoPaths.GameSource, "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(p => TextKeyRules.KeysIn(File.ReadAllText(p)));
        return fixedKeys.Concat(literals).Concat(TextKeyRules.UngroupedKeys).Distinct();
    }

    [Fact]
    public void The_scan_finds_the_keys_the_code_names()
    {
        var keys = KeysUsedByCode().ToHashSet();

        // Known keys show that the scan works; if it found nothing, the missing-key test would
        // pass with nothing checked.
        Assert.Contains("InScript/RECOVERED", keys);
        Assert.Contains("Bosang/CARCAT", keys);
        // "Tip/MSG_" is left out because it ends in an underscore and is completed at run time,
        // and "MewTap/Items" because MewTap is not a key group.
        Assert.Equal(new[] { "Dialogue/NO_GOLD_HAM", "Npc/RPS_win!" },
            TextKeyRules.KeysIn("a(\"Dialogue/NO_GOLD_HAM\"); b(\"Tip/MSG_\" + i); c(\"Npc/RPS_win!\"); d(\"MewTap/Items\")"));
    }

    [Fact]
    public void Every_key_the_code_uses_is_in_every_table()
    {
        var missing = (from key in KeysUsedByCode()
                       from t in Tables
                       where !t.Value.ContainsKey(key)
                       select $"{t.Key}: {key}").ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_table_holds_the_same_keys()
    {
        var english = Tables[Localization.FallbackLanguage];
        foreach (var (code, table) in Tables)
        {
            // Except looks in one direction only, so both are needed to find missing keys and
            // surplus ones.
            Assert.Empty(english.Keys.Except(table.Keys).Select(k => $"missing in {code}: {k}"));
            Assert.Empty(table.Keys.Except(english.Keys).Select(k => $"only in {code}: {k}"));
        }
    }

    [Fact]
    public void Placeholders_agree_between_the_languages_and_every_format_is_valid()
    {
        var english = Tables[Localization.FallbackLanguage];
        var faults = new List<string>();
        foreach (var (code, table) in Tables)
        foreach (var (key, text) in table)
        {
            var used = TextKeyRules.PlaceholdersOf(text);
            // The indexes are compared as sets, so a translation may reorder or repeat
            // placeholders but not drop or add one. A key English lacks is skipped here, as the
            // test of equal keys reports it.
            if (english.TryGetValue(key, out var en) && !used.SetEquals(TextKeyRules.PlaceholdersOf(en)))
                faults.Add($"{code}: {key} uses {{{string.Join(",", used)}}}, English {{{string.Join(",", TextKeyRules.PlaceholdersOf(en))}}}");
            if (text.Contains('{') || text.Contains('}'))
            {
                // The array needs one slot more than the highest index: a text using {0} and {2}
                // gets three. Its null elements format as empty text, so only a malformed text
                // throws. An unclosed "{0" counts as no placeholder, gets an empty array and still
                // throws.
                try { _ = string.Format(text, new object[used.Count == 0 ? 0 : used.Max + 1]); }
                catch (FormatException) { faults.Add($"{code}: {key} is not a valid format"); }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void No_text_is_empty_or_left_as_its_key()
    {
        // A text equal to its key is treated as untranslated, because it reads on screen just like
        // a failed lookup.
        var faults = Tables.SelectMany(t => t.Value
            .Where(kv => string.IsNullOrWhiteSpace(kv.Value) || kv.Value == kv.Key)
            .Select(kv => $"{t.Key}: {kv.Key}"));

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("{ \"A/B\": \"one\", \"A/B\": \"two\" }", "key A/B: appears twice")]
    [InlineData("{ \"A/B\": 3 }", "key A/B: expected a text")]
    [InlineData("[ \"A/B\" ]", "expected an object")]
    [InlineData("{ \"A/B\": \"one\" ", "not valid JSON")]
    [InlineData("{ \"A/B\": \"one\", }", "not valid JSON")]
    [InlineData("{ \"A/B\": \"one\" } { }", "not valid JSON")]
    public void A_bad_table_names_the_file_and_the_fault(string json, string expected)
    {
        // Each row holds a single fault. A trailing comma and a second value after the object both
        // count as invalid JSON, and the message must start with the name passed in.
        var e = Assert.Throws<InvalidDataException>(() => TextTable.Parse(json, "xx.json"));

        Assert.StartsWith("xx.json", e.Message);
        Assert.Contains(expected, e.Message);
    }
}

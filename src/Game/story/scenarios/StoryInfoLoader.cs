/*
 * Turns the two JSON texts into one linked Story. Parse reads the checklist first, because a
 * purchase scenario points at a checklist entry by position, then the scenarios, chapters and
 * street references. Only then can it link the entries back to their scenarios, which did not
 * exist when the entries were read. Bad references mostly stop the load with a fault that names
 * the place, so a wrong name shows up at loading and not in play.
 */
using System.Text.Json;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Reads "data/scenarios.json" (the sixteen scenarios, the list panel's chapters, the street's scenario references)
/// and "data/buy_mewtap.json" (the new bar's checklist), and ties each purchase step to its story.
/// </summary>
public static class StoryInfoLoader
{
    public const string SCENARIOS = "data/scenarios.json";
    public const string CHECKLIST = "data/buy_mewtap.json";

    public sealed class Story
    {
        public ScenarioInfo[] scenarios = [];
        /// <summary>The list panel's slots by chapter; null where a scenario is still to come.</summary>
        public ScenarioInfo?[][] chapters = [];
        public BuyMewtapInfo[] checklist = [];
        public Scenario_Index sc_go_street, sc_restart_on_street, sc_street_end;
        public ScenarioInfo? sc_hell;
        public ScenarioInfo? donguri;

        /// <summary>
        /// Gives null for an index that is not listed. Parse must fill scenarios before calling
        /// this, since the array starts empty.
        /// </summary>
        public ScenarioInfo? Get(Scenario_Index idx) => scenarios.FirstOrDefault(s => s.scenario_INDEX == idx);
    }

    /// <summary>The scenarios, read with the checklist they tie to.</summary>
    public static readonly AuthoredFile<Story> File = new(SCENARIOS, (json, _, from) => Parse(json, from.Text(CHECKLIST)));

    /// <summary>Read once per game; later calls get the same records.</summary>
    public static Story Install(Runtime runtime) => File.Install(runtime);

    public static Story Parse(string scenariosJson, string checklistJson)
    {
        var story = new Story();
        using var cdoc = JsonRecord.Parse(checklistJson, CHECKLIST);
        var croot = new JsonRecord(cdoc.RootElement, CHECKLIST);
        // The scenario is kept beside its entry as a bare index until the scenario list has been
        // read.
        var entries = new List<(BuyMewtapInfo Info, Scenario_Index Scenario)>();
        foreach (var r in croot.Records("entries", i => $"{CHECKLIST}: entry {i}"))
        {
            var info = new BuyMewtapInfo { idx = r.Int("idx"), price = r.Positive("price"), lockedForComingSoon = r.Bool("lockedForComingSoon") };
            // The idx must equal the position, so the third entry has idx 2. The buyMewtap steps
            // below index this list directly and would pick the wrong entry otherwise.
            if (info.idx != entries.Count) throw r.Fault("idx", $"entries are kept in order: expected {entries.Count}.");
            entries.Add((info, r.Enum<Scenario_Index>("scenario")));
            r.End();
        }
        croot.End();

        using var sdoc = JsonRecord.Parse(scenariosJson, SCENARIOS);
        var sroot = new JsonRecord(sdoc.RootElement, SCENARIOS);
        var list = new List<ScenarioInfo>();
        foreach (var r in sroot.Records("scenarios", i => $"{SCENARIOS}: scenario {i}"))
        {
            var kind = r.Key("kind");
            // The kind picks the class and with it the unlock rule; the type read below only sets
            // which base rule and which condition text apply.
            ScenarioInfo info = kind switch
            {
                "plain" => new ScenarioInfo(),
                "donguri" => new ScenarioInfo_donguri(),
                "buyMewtap" => new ScenarioInfo_buyMewtap(),
                _ => throw r.Fault("kind", "expected plain, donguri or buyMewtap."),
            };
            info.scenario_INDEX = r.Enum<Scenario_Index>("index");
            info.scenarioType = r.Enum<ScenarioType>("type");
            info.unlock_lv = r.Int("unlock_lv");
            info.previousScenario = r.Enum<Scenario_Index>("previousScenario");
            if (info is ScenarioInfo_buyMewtap buy)
            {
                // The step is limited to the entries read above: with five entries, 0 to 4 are
                // accepted.
                var step = r.Int("buyMewtap", 0, entries.Count - 1);
                buy.buyMewtapInfo = entries[step].Info;
            }
            if (info is ScenarioInfo_donguri) story.donguri = info;
            // Checked before the scenario is added, so it is compared with earlier ones only.
            // Lookups return the first match, and a second scenario with the same index could
            // never be reached.
            if (list.Any(s => s.scenario_INDEX == info.scenario_INDEX)) throw r.Fault("index", "listed twice.");
            r.End();
            list.Add(info);
        }
        story.scenarios = list.ToArray();

        if (!sdoc.RootElement.TryGetProperty("chapters", out var chapters) || chapters.ValueKind != JsonValueKind.Array)
            throw sroot.Fault("chapters", "expected three lists of scenario names or null.");
        // The inner and outer ToArray run the queries at once, so a bad name faults here and the
        // elements are read while the document is still open. A JSON null stays null and becomes a
        // coming-soon slot.
        story.chapters = chapters.EnumerateArray().Select(ch => ch.ValueKind != JsonValueKind.Array
            ? throw sroot.Fault("chapters", "each chapter is a list of scenario names or null.")
            : ch.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.Null ? null : Chapter(story, sroot, e)).ToArray()).ToArray();

        var street = sroot.Record("street", $"{SCENARIOS}: street");
        story.sc_go_street = street.Enum<Scenario_Index>("sc_go_street");
        story.sc_restart_on_street = street.Enum<Scenario_Index>("sc_restart_on_street");
        story.sc_street_end = street.Enum<Scenario_Index>("sc_street_end");
        // This reference is resolved to the scenario itself and is null if the index is not
        // listed, while the three above stay plain indices.
        story.sc_hell = story.Get(street.Enum<Scenario_Index>("sc_hell"));
        street.End();

        // NONE leaves the entry without a story. Any other index must be found, or the fault names
        // the entry.
        foreach (var (info, scenario) in entries)
            if (scenario != Scenario_Index.NONE)
                info.scenario = story.Get(scenario) ?? throw croot.Fault("entries", $"entry {info.idx} names {scenario}, which is not among the scenarios.");
        story.checklist = entries.Select(e => e.Info).ToArray();
        return story;
    }

    /// <summary>
    /// Accepts a string that parses, with matching case, to an index whose scenario is in the list.
    /// Anything else, such as a number or a misspelt name, faults with its raw text. It relies on
    /// story.scenarios being filled already.
    /// </summary>
    private static ScenarioInfo Chapter(Story story, JsonRecord root, JsonElement e) =>
        e.ValueKind == JsonValueKind.String && Enum.TryParse<Scenario_Index>(e.GetString(), ignoreCase: false, out var index)
            && story.Get(index) is { } info
            ? info
            : throw root.Fault("chapters", $"{e.GetRawText()} is not among the scenarios.");
}

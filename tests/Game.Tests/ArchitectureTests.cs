/*
 * Checks the source text itself for names that point the wrong way between subsystems and between
 * layers. SourceDirections supplies the sources as text keyed by path and lists the upward reaches
 * as file and target. Two tests compare that list with Known from both sides, so a new reach fails
 * one and a mended one fails the other. Another makes sure the folders have a rank in Order, and
 * the layer test searches files on disk for forbidden words. The last test runs the scan on small
 * made-up sources, so the rules it follows can be read from its rows.
 */
namespace Game.Tests;

/// <summary>
/// The directions docs/ARCHITECTURE.md draws: a subsystem names what sits at or below its own place, and reaches up
/// only through an interface its own folder declares. What already reaches up is listed with its reason, so that
/// the list can only shrink.
/// </summary>
public class ArchitectureTests
{
    /// <summary>Lowest first, as the code obeys it.</summary>
    public static readonly string[] Order = ["core", "floor", "ui", "services", "cats", "progression", "story", "visitors", "collections"];

    /// <summary>
    /// These reasons are for the reader of Known: the tests here compare file and target only, so
    /// rewording one changes no result. A constant is shared by the rows that have the same cause.
    /// </summary>
    private const string Assembly = "holds or installs every authored record, so it names their loaders";
    private const string Boot = "the game manager starts and saves with the managers above it";
    private const string Fever = "the floor asks fever time for its pace and prices through FeverManager.instance";
    private const string Story = "the story's indices and events are the vocabulary floors and managers are told";
    private const string Hud = "the status bar, options and debug tools are the shell above the rules";
    private const string Windows = "the window templates register every window family by code";
    private const string Rewards = "the reward record and window sit with the visitors and are granted from below";
    private const string Items = "scripts and dialogues hand over items and open the bag";
    /// <summary>
    /// The floor ranks 1 and the ui 2 in Order, counting from 0, so even playing a sound through a
    /// ui manager counts as reaching up.
    /// </summary>
    private const string Shared = "the floor plays sounds and reads texts through the ui's managers";
    private const string Roster = "guests are dressed and counted through the roster's manager";
    private const string Visitors = "a visiting character is a guest of the floor, made from its template";
    private const string News = "the start-up news check opens the news window it names";
    private const string Menus = "the stage and chef models drive the upgrade controls that show them";
    /// <summary>
    /// Visitors rank 7 and collections 8, so a call between these two is upward only by a single
    /// place.
    /// </summary>
    private const string Cross = "a direct call between neighbours still waiting for an interface";

    /// <summary>File, the subsystem it reaches up to, why.</summary>
    public static readonly (string file, string target, string why)[] Known =
    [
        ("cats/roster/CatInfo.cs", "story", Story),
        ("cats/roster/CatInfoLoader.cs", "story", Story),
        ("cats/roster/CustomerManager.Panels.cs", "progression", Menus),
        ("core/GameManager.cs", "collections", Boot),
        ("core/GameManager.cs", "progression", Boot),
        ("core/GameManager.cs", "services", Boot),
        ("core/GameManager.cs", "ui", Boot),
        ("core/UpdateManager.cs", "collections", News),
        ("core/data/AuthoredData.cs", "cats", Assembly),
        ("core/data/AuthoredData.cs", "collections", Assembly),
        ("core/data/AuthoredData.cs", "floor", Assembly),
        ("core/data/AuthoredData.cs", "progression", Assembly),
        ("core/data/AuthoredData.cs", "story", Assembly),
        ("core/data/AuthoredData.cs", "ui", Assembly),
        ("core/data/AuthoredData.cs", "visitors", Assembly),
        ("floor/FloorScene.cs", "cats", Roster),
        ("floor/chefs/Chef.cs", "progression", Fever),
        ("floor/chefs/Chef.cs", "ui", Shared),
        ("floor/chefs/ChefModel.cs", "progression", Menus),
        ("floor/chefs/HamChef.cs", "story", Story),
        ("floor/dishes/Conveyor.cs", "progression", Fever),
        ("floor/dishes/DishMoving/DishMoving.cs", "progression", Fever),
        ("floor/guests/CatSprites.cs", "visitors", Visitors),
        ("floor/guests/Customer.cs", "cats", Roster),
        ("floor/guests/Customer.cs", "progression", Fever),
        ("floor/guests/CustomerModel.cs", "progression", Fever),
        ("floor/guests/Seats.cs", "cats", Roster),
        ("floor/guests/Seats.cs", "progression", Fever),
        ("floor/guests/Seats.cs", "ui", Shared),
        ("floor/layout/FloorTemplates.cs", "visitors", Visitors),
        ("floor/stages/Stage.cs", "ui", Shared),
        ("floor/stages/StageManager.cs", "progression", Menus),
        ("floor/stages/StageManager.cs", "story", Story),
        ("progression/street/BuyMewtapInfo.cs", "story", Story),
        ("progression/street/BuyMewtapUI.cs", "story", Story),
        ("progression/street/StreetManager.cs", "story", Story),
        ("story/dialogues/DialogueManager.cs", "collections", Items),
        ("story/scenarios/ScenarioManager.Steps.cs", "collections", Items),
        ("story/tutorials/TutorialManager.cs", "visitors", Rewards),
        ("story/tutorials/TutorialRewardLoader.cs", "visitors", Rewards),
        ("story/tutorials/TutorialScripts.cs", "collections", Items),
        ("story/tutorials/TutorialScripts.cs", "visitors", Rewards),
        ("ui/debug/DebugBalance_cat.cs", "cats", Hud),
        ("ui/debug/DebugOptionWin.cs", "cats", Hud),
        ("ui/debug/DebugOptionWin.cs", "visitors", Hud),
        ("ui/hud/CurrencyViewer.cs", "collections", Hud),
        ("ui/hud/Hud.cs", "services", Hud),
        ("ui/hud/StatusBar.cs", "collections", Hud),
        ("ui/hud/StatusBar.cs", "progression", Hud),
        ("ui/hud/StatusBarLayout.cs", "collections", Hud),
        ("ui/hud/StatusBarLayout.cs", "progression", Hud),
        ("ui/options/GameStatistics.cs", "cats", Hud),
        ("ui/options/OptionUI.cs", "collections", Hud),
        ("ui/options/OptionUI.cs", "services", Hud),
        ("ui/options/OptionUILayout.cs", "collections", Hud),
        ("ui/options/OptionUILayout.cs", "services", Hud),
        ("ui/options/StatsWin.cs", "cats", Hud),
        ("ui/windows/WindowTemplates.cs", "collections", Windows),
        ("ui/windows/WindowTemplates.cs", "visitors", Windows),
        ("visitors/rewards/RewardInfo.cs", "collections", Cross),
    ];

    [Fact]
    public void No_subsystem_reaches_up_beyond_the_known_list()
    {
        // The key is the pair, not the file alone. Chef.cs is listed for progression and ui, so
        // more uses of those two pass, but a first use of story there fails. The strings must
        // match exactly, with forward slashes and the same case.
        var known = Known.Select(k => (k.file, k.target)).ToHashSet();
        var fresh = SourceDirections.Upward(SourceDirections.ReadGameSources(), Order)
            .Where(v => !known.Contains((v.file, v.target))).ToList();
        Assert.True(fresh.Count == 0, "Reaches up without an interface of its own folder:\n  " + string.Join("\n  ", fresh));
    }

    [Fact]
    public void Every_known_exception_still_occurs()
    {
        // The same scan as above, read the other way: a listed pair that no longer turns up is
        // stale. Moving or renaming a listed file that still reaches up fails both tests until its
        // row is changed, as the old path is stale and the new one unknown.
        var found = SourceDirections.Upward(SourceDirections.ReadGameSources(), Order).Select(v => (v.file, v.target)).ToHashSet();
        var stale = Known.Where(k => !found.Contains((k.file, k.target))).Select(k => $"{k.file} -> {k.target}").ToList();
        Assert.True(stale.Count == 0, "Mended, so take them off the list:\n  " + string.Join("\n  ", stale));
    }

    [Fact]
    public void Every_game_folder_has_a_place_in_the_order()
    {
        var folders = SourceDirections.ReadGameSources().Keys.Select(SourceDirections.SubsystemOf).Distinct();
        // Top is let through without a rank. A new folder fails here until it is added to Order,
        // and where it is put decides which of its references count as upward.
        var unplaced = folders.Where(f => f != SourceDirections.Top && !Order.Contains(f)).ToList();
        Assert.True(unplaced.Count == 0, "Folders without a place: " + string.Join(", ", unplaced));
    }

    public static TheoryData<string, string, string> Layers => new()
    {
        // Layer folder, a word it must not hold, what that would mean.
        { "src/Engine", "com.quintel", "the engine names the game" },
        { "src/Engine", "Raylib", "the engine names the host's library" },
        { "src/Engine", "Desktop", "the engine names the host" },
        { "src/Game", "Raylib", "the rules name the host's library" },
        { "src/Game", "Desktop", "the rules name the host" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_layer_names_nothing_above_it(string folder, string word, string meaning)
    {
        // With a separator on both sides, only folders named exactly bin or obj are left out, so
        // build output is skipped while a folder such as cabin is still searched.
        var sep = Path.DirectorySeparatorChar;
        // Project files are searched along with the code, so a forbidden name in a project file
        // counts too. The word is matched whole and with its case: Desktop is found in
        // Game.Desktop but not in DesktopHost.
        var offenders = Directory.EnumerateFiles(Path.Combine(RepoPaths.Root, folder), "*.*", SearchOption.AllDirectories)
            .Where(p => p.EndsWith(".cs") || p.EndsWith(".csproj"))
            .Where(p => !p.Contains($"{sep}bin{sep}") && !p.Contains($"{sep}obj{sep}"))
            .Where(p => System.Text.RegularExpressions.Regex.IsMatch(SourceDirections.Strip(File.ReadAllText(p)), $@"\b{word}\b"))
            .Select(p => Path.GetRelativePath(RepoPaths.Root, p));
        Assert.True(!offenders.Any(), $"{meaning}: {string.Join(", ", offenders)}");
    }

    /// <summary>
    /// In order: a floor type naming a story type is a violation; the story naming the floor is
    /// not, as that points down. Names inside comments and strings don't count, and the line break
    /// in the third row ends its first comment so that the string is scanned as code. A name the
    /// floor declares itself, like fsm, stays its own even if the story has one too. Implementing
    /// an interface the story declares still reaches up, and so does going through a static member.
    /// </summary>
    public static TheoryData<string, string, string> Scans => new()
    {
        // A story file, a floor file, the violations expected ("file -> target" or none).
        { "public class Tale { }", "public class Stage { Tale t; }", "floor/Stage.cs -> story" },
        { "public class Tale { Stage s; }", "public class Stage { }", "" },
        { "public class Tale { }", "public class Stage { // Tale\n string s = \"Tale\"; /* Tale */ }", "" },
        { "public class Tale { public enum fsm { A } }", "public class Stage { public enum fsm { B } fsm f; }", "" },
        { "public interface ITale { }", "public interface IStageUp { } public class Stage : ITale { }", "floor/Stage.cs -> story" },
        { "public class Tale { }", "public class Stage { object o = Runtime.Current; var x = Tale.instance; }", "floor/Stage.cs -> story" },
    };

    [Theory]
    [MemberData(nameof(Scans))]
    public void The_scan_finds_names_of_a_higher_folder_in_code_only(string story, string floor, string expected)
    {
        // Scene.cs lies in no folder and names both sides, yet no row expects it in the result:
        // files at the top may name what they like.
        var sources = new Dictionary<string, string> { ["story/Tale.cs"] = story, ["floor/Stage.cs"] = floor, ["Scene.cs"] = "class Scene { Tale t; Stage s; }" };
        // A two-step order stands in for the real one, so changes to Order don't touch these rows.
        var found = SourceDirections.Upward(sources, ["floor", "story"]).Select(v => $"{v.file} -> {v.target}");
        // With nothing found the join gives an empty string, which is what the harmless rows
        // expect. Comparing the whole text also fails on an extra finding or on the same one
        // reported twice.
        Assert.Equal(expected, string.Join("; ", found));
    }
}

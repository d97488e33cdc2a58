/*
 * Checks the story loader against the authored scenario and checklist files in the repository's
 * assets. One test parses them as they stand and follows the links between entries and scenarios;
 * the other splices a single fault into the checklist text and reads the error. Counts and
 * positions are written out here, so a change to the authored story has to be made here as well.
 */
using com.quintel.mewtap;

namespace Game.Tests.story;

public class StoryInfoLoaderTests
{
    private static string Path(string file) => System.IO.Path.Combine(RepoPaths.Assets, file);

    [Fact]
    public void The_authored_story_ties_every_purchase_step_to_its_scenario()
    {
        var story = StoryInfoLoader.Parse(File.ReadAllText(Path(StoryInfoLoader.SCENARIOS)), File.ReadAllText(Path(StoryInfoLoader.CHECKLIST)));
        Assert.Equal(16, story.scenarios.Length);
        Assert.Equal(12, story.checklist.Length);
        Assert.True(story.checklist[11].lockedForComingSoon);
        // The link must lead back to the very same object, not to an equal one.
        foreach (var buy in story.scenarios.OfType<ScenarioInfo_buyMewtap>())
            Assert.Same(buy, buy.buyMewtapInfo.scenario);
        Assert.Equal(Scenario_Index.S_011_REOPEN_MEWTAP, story.checklist[StreetManager.LAST_ENTRY_IDX].scenario!.scenario_INDEX);
        Assert.Equal(Scenario_Index.S_005_STREET_1, story.sc_hell!.scenario_INDEX);
        Assert.IsType<ScenarioInfo_donguri>(story.donguri);
        Assert.Equal(3, story.chapters.Length);
    }

    [Theory]
    [InlineData("\"scenario\": \"NONE\"", "\"scenario\": \"S_099\"", "buy_mewtap.json")]
    [InlineData("\"idx\": 2,", "\"idx\": 5,", "in order")]
    [InlineData("\"price\": 1000,", "\"price\": 0,", "above zero")]
    public void A_faulty_checklist_names_the_file_and_the_fault(string from, string to, string expected)
    {
        var checklist = File.ReadAllText(Path(StoryInfoLoader.CHECKLIST));
        var at = checklist.IndexOf(from, StringComparison.Ordinal);
        // Replaces the first match only. If the authored text no longer holds the fragment,
        // IndexOf gives -1 and the slice throws here, before the loader is called.
        var broken = checklist[..at] + to + checklist[(at + from.Length)..];
        var e = Assert.Throws<InvalidDataException>(() => StoryInfoLoader.Parse(File.ReadAllText(Path(StoryInfoLoader.SCENARIOS)), broken));
        Assert.Contains(expected, e.Message);
    }
}

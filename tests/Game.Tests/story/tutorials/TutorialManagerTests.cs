/*
 * Checks when TutorialManager starts a script, holds it back or ends it, and whether an older
 * record still gets the first tutorial. The scripts are one-line routines from OneLine, which keep
 * running until the manager's nextStep turns true; the tests bring that about with FinishTask, let
 * game time pass, then read the shown text, the log and the record.
 */
using com.quintel.mewtap;
using Engine.Routines;
using Game.Tests.ui;

namespace Game.Tests.story;

public class TutorialManagerTests
{
    private static IEnumerator<Wait> OneLine(TutorialManager tm, string text)
    {
        tm.message.Show(text);
        yield return Wait.Until(() => tm.nextStep);
    }

    [Fact]
    public void One_OK_advances_every_runner_that_is_playing()
    {
        using var g = new StoryGame();
        var tm = TutorialManager.instance;
        tm.PlayScript(OneLine(tm, "A tutorial line."));
        g.Dialogues.ShowNoNpc();
        g.RunThroughLine();
        Assert.True(tm.IsProcessing() && g.Dialogues.IsProcessing());

        tm.FinishTask();
        // The runners wait on a condition, so game time has to pass before they notice the
        // finished step and end.
        g.Run(0.1);
        Assert.False(tm.IsProcessing());
        Assert.False(g.Dialogues.IsProcessing());
        Assert.True(g.Data.no_npc);
    }

    [Fact]
    public void An_event_tutorial_starts_over_the_panel_that_opened_it_and_others_wait_for_it_to_close()
    {
        using var g = new StoryGame();
        var tm = TutorialManager.instance;
        AlbumManager.instance.ShowUI();
        tm.PlayScript(OneLine(tm, "Over the album."), isEvent: true);
        g.RunThroughLine();
        Assert.Equal("Over the album.", g.Shown);

        tm.FinishTask();
        g.Run(0.1);
        tm.PlayScript(OneLine(tm, "After the album."));
        tm.PlayScript(OneLine(tm, "Queued."));
        // The count is 1 although two scripts are now waiting behind the open album.
        Assert.Equal(1, g.Ui.Game.Log.Count(TutorialManager.ENQUEUED));
        g.RunThroughLine();
        Assert.False(g.Message.ActiveSelf);

        AlbumManager.instance.ui.OnClickClose();
        g.RunThroughLine();
        Assert.Equal("After the album.", g.Shown);
        tm.FinishTask();
        g.RunThroughLine();
        Assert.Equal("Queued.", g.Shown);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(14, true)]
    public void A_record_from_before_the_tutorials_past_the_first_level_does_not_replay_the_first_day(int lvIdx, bool firstDone)
    {
        using var g = new UiGame(tutorials: true, record: new GameData { lvIdx = lvIdx });
        g.Run(3);
        Assert.Equal(TutorialManager.COUNT, g.Game.Data.done_tutorial.Count);
        // With lvIdx 0 the first tutorial stays undone and is playing after three seconds; with 14
        // it is marked done and nothing plays.
        Assert.Equal(firstDone, g.Game.Data.done_tutorial[(int)Tutorial_Index.FIRST]);
        Assert.Equal(!firstDone, TutorialManager.instance.IsProcessing());
    }
}

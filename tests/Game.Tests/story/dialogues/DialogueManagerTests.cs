/*
 * Checks how scripted dialogues take over the screen and give it back: the overlay, the edge
 * controls, floor dragging and the message window. A test builds its own StoryGame, asks the
 * dialogue manager for a script, then advances simulated time with Run or RunThroughLine and taps
 * OK to take a line. The managers are reached through static instances, so the game has to be
 * built before they are used. Expected texts are looked up by number, so a change of wording does
 * not break the checks.
 */
using com.quintel.mewtap;
using Engine.Input;

namespace Game.Tests.story;

public class DialogueManagerTests
{
    [Fact]
    public void A_second_dialogue_waits_in_the_queue_and_plays_when_the_first_ends()
    {
        using var g = new StoryGame();
        g.Dialogues.ShowNoNpc();
        g.Dialogues.ShowOkNpc();
        // The second request finds the first still processing, so it is logged once as enqueued
        // instead of replacing it.
        Assert.Equal(1, g.Ui.Game.Log.Count(DialogueManager.ENQUEUED));

        g.RunThroughLine();
        Assert.Equal(DialogueManager.GetMsg(100), g.Shown);
        // While a script plays the edge controls are away and the floors do not drag.
        Assert.True(UIManager.instance.isHideUI);
        Assert.False(CameraManager.instance.cameraHandler.isTouchEnabled);
        Assert.True(g.Dialogues.tutorialUI!.ActiveSelf);

        g.Ui.Tap(g.Message.okBtn);
        // no_npc shows which callback has run: it turns true on the OK of the first script and
        // false again on the OK of the second.
        Assert.True(g.Data.no_npc);
        g.RunThroughLine();
        Assert.Equal(DialogueManager.GetMsg(150), g.Shown);
        Assert.True(g.Dialogues.IsProcessing());

        g.Ui.Tap(g.Message.okBtn);
        g.Run(0.5);
        Assert.False(g.Data.no_npc);
        Assert.False(g.Dialogues.IsProcessing());
        Assert.False(g.Message.ActiveSelf);
        Assert.False(g.Dialogues.tutorialUI!.ActiveSelf);
        Assert.False(UIManager.instance.isHideUI);
        Assert.True(CameraManager.instance.cameraHandler.isTouchEnabled);
    }

    [Fact]
    public void The_dress_goes_on_between_the_lines_so_the_next_portrait_already_wears_it()
    {
        using var g = new StoryGame();
        g.Dialogues.Show(Dialogue_Index.HAM_DRESS_1, [() => g.Data.hamSkinIdx = 3]);
        var seen = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            g.RunThroughLine();
            seen.Add(g.Shown);
            if (i == 2)
            {
                var ham = g.Message.hamFace;
                Assert.True(ham.ActiveInHierarchy);
                Assert.Equal("face/ham_happy", ham.face.Sprite);
                // hamSkinIdx 3 turns on the fourth flag, because the index starts at zero, and the
                // others have to be off.
                Assert.Equal([false, false, false, true, false], ham.skins.Select(s => s.ActiveSelf));
            }
            g.Ui.Tap(g.Message.okBtn);
        }
        Assert.Equal([DialogueManager.GetMsg(0), DialogueManager.GetMsg(1), DialogueManager.GetMsg(2)], seen);
        g.Run(0.1);
        Assert.False(g.Dialogues.IsProcessing());
    }

    [Fact]
    public void An_unknown_dialogue_ends_at_once_and_takes_the_overlay_away()
    {
        using var g = new StoryGame();
        // 9 is cast to the enum with no script behind it; the run must still close itself, or the
        // controls would stay hidden.
        g.Dialogues.Show((Dialogue_Index)9);
        g.Run(0.6);
        Assert.False(g.Dialogues.IsProcessing());
        Assert.False(g.Dialogues.tutorialUI!.ActiveSelf);
        Assert.False(UIManager.instance.isHideUI);
    }

    [Fact]
    public void A_dialogue_waits_for_an_open_panel_to_close_before_it_starts()
    {
        using var g = new StoryGame();
        AlbumManager.instance.ShowUI();
        g.Dialogues.ShowNoNpc();
        // The wait is as long as a full line needs, so a window still hidden after it shows that
        // the album is holding the dialogue back.
        g.RunThroughLine();
        Assert.True(g.Dialogues.IsProcessing());
        Assert.False(g.Message.ActiveSelf);
        Assert.False(UIManager.instance.isHideUI);

        AlbumManager.instance.ui.OnClickClose();
        g.RunThroughLine();
        Assert.Equal(DialogueManager.GetMsg(100), g.Shown);
    }

    [Fact]
    public void The_step_entry_advances_only_a_runner_that_is_playing()
    {
        using var g = new StoryGame();
        // Nothing is playing yet, so the step must not be remembered; a flag left set here could
        // take the first line of the next dialogue without an OK.
        TutorialManager.instance.FinishTask();
        Assert.False(g.Dialogues.nextStep);

        g.Dialogues.Show(Dialogue_Index.HAM_DRESS_2);
        g.RunThroughLine();
        TutorialManager.instance.FinishTask();
        g.RunThroughLine();
        // The first line was taken; the second waits for its own OK.
        Assert.Equal(DialogueManager.GetMsg(51), g.Shown);
        Assert.False(g.Message.portraitFrame.ActiveSelf);
    }

    [Fact]
    public void Space_finishes_the_typing_Enter_takes_the_OK_and_Escape_is_the_skip_area()
    {
        using var g = new StoryGame();
        g.Dialogues.Show(Dialogue_Index.HAM_DRESS_2);
        // The opening pause takes about 0.6 s and the delay before typing 0.5 s, so 1.2 s stops
        // roughly 0.1 s into the text.
        g.Run(1.2);
        Assert.True(g.Message.IsTyping);

        g.Press(Key.Space);
        Assert.False(g.Message.IsTyping);
        Assert.True(g.Message.okBtn.ActiveSelf);
        Assert.Equal(DialogueManager.GetMsg(50), g.Shown);

        g.Press(Key.Enter);
        // No opening pause comes between lines: 0.7 s covers the 0.5 s delay and leaves about 0.2
        // s, some 12 characters at 60 a second, so typing is still under way.
        g.Run(0.7);
        Assert.Equal(DialogueManager.GetMsg(51), g.Shown);
        Assert.True(g.Message.IsTyping);
        g.Ui.Back();
        Assert.False(g.Message.IsTyping);
        Assert.Equal(DialogueManager.GetMsg(51), g.Shown);
        // Space was the window's: the chef shortcut did not run and the floor stayed.
        Assert.Equal(0, g.Frame.Stages.stage_idx);
    }

    [Fact]
    public void The_developer_keys_play_a_dialogue_and_open_the_album_in_test_mode_only()
    {
        using var g = new StoryGame();
        g.Press(Key.F8);
        g.Press(Key.F7);
        Assert.False(g.Dialogues.IsProcessing() || AlbumManager.instance.ui.ActiveSelf);

        Config.instance.IS_TEST_MODE = true;
        g.Press(Key.F8);
        g.RunThroughLine();
        Assert.Equal(DialogueManager.GetMsg(0), g.Shown);
        for (var i = 0; i < 3; i++)
        {
            g.Ui.Tap(g.Message.okBtn);
            g.RunThroughLine();
        }
        // The dress dialogue put the first dress on.
        Assert.Equal(0, g.Data.hamSkinIdx);
        g.Press(Key.F7);
        Assert.True(AlbumManager.instance.ui.ActiveSelf);
    }
}

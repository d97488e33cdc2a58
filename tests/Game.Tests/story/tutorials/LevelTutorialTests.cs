/*
 * Plays the tutorials that level-ups and panels bring: their order when two share a level, their
 * rewards, the portraits beside the lines, the drag step and the cat party. Most tests set a level
 * in the record and call the level bar's event checker themselves, which starts a tutorial or
 * queues it behind another. From there OkUntil follows the script line by line, while ClickAsked
 * does whatever the current step wants. A tutorial counts as finished when its flag in
 * done_tutorial is set, and a reward window left open holds back the next one.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.story;

public class LevelTutorialTests
{
    /// <summary>
    /// Writes the level straight into the record and then runs the check that follows a level-up.
    /// No experience is earned and OnBeforeLvUp is not called, so a tutorial tied to that call does
    /// not come this way.
    /// </summary>
    private static void LevelUpTo(TutorialGame g, int lvIdx)
    {
        g.Data.lvIdx = lvIdx;
        g.Ui.Runtime.Canvas.FindComponent<LvBar>()!.lvUpEvtChker.OnAfterLvUp();
    }

    /// <summary>Clicks OK through the lines until the tutorial ends or something other than a line holds it.</summary>
    private static void OkThrough(TutorialGame g)
    {
        while (g.Tm.IsProcessing() && g.Ok()) g.Run(0.1);
    }

    /// <summary>
    /// Gives null when no reward window is open and throws when there are two, so callers also
    /// learn that rewards do not pile up.
    /// </summary>
    private static RewardWin? Reward(TutorialGame g) => g.Ui.OpenWindows().OfType<RewardWin>().SingleOrDefault();

    [Fact]
    public void At_level_index_5_the_quiz_waits_behind_rock_paper_scissors_and_starts_only_once_its_reward_is_taken()
    {
        using var g = new TutorialGame(new GameData());
        g.Run(1.5);
        LevelUpTo(g, 5);
        // Two tutorials share this level: one plays at once and only the other is logged as
        // queued, hence a count of one.
        Assert.Equal(1, g.Ui.Game.Log.Count(TutorialManager.ENQUEUED));
        g.OkUntil(250);
        OkThrough(g);
        Assert.True(g.Data.done_tutorial[(int)Tutorial_Index.NPC_RPS]);
        // The game itself came up, with no way to say no.
        Assert.Equal(new[] { false }, g.VisitorPanelsSeen);
        var reward = Reward(g);
        Assert.NotNull(reward);

        // Three seconds pass with the reward window still open, to show that the quiz waits for
        // the reward and not just for the end of the first tutorial.
        g.Run(3);
        Assert.False(g.Message.ActiveSelf);
        Assert.False(g.Data.done_tutorial[(int)Tutorial_Index.NPC_QUIZ]);
        reward!.OnClickGetReward();
        g.Run(1);
        g.OkUntil(300);

        // The name asked for: an empty answer keeps the form up, a name goes into the next line.
        g.OkUntil(301);
        g.Ok();
        g.Run(0.2);
        var form = g.Tm.askForm;
        Assert.True(form.ActiveSelf);
        form.OnClick();
        Assert.True(form.ActiveSelf);
        form.inputField.Text = "Momo";
        form.OnClick();
        g.Run(3);
        Assert.Equal(form.GetAnswer() + TutorialManager.GetMsg(303), g.Shown);
        // The boards know the player by the name typed here.
        Assert.Equal("Momo", ((Engine.Platform.HeadlessGameServices)g.Ui.Runtime.Platform.GameServices).PlayerName);
        OkThrough(g);
        Assert.True(g.Data.done_tutorial[(int)Tutorial_Index.NPC_QUIZ]);
        Assert.NotNull(Reward(g));
    }

    /// <summary>What the message window shows beside its line: a sprite key, or "none" when the frame is hidden.</summary>
    private static string Portrait(TutorialMessage m) =>
        !m.portraitFrame.ActiveInHierarchy ? "none"
        : m.face_default.ActiveSelf ? FaceSprites.DEFAULT
        : (m.hamFace.ActiveSelf ? m.hamFace.face.Sprite : m.face.Sprite) ?? "";

    // Who speaks each visitor's line: the champion, the quiz master, Pu, or the narration.
    private static readonly (int Line, string Face)[] VisitorLineFaces =
    [
        (250, "none"), (251, "face/pu_surprise"), (253, "none"), (254, "face/sam_0"), (255, "face/pu_cry"), (257, "face/sam_0"),
        (258, "face/pu_sad"), (259, "face/sam_0"), (260, "face/sam_0"), (261, "face/pu_surprise"), (262, "face/sam_1"),
        (263, "face/sam_0"), (264, "face/sam_0"), (265, "face/pu_no"), (266, "face/sam_0"), (267, "none"),
        (300, "face/pu_confused"), (301, "face/pu_boo"), (303, "face/quiz_master"), (304, "face/pu_happy"),
        (305, "face/quiz_master"), (306, "face/pu_cry"), (307, "face/quiz_master"), (308, "face/quiz_master"),
        (309, "face/quiz_master"), (310, "face/quiz_master"), (311, "none"), (312, "none"),
    ];

    [Fact]
    public void The_visitors_tutorials_show_each_speakers_own_portrait_beside_their_lines()
    {
        using var g = new TutorialGame(new GameData());
        g.Run(1.5);
        LevelUpTo(g, 5);
        var seen = new List<(string Text, string Face)>();
        var start = g.Ui.Runtime.Time;
        while (!g.Data.done_tutorial[(int)Tutorial_Index.NPC_QUIZ])
        {
            // The limit runs in game seconds over both tutorials together, and a stall is reported
            // with the line it stopped on.
            Assert.True(g.Ui.Runtime.Time - start < 240, $"Stalled on \"{g.Shown}\"");
            var form = g.Tm.askForm;
            if (form.ActiveInHierarchy)
            {
                // The name arrives as typed text and the button is tapped, so the form is filled
                // through the input path and not by setting its field.
                g.Ui.Step(new Engine.Input.InputSnapshot { TypedText = "Momo" });
                g.Ui.Tap(form.button);
            }
            else
            {
                // The loop looks every 0.25 s and can meet the same line more than once, so a line
                // is noted only when it differs from the last. Text and portrait are taken before
                // ClickAsked moves on.
                if (g.Message.okBtn.ActiveInHierarchy && (seen.Count == 0 || seen[^1].Text != g.Shown)) seen.Add((g.Shown, Portrait(g.Message)));
                g.ClickAsked();
            }
            g.Run(0.25);
        }
        // The name typed in leads the quiz master's first line, so lines are matched by their ending.
        var shown = VisitorLineFaces.Select(row => (row.Line, seen.Single(s => s.Text.EndsWith(TutorialManager.GetMsg(row.Line))).Face));
        // Single has already required each listed line to end exactly one recorded text; this
        // compares the faces. Lines that were seen but are not in the table go unchecked.
        Assert.Equal(VisitorLineFaces, shown);
    }

    [Fact]
    public void When_the_cat_party_and_the_second_floor_share_a_level_the_party_plays_first()
    {
        using var g = new TutorialGame(new GameData());
        g.Run(1.5);
        // The second floor's unlock is moved to level index 2, where the cat party comes, so that
        // one level-up calls for both.
        StageManager.instance.stageInfos[1].unlock_lvIdx = 2;
        LevelUpTo(g, 2);
        Assert.Equal(1, g.Ui.Game.Log.Count(TutorialManager.ENQUEUED));
        g.OkUntil(550);
        Assert.Equal(TutorialManager.GetMsg(550), g.Shown);
        // The party is on screen, so what remains in the queue is the second floor's tutorial.
        Assert.Single(g.Tm.queue);
    }

    [Fact]
    public void The_piggy_bank_tutorial_gives_item_4_and_a_basic_piggy_bank_then_the_tutorial_reward()
    {
        using var g = new TutorialGame(new GameData());
        g.Run(1.5);
        LevelUpTo(g, 9);
        g.OkUntil(354);
        Assert.Equal(TutorialManager.GetMsg(355), g.Message.ok_msg_tx.Content);
        g.OkUntil(362);
        g.Ok();
        g.Run(0.5);
        // This window belongs to a step inside the tutorial. Its item has to be taken before the
        // remaining lines can be read and the tutorial's own reward opens.
        var item = Reward(g)!;
        Assert.Equal(RewardType.ITEM, Assert.Single(item.infos).type);
        Assert.Equal(TutorialScripts.PIGGYBANK_REWARD_ITEM, item.infos[0].item!.item_idx);
        Assert.Equal(0, g.Data.piggybankIdx);
        item.OnClickGetReward();
        g.Run(1);
        OkThrough(g);
        // Comparing the reward list by reference tells the tutorial's own window from the item
        // window before it.
        Assert.Same(g.Tm.tutorialReward, Reward(g)!.infos);
    }

    [Fact]
    public void Small_drags_add_up_past_the_scroll_bounds_and_finish_the_drag_step()
    {
        using var g = new TutorialGame();
        var scroll = g.Tm.ta_scroll;
        g.Run(1.2);
        // The step is switched on directly, without the lines that lead up to it.
        scroll.Enable();
        var camera = g.Ui.Runtime.Camera;
        var middle = new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
        // Down from the bottom of the range: every move is pushed back, yet each counts.
        for (var i = 0; i < 30 && scroll.isEnabled; i++) g.Drag(middle, new Vector2(0, -200));
        Assert.Equal(0f, camera.Position.Y, 3);
        Assert.False(scroll.isEnabled);
        Assert.True(scroll.dist > TutorialAction_scroll.FINISH_DIST);
    }
}

/// <summary>
/// Measures the drag step in window pixels, as a player's mouse would move, to fix how much
/// dragging is enough.
/// </summary>
public class DragStepTests
{
    /// <summary>Mouse drags in the default window (540 x 960 pixels), each from the middle; + is down the screen.</summary>
    [Theory]
    [InlineData(true, 400, -330)]
    [InlineData(true, -400, -330)]
    [InlineData(true, 200, -200, 200, -200)]
    [InlineData(false, 400)]
    [InlineData(false, -60, 60, -60)]
    public void Ordinary_mouse_drags_finish_the_drag_step_even_where_the_camera_cannot_follow(bool finishes, params int[] drags)
    {
        using var g = new TutorialGame();
        g.Run(1.2);
        g.OkUntil(7);
        g.Ok();
        g.Run(0.2);
        // Scale is window pixels per canvas unit, so dividing a pixel distance by it gives the
        // canvas distance that Drag takes.
        var box = Letterbox.Fit(540, 960);
        var middle = new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
        foreach (var px in drags)
        {
            g.Drag(middle, new Vector2(0, px / box.Scale), steps: 8);
            g.Run(0.3);
        }
        // What counts is the distance dragged, not where the camera ends. The cases that finish
        // add up to 730 or 800 pixels, even 200, -200, 200, -200 with a net move of zero; the
        // others reach only 400 and 180.
        Assert.Equal(finishes, !g.Tm.ta_scroll.isEnabled);
        // An unfinished step stays up, so there is no next line to look for.
        if (!finishes) return;
        g.Run(1.5);
        Assert.Equal(TutorialManager.GetMsg(8), g.Shown);
    }
}

/// <summary>
/// Runs tutorials from start to done flag with no knowledge of their scripts, so a step that cannot
/// be completed through the pointer fails here.
/// </summary>
public class EveryTutorialEndsTests
{
    /// <summary>A player who clicks whatever each step asks for, through the pointer, until the tutorial is marked done.</summary>
    private static void PlayThrough(TutorialGame g, Tutorial_Index type, double limit = 240)
    {
        var start = g.Ui.Runtime.Time;
        while (!g.Data.done_tutorial[(int)type])
        {
            // The limit is in game seconds, which the Run below moves on, so a step that no click
            // can finish fails with its line in the message and does not loop for ever.
            Assert.True(g.Ui.Runtime.Time - start < limit, $"{type} stalled on \"{g.Shown}\"");
            g.ClickAsked();
            g.Run(0.25);
        }
    }

    [Theory]
    [InlineData(0, Tutorial_Index.LV_2)]
    [InlineData(12, Tutorial_Index.STAGE_2)]
    [InlineData(3, Tutorial_Index.STAMP)]
    [InlineData(5, Tutorial_Index.NPC_RPS)]
    [InlineData(14, Tutorial_Index.DANCE)]
    [InlineData(19, Tutorial_Index.BOOSTER)]
    [InlineData(23, Tutorial_Index.TIP)]
    public void Each_level_tutorial_plays_to_its_end_for_a_player_who_does_what_it_asks(int lvIdx, Tutorial_Index type)
    {
        using var g = new TutorialGame(new GameData { lvIdx = lvIdx });
        g.Run(1.5);
        var bar = g.Ui.Runtime.Canvas.FindComponent<LvBar>()!;
        // The LV_2 tutorial comes from the call made before the level rises, so its case stands at
        // index 0. The others come from the call made afterwards, with the record already at the
        // new level.
        if (type == Tutorial_Index.LV_2) bar.lvUpEvtChker.OnBeforeLvUp();
        else bar.lvUpEvtChker.OnAfterLvUp();
        PlayThrough(g, type);
    }

    [Fact]
    public void The_bar_list_talk_plays_over_its_panel_without_a_reward()
    {
        using var g = new TutorialGame(new GameData());
        g.Run(1.5);
        AlbumManager.instance.ShowUI();
        // This talk is asked for by its index, with no level-up behind it.
        g.Tm.ShowTotutial(Tutorial_Index.CHKLIST);
        PlayThrough(g, Tutorial_Index.CHKLIST);
        Assert.Empty(g.Ui.OpenWindows().OfType<RewardWin>());
    }
}

/// <summary>
/// Follows the cat party from the level-up to its done flag, including the stretch where the story
/// steps aside and the party itself is played.
/// </summary>
public class CatPartyTutorialTests
{
    [Fact]
    public void The_walkthrough_opens_the_list_the_choice_and_the_free_party_then_waits_for_the_party_to_end()
    {
        using var g = new TutorialGame(new GameData { lvIdx = 2 });
        g.Run(1.5);
        g.Ui.Runtime.Canvas.FindComponent<LvBar>()!.lvUpEvtChker.OnAfterLvUp();
        g.OkUntil(556);
        g.Ok();
        var party = g.Tm.ta_CatParty;
        g.Run(0.5);
        // The four spotlights must be tapped in this order. Each gets 1.1 s to appear and is
        // checked first, so no tap goes to a hidden one.
        foreach (var hint in new[] { party.click_1, party.click_2, party.click_3, party.click_4 })
        {
            g.Run(1.1);
            Assert.True(hint.ActiveInHierarchy);
            g.Tap(hint.pulse);
        }
        var scene = party.partyCat!;
        Assert.True(scene.ActiveSelf);
        Assert.False(party.partySelect!.ActiveSelf);
        g.OkUntil(557);
        g.Ok();
        g.Run(0.5);
        // The party takes the clicks: the story's dim is out of its way.
        Assert.False(g.Tm.tutorialUI!.ActiveSelf);
        // Taps the scene while it accepts clicks and otherwise lets time pass. The bound of 4000
        // turns makes a party that never ends fail at the next check and not hang the run.
        for (var i = 0; i < 4000 && scene.currentFsm != PartyCat.fsm.Show_Result; i++)
        {
            if (scene.canClick) g.Tap(scene);
            else g.Run(0.1);
        }
        Assert.Equal(PartyCat.fsm.Show_Result, scene.currentFsm);
        g.Run(1);
        scene.result!.OnClickClose();
        g.OkUntil(558);
        Assert.True(g.Tm.tutorialUI.ActiveSelf);
        Assert.False(party.customerList!.ActiveSelf);
        g.OkUntil(570);
        g.Ok();
        g.Run(0.5);
        Assert.True(g.Data.done_tutorial[(int)Tutorial_Index.CAT_PARTY]);
    }
}

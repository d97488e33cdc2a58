/*
 * Plays the street chapter in one continuous game: the fourth meeting, the move to the street, the
 * acorn's chapter, each purchase on the checklist and the reopening. Each step works on the record
 * the one before has left, so the steps cannot be reordered. After each trigger PlayThrough has to
 * carry the started story on before the next state is checked. The last part plays the reopening a
 * second time, to tell what a replay repeats from what happens once.
 */
using com.quintel.mewtap;

namespace Game.Tests.story;

public class StoryArcTests
{
    [Fact]
    public void The_whole_street_arc_plays_from_the_fourth_meeting_to_the_reopened_bar()
    {
        // Level index 24 is the value the reopening must move to lvIdx_oldMewtap when it sets
        // lvIdx to 0.
        using var g = new StreetGame(StreetGame.RecordBefore(Scenario_Index.S_004_MEET_HELLY_4, lvIdx: 24));
        g.Floor.Run(3);
        g.Play(Scenario_Index.S_004_MEET_HELLY_4);
        Assert.Equal(StageState.ON_STREET_WORKING, g.Floor.Stages.GetstageState());
        g.Floor.Run(1);
        Assert.True(g.Street.goStreetButton!.ActiveSelf);

        g.Street.GoStreet();
        g.PlayThrough();
        Assert.Equal(StageState.ON_STREET_WITH_NOTHING, g.Floor.Stages.GetstageState());
        Assert.Equal(StreetManager.STREET_STAGE_IDX, g.Floor.Stages.stage_idx);

        // The stall's first seat brings the acorn, and a click on it its chapter.
        g.Data.stageDatas[StreetManager.STREET_STAGE_IDX].seatData.lvIdx = 1;
        g.Floor.Run(1.1);
        g.Floor.Runtime.WorldRoot.FindComponent<DonguriEventListener>()!.OnClick();
        g.Floor.Run(1);
        g.PlayThrough();
        Assert.True(g.Street.IsWithDonguri());

        // The locked entry is left out, so the loop buys 0 to 10, the eleven indices expected
        // below in buying order.
        foreach (var entry in g.Street.infos.Where(e => !e.lockedForComingSoon))
        {
            Wallet.EarnGold(entry.price);
            g.Street.ShowUI();
            g.Floor.Run(0.6);
            var row = g.Street.ui!.slots[entry.idx];
            Assert.True(row.btn_buy.ActiveSelf, "entry " + entry.idx);
            row.OnClickBuy();
            g.Floor.Run(0.2);
            g.PlayThrough();
            g.Street.ui.OnClickClose();
            Assert.Contains(entry.idx, g.Data.buy_mewtap_process);
        }

        Assert.Equal(Enumerable.Range(0, 11), g.Data.buy_mewtap_process);
        Assert.Equal(["InScript/BUY_ALL_MEWTAP"], g.Floor.Game.Messages.Good);
        Assert.True(ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP));
        // This reference is read again after the replay, when the cheer must count two, so it has
        // to see sounds played later.
        var played = ((Engine.Platform.RecordingAudioOutput)g.Floor.Runtime.Platform.Audio).Played;
        Assert.Single(played, "jingle:effect/CHEER");
        Assert.False(g.Street.IsStreetMode());
        Assert.Equal(StageState.MEWTAP_REOPEN, g.Floor.Stages.GetstageState());
        Assert.Equal(0, g.Data.lvIdx);
        Assert.Equal(24, g.Data.lvIdx_oldMewtap);
        Assert.Equal(StageManager.REOPEN_FIRST_STAGE_IDX, g.Floor.Stages.stage_idx);
        // The new bar's upper floor waits for its level, counted from the reset.
        Assert.True(g.Floor.Stage(4).isActiveStage);
        Assert.False(g.Floor.Stage(5).isActiveStage);
        foreach (var s in new[] { 5, 6, 7, 8, 9, 10, 11 }) Assert.Contains(s, g.Data.scenarioDone);

        // Replaying the reopening keeps the new level.
        g.Data.lvIdx = 2;
        // Level 2 differs from both the reset value 0 and the old level 24, so a replay that wrote
        // either one again would show.
        g.Play(Scenario_Index.S_011_REOPEN_MEWTAP);
        Assert.Equal(2, g.Data.lvIdx);
        Assert.Equal(2, played.Count(p => p == "jingle:effect/CHEER"));
        g.Floor.Run(5);
        Assert.DoesNotContain(g.Floor.Log.Lines, l => l.Contains("Exception"));
    }
}

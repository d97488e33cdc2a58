/*
 * Tests the street scenarios: when one unlocks, what a first play changes and what a replay leaves
 * alone. Play starts a scenario and runs it, with an answer for its questions, and Shown holds the
 * lines in the order they came up. scenarioDone in the game data tells a first play from a replay.
 * Where two requests or a callback matter, ShowScenario is called directly and PlayThrough then
 * runs what is waiting.
 */
using com.quintel.mewtap;

namespace Game.Tests.story;

public class ScenarioManagerTests
{
    [Fact]
    public void Unlock_rules_by_level_by_previous_scenario_and_the_chapter_name()
    {
        using var g = new StreetGame(new GameData { lvIdx = 3 });
        var level = new ScenarioInfo { scenario_INDEX = Scenario_Index.S_001_MEET_HELLY_1, scenarioType = ScenarioType.LEVEL, unlock_lv = 5 };
        Assert.Equal(ScenarioState.LOCKED, level.GetState());
        // lvIdx counts from zero, so unlock_lv 5 is reached at lvIdx 4; at 3 the bar is only level
        // 4.
        g.Data.lvIdx = 4;
        Assert.Equal(ScenarioState.PLAYABLE, level.GetState());
        // Playable, but its predecessor first: the slot shows the locked face and the button stays dark.
        Assert.True(level.IsNotPlayedPreviousScenario());
        Assert.False(g.Info(Scenario_Index.S_000_MEET_HBS).IsNotPlayedPreviousScenario());

        var ui = g.Scenarios.ui!;
        ui.Show();
        var slot = ui.slots.First(s => s.info?.scenario_INDEX == Scenario_Index.S_001_MEET_HELLY_1);
        g.Data.lvIdx = 7;
        // At lvIdx 7 the level is no longer the obstacle, so the title must point to the missing
        // predecessor; Refresh makes the open slot read the new level.
        slot.Refresh();
        Assert.Equal(ScenarioManager.GetButtonMsg("PREVIOUS_FIRST"), slot.title_tx.Content);
        Assert.True(slot.btn_locked.ActiveSelf);
        Assert.Contains("???", ui.chapter1_tx.Content);
        ui.OnClickClose();

        g.Data.lvIdx = 2;
        Assert.True(g.Scenarios.HasNewPlayableScenario());
        // Finishing scenario 0 reveals the name of the first chapter only; the second stays
        // hidden.
        g.Data.scenarioDone.Add(0);
        ui.Show();
        Assert.Contains(ScenarioManager.GetButtonMsg("SCENE_0"), ui.chapter1_tx.Content);
        Assert.Contains("???", ui.chapter2_tx.Content);
    }

    [Fact]
    public void The_first_play_gives_the_items_a_replay_only_the_lines()
    {
        using var g = new StreetGame(new GameData { lvIdx = 2 });
        var main = InventoryManager.instance.GetInventory(InventoryNames.MAIN);
        g.Play(Scenario_Index.S_000_MEET_HBS);
        Assert.Equal(25, g.Shown.Count);
        Assert.Equal(ScenarioManager.GetMsg(600), g.Shown[0]);
        Assert.True(main.HasItem((int)ItemIndex.MOUSE_HOLE));
        Assert.Contains(0, g.Data.scenarioDone);
        var items = main.data.itemIdx.Count;

        g.Play(Scenario_Index.S_000_MEET_HBS);
        Assert.Equal(items, main.data.itemIdx.Count);
        Assert.Single(g.Data.scenarioDone, 0);
        Assert.Contains(g.Floor.Log.Lines, l => l.Contains("Already done scenario! : 0"));
    }

    [Fact]
    public void A_two_branch_answer_tells_its_lines_before_the_script_goes_on()
    {
        using var g = new StreetGame(StreetGame.RecordBefore(Scenario_Index.S_003_MEET_HELLY_3));
        g.Play(Scenario_Index.S_003_MEET_HELLY_3, answer: false);
        var at = g.Shown.IndexOf(ScenarioManager.GetMsg(759));
        Assert.Equal([ScenarioManager.GetMsg(789), ScenarioManager.GetMsg(790), ScenarioManager.GetMsg(760)], g.Shown.Skip(at + 1).Take(3));
        Assert.Equal(ScenarioManager.GetMsg(786), g.Shown[^1]);
    }

    [Fact]
    public void The_first_play_of_the_fourth_meeting_bankrupts_the_bar_a_replay_does_not()
    {
        using var g = new StreetGame(StreetGame.RecordBefore(Scenario_Index.S_004_MEET_HELLY_4));
        g.Floor.Run(5);
        g.Play(Scenario_Index.S_004_MEET_HELLY_4);
        Assert.Equal(ScenarioManager.GetMsg(858), g.Shown[^1]);
        // The gold is emptied into gold_before_bankrupt, the amount the message window puts in
        // place of its placeholder.
        Assert.Equal(0, g.Data.gold);
        Assert.True(g.Data.gold_before_bankrupt >= 1_500_000);
        Assert.True(g.Street.IsStreetMode());
        Assert.Equal(StageState.ON_STREET_WORKING, g.Floor.Stages.GetstageState());
        Assert.Empty(g.Floor.Guests(0));
        Assert.All(g.Data.stageDatas, s => Assert.DoesNotContain(true, s.chefUnlocked));

        // Some gold is earned first, since a second bankruptcy could not be seen on an empty
        // wallet.
        Wallet.EarnGold(100);
        g.Play(Scenario_Index.S_004_MEET_HELLY_4);
        Assert.Equal(100, g.Data.gold);
    }

    [Fact]
    public void Two_scenarios_asked_together_play_one_after_the_other()
    {
        using var g = new StreetGame(new GameData { lvIdx = 20 });
        g.Scenarios.ShowScenario(g.Info(Scenario_Index.S_013_ANGRY_HELLY));
        g.Scenarios.ShowScenario(g.Info(Scenario_Index.S_012_GET_BUFF_ITEM));
        Assert.Contains(g.Floor.Log.Lines, l => l.Contains(ScenarioManager.ENQUEUED));
        g.PlayThrough();
        // The order of asking decides, not the scenario number: 13 was asked for first.
        Assert.Equal([13, 12], g.Data.scenarioDone);
        Assert.Equal(ScenarioManager.GetMsg(1400), g.Shown[0]);
        // The first script shows 27 lines, at indexes 0 to 26, so index 27 is the opening line of
        // the second.
        Assert.Equal(ScenarioManager.GetMsg(1300), g.Shown[27]);
        Assert.True(BuffUI.hasBuff);
    }

    [Fact]
    public void An_index_outside_the_scripts_shows_nothing_but_is_saved_and_called_back()
    {
        using var g = new StreetGame();
        var called = false;
        // With no lines to wait on, the run must still reach its end, or the callback would never
        // come and the scenario would not be saved as done.
        g.Scenarios.ShowScenario(new ScenarioInfo { scenario_INDEX = (Scenario_Index)40 }, () => called = true);
        g.PlayThrough();
        Assert.True(called);
        Assert.Contains(40, g.Data.scenarioDone);
        Assert.Empty(g.Shown);
    }
}

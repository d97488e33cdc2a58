/*
 * Plays the stage manager inside a running floor game and checks which stage group shows, which
 * stage is current and when a closed floor opens. A test builds a FloorGame, in some cases from a
 * prepared GameData record or with street singletons registered through a callback, advances
 * simulated time with Run, Step or RunUntil, and then reads the scene, the record and the log. The
 * time steps matter because start-up and reopening finish over later frames, so an assertion made
 * too early sees a floor that is not active yet. Stages 0 to 2 belong to the normal bar, 3 is the
 * street stall, and 4 and 5 belong to the reopened bar.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.floor;

public class StageTests
{
    /// <summary>
    /// One object answers both street interfaces, so a test sets the two flags in one place and the
    /// stage manager gets matching answers. The acorn answer is fixed at false because no test here
    /// depends on it.
    /// </summary>
    private sealed class FakeStreet : IStreetStage, IStreetMode
    {
        public bool RestartOnStreet;
        public bool StreetMode;
        public bool IsRestartOnStreet() => RestartOnStreet;
        public bool IsWithDonguri() => false;
        public bool IsStreetMode() => StreetMode;
    }

    /// <summary>
    /// Stores the same instance under both interface types, so a lookup by either one reads the
    /// same flags. It runs as the FloorGame callback, which hands over the runtime to register on.
    /// </summary>
    private static void Register(Runtime rt, FakeStreet street)
    {
        rt.Singletons.Set<IStreetStage>(street);
        rt.Singletons.Set<IStreetMode>(street);
    }

    [Fact]
    public void A_new_record_plays_the_first_floor_with_exactly_seat_0_bought_and_boards_the_others()
    {
        using var g = new FloorGame();
        g.Run(0.3);

        var first = g.Stage(0);
        Assert.True(first.isActiveStage);
        // The open floor is checked through the board's parent being switched off, while the
        // closed floors below are checked through the board itself being visible in the hierarchy.
        Assert.False(first.locked!.Parent!.ActiveSelf);
        var seats = g.Data.stageDatas[0].seats;
        Assert.Equal(first.seats.total, seats.Length);
        // Collecting the indices of the true entries and comparing them with { 0 } fails both when
        // seat 0 is missing and when an extra seat was bought.
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, seats.Length).Where(i => seats[i]));
        Assert.True(first.seats.ChairOf(0)!.ActiveSelf);
        Assert.Equal("prop/chair/0", first.seats.ChairOf(0)!.Sprite);
        Assert.All(Enumerable.Range(1, seats.Length - 1), i => Assert.False(first.seats.ChairOf(i)!.ActiveSelf));

        // The levels are the authored ones (the balance tuning moves them); the label shows the index + 1.
        foreach (var (idx, title) in new[] { (1, "The Sunny Loft"), (2, "The Starlight Lounge") })
        {
            var stage = g.Stage(idx);
            // The record counts levels from zero and the board from one: an unlock_lvIdx of 9 has
            // to read LEVEL 10.
            var level = g.Stages.stageInfos[idx].unlock_lvIdx + 1;
            Assert.False(stage.isActiveStage);
            Assert.True(stage.locked!.ActiveInHierarchy);
            Assert.Equal($"{title} : LEVEL {level}", stage.locked.FindComponent<WorldText>()!.Text);
            Assert.Empty(g.Guests(idx));
        }
        Assert.Equal(0, g.Stages.stage_idx);
        Assert.Equal(StageState.MEWTAP_OPEN, g.Stages.GetstageState());
        Assert.False(g.Stages.stage_reopen!.ActiveSelf);
        Assert.False(g.Stages.stage_street!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_first_frame_nothing_is_shown_that_the_start_up_hides_a_moment_later(bool reopened)
    {
        var record = new GameData();
        if (reopened) record.scenarioDone.Add((int)Scenario_Index.S_011_REOPEN_MEWTAP);
        using var g = new FloorGame(record);
        // The first floor is 4 after the reopening and 0 before it. The two groups that do not own
        // that floor must stay hidden for the whole loop.
        var first = reopened ? 4 : 0;
        var others = reopened ? new[] { g.Stages.stage_normal!, g.Stages.stage_street! } : new[] { g.Stages.stage_reopen!, g.Stages.stage_street! };
        // Frame by frame, from the one drawn before any step, past the start-up refresh.
        for (var step = 0; step < 20; step++)
        {
            // ActiveInHierarchy also takes the parents into account, so this tests what would
            // really be visible and not just the group's own switch.
            Assert.All(others, group => Assert.False(group.ActiveInHierarchy, $"{group.Name} shown at step {step}"));
            Assert.False(g.Stage(first).locked!.ActiveInHierarchy, $"the open floor's board shown at step {step}");
            Assert.True(g.Stage(first + 1).locked!.ActiveInHierarchy);
            // Stepping comes after the assertions, so step 0 looks at the freshly built scene and
            // step 19 at the scene after 19 steps.
            g.Step();
        }
        Assert.True(g.Stage(first).isActiveStage);
        // The floors hidden from the start were made ready all the same.
        Assert.All(g.Stages.stages, s => Assert.NotNull(s.speedModel));
    }

    [Fact]
    public void Reaching_the_level_of_stage_1_opens_it_at_once_and_the_check_logs_the_current_floor_once()
    {
        using var g = new FloorGame();
        g.Run(1);
        // Setting the level to exactly the unlock value tests that the limit is inclusive. The log
        // count is taken before the check runs, so earlier lines about the current floor do not
        // spoil the count of one.
        g.Data.lvIdx = g.Stages.stageInfos[1].unlock_lvIdx;
        var before = g.Log.Count("stage idx = 0");
        g.Stages.ChkUnlock();

        Assert.True(g.Stage(1).isActiveStage);
        Assert.False(g.Stage(2).isActiveStage);
        Assert.Equal(before + 1, g.Log.Count("stage idx = 0"));
        g.Run(0.05);
        Assert.Single(g.Guests(1));
    }

    [Fact]
    public void A_record_with_four_stage_entries_grows_on_the_first_use_of_stage_4()
    {
        // Four entries give indices 0 to 3, so stage 4 asks for the first index past the end.
        // GetData has to append one entry, making five, and log that once.
        var record = new GameData { stageDatas = GameData.Fill<StageData>(4) };
        using var g = new FloorGame(record);
        Assert.Equal(4, g.Data.stageDatas.Length);

        g.Stage(4).GetData();

        Assert.Equal(5, g.Data.stageDatas.Length);
        Assert.Equal(1, g.Log.Count("ExpandStageData... Add +1"));
        // The half second of play brings the array from five entries up to the full stage count,
        // with no further GetData call from the test.
        g.Run(0.5);
        Assert.Equal(GameData.STAGE_COUNT, g.Data.stageDatas.Length);
    }

    [Fact]
    public void With_the_reopening_done_only_floors_4_and_5_show_and_the_current_stage_is_4()
    {
        var record = new GameData();
        record.scenarioDone.Add((int)Scenario_Index.S_011_REOPEN_MEWTAP);
        using var g = new FloorGame(record);
        g.Run(0.3);

        Assert.Equal(4, g.Stages.stage_idx);
        Assert.Equal(StageState.MEWTAP_REOPEN, g.Stages.GetstageState());
        Assert.Contains("MEWTAP_REOPEN", g.Log.Lines);
        Assert.True(g.Stages.stage_reopen!.ActiveSelf);
        Assert.False(g.Stages.stage_normal!.ActiveSelf);
        Assert.False(g.Stages.stage_street!.ActiveSelf);
        Assert.True(g.Stage(4).isActiveStage);
        Assert.False(g.Stage(5).isActiveStage);
        Assert.False(g.Stage(0).isActiveStage);
    }

    /// <summary>
    /// The rows show the precedence. With all three flags set the reopening wins, with restart and
    /// street mode set the restart wins, and street mode decides only when the other two are off.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, StageState.MEWTAP_OPEN)]
    [InlineData(false, true, false, StageState.ON_STREET_WORKING)]
    [InlineData(true, true, false, StageState.ON_STREET_WITH_NOTHING)]
    [InlineData(true, true, true, StageState.MEWTAP_REOPEN)]
    public void The_place_follows_the_scenarios_first_match_wins(bool restart, bool streetMode, bool reopened, StageState expected)
    {
        var record = new GameData();
        if (reopened) record.scenarioDone.Add((int)Scenario_Index.S_011_REOPEN_MEWTAP);
        var street = new FakeStreet { RestartOnStreet = restart, StreetMode = streetMode };
        using var g = new FloorGame(record, rt => Register(rt, street));
        g.Run(0.3);

        Assert.Equal(expected, g.Stages.GetstageState());
        var street3 = g.Stage(StageManager.STREET_STAGE_IDX);
        // Both street states switch the stall object on, but the next check expects it to be the
        // active stage only in ON_STREET_WITH_NOTHING.
        Assert.Equal(expected is StageState.ON_STREET_WORKING or StageState.ON_STREET_WITH_NOTHING, street3.ActiveSelf);
        Assert.Equal(expected == StageState.ON_STREET_WITH_NOTHING, street3.isActiveStage);
        Assert.Equal(expected == StageState.MEWTAP_OPEN, g.Stages.stage_normal!.ActiveSelf);
        // While ON_STREET_WORKING the index stays at 0 although the stall is shown, so stage_idx
        // alone does not tell which place is on screen.
        Assert.Equal(expected == StageState.ON_STREET_WITH_NOTHING ? 3 : reopened ? 4 : 0, g.Stages.stage_idx);
    }

    [Fact]
    public void Refreshing_the_stage_again_keeps_the_bar_working()
    {
        using var g = new FloorGame();
        // The refresh must land while a guest is eating, so the test waits for that state and not
        // for a fixed time.
        g.RunUntil(() => g.Guests(0).Any(c => c.currentState == Customer.fsm.Eating));

        g.Stages.RefreshStage();
        // Gold is read after the refresh, so the gain measured below can only come from play that
        // went on afterwards.
        var gold = g.Data.gold;
        g.Run(5);

        // The guest finished its plate: hiding and showing the group again would have stopped it mid-meal.
        Assert.True(g.Data.gold > gold);
    }

    [Fact]
    public void Reopening_shows_the_new_bar_and_plays_its_first_floor_after_a_second()
    {
        using var g = new FloorGame();
        g.Run(0.5);
        g.Stages.ReOpenMewtap();

        Assert.Equal(4, g.Stages.stage_idx);
        Assert.False(g.Stages.stage_normal!.ActiveSelf);
        Assert.True(g.Stages.stage_reopen!.ActiveSelf);
        // The two runs bracket the delay: the floor is still closed at 0.9 s and open at 1.1 s.
        // The index and the groups have already changed right after the call.
        g.Run(0.9);
        Assert.False(g.Stage(4).isActiveStage);
        g.Run(0.2);
        Assert.True(g.Stage(4).isActiveStage);
    }

    [Fact]
    public void Stage_up_and_down_move_the_current_stage_and_rebuild_nothing_else()
    {
        using var g = new FloorGame();
        g.Run(0.3);
        g.Stages.StageUp();
        // Same compares references, so an equal copy of the stage or its info would fail.
        Assert.Same(g.Stage(1), g.Stages.GetStage());
        Assert.Same(g.Stages.stageInfos[1], g.Stages.GetStageInfo());
        g.Stages.StageDown();
        Assert.Same(g.Stage(0), g.Stages.GetStage());
    }

    [Fact]
    public void After_a_scene_restart_the_bar_is_built_again_and_plays()
    {
        using var g = new FloorGame();
        g.Run(3);
        // The old stage is kept so that it can be checked for destruction once the restart has put
        // another object in its place.
        var before = g.Stage(0);
        g.Runtime.RequestRestart();
        // RequestRestart is followed by one step before the new scene is looked at.
        g.Step();
        Assert.NotSame(before, g.Stage(0));
        Assert.True(before.IsDestroyed);
        g.Run(1);
        Assert.True(g.Stage(0).isActiveStage);
        Assert.Single(g.Guests(0));
        Assert.Empty(g.Log.Errors);
    }

    [Fact]
    public void The_camera_starts_on_the_first_floor()
    {
        using var g = new FloorGame();
        // No time has passed here, so both heights are those of the freshly built scene.
        Assert.Equal(0f, g.Runtime.Camera.Position.Y);
        Assert.Equal(0f, g.Stage(0).WorldPosition.Y);
    }
}

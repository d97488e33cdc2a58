/*
 * Tests the life of a visitor as NPCManager runs it: the wait, the walk in, sitting with a badge,
 * and leaving. The tests advance game time with Run and RunUntil and watch onNPC, which is true
 * from the moment a visitor is asked for until it has left. RunUntil returns the seconds that
 * passed, so the waits can be checked as ranges. The helpers here are shared with the panel tests.
 */
using com.quintel.mewtap;
using Engine.Input;
using Game.Tests.progression;

namespace Game.Tests.visitors;

using State = Customer.fsm;

/// <summary>The visitors: when they come, what a tap does, declining, and the panel's close.</summary>
public class VisitorTests
{
    /// <summary>
    /// lvIdx counts from zero, so shown level 6 is stored as 5.
    /// </summary>
    internal static GameData AtShownLevel(int shown, bool noNpc = false) => new() { lvIdx = shown - 1, no_npc = noNpc };

    /// <summary>
    /// Looked up anew on each use, so it follows the game that the running test has built.
    /// </summary>
    internal static NPCManager Npcs => NPCManager.instance;

    /// <summary>Runs until the visitor sits waiting with its badge.</summary>
    internal static void RunToSeated(FeverGame g) =>
        g.RunUntil(() => Npcs.npc is { ActiveInHierarchy: true, currentState: State.Waiting }, 400);

    /// <summary>
    /// Runs a single step with the key pressed and the window focused. Time-based effects need a
    /// further Run.
    /// </summary>
    internal static void Key(FeverGame g, Key key) => g.Step(new InputSnapshot { KeysPressed = KeySet.Of(key), Focused = true });

    [Fact]
    public void At_shown_level_5_none_comes_and_after_the_level_up_to_6_the_first_is_asked_for_60_to_120_seconds_later()
    {
        using var g = new FeverGame(AtShownLevel(5));
        Assert.False(Npcs.started);
        g.Run(200);
        Assert.False(Npcs.onNPC);

        // Visitors start with the level up itself, without a restart. The 0.05 seconds of slack on
        // the range below allow for the length of a step.
        StatusBar.instance.lvBar.OnClickLvUp();
        Assert.True(Npcs.started);
        Assert.Contains("NPCManager Start", g.Log.Lines);
        Assert.InRange(g.RunUntil(() => Npcs.onNPC, 130), 60 - 0.05, 120 + 0.05);
    }

    [Fact]
    public void With_no_npc_none_comes_and_once_it_is_cleared_one_is_placed_within_a_minute()
    {
        using var g = new FeverGame(AtShownLevel(6, noNpc: true));
        Assert.True(Npcs.started);
        g.Run(300);
        Assert.False(Npcs.onNPC);
        Assert.False(Npcs.npc is { ActiveInHierarchy: true });

        // The manager has started even while no_npc is set, so clearing the flag is enough: it is
        // noticed within 60 seconds, with no other call.
        g.Data.no_npc = false;
        Assert.InRange(g.RunUntil(() => Npcs.onNPC, 70), 0, 60 + 0.05);
        RunToSeated(g);
        Assert.True(Npcs.npc!.alert.ActiveSelf);
        // It waits without taking a dish.
        Assert.False(Npcs.npc.eatingArea.ActiveSelf);
    }

    [Fact]
    public void A_tap_while_it_walks_in_does_nothing_and_a_tap_while_it_waits_opens_its_panel()
    {
        using var g = new FeverGame(AtShownLevel(6));
        g.RunUntil(() => Npcs.npc is { ActiveInHierarchy: true, currentState: State.Coming }, 400);
        Npcs.npc!.OnClick();
        Assert.False(Npcs.ui!.ActiveSelf);

        RunToSeated(g);
        Npcs.npc.OnClick();
        Assert.True(Npcs.ui.ActiveSelf);
        var panel = Npcs.ui.npcUIs[Npcs.currentNPC_idx];
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0, panel.ViewIndex);
    }

    [Fact]
    public void Sent_away_while_it_walks_in_it_never_sits_down_with_its_badge()
    {
        using var g = new FeverGame(AtShownLevel(6));
        g.RunUntil(() => Npcs.npc is { ActiveInHierarchy: true, currentState: State.Coming }, 400);
        // Sent away before it has sat down. Once onNPC drops, neither the badge nor the visitor
        // may be active, so the arrival must not complete afterwards.
        Npcs.ExitNPC();
        g.RunUntil(() => !Npcs.onNPC, 10);
        Assert.False(Npcs.npc!.alert.ActiveSelf);
        Assert.False(Npcs.npc.ActiveSelf);
    }

    [Fact]
    public void Sent_out_at_once_as_a_closing_floor_sends_its_guests_it_takes_its_badge_and_the_loop_goes_on()
    {
        using var g = new FeverGame(AtShownLevel(6));
        RunToSeated(g);
        Npcs.npc!.Exit_withoutFull();
        Assert.False(Npcs.npc.alert.ActiveSelf);
        g.RunUntil(() => !Npcs.onNPC, 10);
        // After leaving, the visitor is a child of the manager again and no longer belongs to the
        // floor.
        Assert.Same(Npcs, Npcs.npc.Parent);
    }

    [Fact]
    public void With_a_locked_floor_in_view_the_visitor_is_seated_on_the_nearest_floor_that_plays()
    {
        using var g = new FeverGame(AtShownLevel(6));
        // The stages need their start delay to pass before the view can be moved.
        g.Run(StageManager.START_DELAY + 0.1);
        var stages = StageManager.instance;
        Assert.False(stages.GetStage(1).isActiveStage);
        stages.StageUp();
        // Asks for a visitor directly instead of waiting for the timer. The view is on the locked
        // floor 1, so the seat must be readied on floor 0.
        Npcs.AddNPC();
        Assert.True(stages.GetStage(0).seats.readyNPC);
        RunToSeated(g);
        Assert.Same(stages.GetStage(0).seats, Npcs.npc!.seats);
    }

    [Fact]
    public void Declining_sends_it_away_with_nothing_and_the_next_is_asked_for_a_minute_after_it_has_left()
    {
        using var g = new FeverGame(AtShownLevel(6));
        RunToSeated(g);
        Npcs.npc!.OnClick();
        var panel = Npcs.ui!.npcUIs[Npcs.currentNPC_idx];

        panel.OnClickPlayNo();

        Assert.False(Npcs.ui.ActiveSelf);
        Assert.Equal(State.Exiting, Npcs.npc.currentState);
        Assert.False(Npcs.npc.alert.ActiveSelf);
        g.RunUntil(() => !Npcs.onNPC, 10);
        Assert.False(Npcs.npc.ActiveSelf);
        Assert.Same(Npcs, Npcs.npc.Parent);
        Assert.Empty(g.OpenWindows().OfType<RewardWin>());
        // Timed from when the visitor has gone, not from the refusal. This wait is a fixed 60
        // seconds, unlike the 60 to 120 before the first visitor.
        Assert.InRange(g.RunUntil(() => Npcs.onNPC, 70), 60 - 0.05, 60 + 0.05);
    }

    [Fact]
    public void Closing_a_panel_opened_without_a_seated_visitor_sends_nobody_away()
    {
        // The panel is opened before any visitor was asked for, so the close must cope with having
        // nobody to dismiss.
        using var g = new FeverGame(AtShownLevel(6));
        Npcs.ShowUI(RpsNpcUI.DRAW);
        Assert.True(Npcs.ui!.npcUIs[1] is RpsNpcUI { ActiveSelf: true });
        Npcs.ui.npcUIs[1].OnClickClose();
        Assert.False(Npcs.ui.ActiveSelf);
        Assert.False(Npcs.onNPC);
    }
}

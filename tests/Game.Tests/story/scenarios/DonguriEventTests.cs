/*
 * Covers the acorn that starts its chapter on the street, from two sides. The theory swaps the
 * street's answers for a fake, to test the rule and the click delay alone. The fact plays on a
 * real stall, to test that the acorn is within reach of a tap and that its chapter runs to the
 * end. In both, the game must run past the delay after the click before the result can be read.
 */
using com.quintel.mewtap;
using Game.Tests.progression;

namespace Game.Tests.story;

public class DonguriEventTests
{
    /// <summary>
    /// One fake answers the seat and chapter questions and records the scenarios asked for, so a
    /// test reads played instead of running a script.
    /// </summary>
    private sealed class Street : IStreetStage, IDonguriMeeting, IScenarioShow
    {
        public bool seatsUpgraded, done;
        public readonly List<Scenario_Index> played = new();
        public bool IsRestartOnStreet() => true;
        public bool IsWithDonguri() => done;
        public bool CanMeetDonguri() => seatsUpgraded;
        public void ShowScenario(Scenario_Index idx) => played.Add(idx);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_click_on_the_acorn_starts_its_chapter_half_a_second_later_only_after_the_seats_and_before_the_chapter(
        bool seatsUpgraded, bool done, bool plays)
    {
        using var g = new FeverGame(new GameData());
        var street = new Street { seatsUpgraded = seatsUpgraded, done = done };
        g.Runtime.Singletons.Set<IStreetStage>(street);
        g.Runtime.Singletons.Set<IDonguriMeeting>(street);
        g.Runtime.Singletons.Set<IScenarioShow>(street);
        var acorn = StageManager.instance.GetStage(StageManager.STREET_STAGE_IDX).FindComponent<DonguriEventListener>()!;

        // The street floor is only shown in street mode: show it as that would.
        for (Engine.Core.Node? n = acorn; n != null; n = n.Parent) n.SetActive(true);
        acorn.OnClick();
        // 0.4 s is before the half-second delay, and the further 0.2 s makes 0.6 s, past it; an
        // early start would show in the first check.
        g.Run(0.4);
        Assert.Empty(street.played);
        g.Run(0.2);
        Assert.Equal(plays ? new[] { Scenario_Index.S_009_DONGURI } : [], street.played);
    }

    [Fact]
    public void On_the_stall_the_acorn_sits_in_the_cameras_rest_view_and_a_tap_there_starts_its_chapter()
    {
        using var g = new StreetGame(StreetGame.RecordBefore(Scenario_Index.S_006_STREET_2_HAM));
        // Upgraded seats are what lets the player meet the acorn, so the level is set before the
        // floor runs.
        g.Data.stageDatas[StreetManager.STREET_STAGE_IDX].seatData.lvIdx = 1;
        g.Floor.Run(1.1);
        var camera = g.Floor.Runtime.Camera;
        Assert.Equal(StreetManager.CAMERA_RESTART, camera.Position);
        var acorn = g.Floor.Runtime.WorldRoot.FindComponent<DonguriEventListener>()!;
        Assert.True(acorn.acorn!.ActiveInHierarchy);

        // The whole tap target between the status bar and the bottom menu, on the canvas.
        var half = acorn.tapTarget.Size / 2;
        var corners = new[] { -half, half, new System.Numerics.Vector2(-half.X, half.Y), new System.Numerics.Vector2(half.X, -half.Y) };
        foreach (var c in corners)
        {
            var at = camera.WorldToScreen(acorn.WorldPosition + c);
            Assert.InRange(at.X, 0, Engine.Ui.Canvas.ReferenceWidth);
            Assert.InRange(at.Y, StatusBarLayout.Height, Engine.Ui.Canvas.ReferenceHeight - UiScene.BottomHeight);
        }

        g.Floor.Tap(acorn.WorldPosition);
        g.Floor.Run(DonguriEventListener.CLICK_DELAY + 0.1);
        Assert.True(g.Scenarios.IsProcessing());
        g.PlayThrough();
        Assert.True(g.Street.IsWithDonguri());
    }
}

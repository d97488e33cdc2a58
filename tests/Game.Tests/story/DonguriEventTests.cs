/*
 * Checks that a click on the acorn on the street floor starts its chapter under the right
 * conditions. The listener asks the runtime's singletons about the street and the story, so the
 * test registers one fake for all of those roles and then clicks the real node found on the stage.
 */
using com.quintel.mewtap;
using Game.Tests.progression;

namespace Game.Tests.story;

public class DonguriEventTests
{
    /// <summary>
    /// Answers from two flags set by the test and records each scenario asked for, so that none
    /// really plays.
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

    /// <summary>
    /// Only seats upgraded and chapter not yet done lets it play; either condition failing leaves
    /// the list empty.
    /// </summary>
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
        // Looks on both sides of the half second: nothing after 0.4 s, the chapter by 0.6 s.
        g.Run(0.4);
        Assert.Empty(street.played);
        g.Run(0.2);
        Assert.Equal(plays ? new[] { Scenario_Index.S_009_DONGURI } : [], street.played);
    }
}

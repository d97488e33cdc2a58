/*
 * Checks that the wait for the fever offer and the countdown ring on its button both pause while a
 * panel, window, dialogue or tutorial covers the playing screen, and go on afterwards. Open puts
 * up a cover and confirms that the game counts it as one. StaysIn then steps through a long
 * stretch and checks the state after each step. The last two tests close the options panel and
 * time what remains of the countdown or the wait.
 */
using com.quintel.mewtap;

namespace Game.Tests.progression;

using State = FeverManager.fsm;

/// <summary>The fever cycle's clocks stand still while something covers the playing screen.</summary>
public class FeverCoverTests
{
    /// <summary>
    /// Fever tests use shown level 15, which is lvIdx 14.
    /// </summary>
    private static GameData AtShownLevel(int shown) => new() { lvIdx = shown - 1 };

    public enum Cover { OptionsPanel, Bag, MessageWindow, Party, Dialogue, Scenario, Tutorial }

    /// <summary>Puts <paramref name="cover"/> in front of the playing screen, by the pointer where a player would.</summary>
    private static void Open(FeverGame g, Cover cover)
    {
        switch (cover)
        {
            case Cover.OptionsPanel: g.Tap(StatusBar.instance.settingsBtn); break;
            case Cover.Bag: g.Tap((Engine.Ui.UiElement)StatusBar.instance.FindChild("Bag")!); break;
            case Cover.MessageWindow: MessageWin.Show(Utility.Localize(LocalizeConfig.AD_FAILED)); break;
            case Cover.Party: CustomerManager.instance.EnsurePartySelect()!.GoParty(0, tutorialMode: false); break;
            case Cover.Dialogue: DialogueManager.instance.Show(Dialogue_Index.NO_NPC); break;
            case Cover.Scenario: ScenarioManager.instance.ShowScenario(Scenario_Index.S_000_MEET_HBS); break;
            case Cover.Tutorial: TutorialManager.instance.ShowTotutial(Tutorial_Index.STAMP); break;
        }
        g.Run(0.5);
        // Without this check a cover that failed to open would surface later as a confusing state
        // failure.
        Assert.True(UIManager.instance.IsPlayScreenCovered(), $"{cover} covers the playing screen");
    }

    /// <summary>Steps for <paramref name="seconds"/>, failing at the first step the cycle is anywhere else.</summary>
    private static void StaysIn(FeverGame g, State state, double seconds)
    {
        var end = g.Runtime.Time + seconds;
        while (g.Runtime.Time < end)
        {
            // Checking after each step catches a state that is entered and left again, which a
            // single check at the end would miss.
            g.Step();
            Assert.Equal(state, g.Fever.currentFsm);
        }
    }

    [Theory]
    [InlineData(Cover.OptionsPanel)]
    [InlineData(Cover.Bag)]
    [InlineData(Cover.MessageWindow)]
    [InlineData(Cover.Party)]
    [InlineData(Cover.Dialogue)]
    [InlineData(Cover.Scenario)]
    [InlineData(Cover.Tutorial)]
    public void The_offer_does_not_come_while_something_covers_the_screen(Cover cover)
    {
        // Tutorials are off by default in FeverGame, so only the case that shows one turns them
        // on.
        using var g = new FeverGame(AtShownLevel(15), tutorials: cover == Cover.Tutorial);
        Assert.Equal(State.Ready, g.Fever.currentFsm);
        Open(g, cover);

        // Longer than the longest wait for the offer.
        StaysIn(g, State.Ready, FeverManager.READY_MAX + 10);
        Assert.False(g.Fever.startButton!.ActiveSelf);
    }

    [Theory]
    [InlineData(Cover.OptionsPanel)]
    [InlineData(Cover.MessageWindow)]
    [InlineData(Cover.Party)]
    [InlineData(Cover.Dialogue)]
    public void The_ring_stands_still_under_a_cover_and_the_offer_keeps_the_seconds_it_had_left(Cover cover)
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.RunToWait();
        g.Run(2);
        var ring = g.Fever.startButton!.ring;
        Open(g, cover);
        // Read once the cover has been up for half a second, so any movement from here on is a
        // fault in the pause.
        var fill = ring.FillAmount;

        StaysIn(g, State.Wait, 20);
        Assert.Equal(fill, ring.FillAmount, 3);
        // The countdown lasts five seconds. Two are spent before the cover opens, leaving 3 / 5 =
        // 0.6, and up to half a second more may pass while it opens, leaving 2.5 / 5 = 0.5.
        Assert.InRange(fill, 0.45f, 0.62f);
    }

    [Fact]
    public void Closing_the_panel_lets_the_ring_run_out_in_the_seconds_it_had_left()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.RunToWait();
        g.Run(2);
        g.Tap(StatusBar.instance.settingsBtn);
        g.Run(0.5);
        Assert.IsType<OptionUI>(UIManager.instance.GetTopPanel());
        StaysIn(g, State.Wait, 30);

        g.Back();
        Assert.Null(UIManager.instance.GetTopPanel());
        // RunUntil returns only the time since the panel closed, so the 30 seconds under it are
        // not in the figure.
        var left = g.RunUntil(() => g.Fever.currentFsm == State.NoFever, 10);
        // Five seconds in all, about two and a half of them spent before the panel opened.
        Assert.InRange(left, 2.2, 3.0);
    }

    [Fact]
    public void Closing_the_panel_lets_the_offer_come_within_the_longest_wait()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Tap(StatusBar.instance.settingsBtn);
        StaysIn(g, State.Ready, FeverManager.READY_MAX + 10);
        g.Back();
        var took = g.RunUntil(() => g.Fever.currentFsm == State.Appear, FeverManager.READY_MAX + 5);
        // Time under the panel must not shorten the wait, so nearly all of READY_MIN is still due
        // after closing; the half second allows for what ran before the panel opened.
        Assert.InRange(took, FeverManager.READY_MIN - 0.5, FeverManager.READY_MAX);
    }
}

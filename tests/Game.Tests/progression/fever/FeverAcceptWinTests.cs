using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.progression;

using State = FeverManager.fsm;

/// <summary>The ways out of the fever accept window that start no fever, and what each leaves of the offer.</summary>
public class FeverAcceptWinTests
{
    public enum Leave { CloseButton, BackKey }

    private static UiElement StoryButton() => (UiElement)UIManager.instance.rightUI!.Find("ScenarioButton")!;

    [Theory]
    // The close button answers no, as "No" does: the button slides away and the cycle starts over.
    [InlineData(Leave.CloseButton, State.Ready, false)]
    // The back key takes the window away without an answer: the offer stays up, its ring stopped, until tapped.
    [InlineData(Leave.BackKey, State.Wait, true)]
    public void Leaving_the_window_without_accepting_starts_no_fever_and_leaves_the_story_button_usable(Leave leave, State after, bool buttonUp)
    {
        using var g = new FeverGame(new GameData { lvIdx = 14 });
        g.RunToWait();
        g.Tap(g.Fever.startButton!);
        var win = g.ConfirmWin!;
        g.Run(0.5);
        var ring = g.Fever.startButton!.ring.FillAmount;

        if (leave == Leave.CloseButton) g.Tap((UiElement)win.winFrame!.FindChild("Close")!);
        else g.Back();
        g.Run(FeverManager.BUTTON_SLIDE_TIME + 0.5);

        Assert.Null(g.ConfirmWin);
        Assert.Empty(g.OpenWindows());
        Assert.Equal(after, g.Fever.currentFsm);
        Assert.Equal(buttonUp, g.Fever.startButton.ActiveSelf);
        Assert.Empty(g.Ads.Shown);
        Assert.Equal(0, g.Data.fever_total);
        Assert.False(g.Fever.IsFeverShowOn);
        if (buttonUp)
        {
            g.Run(FeverEffect.WAIT_DURATION * 2);
            Assert.Equal(State.Wait, g.Fever.currentFsm);
            Assert.Equal(ring, g.Fever.startButton.ring.FillAmount, 3);
        }

        // The story button answers the pointer whether the offer is up or not.
        g.Tap(StoryButton());
        Assert.IsType<ScenarioUI>(UIManager.instance.GetTopPanel());
        g.Back();
        Assert.Null(UIManager.instance.GetTopPanel());

        if (!buttonUp) return;
        g.Tap(g.Fever.startButton);
        Assert.NotNull(g.ConfirmWin);
    }
}

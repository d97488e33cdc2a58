/*
 * Compares the gold earned from a level 15 record with the fever accepted and with it ignored.
 * GoldOverTheShow plays one run from the moment the offer waits, tapping at a steady pace, and
 * returns the gold gained and whether fever was ever on. Both runs use the same record and
 * FeverGame's default seed, so accepting is the only difference in their setup.
 */
using com.quintel.mewtap;
using Engine.Input;
using Engine.Platform;

namespace Game.Tests.progression;

public class FeverRunTests
{
    /// <summary>Gold earned over the show's 20.8 s from the moment the button waits, with or without taking the fever.</summary>
    private static (double Gold, bool WasFever) GoldOverTheShow(bool accept)
    {
        using var g = new FeverGame(new GameData { lvIdx = 14 });
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.RunToWait();
        var before = g.Data.gold;
        // Taken before the offer is accepted, so the taps on the button and on Yes use up part of
        // the measured time.
        var start = g.Runtime.Time;
        if (accept)
        {
            g.Tap(g.Fever.startButton!);
            g.Tap((Engine.Ui.UiElement)g.ConfirmWin!.winFrame!.FindChild("Yes")!);
        }
        var sawFever = false;
        var nextTap = start;
        while (g.Runtime.Time - start < FeverManager.FEVER_TIME)
        {
            // A click every half second anywhere over the floors, as a player keeps tapping.
            var press = g.Runtime.Time >= nextTap;
            // Stepping from the planned time and not the current one keeps the taps from drifting
            // later.
            if (press) nextTap += 0.5;
            g.Step(new InputSnapshot { PointerPosition = new(360, 900), PointerInside = true, PointerDown = press, PointerPressed = press, PointerReleased = !press, Focused = true });
            // Latched, because the fever is already off again when the accepted run returns.
            sawFever |= g.Fever.isFeverOn;
        }
        if (accept)
        {
            g.RunUntil(() => g.Fever.currentFsm == FeverManager.fsm.Ready, 5);
            Assert.False(g.Fever.isFeverOn);
            Assert.False(g.Fever.feverMode!.ActiveSelf);
        }
        return (g.Data.gold - before, sawFever);
    }

    [Fact]
    public void A_whole_fever_from_a_level_15_record_earns_gold_clearly_faster_than_the_same_seconds_without()
    {
        var (withFever, feverOn) = GoldOverTheShow(accept: true);
        var (without, neverOn) = GoldOverTheShow(accept: false);

        Assert.True(feverOn);
        Assert.False(neverOn);
        Assert.True(without > 0, "the bar earns without fever too");
        // Both runs are measured against the same FEVER_TIME, so comparing totals is enough;
        // dividing only makes the message readable.
        Assert.True(withFever > 3 * without, $"fever {withFever / FeverManager.FEVER_TIME:F1} gold/s against {without / FeverManager.FEVER_TIME:F1} gold/s");
    }
}

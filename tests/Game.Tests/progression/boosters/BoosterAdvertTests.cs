/*
 * Takes the advert booster's button through each way an advert can end without a reward, then
 * through one that is watched. Each case waits for the offer, sets how the headless advert service
 * will answer, taps the button and checks that no booster runs and that the right message, or
 * none, appears. It ends by tapping the same offer again with a finished advert, which proves the
 * failed try did not use it up.
 */
using com.quintel.mewtap;
using Engine.Platform;
using Engine.Ui;

namespace Game.Tests.progression;

/// <summary>The advert booster's button when its advert is not watched to the end.</summary>
public class BoosterAdvertTests
{
    /// <summary>
    /// The two WhileShowing cases leave AutoResult null, so the advert stays open until the test
    /// ends it by hand; NotReady differs by never making the placement ready.
    /// </summary>
    public enum Outcome { NotReady, Failed, Skipped, ErrorWhileShowing, SkippedWhileShowing }

    [Theory]
    [InlineData(Outcome.NotReady, LocalizeConfig.AD_NOT_READY)]
    [InlineData(Outcome.Failed, LocalizeConfig.AD_FAILED)]
    [InlineData(Outcome.Skipped, null)]
    [InlineData(Outcome.ErrorWhileShowing, LocalizeConfig.AD_FAILED)]
    [InlineData(Outcome.SkippedWhileShowing, null)]
    public void An_advert_not_watched_grants_nothing_says_why_and_the_button_comes_back_for_another_try(Outcome outcome, string? message)
    {
        using var g = new FeverGame(new GameData { lvIdx = 19 });
        var button = g.Boosters.boosterADBtn!;
        g.RunUntil(() => button.Parent!.ActiveSelf, 60);
        // Gives the button time to settle, so that restX is its resting place and not a point on
        // the way in.
        g.Run(1.1);
        var restX = button.LocalPosition.X;
        var offered = button.info!;
        if (outcome != Outcome.NotReady) g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = outcome switch
        {
            Outcome.Failed => AdvertResult.Failed,
            Outcome.Skipped => AdvertResult.Skipped,
            _ => null,
        };

        g.Tap(button);
        if (outcome is Outcome.ErrorWhileShowing or Outcome.SkippedWhileShowing)
        {
            // While the advert covers the game the offer is out of the way.
            g.Run(3);
            Assert.Equal(-button.width / 2, button.LocalPosition.X, 1f);
            if (outcome == Outcome.ErrorWhileShowing) g.Ads.RaiseError("no fill");
            else g.Ads.Finish(AdManager.myPlacementId, AdvertResult.Skipped);
        }
        g.Run(LeftAlarmButtonUI.SLIDE_TIME + 0.2);

        Assert.False(g.Boosters.GetBooster_Low().IsActivated());
        // A rate of 1 means no booster multiplies anything.
        Assert.Equal(1f, g.Boosters.GetBoostingRate());
        var shown = g.OpenWindows().OfType<MessageWin>().ToList();
        if (message == null) Assert.Empty(shown);
        else
        {
            var win = Assert.Single(shown);
            Assert.Equal(MessageWin.CODE_BAD, win.Name);
            Assert.Equal(Localization.instance.Get(message), win.msgTx!.Content);
            // The message's backdrop closes it.
            g.Run(0.5);
            g.Tap(new System.Numerics.Vector2(360, 80));
            g.Run(0.5);
            Assert.Empty(g.OpenWindows());
        }
        Assert.True(button.Parent!.ActiveSelf);
        Assert.Equal(restX, button.LocalPosition.X, 1f);
        // The same instance is still on offer, not a newly drawn one.
        Assert.Same(offered, button.info);

        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Tap(button);
        Assert.Same(offered, g.Boosters.GetBooster_Low().info);
        Assert.True(g.Boosters.GetBooster_Low().IsActivated());
        g.Run(LeftAlarmButtonUI.SLIDE_TIME + 0.2);
        Assert.False(button.Parent.ActiveSelf);
    }
}

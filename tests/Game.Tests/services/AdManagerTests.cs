/*
 * Tests rewarded adverts: getting the ad service ready, and turning the outcome of a request into
 * one callback and, on failure, a message window. A FeverGame supplies a fake service, Ads, which
 * counts initialisations, records the placements shown and lets a test decide readiness and
 * results. ShowRewardedVideo takes a success and a failure callback, which Calls counts. After a
 * failure the tests take one Step before they look for the message.
 */
using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.progression;

namespace Game.Tests.services;

public class AdManagerTests
{
    /// <summary>
    /// Counts both outcomes, so a test can also show that the other callback did not run, or that
    /// neither did.
    /// </summary>
    private sealed class Calls
    {
        public int Success, Failed;
        public void Ask(AdManager ads) => ads.ShowRewardedVideo(() => Success++, () => Failed++);
    }

    private static FeverGame Game() => new(new GameData());

    /// <summary>
    /// Collects the text of the open message windows. Comparing the complete list also catches a
    /// second or unexpected message.
    /// </summary>
    private static List<string> Bad(FeverGame g) =>
        g.OpenWindows().OfType<MessageWin>().Select(w => w.msgTx!.Content).ToList();

    [Fact]
    public void In_test_mode_no_advert_is_shown_and_success_comes_at_once()
    {
        using var g = Game();
        // No placement has been made ready here, so success shows that test mode does not depend
        // on the service.
        Config.instance.IS_TEST_MODE = true;
        var calls = new Calls();
        calls.Ask(AdManager.instance);
        Assert.Equal((1, 0), (calls.Success, calls.Failed));
        Assert.Empty(g.Ads.Shown);
        Assert.Contains("TEST MODE : NO AD", g.Log.Lines);
    }

    [Fact]
    public void The_service_is_initialised_again_every_five_seconds_until_the_placement_is_ready()
    {
        using var g = Game();
        // One initialisation happens at the start and the retries follow at 5, 10 and 15 seconds.
        // After 5.05 seconds the count is 2, and after ten more it is 4, three of them logged as
        // restarts.
        Assert.Equal(1, g.Ads.Initializations);
        Assert.Same(AdManager.instance, g.Ads.Listener);
        g.Run(5.05);
        Assert.Equal(2, g.Ads.Initializations);
        g.Run(10);
        Assert.Equal(4, g.Ads.Initializations);
        Assert.Equal(3, g.Log.Count("KeepADInit...Restart"));

        // Another placement's readiness does not end it; the rewarded one does, for good.
        g.Ads.MakeReady("banner");
        g.Run(5);
        Assert.Equal(5, g.Ads.Initializations);
        g.Ads.MakeReady(AdManager.myPlacementId);
        Assert.Contains("AD Ready", g.Log.Lines);
        Assert.Contains("Stop KeepADInit!", g.Log.Lines);
        // Time for several more retries. The count staying at 5 shows that the keep-alive has
        // ended and is not merely waiting.
        g.Run(20);
        Assert.Equal(5, g.Ads.Initializations);
    }

    [Fact]
    public void Not_ready_initialises_once_more_shows_the_message_and_calls_the_failure()
    {
        using var g = Game();
        var calls = new Calls();
        calls.Ask(AdManager.instance);
        g.Step();
        Assert.Equal((0, 1), (calls.Success, calls.Failed));
        // One initialisation from the start and one made by the request itself; no time has passed
        // for a timed retry.
        Assert.Equal(2, g.Ads.Initializations);
        Assert.Empty(g.Ads.Shown);
        Assert.Equal(new[] { Localization.instance.Get(LocalizeConfig.AD_NOT_READY) }, Bad(g));
        Assert.Contains("AD NOT READY!!", g.Log.Lines);
    }

    /// <summary>
    /// The columns are the result, the expected success and failure counts, the message key and the
    /// log line. A skipped advert calls neither callback and opens no window, so code that waits
    /// for one of them gets no answer. A null means that no message is expected, or that the log is
    /// not checked.
    /// </summary>
    [Theory]
    [InlineData(AdvertResult.Finished, 1, 0, null, null)]
    [InlineData(AdvertResult.Skipped, 0, 0, null, "Do not reward the user for skipping the ad.")]
    [InlineData(AdvertResult.Failed, 0, 1, LocalizeConfig.AD_FAILED, "The ad did not finish due to an error.")]
    public void Each_result_of_a_shown_advert(AdvertResult result, int success, int failed, string? message, string? log)
    {
        using var g = Game();
        g.Ads.MakeReady(AdManager.myPlacementId);
        var calls = new Calls();
        calls.Ask(AdManager.instance);
        Assert.Equal(new[] { AdManager.myPlacementId }, g.Ads.Shown);
        // Showing the advert must not reward anyone yet; the callbacks wait for the result.
        Assert.Equal((0, 0), (calls.Success, calls.Failed));

        g.Ads.Finish(AdManager.myPlacementId, result);
        g.Step();
        Assert.Equal((success, failed), (calls.Success, calls.Failed));
        Assert.Equal(message == null ? new List<string>() : new List<string> { Localization.instance.Get(message) }, Bad(g));
        if (log != null) Assert.Contains(log, g.Log.Lines);
    }

    [Fact]
    public void A_service_error_shows_the_failure_message_and_calls_the_failure()
    {
        using var g = Game();
        var calls = new Calls();
        g.Ads.MakeReady(AdManager.myPlacementId);
        calls.Ask(AdManager.instance);
        // The error arrives without a Finish for the placement, and must still end the request as
        // a failure.
        g.Ads.RaiseError("network");
        g.Step();
        Assert.Equal((0, 1), (calls.Success, calls.Failed));
        Assert.Equal(new[] { Localization.instance.Get(LocalizeConfig.AD_FAILED) }, Bad(g));
    }

    [Fact]
    public void Two_requests_in_a_row_call_back_only_the_second()
    {
        using var g = Game();
        g.Ads.MakeReady(AdManager.myPlacementId);
        var first = new Calls();
        var second = new Calls();
        first.Ask(AdManager.instance);
        // The second request replaces the callbacks of the first, whose caller then hears neither
        // success nor failure.
        second.Ask(AdManager.instance);
        g.Ads.Finish(AdManager.myPlacementId, AdvertResult.Finished);
        Assert.Equal((0, 0), (first.Success, first.Failed));
        Assert.Equal((1, 0), (second.Success, second.Failed));
    }

    [Fact]
    public void A_chef_medal_is_raised_by_a_watched_advert_only()
    {
        using var g = new FeverGame(new GameData());
        g.Run(StageManager.START_DELAY + 0.1);
        var chef = new ChefModel(AuthoredData.instance.stageInfos[0].chefInfos[0], new StageRef(0, AuthoredData.instance.stageInfos[0]), 0);
        var medal = new ChefMedal();
        medal.Init(chef);
        g.Ads.MakeReady(AdManager.myPlacementId);

        // With AutoResult set the fake answers by itself as soon as the advert is shown, so the
        // medal's level can be read straight after the tap. The skipped advert comes first to
        // prove that tapping alone does not raise it.
        g.Ads.AutoResult = AdvertResult.Skipped;
        medal.OnClickUpgrade_AD();
        Assert.Equal(0, chef.chefLv);
        g.Ads.AutoResult = AdvertResult.Finished;
        medal.OnClickUpgrade_AD();
        Assert.Equal(1, chef.chefLv);
    }

    [Fact]
    public void A_service_ready_at_its_first_initialisation_stops_the_keep_alive_at_once()
    {
        // Readiness has to be arranged before the game starts, because the first initialisation
        // happens during the start.
        using var g = new FeverGame(new GameData(), beforeStart: f => f.Ads.ReadyOnInitialize = AdManager.myPlacementId);
        // Long enough for several five-second retries, so a count of 1 shows that none took place.
        g.Run(20);
        Assert.Equal(1, g.Ads.Initializations);
        Assert.Contains("Stop KeepADInit!", g.Log.Lines);
    }
}

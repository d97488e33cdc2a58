/*
 * Checks what a player is shown after a start: the newest news article, the request to rate the
 * game and the car cat given as an apology. The tests that begin from a player's record hand a
 * GameData to CodesGame, run the game clock forward and read the open windows and the record back.
 * The three features wait on one another, because an open article holds back both the rating
 * prompt and the apology, so those tests close it first. The last test needs no game and feeds
 * faulty JSON straight to the parser.
 */
using com.quintel.mewtap;

namespace Game.Tests.collections;

public class NewsAndRatingTests
{
    private static string Newest(CodesGame g) => UpdateManager.NewsDateText(UpdateManager.instance.lastestNewsInfo!);

    [Fact]
    public void A_new_record_sees_the_newest_article_at_its_first_start_and_not_at_the_next()
    {

        // The block ends this game before the second one starts, since the managers are reached
        // through static instances.
        using (var g = new CodesGame(greets: true))
        {
            var article = Assert.IsType<NewsDetailWin>(Assert.Single(g.OpenWindows()));
            var newest = NewsInfoLoader.Install(g.Runtime)[^1];
            // Same compares references, so the Install call here must hand back the very article
            // objects the window was given. The last entry counts as the newest because the parser
            // refuses a list that goes back in time.
            Assert.Same(newest, article.info);
            Assert.Equal(newest.GetDesc(), article.desc_tx!.Content);
            Assert.Equal(g.Runtime.Platform.Format.LongDate(newest.GetDate()), article.date_tx!.Content);
            // The colour fades in from clear.
            Assert.True(article.bg!.Color.A < 255);
            g.Run(0.3);
            Assert.Equal(newest.bgColor, article.bg.Color);
            Assert.Equal(Newest(g), g.Data.comfirmedNews);
        }
        // The confirmed date is worked out from the shipped news file, so adding an article there
        // does not break this half of the test.
        using var g2 = new CodesGame(new GameData { comfirmedNews = UpdateManager.NewsDateText(NewsInfoLoader.Parse(
            File.ReadAllText(Path.Combine(RepoPaths.Assets, NewsInfoLoader.FILE)), "news.json")[^1]), rateme_done = "1.0" }, greets: true);
        Assert.Empty(g2.OpenWindows());
        Assert.Equal("1.0", g2.Data.rateme_done);
    }

    [Fact]
    public void The_rating_window_waits_half_an_hour_then_for_open_panels_and_asks_once_per_version()
    {
        using var g = new CodesGame(greets: true);
        g.Window<NewsDetailWin>()!.OnClickClose_Immediately();
        Assert.Equal("", g.Data.rateme_done);

        // Stops two seconds short of the wait. The ten seconds run below end eight seconds past
        // it, so only the open option panel can be holding the prompt back by then.
        g.Run(RateMeManager.RATE_WAIT - 2);
        Assert.Empty(g.OpenWindows());
        // A panel open at the half hour holds the prompt back.
        StatusBar.instance.optionUI.Show();
        g.Run(10);
        Assert.Null(g.Window<RateMeWin>());
        StatusBar.instance.optionUI.OnClickClose();
        g.Run(0.1);
        var rate = g.Window<RateMeWin>()!;
        Assert.True(RateMeWin.isOn);
        Assert.Equal(g.Game.App.Version, g.Data.rateme_done);
        Assert.Equal(new[] { "ui/star", "ui/star", "ui/star", "ui/star", "ui/star" },
            rate.stars!.Children.OfType<Engine.Ui.Image>().Select(i => i.Sprite));

        rate.OnClickGo();
        g.Run(0.1);
        Assert.False(RateMeWin.isOn);
        Assert.Equal(new[] { Config.instance.RATE_URL }, g.Game.App.OpenedLinks);

        // Asked for this version: the next start does not ask again.
        g.Game.Manager.Save();
        // Saving comes before the restart so that the version just written to rateme_done is in
        // the stored record.
        g.Runtime.RequestRestart();
        g.Run(RateMeManager.RATE_WAIT + 5);
        Assert.Null(g.Window<RateMeWin>());
    }

    [Fact]
    public void A_new_article_lets_the_prompt_ask_again()
    {
        // The confirmed date is older than the newest article, so the article is shown, and
        // showing it empties rateme_done. That is why the prompt may ask again even though "9.9"
        // was recorded.
        using var g = new CodesGame(new GameData { comfirmedNews = "2000-01-01", rateme_done = "9.9" }, greets: true);
        Assert.NotNull(g.Window<NewsDetailWin>());
        Assert.Equal("", g.Data.rateme_done);
        Assert.False(RateMeManager.instance.IsDone());
    }

    [Fact]
    public void The_car_cat_comes_to_a_player_who_missed_it_once_nothing_is_open()
    {
        // Two completed cards and a car cat that is still locked are what earn the apology.
        var record = new GameData { stampCardDatas = { new StampCardData { completeCnt = 2 } } };
        using var g = new CodesGame(record, greets: true);
        // The article at start is open: the apology waits for it.
        Assert.True(g.Data.catDatas[CompensationCheck.CAR_CAT_IDX].isLocked);
        g.Window<NewsDetailWin>()!.OnClickClose_Immediately();
        g.Run(0.1);
        Assert.False(g.Data.catDatas[CompensationCheck.CAR_CAT_IDX].isLocked);
        Assert.Equal(new[] { ("MessageWin_GOOD", Utility.Localize(CompensationCheck.KEY_CARCAT)) }, g.Shown());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void One_completed_card_or_an_owned_car_cat_gets_no_apology(int completed, bool owned)
    {
        // Each case takes away one of the two conditions: one card with the cat still locked, then
        // two cards with the cat already owned.
        var record = new GameData { stampCardDatas = { new StampCardData { completeCnt = completed } } };
        record.catDatas[CompensationCheck.CAR_CAT_IDX].isLocked = !owned;
        using var g = new CodesGame(record);
        g.Run(0.5);
        Assert.Empty(g.Shown());
    }

    [Theory]
    [InlineData("""[{"name":"A","bg":"x","bgColor":[1,2,3],"date_y":2026,"date_m":2,"date_d":30}]""", "date_d")]
    [InlineData("""[{"name":"A","bg":"x","bgColor":[1,2,3],"date_y":2026,"date_m":2,"date_d":3},{"name":"B","bg":"x","bgColor":[1,2,3],"date_y":2026,"date_m":1,"date_d":3}]""", "article 1")]
    [InlineData("""[{"name":"A","bg":"x","bgColor":[1,2],"date_y":2026,"date_m":2,"date_d":3}]""", "bgColor")]
    [InlineData("[]", "at least one")]
    public void A_bad_news_file_names_what_is_wrong(string json, string named)
    {
        // The cases are 30 February, a second article dated before the first (articles are counted
        // from 0, hence "article 1"), a colour with two parts instead of three, and an empty list.
        var e = Assert.Throws<InvalidDataException>(() => NewsInfoLoader.Parse(json, "news.json"));
        Assert.Contains(named, e.Message);
    }
}

/*
 * Checks that UpdateManager announces news once per date and records a changed app version. Both
 * happen at the first step after Build, so the tests prepare the save first, set or inspect the
 * manager between the two calls, and then step.
 */
using com.quintel.mewtap;

namespace Game.Tests.core;

public class UpdateManagerTests
{
    /// <summary>
    /// The parts are plain integers, so a date that no calendar has can be built.
    /// </summary>
    private sealed record News(int date_y, int date_m, int date_d) : INewsDate;

    [Theory]
    [InlineData("", "1.0.0", true)]
    [InlineData("2026-04-30", "1.0.0", true)]
    [InlineData("2026-05-01", "1.0.0", false)]
    public void The_latest_news_is_shown_once_and_resets_the_rating_prompt(string confirmed, string ratemeDone, bool shown)
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { comfirmedNews = confirmed, rateme_done = ratemeDone });
        g.Build();
        // Set after Build because SkipGreetings, which Build runs, would mark news already present
        // as confirmed when the record has none.
        g.Runtime.Singletons.Get<UpdateManager>().lastestNewsInfo = new News(2026, 5, 1);
        g.Runtime.Step(1f / 60);

        Assert.Equal("2026-05-01", g.Data.comfirmedNews);
        // Showing news empties rateme_done; news already confirmed leaves it alone.
        Assert.Equal(shown ? "" : ratemeDone, g.Data.rateme_done);
        Assert.Equal(shown, g.Log.Contains("News: 2026-05-01"));
        Assert.False(g.Runtime.Singletons.Get<UpdateManager>().HasNewNews());
    }

    [Fact]
    public void Without_news_nothing_changes_and_an_impossible_date_does_not_throw()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { rateme_done = "1.0.0" });
        g.Start();
        var updates = g.Runtime.Singletons.Get<UpdateManager>();
        Assert.False(updates.HasNewNews());
        Assert.Equal("1.0.0", g.Data.rateme_done);

        updates.lastestNewsInfo = new News(2026, 13, 40);
        Assert.True(updates.HasNewNews());
        updates.ConfirmNews();
        // The numbers are written out as they stand, without passing through a DateTime.
        Assert.Equal("2026-13-40", g.Data.comfirmedNews);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("0.9.1", true)]
    [InlineData("2.0.0", false)]
    public void A_changed_version_is_noted_at_start(string stored, bool updated)
    {
        using var g = new SpineGame();
        g.App.Version = "2.0.0";
        g.WriteMain(new GameData { ver = stored });
        g.Build();
        // Must be asked before the step, which stores the running version and so ends the updated
        // state.
        Assert.Equal(updated, g.Runtime.Singletons.Get<UpdateManager>().IsUpdated());
        g.Runtime.Step(1f / 60);
        Assert.Equal("2.0.0", g.Data.ver);
        Assert.False(g.Runtime.Singletons.Get<UpdateManager>().IsUpdated());
    }
}

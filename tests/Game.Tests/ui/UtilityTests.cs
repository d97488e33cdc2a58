/*
 * Checks how the game's outside links and its network query behave, using the headless
 * application's record of opened links in place of a browser. Links are triggered either by direct
 * Utility calls or by tapping a button on the credits page. The tests then compare the recorded
 * links, the error log and the message window.
 */
using com.quintel.mewtap;

namespace Game.Tests.ui;

public class UtilityTests
{
    /// <summary>
    /// The address is serialised as JSON, so rows holding a line break still make a document that
    /// parses, and the link check sees them unchanged.
    /// </summary>
    private static Config ConfigWith(string url) => Config.Parse($$"""
        { "ID": "id", "AD_GAME_ID": "ad", "RATE_URL": {{System.Text.Json.JsonSerializer.Serialize(url)}},
          "URL_YOUTUBE": "https://video.example/c", "URL_BLOG": "https://blog.example/", "MORE_GAMES": "https://games.example/all", "DEV_CODE": "1234" }
        """);

    [Fact]
    public void Each_link_opens_its_own_configured_address()
    {
        using var g = new UiGame();
        var config = Config.instance;

        Utility.GoReview();
        Utility.GoYouTube();
        Utility.GoBlog();
        Utility.GoMoreGames();

        // The expected list follows the order of the calls above, and addresses that HasLink turns
        // down are expected to open nothing.
        Assert.Equal(new[] { config.RATE_URL, config.URL_YOUTUBE, config.URL_BLOG, config.MORE_GAMES }.Where(Utility.HasLink), g.App.OpenedLinks);
        Assert.Empty(g.Game.Log.Errors);
    }

    /// <summary>
    /// Accepted rows are http or https with a host and no white space, or README.md itself with an
    /// optional #section. Other schemes, folders and file names are refused.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/rate?id=1", true)]
    [InlineData("http://store.example/rate", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("store.example/rate", false)]
    [InlineData("https://store.example/rate --incognito", false)]
    [InlineData("https://store.example/\nrm", false)]
    [InlineData("https:///nohost", false)]
    [InlineData("README.md#balance", true)]
    [InlineData("README.md", true)]
    [InlineData("../README.md", false)]
    [InlineData("docs/NAMING.md", false)]
    [InlineData("README.txt", false)]
    public void Only_a_configured_web_address_leaves_the_game(string url, bool opened)
    {
        using var g = new UiGame();
        // Swapped in after the start, so the game itself started on its own config.
        g.Runtime.Singletons.Set(ConfigWith(url));

        Utility.GoReview();

        Assert.Equal(opened ? [url] : [], g.App.OpenedLinks);
        // A refusal must leave exactly one error naming the setting; unrelated errors are not
        // counted.
        Assert.Equal(opened ? 0 : 1, g.Game.Log.Errors.Count(e => e.Contains("RATE_URL")));
    }

    [Fact]
    public void A_link_nothing_can_open_tells_the_player_where_to_go()
    {
        using var g = new UiGame();
        // From here on the application reports that it could not open a link, which leads to the
        // message window checked below.
        g.App.LinksOpen = false;
        var config = Config.instance;
        var options = StatusBar.instance.optionUI;
        foreach (var (button, url) in new[] { ("Review", config.RATE_URL), ("Blog", config.URL_BLOG), ("MoreGames", config.MORE_GAMES) })
        {
            if (!Utility.HasLink(url)) continue;
            options.Show();
            options.creditWin.Open();
            g.Run(0.5);
            // Clicked on the credits page, as a player does.
            var link = new List<Engine.Ui.Button>();
            options.creditWin.CollectAll(link);
            // Single fails both when the button is missing and when two active ones share the
            // name.
            g.Tap(link.Single(b => b.Name == button && b.ActiveInHierarchy));
            g.Run(0.5);
            var win = Assert.IsType<MessageWin>(Assert.Single(g.OpenWindows()), exactMatch: false);
            Assert.Contains(url, win.msgTx!.Content);
            // The next pass expects exactly one open window, so this one is closed and given time
            // to go.
            Messages.instance.CloseAllWin();
            g.Run(0.5);
        }
    }

    [Fact]
    public void Internet_is_whatever_the_device_reports()
    {
        using var g = new UiGame();
        // Both states are read in one game, so an answer remembered from the first call would fail
        // the second.
        g.App.IsNetworkReachable = false;
        Assert.False(Utility.CanInternet());
        g.App.IsNetworkReachable = true;
        Assert.True(Utility.CanInternet());
    }
}

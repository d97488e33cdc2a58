/*
 * Covers sign-in, the posting of gold as a score and the leaderboard. The first test uses the
 * whole game and its delayed post after the start. The ranking tests build a smaller frame with
 * only the two service managers added and reach the board through the settings panel, as a player
 * would.
 */
using com.quintel.mewtap;
using Game.Tests.ui;

namespace Game.Tests.services;

public class GameServiceManagerTests
{
    [Fact]
    public void Start_signs_in_and_posts_the_whole_gold_three_seconds_later()
    {
        using var g = new CloudGame();
        g.Game.WriteMain(new GameData { gold = 1234.9 });
        g.Start();
        Assert.Contains("Sign-In Successfully", g.Game.Log.Lines);
        Assert.Empty(g.Services.Reported);

        g.Game.Runtime.RunFor(GameServiceManager.SEND_SCORE_DELAY + 0.1);
        // The fraction is cut off, not rounded: 1234.9 is posted as 1234.
        Assert.Equal(new[] { ("RICH", 1234L) }, g.Services.Reported);
        Assert.Contains("Request to report score to leaderboard with GID= RICH finished successfully.", g.Game.Log.Lines);
    }

    /// <summary>
    /// A score is a long, so NaN and negative gold become 0 and gold beyond its range stops at
    /// long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0L)]
    [InlineData(-5.0, 0L)]
    [InlineData(1e300, long.MaxValue)]
    [InlineData(99.99, 99L)]
    public void Gold_becomes_a_score_that_fits(double gold, long score) => Assert.Equal(score, GameServiceManager.ToScore(gold));

    private static FrameGame WithServices(bool signInFails = false) => new(rt =>
    {
        // Has to be set before the manager joins the tree, so that its first sign-in already
        // fails.
        if (signInFails) ((Engine.Platform.HeadlessGameServices)rt.Platform.GameServices).FailWith = "no network";
        rt.WorldRoot.AddChild(new GameServiceManager());
        rt.WorldRoot.AddChild(new CloudManager());
    });

    [Fact]
    public void Ranking_posts_the_gold_and_shows_the_board_until_it_is_closed()
    {
        using var g = WithServices();
        g.Data.gold = 500;
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        g.Ui.Tap(g.Options.rankingBtn);

        var board = GameServiceManager.instance.leaderboardView!;
        Assert.True(board.ActiveInHierarchy);
        Assert.Equal(("1", "500"), (board.rankTxs[0].Content, board.scoreTxs[0].Content));
        // Only the player's own score is on the board, so the second row has nothing to show and
        // stays hidden.
        Assert.False(board.rows[1].ActiveSelf);
        board.OnClickClose();
        Assert.False(board.ActiveSelf);
        Assert.Contains("Leaderboard view dismissed.", g.Ui.Game.Log.Lines);
    }

    [Fact]
    public void Without_sign_in_ranking_only_says_so_and_the_panel_tries_again()
    {
        using var g = WithServices(signInFails: true);
        g.Ui.Run(0.1);
        Assert.Contains("Error= no network", g.Ui.Game.Log.Lines);
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        g.Ui.Tap(g.Options.rankingBtn);

        Assert.Contains(OptionUI.NOT_CONNECTED, g.Ui.Game.Log.Lines);
        Assert.False(GameServiceManager.instance.leaderboardView!.ActiveSelf);
        // One attempt comes at the start, the other by way of the settings panel.
        Assert.Equal(2, g.Ui.Game.Log.Lines.Count(l => l == "GameServiceManager : Sign in..."));
    }
}

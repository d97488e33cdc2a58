/*
 * Plays two sessions on one save folder and checks that lifetime totals add up while session
 * counts begin again at zero. The first game has a fever and a party, then is told to quit; the
 * second opens the same folder and holds one more party. RunStats.Current is shared, so the first
 * run's object has to be kept before the second game replaces it.
 */
using com.quintel.mewtap;
using Game.Tests.cats;

namespace Game.Tests.ui;

public class LifetimeStatisticsTests
{
    private static GameData Record() => new() { lvIdx = FeverManager.START_LEVEL - 1, skip_tutorial = true };

    [Fact]
    public void The_lifetime_totals_add_up_over_a_restart_and_the_new_session_starts_from_nothing()
    {
        using var first = new PartyGame(Record());
        first.G.Accept();
        // Runs one second past the fever's length, so that the party is not thrown during it.
        first.G.Run(FeverManager.FEVER_TIME + 1);
        Assert.True(first.Throw(0));
        first.TapToResult();
        first.Finish();
        first.G.Run(20);
        var run1 = RunStats.Current!;
        var played1 = first.G.Runtime.UnscaledTime;
        Assert.True(run1.goldEarned > 0, "the floors earned nothing");
        Assert.Equal((1, 1, 5), (run1.fevers, run1.parties, run1.catsMet));
        first.G.Runtime.NotifyQuit();

        // Gets only the folder and no record, so the first session's totals can reach it only
        // through what was saved.
        using var second = new PartyGame(dir: first.G.Game.Dir);
        var run2 = RunStats.Current!;
        Assert.NotSame(run1, run2);
        Assert.Equal((0, 0, 0), (run2.fevers, run2.parties, run2.catsMet));
        Assert.True(second.Throw(0));
        second.TapToResult();
        second.Finish();

        var life = second.Data.lifetime;
        Assert.Equal(run1.goldEarned + run2.goldEarned, life.goldEarned, 6);
        // One fever from the first session only, 1 + 1 parties and 5 + 5 cats met.
        Assert.Equal((1, 2, 10), (second.Data.fever_total, life.parties, life.catsMet));
        Assert.Equal(1, run2.parties);
        Assert.Equal(played1 + second.G.Runtime.UnscaledTime, GameManager.instance.LifetimePlaySeconds, 3);

        // The page shows both sides: this session's party beside both sessions' two.
        var rows = StatsWin.Rows(second.G.Runtime).ToDictionary(r => r.Key, r => (r.Session, r.Total));
        Assert.Equal(("1", "2"), rows["Options/STAT_PARTIES"]);
        Assert.Equal(("0", "1"), rows["Options/STAT_FEVERS"]);
    }
}

/*
 * Checks the statistics page's figures from two sides: the rows built from a game record, and the
 * run's own counts that feed their session column. The row and play-time tests call GameStatistics
 * directly with a plain formatter, so they need no running game or language. The last test starts
 * a game and restarts its scene to show that the counts belong to the run and not to the scene.
 */
using com.quintel.mewtap;
using Game.Tests.core;

namespace Game.Tests.ui;

public class GameStatisticsTests
{
    /// <summary>
    /// Writes the key and its arguments in place of a translated text, so 1 hour 2 minutes reads
    /// "Options/STAT_HOURS:1,2" whatever the language.
    /// </summary>
    private static string Fmt(string key, object[] args) => key + ":" + string.Join(",", args);

    [Fact]
    public void The_rows_come_from_the_record_and_the_runs_counts()
    {
        var data = new GameData { exp_total = 1234, fever_total = 7, lvIdx = 4 };
        data.lifetime.parties = 3;
        data.catDatas[0].isLocked = false;
        data.catDatas[1].isLocked = false;
        // Levels count from zero here, so LV_MAX - 1 is the top one. Cats 0 and 1 are owned, which
        // gives 2 / 10, and only cat 1 is at the top, which gives 1 / 10.
        data.catDatas[1].lv = CatModel.LV_MAX - 1;
        data.catDatas[2].lv = CatModel.LV_MAX - 1; // not owned: not counted at the top
        // The 2 / 4 expected below matches the two floors given seats here; floor 3 counts
        // although its one seat is false.
        data.stageDatas[0].seats = [true, false];
        data.stageDatas[3].seats = [false];

        // With null for the run, the session counts read 0. The total of 3725.9 s is 1 hour, 2
        // minutes and a dropped rest, and the session's 30 s reads as 0 minutes 30.
        var rows = GameStatistics.Rows(data, null, 3725.9, 30, 10, 4, Fmt).ToDictionary(r => r.Key, r => (r.Session, r.Total));

        Assert.Equal(("Options/STAT_HOURS:1,2", "Options/STAT_MINUTES:0,30"), rows["Options/STAT_PLAY_TIME"]);
        Assert.Equal(("0", "1,234"), rows["Options/STAT_EXP_TOTAL"]);
        Assert.Equal(("0", "0"), rows["Options/STAT_GOLD_EARNED"]);
        Assert.Equal(("", "2 / 10"), rows["Options/STAT_CATS_OWNED"]);
        Assert.Equal(("", "1 / 10"), rows["Options/STAT_CATS_TOP"]);
        Assert.Equal(("0", "7"), rows["Options/STAT_FEVERS"]);
        Assert.Equal(("0", "3"), rows["Options/STAT_PARTIES"]);
        Assert.Equal(("", "2 / 4"), rows["Options/STAT_FLOORS"]);
        // Compares the order as well as the names; a key given twice would already have made
        // ToDictionary throw.
        Assert.Equal(GameStatistics.Keys, rows.Keys);
    }

    /// <summary>
    /// Fractions are cut, not rounded (59.9 gives 59), hours do not roll over into days (90000 s is
    /// 25 hours), NaN reads as zero and a huge value stops at 100,000,000 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "Options/STAT_MINUTES:0,0")]
    [InlineData(59.9, "Options/STAT_MINUTES:0,59")]
    [InlineData(3599, "Options/STAT_MINUTES:59,59")]
    [InlineData(90000, "Options/STAT_HOURS:25,0")]
    [InlineData(double.NaN, "Options/STAT_MINUTES:0,0")]
    [InlineData(1e300, "Options/STAT_HOURS:100000000,0")]
    public void Play_time_reads_in_minutes_then_hours(double seconds, string expected) =>
        Assert.Equal(expected, GameStatistics.PlayTime(seconds, Fmt));

    [Fact]
    public void The_run_counts_gold_fevers_and_boosters_and_keeps_them_through_a_scene_restart()
    {
        using var g = new SpineGame();
        g.Start();
        var run = RunStats.Current!;
        Wallet.EarnGold(40f);
        Wallet.EarnGold(2f, countsAsExp: false);
        RunStats.CountFever();
        // A speed-up within a show is not another fever.
        g.Runtime.Events.Publish(new GameEvent(FeverManager.EVENT_ON));
        g.Runtime.Events.Publish(new GameEvent(FeverManager.EVENT_OFF));

        // The step after the request lets the restart happen before the next fever is counted.
        g.Runtime.RequestRestart();
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);
        RunStats.CountFever();

        Assert.Same(run, RunStats.Current);
        // Gold is 40 + 2, as gold that gives no exp is still earned. Fevers are the two CountFever
        // calls, one on either side of the restart; the published events add none.
        Assert.Equal((42d, 2), (run.goldEarned, run.fevers));
    }
}

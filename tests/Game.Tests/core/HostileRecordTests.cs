using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>
/// A record full of values that later code could trip over (negative counts, out-of-range indexes,
/// non-finite gold, damaged timestamps, lists of the wrong length) loads as read and the game keeps running.
/// Extend the run below as features arrive.
/// </summary>
public class HostileRecordTests
{
    private static string Fixture => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "hostile.json"));

    [Fact]
    public void A_hostile_record_loads_as_read_and_a_minute_of_play_runs_without_an_exception()
    {
        using var g = new SpineGame();
        g.WriteMain(Fixture);
        g.Start();

        Assert.Contains("GameData Loaded! FromBkup? = False", g.Log.Lines);
        Assert.True(double.IsPositiveInfinity(g.Data.gold));
        Assert.Equal(int.MaxValue, g.Data.lvIdx);
        Assert.Equal(-3, g.Data.catDatas[0].lv);
        Assert.Equal(3, g.Data.catDatas.Length);
        Assert.Equal(2, g.Data.stageDatas.Length);
        Assert.Equal(new[] { 99, -1 }, g.Data.stageDatas[0].chefLv);
        Assert.Empty(g.Data.stageDatas[0].seats);
        Assert.Single(g.Data.boosterDatas);
        Assert.Equal(9999, g.Data.piggybankIdx);

        g.Runtime.RunFor(60);
        g.Runtime.NotifyFocus(false);
        g.Runtime.NotifyQuit();

        var saved = g.ReadMain();
        Assert.Equal(double.MaxValue, saved.gold);
        Assert.Equal(-double.MaxValue, saved.exp);
        Assert.Equal(int.MaxValue, saved.lvIdx);
        Assert.True(File.Exists(g.BackupPath));
        Assert.DoesNotContain(g.Log.Errors, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_damaged_timestamps_of_the_hostile_record_read_as_never()
    {
        using var g = new SpineGame();
        g.WriteMain(Fixture);
        g.Start();
        foreach (var text in new[] { g.Data.freePartyTimestamp, g.Data.piggybankTimestamp, g.Data.visitTimestamp, g.Data.boosterDatas[0].endTime })
        {
            // Text that gives no usable date falls back to DateTime.MinValue. Measured from there
            // a day has long passed, so a damaged timestamp cannot keep a daily wait going.
            Assert.Equal(DateTime.MinValue, TimerUtils.GetDateTimeOrNever(text));
            Assert.True(TimerUtils.HasPassedDay(text));
        }
    }
}

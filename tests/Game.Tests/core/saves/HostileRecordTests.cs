using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>
/// A record full of values that later code could trip over (out-of-range indexes, non-finite gold, damaged
/// timestamps, lists of the wrong length) loads, with negative levels and counts and infinite amounts set to 0, and the
/// game keeps running.
/// Extend the run below as features arrive.
/// </summary>
public class HostileRecordTests
{
    private static string Fixture => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "hostile.json"));

    [Fact]
    public void A_hostile_record_loads_repaired_and_a_minute_of_play_runs_without_an_exception()
    {
        var read = GameDataJson.Read(Fixture, out var repairs);
        Assert.Equal(0, read.gold);
        Assert.Equal(0, read.exp);
        Assert.Contains(repairs, r => r.StartsWith("gold is 1e309,", StringComparison.Ordinal));
        Assert.Equal(int.MaxValue, read.lvIdx);
        Assert.Equal(0, read.catDatas[0].lv);
        Assert.Equal(0, read.cash);
        Assert.Equal(3, read.catDatas.Length);
        Assert.Equal(3, read.stageDatas.Length);
        Assert.Equal(new[] { 0, 0 }, read.stageDatas[0].chefLv);
        Assert.Equal(0, read.stageDatas[0].speedData.lvIdx);
        Assert.Contains(repairs, r => r.StartsWith("stageDatas[0].chefLv[1] is 99,", StringComparison.Ordinal));
        Assert.Contains(repairs, r => r.StartsWith("catDatas[0].lv is -3,", StringComparison.Ordinal));
        Assert.Empty(read.stageDatas[0].seats);
        Assert.Equal(30, read.stageDatas[2].seats.Length);
        Assert.Single(read.boosterDatas);
        Assert.Equal(9999, read.piggybankIdx);

        using var g = new SpineGame();
        g.WriteMain(Fixture);
        g.Start();
        Assert.Contains("GameData Loaded! FromBkup? = False", g.Log.Lines);
        Assert.Equal(int.MaxValue, g.Data.lvIdx);

        g.Runtime.RunFor(60);
        // Every bar floor opened at this level and kept working on its damaged record.
        var stages = StageManager.instance.stages;
        Assert.All(stages.Take(3), s => Assert.True(s.isActiveStage));
        Assert.Equal(GameData.STAGE_COUNT, g.Data.stageDatas.Length);
        Assert.Equal(GameData.CAT_COUNT, g.Data.catDatas.Length);
        Assert.Equal(18, g.Data.stageDatas[0].seats.Length);
        Assert.Equal(18, g.Data.stageDatas[1].seats.Length);
        Assert.Equal(30, g.Data.stageDatas[2].seats.Length);
        Assert.True(stages[2].seats.isFilledSeat.Count(f => f) > 10);
        Assert.True(double.IsFinite(g.Data.gold) && g.Data.gold > 0);
        g.Runtime.NotifyFocus(false);
        g.Runtime.NotifyQuit();

        var saved = g.ReadMain();
        Assert.True(double.IsFinite(saved.gold) && saved.gold >= 0);
        // The field of a newer version went back as it came.
        Assert.Contains("\"from_a_newer_version\":{\"nested\":[1,{\"deep\":null}]}", File.ReadAllText(g.MainPath));
        Assert.Equal(int.MaxValue, saved.lvIdx);
        Assert.True(File.Exists(g.BackupPath));
        Assert.DoesNotContain(g.Log.Errors, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(g.Log.Errors, l => l.StartsWith("GameData repaired in data.json: cash is -2147483648,", StringComparison.Ordinal));
        Assert.DoesNotContain(g.Log.Errors, l => l.Contains("AddCatReward"));
    }

    [Fact]
    public void The_damaged_timestamps_of_the_hostile_record_read_as_never()
    {
        using var g = new SpineGame();
        g.WriteMain(Fixture);
        g.Start();
        foreach (var text in new[] { g.Data.freePartyTimestamp, g.Data.piggybankTimestamp, g.Data.visitTimestamp, g.Data.boosterDatas[0].endTime })
        {
            Assert.Equal(DateTime.MinValue, TimerUtils.GetDateTimeOrNever(text));
            Assert.True(TimerUtils.HasPassedDay(text));
        }
    }
}

/*
 * Checks the experience-per-minute estimate that a save works out and stores in the record.
 * Started runs a game over a record holding a given estimate, Play moves the injected clock and
 * the experience total without stepping the game, and each Manager.Save then takes the
 * measurement. Started must come first, because it returns the EstimateManager that the started
 * game uses.
 */
using com.quintel.mewtap;
using Game.Tests.core;

namespace Game.Tests.progression;

/// <summary>The experience-per-minute estimate measured at each save, with the injected clock.</summary>
public class EstimateTests
{
    private static (SpineGame Game, EstimateManager Estimate) Started(double stored = 0)
    {
        var g = new SpineGame();
        g.WriteMain(new GameData { exp_per_minute = stored });
        g.Start();
        return (g, EstimateManager.instance);
    }

    private static void Play(SpineGame g, double minutes, double exp)
    {
        g.Clock.Advance(TimeSpan.FromMinutes(minutes));
        g.Data.exp_total += exp;
    }

    [Fact]
    public void Ten_minutes_for_6000_store_600_and_a_minute_more_for_60_stores_the_mean_330()
    {
        var (g, _) = Started();
        using var __ = g;
        Play(g, 10, 6000);
        g.Manager.Save();
        Assert.Equal(600, g.Data.exp_per_minute, 6);
        Assert.Contains(EstimateManager.LOG_ESTIMATE, g.Log.Lines);
        // Worked out before the file is written: the file holds this save's estimate.
        Assert.Equal(600, g.ReadMain().exp_per_minute, 6);

        Play(g, 1, 60);
        g.Manager.Save();
        // The mean is taken over the two samples, (600 + 60) / 2 = 330, not over the total time,
        // which would give 6060 / 11, about 551.
        Assert.Equal(330, g.Data.exp_per_minute, 6);
        Assert.Equal(330, g.ReadMain().exp_per_minute, 6);
    }

    [Fact]
    public void After_bankruptcy_the_list_starts_empty()
    {
        var (g, estimate) = Started();
        using var __ = g;
        Play(g, 10, 6000);
        g.Manager.Save();
        estimate.Reset();
        Play(g, 2, 100);
        g.Manager.Save();
        // 100 / 2 = 50; had the 600 sample survived the reset, the mean would be 325.
        Assert.Equal(50, g.Data.exp_per_minute, 6);
    }

    [Fact]
    public void Saves_in_the_same_instant_or_after_the_clock_went_back_never_store_an_infinite_or_undefined_estimate()
    {
        var (g, estimate) = Started(stored: 123);
        using var __ = g;
        g.Data.exp_total += 500; // earned "in no time": it counts towards the next sample
        g.Manager.Save();
        Assert.Equal(123, g.Data.exp_per_minute);

        Play(g, 10, 6000);
        g.Manager.Save();
        g.Data.exp_total += 10;
        g.Manager.Save();
        Play(g, -5, 0);
        g.Manager.Save();
        // The 500 earned before the first save is carried into this sample: (500 + 6000) / 10 =
        // 650.
        Assert.Equal(650, g.Data.exp_per_minute, 6);
        Assert.True(double.IsFinite(g.Data.exp_per_minute));
        // Four saves leave one sample, since those with no time elapsed, or negative time, add
        // none.
        Assert.Single(estimate.epms);
    }
}

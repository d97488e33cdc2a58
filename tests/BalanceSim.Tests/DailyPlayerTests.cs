using BalanceSim;
using com.quintel.mewtap;

namespace BalanceSim.Tests;

public class DailyPlayerTests
{
    [Fact]
    public void Three_short_days_the_clock_moves_on_the_record_carries_over_and_cash_comes_in_and_goes_out()
    {
        // What the visit card's box reached that day pays in cash, as authored.
        var cardCash = new List<int>();
        var player = new DailyPlayer(new SimOptions { Days = 3, MinutesPerDay = 5, Quiet = true })
        {
            OnDay = (_, _) =>
            {
                var card = StampCardManager.instance.GetStampCard(StampCardIndex.VISIT);
                cardCash.Add((int)card.info.rewards.Where(r => r.rewardDay == card.GetStampIdx())
                    .SelectMany(r => r.info).Where(i => i.type == RewardType.CASH).Sum(i => i.amount));
            },
        };
        var days = player.Run();

        Assert.Equal(3, days.Count);
        // A day on between sessions: the visit card stamps again every day, one box further, and its cash is taken.
        Assert.Equal(days.Select(d => cardCash[d.Day - 1]), days.Select(d => d.StampCash));
        Assert.All(cardCash, c => Assert.True(c > 0));
        // Each session starts from the record the last one saved on quitting.
        for (var i = 1; i < days.Count; i++)
        {
            Assert.Equal(days[i - 1].CashEnd, days[i].CashStart);
            Assert.Equal(days[i - 1].LevelEnd, days[i].LevelStart);
        }
        Assert.All(days, d => Assert.True(d.Earned >= d.StampCash, $"day {d.Day}: earned {d.Earned}"));
        Assert.True(days.Sum(d => d.Spent) > 0);
        Assert.All(days, d => Assert.True(d.CashEnd >= 0));
    }

    [Fact]
    public void A_player_of_30_minutes_a_day_buys_something_with_cash_at_least_every_second_day()
    {
        var days = new DailyPlayer(new SimOptions { Days = 4, MinutesPerDay = 30, Quiet = true }).Run();

        Assert.True(DailyPlayer.LongestDry(days) <= 1, DailyTable.Markdown(days));
        // Not only medals: the cash reaches the shop's goods and the parties too.
        Assert.Contains(days, d => d.Goods.Count > 0);
    }
}

public class DailyOptionsTests
{
    [Theory]
    [InlineData("--days 7", 7, 30.0, null)]
    [InlineData("--days 3 --minutes-per-day 12.5", 3, 12.5, null)]
    [InlineData("--minutes-per-day 10", 0, 10.0, null)]
    [InlineData("--days 0", 0, 30.0, "--days")]
    [InlineData("--days 2.5", 0, 30.0, "--days")]
    [InlineData("--days 2 --minutes-per-day -1", 2, 30.0, "--minutes-per-day")]
    [InlineData("--days", 0, 30.0, "--days")]
    public void The_daily_options_parse_or_name_the_argument_at_fault(string args, int days, double minutes, string? fault)
    {
        var o = SimOptions.Parse(args.Split(' '), out var error);

        if (fault != null)
        {
            Assert.Contains(fault, error);
            return;
        }
        Assert.Null(error);
        Assert.Equal(days, o.Days);
        Assert.Equal(minutes, o.MinutesPerDay);
    }
}

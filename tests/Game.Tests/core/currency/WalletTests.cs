/*
 * Tests the static Wallet against a started game: what income adds to gold and experience, and
 * whether spending is all or nothing. Wallet takes no game argument, so each test starts its own
 * game first and reads the results from that game's data.
 */
using com.quintel.mewtap;
using Xunit;

namespace Game.Tests.core;

public class WalletTests
{
    [Fact]
    public void Income_credits_gold_and_experience_once_and_refuses_bad_amounts()
    {
        using var game = new SpineGame().Start();
        var exp = new List<double>();
        game.Runtime.Events.Subscribe<MMLvEvent>(e => exp.Add(e.coin));
        game.Data.gold = 10;

        Assert.Equal(2.5f, Wallet.EarnGold(2.5f));
        Assert.Equal(0f, Wallet.EarnGold(float.NaN));
        Assert.Equal(0f, Wallet.EarnGold(-4f));
        // Gold ends at 10 + 2.5 + 7 = 19.5, as NaN and the negative amount add nothing. Only the
        // 2.5 reaches the experience listener, because the 7 opts out.
        Wallet.EarnGold(7f, countsAsExp: false);

        Assert.Equal(19.5, game.Data.gold);
        Assert.Equal(new[] { 2.5 }, exp);
    }

    /// <summary>
    /// Cash is whole while costs are doubles: 5 pays a cost of 5.0, but 5.2 is refused rather than
    /// rounded down. A NaN cost is refused too, and a cash purchase leaves gold at 100.
    /// </summary>
    [Theory]
    [InlineData(UpgradeCurrency.GOLD, 100.0, 100.0, true, 0.0, 5)]
    [InlineData(UpgradeCurrency.GOLD, 100.0, 100.5, false, 100.0, 5)]
    [InlineData(UpgradeCurrency.GOLD, 100.0, double.NaN, false, 100.0, 5)]
    [InlineData(UpgradeCurrency.CASH, 100.0, 5.0, true, 100.0, 0)]
    [InlineData(UpgradeCurrency.CASH, 100.0, 5.2, false, 100.0, 5)]
    public void Spending_pays_in_full_or_changes_nothing(string currency, double gold, double cost, bool paid, double goldAfter, int cashAfter)
    {
        using var game = new SpineGame().Start();
        game.Data.gold = gold;
        game.Data.cash = 5;

        Assert.Equal(paid, Wallet.TrySpend(currency, cost));
        Assert.Equal(goldAfter, game.Data.gold);
        Assert.Equal(cashAfter, game.Data.cash);
    }
}

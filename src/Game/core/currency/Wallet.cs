using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The one way gold and cash move: every income goes through <see cref="EarnGold"/> or <see cref="EarnCash"/>,
/// every purchase through <see cref="TrySpendGold"/>, <see cref="TrySpendCash"/> or <see cref="TrySpend"/>.
/// Nothing else edits the record's gold or cash.
/// </summary>
public static class Wallet
{
    private static GameData Data => GameManager.instance.GameData;

    /// <summary>
    /// Credits gold in double precision, as the balance is kept, and, unless <paramref name="countsAsExp"/> is
    /// false, publishes it as the level event. A non-finite or negative amount credits nothing and is logged.
    /// Returns what was credited.
    /// </summary>
    public static double EarnGold(double amount, bool countsAsExp = true)
    {
        if (!double.IsFinite(amount) || amount < 0)
        {
            Runtime.CurrentOrNull?.Log.Error("Wallet: ignored a gold income of " + amount);
            return 0;
        }
        Data.gold += amount;
        if (RunStats.Current is { } run) run.goldEarned += amount;
        Data.lifetime.goldEarned += amount;
        if (countsAsExp) Runtime.Current.Events.Publish(new MMLvEvent(MMLvEvent.ADD_EXP, amount));
        return amount;
    }

    /// <summary>Credits cash; a negative amount credits nothing and is logged.</summary>
    public static void EarnCash(int amount)
    {
        if (amount < 0)
        {
            Runtime.CurrentOrNull?.Log.Error("Wallet: ignored a cash income of " + amount);
            return;
        }
        Data.cash = (int)Math.Min(int.MaxValue, (long)Data.cash + amount);
    }

    /// <summary>Developer tools only: the balances set outright, below zero too, with no level event.</summary>
    public static void SetGold_FORCE(double gold) => Data.gold = double.IsFinite(gold) ? gold : Data.gold;

    public static void SetCash_FORCE(int cash) => Data.cash = cash;

    public static bool CanPayGold(double cost) => Covers(Data.gold, cost);

    /// <summary>The rule <see cref="CanPayGold"/> applies, for any amount of gold (a price added up ahead of paying).</summary>
    public static bool Covers(double gold, double cost) => double.IsFinite(cost) && cost >= 0 && gold >= cost;
    public static bool CanPayCash(int cost) => cost >= 0 && Data.cash >= cost;

    /// <summary>Pays <paramref name="cost"/> in gold when the player has it; otherwise changes nothing.</summary>
    public static bool TrySpendGold(double cost)
    {
        if (!CanPayGold(cost)) return false;
        Data.gold -= cost;
        return true;
    }

    /// <summary>Pays <paramref name="cost"/> in cash when the player has it; otherwise changes nothing.</summary>
    public static bool TrySpendCash(int cost)
    {
        if (!CanPayCash(cost)) return false;
        Data.cash -= cost;
        return true;
    }

    /// <summary>Whether a price in the currency <paramref name="currencyId"/> (<see cref="UpgradeCurrency"/>) can be paid.</summary>
    public static bool CanPay(string currencyId, double cost) =>
        currencyId == UpgradeCurrency.CASH ? cost <= int.MaxValue && CanPayCash((int)Math.Ceiling(cost)) : CanPayGold(cost);

    /// <summary>Pays a price in the currency <paramref name="currencyId"/>; cash prices round up to whole cash.</summary>
    public static bool TrySpend(string currencyId, double cost) =>
        currencyId == UpgradeCurrency.CASH ? cost <= int.MaxValue && TrySpendCash((int)Math.Ceiling(cost)) : TrySpendGold(cost);

    /// <summary>The bankruptcy: every coin gone. Returns the gold there was.</summary>
    public static double Bankrupt()
    {
        var had = Data.gold;
        Data.gold = 0;
        return had;
    }

    /// <summary>
    /// A price already agreed to (offered while affordable, paid after its story): taken in full, or down to
    /// zero when less is left, never into debt.
    /// </summary>
    public static void TakeGold(double cost)
    {
        if (!double.IsFinite(cost) || cost < 0) return;
        Data.gold = Math.Max(0, Data.gold - cost);
    }
}

namespace BalanceSim;

/// <summary>What the player spends cash on.</summary>
public enum CashGood
{
    Medal = 0,
    Booster = 1,
    Party = 2,
    Piggybank = 3,
    Dress = 4,
}

/// <summary>One thing bought with cash: when (game seconds), what, and the authored price paid.</summary>
public readonly record struct CashPurchase(double Time, CashGood Good, int Price, string Name);

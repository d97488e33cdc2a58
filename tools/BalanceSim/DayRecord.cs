namespace BalanceSim;

/// <summary>One day of the daily player: levels and cash at both ends of the session, where the cash came from and what it bought.</summary>
public sealed record DayRecord(
    int Day, int LevelStart, int LevelEnd, int CashStart, int CashEnd,
    int StampCash, int TipCash, int Medals, IReadOnlyList<CashPurchase> Goods)
{
    public int MedalCash => Medals * ModelHands.MEDAL_CASH;
    public int GoodsCash => Goods.Sum(g => g.Price);
    public int Spent => MedalCash + GoodsCash;
    /// <summary>Everything that came in, whatever its source: the change in the balance plus what was spent.</summary>
    public int Earned => CashEnd - CashStart + Spent;
    /// <summary>Cash from sources other than the visit card and the tips.</summary>
    public int OtherCash => Earned - StampCash - TipCash;
    public bool BoughtSomething => Medals > 0 || Goods.Count > 0;

    public int SpentOn(CashGood good) => good == CashGood.Medal ? MedalCash : Goods.Where(g => g.Good == good).Sum(g => g.Price);

    public static DayRecord Of(int day, RunRecord run) => new(day, run.StartLevel,
        run.EndLevel, run.StartCash, run.EndCash, run.StampCash, run.TipCash, run.MedalsRaised,
        run.CashPurchases.ToArray());
}

using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>What a run did: a sample each minute, when each level and floor came, and the purchases.</summary>
public sealed class RunRecord
{
    /// <summary>Gaps between purchases are reported from this point on: the opening minutes buy something every few seconds.</summary>
    public const double GAP_FROM = 600;

    public RunRecord(double spanSeconds)
    {
        Span = spanSeconds;
        Samples = new List<Sample>((int)(spanSeconds / 60) + 2);
        LevelUpTimes = new List<double>(64);
        Array.Fill(FloorOpenTimes, double.NaN);
    }

    public double Span { get; }
    public List<Sample> Samples { get; }
    /// <summary>Game seconds of each level-up; entry i is reaching shown level i + 2 (from the level the run began at).</summary>
    public List<double> LevelUpTimes { get; }
    public int StartLevel { get; set; } = 1;
    /// <summary>The cash held when the run began and when it ended.</summary>
    public int StartCash { get; set; }
    public int EndCash { get; set; }
    /// <summary>The shown level when the run ended (after a reopening, the new bar's).</summary>
    public int EndLevel { get; set; } = 1;
    /// <summary>Game seconds at which each stage began to play; NaN if it did not.</summary>
    public double[] FloorOpenTimes { get; } = new double[StageManager.STAGE_TOTAL];
    public readonly List<(double Time, int Stage, int Chef)> Hires = new();
    /// <summary>Every purchase in order, with what it cost.</summary>
    public readonly List<Purchase> Purchases = new(1024);

    /// <summary>The story's steps (scenarios done, checklist entries bought) with their game seconds.</summary>
    public readonly List<(double Time, string What)> Story = new();

    public void OnStory(double now, string what) => Story.Add((now, what));

    public int UpgradesBought { get; private set; }
    public int ChefsHired { get; private set; }
    public int MedalsRaised { get; private set; }
    public double FirstMedal { get; private set; } = double.NaN;
    /// <summary>Visit stamps collected, and the cash they paid.</summary>
    public readonly List<double> Stamps = new();
    public int StampCash { get; private set; }

    public void OnStamp(double now, int cash)
    {
        Stamps.Add(now);
        StampCash += cash;
    }
    /// <summary>Goods bought with cash besides the medals (boosters, parties, piggy banks, dresses).</summary>
    public readonly List<CashPurchase> CashPurchases = new();

    public void OnCashPurchase(double now, CashGood good, int price, string name) => CashPurchases.Add(new CashPurchase(now, good, price, name));

    /// <summary>Cash spent on medals: each medal at the price the game asks.</summary>
    public int MedalCash => MedalsRaised * ModelHands.MEDAL_CASH;

    /// <summary>Tips collected from the chefs' letters, what they paid, and the piggy bank's gold.</summary>
    public int Tips { get; private set; }
    public int TipCash { get; private set; }
    public double TipGold { get; private set; }
    public double PiggyGold { get; private set; }
    /// <summary>Items used from the bag (boosters, party tickets), by item index.</summary>
    public readonly List<(double Time, int Item)> ItemsUsed = new();

    public void OnTip(int cash, double gold)
    {
        Tips++;
        TipCash += cash;
        TipGold += gold;
    }

    public void OnPiggybank(double gold) => PiggyGold += gold;

    public void OnItemUsed(double now, int item) => ItemsUsed.Add((now, item));

    public double LastPurchase { get; private set; } = double.NaN;
    public double LongestGap { get; private set; }
    public double LongestGapStart { get; private set; } = double.NaN;

    public void OnPurchase(double now, PurchaseKind kind, int stage, int chef, double cost)
    {
        Purchases.Add(new Purchase(now, kind, stage, chef, cost));
        switch (kind)
        {
            case PurchaseKind.Hire:
                ChefsHired++;
                Hires.Add((now, stage, chef));
                break;
            case PurchaseKind.Medal:
                MedalsRaised++;
                if (double.IsNaN(FirstMedal)) FirstMedal = now;
                break;
            default:
                UpgradesBought++;
                break;
        }
        NoteGap(now);
        LastPurchase = now;
    }

    public void OnLevelUp(double now) => LevelUpTimes.Add(now);

    /// <summary>Game seconds at which each free party began.</summary>
    public readonly List<double> PartyTimes = new();
    public int PartyGuests { get; private set; }
    public int PartyNewCats { get; private set; }

    public void OnPartyStart(double now) => PartyTimes.Add(now);

    public void OnPartyEnd(int guests, int newCats)
    {
        PartyGuests += guests;
        PartyNewCats += newCats;
    }
    /// <summary>Game seconds at which each visitor's game was opened, and the gold its prizes paid.</summary>
    public readonly List<double> VisitorTimes = new();
    public int VisitorPrizes { get; private set; }
    public double VisitorGold { get; private set; }

    public void OnVisitor(double now) => VisitorTimes.Add(now);

    public void OnVisitorPrize(double gold)
    {
        VisitorPrizes++;
        VisitorGold += gold;
    }

    /// <summary>Game seconds at which a fever show and an advert booster were taken.</summary>
    public readonly List<double> Fevers = new();
    public readonly List<double> Boosters = new();

    public void OnFever(double now) => Fevers.Add(now);
    public void OnBooster(double now) => Boosters.Add(now);

    public void OnFloorOpen(int stage, double now)
    {
        if (double.IsNaN(FloorOpenTimes[stage])) FloorOpenTimes[stage] = now;
    }

    /// <summary>At the end of the run the wait since the last purchase counts as a gap too.</summary>
    public void Finish(double now) => NoteGap(now);

    private void NoteGap(double now)
    {
        if (now <= GAP_FROM) return;
        var from = double.IsNaN(LastPurchase) ? 0 : LastPurchase;
        from = Math.Max(from, GAP_FROM);
        if (now - from <= LongestGap) return;
        LongestGap = now - from;
        LongestGapStart = from;
    }
}

using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The piggy bank: from shown level 10, with a bank owned, each start works out what it holds (a share of the
/// player's earnings per minute, by tier) and how full it got while the player was away; the side button offers it.
/// </summary>
public sealed class PiggybankManager : Singleton<PiggybankManager>, IStarter
{
    public const int START_LEVEL = 10;
    public const float OFF_POWER_RATE = 0.1f;
    public const int TIER_COUNT = 4;
    public const int ITEM_IDX = 4;
    public static readonly int[] SHOP_ITEM_IDX = { 5, 6, 7, 8 };
    public static readonly int[] piggybankCapacities_min = { 10, 60, 360, 1440 };
    public static readonly float[] piggybankPowers = { 1.0f, 1.5f, 2.0f, 5.0f };

    public PiggybankStateUI? stateUI;
    public PiggybankUI? ui;
    public PiggybankDetailUI? detailui;
    public PiggybankStatusBar? statusBar;
    public double piggybankGold;
    public double mins;
    public PiggybankShopInfo[] piggybankInfos = Array.Empty<PiggybankShopInfo>();
    public bool readyToGet;
    public bool started;

    public PiggybankManager() : base("PiggybankManager") { }

    private static GameData Data => GameManager.instance.GameData;

    protected override void Awake()
    {
        base.Awake();
        var tiers = new PiggybankShopInfo[TIER_COUNT];
        foreach (var info in ShopInfoLoader.Install(Runtime!).main)
            if (info is PiggybankShopInfo p) tiers[p.piggybankItemIdx] = p;
        piggybankInfos = tiers;
    }

    public bool CanStart() => StarterRule.CanStart(started, START_LEVEL);

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        if (Data.piggybankIdx < 0) return;
        LoadPiggybankGold();
        if (readyToGet) stateUI?.Play();
    }

    public void LoadPiggybankGold()
    {
        var since = TimerUtils.GetDateTimeOrNever(Data.piggybankTimestamp);
        mins = TimerUtils.GetTimeSpanFrom(since).TotalMinutes;
        readyToGet = mins >= 0;
        var capacity = GetCapacity(Data.piggybankIdx);
        if (mins > capacity)
        {
            Runtime!.Log.Info("Piggybank MAX");
            mins = capacity;
        }
        var perMinute = Data.exp_per_minute;
        // A damaged estimate must not pay an endless or undefined sum.
        if (!double.IsFinite(perMinute) || perMinute < 0) perMinute = 0;
        piggybankGold = perMinute * (double)OFF_POWER_RATE * GetPower(Data.piggybankIdx);
    }

    /// <summary>The save sequence's piggy bank step: the bank fills from the moment the game was last saved.</summary>
    public void SavePiggyBank() => Data.piggybankTimestamp = TimerUtils.GetTimestamp();

    public void BuyPiggybank(int piggybankItemIdx, int shopItemIdx)
    {
        Data.piggybankIdx = piggybankItemIdx;
        Data.purchasedShopItems.Add(shopItemIdx);
    }

    public void BuyPiggybank_BASIC() => BuyPiggybank(0, SHOP_ITEM_IDX[0]);

    public static float GetPower(int idx) => piggybankPowers[Tier(idx)];

    public static int GetCapacity(int idx) => piggybankCapacities_min[Tier(idx)];

    public double GetFullRate() => mins / GetCapacity(Data.piggybankIdx);

    public bool IsFullUpgraded() => Data.piggybankIdx + 1 >= TIER_COUNT;

    public string GetIconSprite() => piggybankInfos[Tier(Data.piggybankIdx)]?.icon ?? "";

    public double GetGold() => piggybankGold;

    /// <summary>The best tier's shop index among those bought, or -1.</summary>
    public static int BestPurchasedIdx()
    {
        var bought = Data.purchasedShopItems;
        for (var i = SHOP_ITEM_IDX.Length - 1; i >= 0; i--)
            if (bought.Contains(SHOP_ITEM_IDX[i])) return SHOP_ITEM_IDX[i];
        return -1;
    }

    public void ShowUI()
    {
        if (ui == null) Runtime!.Log.Error("PiggybankManager: no piggy bank panel in the scene.");
        else ui.Show();
    }

    public void ShowDetailUI()
    {
        if (Data.piggybankIdx < 0) return;
        ShowDetailUI(piggybankInfos[Tier(Data.piggybankIdx)], null);
    }

    public void ShowDetailUI(PiggybankShopInfo info, PiggybankDetailUI.OnBuyCallback? _onBuyCallback)
    {
        if (detailui == null) Runtime!.Log.Error("PiggybankManager: no piggy bank detail view in the scene.");
        else detailui.Show(info, _onBuyCallback);
    }

    // A record from a damaged save may hold a tier past the tables; it reads as the nearest real one.
    private static int Tier(int idx) => Math.Clamp(idx, 0, TIER_COUNT - 1);
}

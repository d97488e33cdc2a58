namespace com.quintel.mewtap;

/// <summary>
/// One upgradeable thing: joins its authored description, its state in the player record and a callback,
/// and answers what the next level costs, what it earns and whether the player can buy it now.
/// Costs and prices are single precision; gold is double.
/// </summary>
public class UpgradeModel
{
    public readonly UpgradeInfo info;
    public readonly UpgradeData data;
    public readonly Action? onUpgradeDelegate;
    /// <summary>What a bought level does beyond the level itself (a seat more, a faster belt).</summary>
    public Action? onBought;

    public UpgradeModel(UpgradeInfo info, Action? callback, UpgradeData data)
    {
        this.info = info;
        onUpgradeDelegate = callback;
        this.data = data;
    }

    public int lvIdx
    {
        get => data.lvIdx;
        set => data.lvIdx = value;
    }

    public bool IsLocked() => data.isLocked;
    public bool IsReadyToUnlock() => data.canUnlock;
    public bool IsMaxLv() => data.lvIdx >= info.lvIdx_max;

    public bool canUpgrade
    {
        get
        {
            if (IsLocked()) return false;
            if (IsReadyToUnlock()) return Wallet.CanPayGold(info.unlockCost);
            if (IsMaxLv()) return false;
            return Wallet.CanPayGold(GetCost());
        }
    }

    /// <summary>Buys the next level through the wallet; offered only while open, not ready to unlock and not complete.</summary>
    public PurchaseResult TryBuy()
    {
        if (IsLocked() || IsReadyToUnlock() || IsMaxLv()) return PurchaseResult.NotOffered;
        if (!Wallet.TrySpendGold(GetCost())) return PurchaseResult.ShortOfMoney;
        LevellUp();
        OnBought();
        return PurchaseResult.Bought;
    }

    /// <summary>Levels a <see cref="BulkBuy.Ten"/> click buys at most.</summary>
    public const int BULK_TEN = 10;

    /// <summary>
    /// Buys up to as many levels as <paramref name="bulk"/> asks, each one a <see cref="TryBuy()"/> of its own,
    /// stopping at the first refusal (complete, or short of gold). <paramref name="eachBought"/> runs after every level.
    /// </summary>
    /// <returns>The levels bought.</returns>
    public int TryBuy(BulkBuy bulk, Action? eachBought = null)
    {
        var limit = bulk switch { BulkBuy.Ten => BULK_TEN, BulkBuy.Max => int.MaxValue, _ => 1 };
        var bought = 0;
        while (bought < limit && TryBuy() == PurchaseResult.Bought)
        {
            bought++;
            eachBought?.Invoke();
        }
        return bought;
    }

    /// <summary>
    /// What a <paramref name="bulk"/> click would buy with <paramref name="gold"/>, nothing paid: the levels and their
    /// summed costs. Ten counts the levels left up to ten whatever the gold; Max counts those the gold pays for one
    /// after another, as the wallet would take them, and at least the next one, so a short purse still shows a price.
    /// </summary>
    public (int Levels, double Total) Quote(BulkBuy bulk, double gold)
    {
        var left = Math.Max(0, info.lvIdx_max - lvIdx);
        if (left == 0) return (0, 0);
        var levels = bulk switch { BulkBuy.Ten => Math.Min(BULK_TEN, left), BulkBuy.Max => left, _ => 1 };
        var total = 0.0;
        for (var k = 0; k < levels; k++)
        {
            double cost = CostAhead(k);
            if (bulk == BulkBuy.Max && k > 0 && !Wallet.Covers(gold, cost)) return (k, total);
            gold -= cost;
            total += cost;
        }
        return (levels, total);
    }

    /// <summary>Pays the unlock price of a model ready to unlock and opens it.</summary>
    public PurchaseResult TryUnlock()
    {
        if (!IsReadyToUnlock()) return PurchaseResult.NotOffered;
        if (!Wallet.TrySpendGold(info.unlockCost)) return PurchaseResult.ShortOfMoney;
        Unlock();
        return PurchaseResult.Bought;
    }

    protected virtual void OnBought() => onBought?.Invoke();

    /// <summary>The level alone, nothing paid: purchases go through <see cref="TryBuy"/>.</summary>
    public void LevellUp()
    {
        data.lvIdx += 1;
        onUpgradeDelegate?.Invoke();
    }

    public void ReadyToUnlock()
    {
        data.isLocked = false;
        data.canUnlock = true;
        onUpgradeDelegate?.Invoke();
    }

    public void Unlock()
    {
        data.isLocked = false;
        data.canUnlock = false;
        onUpgradeDelegate?.Invoke();
    }

    public UpgradeInfo GetInfo() => info;

    public string GetTitle() => AtLevel(info.titles);
    public string GetIcon() => AtLevel(info.icons);
    public string GetCurrencyIcon() => UpgradeCurrency.Icon(info.currency);

    /// <summary>Developer tools.</summary>
    public void SetMax_FORCE() => lvIdx = info.lvIdx_max;

    public float GetCost() => CostAhead(0);

    /// <summary>The cost of the level <paramref name="levels"/> past the next one, read on the same curve.</summary>
    public virtual float CostAhead(int levels) => info.upgradeCost_init + Pow(lvIdx + levels, info.upgradeCost_increaseRate);

    public virtual float GetPrice() => info.priceType == PriceType.LINEAR
        ? info.price_init + info.price_step * lvIdx
        : info.price_init + Pow(lvIdx, info.price_increaseRate);

    /// <summary>The level as a float raised to a float power, in single precision.</summary>
    protected static float Pow(int level, float power) => MathF.Pow(level, power);

    // Past the last authored entry the last one stands; before level 0 (a damaged record) the first.
    private string AtLevel(string[] entries) =>
        entries.Length == 0 ? "" : entries[Math.Clamp(data.lvIdx, 0, entries.Length - 1)];
}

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

    public virtual float GetCost() => info.upgradeCost_init + Pow(lvIdx, info.upgradeCost_increaseRate);

    public virtual float GetPrice() => info.priceType == PriceType.LINEAR
        ? info.price_init + info.price_step * lvIdx
        : info.price_init + Pow(lvIdx, info.price_increaseRate);

    /// <summary>The level as a float raised to a float power, in single precision.</summary>
    protected static float Pow(int level, float power) => MathF.Pow(level, power);

    // Past the last authored entry the last one stands; before level 0 (a damaged record) the first.
    private string AtLevel(string[] entries) =>
        entries.Length == 0 ? "" : entries[Math.Clamp(data.lvIdx, 0, entries.Length - 1)];
}

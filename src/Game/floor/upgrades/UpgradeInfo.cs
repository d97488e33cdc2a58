namespace com.quintel.mewtap;

/// <summary>
/// Authored description of one kind of upgrade: a stage's seats or belt speed, or one dish. Texts are
/// localization keys and pictures are sprite keys.
/// </summary>
public class UpgradeInfo
{
    /// <summary>The upgrade's name by level index; the last one stands for every higher level.</summary>
    public string[] titles = Array.Empty<string>();
    /// <summary>Icons by level index, like <see cref="titles"/>.</summary>
    public string[] icons = Array.Empty<string>();
    /// <summary>Id of the currency whose icon is shown beside the price (<see cref="UpgradeCurrency"/>).</summary>
    public string currency = UpgradeCurrency.GOLD;
    public int lvIdx_max;
    public float upgradeCost_init;
    public float upgradeCost_increaseRate;
    /// <summary>Gold needed to open the upgrade once it is ready to unlock.</summary>
    public float unlockCost;
    public float price_init;
    public float price_increaseRate;
    public float price_step;
    public PriceType priceType = PriceType.EXP;
    /// <summary>Upgrades of the street stall, which follow the street curves.</summary>
    public bool streetBA;
}

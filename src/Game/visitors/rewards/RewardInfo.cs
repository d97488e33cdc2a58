using com.lumo.Items;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// One prize: gold, cash or copies of an item. Authored prize lists are shared and never changed; a prize built
/// at run time is a new record each time.
/// </summary>
public sealed class RewardInfo
{
    public const float RANDOM_COIN_MIN = 0.005f;
    public const float RANDOM_COIN_MAX = 0.01f;
    public const double RANDOM_COIN_BASE = 100;

    public RewardType type;
    /// <summary>Gold for COIN, cash for CASH, copies for ITEM (the last two whole).</summary>
    public float amount;
    public ItemInfo? item;

    public RewardInfo(RewardType type, float amount, ItemInfo? item)
    {
        this.type = type;
        this.amount = amount;
        this.item = item;
    }

    public static RewardInfo GET_COIN(float coins) => new(RewardType.COIN, coins, null);

    public static RewardInfo GET_ITEM(ItemInfo item) => new(RewardType.ITEM, 1, item);

    /// <summary>0.5 % to 1 % of the gold held, plus 100: a visitor's prize.</summary>
    public static RewardInfo GET_RANDOM_COIN()
    {
        var r = Runtime.Current.Random.Range(RANDOM_COIN_MIN, RANDOM_COIN_MAX);
        var coins = GameManager.instance.GameData.gold * r + RANDOM_COIN_BASE;
        return GET_COIN((float)coins);
    }

    /// <summary>Credits the prize: gold through the one income entry (it counts as experience), cash, or items.</summary>
    public void SetReward()
    {
        switch (type)
        {
            case RewardType.COIN:
                Wallet.EarnGold(amount);
                break;
            case RewardType.CASH:
                var cash = WholeCount(amount);
                if (cash >= 1) Wallet.EarnCash(cash);
                break;
            case RewardType.ITEM:
                if (item == null)
                {
                    Runtime.Current.Log.Error("RewardInfo: an item prize without an item.");
                    return;
                }
                var copies = WholeCount(amount);
                for (var i = 0; i < copies; i++) item.AddToInventory(InventoryNames.MAIN);
                break;
        }
    }

    // The fraction is dropped; nonsense (negative, not a number) counts as none.
    private static int WholeCount(float v) => float.IsFinite(v) && v >= 1 ? (int)Math.Min(v, int.MaxValue) : 0;
}

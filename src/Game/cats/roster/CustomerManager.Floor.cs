using System.Numerics;
using Engine.Core;

namespace com.quintel.mewtap;

// The floor's side of the roster manager: the guests' pool and the payment of a portion.
public sealed partial class CustomerManager
{
    /// <summary>Idle guests wait here.</summary>
    public CustomerPool customerPool { get; private set; } = null!;

    partial void AwakeFloor()
    {
        customerPool = AddChild(new CustomerPool());
    }

    /// <summary>A guest from the pool, placed under the seat position <paramref name="target"/>.</summary>
    public Customer GetCustomer(Node target)
    {
        var customer = customerPool.GetItem();
        customer.SetParent(target);
        customer.LocalPosition = Vector2.Zero;
        return customer;
    }

    /// <summary>Puts a retired guest back under the pool.</summary>
    public void Retrieve(Customer customer) => customer.SetParent(customerPool);

    /// <summary>
    /// Pays one portion: the cat's multiplier × the plate price × the boosting rate, in single precision, added to
    /// gold and published as experience ("AddExp") with the same amount. Returns the amount.
    /// </summary>
    public float AddCatReward(int customerIdx, float price)
    {
        var newCoin = roster.GetCatReward(customerIdx, price, IBoostingRate.Current);
        if (float.IsNaN(newCoin))
        {
            // A damaged dish or cat record must not turn the player's gold into NaN.
            Runtime!.Log.Error("AddCatReward: no amount for cat " + customerIdx + " at price " + price);
            newCoin = 0f;
        }
        return (float)Wallet.EarnGold(newCoin);
    }
}

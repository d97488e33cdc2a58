namespace BalanceSim;

public enum PurchaseKind
{
    Seat = 0,
    Speed = 1,
    Dish = 2,
    /// <summary>Opening a chef's next dish for its unlock price.</summary>
    DishUnlock = 5,
    Hire = 3,
    Medal = 4,
}

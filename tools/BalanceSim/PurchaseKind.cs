namespace BalanceSim;

public enum PurchaseKind
{
    Seat = 0,
    Speed = 1,
    Dish = 2,
    Hire = 3,
    Medal = 4,
}

namespace BalanceSim;

/// <summary>One thing the player bought: when, what, on which floor and chef (-1 for none), and its price.</summary>
public readonly record struct Purchase(double Time, PurchaseKind Kind, int Stage, int Chef, double Cost);

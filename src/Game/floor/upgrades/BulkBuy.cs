namespace com.quintel.mewtap;

/// <summary>How many levels one click on an upgrade buys: one, ten, or as many as the gold pays for.</summary>
public enum BulkBuy
{
    One = 0,
    Ten = 1,
    Max = 2,
}

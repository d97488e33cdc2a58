namespace com.quintel.mewtap;

/// <summary>Positions in the authored booster list.</summary>
public enum BoosterInfoIdx
{
    X2 = 0,
    X3 = 1,
    X10 = 2,
    X100 = 3,
    SIRU_DDUK = 4,
}

namespace com.quintel.mewtap;

/// <summary>How a dish's price grows with its level.</summary>
public enum PriceType
{
    EXP = 0,
    LINEAR = 1,
}

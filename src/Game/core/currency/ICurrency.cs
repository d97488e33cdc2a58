namespace com.quintel.mewtap;

/// <summary>Anything sold for a currency of the generic store.</summary>
public interface ICurrency
{
    Currency GetCurrency();
    int GetPrice();
}

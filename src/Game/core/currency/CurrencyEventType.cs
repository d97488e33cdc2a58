/*
 * Tells subscribers which kind of change a CurrencyEvent reports.
 */
namespace com.quintel.mewtap;

public enum CurrencyEventType
{
    Change = 0,
    NotEnoughCurrency = 1,
    CurrencyLoaded = 2,
}

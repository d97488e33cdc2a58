using System.Globalization;

namespace Engine.Platform;

/// <summary>Number and date text. Numbers always group with ",", whatever the machine's culture.</summary>
public interface IFormatter
{
    /// <summary>Whole number grouped by threes: 1234567 -> "1,234,567".</summary>
    string Grouped(double value);
    /// <summary>Fixed decimals: (1.5, 2) -> "1.50".</summary>
    string Fixed(double value, int decimals);
    string ShortDate(DateTime time);
    string LongDate(DateTime time);
    /// <summary>The time of day with seconds, in the machine's long form.</summary>
    string LongTime(DateTime time) => time.ToString("T", CultureInfo.InvariantCulture);
    /// <summary>Dates follow the language the player chose, not the machine's (two-letter code).</summary>
    void UseLanguage(string code) { }
}

public sealed class StandardFormatter : IFormatter
{
    private readonly CultureInfo _machineCulture;
    private CultureInfo _dateCulture;

    public StandardFormatter(CultureInfo? dateCulture = null) =>
        _machineCulture = _dateCulture = dateCulture ?? CultureInfo.InvariantCulture;

    // The machine's own culture wins while it speaks the chosen language (it knows the player's date order);
    // otherwise the language's default culture writes the date.
    public void UseLanguage(string code)
    {
        var machine = _machineCulture.TwoLetterISOLanguageName;
        if (machine == code || (code == "en" && _machineCulture.Equals(CultureInfo.InvariantCulture)))
        {
            _dateCulture = _machineCulture;
            return;
        }
        try { _dateCulture = CultureInfo.GetCultureInfo(code); }
        catch (CultureNotFoundException) { _dateCulture = _machineCulture; }
    }

    public string Grouped(double value) => value.ToString("N0", CultureInfo.InvariantCulture);
    public string Fixed(double value, int decimals) => value.ToString("F" + decimals, CultureInfo.InvariantCulture);
    public string ShortDate(DateTime time) => time.ToString("d", _dateCulture);
    public string LongDate(DateTime time) => time.ToString("D", _dateCulture);
    public string LongTime(DateTime time) => time.ToString("T", _dateCulture);
}

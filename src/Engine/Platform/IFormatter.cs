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
}

public sealed class StandardFormatter : IFormatter
{
    private readonly CultureInfo _dateCulture;

    public StandardFormatter(CultureInfo? dateCulture = null) => _dateCulture = dateCulture ?? CultureInfo.InvariantCulture;

    public string Grouped(double value) => value.ToString("N0", CultureInfo.InvariantCulture);
    public string Fixed(double value, int decimals) => value.ToString("F" + decimals, CultureInfo.InvariantCulture);
    public string ShortDate(DateTime time) => time.ToString("d", _dateCulture);
    public string LongDate(DateTime time) => time.ToString("D", _dateCulture);
    public string LongTime(DateTime time) => time.ToString("T", _dateCulture);
}

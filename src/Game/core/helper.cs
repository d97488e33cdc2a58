#pragma warning disable CS8981
using System.Globalization;

namespace com.quintel.mewtap;

/// <summary>Shared text helpers: the big-number text every gold amount on screen uses.</summary>
public static class helper
{
    /// <summary>Unit names by power of a thousand: index k names 1000^k.</summary>
    public static readonly IReadOnlyList<string> myNum = new[]
    {
        "", "K", "M", "B", "T", "quad", "quin", "sext", "sept", "oct", "non", "dec", "undec", "duodec", "tredec",
    };

    private const double ShortLimit = 1_000_000;

    /// <summary>
    /// From here on (a thousand times past the last unit's thousand) the text is a mantissa and a power of ten,
    /// "1.797e308": the leading group would otherwise grow a digit every tenfold, to over 300 near the largest double.
    /// </summary>
    public const double ExponentLimit = 1e51;

    /// <summary>A debt has no units, so its digits run long sooner: from a trillion down it takes the power of ten too.</summary>
    public const double NegativeExponentLimit = -1e12;

    /// <summary>Longest big-number text of a double: "999,999,999tredec", just short of <see cref="ExponentLimit"/>.</summary>
    public const int MaxBigNumberLength = 17;

    /// <summary>Whole digits up to a million, then the two highest groups of three digits and the unit of the second.</summary>
    public static string ToBigNumber(double value) => ToBigNumber(value, NumberStyleSetting.Current);

    /// <summary>The big-number text in <paramref name="style"/>: below a million always grouped digits.</summary>
    public static string ToBigNumber(double value, NumberStyle style)
    {
        Span<char> text = stackalloc char[MaxBigNumberLength];
        // The buffer holds the longest text there is; the fallback is only a guard.
        return TryFormatBigNumber(value, style, text, out var written) ? new string(text[..written]) : value.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The text of <see cref="ToBigNumber(double)"/> written into <paramref name="destination"/>, so a display that
    /// already shows it need not make a new string (gold changes nearly every frame, its text far less often).
    /// </summary>
    public static bool TryFormatBigNumber(double value, Span<char> destination, out int written) =>
        TryFormatBigNumber(value, NumberStyleSetting.Current, destination, out written);

    public static bool TryFormatBigNumber(double value, NumberStyle style, Span<char> destination, out int written)
    {
        if (!double.IsFinite(value)) return value.TryFormat(destination, out written, default, CultureInfo.InvariantCulture);
        if (style != NumberStyle.Suffixes && Math.Abs(value) >= ShortLimit) return TryFormatPower(value, style, destination, out written);
        if (value >= ExponentLimit || value <= NegativeExponentLimit) return TryFormatPower(value, style, destination, out written);
        if (value < ShortLimit)
            // + 0.0 turns a rounded -0 into 0, which would otherwise print as "-0".
            return (Math.Round(value, MidpointRounding.AwayFromZero) + 0.0).TryFormat(destination, out written, "N0", CultureInfo.InvariantCulture);

        var k = -1;
        var prev = 0.0;
        while (value >= 1000 && k + 1 < myNum.Count)
        {
            k++;
            prev = value;
            value = Math.Floor(value / 1000);
        }
        // Past int range (above 10^48 the leading group keeps growing) an int conversion would wrap; the clamp
        // keeps the group a valid three-digit one where doubles no longer hold every whole number.
        var second = Math.Clamp(prev - 1000 * value, 0, 999);
        return destination.TryWrite(CultureInfo.InvariantCulture, $"{value:N0},{(int)second:000}{myNum[k]}", out written);
    }

    private static bool TryFormatPower(double value, NumberStyle style, Span<char> destination, out int written)
    {
        written = 0;
        // The shortest digits that read back as this double: 1e51 is "1E+51", not the 9.99...e50 it is in binary.
        Span<char> shortest = stackalloc char[40];
        return value.TryFormat(shortest, out var n, "R", CultureInfo.InvariantCulture)
               && TryWritePower(shortest[..n], style, destination, out written);
    }

    /// <summary>
    /// From the shortest digits of a number: the suffixes' fallback "1.797e308" (four digits), or the chosen style's
    /// three, "1.79e308" or "179e306". The rest is dropped as the groups drop theirs, so a price never reads less
    /// than it is.
    /// </summary>
    private static bool TryWritePower(ReadOnlySpan<char> text, NumberStyle style, Span<char> destination, out int written)
    {
        written = 0;
        // Below 1e15 the digits come plain ("-1000000000000"), above in exponent form.
        var negative = text[0] == '-';
        if (negative) text = text[1..];
        var e = text.IndexOf('E');
        var number = e < 0 ? text : text[..e];
        var point = number.IndexOf('.');
        var whole = point < 0 ? number : number[..point];
        var power = e < 0 ? whole.Length - 1 : int.Parse(text[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) + whole.Length - 1;
        Span<char> digits = stackalloc char[4];
        var count = 0;
        foreach (var c in number)
            if (c != '.' && count < digits.Length) digits[count++] = c;
        for (; count < digits.Length; count++) digits[count] = '0';
        var sign = negative ? "-" : "";
        switch (style)
        {
            case NumberStyle.Scientific:
                return destination.TryWrite(CultureInfo.InvariantCulture, $"{sign}{digits[0]}.{digits[1]}{digits[2]}e{power}", out written);
            case NumberStyle.Engineering:
                var lead = power - ((power % 3) + 3) % 3;
                var front = power - lead + 1;
                ReadOnlySpan<char> three = digits[..3];
                return front == 3
                    ? destination.TryWrite(CultureInfo.InvariantCulture, $"{sign}{three}e{lead}", out written)
                    : destination.TryWrite(CultureInfo.InvariantCulture, $"{sign}{three[..front]}.{three[front..]}e{lead}", out written);
            default:
                return destination.TryWrite(CultureInfo.InvariantCulture, $"{sign}{digits[0]}.{digits[1]}{digits[2]}{digits[3]}e{power}", out written);
        }
    }

    /// <summary>The same text computed in single precision, for prices and amounts held as floats.</summary>
    public static string ToBigNumber(float value) => ToBigNumber(value, NumberStyleSetting.Current);

    public static string ToBigNumber(float value, NumberStyle style)
    {
        if (!float.IsFinite(value)) return value.ToString(CultureInfo.InvariantCulture);
        if (style != NumberStyle.Suffixes && MathF.Abs(value) >= (float)ShortLimit)
        {
            // The float's own shortest digits: 3.5e20f reads "3.50e20", not the 3.4999...e20 it widens to.
            Span<char> shortest = stackalloc char[24];
            Span<char> power = stackalloc char[MaxBigNumberLength];
            return value.TryFormat(shortest, out var n, "R", CultureInfo.InvariantCulture)
                   && TryWritePower(shortest[..n], style, power, out var w) ? new string(power[..w]) : value.ToString(CultureInfo.InvariantCulture);
        }
        if (value < (float)ShortLimit)
            return (MathF.Round(value, MidpointRounding.AwayFromZero) + 0f).ToString("N0", CultureInfo.InvariantCulture);

        var k = -1;
        var prev = 0f;
        while (value >= 1000f && k + 1 < myNum.Count)
        {
            k++;
            prev = value;
            value = MathF.Floor(value / 1000f);
        }
        var second = Math.Clamp(prev - 1000f * value, 0f, 999f);
        return string.Create(CultureInfo.InvariantCulture, stackalloc char[64], $"{value:N0},{(int)second:000}{myNum[k]}");
    }
}

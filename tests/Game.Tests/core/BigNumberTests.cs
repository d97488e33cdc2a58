/*
 * Pins down how amounts are turned into short text, for doubles and floats, in three number
 * styles. The tables hold one value per row with the exact text expected, chosen around the points
 * where the form changes: a million, the last unit, the float limit, halves, negatives and
 * non-finite values. Two further tests check that the longest texts fit the fixed buffer and that
 * the machine's culture has no effect. The formatter keeps no state that the tests must prepare,
 * so the rows are independent and can be added or moved freely.
 */
using com.quintel.mewtap;

namespace Game.Tests.core;

public class BigNumberTests
{
    // The float column differs where the float nearest the value reads differently (2,005,000,000f is
    // 2,004,999,936), or where the value does not fit in a float at all.
    [Theory]
    [InlineData(0.0, "0", "0")]
    [InlineData(999.0, "999", "999")]
    [InlineData(999_999.0, "999,999", "999,999")]
    [InlineData(999_999.4, "999,999", "999,999")]
    [InlineData(999_999.6, "1,000,000", "1,000,000")]
    [InlineData(1_000_000.0, "1,000K", "1,000K")]
    [InlineData(1_234_567.0, "1,234K", "1,234K")]
    [InlineData(12_345_678.0, "12,345K", "12,345K")]
    [InlineData(123_456_789.0, "123,456K", "123,456K")]
    [InlineData(1_268_000_000.0, "1,268M", "1,268M")]
    [InlineData(1e12, "1,000B", "1,000B")]
    [InlineData(1e15, "1,000T", "1,000T")]
    [InlineData(3.5e20, "350,000quad", "349,999quad")]
    [InlineData(1.5e47, "150,000tredec", "Infinity")]
    [InlineData(1e48, "1,000,000tredec", "Infinity")]
    [InlineData(-10_000.0, "-10,000", "-10,000")]
    [InlineData(-5_000_000.0, "-5,000,000", "-5,000,000")]
    // the rest below the second group is dropped, not rounded
    [InlineData(1_000_999.0, "1,000K", "1,000K")]
    [InlineData(1_001_000.0, "1,001K", "1,001K")]
    [InlineData(2_005_000_000.0, "2,005M", "2,004M")]
    [InlineData(2_000_005_000.0, "2,000M", "2,000M")]
    [InlineData(999_999_999.0, "999,999K", "1,000M")]
    // the second group always has three digits
    [InlineData(5_007_000.0, "5,007K", "5,007K")]
    [InlineData(5_000_000.0, "5,000K", "5,000K")]
    // halves round away from zero, and a rounded -0 shows no sign
    [InlineData(0.5, "1", "1")]
    [InlineData(2.5, "3", "3")]
    [InlineData(1_234.5, "1,235", "1,235")]
    [InlineData(-0.5, "-1", "-1")]
    [InlineData(-2.5, "-3", "-3")]
    [InlineData(-0.4, "0", "0")]
    // past the last unit the leading group grows to nine digits at most, then the power of ten takes over
    [InlineData(2.5e48, "2,500,000tredec", "Infinity")]
    [InlineData(1e51, "1.000e51", "Infinity")]
    [InlineData(2.5e54, "2.500e54", "Infinity")]
    [InlineData(1.23456789e100, "1.234e100", "Infinity")]
    [InlineData(double.MaxValue, "1.797e308", "Infinity")]
    [InlineData(-double.MaxValue, "-1.797e308", "-Infinity")]
    [InlineData(-999_999_999_999.0, "-999,999,999,999", "-999,999,995,904")]
    [InlineData(-1e12, "-1.000e12", "-999,999,995,904")]
    [InlineData(double.NaN, "NaN", "NaN")]
    [InlineData(double.NegativeInfinity, "-Infinity", "-Infinity")]
    public void Reads_the_two_highest_groups_with_the_unit(double value, string asDouble, string asFloat)
    {
        // From a million up, the two highest groups are kept and the unit stands for the groups
        // dropped: 1,234,567 loses one group and reads 1,234K, and 1e12 loses three and reads
        // 1,000B. At the last unit the front may grow, so 1e48 is 1,000,000tredec, but 1e51 would
        // need ten digits there and becomes 1.000e51. Negative values take no unit: they keep all
        // their digits down to -999,999,999,999 and use a power from -1e12.
        Assert.Equal(asDouble, helper.ToBigNumber(value));
        // The cast selects the float overload and rounds first: 999,999,999 becomes 1,000,000,000
        // as a float and so reads 1,000M, and values beyond the float range become Infinity. -1e12
        // becomes -999,999,995,904, which is still short of the switch to a power.
        Assert.Equal(asFloat, helper.ToBigNumber((float)value));
    }

    // Each style on the same values: under a million grouped digits in all three; past it the chosen style's
    // three digits, the rest dropped (not rounded) so an amount never reads more than it is.
    [Theory]
    [InlineData(0.0, "0", "0", "0")]
    [InlineData(999.0, "999", "999", "999")]
    [InlineData(9_999.0, "9,999", "9,999", "9,999")]
    [InlineData(999_999.0, "999,999", "999,999", "999,999")]
    [InlineData(999_999.4, "999,999", "999,999", "999,999")]
    [InlineData(999_999.6, "1,000,000", "1,000,000", "1,000,000")]
    [InlineData(1_000_000.0, "1,000K", "1.00e6", "1.00e6")]
    [InlineData(1_234_567.0, "1,234K", "1.23e6", "1.23e6")]
    [InlineData(12_345_678.0, "12,345K", "1.23e7", "12.3e6")]
    [InlineData(123_456_789.0, "123,456K", "1.23e8", "123e6")]
    [InlineData(1_268_000_000.0, "1,268M", "1.26e9", "1.26e9")]
    [InlineData(1e12, "1,000B", "1.00e12", "1.00e12")]
    [InlineData(1e15, "1,000T", "1.00e15", "1.00e15")]
    [InlineData(1.23e16, "12,300T", "1.23e16", "12.3e15")]
    [InlineData(3.5e20, "350,000quad", "3.50e20", "350e18")]
    [InlineData(1.5e47, "150,000tredec", "1.50e47", "150e45")]
    [InlineData(1e48, "1,000,000tredec", "1.00e48", "1.00e48")]
    [InlineData(-10_000.0, "-10,000", "-10,000", "-10,000")]
    [InlineData(-5_000_000.0, "-5,000,000", "-5.00e6", "-5.00e6")]
    [InlineData(1_000_999.0, "1,000K", "1.00e6", "1.00e6")]
    [InlineData(1_001_000.0, "1,001K", "1.00e6", "1.00e6")]
    [InlineData(2_005_000_000.0, "2,005M", "2.00e9", "2.00e9")]
    [InlineData(2_000_005_000.0, "2,000M", "2.00e9", "2.00e9")]
    [InlineData(999_999_999.0, "999,999K", "9.99e8", "999e6")]
    [InlineData(5_007_000.0, "5,007K", "5.00e6", "5.00e6")]
    [InlineData(5_000_000.0, "5,000K", "5.00e6", "5.00e6")]
    [InlineData(0.5, "1", "1", "1")]
    [InlineData(2.5, "3", "3", "3")]
    [InlineData(1_234.5, "1,235", "1,235", "1,235")]
    [InlineData(-0.5, "-1", "-1", "-1")]
    [InlineData(-2.5, "-3", "-3", "-3")]
    [InlineData(-0.4, "0", "0", "0")]
    [InlineData(2.5e48, "2,500,000tredec", "2.50e48", "2.50e48")]
    [InlineData(1e51, "1.000e51", "1.00e51", "1.00e51")]
    [InlineData(2.5e54, "2.500e54", "2.50e54", "2.50e54")]
    [InlineData(1.23456789e100, "1.234e100", "1.23e100", "12.3e99")]
    [InlineData(double.MaxValue, "1.797e308", "1.79e308", "179e306")]
    [InlineData(-double.MaxValue, "-1.797e308", "-1.79e308", "-179e306")]
    [InlineData(-999_999_999_999.0, "-999,999,999,999", "-9.99e11", "-999e9")]
    [InlineData(-1e12, "-1.000e12", "-1.00e12", "-1.00e12")]
    [InlineData(double.NaN, "NaN", "NaN", "NaN")]
    [InlineData(double.NegativeInfinity, "-Infinity", "-Infinity", "-Infinity")]
    public void Each_number_style_reads_the_same_values_its_own_way(double value, string suffixes, string scientific, string engineering)
    {
        // The million limit is tested before rounding: 999,999.6 is under it and reads 1,000,000
        // in all styles, while 1,000,000 itself reads 1,000K or 1.00e6.
        Assert.Equal(suffixes, helper.ToBigNumber(value, NumberStyle.Suffixes));
        // Scientific keeps one digit before the point and cuts after two more, so 1,268,000,000 is
        // 1.26e9 and not 1.27e9. Unlike the suffix style it also shortens negatives from a million
        // on: -5,000,000 is -5.00e6.
        Assert.Equal(scientific, helper.ToBigNumber(value, NumberStyle.Scientific));
        // Engineering keeps the exponent a multiple of three and lets the front grow to three
        // digits: 12,345,678 is 12.3e6 and 123,456,789 is 123e6, with no point once three digits
        // are used.
        Assert.Equal(engineering, helper.ToBigNumber(value, NumberStyle.Engineering));
        // Outside a game the suffixes stay.
        Assert.Equal(suffixes, helper.ToBigNumber(value));
    }

    // Floats in the power styles take their own shortest digits, not those of the double they widen to.
    [Theory]
    [InlineData(3.5e20f, "3.50e20", "350e18")]
    [InlineData(2_005_000_000f, "2.00e9", "2.00e9")]
    [InlineData(1_234_567f, "1.23e6", "1.23e6")]
    [InlineData(999_999f, "999,999", "999,999")]
    [InlineData(-5e6f, "-5.00e6", "-5.00e6")]
    [InlineData(float.PositiveInfinity, "Infinity", "Infinity")]
    public void Floats_in_the_power_styles(float value, string scientific, string engineering)
    {
        // The row 3.5e20f shows the difference: widened to a double it lies just under 3.5e20 and
        // would be cut to 3.49e20, whereas its shortest digits give 3.50e20. The suffix style in
        // the first table does read the widened value, hence 349,999quad there.
        Assert.Equal(scientific, helper.ToBigNumber(value, NumberStyle.Scientific));
        Assert.Equal(engineering, helper.ToBigNumber(value, NumberStyle.Engineering));
    }

    /// <summary>
    /// The rows aim at the longest form of each kind: a full negative grouping such as
    /// -999,999,999,999 takes 16 characters, nine digits with the last unit takes 17, and a
    /// negative three-digit exponent takes 10.
    /// </summary>
    [Theory]
    [InlineData(-999_999_999_999.4)]
    [InlineData(9.99999999e50)]
    [InlineData(-double.MaxValue)]
    [InlineData(-double.Epsilon)]
    [InlineData(double.NegativeInfinity)]
    public void The_longest_texts_fit_the_buffer_the_status_bar_writes_into(double value)
    {
        // The buffer is exactly MaxBigNumberLength long, so a new unit or style with longer text
        // makes TryFormatBigNumber return false here until the constant is raised.
        Span<char> text = stackalloc char[helper.MaxBigNumberLength];

        // Looping over the enum brings a newly added style under this check without a new row.
        foreach (var style in Enum.GetValues<NumberStyle>())
        {
            Assert.True(helper.TryFormatBigNumber(value, style, text, out var written));
            // Only the first written characters belong to the result; the rest of the buffer is
            // left out of the comparison.
            Assert.Equal(helper.ToBigNumber(value, style), new string(text[..written]));
        }
    }

    [Fact]
    public void Groups_with_commas_whatever_the_machine_culture()
    {
        // The current culture outlives the test method, so it is put back in the finally block
        // even when an assertion fails; otherwise later tests could run under German rules.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German groups digits with a dot, so a formatter that followed the culture would give
            // 123.456 here.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("123,456", helper.ToBigNumber(123_456.0));
            // The f suffix sends this value through the float overload, so both overloads are
            // checked under the foreign culture.
            Assert.Equal("1,234K", helper.ToBigNumber(1_234_567f));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }
}

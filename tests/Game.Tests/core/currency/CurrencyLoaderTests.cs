/*
 * Checks that the currency file found from the base directory loads with an icon on each record,
 * and that Parse rejects bad text with an InvalidDataException whose message says where the fault
 * lies.
 */
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.core;

public class CurrencyLoaderTests
{
    [Fact]
    public void The_authored_file_loads()
    {
        var currencies = CurrencyLoader.Load(FolderAssetSource.FindFromBaseDirectory());

        Assert.NotEmpty(currencies);
        Assert.All(currencies, c => Assert.False(string.IsNullOrEmpty(c.Icon)));
    }

    /// <summary>
    /// Records are counted from 0, so the repeated Id "a" is blamed on currency 1, the second
    /// holder. A Quantity of 1.5 is refused just like a missing one.
    /// </summary>
    [Theory]
    [InlineData("{}", "expected an array")]
    [InlineData("[ { \"Id\": \"a\", \"CurrencyName\": \"A\", \"Icon\": \"i\" } ]", "currency 0, field Quantity")]
    [InlineData("[ { \"Id\": \"a\", \"CurrencyName\": \"A\", \"Icon\": \"i\", \"Quantity\": 1.5 } ]", "currency 0, field Quantity")]
    [InlineData("[ { \"Id\": \"a\", \"CurrencyName\": \"A\", \"Icon\": \"i\", \"Quantity\": 1 }, { \"Id\": \"a\", \"CurrencyName\": \"B\", \"Icon\": \"i\", \"Quantity\": 1 } ]", "currency 1, field Id")]
    [InlineData("[ { \"Id\": 3, \"CurrencyName\": \"A\", \"Icon\": \"i\", \"Quantity\": 1 } ]", "currency 0, field Id")]
    [InlineData("[ {", "not valid JSON")]
    public void A_bad_file_names_the_file_the_record_and_the_field(string json, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => CurrencyLoader.Parse(json, "data/currencies.json"));

        // The path given to Parse must open the message.
        Assert.StartsWith("data/currencies.json", e.Message);
        Assert.Contains(expected, e.Message);
    }
}

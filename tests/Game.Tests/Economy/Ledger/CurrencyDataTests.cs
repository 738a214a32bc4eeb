/*
 * Checks how currency definitions and price lists are parsed from JSON, both from the shipped file
 * and from text written here. Bad input must end in a DataError that names the file and the path
 * of the faulty field. Amounts may be plain numbers or strings, since a string can hold values a
 * double cannot.
 */
using Orvane;
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Ledger;

public sealed class CurrencyDataTests
{
    /// <summary>
    /// Entry positions matter: the error paths expected below, such as currencies[2].icon.shape,
    /// count from this order.
    /// </summary>
    const string Valid = """
        { "currencies": [
          { "name": "Coin", "icon": { "shape": "Circle", "color": "#F5C542" }, "firstCount": 500 },
          { "name": "Gem", "icon": { "shape": "Gem", "color": "#45C8F0" }, "firstCount": "1.5E+400" },
          { "name": "EctraChance", "icon": { "shape": "Heart", "color": "#FF5A6E" }, "firstCount": 1 },
          { "name": "PU_Repeair", "icon": { "shape": "Cross", "color": "#5BD16A" }, "firstCount": 2 },
          { "name": "PU_Realod", "icon": { "shape": "Arrow", "color": "#F08A3C" }, "firstCount": 2 }
        ] }
        """;

    [Fact]
    public void The_shipped_currencies_load_in_type_order_with_energy_after_them()
    {
        var data = GameData.Load<CurrencyData>(CurrencyData.File);

        // Order is a contract, because the ledger is also addressed by index: Coin is 0, Gem is 1
        // and Energy is 5.
        Assert.Equal(["Coin", "Gem", "EctraChance", "PU_Repeair", "PU_Realod", "Energy"], System.Array.ConvertAll(data.currencies, c => c.name));
        Assert.All(data.currencies, c => Assert.True(c.firstCount >= 1));
    }

    [Fact]
    public void Amounts_may_be_written_beyond_a_double()
    {
        var data = GameData.Parse<CurrencyData>(Valid, "currencies.json");

        Assert.Equal(new LargeNumber(1.5, 400), data.currencies[1].firstCount);
    }

    /// <summary>
    /// Every row breaks one thing: a repeated name, an unknown shape, a bad colour, an amount that
    /// is no number, an unknown field. The first search text includes "icon" because "Gem" alone
    /// also occurs as a shape.
    /// </summary>
    [Theory]
    [InlineData("\"Gem\", \"icon\"", "\"Coin\", \"icon\"", "currencies[1].name")]
    [InlineData("\"shape\": \"Heart\"", "\"shape\": \"Hearts\"", "currencies[2].icon.shape")]
    [InlineData("\"#5BD16A\"", "\"green\"", "currencies[3].icon.color")]
    [InlineData("\"firstCount\": 500", "\"firstCount\": \"many\"", "currencies[0].firstCount")]
    [InlineData("\"firstCount\": 500", "\"firstCount\": 500, \"start\": 9", "currencies[0].start")]
    public void A_bad_entry_is_reported_with_its_field(string find, string replace, string field)
    {
        // A search text that matched nothing would leave the JSON valid, and the test would fail
        // here for want of an exception.
        var error = Assert.Throws<DataError>(() => GameData.Parse<CurrencyData>(Valid.Replace(find, replace, System.StringComparison.Ordinal), "currencies.json"));

        Assert.Equal("currencies.json", error.File);
        Assert.Contains(field, error.Message, System.StringComparison.Ordinal);
    }

    [Fact]
    public void Prices_and_rewards_are_read_as_a_type_and_an_amount()
    {
        var rewards = GameData.Parse<CurrencyManager.CurrencyNeeded[]>("""[ { "type": "Gem", "count": 5 }, { "type": "Coin", "count": "2E+30" } ]""", "level.json");

        Assert.Equal(SpecialData.NameCurrency.Gem, rewards[0].type);
        Assert.Equal((LargeNumber)5, rewards[0].count);
        Assert.Equal(new LargeNumber(2, 30), rewards[1].count);
    }
}

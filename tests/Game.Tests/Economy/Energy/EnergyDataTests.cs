/*
 * Loads the shipped energy and currency data to check that they agree, then parses small faulty
 * texts and checks the field each DataError names.
 */
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

/// <summary>Energy's tuning is data: capacity, interval, refill price and the full note, with its currency checked against the ledger's.</summary>
public sealed class EnergyDataTests
{
    [Fact]
    public void The_shipped_tuning_names_a_currency_of_the_ledger()
    {
        var data = GameData.Load<EnergyData>(EnergyData.File);
        var currencies = GameData.Load<CurrencyData>(CurrencyData.File).currencies;

        Assert.Equal(5, data.capacity);
        Assert.Equal(20f, data.secondsPerUnit);
        // EnergyRig.Energy is the number 5 used as a position in the currency list, so reordering
        // the shipped currencies breaks this line.
        Assert.Equal("Energy", currencies[(int)EnergyRig.Energy].name);
        Assert.Equal(data.currency, currencies[(int)EnergyRig.Energy].name);
        Assert.NotEmpty(data.fullText);
    }

    /// <summary>
    /// Each text sets a single field. The blank note shows that a space does not count as text, and
    /// the last case that an unknown key is refused, not ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "capacity": 0 }""", "capacity")]
    [InlineData("""{ "secondsPerUnit": 0.5 }""", "secondsPerUnit")]
    [InlineData("""{ "currency": "Fuel" }""", "currency")]
    [InlineData("""{ "refillPrice": { "type": "Gem", "count": -1 } }""", "refillPrice.count")]
    [InlineData("""{ "refillPrice": { "type": 42, "count": 1 } }""", "refillPrice.type")]
    [InlineData("""{ "fullText": " " }""", "fullText")]
    [InlineData("""{ "capecity": 5 }""", "capecity")]
    public void A_bad_value_is_named_by_its_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<EnergyData>(json, "energy.json"));

        Assert.Equal(field, error.Field);
    }
}

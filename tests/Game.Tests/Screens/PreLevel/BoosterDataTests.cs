/*
 * Checks that booster data is read strictly, both from the shipped file and from JSON put together
 * in the tests. Good and Other are two valid boosters; the bad cases combine them with each other
 * or with a spoiled one, and Parse must throw a DataError that names the file and the field.
 */
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Screens.PreLevel;

/// <summary>The boosters' data file: the shipped one loads; a bad one is reported by field.</summary>
public sealed class BoosterDataTests
{
    /// <summary>
    /// These are constants because attribute arguments must be known at compile time. The two need
    /// different names, as a repeated name is refused.
    /// </summary>
    const string Good = """{ "name": "A", "title": "t", "price": { "type": "Coin", "count": 10 }, "effect": "Armour", "factor": 1.5 }""";
    const string Other = """{ "name": "B", "title": "t", "price": { "type": "Gem", "count": 1 }, "effect": "Ammunition", "factor": 2 }""";

    [Fact]
    public void The_shipped_boosters_load_one_per_toggle()
    {
        Fresh.Run();
        var data = GameData.Load<BoosterData>(BoosterData.File);

        Assert.Equal(BoosterData.Count, data.boosters.Length);
        Assert.Contains(data.boosters, b => b.effect == BoosterData.Effect.Armour);
        Assert.Contains(data.boosters, b => b.effect == BoosterData.Effect.Ammunition);
    }

    /// <summary>
    /// The rows aim in turn at too few boosters, a repeated name, an empty title, a zero price, a
    /// factor of 0.5, an unknown effect and an unknown field. Positions count from 0, so
    /// boosters[1] is the second.
    /// </summary>
    [Theory]
    [InlineData("[" + Good + "]", "boosters")]
    [InlineData("[" + Good + "," + Good + "]", "boosters[1].name")]
    [InlineData("[" + Good + "," + """{ "name": "B", "title": "", "price": { "type": "Gem", "count": 1 } }""" + "]", "boosters[1].title")]
    [InlineData("[" + Good + "," + """{ "name": "B", "title": "t", "price": { "type": "Gem", "count": 0 }, "factor": 2 }""" + "]", "boosters[1].price.count")]
    [InlineData("[" + Good + "," + """{ "name": "B", "title": "t", "price": { "type": "Gem", "count": 1 }, "factor": 0.5 }""" + "]", "boosters[1].factor")]
    [InlineData("[" + Good + "," + """{ "name": "B", "title": "t", "price": { "type": "Gem", "count": 1 }, "effect": "Speed" }""" + "]", "boosters[1].effect")]
    [InlineData("[" + Good + "," + Other + "], \"extra\": 1", "extra")]
    public void A_bad_file_is_reported_by_file_and_field(string boosters, string field)
    {
        // The last row closes the array itself and adds a field after it, so with this closing
        // brace the text is still well-formed JSON and fails on its content.
        var error = Assert.Throws<DataError>(() => GameData.Parse<BoosterData>("{ \"boosters\": " + boosters + " }", BoosterData.File));

        Assert.Contains(BoosterData.File, error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_good_pair_loads()
    {
        var data = GameData.Parse<BoosterData>("{ \"boosters\": [" + Good + "," + Other + "] }", BoosterData.File);

        Assert.Equal(2f, data.boosters[1].factor);
    }
}

/*
 * Checks that the helicopter list loads, links its entries and refuses bad ones with the file and
 * field named. The shipped list is read through HelicopterCatalogue.Load; the other tests parse
 * JSON built here, where With puts the valid "Kite" first and Second writes a "Hawk" after it with
 * one field replaced. The entry under test therefore always has index 1, which is why the expected
 * field paths begin with helicopters[1].
 */
using System.Linq;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class HelicopterCatalogueTests
{
    const string Good = """
        { "name": "Kite", "persianName": "بادبادک", "model": "Scout", "previusHelicopter": "",
          "price": { "type": "Coin", "count": 0 }, "hp": 500, "gun_01": "MachineGun", "gun_02": "Rockets", "gun_03": "HomingMissiles" }
        """;

    /// <summary>
    /// Takes the second entry as raw JSON and sets it after Good.
    /// </summary>
    static string With(string second) => "{ \"helicopters\": [ " + Good + ", " + second + " ] }";

    /// <summary>A second helicopter after "Kite", with one field written as given.</summary>
    static string Second(string field, string value)
    {
        // The value goes in as raw JSON, so a string must bring its own quotes, and a value can
        // also carry a further field after a comma.
        string Field(string name, string normal) => "\"" + name + "\": " + (name == field ? value : normal);
        return "{ " + string.Join(", ",
            Field("name", "\"Hawk\""),
            Field("persianName", "\"شاهین\""),
            Field("model", "\"Attack\""),
            Field("previusHelicopter", "\"Kite\""),
            Field("price", "{ \"type\": \"Coin\", \"count\": 4000 }"),
            Field("hp", "900"),
            Field("gun_01", "\"MachineGun\""),
            Field("gun_02", "\"Rockets\""),
            Field("gun_03", "\"HomingMissiles\"")) + " }";
    }

    [Fact]
    public void The_shipped_helicopters_load_a_free_starter_and_a_priced_attack_helicopter()
    {
        using var host = new HeadlessHost();
        Fresh.Run();

        var catalogue = HelicopterCatalogue.Load();

        Assert.True(catalogue.helicopters.Length >= 2);
        var starter = catalogue.Starter!;
        Assert.True(starter.IsFree);
        Assert.False(starter.IsLock);
        var attack = catalogue.helicopters[1];
        Assert.False(attack.IsFree);
        Assert.True(attack.IsLock);
        // The link is to the same object in the list, not to an equal copy.
        Assert.Same(starter, attack.previusHelicopter);
        Assert.NotEqual(starter.model, attack.model);
        // Each carries three different weapon types of guns.json, none of them a unit's.
        Assert.All(catalogue.helicopters, h =>
        {
            var guns = new[] { h.gun_01, h.gun_02, h.gun_03 };
            // Three distinct ids out of three means no weapon is carried twice.
            Assert.Equal(3, guns.Distinct().Count());
            Assert.All(guns, id => Assert.NotNull(GunCatalog.Find(id)));
            Assert.DoesNotContain(guns, id => id.StartsWith("Enemy", System.StringComparison.Ordinal));
        });
    }

    [Fact]
    public void A_good_list_links_each_helicopter_to_the_one_before()
    {
        var catalogue = GameData.Parse<HelicopterCatalogue>(With(Second("hp", "900")), "helicopters.json");
        Assert.Equal("Kite", catalogue.Find("Hawk")!.previusName);
    }

    /// <summary>
    /// Each row breaks one rule: a name already used by the first entry, an unknown model, health
    /// of zero, or a previous helicopter that is not in the list. The error must give the index as
    /// well as the field.
    /// </summary>
    [Theory]
    [InlineData("name", "\"Kite\"", "helicopters[1].name")]
    [InlineData("model", "\"Blimp\"", "helicopters[1].model")]
    [InlineData("hp", "0", "helicopters[1].hp")]
    [InlineData("gun_02", "\"\"", "helicopters[1].gun_02")]
    [InlineData("previusHelicopter", "\"Albatross\"", "helicopters[1].previusHelicopter")]
    [InlineData("persianName", "\"\"", "helicopters[1].persianName")]
    public void A_bad_entry_is_reported_by_its_field(string field, string value, string reported)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<HelicopterCatalogue>(With(Second(field, value)), "helicopters.json"));
        Assert.Equal("helicopters.json", error.File);
        Assert.Equal(reported, error.Field);
    }

    [Fact]
    public void A_list_with_nothing_free_is_refused()
    {
        // Good is the only entry here, so pricing it at 10 leaves no free helicopter. The fault
        // lies in the list as a whole, so the field reported is "helicopters" without an index.
        var paid = Good.Replace("\"count\": 0", "\"count\": 10", System.StringComparison.Ordinal);
        var error = Assert.Throws<DataError>(() => GameData.Parse<HelicopterCatalogue>("{ \"helicopters\": [ " + paid + " ] }", "helicopters.json"));
        Assert.Equal("helicopters", error.Field);
    }

    [Fact]
    public void An_unknown_field_is_named()
    {
        // The text after 900 adds an "armour" field to an otherwise valid entry.
        var error = Assert.Throws<DataError>(() => GameData.Parse<HelicopterCatalogue>(With(Second("hp", "900, \"armour\": 3")), "helicopters.json"));
        Assert.Contains("armour", error.Message, System.StringComparison.Ordinal);
    }
}

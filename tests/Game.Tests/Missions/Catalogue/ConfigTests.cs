/*
 * Tests the tuning asset by three routes: the shipped file, small JSON texts passed to Parse, and
 * objects built directly in code. Parse here supplies a chain with the single mission A, because a
 * config refers to missions by name and needs a catalogue to resolve them. The look-ups GetItem
 * and GetSrSprite are checked for their first-match rule and for null when nothing fits. The last
 * test follows the loaded asset into the scene through its template.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>The global tuning asset: its shipped values, its two look-ups and the template it is loaded by.</summary>
public sealed class ConfigTests
{
    static Config Parse(string json) => Config.Parse(json, Missions.Chain(("A", null)));

    [Fact]
    public void The_shipped_config_prices_the_extra_chance_and_links_the_missions()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var catalogue = MissionCatalogue.LoadChecked();
        var config = Config.LoadChecked(catalogue);

        Assert.Equal(Kind.Coin, config.extraChance_Price.type);
        Assert.Equal((LargeNumber)300, config.extraChance_Price.count);
        Assert.Equal((LargeNumber)200, config.extraChanceUp);
        // The config must point at the catalogue's own level objects, so that progress made on a
        // level is seen through both.
        Assert.Same(catalogue.levels[0], config.startetLevel[0]);
        Assert.Equal(catalogue.levels, config.levels);
    }

    [Fact]
    public void A_new_config_has_its_default_times()
    {
        // No JSON is read here, so these times come from the class itself.
        var config = new Config();

        Assert.Equal(60, config.timeExtraChance);
        Assert.Equal(60, config.timeExtraBooster);
        Assert.Equal(10, config.freezeTimePowerUp_02);
        Assert.Equal(LargeNumber.Zero, config.extraChance_Price.count);
    }

    /// <summary>
    /// The offer is an index into items, and -1 means that null is expected. PU_Realod stands at 1
    /// and 2, and the first is wanted.
    /// </summary>
    [Theory]
    [InlineData(Kind.PU_Realod, 1)]
    [InlineData(Kind.PU_Repeair, 0)]
    [InlineData(Kind.Gem, -1)]
    public void GetItem_returns_the_first_offer_of_the_type_whatever_the_counts(Kind type, int offer)
    {
        var config = Parse("{ \"items\": [ { \"item\": { \"type\": \"PU_Repeair\", \"count\": 3 } }, { \"item\": { \"type\": \"PU_Realod\", \"count\": 3 } }, { \"item\": { \"type\": \"PU_Realod\", \"count\": 9 } } ] }");

        // The 1000 needed is far above the 3 and 9 on offer, which shows that the count plays no
        // part in the match.
        var found = config.GetItem(new CurrencyManager.CurrencyNeeded(type, 1000));

        if (offer < 0) Assert.Null(found);
        else Assert.Same(config.items[offer], found);
    }

    [Fact]
    public void GetSrSprite_maps_a_picture_by_identity_and_a_repeated_one_by_its_first_place()
    {
        var config = Parse("{ \"sprites\": [ { \"shape\": \"Star\" }, { \"shape\": \"Heart\" }, { \"shape\": \"Star\" } ], " +
                           "\"srBottle\": [ { \"shape\": \"Gem\" }, { \"shape\": \"Bolt\" }, { \"shape\": \"Cross\" } ] }");

        Assert.Same(config.srBottle[1], config.GetSrSprite(config.sprites[1]));
        // Star stands at 0 and 2, so looking up sprites[2] gives srBottle[0] and not srBottle[2].
        Assert.Same(config.srBottle[0], config.GetSrSprite(config.sprites[2]));
        // A picture made anew is no key of the table, even with the shape of one that is.
        Assert.Null(config.GetSrSprite(new Picture("Heart", "#FFFFFF")));
        Assert.Null(config.GetSrSprite(null));
    }

    [Fact]
    public void GetSrSprite_on_a_table_whose_keys_run_short_answers_none_past_them()
    {
        // Built directly because Parse refuses a table with fewer sprites than srBottle entries.
        // One key against two values must give null for an unknown picture, not an index past the
        // end.
        var config = new Config { sprites = [new Picture("Star", "#FFFFFF")], srBottle = [new Picture("Gem", "#FFFFFF"), new Picture("Bolt", "#FFFFFF")] };

        Assert.Same(config.srBottle[0], config.GetSrSprite(config.sprites[0]));
        Assert.Null(config.GetSrSprite(config.srBottle[1]));
    }

    /// <summary>
    /// The catalogue given to Parse holds mission A alone, so "Z" fails at levels[1] while "A" at
    /// levels[0] resolves.
    /// </summary>
    [Theory]
    [InlineData("{ \"levels\": [ \"A\", \"Z\" ] }", "levels[1]", "\"Z\"")]
    [InlineData("{ \"sprites\": [], \"srBottle\": [ { \"shape\": \"Gem\" } ] }", "sprites", "srBottle has 1")]
    [InlineData("{ \"extraChance_Price\": { \"type\": \"Coin\", \"count\": -1 } }", "extraChance_Price.count", "negative")]
    [InlineData("{ \"items\": [ { \"price\": { \"type\": 42 } } ] }", "items[0].price.type", "not a currency")]
    [InlineData("{ \"timeExtraChance\": 0 }", "timeExtraChance", "greater than 0")]
    public void A_broken_config_is_named_by_its_field(string json, string field, string problem)
    {
        var error = Assert.Throws<DataError>(() => Parse(json));

        Assert.Equal(Config.File, error.File);
        Assert.Equal(field, error.Field);
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void The_template_named_Config_carries_the_loaded_asset()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // The template has to be registered before Instantiate can find it by name.
        MissionTemplates.RegisterAll();

        var made = Templates.Instantiate("Config")!;

        var resource = made.GetComponent<ConfigResource>()!;
        // Same compares references, so Config.Load must hand back the one object the template
        // carries, not a new reading of the file.
        Assert.Same(Config.Load(), resource.config);
        Assert.Equal((LargeNumber)300, resource.config!.extraChance_Price.count);
    }
}

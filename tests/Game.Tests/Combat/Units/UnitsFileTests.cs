/*
 * Tests the unit catalog as data. The first two tests load the shipped file and check its kinds;
 * the rest parse small JSON texts made by Catalog and Entry and expect a DataError that names the
 * file and the field at fault. Entry gives a valid tank, so what a test adds to it is the only
 * reason for a refusal.
 */
using Orvane;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>data/units.json: the shipped kinds, and bad entries named by their field.</summary>
public sealed class UnitsFileTests
{
    /// <summary>
    /// The columns are kind, flight, prop and armed, where armed means that the kind's gun name is
    /// not empty.
    /// </summary>
    [Theory]
    [InlineData("Tank", UnitFlight.Ground, false, true)]
    [InlineData("AntiAir", UnitFlight.Ground, false, true)]
    [InlineData("AttackHelicopter", UnitFlight.Helicopter, false, true)]
    [InlineData("Jet", UnitFlight.Jet, false, true)]
    [InlineData("Truck", UnitFlight.Ground, false, false)]
    [InlineData("Bunker", UnitFlight.Ground, true, false)]
    [InlineData("FuelDepot", UnitFlight.Ground, true, false)]
    [InlineData("Radar", UnitFlight.Ground, true, false)]
    public void Every_kind_is_shipped_with_its_flight_and_its_weapon(string kind, UnitFlight flight, bool prop, bool armed)
    {
        var unit = GameData.Load<UnitCatalog>(UnitCatalog.File).Get(kind);

        Assert.NotNull(unit);
        Assert.Equal((flight, prop, armed), (unit.flight, unit.prop, unit.gun.Length > 0));
        Assert.True(unit.health > LargeNumber.Zero);
        Assert.True(unit.score > 0);
    }

    [Fact]
    public void The_outpost_carries_two_towers_that_fall_with_it()
    {
        var outpost = GameData.Load<UnitCatalog>(UnitCatalog.File).Get("Outpost");

        Assert.NotNull(outpost);
        // Order and number count too: the list must hold exactly two AntiAir children.
        Assert.Equal(["AntiAir", "AntiAir"], System.Array.ConvertAll(outpost.children, c => c.kind));
    }

    /// <summary>
    /// Each row puts its fields into the valid tank and gives the path expected in the message.
    /// Some values are bad alone, such as a health of 0; others only clash, such as a prop with a
    /// gun or a prop that flies. The row with a Tank as child of the Tank would make the unit
    /// contain itself, so the whole children list is blamed.
    /// </summary>
    [Theory]
    [InlineData("\"model\": \"Zeppelin\"", "units[0].model")]
    [InlineData("\"health\": 0", "units[0].health")]
    [InlineData("\"speed\": -2", "units[0].speed")]
    [InlineData("\"gun\": \"Laser\"", "units[0].gun")]
    [InlineData("\"flight\": \"Jet\", \"speed\": 0", "units[0].speed")]
    [InlineData("\"flight\": \"Helicopter\", \"turnRate\": 0", "units[0].turnRate")]
    [InlineData("\"prop\": true, \"gun\": \"EnemyGun\"", "units[0].gun")]
    [InlineData("\"flight\": \"Jet\", \"prop\": true", "units[0].prop")]
    [InlineData("\"explosion\": \"Fireworks\"", "units[0]")]
    [InlineData("\"children\": [ { \"kind\": \"Nothing\" } ]", "units[0].children[0].kind")]
    [InlineData("\"children\": [ { \"kind\": \"Tank\", \"at\": [1, 2] } ]", "units[0].children[0].at")]
    [InlineData("\"children\": [ { \"kind\": \"Tank\" } ]", "units[0].children")]
    [InlineData("\"kind\": \"\"", "units[0].kind")]
    public void A_bad_entry_is_reported_with_the_file_and_its_field(string fields, string path)
    {
        // The text is parsed directly and no file is read. The file name is passed along so that
        // the message can begin with it.
        var error = Assert.Throws<DataError>(() => GameData.Parse<UnitCatalog>(Catalog(fields), UnitCatalog.File));

        Assert.StartsWith(UnitCatalog.File, error.Message);
        // The path is matched as a part of the message, so a row that gives only units[0] is also
        // met by a longer path.
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void Two_kinds_with_one_name_are_refused_since_they_would_share_templates()
    {
        // Both entries are valid by themselves, so only the repeated name can be at fault, and the
        // second entry is the one reported.
        var json = "{ \"units\": [ " + Entry("") + ", " + Entry("") + " ] }";

        var error = Assert.Throws<DataError>(() => GameData.Parse<UnitCatalog>(json, UnitCatalog.File));

        Assert.Contains("units[1].kind", error.Message);
    }

    [Fact]
    public void An_unknown_field_is_refused_rather_than_ignored()
    {
        // A misspelt field would otherwise leave its default in force without a word.
        var error = Assert.Throws<DataError>(() => GameData.Parse<UnitCatalog>(Catalog("\"armour\": 4"), UnitCatalog.File));

        Assert.Contains("armour", error.Message);
    }

    /// <summary>
    /// Keeps the tests above honest: if the plain tank were refused, they could fail for a reason
    /// other than the field they add.
    /// </summary>
    [Fact]
    public void The_fixture_entry_itself_is_valid() => Assert.Single(GameData.Parse<UnitCatalog>(Catalog(""), UnitCatalog.File).units);

    /// <summary>
    /// Wraps a single entry, which is why the expected paths start with units[0].
    /// </summary>
    static string Catalog(string fields) => "{ \"units\": [ " + Entry(fields) + " ] }";

    // A valid tank; fields given here are added after the defaults, and the later of two names wins.
    static string Entry(string fields) =>
        "{ \"kind\": \"Tank\", \"model\": \"Tank\", \"health\": 100, \"speed\": 4, \"gun\": \"EnemyGun\", \"range\": 50"
        + (fields.Length > 0 ? ", " + fields : "") + " }";
}

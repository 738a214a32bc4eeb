/*
 * Loads the shipped weapon catalogue and parses small hand-made ones, checking what the parser
 * accepts and that each refusal is a DataError naming the field at fault. The refusal tests get
 * their JSON from Entry, which starts from a valid weapon and swaps in or adds one field, so that
 * field is the only thing wrong. That holds only while the unchanged entry parses, which has a
 * test of its own.
 */
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>data/guns.json: the shipped weapon types, and bad entries named by their field.</summary>
public sealed class GunsFileTests
{
    [Theory]
    [InlineData("MachineGun", ProjectileKind.Tracer, true, false)]
    [InlineData("Rockets", ProjectileKind.Rocket, false, false)]
    [InlineData("HomingMissiles", ProjectileKind.Missile, false, true)]
    public void The_three_player_weapons_are_shipped_with_upgrade_tracks_of_several_priced_levels(string name, ProjectileKind projectile, bool rifle, bool homing)
    {
        var gun = GameData.Load<GunCatalog>(GunCatalog.File).Get(name);

        Assert.NotNull(gun);
        Assert.Equal((projectile, rifle, homing), (gun.mount.projectile, gun.mount.rifle, gun.mount.followTarget));
        Assert.False(gun.isInfinite);
        foreach (var track in new[] { gun.ammo, gun.damage })
        {
            Assert.True(track.values.Length >= 3);
            // The loop stops one short of the end because a price belongs to the level being left,
            // so the last level needs none. A track of 20 then 30 is checked once: 30 is above 20,
            // and level 0 has a price.
            for (var i = 0; i + 1 < track.values.Length; i++)
            {
                Assert.True(track.values[i + 1].value > track.values[i].value);
                Assert.True(track.values[i].price.count > Orvane.LargeNumber.Zero);
            }
        }
    }

    /// <summary>
    /// Each row pairs a field to swap into the valid entry with the path the error must name. The
    /// path can point at a field the JSON never gives: the Missile row leaves followTarget out and
    /// is still told about it.
    /// </summary>
    [Theory]
    [InlineData("\"magazine\": 0", "guns[0].magazine")]
    [InlineData("\"fireRate\": -1", "guns[0].fireRate")]
    [InlineData("\"ammo\": { \"values\": [ { \"value\": 5 } ] }", "guns[0].ammo.values[0].value")]
    [InlineData("\"damage\": { \"values\": [] }", "guns[0].damage.values")]
    [InlineData("\"damage\": { \"values\": [ { \"value\": 9 }, { \"value\": 4 } ] }", "guns[0].damage.values[1].value")]
    [InlineData("\"mount\": { \"projectile\": \"Missile\" }", "guns[0].mount.followTarget")]
    [InlineData("\"mount\": { \"muzzles\": 0 }", "guns[0].mount.muzzles")]
    [InlineData("\"icon\": { \"shape\": \"Blob\", \"color\": \"#FFFFFF\" }", "guns[0].icon.shape")]
    [InlineData("\"name\": \"\"", "guns[0].name")]
    public void A_bad_entry_is_reported_with_the_file_and_its_field(string field, string path)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<GunCatalog>(Catalog(field), GunCatalog.File));

        // The file name has to open the message, while the field's path may stand anywhere in it.
        Assert.StartsWith(GunCatalog.File, error.Message);
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void Two_weapons_with_one_name_are_refused_since_they_would_share_stored_keys()
    {
        // Both entries are the unchanged valid one, so the shared name is the only clash. The
        // error names the second, at index 1, since the first was fine until the other came.
        var json = "{ \"guns\": [ " + Entry("") + ", " + Entry("") + " ] }";

        var error = Assert.Throws<DataError>(() => GameData.Parse<GunCatalog>(json, GunCatalog.File));

        Assert.Contains("guns[1].name", error.Message);
    }

    [Fact]
    public void An_unknown_field_is_refused_rather_than_ignored()
    {
        // The misspelt key matches no field of the entry, so it is added beside the valid
        // magazine. Nothing is missing, and the unknown name alone must cause the error.
        var error = Assert.Throws<DataError>(() => GameData.Parse<GunCatalog>(Catalog("\"magzine\": 4"), GunCatalog.File));

        Assert.Contains("magzine", error.Message);
    }

    /// <summary>
    /// Guards the refusal tests: if the plain entry were invalid, an error there would not prove
    /// that the swapped field caused it.
    /// </summary>
    [Fact]
    public void The_fixture_entry_itself_is_valid() => Assert.Single(GameData.Parse<GunCatalog>(Catalog(""), GunCatalog.File).guns);

    static string Catalog(string replaced) => "{ \"guns\": [ " + Entry(replaced) + " ] }";

    // A valid entry; a field given in `replaced` overrides the one of the same name.
    static string Entry(string replaced)
    {
        var fields = new System.Collections.Generic.List<string>
        {
            "\"name\": \"Cannon\"", "\"persianName\": \"توپ\"", "\"icon\": { \"shape\": \"Circle\", \"color\": \"#FFFFFF\" }",
            "\"magazine\": 10", "\"fireRate\": 1", "\"areaDamage\": 2",
            "\"ammo\": { \"values\": [ { \"value\": 20, \"price\": { \"type\": \"Coin\", \"count\": 10 } }, { \"value\": 30 } ] }",
            "\"damage\": { \"values\": [ { \"value\": 5 } ] }",
            "\"mount\": { \"projectile\": \"Tracer\" }",
        };
        if (replaced.Length > 0)
        {
            // The key runs through the first colon, quotes included, so the key for name cannot
            // match persianName. For a replaced magazine it finds index 3. The replacement must
            // contain a colon, or the key is empty and matches the first field.
            var key = replaced[..(replaced.IndexOf(':') + 1)];
            var at = fields.FindIndex(f => f.StartsWith(key, System.StringComparison.Ordinal));
            if (at >= 0) fields[at] = replaced;
            else fields.Add(replaced);
        }
        return "{ " + string.Join(", ", fields) + " }";
    }
}

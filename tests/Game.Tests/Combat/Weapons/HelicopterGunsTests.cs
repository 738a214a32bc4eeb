/*
 * Builds helicopters from their templates in a CombatWorld and checks the guns mounted on them,
 * then checks what Init does to the weapon types. A mounted gun works from the catalogue's own
 * weapon entry, found by the id in the helicopter's data. RegisterAll has to run before
 * Templates.Instantiate, which looks up the model the data names.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>A helicopter's model gets its three guns from the weapon types its data names, and its upgrade levels from its name.</summary>
public sealed class HelicopterGunsTests
{
    [Fact]
    public void The_shipped_models_mount_the_three_weapon_types_their_data_names_each_with_its_own_projectiles()
    {
        using var world = new CombatWorld();
        CombatTemplates.RegisterAll();

        foreach (var data in HelicopterCatalogue.Load().helicopters)
        {
            var helicopter = Templates.Instantiate(data.helicopter)!.GetComponent<Helicopter>()!;

            Check(helicopter.gun_01, data.gun_01, ProjectileKind.Tracer);
            Check(helicopter.gun_02, data.gun_02, ProjectileKind.Rocket);
            Check(helicopter.gun_03, data.gun_03, ProjectileKind.Missile);
        }
    }

    [Fact]
    public void A_mounted_gun_fires_from_the_models_muzzles_and_its_rounds_fly_through_the_model()
    {
        using var world = new CombatWorld();
        CombatTemplates.RegisterAll();
        var model = Templates.Instantiate(HelicopterCatalogue.Load().Starter!.helicopter)!;
        // A sphere of 3 units around the model gives its own rockets something to fly through, so
        // the empty list of effects at the end means something.
        model.AddComponent<SphereCollider>().radius = 3f;
        var rockets = (Gun)model.GetComponent<Helicopter>()!.gun_02!;
        world.host.Step(2);

        rockets.FireDown();
        world.host.Step(3);

        var flying = EngineObject.FindObjectsOfType<DirectMissile>();
        // One press launches a rocket from each muzzle but takes a single round from the magazine.
        Assert.Equal(rockets.firePoint.Length, flying.Count);
        Assert.Equal(rockets.data!.magazine - 1, rockets.nowCount);
        Assert.Empty(CombatWorld.Effects());
    }

    [Fact]
    public void Initialising_a_helicopter_points_its_weapons_upgrade_tracks_at_its_own_keys()
    {
        using var world = new CombatWorld();
        // The level is stored before Init. It is a zero-based index into the track, so 2 must give
        // values[2], the third level.
        StoredSettings.SetInt("Viper_Rockets_Damage", 2);
        var viper = HelicopterCatalogue.Load().Find("Viper")!;

        viper.Init();

        // The names are read back from the catalogue's entries, so Init changes the shared weapon
        // type and not a copy kept by the helicopter.
        var rockets = GunCatalog.Find("Rockets")!;
        Assert.Equal("Viper_Rockets_Damage", rockets.damage.name);
        Assert.Equal("Viper_MachineGun_Ammo", GunCatalog.Find("MachineGun")!.ammo.name);
        Assert.Equal(rockets.damage.values[2].value, rockets.damage.nowValue);
    }

    static void Check(IMountedGun? mounted, string id, ProjectileKind kind)
    {
        var gun = Assert.IsType<Gun>(mounted);
        // Same and not Equal: the gun must hold the catalogue's entry itself, so that a track
        // renamed or upgraded there is the one the gun reads.
        Assert.Same(GunCatalog.Find(id), gun.data);
        Assert.NotEmpty(gun.firePoint);
        Assert.Equal(gun.firePoint.Length, gun.countTarget);
        Assert.Equal(gun.data!.magazine, gun.nowCount);
        Assert.Equal(gun.data.mount.rifle, gun.rifle);
        Assert.Equal(gun.data.mount.followTarget, gun.followTarget);
        Assert.NotEmpty(gun.bulletPool.Items);
        foreach (var round in gun.bulletPool.Items)
        {
            Assert.False(round.GetState());
            // Only missiles are told apart by class here; a tracer or rocket just has to be
            // something other than a HomingMissile.
            Assert.Equal(kind == ProjectileKind.Missile, round is HomingMissile);
            Assert.Equal(gun.data.damage.nowValue, round.damage);
        }
    }
}

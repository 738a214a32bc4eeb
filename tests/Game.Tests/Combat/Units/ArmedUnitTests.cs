/*
 * Spawns catalogued units through UnitFactory and follows their guns from set-up through aiming
 * and firing to shutdown at death. Battle.Start comes before any spawn, and its mission supplies
 * the damage factors and the list of deaths. The firing tests let simulated time run and read the
 * gun's target, ammunition and state, never pressing a trigger themselves.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A unit's gun is a non-player gun of its side: tier damage, its own targets, silent without one, off at death.</summary>
public sealed class ArmedUnitTests
{
    static NpcController Spawn(string kind, bool red, Vector3 at, float yaw = 0f) =>
        UnitFactory.Spawn(UnitCatalog.Shipped, new UnitSpawn { kind = kind, red = red, position = at, yaw = yaw })!;

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 0.5f)]
    public void The_gun_is_a_unit_gun_of_the_units_side_hitting_as_hard_as_its_tier_says(bool red, float factor)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // The factors are set before spawning because the pooled rounds already carry their damage
        // when the unit is returned.
        mission.redDamageFactor = 2f;
        mission.blueDamageFactor = 0.5f;

        var tank = Spawn("Tank", red, Vector3.Zero);

        var gun = Assert.Single(tank.guns);
        var perShot = GunCatalog.Find(UnitCatalog.Shipped.Get("Tank")!.gun)!.damage.nowValue;
        Assert.Equal((true, red), (gun.npc, gun.red));
        Assert.Equal(UnitCatalog.Shipped.Get("Tank")!.range, gun.range);
        // The factor multiplies the catalogue's per-shot value: a value of 40 would become 80 for
        // red and 20 for blue.
        Assert.All(gun.bulletPool.Items, round => Assert.Equal(factor * perShot, round.damage));
        Assert.Same(gun, tank.GetComponent<GunNpc>()!.gun);
    }

    [Fact]
    public void A_red_tower_turns_its_head_onto_a_blue_unit_in_range_and_fires()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var tower = Spawn("AntiAir", true, Vector3.Zero);
        var tank = Spawn("Tank", false, new Vector3(60f, 0f, 0f));
        var gun = tower.guns[0];

        host.StepSeconds(1.5f);

        Assert.Same(tank, gun.target);
        // A gun that has emptied its magazine may be reloading, so either a reduced count or that
        // state proves it fired.
        Assert.True(gun.nowCount < gun.Capecity || gun.state == Gun.State.Reloading);
        // The tank lies along +x and the tower starts facing +z, so the head must turn a quarter
        // circle.
        Assert.Equal(90f, gun.y_Rotete!.eulerAngles.Y, 1f);
    }

    [Fact]
    public void A_tower_shoots_a_truck_dead_and_the_mission_hears_of_it_once()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Spawn("AntiAir", true, Vector3.Zero);
        var truck = Spawn("Truck", false, new Vector3(0f, 0f, 40f));

        // Stops as soon as the truck dies, or gives up after 1200 steps.
        var killed = host.StepUntil(() => truck.dead, 60 * 20);
        // The extra second leaves time for a repeated death report to show up in the list.
        host.StepSeconds(1f);

        Assert.True(killed);
        Assert.Equal([truck], mission.deaths);
        Assert.Same(UnitMaterials.Wreck, truck.GetComponentInChildren<MeshRenderer>()!.sharedMaterial);
    }

    [Fact]
    public void A_gun_with_nothing_in_range_holds_its_fire()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var tower = Spawn("AntiAir", false, Vector3.Zero);
        // The target is hostile but 5000 units off, so range is what keeps the gun quiet.
        Spawn("Tank", true, new Vector3(0f, 0f, 5000f));
        var gun = tower.guns[0];

        host.StepSeconds(3f);

        Assert.Null(gun.target);
        // A full magazine shows that no shot was spent.
        Assert.Equal(gun.Capecity, gun.nowCount);
    }

    [Fact]
    public void A_dead_units_guns_stop()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var outpost = Spawn("Outpost", true, Vector3.Zero);
        host.Step(1);

        // Damage equal to full health kills in a single call.
        outpost.Damage(outpost.hp, false);

        // The guns are still found under the dead unit; they are switched off, not removed.
        Assert.All(outpost.GetComponentsInChildren<Gun>(), gun => Assert.False(gun.enabled));
    }
}

/*
 * Sets up a fight with straight rounds, rockets, homing missiles and an enemy gun, lets it warm
 * up, then measures managed allocation over five more seconds. The order matters: sound, ground,
 * units and the lock exist before the guns are built, and the triggers are pressed after two
 * settling steps. Neither target can realistically die, so the load stays steady through the
 * measurement.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>Projectiles fly every frame: once the pools are warm, a running fight allocates nothing.</summary>
public sealed class SteadyFireTests
{
    [Fact]
    public void Firing_flying_looking_ahead_homing_and_bursting_allocate_nothing_once_warm()
    {
        using var world = new CombatWorld();
        world.Sound();
        world.Ground(-3f);
        var rig = world.Rig(new Vector3(0, 0, -10));
        // At 1e12 health, hits of tens of points never bring a death, whose one-off work would
        // disturb the count.
        var enemy = world.Unit("Tank", red: true, new Vector3(5, 0, 60), health: 1e12f, radius: 3f);
        world.Unit("Jeep", red: false, new Vector3(-5, 0, 60), health: 1e12f, radius: 2f);
        world.Lock(rig, enemy);
        var machineGun = world.Gun(Guns.Rifle(total: 0, magazine: 1000, infinite: true, muzzles: 2), Vector3.Zero);
        var rockets = Guns.Rifle(total: 0, magazine: 4, infinite: true);
        rockets.mount.projectile = ProjectileKind.Rocket;
        rockets.mount.sound = Orvane.SpecialData.Sound.Sfx.Shoot_Rocket01;
        var launcher = world.Gun(rockets, new Vector3(-2, 0, 0));
        var homing = Guns.Homing();
        homing.isInfinite = true;
        var missiles = world.Gun(homing, new Vector3(2, 0, 0));
        var enemyGun = world.Gun(Guns.Rifle(total: 0, magazine: 1000, infinite: true), new Vector3(0, 0, 80), npc: true, red: true);
        // This gun gets no FireDown: as a unit's gun it is left to find a target, and 200 units
        // reaches the whole scene.
        enemyGun.range = 200;
        world.host.Step(2);
        machineGun.FireDown();
        launcher.FireDown();
        missiles.FireDown();
        // Effect and trail buffers can reach a new peak well past the first seconds of a fight.
        world.host.StepSeconds(15);

        // The counter covers this thread alone and only rises, so the difference is what the
        // stepping allocated here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.host.StepSeconds(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(enemy.nowHp < enemy.hp, "the fight must reach the target for the count to mean anything");
        Assert.Equal(0, allocated);
    }
}

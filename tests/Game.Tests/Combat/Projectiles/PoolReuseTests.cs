/*
 * Runs a gun against its bullet pool and checks that rounds are reused. One test compares object
 * counts before and after a long stretch of fire; the other follows a single round through hiding
 * and relaunch. Copies made beyond the pool's starting size appear in extraItem, so its count
 * shows growth.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>Projectiles come back to their gun's pool and are launched again; once warm, firing makes no objects.</summary>
public sealed class PoolReuseTests
{
    [Fact]
    public void After_the_pool_has_grown_to_what_is_in_flight_at_once_firing_on_makes_no_new_objects()
    {
        using var world = new CombatWorld();
        world.Ground(-5f);
        var data = Guns.Rifle(total: 2000, magazine: 40, infinite: true, muzzles: 2);
        // Two muzzles at 0.1 s a shot put out about 20 rounds a second, so four copies run out and
        // the pool must grow.
        data.mount.poolSize = 4;
        var gun = world.Gun(data, Vector3.Zero);
        gun.FireDown();

        world.host.StepSeconds(4);
        var warm = World.Current.Objects.Count;
        var extra = gun.bulletPool.extraItem.Count;
        world.host.StepSeconds(10);

        // Without growth the equal counts below would prove nothing about a pool that had to
        // expand.
        Assert.True(extra > 0, "four copies are too few for two muzzles firing this fast");
        Assert.Equal(extra, gun.bulletPool.extraItem.Count);
        Assert.Equal(warm, World.Current.Objects.Count);
    }

    [Fact]
    public void A_projectile_back_in_the_pool_is_the_one_launched_next()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.SingleShot(fireRate: 0.05f), Vector3.Zero);
        gun.FireDown();
        world.host.Step(2);
        var first = Assert.Single(EngineObject.FindObjectsOfType<DirectMissile>());
        first.Hide();

        gun.FireDown();
        // The wait is longer than the 0.05 s between shots, so the second press has time to fire.
        world.host.StepSeconds(0.2f);

        var second = Assert.Single(EngineObject.FindObjectsOfType<DirectMissile>());
        Assert.Same(first, second);
        Assert.Empty(gun.bulletPool.extraItem);
    }
}

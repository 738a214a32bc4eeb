/*
 * Checks the MissileLauncher unit in simulated battles on a headless host. Duel starts a battle,
 * places a red launcher at the origin and a durable blue target ahead of it, then steps once
 * before handing back the launcher's first gun and the target. One test inspects the missile in
 * flight, the other moves the target sideways and reads its health to tell a hit from a miss.
 */
using System.Linq;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>The launcher's missile homes on what it fires at, but turns slowly enough that a unit crossing its path gets away.</summary>
public sealed class MissileLauncherTests
{
    static (Gun gun, NpcController target) Duel(HeadlessHost host, Vector3 targetAt)
    {
        // The battle has to exist before the spawn, since units join their side's manager when
        // they start.
        Battle.Start();
        var launcher = UnitFactory.Spawn(UnitCatalog.Shipped, new UnitSpawn { kind = "MissileLauncher", red = true, position = Vector3.Zero })!;
        // With 100000 health the target outlives a hit, so a hit shows as lost health. The tag and
        // the box are added by hand because this unit does not come from the catalog.
        var target = Battle.Unit(false, 100000, targetAt, (go, _) =>
        {
            go.tag = UnitFactory.FriendTag;
            go.AddComponent<BoxCollider>().size = new Vector3(6f, 4f, 10f);
        });
        host.Step(1);
        return (launcher.guns[0], target);
    }

    [Fact]
    public void The_launcher_fires_a_heavy_homing_missile_that_turns_slower_than_the_players()
    {
        using var host = new HeadlessHost();
        var (gun, target) = Duel(host, new Vector3(0f, 20f, 200f));

        host.StepSeconds(1.5f);

        Assert.Same(target, gun.target);
        // The pool also holds idle projectiles, so the active one is picked. A subclass of
        // HomingMissile is accepted too.
        var missile = Assert.IsType<HomingMissile>(gun.bulletPool.Items.First(r => r.gameObject.activeSelf), exactMatch: false);
        var players = Assert.IsType<HomingMissile>(WeaponTemplates.BuildMissile().GetComponent<HomingMissile>());
        Assert.True(missile.rotationSpeed < players.rotationSpeed / 2f);
        Assert.True(missile.speed < players.speed);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(45f, false)]
    public void A_target_standing_still_is_hit_and_one_crossing_fast_enough_is_missed(float crossingSpeed, bool hit)
    {
        using var host = new HeadlessHost();
        var (_, target) = Duel(host, new Vector3(0f, 15f, 180f));
        var full = target.nowHp;

        // One physics step per pass for a whole missile lifetime, so a miss is not just a missile
        // still on its way.
        for (var t = 0f; t < HeavyMissileTemplate.Lifetime; t += Time.fixedDeltaTime)
        {
            // It starts crossing once the missile is on its way, as a pilot would on seeing it.
            if (t > 1.2f) target.transform.position += new Vector3(crossingSpeed * Time.fixedDeltaTime, 0f, 0f);
            host.Step(1);
        }

        Assert.Equal(hit, target.nowHp < full);
    }
}

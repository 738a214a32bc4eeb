/*
 * Checks guns built with npc set, which look for a target and fire without FireDown; a player's
 * gun appears only where damage is compared. The tests place units and the player's rig around a
 * gun, set its range, step the host and read its target, magazine or turret. A red gun may take
 * the player or a blue unit, whichever is nearer, while a blue gun takes red units. When a test
 * moves a unit by hand, Physics.SyncTransforms follows before the next step.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>A unit's gun finds its own target in range, fires at it unasked, and hits as hard as the mission tier says.</summary>
public sealed class UnitGunTests
{
    [Fact]
    public void A_red_units_gun_fires_at_the_player_in_range_without_a_trigger()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(new Vector3(0, 0, 100));
        var gun = world.Gun(Guns.SingleShot(fireRate: 0.2f), Vector3.Zero, npc: true, red: true);
        gun.range = 150;

        world.host.StepSeconds(1);

        Assert.Same(rig, gun.target);
        // At 0.2 s between shots about five fit into a second, which leaves 5. The upper end of 8
        // asks for at least two shots and leaves room for a late first one.
        Assert.InRange(gun.nowCount, 5, 8);
        Assert.True(CombatWorld.InFlight<DirectMissile>() > 0);
    }

    [Fact]
    public void A_red_units_gun_prefers_a_blue_unit_nearer_than_the_player()
    {
        using var world = new CombatWorld();
        world.Rig(new Vector3(0, 0, 100));
        // At 40 against the player's 100, both inside the range of 150, so distance alone decides.
        var friend = world.Unit("Jeep", red: false, new Vector3(0, 0, 40));
        var gun = world.Gun(Guns.SingleShot(), Vector3.Zero, npc: true, red: true);
        gun.range = 150;

        world.host.Step(2);

        Assert.Same(friend, gun.target);
    }

    [Fact]
    public void A_blue_units_gun_aims_at_red_units_only_and_without_one_in_range_keeps_its_magazine()
    {
        using var world = new CombatWorld();
        // The player at 10 and the blue jeep at 5 are well inside the range of 50, so only their
        // side can rule them out. The red tank at 80 has the right side but is too far.
        world.Rig(new Vector3(0, 0, 10));
        world.Unit("Jeep", red: false, new Vector3(0, 0, 5));
        var far = world.Unit("Tank", red: true, new Vector3(0, 0, 80));
        var gun = world.Gun(Guns.SingleShot(fireRate: 0.2f), Vector3.Zero, npc: true, red: false);
        gun.range = 50;

        world.host.StepSeconds(1);
        Assert.Null(gun.target);
        Assert.Equal(10, gun.nowCount);
        Assert.Equal(0, CombatWorld.InFlight<DirectMissile>());

        // Now 30 away, inside the range of 50. The sync hands the new position to physics before
        // the gun looks round again.
        far.transform.position = new Vector3(0, 0, 30);
        Physics.SyncTransforms();
        world.host.StepSeconds(0.5f);
        Assert.Same(far, gun.target);
        Assert.True(gun.nowCount < 10);
    }

    [Fact]
    public void A_unit_gun_turns_its_turret_onto_its_target()
    {
        using var world = new CombatWorld();
        world.Rig(new Vector3(-30, 10, 0));
        var gun = world.Gun(Guns.SingleShot(), Vector3.Zero, npc: true, red: true);
        gun.range = 100;

        world.host.StepSeconds(2);

        // The player is at x -30, straight to the left of a gun facing +Z, which is a bearing of
        // 270 degrees.
        Assert.Equal(270f, gun.y_Rotete!.eulerAngles.Y, 0.5f);
        // Looking up is a negative pitch, read back as 360 less the angle. Ten up over thirty
        // across is about 18.4 degrees, so about 341.6; the range leaves room for the barrel's own
        // height.
        Assert.InRange(gun.x_Rotete!.localEulerAngles.X, 340f, 350f);
    }

    [Fact]
    public void Unit_guns_made_together_late_in_a_mission_still_fire_their_first_shots_apart()
    {
        using var world = new CombatWorld();
        // The clock has to be well past zero before the guns are made. If their first wait were
        // counted from the start of the mission, all six would be ready at once and fire together.
        world.host.StepSeconds(30);
        world.Rig(new Vector3(0, 0, 60));
        var guns = new Gun[6];
        for (var i = 0; i < guns.Length; i++)
        {
            guns[i] = world.Gun(Guns.SingleShot(fireRate: 1f), new Vector3(i * 3, 0, 0), npc: true, red: true);
            guns[i].range = 100;
        }

        var firstShots = new System.Collections.Generic.HashSet<float>();
        // Stepping one at a time catches each gun while its count is 9, when cashTime is still the
        // moment of its first shot. The set keeps equal times once, so its size is the number of
        // different moments, and the loop ends early if all six differ.
        for (var step = 0; step < 60 && firstShots.Count < guns.Length; step++)
        {
            world.host.Step(1);
            foreach (var gun in guns) if (gun.nowCount == 9) firstShots.Add(gun.cashTime);
        }

        // Four different moments among six guns are enough, so a pair that happens to share a step
        // does not fail the test.
        Assert.True(firstShots.Count >= 4, "first shots at " + string.Join(", ", firstShots));
    }

    [Fact]
    public void A_units_rounds_pass_its_own_body_but_burst_on_another_unit_of_its_side_beside_it()
    {
        using var world = new CombatWorld();
        var side = new GameObject("Red side");
        var shooter = world.Unit("Shooter", red: true, Vector3.Zero, radius: 1.5f);
        var neighbour = world.Unit("Neighbour", red: true, new Vector3(0, 0, 6), radius: 1.5f);
        // Both units hang under one parent. A round that took the topmost object for its own body
        // would pass through the neighbour as well, so its owner must be the shooter's own
        // transform.
        shooter.transform.SetParent(side.transform);
        neighbour.transform.SetParent(side.transform);
        var gun = GunTurret.Build(Guns.SingleShot(), shooter.transform, Vector3.Zero, npc: true, red: true);

        foreach (var round in gun.bulletPool.Items) Assert.Same(shooter.transform, round.owner);
        var probe = gun.bulletPool.EmptyObject!;
        // The round is put into play by hand and told of each contact directly, so the result does
        // not depend on its flight or on collisions being detected.
        probe.Born(true, true, Vector3.Zero, Vector3.Zero, false);
        probe.Contact(shooter.GetComponent<SphereCollider>()!);
        Assert.True(probe.GetState());
        probe.Contact(neighbour.GetComponent<SphereCollider>()!);
        Assert.False(probe.GetState());
    }

    /// <summary>
    /// The ways a held target stops counting: killed, its object inactive, or alive but beyond the
    /// gun's range.
    /// </summary>
    public enum Loss { Dies, SwitchedOff, LeavesReach }

    [Theory]
    [InlineData(Loss.Dies)]
    [InlineData(Loss.SwitchedOff)]
    [InlineData(Loss.LeavesReach)]
    public void A_unit_gun_takes_a_nearer_unit_within_its_search_interval_and_drops_a_lost_target_on_its_next_step(Loss loss)
    {
        using var world = new CombatWorld();
        var next = world.Unit("Next", red: true, new Vector3(0, 0, 45));
        var gun = world.Gun(Guns.SingleShot(), Vector3.Zero, npc: true, red: false);
        // A range of 60 takes in both units, at 45 and 20, but not the 200 to which LeavesReach
        // moves the nearer one.
        gun.range = 60;
        world.host.Step(3);
        Assert.Same(next, gun.target);

        // A nearer unit is taken at the gun's next look round, no later than one search interval on.
        var near = world.Unit("Near", red: true, new Vector3(0, 0, 20));
        // One search interval in frames at 60 a second, rounded up, with two to spare. An interval
        // of 0.5 s, for instance, would give 30 + 2 = 32.
        var frames = (int)System.MathF.Ceiling(Gun.SearchInterval * 60f) + 2;
        Assert.True(world.host.StepUntil(() => gun.target == near, frames), "the nearer unit was never taken");

        // It has just looked round, so only losing the target can make it look again this soon.
        switch (loss)
        {
            case Loss.Dies: near.Dead(); break;
            case Loss.SwitchedOff: near.gameObject.SetActive(false); break;
            case Loss.LeavesReach:
                near.transform.position = new Vector3(0, 0, 200);
                Physics.SyncTransforms();
                break;
        }
        world.host.Step(2);

        // The farther unit has stayed at 45 all along, so it is the one left to fall back on.
        Assert.Same(next, gun.target);
    }

    /// <summary>
    /// The weapon's damage is 40. A player's gun keeps it, a red unit's gun doubles it to 80 and a
    /// blue unit's gun halves it to 20.
    /// </summary>
    [Theory]
    [InlineData(false, false, 40f)]
    [InlineData(true, true, 80f)]
    [InlineData(true, false, 20f)]
    public void Every_pooled_projectile_carries_the_guns_damage_a_units_scaled_by_its_sides_tier(bool npc, bool red, float expected)
    {
        using var world = new CombatWorld();
        // The field must be in place before the gun is built: the damage is checked with no step
        // in between, so the factor is already applied by then.
        Battlefield.Current = new TierField(enemy: 2f, friend: 0.5f);
        var gun = world.Gun(Guns.SingleShot(), Vector3.Zero, npc, red);

        Assert.NotEmpty(gun.bulletPool.Items);
        foreach (var round in gun.bulletPool.Items) Assert.Equal((expected, 3f, red), (round.damage, round.areaDamage, round.red));
        // The pool's template carries the scaled damage too, not just the rounds already made.
        Assert.Equal(expected, gun.bulletPool.template!.damage);
    }

    /// <summary>
    /// Gives each side a fixed factor. The two differ, so a gun that asked for the wrong side's
    /// factor would show it in the damage.
    /// </summary>
    sealed class TierField(float enemy, float friend) : SceneBattlefield
    {
        public override float DamageFactor(bool red) => red ? enemy : friend;
    }
}

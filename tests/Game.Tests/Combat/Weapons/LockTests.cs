/*
 * Checks how a player's gun follows the lock held by the rig. World.Lock sets or clears the lock,
 * and the host is then stepped so that the gun can take up the change. A homing gun keeps its
 * turret still and hands the locked transform to its missile, while a straight gun turns y_Rotete
 * and x_Rotete toward the lock. Turret aim is compared with the direction worked out from the same
 * positions.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>Player guns take the rig's lock: homing guns need one, straight guns turn their turret to it.</summary>
public sealed class LockTests
{
    [Fact]
    public void A_homing_gun_without_a_lock_launches_nothing_spends_nothing_and_asks_for_a_lock_mid_screen()
    {
        using var world = new CombatWorld();
        world.Rig(new Vector3(0, 0, -5));
        var gun = world.Gun(Guns.Homing(), Vector3.Zero);

        gun.FireDown();
        world.host.Step(2);

        Assert.Equal(0, CombatWorld.InFlight<HomingMissile>());
        // The homing gun's magazine holds 2, so 2 left means nothing was spent; a launch with a
        // lock leaves 1.
        Assert.Equal(2, gun.nowCount);
        Assert.Equal(["screen:رو دشمن قفل کن"], world.notices.shown);
        Assert.Equal(new Vector2(0.5f, 0.5f), world.notices.lastViewport);
    }

    [Fact]
    public void With_a_lock_a_homing_gun_launches_at_the_locked_unit()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(new Vector3(0, 0, -5));
        var enemy = world.Unit("Tank", red: true, new Vector3(30, 0, 60));
        world.Lock(rig, enemy);
        var gun = world.Gun(Guns.Homing(), Vector3.Zero);
        // Stepping before the press gives the gun time to take the lock as its target.
        world.host.Step(2);

        gun.FireDown();
        world.host.Step(2);

        // Pooled missiles that are not flying are found too, so GetState picks out the one that
        // was launched.
        var missile = Assert.Single(EngineObject.FindObjectsOfType<HomingMissile>(), m => m.GetState());
        Assert.Same(enemy.transform, missile.target);
        Assert.Equal(1, gun.nowCount);
        Assert.Empty(world.notices.shown);
    }

    [Fact]
    public void The_lock_lost_clears_a_homing_guns_target()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(Vector3.Zero);
        world.Lock(rig, world.Unit("Tank", red: true, new Vector3(0, 0, 50)));
        var gun = world.Gun(Guns.Homing(), Vector3.Zero);
        world.host.Step(2);
        // Shows that the gun had a target, so the null checked later is a loss and not a target
        // never taken.
        Assert.NotNull(gun.target);

        world.Lock(rig, null);
        world.host.Step(2);

        Assert.Null(gun.target);
    }

    [Fact]
    public void A_straight_gun_swings_its_turret_toward_the_lock_and_looks_ahead_again_without_one()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(Vector3.Zero);
        // The unit sits at y -2 because the gun aims 2 units above its centre, which puts the aim
        // point at (40, 0, 40), a bearing of 45 degrees.
        world.Lock(rig, world.Unit("Tank", red: true, new Vector3(40, -2, 40)));
        var gun = world.Gun(Guns.SingleShot(), Vector3.Zero);

        world.host.Step(3);
        // Read while the turret is still on its way. An angle between 1 and 40, short of the final
        // 45, shows that it swings over time and does not snap.
        var early = gun.y_Rotete!.eulerAngles.Y;
        world.host.StepSeconds(2);

        Assert.InRange(early, 1f, 40f);
        Assert.Equal(45f, gun.y_Rotete.eulerAngles.Y, 0.5f);
        // Aimed 2 units above the unit's centre.
        Assert.Equal(Pitch(gun.x_Rotete!.position, new Vector3(40, 0, 40)), gun.x_Rotete.eulerAngles.X, 0.01f);

        world.Lock(rig, null);
        world.host.Step(2);
        // Local angles, because looking ahead is relative to the mount. Two steps reach exactly
        // zero, so the return is not gradual like the swing out.
        Assert.Equal(Vector3.Zero, gun.y_Rotete.localEulerAngles);
        Assert.Equal(Vector3.Zero, gun.x_Rotete.localEulerAngles);
    }

    // A stick pushed and let go pitches the helicopter, and the turret on it, between physics steps; the
    // barrel must come back onto the lock once the helicopter is level, not keep what the rocking left.
    [Fact]
    public void A_straight_gun_on_a_rocking_helicopter_comes_back_onto_its_lock()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(Vector3.Zero);
        var enemy = world.Unit("Tank", red: true, new Vector3(30, -10, 60));
        world.Lock(rig, enemy);
        var model = new GameObject("Model");
        var gun = GunTurret.Build(Guns.SingleShot(), model.transform, Vector3.Zero, npc: false, red: false);
        world.host.StepSeconds(2);
        // Pitch comes on every third pass and roll on every fifth, so the two coincide only on
        // every fifteenth. The model keeps jumping between tilted and level in an uneven rhythm
        // while the gun tries to aim.
        for (var i = 0; i < 120; i++)
        {
            model.transform.eulerAngles = new Vector3(i % 3 == 0 ? 45f : 0f, 0f, i % 5 == 0 ? 20f : 0f);
            world.host.Step();
        }
        model.transform.eulerAngles = Vector3.Zero;

        world.host.StepSeconds(2);

        var barrel = gun.x_Rotete!;
        var wanted = Vector3.Normalize(enemy.transform.position + Vector3.UnitY * 2f - barrel.position);
        // The dot product of two unit vectors is the cosine of the angle between them. Rounding
        // can push it just past 1, where Acos gives NaN, so it is clamped first and then turned
        // into degrees.
        var off = MathF.Acos(Math.Clamp(Vector3.Dot(wanted, barrel.forward), -1f, 1f)) * 180f / MathF.PI;
        Assert.InRange(off, 0f, 1f);
    }

    [Fact]
    public void A_homing_gun_does_not_turn_toward_its_lock()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(Vector3.Zero);
        world.Lock(rig, world.Unit("Tank", red: true, new Vector3(40, 0, 40)));
        var gun = world.Gun(Guns.Homing(), Vector3.Zero);

        // The lock lies at a bearing of 45 degrees, so a turret that did turn would have left zero
        // well within this second.
        world.host.StepSeconds(1);

        Assert.Equal(Vector3.Zero, gun.y_Rotete!.eulerAngles);
    }

    /// <summary>
    /// Pitch in degrees of the rotation that looks from one point to the other, taken through Euler
    /// angles so that it compares directly with a transform's eulerAngles.
    /// </summary>
    static float Pitch(Vector3 from, Vector3 to) => Rotation.ToEuler(Rotation.LookRotation(to - from)).X;
}

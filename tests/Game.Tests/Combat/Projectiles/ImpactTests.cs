/*
 * Checks how a projectile's flight ends: by a contact, which shows an effect and plays a sound, or
 * by running out of time, which does neither. Most tests create a round and call Contact directly
 * with a chosen collider; the last two let the host step so that lifetime and trigger contacts do
 * the work. GetState tells whether the round is still in flight, and CombatWorld lists the effects
 * shown and the sounds playing.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>A contact shows its effect and sound where it happens and ends the flight; a flight that meets nothing just ends.</summary>
public sealed class ImpactTests
{
    [Fact]
    public void A_contact_shows_the_explosion_plays_the_impact_sound_and_hides_the_projectile()
    {
        using var world = new CombatWorld();
        var sound = world.Sound();
        var round = Rounds.Rocket(new Vector3(1, 2, 3), npc: false, red: false);

        round.Contact(world.Ground());

        // Comparing whole lists also proves that there is just one effect, placed at the round's
        // position and not at the ground object's.
        Assert.Equal([(SpecialData.Particle.Normal_Explotion, new Vector3(1, 2, 3))], CombatWorld.Effects());
        Assert.Equal(["Explotion_Notmal"], CombatWorld.Sounding(sound));
        Assert.False(round.GetState());
    }

    [Fact]
    public void A_second_contact_in_the_same_step_does_nothing()
    {
        using var world = new CombatWorld();
        var enemy = world.Unit("Tank", red: true, new Vector3(0, 0, 1));
        var round = Rounds.Rocket(Vector3.Zero, npc: false, red: false);

        round.Contact(world.Ground());
        // The splash of the ground contact has already hurt the enemy at distance 1. A round that
        // still reacted would add a second effect and a second hit.
        round.Contact(enemy.GetComponent<SphereCollider>()!);

        Assert.Single(CombatWorld.Effects());
        Assert.Equal(1, Rounds.Hits(enemy));
    }

    [Fact]
    public void The_shooters_own_body_and_other_projectiles_are_flown_through()
    {
        using var world = new CombatWorld();
        var shooter = world.Unit("Shooter", red: true, Vector3.Zero);
        var round = Rounds.Rocket(Vector3.Zero, npc: true, red: true);
        // Without an owner the round could not tell its shooter's body from any other unit; it is
        // set after launch and before the contact.
        round.owner = shooter.transform;
        var other = Rounds.Tracer(Vector3.Zero, npc: true, red: true);

        round.Contact(shooter.GetComponent<SphereCollider>()!);
        round.Contact(other.GetComponent<SphereCollider>()!);

        Assert.True(round.GetState());
        Assert.Empty(CombatWorld.Effects());
    }

    [Fact]
    public void The_players_rounds_fly_through_the_players_rig()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(Vector3.Zero);
        // The collider sits on a child object, so the round has to trace it back to the rig
        // through the hierarchy.
        var hull = new GameObject("Hull", rig.transform);
        hull.AddComponent<SphereCollider>().radius = 2f;
        var round = Rounds.Rocket(Vector3.Zero, npc: false, red: false);

        round.Contact(hull.GetComponent<SphereCollider>()!);

        Assert.True(round.GetState());
        Assert.Equal(0, Rounds.Hits(rig));
    }

    /// <summary>
    /// Without focus the arrow is a set of angles, so (0, 90, 0) gives a yaw of 90. With focus it
    /// is a point to face, and (10, 0, 10) from the origin lies at 45. Each row leaves the column
    /// it does not use at zero.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 90f)]
    [InlineData(true, 45f, 0f)]
    public void A_straight_launch_takes_its_direction_as_euler_angles_or_faces_a_given_point(bool focus, float yaw, float arrowYaw)
    {
        using var world = new CombatWorld();
        var round = WeaponTemplates.BuildRocket().GetComponent<DirectMissile>()!;
        var arrow = focus ? new Vector3(10, 0, 10) : new Vector3(0, arrowYaw, 0);

        round.Born(false, false, Vector3.Zero, arrow, focus);

        Assert.Equal(focus ? yaw : arrowYaw, round.transform.eulerAngles.Y, 0.01f);
        // The launch time is recorded at birth, whichever way the direction was given.
        Assert.Equal(Skyguard.Engine.Time.time, round.cashTime);
    }

    [Fact]
    public void A_projectile_whose_lifetime_ends_switches_off_without_its_explosion()
    {
        using var world = new CombatWorld();
        var sound = world.Sound();
        var round = Rounds.Rocket(Vector3.Zero, npc: false, red: false);
        round.timeAlive = 0.5f;

        // 0.45 seconds is just inside the lifetime of 0.5, and the further 0.1 takes the round
        // past it.
        world.host.StepSeconds(0.45f);
        Assert.True(round.GetState());
        world.host.StepSeconds(0.1f);

        Assert.False(round.GetState());
        Assert.Empty(CombatWorld.Effects());
        Assert.Empty(CombatWorld.Sounding(sound));
    }

    [Fact]
    public void A_rocket_flying_into_a_unit_bursts_on_it_by_trigger_contact()
    {
        using var world = new CombatWorld();
        var enemy = world.Unit("Tank", red: true, new Vector3(0, 0, 40), radius: 2f);

        // Contact is not called here; the engine's own trigger must deliver it while the host
        // steps.
        Rounds.Rocket(Vector3.Zero, npc: true, red: false);
        world.host.StepSeconds(1);

        // A blue unit's round hurts the red unit it strikes twice, once directly and once by the
        // splash.
        Assert.Equal(2, Rounds.Hits(enemy));
        // The unit's near surface is at 40 - 2 = 38. The range around it allows for the round's
        // own size and the distance flown in one step.
        Assert.InRange(Assert.Single(CombatWorld.Effects()).at.Z, 36f, 40f);
    }
}

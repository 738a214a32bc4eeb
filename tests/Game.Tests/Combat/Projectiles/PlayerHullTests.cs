/*
 * Builds the rig from its template, fires rounds at it from 40 units behind along +z, and judges
 * them by health lost, by whether the round is still active and by where it burst. Rig registers
 * the flight templates before instantiating, so it must run after CombatWorld has set up its fresh
 * state. The last test checks the collider, tag and health lookup on which the flight tests'
 * outcome rests.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>The rig carries a hull: red rounds burst on it and hurt the player, blue rounds fly through it.</summary>
public sealed class PlayerHullTests
{
    /// <summary>
    /// The step after instantiation gives the new components a frame to start before a test fires
    /// at them or reads them.
    /// </summary>
    static HelicopterController Rig(CombatWorld world)
    {
        CombatTemplates.RegisterAll();
        var rig = FlightWorld.Rig(new Vector3(0, 10, 40));
        world.host.Step();
        return rig;
    }

    /// <summary>
    /// Divides lost health by one hit's damage, so the result holds for whatever full health the
    /// template gives: 30 lost at 30 a hit is 1.
    /// </summary>
    static int Hits(HelicopterController rig, float damage) => (int)System.Math.Round((rig.hp - rig.nowHp).ToDouble() / damage);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_red_units_round_fired_at_the_player_bursts_on_the_hull_and_hurts_the_player_once(bool rocket)
    {
        using var world = new CombatWorld();
        var rig = Rig(world);
        var from = rig.transform.position - new Vector3(0, 0, 40);

        var round = rocket ? Rounds.Rocket(from, npc: true, red: true, damage: 30, areaDamage: 5) : Rounds.Tracer(from, npc: true, red: true, damage: 30);
        world.host.StepSeconds(1);

        Assert.False(round.GetState());
        // The rocket also has a blast radius of 5, which covers the rig; a second helping from the
        // blast would lose 60 and read as 2.
        Assert.Equal(1, Hits(rig, 30));
        var burst = Assert.Single(CombatWorld.Effects()).at;
        // The burst lies about a hull radius from the rig's centre, which shows it happened on the
        // surface.
        Assert.InRange(Vector3.Distance(burst, rig.transform.position), 1.5f, 2.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_rounds_and_blue_units_rounds_fly_through_the_hull(bool npc)
    {
        using var world = new CombatWorld();
        var rig = Rig(world);
        var from = rig.transform.position - new Vector3(0, 0, 40);

        var round = Rounds.Tracer(from, npc, red: false, damage: 30);
        world.host.StepSeconds(0.5f);

        Assert.True(round.GetState());
        // Being 10 units beyond the centre rules out a round that merely has not arrived yet.
        Assert.True(round.transform.position.Z > rig.transform.position.Z + 10f);
        Assert.Equal(0, Hits(rig, 30));
    }

    [Fact]
    public void The_hull_is_on_the_object_whose_health_is_the_player_and_reads_as_the_blue_side()
    {
        using var world = new CombatWorld();
        var rig = Rig(world);

        var hull = rig.GetComponent<SphereCollider>();

        Assert.NotNull(hull);
        Assert.False(hull!.isTrigger);
        Assert.True(rig.CompareTag(SceneBattlefield.FriendTag));
        // A struck collider leads to its victim through this parent lookup, so it must find the
        // rig itself as the Hp.
        Assert.Same(rig, hull.GetComponentInParent<Hp>());
    }
}

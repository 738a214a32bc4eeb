/*
 * Fires tracers along +z at a thin plate and steps the headless world for half a second, then
 * reads the plate's lost health and where the burst or the round ended up. The npc flag passed to
 * the round is what separates the hit from the miss; the plate and muzzle stay put. Plate gives
 * each test the same target, with the health Rounds.Hits assumes.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>The player's straight rounds look along the stretch they are about to fly, so they cannot skip a thin target.</summary>
public sealed class LookAheadTests
{
    [Fact]
    public void A_players_tracer_faster_than_a_thin_target_is_thick_still_hits_it_at_its_face()
    {
        using var world = new CombatWorld();
        var plate = Plate(world);

        Rounds.Tracer(Vector3.Zero, npc: false, red: false);
        world.host.StepSeconds(0.5f);

        Assert.Equal(1, Rounds.Hits(plate));
        // The plate's near face is at 30 - 0.1 / 2 = 29.95, so the burst belongs on the face, not
        // at a frame's stopping point.
        Assert.Equal(29.95f, Assert.Single(CombatWorld.Effects()).at.Z, 0.01f);
    }

    [Fact]
    public void Without_the_look_ahead_a_units_tracer_skips_the_same_target()
    {
        using var world = new CombatWorld();
        var plate = Plate(world);

        // Steps of 4.3 from zero land on 25.8 and then 30.1, either side of the plate's 29.95 to
        // 30.05.
        var round = Rounds.Tracer(Vector3.Zero, npc: true, red: false);
        world.host.StepSeconds(0.5f);

        Assert.Equal(0, Rounds.Hits(plate));
        Assert.True(round.transform.position.Z > 100f);
    }

    [Fact]
    public void The_look_ahead_passes_through_the_shooters_own_body()
    {
        using var world = new CombatWorld();
        var body = new GameObject("Body");
        var hull = new GameObject("Hull", body.transform);
        hull.transform.position = new Vector3(0, 0, 3);
        hull.AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
        var plate = Plate(world);

        var round = Rounds.Tracer(Vector3.Zero, npc: false, red: false);
        // The collider sits on a child of the owner and spans z 2 to 4, across the path, so the
        // exemption has to cover the owner's children.
        round.owner = body.transform;
        world.host.StepSeconds(0.5f);

        Assert.Equal(1, Rounds.Hits(plate));
    }

    // A red plate 0.1 thick across the line of fire at z = 30: a tracer moves 4.3 units a frame.
    static Hp Plate(CombatWorld world)
    {
        var go = new GameObject("Plate") { tag = "Enemy" };
        go.transform.position = new Vector3(0, 0, 30);
        go.AddComponent<BoxCollider>().size = new Vector3(6, 6, 0.1f);
        var unit = go.AddComponent<Hp>();
        unit.red = true;
        unit.hp = 1000;
        unit.ResetHp();
        return unit;
    }
}

/*
 * Checks what a unit's death does to its side, the mission, the scene and the unit itself. Tank
 * builds a unit with 100 health and the parts that death should affect, and one host step
 * registers it before it is hurt. Death happens inside the damage call, so most checks follow at
 * once without another step. Reports are read from the fake mission, blasts from Explosions, and
 * the wreck's state from its components.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A unit dies once: off its side's list, reported, blown up, wrecked, its parts stopped.</summary>
public sealed class DeathTests
{
    /// <summary>
    /// Shared by the tests and compared by reference, which tells this very material from one that
    /// merely looks alike.
    /// </summary>
    static readonly Material Wreck = new("Test Wreck", Color.white, ShaderKind.Wreck);

    /// <summary>A unit with a drawn hull and a drawn turret below it, a mover and a spinning part.</summary>
    static NpcController Tank(bool red, Vector3 at, SpecialData.Particle effect = SpecialData.Particle.Big_Explotion) =>
        Battle.Unit(red, 100, at, (go, unit) =>
        {
            unit.explo_Vfx = effect;
            unit.deadMaterial = Wreck;
            go.AddComponent<MeshRenderer>().mesh = Primitives.Cube();
            var turret = new GameObject("Turret", go.transform);
            turret.AddComponent<MeshRenderer>().mesh = Primitives.Cube();
            // The animator sits on the turret, not the hull, so stopping it shows that death
            // reaches parts below the unit.
            turret.AddComponent<Animator>().AddState("Spin", 1f, loop: true);
            var movement = go.AddComponent<Movement>();
            movement.loop = true;
            movement.targets = [new GameObject("Waypoint").transform];
        });

    [Fact]
    public void A_killed_unit_leaves_its_side_and_is_reported_to_the_mission_once()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var unit = Tank(true, Vector3.Zero);
        host.Step(1);

        unit.Damage(100, false);
        // The unit is already dead here; this hit and the direct call to Dead must add no second
        // report or explosion.
        unit.Damage(100, false);
        unit.Dead();
        host.Step(1);

        Assert.Empty(mission.redManager!.activedNpc);
        Assert.Equal([unit], mission.deaths);
        Assert.Equal(1, Explosions.Count(SpecialData.Particle.Big_Explotion));
    }

    [Fact]
    public void The_explosion_shows_at_the_unit_and_None_shows_nothing()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var shown = Tank(true, new Vector3(5f, 0f, 9f), SpecialData.Particle.Normal_Explotion);
        var quiet = Tank(true, new Vector3(-5f, 0f, 0f), SpecialData.Particle.None);
        host.Step(1);

        shown.Damage(100, false);
        quiet.Damage(100, false);

        Assert.True(Explosions.ShownAt(SpecialData.Particle.Normal_Explotion, new Vector3(5f, 0f, 9f)));
        // Two units died but one explosion shows, so None produced nothing.
        Assert.Equal(1, Explosions.Total());
    }

    [Fact]
    public void The_wreck_wears_the_dead_material_on_every_mesh_and_its_parts_stop()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var unit = Tank(true, Vector3.Zero);
        host.Step(1);

        unit.Damage(100, false);

        // The search takes in the unit itself, so it covers both the hull and the turret.
        Assert.All(unit.GetComponentsInChildren<MeshRenderer>(), r => Assert.Same(Wreck, r.sharedMaterial));
        Assert.False(unit.GetComponent<Movement>()!.enabled);
        Assert.False(unit.GetComponentInChildren<Animator>()!.enabled);
        Assert.False(unit.enabled);
        // Neither Tank nor Battle.Unit adds a body, so the wreck's comes from the unit's own code.
        Assert.NotNull(unit.GetComponent<Rigidbody>());
    }

    [Fact]
    public void Only_a_red_death_advances_the_tutorial()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var steps = new System.Collections.Generic.List<SpecialData.Tutorial>();
        // Set after Battle.Start and before any unit dies, so each tutorial step asked for lands
        // in the list.
        CombatLinks.tutorialNext = steps.Add;
        var red = Tank(true, Vector3.Zero);
        var blue = Tank(false, Vector3.Zero);
        host.Step(1);

        // Blue dies first, while the list is still empty; in the other order a step added by blue
        // would be harder to tell apart.
        blue.Damage(100, false);
        Assert.Empty(steps);
        red.Damage(100, false);

        Assert.Equal([SpecialData.Tutorial.Destory_01], steps);
    }

    [Fact]
    public void The_marker_is_hidden_at_death()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        Templates.Register("MiniMap", Marker.Build);
        var unit = Battle.Unit(true, 10, Vector3.Zero, (_, npc) => npc.miniMapTemplate = "MiniMap");
        host.Step(1);

        unit.Damage(10, false);

        // The marker keeps a count, so this also shows that it was hidden no more than once.
        Assert.Equal(1, ((Marker)unit.miniMap!).hidden);
    }

    [Fact]
    public void The_wreck_is_pushed_away_from_where_the_players_killing_shot_struck()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var unit = Tank(true, new Vector3(0f, 0f, 0f));
        host.Step(1);

        unit.DamageByPlayer(new Vector3(-2f, 0f, 0f), 40, false);
        // The hits of 40 and 60 add up to the full 100, so the second one kills. It strikes from
        // -z and the first from -x, so a push along x would mean the earlier hit was used.
        unit.DamageByPlayer(new Vector3(0f, 0f, -3f), 60, false);

        var velocity = unit.GetComponent<Rigidbody>()!.velocity;
        Assert.True(velocity.Z > 1f, "pushed along +z, away from the last hit: " + velocity);
        Assert.Equal(0f, velocity.X, 3);
    }

    [Fact]
    public void A_unit_the_player_never_hit_just_falls()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var unit = Tank(true, new Vector3(300f, 50f, 0f));
        host.Step(1);

        unit.Damage(100, false);

        // Read before the next step, while gravity has not yet had time to add speed.
        Assert.Equal(Vector3.Zero, unit.GetComponent<Rigidbody>()!.velocity);
        host.StepSeconds(0.5f);
        Assert.True(unit.transform.position.Y < 50f);
        // The unit drops straight down, so its x stays at 300 to two decimals.
        Assert.Equal(300f, unit.transform.position.X, 2);
    }
}

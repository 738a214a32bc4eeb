/*
 * Checks who is hurt when a round bursts, depending on who fired it. Each test places units around
 * the origin, creates a rocket there and calls Contact itself with the collider that was struck,
 * so no flight or physics step is involved and distances from the origin are distances from the
 * burst. The npc and red flags name the shooter: both set is a red unit, npc alone a blue unit,
 * npc false the player. Rounds.Hits then tells how many times a target was hurt.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>What a projectile's contact does, by the shooter's side: direct hits, blasts, friendly fire.</summary>
public sealed class BlastBySideTests
{
    /// <summary>
    /// The splash is 5, so the rig at 3 is hurt and the rig at 6 is not. The round strikes the
    /// ground, which leaves the splash as the only cause.
    /// </summary>
    [Theory]
    [InlineData(3f, 1)]
    [InlineData(6f, 0)]
    public void A_red_units_round_bursting_near_the_player_hurts_the_player_within_its_splash(float distance, int hits)
    {
        using var world = new CombatWorld();
        var rig = world.Rig(new Vector3(distance, 0, 0));
        var ground = world.Ground();

        Rounds.Rocket(Vector3.Zero, npc: true, red: true, areaDamage: 5).Contact(ground);

        Assert.Equal(hits, Rounds.Hits(rig));
    }

    [Fact]
    public void A_red_units_round_hurts_blue_units_in_its_splash_and_the_one_it_struck_once_more()
    {
        using var world = new CombatWorld();
        var struck = world.Unit("Struck", red: false, new Vector3(0, 0, 1));
        var near = world.Unit("Near", red: false, new Vector3(3, 0, 0));
        var far = world.Unit("Far", red: false, new Vector3(9, 0, 0));
        var redNear = world.Unit("RedNear", red: true, new Vector3(-2, 0, 0));

        Rounds.Rocket(Vector3.Zero, npc: true, red: true).Contact(struck.GetComponent<Skyguard.Engine.SphereCollider>()!);

        // The struck unit counts 2, one for the direct hit and one for the splash. Near, at 3,
        // gets the splash alone and Far, at 9, is out of reach. RedNear is closer than Near, so
        // only its side spares it.
        Assert.Equal((2, 1, 0, 0), (Rounds.Hits(struck), Rounds.Hits(near), Rounds.Hits(far), Rounds.Hits(redNear)));
    }

    [Fact]
    public void A_blue_units_round_hurts_red_units_only_never_its_own_side_or_the_player()
    {
        using var world = new CombatWorld();
        var rig = world.Rig(new Vector3(1, 0, 0));
        var blue = world.Unit("Blue", red: false, new Vector3(0, 0, 2));
        var struck = world.Unit("Struck", red: true, new Vector3(0, 0, 1));
        var red = world.Unit("Red", red: true, new Vector3(-3, 0, 0));

        Rounds.Rocket(Vector3.Zero, npc: true, red: false).Contact(struck.GetComponent<Skyguard.Engine.SphereCollider>()!);

        // The rig at 1 and the blue unit at 2 are both nearer than Red at 3, which is hurt, so
        // distance cannot be what spares them.
        Assert.Equal((0, 0, 2, 1), (Rounds.Hits(rig), Rounds.Hits(blue), Rounds.Hits(struck), Rounds.Hits(red)));
    }

    [Fact]
    public void The_players_round_on_the_ground_hurts_both_sides_in_its_splash_but_not_the_player()
    {
        using var world = new CombatWorld();
        // The same distance from the burst as both units, so being the shooter is the only thing
        // that sets the rig apart.
        var rig = world.Rig(new Vector3(0, 0, -2));
        var friend = world.Unit("Friend", red: false, new Vector3(2, 0, 0));
        var enemy = world.Unit("Enemy", red: true, new Vector3(-2, 0, 0));
        var ground = world.Ground();

        Rounds.Rocket(Vector3.Zero, npc: false, red: false).Contact(ground);

        Assert.Equal((0, 1, 1), (Rounds.Hits(rig), Rounds.Hits(friend), Rounds.Hits(enemy)));
    }

    [Fact]
    public void A_red_unit_struck_by_the_player_is_hurt_once_even_when_its_centre_is_outside_the_splash()
    {
        using var world = new CombatWorld();
        // Centre at 8 with radius 8 puts the surface right at the burst while the centre lies far
        // beyond the splash of 2. The one hit is the direct one.
        var big = world.Unit("Big", red: true, new Vector3(0, 0, 8), radius: 8f);

        Rounds.Rocket(Vector3.Zero, npc: false, red: false, areaDamage: 2).Contact(big.GetComponent<Skyguard.Engine.SphereCollider>()!);

        Assert.Equal(1, Rounds.Hits(big));
    }

    /// <summary>
    /// The value serves as both centre distance and radius, so the surface touches the burst in
    /// both cases. Only the centre at 1 is within the splash of 2; the direct contact adds nothing
    /// for a blue unit.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(8f, 0)]
    public void A_blue_unit_struck_by_the_player_is_hurt_by_the_splash_alone(float centre, int hits)
    {
        using var world = new CombatWorld();
        var friend = world.Unit("Friend", red: false, new Vector3(0, 0, centre), radius: centre);

        Rounds.Rocket(Vector3.Zero, npc: false, red: false, areaDamage: 2).Contact(friend.GetComponent<Skyguard.Engine.SphereCollider>()!);

        Assert.Equal(hits, Rounds.Hits(friend));
    }

    [Fact]
    public void An_interactable_object_is_hurt_by_direct_hits_alone_never_by_a_splash()
    {
        using var world = new CombatWorld();
        var field = new Interactables();
        // Has to be in place before Contact, which depends on the current battlefield to tell
        // interactable objects from ordinary units.
        Battlefield.Current = field;
        var struck = world.Unit("Depot", red: true, new Vector3(0, 0, 1));
        // Red and only 2 away, where an unmarked red unit would take the player's default splash.
        // Being marked is what keeps it at zero.
        var beside = world.Unit("Shed", red: true, new Vector3(2, 0, 0));
        field.marked.Add(struck);
        field.marked.Add(beside);

        Rounds.Rocket(Vector3.Zero, npc: false, red: false).Contact(struck.GetComponent<Skyguard.Engine.SphereCollider>()!);

        Assert.Equal((1, 0), (Rounds.Hits(struck), Rounds.Hits(beside)));
    }

    [Fact]
    public void Every_unit_in_a_blast_is_reached_once_even_when_the_first_dies_of_it()
    {
        using var world = new CombatWorld();
        // With 50 health it dies of the blast while Strong is still to be dealt with. If a death
        // upset the walk over the units, Strong could be skipped or hit twice.
        var weak = world.Unit("Weak", red: true, new Vector3(1, 0, 0), health: 50);
        var strong = world.Unit("Strong", red: true, new Vector3(3, 0, 0));
        var ground = world.Ground();

        Rounds.Rocket(Vector3.Zero, npc: true, red: false, areaDamage: 4).Contact(ground);

        Assert.True(weak.dead);
        Assert.Equal(1, Rounds.Hits(strong));
    }

    sealed class Interactables : SceneBattlefield
    {
        /// <summary>
        /// Matches by unit, so a test marks an object after creating it and before the round makes
        /// contact.
        /// </summary>
        public readonly System.Collections.Generic.List<Hp> marked = new();

        public override bool IsInteractable(Hp unit) => marked.Contains(unit);
    }
}

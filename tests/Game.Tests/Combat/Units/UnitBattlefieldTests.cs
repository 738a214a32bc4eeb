/*
 * Tests the link between weapons and units: Battlefield.Current and CombatLinks.Red pass searches
 * and blasts on to the current mission's side managers. Each test starts a battle, places units or
 * a player around the origin, and asks the way a gun or projectile would. The blue side's search
 * also weighs in the player, who is held by the mission and not created as a listed unit.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>Guns and projectiles see the battlefield through the side managers.</summary>
public sealed class UnitBattlefieldTests
{
    /// <summary>
    /// The search range is 100, so a distance of 200 takes that candidate out. At 30 and 20 the
    /// blue unit is nearer and wins; at 20 and 30 the player does; at 200 and 200 nobody is found.
    /// </summary>
    [Theory]
    [InlineData(30f, 20f, "blue")]
    [InlineData(20f, 30f, "player")]
    [InlineData(200f, 30f, "blue")]
    [InlineData(20f, 200f, "player")]
    [InlineData(200f, 200f, "none")]
    public void A_red_gun_prefers_the_player_in_range_unless_the_blue_unit_found_is_strictly_nearer(float player, float blue, string expected)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // Player and blue unit stand on different axes, so only their distances from the origin
        // compare.
        mission.player = Battle.Player(new Vector3(0f, 0f, player));
        var unit = Battle.Unit(false, 10, new Vector3(blue, 0f, 0f));
        host.Step(1);

        var found = Battlefield.Current.FindBlue(Vector3.Zero, 100f);

        Assert.Same(expected switch { "blue" => unit, "player" => mission.player, _ => null }, found);
    }

    [Fact]
    public void A_destroyed_player_is_no_target()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.player = Battle.Player(new Vector3(0f, 0f, 10f));
        // The player stays assigned to the mission and in range at 10, so the null below comes
        // from being dead.
        mission.player.Damage(mission.player.hp, false);

        Assert.Null(Battlefield.Current.FindBlue(Vector3.Zero, 100f));
    }

    [Fact]
    public void A_blue_gun_takes_the_first_red_unit_in_range()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        // Registered first, so it is chosen at 50 although another red unit stands at 5.
        var first = Battle.Unit(true, 10, new Vector3(50f, 0f, 0f));
        Battle.Unit(true, 10, new Vector3(5f, 0f, 0f));
        host.Step(1);

        Assert.Same(first, Battlefield.Current.FindRed(Vector3.Zero, 100f));
    }

    [Fact]
    public void Blasts_reach_registered_units_and_never_props()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var unit = Battle.Unit(true, 100, new Vector3(1f, 0f, 0f));
        // The prop stands as close to the blast centre as the unit does, so only its flag can
        // spare it.
        var prop = Battle.Unit(true, 100, new Vector3(-1f, 0f, 0f), (_, npc) => npc.intractbleItem = true);
        host.Step(1);

        // Two blasts of 10, one plain and one by the player, take the unit from 100 to 80. The
        // last argument of the second names no particular unit.
        Battlefield.Current.Damage(true, Vector3.Zero, 5f, 10f);
        Battlefield.Current.DamageByPlayer(true, Vector3.Zero, 5f, 10f, null);

        Assert.Equal(((LargeNumber)80, (LargeNumber)100), (unit.nowHp, prop.nowHp));
        Assert.True(Battlefield.Current.IsInteractable(prop));
        Assert.False(Battlefield.Current.IsInteractable(unit));
    }

    [Fact]
    public void The_players_lock_searches_the_red_side()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // Both units are 40 away, but the other stands at 90 degrees to the heading, outside the
        // lock's cone.
        var ahead = Battle.Unit(true, 10, new Vector3(0f, 0f, 40f));
        Battle.Unit(true, 10, new Vector3(40f, 0f, 0f));
        host.Step(1);

        Assert.Same(ahead, CombatLinks.Red.FindAll(Vector3.Zero, Vector3.UnitZ, 100f));
        // The link hands out the mission's own manager, so a lock sees the same list that units
        // register in.
        Assert.Same(mission.redManager, CombatLinks.Red);
    }
}

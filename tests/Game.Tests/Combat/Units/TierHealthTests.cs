/*
 * Tests how a mission's redFactor and blueFactor scale a unit's health. The scaling happens when
 * the unit starts, so each test sets the factor first, creates the unit, and steps the host once
 * before reading hp and nowHp. With no mission running, the health stays as given.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A unit starts at its full health times its side's factor for the mission's tier.</summary>
public sealed class TierHealthTests
{
    [Theory]
    [InlineData(true, 250f)]
    [InlineData(false, 50f)]
    public void Full_health_is_scaled_by_the_factor_of_the_units_side(bool red, float expected)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.redFactor = 2.5f;
        mission.blueFactor = 0.5f;
        // 100 health becomes 250 for red at 2.5 and 50 for blue at 0.5.
        var unit = Battle.Unit(red, 100, Vector3.Zero);

        host.Step(1);

        Assert.Equal((LargeNumber)expected, unit.hp);
        Assert.Equal((LargeNumber)expected, unit.nowHp);
        // nowValue stays at 1 because hp and nowHp were scaled together.
        Assert.Equal(1f, unit.nowValue);
    }

    [Fact]
    public void Scaled_health_takes_the_scaled_amount_of_damage_to_kill()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.redFactor = 3f;
        var unit = Battle.Unit(true, 100, Vector3.Zero);
        host.Step(1);

        // 100 times 3 is 300, so 299 leaves the unit alive with 1 and the next point kills it.
        unit.Damage(299, false);
        Assert.False(unit.dead);
        unit.Damage(1, false);

        Assert.True(unit.dead);
    }

    [Fact]
    public void Health_beyond_what_an_int_holds_scales_without_loss()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.redFactor = 1000f;
        // Battle.Unit is given 0 and the callback sets the real health, 4 with exponent 12. A
        // factor of 1000 raises the exponent by three, to 15, far beyond the int limit of about
        // 2.1 billion.
        var unit = Battle.Unit(true, 0, Vector3.Zero, (_, npc) => npc.hp = new LargeNumber(4, 12));

        host.Step(1);

        Assert.Equal(new LargeNumber(4, 15), unit.hp);
    }

    [Fact]
    public void Without_a_mission_health_is_as_authored()
    {
        using var host = new HeadlessHost();
        // Starts without a mission, so there is no side factor to apply.
        Fresh.Run();
        var unit = Battle.Unit(true, 100, Vector3.Zero);

        host.Step(1);

        Assert.Equal((LargeNumber)100, unit.nowHp);
    }
}

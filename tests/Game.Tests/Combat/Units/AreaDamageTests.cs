/*
 * Places units at known distances from a blast and calls the red side's manager directly, then
 * compares remaining health with hand-worked numbers. Each test creates its units after
 * Battle.Start and steps the host once before the blast, giving the new components a frame to
 * start. The Damage calls change health, while the ChekKill calls merely predict a kill.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A blast reaches every registered unit of the side inside it exactly once, even as some die.</summary>
public sealed class AreaDamageTests
{
    [Fact]
    public void A_blast_that_kills_the_first_unit_still_reaches_the_second()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var near = Battle.Unit(true, 50, new Vector3(1f, 0f, 0f));
        var farther = Battle.Unit(true, 500, new Vector3(3f, 0f, 0f));
        host.Step(1);

        // Both units are inside radius 4: 60 damage kills the one with 50 health and leaves the
        // other 500 - 60 = 440. A death in the middle of the pass must not make it skip the next
        // unit.
        mission.redManager!.Damage(Vector3.Zero, 4f, 60f);

        Assert.True(near.dead);
        Assert.Equal((LargeNumber)440, farther.nowHp);
        Assert.Equal([near], mission.deaths);
    }

    /// <summary>
    /// The middle case sits exactly on the radius of 4 and is spared, which pins the comparison as
    /// strictly less than.
    /// </summary>
    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4f, false)]
    [InlineData(5f, false)]
    public void Only_units_strictly_inside_the_radius_are_hit(float distance, bool hit)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var unit = Battle.Unit(true, 100, new Vector3(0f, 0f, distance));
        host.Step(1);

        mission.redManager!.Damage(Vector3.Zero, 4f, 10f);

        Assert.Equal((LargeNumber)(hit ? 90 : 100), unit.nowHp);
    }

    [Fact]
    public void The_player_shell_damages_the_unit_it_struck_wherever_its_centre_is_and_records_the_impact()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var struck = Battle.Unit(true, 100, new Vector3(5f, 0f, 0f));
        var beside = Battle.Unit(true, 100, new Vector3(0f, 0f, 1f));
        host.Step(1);
        var impact = new Vector3(0.5f, 0f, 0f);

        // The struck unit's centre is 4.5 from the impact, outside radius 2, yet it loses 30
        // because it was hit directly. The other is about 1.12 away and is caught by the blast.
        mission.redManager!.DamageByPlayer(impact, 2f, 30f, struck);

        Assert.Equal(((LargeNumber)70, (LargeNumber)70), (struck.nowHp, beside.nowHp));
        Assert.Equal((impact, impact), (struck.bulletPlayerPos, beside.bulletPlayerPos));
    }

    [Fact]
    public void The_struck_unit_inside_the_blast_is_hit_once_not_twice()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var struck = Battle.Unit(true, 100, new Vector3(1f, 0f, 0f));
        host.Step(1);

        mission.redManager!.DamageByPlayer(Vector3.Zero, 5f, 30f, struck);

        // The unit qualifies both as the struck one and as one inside the blast; counting it twice
        // would leave 40.
        Assert.Equal((LargeNumber)70, struck.nowHp);
    }

    [Fact]
    public void A_struck_unit_of_the_other_side_is_left_to_its_own_manager()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var blue = Battle.Unit(false, 100, new Vector3(9f, 0f, 0f));
        host.Step(1);

        // The blue unit is outside the radius too, so the direct-hit path is the one under test
        // here.
        mission.redManager!.DamageByPlayer(Vector3.Zero, 2f, 30f, blue);

        Assert.Equal((LargeNumber)100, blue.nowHp);
    }

    /// <summary>
    /// The unit has 100 health and stands 2 away: 100 damage is exactly enough, 99 leaves 1, and a
    /// radius of 1 does not reach it.
    /// </summary>
    [Theory]
    [InlineData(100f, 3f, true)]
    [InlineData(99f, 3f, false)]
    [InlineData(100f, 1f, false)]
    public void ChekKillByPlayer_says_whether_the_blast_would_kill_a_unit(float damage, float area, bool kills)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var unit = Battle.Unit(true, 100, new Vector3(2f, 0f, 0f));
        host.Step(1);

        Assert.Equal(kills, mission.redManager!.ChekKillByPlayer(Vector3.Zero, area, damage));
        // Asking must not hurt: health is unchanged even when the answer is yes.
        Assert.Equal((LargeNumber)100, unit.nowHp);
    }

    [Fact]
    public void ChekKillByPlayerEnd_is_true_only_for_a_kill_of_the_last_remaining_target()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var last = Battle.Unit(true, 100, new Vector3(2f, 0f, 0f));
        var other = Battle.Unit(true, 100, new Vector3(-20f, 0f, 0f));
        host.Step(1);
        var manager = mission.redManager!;

        mission.targets.AddRange([last, other]);
        // The blast would kill the unit at x = 2, but a second target remains, so the answer is
        // no.
        Assert.False(manager.ChekKillByPlayerEnd(Vector3.Zero, 3f, 100f));
        mission.targets.Remove(other);
        Assert.True(manager.ChekKillByPlayerEnd(Vector3.Zero, 3f, 100f));
        // This blast would kill the unit at x = -20, which is no longer a target, so its death
        // would not finish the list.
        Assert.False(manager.ChekKillByPlayerEnd(new Vector3(-20f, 0f, 0f), 3f, 100f));
    }
}

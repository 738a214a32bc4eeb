/*
 * Tests the shield rule of the Fortress: PartShieldedNpc ignores damage while one of its child
 * turrets stands and takes it normally once the last is down. Fortress builds the unit through the
 * template path and steps once so that keep and turrets are registered. The tests then strike
 * through direct damage, player damage and the red manager's area damage, and compare nowHp before
 * and after. Two more tests watch a fallen turret's box collider, which is switched off during a
 * later step and not by the blow itself.
 */
using System.Linq;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>The fortress: its keep takes nothing while a turret stands, and its turrets fall one by one before it.</summary>
public sealed class PartShieldedUnitTests
{
    /// <summary>
    /// Returns the keep, its childs array as the turrets, and the mission. The step comes before
    /// the reads so that health and registration are settled.
    /// </summary>
    static (PartShieldedNpc keep, NpcController[] turrets, FakeMission mission) Fortress(HeadlessHost host)
    {
        var mission = Battle.Start();
        var go = Templates.Build(() => UnitFactory.Build(UnitCatalog.Shipped, "Fortress", true)!);
        host.Step(1);
        var keep = go.GetComponent<PartShieldedNpc>()!;
        return (keep, keep.childs, mission);
    }

    [Fact]
    public void The_fortress_is_built_with_four_turrets_of_their_own_that_are_registered_units()
    {
        using var host = new HeadlessHost();
        var (keep, turrets, mission) = Fortress(host);

        Assert.Equal(4, turrets.Length);
        Assert.All(turrets, t => Assert.Equal("FortressTurret", t.GetComponent<UnitInfo>()!.kind));
        // Five is the keep plus its four turrets, each listed with the red side in its own right.
        Assert.Equal(5, mission.redManager!.activedNpc.Count);
        Assert.True(keep.Shielded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_any_turret_stands_the_keep_takes_no_damage_and_once_all_are_down_it_does(bool byPlayer)
    {
        using var host = new HeadlessHost();
        var (keep, turrets, _) = Fortress(host);
        var full = keep.nowHp;

        // The keep is hit before each turret falls, so in the last pass three are down and a
        // single one still has to hold the shield.
        for (var i = 0; i < turrets.Length; i++)
        {
            // Ten times full health would kill the keep at once if any of it got through.
            Hit(keep, keep.hp * (LargeNumber)10, byPlayer);
            Assert.False(keep.dead);
            Assert.Equal(full, keep.nowHp);
            turrets[i].Damage(turrets[i].hp, false);
            Assert.True(turrets[i].dead);
            Assert.Equal(i + 1, turrets.Count(t => t.dead));
        }

        Assert.False(keep.Shielded);
        Hit(keep, (LargeNumber)100, byPlayer);
        Assert.Equal(full - (LargeNumber)100, keep.nowHp);
        // The keep has 100 less than full by now, so a blow worth its full health is more than
        // enough.
        Hit(keep, keep.hp, byPlayer);
        Assert.True(keep.dead);
    }

    [Fact]
    public void Area_damage_on_the_keep_is_stopped_too_but_reaches_a_turret_inside_the_blast()
    {
        using var host = new HeadlessHost();
        var (keep, turrets, mission) = Fortress(host);
        var full = keep.nowHp;

        // The blast is centred on the first turret with radius 3 and names the keep as its last
        // argument. The shield must hold on this path as well, while the turret, which has none,
        // loses health.
        mission.redManager!.DamageByPlayer(turrets[0].transform.position, 3f, 1f, keep);

        Assert.Equal(full, keep.nowHp);
        Assert.True(turrets[0].nowHp < turrets[0].hp);
    }

    [Fact]
    public void A_fallen_turret_no_longer_catches_the_shots_meant_for_the_keep()
    {
        using var host = new HeadlessHost();
        var (_, turrets, _) = Fortress(host);

        turrets[0].Damage(turrets[0].hp, false);
        // The collider is switched off in a step after the death, so without this the box would
        // still be enabled.
        host.Step(1);

        Assert.False(turrets[0].GetComponent<BoxCollider>()!.enabled);
        Assert.True(turrets[1].GetComponent<BoxCollider>()!.enabled);
    }

    [Fact]
    public void A_turret_that_falls_long_after_the_start_still_loses_its_hit_box_at_the_next_step()
    {
        using var host = new HeadlessHost();
        var (_, turrets, _) = Fortress(host);
        // Ten seconds of play first, so the check cannot pass merely because the turret fell
        // during its start-up.
        host.StepSeconds(10f);

        turrets[1].Damage(turrets[1].hp, false);
        host.Step(2);

        Assert.False(turrets[1].GetComponent<BoxCollider>()!.enabled);
        Assert.True(turrets[0].GetComponent<BoxCollider>()!.enabled);
    }

    /// <summary>
    /// Sends the same amount down either of the two damage entry points, so one theory covers both.
    /// </summary>
    static void Hit(NpcController unit, LargeNumber amount, bool byPlayer)
    {
        if (byPlayer) unit.DamageByPlayer(unit.transform.position, amount, false);
        else unit.Damage(amount, false);
    }
}

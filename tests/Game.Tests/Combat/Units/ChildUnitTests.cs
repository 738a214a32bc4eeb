/*
 * Checks that the units standing on another unit share its side and its death. Each test opens a
 * host, starts a fresh mission through Battle, builds a parent with children below it and calls
 * SetChild to link them. One host step then registers the units with their side, after which
 * Damage kills one of them. The results are read from the fake mission's deaths list, the side
 * manager's active units and the explosions showing.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>Units standing on another unit die with it, each reported once.</summary>
public sealed class ChildUnitTests
{
    static (NpcController parent, NpcController[] children) Base(bool red)
    {
        // Parent and children get different explosions, so counting Small_Hit counts the
        // children's blasts alone.
        var parent = Battle.Unit(red, 100, Vector3.Zero, (go, unit) => unit.explo_Vfx = SpecialData.Particle.Big_Explotion);
        var children = new NpcController[2];
        for (var i = 0; i < children.Length; i++)
            children[i] = Battle.Unit(red, 50, new Vector3(i * 6f - 3f, 0f, 0f), (_, unit) => unit.explo_Vfx = SpecialData.Particle.Small_Hit, parent.transform);
        // SetChild comes after the loop because it lists the units that are below the parent when
        // it is called.
        parent.SetChild();
        return (parent, children);
    }

    [Fact]
    public void SetChild_lists_every_unit_below_and_gives_them_the_parents_side()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var parent = Battle.Unit(true, 100, Vector3.Zero);
        // Built blue under a red parent, so the side checked below can only have come from
        // SetChild.
        var child = Battle.Unit(false, 50, Vector3.Zero, parent: parent.transform);

        parent.SetChild();

        Assert.Equal([child], parent.childs);
        Assert.True(child.red);
    }

    [Fact]
    public void Children_die_with_their_parent_and_each_death_is_reported_once()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var (parent, children) = Base(red: true);
        host.Step(1);

        parent.Damage(100, false);

        Assert.All(children, child => Assert.True(child.dead));
        Assert.Equal([parent, children[0], children[1]], mission.deaths);
        Assert.Empty(mission.redManager!.activedNpc);
        Assert.Equal(2, Explosions.Count(SpecialData.Particle.Small_Hit));
    }

    [Fact]
    public void A_child_that_died_first_is_not_reported_or_blown_up_again_with_its_parent()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var (parent, children) = Base(red: false);
        host.Step(1);

        children[0].Damage(50, false);
        parent.Damage(100, false);

        Assert.Equal([children[0], parent, children[1]], mission.deaths);
        // One blast from the child's own death and one from its sibling's; a third would mean the
        // dead child blew up again.
        Assert.Equal(2, Explosions.Count(SpecialData.Particle.Small_Hit));
    }

    [Fact]
    public void A_child_can_die_alone_and_its_parent_lives_on()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var (parent, children) = Base(red: true);
        host.Step(1);

        children[1].Damage(50, false);

        Assert.False(parent.dead);
        Assert.False(children[0].dead);
        // Three units registered and one died, which leaves the parent and the other child.
        Assert.Equal(2, mission.redManager!.countActive);
    }
}

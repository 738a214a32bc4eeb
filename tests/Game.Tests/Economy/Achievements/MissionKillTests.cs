/*
 * Loads Mission01 in a headless host, destroys its living red units and compares the achievement
 * counts and pending drops with a tally taken beforehand.
 */
using System.Linq;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>Enemies destroyed in a shipped mission move the kill achievements and drop items for the global track.</summary>
public sealed class MissionKillTests
{
    [Fact]
    public void Destroying_the_enemies_of_Mission01_counts_every_kill_and_each_kind_on_its_own()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        // Chances of 1 for Tank and 0 for Truck take the luck out, so the pending drops must equal
        // the tanks destroyed.
        GlobalMissionData.Current = new GlobalMissionData
        {
            poolMission = [new GlobalMissionData.Mission()],
            items = [new GlobalMissionData.Item()],
            drops = [new GlobalMissionData.Drop { kind = "Tank", chance = 1 }, new GlobalMissionData.Drop { kind = "Truck", chance = 0 }],
        };
        SceneManager.LoadScene("Mission01");
        host.Step(2);
        // ToList fixes the targets before any damage, so the expected counts cannot change as
        // units die.
        var red = EngineObject.FindObjectsOfType<NpcController>().Where(u => u.red && !u.dead).ToList();
        var tanks = red.Count(u => u.GetComponent<UnitInfo>()?.kind == "Tank");
        // Without enough enemies the equalities below could hold at zero and prove nothing.
        Assert.True(red.Count >= 3 && tanks >= 1, "Mission01 has " + red.Count + " enemies, " + tanks + " tanks");

        foreach (var unit in red)
            if (!unit.dead) unit.Damage(1e9f, false);
        host.Step(1);

        var list = Achievement.Instance!.achivments;
        Assert.Equal(red.Count, list.Single(a => a.name == "kill_enemies").now);
        Assert.Equal(tanks, list.Single(a => a.name == "kill_tanks").now);
        Assert.Equal(0, list.Single(a => a.name == "kill_jets").now);
        Assert.Equal(tanks, GlobalMissionDrops.pending);
    }
}

/*
 * Checks the height at which boats ride, from a whole mission down to the single height function.
 * The first test loads a coast mission and compares its patrol boats with the water level in the
 * layout file, at the start and after 600 steps. The others build small layouts in memory, for the
 * shore rule, for a mission without water and for a red prop the data check must refuse.
 */
using System.Linq;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>Boats ride on the mission's water, whatever the ground below; the rest of the units stand on the ground.</summary>
public sealed class WaterTests
{
    [Fact]
    public void A_coast_mission_floats_its_boats_at_the_water_level_along_their_whole_path()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        SceneManager.LoadScene("Mission11");
        host.Step(2);
        var layout = GameData.Load<MissionLayout>(MissionLayout.FileOf("Mission11"));
        var level = layout.water!.level;

        var boats = EngineObject.FindObjectsOfType<UnitInfo>().Where(u => u.kind == "PatrolBoat").ToArray();
        // Assert.All passes on an empty array, so this keeps the height checks from passing with
        // no boats found.
        Assert.NotEmpty(boats);
        Assert.All(boats, b => Assert.Equal(level, b.transform.position.Y, 3));
        Assert.Contains(EngineObject.FindObjectsOfType<MeshRenderer>(), r => r.gameObject.name == "Water");
        host.Step(600);
        // Boats killed during the run are left out, as the water level is asserted for living
        // ones.
        Assert.All(boats.Where(b => !b.GetComponent<NpcController>()!.dead), b => Assert.Equal(level, b.transform.position.Y, 3));
    }

    /// <summary>
    /// The shore is at x 0 and the surface at 6: x -100 gives 6 even over ground at 9, while x 50
    /// gives the ground's 2.
    /// </summary>
    [Theory]
    [InlineData(-100f, 2f, 6f)]
    [InlineData(50f, 2f, 2f)]
    [InlineData(-100f, 9f, 6f)]
    public void The_height_a_boat_rides_at_is_the_surface_on_the_sea_side_of_the_shore_else_the_ground(float x, float ground, float expected)
    {
        var layout = new MissionLayout { water = new MissionLayout.WaterLayout { level = 6f, shoreX = 0f } };

        Assert.Equal(expected, MissionWater.Height(layout, x, ground));
    }

    [Fact]
    public void A_mission_without_water_builds_none_and_leaves_heights_to_the_ground()
    {
        var layout = new MissionLayout();

        Assert.Equal(3f, MissionWater.Height(layout, -500f, 3f));
        Assert.Null(MissionWater.Build(layout));
    }

    [Fact]
    public void A_red_prop_in_a_clear_all_mission_is_refused_as_it_could_never_be_cleared()
    {
        var layout = new MissionLayout
        {
            win = LevelManager.TypeWin.ClearAll,
            units = [new MissionLayout.PlacedUnit { kind = "Radar", red = true }, new MissionLayout.PlacedUnit { kind = "Radar", red = false }],
        };
        var check = new DataCheck("x.json");

        layout.CheckKinds(check, UnitCatalog.Load());

        var problem = Assert.Single(check.Problems);
        Assert.StartsWith("units[0].kind", problem);
        Assert.Contains("never", problem);
    }
}

using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Boot;

/// <summary>A mission that shapes its own ground or lays its own sea still stands on its map's look.</summary>
public sealed class MissionGroundTests
{
    [Theory]
    [InlineData("Mission06")]
    [InlineData("Mission09")]
    [InlineData("Mission11")]
    [InlineData("Mission13")]
    public void A_mission_on_its_own_ground_is_painted_and_planted_as_its_map(string scene)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        ShippedMissions.Register();
        SceneManager.LoadScene(scene);
        host.Step(2);
        var layout = MissionScene.LoadChecked(scene);
        Assert.True(layout.water is not null || layout.terrain.ShapesItsOwnGround, scene + " was meant to shape its own ground");
        var ground = EngineObject.FindObjectOfType<TerrainCollider>()!.GetComponent<MeshRenderer>()!.mesh!;
        Assert.Equal(ground.vertexCount, ground.colors.Length);
        var props = GameObject.Find("Props")!.GetComponentsInChildren<MeshRenderer>();
        Assert.True(props.Sum(p => p.mesh!.triangleCount) > 1000, scene + " has no props");
        // The map's water plane at its level would flood the mission's low ground; only the mission's own sea is drawn.
        Assert.Equal(layout.water is null ? 0 : 1, EngineObject.FindObjectsOfType<MeshRenderer>().Count(r => r.gameObject.name == "Water"));
    }

    [Fact]
    public void The_desert_reads_as_sand_not_grass()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        ShippedMissions.Register();
        SceneManager.LoadScene("Mission06");
        host.Step(2);
        var colours = EngineObject.FindObjectOfType<TerrainCollider>()!.GetComponent<MeshRenderer>()!.mesh!.colors;
        var green = colours.Count(c => c.g > c.r);
        Assert.True(green < colours.Length / 100, green + " of " + colours.Length + " ground points are greener than red");
    }

    [Fact]
    public void The_sea_bed_of_a_mission_sea_stays_a_few_metres_under_its_surface()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var layout = MissionScene.LoadChecked("Mission11");
        var map = MapCatalogue.Load(layout.map);
        var height = MapGround.Height(map.OnOwnGround(layout.water), layout.terrain);
        // What flies low follows the ground: a bed falling away with the distance out would take it under the water.
        for (var x = -900f; x < layout.water!.shoreX - 50f; x += 100f)
            Assert.InRange(height(x, 100f), layout.water.level - 8f, layout.water.level);
    }
}

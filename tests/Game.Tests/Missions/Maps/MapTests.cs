/*
 * Checks maps and missions as data, from JSON text parsed by GameData to shipped maps loaded
 * through MapCatalogue and shipped missions laid over them. The ground tests get a height function
 * of x and z from MapGround.Height and compare its result with the water level. Tests on shipped
 * data start a HeadlessHost and call Fresh.Run first; those that only parse text need neither. The
 * rest build the merged props or load a scene to read its music.
 */
using System.Linq;
using System.Numerics;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Maps;

/// <summary>The maps as data: each shipped map loads, a mission's terrain fields win over its map's, and no unit stands in the water.</summary>
public sealed class MapTests
{
    [Theory]
    [InlineData("desert")]
    [InlineData("valley")]
    [InlineData("coast")]
    public void Each_shipped_map_loads_with_water_below_its_land(string name)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var map = MapCatalogue.Load(name);
        var height = MapGround.Height(map, map.terrain);
        // Samples only the middle point, on the map's own terrain with no mission fields over it.
        Assert.True(height(0f, 0f) > map.water.level, name + ": the centre of the map is under water");
    }

    [Fact]
    public void A_mission_terrain_field_overrides_its_map_and_the_rest_come_from_the_map()
    {
        var map = new MissionLayout.TerrainLayout { seed = 3, size = 900f, relief = 80f, terrace = 6f };
        // The mission writes nothing but the seed, so 9 must come from it and the size, relief and
        // terrace from the map.
        var mission = GameData.Parse<MissionLayout>("""{ "mission": "M", "map": "valley", "terrain": { "seed": 9 } }""", "m.json");
        var merged = mission.terrain.Over(map);
        Assert.Equal(9, merged.seed);
        Assert.Equal(900f, merged.size);
        Assert.Equal(80f, merged.relief);
        Assert.Equal(6f, merged.terrace);
    }

    /// <summary>
    /// The faults, in order: a band that starts below the one before it (10, then 5), a colour
    /// given as a word, an unknown shape, a river with a single point, a colour with too few
    /// digits, and a grain of 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "bands": [{ "from": 10, "color": "#FFFFFF" }, { "from": 5, "color": "#000000" }] }""", "bands[1].from")]
    [InlineData("""{ "bands": [{ "from": 0, "color": "blue" }] }""", "bands[0].color")]
    [InlineData("""{ "bands": [{ "from": 0, "color": "#FFFFFF" }], "props": [{ "shape": "castle", "count": 3 }] }""", "props[0].shape")]
    [InlineData("""{ "bands": [{ "from": 0, "color": "#FFFFFF" }], "rivers": [{ "points": [[0, 0]] }] }""", "rivers[0].points")]
    [InlineData("""{ "bands": [{ "from": 0, "color": "#FFFFFF" }], "sky": { "top": "#12", "horizon": "#FFFFFF" } }""", "sky.top")]
    [InlineData("""{ "bands": [{ "from": 0, "color": "#FFFFFF" }], "detail": { "grain": 2 } }""", "detail.grain")]
    public void A_map_file_out_of_range_is_refused_naming_the_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<MapStyle>(json, "maps/x.json"));
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void The_shipped_data_passes_its_checks_and_a_map_name_stays_in_its_folder()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // Problems come back as a collection instead of an exception, so an empty one is the pass.
        var problems = DataCatalog.CheckAll();
        Assert.Empty(problems);
        Assert.False(MapCatalogue.Exists("moon"));
        // IsName judges the text itself, and a name that climbs out of the folder with ../ is
        // turned down.
        Assert.False(MapCatalogue.IsName("../levels"));
    }

    [Theory]
    [InlineData("Mission01")]
    [InlineData("Mission02")]
    [InlineData("Mission03")]
    [InlineData("Mission04")]
    [InlineData("Mission05")]
    public void Every_ground_unit_of_a_shipped_mission_stands_on_dry_land(string scene)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var layout = MissionScene.LoadChecked(scene);
        Assert.False(string.IsNullOrEmpty(layout.map), scene + " names no map");
        var map = MapCatalogue.Load(layout.map);
        // The mission's terrain goes over the map's first, because heights from the map alone
        // could differ from the ground the mission is played on.
        var height = MapGround.Height(map, layout.terrain.Over(map.terrain));
        // A unit placed at height 0 counts as a ground unit; others are left out. Dry means at
        // least 0.5 above the water: with the water at 2, ground at 2.4 is reported as wet.
        var wet = layout.units.Where(u => u.at[1] == 0f && height(u.at[0], u.at[2]) < map.water.level + 0.5f)
            .Select(u => u.kind + " at " + u.at[0] + ", " + u.at[2]).ToList();
        Assert.True(wet.Count == 0, scene + ": in the water: " + string.Join("; ", wet));
    }

    [Fact]
    public void Props_are_merged_into_a_few_meshes()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var map = MapCatalogue.Load("valley");
        var ground = MapGround.Build(map, map.terrain);
        var props = MapProps.Build(map, map.terrain, ground, [Vector2.Zero]);
        var meshes = props.GetComponentsInChildren<MeshRenderer>();
        // Squares along one side, rounded up. A size of 900 with squares of 200 would give 5, so
        // at most 25 meshes.
        var across = (int)System.MathF.Ceiling(map.terrain.size / MapProps.ChunkSize);
        Assert.InRange(meshes.Length, 1, across * across);
        // Guards the other side: few meshes would prove little if the props had been lost in the
        // merge.
        Assert.True(meshes.Sum(m => m.mesh!.triangleCount) > 1000, "the valley should have its forests");
    }

    [Theory]
    [InlineData("Mission01", Orvane.SpecialData.Sound.Music.Matn)]
    [InlineData("Mission06", Orvane.SpecialData.Sound.Music.MusicDesert)]
    [InlineData("Mission11", Orvane.SpecialData.Sound.Music.MusicCoast)]
    public void A_mission_plays_its_maps_music(string scene, Orvane.SpecialData.Sound.Music music)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // The scenes must be registered before LoadScene can find one by name.
        ShippedMissions.Register();
        SceneManager.LoadScene(scene);
        host.Step(2);
        Assert.Equal(music, MissionMusic.Current);
    }

    [Fact]
    public void A_map_music_that_is_not_a_music_sound_is_refused()
    {
        // The band here is well formed, so the music value is what has to be refused.
        var error = Assert.Throws<DataError>(() => GameData.Parse<MapStyle>("""{ "bands": [{ "from": 0, "color": "#FFFFFF" }], "music": "Click" }""", "maps/x.json"));
        Assert.Contains("music", error.Message);
    }
}

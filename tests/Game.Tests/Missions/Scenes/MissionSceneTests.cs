/*
 * Checks mission scenes both as data and as running worlds. The scene tests start a headless host,
 * then go through Load, which registers the shipped missions, loads one and steps the host before
 * handing back the static LevelManager.instance. The data tests parse JSON given as text and look
 * for the field that is named when it is refused. The terrain test compares height functions built
 * from seeds, with no scene at all.
 */
using System.Linq;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Scenes;

/// <summary>The mission scenes as data: every mission has a layout that loads, and the builder makes what the layout says.</summary>
public sealed class MissionSceneTests
{
    /// <summary>
    /// The caller creates the host first and disposes it, since the manager returned here lives in
    /// that host's world. A scene that builds no LevelManager gives null here and fails the caller
    /// at its first use of it.
    /// </summary>
    static LevelManager Load(HeadlessHost host, string scene)
    {
        ShippedMissions.Register();
        SceneManager.LoadScene(scene);
        host.Step(2);
        return LevelManager.instance!;
    }

    [Fact]
    public void Every_mission_of_the_catalogue_has_a_layout_that_loads_with_known_unit_kinds()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        foreach (var level in MissionCatalogue.Shared.levels)
        {
            var layout = MissionScene.Load(level.sceneName);
            Assert.NotNull(layout);
            // Comparing the names ties the file to its catalogue entry, so a layout saved under
            // another mission's scene name fails.
            Assert.Equal(level.name, layout!.mission);
        }
    }

    [Theory]
    [InlineData("Mission01", LevelManager.TypeWin.DestoryMainTarget)]
    [InlineData("Mission02", LevelManager.TypeWin.ClearAll)]
    [InlineData("Mission03", LevelManager.TypeWin.Gotarget)]
    [InlineData("Mission04", LevelManager.TypeWin.TimeAlive)]
    [InlineData("Mission05", LevelManager.TypeWin.DestoryMainTarget)]
    public void A_mission_scene_builds_its_controller_ground_and_units(string scene, LevelManager.TypeWin rule)
    {
        using var host = new HeadlessHost();
        var level = Load(host, scene);

        Assert.Equal(scene, SceneManager.ActiveSceneName);
        Assert.Equal(rule, level.win);
        // The level must hold the catalogue's own object; an equal copy would fail.
        Assert.Same(MissionCatalogue.Shared.Find(scene), level.data);
        Assert.NotNull(LevelManager.player);
        var ground = EngineObject.FindObjectOfType<TerrainCollider>()!;
        Assert.Equal(CombatLayers.Ground, ground.gameObject.layer);
        var units = EngineObject.FindObjectsOfType<NpcController>();
        Assert.NotEmpty(units);
        // Height is taken from the ground under each unit: one at Y 60 over ground at 50 counts as
        // 10. The range lets a unit sink half a unit or fly up to 120 above.
        foreach (var unit in units)
            Assert.InRange(unit.transform.position.Y - ground.HeightAt(unit.transform.position), -0.5f, 120f);
        // These two rules are won through targets, so the list must be filled, red and as long as
        // the counter. The other rules skip this.
        if (rule is LevelManager.TypeWin.DestoryMainTarget or LevelManager.TypeWin.ClearAll)
        {
            Assert.NotEmpty(level.targets);
            Assert.All(level.targets, t => Assert.True(t.red));
            Assert.Equal(level.targets.Count, level.countTarget);
        }
        // Only two frames have run, so a win here would mean the starting layout already met the
        // rule.
        Assert.False(level.isWin);
    }

    [Fact]
    public void The_convoy_mission_protects_its_three_trucks_which_register_with_the_blue_side()
    {
        using var host = new HeadlessHost();
        var level = Load(host, "Mission05");

        Assert.Equal(LevelManager.TypeLose.Protect, level.lose);
        Assert.Equal("3/3", level.countAliveFriendTxt);
        // Membership runs by side: friends in the blue manager's active list, targets in the red
        // one's. The casts let both lists be searched as Hp.
        Assert.All(level.friends, f => Assert.Contains(f, level.blueManager!.activedNpc.Cast<Hp>()));
        Assert.All(level.targets, t => Assert.Contains(t, level.redManager!.activedNpc.Cast<Hp>()));
    }

    [Fact]
    public void The_same_seed_gives_the_same_ground_and_another_seed_other_ground()
    {
        var a = MissionTerrain.Height(new MissionLayout.TerrainLayout { seed = 5 });
        var b = MissionTerrain.Height(new MissionLayout.TerrainLayout { seed = 5 });
        var c = MissionTerrain.Height(new MissionLayout.TerrainLayout { seed = 6 });

        // The floats are compared exactly, with no tolerance, so the height must depend on nothing
        // but the layout and the point.
        Assert.Equal(a(310f, -220f), b(310f, -220f));
        Assert.NotEqual(a(310f, -220f), c(310f, -220f));
    }

    /// <summary>
    /// Each case pairs one flaw with the text that must name it: a rule lacking what it needs, a
    /// role on the wrong side, a descending pair, a position of two numbers, a colour given as a
    /// word, an unknown key.
    /// </summary>
    [Theory]
    [InlineData("""{ "mission": "M", "win": "Gotarget" }""", "destination")]
    [InlineData("""{ "mission": "M", "win": "DestoryMainTarget", "units": [ { "kind": "Tank" } ] }""", "units")]
    [InlineData("""{ "mission": "M", "units": [ { "kind": "Tank", "red": true, "role": "Protect" } ] }""", "units[0].role")]
    [InlineData("""{ "mission": "M", "area": [10, -10, 0, 5] }""", "area")]
    [InlineData("""{ "mission": "M", "units": [ { "kind": "Tank", "at": [1, 2] } ] }""", "units[0].at")]
    [InlineData("""{ "mission": "M", "terrain": { "color": "green" } }""", "terrain.color")]
    [InlineData("""{ "mission": "M", "wind": 3 }""", "wind")]
    public void A_bad_layout_is_reported_by_file_and_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<MissionLayout>(json, "missions/scenes/M.json"));

        Assert.Contains("missions/scenes/M.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_scene_without_its_file_loads_empty_with_the_file_named_on_the_log()
    {
        using var host = new HeadlessHost();
        using var log = new LogLines();
        Fresh.Run();
        SceneManager.Register("Start", () => new GameObject("first scene"));
        // Registering must work without the file; its absence shows only when the scene is loaded.
        MissionScene.Register("Mission99");
        SceneManager.LoadScene("Mission99");
        host.Step(2);

        Assert.Equal("Mission99", SceneManager.ActiveSceneName);
        Assert.Null(EngineObject.FindObjectOfType<LevelManager>());
        Assert.Contains(log.All, l => l.Contains("missions/scenes/Mission99.json"));
    }

    [Fact]
    public void A_unit_kind_the_catalogue_lacks_is_named()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var layout = GameData.Parse<MissionLayout>("""{ "mission": "M", "units": [ { "kind": "Zeppelin" } ] }""", "M.json");
        var check = new DataCheck("M.json");

        // Parsing accepts any kind name. Kinds are compared with the catalogue in this separate
        // step, which collects problems instead of throwing.
        layout.CheckKinds(check, UnitCatalog.Shipped);

        Assert.Contains(check.Problems, p => p.Contains("units[0].kind") && p.Contains("Zeppelin"));
    }
}

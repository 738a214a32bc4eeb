/*
 * Loads shipped mission scenes and checks the mini-map camera, the marks over the units and which
 * layers each camera draws. Load registers the scenes and opens one, and a few host steps then let
 * the units, marks and camera settle. What a camera shows is judged by its layer mask, not by
 * rendering, so the tests compare the map camera with the main one object by object.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>A mission shows the mini-map in its corner, over the player, with the marks hidden from the main view.</summary>
public sealed class MiniMapInMissionTests
{
    [Theory]
    [InlineData("Mission01")]
    [InlineData("Mission04")]
    public void A_mission_scene_puts_the_mini_map_camera_above_the_player(string scene)
    {
        using var host = new HeadlessHost();
        Load(scene);
        host.Step(3);

        var map = EngineObject.FindObjectOfType<MiniMapCamera>();
        Assert.NotNull(map);
        var view = map!.GetComponent<Camera>()!;
        Assert.True(view.orthographic);
        // The rectangle is in fractions of the screen, so position plus size may not pass 1.
        Assert.True(view.rect.x + view.rect.width <= 1f && view.rect.y + view.rect.height <= 1f);
        var model = LevelManager.player!.helicopter!.transform;
        // The map follows the helicopter model and not the player object, on X and Z within 0.01;
        // its height is checked separately.
        Assert.Equal(model.position.X, map.transform.position.X, 0.01f);
        Assert.Equal(model.position.Z, map.transform.position.Z, 0.01f);
        Assert.True(map.transform.position.Y > model.position.Y + 100f);
        // 1 << Layer is the one mask bit of the marks, and it has to be off in the main camera.
        Assert.Equal(0, Camera.main!.cullingMask & (1 << MiniMap.Layer));
        Assert.NotSame(view, Camera.main);
    }

    [Fact]
    public void Every_unit_of_a_mission_gets_a_mark_of_its_side_and_main_targets_the_main_look()
    {
        using var host = new HeadlessHost();
        Load("Mission05");
        host.Step(3);

        var marks = EngineObject.FindObjectsOfType<MiniMap>();
        foreach (var unit in EngineObject.FindObjectsOfType<NpcController>())
        {
            // Interactable items are not expected to carry a mark.
            if (unit.intractbleItem) continue;
            var mark = Assert.IsType<MiniMap>(unit.miniMap);
            // The mark must be a live object in the scene, not just a reference held by the unit.
            Assert.Contains(mark, marks);
            Assert.Same(unit.transform, mark.target);
            Assert.Equal(unit.red ? new Color(1f, 0f, 0f, 1f) : new Color(0f, 0f, 1f, 1f), mark.defaultObj!.color);
            // Must match both ways: a target without the main look fails, and so does an ordinary
            // unit that has it.
            Assert.Equal(LevelManager.instance!.targets.Contains(unit), mark.main!.gameObject.activeSelf);
        }
    }

    [Fact]
    public void The_mini_map_draws_the_ground_buildings_and_destination_under_its_marks_but_not_unit_models_or_smoke()
    {
        using var host = new HeadlessHost();
        Load("Mission03");
        host.Step(3);
        var view = EngineObject.FindObjectOfType<MiniMapCamera>()!.GetComponent<Camera>()!;
        var main = Camera.main!;

        Assert.True(view.Sees(GameObject.Find("Terrain")!.layer));
        Assert.True(view.Sees(GameObject.Find("Destination")!.GetComponentInChildren<MeshRenderer>()!.gameObject.layer));
        Assert.True(view.Sees(MiniMap.Layer));
        var units = EngineObject.FindObjectsOfType<NpcController>();
        // The scene needs units of both sorts, or the loop below would prove just one side of the
        // rule.
        Assert.Contains(units, u => u.intractbleItem);
        Assert.Contains(units, u => !u.intractbleItem);
        foreach (var unit in units)
            foreach (var part in unit.GetComponentsInChildren<MeshRenderer>())
            {
                // Parts of interactable items are drawn on the map and those of other units are
                // not; the main camera sees both.
                Assert.Equal(unit.intractbleItem, view.Sees(part.gameObject.layer));
                Assert.True(main.Sees(part.gameObject.layer));
            }

        EffectManager.Instance!.Show(SpecialData.Particle.Big_Explotion, Vector3.Zero);
        var shown = EngineObject.FindObjectsOfType<ParticleSystem>();
        // Without this the loop would pass on an empty list.
        Assert.NotEmpty(shown);
        foreach (var smoke in shown)
        {
            Assert.False(view.Sees(smoke.gameObject.layer));
            Assert.True(main.Sees(smoke.gameObject.layer));
        }
    }

    /// <summary>
    /// Registration has to come first, because LoadScene finds the scene by its name.
    /// </summary>
    static void Load(string scene)
    {
        ShippedMissions.Register();
        SceneManager.LoadScene(scene);
    }
}

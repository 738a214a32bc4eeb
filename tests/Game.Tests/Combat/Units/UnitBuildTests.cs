/*
 * Checks that UnitFactory turns catalog data into working game objects. The first test runs over
 * the shipped catalog for both sides and compares the built components with the data; the others
 * look closer at flyers, paint, child units, ground paths and unknown kinds. Objects come from
 * registered templates, from Templates.Build around UnitFactory.Build, or from UnitFactory.Spawn
 * with a position and path. A battle is started first in each test, and a host step is added where
 * registration or start-up matters. SetY is tested apart, on a plain unit.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>Every kind is built from its data for either side: painted, tagged, boxed, with its health, flight and children.</summary>
public sealed class UnitBuildTests
{
    public static TheoryData<string, bool> EveryKindAndSide()
    {
        var data = new TheoryData<string, bool>();
        // Rows come from the catalog itself, so a kind added to the data is tested for red and
        // blue without a change here.
        foreach (var unit in UnitCatalog.Load().units)
        {
            data.Add(unit.kind, true);
            data.Add(unit.kind, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryKindAndSide))]
    public void A_template_builds_the_kind_for_its_side(string kind, bool red)
    {
        using var host = new HeadlessHost();
        Battle.Start();
        // Templates are looked up by name, so they must be registered before Instantiate asks for
        // one.
        UnitTemplates.RegisterAll();
        var data = UnitCatalog.Shipped.Get(kind)!;

        var go = Templates.Instantiate(UnitFactory.TemplateName(kind, red))!;
        host.Step(1);

        var unit = go.GetComponent<NpcController>()!;
        // The side decides both the red flag and the tag, which have to agree. The prop flag comes
        // from the data alone.
        Assert.Equal((red, data.prop, red ? "Enemy" : "Friend"), (unit.red, unit.intractbleItem, go.tag));
        // Read after the start, so this also relies on a newly started battle not scaling health.
        Assert.Equal(data.health, unit.hp);
        Assert.Same(UnitMaterials.Wreck, unit.deadMaterial);
        Assert.NotNull(go.GetComponent<BoxCollider>());
        Assert.Equal((kind, data.score), (go.GetComponent<UnitInfo>()!.kind, go.GetComponent<UnitInfo>()!.score));
        Assert.NotEmpty(go.GetComponentsInChildren<MeshRenderer>());
        // A Fly component is present exactly when the kind's flight is not Ground.
        Assert.Equal(data.flight != UnitFlight.Ground, go.GetComponent<Fly>() is not null);
    }

    [Fact]
    public void A_flyer_takes_its_speed_turn_rate_ranges_and_chase_rule_from_its_kind()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var data = UnitCatalog.Shipped.Get("Jet")!;

        var fly = Templates.Build(() => UnitFactory.Build(UnitCatalog.Shipped, "Jet", true)!).GetComponent<Fly>()!;

        Assert.Equal((true, true, data.chase), (fly.jet, fly.red, fly.type));
        // The names differ between the two sides: searchRange feeds range and climb feeds
        // upTargetPosJet. The tuples keep the pairs in the same order.
        Assert.Equal((data.speed, data.turnRate, data.searchRange, data.rangeStop, data.climb),
            (fly.speed, fly.rotationSpeed, fly.range, fly.rangeStop, fly.upTargetPosJet));
        // The flyer's hp field refers to the unit on the same object, not to a number.
        Assert.Same(fly.GetComponent<NpcController>(), fly.hp);
    }

    [Fact]
    public void The_two_sides_wear_different_paint()
    {
        using var host = new HeadlessHost();
        Battle.Start();

        var red = Templates.Build(() => UnitFactory.Build(UnitCatalog.Shipped, "Tank", true)!).GetComponentInChildren<MeshRenderer>()!;
        var blue = Templates.Build(() => UnitFactory.Build(UnitCatalog.Shipped, "Tank", false)!).GetComponentInChildren<MeshRenderer>()!;

        // The paint sits in the mesh's vertex colours, so the two sides need separate meshes. A
        // shared one would give both the same colours.
        Assert.NotSame(red.mesh, blue.mesh);
        Assert.True(red.mesh!.hasColors && blue.mesh!.hasColors);
    }

    [Fact]
    public void Child_units_stand_below_their_parent_on_its_side_and_are_listed_as_its_children()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();

        var outpost = Templates.Build(() => UnitFactory.Build(UnitCatalog.Shipped, "Outpost", false)!).GetComponent<NpcController>()!;
        host.Step(1);

        Assert.Equal(2, outpost.childs.Length);
        Assert.All(outpost.childs, child =>
        {
            Assert.True(child.transform.IsChildOf(outpost.transform));
            Assert.False(child.red);
            Assert.Equal("AntiAir", child.GetComponent<UnitInfo>()!.kind);
        });
        // The outpost and its two AntiAir children each count as a unit of the blue side.
        Assert.Equal(3, mission.blueManager!.countActive);
    }

    [Fact]
    public void A_spawned_ground_unit_follows_its_path_from_where_it_was_placed()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        // The path names only the far point. The place of spawning becomes the first entry of
        // targetsPos, so a looping truck comes back to it.
        var spawn = new UnitSpawn { kind = "Truck", red = false, position = new Vector3(10f, 0f, 0f), path = [new Vector3(10f, 0f, 30f)], loop = true };

        var truck = UnitFactory.Spawn(UnitCatalog.Shipped, spawn)!;
        var movement = truck.GetComponent<Movement>()!;

        Assert.Equal([new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 30f)], movement.targetsPos);
        Assert.Equal((UnitCatalog.Shipped.Get("Truck")!.speed, true), (movement.speed, movement.loop));
    }

    [Fact]
    public void An_unknown_kind_builds_nothing_and_says_so()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        // Has to be listening before the spawn, or the message would be missed.
        using var log = new LogLines();

        var unit = UnitFactory.Spawn(UnitCatalog.Shipped, new UnitSpawn { kind = "Zeppelin" });
        host.Step(1);

        Assert.Null(unit);
        Assert.Contains(log.All, line => line.Contains("Zeppelin"));
        // Searches the whole scene after a step, so a half-built unit left behind would be noticed
        // as well.
        Assert.Empty(EngineObject.FindObjectsOfType<NpcController>());
    }

    [Fact]
    public void SetY_stands_a_unit_on_height_zero_by_its_lowest_point()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        var unit = Battle.Unit(true, 10, new Vector3(4f, 17f, 2f), (go, _) =>
        {
            var box = go.AddComponent<BoxCollider>();
            box.center = new Vector3(0f, 1f, 0f);
            box.size = new Vector3(2f, 4f, 2f);
            // Rolled by 90 degrees, the box's x side stands upright and reaches 1 below the pivot.
            // At height 17 the lowest point is therefore 16, and SetY has to bring it down to 0.
            go.transform.rotation = Rotation.Euler(0f, 0f, 90f);
        });

        unit.SetY();

        Assert.Equal(0f, unit.MinPos().Y, 4);
        // Only the height may change; x and z stay where the unit was placed.
        Assert.Equal((4f, 2f), (unit.transform.position.X, unit.transform.position.Z));
    }
}

/*
 * Puts units into a small mission text, parses it and checks that each stands on water or ground
 * as its kind requires. One scene brings its own sea and the other relies on the valley map, so
 * both sources of water are covered. MissionFooting.Check reports through the DataCheck passed to
 * it, whose Problems the test reads.
 */
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Boot;

/// <summary>A boat placed on land or a ground unit placed in the water is a data fault named by its field.</summary>
public sealed class MissionFootingTests
{
    // A coast mission with its own sea west of x = -120; the valley map's river runs near x = 185 at z = -350.
    const string OwnSea = """{ "mission": "M", "map": "coast", "terrain": { "relief": 20, "valley": 1000 }, "water": { "level": 6, "shoreX": -120 }, "units": [UNITS] }""";
    const string OnMap = """{ "mission": "M", "map": "valley", "units": [UNITS] }""";

    /// <summary>
    /// A position is x, y, z, while a path point is two numbers with x first. In the third row
    /// path[0] at x = -400 lies west of the shore at -120 and floats, but path[1] at x = 20 is on
    /// land, so the fault names path[1].
    /// </summary>
    [Theory]
    [InlineData(OwnSea, """{ "kind": "PatrolBoat", "at": [-300, 0, 0], "path": [[-400, 50]] }, { "kind": "Tank", "at": [100, 0, 0] }""", null)]
    [InlineData(OwnSea, """{ "kind": "PatrolBoat", "at": [50, 0, 0] }""", "units[0].at: a PatrolBoat must float")]
    [InlineData(OwnSea, """{ "kind": "PatrolBoat", "at": [-300, 0, 0], "path": [[-400, 0], [20, 0]] }""", "units[0].path[1]: a PatrolBoat must float")]
    [InlineData(OwnSea, """{ "kind": "Tank", "at": [100, 0, 0] }, { "kind": "Truck", "at": [200, 0, 0], "path": [[-500, 0]] }""", "units[1].path[0]: a Truck keeps to the ground")]
    [InlineData(OwnSea, """{ "kind": "AttackHelicopter", "at": [-500, 40, 0] }""", null)]
    [InlineData(OnMap, """{ "kind": "Tank", "at": [-10, 0, 0] }""", null)]
    [InlineData(OnMap, """{ "kind": "Tank", "at": [185, 0, -350] }""", "units[0].at: a Tank keeps to the ground, but this is under water")]
    [InlineData(OnMap, """{ "kind": "PatrolBoat", "at": [185, 0, -350] }, { "kind": "PatrolBoat", "at": [0, 0, 0] }""", "units[1].at: a PatrolBoat must float")]
    public void A_unit_must_stand_where_its_kind_can(string scene, string units, string? fault)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var layout = GameData.Parse<MissionLayout>(scene.Replace("UNITS", units), "m.json");
        var check = new DataCheck("m.json");
        MissionFooting.Check(check, layout, MapCatalogue.Load(layout.map), UnitCatalog.Shipped);
        if (fault is null) Assert.Empty(check.Problems);
        else Assert.Contains(check.Problems, p => p.StartsWith(fault, System.StringComparison.Ordinal));
        // One problem exactly: the well-placed unit or path point beside the faulty one must not
        // be reported too.
        if (fault is not null) Assert.Single(check.Problems);
    }
}

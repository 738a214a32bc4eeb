/*
 * Pins down the search rules of a side's manager, whose methods differ in what they answer. Find
 * goes by registration order, FindTarget and FindNear by distance, and FindAll by angle to a
 * heading. Units register on the first host step in the order they were created, so creation order
 * decides the first match and ties. FindTarget and FindNear also leave results in the manager's
 * finded and npcCash, which the tests check after each call.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A side's manager answers who is where: the first in range, the nearest, the best aligned.</summary>
public sealed class TargetSearchTests
{
    [Fact]
    public void Find_answers_the_first_registered_unit_in_range_not_the_nearest()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // Created first, so it is registered first and wins although the other unit is closer.
        var far = Battle.Unit(true, 10, new Vector3(8f, 0f, 0f));
        Battle.Unit(true, 10, new Vector3(2f, 0f, 0f));
        host.Step(1);

        Assert.Same(far, mission.redManager!.Find(Vector3.Zero, 10f));
        // The range is exclusive: the nearer unit stands at exactly 2 and is not found.
        Assert.Null(mission.redManager.Find(Vector3.Zero, 2f));
    }

    [Fact]
    public void FindTarget_answers_the_nearest_in_range_keeps_the_earlier_on_a_tie_and_remembers_it()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Battle.Unit(true, 10, new Vector3(6f, 0f, 0f));
        // This unit and the next both stand 3 away, so the tie goes to the one registered earlier.
        var first = Battle.Unit(true, 10, new Vector3(0f, 0f, 3f));
        Battle.Unit(true, 10, new Vector3(-3f, 0f, 0f));
        host.Step(1);
        var manager = mission.redManager!;

        Assert.Same(first, manager.FindTarget(Vector3.Zero, 10f));
        Assert.Same(first, manager.finded);
        // Both nearest units are at exactly 3, which is out of range again, and a failed search
        // clears finded instead of keeping the last answer.
        Assert.Null(manager.FindTarget(Vector3.Zero, 3f));
        Assert.Null(manager.finded);
    }

    [Fact]
    public void FindNear_answers_the_nearest_unit_of_the_side_and_lists_those_in_range_farthest_first()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var middle = Battle.Unit(false, 10, new Vector3(5f, 0f, 0f));
        var near = Battle.Unit(false, 10, new Vector3(0f, 0f, 2f));
        var far = Battle.Unit(false, 10, new Vector3(0f, 0f, 9f));
        Battle.Unit(false, 10, new Vector3(50f, 0f, 0f));
        host.Step(1);
        var manager = mission.blueManager!;

        Assert.Same(near, manager.FindNear(Vector3.Zero, 10f));
        // Distances 9, 5 and 2 in falling order; the unit at 50 is beyond the range of 10 and left
        // out.
        Assert.Equal([far, middle, near], manager.npcCash);
        // Nobody is within 1, yet the nearest unit is still returned. Range limits only the
        // npcCash list, so callers must not take a result as proof that it is in range.
        Assert.Same(near, manager.FindNear(Vector3.Zero, 1f));
        Assert.Empty(manager.npcCash);
    }

    /// <summary>
    /// The sign of the angle does not matter: of -20 and 10 degrees the second wins, being closer
    /// to the heading. With 50 and 60 both lie outside the cone and the answer is null.
    /// </summary>
    [Theory]
    [InlineData(30f, 50f, 30f)]
    [InlineData(50f, 60f, null)]
    [InlineData(-20f, 10f, 10f)]
    [InlineData(44f, 46f, 44f)]
    public void FindAll_answers_the_unit_best_aligned_with_the_heading_within_45_degrees(float first, float second, float? expected)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var a = Battle.Unit(true, 10, At(first, 20f));
        var b = Battle.Unit(true, 10, At(second, 20f));
        host.Step(1);

        // Asking twice shows that the first search leaves nothing behind that changes the second.
        for (var call = 0; call < 2; call++)
        {
            var found = mission.redManager!.FindAll(Vector3.Zero, Vector3.UnitZ, 100f);
            Assert.Same(expected is null ? null : expected == first ? a : b, found);
        }
        // This is the cosine of 45 degrees. It must still hold this value after the searches, or
        // the cone would narrow from call to call.
        Assert.Equal(0.70710677f, mission.redManager!.dotThreshold);
    }

    [Fact]
    public void FindAll_skips_units_beyond_the_distance_and_keeps_the_first_of_equals()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // Perfectly aligned but 150 away with a limit of 100, so alignment alone does not win.
        Battle.Unit(true, 10, new Vector3(0f, 0f, 150f));
        // Ten degrees to either side gives the same cosine, so the earlier unit is kept.
        var left = Battle.Unit(true, 10, At(-10f, 20f));
        Battle.Unit(true, 10, At(10f, 20f));
        host.Step(1);

        Assert.Same(left, mission.redManager!.FindAll(Vector3.Zero, Vector3.UnitZ, 100f));
    }

    [Fact]
    public void Searches_over_an_empty_side_answer_none()
    {
        using var host = new HeadlessHost();
        // No unit is created, so the searches run over an empty list and must return null without
        // failing.
        var manager = Battle.Start().redManager!;

        Assert.Null(manager.Find(Vector3.Zero, 100f));
        Assert.Null(manager.FindTarget(Vector3.Zero, 100f));
        Assert.Null(manager.FindNear(Vector3.Zero, 100f));
        Assert.Null(manager.FindAll(Vector3.Zero, Vector3.UnitZ, 100f));
    }

    /// <summary>A point at <paramref name="distance"/> on the ground, <paramref name="degrees"/> off the z axis.</summary>
    static Vector3 At(float degrees, float distance)
    {
        // Zero degrees points along +z and positive angles turn towards +x, so At(30, 20) is about
        // (10, 0, 17.3).
        var radians = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * distance;
    }
}

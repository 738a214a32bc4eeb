/*
 * Covers how units enter and leave their side's manager and how their mini-map markers are set up.
 * Battle.Unit creates a unit, and the first host step starts it, which is when it registers and
 * takes its marker. Anything the start reads, such as the prop flag, the marker template or the
 * mission's targets, therefore has to be in place before that step. Marker, at the end, records
 * the calls a unit makes so that the tests can compare them.
 */
using System.Collections.Generic;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A unit is born into its side's list once; props never are; a removed unit is reported once.</summary>
public sealed class RegistrationTests
{
    [Fact]
    public void Units_register_with_their_own_side_when_they_start()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var red = Battle.Unit(true, 10, Vector3.Zero);
        var blue = Battle.Unit(false, 10, Vector3.Zero);

        host.Step(1);

        // Whole lists are compared, so a unit listed twice or on the wrong side would fail here.
        Assert.Equal([red], mission.redManager!.activedNpc);
        Assert.Equal([blue], mission.blueManager!.activedNpc);
        Assert.Equal((1, 1), (mission.redManager.countActive, mission.blueManager.countActive));
    }

    [Fact]
    public void A_prop_never_registers_and_has_no_marker()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Templates.Register("MiniMap", Marker.Build);
        // The callback sets both fields before the unit starts. A marker template is named and
        // registered on purpose: the missing marker must come from the prop flag and not from a
        // missing template.
        var prop = Battle.Unit(true, 10, Vector3.Zero, (_, unit) => { unit.intractbleItem = true; unit.miniMapTemplate = "MiniMap"; });

        host.Step(1);

        Assert.Empty(mission.redManager!.activedNpc);
        Assert.False(prop.showMiniMap);
        Assert.Null(prop.miniMap);
    }

    [Fact]
    public void Born_again_without_dying_does_not_count_the_unit_twice()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var unit = Battle.Unit(true, 10, Vector3.Zero);
        host.Step(1);

        // The unit is already listed after the step, so this second Born must not add it again. A
        // double entry would survive the single death below and leave the list or the count above
        // zero.
        unit.Born();
        // 100 against 10 health kills in one blow, and the mission must hear of it exactly once.
        unit.Damage(100, false);

        Assert.Empty(mission.redManager!.activedNpc);
        Assert.Equal(0, mission.redManager.countActive);
        Assert.Equal([unit], mission.deaths);
    }

    [Fact]
    public void Removing_a_unit_that_is_not_listed_changes_nothing_and_reports_nothing()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var listed = Battle.Unit(true, 10, Vector3.Zero);
        var other = Battle.Unit(false, 10, Vector3.Zero);
        host.Step(1);

        // The blue unit is handed to the red manager, which does not list it. The red list must
        // stay as it was, and no death may reach the mission.
        mission.redManager!.RemoveAlive(other);

        Assert.Equal([listed], mission.redManager.activedNpc);
        Assert.Empty(mission.deaths);
    }

    [Fact]
    public void A_unit_gets_a_marker_coloured_for_its_side_that_follows_it()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        Templates.Register("MiniMap", Marker.Build);
        var unit = Battle.Unit(true, 10, Vector3.Zero, (_, npc) => npc.miniMapTemplate = "MiniMap");
        host.Step(1);

        var marker = Assert.IsType<Marker>(unit.miniMap);
        Assert.True(unit.showMiniMap);
        Assert.Same(unit.transform, marker.followed);
        // One entry means SetTeam was called once, with true for red.
        Assert.Equal([true], marker.teams);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void When_the_mission_marks_its_targets_a_registering_unit_shows_whether_it_is_one(bool isTarget, bool shownAsMain)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.marksMainTargets = true;
        Templates.Register("MiniMap", Marker.Build);
        var unit = Battle.Unit(true, 10, Vector3.Zero, (_, npc) => npc.miniMapTemplate = "MiniMap");
        // The unit has to be among the targets before the step, because its marker style is chosen
        // as it registers.
        if (isTarget) mission.targets.Add(unit);

        host.Step(1);

        // ShowMain is called for ordinary units too, with false, so the list holds one entry in
        // both cases.
        Assert.Equal([shownAsMain], ((Marker)unit.miniMap!).mainStyles);
    }

    [Fact]
    public void Without_marked_targets_the_marker_keeps_its_style()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        Templates.Register("MiniMap", Marker.Build);
        var unit = Battle.Unit(true, 10, Vector3.Zero, (_, npc) => npc.miniMapTemplate = "MiniMap");
        // The unit is a target here, but marksMainTargets is left unset, so ShowMain must not be
        // called at all.
        mission.targets.Add(unit);

        host.Step(1);

        Assert.Empty(((Marker)unit.miniMap!).mainStyles);
    }

    [Fact]
    public void A_unit_outside_any_mission_lives_and_dies_without_a_side()
    {
        using var host = new HeadlessHost();
        // Fresh.Run is used in place of Battle.Start, so the unit finds no mission to register
        // with or to report its death to.
        Fresh.Run();
        var unit = Battle.Unit(true, 10, Vector3.Zero);
        host.Step(1);

        unit.Damage(20, false);

        Assert.True(unit.dead);
    }
}

/// <summary>A mini-map marker that writes down what it is told.</summary>
internal sealed class Marker : Component, IUnitMarker
{
    public Transform? followed;
    /// <summary>
    /// A list and not a single value, so a repeated call shows up as an extra entry. The same holds
    /// for mainStyles.
    /// </summary>
    public readonly List<bool> teams = new();
    public readonly List<bool> mainStyles = new();
    public int hidden;

    /// <summary>
    /// Serves as the builder for the "MiniMap" template that units name in miniMapTemplate.
    /// </summary>
    public static GameObject Build()
    {
        var go = new GameObject("MiniMap");
        go.AddComponent<Marker>();
        return go;
    }

    public void Follow(Transform unit) => followed = unit;

    public void SetTeam(bool red) => teams.Add(red);

    public void ShowMain(bool state) => mainStyles.Add(state);

    public void Hide() => hidden++;
}

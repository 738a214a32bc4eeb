/*
 * Checks how mini-map marks keep up with their units, near the player and far from it. Field
 * builds a combat world with a player rig at the origin and the map camera, and Marked adds a red
 * unit with its mark. The tests then move, switch off or swap the unit and count the frames until
 * the mark responds. Distances are measured from the origin, and WaitFrames is the longest delay
 * allowed to a mark off the map.
 */
using System.Numerics;
using Skyguard.Engine;
using Skyguard.Game.Tests.Combat;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>A unit's mini-map mark hangs over it: every frame while on the map, now and then while well off it.</summary>
public sealed class MiniMapFollowTests
{
    /// <summary>
    /// Turns the wait in seconds into frames at 60 a second, rounded up, with one frame to spare; a
    /// wait of 0.5 seconds would give 30 + 1 = 31.
    /// </summary>
    static readonly int WaitFrames = (int)System.MathF.Ceiling(MiniMap.OffMapWait * 60f) + 1;

    sealed class Field : System.IDisposable
    {
        public readonly CombatWorld world = new();

        public Field()
        {
            var rig = world.Rig(Vector3.Zero);
            rig.helicopter = new GameObject("Model", rig.transform).AddComponent<Helicopter>();
            MiniMapCamera.Build();
            // Stops a test at once if the map camera was not set up, before any mark is judged
            // against it.
            Assert.NotNull(MiniMapCamera.Instance);
        }

        public (Hp unit, MiniMap mark) Marked(Vector3 at)
        {
            var unit = world.Unit("Unit", red: true, at);
            return (unit, MiniMap.Build(unit.transform, true));
        }

        public void Dispose() => world.Dispose();
    }

    /// <summary>
    /// A mark belongs at its unit's position plus its own pivot, so the unit's bare position would
    /// not match.
    /// </summary>
    static bool Over(MiniMap mark, Hp unit) => Vector3.Distance(mark.transform.position, unit.transform.position + mark.pivot) < 1e-3f;

    [Fact]
    public void A_mark_on_the_map_follows_its_unit_the_same_frame()
    {
        using var field = new Field();
        var (unit, mark) = field.Marked(new Vector3(20, 0, 10));
        field.world.host.Step(3);

        // The loop outlasts the off-map wait, so a mark that moved just now and then would be
        // caught lagging.
        for (var frame = 0; frame < WaitFrames + 3; frame++)
        {
            unit.transform.position += new Vector3(1.5f, 0, -0.5f);
            field.world.host.Step(1);
            Assert.True(Over(mark, unit), "behind its unit at frame " + frame);
        }
    }

    /// <summary>
    /// The rows bring the unit back onto the map, send it farther out, and move it nearer while it
    /// stays far off.
    /// </summary>
    [Theory]
    [InlineData(1000f, 30f)]
    [InlineData(1000f, 1600f)]
    [InlineData(1600f, 900f)]
    public void A_mark_well_off_the_map_catches_its_unit_up_within_its_wait_wherever_the_unit_goes(float from, float to)
    {
        using var field = new Field();
        var (unit, mark) = field.Marked(new Vector3(0, 0, from));
        // Two full waits let the mark settle into its slow rhythm before the unit jumps.
        field.world.host.Step(WaitFrames * 2);
        Assert.True(Over(mark, unit));

        unit.transform.position = new Vector3(0, 0, to);

        Assert.True(field.world.host.StepUntil(() => Over(mark, unit), WaitFrames), "the mark stayed where its unit was");
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(1500f)]
    public void A_mark_on_or_off_the_map_goes_within_its_wait_when_its_unit_is_switched_off(float distance)
    {
        using var field = new Field();
        var (unit, mark) = field.Marked(new Vector3(0, 0, distance));
        field.world.host.Step(WaitFrames * 2);

        // The unit is switched off and not destroyed, yet its mark has to be destroyed.
        unit.gameObject.SetActive(false);

        Assert.True(field.world.host.StepUntil(() => !EngineObject.Alive(mark), WaitFrames + 2), "the mark outlived its unit");
    }

    [Fact]
    public void A_mark_given_another_unit_moves_to_it_at_once()
    {
        using var field = new Field();
        // At 1500 the mark is on its slow rhythm, so reaching the new unit in one step shows that
        // Follow doesn't sit out the rest of the wait.
        var (_, mark) = field.Marked(new Vector3(0, 0, 1500));
        var near = field.world.Unit("Near", red: true, new Vector3(10, 0, 10));
        field.world.host.Step(WaitFrames * 2);

        mark.Follow(near.transform);
        field.world.host.Step(1);

        Assert.True(Over(mark, near));
    }

    [Theory]
    [InlineData(1000f)]
    [InlineData(1300f)]
    [InlineData(1600f)]
    public void A_mark_brought_back_within_reach_turns_with_the_map_from_the_next_step(float from)
    {
        using var field = new Field();
        var (unit, mark) = field.Marked(new Vector3(0, 0, from));
        field.world.host.Step(WaitFrames * 2);
        unit.transform.position = new Vector3(10, 0, 20);
        // The mark must be back over its unit before the player turns, so that the check below
        // concerns its heading alone.
        Assert.True(field.world.host.StepUntil(() => Over(mark, unit), WaitFrames), "the mark stayed where its unit was");

        MiniMapCamera.Player()!.rotation = Rotation.Euler(0f, 40f, 0f);
        // Two frames hold at least one physics step.
        field.world.host.Step(2);

        // The mark lies flat, 90 degrees about X, so the player's 40 degree turn about Y appears
        // as 40 about Z, within half a degree.
        Assert.True(Rotation.Angle(Rotation.Euler(90f, 0f, 40f), mark.transform.rotation) < 0.5f, "the mark kept its old heading");
    }
}

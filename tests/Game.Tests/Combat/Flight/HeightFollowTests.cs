/*
 * Checks that the rig keeps its pivot height, 10 in these worlds, above the ground under it. Each
 * test lays a height field with FlightWorld.Ground, places a rig, steps until it has settled and
 * compares its height. The height function is given coordinates counted from the field's corner,
 * not world ones.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class HeightFollowTests
{
    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(25f, 0f, 35f)]
    // The field's corner is at x = -200, so the rig at x = 60 is 260 along the slope.
    [InlineData(0f, 0.1f, 36f)]
    public void The_rig_settles_at_its_pivot_height_above_the_ground_under_it(float level, float slope, float expected)
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        FlightWorld.Ground((x, z) => level + slope * x, origin: new Vector3(-200f, 0f, -200f));
        var rig = FlightWorld.Rig(new Vector3(60f, 80f, 0f));

        // The rig starts at 80, so it needs these 4 seconds to come down before its height is
        // compared.
        host.Step(240);

        Assert.Equal(expected, rig.transform.position.Y, 2);
        Assert.Equal(expected, rig.rangeY, 3);
    }

    [Fact]
    public void The_rig_climbs_and_sinks_as_it_flies_over_a_ridge()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        // A ridge 30 high across world z = -60 (140 from the field's corner); the rig flies toward negative z.
        FlightWorld.Ground((x, z) => 30f * System.MathF.Max(0f, 1f - System.MathF.Abs(z - 140f) / 40f));
        var hud = new FakeHud();
        CombatLinks.hud = hud;
        var rig = FlightWorld.Rig(new Vector3(0f, 10f, 0f));
        host.Step(60);
        Assert.Equal(10f, rig.transform.position.Y, 1);

        // A stick of 0.2 moves the rig 0.3 a frame, slow enough for its height to follow the
        // slope.
        hud.stick = new Vector3(0f, 0.2f, 0f);
        var highest = 0f;
        host.StepUntil(() =>
        {
            highest = System.MathF.Max(highest, rig.transform.position.Y);
            // The ridge ends at world z = -100, so at -110 the rig is over level ground again.
            return rig.transform.position.Z < -110f;
        }, 2000);

        // The crest asks for 30 + 10 = 40; the range leaves room for the height lagging behind the
        // ground.
        Assert.InRange(highest, 35f, 40.5f);
        hud.stick = Vector3.Zero;
        host.Step(240);
        Assert.Equal(10f, rig.transform.position.Y, 1);
    }

    [Fact]
    public void With_no_ground_in_reach_the_rig_settles_at_the_pivot_height_itself()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        // The field begins at x = z = 500, far from the rig at the origin, so there is no ground
        // beneath it.
        FlightWorld.Ground((x, z) => 20f, size: 100f, origin: new Vector3(500f, 0f, 500f));
        var rig = FlightWorld.Rig(new Vector3(0f, 60f, 0f));

        host.Step(240);

        Assert.Equal(rig.pivotY, rig.transform.position.Y, 2);
    }

    [Fact]
    public void Ground_off_the_ground_layer_does_not_lift_the_rig()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        // If this layer counted as ground, the rig would settle at 40 instead of its pivot height.
        FlightWorld.Ground((x, z) => 30f, layer: 0);
        var rig = FlightWorld.Rig(new Vector3(0f, 80f, 0f));

        host.Step(240);

        Assert.Equal(rig.pivotY, rig.transform.position.Y, 2);
    }
}

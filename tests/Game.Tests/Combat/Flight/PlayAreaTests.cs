/*
 * Checks that the play area holds the rig inside its edges and that its walls follow a target. The
 * first test flies a rig with full stick against each edge of an area reaching 50 each way; the
 * others move a plain target object and read the wall's position and visibility after a frame.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class PlayAreaTests
{
    /// <summary>
    /// A forward stick carries the rig along its negative forward, so yaw 0 meets the edge at z =
    /// -50 and yaw 90 the one at x = -50.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, -50f)]
    [InlineData(0f, 0f, -1f, 0f, 50f)]
    [InlineData(90f, 0f, 1f, -50f, 0f)]
    [InlineData(90f, 0f, -1f, 50f, 0f)]
    public void A_rig_pushed_against_an_edge_stays_on_it(float yaw, float stickX, float stickY, float x, float z)
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        FlightWorld.PlayArea(50f);
        var hud = new FakeHud { stick = new Vector3(stickX, stickY, 0f) };
        CombatLinks.hud = hud;
        var rig = FlightWorld.Rig(new Vector3(0f, 10f, 0f), yaw);

        // At 1.5 units a frame the edge is reached after about 34 frames, so most of these 200 are
        // spent pushing against it. Checking every 20 frames would show the rig slipping out and
        // coming back.
        for (var i = 0; i < 10; i++)
        {
            host.Step(20);
            var p = rig.transform.position;
            Assert.InRange(p.X, -50f, 50f);
            Assert.InRange(p.Z, -50f, 50f);
        }

        Assert.Equal(x, rig.transform.position.X, 3);
        Assert.Equal(z, rig.transform.position.Z, 3);
    }

    /// <summary>
    /// The wall shows at 4 units from the edge and not at 6. It stands on the edge nearer to the
    /// target, so z = 30 puts it at 50, and it is placed even while hidden.
    /// </summary>
    [Theory]
    [InlineData(-46f, true, -50f)]
    [InlineData(-44f, false, -50f)]
    [InlineData(30f, false, 50f)]
    [InlineData(47f, true, 50f)]
    public void The_wall_of_the_nearer_edge_follows_and_shows_within_its_distance(float targetZ, bool shown, float wallZ)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var limit = FlightWorld.PlayArea(50f);
        var wall = new GameObject("Wall Z");
        limit.wall_Z = wall.transform;
        var target = new GameObject("Target").transform;
        target.position = new Vector3(12f, 8f, targetZ);
        host.Step();
        limit.target = target;

        host.Step();

        Assert.Equal(shown, wall.activeSelf);
        // Only z comes from the edge; x and y are the target's own.
        Assert.Equal(new Vector3(12f, 8f, wallZ), wall.transform.position);
    }

    [Fact]
    public void The_x_wall_tracks_the_x_edges_the_same_way()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var limit = FlightWorld.PlayArea(50f);
        var wall = new GameObject("Wall X");
        limit.wall_X = wall.transform;
        var target = new GameObject("Target").transform;
        target.position = new Vector3(-48f, 3f, 20f);
        host.Step();
        limit.target = target;

        host.Step();
        Assert.True(wall.activeSelf);
        Assert.Equal(new Vector3(-50f, 3f, 20f), wall.transform.position);

        // From x = 10 the nearer edge is +50, 40 away: the wall changes sides although it is no
        // longer shown.
        target.position = new Vector3(10f, 3f, 20f);
        host.Step();
        Assert.False(wall.activeSelf);
        Assert.Equal(50f, wall.transform.position.X);
    }
}

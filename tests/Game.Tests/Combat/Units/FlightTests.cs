/*
 * Checks how a Fly turns, approaches and passes its target, for helicopters and jets. Chasing
 * starts a mission with a player as the target and returns a red flyer that hunts it. Each test
 * first runs 1.1 seconds, because a flyer looks for a target only once a second, and measures
 * after that. Some set the speed to zero, so that turning is seen apart from moving.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>Flyers turn at their rate; a helicopter closes in and hovers, a jet never stops and climbs over its target.</summary>
public sealed class FlightTests
{
    /// <summary>
    /// The host must exist before this is called. The flyer is red and keeps the default type,
    /// JustPlayer, so the player placed here is its target.
    /// </summary>
    static Fly Chasing(Vector3 targetAt, bool jet, Vector3 from, float speed = 10f, float rotationSpeed = 90f, float rangeStop = 50f, float yaw = 0f)
    {
        var mission = Battle.Start();
        mission.player = Battle.Player(targetAt);
        return Flyers.Make(true, from, jet: jet, speed: speed, rotationSpeed: rotationSpeed, rangeStop: rangeStop, yaw: yaw);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flyer_turns_no_faster_than_its_rate(bool jet)
    {
        using var host = new HeadlessHost();
        // Facing away from a target behind it, far enough that a jet does not snap round.
        var fly = Chasing(new Vector3(0f, 30f, -200f), jet, new Vector3(0f, 30f, 0f), speed: 0f, rotationSpeed: 45f, rangeStop: 100f);
        host.StepSeconds(1.1f);
        var before = fly.transform.rotation;

        host.StepSeconds(1f);

        var turned = Rotation.Angle(before, fly.transform.rotation);
        // One second at 45 degrees a second turns it 45 at most, with half a degree for rounding.
        // The lower bound shows that it does turn. The jet's target, 200 away, is inside five stop
        // ranges of 100, so it does not snap round.
        Assert.InRange(turned, 40f, 45.5f);
    }

    [Fact]
    public void A_helicopter_keeps_its_height_as_it_closes_in_on_a_target_at_that_height_then_hovers()
    {
        using var host = new HeadlessHost();
        var fly = Chasing(new Vector3(0f, 40f, 150f), jet: false, new Vector3(0f, 40f, 0f), speed: 20f, rangeStop: 50f);

        host.StepSeconds(1.1f);
        // Closing the 100 units to the stop range at speed 20 takes five seconds, so the loop
        // covers the approach and the start of the hover.
        for (var i = 0; i < 60 * 8; i++)
        {
            host.Step(1);
            Assert.Equal(40f, fly.transform.position.Y, 3);
        }
        var hovering = fly.transform.position;
        host.StepSeconds(2f);

        // The target is at z 150 and the stop range is 50, so it should hover near z 100.
        Assert.InRange(100f - hovering.Z, -0.5f, 0.5f);
        Assert.Equal(hovering, fly.transform.position);
    }

    [Fact]
    public void A_jet_keeps_its_height_on_the_way_in_and_never_stops()
    {
        using var host = new HeadlessHost();
        var fly = Chasing(new Vector3(0f, 60f, 400f), jet: true, new Vector3(0f, 60f, 0f), speed: 30f, rangeStop: 50f);
        host.StepSeconds(1.1f);

        // At speed 30 the jet covers at most about 153 of the 400 units by now, so it is still far
        // outside its stop range and has no cause to climb.
        host.StepSeconds(4f);

        Assert.Equal(60f, fly.transform.position.Y, 3);
        var before = fly.transform.position;
        host.Step(1);
        Assert.True(Vector3.Distance(before, fly.transform.position) > 0.4f);
    }

    [Fact]
    public void A_jet_pulls_up_once_within_its_stop_range_and_flies_over_its_target()
    {
        using var host = new HeadlessHost();
        // It starts 60 away with a stop range of 50, so 10 units of flight, half a second at speed
        // 20, bring it to the pull-up.
        var fly = Chasing(new Vector3(0f, 0f, 60f), jet: true, new Vector3(0f, 0f, 0f), speed: 20f, rotationSpeed: 60f, rangeStop: 50f);
        host.StepSeconds(1.1f);

        host.StepSeconds(2f);

        Assert.True(fly.transform.position.Y > 5f, "the jet climbs: y = " + fly.transform.position.Y);
        Assert.True(fly.transform.forward.Y > 0.3f);
    }

    [Fact]
    public void A_jet_far_beyond_five_stop_ranges_faces_its_target_at_once()
    {
        using var host = new HeadlessHost();
        // Five stop ranges are 250 and the target is 1000 behind. At one degree a second an
        // ordinary turn would barely have begun, so facing it proves the snap.
        var fly = Chasing(new Vector3(0f, 0f, -1000f), jet: true, Vector3.Zero, speed: 0f, rotationSpeed: 1f, rangeStop: 50f);
        host.StepSeconds(1.1f);

        host.Step(1);

        Assert.True(Vector3.Dot(fly.transform.forward, -Vector3.UnitZ) > 0.9999f);
    }

    [Fact]
    public void Flyers_stand_still_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        var fly = Chasing(new Vector3(0f, 0f, 500f), jet: true, Vector3.Zero, speed: 30f);
        // The flyer is already chasing by now, so standing still afterwards is due to the pause.
        host.StepSeconds(1.1f);
        var at = fly.transform.position;

        Time.timeScale = 0f;
        host.Step(30);

        Assert.Equal(at, fly.transform.position);
    }
}

/*
 * Checks which target a Fly picks, when it looks and when it lets go. Units and the player are
 * placed at chosen distances, a flyer is made, and 1.1 seconds pass so that at least one of its
 * once-a-second searches has run. The tests then compare fly.target with the unit expected. Most
 * flyers have zero speed, which keeps the distances as they were set.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A flyer picks a target of the other side once a second.</summary>
public sealed class FlyerTargetTests
{
    [Theory]
    [InlineData(1500f, true)]
    [InlineData(2500f, false)]
    public void A_red_near_flyer_chases_the_player_in_range_and_otherwise_a_blue_unit(float playerDistance, bool chasesPlayer)
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.player = Battle.Player(new Vector3(playerDistance, 0f, 0f));
        // At 2200 the blue unit is beyond the flyer's range of 2000, yet it is chosen when the
        // player at 2500 is out of range. The range therefore decides only whether the player is
        // taken.
        var blue = Battle.Unit(false, 10, new Vector3(0f, 0f, 2200f));
        var fly = Flyers.Make(true, Vector3.Zero, type: Fly.TypeMove.Near, range: 2000f, speed: 0f);

        host.StepSeconds(1.1f);

        Assert.Same(chasesPlayer ? mission.player : blue, fly.target);
    }

    [Fact]
    public void A_red_flyer_that_only_hunts_the_player_ignores_a_nearer_blue_unit()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        // Far beyond the default range of 2000, so a flyer of type JustPlayer is not held to it.
        mission.player = Battle.Player(new Vector3(0f, 0f, 5000f));
        Battle.Unit(false, 10, new Vector3(5f, 0f, 0f));
        var fly = Flyers.Make(true, Vector3.Zero, type: Fly.TypeMove.JustPlayer, speed: 0f);

        host.StepSeconds(1.1f);

        Assert.Same(mission.player, fly.target);
    }

    [Fact]
    public void A_blue_flyer_chases_the_nearest_red_unit_and_never_a_blue_one()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.player = Battle.Player(new Vector3(1f, 0f, 0f));
        Battle.Unit(false, 10, new Vector3(2f, 0f, 0f));
        // Created before the nearer red unit, so taking the first red in the list instead of the
        // nearest would fail.
        Battle.Unit(true, 10, new Vector3(0f, 0f, 90f));
        var nearRed = Battle.Unit(true, 10, new Vector3(0f, 0f, 30f));
        // The type is left at JustPlayer, which does not make a blue flyer hunt the player: it
        // still looks for red units.
        var fly = Flyers.Make(false, Vector3.Zero, speed: 0f);

        host.StepSeconds(1.1f);

        Assert.Same(nearRed, fly.target);
    }

    [Fact]
    public void The_search_runs_at_most_once_a_second()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var fly = Flyers.Make(false, Vector3.Zero, speed: 0f);
        // The first search runs in this time and finds no red unit, which starts the wait for the
        // next.
        host.StepSeconds(1.1f);
        var first = Battle.Unit(true, 10, new Vector3(0f, 0f, 30f));

        host.StepSeconds(0.5f);
        Assert.Null(fly.target);
        // By now 1.1 seconds have passed since the unit appeared, so a search must have come
        // round.
        host.StepSeconds(0.6f);
        Assert.Same(first, fly.target);
    }

    [Fact]
    public void A_flyer_whose_target_dies_drops_it_at_the_next_frame_and_holds_still()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        var red = Battle.Unit(true, 10, new Vector3(0f, 0f, 300f));
        var fly = Flyers.Make(false, Vector3.Zero);
        host.StepSeconds(1.1f);
        Assert.Same(red, fly.target);

        red.Damage(100, false);
        host.Step(1);
        // Taken after the step in which the target is dropped, since the flyer may still move
        // before that.
        var stoppedAt = fly.transform.position;
        host.Step(10);

        Assert.Null(fly.target);
        Assert.Equal(stoppedAt, fly.transform.position);
    }

    [Fact]
    public void A_flyer_with_nothing_to_chase_idles_where_it_is()
    {
        using var host = new HeadlessHost();
        Battle.Start();
        // The yaw of 30 would show up a flyer that turns back to a default heading when idle.
        var fly = Flyers.Make(true, new Vector3(0f, 40f, 0f), type: Fly.TypeMove.Near, yaw: 30f);
        var rotation = fly.transform.rotation;

        host.StepSeconds(3f);

        Assert.Null(fly.target);
        Assert.Equal(new Vector3(0f, 40f, 0f), fly.transform.position);
        Assert.Equal(rotation, fly.transform.rotation);
    }

    [Fact]
    public void A_dead_flyer_stops_searching_and_steering()
    {
        using var host = new HeadlessHost();
        var mission = Battle.Start();
        mission.player = Battle.Player(new Vector3(0f, 0f, 500f));
        var fly = Flyers.Make(true, Vector3.Zero);
        host.Step(1);

        // The flyer's health is the unit it was built on, so this kills the unit and must stop the
        // Fly beside it.
        fly.hp!.Damage(1000, false);
        host.StepSeconds(1.5f);

        Assert.False(fly.enabled);
    }
}

/*
 * Checks the steering of homing missiles over simulated time. Each test places one target,
 * launches a missile from the origin through Rounds.Missile with a turning rate in degrees per
 * second, and lets the host run. The results are read from the missile's heading or from the hits
 * on the target.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>A homing missile turns toward its target no faster than its turning rate, and flies straight once the target is gone.</summary>
public sealed class HomingTests
{
    [Fact]
    public void Launched_facing_away_it_turns_toward_its_target_by_at_most_its_rate()
    {
        using var world = new CombatWorld();
        // Straight behind: a missile launched with zero angles faces positive z, so it has to turn
        // the full 180 degrees.
        var target = world.Unit("Tank", red: true, new Vector3(0, 0, -200));
        var missile = Rounds.Missile(Vector3.Zero, Vector3.Zero, target.transform, rotationSpeed: 90);
        // At this speed the missile hardly moves, so the direction to the target stays nearly
        // constant, and the lifetime outlasts the two seconds.
        missile.speed = 1f;
        missile.timeAlive = 10f;

        var headings = new System.Collections.Generic.List<Vector3>();
        for (var second = 0; second < 2; second++)
        {
            headings.Add(missile.transform.forward);
            world.host.StepSeconds(1);
        }
        headings.Add(missile.transform.forward);

        // Three headings give two turns of about 90 degrees each. The lower bound matters as well:
        // the missile must use its full rate, not merely stay under it.
        for (var i = 1; i < headings.Count; i++)
            Assert.InRange(MathX.Angle(headings[i - 1], headings[i]), 88f, 90.5f);
        // Half a turn at 90° a second: facing the target after two seconds.
        var toTarget = target.transform.position - missile.transform.position;
        Assert.True(MathX.Angle(missile.transform.forward, toTarget) < 1f);
    }

    [Fact]
    public void It_reaches_a_target_off_to_the_side_and_bursts_on_it()
    {
        using var world = new CombatWorld();
        // About 56 degrees off the launch heading, which takes some 0.4 seconds to turn at 140
        // degrees a second.
        var target = world.Unit("Tank", red: true, new Vector3(60, 0, 40), radius: 1.5f);

        Rounds.Missile(Vector3.Zero, Vector3.Zero, target.transform, rotationSpeed: 140);
        world.host.StepSeconds(3);

        Assert.Equal(1, Rounds.Hits(target));
    }

    [Fact]
    public void With_its_target_gone_it_flies_straight_on()
    {
        using var world = new CombatWorld();
        var target = world.Unit("Tank", red: true, new Vector3(80, 0, 0));
        var missile = Rounds.Missile(Vector3.Zero, Vector3.Zero, target.transform, rotationSpeed: 30);
        // At 30 degrees a second it has turned at most 15 of the 90 degrees, so it is still
        // turning when the target disappears. Any steering left over would change the heading.
        world.host.StepSeconds(0.5f);
        var heading = missile.transform.forward;

        // Destroyed at once, so the very next step already finds the target gone.
        EngineObject.DestroyImmediate(target.gameObject);
        world.host.StepSeconds(1);

        Assert.True(missile.GetState());
        Assert.True(MathX.Angle(heading, missile.transform.forward) < 0.01f);
    }
}

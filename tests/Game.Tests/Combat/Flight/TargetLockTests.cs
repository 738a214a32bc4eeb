/*
 * Checks which unit a helicopter rig locks on to, and when it lets go. Each test starts a host and
 * a flight world, places units around the rig, builds the rig through Fly, steps some frames and
 * then reads the rig's target and what the fake HUD was told. The HUD and the optional finder
 * reach the rig through static CombatLinks fields, so a test sets them before the first step.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class TargetLockTests
{
    /// <summary>A unit at <paramref name="degrees"/> off the model's heading (negative z from a rig at the origin facing the world's zero direction).</summary>
    static Vector3 Off(float degrees, float distance = 100f)
    {
        var r = degrees * MathF.PI / 180f;
        // The sine goes to x and the negated cosine to z, so Off(30) is about (50, 10, -86.6). The
        // height of 10 matches the rig's, which keeps the angle purely horizontal.
        return new Vector3(MathF.Sin(r) * distance, 10f, -MathF.Cos(r) * distance);
    }

    static (HelicopterController rig, FakeHud hud) Fly()
    {
        var hud = new FakeHud();
        CombatLinks.hud = hud;
        return (FlightWorld.Rig(new Vector3(0f, 10f, 0f)), hud);
    }

    /// <summary>
    /// An expected value of -1 means no lock. The sign of the angle does not count: of 40, -20 and
    /// 44 the second wins, being only 20 off. An exact tie goes to the unit placed first, and 44
    /// against 50 brackets the limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30f, 50f }, 0)]
    [InlineData(new[] { 50f }, -1)]
    [InlineData(new[] { 40f, -20f, 44f }, 1)]
    [InlineData(new[] { 44f }, 0)]
    [InlineData(new[] { 10f, 10f }, 0)]
    [InlineData(new[] { 170f, 90f }, -1)]
    public void The_lock_takes_the_red_unit_best_aligned_within_45_degrees(float[] angles, int expected)
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var units = new Hp[angles.Length];
        for (var i = 0; i < angles.Length; i++) units[i] = FlightWorld.Unit(Off(angles[i]));
        var (rig, hud) = Fly();

        host.Step(3);

        if (expected < 0)
        {
            Assert.Null(rig.target);
            Assert.False(rig.findedTarget);
            Assert.Null(hud.shownTarget);
        }
        else
        {
            Assert.Same(units[expected], rig.target);
            Assert.True(rig.findedTarget);
            Assert.Same(units[expected].transform, hud.shownTarget);
        }
    }

    [Fact]
    public void Units_out_of_range_blue_or_dead_are_not_locked()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        // This unit is dead ahead, so only its distance can rule it out.
        FlightWorld.Unit(Off(0f, 260f));
        FlightWorld.Unit(Off(5f), red: false);
        var dead = FlightWorld.Unit(Off(10f));
        var (rig, _) = Fly();
        host.Step();
        dead.Damage(1000, false);

        host.Step(3);

        Assert.Null(rig.target);
    }

    [Fact]
    public void The_lock_is_renewed_every_step_and_lets_go_of_a_unit_that_died()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var first = FlightWorld.Unit(Off(5f));
        var second = FlightWorld.Unit(Off(25f));
        var (rig, hud) = Fly();
        host.Step(3);
        Assert.Same(first, rig.target);

        // The second unit, 25 degrees off, is lockable all along but loses to the one at 5 until
        // that dies. Switching the second off later must release the lock just as a death does.
        first.Damage(1000, false);
        host.Step(2);
        Assert.Same(second, rig.target);

        second.gameObject.SetActive(false);
        host.Step(2);
        Assert.Null(rig.target);
        Assert.Null(hud.shownTarget);
    }

    [Fact]
    public void A_linked_side_manager_answers_the_search()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        FlightWorld.Unit(Off(0f));
        // Blue, 300 away and behind the rig: the rig's own search would refuse it, so locking it
        // proves that the finder's answer is taken unfiltered.
        var chosen = FlightWorld.Unit(new Vector3(0f, 10f, 300f), red: false);
        var asked = new Finder(chosen);
        CombatLinks.redTargets = asked;
        var (rig, _) = Fly();

        host.Step(3);

        Assert.Same(chosen, rig.target);
        Assert.Equal(rig.range, asked.range);
        // A dot product above 0.99 allows about 8 degrees between the direction passed and
        // negative z.
        Assert.True(Vector3.Dot(asked.forward, -Vector3.UnitZ) > 0.99f);
    }

    sealed class Finder(Hp answer) : ITargetFinder
    {
        public Vector3 forward;
        public float range;

        public Hp? FindAll(Vector3 pos, Vector3 forward, float maxDistance)
        {
            // The parameter hides the field of the same name, hence the qualifier. Only the latest
            // call's arguments are kept.
            this.forward = forward;
            range = maxDistance;
            return answer;
        }
    }
}

/*
 * Checks the Move axis on its own, without a rig: how Calculate runs it, how its value is
 * normalised, how SetState picks a direction and what Reset restores. Run drives an axis for a
 * number of frames and returns where it ended.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;
using static HelicopterController;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class MoveAxisTests
{
    /// <summary>An axis with different rates each way, run for some frames of 1/60 s.</summary>
    static float Run(StateMove state, float start, int frames)
    {
        using var host = new HeadlessHost();
        // One frame is stepped first so that Calculate has a frame time of 1/60 s to work with;
        // the loop then calls it by hand.
        host.Step();
        var axis = new Move { State = state, now = start, speedUp = 3f, speedDown = 1f };
        for (var i = 0; i < frames; i++) axis.Calculate();
        return axis.now;
    }

    /// <summary>
    /// Up and Down both move at speedUp: 10 frames give 3 * 10 / 60 = 0.5. Idle returns to zero at
    /// speedDown, so 12 frames take 0.2 off 0.8, and it stops at zero without crossing it. Off
    /// leaves the value alone, even at 1.7, beyond the limit of 1.
    /// </summary>
    [Theory]
    [InlineData(StateMove.Up, 0f, 10, 0.5f)]
    [InlineData(StateMove.Up, 0f, 100, 1f)]
    [InlineData(StateMove.Down, 0f, 10, -0.5f)]
    [InlineData(StateMove.Down, 0.5f, 100, -1f)]
    [InlineData(StateMove.Idle, 0.8f, 12, 0.6f)]
    [InlineData(StateMove.Idle, -0.8f, 12, -0.6f)]
    [InlineData(StateMove.Idle, 0.8f, 100, 0f)]
    [InlineData(StateMove.Off, 0.3f, 100, 0.3f)]
    [InlineData(StateMove.Off, 1.7f, 5, 1.7f)]
    public void An_axis_runs_to_its_limit_at_its_rate_and_stops_there(StateMove state, float start, int frames, float expected)
    {
        Assert.Equal(expected, Run(state, start, frames), 4);
    }

    /// <summary>
    /// With limits -2 and 4, a value of 2 gives 2 / 4 and -1 gives -0.5, keeping its sign. The
    /// result is not clamped: 6 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(-1f, -0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(6f, 1.5f)]
    public void The_normalised_value_divides_by_the_limit_on_its_side(float now, float expected)
    {
        var axis = new Move { limit = new Vector2(-2f, 4f), now = now };
        Assert.Equal(expected, axis.nowNormilized, 5);
    }

    [Theory]
    [InlineData(0.5f, 0.2f, StateMove.Down)]
    [InlineData(0.5f, 0.9f, StateMove.Up)]
    [InlineData(0.5f, 0.5f, StateMove.Idle)]
    public void Heading_for_a_normalised_value_picks_the_direction(float now, float wanted, StateMove expected)
    {
        var axis = new Move { now = now };
        axis.SetState(wanted);
        Assert.Equal(expected, axis.State);
    }

    [Fact]
    public void Reset_puts_the_axis_at_rest()
    {
        var axis = new Move { State = StateMove.Off, now = 0.7f };
        axis.Reset();
        Assert.Equal(StateMove.Idle, axis.State);
        Assert.Equal(0f, axis.now);
    }
}

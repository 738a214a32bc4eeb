using System;
using Xunit;

namespace Skyguard.Engine.Tests;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(1f, 4f)]
    [InlineData(1.5f, 5f)]
    [InlineData(2f, 6f)]
    [InlineData(9f, 6f)]
    public void Linear_is_a_straight_line_held_outside_its_keys(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 2f, 2f, 6f).Evaluate(t), 4);

    [Fact]
    public void Ease_in_out_starts_and_ends_at_rest_and_is_symmetric()
    {
        var curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 4);
        // Smoothstep: 3t^2 - 2t^3.
        Assert.Equal(3f * 0.01f - 2f * 0.001f, curve.Evaluate(0.1f), 4);
        Assert.Equal(1f - curve.Evaluate(0.2f), curve.Evaluate(0.8f), 4);
        Assert.True(curve.Evaluate(0.01f) < 0.01f);
    }

    [Fact]
    public void Hermite_uses_the_keys_tangents()
    {
        // Slope 1 leaving 0 and slope 1 arriving at (1, 1): exactly the line y = t.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 1f, 1f, 0f));
        Assert.Equal(0.3f, curve.Evaluate(0.3f), 4);
        // A steep leave overshoots early.
        var steep = new AnimationCurve(new Keyframe(0f, 0f, 0f, 6f), new Keyframe(1f, 1f, 0f, 0f));
        Assert.True(steep.Evaluate(0.3f) > 0.8f);
    }

    [Fact]
    public void Keys_are_kept_in_time_order_and_found_across_many_segments()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f), new Keyframe(1f, 10f));
        curve.AddKey(3f, 30f);
        curve.AddKey(1f, 11f);
        Assert.Equal(4, curve.length);
        Assert.Equal(new[] { 0f, 1f, 2f, 3f }, Array.ConvertAll(curve.keys, k => k.time));
        Assert.Equal(11f, curve.Evaluate(1f), 4);
        Assert.Equal(25f, curve.Evaluate(2.5f), 4);
        Assert.Equal(3f, curve.duration);
    }

    [Fact]
    public void Infinite_tangents_step_and_constant_holds()
    {
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(5f, step.Evaluate(1f));
        Assert.Equal(7f, AnimationCurve.Constant(0f, 3f, 7f).Evaluate(1.7f), 5);
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
    }
}

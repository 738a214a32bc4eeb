using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A component that rests its frame and step hooks is left out of the walks until its time comes, and only until then.</summary>
public class HookRestTests
{
    /// <summary>Counts its hooks and, when told, rests them for a while from the next call on.</summary>
    sealed class Sleeper : Component
    {
        public readonly List<double> lateAt = new();
        public readonly List<double> fixedAt = new();
        public double lateRest = double.NaN;
        public double fixedRest = double.NaN;

        protected override void LateUpdate()
        {
            lateAt.Add(Time.timeAsDouble);
            if (!double.IsNaN(lateRest)) RestLateUpdateUntil(Time.timeAsDouble + lateRest);
        }

        protected override void FixedUpdate()
        {
            fixedAt.Add(Time.timeAsDouble);
            if (!double.IsNaN(fixedRest)) RestFixedUpdateUntil(Time.timeAsDouble + fixedRest);
        }

        public void Wake()
        {
            RestLateUpdateUntil(double.NegativeInfinity);
            RestFixedUpdateUntil(double.NegativeInfinity);
        }
    }

    [Theory]
    // Frames and steps of 0.1 s; a rest of r seconds leaves out the calls before the time it names.
    [InlineData(0.25, 0.25, new[] { 0.1, 0.4, 0.7, 1.0 })]
    [InlineData(0.3, 0.3, new[] { 0.1, 0.4, 0.7, 1.0 })]
    [InlineData(0.05, 0.05, new[] { 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.7, 0.8, 0.9, 1.0 })]
    [InlineData(-1.0, -1.0, new[] { 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.7, 0.8, 0.9, 1.0 })]
    public void A_resting_hook_runs_again_once_the_game_time_reaches_its_end(double lateRest, double fixedRest, double[] expected)
    {
        using var host = new HeadlessHost(0.1f);
        Time.fixedDeltaTime = 0.1f;
        var sleeper = new GameObject("sleeper").AddComponent<Sleeper>();
        sleeper.lateRest = lateRest;
        sleeper.fixedRest = fixedRest;
        host.Step(10);
        Assert.Equal(expected, Rounded(sleeper.lateAt));
        Assert.Equal(expected, Rounded(sleeper.fixedAt));
    }

    [Fact]
    public void Waking_or_switching_off_and_on_ends_a_rest_at_once()
    {
        using var host = new HeadlessHost(0.1f);
        Time.fixedDeltaTime = 0.1f;
        var sleeper = new GameObject("sleeper").AddComponent<Sleeper>();
        sleeper.lateRest = sleeper.fixedRest = 100.0;
        host.Step(3);
        Assert.Single(sleeper.lateAt);
        Assert.Single(sleeper.fixedAt);

        sleeper.Wake();
        host.Step(3);
        Assert.Equal(2, sleeper.lateAt.Count);
        Assert.Equal(2, sleeper.fixedAt.Count);

        sleeper.enabled = false;
        sleeper.enabled = true;
        host.Step(1);
        Assert.Equal(3, sleeper.lateAt.Count);
        Assert.Equal(3, sleeper.fixedAt.Count);
    }

    [Fact]
    public void A_rest_stays_with_its_component_when_the_lists_close_their_holes()
    {
        using var host = new HeadlessHost(0.1f);
        Time.fixedDeltaTime = 0.1f;
        var others = new List<Sleeper>();
        for (var i = 0; i < 40; i++) others.Add(new GameObject("other " + i).AddComponent<Sleeper>());
        var sleeper = new GameObject("sleeper").AddComponent<Sleeper>();
        var awake = new GameObject("awake").AddComponent<Sleeper>();
        sleeper.lateRest = sleeper.fixedRest = 0.45;
        host.Step(1);
        // Most of the components before them go, so the lists squeeze them up into the freed slots.
        foreach (var other in others) EngineObject.Destroy(other.gameObject);
        host.Step(9);
        Assert.Equal(new[] { 0.1, 0.6 }, Rounded(sleeper.lateAt));
        Assert.Equal(new[] { 0.1, 0.6 }, Rounded(sleeper.fixedAt));
        Assert.Equal(10, awake.lateAt.Count);
        Assert.Equal(10, awake.fixedAt.Count);
    }

    static double[] Rounded(List<double> times)
    {
        var rounded = new double[times.Count];
        for (var i = 0; i < rounded.Length; i++) rounded[i] = System.Math.Round(times[i], 3);
        return rounded;
    }
}

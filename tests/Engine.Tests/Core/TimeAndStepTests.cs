using Xunit;

namespace Skyguard.Engine.Tests;

public class TimeAndStepTests
{
    sealed class StepCounter : Component
    {
        public int steps;
        public float seenDelta;
        protected override void FixedUpdate() { steps++; seenDelta = Time.deltaTime; }
    }

    [Theory]
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.04f, 10, 20)]
    [InlineData(0.01f, 10, 5)]
    public void PhysicsStepsFollowScaledTime(float frame, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost(frame);
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.Step(frames);
        Assert.Equal(expectedSteps, counter.steps);
        Assert.Equal(0.02f, counter.seenDelta);
    }

    [Fact]
    public void TimeScaleZeroStopsStepsAndGameTimeButNotRealTime()
    {
        using var host = new HeadlessHost(0.02f);
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.Step(5);
        Time.timeScale = 0f;
        var gameTime = Time.time;
        var realTime = Time.realtimeSinceStartup;
        host.Step(50);
        Assert.Equal(5, counter.steps);
        Assert.Equal(gameTime, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(realTime + 1f, Time.realtimeSinceStartup, 3);
        Time.timeScale = 2f;
        host.Step(5);
        Assert.Equal(15, counter.steps);
    }

    [Fact]
    public void StallIsCappedSoItDoesNotBurstIntoHundredsOfSteps()
    {
        using var host = new HeadlessHost(5f);
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.Step();
        Assert.Equal(Time.maxStepsPerFrame, counter.steps);
        Assert.Equal(Time.maximumDeltaTime, Time.deltaTime, 5);
    }
}

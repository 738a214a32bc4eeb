/*
 * Steps headless hosts with fixed or drawn frame times and checks how many physics steps run and
 * how the game clock, the stepped clock and the real clock relate. Small components count steps or
 * note the time in their hooks, and the tests read those fields once the host has stepped.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class TimeAndStepTests
{
    sealed class StepCounter : Component
    {
        public int steps;
        public float seenDelta;
        /// <summary>
        /// Read inside a physics step, deltaTime is the step's length, so the theory sees 0.02 even
        /// with frames of 0.04 s.
        /// </summary>
        protected override void FixedUpdate() { steps++; seenDelta = Time.deltaTime; }
    }

    /// <summary>
    /// Ten frames of 0.04 s cover 0.4 s, which is 20 steps of 0.02 s. At 0.01 s a frame covers half
    /// a step, so ten frames give 5.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.04f, 10, 20)]
    [InlineData(0.01f, 10, 5)]
    public void Physics_steps_follow_scaled_time(float frame, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost(frame);
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.Step(frames);
        Assert.Equal(expectedSteps, counter.steps);
        Assert.Equal(0.02f, counter.seenDelta);
    }

    [Fact]
    public void Time_scale_zero_stops_steps_and_game_time_but_not_real_time()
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
        // Fifty frames of 0.02 s add one real second although the game clock stood still.
        Assert.Equal(realTime + 1f, Time.realtimeSinceStartup, 3);
        // At double speed a 0.02 s frame covers 0.04 s of game time, two steps, so five frames add
        // 10 to the 5 from before the pause.
        Time.timeScale = 2f;
        host.Step(5);
        Assert.Equal(15, counter.steps);
    }

    [Fact]
    public void Stall_is_capped_so_it_does_not_burst_into_hundreds_of_steps()
    {
        using var host = new HeadlessHost(5f);
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.Step();
        Assert.Equal(Time.maxStepsPerFrame, counter.steps);
        // The game clock gets only the time the steps covered, the smaller of the two caps.
        Assert.Equal(System.MathF.Min(Time.maximumDeltaTime, Time.maxStepsPerFrame * Time.fixedDeltaTime), Time.deltaTime, 5);
    }

    sealed class ClockReader : Component
    {
        public float inStep, inFrame;
        protected override void FixedUpdate() => inStep = Time.time;
        protected override void Update() => inFrame = Time.time;
    }

    // Frames longer than the steps cap allows (8 x 0.02 s) must not let the per-frame clock run ahead of
    // the stepped one: a time taken in a step and compared in a frame would drift apart every frame.
    [Theory]
    [InlineData(0.2f, 100)]
    [InlineData(0.3f, 100)]
    [InlineData(0.017f, 600)]
    public void The_frame_clock_keeps_up_with_the_physics_clock(float frame, int frames)
    {
        using var host = new HeadlessHost(frame);
        var reader = new GameObject("r").AddComponent<ClockReader>();
        host.Step(frames);
        Assert.InRange(reader.inFrame - reader.inStep, 0f, Time.fixedDeltaTime + 1e-3f);
    }

    [Fact]
    public void Drawn_frame_times_run_the_same_steps_for_the_same_seed()
    {
        int Run()
        {
            // The host is disposed when Run returns, so the second run starts in a new one with
            // the same seed.
            using var host = new HeadlessHost(FrameTimes.Between(0.005f, 0.2f, seed: 7));
            var counter = new GameObject("c").AddComponent<StepCounter>();
            host.Step(200);
            return counter.steps;
        }
        var first = Run();
        Assert.Equal(first, Run());
        // The lower bound is 50 steps, from 200 frames of 0.005 s. The upper uses 0.16 s, not the
        // longest drawn 0.2 s, because eight steps of 0.02 s are the cap for one frame.
        Assert.InRange(first, 200 * 0.005f / 0.02f, 200 * 0.16f / 0.02f);
    }

    [Fact]
    public void Step_seconds_with_drawn_frame_times_covers_at_least_that_long()
    {
        using var host = new HeadlessHost(FrameTimes.Between(0.005f, 0.2f));
        var start = Time.realtimeSinceStartup;
        host.StepSeconds(3f);
        // Only whole frames are run, so the total may pass 3 s by up to the longest frame, 0.2 s.
        Assert.InRange(Time.realtimeSinceStartup - start, 3f - 1e-3f, 3.2f + 1e-3f);
    }
}

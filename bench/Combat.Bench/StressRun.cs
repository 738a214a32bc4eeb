/*
 * Plays one battle from a fresh host through an unmeasured warm-up, then times each frame of the
 * window into a FrameMeter. Log lines are counted through an event handler, and allocated bytes
 * come from the thread's counter read before and after the loop. The closing counts are taken
 * while the host is still alive, since it is disposed on return.
 */
using System;
using System.Diagnostics;
using Skyguard.Engine;

namespace Skyguard.Bench.Combat;

/// <summary>What one run measured, and what was left on the field at its end.</summary>
public sealed record StressResult(StressSetup setup, FrameMeter meter, int guns, int redAlive, int blueAlive, bool playerAlive, int logLines, string firstLog, int projectiles, string pools);

/// <summary>One stress mission: a fresh run of the game, a warm-up, then the measured window, frame by frame.</summary>
public static class StressRun
{
    public static StressResult Run(StressSetup setup, double warmSeconds, double measureSeconds, AllocationTypes? types = null)
    {
        using var host = new HeadlessHost((float)StressMission.FrameSeconds);
        StressMission.Quiet();
        var logLines = 0;
        var firstLog = "";
        void Count(string line)
        {
            // Only the first line's text is kept; later ones just raise the count.
            if (logLines++ == 0) firstLog = line;
        }
        Log.LineWritten += Count;
        try
        {
            var trigger = StressMission.Start(host, setup, out var level);
            var counter = new GameObject("Step Counter").AddComponent<StepCounter>();
            StressMission.Play(setup, trigger, warmSeconds);

            // Rounded, since the division may land just off a whole number: 20 s at 1/60 s is 1200
            // frames.
            var frames = (int)Math.Round(measureSeconds / StressMission.FrameSeconds);
            var meter = new FrameMeter(frames);
            // Forgets what loading and the warm-up logged, so the result covers the measured
            // window alone.
            logLines = 0;
            firstLog = "";
            // Taken before sampling starts and the byte counter is read, so the census's own
            // dictionary shows up in neither.
            var census = types is not null ? ObjectCensus.Take() : null;
            if (types is not null) types.recording = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var f = 0; f < frames; f++)
            {
                // The counter has been running since before the warm-up, so only the difference
                // across this frame tells whether it stepped.
                var steps = counter.steps;
                var start = Stopwatch.GetTimestamp();
                StressMission.Frame(setup, trigger);
                meter.Add(Stopwatch.GetTimestamp() - start, counter.steps - steps);
            }
            // Read before the second census and the printing, which allocate too.
            meter.bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (types is not null)
            {
                types.recording = false;
                Console.WriteLine("objects made while measured:");
                ObjectCensus.PrintGrowth(census!, ObjectCensus.Take(), 10);
            }

            var player = LevelManager.player;
            return new StressResult(setup, meter, trigger.Count,
                level.redManager?.activedNpc.Count ?? 0, level.blueManager?.activedNpc.Count ?? 0,
                player is not null && !player.dead, logLines, firstLog,
                EngineObject.FindObjectsOfType<Bullet>().Count, PoolSizes.Describe());
        }
        finally
        {
            // Without this the handler would stay subscribed and go on counting lines from later
            // runs.
            Log.LineWritten -= Count;
        }
    }
}

/*
 * Sorts timed frames into two arrays by whether a physics step ran in them, and works out means
 * and 95th percentiles from those. Add is called once per frame, while the caller writes the byte
 * total straight into its field. The statistics are computed afresh at each read, so they belong
 * after the measured window, not inside it.
 */
using System;
using System.Diagnostics;

namespace Skyguard.Bench.Combat;

/// <summary>Frame times split by whether the frame ran a physics step, and the bytes allocated over them.</summary>
public sealed class FrameMeter
{
    readonly double[] stepFrames;
    readonly double[] plainFrames;
    int stepCount, plainCount;
    public long bytes;
    public int frames;

    public FrameMeter(int capacity)
    {
        // Either kind may claim the whole run, so both arrays get full capacity; one frame too
        // many of a kind throws.
        stepFrames = new double[capacity];
        plainFrames = new double[capacity];
    }

    public void Add(long ticks, int stepsInFrame)
    {
        // The double factor comes first, so fractions of a millisecond survive: 25,000 ticks at
        // 10,000,000 per second give 2.5.
        var ms = ticks * 1000.0 / Stopwatch.Frequency;
        if (stepsInFrame > 0) stepFrames[stepCount++] = ms;
        else plainFrames[plainCount++] = ms;
        frames++;
    }

    public int StepFrames => stepCount;
    public double MeanStepFrame => Mean(stepFrames, stepCount);
    public double MeanPlainFrame => Mean(plainFrames, plainCount);
    public double P95StepFrame => Percentile(stepFrames, stepCount, 0.95);

    /// <summary>A step's own cost: a frame with a step less a frame without one.</summary>
    public double MeanStep => plainCount > 0 ? MeanStepFrame - MeanPlainFrame : MeanStepFrame;

    /// <summary>
    /// Weights each mean by its count: 2 step frames of 4 ms and 6 plain of 2 ms give 20 / 8 = 2.5.
    /// With no frames the divisor is 1 and the result 0.
    /// </summary>
    public double MeanFrame => (Mean(stepFrames, stepCount) * stepCount + Mean(plainFrames, plainCount) * plainCount) / Math.Max(1, frames);

    public double P95Frame
    {
        get
        {
            var all = new double[frames];
            Array.Copy(stepFrames, all, stepCount);
            Array.Copy(plainFrames, 0, all, stepCount, plainCount);
            return Percentile(all, frames, 0.95);
        }
    }

    public double BytesPerFrame => frames > 0 ? (double)bytes / frames : 0;

    static double Mean(double[] values, int count)
    {
        if (count == 0) return 0;
        var sum = 0.0;
        for (var i = 0; i < count; i++) sum += values[i];
        return sum / count;
    }

    static double Percentile(double[] values, int count, double p)
    {
        if (count == 0) return 0;
        var sorted = new double[count];
        Array.Copy(values, sorted, count);
        Array.Sort(sorted);
        // Nearest rank, with no interpolation: for 10 values and p 0.95, 9.5 rounds up to 10, so
        // index 9.
        return sorted[Math.Min(count - 1, (int)Math.Ceiling(p * count) - 1)];
    }
}

using System.Diagnostics;

namespace Skyguard.GameCenter.Bench;

/// <summary>One latency per request, recorded without locks into a slot of its own; percentiles after the run.</summary>
internal sealed class Latencies(int count)
{
    private readonly double[] milliseconds = new double[count];

    public void Record(int index, long startTimestamp) =>
        milliseconds[index] = Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;

    public double Percentile(double p)
    {
        double[] sorted = (double[])milliseconds.Clone();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}

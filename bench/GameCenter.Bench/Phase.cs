using System.Diagnostics;

namespace Skyguard.GameCenter.Bench;

/// <summary>Runs N requests from a fixed number of concurrent clients and reports throughput and latency.</summary>
internal static class Phase
{
    public readonly record struct Result(string Name, int Requests, int Refused, double Seconds, double P50, double P99)
    {
        public double PerSecond => Requests / Seconds;

        public override string ToString() =>
            $"{Name,-18} {Requests,7} requests {PerSecond,9:F0}/s   p50 {P50,6:F2} ms   p99 {P99,6:F2} ms   refused {Refused}";
    }

    /// <summary>Each client takes the next request number until all are sent; send answers whether it was accepted.</summary>
    public static async Task<Result> RunAsync(string name, int requests, int clients, Func<int, Task<bool>> send)
    {
        var latencies = new Latencies(requests);
        int next = -1;
        int refused = 0;
        long started = Stopwatch.GetTimestamp();
        var workers = new Task[clients];
        for (int c = 0; c < clients; c++)
        {
            workers[c] = Task.Run(async () =>
            {
                int index;
                while ((index = Interlocked.Increment(ref next)) < requests)
                {
                    long at = Stopwatch.GetTimestamp();
                    if (!await send(index)) Interlocked.Increment(ref refused);
                    latencies.Record(index, at);
                }
            });
        }
        await Task.WhenAll(workers);
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return new Result(name, requests, refused, seconds, latencies.Percentile(0.50), latencies.Percentile(0.99));
    }
}

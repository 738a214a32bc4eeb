using System.Runtime.InteropServices;

namespace Skyguard.Bench.Render;

/// <summary>
/// The calling thread's processor time in nanoseconds. With LP_NUM_THREADS=0 llvmpipe draws on that thread,
/// so the passes timed by it count the work done, whatever else the machine is busy with.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long seconds;
        public long nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public const long TicksPerSecond = 1_000_000_000;

    public static long Now() => ClockGetTime(ThreadCpuTime, out var t) == 0 ? t.seconds * TicksPerSecond + t.nanoseconds : 0;
}

using System;
using System.Text;
using Skyguard.Desktop.Rendering;

namespace Skyguard.Bench.Render;

/// <summary>The "--passes" line: milliseconds a frame per drawing pass, each waited for on the GPU.</summary>
static class PassReport
{
    /// <summary>"wall" times each pass by the clock on the wall, "cpu" by the drawing thread's processor time (run with LP_NUM_THREADS=0).</summary>
    public static PassTimes? Make(string? clock) => clock switch
    {
        null => null,
        "cpu" => new PassTimes(GlFinish.Wait, ThreadClock.Now, ThreadClock.TicksPerSecond),
        _ => new PassTimes(GlFinish.Wait),
    };

    public static string Line(PassTimes times)
    {
        var line = new StringBuilder("  passes (ms a frame):");
        var total = 0d;
        foreach (var pass in Enum.GetValues<FramePass>())
        {
            var ms = times.Milliseconds(pass);
            total += ms;
            line.Append(' ').Append(pass.ToString().ToLowerInvariant()).Append(' ').Append(ms.ToString("F2"));
        }
        return line.Append(", total ").Append(total.ToString("F2")).ToString();
    }
}

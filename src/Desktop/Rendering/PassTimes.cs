using System;
using System.Diagnostics;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Where a frame's time goes, pass by pass, for the render bench. Each mark flushes Raylib's batch and waits
/// for the GPU (given as <paramref name="finish"/>, glFinish) so a pass is charged for its own pixels; the
/// waiting itself costs a little, so frames timed this way run slower than untimed ones. The clock is the
/// wall clock unless another is given (with its ticks per second).
/// </summary>
sealed class PassTimes(Action finish, Func<long>? clock = null, long ticksPerSecond = 0)
{
    readonly Func<long> now = clock ?? Stopwatch.GetTimestamp;
    readonly long perSecond = clock is null ? Stopwatch.Frequency : ticksPerSecond;

    static readonly int Count = Enum.GetValues<FramePass>().Length;

    readonly long[] ticks = new long[Count];
    long last;
    int corner;

    public int Frames { get; private set; }

    /// <summary>Milliseconds a frame spent in <paramref name="pass"/> on average.</summary>
    public double Milliseconds(FramePass pass) => Frames == 0 ? 0d : ticks[(int)pass] * 1000d / perSecond / Frames;

    public void Reset()
    {
        Array.Clear(ticks);
        Frames = 0;
    }

    public void BeginFrame()
    {
        Frames++;
        last = now();
    }

    /// <summary>Everything drawn inside a corner view is charged to <see cref="FramePass.Corner"/>.</summary>
    public void BeginCorner() => corner++;

    public void EndCorner()
    {
        corner--;
        if (corner == 0) Mark(FramePass.Corner);
    }

    /// <summary>Charges the time since the last mark to <paramref name="pass"/>.</summary>
    public void Mark(FramePass pass)
    {
        if (corner > 0) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        finish();
        var at = now();
        ticks[(int)pass] += at - last;
        last = at;
    }
}

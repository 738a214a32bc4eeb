using System;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// The window's --fixed-frame-time: every frame advances the game by the same step, and the random numbers and
/// the wall clock start the same way, so a run draws the same pictures every time (screenshot comparisons).
/// </summary>
static class RepeatableRun
{
    public const double FrameSeconds = 1d / 60d;

    const int Seed = 1;
    static readonly DateTime StartedAt = new(2026, 3, 21, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Seeds the random numbers and makes the wall clock move with game time from a fixed date.</summary>
    public static void Fix()
    {
        RandomNumbers.Seed(Seed);
        Clock.Set(static () => StartedAt.AddSeconds(Time.realtimeAsDouble));
    }
}

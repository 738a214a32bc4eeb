using System;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// Runs that must repeat: the window's --fixed-frame-time (every frame the same step, the random numbers and the
/// wall clock started the same way, so a run draws the same pictures every time) and every headless run.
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

    /// <summary>
    /// Headless: the random numbers seeded, and the clock moving with game time from the moment the run started,
    /// so a loaded machine's slow frames cannot change what happens, while timers kept in the data folder still
    /// see the real days pass between runs.
    /// </summary>
    public static void FixFromNow()
    {
        RandomNumbers.Seed(Seed);
        var started = Clock.LocalNow;
        var origin = Time.realtimeAsDouble;
        Clock.Set(() => started.AddSeconds(Time.realtimeAsDouble - origin));
    }
}

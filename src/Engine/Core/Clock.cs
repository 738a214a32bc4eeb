using System;

namespace Skyguard.Engine;

/// <summary>The wall clock the game reads for timers that run while it is closed; tests set it.</summary>
public static class Clock
{
    static Func<DateTime>? overrideNow;

    public static DateTime Now => overrideNow?.Invoke() ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>Now as a local time, whatever kind the set clock gives: stored moments are written in local time.</summary>
    public static DateTime LocalNow
    {
        get
        {
            var now = Now;
            return now.Kind switch
            {
                DateTimeKind.Utc => now.ToLocalTime(),
                DateTimeKind.Unspecified => DateTime.SpecifyKind(now, DateTimeKind.Local),
                _ => now,
            };
        }
    }

    public static void Set(Func<DateTime>? now) => overrideNow = now;
}

using System;

namespace Skyguard.Engine;

/// <summary>The wall clock the game reads for timers that run while it is closed; tests set it.</summary>
public static class Clock
{
    static Func<DateTime>? overrideNow;

    public static DateTime Now => overrideNow?.Invoke() ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    public static void Set(Func<DateTime>? now) => overrideNow = now;
}

using System;
using System.Collections.Concurrent;
using System.Threading;

namespace Skyguard.Engine;

/// <summary>
/// Work finished on another thread (a web reply, an ad callback) comes back to the game
/// through this queue; the loop drains it at the start of every frame, so game code never needs a lock.
/// </summary>
public static class MainThread
{
    static readonly ConcurrentQueue<(int generation, Action work)> Queue = new();
    static int generation;

    /// <summary>The world the queue serves now; a new world (a reset) makes work posted for the old one stale.</summary>
    public static int Generation => Volatile.Read(ref generation);

    public static void Post(Action work) => Queue.Enqueue((Generation, work));

    /// <summary>
    /// Posts work started under <paramref name="startedIn"/>: a reply that arrives after the world was reset
    /// belongs to no one now and is dropped.
    /// </summary>
    public static void Post(int startedIn, Action work) => Queue.Enqueue((startedIn, work));

    /// <summary>Runs everything posted so far; an action that throws is logged and the rest still run.</summary>
    public static void Drain()
    {
        var now = Generation;
        while (Queue.TryDequeue(out var entry))
        {
            if (entry.generation != now) continue;
            try { entry.work(); }
            catch (Exception e) { Log.Exception("main-thread callback", e); }
        }
    }

    internal static void Clear()
    {
        Interlocked.Increment(ref generation);
        Queue.Clear();
    }
}

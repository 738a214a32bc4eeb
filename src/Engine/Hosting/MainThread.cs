using System;
using System.Collections.Concurrent;

namespace Skyguard.Engine;

/// <summary>
/// Work finished on another thread (a web reply, an ad callback) comes back to the game
/// through this queue; the loop drains it at the start of every frame, so game code never needs a lock.
/// </summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Queue = new();

    public static void Post(Action work) => Queue.Enqueue(work);

    /// <summary>Runs everything posted so far; an action that throws is logged and the rest still run.</summary>
    public static void Drain()
    {
        while (Queue.TryDequeue(out var work))
        {
            try { work(); }
            catch (Exception e) { Log.Exception("main-thread callback", e); }
        }
    }

    internal static void Clear() => Queue.Clear();
}

/*
 * Subscribes to the engine's static log event on construction and unsubscribes on Dispose, so a
 * missed Dispose would keep this list alive and growing.
 */
using System;
using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>Collects the log lines written while it is alive.</summary>
internal sealed class LogLines : IDisposable
{
    readonly List<string> lines = new();

    public LogLines() => Log.LineWritten += lines.Add;

    public IReadOnlyList<string> All => lines;

    public int Count(string line) => lines.FindAll(l => l == line).Count;

    /// <summary>
    /// This new delegate equals the one added, as both name the same list and method, so the
    /// removal works.
    /// </summary>
    public void Dispose() => Log.LineWritten -= lines.Add;
}

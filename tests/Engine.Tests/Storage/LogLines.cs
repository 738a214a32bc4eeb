using System;
using System.Collections.Generic;

namespace Skyguard.Engine.Tests;

/// <summary>
/// Collects the log lines that contain a marker (usually a test's own temp folder),
/// so tests running side by side do not see each other's lines.
/// </summary>
public sealed class LogLines : IDisposable
{
    readonly string marker;
    readonly List<string> lines = new();

    public LogLines(string marker)
    {
        this.marker = marker;
        Log.LineWritten += OnLine;
    }

    public IReadOnlyList<string> All
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public void Dispose() => Log.LineWritten -= OnLine;

    void OnLine(string line)
    {
        if (!line.Contains(marker, StringComparison.Ordinal)) return;
        lock (lines) lines.Add(line);
    }
}

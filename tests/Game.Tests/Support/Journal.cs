/*
 * Gathers strings in call order, so a test can compare a whole sequence of events as one
 * comma-joined text.
 */
using System.Collections.Generic;

namespace Skyguard.Game.Tests;

/// <summary>What listeners heard, in order.</summary>
internal sealed class Journal
{
    public readonly List<string> entries = new();

    public void Add(string entry) => entries.Add(entry);

    public override string ToString() => string.Join(", ", entries);
}

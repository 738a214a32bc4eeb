/*
 * Tallies the current world's objects by name, then compares two such tallies to print the names
 * that gained most. The two snapshots are plain dictionaries, so the caller decides what stretch
 * of play lies between them.
 */
using System;
using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Bench.Combat;

/// <summary>Game objects by name, to show which ones are still being made once the field is warm.</summary>
public static class ObjectCensus
{
    public static Dictionary<string, int> Take()
    {
        var counts = new Dictionary<string, int>();
        foreach (var go in World.Current.Objects) counts[go.name] = counts.GetValueOrDefault(go.name) + 1;
        return counts;
    }

    public static void PrintGrowth(Dictionary<string, int> before, Dictionary<string, int> after, int top)
    {
        var grown = new List<KeyValuePair<string, int>>();
        foreach (var (name, count) in after)
        {
            // A name absent before counts from 0. This is net growth: 5 made and 5 removed shows
            // nothing.
            var more = count - before.GetValueOrDefault(name);
            if (more > 0) grown.Add(new(name, more));
        }
        grown.Sort((a, b) => b.Value.CompareTo(a.Value));
        for (var i = 0; i < Math.Min(top, grown.Count); i++) Console.WriteLine($"  +{grown[i].Value,4}  {grown[i].Key}");
    }
}

using System;
using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Turns a resolved line into visual order: runs at higher levels reversed first, a combining
/// mark kept after its base so zero-width marks land on the letter they belong to, and
/// mirrored brackets in right-to-left runs.
/// </summary>
internal static class BidiReorder
{
    public static void Reorder(ReadOnlySpan<ShapedUnit> units, ReadOnlySpan<byte> levels, List<int> visual)
    {
        // A cluster is a base with the marks after it; clusters are what gets reversed.
        Span<int> clusterStart = units.Length <= 256 ? stackalloc int[units.Length] : new int[units.Length];
        int clusters = 0;
        for (int i = 0; i < units.Length; i++)
            if (i == 0 || units[i].type != BidiClass.NSM || levels[i] != levels[i - 1]) clusterStart[clusters++] = i;
        clusterStart = clusterStart[..clusters];

        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (int start in clusterStart)
        {
            byte level = levels[start];
            if (level > highest) highest = level;
            if ((level & 1) == 1 && level < lowestOdd) lowestOdd = level;
        }

        for (int level = highest; level >= lowestOdd && level > 0; level--)
            for (int i = 0; i < clusters; i++)
            {
                if (levels[clusterStart[i]] < level) continue;
                int end = i;
                while (end < clusters && levels[clusterStart[end]] >= level) end++;
                clusterStart[i..end].Reverse();
                i = end;
            }

        foreach (int start in clusterStart)
        {
            bool mirrored = (levels[start] & 1) == 1;
            for (int i = start; i < units.Length && (i == start || IsMarkOf(units, levels, start, i)); i++)
            {
                int c = units[i].codepoint;
                if (c is 0x200E or 0x200F or 0x061C) continue; // direction marks have done their work
                visual.Add(mirrored ? Mirroring.Mirror(c) : c);
            }
        }
    }

    static bool IsMarkOf(ReadOnlySpan<ShapedUnit> units, ReadOnlySpan<byte> levels, int start, int i) =>
        units[i].type == BidiClass.NSM && levels[i] == levels[start];
}

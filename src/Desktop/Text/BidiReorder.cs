using System;
using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Turns a resolved line into visual order: runs at higher levels reversed first, and brackets
/// mirrored in right-to-left runs. A combining mark is reversed with its letter, so in
/// right-to-left runs it comes just before the letter: Arabic fonts draw their zero-width
/// marks to the right of the pen, over the letter that follows them in drawing order.
/// </summary>
internal static class BidiReorder
{
    public static void Reorder(ReadOnlySpan<ShapedUnit> units, ReadOnlySpan<byte> levels, List<int> visual)
    {
        Span<int> order = units.Length <= 256 ? stackalloc int[units.Length] : new int[units.Length];
        byte highest = 0, lowestOdd = byte.MaxValue;
        for (int i = 0; i < units.Length; i++)
        {
            order[i] = i;
            if (levels[i] > highest) highest = levels[i];
            if ((levels[i] & 1) == 1 && levels[i] < lowestOdd) lowestOdd = levels[i];
        }

        for (int level = highest; level >= lowestOdd && level > 0; level--)
            for (int i = 0; i < order.Length; i++)
            {
                if (levels[order[i]] < level) continue;
                int end = i;
                while (end < order.Length && levels[order[end]] >= level) end++;
                order[i..end].Reverse();
                i = end;
            }

        foreach (int i in order)
        {
            int c = units[i].codepoint;
            if (c is 0x200E or 0x200F or 0x061C) continue; // direction marks have done their work
            visual.Add((levels[i] & 1) == 1 ? Mirroring.Mirror(c) : c);
        }
    }
}

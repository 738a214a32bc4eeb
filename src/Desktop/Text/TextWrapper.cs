using System;
using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Greedy word wrap done in logical order, so each resulting line can be shaped and ordered on
/// its own. Lines break at spaces, which are dropped at the break; a word wider than the limit keeps a line to itself.
/// </summary>
public static class TextWrapper
{
    public static void Wrap(string line, float maxWidth, TextDirection direction, IGlyphMetrics metrics, List<string> output)
    {
        int start = SkipSpaces(line, 0);
        if (start == line.Length)
        {
            output.Add(string.Empty);
            return;
        }
        while (start < line.Length)
        {
            int end = NextBreak(line, start);
            while (SkipSpaces(line, end) < line.Length)
            {
                int candidate = NextBreak(line, SkipSpaces(line, end));
                if (Width(line.AsSpan(start, candidate - start), direction, metrics) > maxWidth) break;
                end = candidate;
            }
            output.Add(line[start..end]);
            start = SkipSpaces(line, end);
        }
    }

    public static float Width(ReadOnlySpan<char> line, TextDirection direction, IGlyphMetrics metrics)
    {
        float width = 0;
        foreach (int c in PersianShaper.ShapeLine(line, direction)) width += metrics.Advance(c);
        return width;
    }

    static int NextBreak(string line, int from)
    {
        int space = line.IndexOf(' ', from);
        return space < 0 ? line.Length : space;
    }

    static int SkipSpaces(string line, int from)
    {
        while (from < line.Length && line[from] == ' ') from++;
        return from;
    }
}

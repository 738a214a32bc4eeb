using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Text;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Turns logical-order text into what Raylib can draw glyph by glyph from left to right:
/// Arabic-script letters in their joined presentation forms, each line in visual order.
/// </summary>
public static class PersianShaper
{
    /// <summary>The whole text shaped, lines kept apart by '\n'.</summary>
    public static string Shape(string text, TextDirection direction = TextDirection.Auto) =>
        Join(ShapeLines(text, direction));

    internal static string Join(int[][] lines)
    {
        var builder = new StringBuilder();
        for (int i = 0; i < lines.Length; i++)
        {
            if (i > 0) builder.Append('\n');
            foreach (int c in lines[i])
            {
                if (c < 0x10000) builder.Append((char)c);
                else builder.Append(char.ConvertFromUtf32(c));
            }
        }
        return builder.ToString();
    }

    /// <summary>Each line, split on '\n', shaped and ordered on its own as visual codepoints.</summary>
    public static int[][] ShapeLines(string text, TextDirection direction = TextDirection.Auto)
    {
        var lines = new List<int[]>();
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            lines.Add(ShapeLine(text.AsSpan(start, (end < 0 ? text.Length : end) - start), direction));
            if (end < 0) return lines.ToArray();
            start = end + 1;
        }
    }

    /// <summary>The direction a line is laid out in: the requested one, or that of its first strong letter.</summary>
    public static TextDirection BaseDirection(ReadOnlySpan<char> line, TextDirection requested = TextDirection.Auto)
    {
        if (requested != TextDirection.Auto) return requested;
        foreach (var rune in line.EnumerateRunes())
        {
            var type = BidiClasses.Of(rune.Value);
            if (type == BidiClass.L) return TextDirection.LeftToRight;
            if (BidiClasses.IsStrongRightToLeft(type)) return TextDirection.RightToLeft;
        }
        return TextDirection.LeftToRight;
    }

    /// <summary>One line (no '\n') as visual codepoints.</summary>
    public static int[] ShapeLine(ReadOnlySpan<char> line, TextDirection direction = TextDirection.Auto)
    {
        var logical = new List<int>(line.Length);
        foreach (var rune in line.EnumerateRunes()) logical.Add(rune.Value);

        var units = new List<ShapedUnit>(logical.Count);
        ArabicJoiner.Join(CollectionsMarshal.AsSpan(logical), units);
        var unitSpan = CollectionsMarshal.AsSpan(units);

        var types = new BidiClass[unitSpan.Length];
        var levels = new byte[unitSpan.Length];
        int paragraphLevel = BidiResolver.ParagraphLevel(unitSpan, direction);
        BidiResolver.ResolveLevels(unitSpan, paragraphLevel, types, levels);

        var visual = new List<int>(unitSpan.Length);
        BidiReorder.Reorder(unitSpan, levels, visual);
        return visual.ToArray();
    }
}

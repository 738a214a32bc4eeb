using System;
using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// A text broken into drawable lines: visual codepoints per line and each line's width in the
/// font's base size. Built once per text, wrap width and direction, then drawn every frame.
/// </summary>
public sealed class TextLayout
{
    TextLayout(int[][] lines, float[] widths)
    {
        this.lines = lines;
        this.widths = widths;
        foreach (float w in widths) width = Math.Max(width, w);
    }

    public int[][] lines { get; }
    public float[] widths { get; }
    public float width { get; }

    /// <summary>Lines split on '\n' and, when <paramref name="maxWidth"/> is finite, wrapped to fit it.</summary>
    public static TextLayout Build(string text, TextDirection direction, float maxWidth, IGlyphMetrics metrics)
    {
        var lines = new List<int[]>();
        var widths = new List<float>();
        var wrapped = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            // Every piece of a wrapped paragraph keeps the paragraph's direction.
            var paragraphDirection = PersianShaper.BaseDirection(paragraph, direction);
            wrapped.Clear();
            if (float.IsFinite(maxWidth)) TextWrapper.Wrap(paragraph, maxWidth, paragraphDirection, metrics, wrapped);
            else wrapped.Add(paragraph);
            foreach (var line in wrapped)
            {
                var codepoints = PersianShaper.ShapeLine(line, paragraphDirection);
                float width = 0;
                foreach (int c in codepoints) width += metrics.Advance(c);
                lines.Add(codepoints);
                widths.Add(width);
            }
        }
        return new TextLayout(lines.ToArray(), widths.ToArray());
    }
}

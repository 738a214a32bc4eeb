using System.Collections.Generic;
using Raylib_cs;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Advances read once from a loaded Raylib font. A glyph the font lacks is drawn by Raylib as
/// its fallback '?', so it measures as one.
/// </summary>
internal sealed class FontGlyphMetrics : IGlyphMetrics
{
    readonly Dictionary<int, float> advances = new();
    readonly float fallback;

    public unsafe FontGlyphMetrics(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++) advances[font.Glyphs[i].Value] = font.Glyphs[i].AdvanceX;
        fallback = advances.TryGetValue('?', out float question) ? question : font.BaseSize / 2f;
    }

    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out float advance) ? advance : fallback;
}

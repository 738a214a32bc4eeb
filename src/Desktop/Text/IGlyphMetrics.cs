namespace Skyguard.Desktop.Text;

/// <summary>How far the pen moves after a glyph, in the font's base size.</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint);
}

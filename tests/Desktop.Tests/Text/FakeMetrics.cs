using System.Globalization;
using Skyguard.Desktop.Text;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>Every glyph one unit wide except combining marks, which take no room.</summary>
internal sealed class FakeMetrics : IGlyphMetrics
{
    public float Advance(int codepoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codepoint) == UnicodeCategory.NonSpacingMark ? 0 : 1;
}

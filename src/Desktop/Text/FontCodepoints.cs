using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// The codepoints baked into the glyph atlas: ASCII, Latin-1, the Arabic block, the Forms-A
/// letters Persian uses, all of Forms-B, and a little punctuation. Only those the font has are
/// asked for, so Raylib does not bake empty boxes. ZWNJ is never drawn and is left out.
/// </summary>
internal static class FontCodepoints
{
    static readonly (int first, int last)[] ranges =
    [
        (0x0020, 0x007E), (0x00A0, 0x00FF), (0x0600, 0x06FF),
        (0xFB50, 0xFB51), (0xFB56, 0xFB59), (0xFB7A, 0xFB7D), (0xFB8A, 0xFB95),
        (0xFBA4, 0xFBA5), (0xFBE8, 0xFBE9), (0xFBFC, 0xFBFF), (0xFE70, 0xFEFC),
        (0x2013, 0x2014), (0x2018, 0x201D), (0x2022, 0x2022), (0x2026, 0x2026), (0x2039, 0x203A),
    ];

    public static int[] For(FontCmap cmap)
    {
        var codepoints = new List<int>(700);
        foreach (var (first, last) in ranges)
            for (int c = first; c <= last; c++)
                if (c == ' ' || cmap.Contains(c)) codepoints.Add(c);
        return codepoints.ToArray();
    }
}

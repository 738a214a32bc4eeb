/*
 * Answers whether a font maps a codepoint to a glyph, reading the file's bytes directly. TryLoad
 * reads the file and passes it to TryRead, which checks the font type, finds the character map
 * through FindTable and keeps the subtable that Rank puts highest. Contains then searches that
 * subtable anew on each call, by Format4 or Format12, where glyph 0 means the character is
 * missing.
 */
using System;
using System.Buffers.Binary;
using System.IO;

namespace Skyguard.Desktop.Text;

/// <summary>
/// The character map of a TrueType or OpenType font, read from its 'cmap' table
/// (format 4 for the BMP, format 12 for all of Unicode). Every read is bounds-checked,
/// so a damaged file answers a reason instead of throwing.
/// </summary>
public sealed class FontCmap
{
    /// <summary>
    /// The array given to TryRead is kept, not copied, so it must not change while the map is in
    /// use.
    /// </summary>
    readonly byte[] data;
    readonly int table;
    readonly int format;

    FontCmap(byte[] data, int table, int format)
    {
        this.data = data;
        this.table = table;
        this.format = format;
    }

    /// <summary>The character map of a font file, or null with the reason in words that name the file.</summary>
    public static FontCmap? TryLoad(string path, out string problem)
    {
        if (!File.Exists(path)) { problem = $"{path}: no such file"; return null; }
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"{path}: cannot be read ({e.Message})";
            return null;
        }
        var cmap = TryRead(data, out problem);
        // TryRead knows no file name, so the path is put in front of its reason here.
        if (cmap is null) problem = $"{path}: {problem}";
        return cmap;
    }

    /// <summary>Reads the best Unicode subtable, or says why the bytes are not a usable font.</summary>
    public static FontCmap? TryRead(byte[] data, out string problem)
    {
        problem = "";
        uint version = U32(data, 0);
        if (version == 0x74746366) { problem = "is a font collection; a single .ttf or .otf file is needed"; return null; }
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) { problem = "is not a TrueType or OpenType font"; return null; }

        int cmap = FindTable(data, "cmap", out bool damaged);
        if (damaged) { problem = "is truncated or damaged"; return null; }
        if (cmap < 0) { problem = "has no character map"; return null; }

        int count = U16(data, cmap + 2);
        // Starting at rank 0 keeps unsupported subtables from being chosen, and the strict
        // comparison lets the first of equals win.
        int best = -1, bestFormat = 0, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = U16(data, record), encoding = U16(data, record + 2);
            int offset = cmap + (int)Math.Min(U32(data, record + 4), int.MaxValue - cmap);
            int subtableFormat = U16(data, offset);
            int rank = Rank(platform, encoding, subtableFormat);
            if (rank > bestRank) (best, bestFormat, bestRank) = (offset, subtableFormat, rank);
        }
        if (best < 0) { problem = "has no Unicode character map"; return null; }
        return new FontCmap(data, best, bestFormat);
    }

    /// <summary>
    /// Rank admits only formats 4 and 12, so anything that is not 12 is 4.
    /// </summary>
    public bool Contains(int codepoint) => (format == 12 ? Format12(codepoint) : Format4(codepoint)) != 0;

    /// <summary>
    /// Format 12 ranks first because it reaches beyond U+FFFF, which format 4 cannot.
    /// </summary>
    static int Rank(int platform, int encoding, int format) => (platform, encoding, format) switch
    {
        (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
        (3, 1, 4) or (0, 3, 4) => 2,
        (0, _, 4) => 1,
        _ => 0,
    };

    static int FindTable(byte[] data, string tag, out bool damaged)
    {
        int tables = U16(data, 4);
        // The directory is a 12 byte header and 16 bytes per table, so 10 tables need 172 bytes.
        // Checking this first lets the loop index the records directly.
        damaged = 12 + 16 * tables > data.Length;
        for (int i = 0; i < tables && !damaged; i++)
        {
            int record = 12 + 16 * i;
            if (data[record] != tag[0] || data[record + 1] != tag[1] || data[record + 2] != tag[2] || data[record + 3] != tag[3]) continue;
            // The sum is taken as long because two 32-bit values could overflow an int. A result
            // of -1 with damaged false means the table is absent.
            long offset = U32(data, record + 8), length = U32(data, record + 12);
            damaged = offset + length > data.Length;
            return damaged ? -1 : (int)offset;
        }
        return -1;
    }

    int Format4(int c)
    {
        if (c > 0xFFFF) return 0;
        int segments = U16(data, table + 6) / 2;
        // Four parallel arrays of 16-bit values follow one another; the extra 2 skips a padding
        // word after the segment ends.
        int ends = table + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            if (c > U16(data, ends + 2 * s)) continue;
            int start = U16(data, starts + 2 * s);
            // Segments are sorted by end, so the first one ending at or after c is the only
            // candidate, and a later start means c falls in a gap.
            if (c < start) return 0;
            int delta = U16(data, deltas + 2 * s), rangeOffset = U16(data, ranges + 2 * s);
            // Deltas wrap at 16 bits, which lets them act as negative: 0x41 + 0xFFC2 = 0x10003,
            // giving glyph 3.
            if (rangeOffset == 0) return (c + delta) & 0xFFFF;
            // The range offset counts bytes from its own entry in the table, hence the entry's
            // address in the sum.
            int glyph = U16(data, ranges + 2 * s + rangeOffset + 2 * (c - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    int Format12(int c)
    {
        uint groups = U32(data, table + 12);
        for (uint g = 0; g < groups; g++)
        {
            long record = table + 16 + 12L * g;
            // The group count comes from the file and may be too large, so the search ends where
            // the data does; record is long so that the product cannot overflow.
            if (record + 12 > data.Length) return 0;
            uint start = U32(data, (int)record), end = U32(data, (int)record + 4);
            // Glyphs run on within a group: if it starts at 0x41 with glyph 5, then 0x43 gives 7.
            if (c >= start && c <= end) return (int)(U32(data, (int)record + 8) + (uint)c - start);
        }
        return 0;
    }

    /// <summary>
    /// Font files are big-endian on every platform. Zero stands for a value that is not there, so
    /// an empty file reads as version 0 and is refused as not a font.
    /// </summary>
    static int U16(byte[] d, int at) => at >= 0 && at + 2 <= d.Length ? BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at)) : 0;

    static uint U32(byte[] d, int at) => at >= 0 && at + 4 <= d.Length ? BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at)) : 0;
}

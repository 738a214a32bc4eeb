/*
 * Builds the smallest fonts that a character map reader can work through, and keeps written files
 * in a temporary folder until Dispose deletes it. WithFormat4 and WithFormat12 encode the ranges
 * as a subtable, Cmap puts the map's header before it, and Sfnt wraps that as the font's only
 * table. All numbers are big-endian, as the font format requires, and fields not written stay
 * zero.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>Small font files written for a test: a bare sfnt with nothing but a character map, or any bytes.</summary>
internal sealed class FontFiles : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("skyguard-fonts-").FullName;

    public string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static readonly (int first, int last)[] Ascii = [(0x20, 0x7E)];
    public static readonly (int first, int last)[] AsciiAndArabicForms = [(0x20, 0x7E), (0xFB50, 0xFBFF), (0xFE70, 0xFEFC)];

    /// <summary>A font whose only table is a format 4 (BMP) character map over the given ranges.</summary>
    public static byte[] WithFormat4(params (int first, int last)[] ranges)
    {
        // Format 4 has to end with a segment for 0xFFFF. Ranges should be given in ascending
        // order, since readers may search the segments by their end codes.
        var segments = new List<(int first, int last)>(ranges) { (0xFFFF, 0xFFFF) };
        int count = segments.Count;
        // 14 bytes of header, 2 of padding after the end codes, and four 16-bit arrays with one
        // entry per segment. The last array, the range offsets, stays zero so that glyphs come
        // from the delta alone.
        var table = new byte[16 + 8 * count];
        Put16(table, 0, 4);
        Put16(table, 2, table.Length);
        Put16(table, 6, 2 * count);
        int glyph = 1;
        for (int s = 0; s < count; s++)
        {
            var (first, last) = segments[s];
            Put16(table, 14 + 2 * s, last);
            Put16(table, 16 + 2 * count + 2 * s, first);
            // A glyph is the code plus this delta, modulo 65536. For a first range at 0x20 the
            // delta is 1 - 32, stored as 0xFFE1, so 0x20 gives glyph 1; the closing segment's
            // delta of 1 wraps 0xFFFF to glyph 0.
            Put16(table, 16 + 4 * count + 2 * s, first == 0xFFFF ? 1 : (glyph - first) & 0xFFFF);
            glyph += last - first + 1;
        }
        return Sfnt(0x00010000, Cmap(3, 1, table));
    }

    /// <summary>A font whose only table is a format 12 (all of Unicode) character map over the given ranges.</summary>
    public static byte[] WithFormat12(params (int first, int last)[] ranges)
    {
        var table = new byte[16 + 12 * ranges.Length];
        Put16(table, 0, 12);
        Put32(table, 4, table.Length);
        Put32(table, 12, ranges.Length);
        int glyph = 1;
        for (int g = 0; g < ranges.Length; g++)
        {
            Put32(table, 16 + 12 * g, ranges[g].first);
            Put32(table, 20 + 12 * g, ranges[g].last);
            Put32(table, 24 + 12 * g, glyph);
            // Glyph numbers run on from range to range: 0x20 to 0x7E uses 1 to 95, so the next
            // range starts at 96.
            glyph += ranges[g].last - ranges[g].first + 1;
        }
        return Sfnt(0x00010000, Cmap(3, 10, table));
    }

    public static byte[] Sfnt(uint version, byte[] cmap)
    {
        // 12 bytes of header and one 16-byte table record put the map at offset 28.
        var font = new byte[28 + cmap.Length];
        Put32(font, 0, unchecked((int)version));
        Put16(font, 4, 1);
        "cmap"u8.CopyTo(font.AsSpan(12));
        Put32(font, 20, 28);
        Put32(font, 24, cmap.Length);
        cmap.CopyTo(font, 28);
        return font;
    }

    static byte[] Cmap(int platform, int encoding, byte[] subtable)
    {
        var cmap = new byte[12 + subtable.Length];
        Put16(cmap, 2, 1);
        Put16(cmap, 4, platform);
        Put16(cmap, 6, encoding);
        // The subtable follows the 4-byte header and a single 8-byte record.
        Put32(cmap, 8, 12);
        subtable.CopyTo(cmap, 12);
        return cmap;
    }

    static void Put16(byte[] d, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(d.AsSpan(at), (ushort)value);

    static void Put32(byte[] d, int at, int value) => BinaryPrimitives.WriteInt32BigEndian(d.AsSpan(at), value);
}

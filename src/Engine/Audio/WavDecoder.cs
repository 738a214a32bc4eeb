/*
 * Turns the bytes of a RIFF WAVE file into an AudioClip of interleaved float samples. TryDecode
 * walks the chunks, keeping the format fields and a slice of the data, and checks them only after
 * the walk, so the two chunks may come in either order. Sample then converts one value at a time,
 * relying on those checks. Nothing is logged here: problems go back as text for WavFile to report.
 */
using System;
using System.Buffers.Binary;

namespace Skyguard.Engine;

/// <summary>The WAVE parser: walks the chunks, checks the format, converts the samples to floats.</summary>
internal static class WavDecoder
{
    const int FormatPcm = 1;
    const int FormatFloat = 3;
    const int FormatExtensible = 0xFFFE;

    /// <summary>
    /// A null result comes with the reason in error; on success error is empty. The warning is set
    /// when the data chunk claims more bytes than remain.
    /// </summary>
    public static AudioClip? TryDecode(ReadOnlySpan<byte> bytes, string name, out string error, out string? warning)
    {
        warning = null;
        if (bytes.Length < 12 || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE"))
        {
            error = "not a WAVE file (no RIFF/WAVE header)";
            return null;
        }
        int format = 0, channels = 0, rate = 0, bits = 0, blockAlign = 0;
        var haveFormat = false;
        ReadOnlySpan<byte> data = default;
        var haveData = false;
        var at = 12;
        // A chunk needs 8 bytes for its tag and size, so a shorter tail ends the walk.
        while (at + 8 <= bytes.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..]);
            var body = at + 8;
            var available = bytes.Length - body;
            if (Tag(bytes, at, "fmt "))
            {
                if (size < 16 || size > available) { error = "the format chunk is " + size + " bytes, too short or cut off"; return null; }
                var f = bytes.Slice(body, (int)size);
                format = BinaryPrimitives.ReadUInt16LittleEndian(f);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(f[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(f[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(f[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(f[14..]);
                // The extensible layout holds the real format code in the first two bytes of its
                // sub-format field, at offset 24.
                if (format == FormatExtensible)
                {
                    if (size < 40) { error = "the extensible format chunk is too short"; return null; }
                    format = BinaryPrimitives.ReadUInt16LittleEndian(f[24..]);
                }
                haveFormat = true;
            }
            else if (Tag(bytes, at, "data"))
            {
                if (size > available)
                {
                    warning = "the data chunk claims " + size + " bytes but " + available + " remain; reading what is there";
                    size = (uint)available;
                }
                data = bytes.Slice(body, (int)size);
                haveData = true;
            }
            // Any other chunk that overruns the file ends the walk, which also keeps the casts of
            // size below within int range.
            if (size > (uint)available) break;
            // Chunks are padded to an even length.
            at = body + (int)size + (int)(size & 1);
        }
        if (!haveFormat) { error = "no format chunk"; return null; }
        if (!haveData) { error = "no data chunk"; return null; }
        if (channels is < 1 or > 8) { error = channels + " channels (1 to 8 are supported)"; return null; }
        if (rate is < 1 or > 768_000) { error = "sample rate " + rate + " Hz is out of range"; return null; }
        var supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits is 32 or 64);
        if (!supported) { error = "format " + format + " at " + bits + " bits is not supported (PCM 8/16/24/32 or float 32/64)"; return null; }
        var bytesPerSample = bits / 8;
        if (blockAlign != channels * bytesPerSample) { error = "block size " + blockAlign + " does not match " + channels + " channels of " + bits + " bits"; return null; }

        // The division drops a partial last frame: 10 bytes of 16-bit stereo at 4 bytes a frame
        // give 2 frames, so 4 samples. The checks above rule out a zero block size.
        var frames = data.Length / blockAlign;
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Sample(data.Slice(i * bytesPerSample, bytesPerSample), format, bits);
        error = "";
        return AudioClip.Create(name, samples, channels, rate);
    }

    static float Sample(ReadOnlySpan<byte> s, int format, int bits)
    {
        if (format == FormatFloat)
            return bits == 32 ? BinaryPrimitives.ReadSingleLittleEndian(s) : (float)BinaryPrimitives.ReadDoubleLittleEndian(s);
        // 8-bit samples are unsigned around 128, wider ones signed. Shifting the 24-bit value up
        // and back down spreads its sign bit: FF FF FF becomes -1, not 16777215.
        return bits switch
        {
            8 => (s[0] - 128) / 128f,
            16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
            24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
            _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
        };
    }

    /// <summary>
    /// Does no bounds check: the callers' length tests ensure four bytes at this offset.
    /// </summary>
    static bool Tag(ReadOnlySpan<byte> bytes, int at, string tag) =>
        bytes[at] == tag[0] && bytes[at + 1] == tag[1] && bytes[at + 2] == tag[2] && bytes[at + 3] == tag[3];
}

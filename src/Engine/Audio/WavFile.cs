/*
 * Loads sounds from a path, a stream or bytes in memory, and writes clips back out as WAVE. All
 * reading ends in Decode, which hands the bytes to WavDecoder and logs its error or warning. Save
 * opens the file and leaves the layout to Write, which emits a fixed 44-byte header and then the
 * samples in one block.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Skyguard.Engine;

/// <summary>
/// Pcm16 takes 2 bytes a sample and limits it to -1..1; Float32 takes 4 and stores the value
/// unchanged.
/// </summary>
public enum WavEncoding { Pcm16, Float32 }

/// <summary>
/// Reads and writes RIFF WAVE sound files: PCM at 8, 16, 24 or 32 bits and IEEE float at 32 or 64 bits,
/// plain or in the extensible header. A file that cannot be read yields null and one log line saying why.
/// </summary>
public static class WavFile
{
    /// <summary>
    /// The listed file errors are logged and give null; other exceptions reach the caller.
    /// </summary>
    public static AudioClip? Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("could not load sound " + path + ": " + e.Message);
            return null;
        }
        return Decode(bytes, name, path);
    }

    public static AudioClip? Read(Stream stream, string name)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        // GetBuffer returns the whole backing array, which can be longer than what was copied, so
        // the span is cut to Length.
        return Decode(buffer.GetBuffer().AsSpan(0, (int)buffer.Length), name, name);
    }

    public static AudioClip? Read(ReadOnlySpan<byte> bytes, string name) => Decode(bytes, name, name);

    static AudioClip? Decode(ReadOnlySpan<byte> bytes, string name, string where)
    {
        var clip = WavDecoder.TryDecode(bytes, name, out var error, out var warning);
        if (clip is null) Log.Error("could not load sound " + where + ": " + error);
        else if (warning is not null) Log.Warning("sound " + where + ": " + warning);
        return clip;
    }

    /// <summary>
    /// Replaces an existing file. Unlike Load, it lets file errors reach the caller.
    /// </summary>
    public static void Save(string path, AudioClip clip, WavEncoding encoding = WavEncoding.Pcm16)
    {
        using var file = File.Create(path);
        Write(file, clip, encoding);
    }

    public static void Write(Stream stream, AudioClip clip, WavEncoding encoding = WavEncoding.Pcm16)
    {
        var bytesPerSample = encoding == WavEncoding.Pcm16 ? 2 : 4;
        var samples = clip.interleavedSamples;
        var dataSize = samples.Length * bytesPerSample;
        var header = new byte[44];
        var h = header.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", h);
        // The RIFF size leaves out its own tag and size field: 44 - 8 = 36 header bytes plus the
        // data. Both encodings give an even data size, so no padding byte is needed.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVEfmt ", h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], (short)(encoding == WavEncoding.Pcm16 ? 1 : 3));
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], clip.frequency);
        // Bytes per second: 44100 Hz stereo in Pcm16 gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], clip.frequency * clip.channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(clip.channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], (short)(bytesPerSample * 8));
        Encoding.ASCII.GetBytes("data", h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataSize);
        stream.Write(header);

        var body = new byte[dataSize];
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping comes before scaling because 1.5 * 32767 would not fit a short.
            if (encoding == WavEncoding.Pcm16)
                BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(i * 2), (short)MathF.Round(MathX.Clamp(samples[i], -1f, 1f) * 32767f));
            else
                BinaryPrimitives.WriteSingleLittleEndian(body.AsSpan(i * 4), samples[i]);
        }
        stream.Write(body);
    }
}

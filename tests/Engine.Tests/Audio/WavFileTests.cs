/*
 * Checks that WAVE files are written and read back correctly, and that damaged ones give null and
 * a logged reason. Round trips go through WavFile.Write and Read, while other cases use bytes
 * assembled by Wave, so the reader is also tested against headers its own writer did not make.
 * Patch and Without then damage such bytes in one spot, so a case fails for the reason it names. A
 * data chunk that is merely cut short is still loaded as far as it goes.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;
using Xunit;

namespace Skyguard.Engine.Tests;

public class WavFileTests
{
    /// <summary>
    /// The 16-bit tolerance of 1/16384 is two quantisation steps of 1/32768; 32-bit floats must
    /// come back exactly.
    /// </summary>
    [Theory]
    [InlineData(WavEncoding.Pcm16, 1f / 16384f)]
    [InlineData(WavEncoding.Float32, 0f)]
    public void A_generated_clip_survives_a_round_trip(WavEncoding encoding, float tolerance)
    {
        var clip = ToneClips.Tone(0.2f, channels: 2, frequency: 22050);
        using var stream = new MemoryStream();
        WavFile.Write(stream, clip, encoding);
        stream.Position = 0;
        var back = WavFile.Read(stream, "tone")!;
        Assert.Equal(2, back.channels);
        Assert.Equal(22050, back.frequency);
        Assert.Equal(clip.samples, back.samples);
        Assert.Equal(clip.length, back.length, 5);
        var a = clip.interleavedSamples;
        var b = back.interleavedSamples;
        for (var i = 0; i < a.Length; i++) Assert.True(MathF.Abs(a[i] - b[i]) <= tolerance, "sample " + i + ": " + a[i] + " vs " + b[i]);
    }

    [Fact]
    public void Saved_files_load_from_disk()
    {
        // The GUID keeps runs from sharing a file, and the finally block deletes it even if an
        // assertion fails.
        var path = Path.Combine(Path.GetTempPath(), "skyguard-wav-" + Guid.NewGuid().ToString("N") + ".wav");
        try
        {
            WavFile.Save(path, ToneClips.Tone(0.1f));
            var clip = AudioClip.LoadWav(path)!;
            Assert.Equal(Path.GetFileNameWithoutExtension(path), clip.name);
            // 0.1 s at the tone's default rate of 8000 gives 800 frames.
            Assert.Equal(800, clip.samples);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Eight_bit_and_24_bit_pcm_and_extensible_headers_are_read()
    {
        // 8-bit samples are unsigned around 128, so a byte b becomes (b - 128) / 128: 0 gives -1,
        // 128 gives 0 and 192 gives 0.5.
        var eight = Wave(1, 8, 8000, new byte[] { 0, 128, 255, 192 });
        var clip8 = WavFile.Read(eight, "eight")!;
        Assert.Equal(new[] { -1f, 0f, 127f / 128f, 0.5f }, clip8.interleavedSamples.ToArray());

        // -0.5 and +0.25 at 24 bits, little-endian.
        var twentyFour = Wave(1, 24, 8000, new byte[] { 0x00, 0x00, 0xC0, 0x00, 0x00, 0x20 }, extensible: true);
        var clip24 = WavFile.Read(twentyFour, "deep")!;
        Assert.Equal(new[] { -0.5f, 0.25f }, clip24.interleavedSamples.ToArray());
    }

    /// <summary>
    /// Holds a name, the bytes and a fragment the log line must contain. Offsets 20, 22 and 32 are
    /// the format code, channel count and block size of a plain header. One 16-bit channel needs a
    /// block size of 2, so 3 contradicts it. The last case declares a 16-byte format chunk but
    /// supplies only 2 bytes.
    /// </summary>
    public static TheoryData<string, byte[], string> Malformed => new()
    {
        { "empty", Array.Empty<byte>(), "not a WAVE" },
        { "text", Encoding.ASCII.GetBytes("hello, this is not a sound file"), "not a WAVE" },
        { "no data", Without(Wave(1, 16, 8000, new byte[4]), "data"), "no data chunk" },
        { "no format", Without(Wave(1, 16, 8000, new byte[4]), "fmt "), "no format chunk" },
        { "adpcm", Patch(Wave(1, 16, 8000, new byte[4]), 20, 2), "not supported" },
        { "no channels", Patch(Wave(1, 16, 8000, new byte[4]), 22, 0), "channels" },
        { "bad block", Patch(Wave(1, 16, 8000, new byte[4]), 32, 3), "block size" },
        { "cut format", Encoding.ASCII.GetBytes("RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0"), "format chunk" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_files_give_null_and_say_why(string name, byte[] bytes, string reason)
    {
        string? logged = null;
        // Keeps only the last line logged, so the reason has to be in the final message.
        void Listen(string line) => logged = line;
        Log.LineWritten += Listen;
        try { Assert.Null(WavFile.Read(bytes, name)); }
        finally { Log.LineWritten -= Listen; }
        Assert.NotNull(logged);
        Assert.Contains(name, logged);
        Assert.Contains(reason, logged);
    }

    [Fact]
    public void A_missing_file_gives_null_and_names_it()
    {
        string? logged = null;
        void Listen(string line) => logged = line;
        Log.LineWritten += Listen;
        try { Assert.Null(AudioClip.LoadWav("/nonexistent/boom.wav")); }
        finally { Log.LineWritten -= Listen; }
        Assert.Contains("/nonexistent/boom.wav", logged);
    }

    [Fact]
    public void A_cut_off_data_chunk_keeps_the_whole_frames_there()
    {
        var bytes = Wave(2, 16, 8000, new byte[16]);
        // A stereo 16-bit frame takes 4 bytes. Cutting 6 of the 16 data bytes leaves 10, which is
        // two whole frames and 2 bytes that are dropped, though the header still declares 16.
        var cut = bytes.AsSpan(0, bytes.Length - 6).ToArray();
        var clip = WavFile.Read(cut, "cut")!;
        Assert.Equal(2, clip.samples);
    }

    /// <summary>
    /// Builds a WAVE file in memory, little-endian as BinaryWriter writes it. The data must already
    /// be encoded to match the bits and channels, since it is copied unchanged.
    /// </summary>
    static byte[] Wave(int channels, int bits, int rate, byte[] data, bool extensible = false)
    {
        using var s = new MemoryStream();
        using var w = new BinaryWriter(s);
        var fmtSize = extensible ? 40 : 16;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(4 + 8 + fmtSize + 8 + data.Length);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        // An unknown chunk first, with an odd size and its pad byte, as some editors write.
        w.Write(Encoding.ASCII.GetBytes("LIST"));
        w.Write(3);
        w.Write(new byte[] { 1, 2, 3, 0 });
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(fmtSize);
        // 0xFFFE marks an extensible header but does not fit a signed short, so 65536 is
        // subtracted to get -2, which has the same two bytes. Plain PCM is 1.
        w.Write((short)(extensible ? 0xFFFE - 65536 : 1));
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        if (extensible)
        {
            // The extension holds 22 bytes: 2 for valid bits, 4 for the channel mask and 16 for
            // the sub-format, whose first two bytes carry the PCM code 1. With this 2-byte size
            // field they extend the format chunk from 16 to 40.
            w.Write((short)22);
            w.Write((short)bits);
            w.Write(0);
            w.Write((short)1);
            w.Write(new byte[14]);
        }
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data.Length);
        w.Write(data);
        return s.ToArray();
    }

    /// <summary>Overwrites a 16-bit field counted from the start of the fmt chunk's header as a plain file would have it.</summary>
    static byte[] Patch(byte[] wave, int plainOffset, short value)
    {
        // Wave() puts a 12-byte LIST chunk before fmt; plain offsets assume fmt right after the RIFF header.
        BinaryPrimitives.WriteInt16LittleEndian(wave.AsSpan(plainOffset + 12), value);
        // The array is changed in place and returned only so that calls can be nested.
        return wave;
    }

    /// <summary>
    /// Hides a chunk by renaming it to an unknown id of the same length, so sizes and later offsets
    /// stay valid. ASCII decoding gives one character per byte, which makes the string index a byte
    /// offset. The chunk must be present, or the copy throws.
    /// </summary>
    static byte[] Without(byte[] wave, string chunk)
    {
        var at = Encoding.ASCII.GetString(wave).IndexOf(chunk, StringComparison.Ordinal);
        var renamed = (byte[])wave.Clone();
        Encoding.ASCII.GetBytes("junk").CopyTo(renamed, at);
        return renamed;
    }
}

using System;
using System.IO;

namespace Skyguard.SoundGen;

/// <summary>Reads and writes 16-bit PCM mono WAV files at the game's rate.</summary>
static class Wav
{
    public const int Rate = 22050;

    /// <summary>Writes the samples (nominally -1..1, clipped) as 16-bit PCM mono.</summary>
    public static void Write(string path, float[] samples)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream);
        var dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
    }

    /// <summary>Reads a 16-bit PCM mono file (as espeak-ng writes it); other layouts are refused.</summary>
    public static float[] Read(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path));
        if (new string(r.ReadChars(4)) != "RIFF") throw new InvalidDataException(path + ": not a RIFF file");
        r.ReadInt32();
        if (new string(r.ReadChars(4)) != "WAVE") throw new InvalidDataException(path + ": not a WAVE file");
        short channels = 0, bits = 0;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                r.ReadInt16();
                channels = r.ReadInt16();
                var rate = r.ReadInt32();
                r.ReadBytes(6);
                bits = r.ReadInt16();
                r.ReadBytes(size - 16);
                if (channels != 1 || bits != 16 || rate != Rate) throw new InvalidDataException(path + ": expected 16-bit mono at " + Rate + " Hz");
            }
            else if (id == "data")
            {
                // espeak-ng writes a placeholder size when writing to a pipe; trust the file length instead.
                var count = (int)Math.Min(size < 0 ? long.MaxValue : size, r.BaseStream.Length - r.BaseStream.Position) / 2;
                var samples = new float[count];
                for (var i = 0; i < count; i++) samples[i] = r.ReadInt16() / 32768f;
                return samples;
            }
            else r.ReadBytes(size);
        }
        throw new InvalidDataException(path + ": no data chunk");
    }
}

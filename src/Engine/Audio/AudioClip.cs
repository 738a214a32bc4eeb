using System;

namespace Skyguard.Engine;

/// <summary>
/// A sound held in memory as float samples in -1..1, interleaved by channel (left, right, left, ...).
/// The host uploads <see cref="interleavedSamples"/> once and plays it through its own voices.
/// </summary>
public sealed class AudioClip
{
    readonly float[] data;

    AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; }

    public int channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int frequency { get; }

    /// <summary>Sample frames: samples per channel.</summary>
    public int samples => data.Length / channels;

    /// <summary>Duration in seconds at normal pitch.</summary>
    public float length => samples / (float)frequency;

    public ReadOnlySpan<float> interleavedSamples => data;

    /// <summary>Copies samples starting at a frame into the destination (interleaved); returns how many values were copied.</summary>
    public int GetData(Span<float> destination, int offsetFrames = 0)
    {
        var start = Math.Clamp(offsetFrames, 0, samples) * channels;
        var n = Math.Min(destination.Length, data.Length - start);
        data.AsSpan(start, n).CopyTo(destination);
        return n;
    }

    /// <summary>A clip from interleaved samples (copied; values outside -1..1 are kept, non-finite ones become 0).</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> interleaved, int channels, int frequency)
    {
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), channels, "sound " + name + ": 1 to 8 channels");
        if (frequency is < 1 or > 768_000) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "sound " + name + ": frequency must be 1..768000 Hz");
        if (interleaved.Length % channels != 0)
            throw new ArgumentException("sound " + name + ": " + interleaved.Length + " samples do not divide into " + channels + " channels", nameof(interleaved));
        var copy = interleaved.ToArray();
        for (var i = 0; i < copy.Length; i++)
            if (!float.IsFinite(copy[i])) copy[i] = 0f;
        return new AudioClip(name, copy, channels, frequency);
    }

    public static AudioClip Create(string name, float[] interleaved, int channels, int frequency) =>
        Create(name, interleaved.AsSpan(), channels, frequency);

    /// <summary>Reads a WAV file; null (with a logged reason) when it is missing or malformed.</summary>
    public static AudioClip? LoadWav(string path) => WavFile.Load(path);

    public override string ToString() => name + " (" + length.ToString("0.###") + " s, " + channels + " ch, " + frequency + " Hz)";
}

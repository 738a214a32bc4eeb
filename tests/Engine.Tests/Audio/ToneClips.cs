using System;

namespace Skyguard.Engine.Tests;

internal static class ToneClips
{
    /// <summary>A sine tone; stereo clips get a quieter right channel so the channels can be told apart.</summary>
    public static AudioClip Tone(float seconds, int channels = 1, int frequency = 8000, float hertz = 440f)
    {
        var frames = (int)(seconds * frequency);
        var data = new float[frames * channels];
        for (var i = 0; i < frames; i++)
            for (var c = 0; c < channels; c++)
                data[i * channels + c] = MathF.Sin(MathF.Tau * hertz * i / frequency) * (c == 0 ? 0.9f : 0.4f);
        return AudioClip.Create("tone", data, channels, frequency);
    }
}

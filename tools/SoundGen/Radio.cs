using System;

namespace Skyguard.SoundGen;

/// <summary>The radio: a voice pushed through a narrow, slightly overdriven, hissing channel, and the squelch sounds.</summary>
static class Radio
{
    /// <summary>Band-pass 300–3000 Hz, a little drive, hiss underneath and a breath of open channel at both ends.</summary>
    public static float[] Filter(float[] voice, int seed)
    {
        var random = new Random(seed);
        var pad = Synth.Samples(0.15);
        var output = new float[voice.Length + 2 * pad];
        Array.Copy(voice, 0, output, pad, voice.Length);
        foreach (var f in new[] { Biquad.HighPass(300), Biquad.HighPass(300), Biquad.LowPass(3000), Biquad.LowPass(3000) }) f.Run(output);
        Synth.Normalize(output, 1f);
        Synth.SoftClip(output, 2.2f);
        var hiss = Biquad.BandPass(1800, 0.6);
        for (var i = 0; i < output.Length; i++)
        {
            var crackle = random.NextDouble() < 0.0008 ? Synth.Noise(random) * 0.15 : 0;
            output[i] += (float)(hiss.Next(Synth.Noise(random)) * 0.05 + crackle);
        }
        Synth.Normalize(output, 0.8f);
        Synth.Fade(output, 0.01, 0.03);
        return output;
    }

    /// <summary>Keying the radio: a click, a burst of channel noise and a short high beep.</summary>
    public static float[] On()
    {
        var output = Synth.Buffer(0.42);
        Synth.MixInto(output, Burst(11, 0.2), 0, 1f, wrap: false);
        Synth.MixInto(output, Beep(1250, 0.09), Synth.Samples(0.24), 0.5f, wrap: false);
        Synth.Normalize(output, 0.7f);
        Synth.Fade(output, 0, 0.01);
        return output;
    }

    /// <summary>Releasing the radio: a two-tone roger beep, then the squelch tail cut off sharply.</summary>
    public static float[] Off()
    {
        var output = Synth.Buffer(0.5);
        Synth.MixInto(output, Beep(1000, 0.07), 0, 0.5f, wrap: false);
        Synth.MixInto(output, Beep(750, 0.09), Synth.Samples(0.08), 0.5f, wrap: false);
        Synth.MixInto(output, Burst(12, 0.28), Synth.Samples(0.2), 1f, wrap: false);
        Synth.Normalize(output, 0.7f);
        Synth.Fade(output, 0, 0.005);
        return output;
    }

    static float[] Burst(int seed, double seconds)
    {
        var random = new Random(seed);
        var output = Synth.Buffer(seconds);
        var low = Biquad.LowPass(3000);
        var high = Biquad.HighPass(300);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var click = t < 0.003 ? 1 - t / 0.003 : 0;
            output[i] = (float)(high.Next(low.Next(Synth.Noise(random))) * Synth.Gate(t, 0.002, seconds - 0.02, 0.018) + click * 0.8);
        }
        return output;
    }

    static float[] Beep(double hz, double seconds)
    {
        var output = Synth.Buffer(seconds);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            output[i] = (float)(Synth.SoftSquare(hz * t, 3) * Synth.Gate(t, 0.004, seconds - 0.01, 0.006));
        }
        return output;
    }
}

using System;

namespace Skyguard.SoundGen;

/// <summary>Small building blocks: buffers, noise, envelopes, tones and mixing.</summary>
static class Synth
{
    public static float[] Buffer(double seconds) => new float[(int)(seconds * Wav.Rate)];

    public static int Samples(double seconds) => (int)(seconds * Wav.Rate);

    public static double Time(int i) => (double)i / Wav.Rate;

    public static float Noise(Random random) => (float)(random.NextDouble() * 2 - 1);

    /// <summary>A quick attack then an exponential fall to about -60 dB over <paramref name="decay"/> seconds.</summary>
    public static double Percussive(double t, double attack, double decay)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-6.9 * (t - attack) / decay);
    }

    /// <summary>Attack, hold at full, then a linear release; zero outside.</summary>
    public static double Gate(double t, double attack, double hold, double release)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        if (t < attack + hold) return 1;
        var r = t - attack - hold;
        return r < release ? 1 - r / release : 0;
    }

    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    /// <summary>A soft band-limited saw: the first few harmonics at 1/n.</summary>
    public static double SoftSaw(double phase, int harmonics)
    {
        var sum = 0.0;
        for (var n = 1; n <= harmonics; n++) sum += Math.Sin(2 * Math.PI * phase * n) / n;
        return sum * 0.55;
    }

    /// <summary>A soft square: odd harmonics at 1/n.</summary>
    public static double SoftSquare(double phase, int harmonics)
    {
        var sum = 0.0;
        for (var n = 1; n <= harmonics * 2; n += 2) sum += Math.Sin(2 * Math.PI * phase * n) / n;
        return sum * 0.8;
    }

    public static double Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
    }

    public static double Midi(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at an offset, wrapping round for loops.</summary>
    public static void MixInto(float[] target, float[] source, int offset, float gain, bool wrap)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if (wrap) j %= target.Length;
            else if (j >= target.Length) break;
            target[j] += source[i] * gain;
        }
    }

    /// <summary>Scales so that the loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0) return;
        var k = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    /// <summary>Short fades at both ends so that a clip never starts or stops with a click.</summary>
    public static void Fade(float[] samples, double fadeIn, double fadeOut)
    {
        var a = Math.Min(Samples(fadeIn), samples.Length);
        for (var i = 0; i < a; i++) samples[i] *= (float)i / a;
        var b = Math.Min(Samples(fadeOut), samples.Length);
        for (var i = 0; i < b; i++) samples[samples.Length - 1 - i] *= (float)i / b;
    }

    public static void SoftClip(float[] samples, float drive)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)Math.Tanh(samples[i] * drive);
    }
}

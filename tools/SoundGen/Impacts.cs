using System;

namespace Skyguard.SoundGen;

/// <summary>Explosions of three sizes and the clang of the player's hull being hit.</summary>
static class Impacts
{
    /// <summary>An explosion: a sub-bass boom, a burst of dark noise, crackle, and for larger sizes a long rumble.</summary>
    public static float[] Explosion(int seed, double size)
    {
        var random = new Random(seed);
        var seconds = 0.7 + 1.8 * size;
        var output = Synth.Buffer(seconds);
        var burst = Biquad.LowPass(2500 - 1500 * size);
        var rumble = Biquad.LowPass(140);
        var rumble2 = Biquad.LowPass(140);
        var crackleTone = Biquad.BandPass(1800, 0.8);
        var phase = 0.0;
        var crackle = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var n = Synth.Noise(random);
            // Debris: short decaying bursts, thinning out as the blast dies away.
            if (random.NextDouble() < 0.003 * Math.Exp(-t * 4)) crackle = 0.5 + 0.5 * random.NextDouble();
            crackle *= 0.992;
            phase += (55 - 20 * size) * (1 + 2.5 * Math.Exp(-t * 18)) / Wav.Rate;
            var boom = Synth.Sine(phase) * Synth.Percussive(t, 0.004, 0.35 + 0.6 * size);
            var body = burst.Next(n) * Synth.Percussive(t, 0.003, 0.25 + 0.9 * size);
            var tail = rumble2.Next(rumble.Next(n)) * 6 * Synth.Percussive(t, 0.05, seconds * 0.9) * size;
            var debris = crackleTone.Next(Synth.Noise(random)) * crackle;
            output[i] = (float)(1.1 * boom + 1.2 * body + tail + debris * (0.8 + size));
        }
        Synth.SoftClip(output, 1.8f + (float)size);
        Synth.Normalize(output, 0.9f);
        Synth.Fade(output, 0.001, 0.15);
        return output;
    }

    /// <summary>Metal struck: a few inharmonic partials ringing over a short noise scrape.</summary>
    public static float[] Hit(int seed)
    {
        var random = new Random(seed);
        var output = Synth.Buffer(0.45);
        double[] partials = [410, 1093, 1720, 2650];
        var scrape = Biquad.BandPass(3000, 1.5);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var ring = 0.0;
            for (var k = 0; k < partials.Length; k++)
                ring += Synth.Sine(partials[k] * (1 + 0.01 * seed) * t) * Synth.Percussive(t, 0.0005, 0.35 / (1 + 0.6 * k)) / (1 + k);
            var hit = scrape.Next(Synth.Noise(random)) * Synth.Percussive(t, 0.0005, 0.05);
            output[i] = (float)(0.8 * ring + 1.5 * hit);
        }
        Synth.Normalize(output, 0.8f);
        Synth.Fade(output, 0, 0.03);
        return output;
    }
}

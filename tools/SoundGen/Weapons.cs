using System;

namespace Skyguard.SoundGen;

/// <summary>Gun shots, the chain gun's seamless loop and its tail, rocket and missile launches.</summary>
static class Weapons
{
    /// <summary>One shot: a crack of bright noise over a low thump. <paramref name="weight"/> 0..1 makes it heavier.</summary>
    public static float[] Shot(int seed, double weight)
    {
        var random = new Random(seed);
        var length = 0.22 + 0.18 * weight;
        var output = Synth.Buffer(length);
        var crack = Biquad.BandPass(2200 - 900 * weight + random.Next(-200, 200), 0.8);
        var body = Biquad.LowPass(900 - 300 * weight);
        var thumpHz = 95 - 35 * weight;
        var phase = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var n = Synth.Noise(random);
            var crackPart = crack.Next(n) * Synth.Percussive(t, 0.0008, 0.05 + 0.03 * weight);
            var bodyPart = body.Next(n) * Synth.Percussive(t, 0.001, 0.12 + 0.15 * weight);
            phase += thumpHz * (1 + 1.5 * Math.Exp(-t * 60)) / Wav.Rate;
            var thump = Synth.Sine(phase) * Synth.Percussive(t, 0.001, 0.09 + 0.12 * weight);
            output[i] = (float)(1.3 * crackPart + 0.9 * bodyPart + 0.8 * thump * (0.6 + weight));
        }
        Synth.SoftClip(output, 1.6f);
        Synth.Normalize(output, 0.85f);
        Synth.Fade(output, 0, 0.02);
        return output;
    }

    /// <summary>The chain gun: <paramref name="rounds"/> shots a period apart, tails wrapped so the clip loops without a seam.</summary>
    public static float[] ChainGunLoop(int rounds, double period)
    {
        var loop = new float[Synth.Samples(rounds * period)];
        for (var k = 0; k < rounds; k++)
            Synth.MixInto(loop, Shot(500 + k, 0.35), Synth.Samples(k * period), k % 2 == 0 ? 0.8f : 0.7f, wrap: true);
        Synth.Normalize(loop, 0.85f);
        return loop;
    }

    /// <summary>What is heard when the chain gun lets go: a last shot, its echo off the ground and falling casings.</summary>
    public static float[] MachineGunTail()
    {
        var random = new Random(77);
        var output = Synth.Buffer(1.1);
        Synth.MixInto(output, Shot(600, 0.35), 0, 0.8f, wrap: false);
        var echo = Shot(601, 0.6);
        Biquad.LowPass(700).Run(echo);
        Synth.MixInto(output, echo, Synth.Samples(0.16), 0.35f, wrap: false);
        Synth.MixInto(output, echo, Synth.Samples(0.38), 0.15f, wrap: false);
        for (var c = 0; c < 5; c++)
        {
            var start = 0.25 + c * 0.12 + random.NextDouble() * 0.05;
            var hz = 3200 + random.Next(0, 1800);
            var ping = Synth.Buffer(0.12);
            for (var i = 0; i < ping.Length; i++)
            {
                var t = Synth.Time(i);
                ping[i] = (float)((Synth.Sine(hz * t) + 0.5 * Synth.Sine(hz * 2.76 * t)) * Synth.Percussive(t, 0.0005, 0.06));
            }
            Synth.MixInto(output, ping, Synth.Samples(start), 0.08f, wrap: false);
        }
        Synth.Normalize(output, 0.8f);
        Synth.Fade(output, 0, 0.05);
        return output;
    }

    /// <summary>A launch: an ignition pop, then a hiss whose colour rises as the projectile leaves.</summary>
    public static float[] Launch(int seed, double seconds, double fromHz, double toHz, double rumble)
    {
        var random = new Random(seed);
        var output = Synth.Buffer(seconds);
        var hiss = Biquad.BandPass(fromHz, 1.2);
        var low = Biquad.LowPass(180);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var u = t / seconds;
            if (i % 64 == 0) hiss.Retune(fromHz * Math.Pow(toHz / fromHz, u), 1.2, band: true);
            var n = Synth.Noise(random);
            var level = Synth.Gate(t, 0.03, seconds * 0.25, seconds * 0.72);
            var roar = hiss.Next(n) * level + rumble * low.Next(n) * 3 * level;
            var pop = Synth.Noise(random) * Synth.Percussive(t, 0.0005, 0.04);
            output[i] = (float)(roar + 0.8 * pop);
        }
        Synth.SoftClip(output, 1.4f);
        Synth.Normalize(output, 0.8f);
        Synth.Fade(output, 0.002, 0.05);
        return output;
    }
}

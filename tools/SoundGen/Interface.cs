/*
 * Synthesises the short interface sounds as sample buffers. Each public method creates a buffer,
 * mixes its tones into it at fixed times, then normalises and fades it. Star builds on Bell, while
 * Win and Lose share Brass, and every note is rendered into a buffer of its own before mixing.
 */
using System;

namespace Skyguard.SoundGen;

/// <summary>The interface sounds: the button click, the star chime and the win and lose jingles.</summary>
static class Interface
{
    public static float[] Click()
    {
        // The fixed seed gives the same noise, and so the same click, on every run.
        var random = new Random(3);
        var output = Synth.Buffer(0.06);
        var tick = Biquad.BandPass(3500, 2);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var tone = Synth.Sine(1650 * t) * Synth.Percussive(t, 0.0005, 0.03);
            output[i] = (float)(0.7 * tone + 1.2 * tick.Next(Synth.Noise(random)) * Synth.Percussive(t, 0.0002, 0.008));
        }
        Synth.Normalize(output, 0.6f);
        Synth.Fade(output, 0, 0.01);
        return output;
    }

    /// <summary>A rising sparkle of bell tones.</summary>
    public static float[] Star()
    {
        var output = Synth.Buffer(0.9);
        int[] notes = [76, 80, 83, 88];
        // Notes start 0.07 s apart and last 0.6 s, so they overlap; the fourth starts at 0.21 s
        // and ends at 0.81 s, inside the 0.9 s buffer.
        for (var k = 0; k < notes.Length; k++) Synth.MixInto(output, Bell(Synth.Midi(notes[k]), 0.6), Synth.Samples(k * 0.07), 1f, wrap: false);
        Synth.Normalize(output, 0.7f);
        Synth.Fade(output, 0, 0.05);
        return output;
    }

    /// <summary>A short bright fanfare ending on a held major chord.</summary>
    public static float[] Win()
    {
        var output = Synth.Buffer(2.0);
        (int note, double at, double length)[] melody = [(72, 0, 0.14), (76, 0.15, 0.14), (79, 0.30, 0.14), (84, 0.45, 0.3), (79, 0.78, 0.12), (84, 0.92, 1.0)];
        foreach (var (note, at, length) in melody) Synth.MixInto(output, Brass(Synth.Midi(note), length), Synth.Samples(at), 0.6f, wrap: false);
        // The chord enters at 0.92 s together with the last melody note, at half the melody's
        // gain.
        foreach (var note in new[] { 60, 64, 67 }) Synth.MixInto(output, Brass(Synth.Midi(note), 1.0), Synth.Samples(0.92), 0.3f, wrap: false);
        Synth.Normalize(output, 0.75f);
        Synth.Fade(output, 0, 0.1);
        return output;
    }

    /// <summary>A slow falling phrase over a minor chord.</summary>
    public static float[] Lose()
    {
        var output = Synth.Buffer(2.2);
        (int note, double at, double length)[] melody = [(67, 0, 0.3), (66, 0.32, 0.3), (65, 0.64, 0.3), (64, 0.96, 1.1)];
        foreach (var (note, at, length) in melody) Synth.MixInto(output, Brass(Synth.Midi(note), length), Synth.Samples(at), 0.6f, wrap: false);
        // Enters with the final melody note at 0.96 s and is held equally long.
        foreach (var note in new[] { 48, 55, 63 }) Synth.MixInto(output, Brass(Synth.Midi(note), 1.1), Synth.Samples(0.96), 0.25f, wrap: false);
        Synth.Normalize(output, 0.7f);
        Synth.Fade(output, 0, 0.15);
        return output;
    }

    static float[] Bell(double hz, double seconds)
    {
        var output = Synth.Buffer(seconds);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var env = Synth.Percussive(t, 0.002, seconds);
            // The overtones sit slightly off 2 and 4 times the pitch, which gives the bell colour:
            // 1000 Hz adds 2010 and 3980 Hz. The first overtone has a second, shorter envelope on
            // top of the shared one, so it dies away sooner.
            output[i] = (float)((Synth.Sine(hz * t) + 0.35 * Synth.Sine(hz * 2.01 * t) * Synth.Percussive(t, 0.001, seconds * 0.4) + 0.15 * Synth.Sine(hz * 3.98 * t)) * env);
        }
        return output;
    }

    static float[] Brass(double hz, double length)
    {
        // The extra 0.25 s holds the release. A length of 0.14 gives 0.39 s, the sum of the three
        // times passed to Gate: 0.02, 0.12 and 0.25.
        var output = Synth.Buffer(length + 0.25);
        // The cutoff follows the pitch, so high and low notes keep a similar brightness.
        var tone = Biquad.LowPass(hz * 5);
        var phase = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            // Phase is summed per sample because vibrato changes the frequency; hz times t would
            // not follow it. The vibrato runs at 5.5 Hz and grows to its full 0.4 % over the first
            // third of a second, about 1.8 Hz either way at 440 Hz.
            phase += hz * (1 + 0.004 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t * 3)) / Wav.Rate;
            var env = Synth.Gate(t, 0.02, length - 0.02, 0.25);
            output[i] = tone.Next((float)(Synth.SoftSaw(phase, 8) * env));
        }
        return output;
    }
}

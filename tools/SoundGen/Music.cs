/*
 * Renders the mission loop by adding short synthesised notes into one buffer, and supplies the
 * instruments that the desert and coast loops use too. Mission walks the bars, laying down chords,
 * bass, arpeggio and drums, then adds the arpeggio's echo and the melody before levelling the
 * whole mix. Each instrument returns a fresh buffer, often longer than the nominal note so that
 * its release can ring, and Synth.MixInto wraps whatever passes the end. A change to an instrument
 * is therefore heard in all three loops.
 */
using System;

namespace Skyguard.SoundGen;

/// <summary>
/// The mission music: sixteen bars in A minor at 120 beats a minute (32 s). Every note is written into
/// a circular buffer, so release tails and echoes that run past the end sound again at the start and
/// the clip loops without a seam.
/// </summary>
static class Music
{
    const double Beat = 0.5;
    const double Bar = 4 * Beat;
    /// <summary>
    /// Keep this a multiple of 8 so that the chord cycle is complete when the loop restarts, and
    /// above the highest bar in Melody, whose later notes would otherwise wrap onto the opening.
    /// </summary>
    const int Bars = 16;

    // Am F C G Am F G E, twice; the second pass carries the melody.
    static readonly int[] Roots = [45, 41, 48, 43, 45, 41, 43, 40];
    /// <summary>
    /// MIDI notes, one chord per bar in step with Roots. Each needs three notes because the
    /// arpeggio pattern indexes 0 to 2.
    /// </summary>
    static readonly int[][] Chords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62], [57, 60, 64], [53, 57, 60], [55, 59, 62], [56, 59, 64]];

    /// <summary>
    /// Start and length are in beats, with bars and beats counted from zero: (8, 2.5, 76, 1.5)
    /// starts at 8 * 2 + 2.5 * 0.5 = 17.25 s and lasts 0.75 s.
    /// </summary>
    static readonly (int bar, double beat, int note, double beats)[] Melody =
    [
        (8, 0, 76, 1), (8, 1, 81, 1), (8, 2, 79, 0.5), (8, 2.5, 76, 1.5),
        (9, 0, 77, 1), (9, 1, 76, 0.5), (9, 1.5, 72, 0.5), (9, 2, 69, 2),
        (10, 0, 72, 1), (10, 1, 76, 1), (10, 2, 79, 1), (10, 3, 84, 1),
        (11, 0, 83, 1.5), (11, 1.5, 81, 0.5), (11, 2, 79, 2),
        (12, 0, 76, 1), (12, 1, 81, 1), (12, 2, 83, 0.5), (12, 2.5, 84, 1.5),
        (13, 0, 84, 1), (13, 1, 81, 1), (13, 2, 77, 2),
        (14, 0, 79, 1), (14, 1, 83, 1), (14, 2, 86, 1), (14, 3, 83, 1),
        (15, 0, 80, 2), (15, 2, 76, 1), (15, 3, 71, 1),
    ];

    public static float[] Mission()
    {
        var mix = new float[Synth.Samples(Bars * Bar)];
        // The arpeggio gets its own buffer so that the echo repeats it alone, not the pads, bass
        // or drums.
        var arp = new float[mix.Length];
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar % 8];
            var start = bar * Bar;
            foreach (var note in chord) Synth.MixInto(mix, Pad(Synth.Midi(note), Bar), Synth.Samples(start), 0.09f, wrap: true);
            for (var e = 0; e < 8; e++)
            {
                // The third and seventh eighths, which fall on beats two and four, jump up an
                // octave.
                var note = Roots[bar % 8] + (e % 4 == 2 ? 12 : 0);
                Synth.MixInto(mix, Bass(Synth.Midi(note), Beat * 0.45), Synth.Samples(start + e * Beat / 2), 0.30f, wrap: true);
            }
            // Indices into the chord, one per sixteenth; the eight steps are played twice in a
            // bar.
            int[] pattern = [0, 1, 2, 1, 0, 2, 1, 2];
            for (var s = 0; s < 16; s++)
            {
                var note = chord[pattern[s % 8]] + 12;
                Synth.MixInto(arp, Pluck(Synth.Midi(note), 0.3), Synth.Samples(start + s * Beat / 4), s % 4 == 0 ? 0.12f : 0.08f, wrap: true);
            }
            Drums(mix, bar);
        }
        // A dotted-eighth echo on the arpeggio, wrapped like everything else.
        var delay = Synth.Samples(Beat * 0.75);
        // Taps land 0.375, 0.75 and 1.125 s late at gains of 0.4, 0.16 and 0.064. They read arp
        // and write mix, so no tap feeds another.
        for (var tap = 1; tap <= 3; tap++)
            for (var i = 0; i < arp.Length; i++) mix[(i + tap * delay) % mix.Length] += arp[i] * (float)Math.Pow(0.4, tap);
        Synth.MixInto(mix, arp, 0, 1f, wrap: true);
        foreach (var (bar, beat, note, beats) in Melody)
            Synth.MixInto(mix, Lead(Synth.Midi(note), beats * Beat), Synth.Samples(bar * Bar + beat * Beat), 0.16f, wrap: true);
        // Clip first, then scale: tanh rounds off the peaks and changes the level, so normalising
        // last is what sets the final peak to 0.8.
        Synth.SoftClip(mix, 1.2f);
        Synth.Normalize(mix, 0.8f);
        return mix;
    }

    /// <summary>
    /// Kicks fall on beats one and three and snares on two and four. The seeds derive from the bar
    /// number, so the noise varies between hits yet repeats exactly on the next run.
    /// </summary>
    static void Drums(float[] mix, int bar)
    {
        var start = bar * Bar;
        Synth.MixInto(mix, Kick(), Synth.Samples(start), 0.55f, wrap: true);
        Synth.MixInto(mix, Kick(), Synth.Samples(start + 2 * Beat), 0.5f, wrap: true);
        if (bar % 2 == 1) Synth.MixInto(mix, Kick(), Synth.Samples(start + 2.5 * Beat), 0.35f, wrap: true);
        Synth.MixInto(mix, Snare(bar), Synth.Samples(start + Beat), 0.30f, wrap: true);
        var fill = bar == Bars - 1;
        Synth.MixInto(mix, Snare(bar + 50), Synth.Samples(start + 3 * Beat), 0.30f, wrap: true);
        // The last bar leads back to the start with three extra snares at gains 0.17, 0.22 and
        // 0.27. The final one begins at 31.875 s and lasts 0.22 s, so its tail wraps into bar one.
        if (fill)
            for (var k = 1; k < 4; k++) Synth.MixInto(mix, Snare(bar + 60 + k), Synth.Samples(start + 3 * Beat + k * Beat / 4), 0.12f + 0.05f * k, wrap: true);
        for (var h = 0; h < 8; h++) Synth.MixInto(mix, Hat(bar * 8 + h), Synth.Samples(start + h * Beat / 2), h % 2 == 0 ? 0.07f : 0.045f, wrap: true);
    }

    /// <summary>
    /// Full level lasts until length, then a 0.8 s release overlaps the next chord. Length should
    /// be at least 0.3 s, or the hold time turns negative and the envelope jumps.
    /// </summary>
    internal static float[] Pad(double hz, double length)
    {
        var output = Synth.Buffer(length + 0.8);
        var soft = Biquad.LowPass(1400);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            // The two copies detuned by 0.4 % drift against the centre one, which gives a slow
            // beating: about 0.9 Hz at 220 Hz.
            var v = Synth.SoftSaw(hz * t, 6) + Synth.SoftSaw(hz * 1.004 * t, 6) + Synth.SoftSaw(hz * 0.996 * t, 6);
            output[i] = soft.Next((float)(v * Synth.Gate(t, 0.3, length - 0.3, 0.8)));
        }
        return output;
    }

    /// <summary>
    /// The release starts after roughly 60 % of length. Mission's 0.225 s notes fill 0.275 s,
    /// slightly overlapping the next one 0.25 s later.
    /// </summary>
    internal static float[] Bass(double hz, double length)
    {
        var output = Synth.Buffer(length + 0.05);
        var soft = Biquad.LowPass(700);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var v = Synth.SoftSquare(hz * t, 4) * 0.5 + Synth.Sine(hz * t);
            output[i] = soft.Next((float)(v * Synth.Gate(t, 0.004, length * 0.6, length * 0.4 + 0.05)));
        }
        return output;
    }

    /// <summary>
    /// Decays across exactly length with no added tail, so callers pass the full ringing time
    /// rather than the spacing between notes.
    /// </summary>
    internal static float[] Pluck(double hz, double length)
    {
        var output = Synth.Buffer(length);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            output[i] = (float)((Synth.Triangle(hz * t) + 0.3 * Synth.Sine(2 * hz * t)) * Synth.Percussive(t, 0.002, length));
        }
        // The decay only reaches about a thousandth of full level, so the last 10 ms are faded to
        // zero; the zero fade-in leaves the attack untouched.
        Synth.Fade(output, 0, 0.01);
        return output;
    }

    internal static float[] Lead(double hz, double length)
    {
        var output = Synth.Buffer(length + 0.3);
        // The cutoff follows the pitch, so high and low notes keep a similar tone.
        var soft = Biquad.LowPass(hz * 4);
        var phase = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            // Phase is summed sample by sample because vibrato keeps changing the frequency. The 5
            // Hz swing grows to 0.5 % over half a second, or 4.4 Hz either way at 880 Hz.
            phase += hz * (1 + 0.005 * Math.Sin(2 * Math.PI * 5 * t) * Math.Min(1, t * 2)) / Wav.Rate;
            var v = Synth.SoftSquare(phase, 5) * 0.6 + Synth.Sine(phase);
            output[i] = soft.Next((float)(v * Synth.Gate(t, 0.03, length - 0.05, 0.3)));
        }
        return output;
    }

    internal static float[] Kick()
    {
        var output = Synth.Buffer(0.3);
        var phase = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            // The pitch drops from 140 Hz towards 50 Hz and is near 54 Hz after 0.1 s; summing the
            // phase keeps the sweep continuous.
            phase += (50 + 90 * Math.Exp(-t * 30)) / Wav.Rate;
            output[i] = (float)(Synth.Sine(phase) * Synth.Percussive(t, 0.002, 0.28));
        }
        return output;
    }

    /// <summary>
    /// A 190 Hz tone dies away in 0.08 s beneath band-passed noise that lasts about twice as long.
    /// Equal seeds give identical hits.
    /// </summary>
    internal static float[] Snare(int seed)
    {
        var random = new Random(seed);
        var output = Synth.Buffer(0.22);
        var colour = Biquad.BandPass(2500, 0.7);
        for (var i = 0; i < output.Length; i++)
        {
            var t = Synth.Time(i);
            var body = Synth.Sine(190 * t) * Synth.Percussive(t, 0.001, 0.08);
            output[i] = (float)(0.5 * body + colour.Next(Synth.Noise(random)) * 1.6 * Synth.Percussive(t, 0.001, 0.17));
        }
        return output;
    }

    /// <summary>
    /// High-passed noise alone; callers vary the seed so that successive hats differ.
    /// </summary>
    internal static float[] Hat(int seed)
    {
        var random = new Random(seed);
        var output = Synth.Buffer(0.06);
        var bright = Biquad.HighPass(7000);
        for (var i = 0; i < output.Length; i++)
            output[i] = (float)(bright.Next(Synth.Noise(random)) * Synth.Percussive(Synth.Time(i), 0.0005, 0.05));
        return output;
    }
}

namespace Skyguard.SoundGen;

/// <summary>
/// The maps' own loops, eight bars each and short so the sounds stay small: the desert in D with the
/// augmented second of the Hijaz mode over a hand drum, the coast bright in G major with a lilt. Written
/// into a circular buffer like the mission music, so each loops without a seam.
/// </summary>
static class MapMusic
{
    const int Bars = 8;

    // D Eb F# G A Bb C: the phrase climbs and falls through the augmented second.
    static readonly (int bar, double beat, int note, double beats)[] DesertMelody =
    [
        (0, 0, 74, 1.5), (0, 1.5, 75, 0.5), (0, 2, 78, 1), (0, 3, 79, 1),
        (1, 0, 81, 2), (1, 2, 79, 0.5), (1, 2.5, 78, 0.5), (1, 3, 75, 1),
        (2, 0, 74, 1), (2, 1, 78, 1), (2, 2, 79, 0.5), (2, 2.5, 81, 0.5), (2, 3, 82, 1),
        (3, 0, 81, 3), (3, 3, 79, 1),
        (4, 0, 86, 1.5), (4, 1.5, 84, 0.5), (4, 2, 82, 1), (4, 3, 81, 1),
        (5, 0, 79, 1), (5, 1, 78, 1), (5, 2, 75, 2),
        (6, 0, 78, 1), (6, 1, 79, 0.5), (6, 1.5, 78, 0.5), (6, 2, 75, 1), (6, 3, 78, 1),
        (7, 0, 74, 4),
    ];

    static readonly int[] DesertRoots = [38, 38, 43, 38, 46, 43, 39, 38];

    public static float[] Desert()
    {
        const double beat = 0.55;
        var mix = new float[Synth.Samples(Bars * 4 * beat)];
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * 4 * beat;
            var root = DesertRoots[bar];
            // A drone of root and fifth under everything.
            Synth.MixInto(mix, Music.Pad(Synth.Midi(root + 12), 4 * beat), Synth.Samples(start), 0.10f, wrap: true);
            Synth.MixInto(mix, Music.Pad(Synth.Midi(root + 19), 4 * beat), Synth.Samples(start), 0.07f, wrap: true);
            // Doum on one and the "and" of two, tek on the offbeats: a maqsum.
            Synth.MixInto(mix, Music.Kick(), Synth.Samples(start), 0.5f, wrap: true);
            Synth.MixInto(mix, Music.Kick(), Synth.Samples(start + 1.5 * beat), 0.35f, wrap: true);
            Synth.MixInto(mix, Music.Kick(), Synth.Samples(start + 2 * beat), 0.45f, wrap: true);
            foreach (var tek in new[] { 1.0, 2.5, 3.0, 3.5 })
                Synth.MixInto(mix, Music.Hat(bar * 10 + (int)(tek * 2)), Synth.Samples(start + tek * beat), 0.11f, wrap: true);
            for (var e = 0; e < 4; e++)
                Synth.MixInto(mix, Music.Bass(Synth.Midi(root), beat * 0.5), Synth.Samples(start + e * beat), 0.26f, wrap: true);
        }
        foreach (var (bar, at, note, beats) in DesertMelody)
            Synth.MixInto(mix, Music.Pluck(Synth.Midi(note), beats * beat + 0.2), Synth.Samples((bar * 4 + at) * beat), 0.22f, wrap: true);
        Synth.SoftClip(mix, 1.2f);
        Synth.Normalize(mix, 0.8f);
        return mix;
    }

    // G D Em C, twice, with a tune that answers itself in the second half.
    static readonly int[][] CoastChords = [[55, 59, 62], [50, 54, 57], [52, 55, 59], [48, 52, 55]];

    static readonly (int bar, double beat, int note, double beats)[] CoastMelody =
    [
        (0, 0, 79, 1), (0, 1, 83, 1), (0, 2, 86, 2),
        (1, 0, 81, 1), (1, 1, 78, 1), (1, 2, 74, 2),
        (2, 0, 76, 1), (2, 1, 79, 1), (2, 2, 83, 1), (2, 3, 81, 1),
        (3, 0, 79, 3), (3, 3, 76, 1),
        (4, 0, 79, 1), (4, 1, 83, 1), (4, 2, 88, 2),
        (5, 0, 86, 1), (5, 1, 81, 1), (5, 2, 78, 2),
        (6, 0, 79, 1), (6, 1, 76, 1), (6, 2, 72, 1), (6, 3, 76, 1),
        (7, 0, 79, 4),
    ];

    public static float[] Coast()
    {
        const double beat = 0.5;
        var mix = new float[Synth.Samples(Bars * 4 * beat)];
        var arp = new float[mix.Length];
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = CoastChords[bar % 4];
            var start = bar * 4 * beat;
            foreach (var note in chord) Synth.MixInto(mix, Music.Pad(Synth.Midi(note), 4 * beat), Synth.Samples(start), 0.08f, wrap: true);
            for (var e = 0; e < 4; e++)
                Synth.MixInto(mix, Music.Bass(Synth.Midi(chord[0] - 12 + (e == 2 ? 7 : 0)), beat * 0.6), Synth.Samples(start + e * beat), 0.28f, wrap: true);
            for (var s = 0; s < 8; s++)
                Synth.MixInto(arp, Music.Pluck(Synth.Midi(chord[s % 3] + 12), 0.35), Synth.Samples(start + s * beat / 2), s % 2 == 0 ? 0.11f : 0.07f, wrap: true);
            Synth.MixInto(mix, Music.Kick(), Synth.Samples(start), 0.45f, wrap: true);
            Synth.MixInto(mix, Music.Snare(bar), Synth.Samples(start + beat), 0.22f, wrap: true);
            Synth.MixInto(mix, Music.Kick(), Synth.Samples(start + 2.5 * beat), 0.35f, wrap: true);
            Synth.MixInto(mix, Music.Snare(bar + 30), Synth.Samples(start + 3 * beat), 0.22f, wrap: true);
            for (var h = 0; h < 8; h++) Synth.MixInto(mix, Music.Hat(bar * 8 + h), Synth.Samples(start + h * beat / 2), 0.05f, wrap: true);
        }
        var delay = Synth.Samples(beat * 0.75);
        for (var i = 0; i < arp.Length; i++) mix[(i + delay) % mix.Length] += arp[i] * 0.35f;
        Synth.MixInto(mix, arp, 0, 1f, wrap: true);
        foreach (var (bar, at, note, beats) in CoastMelody)
            Synth.MixInto(mix, Music.Lead(Synth.Midi(note), beats * beat), Synth.Samples((bar * 4 + at) * beat), 0.15f, wrap: true);
        Synth.SoftClip(mix, 1.2f);
        Synth.Normalize(mix, 0.8f);
        return mix;
    }
}

/*
 * Filters a signal one sample at a time, with output that depends on the two previous inputs and
 * outputs. The factories and Retune compute coefficients through Set, and Next applies them and
 * advances the memory. An instance therefore serves one continuous signal; separate sounds need
 * separate instances.
 */
using System;

namespace Skyguard.SoundGen;

/// <summary>A second-order filter (the usual audio cookbook forms), run sample by sample.</summary>
sealed class Biquad
{
    double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    Biquad() { }

    public static Biquad LowPass(double hz, double q = 0.7071) => Make(hz, q, Kind.Low);

    public static Biquad HighPass(double hz, double q = 0.7071) => Make(hz, q, Kind.High);

    public static Biquad BandPass(double hz, double q) => Make(hz, q, Kind.Band);

    enum Kind { Low, High, Band }

    static Biquad Make(double hz, double q, Kind kind)
    {
        var f = new Biquad();
        f.Set(hz, q, kind);
        return f;
    }

    /// <summary>Moves the corner without clearing the filter's memory, for sweeps.</summary>
    public void Retune(double hz, double q, bool band) => Set(hz, q, band ? Kind.Band : Kind.Low);

    void Set(double hz, double q, Kind kind)
    {
        // Keeps the angle below at most 0.9π, short of half the sample rate; a frequency of 0
        // becomes 10.
        hz = Math.Clamp(hz, 10, Wav.Rate * 0.45);
        var w = 2 * Math.PI * hz / Wav.Rate;
        var cos = Math.Cos(w);
        // q must be above zero, as it divides here.
        var alpha = Math.Sin(w) / (2 * q);
        double n0, n1, n2;
        switch (kind)
        {
            // Low passes a constant signal at gain 1, High blocks it, and Band peaks at gain 1 on
            // hz.
            case Kind.Low: n0 = (1 - cos) / 2; n1 = 1 - cos; n2 = n0; break;
            case Kind.High: n0 = (1 + cos) / 2; n1 = -(1 + cos); n2 = n0; break;
            default: n0 = alpha; n1 = 0; n2 = -alpha; break;
        }
        var a0 = 1 + alpha;
        b0 = n0 / a0; b1 = n1 / a0; b2 = n2 / a0;
        a1 = -2 * cos / a0; a2 = (1 - alpha) / a0;
    }

    public float Next(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value is moved first, or it would be lost.
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return (float)y;
    }

    public void Run(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = Next(samples[i]);
    }
}

using System;
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>
/// An amount that can grow without bound: a double mantissa whose magnitude lies in [1, 10)
/// (or is zero) and a 64-bit power of ten. Every currency amount and every health value.
/// </summary>
[JsonConverter(typeof(LargeNumberJsonConverter))]
public readonly partial struct LargeNumber : IEquatable<LargeNumber>, IComparable<LargeNumber>
{
    // Powers of ten a double holds exactly; scaling by them keeps whole amounts whole.
    static readonly double[] ExactPowers =
    [
        1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11,
        1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18, 1e19, 1e20, 1e21, 1e22,
    ];

    const int MaxExact = 22;

    public readonly double mantissa;
    public readonly long exponent;

    /// <summary>The value mantissa × 10^exponent, normalised.</summary>
    public LargeNumber(double mantissa, long exponent)
    {
        if (mantissa == 0 || double.IsNaN(mantissa) || double.IsInfinity(mantissa))
        {
            this.mantissa = mantissa == 0 ? 0 : mantissa;
            this.exponent = 0;
            return;
        }
        var shift = (int)Math.Floor(Math.Log10(Math.Abs(mantissa)));
        var scaled = Scale(mantissa, -shift);
        // Log10 can land one off near a power of ten.
        if (Math.Abs(scaled) >= 10) { shift++; scaled = Scale(mantissa, -shift); }
        else if (Math.Abs(scaled) < 1) { shift--; scaled = Scale(mantissa, -shift); }
        this.mantissa = scaled;
        this.exponent = exponent + shift;
    }

    public static readonly LargeNumber Zero = new(0, 0);

    public bool IsZero => mantissa == 0;

    public bool IsNaN => double.IsNaN(mantissa);

    /// <summary>
    /// The value as a double; infinite or 0 beyond a double's range. Rounded to the fifteen digits
    /// the mantissa carries, so that 123456 normalised and scaled back is 123456 again, not 123456.00000000001.
    /// </summary>
    public double ToDouble()
    {
        var value = Scale(mantissa, exponent);
        var digits = 14 - exponent;
        return digits >= 0 && digits <= 15 ? Math.Round(value, (int)digits) : value;
    }

    public static implicit operator LargeNumber(int value) => new(value, 0);

    public static implicit operator LargeNumber(float value) => new(value, 0);

    public static implicit operator LargeNumber(double value) => new(value, 0);

    public static LargeNumber Abs(LargeNumber value) => new(Math.Abs(value.mantissa), value.exponent);

    public LargeNumber Abs() => Abs(this);

    /// <summary>x × 10^power, through exact powers of ten where they exist.</summary>
    static double Scale(double x, long power)
    {
        if (power == 0) return x;
        if (power > 0 && power <= MaxExact) return x * ExactPowers[power];
        if (power < 0 && power >= -MaxExact) return x / ExactPowers[-power];
        if (power > 650) return x * double.PositiveInfinity;
        if (power < -650) return x * 0;
        return x * Math.Pow(10, power);
    }
}

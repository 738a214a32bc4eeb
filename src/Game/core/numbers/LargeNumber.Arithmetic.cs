/*
 * Does arithmetic and ordering on amounts far beyond a double's range. Operands with exponents
 * within ±22 are computed as plain doubles; otherwise the mantissas and exponents are combined
 * separately. Either way a newly computed result passes through the constructor, which brings the
 * mantissa back into [1, 10). Comparison and equality rely on that single normal form.
 */
using System;

namespace Orvane;

public readonly partial struct LargeNumber
{
    // Beyond this many powers of ten apart, the smaller amount is lost in the larger one's mantissa.
    const long NegligibleGap = 20;

    /// <summary>True when both amounts are ordinary doubles scaled by exact powers, so plain double arithmetic is exact enough.</summary>
    static bool Ordinary(LargeNumber a, LargeNumber b) =>
        a.exponent >= -MaxExact && a.exponent <= MaxExact && b.exponent >= -MaxExact && b.exponent <= MaxExact;

    public static LargeNumber operator +(LargeNumber a, LargeNumber b)
    {
        // Zero is stored with exponent 0, so without these exits it would count as the bigger
        // operand beside 1E-30 and swallow it.
        if (a.IsZero) return b;
        if (b.IsZero) return a;
        if (Ordinary(a, b)) return new LargeNumber(a.ToDouble() + b.ToDouble(), 0);
        var (big, small) = a.exponent >= b.exponent ? (a, b) : (b, a);
        var gap = big.exponent - small.exponent;
        if (gap > NegligibleGap) return big;
        // Both terms now share the larger exponent: 1.5E+30 + 2E+28 becomes 1.5 + 0.02 = 1.52E+30.
        // A sum of 17.5 or a cancellation to 0 is normalised by the constructor.
        return new LargeNumber(big.mantissa + Scale(small.mantissa, -gap), big.exponent);
    }

    public static LargeNumber operator -(LargeNumber a) => new(-a.mantissa, a.exponent);

    public static LargeNumber operator -(LargeNumber a, LargeNumber b) => a + -b;

    public static LargeNumber operator *(LargeNumber a, LargeNumber b)
    {
        if (a.IsZero || b.IsZero) return Zero;
        // The result's exponent must fit too: 2E+15 × 3E+10 has ordinary operands but reaches 25,
        // so it takes the mantissa path.
        if (Ordinary(a, b) && Math.Abs(a.exponent + b.exponent) <= MaxExact)
            return new LargeNumber(a.ToDouble() * b.ToDouble(), 0);
        return new LargeNumber(a.mantissa * b.mantissa, a.exponent + b.exponent);
    }

    /// <summary>Division; by zero it answers an infinite (or NaN) amount, as a double would.</summary>
    public static LargeNumber operator /(LargeNumber a, LargeNumber b)
    {
        // Tested before a.IsZero so that 0 / 0 gives NaN instead of Zero.
        if (b.IsZero) return new LargeNumber(a.mantissa / 0d, 0);
        if (a.IsZero) return Zero;
        if (Ordinary(a, b) && Math.Abs(a.exponent - b.exponent) <= MaxExact)
            return new LargeNumber(a.ToDouble() / b.ToDouble(), 0);
        return new LargeNumber(a.mantissa / b.mantissa, a.exponent - b.exponent);
    }

    public int CompareTo(LargeNumber other)
    {
        // NaN sorts before every number and equals another NaN. This must come first, because
        // Math.Sign throws on NaN.
        if (IsNaN || other.IsNaN) return IsNaN.CompareTo(other.IsNaN) * -1;
        var sign = Math.Sign(mantissa);
        var otherSign = Math.Sign(other.mantissa);
        if (sign != otherSign) return sign.CompareTo(otherSign);
        if (sign == 0) return 0;
        // Infinity is stored with exponent 0, so comparing exponents would rank it below 1E+5.
        if (double.IsInfinity(mantissa) || double.IsInfinity(other.mantissa)) return mantissa.CompareTo(other.mantissa);
        // The sign flips the order for negatives: −1E+5 against −1E+3 gives −1 × 1 = −1, the lower
        // amount.
        if (exponent != other.exponent) return sign * exponent.CompareTo(other.exponent);
        return mantissa.CompareTo(other.mantissa);
    }

    // NaN compares false with everything, as doubles do.
    public static bool operator <(LargeNumber a, LargeNumber b) => !a.IsNaN && !b.IsNaN && a.CompareTo(b) < 0;

    public static bool operator >(LargeNumber a, LargeNumber b) => !a.IsNaN && !b.IsNaN && a.CompareTo(b) > 0;

    public static bool operator <=(LargeNumber a, LargeNumber b) => !a.IsNaN && !b.IsNaN && a.CompareTo(b) <= 0;

    public static bool operator >=(LargeNumber a, LargeNumber b) => !a.IsNaN && !b.IsNaN && a.CompareTo(b) >= 0;

    public static bool operator ==(LargeNumber a, LargeNumber b) => a.Equals(b);

    public static bool operator !=(LargeNumber a, LargeNumber b) => !a.Equals(b);

    /// <summary>
    /// Comparing the parts is enough because amounts are normalised; there is no tolerance for
    /// rounding.
    /// </summary>
    public bool Equals(LargeNumber other) => mantissa == other.mantissa && exponent == other.exponent;

    public override bool Equals(object? obj) => obj is LargeNumber other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(mantissa, exponent);
}

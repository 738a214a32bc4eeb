using System;
using System.Globalization;

namespace Orvane;

// Every number the game writes into its own texts uses Latin digits (0-9), as the counters, prices and
// the texts it quotes do; never Persian digits, so one screen never mixes the two.
public readonly partial struct LargeNumber
{
    /// <summary>
    /// The general text: "0"; the plain value for exponents −6 to 20; beyond, mantissa "E" exponent
    /// (1.5E+25). Reward labels, wheel segments, ad buttons and power-up counts use it.
    /// </summary>
    public override string ToString()
    {
        if (IsZero) return "0";
        if (exponent >= -6 && exponent <= 20) return ToDouble().ToString("G", CultureInfo.InvariantCulture);
        return mantissa.ToString("G", CultureInfo.InvariantCulture) + "E" + (exponent >= 0 ? "+" : "") + exponent.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The short text of counters and price lines: 999, 1,234, 12.3K, 123K, 1.23M, 1.5B.</summary>
    public string FormatCash() => Short(grouped: true);

    /// <summary>As <see cref="FormatCash"/> but whole below ten thousand: 999, 1234, 12.3K.</summary>
    public string FormatCashInt() => Short(grouped: false);

    string Short(bool grouped)
    {
        var m = (float)mantissa;
        var suffixes = GameManager.format;
        if (exponent < 3)
        {
            var value = (float)Math.Pow(10, exponent) * m;
            return value.ToString(grouped ? "0.##" : "0", CultureInfo.CurrentCulture);
        }
        if (exponent == 3) return (m * 1000f).ToString(grouped ? "#,0" : "0", CultureInfo.CurrentCulture);
        var group = exponent / 3;
        // The suffix table ends at 10^33; larger amounts fall back to the general text.
        if (group >= suffixes.Length) return ToString();
        var suffix = Literal(suffixes[group]);
        return (exponent % 3) switch
        {
            0 => m.ToString("0.##" + suffix, CultureInfo.CurrentCulture),
            1 => (m * 10f).ToString("0.#" + suffix, CultureInfo.CurrentCulture),
            _ => (m * 100f).ToString("0." + suffix, CultureInfo.CurrentCulture),
        };
    }

    /// <summary>A suffix quoted so that the number pattern writes it as it is.</summary>
    static string Literal(string suffix) => suffix.Length == 0 ? "" : "'" + suffix.Replace("'", "", StringComparison.Ordinal) + "'";

    /// <summary>
    /// The whole part as a 32-bit integer (through single precision). A product a hair below a
    /// whole number counts as that number; beyond the 32-bit range it stops at the nearest bound.
    /// </summary>
    public int ToInt() => Truncate((float)Math.Pow(10, (int)Math.Clamp(exponent, int.MinValue, int.MaxValue)) * (float)mantissa, 1e-6);

    /// <summary>As <see cref="ToInt"/> through double precision.</summary>
    public int ToIntPrecise() => Truncate(ToDouble(), 1e-12);

    static int Truncate(double value, double tolerance)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        var nearest = Math.Round(value);
        if (Math.Abs(value - nearest) <= tolerance * Math.Max(1, Math.Abs(value))) return (int)nearest;
        return (int)Math.Truncate(value);
    }
}

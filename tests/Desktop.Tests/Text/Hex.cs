using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>Codepoints written as "FEE6 FEE3", so a failing case shows where it differs.</summary>
internal static class Hex
{
    public static string Of(IEnumerable<int> codepoints) => string.Join(" ", codepoints.Select(c => c.ToString("X4", CultureInfo.InvariantCulture)));

    public static int[] Parse(string hex) =>
        hex.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(h => int.Parse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
}

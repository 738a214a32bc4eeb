/*
 * Converts amounts between JSON and LargeNumber. Read takes numbers directly and hands texts to
 * TryParse, which can also be called on its own; Write emits a text even for small amounts, and
 * Read accepts that form as well.
 */
using System;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>
/// Amounts in authored data: a JSON number (250) or, for amounts beyond a double, a text
/// "mantissa" or "mantissaEexponent" ("1.5E+400"). Written back as the general text.
/// </summary>
public sealed class LargeNumberJsonConverter : JsonConverter<LargeNumber>
{
    public override LargeNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number) return new LargeNumber(reader.GetDouble(), 0);
        // A text that does not parse falls through to the same exception as a token of any other
        // type.
        if (reader.TokenType == JsonTokenType.String && TryParse(reader.GetString(), out var value)) return value;
        throw new JsonException("an amount must be a number or a text such as \"1.5E+20\"");
    }

    public override void Write(Utf8JsonWriter writer, LargeNumber value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());

    /// <summary>Reads "250", "1.5E+20" or "1.5E400"; false for anything else.</summary>
    public static bool TryParse(string? text, out LargeNumber value)
    {
        value = LargeNumber.Zero;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        var e = text.IndexOfAny(['E', 'e']);
        if (e < 0)
        {
            // Float style allows a sign and a decimal point but no thousands separators, so
            // "1,234" fails. "NaN" and "Infinity" are refused by IsFinite.
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var plain) || !double.IsFinite(plain)) return false;
            value = plain;
            return true;
        }
        // The two halves are parsed apart because 1.5E+400 read whole would overflow a double.
        // "E5" fails here on its empty mantissa.
        if (!double.TryParse(text.AsSpan(0, e), NumberStyles.Float, CultureInfo.InvariantCulture, out var mantissa) || !double.IsFinite(mantissa)) return false;
        if (!long.TryParse(text.AsSpan(e + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var exponent)) return false;
        // The mantissa need not be normalised: "15E3" becomes 1.5 and exponent 4.
        value = new LargeNumber(mantissa, exponent);
        return true;
    }
}

using System;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyguard.Engine;

/// <summary>
/// Writes a DateTime as ISO 8601 local time with its offset, to the millisecond
/// ("2026-12-23T10:15:30.123+03:30"), and reads any ISO 8601 time back as local time.
/// </summary>
internal sealed class LocalTimeJsonConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        if (text != null && TryParse(text, out var time)) return time;
        throw new JsonException("not an ISO 8601 time: " + text);
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Format(value));

    public static string Format(DateTime time)
    {
        var local = time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time;
        // Formatted by hand rather than through DateTimeOffset, which refuses times whose
        // UTC form falls outside the calendar (a default DateTime east of Greenwich).
        var offset = TimeZoneInfo.Local.GetUtcOffset(local);
        var sign = offset < TimeSpan.Zero ? '-' : '+';
        offset = offset.Duration();
        return local.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff", CultureInfo.InvariantCulture)
            + sign + offset.Hours.ToString("00", CultureInfo.InvariantCulture)
            + ":" + offset.Minutes.ToString("00", CultureInfo.InvariantCulture);
    }

    public static bool TryParse(string text, out DateTime time)
    {
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var stamped))
        {
            time = stamped.LocalDateTime;
            return true;
        }
        // The calendar's edges: keep the clock time as written.
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out time);
    }
}

using System;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyguard.Engine;

/// <summary>
/// JSON for the game's records (plain classes with public fields) and stored times.
/// Nothing here throws into the game: bad input gives a default value and a reason.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new LocalTimeJsonConverter() },
    };

    /// <summary>The value as JSON; "null" (with an error logged) when it cannot be written.</summary>
    public static string Serialize<T>(T value)
    {
        try
        {
            return JsonSerializer.Serialize(value, Options);
        }
        catch (Exception e) when (e is NotSupportedException or JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Error("json: cannot write a " + typeof(T).Name + ": " + e.Message);
            return "null";
        }
    }

    /// <summary>The value read from JSON, or default (with a warning logged) when the text does not hold one.</summary>
    public static T? Deserialize<T>(string text)
    {
        if (TryDeserialize<T>(text, out var value, out var error)) return value;
        Log.Warning("json: cannot read a " + typeof(T).Name + ": " + error);
        return default;
    }

    public static bool TryDeserialize<T>(string text, out T? value, out string error)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "the text is empty";
            return false;
        }
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Options);
            error = "";
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>The time as a quoted JSON string, e.g. "\"2026-12-23T10:15:30.123+03:30\"".</summary>
    public static string SerializeDateTime(DateTime time) => "\"" + LocalTimeJsonConverter.Format(time) + "\"";

    /// <summary>Reads a time written by <see cref="SerializeDateTime"/> (quoted or not) as local time; default when unreadable.</summary>
    public static DateTime DeserializeDateTime(string text) => TryDeserializeDateTime(text, out var time) ? time : default;

    public static bool TryDeserializeDateTime(string text, out DateTime time)
    {
        time = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        if (text.StartsWith('"'))
            return TryDeserialize<DateTime>(text, out time, out _);
        return LocalTimeJsonConverter.TryParse(text, out time);
    }
}

using System;

namespace Skyguard.Engine;

internal enum SettingType { Int, Float, String }

/// <summary>
/// One stored value together with the type it was written as, so that reading it
/// as another type can answer the caller's default instead of a converted value.
/// </summary>
internal readonly struct SettingValue
{
    public readonly SettingType type;
    public readonly int intValue;
    public readonly float floatValue;
    public readonly string? stringValue;

    SettingValue(SettingType type, int intValue, float floatValue, string? stringValue)
    {
        this.type = type;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.stringValue = stringValue;
    }

    public static SettingValue Of(int value) => new(SettingType.Int, value, 0, null);

    public static SettingValue Of(float value) => new(SettingType.Float, 0, value, null);

    public static SettingValue Of(string value) => new(SettingType.String, 0, 0, value);

    /// <summary>The name written in the database's type column.</summary>
    public string typeName => NameOf(type);

    public static string NameOf(SettingType type) => type switch
    {
        SettingType.Int => "int",
        SettingType.Float => "float",
        _ => "string",
    };

    /// <summary>
    /// Reads a row back. Floats are stored as REAL and NaN as NULL (SQLite has no NaN);
    /// a row whose value does not fit its type is refused.
    /// </summary>
    public static bool TryFromRow(string typeName, object value, out SettingValue setting)
    {
        setting = default;
        switch (typeName)
        {
            case "int" when value is long l && l >= int.MinValue && l <= int.MaxValue:
                setting = Of((int)l);
                return true;
            case "float" when value is double d:
                setting = Of((float)d);
                return true;
            case "float" when value is long l:
                setting = Of((float)l);
                return true;
            case "float" when value is DBNull:
                setting = Of(float.NaN);
                return true;
            case "string" when value is string s:
                setting = Of(s);
                return true;
            default:
                return false;
        }
    }
}

using System.Text.Json;

namespace Skyguard.Engine;

/// <summary>How a JSON value becomes an app setting's text: strings as they are, numbers as written, booleans as "true" or "false".</summary>
public static class AppSettingValue
{
    /// <summary>False for any other kind of value (an object, an array, null): no setting has it.</summary>
    public static bool TryText(JsonElement value, out string text)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String: text = value.GetString()!; return true;
            case JsonValueKind.Number: text = value.GetRawText(); return true;
            case JsonValueKind.True: text = "true"; return true;
            case JsonValueKind.False: text = "false"; return true;
            default: text = ""; return false;
        }
    }
}

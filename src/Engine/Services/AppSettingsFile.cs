using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Skyguard.Engine;

/// <summary>
/// Reads one app-settings file: a JSON object of keys to values. Strings are taken as they
/// are, numbers and booleans as their JSON text; a file that is not such an object is refused
/// whole with one log line naming it.
/// </summary>
internal static class AppSettingsFile
{
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Adds the file's values over those already in <paramref name="into"/>; a missing file adds nothing.</summary>
    public static bool TryRead(string path, Dictionary<string, string> into)
    {
        if (!File.Exists(path)) return false;
        var read = new Dictionary<string, string>();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Refuse(path, "expected an object of \"key\": \"value\" pairs");

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!AppSettingValue.TryText(property.Value, out var text))
                    return Refuse(path, "\"" + property.Name + "\" is " + property.Value.ValueKind.ToString().ToLower(CultureInfo.InvariantCulture) + ", expected a string");
                read[property.Name] = text;
            }
        }
        catch (JsonException e)
        {
            return Refuse(path, e.Message);
        }
        catch (IOException e)
        {
            return Refuse(path, e.Message);
        }
        catch (System.UnauthorizedAccessException e)
        {
            return Refuse(path, e.Message);
        }

        foreach (var (key, value) in read) into[key] = value;
        return true;
    }

    static bool Refuse(string path, string problem)
    {
        Log.Warning("app settings: ignoring " + path + ": " + problem + "; keeping the defaults");
        return false;
    }
}

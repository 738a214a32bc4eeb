using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// The host's configuration (not the player's data): string values by key from the bundled
/// "app-settings.json", overlaid by "app-settings.json" in the data folder when there is one,
/// and by values set from the command line or a test. Loaded on first use.
/// </summary>
public static class AppSettings
{
    public const string FileName = "app-settings.json";

    static readonly object Gate = new();
    static Dictionary<string, string>? values;

    public static string Get(string key, string def = "")
    {
        lock (Gate) return Values().TryGetValue(key ?? "", out var value) ? value : def;
    }

    /// <summary>"true"/"false" in any case, or "1"/"0"; anything else gives the default.</summary>
    public static bool GetBool(string key, bool def = false)
    {
        var text = Get(key, "").Trim();
        if (bool.TryParse(text, out var value)) return value;
        return text switch { "1" => true, "0" => false, _ => def };
    }

    public static int GetInt(string key, int def = 0) =>
        int.TryParse(Get(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : def;

    public static float GetFloat(string key, float def = 0) =>
        float.TryParse(Get(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : def;

    /// <summary>Overrides a value for the rest of the run (command line, tests).</summary>
    public static void Set(string key, string value)
    {
        lock (Gate) Values()[key ?? ""] = value ?? "";
    }

    /// <summary>Forgets every value, so the next read loads the files again.</summary>
    public static void Reload()
    {
        lock (Gate) values = null;
    }

    static Dictionary<string, string> Values()
    {
        if (values != null) return values;
        values = new Dictionary<string, string>();
        AppSettingsFile.TryRead(DataAssets.PathOf(FileName), values);
        AppSettingsFile.TryRead(Path.Combine(DataFolder.Path, FileName), values);
        return values;
    }
}

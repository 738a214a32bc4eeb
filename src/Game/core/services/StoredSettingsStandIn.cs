/*
 * Keeps int, float and string settings in one static in-memory dictionary, so nothing set here
 * outlives the process.
 */
using System.Collections.Generic;

namespace Skyguard.Engine;

// Stand-in with the stored settings' surface until the engine's store is merged; removed then.
internal static class StoredSettings
{
    static readonly Dictionary<string, object> Values = new();

    public static void OpenInMemory() => Values.Clear();
    public static void SetInt(string key, int value) => Values[key] = value;
    public static void SetFloat(string key, float value) => Values[key] = value;
    public static void SetString(string key, string value) => Values[key] = value;
    /// <summary>
    /// The stored type must match, as nothing is converted: after SetFloat("a", 2f), GetInt("a", 5)
    /// gives 5 although HasKey("a") is true.
    /// </summary>
    public static int GetInt(string key, int def = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : def;
    public static float GetFloat(string key, float def = 0) => Values.TryGetValue(key, out var v) && v is float f ? f : def;
    public static string GetString(string key, string def = "") => Values.TryGetValue(key, out var v) && v is string s ? s : def;
    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    /// <summary>
    /// Copied anew at each read, so a caller can delete keys while walking the list.
    /// </summary>
    public static IReadOnlyList<string> Keys => new List<string>(Values.Keys);
}

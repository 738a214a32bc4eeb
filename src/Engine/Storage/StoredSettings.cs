using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// The player's stored settings: ints, floats and strings by key, written through to
/// "settings.db" at once so that nothing written is lost to a crash. Until <see cref="Open"/>
/// is called (and after <see cref="Close"/>) the values live in memory only.
/// Reading a key as a type other than the one it was written as answers the default.
/// </summary>
public static partial class StoredSettings
{
    static readonly object Gate = new();
    static SettingsStore store = SettingsStore.InMemory();

    /// <summary>Opens (or creates) "settings.db" in the folder and loads it; never throws.</summary>
    public static void Open(string folder) => Replace(SettingsStore.Open(folder));

    /// <summary>Starts afresh with an empty store kept in memory only.</summary>
    public static void OpenInMemory() => Replace(SettingsStore.InMemory());

    /// <summary>Closes the database; what follows runs on an empty in-memory store.</summary>
    public static void Close() => Replace(SettingsStore.InMemory());

    /// <summary>The open database file, or null when values live in memory only.</summary>
    public static string? FilePath => store.path;

    /// <summary>True while what the game writes cannot reach the disk (full, read-only, refused) and lives in memory only.</summary>
    public static bool ProgressNotKept => store.HasUnsavedValues;

    /// <summary>Every stored key in ordinal order, for tests and diagnostics.</summary>
    public static IReadOnlyList<string> Keys => store.Keys();

    public static void SetInt(string key, int value) => store.SetInt(key ?? "", value);

    public static void SetFloat(string key, float value) => store.SetFloat(key ?? "", value);

    public static void SetString(string key, string value) => store.SetString(key ?? "", value);

    public static int GetInt(string key, int def = 0) => store.GetInt(key ?? "", def);

    public static float GetFloat(string key, float def = 0) => store.GetFloat(key ?? "", def);

    public static string GetString(string key, string def = "") => store.GetString(key ?? "", def);

    public static bool HasKey(string key) => store.HasKey(key ?? "");

    public static void DeleteKey(string key) => store.DeleteKey(key ?? "");

    public static void DeleteAll() => store.DeleteAll();

    static void Replace(SettingsStore next)
    {
        SettingsStore previous;
        lock (Gate)
        {
            previous = store;
            store = next;
        }
        previous.Dispose();
    }
}

using System;
using System.Collections.Generic;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// Stored values: reads come from memory, writes go to memory and, when a database is open,
/// straight through to it. A write the database refuses (disk full, read-only) keeps its value
/// in memory for the rest of the run; only the first such failure is logged.
/// </summary>
internal sealed class SettingsStore : IDisposable
{
    readonly object gate = new();
    readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    SettingsDatabase? database;
    bool failureLogged;

    SettingsStore() { }

    public static SettingsStore InMemory() => new();

    /// <summary>Opens "settings.db" in the folder; never throws (see <see cref="SettingsOpener"/>).</summary>
    public static SettingsStore Open(string folder)
    {
        var store = new SettingsStore();
        store.database = SettingsOpener.Open(folder, store.values);
        return store;
    }

    /// <summary>The database file, or null when the values live in memory only.</summary>
    public string? path => database?.path;

    internal SettingsDatabase? Database => database;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value) => Set(key, SettingValue.Of(value ?? ""));

    public int GetInt(string key, int def) => TryGet(key, SettingType.Int, out var value) ? value.intValue : def;

    public float GetFloat(string key, float def) => TryGet(key, SettingType.Float, out var value) ? value.floatValue : def;

    public string GetString(string key, string def) => TryGet(key, SettingType.String, out var value) ? value.stringValue ?? def : def;

    void Set(string key, in SettingValue value)
    {
        lock (gate)
        {
            values[key] = value;
            if (database == null) return;
            try
            {
                database.Write(key, value);
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                ReportFailure("write \"" + key + "\"", e);
            }
        }
    }

    bool TryGet(string key, SettingType type, out SettingValue value)
    {
        lock (gate)
            return values.TryGetValue(key, out value) && value.type == type;
    }

    public bool HasKey(string key)
    {
        lock (gate) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (!values.Remove(key) || database == null) return;
            try
            {
                database.Delete(key);
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                ReportFailure("delete \"" + key + "\"", e);
            }
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            if (database == null) return;
            try
            {
                database.DeleteAll();
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                ReportFailure("delete all keys", e);
            }
        }
    }

    public string[] Keys()
    {
        lock (gate)
        {
            var keys = new string[values.Count];
            values.Keys.CopyTo(keys, 0);
            Array.Sort(keys, StringComparer.Ordinal);
            return keys;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            database?.Dispose();
            database = null;
        }
    }

    // One line per opened database: a full disk would otherwise log on every write.
    void ReportFailure(string what, Exception e)
    {
        if (failureLogged) return;
        failureLogged = true;
        Log.Error("stored settings: could not " + what + " to " + database?.path + " (" + e.Message + "); keeping it in memory");
    }
}

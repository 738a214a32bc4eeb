using System;
using System.Collections.Generic;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// Stored values: reads come from memory, writes go to memory and, when a database is open,
/// straight through to it. A write the database refuses (disk full, read-only) keeps its value in
/// memory and marks its key as held back; the first such failure is logged once. Every later write
/// tries again, reopening the kept file if need be, and writes everything held back in one go.
/// </summary>
internal sealed class SettingsStore : IDisposable
{
    readonly object gate = new();
    readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    readonly HashSet<string> heldBack = new(StringComparer.Ordinal);
    SettingsDatabase? database;
    string? retryPath;
    bool deleteAllHeldBack;
    bool failureLogged;
    // Opened on a folder, but no database could be opened there: nothing written reaches the disk.
    bool refused;

    SettingsStore() { }

    public static SettingsStore InMemory() => new();

    /// <summary>Opens "settings.db" in the folder; never throws (see <see cref="SettingsOpener"/>).</summary>
    public static SettingsStore Open(string folder)
    {
        var store = new SettingsStore();
        var opening = SettingsOpener.Open(folder, store.values);
        store.database = opening.database;
        store.refused = opening.database == null;
        if (opening.database == null && opening.canRetry)
        {
            store.retryPath = opening.path;
            store.failureLogged = true;
        }
        return store;
    }

    /// <summary>The database file, or null when the values live in memory only.</summary>
    public string? path => database?.path;

    /// <summary>True while what is written cannot reach the disk and is kept in memory only.</summary>
    public bool HasUnsavedValues
    {
        get { lock (gate) return heldBack.Count > 0 || deleteAllHeldBack || (database == null && refused); }
    }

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
            Store(key);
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
            if (values.Remove(key)) Store(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            if (database == null && retryPath == null) return;
            heldBack.Clear();
            deleteAllHeldBack = true;
            if (database != null || Reopen()) WriteHeldBack();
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
            retryPath = null;
            refused = false;
        }
    }

    // Writes the key's value, or its absence, through to the database.
    void Store(string key)
    {
        if (database == null)
        {
            // Without an open database every key written is held back, and the kept file is tried again.
            if (retryPath == null) return;
            heldBack.Add(key);
            if (Reopen()) WriteHeldBack();
            return;
        }
        if (heldBack.Count > 0 || deleteAllHeldBack)
        {
            heldBack.Add(key);
            WriteHeldBack();
            return;
        }
        try
        {
            if (values.TryGetValue(key, out var value)) database.Write(key, value);
            else database.Delete(key);
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            heldBack.Add(key);
            ReportFailure("write \"" + key + "\"", e);
        }
    }

    bool Reopen()
    {
        database = SettingsOpener.TryReopen(retryPath!);
        return database != null;
    }

    // Everything held back, in one transaction: all of it is on disk when this returns, or none of it.
    void WriteHeldBack()
    {
        try
        {
            database!.Begin();
            try
            {
                if (deleteAllHeldBack) database.DeleteAll();
                foreach (var key in heldBack)
                {
                    if (values.TryGetValue(key, out var value)) database.Write(key, value);
                    else database.Delete(key);
                }
                database.Commit();
            }
            catch
            {
                database.RollBack();
                throw;
            }
            heldBack.Clear();
            deleteAllHeldBack = false;
            if (failureLogged) Log.Info("stored settings: writing to " + database.path + " again; progress is kept");
            failureLogged = false;
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            ReportFailure("write", e);
        }
    }

    // One line until writing works again: a full disk would otherwise log on every write.
    void ReportFailure(string what, Exception e)
    {
        if (failureLogged) return;
        failureLogged = true;
        Log.Error("stored settings: could not " + what + " to " + database?.path + " (" + e.Message + "); " + SettingsOpener.NotKept);
    }
}

using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// Opens the settings database for the game, never throwing: a file that is not a usable
/// settings database is moved aside and a fresh one started; when even that fails the game
/// runs on with settings in memory only. A database held busy by another process is left alone.
/// </summary>
internal static class SettingsOpener
{
    const int Busy = 5, Locked = 6;

    /// <summary>Opens the database in the folder and loads its rows into <paramref name="values"/>.</summary>
    public static SettingsDatabase? Open(string folder, Dictionary<string, SettingValue> values)
    {
        string path;
        try
        {
            Directory.CreateDirectory(folder);
            path = Path.Combine(folder, SettingsFile.Name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("stored settings: cannot use folder " + folder + " (" + e.Message + "); keeping settings in memory only");
            return null;
        }

        var database = TryOpen(path, values, out var problem);
        if (database != null) return database;
        if (problem is SqliteException { SqliteErrorCode: Busy or Locked })
        {
            Log.Error("stored settings: cannot open " + path + " (" + problem?.Message + "); keeping settings in memory only");
            return null;
        }

        try
        {
            var movedTo = SettingsFile.MoveAside(path);
            Log.Warning("stored settings: " + path + " is unusable (" + problem?.Message + "); moved it to " + movedTo + " and starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("stored settings: " + path + " is unusable (" + problem?.Message + ") and cannot be moved aside (" + e.Message + "); keeping settings in memory only");
            return null;
        }

        database = TryOpen(path, values, out problem);
        if (database != null) return database;
        Log.Error("stored settings: cannot start a fresh " + path + " (" + problem?.Message + "); keeping settings in memory only");
        return null;
    }

    static SettingsDatabase? TryOpen(string path, Dictionary<string, SettingValue> values, out Exception? problem)
    {
        problem = null;
        SettingsDatabase? database = null;
        try
        {
            database = SettingsDatabase.Open(path);
            database.LoadInto(values);
            return database;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            database?.Dispose();
            values.Clear();
            problem = e;
            return null;
        }
    }
}

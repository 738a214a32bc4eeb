using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>How the settings database came out of opening it.</summary>
internal readonly record struct SettingsOpening(SettingsDatabase? database, string? path, bool canRetry);

/// <summary>
/// Opens the settings database for the game, never throwing. Only a file that is not a readable
/// settings database is moved aside and a fresh one started. When the disk or the folder refuses
/// (full, read-only, no permission, an I/O error, held busy) the file is kept, what can be read is
/// read, and the store tries writing again later.
/// </summary>
internal static class SettingsOpener
{
    /// <summary>Opens the database in the folder and loads its rows into <paramref name="values"/>.</summary>
    public static SettingsOpening Open(string folder, Dictionary<string, SettingValue> values)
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
            return new SettingsOpening(null, null, false);
        }

        var database = TryOpen(path, values, out var problem);
        if (database != null) return new SettingsOpening(database, path, false);
        if (SettingsFailure.Classify(problem) == SettingsFailureKind.Unavailable) return ReadOnly(path, values, problem!);

        try
        {
            var movedTo = SettingsFile.MoveAside(path);
            Log.Warning("stored settings: " + path + " is unusable (" + problem?.Message + "); moved it to " + movedTo + " and starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("stored settings: " + path + " is unusable (" + problem?.Message + ") and cannot be moved aside (" + e.Message + "); keeping settings in memory only");
            return new SettingsOpening(null, null, false);
        }

        database = TryOpen(path, values, out problem);
        if (database != null) return new SettingsOpening(database, path, false);
        Log.Error("stored settings: cannot start a fresh " + path + " (" + problem?.Message + "); " + NotKept);
        return new SettingsOpening(null, path, true);
    }

    internal const string NotKept = "new progress will not be kept until that is fixed";

    // The file is the player's progress: read it as it is and leave it untouched.
    static SettingsOpening ReadOnly(string path, Dictionary<string, SettingValue> values, Exception problem)
    {
        if (SettingsReader.TryLoad(path, values, out var readProblem))
        {
            Log.Error("stored settings: cannot write " + path + " (" + problem.Message + "); playing on with the progress read from it, but " + NotKept);
            return new SettingsOpening(null, path, true);
        }
        // Nothing read: writing later would put a fresh game over the stored one.
        values.Clear();
        Log.Error("stored settings: cannot read or write " + path + " (" + problem.Message + "; " + readProblem?.Message + "); the file is kept as it is, and progress made now will not be kept");
        return new SettingsOpening(null, null, false);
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

    /// <summary>Opens the kept file for writing again, without reading it: memory holds what counts now.</summary>
    public static SettingsDatabase? TryReopen(string path)
    {
        try
        {
            return SettingsDatabase.Open(path);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }
}

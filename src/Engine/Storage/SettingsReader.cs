using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// Reads a settings database that cannot be opened for writing (full disk, read-only folder):
/// first read-only, then, when even the write-ahead log's index cannot be made, as an immutable file.
/// </summary>
internal static class SettingsReader
{
    /// <summary>True when the rows were read, or there is no file to read.</summary>
    public static bool TryLoad(string path, Dictionary<string, SettingValue> values, out Exception? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length == 0) return true;
            SettingsFile.CheckHeader(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e;
            return false;
        }

        foreach (var source in new[] { path, "file:" + new Uri(path).AbsolutePath + "?immutable=1" })
        {
            try
            {
                using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
                {
                    DataSource = source,
                    Mode = SqliteOpenMode.ReadOnly,
                    Pooling = false,
                    DefaultTimeout = 5,
                }.ToString());
                connection.Open();
                if (SettingsSchema.CheckTable(connection)) return true;
                var read = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
                SettingsRows.Load(connection, path, read);
                foreach (var (key, value) in read) values[key] = value;
                return true;
            }
            catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                problem = e;
            }
        }
        return false;
    }
}

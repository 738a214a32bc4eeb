using System.Collections.Generic;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>Reads the rows of the settings table, on a writable or a read-only connection.</summary>
internal static class SettingsRows
{
    /// <summary>Reads every row; a row whose value does not match its type is skipped with a warning.</summary>
    public static void Load(SqliteConnection connection, string path, Dictionary<string, SettingValue> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1)) continue;
            var key = reader.GetString(0);
            var type = reader.GetString(1);
            if (SettingValue.TryFromRow(type, reader.GetValue(2), out var value)) values[key] = value;
            else Log.Warning("stored settings: skipped key \"" + key + "\" in " + path + ": its value is not a " + type);
        }
    }
}

/*
 * Opens its own read-only connection to a settings database and copies the whole table into a
 * dictionary, so the result stays usable after the connection is closed.
 */
using System.Collections.Generic;
using Microsoft.Data.Sqlite;

namespace Skyguard.Game.Tests;

/// <summary>Reads the stored-settings database with plain SQL, as a person inspecting it would.</summary>
internal static class SettingsFile
{
    /// <summary>key → (written type, value as text).</summary>
    public static Dictionary<string, (string type, string? value)> Rows(string path)
    {
        // Read-only mode makes Open fail on a missing file instead of creating one. Without
        // pooling, disposal closes the file handle, so the file can be deleted afterwards.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // The cast lets GetString read numbers too; a NULL stays NULL and becomes a null value.
        command.CommandText = "SELECT key, type, CAST(value AS TEXT) FROM settings";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, (string, string?)>();
        while (reader.Read()) rows[reader.GetString(0)] = (reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetString(2));
        return rows;
    }
}

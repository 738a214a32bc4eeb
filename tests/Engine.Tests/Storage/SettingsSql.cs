/*
 * Opens a settings database without going through the store, so tests can prepare a file or check
 * what is really in it.
 */
using System.Collections.Generic;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine.Tests;

/// <summary>Reads a settings database with plain SQL, the way a test or a person would.</summary>
public static class SettingsSql
{
    public static SqliteConnection Connect(string path, bool readOnly = true)
    {
        // Without pooling, disposing the connection closes the file, so no idle handle stays
        // behind when a test reopens or deletes it. The caller owns the connection.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    public static void Execute(string path, string sql)
    {
        // The writable mode also creates a missing file, which lets a test build a database from
        // nothing.
        using var connection = Connect(path, readOnly: false);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>key → (type column, SQLite storage class of value, value as text).</summary>
    public static Dictionary<string, (string type, string storage, string? text)> Rows(string path)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        // The type column holds what was recorded for the key, while typeof reports how SQLite
        // really stores the value, so a mismatch between the two is visible.
        command.CommandText = "SELECT key, type, typeof(value), CAST(value AS TEXT) FROM settings";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, (string, string, string?)>();
        while (reader.Read())
            rows[reader.GetString(0)] = (reader.GetString(1), reader.GetString(2), reader.IsDBNull(3) ? null : reader.GetString(3));
        return rows;
    }
}

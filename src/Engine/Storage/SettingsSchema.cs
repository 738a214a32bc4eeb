using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// The one table of the settings database, kept readable with plain SQL:
/// ints and floats are stored as numbers, strings as TEXT, with the written type beside them.
/// </summary>
internal static class SettingsSchema
{
    const string CreateTableSql =
        "CREATE TABLE settings(" +
        "key TEXT PRIMARY KEY NOT NULL, " +
        "type TEXT NOT NULL CHECK(type IN ('int','float','string')), " +
        "value)";

    static readonly string[] Columns = { "key", "type", "value" };

    /// <summary>
    /// Answers true for an empty database (the table is still to be created) and false when the
    /// settings table is there; throws <see cref="InvalidDataException"/> when the database holds something else.
    /// </summary>
    public static bool CheckTable(SqliteConnection connection)
    {
        var tables = Strings(connection, "SELECT name FROM sqlite_master WHERE type = 'table'");
        if (tables.Count == 0) return true;
        if (!tables.Contains("settings"))
            throw new InvalidDataException("no settings table (found " + string.Join(", ", tables) + ")");

        var columns = Strings(connection, "SELECT name FROM pragma_table_info('settings')");
        if (columns.Count != Columns.Length || !columns.TrueForAll(c => Array.IndexOf(Columns, c) >= 0))
            throw new InvalidDataException("settings table has columns " + string.Join(", ", columns));
        return false;
    }

    public static void CreateTable(SqliteConnection connection) => Execute(connection, CreateTableSql);

    /// <summary>Runs SQLite's own consistency check; throws when it finds damage.</summary>
    public static void Check(SqliteConnection connection)
    {
        var report = Strings(connection, "PRAGMA quick_check");
        if (report.Count != 1 || report[0] != "ok")
            throw new InvalidDataException("quick_check: " + string.Join("; ", report));
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString() ?? "";
    }

    static List<string> Strings(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var list = new List<string>();
        while (reader.Read()) list.Add(reader.IsDBNull(0) ? "" : reader.GetString(0));
        return list;
    }
}
